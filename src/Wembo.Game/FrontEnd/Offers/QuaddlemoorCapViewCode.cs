using Wembo.Engine.Services;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>A popup's button that leads to a second popup about a promotion; yes there closes both and opens the
/// promotion's page.</summary>
public sealed class QuaddlemoorCapViewCode : Component
{
    public string popup = "";
    public string glissomURL = "";
    public GUI3DButton? button;

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DButton>();
        if (button != null)
            button.ReleaseEvent += OnRelease;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button!.ReleaseEvent -= OnRelease;
    }

    public void OnRelease(GUI3DOnReleaseEvent? e)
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
