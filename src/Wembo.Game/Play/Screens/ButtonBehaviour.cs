using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.Play;

/// <summary>
/// What every in-level button behaviour does alike: it answers the release of the button on its own object (or the
/// one it was given), only while enabled, and may press that button from the pad.
/// </summary>
public abstract class ButtonBehaviour : Component
{
    public GUI3DButton? button;

    private OnReleaseEvent? onRelease;

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DButton>();
        if (!button.IsLive())
            return;
        onRelease ??= HandleRelease;
        button.ReleaseEvent += onRelease;
    }

    protected override void OnDisable()
    {
        if (button.IsLive() && onRelease != null)
            button.ReleaseEvent -= onRelease;
    }

    protected override void OnFrame()
    {
        if (button.IsLive() && Pads.IsConnected && PadPressed())
            PressFromPad();
    }

    /// <summary>The pad buttons that press this one, asked each frame while a pad is plugged in.</summary>
    protected virtual bool PadPressed() => false;

    /// <summary>Presses the button as a click would, so every listener of it reacts.</summary>
    protected virtual void PressFromPad() => button!.OnRelease();

    protected abstract void OnRelease();

    private void HandleRelease(GUI3DOnReleaseEvent _) => OnRelease();
}
