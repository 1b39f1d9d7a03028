/*
 * Closes a popup by itself once it has been fully shown for a while. The end of the pop-in
 * transition stamps the time and starts the wait, and OnFrame compares that stamp with the game
 * clock and closes the popup with the answer Yes.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>The idol notices close by themselves a second after they have popped fully in.</summary>
public sealed class GrimmyIdolPopup : Component
{
    /// <summary>Game seconds a notice stays once fully shown.</summary>
    private const float ShowSeconds = 1f;

    public enum State { NONE = 0, SHOWING = 1, GOING_OUT = 2 }

    private State state;
    private GUI3DPopFrontTransition? transition;
    private float time;

    public State Current => state;

    protected override void OnCreate()
    {
        transition = GetComponent<GUI3DPopFrontTransition>();
        if (transition != null)
            transition.TransitionEndEvent += OnTransitionEnd;
        state = State.NONE;
    }

    protected override void OnDestroy()
    {
        if (transition != null)
            transition.TransitionEndEvent -= OnTransitionEnd;
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        // An end that leaves the transition in another state, such as a closing one, must not
        // start the wait again.
        if (transition == null || transition.CurrentState != GUI3DTransition.States.Show)
            return;
        time = Clock.Time;
        state = State.SHOWING;
    }

    protected override void OnFrame()
    {
        if (state != State.SHOWING || Clock.Time - time < ShowSeconds)
            return;
        time = Clock.Time;
        GetComponent<GUI3DPopup>()?.Close(GUI3DPopupManager.PopupResult.Yes);
        // Leaving SHOWING makes the test above fail on later frames, so one showing gets one
        // Close.
        state = State.GOING_OUT;
    }
}
