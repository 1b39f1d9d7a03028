using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// The mystery box: at the level start it may appear at one of the level's gift spots; when the hero takes it a
/// gift is drawn by weight, and when the level is won the gift takes effect and the <see cref="LevelScreenNames.Gift"/> screen shows it before
/// the results. A gift won in the last level and still pending is this level's active gift. It lives in the boot
/// scene, so that the gift is known before the hero is made.
/// </summary>
public sealed class GiftManager : Component
{
    public const string GiftsList = "Shop/giftslist";

    /// <summary>The gift of one more life in the next level, which the hero's builder gives him.</summary>
    public const int ExtraLifeGift = 3;

    /// <summary>The catalogue's pack of 200 skullies, which the money gift pays out.</summary>
    private const int SkulliesPack = 2006;

    /// <summary>A kind of gift, as the draw and the screens see it.</summary>
    public sealed record GiftType(int Id, string Name, int Probability, string Description, string Picture);

    /// <summary>Out of 100: the chance that a level gets a box, plus one.</summary>
    public int Probability = 10;

    /// <summary>The gift box laid at the chosen spot.</summary>
    public SceneObject? GiftTemplate;

    public GiftType[] GiftTypes = [];
    public readonly Dictionary<int, GiftType> GiftTypeById = [];

    /// <summary>The gift active in this level, won in the one before.</summary>
    public GiftType? CurrentActiveGift;

    /// <summary>The gift taken in this level.</summary>
    public GiftType? CollectedGift;

    public bool isPiggyBankActive;

    private int maxRandom;
    private SceneObject? box;

    private static GiftManager? instance;

    private readonly OnGameEvent onPlacerReady;
    private readonly OnGameEvent onPickup;
    private readonly OnGameEvent onComplete;
    private readonly OnGameEvent onDead;

    public GiftManager()
    {
        onPlacerReady = OnSpotsReady;
        onPickup = OnBoxTaken;
        onComplete = OnLevelWon;
        onDead = OnRunLost;
    }

    public static GiftManager? Instance => instance.IsLive() ? instance : null;

    public bool IsPiggyBankActive => isPiggyBankActive;

    /// <summary>The box placed in this level, if any.</summary>
    public SceneObject? Box => box;

    private static PlayerAccount? Account => PlayerAccount.Available;

    protected override void OnCreate()
    {
        GameEventDispatcher.AddListener(OnGiftPlacerReady.NAME, onPlacerReady);
        instance = this;
        isPiggyBankActive = Account?.IsPiggyBankActive() ?? false;
        var list = ItemsLoader.Load<GiftInfo>(GiftsList);
        if (list == null || list.Length == 0)
            return;
        Load(list);
        if (Account is { } account && account.IsGiftActive())
        {
            CurrentActiveGift = GiftTypeById.GetValueOrDefault(account.GetGift());
            account.ClearGift();
        }
    }

    /// <summary>Takes the gift kinds, heaviest first.</summary>
    public void Load(GiftInfo[] list)
    {
        GiftTypes = new GiftType[list.Length];
        GiftTypeById.Clear();
        maxRandom = 0;
        for (var i = 0; i < list.Length; i++)
        {
            var g = list[i];
            GiftTypes[i] = new GiftType(g.Id, g.Name ?? "", g.Probability, g.Description ?? "", g.Picture ?? "");
            GiftTypeById[g.Id] = GiftTypes[i];
            maxRandom += g.Probability;
        }

        if (GiftTypes.Length > 1)
            Sort(GiftTypes, 0, GiftTypes.Length - 1);
    }

    protected override void OnEnable()
    {
        instance = this;
        GameEventDispatcher.AddListener(OnLevelComplete.NAME, onComplete);
        GameEventDispatcher.AddListener(GiftPickup.NAME, onPickup);
        GameEventDispatcher.AddListener(OnPlayerDead.NAME, onDead);
    }

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Heaviest first, by a quicksort whose tie order the draw depends on.</summary>
    private static void Sort(GiftType[] a, int lo, int hi)
    {
        while (true)
        {
            var i = lo;
            var j = hi;
            var pivot = a[(lo + hi) / 2].Probability;
            while (i <= j)
            {
                while (a[i].Probability > pivot)
                    i++;
                while (a[j].Probability < pivot)
                    j--;
                if (i <= j)
                {
                    (a[i], a[j]) = (a[j], a[i]);
                    i++;
                    j--;
                }
            }

            if (lo < j)
                Sort(a, lo, j);
            if (i >= hi)
                return;
            lo = i;
        }
    }

    private void OnSpotsReady(object? sender, GameEvent e)
    {
        if (box.IsLive() || GiftTemplate == null || Rng.Shared.Range(0, 100) > Probability)
            return;
        if (GiftPlacer.GetRandomGiftPosition() is not { } spot)
            return;
        box = SceneObject.Instantiate(GiftTemplate, spot, Quaternion.Identity);
    }

    /// <summary>The kind a draw of <paramref name="r"/> (0 to the sum of weights, less one) wins, or null.</summary>
    public GiftType? Draw(int r)
    {
        var sum = 0;
        foreach (var kind in GiftTypes)
        {
            sum += kind.Probability;
            if (sum >= r && !(kind.Id == 0 && isPiggyBankActive))
                return kind;
        }

        return null;
    }

    private void OnBoxTaken(object? sender, GameEvent e)
    {
        CollectedGift = maxRandom > 0 ? Draw(Rng.Shared.Range(0, maxRandom)) : null;
        if (CollectedGift != null)
            Account?.PickUpGift(CollectedGift.Id);
    }

    private void OnRunLost(object? sender, GameEvent e) => GameEventDispatcher.RemoveListener(OnLevelComplete.NAME, onComplete);

    private void OnLevelWon(object? sender, GameEvent e)
    {
        var screens = Gui.GUI3DManager.Instance;
        if (CollectedGift != null)
        {
            Apply(CollectedGift.Id);
            screens.Activate(LevelScreenNames.Gift, false, false);
            return;
        }

        if (GrimmyIdol.shouldShowUnlock)
        {
            GrimmyIdol.shouldShowUnlock = false;
            screens.Activate("IronWemboUnlocked", true, true);
        }
        else if (Account?.currentGameMode != PlayerAccount.GameMode.Challenge)
        {
            screens.Activate(LevelScreenNames.Results, false, false);
        }
    }

    private static void Apply(int id)
    {
        if (Account is not { } account)
            return;
        switch (id)
        {
            case 0:
                account.ActivatePiggyBank();
                break;
            case 1:
                account.ActivateDoubleSkully();
                break;
            case 2:
                account.ActivateDiscount();
                Store.Instance.RefreshItems();
                break;
            case 3:
                account.ActivateExtraLife();
                break;
            case >= 4 and <= 11:
                Store.Instance.AddItem((int)ConsumableOf(id), id >= 8 ? 3 : 1);
                break;
            case 12:
                SoundManager.PlaySound((int)SndId.SND_PURCHASE);
                if (Store.Instance.GetItem(SkulliesPack) is { } pack)
                    account.AddMoney(pack.PackCount, Online.EarnSkulliesSource.IAP);
                break;
        }
    }

    private static ShopItemId ConsumableOf(int gift) => ((gift - 4) % 4) switch
    {
        0 => ShopItemId.Shield,
        1 => ShopItemId.Afterburner,
        2 => ShopItemId.Resurrect,
        _ => ShopItemId.Safety_Spring,
    };
}
