using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The title camera that moves with the fold-away menu: it slides between two places, fast when far and easing in,
/// except that a closing move covers its last unit at a steady speed rather than creeping.
/// </summary>
public sealed class SlideCamera : Component
{
    public enum States { Collapsing = 0, Expanding = 1, Collapsed = 2, Expanded = 3 }

    public GUI3DMenuSlideTransition? MenuSlideTransition;
    public Vector3 StartPos, ExpandPos, CollapsePos;

    /// <summary>Units per second.</summary>
    public float MaxSpeed = 4000f;

    /// <summary>Speed per unit of distance left, per second.</summary>
    public float MaxAcceleration = 10f;

    public States CurrentState = States.Expanded;

    private Vector3 destPosition;
    private Vector3 lastDifference;

    protected override void OnCreate()
    {
        if (MenuSlideTransition.IsLive())
            MenuSlideTransition!.TransitionStartEvent += OnMenuTransitionStart;
        Transform.LocalPosition = StartPos;
        CurrentState = States.Expanded;
    }

    protected override void OnDestroy()
    {
        if (MenuSlideTransition.IsLive())
            MenuSlideTransition!.TransitionStartEvent -= OnMenuTransitionStart;
    }

    private void OnMenuTransitionStart(GUI3DOnTransitionStartEvent evt)
    {
        if (MenuSlideTransition!.CurrentState == GUI3DTransition.States.Outro && CurrentState is States.Collapsing or States.Collapsed)
            ToggleExpanded();
    }

    public void ToggleExpanded()
    {
        if (CurrentState is States.Collapsing or States.Collapsed)
        {
            CurrentState = States.Expanding;
            destPosition = ExpandPos;
        }
        else
        {
            CurrentState = States.Collapsing;
            destPosition = CollapsePos;
        }

        lastDifference = destPosition - Transform.LocalPosition;
    }

    public void StopTransition()
    {
        if (CurrentState == States.Collapsing)
        {
            CurrentState = States.Collapsed;
            Transform.LocalPosition = CollapsePos;
        }
        else if (CurrentState == States.Expanding)
        {
            CurrentState = States.Expanded;
            Transform.LocalPosition = ExpandPos;
        }
    }

    protected override void OnFixedStep()
    {
        if (CurrentState is States.Collapsing or States.Expanding)
            Step(Clock.FixedDeltaTime);
    }

    /// <summary>One slide step of <paramref name="dt"/> seconds towards the destination.</summary>
    public void Step(float dt)
    {
        if (Motion.SlideTowards(Transform, destPosition, CurrentState == States.Collapsing, MaxAcceleration, MaxSpeed, dt, ref lastDifference))
        {
            StopTransition();
            Transform.LocalPosition = destPosition;
        }
    }
}
