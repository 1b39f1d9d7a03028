
/*
 * Answers questions about the live record, gameData, and changes it in place. Data per level lie
 * in two-dimensional arrays: Chapter turns a chapter key into the row, and level numbers, which
 * start at 1, become the column levelNum - 1. Owned items are three parallel lists (ids, upgrades,
 * counts) joined by index, so an entry must be added to or removed from all three together. The
 * one-run boosts are flags that reading clears. Save writes the whole record, so a change made
 * without it goes out with the next save of anything.
 */
namespace Wembo.Game.PlayerData;

// The saved game's fields, one operation per question or change. Each change saves. The record's fields are
// single bytes or shorts, so values are clamped into them rather than left to wrap.
public static partial class PrefsWrapper
{
    public static int GetCurrentAvatarId() => gameData.CurrentAvatarId;

    public static int GetCurrentLevel() => gameData.CurrentLevel;

    /// <summary>The selected chapter; before any choice, the adventure chapter, which is kept from then on.</summary>
    public static int GetCurrentChapterId()
    {
        // −1 stands for "nothing chosen yet". The choice made here is kept in memory and is
        // written by the next save.
        if (gameData.CurrentChapterId == -1)
            gameData.CurrentChapterId = gameData.AdventureChapterId;
        return gameData.CurrentChapterId;
    }

    /// <summary>
    /// Only the exact text "Adventure" selects the adventure chapter; any other mode name reads the
    /// survival one. The same test decides in the other overloads that take a mode.
    /// </summary>
    public static int GetCurrentChapterId(string gameMode) =>
        gameMode == "Adventure" ? gameData.AdventureChapterId : gameData.SurvivalChapterId;

    public static int GetCurrentLevel(string gameMode) =>
        gameMode == "Adventure" ? gameData.AdventureLevel : gameData.SurvivalLevel;

    public static void SetCurrentAvatar(int id)
    {
        gameData.CurrentAvatarId = ToByte(id);
        Save();
    }

    public static void SetCurrentChapter(int id)
    {
        // Negative ids survive the clamp, so storing −1 makes GetCurrentChapterId fall back to the
        // adventure chapter again.
        gameData.CurrentChapterId = ToShort(id);
        Save();
    }

    public static void SetCurrentLevel(int levelNum)
    {
        gameData.CurrentLevel = ToByte(levelNum);
        Save();
    }

    /// <summary>
    /// Changes the chapter remembered for the mode only; the selected chapter in CurrentChapterId
    /// stays as it is.
    /// </summary>
    public static void SetCurrentChapter(string gameMode, int id)
    {
        if (gameMode == "Adventure")
            gameData.AdventureChapterId = ToShort(id);
        else
            gameData.SurvivalChapterId = ToShort(id);
        Save();
    }

    public static void SetCurrentLevel(string gameMode, int levelNum)
    {
        if (gameMode == "Adventure")
            gameData.AdventureLevel = ToByte(levelNum);
        else
            gameData.SurvivalLevel = ToByte(levelNum);
        Save();
    }

    public static void UnlockLevel(string scenePrefix, int levelNum)
    {
        var c = Chapter(scenePrefix);
        // One number per chapter holds the highest unlocked level, and it only rises: unlocking 5
        // and then 3 leaves 5, and levels 1 to 5 all count as unlocked.
        if (gameData.UnlockLevelChapter[c] < levelNum)
            gameData.UnlockLevelChapter[c] = ToByte(levelNum);
        Save();
    }

    public static bool IsLevelUnlocked(string scenePrefix, int levelNum) =>
        gameData.UnlockLevelChapter[Chapter(scenePrefix)] >= levelNum;

    /// <summary>
    /// Level 1 is column 0, so a level number of 0 is out of range and throws. The result is one of
    /// the medal constants.
    /// </summary>
    public static int GetMedal(string scenePrefix, int levelNum) => gameData.MedalsEarned[Chapter(scenePrefix), levelNum - 1];

    public static void SetGoldMedal(string scenePrefix, int levelNum) => SetMedal(scenePrefix, levelNum, GoldMedal);

    public static void SetSilverMedal(string scenePrefix, int levelNum) => SetMedal(scenePrefix, levelNum, SilverMedal);

    public static void SetBronzeMedal(string scenePrefix, int levelNum) => SetMedal(scenePrefix, levelNum, BronzeMedal);

    /// <summary>Stores a best time in whole seconds, clamped to 1-255 (a save holds one byte).</summary>
    public static void SetTimeToLevel(string scenePrefix, int levelNum, int time)
    {
        // Replaces the stored time without comparing, so the caller decides whether the new one is
        // better. A time of 0 is stored as 1, and 300 as 255.
        gameData.TimePerLevel[Chapter(scenePrefix), levelNum - 1] = (byte)Math.Clamp(time, 1, byte.MaxValue);
        Save();
    }

    public static int GetTimeFromLevel(string scenePrefix, int levelNum) =>
        gameData.TimePerLevel[Chapter(scenePrefix), levelNum - 1];

    /// <summary>Stores a best distance in metres, clamped to 0-32,767.</summary>
    public static void SetMetersToLevel(string scenePrefix, int levelNum, int meters)
    {
        // Endless levels have their own array, whose rows start after the adventure chapters. With
        // 4 adventure chapters, for example, chapter index 5 uses row 1; an adventure chapter
        // would give a negative row and throw.
        gameData.MetersPerEndlessLevel[Chapter(scenePrefix) - gameData.AdventureChaptersCount, levelNum - 1] = ToShortClamped(meters);
        Save();
    }

    /// <summary>The best distance; 1000 for a chapter key the record does not know.</summary>
    public static int GetMetersFromLevel(string scenePrefix, int levelNum)
    {
        // Looks the key up without Chapter, which would throw on an unknown one.
        if (!gameData.ChaptersId.TryGetValue(scenePrefix, out var c))
        {
            Log.Error($"Cannot find scenePrefix: {scenePrefix} on gameData (levelNum: {levelNum})");
            return 1000;
        }

        return gameData.MetersPerEndlessLevel[c - gameData.AdventureChaptersCount, levelNum - 1];
    }

    public static void AddToTotalMeters(int meters)
    {
        // Adds as long, so a sum past the int range stops at 2,147,483,647 instead of wrapping to
        // a negative total.
        gameData.TotalMetersPlayed = (int)Math.Clamp((long)gameData.TotalMetersPlayed + meters, 0, int.MaxValue);
        Save();
    }

    public static int GetTotalMeters() => gameData.TotalMetersPlayed;

    public static int GetMoney() => gameData.PlayerMoney;

    /// <summary>Sets the balance; a gain raises the revision by the amount gained, spending never changes it.</summary>
    public static void SetMoney(int money)
    {
        // Must run before the balance is overwritten, since the gain is measured against it. Going
        // from 100 to 150 adds 50 to the revision, and dropping to 120 leaves it alone. Load picks
        // the readable save with the highest revision, so a wrong value here can make an older
        // save win.
        if (money > gameData.PlayerMoney)
            gameData.Revision = (int)Math.Min(int.MaxValue, (long)gameData.Revision + money - gameData.PlayerMoney);
        gameData.PlayerMoney = money;
        Save();
    }

    /// <summary>Records an owned item with the item's levels and units, or updates them.</summary>
    public static void PurchaseItem(ItemInfo item)
    {
        var i = gameData.PurchasedItems.IndexOf(ToShort(item.Id));
        if (i >= 0)
        {
            // The item's own numbers replace the stored ones; they are not added to them.
            gameData.ItemUpgrades[i] = ToByte(item.Upgrades);
            gameData.ItemsCount[i] = ToByte(item.Count);
        }
        else
        {
            // The three appends belong together: they give the new entry the same index in each
            // list.
            gameData.PurchasedItems.Add(ToShort(item.Id));
            gameData.ItemUpgrades.Add(ToByte(item.Upgrades));
            gameData.ItemsCount.Add(ToByte(item.Count));
        }

        Save();
    }

    public static bool IsItemPurchased(int id) => IndexOf(id) >= 0;

    /// <summary>
    /// An item that is not owned reads as 0, the same as an owned one without upgrades;
    /// IsItemPurchased tells them apart.
    /// </summary>
    public static int ItemUpgrades(int id) => IndexOf(id) is var i and >= 0 ? gameData.ItemUpgrades[i] : 0;

    public static int ItemCount(int id) => IndexOf(id) is var i and >= 0 ? gameData.ItemsCount[i] : 0;

    /// <summary>One unit fewer of an owned item (never below 0); saves either way; the new count.</summary>
    public static int ConsumeItem(ItemInfo item)
    {
        var count = 0;
        var i = IndexOf(item.Id);
        if (i >= 0)
        {
            // The entry stays in the lists at 0, so a used-up item still counts as purchased.
            count = Math.Max(0, gameData.ItemsCount[i] - 1);
            gameData.ItemsCount[i] = (byte)count;
            item.Count = count;
        }

        Save();
        return count;
    }

    public static int AddItem(ItemInfo item) => AddItem(item, 1);

    /// <summary>More units of an item, recording it as owned first; at most 255 are held.</summary>
    public static int AddItem(ItemInfo item, int numToAdd)
    {
        // A new item is recorded with the count it already carries, and the units are added on
        // top: a count of 2 plus 3 added gives 5.
        if (IndexOf(item.Id) < 0)
            PurchaseItem(item);
        // Looked up again because PurchaseItem may just have appended the entry.
        var i = IndexOf(item.Id);
        var count = ToByte(gameData.ItemsCount[i] + numToAdd);
        gameData.ItemsCount[i] = count;
        item.Count = count;
        Save();
        return count;
    }

    /// <summary>
    /// Returns a copy, so a caller can change the list or remove items while walking it without
    /// disturbing the record.
    /// </summary>
    public static List<short> GetPurchasedItems() => [.. gameData.PurchasedItems];

    public static void RemovePurchasedItem(int id)
    {
        var i = IndexOf(id);
        if (i < 0)
            return;
        Log.Info($"RemovePurchasedItem: {i}");
        RemoveEntry(i);
    }

    public static void RemoveUpgradeItem(int id)
    {
        var i = IndexOf(id);
        if (i < 0)
            return;
        // The check keeps the byte from wrapping from 0 to 255. An item whose upgrades are at 0
        // afterwards loses its whole entry, including its count.
        if (gameData.ItemUpgrades[i] > 0)
            gameData.ItemUpgrades[i]--;
        if (gameData.ItemUpgrades[i] == 0)
            RemoveEntry(i);
    }

    public static void RemoveConsumableItem(int id)
    {
        var i = IndexOf(id);
        // An owned item with no units is left alone. Otherwise the last unit takes the entry with
        // it, whereas ConsumeItem keeps the entry at 0.
        if (i < 0 || gameData.ItemsCount[i] == 0)
            return;
        gameData.ItemsCount[i]--;
        if (gameData.ItemsCount[i] == 0)
            RemoveEntry(i);
    }

    public static void PickUpGift(int giftId)
    {
        // The field is a signed byte, so ids above 127 are stored as 127. −1 means no gift, which
        // is what ClearGift stores.
        gameData.ActiveGiftId = (sbyte)Math.Clamp(giftId, sbyte.MinValue, sbyte.MaxValue);
        Save();
    }

    public static void ClearGift() => PickUpGift(-1);

    public static int GetGift() => gameData.ActiveGiftId;

    public static bool IsGiftActive() => gameData.ActiveGiftId != -1;

    public static void ActivatePiggyBank()
    {
        // Activating again restarts the 24 hours from now; the time left is not added.
        gameData.PiggyBankExpireDate = Clock.Now.AddDays(1);
        Save();
    }

    public static void ActivateDiscount()
    {
        gameData.DiscountExpireDate = Clock.Now.AddDays(1);
        Save();
    }

    /// <summary>
    /// The expiry moment itself already counts as over.
    /// </summary>
    public static bool IsPiggyBankActive() => Clock.Now < gameData.PiggyBankExpireDate;

    public static bool IsDiscountActive() => Clock.Now < gameData.DiscountExpireDate;

    public static void DeactivateDiscount()
    {
        // The earliest possible date lies before any present time, so IsDiscountActive turns false
        // at once.
        gameData.DiscountExpireDate = DateTime.MinValue;
        Save();
    }

    public static void ClearDiscount() => DeactivateDiscount();

    public static int GetMoneyInPiggyBank() => gameData.MoneyInPiggyBank;

    public static void SetMoneyInPiggyBank(int money)
    {
        gameData.MoneyInPiggyBank = money;
        Save();
    }

    /// <summary>
    /// The flag is passed by reference, so it has to stay a field of the record; an ordinary
    /// property would not compile here.
    /// </summary>
    public static void ActivateDoubleSkully() => SetFlag(ref gameData.DoubleSkully);

    public static void ActivateEarlyStart() => SetFlag(ref gameData.EarlyStart);

    public static void ActivateDrowsyReaper() => SetFlag(ref gameData.DrowsyReaper);

    public static void ActivateExtraLife() => SetFlag(ref gameData.ExtraLife);

    /// <summary>True once after <see cref="ActivateDoubleSkully"/>: the read uses it up.</summary>
    public static bool IsDoubleSkullyActive() => TakeFlag(ref gameData.DoubleSkully);

    /// <summary>
    /// Reading uses the flag up, as with the double skully: ask once and keep the answer, because a
    /// second call returns false.
    /// </summary>
    public static bool IsEarlyStartActive() => TakeFlag(ref gameData.EarlyStart);

    public static bool IsDrowsyReaperActive() => TakeFlag(ref gameData.DrowsyReaper);

    public static bool IsExtraLifeActive() => TakeFlag(ref gameData.ExtraLife);

    /// <summary>
    /// The list holds the ids already picked up, so a treasure is active while its id is absent.
    /// </summary>
    public static bool IsTreasureActive(int id, string scenePrefix, int levelNum) =>
        !gameData.ActiveChests[Chapter(scenePrefix), levelNum - 1].Contains(ToByte(id));

    public static void PickupTreasure(int id, string scenePrefix, int levelNum)
    {
        var chests = gameData.ActiveChests[Chapter(scenePrefix), levelNum - 1];
        if (!chests.Contains(ToByte(id)))
            chests.Add(ToByte(id));
        Save();
    }

    /// <summary>
    /// An id outside the array reads as not taken, and PickupGrimmyIdol ignores it in the same way.
    /// </summary>
    public static bool IsGrimmyIdolTaken(int id) => id >= 0 && id < gameData.grimmyIdols.Length && gameData.grimmyIdols[id];

    public static void PickupGrimmyIdol(int id)
    {
        if (id >= 0 && id < gameData.grimmyIdols.Length)
            gameData.grimmyIdols[id] = true;
        Save();
    }

    public static int GetGrimmyIdolPickedCount()
    {
        var n = 0;
        foreach (var taken in gameData.grimmyIdols)
        {
            if (taken)
                n++;
        }

        return n;
    }

    public static void UnlockChallenge(int id)
    {
        gameData.UnlockedChallenges.Add(ToShort(id));
        Save();
    }

    public static bool IsChallengeUnlocked(int id) => gameData.UnlockedChallenges.Contains(ToShort(id));

    /// <summary>Adds an achievement; it is stored with the next save of anything.</summary>
    public static void UnlockAchievement(string name)
    {
        // Keeps each name in the list once, however often it is unlocked.
        if (!gameData.Achievements.Contains(name))
            gameData.Achievements.Add(name);
    }

    public static bool HasAchievement(string name) => gameData.Achievements.Contains(name);

    public static int GetLastOfferWallMoney() => gameData.LastOfferWallMoney;

    public static void SetLastOfferWallMoney(int money) => gameData.LastOfferWallMoney = money;

    /// <summary>The income date becomes now, unless it lies in the future.</summary>
    public static void SetLastIncomeDate()
    {
        // A negative count means the clock shows an earlier day than the stored one. Keeping the
        // stored date then prevents a clock that was turned back from moving it backwards.
        if (GetDaysFromLastStart() < 0)
            return;
        gameData.LastIncomeDate = Clock.Now;
        Save();
    }

    /// <summary>Calendar days from the last income date to today; negative when it lies in the future.</summary>
    public static int GetDaysFromLastStart() => (Clock.Now.Date - gameData.LastIncomeDate.Date).Days;

    public static string GetLastIncomeDate() => DateText(gameData.LastIncomeDate);

    public static DateTime GetLastIncomeDateTime() => gameData.LastIncomeDate;

    public static int GetDaysInARow() => gameData.DaysInARow;

    public static void SetDaysInARow(int days)
    {
        gameData.DaysInARow = ToByte(days);
        Save();
    }

    private static void SetMedal(string scenePrefix, int levelNum, int medal)
    {
        // Replaces the medal whatever it was, so a bronze set after a gold leaves bronze;
        // comparing them is up to the caller.
        gameData.MedalsEarned[Chapter(scenePrefix), levelNum - 1] = (byte)medal;
        Save();
    }

    private static void SetFlag(ref bool flag)
    {
        flag = true;
        Save();
    }

    private static bool TakeFlag(ref bool flag)
    {
        // A flag that is off returns without a save, so asking costs no write.
        if (!flag)
            return false;
        // Cleared and saved before the caller hears true, so a restart right afterwards does not
        // grant the boost again.
        flag = false;
        Save();
        return true;
    }

    /// <summary>
    /// An id that does not fit a short counts as not owned; clamping it could match another item's
    /// id.
    /// </summary>
    private static int IndexOf(int id) => id is < short.MinValue or > short.MaxValue ? -1 : gameData.PurchasedItems.IndexOf((short)id);

    private static void RemoveEntry(int i)
    {
        // Removal shifts the later entries down, so the same index must go from all three lists,
        // and an index found earlier is no longer valid.
        gameData.PurchasedItems.RemoveAt(i);
        gameData.ItemUpgrades.RemoveAt(i);
        gameData.ItemsCount.RemoveAt(i);
    }

    /// <exception cref="KeyNotFoundException">Not a chapter key of the saved game: a caller's mistake.</exception>
    private static int Chapter(string scenePrefix) => gameData.ChaptersId[scenePrefix];

    /// <summary>
    /// A bare cast would wrap 256 to 0; clamping gives 255, and −5 becomes 0.
    /// </summary>
    private static byte ToByte(int value) => (byte)Math.Clamp(value, 0, byte.MaxValue);

    private static short ToShort(int value) => (short)Math.Clamp(value, short.MinValue, short.MaxValue);

    /// <summary>
    /// For distances, where a negative value makes no sense: −3 becomes 0, while ToShort would keep
    /// it.
    /// </summary>
    private static short ToShortClamped(int value) => (short)Math.Clamp(value, 0, short.MaxValue);
}
