using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// A chapter card of the chapter screens: an owned chapter is chosen at its first level on a click; one not owned
/// goes through the buy popups, and once bought is chosen the same way. The screen's header follows the choice
/// through the account's level-change event.
/// </summary>
public sealed class ItemButtonSelectScreen : Component
{
    public PageSliderItem? item;
    public ShopItem? shopItem;
    public GUI3DButton? button;

    protected override void OnEnable()
    {
        item ??= GetComponent<PageSliderItem>();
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
        if (item?.Item is not LocationItemInfo chapter)
            return;
        if (chapter.Purchased)
        {
            updatePageSliderWithSelectedLevel();
            return;
        }

        if (shopItem?.Item is { } offered)
            BuyPrompt.Offer(offered, BuyPrompt.ChargedPriceText(offered), OnShopItemBuy);
    }

    public void OnShopItemBuy(PopupResult result)
    {
        if (shopItem?.Item is { } offered && BuyPrompt.Answer(result, offered, OnCloseNotEnoughMoney))
            updatePageSliderWithSelectedLevel();
    }

    public void OnCloseNotEnoughMoney(PopupResult result)
    {
        if (result == PopupResult.Yes)
            StoreNavigation.OpenCurrencyTab(StoreNavigation.ChapterScreenMark());
    }

    /// <summary>Chooses this card's chapter at its first level.</summary>
    public void updatePageSliderWithSelectedLevel()
    {
        if (item?.Item is not LocationItemInfo chapter || Accounts.Current is not { } account)
            return;
        account.SelectChapter(chapter);
        account.SelectLevel(1);
    }
}
