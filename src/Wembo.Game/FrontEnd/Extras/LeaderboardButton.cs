using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>The main menu's scores button: this edition keeps no leaderboards yet, and says so.</summary>
public sealed class LeaderboardButton : ButtonHandler
{
    public const string Popup = "ComingSoon";

    public override void OnRelease(GUI3DOnReleaseEvent? evt) =>
        GUI3DPopupManager.Instance?.ShowPopup(Popup, "This feature is coming soon. Keep the game updated!", "Leaderboards");
}
