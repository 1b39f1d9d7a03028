using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Sells, one after the other, the items a level needs before it can be played: a buy popup with price and balance,
/// the item's instructions once bought, and the store's skully tab when the money is short. The level goes ahead
/// only when nothing is missing; a refused or failed purchase changes nothing.
/// </summary>
public sealed class MandatoryOffer
{
    public const string BuyPopup = "ShopItemBuy";
    public const string DescriptionPopup = "ShopItemDescription";
    public const string NoMoneyPopup = "NotEnoughMoney";
    public const string StoreScreen = "StoreGUI";
    public const string MoneyTab = "Tab5";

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
    /// <param name="sale">The item is offered for itself (a chapter), so its description says what it is, rather
    /// than why a level needs it.</param>
    public MandatoryOffer(Func<ItemInfo?> lookUp, Action proceed, Action declined, string returnMark, bool sale = false)
    {
        this.sale = sale;
        this.lookUp = lookUp;
        this.proceed = proceed;
        this.declined = declined;
        this.returnMark = returnMark;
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
        var price = StringUtil.FormatNumbers(Store.Instance.GetItemPrice(item));
        popups.ShowPopup(BuyPopup, sale ? item.Description : item.MandatoryText, item.Name, item.Picture, price, OnShopItemBuy);
        if (popups.CurrentPopupName() != BuyPopup)
            return;
        popups.CurrentPopup!.SetOkText(MenuTexts.Get(item.Upgradeable <= 0 ? "GetItNow" : "Upgrade"));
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

        if (!Store.Instance.CheckMoney(item.Id))
        {
            popups.ShowPopup(NoMoneyPopup, OnCloseNotEnoughMoney);
            return;
        }

        if (!Store.Instance.Purchase(item.Id))
            return;
        if (sale)
        {
            Run();
            return;
        }

        var mobile = Runtime.Platform is PlatformKind.Android or PlatformKind.Ios;
        popups.ShowPopup(DescriptionPopup, mobile ? item.InstructionsMobile : item.InstructionsDesktop, item.Name, item.Picture, OnCloseDescription);
    }

    private void OnCloseDescription(GUI3DPopupManager.PopupResult result) => Run();

    private void OnCloseNotEnoughMoney(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            OpenMoneyTab(returnMark);
    }

    /// <summary>Opens the store on its skully tab, leaving a mark to come back to unless the store is already open.</summary>
    public static void OpenMoneyTab(string returnMark)
    {
        var manager = GUI3DManager.Instance;
        if (!manager.IsActive(StoreScreen))
            SceneParamsManager.Instance.Push(returnMark);
        var store = manager.Activate(StoreScreen, disableOthers: true, hideOthers: true);
        var tabs = store.IsLive() ? store!.GetComponentInChildren<GUI3DTabControl>(includeInactive: true) : null;
        if (tabs.IsLive())
            tabs!.SwitchToTab(MoneyTab);
        else
            Log.Info("Can't find TabControl");
    }
}
