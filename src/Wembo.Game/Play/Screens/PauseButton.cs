using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;

namespace Wembo.Game.Play;

/// <summary>
/// The HUD's pause button (Escape on the desktop, Start on a pad): the game stops, any popup but a tutorial dialog
/// goes away, and the button's own screen switch opens the in-game menu.
/// </summary>
public sealed class PauseButton : ButtonBehaviour
{
    private readonly OnPauseEvent onPauseEvent = new() { Paused = true };

    protected override bool PadPressed() => Pads.WasPressed(PadButton.Start) && Clock.TimeScale != 0f;

    // From the pad the button's own screen switch runs as for a click.
    protected override void PressFromPad() => button!.OnRelease();

    protected override void OnRelease() => Pause(this, onPauseEvent);

    /// <summary>Stops the game and tells the level so.</summary>
    public static void Pause(object sender, OnPauseEvent evt)
    {
        if (VantorelLoadLevel.Instance?.GetLevel() != VantorelLoadLevel.TutorialLoaderScene)
            GUI3DPopupManager.Instance?.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Cancel, true);
        Clock.TimeScale = 0f;
        evt.Paused = true;
        GameEventDispatcher.Dispatch(sender, evt);
    }
}
