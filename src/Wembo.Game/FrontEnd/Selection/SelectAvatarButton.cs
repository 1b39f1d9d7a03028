using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Makes an avatar card of the older avatar page answer a click: an owned avatar is worn and the page closes to the
/// screen it names; one for sale is bought first; the idol avatar opens when enough idols are found; one not on sale
/// says it is coming.
/// </summary>
public sealed class SelectAvatarButton : Component
{
    public const string ReturnMark = "SelectAvatar";

    public string GUIToSwitch = "";
    public GUI3DButton? button;
    public PageSliderItem? item;

    private GUI3DPanel? panel;
    private GUI3DTransition? transition;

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
        // Taken now: a purchase swaps this card for an owned one, and the card it leaves has no page any more.
        panel ??= button.IsLive() ? button!.GetPanel() : null;
        if (info.Purchased)
        {
            Accounts.Current?.SelectAvatar(info);
            CloseAvatarSelect();
        }
        else if (ShopItem.IsIdolPriced(info))
        {
            if (!ShopItem.IdolGoalReached())
            {
                GUI3DPopupManager.Instance?.ShowPopup(BuyPrompt.IdolAvatarPopup);
            }
            else
            {
                Accounts.Current?.SelectAvatar(info);
                CloseAvatarSelect();
            }
        }
        else
        {
            var price = item is ShopItem { Price: { } label } ? label.GetVisibleText() : BuyPrompt.ChargedPriceText(info);
            BuyPrompt.Offer(info, price, OnShopItemBuy);
        }

        Log.Info("Current Avatar: " + (Accounts.Current?.CurrentAvatarInfo?.Id ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void OnShopItemBuy(PopupResult result)
    {
        if (item?.Item is not { } info || !info.Enabled || !BuyPrompt.Answer(result, info, OnCloseNotEnoughMoney))
            return;
        Accounts.Current?.SelectAvatar(info);
        CloseAvatarSelect();
    }

    /// <summary>Yes opens the store's skullies tab, coming back to the avatar page.</summary>
    public void OnCloseNotEnoughMoney(PopupResult result)
    {
        if (result == PopupResult.Yes)
            StoreNavigation.OpenCurrencyTab(ReturnMark);
    }

    /// <summary>The page leaves by its panel's transition, then the next screen shows.</summary>
    public void CloseAvatarSelect()
    {
        panel ??= button.IsLive() ? button!.GetPanel() : null;
        if (!panel.IsLive())
            return;
        transition ??= panel!.GetComponent<GUI3DTransition>();
        if (transition.IsLive())
        {
            transition!.TransitionEndEvent += OnTransitionEnd;
            transition.StartTransition();
        }
        else
        {
            GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);
        }
    }

    public void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        transition!.TransitionEndEvent -= OnTransitionEnd;
        GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);
    }
}
