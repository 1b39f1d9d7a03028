/*
 * Moves a menu between a hidden pose and two shown ones, unfolded and folded. OnStartTransition
 * and ToggleExpanded only pick a moving state, a destination and the distance to cover; OnUpdate
 * then runs Slide until the menu arrives, and OnStopTransition turns the moving state into its
 * resting one. The poses are fitted to the screen only in OnResetTransition, so a slide started
 * before a reset uses them as authored.
 */
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Transitions;

/// <summary>A menu that slides in, then folds out or in when its expand button asks, and slides away from wherever
/// it stands.</summary>
public sealed class GUI3DMenuSlideTransition : GUI3DTransition
{
    /// <summary>The hidden pose.</summary>
    public Vector3 StartPos;

    public Vector3 ExpandPos;

    public Vector3 CollapsePos;

    /// <summary>Units per second.</summary>
    public float MaxSpeed = 4000f;

    /// <summary>Per second: the speed is the distance left times this.</summary>
    public float MaxAcceleration = 10f;

    /// <summary>The intro ends expanded.</summary>
    public bool StartExpanded = true;

    private Vector3 destPosition;
    private Vector3 lastDifference;
    private Vector3 position;
    private bool adjusted;

    protected override void OnStartTransition()
    {
        if (CurrentState is States.Intro or States.Collapsing or States.Expanding or States.Collapsed or States.Expanded)
        {
            CurrentState = States.Outro;
            destPosition = StartPos;
            // Leaving starts from wherever the transform stands, so a half-finished slide or fold
            // turns back without a jump; entering restarts at StartPos.
            position = Transform.LocalPosition;
            lastDifference = StartPos - position;
        }
        else if (CurrentState is States.Outro or States.Hide)
        {
            CurrentState = States.Intro;
            destPosition = StartExpanded ? ExpandPos : CollapsePos;
            position = StartPos;
            lastDifference = destPosition - StartPos;
        }

        SetPosition(position);
    }

    /// <summary>Folds the menu out or in from where it stands; the expand button calls it.</summary>
    public void ToggleExpanded()
    {
        position = Transform.LocalPosition;
        if (CurrentState is States.Outro or States.Collapsing or States.Collapsed or States.Hide)
        {
            CurrentState = States.Expanding;
            destPosition = ExpandPos;
        }
        else if (CurrentState is States.Intro or States.Expanding or States.Expanded)
        {
            CurrentState = States.Collapsing;
            destPosition = CollapsePos;
        }

        // Slide takes a distance greater than this for an overshoot, so a shorter value left from
        // an earlier slide would end the fold on its first step.
        lastDifference = destPosition - position;
    }

    protected override void OnUpdate()
    {
        if (CurrentState is States.Intro or States.Outro or States.Collapsing or States.Expanding)
            Slide();
    }

    protected override void OnStopTransition()
    {
        switch (CurrentState)
        {
            case States.Intro when StartExpanded:
            case States.Expanding:
                position = ExpandPos;
                CurrentState = States.Expanded;
                break;
            // Reached only when StartExpanded is false, which matches the destination
            // OnStartTransition chose.
            case States.Intro:
            case States.Collapsing:
                position = CollapsePos;
                CurrentState = States.Collapsed;
                break;
            case States.Outro:
                position = StartPos;
                CurrentState = States.Hide;
                break;
        }

        SetPosition(position);
    }

    protected override void OnResetTransition()
    {
        AdjustPositions();
        position = destPosition = StartPos;
        SetPosition(position);
    }

    private void Slide()
    {
        // Already where it is going (a fold to the pose it holds): that is an arrival.
        if (Motion.Same(position, destPosition))
        {
            position = destPosition;
            SetPosition(position);
            StopTransition();
            return;
        }

        var dir = destPosition - position;
        // Under one unit the proportional speed would fade away; a unit direction holds it at
        // MaxAcceleration, so at 0.5 units the default gives 10 per second, not 5.
        if (CurrentState is States.Outro or States.Collapsing && dir.LengthSquared() < 1f)
            dir = Motion.Unit(dir);
        var v = Motion.ClampLength(dir * MaxAcceleration, MaxSpeed);
        position += v * deltaTime;
        var d2 = Vector3.DistanceSquared(destPosition, position);
        // Ending farther away than before the step means an overshoot. At the default easing and
        // below the speed limit, a 0.25 s frame moves 2.5 times the distance left, so the menu
        // snaps to its destination.
        if (d2 < 0.01f || d2 > lastDifference.LengthSquared())
        {
            position = destPosition;
            SetPosition(position);
            StopTransition();
            return;
        }

        lastDifference = destPosition - position;
        SetPosition(position);
    }

    private void AdjustPositions()
    {
        if (adjusted)
            return;
        // Set before the panel check, so the first call decides for good and the poses are not
        // scaled twice.
        adjusted = true;
        // A menu without a panel keeps its authored poses.
        if (!panel.IsLive() || !panel.AutoAdjustPosition)
            return;
        panel.AutoAdjustPosition = false;
        var f = new Vector3(GUI3DScreenScale.Width / panel.ReferenceScreenWidth, GUI3DScreenScale.Height / panel.ReferenceScreenHeight, 1f);
        StartPos *= f;
        ExpandPos *= f;
        CollapsePos *= f;
    }

    /// <summary>
    /// Rounding affects only what is written; position keeps its fraction, so steps of 0.2 units
    /// still add up.
    /// </summary>
    private void SetPosition(Vector3 at) => PlaceAt(at, true);
}
