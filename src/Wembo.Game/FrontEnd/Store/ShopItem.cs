/*
 * Lays out one catalogue item on a card and redraws it as the store changes. Create binds the
 * item, draws the card for the first time and subscribes to the store's refresh event;
 * RefreshItems then runs on that event and whenever a bound card is enabled, while Purchased
 * redraws it after a purchase. The three share the helpers for sale tag, stock, marks and price
 * text, which read the bound Item, so base.Create must come first. Idol pricing is handled after
 * the general layout in Create and RefreshItems because it overrides the skully price.
 */
using System.Globalization;

using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// A store card: the item's name and picture, the price of its next level in skullies (or in idols for the idol
/// avatar), one mark per upgrade level, the units held of a consumable, an owned mark, a coming-soon plate and a sale
/// tag. It keeps itself in step with the store's prices and the player's purchases.
/// </summary>
public sealed class ShopItem : PageSliderItem
{
    public GUI3DText? ItemName;
    public GUI3DText? Price;
    public GUI3DObject? Icon;
    public GUI3DText? CountText;
    public GUI3DObject? CountContainer;
    /// <summary>
    /// UpgradesOn and UpgradesOff pair up by index: slot i stands for level i + 1 and shows its on
    /// mark, its off mark or neither.
    /// </summary>
    public GUI3DObject?[] UpgradesOn = [];
    public GUI3DObject?[] UpgradesOff = [];
    public GUI3DObject? SkullyIcon;
    public GUI3DObject? SkullyContainer;
    public SceneObject? PurchasedIcon;
    public GUI3DObject? ComingSoon;
    public GUI3DObject? Survival;
    public GUI3DObject? DailyOffer;
    public GUI3DText? DailyOfferText1;
    public GUI3DText? DailyOfferText2;

    /// <summary>The currency picture of an item paid in idols.</summary>
    public string IdolIconTexture = "icon_star";

    /// <summary>
    /// The store whose refresh event this card listens to; null means not subscribed, which Create
    /// tests and OnDestroy restores.
    /// </summary>
    private Store? subscribedStore;

    /// <summary>Whether the player holds enough idols for an idol-priced item.</summary>
    public static bool IdolGoalReached()
    {
        var account = Accounts.Current;
        return account != null && account.GetGrimmyIdolPickedCount() >= ConfigParams.IronWemboGrimmyGoal;
    }

    public static bool IsIdolPriced(ItemInfo item) => item.CoinType == "grimmies";

    /// <summary>The price of the item's next level, as shown; 5 levels or more bought keep the last text.</summary>
    public static int? NextPrice(ItemInfo item)
    {
        // An item without levels has one price. Otherwise the count of bought levels picks the
        // next one: with Upgrades at 2, two levels are owned and Price2 is what the third costs.
        if (item.Upgradeable < 1)
            return item.Price;
        return item.Upgrades switch
        {
            0 => item.Price,
            1 => item.Price1,
            2 => item.Price2,
            3 => item.Price3,
            4 => item.Price4,
            _ => null,
        };
    }

    public override void Create(ItemInfo item)
    {
        base.Create(item);
        ItemName?.SetDynamicText(item.Name);
        if (item.Enabled && ComingSoon.IsLive())
            StoreParts.Show(ComingSoon.Object, false);
        SaleTag(create: true);
        if (Price.IsLive())
        {
            StoreParts.Show(Price, true);
            // Three cases: owned and enabled shows the owned state; disabled swaps the price for
            // the coming-soon plate, even if owned; anything else is for sale, with stock, marks
            // and next price.
            if (item.Purchased && item.Enabled)
                Purchased();
            else if (!item.Enabled)
            {
                StoreParts.Show(PurchasedIcon, false);
                if (SkullyIcon.IsLive() && SkullyContainer.IsLive())
                {
                    StoreParts.Show(SkullyIcon, false);
                    StoreParts.Show(SkullyContainer, false);
                }

                StoreParts.Show(Price, false);
                StoreParts.Show(ComingSoon?.Object, true);
            }
            else
            {
                StoreParts.Show(PurchasedIcon, false);
                Stock();
                UpgradeMarks();
                WriteNextPrice();
            }
        }

        if (Survival.IsLive() && item.Tag == "Survival")
        {
            Survival.CreateOwnMesh = true;
            Survival.CreateMesh();
        }

        if (!string.IsNullOrEmpty(item.Picture) && Icon.IsLive())
        {
            // An icon with no renderer yet is given its texture name before it builds its own
            // mesh; one that already has a renderer only needs its material changed.
            if (Icon.GetComponent<MeshRenderer>() == null)
            {
                Icon.TextureName = item.Picture;
                Icon.CreateOwnMesh = true;
                Icon.CreateMesh();
            }
            else
                Icon.RefreshMaterial(item.Picture);
        }

        // Runs after the general price layout so the idol goal replaces the skully price written
        // there; a missing account counts as goal not reached.
        if (IsIdolPriced(item))
        {
            if (Accounts.Current != null && IdolGoalReached())
                IdolEarned();
            else
            {
                StoreParts.Show(Price, true);
                if (SkullyIcon.IsLive())
                    SkullyIcon.RefreshMaterial(IdolIconTexture);
                Price?.SetDynamicText(ConfigParams.IronWemboGrimmyGoal.ToString(CultureInfo.InvariantCulture));
            }
        }

        // Keeps the handler attached once if Create binds again; a second attachment would run
        // each refresh twice and leave one behind after OnDestroy.
        if (subscribedStore == null)
        {
            subscribedStore = Store.Instance;
            subscribedStore.RefreshItemsEvent += OnPriceChange;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Item == null)
            return;
        SaleTag(create: false);
        if (!Item.Purchased)
            StoreParts.Show(PurchasedIcon, false);
        // Called here as well because RefreshItems updates the stock only for items without
        // upgrade levels.
        Stock();
        RefreshItems();
    }

    protected override void OnDestroy()
    {
        // The event holds a reference to the card, so a handler left attached would keep a
        // destroyed card reachable and still refreshing.
        if (subscribedStore != null)
            subscribedStore.RefreshItemsEvent -= OnPriceChange;
        subscribedStore = null;
        base.OnDestroy();
    }

    public void OnPriceChange() => RefreshItems();

    /// <summary>Writes the price text, when the card has one.</summary>
    public void SetPrice(string price) => Price?.SetDynamicText(price);

    /// <summary>Brings price, marks, stock and sale tag up to date.</summary>
    public void RefreshItems()
    {
        var item = Item;
        if (item == null)
            return;
        SaleTag(create: false);
        if (item.Upgradeable < 1)
        {
            if (!item.Purchased && item.Enabled)
            {
                StoreParts.Show(PurchasedIcon, false);
                if (SkullyIcon.IsLive() && SkullyContainer.IsLive())
                {
                    StoreParts.Show(SkullyIcon, true);
                    StoreParts.Show(SkullyContainer, true);
                }

                SetPrice(StringUtil.FormatNumbers(item.Price));
            }

            HideAllMarks();
            Stock();
        }
        else
        {
            if (!item.Purchased && Price.IsLive())
                WriteNextPrice();
            UpgradeMarks();
        }

        if (!IsIdolPriced(item))
            return;
        if (Accounts.Current == null)
        {
            Log.Error("PlayerAccount is not available!");
            return;
        }

        // The owned look depends here on the idol count alone, not on item.Purchased, and is
        // worked out again at every refresh.
        if (IdolGoalReached())
            IdolEarned();
        else
        {
            StoreParts.Show(Price, true);
            StoreParts.Show(PurchasedIcon, false);
            StoreParts.Show(SkullyContainer, true);
            StoreParts.Show(SkullyIcon, true);
            SetPrice(ConfigParams.IronWemboGrimmyGoal.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Shows the owned state after a purchase, or the next level's price while levels remain.</summary>
    public void Purchased()
    {
        var item = Item;
        if (item == null)
            return;
        SaleTag(create: false);
        // An item with levels can get here after buying one of them with Purchased still false; it
        // keeps its price parts and gets the next price below.
        if (item.Purchased)
        {
            if (SkullyIcon.IsLive() && SkullyContainer.IsLive())
            {
                StoreParts.Show(SkullyIcon, false);
                StoreParts.Show(SkullyContainer, false);
            }

            StoreParts.Show(Price, false);
            StoreParts.Show(PurchasedIcon, true);
        }

        if (item.Upgradeable < 1)
            HideAllMarks();
        else
        {
            if (!item.Purchased && Price.IsLive())
                WriteNextPrice();
            UpgradeMarks();
        }

        Stock();
    }

    private void IdolEarned()
    {
        StoreParts.Show(PurchasedIcon, true);
        StoreParts.Show(SkullyContainer, false);
        StoreParts.Show(SkullyIcon, false);
        StoreParts.Show(Price, false);
    }

    private void WriteNextPrice()
    {
        if (Item != null && NextPrice(Item) is { } price)
            SetPrice(StringUtil.FormatNumbers(price));
    }

    private void SaleTag(bool create)
    {
        var item = Item!;
        // An owned item skips the sale lookup, so its tag is hidden; otherwise the tag shows only
        // when the current sale names this item's id.
        var sale = item.Purchased ? null : Store.Instance.GetCurrentSale();
        var onSale = sale != null && sale.ItemId == item.Id;
        StoreParts.Show(DailyOffer, onSale);
        StoreParts.Show(DailyOfferText1, onSale);
        StoreParts.Show(DailyOfferText2, onSale);
        if (!onSale)
            return;
        DailyOfferText1?.SetDynamicText(sale!.RealDiscount.ToString(CultureInfo.InvariantCulture) + "%");
        // Create leaves the second text as it stands; later calls write it.
        if (!create)
            DailyOfferText2?.SetDynamicText("off!");
    }

    private void Stock()
    {
        if (!CountContainer.IsLive() || !CountText.IsLive() || Item == null)
            return;
        // The count shows only for consumables, and an empty stock is written as 0 rather than
        // hidden.
        var consumable = Item.Consumable;
        StoreParts.Show(CountContainer, consumable);
        StoreParts.Show(CountText, consumable);
        if (consumable)
            CountText.SetDynamicText(Item.Count.ToString(CultureInfo.InvariantCulture));
    }

    private void UpgradeMarks()
    {
        var item = Item!;
        if (item.Upgradeable < 1)
        {
            HideAllMarks();
            return;
        }

        for (var i = 0; i < UpgradesOn.Length; i++)
        {
            var off = i < UpgradesOff.Length ? UpgradesOff[i] : null;
            // A slot is drawn only when both its marks are live; an on mark with no off partner is
            // left untouched.
            if (!UpgradesOn[i].IsLive() || !off.IsLive())
                continue;
            // With Upgrades 2, Upgradeable 4 and five slots, slots 0 and 1 show on, slots 2 and 3
            // show off, and slot 4 shows neither.
            StoreParts.Show(UpgradesOn[i], i < item.Upgrades);
            StoreParts.Show(off, item.Upgrades <= i && i < item.Upgradeable);
        }
    }

    private void HideAllMarks()
    {
        foreach (var mark in UpgradesOn)
            StoreParts.Show(mark, false);
        foreach (var mark in UpgradesOff)
            StoreParts.Show(mark, false);
    }
}
