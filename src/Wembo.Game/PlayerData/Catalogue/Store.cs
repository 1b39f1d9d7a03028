/*
 * Works on item records shared by one list and its indexes by id, type and tag, so a changed
 * price, level or owned flag shows in each lookup. Init fills them from the lists and the saved
 * game; CheckPurchases, a separate step, sets owned flags and first sale prices, and RefreshItems
 * later recomputes prices from the OrigPrice values. Purchase checks, charges and records a sale
 * through GetItemPrice, CheckMoney and IsItemPurchased, then tells listeners by event. The player
 * account has to be available before owned flags are worked out.
 */
using System.Globalization;

using Wembo.Game.Framework;
using Wembo.Game.Online;
using Wembo.Game.Play;

namespace Wembo.Game.PlayerData;

/// <summary>
/// The catalogue at run time and the seller of items for skullies: it loads the five lists once, keeps each item's
/// owned levels and units in step with the saved game, prices items (sales included), sells them and announces
/// changes. It lives on its own object that survives scene loads, made on first use of <see cref="Instance"/>.
/// </summary>
public sealed class Store : Component
{
    /// <summary>Prices an upgradeable item can have: Price to Price4.</summary>
    public const int PriceLevels = 5;

    public delegate void OnPurchase(PurchaseResult result, string? error);

    public delegate void OnPurchaseEvent(ItemInfo item);

    public delegate void OnRefreshItems();

    public enum PurchaseResult { Ok = 0, Error = 1, Cancel = 2 }

    private static Store? instance;

    private readonly List<ItemInfo> items = [];
    /// <summary>
    /// When two records share an id the later one wins here, though both stay in the list and in
    /// the type and tag indexes.
    /// </summary>
    private readonly Dictionary<int, ItemInfo> itemsById = [];
    /// <summary>
    /// Keys are compared ordinally, so "Chapter" and "chapter" would be two groups.
    /// </summary>
    private readonly Dictionary<string, List<ItemInfo>> itemsByType = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<ItemInfo>> itemsByTag = new(StringComparer.Ordinal);
    private readonly List<ItemInfo> mandatoryItems = [];
    [Kept(nameof(onPurchase), "the latest purchase's callback, which purchases with skullies never call")]
    private OnPurchase? onPurchase;
    /// <summary>
    /// Keeps a repeated Init from adding the handler twice, which would read the saved state twice
    /// per change.
    /// </summary>
    private bool subscribed;

    public event OnPurchaseEvent? PurchaseSuccessEvent;

    public event OnPurchaseEvent? PurchaseFailedEvent;

    public event OnRefreshItems? RefreshItemsEvent;

    /// <summary>The store, adopted from the loaded scenes or made and loaded now.</summary>
    public static Store Instance
    {
        get
        {
            if (instance.IsLive())
                return instance!;
            // A store found in the scenes is used as it is; Init runs only for one made here.
            instance = SceneObject.FindObjectOfType<Store>();
            if (instance.IsLive())
                return instance!;
            var store = new SceneObject("Store").Add<Store>();
            // Set before Init so that a call to Instance made while loading gets this store and
            // does not build another.
            instance = store;
            store.Init();
            return store;
        }
    }

    /// <summary>Loads the catalogue and merges it with the saved game.</summary>
    public void Init()
    {
        if (!subscribed)
        {
            PrefsWrapper.OnGameDataChangeEvent += OnGameDataChange;
            subscribed = true;
        }

        items.Clear();
        itemsByTag.Clear();
        itemsByType.Clear();
        // The load order fixes the list order, which decides which mandatory item is returned
        // first. A list that fails to load gives null, which AddItems skips.
        AddItems(ItemsLoader.Load<ItemInfo>("Shop/itemlist"));
        AddItems(ItemsLoader.Load<AvatarItemInfo>("Shop/avatarList"));
        AddItems(ItemsLoader.Load<MarketItemInfo>("Shop/skulliesList"));
        AddItems(ItemsLoader.Load<LocationItemInfo>("Shop/chaptersList"));
        AddItems(ItemsLoader.Load<ChallengeItemInfo>("Shop/challengesList"));
        itemsById.Clear();
        mandatoryItems.Clear();
        foreach (var item in items)
        {
            itemsById[item.Id] = item;
            if (item.RequieredByLevel != 0)
                mandatoryItems.Add(item);
        }
    }

    /// <summary>
    /// Adds to the list and to the type and tag indexes only; the id index and the mandatory list
    /// are built by Init after its last call here. Every record needs a tag and a type, as a null
    /// dictionary key throws.
    /// </summary>
    public void AddItems(ItemInfo[]? itemsArray)
    {
        if (itemsArray == null)
            return;
        foreach (var item in itemsArray)
        {
            item.Upgrades = PrefsWrapper.ItemUpgrades(item.Id);
            item.Count = PrefsWrapper.ItemCount(item.Id);
            (item.OrigPrice, item.OrigPrice1, item.OrigPrice2, item.OrigPrice3, item.OrigPrice4) =
                (item.Price, item.Price1, item.Price2, item.Price3, item.Price4);
            items.Add(item);
            // Both indexes hold the same object as the list, not a copy.
            ListOf(itemsByTag, item.Tag).Add(item);
            ListOf(itemsByType, item.Type).Add(item);
        }
    }

    /// <summary>Start-up: sale prices and owned flags from the saved game.</summary>
    public void CheckPurchases()
    {
        var sale = GetCurrentSale();
        foreach (var item in items)
        {
            // Discounts the current price in place, so it expects undiscounted prices: 1000 at 30
            // % off becomes 700. OrigPrice was captured in AddItems and keeps the 1000 for
            // RefreshItems.
            if (sale != null && sale.Covers(item))
            {
                (item.Price, item.Price1, item.Price2, item.Price3, item.Price4) =
                    (sale.Apply(item.Price), sale.Apply(item.Price1), sale.Apply(item.Price2), sale.Apply(item.Price3), sale.Apply(item.Price4));
            }

            // Only ever sets the flag; OnGameDataChange is the one that can also clear it.
            if (IsItemPurchased(item))
                item.Purchased = true;
        }

        if (SalesManager.IsAvailable())
            SalesManager.Instance?.GetCurrentSale();
    }

    /// <summary>The saved game was replaced: every item's state is read again.</summary>
    public void OnGameDataChange()
    {
        // Prices are left alone, and RefreshItemsEvent is not raised.
        foreach (var item in items)
        {
            item.Upgrades = PrefsWrapper.ItemUpgrades(item.Id);
            item.Count = PrefsWrapper.ItemCount(item.Id);
            item.Purchased = IsItemPurchased(item);
        }
    }

    public ItemInfo? GetItem(int id) => itemsById.GetValueOrDefault(id);

    /// <summary>
    /// The array is a fresh copy that a caller may reorder, but its items are the store's own.
    /// </summary>
    public ItemInfo[] GetItems() => [.. items];

    /// <summary>
    /// An unknown type gives null, not an empty array.
    /// </summary>
    public ItemInfo[]? GetItemsByType(string type) => itemsByType.TryGetValue(type, out var list) ? [.. list] : null;

    public ItemInfo[]? GetItemsByTag(string tag) => itemsByTag.TryGetValue(tag, out var list) ? [.. list] : null;

    /// <summary>
    /// Reads the stored flag, so an unlock switch turned on since the last update of the flags does
    /// not show here. An unknown id counts as not owned.
    /// </summary>
    public bool HasPurchasedItem(int id) => GetItem(id)?.Purchased ?? false;

    /// <summary>The price of the item's next purchase.</summary>
    public int GetItemPrice(ItemInfo? item)
    {
        if (item == null)
            return 0;
        if (item.Upgradeable <= 0)
            return item.Price;
        // Upgrades counts levels already bought, so it picks the next price: 0 pays Price, 2 pays
        // Price2. From 5 on it falls back to Price, which Purchase blocks for upgrades that are
        // not consumable.
        return item.Upgrades switch
        {
            1 => item.Price1,
            2 => item.Price2,
            3 => item.Price3,
            4 => item.Price4,
            _ => item.Price,
        };
    }

    public int GetItemPrice(int id) => GetItemPrice(GetItem(id));

    /// <summary>Whether the player can pay the item's next price.</summary>
    public bool CheckMoney(int id)
    {
        var item = GetItem(id);
        if (item == null)
            return false;
        // Packs are not paid for in skullies, so the balance does not matter.
        if (item is MarketItemInfo)
            return true;
        var account = Account();
        return account != null && account.RetrieveMoney() >= GetItemPrice(item);
    }

    public OnSale? GetCurrentSale() => SalesManager.IsAvailable() ? SalesManager.Instance?.CurrentSale : null;

    /// <summary>The first mandatory item not yet owned that the level needs, or null.</summary>
    public ItemInfo? GetMandatoryItem(string chapter, int level)
    {
        var account = Account();
        if (account == null)
            return null;
        var order = account.GetChapterOrder(chapter);
        foreach (var item in mandatoryItems)
        {
            // One bought level is enough for an upgradeable item. With chapter order 1 and level 3
            // the limit is 13, so an item marked 12 is returned and one marked 14 is not.
            if (!item.Purchased && !(item.Upgradeable > 0 && item.Upgrades > 0) && item.RequieredByLevel <= level + 10 * order)
                return item;
        }

        return null;
    }

    public bool HasAllMandatories()
    {
        foreach (var item in mandatoryItems)
        {
            // A single purchase must be owned, while an upgradeable item needs at least one level.
            if (!((item.Purchased || item.Upgradeable != 0) && (item.Upgradeable <= 0 || item.Upgrades != 0)))
                return false;
        }

        return true;
    }

    public bool CanPurchaseItems()
    {
        var account = Account();
        if (account == null)
            return false;
        var money = account.RetrieveMoney();
        foreach (var item in items)
        {
            // Disabled items and all types other than packs count here, unlike in
            // CanPurchaseItemsCount.
            if (item is not MarketItemInfo && !IsItemPurchased(item) && GetItemPrice(item) is var price && price != 0 && price <= money)
                return true;
        }

        return false;
    }

    /// <summary>Avatars, chapters, skills and powers on sale that the player can afford now.</summary>
    public int CanPurchaseItemsCount()
    {
        var account = Account();
        if (account == null)
            return 0;
        var money = account.RetrieveMoney();
        var n = 0;
        foreach (var item in items)
        {
            // Asks IsItemPurchased, which sees the account's unlock switches at once, where
            // CountAffordable relies on the stored flag.
            if (item is not MarketItemInfo && !IsItemPurchased(item) && item.Enabled
                && item.Type is "avatar" or "chapter" or "skill" or "power" && Affordable(item, money))
                n++;
        }

        return n;
    }

    public int CanPurchaseItemsCount(string type) => CountAffordable(type, null);

    public int CanPurchaseItemsCount(string type, string tag) => CountAffordable(type, tag);

    public bool Purchase(int id) => Purchase(id, true);

    public bool Purchase(int id, OnPurchase onPurchase)
    {
        this.onPurchase = onPurchase;
        return Purchase(id, true);
    }

    /// <summary>
    /// Buys the item's next level with skullies. Refused, with <see cref="PurchaseFailedEvent"/>, when it is unknown,
    /// owned, unaffordable, sold for real money (packs), or an upgrade past its last priced level.
    /// </summary>
    [Kept(nameof(notUsed), "the flag does not change the purchase")]
    public bool Purchase(int id, bool notUsed)
    {
        _ = notUsed;
        var item = GetItem(id);
        var account = Account();
        // A null or empty Android id fails the length pattern, so such an avatar or chapter is
        // sold for skullies.
        var realMoney = item is MarketItemInfo
                        || (item is AvatarItemInfo { AndroidMarketId.Length: > 0 } or LocationItemInfo { AndroidMarketId.Length: > 0 } && !item.Purchased);
        // An item with 3 levels stops at Upgrades 3; one with 7 stops at 5, because only five
        // prices exist.
        var pastLastLevel = item is { Upgradeable: > 0, Consumable: false } && item.Upgrades >= Math.Min(item.Upgradeable, PriceLevels);
        if (item == null || account == null || realMoney || pastLastLevel || !CheckMoney(id) || IsItemPurchased(item))
        {
            onPurchase = null;
            // An unknown id returns false without the event, as there is no item to pass.
            if (item != null)
                PurchaseFailedEvent?.Invoke(item);
            return false;
        }

        // Taken before Upgrades rises, since the level selects the price: an item at level 1 pays
        // Price1, but would be charged Price2 if this came later.
        var price = GetItemPrice(item);
        if (id != 0)
            Online.StatsManager.Log(Online.StatVar.BUY_ITEM, item.Type, item.Name, item.Price.ToString(CultureInfo.InvariantCulture));
        item.Upgrades++;
        if (item.Consumable)
            item.Count += item.PackCount;
        PrefsWrapper.PurchaseItem(item);
        // A single purchase has Upgradeable 0 and is owned at once; an item with 3 levels is owned
        // after the third.
        if (item.Upgrades >= item.Upgradeable && !item.Consumable)
            item.Purchased = true;
        account.SubMoney(price);
        // Raised after the level, owned flag and payment are dealt with, so listeners see the
        // finished purchase; the save comes after them.
        PurchaseSuccessEvent?.Invoke(item);
        SoundManager.PlaySound(SndId.SND_PURCHASE);
        PrefsWrapper.Save(false);
        return true;
    }

    public void ConsumeItem(int id)
    {
        var item = GetItem(id);
        if (item == null)
            return;
        // The count comes back from PrefsWrapper, so the record follows the saved number and does
        // not work out its own.
        item.Count = PrefsWrapper.ConsumeItem(item);
        RefreshItemsEvent?.Invoke();
    }

    public void AddItem(int id) => AddItem(id, 1);

    /// <summary>
    /// Grants units without charging skullies or changing Upgrades.
    /// </summary>
    public void AddItem(int id, int itemCount)
    {
        var item = GetItem(id);
        if (item == null)
            return;
        item.Count = PrefsWrapper.AddItem(item, itemCount);
        RefreshItemsEvent?.Invoke();
    }

    /// <summary>Prices from the current sale, then <see cref="RefreshItemsEvent"/>; nothing without a sales manager.</summary>
    public void RefreshItems()
    {
        if (!SalesManager.IsAvailable())
            return;
        var sale = GetCurrentSale();
        foreach (var item in items)
        {
            if (item is MarketItemInfo)
                continue;
            // Starts from the OrigPrice values, so repeated refreshes do not add up: 1000 at 30 %
            // off stays 700. When the sale is gone, the full prices return.
            if (sale == null || !sale.Covers(item))
            {
                (item.Price, item.Price1, item.Price2, item.Price3, item.Price4) =
                    (item.OrigPrice, item.OrigPrice1, item.OrigPrice2, item.OrigPrice3, item.OrigPrice4);
            }
            else
            {
                (item.Price, item.Price1, item.Price2, item.Price3, item.Price4) =
                    (sale.Apply(item.OrigPrice), sale.Apply(item.OrigPrice1), sale.Apply(item.OrigPrice2),
                        sale.Apply(item.OrigPrice3), sale.Apply(item.OrigPrice4));
            }
        }

        RefreshItemsEvent?.Invoke();
    }

    protected override void OnCreate() => SceneObject.DontDestroyOnLoad(Object);

    protected override void OnEnable()
    {
        if (SalesManager.IsAvailable() && SalesManager.Instance is { } sales)
            sales.OnSaleRequest += OnCheckOnSales;
    }

    protected override void OnStart() => RefreshItems();

    protected override void OnDestroy()
    {
        // PrefsWrapper's event would otherwise go on calling a destroyed store.
        if (subscribed)
            PrefsWrapper.OnGameDataChangeEvent -= OnGameDataChange;
        subscribed = false;
        // Another store's destruction must not clear the shared reference.
        if (instance == this)
            instance = null;
    }

    private void OnCheckOnSales(OnSale? sale)
    {
        // The argument is ignored in favour of the manager's current sale. The handler then
        // removes itself, so it serves one answer per subscription.
        if (GetCurrentSale() != null)
            RefreshItems();
        if (SalesManager.IsAvailable() && SalesManager.Instance is { } sales)
            sales.OnSaleRequest -= OnCheckOnSales;
    }

    /// <summary>Owned, or counted as owned by the account's unlock switches; a consumable never is.</summary>
    private bool IsItemPurchased(ItemInfo item)
    {
        var account = Account();
        if (account == null)
        {
            Log.Info("Store.IsItemPurchased. PlayerAccount is not available");
            // With no account everything counts as owned, so CheckPurchases run too early would
            // mark every item as purchased.
            return true;
        }

        // Checked before the consumable rule, so UnlockEverything covers consumables too.
        if (account.UnlockEverything || (account.UnlockLevels && item.Type == "chapter"))
            return true;
        // With Upgradeable 0 the level test always passes and the saved purchase decides; an item
        // at level 2 of 3 is not owned yet.
        return item.Upgrades >= item.Upgradeable && !item.Consumable && PrefsWrapper.IsItemPurchased(item.Id);
    }

    private int CountAffordable(string type, string? tag)
    {
        var account = Account();
        if (account == null)
            return 0;
        var money = account.RetrieveMoney();
        var n = 0;
        foreach (var item in items)
        {
            // Each item is weighed against the full balance, not what is left after the others:
            // with 400 skullies, two items at 300 count as 2.
            if (item is not MarketItemInfo && !item.Purchased && item.Enabled && item.Type == type
                && (tag == null || item.Tag == tag) && Affordable(item, money))
                n++;
        }

        return n;
    }

    /// <summary>
    /// A price of 0 means there is nothing to buy, so the item is not counted as affordable.
    /// </summary>
    private bool Affordable(ItemInfo item, int money) => GetItemPrice(item) is var price && price != 0 && price <= money;

    private static PlayerAccount? Account() => PlayerAccount.Available;

    private static List<ItemInfo> ListOf(Dictionary<string, List<ItemInfo>> map, string key)
    {
        if (!map.TryGetValue(key, out var list))
        {
            list = [];
            map.Add(key, list);
        }

        return list;
    }
}
