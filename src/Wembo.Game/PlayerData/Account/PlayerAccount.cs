using System.Globalization;
using Wembo.Game.Framework;

using Wembo.Game.Online;

namespace Wembo.Game.PlayerData;

/// <summary>
/// The game's view of the player: the selected avatar, chapter, level, mode and challenge, the skullies held, and
/// every rule that turns a game event into lasting progress. Each change goes through the settings facade, which
/// saves at once; screens hear of changes through the three events. It sits, with the cloud store, on the
/// start-up object that survives every scene load.
/// </summary>
public sealed partial class PlayerAccount : SceneSingleton<PlayerAccount>
{
    public const int NoneMedal = 0, BronzeMedal = 1, SilverMedal = 2, GoldMedal = 3;
    public const int Earnings1 = 10, Earnings2 = 20, Earnings3 = 40, Earnings4 = 80;

    /// <summary>Catalogue ids with a role here.</summary>
    public const int DefaultAvatarId = 0, IdolAvatarId = 30, FirstChapterId = 1000, FirstSurvivalChapterId = 1001;

    /// <summary>Difficulties of a survival chapter.</summary>
    public const int SurvivalLevels = 4;

    public enum GameMode { Adventure = 0, Survival = 1, Challenge = 2 }

    public delegate void OnAvatarChange(ItemInfo avatar);

    public delegate void OnLevelChange(LocationItemInfo chapter, int level);

    public delegate void OnMoneyCountChange(int money);

    public event OnAvatarChange? AvatarChangeEvent;

    public event OnLevelChange? LevelChangeEvent;

    public event OnMoneyCountChange? MoneyChangeEvent;

    public AvatarItemInfo? CurrentAvatarInfo;
    public LocationItemInfo? CurrentChapterInfo;
    public string? CurrentChapter;

    /// <summary>Scene name of the selected level: "Castle-Level1", or "Caves-Random" for survival.</summary>
    public string? CurrentLevel;

    /// <summary>Level 1-10, or difficulty 1-4 in survival.</summary>
    public int CurrentLevelNum = 1;

    public string? CurrentChallenge;
    public GameMode currentGameMode = GameMode.Adventure;

    /// <summary>Designer switch: every item counts as owned and every level as open.</summary>
    public bool UnlockEverything;

    /// <summary>Designer switch: every level counts as open and every chapter as owned. The start-up scene sets it
    /// false for the real game.</summary>
    public bool UnlockLevels = true;

    public int Money;

    /// <summary>All skullies ever earned; 0 until loaded.</summary>
    public int HistoricalMoney;

    public int Earnings;
    public int DaysInARow;
    public int Days;
    public bool DailyEarningsChecked;

    /// <summary>Balances at which the shop is suggested; empty turns it off.</summary>
    public int[] SuggestShopRange = [];

    /// <summary>Death counts at which buying lives is suggested; empty turns it off.</summary>
    public int[] SuggestBuyLivesRange = [];

    public bool IsChapterComplete;
    public int DeathsCount;

    public readonly string[] CastleLevels = new string[10];
    public readonly string[] CavesLevels = new string[10];
    public readonly string[] RooftopLevels = new string[10];
    public readonly Dictionary<string, string[]> Chapters = new(StringComparer.Ordinal);

    private readonly Dictionary<string, int> chaptersOrder = new(StringComparer.Ordinal);

    private LocationItemInfo? lastChapterInfo;
    private string? lastChapter;
    private string? lastLevel;
    private int lastLevelNum = 1;
    private GameMode lastGameMode = GameMode.Adventure;
    private int lastMoney;

    public GameMode CurrentGameMode
    {
        get => currentGameMode;
        set
        {
            Log.Info("CurrentGameMode. Set: " + value);
            currentGameMode = value;
        }
    }

    /// <summary>Start-up: the first-start date, the session count, the saved game and the level tables.</summary>
    public void InitializeData()
    {
        PrefsWrapper.GetTimeFromStartDate();
        PrefsWrapper.IncrementSessions();
        PrefsWrapper.Load();
        InitLevels();
    }

    /// <summary>Start-up, once the store is ready: the saved avatar, chapter and level, buying the free defaults.</summary>
    public void PurchaseDefaults()
    {
        var store = Store.Instance;
        var savedAvatar = PrefsWrapper.GetCurrentAvatarId();
        var avatar = store.GetItem(savedAvatar) as AvatarItemInfo;
        if (avatar == null)
        {
            avatar = store.GetItem(DefaultAvatarId) as AvatarItemInfo;
        }
        else if (!avatar.Purchased && avatar.Id != IdolAvatarId)
        {
            if (savedAvatar == DefaultAvatarId)
                store.Purchase(DefaultAvatarId);
            else
                avatar = store.GetItem(DefaultAvatarId) as AvatarItemInfo;
        }

        CurrentAvatarInfo = avatar;

        var savedChapter = PrefsWrapper.GetCurrentChapterId();
        var chapter = store.GetItem(savedChapter) as LocationItemInfo;
        if (chapter == null)
        {
            chapter = store.GetItem(FirstChapterId) as LocationItemInfo;
        }
        else if (!chapter.Purchased && !UnlockEverything)
        {
            if (savedChapter == FirstChapterId)
                store.Purchase(FirstChapterId);
            else
                chapter = store.GetItem(FirstChapterId) as LocationItemInfo;
        }

        CurrentChapterInfo = chapter;
        if (!store.HasPurchasedItem(FirstSurvivalChapterId))
            store.Purchase(FirstSurvivalChapterId);

        // A saved level that is locked in the saved chapter selects nothing; the chapter's first level is open.
        CurrentLevel = null;
        SelectLevel(PrefsWrapper.GetCurrentLevel());
        if (CurrentLevel == null)
            SelectLevel(1);
        lastMoney = RetrieveMoney();
    }

    public int RetrieveMoney() => Money = PrefsWrapper.GetMoney();

    public void SetMoney(int money)
    {
        PrefsWrapper.SetMoney(money);
        Money = money;
        MoneyChangeEvent?.Invoke(money);
    }

    public void SubMoney(int money) => SetMoney(Money - money);

    /// <summary>Credits a gain: the all-time and daily totals, the balance (raising the revision), analytics.</summary>
    public void AddMoney(int money, EarnSkulliesSource earnSource)
    {
        if (money != lastMoney)
            lastMoney = Money;
        if (HistoricalMoney == 0)
            HistoricalMoney = PrefsWrapper.GetHistoricalMoney();
        if (HistoricalMoney < Money)
            HistoricalMoney = Money;
        HistoricalMoney += money;
        PrefsWrapper.SetHistoricalMoney(HistoricalMoney);
        if (ConfigParams.IsPlazzora())
            PlazzoraAPI.ReportBadgeHistoricalMoney(HistoricalMoney);
        PrefsWrapper.AddDailyEarnedSkullies(money);
        SetMoney(Money + money);
        StatsManager.Log(StatVar.EARN_VIRTUAL_CURRENCY, money.ToString(CultureInfo.InvariantCulture), earnSource.ToString());
    }

    /// <summary>A gain that reaches the cloud at once, past the 120 s window.</summary>
    public void OnEarnings(int points, EarnSkulliesSource source)
    {
        AddMoney(points, source);
        PrefsWrapper.Save(true);
    }

    /// <summary>Whether the latest gain crossed one of <see cref="SuggestShopRange"/>.</summary>
    public bool ShowShopSuggestion()
    {
        foreach (var t in SuggestShopRange)
        {
            if (lastMoney < t && t <= Money)
                return true;
        }

        return false;
    }

    public void SelectAvatar(ItemInfo avatar)
    {
        if (!avatar.Purchased && avatar.Id != IdolAvatarId)
        {
            Log.Info($"Cannot select: {avatar.Id}");
            if (Store.Instance.GetItem(DefaultAvatarId) is not { } fallback)
                return;
            avatar = fallback;
        }

        CurrentAvatarInfo = avatar as AvatarItemInfo;
        PrefsWrapper.SetCurrentAvatar(avatar.Id);
        AvatarChangeEvent?.Invoke(avatar);
    }

    public void SelectChapter(LocationItemInfo? chapter)
    {
        justFinishedLevel = 0;
        if (chapter != null)
        {
            RememberSelection(withMode: true);
            CurrentChapterInfo = chapter;
            PrefsWrapper.SetCurrentChapter(chapter.Id);
            currentGameMode = IsSurvival(chapter) ? GameMode.Survival : GameMode.Adventure;
            // Until a level of it is chosen, Play must still start this chapter's own scene, not the last chapter's.
            SelectLevelOrFirst(CurrentLevelNum);
            LevelChangeEvent?.Invoke(chapter, CurrentLevelNum);
            return;
        }

        if (Store.Instance.GetItem(FirstChapterId) is not LocationItemInfo first)
            return;
        CurrentLevelNum = 1;
        SelectLevel(1);
        CurrentChapterInfo = first;
        PrefsWrapper.SetCurrentChapter(first.Id);
        currentGameMode = GameMode.Adventure;
        Log.Info("currentGameMode = GameMode.Adventure");
        LevelChangeEvent?.Invoke(first, CurrentLevelNum);
        RememberSelection(withMode: true);
    }

    /// <summary>Selects the level when it is open in the current chapter, else the chapter's first, which always is:
    /// a level number carried over from another chapter, or saved from an older game, may be locked here.</summary>
    private void SelectLevelOrFirst(int levelNum)
    {
        var before = CurrentLevel;
        CurrentLevel = null;
        SelectLevel(levelNum, remember: false);
        if (CurrentLevel == null)
            SelectLevel(1, remember: false);
        CurrentLevel ??= before;
    }

    /// <summary>Selects a level (or a survival difficulty, 1 to 4) that is open and exists.</summary>
    public void SelectLevel(int levelNum) => SelectLevel(levelNum, remember: true);

    /// <summary>Selects a level; <paramref name="remember"/> off leaves the selection that Back undoes to as it
    /// is, for a level chosen as part of choosing its chapter.</summary>
    private void SelectLevel(int levelNum, bool remember)
    {
        justFinishedLevel = 0;
        if (currentGameMode == GameMode.Challenge || CurrentChapterInfo == null || (levelNum != 1 && !IsLevelUnlocked(levelNum))
            || !IsLevelAvailable(levelNum) || (IsSurvival(CurrentChapterInfo) && levelNum > SurvivalLevels))
            return;
        if (remember)
            RememberSelection(withMode: false);
        PrefsWrapper.SetCurrentLevel(levelNum);
        string modeText;
        if (!IsSurvival(CurrentChapterInfo))
        {
            currentGameMode = GameMode.Adventure;
            CurrentLevel = Chapters[CurrentChapterInfo.ScenePrefix][levelNum - 1];
            modeText = "Adventure";
        }
        else
        {
            currentGameMode = GameMode.Survival;
            CurrentLevel = CurrentChapterInfo.ScenePrefix + "-Random";
            modeText = "Survival";
        }

        PrefsWrapper.SetCurrentLevel(modeText, levelNum);
        PrefsWrapper.SetCurrentChapter(modeText, CurrentChapterInfo.Id);
        CurrentLevelNum = levelNum;
        LevelChangeEvent?.Invoke(CurrentChapterInfo, levelNum);
    }

    public void ChangeGameMode(GameMode gameMode)
    {
        if (gameMode == currentGameMode)
            return;
        currentGameMode = gameMode;
        var store = Store.Instance;
        var adventure = gameMode == GameMode.Adventure;
        var chapter = store.GetItem(PrefsWrapper.GetCurrentChapterId(adventure ? "Adventure" : "Survival")) as LocationItemInfo
                      ?? store.GetItem(adventure ? FirstChapterId : FirstSurvivalChapterId) as LocationItemInfo;
        SelectChapter(chapter);
        SelectLevel(PrefsWrapper.GetCurrentLevel(adventure ? "Adventure" : "Survival"));
    }

    public void SelectChallenge(string challenge)
    {
        justFinishedLevel = 0;
        CurrentChallenge = challenge;
        lastGameMode = currentGameMode;
        currentGameMode = GameMode.Challenge;
    }

    public void UnselectChallenge()
    {
        if (currentGameMode == GameMode.Challenge)
            currentGameMode = lastGameMode;
    }

    public void UndoLevelSelect()
    {
        justFinishedLevel = 0;
        CurrentChapterInfo = lastChapterInfo;
        CurrentChapter = lastChapter;
        CurrentLevel = lastLevel;
        CurrentLevelNum = lastLevelNum;
        currentGameMode = lastGameMode;
    }

    /// <summary>Whether the current chapter has a level scene at <paramref name="levelNum"/>.</summary>
    public bool IsLevelAvailable(int levelNum) =>
        CurrentChapterInfo != null && Chapters.TryGetValue(CurrentChapterInfo.ScenePrefix, out var levels)
                                   && levelNum >= 1 && levelNum <= levels.Length && !string.IsNullOrEmpty(levels[levelNum - 1]);

    public int GetChapterOrder(string chapter) => chaptersOrder.GetValueOrDefault(chapter);

    protected override void Initialize()
    {
        PrefsWrapper.OnGameDataChangeEvent += OnGameDataChanged;
        if (Object.GetComponent<WebDataStore>() is { } cloud)
            cloud.onNewDataArrived = onNewDataArrivedFromBackend;
    }

    protected override void Destroy() => PrefsWrapper.OnGameDataChangeEvent -= OnGameDataChanged;

    private void InitLevels()
    {
        lastChapter = "Castle";
        lastLevel = "Castle-Level1";
        lastLevelNum = 1;
        for (var i = 0; i < 10; i++)
        {
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            CastleLevels[i] = "Castle-Level" + n;
            CavesLevels[i] = "Caves-Level" + n;
            RooftopLevels[i] = "Rooftop-Level" + n;
        }

        Chapters["Caves"] = CavesLevels;
        Chapters["Castle"] = CastleLevels;
        Chapters["Rooftop"] = RooftopLevels;
        chaptersOrder["Castle"] = 0;
        chaptersOrder["Caves"] = 1;
        chaptersOrder["Rooftop"] = 2;
    }

    // The saved game was replaced: what is cached here is read again, so it is never written back over it.
    private void OnGameDataChanged()
    {
        HistoricalMoney = 0;
        MoneyChangeEvent?.Invoke(RetrieveMoney());
    }

    private void RememberSelection(bool withMode)
    {
        lastChapterInfo = CurrentChapterInfo;
        lastChapter = CurrentChapter;
        lastLevel = CurrentLevel;
        lastLevelNum = CurrentLevelNum;
        if (withMode)
            lastGameMode = currentGameMode;
    }

    private static bool IsSurvival(LocationItemInfo chapter) => chapter.Tag == "Survival";
}
