using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Sells, one after the other, the items a level needs before it can be played, through the store's one buy
/// sequence: a buy popup saying why the level needs the item, with the price that will be charged and the balance;
/// the item's instructions once bought; the store's skully tab when the money is short. The level goes ahead only
/// when nothing is missing; a refused or failed purchase changes nothing.
/// </summary>
public sealed class MandatoryOffer
{
    private readonly Func<ItemInfo?> lookUp;
    private readonly Action proceed;
    private readonly Action declined;
    private readonly string returnMark;
    private readonly bool sale;
    private ItemInfo? item;

    /// <param name="lookUp">The first item still missing, or null.</param>
    /// <param name="proceed">Runs once nothing is missing.</param>
    /// <param name="declined">Runs when the player says no to an offer.</param>
    /// <param name="returnMark">The screen the store's back button returns to.</param>
    /// <param name="sale">The item is offered for itself (a chapter), so the store's own offer says what it is,
    /// rather than why a level needs it.</param>
    public MandatoryOffer(Func<ItemInfo?> lookUp, Action proceed, Action declined, string returnMark, bool sale = false)
    {
        this.lookUp = lookUp;
        this.proceed = proceed;
        this.declined = declined;
        this.returnMark = returnMark;
        this.sale = sale;
    }

    /// <summary>Offers the next missing item, or goes ahead when none is.</summary>
    public void Run()
    {
        item = lookUp();
        if (item == null)
            proceed();
        else
            ShowBuyPopup();
    }

    private void ShowBuyPopup()
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups == null || item == null)
            return;
        var price = BuyPrompt.ChargedPriceText(item);
        if (sale)
        {
            BuyPrompt.Offer(item, price, OnShopItemBuy);
            return;
        }

        popups.ShowPopup(BuyPrompt.BuyPopup, item.MandatoryText, item.Name, item.Picture, OnShopItemBuy);
        if (popups.CurrentPopupName() != BuyPrompt.BuyPopup || popups.CurrentPopup is not BuyItemPopup buy)
            return;
        buy.Price?.SetDynamicText(price);
        if (Accounts.FormattedBalance() is { } balance)
            buy.YourSkullies?.SetDynamicText(balance);
        buy.SetOkText(MenuTexts.Get(item.Upgradeable <= 0 ? "GetItNow" : "Upgrade"));
    }

    private void OnShopItemBuy(GUI3DPopupManager.PopupResult result)
    {
        var popups = GUI3DPopupManager.Instance;
        if (item == null || popups == null)
            return;
        if (result != GUI3DPopupManager.PopupResult.Yes)
        {
            if (popups.CurrentPopupName().Length == 0)
                declined();
            return;
        }

        if (!BuyPrompt.Answer(result, item, OnCloseNotEnoughMoney))
            return;
        if (sale)
        {
            Run();
            return;
        }

        var mobile = Runtime.Platform is PlatformKind.Android or PlatformKind.Ios;
        popups.ShowPopup(BuyPrompt.DescriptionPopup, mobile ? item.InstructionsMobile : item.InstructionsDesktop, item.Name, item.Picture, OnCloseDescription);
    }

    private void OnCloseDescription(GUI3DPopupManager.PopupResult result) => Run();

    private void OnCloseNotEnoughMoney(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            StoreNavigation.OpenCurrencyTab(returnMark);
    }
}
