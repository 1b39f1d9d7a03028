using Wembo.Game.Gui;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The title logo's entrance: it drops in from its hidden place with the main screen and leaves the same way, fast
/// while far and easing in, except that leaving covers its last unit at a steady speed rather than creeping.
/// </summary>
public sealed class LogoCollapseExpandTransition : GUI3DTransition
{
    /// <summary>Local positions: hidden, shown, and folded (kept for the designers).</summary>
    public Vector3 StartPos, EndPos, CollapsePos;

    /// <summary>Scales folded (kept for the designers) and shown.</summary>
    public Vector3 CollapseScale = Vector3.One, ExpandScale = Vector3.One;

    /// <summary>Units per second.</summary>
    public float MaxSpeed = 4000f;

    /// <summary>Speed per unit of distance left, per second.</summary>
    public float MaxAcceleration = 10f;

    private Vector3 destPosition;
    private Vector3 lastDifference;
    private bool adjusted;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnResetTransition();
    }

    protected override void OnResetTransition()
    {
        AdjustPosition();
        Transform.LocalPosition = StartPos;
        CurrentState = States.Hide;
    }

    /// <summary>Once: poses laid out for the panel's reference screen are moved to this screen's size.</summary>
    private void AdjustPosition()
    {
        if (adjusted)
            return;
        adjusted = true;
        var owner = panel.IsLive() ? panel : GetComponent<GUI3DPanel>();
        if (owner == null || !owner.AutoAdjustPosition)
            return;
        owner.AutoAdjustPosition = false;
        var fx = GUI3DScreenScale.Width / owner.ReferenceScreenWidth;
        var fy = GUI3DScreenScale.Height / owner.ReferenceScreenHeight;
        StartPos = Motion.Scaled(StartPos, fx, fy);
        EndPos = Motion.Scaled(EndPos, fx, fy);
        CollapsePos = Motion.Scaled(CollapsePos, fx, fy);
        CollapseScale = Motion.Scaled(CollapseScale, fx, fy);
        ExpandScale = Motion.Scaled(ExpandScale, fx, fy);
    }

    protected override void OnStartTransition()
    {
        switch (CurrentState)
        {
            case States.Intro or States.Collapsing or States.Expanding or States.Collapsed or States.Expanded:
                destPosition = StartPos;
                CurrentState = States.Outro;
                lastDifference = StartPos - Transform.LocalPosition;
                break;
            case States.Outro or States.Hide:
                destPosition = EndPos;
                CurrentState = States.Intro;
                Transform.LocalScale = ExpandScale;
                Transform.LocalPosition = StartPos;
                lastDifference = EndPos - StartPos;
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (CurrentState is States.Intro or States.Outro or States.Collapsing or States.Expanding)
            Step(deltaTime);
    }

    protected override void OnStopTransition()
    {
        if (CurrentState == States.Outro)
        {
            CurrentState = States.Hide;
            Transform.LocalPosition = StartPos;
        }
        else if (CurrentState == States.Intro)
        {
            CurrentState = States.Expanded;
            Transform.LocalPosition = EndPos;
        }
    }

    /// <summary>One slide step of <paramref name="dt"/> seconds towards the destination.</summary>
    private void Step(float dt)
    {
        if (Motion.SlideTowards(Transform, destPosition, CurrentState is States.Outro or States.Collapsing, MaxAcceleration, MaxSpeed, dt, ref lastDifference))
        {
            StopTransition();
            Transform.LocalPosition = destPosition;
        }
    }
}
