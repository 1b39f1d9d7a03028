using System.Globalization;

using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The one buy sequence every seller shares: the confirmation popup for the item's kind, showing the price that will
/// be charged and the balance; on yes the purchase, or "NotEnoughMoney" whose yes opens the store's currency tab. A
/// refused purchase changes nothing.
/// </summary>
public static class BuyPrompt
{
    public const string DescriptionPopup = "ShopItemDescription";
    public const string BuyPopup = "ShopItemBuy";
    public const string ConsumablePopup = "ShopItemBuyConsumable";
    public const string SalePopup = "DailyOffer";
    public const string IdolAvatarPopup = "ShopItemIronWemboBuy";
    public const string NotEnoughMoneyPopup = "NotEnoughMoney";

    /// <summary>Offers <paramref name="item"/> for the kind it is. <paramref name="onBuy"/> hears the buy popups'
    /// answer; an owned item only shows its description, whose OK button wears an owned avatar.</summary>
    public static void Offer(ItemInfo item, string priceText, GUI3DPopupManager.OnCloseCallback onBuy,
        GUI3DPopupManager.OnCloseCallback? onIdolAvatar = null)
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups == null)
            return;
        var store = Store.Instance;
        var icon = string.IsNullOrEmpty(item.Picture) ? null : item.Picture;
        if (item.Purchased && !item.Consumable)
        {
            popups.ShowPopup(DescriptionPopup, item.Description, item.Name, icon, null, true, item);
            return;
        }

        if (!item.Enabled)
        {
            popups.ShowPopup(DescriptionPopup, MenuTexts.Get("ComingSoon"), item.Name, icon, null, true, item);
            return;
        }

        var sale = store.GetCurrentSale();
        if (sale != null && sale.ItemId == item.Id)
        {
            popups.ShowPopup(SalePopup, item.Description, item.Name, icon, onBuy);
            if (Showing<DailyOfferPopup>(SalePopup) is { } offer)
            {
                offer.Discount?.SetDynamicText(DailyOfferPopup.DiscountText(sale.Discount));
                offer.Off?.SetDynamicText(MenuTexts.Get("Off"));
                Fill(offer, priceText, item.Upgradeable < 1 ? "GetItNow" : "Upgrade");
            }

            return;
        }

        if (item.Consumable)
        {
            popups.ShowPopup(ConsumablePopup, item.Description, item.Name, icon, onBuy);
            if (Showing<BuyItemPopup>(ConsumablePopup) is { } buy)
                Fill(buy, priceText, "GetItNow");
            return;
        }

        if (onIdolAvatar != null && item.Id == (int)ShopItemId.Iron_Wembo)
        {
            popups.ShowPopup(IdolAvatarPopup, null, null, null, onIdolAvatar);
            if (Showing<BuyItemPopup>(IdolAvatarPopup) is { } idol)
                idol.SetOkText(ShopItem.IdolGoalReached() ? "Select!" : "Ok!");
            return;
        }

        popups.ShowPopup(BuyPopup, item.Description, item.Name, icon, onBuy);
        if (Showing<BuyItemPopup>(BuyPopup) is { } popup)
            Fill(popup, priceText, item.Upgradeable < 1 ? "GetItNow" : "Upgrade");
    }

    /// <summary>The price that <see cref="Store.Purchase(int)"/> will charge, as the popups write it.</summary>
    public static string ChargedPriceText(ItemInfo item) => Framework.StringUtil.FormatNumbers(Store.Instance.GetItemPrice(item));

    /// <summary>The answer of a buy popup: on yes buys, or offers the store's currency tab when the balance falls
    /// short. True only when the purchase went through.</summary>
    public static bool Answer(PopupResult result, ItemInfo item, GUI3DPopupManager.OnCloseCallback onNotEnoughMoney)
    {
        if (result != PopupResult.Yes)
            return false;
        var store = Store.Instance;
        if (!store.CheckMoney(item.Id))
        {
            GUI3DPopupManager.Instance?.ShowPopup(NotEnoughMoneyPopup, onNotEnoughMoney);
            return false;
        }

        return store.Purchase(item.Id);
    }

    /// <summary>Writes the price, the balance and the yes button's words into a buy popup being shown.</summary>
    internal static void Fill(BuyItemPopup popup, string priceText, string okTextId)
    {
        popup.Price?.SetDynamicText(priceText);
        if (Accounts.FormattedBalance() is { } balance)
            popup.YourSkullies?.SetDynamicText(balance);
        popup.SetOkText(MenuTexts.Get(okTextId));
    }

    internal static T? Showing<T>(string name) where T : GUI3DPopup
    {
        var popups = GUI3DPopupManager.Instance;
        return popups != null && popups.CurrentPopupName() == name ? popups.CurrentPopup as T : null;
    }

    internal static string Plain(int n) => n.ToString(CultureInfo.InvariantCulture);
}
