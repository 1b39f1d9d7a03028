
/*
 * Holds one player's progress and turns it into the payload of a save and back. To make a blob,
 * the base class calls OnWrite and then Encrypt. To read one, it calls Decrypt, copies the live
 * record into a blank from CreateBlank, runs OnRead on that copy and takes it over with CopyFrom.
 * OnWrite and OnRead must therefore handle the same fields in the same order and widths, and
 * CopyFrom must carry them too. New fields belong at the end of the payload, where an older blob
 * stops short and the copy keeps the value it had.
 */
namespace Wembo.Game.PlayerData;

/// <summary>
/// All of the player's progress that survives a restart: selections, skullies, owned items, unlocked levels,
/// medals, best times and distances, chests, gifts, the daily streak and challenges. The settings facade owns the
/// one live record and changes it field by field; fields are narrow, so the facade clamps what it stores.
/// </summary>
public class GameData : GameDataBase
{
    /// <summary>
    /// Goes into the blob's fourth byte. Raising it sends blobs of version 1 to OnConvert, whose
    /// base version returns true and changes nothing, so an override has to come with it.
    /// </summary>
    public const byte VERSION = 1;

    /// <summary>Rows the payload's chapter count may claim; fewer than the ten chapter keys would leave keys
    /// without rows, more than this is no save of ours.</summary>
    private const int MinChapters = 10, MaxChapters = 64;

    /// <summary>Longest list a save may hold: chests per level, owned items, unlocked challenges.</summary>
    private const int MaxListLength = 4096;

    /// <summary>The scrambling key of the blob, from the game's settings.</summary>
    public readonly string ENCRYPT_KEY = GameSecrets.SaveKey;

    public byte CurrentAvatarId;
    public short CurrentChapterId = -1;
    public byte CurrentLevel = 1;
    public short AdventureChapterId = 1000;
    public short SurvivalChapterId = 1001;
    public byte AdventureLevel = 1;
    public byte SurvivalLevel = 1;
    public byte[] UnlockLevelChapter;

    /// <summary>[chapter index, level − 1]: 0 none, 1 bronze, 2 silver, 3 gold.</summary>
    public byte[,] MedalsEarned;

    public int PlayerMoney;
    /// <summary>
    /// Index i in this list and the next two describes one owned item. They must stay equally long:
    /// if either of the others is shorter, OnWrite throws and EncodeToBase64 returns null instead
    /// of a save.
    /// </summary>
    public List<short> PurchasedItems = [];
    public List<byte> ItemUpgrades = [];
    public List<byte> ItemsCount = [];
    public DateTime PiggyBankExpireDate;
    public DateTime DiscountExpireDate;
    public int MoneyInPiggyBank;
    public sbyte ActiveGiftId = -1;

    /// <summary>[chapter index, level − 1]: ids of the chests picked up there.</summary>
    public List<byte>[,] ActiveChests;

    public DateTime LastIncomeDate;
    public byte DaysInARow;
    public List<short> UnlockedChallenges = [];
    public bool DoubleSkully;
    public bool EarlyStart;
    public bool DrowsyReaper;
    public bool ExtraLife;

    /// <summary>[adventure chapter index, level − 1]: best time in whole seconds, 0 for none.</summary>
    public byte[,] TimePerLevel;

    /// <summary>[chapter index − 5, difficulty − 1]: best distance in metres.</summary>
    public short[,] MetersPerEndlessLevel;

    public int TotalMetersPlayed;
    public int PendingMoney;
    public int LastOfferWallMoney;

    /// <summary>Chapter key to chapter index: 0-4 adventure, 5-9 survival.</summary>
    public readonly Dictionary<string, int> ChaptersId = new(StringComparer.Ordinal);

    /// <summary>
    /// Must equal the first dimension of UnlockLevelChapter, MedalsEarned and ActiveChests, because
    /// OnWrite walks them by it. OnRead replaces it with the blob's own count.
    /// </summary>
    public int ChaptersCount = 10;
    /// <summary>
    /// This count and the next are neither saved nor copied. They fix the rows of TimePerLevel and
    /// MetersPerEndlessLevel, so changing one shifts every later field in the payload.
    /// </summary>
    public int AdventureChaptersCount = 5;
    public int SurvivalChaptersCount = 5;

    public GameData()
    {
        Version = VERSION;
        // Read once, so that the three dates of a new record are identical.
        var now = Clock.Now;
        PiggyBankExpireDate = DiscountExpireDate = LastIncomeDate = now;
        // The position in this list is the index into the per-chapter arrays, so reordering keys
        // would attach saved progress to other chapters. "Halvane-Random" is 8, which is row 8 − 5
        // = 3 of MetersPerEndlessLevel.
        string[] keys = ["Castle", "Caves", "Rooftop", "Halvane", "Reserved-1",
            "Castle-Random", "Caves-Random", "Rooftop-Random", "Halvane-Random", "Reserved-2"];
        for (var i = 0; i < keys.Length; i++)
            ChaptersId[keys[i]] = i;
        // The cell types cap what can be stored: a byte holds at most 255 seconds, a short at most
        // 32,767 metres.
        TimePerLevel = new byte[AdventureChaptersCount, 10];
        MetersPerEndlessLevel = new short[SurvivalChaptersCount, 4];
        UnlockLevelChapter = new byte[ChaptersCount];
        MedalsEarned = new byte[ChaptersCount, 10];
        ActiveChests = NewChests(ChaptersCount);
    }

    /// <summary>
    /// Receives the maker magic followed by the gzipped payload. Decrypt has to undo this exactly
    /// with the same key, or the magic no longer matches and the blob is refused.
    /// </summary>
    protected override byte[] Encrypt(byte[] data) => XOREncryption.Encrypt(data, ENCRYPT_KEY);

    protected override byte[] Decrypt(byte[] data) => XOREncryption.Decrypt(data, ENCRYPT_KEY);

    protected override GameDataBase CreateBlank() => new GameData();

    protected override void OnWrite(BinaryWriter w)
    {
        // The count comes first because OnRead needs it to size its arrays before it reads
        // anything per chapter. The base has already written the revision ahead of it.
        w.Write(ChaptersCount);
        for (var c = 0; c < ChaptersCount; c++)
        {
            for (var l = 0; l < 10; l++)
            {
                // Each cell is a four-byte count and then one byte per id, so a level with chests
                // 2 and 7 takes six bytes and an empty one four.
                var chests = ActiveChests[c, l];
                w.Write(chests.Count);
                foreach (var id in chests)
                    w.Write(id);
            }
        }

        w.Write(ActiveGiftId);
        w.Write(AdventureChapterId);
        w.Write(AdventureLevel);
        w.Write(CurrentAvatarId);
        w.Write(CurrentChapterId);
        w.Write(CurrentLevel);
        w.Write(DaysInARow);
        // Dates are stored as a double of days, where a fraction of .25 means six in the morning.
        // Anything finer than a millisecond is lost.
        w.Write(DiscountExpireDate.ToOADate());
        w.Write(PurchasedItems.Count);
        for (var i = 0; i < PurchasedItems.Count; i++)
        {
            w.Write(PurchasedItems[i]);
            w.Write(ItemUpgrades[i]);
            w.Write(ItemsCount[i]);
        }

        w.Write(LastIncomeDate.ToOADate());
        for (var c = 0; c < ChaptersCount; c++)
        {
            for (var l = 0; l < 10; l++)
                w.Write(MedalsEarned[c, l]);
        }

        w.Write(MoneyInPiggyBank);
        w.Write(PiggyBankExpireDate.ToOADate());
        w.Write(PlayerMoney);
        w.Write(SurvivalChapterId);
        w.Write(SurvivalLevel);
        w.Write(UnlockedChallenges.Count);
        foreach (var id in UnlockedChallenges)
            w.Write(id);
        for (var c = 0; c < ChaptersCount; c++)
            w.Write(UnlockLevelChapter[c]);
        w.Write(DoubleSkully);
        w.Write(EarlyStart);
        w.Write(DrowsyReaper);
        w.Write(ExtraLife);
        // Fixed sizes without a count in front: 5 × 10 bytes of times, then 5 × 4 shorts of
        // distances, 90 bytes together.
        for (var c = 0; c < AdventureChaptersCount; c++)
        {
            for (var l = 0; l < 10; l++)
                w.Write(TimePerLevel[c, l]);
        }

        for (var c = 0; c < SurvivalChaptersCount; c++)
        {
            for (var d = 0; d < 4; d++)
                w.Write(MetersPerEndlessLevel[c, d]);
        }

        w.Write(TotalMetersPlayed);
        w.Write(PendingMoney);
        w.Write(LastOfferWallMoney);
    }

    protected override void OnRead(BinaryReader r)
    {
        // Checked before it sizes any array, so a damaged count can't cause a huge allocation. 10
        // and 64 pass; 9 and 65 refuse the whole blob.
        var chapters = r.ReadInt32();
        if (chapters < MinChapters || chapters > MaxChapters)
            throw new InvalidDataException($"A save with {chapters} chapters.");
        ChaptersCount = chapters;
        ActiveChests = NewChests(chapters);
        MedalsEarned = new byte[chapters, 10];
        UnlockLevelChapter = new byte[chapters];
        for (var c = 0; c < chapters; c++)
        {
            for (var l = 0; l < 10; l++)
            {
                // A list of 4096 is still accepted. One more throws, which makes DecodeFrame
                // return false and leave the live record alone.
                var n = r.ReadInt32();
                if (n > MaxListLength)
                    throw new InvalidDataException($"{n} chests in one level.");
                for (var i = 0; i < n; i++)
                    ActiveChests[c, l].Add(r.ReadByte());
            }
        }

        ActiveGiftId = r.ReadSByte();
        AdventureChapterId = r.ReadInt16();
        AdventureLevel = r.ReadByte();
        CurrentAvatarId = r.ReadByte();
        CurrentChapterId = r.ReadInt16();
        CurrentLevel = r.ReadByte();
        DaysInARow = r.ReadByte();
        DiscountExpireDate = ReadDate(r);
        // The copy starts out with the live record's items. Without clearing them, the blob's
        // entries would be added behind them, and an item already owned would fail the duplicate
        // check below.
        PurchasedItems.Clear();
        ItemUpgrades.Clear();
        ItemsCount.Clear();
        var items = r.ReadInt32();
        if (items > MaxListLength)
            throw new InvalidDataException($"{items} owned items.");
        for (var i = 0; i < items; i++)
        {
            // The three lists grow together, so a cut inside an entry drops the whole entry.
            var id = r.ReadInt16();
            var upgrades = r.ReadByte();
            var count = r.ReadByte();
            if (PurchasedItems.Contains(id))
                throw new InvalidDataException($"Item {id} is owned twice.");
            PurchasedItems.Add(id);
            ItemUpgrades.Add(upgrades);
            ItemsCount.Add(count);
        }

        LastIncomeDate = ReadDate(r);
        for (var c = 0; c < chapters; c++)
        {
            for (var l = 0; l < 10; l++)
                MedalsEarned[c, l] = r.ReadByte();
        }

        MoneyInPiggyBank = r.ReadInt32();
        PiggyBankExpireDate = ReadDate(r);
        PlayerMoney = r.ReadInt32();
        SurvivalChapterId = r.ReadInt16();
        SurvivalLevel = r.ReadByte();
        UnlockedChallenges.Clear();
        var challenges = r.ReadInt32();
        if (challenges > MaxListLength)
            throw new InvalidDataException($"{challenges} unlocked challenges.");
        for (var i = 0; i < challenges; i++)
            UnlockedChallenges.Add(r.ReadInt16());
        for (var c = 0; c < chapters; c++)
            UnlockLevelChapter[c] = r.ReadByte();
        // BinaryWriter stores a bool as a single byte, so one byte is read for each flag; anything
        // but 0 counts as true.
        DoubleSkully = r.ReadByte() != 0;
        EarlyStart = r.ReadByte() != 0;
        DrowsyReaper = r.ReadByte() != 0;
        ExtraLife = r.ReadByte() != 0;
        // Runs over the fixed adventure count, not the blob's chapters: a blob with 12 chapters
        // still holds five rows of times.
        for (var c = 0; c < AdventureChaptersCount; c++)
        {
            for (var l = 0; l < 10; l++)
                TimePerLevel[c, l] = r.ReadByte();
        }

        for (var c = 0; c < SurvivalChaptersCount; c++)
        {
            for (var d = 0; d < 4; d++)
                MetersPerEndlessLevel[c, d] = r.ReadInt16();
        }

        TotalMetersPlayed = r.ReadInt32();
        PendingMoney = r.ReadInt32();
        LastOfferWallMoney = r.ReadInt32();
    }

    /// <summary>Between equal revisions, the copy holding less money counts as the newer one.</summary>
    protected override int OnCheckRevision(string base64)
    {
        // Decodes into a blank so that comparing never alters this record.
        if (CreateBlank() is not GameData other || !other.DecodeFromBase64(base64))
            return (int)RevisionResult.Error;
        // The result describes this record, not the blob: with 300 here and 200 in the blob it is
        // Lower, so the blob counts as newer.
        if (other.PlayerMoney < PlayerMoney)
            return (int)RevisionResult.Lower;
        return other.PlayerMoney > PlayerMoney ? (int)RevisionResult.Higher : (int)RevisionResult.Equal;
    }

    protected internal override void CopyFrom(GameDataBase source)
    {
        // Set before the type test, so a source of another class hands over its revision and
        // nothing else.
        Revision = source.Revision;
        if (source is not GameData s)
            return;
        CurrentAvatarId = s.CurrentAvatarId;
        CurrentChapterId = s.CurrentChapterId;
        CurrentLevel = s.CurrentLevel;
        AdventureChapterId = s.AdventureChapterId;
        SurvivalChapterId = s.SurvivalChapterId;
        AdventureLevel = s.AdventureLevel;
        SurvivalLevel = s.SurvivalLevel;
        ChaptersCount = s.ChaptersCount;
        UnlockLevelChapter = (byte[])s.UnlockLevelChapter.Clone();
        MedalsEarned = (byte[,])s.MedalsEarned.Clone();
        PlayerMoney = s.PlayerMoney;
        // New lists, because OnRead clears and refills the copy's lists in place; shared ones
        // would lose the live record's items even when the blob is then refused.
        PurchasedItems = [.. s.PurchasedItems];
        ItemUpgrades = [.. s.ItemUpgrades];
        ItemsCount = [.. s.ItemsCount];
        PiggyBankExpireDate = s.PiggyBankExpireDate;
        DiscountExpireDate = s.DiscountExpireDate;
        MoneyInPiggyBank = s.MoneyInPiggyBank;
        ActiveGiftId = s.ActiveGiftId;
        // Cloning the array would copy only references to the lists, so each cell gets a new list
        // and the ids are added to it.
        ActiveChests = NewChests(s.ChaptersCount);
        for (var c = 0; c < s.ChaptersCount; c++)
        {
            for (var l = 0; l < 10; l++)
                ActiveChests[c, l].AddRange(s.ActiveChests[c, l]);
        }

        LastIncomeDate = s.LastIncomeDate;
        DaysInARow = s.DaysInARow;
        UnlockedChallenges = [.. s.UnlockedChallenges];
        DoubleSkully = s.DoubleSkully;
        EarlyStart = s.EarlyStart;
        DrowsyReaper = s.DrowsyReaper;
        ExtraLife = s.ExtraLife;
        // OnRead writes straight into this array and the next, so both need real copies to keep a
        // refused blob out of the live record.
        TimePerLevel = (byte[,])s.TimePerLevel.Clone();
        MetersPerEndlessLevel = (short[,])s.MetersPerEndlessLevel.Clone();
        TotalMetersPlayed = s.TotalMetersPlayed;
        PendingMoney = s.PendingMoney;
        LastOfferWallMoney = s.LastOfferWallMoney;
    }

    private static DateTime ReadDate(BinaryReader r)
    {
        // NaN would slip through both range comparisons, since each is false for it, hence the
        // separate finite test. The two bounds themselves are refused as well.
        var days = r.ReadDouble();
        // Outside the dates a save can hold, the conversion would throw.
        if (!double.IsFinite(days) || days <= -657435.0 || days >= 2958466.0)
            throw new InvalidDataException($"A date of {days} days.");
        return DateTime.FromOADate(days);
    }

    private static List<byte>[,] NewChests(int chapters)
    {
        // A new array of lists holds only nulls; filling every cell lets the callers add to it and
        // count it without a null check.
        var chests = new List<byte>[chapters, 10];
        for (var c = 0; c < chapters; c++)
        {
            for (var l = 0; l < 10; l++)
                chests[c, l] = [];
        }

        return chests;
    }
}
