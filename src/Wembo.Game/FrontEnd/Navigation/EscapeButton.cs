/*
 * Polls for Escape each frame and, when the main screen is active and no popup is up, opens a
 * confirmation whose callback quits on Yes. The question can also be asked directly from code,
 * which skips those checks.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.FrontEnd;

/// <summary>Escape on the main screen, with nothing else open, asks whether to leave the game; Yes quits.</summary>
public sealed class EscapeButton : Component
{
    public const string MainScreen = ScreenNames.MainMenu;
    public const string Popup = "Confirmation";
    public const string Title = "Are you sure?";
    public const string Question = "Are you sure you want to exit the game?";

    protected override void OnFrame()
    {
        var popups = GUI3DPopupManager.Instance;
        if (!GUI3DManager.Exists || !GUI3DManager.Instance.IsActive(MainScreen) || popups == null)
            return;
        // Take comes last because the tests stop at the first that holds: with a popup open, the
        // key is not taken here.
        if (popups.CurrentPopupName().Length != 0 || popups.IsShowingPopup || !GUI3DEscape.Take())
            return;
        AskToQuit();
    }

    /// <summary>Asks whether to leave the game; Yes quits.</summary>
    public static void AskToQuit()
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups == null)
            return;
        popups.ShowPopup(Popup, Question, Title, "icon-error", OnClose);
        // The labels are set on the popup after it is shown, so they are skipped when none is
        // live.
        var shown = popups.CurrentPopup;
        if (!shown.IsLive())
            return;
        shown!.SetOkText("Yes");
        shown.SetCloseText("No");
        shown.SetCancelText("No");
    }

    private static void OnClose(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            Runtime.Quit();
    }
}
