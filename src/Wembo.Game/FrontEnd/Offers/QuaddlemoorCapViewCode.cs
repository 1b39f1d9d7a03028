using Wembo.Engine.Services;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>A popup's button that leads to a second popup about a promotion; yes there closes both and opens the
/// promotion's page.</summary>
public sealed class QuaddlemoorCapViewCode : ButtonHandler
{
    public string popup = "";
    public string glissomURL = "";

    protected override GUI3DButton? FindButton() => GetComponent<GUI3DButton>();

    public override void OnRelease(GUI3DOnReleaseEvent? e)
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups == null)
            return;
        popups.CloseCurrentPopup(PopupResult.No);
        popups.ShowPopup(popup, OnClose);
    }

    public void OnClose(PopupResult result)
    {
        if (result != PopupResult.Yes)
            return;
        GUI3DPopupManager.Instance?.CloseCurrentPopup(PopupResult.Yes);
        Links.Open(glissomURL);
    }
}
