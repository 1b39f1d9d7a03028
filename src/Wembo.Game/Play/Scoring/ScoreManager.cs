using Wembo.Game.Framework;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// What one run earns: the coins and chest gold the hero takes (and in survival, coins for distance). When the run
/// ends, won or lost, it pays them into the player's skullies, awards the level's medal by the share of its coins
/// taken, and records the level time or the distance.
/// </summary>
public sealed class ScoreManager : Component
{
    public enum MedalType { None = 0, Bronze = 1, Silver = 2, Gold = 3 }

    /// <summary>The gift that doubles every coin.</summary>
    private const int DoubleSkulliesGift = 1;

    /// <summary>Silver coins to one skully.</summary>
    public int SilverCoinValue = 10;

    public int goldCoins;
    public int silverCoins;
    public int treasureGoldCoins;

    /// <summary>The player's skullies before this run's pay.</summary>
    public int previousTotal;

    private float multiplier = 0.5f;
    private float coinsPerDistance;
    private int lastCoinsEarned;
    private bool saved;
    private bool moneyWatched;

    private static ScoreManager? instance;

    private readonly OnGameEvent onGold;
    private readonly OnGameEvent onSilver;
    private readonly OnGameEvent onTreasure;
    private readonly OnGameEvent onBonus;
    private readonly OnGameEvent onDistanceCoin;
    private readonly OnGameEvent onReset;
    private readonly OnGameEvent onRunEnd;
    private readonly PlayerAccount.OnMoneyCountChange onMoney;

    public ScoreManager()
    {
        onGold = OnGold;
        onSilver = OnSilver;
        onTreasure = OnTreasure;
        onBonus = OnBonus;
        onDistanceCoin = OnDistanceCoin;
        onReset = OnSurvivalRestart;
        onRunEnd = SaveProgress;
        onMoney = OnMoneyChange;
    }

    /// <summary>The level's score; made on the spot, empty, when the level has none.</summary>
    public static ScoreManager Instance
    {
        get
        {
            if (instance.IsLive())
                return instance;
            instance = SceneObject.FindObjectOfType<ScoreManager>();
            return instance.IsLive() ? instance : new SceneObject("ScoreManager").Add<ScoreManager>();
        }
    }

    /// <summary>The level's score when it has one, without making one.</summary>
    public static ScoreManager? Current => instance.IsLive() ? instance : null;

    public int GoldCoins => goldCoins;

    public int SilverCoins => silverCoins;

    public int TreasureGoldCoins => treasureGoldCoins;

    public int PrevTotalMoney => previousTotal;

    /// <summary>Survival: the distance coins earned, whole.</summary>
    public int CoinsPerDistance => (int)coinsPerDistance;

    /// <summary>True once this run has been paid.</summary>
    public bool IsSaved => saved;

    /// <summary>The share of the level's coins taken, 0 to 1; 0 in a level without coins.</summary>
    public float CollectedPercentage
    {
        get
        {
            var taken = goldCoins + silverCoins;
            if (IsDoubleSkullies)
                taken /= 2;
            var all = PickupManager.GetGoldCoinCount() + PickupManager.GetSilverCoinCount();
            return all == 0 ? 0f : taken / (float)all;
        }
    }

    public MedalType MedalGained => Medal(CollectedPercentage);

    public static MedalType Medal(float share) => share >= 1f ? MedalType.Gold
        : share >= 0.75f ? MedalType.Silver
        : share >= 0.5f ? MedalType.Bronze
        : MedalType.None;

    private static PlayerAccount? Account => PlayerAccount.Available;

    private static bool IsSurvival => Account?.currentGameMode == PlayerAccount.GameMode.Survival;

    private static bool IsDoubleSkullies => GiftManager.Instance?.CurrentActiveGift?.Id == DoubleSkulliesGift;

    private int Gain => IsDoubleSkullies ? 2 : 1;

    protected override void OnCreate()
    {
        instance = this;
        previousTotal = Account?.RetrieveMoney() ?? 0;
        GameEventDispatcher.AddListener(GoldCoinPickup.NAME, onGold);
        GameEventDispatcher.AddListener(SilverCoinPickup.NAME, onSilver);
        ArmRunEnd();
        GameEventDispatcher.AddListener(TreasurePickup.NAME, onTreasure);
        if (IsSurvival)
        {
            GameEventDispatcher.AddListener(OnPlayerBonus.NAME, onBonus);
            GameEventDispatcher.AddListener(OnCoinPerDistance.NAME, onDistanceCoin);
            GameEventDispatcher.AddListener(OnEndLessReset.NAME, onReset);
        }

        WatchMoney(true);
    }

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnDestroy() => WatchMoney(false);

    private void ArmRunEnd()
    {
        saved = false;
        GameEventDispatcher.AddListener(OnPlayerDead.NAME, onRunEnd);
        GameEventDispatcher.AddListener(OnLevelComplete.NAME, onRunEnd);
    }

    private void WatchMoney(bool on)
    {
        if (Account is not { } account || moneyWatched == on)
            return;
        moneyWatched = on;
        if (on)
            account.MoneyChangeEvent += onMoney;
        else
            account.MoneyChangeEvent -= onMoney;
    }

    private void OnMoneyChange(int money) => previousTotal = money;

    private void OnGold(object? sender, GameEvent e) => goldCoins += Gain;

    private void OnSilver(object? sender, GameEvent e) => silverCoins += Gain;

    private void OnTreasure(object? sender, GameEvent e)
    {
        if (e is not TreasurePickup chest)
            return;
        treasureGoldCoins += chest.GoldCount * Gain;
        Account?.PickupTreasure(chest.Id);
    }

    private void OnBonus(object? sender, GameEvent e)
    {
        if (e is OnPlayerBonus bonus)
            multiplier = bonus.Multiplier;
    }

    private void OnDistanceCoin(object? sender, GameEvent e)
    {
        coinsPerDistance += multiplier;
        var whole = (int)coinsPerDistance;
        if (whole == lastCoinsEarned)
            return;
        SoundManager.PlaySound((int)SndId.SND_PICKUP_GOLD);
        lastCoinsEarned = whole;
    }

    /// <summary>The skullies this run pays: gold, chest gold, silver by ten and, in survival, distance coins.</summary>
    public int RunMoney()
    {
        var money = goldCoins + treasureGoldCoins + (SilverCoinValue > 0 ? silverCoins / SilverCoinValue : 0);
        if (IsSurvival)
            money += (int)coinsPerDistance;
        return money;
    }

    private void SaveProgress(object? sender, GameEvent e)
    {
        if (saved)
            return;
        saved = true;
        WatchMoney(false);
        GameEventDispatcher.RemoveListener(OnPlayerDead.NAME, onRunEnd);
        GameEventDispatcher.RemoveListener(OnLevelComplete.NAME, onRunEnd);
        if (Account is not { } account)
            return;
        var money = RunMoney();
        var survival = account.currentGameMode == PlayerAccount.GameMode.Survival;
        if (money > 0)
        {
            account.AddMoney(money, survival ? EarnSkulliesSource.SurvivalMode : EarnSkulliesSource.AdventureMode);
            if (GiftManager.Instance?.IsPiggyBankActive == true)
                account.AddMoneyInPiggyBank(money);
        }

        switch (MedalGained)
        {
            case MedalType.Gold:
                account.SetGoldMedal();
                break;
            case MedalType.Silver:
                account.SetSilverMedal();
                break;
            case MedalType.Bronze:
                account.SetBronzeMedal();
                break;
        }

        var metres = DistanceManager.Instance?.Distance ?? 0;
        if (account.currentGameMode == PlayerAccount.GameMode.Adventure && e is OnLevelComplete)
            account.SetTimeToLevel(TimerManager.Instance?.TotalSeconds ?? 0);
        else if (survival)
            account.SetMetersToLevel(metres);
        account.AddToTotalMeters(metres);
    }

    private void OnSurvivalRestart(object? sender, GameEvent e) => RestartRun();

    /// <summary>Survival starts again in place: a fresh run with nothing taken yet.</summary>
    public void RestartRun()
    {
        // Coins already paid at the last run's end must not be paid again.
        goldCoins = silverCoins = treasureGoldCoins = 0;
        coinsPerDistance = 0f;
        lastCoinsEarned = 0;
        previousTotal = Account?.RetrieveMoney() ?? 0;
        WatchMoney(true);
        ArmRunEnd();
    }
}
