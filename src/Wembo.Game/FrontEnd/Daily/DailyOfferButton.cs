using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The daily sale's button on the main menu: a click shows the day's deal, the item with its discount and the price
/// it will cost; yes buys it, and a balance too small plays the menu out and opens the store on its skullies tab,
/// to come back to the menu. An item already owned only shows what it is.
/// </summary>
public sealed class DailyOfferButton : Component
{
    /// <summary>The main menu's panels, played out before the store comes in.</summary>
    public GUI3DTransition[] MainMenuTransitions = [];

    public GUI3DButton? button;
    public ItemInfo? item;

    private GUI3DTransition? waitingOn;

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DButton>();
        if (button != null)
            button.ClickEvent += OnClick;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button!.ClickEvent -= OnClick;
        StopWaiting();
    }

    private void OnClick(GUI3DOnClickEvent e) => ShowOfferPopup(true);

    public void ShowOfferPopup() => ShowOfferPopup(false);

    /// <summary>Shows the day's deal; <paramref name="force"/> shows an owned item's description too.</summary>
    public void ShowOfferPopup(bool force)
    {
        var store = Store.Instance;
        var sale = store.GetCurrentSale();
        if (sale == null || store.GetItem(sale.ItemId) is not { } offered)
            return;
        item = offered;
        var popups = GUI3DPopupManager.Instance;
        if (popups == null)
            return;
        var icon = string.IsNullOrEmpty(offered.Picture) ? null : offered.Picture;
        if (offered.Purchased)
        {
            if (force)
                popups.ShowPopup(BuyPrompt.DescriptionPopup, offered.Description, offered.Name, icon);
            return;
        }

        popups.ShowPopup(BuyPrompt.SalePopup, offered.Description, offered.Name, icon, OnShopItemBuy);
        if (popups.CurrentPopupName() != BuyPrompt.SalePopup || popups.CurrentPopup is not DailyOfferPopup popup)
            return;
        popup.Discount?.SetDynamicText(sale.RealDiscount.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%");
        popup.Off?.SetDynamicText(MenuTexts.Get("Off"));
        if (Accounts.FormattedBalance() is { } balance)
            popup.YourSkullies?.SetDynamicText(balance);
        // The price it will cost: the next level's for an upgrade, at the sale's discount.
        if (offered.Upgradeable < 1 || ShopItem.NextPrice(offered) != null)
            popup.Price?.SetDynamicText(BuyPrompt.ChargedPriceText(offered));
        popup.SetOkText(MenuTexts.Get(offered.Upgradeable < 1 ? "GetItNow" : "Upgrade"));
    }

    public void OnShopItemBuy(PopupResult result)
    {
        if (item != null)
            BuyPrompt.Answer(result, item, OnCloseNotEnoughMoney);
    }

    public void OnCloseNotEnoughMoney(PopupResult result)
    {
        if (result != PopupResult.Yes)
            return;
        if (GUI3DManager.Instance.IsActive(StoreNavigation.StoreScreen) || MainMenuTransitions.Length == 0)
        {
            ShowStore();
            return;
        }

        StopWaiting();
        waitingOn = MainMenuTransitions[0];
        waitingOn.TransitionEndEvent += OnMenuOut;
        foreach (var transition in MainMenuTransitions)
            transition.StartTransition();
    }

    private void OnMenuOut(GUI3DOnTransitionEndEvent e)
    {
        StopWaiting();
        ShowStore();
    }

    private void StopWaiting()
    {
        if (waitingOn.IsLive())
            waitingOn!.TransitionEndEvent -= OnMenuOut;
        waitingOn = null;
    }

    /// <summary>The store on its skullies tab, coming back to the menu.</summary>
    private static void ShowStore() => StoreNavigation.Open(StoreNavigation.CurrencyTab, World.Levels.MainMenu);
}
