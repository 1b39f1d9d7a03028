
using Wembo.Game.Online;

namespace Wembo.Game.PlayerData;

// Progress at the end of a level or a run, gifts and one-shot powers, the daily reward and the owned upgrades.
public sealed partial class PlayerAccount
{
    /// <summary>The level id of the loaded level's properties, an index into the 40 idols; −1 outside a level.
    /// The level sets it when it loads and puts it back when it ends.</summary>
    public static int CurrentLevelId = -1;

    // The adventure level whose end UnlockNextLevel has just recorded; 0 when the last run finished none (it was
    // lost, or survival, or a challenge), so that no medal lands on a level that was merely selected.
    private int justFinishedLevel;

    private string Prefix => CurrentChapterInfo!.ScenePrefix;

    private string ProgressKey => IsSurvival(CurrentChapterInfo!) ? Prefix + "-Random" : Prefix;

    public bool IsLevelUnlocked(int levelNum)
    {
        if (CurrentChapterInfo == null)
            return false;
        if (!IsSurvival(CurrentChapterInfo) && !IsLevelAvailable(levelNum))
            return false;
        if (UnlockEverything || levelNum == 1 || UnlockLevels)
            return true;
        return PrefsWrapper.IsLevelUnlocked(ProgressKey, levelNum);
    }

    /// <summary>Opens the current chapter up to <paramref name="levelNum"/> (a survival one up to difficulty 4).</summary>
    public void UnlockLevel(int levelNum)
    {
        if (CurrentChapterInfo == null)
            return;
        if (IsSurvival(CurrentChapterInfo))
            levelNum = Math.Min(levelNum, SurvivalLevels);
        PrefsWrapper.UnlockLevel(ProgressKey, levelNum);
    }

    /// <summary>The current level was finished: the next one opens and is selected, or the chapter is complete.</summary>
    public void UnlockNextLevel()
    {
        var n = CurrentLevelNum;
        var finished = currentGameMode == GameMode.Adventure ? n : 0;
        if (n >= 10)
        {
            RememberSelection(withMode: false);
            lastLevelNum = n;
            IsChapterComplete = true;
            justFinishedLevel = finished;
            return;
        }

        IsChapterComplete = false;
        if (UnlockEverything || UnlockLevels)
        {
            var next = n + 1;
            while (next <= 10 && !IsLevelAvailable(next))
                next++;
            if (next <= 10)
                SelectLevel(next);
            else
                IsChapterComplete = true;
        }
        else
        {
            UnlockLevel(n + 1);
            if (currentGameMode != GameMode.Survival)
                SelectLevel(CurrentLevelNum + 1);
        }

        lastLevelNum = n;
        justFinishedLevel = finished;
    }

    public int GetMedal(string scenePrefix, int level) => PrefsWrapper.GetMedal(scenePrefix, level);

    public void SetGoldMedal() => SetMedal(GoldMedal);

    public void SetSilverMedal() => SetMedal(SilverMedal);

    public void SetBronzeMedal() => SetMedal(BronzeMedal);

    public int GetMedalNum() => CurrentChapterInfo == null ? 0 : PrefsWrapper.GetMedal(Prefix, CurrentLevelNum);

    /// <summary>The best time of the adventure level just finished; with all ten timed, their sum is the chapter's score.</summary>
    public void SetTimeToLevel(int time)
    {
        if (CurrentChapterInfo == null || IsSurvival(CurrentChapterInfo))
            return;
        var level = CurrentLevelNum - 1 + (IsChapterComplete ? 1 : 0);
        if (level < 1)
            return;
        var best = PrefsWrapper.GetTimeFromLevel(Prefix, level);
        if (best == 0 || best > time)
            PrefsWrapper.SetTimeToLevel(Prefix, level, time);
        var sum = 0;
        for (var l = 1; l <= 10; l++)
        {
            var t = PrefsWrapper.GetTimeFromLevel(Prefix, l);
            if (t == 0)
                return;
            sum += t;
        }

        ReportScore(Prefix, level, sum);
    }

    public int GetTimeFromLevel(string scenePrefix, int levelNum) => PrefsWrapper.GetTimeFromLevel(scenePrefix, levelNum);

    /// <summary>Sends a score to the chapter's leaderboard; unknown chapters and levels are only logged.</summary>
    public void ReportScore(string scenePrefix, int level, int score)
    {
        Log.Info("Reporting score for: " + scenePrefix + " - L: " + level + " - Score: " + score);
        if (LeaderboardId(scenePrefix, level) is { } id)
            Orvane.ReportScore(id, score);
    }

    /// <summary>The best distance of the current survival difficulty; the best is reported, or in the portal edition
    /// this run's own distance.</summary>
    public void SetMetersToLevel(int meters)
    {
        if (CurrentLevel == null)
            return;
        var best = GetMetersFromLevel(CurrentLevel, CurrentLevelNum);
        if (best < meters)
            PrefsWrapper.SetMetersToLevel(CurrentLevel, CurrentLevelNum, meters);
        ReportScore(CurrentLevel, CurrentLevelNum, ConfigParams.IsPlazzora() ? meters : Math.Max(best, meters));
    }

    public int GetMetersFromLevel(string scenePrefix, int levelNum) => PrefsWrapper.GetMetersFromLevel(scenePrefix, levelNum);

    // Read from the chosen survival track, not from the level scene: a survival chapter chosen a moment ago still has
    // the adventure level chosen before it until a difficulty is picked.
    public int GetMetersFromCurrentLevel() =>
        CurrentChapterInfo is { Tag: "Survival" } track ? GetMetersFromLevel(track.ScenePrefix + "-Random", Math.Clamp(CurrentLevelNum, 1, SurvivalLevels)) : 0;

    public void AddToTotalMeters(int meters) => PrefsWrapper.AddToTotalMeters(meters);

    public int GetTotalMeters() => PrefsWrapper.GetTotalMeters();

    public bool IsTreasureActive(int id) => CurrentChapterInfo != null && PrefsWrapper.IsTreasureActive(id, Prefix, CurrentLevelNum);

    public void PickupTreasure(int id)
    {
        if (CurrentChapterInfo != null)
            PrefsWrapper.PickupTreasure(id, Prefix, CurrentLevelNum);
    }

    /// <summary>The idol flag of the level being played; false outside a level.</summary>
    public bool IsGrimmyIdolTakenForCurrentLevel() => CurrentLevelId >= 0 && PrefsWrapper.IsGrimmyIdolTaken(CurrentLevelId);

    public void PickupGrimmyIdolInCurrentLevel()
    {
        if (CurrentLevelId < 0)
            return;
        Log.Info($"Pickup GrimmyIdol for level: {CurrentLevelId}");
        PrefsWrapper.PickupGrimmyIdol(CurrentLevelId);
    }

    public int GetGrimmyIdolPickedCount() => PrefsWrapper.GetGrimmyIdolPickedCount();

    public bool IsChallengeUnlocked(int id) => PrefsWrapper.IsChallengeUnlocked(id);

    public void UnlockeChallenge(int id) => PrefsWrapper.UnlockChallenge(id);

    public void PickUpGift(int giftId) => PrefsWrapper.PickUpGift(giftId);

    public int GetGift() => PrefsWrapper.GetGift();

    public void ClearGift() => PrefsWrapper.ClearGift();

    /// <summary>Whether the held gift is in force; the double-skully and extra-life gifts are used up by asking.</summary>
    public bool IsGiftActive() => PrefsWrapper.GetGift() switch
    {
        0 => PrefsWrapper.IsPiggyBankActive(),
        1 => PrefsWrapper.IsDoubleSkullyActive(),
        2 => PrefsWrapper.IsDiscountActive(),
        3 => PrefsWrapper.IsExtraLifeActive(),
        _ => false,
    };

    public void ActivatePiggyBank() => PrefsWrapper.ActivatePiggyBank();

    public void ActivateDiscount() => PrefsWrapper.ActivateDiscount();

    public void DeactivateDiscount() => PrefsWrapper.DeactivateDiscount();

    public bool IsDiscountActive() => PrefsWrapper.IsDiscountActive();

    public bool IsPiggyBankActive() => PrefsWrapper.IsPiggyBankActive();

    public void AddMoneyInPiggyBank(int money) => PrefsWrapper.SetMoneyInPiggyBank(PrefsWrapper.GetMoneyInPiggyBank() + money);

    public int GetMoneyInPiggyBank() => PrefsWrapper.GetMoneyInPiggyBank();

    public void ClearMoneyInPiggyBank() => PrefsWrapper.SetMoneyInPiggyBank(0);

    public void ActivateDoubleSkully() => PrefsWrapper.ActivateDoubleSkully();

    public void ActivateExtraLife() => PrefsWrapper.ActivateExtraLife();

    public void ActivateEarlyStart() => PrefsWrapper.ActivateEarlyStart();

    public void ActivateDrowsyReaper() => PrefsWrapper.ActivateDrowsyReaper();

    /// <summary>The daily reward: 10, 20, 40, 80 on consecutive days, 10 after a gap, nothing twice a day.</summary>
    public void CheckDayEarnings()
    {
        Earnings = 0;
        DaysInARow = 0;
        Days = PrefsWrapper.GetDaysFromLastStart();
        if (Days > 1)
        {
            Earnings = Earnings1;
            PrefsWrapper.SetDaysInARow(0);
        }
        else if (Days == 1)
        {
            var s = PrefsWrapper.GetDaysInARow();
            DaysInARow = s;
            if (s > 3)
            {
                DaysInARow = 0;
                Earnings = Earnings1;
                PrefsWrapper.SetDaysInARow(1);
            }
            else
            {
                Earnings = s switch { 0 => Earnings1, 1 => Earnings2, 2 => Earnings3, _ => Earnings4 };
                PrefsWrapper.SetDaysInARow(s + 1);
            }

            if (StatsManager.IsAvailable())
                StatsManager.Instance?.LogNewDayEvent();
        }

        PrefsWrapper.SetLastIncomeDate();
        if (Earnings != 0)
            AddMoney(Earnings, EarnSkulliesSource.DailyRewards);
    }

    public bool ShowBuyLivesSuggestion()
    {
        if (SuggestBuyLivesRange.Length == 0 || Lives() >= 1)
            return false;
        return Array.IndexOf(SuggestBuyLivesRange, DeathsCount) >= 0;
    }

    public void IncrementDeathCounter() => DeathsCount++;

    public int GetTotalSessions() => PrefsWrapper.GetTotalSessions();

    public int DaysFromFirstStart() => (int)(Clock.Now - PrefsWrapper.GetTimeFromStartDate()).TotalDays;

    public int LastAskRate() => PrefsWrapper.WasRateAsked() ? (int)(Clock.Now - PrefsWrapper.LastAskRate()).TotalDays : 0;

    public void SetLastAskRate() => PrefsWrapper.SetLastAskRate();

    public bool WasRateAsked() => PrefsWrapper.WasRateAsked();

    public bool CanRate() => PrefsWrapper.CanRate();

    public void CanRate(bool can) => PrefsWrapper.CanRate(can);

    /// <summary>Wipes everything: a fresh saved game, an empty store, saved at once.</summary>
    public void DeleteAll() => PrefsWrapper.DeleteAll();

    public int WallBounce() => PrefsWrapper.ItemUpgrades((int)ShopItemId.Wall_Bounce);

    public bool DoubleJump() => PrefsWrapper.IsItemPurchased((int)ShopItemId.Double_Jump);

    public int MagnetLevel() => PrefsWrapper.ItemUpgrades((int)ShopItemId.Skully_Magnet);

    public int WallGrip() => PrefsWrapper.ItemUpgrades((int)ShopItemId.Wall_Grip);

    public bool FastRecovery() => PrefsWrapper.IsItemPurchased((int)ShopItemId.Fast_Recovery);

    public int Lives() => PrefsWrapper.ItemUpgrades((int)ShopItemId.Life_Slot);

    public int ChickenFlaps() => PrefsWrapper.ItemUpgrades((int)ShopItemId.Chicken_Flap);

    public static int GetLastOfferWallMoney() => PrefsWrapper.GetLastOfferWallMoney();

    public static void SetLastOfferWallMoney(int money) => PrefsWrapper.SetLastOfferWallMoney(money);

    /// <summary>No offer wall is connected in this edition.</summary>
    public static void CheckOfferWallEarnings()
    {
    }

    /// <summary>Credits the offer wall's waiting reward.</summary>
    [Kept(nameof(balance), "the wall's balance; its waiting reward is what is paid")]
    public void OnSpendSuccess(int balance)
    {
        _ = balance;
        AddMoney(PrefsWrapper.GetLastOfferWallMoney(), EarnSkulliesSource.OfferWall);
        PrefsWrapper.Save(true);
        PrefsWrapper.SetLastOfferWallMoney(0);
    }

    // The rest of an offer wall's callbacks: with none connected in this edition they have nothing to do.

    /// <summary>The offer wall says the player earned <paramref name="points"/>; no effect.</summary>
    [Kept(nameof(points), "no offer wall is connected in this edition")]
    public static void OnOfferWallEarnedCurrency(int points)
    {
        _ = points;
    }

    /// <summary>Asks the offer wall to spend <paramref name="points"/>; no effect.</summary>
    [Kept(nameof(points), "no offer wall is connected in this edition")]
    public static void SpendCurrency(int points)
    {
        _ = points;
    }

    /// <summary>The offer wall's balance, <paramref name="points"/>; no effect.</summary>
    [Kept(nameof(points), "no offer wall is connected in this edition")]
    public static void OnGetCurrencyBalanceResponse(int points)
    {
        _ = points;
    }

    /// <summary>The offer wall closed; no effect.</summary>
    public static void OnOfferWallClose()
    {
    }

    /// <summary>The offer wall could not give its balance; no effect.</summary>
    public static void OnGetCurrencyBalanceResponseFailure()
    {
    }

    /// <summary>The offer wall could not spend; no effect.</summary>
    public static void OnSpendError()
    {
    }

    /// <summary>The portal's survival badges: one for reaching far enough at each difficulty (1 easy to 4
    /// nightmare), in metres.</summary>
    public static void checkEndlessCheckpointPlazzoraBadge(int level, int currentScore)
    {
        var badge = level switch
        {
            1 when currentScore > 4999 => "reach_ckp_endless_easy",
            2 when currentScore >= 3500 => "reach_ckp_endless_normal",
            3 when currentScore >= 2500 => "reach_ckp_endless_hard",
            4 when currentScore >= 1000 => "reach_ckp_endless_nightmare",
            _ => null,
        };
        if (badge == null)
            return;
        Log.Info("Plazzora.ReportScore. Badge: " + badge);
        PlazzoraAPI.ReportScore(badge, 1);
    }

    public void SetCountryCodeFromXCode(string countryCode)
    {
        Log.Info("countryCode :" + countryCode);
        Engine.Storage.KeyValueStore.Default.SetString("country_code", countryCode);
    }

    public string GetCountryCode() => Engine.Storage.KeyValueStore.Default.GetString("country_code");

    public void SetCurrencyDecimalSeparatorFromXCode(string groupingSeparator) => ConfigParams.decSep = groupingSeparator;

    private void SetMedal(int medal)
    {
        if (CurrentChapterInfo == null || justFinishedLevel == 0)
        {
            Log.Info("No medal: no adventure level has just been finished.");
            return;
        }

        var level = justFinishedLevel;
        if (PrefsWrapper.GetMedal(Prefix, level) >= medal)
            return;
        switch (medal)
        {
            case GoldMedal:
                PrefsWrapper.SetGoldMedal(Prefix, level);
                break;
            case SilverMedal:
                PrefsWrapper.SetSilverMedal(Prefix, level);
                break;
            default:
                PrefsWrapper.SetBronzeMedal(Prefix, level);
                break;
        }
    }

    private static string? LeaderboardId(string prefix, int level)
    {
        string[] difficulty = ["easy", "normal", "hard", "nightmare"];
        var d = level is >= 1 and <= 4 ? difficulty[level - 1] : null;
        return prefix switch
        {
            "Castle" => "grislymanor",
            "Caves" => "dangercaves",
            "Rooftop" => "highstakes",
            "Castle-Random" when d != null => "endlessmanor" + d,
            "Caves-Random" when d != null => "endlesscave" + d,
            "Rooftop-Random" when d != null => "endlessstakes" + d,
            _ => null,
        };
    }
}
