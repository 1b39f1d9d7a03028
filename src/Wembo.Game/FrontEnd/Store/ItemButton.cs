using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Makes a store card answer a click: the buy popup for what the item is, and on yes the purchase. A bought avatar
/// is worn at once and a bought skill reaches the hero running now; a refused purchase does neither. An owned
/// avatar's description offers to wear it.
/// </summary>
public sealed class ItemButton : Component
{
    public ShopItem? shopItem;

    /// <summary>The card's first button; every button of the card answers alike, so its price bar and the rest of
    /// it both buy.</summary>
    public GUI3DButton? button;

    private List<GUI3DButton>? buttons;
    private ItemInfo? offered;

    protected override void OnEnable()
    {
        shopItem ??= GetComponent<ShopItem>();
        buttons ??= Object.GetComponentsInChildren<GUI3DButton>(includeInactive: true);
        button ??= buttons.Count > 0 ? buttons[0] : null;
        foreach (var each in buttons)
            each.ReleaseEvent += OnClick;
    }

    protected override void OnDisable()
    {
        if (buttons == null)
            return;
        foreach (var each in buttons)
        {
            if (each.IsLive())
                each.ReleaseEvent -= OnClick;
        }
    }

    public void OnClick(GUI3DOnReleaseEvent e)
    {
        var item = shopItem?.Item;
        if (item == null)
            return;
        offered = item;
        var price = item.Consumable ? BuyPrompt.Plain(item.Price) : BuyPrompt.ChargedPriceText(item);
        BuyPrompt.Offer(item, price, OnShopItemBuy, OnIronWemboPopupClose);
    }

    public void OnShopItemBuy(PopupResult result)
    {
        var item = offered;
        if (item == null || !BuyPrompt.Answer(result, item, OnCloseNotEnoughMoney))
            return;
        if (string.Equals(item.Type, "avatar", StringComparison.OrdinalIgnoreCase))
            Accounts.Current?.SelectAvatar(item);
        PurchaseEffects.ApplyToHero(item.Id);
    }

    public void OnIronWemboPopupClose(PopupResult result)
    {
        if (offered != null && ShopItem.IdolGoalReached())
            Accounts.Current?.SelectAvatar(offered);
    }

    public void OnCloseNotEnoughMoney(PopupResult result)
    {
        if (result != PopupResult.Yes)
        {
            Log.Warn("ItemButton. Cancel");
            return;
        }

        StoreNavigation.OpenCurrencyTab(StoreNavigation.ChapterScreenMark());
    }
}
