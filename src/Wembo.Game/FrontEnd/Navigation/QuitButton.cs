using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>Asks, as Escape does on the main screen, whether to leave the game.</summary>
public sealed class QuitButton : ButtonHandler
{
    public override void OnRelease(GUI3DOnReleaseEvent? evt) => EscapeButton.AskToQuit();
}
