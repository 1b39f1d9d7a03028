using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Opens one screen of the selection screens; a closing one also answers Escape, unless a popup took it first.
/// </summary>
public class ScreenSwitchButton : ButtonHandler
{
    public string Target = "";
    public bool HideOthers = true;

    /// <summary>Escape does what the button does.</summary>
    public bool AnswersEscape;

    protected override void OnFrame()
    {
        if (!AnswersEscape || !button.IsLive() || !GUI3DManager.Exists)
            return;
        var screen = button!.GetGUI();
        var popups = GUI3DPopupManager.Instance;
        if (screen == null || !GUI3DManager.Instance.IsActive(screen.Object.Name) || (popups != null && popups.CurrentPopupName().Length != 0))
            return;
        // Pressed as a click would press it, so every behaviour on the button answers.
        if (GUI3DEscape.Take())
            button.OnRelease();
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt) =>
        GUI3DManager.Instance.Activate(Target, disableOthers: true, hideOthers: HideOthers);
}
