using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Puts screens away when its button is released: at once, or once the button's panel has finished leaving so
/// the screens do not vanish from under the movement.
/// </summary>
public sealed class DeactivateGUIOnClick : ButtonHandler
{
    public GUI3D?[] DeactivateGUI = [];

    /// <summary>The movement to wait for; the button's own when left empty.</summary>
    public GUI3DTransition? transition;

    private bool waiting;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!transition.IsLive() && button.IsLive())
            transition = button!.ActivateTransition;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopWaiting();
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt) => DoAction();

    /// <summary>The release action, also for a press from code.</summary>
    public void DoAction()
    {
        if (button.IsLive() && button!.CancelActions)
            return;
        if (!transition.IsLive())
        {
            Deactivate();
            return;
        }

        if (waiting)
            return;
        waiting = true;
        transition!.TransitionEndEvent += OnTransitionEnd;
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        StopWaiting();
        Deactivate();
    }

    private void StopWaiting()
    {
        if (waiting && transition.IsLive())
            transition!.TransitionEndEvent -= OnTransitionEnd;
        waiting = false;
    }

    private void Deactivate()
    {
        foreach (var screen in DeactivateGUI)
        {
            if (!screen.IsLive())
                continue;
            screen!.SetActive(false);
            screen.SetVisible(false);
        }
    }
}
