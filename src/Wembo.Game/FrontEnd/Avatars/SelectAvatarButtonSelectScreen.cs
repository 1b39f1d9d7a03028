using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Makes an avatar card of the avatar screen answer a click: an owned avatar is worn at once; one for sale offers
/// itself for skullies and is worn once bought; the idol avatar opens when enough idols are found; an avatar not on
/// sale says it is coming. The screen stays open and its header follows the choice.
/// </summary>
public sealed class SelectAvatarButtonSelectScreen : Component
{
    public GUI3DButton? button;
    public PageSliderItem? item;

    protected override void OnEnable()
    {
        item ??= GetComponent<PageSliderItem>();
        button ??= Object.GetComponentInChildren<GUI3DButton>(includeInactive: true);
        if (button != null)
            button.ClickEvent += OnClick;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button!.ClickEvent -= OnClick;
    }

    public void OnClick(GUI3DOnClickEvent? e)
    {
        if (item?.Item is not { } info)
            return;
        if (info.Purchased)
        {
            Accounts.Current?.SelectAvatar(info);
            CloseAvatarSelect();
            return;
        }

        var popups = GUI3DPopupManager.Instance;
        if (ShopItem.IsIdolPriced(info))
        {
            if (!ShopItem.IdolGoalReached())
                popups?.ShowPopup(BuyPrompt.IdolAvatarPopup);
            else
            {
                Accounts.Current?.SelectAvatar(info);
                CloseAvatarSelect();
            }

            return;
        }

        // An avatar not on sale cannot be bought: it says it is coming, as the store's cards do.
        var price = item is ShopItem { Price: { } label } ? label.GetVisibleText() : BuyPrompt.ChargedPriceText(info);
        BuyPrompt.Offer(info, price, OnShopItemBuy);
    }

    public void OnShopItemBuy(PopupResult result)
    {
        if (item?.Item is not { } info || !info.Enabled || !BuyPrompt.Answer(result, info, OnCloseNotEnoughMoney))
            return;
        Accounts.Current?.SelectAvatar(info);
        CloseAvatarSelect();
    }

    /// <summary>Yes opens the store's skullies tab, coming back to the avatar screen.</summary>
    public void OnCloseNotEnoughMoney(PopupResult result)
    {
        if (result == PopupResult.Yes)
            StoreNavigation.OpenCurrencyTab(SelectAvatarEx.ScreenName);
    }

    /// <summary>The screen stays open: its header shows the card's avatar.</summary>
    public void CloseAvatarSelect()
    {
        if (item?.Item is not { } info)
            return;
        var screen = GUI3DManager.Instance.GetGUI3DByName(SelectAvatarEx.ScreenName);
        var header = screen?.Object.GetComponentInChildren<SelectAvatarEx>(includeInactive: true);
        header?.Show(info);
    }
}
