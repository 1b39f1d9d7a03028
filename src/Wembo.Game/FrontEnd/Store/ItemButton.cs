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
    public GUI3DButton? button;

    private ItemInfo? offered;

    protected override void OnEnable()
    {
        shopItem ??= GetComponent<ShopItem>();
        button ??= Object.GetComponentInChildren<GUI3DButton>(includeInactive: true);
        if (button != null)
            button.ReleaseEvent += OnClick;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button.ReleaseEvent -= OnClick;
    }

    public void OnClick(GUI3DOnReleaseEvent e)
    {
        var item = shopItem?.Item;
        if (item == null)
            return;
        offered = item;
        var price = item.Consumable ? BuyPrompt.Plain(item.Price) : BuyPrompt.ChargedPriceText(item);
        BuyPrompt.Offer(item, price, OnShopItemBuy, OnDescriptionClose, OnIronWemboPopupClose);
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

    /// <summary>Yes on an owned avatar's description wears it.</summary>
    private void OnDescriptionClose(PopupResult result)
    {
        if (result == PopupResult.Yes && offered is AvatarItemInfo && offered.Purchased)
            Accounts.Current?.SelectAvatar(offered);
    }
}
