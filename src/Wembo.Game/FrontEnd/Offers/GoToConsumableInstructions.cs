using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The "how does it work?" button of a consumable's popup: closes it and opens the help for that consumable, known by
/// the popup's title; yes on the help buys one, or offers the store's skullies tab when the balance is short.
/// </summary>
public sealed class GoToConsumableInstructions : ButtonHandler
{
    /// <summary>The help popup to open.</summary>
    public string popup = "";

    public ItemInfo? ii;

    protected override GUI3DButton? FindButton() => GetComponent<GUI3DButton>();

    public override void OnRelease(GUI3DOnReleaseEvent? e)
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups == null)
            return;
        var title = popups.CurrentPopup?.Title?.GetVisibleText();
        popups.CloseCurrentPopup(PopupResult.No);
        if (ConsumableHelp.ForTitle(title) is not { } help)
            return;
        ii = Store.Instance.GetItem(help.ItemId);
        popups.ShowPopup(popup, MenuTexts.Get(help.DescriptionKey), MenuTexts.Get(help.TitleKey), help.Icon, OnHelpClose);
    }

    public void OnHelpClose(PopupResult result)
    {
        if (result == PopupResult.Yes && ii != null)
            BuyPrompt.Answer(result, ii, OnCloseNotEnoughMoney);
    }

    /// <summary>Yes opens the store's skullies tab, coming back to the chapter screen of the mode.</summary>
    public void OnCloseNotEnoughMoney(PopupResult result)
    {
        if (result == PopupResult.Yes)
            StoreNavigation.OpenCurrencyTab(StoreNavigation.ChapterScreenMark());
    }
}
