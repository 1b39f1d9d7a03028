using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// What every avatar card does with a click: an owned avatar is worn; one for sale offers itself for skullies and is
/// worn once bought; the idol avatar opens when enough idols are found; one not on sale says it is coming. What
/// follows a choice, and where a shortage of skullies comes back to, is each page's own.
/// </summary>
public abstract class AvatarCardButton : Component
{
    public GUI3DButton? button;
    public PageSliderItem? item;

    /// <summary>The screen the store's back button returns to after a shortage.</summary>
    protected abstract string ShortageMark { get; }

    /// <summary>What follows a choice: the page closes, or its header shows him.</summary>
    public abstract void CloseAvatarSelect();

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

    public virtual void OnClick(GUI3DOnClickEvent? e)
    {
        if (item?.Item is not { } info)
            return;
        if (info.Purchased)
        {
            Wear(info);
        }
        else if (ShopItem.IsIdolPriced(info))
        {
            if (!ShopItem.IdolGoalReached())
                GUI3DPopupManager.Instance?.ShowPopup(BuyPrompt.IdolAvatarPopup);
            else
                Wear(info);
        }
        else
        {
            var price = item is ShopItem { Price: { } label } ? label.GetVisibleText() : BuyPrompt.ChargedPriceText(info);
            BuyPrompt.Offer(info, price, OnShopItemBuy);
        }
    }

    public void OnShopItemBuy(PopupResult result)
    {
        if (item?.Item is not { } info || !info.Enabled || !BuyPrompt.Answer(result, info, OnCloseNotEnoughMoney))
            return;
        Wear(info);
    }

    /// <summary>Yes opens the store's skullies tab, coming back to this page.</summary>
    public void OnCloseNotEnoughMoney(PopupResult result)
    {
        if (result == PopupResult.Yes)
            StoreNavigation.OpenCurrencyTab(ShortageMark);
    }

    private void Wear(ItemInfo info)
    {
        Accounts.Current?.SelectAvatar(info);
        CloseAvatarSelect();
    }
}
