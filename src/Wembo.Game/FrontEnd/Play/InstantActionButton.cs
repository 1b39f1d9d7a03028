using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>The run prompt of the folded menu: the same road as Play, armed a moment after it shows so the press
/// that folded the menu does not also start a run; Space, Enter or the pad's A or Start start at once while the
/// prompt shows.</summary>
public sealed class InstantActionButton : PlayButton
{
    /// <summary>Seconds after the first showing before a click counts; one second after later showings.</summary>
    public float Timer = 1f;

    private float time;
    private bool activated;
    private float timer;

    protected override void OnCreate() => timer = Timer;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (button.IsLive())
            button!.CheckEvents = false;
        activated = false;
        time = Clock.Time;
    }

    protected override void OnFrame()
    {
        var pressed = Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.Enter)
            || (Pads.IsConnected && (Pads.WasPressed(PadButton.A) || Pads.WasPressed(PadButton.Start)));
        if (pressed && IsShown())
            OnRelease(null);
        if (activated || Clock.Time - time < timer)
            return;
        timer = 1f;
        if (button.IsLive())
            button!.CheckEvents = true;
        activated = true;
    }

    /// <summary>The prompt has come all the way in on a screen that shows.</summary>
    private bool IsShown()
    {
        var screen = button.IsLive() ? button!.GetGUI() : null;
        var entrance = button.IsLive() ? button!.GetPanel()?.GetComponent<GUI3DTransition>() : null;
        return screen.IsLive() && screen!.Visible && screen.CheckEvents && entrance.IsLive() && entrance!.CurrentState == GUI3DTransition.States.Show;
    }
}
