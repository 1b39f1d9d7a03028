using System.Globalization;

using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>A button that sells one catalogue item wherever a screen needs it, at the price its next level costs.</summary>
public sealed class BuyItemButton : Component
{
    public ShopItemId ItemId;
    public GUI3DButton? button;

    private ItemInfo? ii;

    protected override void OnEnable()
    {
        ii = Store.Instance.GetItem((int)ItemId);
        button ??= GetComponent<GUI3DButton>();
        if (button != null)
            button.ReleaseEvent += OnRelease;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button.ReleaseEvent -= OnRelease;
    }

    public void OnRelease(GUI3DOnReleaseEvent e)
    {
        if (ii == null)
            return;
        if (OffersPlainPurchase(ii))
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Set price to: {0}", ii.GetPrice()));
        // The price shown is the price charged: an upgrade's next level, not its first.
        BuyPrompt.Offer(ii, BuyPrompt.ChargedPriceText(ii), OnShopItemBuy);
    }

    /// <summary>Whether the offer is the plain buy popup: an item on sale to buy, neither owned, coming soon, on
    /// today's sale nor a consumable.</summary>
    private static bool OffersPlainPurchase(ItemInfo item) =>
        !(item.Purchased && !item.Consumable) && item.Enabled && !item.Consumable && Store.Instance.GetCurrentSale()?.ItemId != item.Id;

    public void OnShopItemBuy(PopupResult result)
    {
        if (ii == null)
            return;
        if (result != PopupResult.Yes)
        {
            Log.Warn("BuyItemButton. Cancel");
            return;
        }

        if (BuyPrompt.Answer(result, ii, OnCloseNotEnoughMoney))
            PurchaseEffects.ApplyToHero(ii.Id);
    }

    public void OnCloseNotEnoughMoney(PopupResult result)
    {
        if (result != PopupResult.Yes)
        {
            Log.Warn("BuyItemButton. Cancel");
            return;
        }

        StoreNavigation.OpenCurrencyTab(StoreNavigation.ChapterScreenMark());
    }
}
