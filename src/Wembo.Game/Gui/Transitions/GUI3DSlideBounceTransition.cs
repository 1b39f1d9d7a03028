/*
 * Moves a panel between its hidden and shown poses by accumulating a velocity, bouncing only on
 * the way in. OnStartTransition sets the state, a fixed direction and the first speed; OnUpdate
 * then runs SlideIn or SlideOut, which notice the destination being passed when the distance left
 * stops shrinking. That comparison rests on lastDiff, so each new slide has to reset it.
 */
namespace Wembo.Game.Gui.Transitions;

/// <summary>A panel that flies in at full speed, overshoots its shown pose and settles after a few shrinking
/// bounces; it leaves accelerating from rest.</summary>
public sealed class GUI3DSlideBounceTransition : GUI3DTransition
{
    public Vector3 StartPos;

    public Vector3 EndPos;

    /// <summary>Units per second.</summary>
    public float MaxSpeed = 5000f;

    /// <summary>Units per second squared.</summary>
    public float MaxAcceleration = 20f;

    /// <summary>Share of the speed kept, reversed, at each bounce.</summary>
    public float BounceFactor = 0.2f;

    public bool RoundPos = true;

    private Vector3 speed;
    private Vector3 destPosition;
    /// <summary>
    /// Points from the slide's start to its destination and stays fixed, so during a rebound the
    /// acceleration pulls the panel back to the pose.
    /// </summary>
    private Vector3 direction;
    private Vector3 position;
    private Vector3 posDiff;
    private Vector3 lastDiff;
    private bool adjusted;

    protected override void OnCreate()
    {
        base.OnCreate();
        AdjustPositions();
        Transform.LocalPosition = StartPos;
    }

    protected override void OnStartTransition()
    {
        if (CurrentState is States.Intro or States.Show)
        {
            CurrentState = States.Outro;
            destPosition = StartPos;
            // Starts at EndPos itself, so a call during the intro jumps to the shown pose before
            // leaving.
            position = EndPos;
            posDiff = lastDiff = StartPos - EndPos;
            direction = Motion.Unit(posDiff);
            speed = Vector3.Zero;
        }
        else if (CurrentState is States.Outro or States.Hide)
        {
            CurrentState = States.Intro;
            destPosition = EndPos;
            position = StartPos;
            posDiff = lastDiff = EndPos - StartPos;
            direction = Motion.Unit(posDiff);
            speed = direction * MaxSpeed;
        }

        SetPosition(position);
    }

    protected override void OnUpdate()
    {
        if (CurrentState == States.Intro)
            SlideIn();
        else if (CurrentState == States.Outro)
            SlideOut();
    }

    protected override void OnStopTransition()
    {
        RestOnStop(ref position, StartPos, EndPos);

        SetPosition(position);
    }

    protected override void OnResetTransition()
    {
        AdjustPositions();
        RestOnReset(ref position, StartPos, EndPos);

        SetPosition(position);
    }

    private void SlideIn()
    {
        speed = Motion.ClampLength(speed + direction * MaxAcceleration * deltaTime, MaxSpeed);
        position += speed * deltaTime;
        posDiff = destPosition - position;
        // The distance also grows during a rebound, so the speed must still point along direction
        // for this to count as passing the pose.
        if (posDiff.LengthSquared() >= lastDiff.LengthSquared() && Motion.Same(Motion.Unit(speed), direction))
        {
            position = destPosition;
            // At the default factor a hit at 5000 units per second rebounds at 1000, and the next
            // at about 200.
            speed = -BounceFactor * speed;
        }

        // Both tests are needed: at the far end of a rebound the speed is near zero but the panel
        // is off its pose, and at a hit the reverse holds.
        if (speed.LengthSquared() < 2f && Vector3.DistanceSquared(position, destPosition) < 0.01f)
        {
            position = destPosition;
            SetPosition(position);
            StopTransition();
            return;
        }

        lastDiff = posDiff;
        SetPosition(position);
    }

    private void SlideOut()
    {
        speed = Motion.ClampLength(speed + direction * MaxAcceleration * deltaTime, MaxSpeed);
        position += speed * deltaTime;
        posDiff = destPosition - position;
        if (posDiff.LengthSquared() >= lastDiff.LengthSquared())
        {
            StopTransition();
            // Assigned after the stop, so the write below places the panel exactly on the hidden
            // pose.
            position = destPosition;
        }

        lastDiff = posDiff;
        SetPosition(position);
    }

    /// <summary>Fits the poses to the screen once, for a panel that is not a screen's direct child.</summary>
    private void AdjustPositions()
    {
        // Returning before the flag is set lets a later reset try again, for instance once the
        // panel is live.
        if (adjusted || !panel.IsLive() || Object.Parent?.Tag == GUI3D.ScreenTag)
            return;
        adjusted = true;
        Motion.FitSlide(panel!, ref StartPos, ref EndPos, ref MaxSpeed, ref MaxAcceleration);
    }

    private void SetPosition(Vector3 at) => PlaceAt(at, RoundPos);
}
