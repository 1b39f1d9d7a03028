using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;

namespace Wembo.Game.Play;

/// <summary>
/// The HUD's pause button (Escape on the desktop, Start on a pad): the game stops, any popup but a tutorial dialog
/// goes away, the HUD's panels slide off and the in-game menu of the mode comes up in their place.
/// </summary>
public sealed class PauseButton : ButtonBehaviour
{
    /// <summary>Slides the HUD away; it listens to the button itself, and the pad's Start calls it from here.</summary>
    public ActivateTransitionsOnClick? activatetrans;

    /// <summary>Opens the in-game menu once the button's panel has left; called from here on the pad's Start.</summary>
    public SwitchToInGameMenu? switchToInGameMenu;

    private readonly OnPauseEvent onPauseEvent = new() { Paused = true };

    protected override void OnEnable()
    {
        base.OnEnable();
        activatetrans ??= GetComponent<ActivateTransitionsOnClick>();
        switchToInGameMenu ??= GetComponent<SwitchToInGameMenu>();
    }

    protected override bool PadPressed() => Pads.WasPressed(PadButton.Start) && Clock.TimeScale != 0f;

    // The companions first, then the pause: the menu's switch sweeps a popup away before it saves its way back, so
    // the popup's close cannot take that way back. A button that opens its menu by its own switch, with no companion
    // to do it, is pressed as a click would, or Start would stop the game with no menu to go on from.
    protected override void PressFromPad()
    {
        if (!switchToInGameMenu.IsLive())
        {
            base.PressFromPad();
            return;
        }

        if (activatetrans.IsLive())
            activatetrans!.DoAction();
        switchToInGameMenu!.DoAction();
        OnRelease();
    }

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
