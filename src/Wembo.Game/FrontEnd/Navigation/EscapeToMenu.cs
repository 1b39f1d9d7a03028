using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.FrontEnd;

/// <summary>Escape presses this button, as a click would, when no popup took the key first.</summary>
public sealed class EscapeToMenu : Component
{
    private GUI3DButton? button;

    protected override void OnStart() => button = GetComponent<GUI3DButton>();

    protected override void OnFrame()
    {
        var popups = GUI3DPopupManager.Instance;
        if (!button.IsLive() || (popups != null && popups.CurrentPopupName().Length != 0))
            return;
        if (GUI3DEscape.Take())
            button!.OnRelease();
    }
}
