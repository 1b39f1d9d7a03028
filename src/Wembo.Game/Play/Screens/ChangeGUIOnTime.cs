/*
 * Adds up the GUI manager's frame time until it reaches Timer or a press cuts the wait short, then
 * plays the transition, if there is one, and activates the named screen when it ends.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>Moves on from a screen after a while, or at once on a tap, the jump key, X, or A or B on a pad; once a level.</summary>
public sealed class ChangeGUIOnTime : Component
{
    public float Timer = 2f;
    public bool ChangeOnTap = true;
    public string ActivateGUI = "";
    public GUI3DTransition? Transition;

    public float timeAccum;

    private GUI3DTransition.OnTransitionEndEvent? onEnd;

    protected override void OnCreate() => Transition ??= Object.GetComponentInChildren<GUI3DTransition>(includeInactive: true);

    protected override void OnFrame()
    {
        // The sum is not reset, so a wait that has run out does not fire again. With Timer at 2
        // and frames of 0.5, the fourth frame moves on; a Timer of zero or less never does, not
        // even on a tap.
        if (timeAccum >= Timer)
            return;
        timeAccum += GUI3DManager.Instance.DeltaTime;
        if (timeAccum < Timer && !(ChangeOnTap && Tapped()))
            return;
        IsEnabled = false;
        if (!Transition.IsLive())
        {
            Change();
            return;
        }

        onEnd ??= OnTransitionEnd;
        Transition.TransitionEndEvent += onEnd;
        Transition.StartTransition();
    }

    private static bool Tapped() =>
        (Pads.IsConnected && (Pads.WasPressed(PadButton.A) || Pads.WasPressed(PadButton.B)))
        || Mouse.WasPressed(MouseButton.Left) || Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.X);

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent _)
    {
        Transition!.TransitionEndEvent -= onEnd;
        Change();
    }

    private void Change() => GUI3DManager.Instance.Activate(ActivateGUI, true, true);
}
