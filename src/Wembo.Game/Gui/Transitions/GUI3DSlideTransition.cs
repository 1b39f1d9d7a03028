using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Transitions;

/// <summary>
/// A panel that slides in from a hidden pose to its shown pose and back out, easing into the shown pose. HUD meters
/// and the screens' panels use it.
/// </summary>
public class GUI3DSlideTransition : GUI3DTransition
{
    /// <summary>How the speed follows the distance.</summary>
    public enum Type
    {
        /// <summary>Fast first, slowing into the shown pose; the outro starts slow.</summary>
        AtEnd = 0,

        /// <summary>Constant acceleration from rest, both ways.</summary>
        AtBegining = 1,
    }

    /// <summary>Poses are positions (true) or are rebuilt from the justified panel and the offsets (false).</summary>
    public bool useAbsolutePositions = true;

    public GUI3DJustifyHorizontal justifyHorizontal;

    public GUI3DJustifyVertical justifyVertical;

    /// <summary>The hidden pose, local units.</summary>
    public Vector3 StartPos;

    /// <summary>The shown pose, local units.</summary>
    public Vector3 EndPos;

    public Vector3 StartOffsetPos;

    public Vector3 EndOffsetPos;

    /// <summary>Speed limit, units per second.</summary>
    public float MaxSpeed = 5000f;

    /// <summary>Easing constant: per second for <see cref="Type.AtEnd"/>, units per second squared otherwise.</summary>
    public float MaxAcceleration = 20f;

    /// <summary>Write positions rounded to whole units, so pictures stay sharp.</summary>
    public bool RoundPos = true;

    public Type EaseType = Type.AtEnd;

    protected Vector3 speed;
    protected Vector3 destPosition;
    protected Vector3 lastDifference;
    protected Vector3 position;
    protected bool adjusted;

    /// <summary>Squared distance from the destination at which the slide snaps to it.</summary>
    protected virtual float ArriveSquared => 0.1f;

    protected override void OnCreate()
    {
        base.OnCreate();
        AdjustPositions();
        Transform.LocalPosition = StartPos;
        position = StartPos;
    }

    protected override void OnStartTransition()
    {
        if (CurrentState is States.Intro or States.Show)
        {
            CurrentState = States.Outro;
            destPosition = StartPos;
            position = EndPos;
            lastDifference = StartPos - EndPos;
        }
        else if (CurrentState is States.Outro or States.Hide)
        {
            CurrentState = States.Intro;
            destPosition = EndPos;
            position = StartPos;
            lastDifference = EndPos - StartPos;
        }

        SetPosition(position);
        speed = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (CurrentState is States.Intro or States.Outro)
            Slide();
    }

    protected override void OnStopTransition()
    {
        RestOnStop(ref position, StartPos, EndPos);

        SetPosition(position);
        speed = Vector3.Zero;
    }

    protected override void OnResetTransition()
    {
        AdjustPositions();
        RestOnReset(ref position, StartPos, EndPos);

        SetPosition(position);
        speed = Vector3.Zero;
    }

    /// <summary>Fits the authored poses to the screen once, against the panel's reference size.</summary>
    protected virtual void AdjustPositions()
    {
        if (adjusted || !panel.IsLive() || Object.Parent?.Tag != GUI3D.ScreenTag)
            return;
        adjusted = true;
        if (useAbsolutePositions)
        {
            if (!panel.AutoAdjustPosition)
                return;
            panel.AutoAdjustPosition = false;
            float w = GUI3DScreenScale.Width, h = GUI3DScreenScale.Height;
            float rw = panel.ReferenceScreenWidth, rh = panel.ReferenceScreenHeight;
            StartPos = new Vector3(MathF.Truncate(StartPos.X / rw * w), MathF.Truncate(StartPos.Y / rh * h), StartPos.Z);
            EndPos = new Vector3(MathF.Truncate(EndPos.X / rw * w), MathF.Truncate(EndPos.Y / rh * h), EndPos.Z);
            MaxSpeed = MathF.Truncate(MaxSpeed / rh * h);
            MaxAcceleration = MathF.Truncate(MaxAcceleration / rh * h);
        }
        else if (GetComponent<GUI3DPanel>() is { } own)
        {
            own.Justify();
            StartPos = own.Transform.LocalPosition + StartOffsetPos;
            EndPos = own.Transform.LocalPosition + EndOffsetPos;
        }

        StartPos = Motion.Round(StartPos);
        EndPos = Motion.Round(EndPos);
    }

    protected void SetPosition(Vector3 at) => PlaceAt(at, RoundPos);

    private void Slide()
    {
        // A slide that starts where it is going has arrived: ending it gives the panel its input back.
        if (Motion.Same(position, destPosition))
        {
            position = destPosition;
            SetPosition(position);
            StopTransition();
            return;
        }

        var dir = destPosition - position;
        if (EaseType == Type.AtEnd)
        {
            if (CurrentState == States.Intro)
                speed = dir * MaxAcceleration;
            else if (Vector3.DistanceSquared(position, EndPos) >= 1f)
                speed = (position - EndPos) * MaxAcceleration;
            else
                speed = Motion.Unit(dir) * MaxAcceleration;
        }
        else if (EaseType == Type.AtBegining)
            speed += Motion.Unit(dir) * MaxAcceleration * deltaTime;

        speed = Motion.ClampLength(speed, MaxSpeed);
        position += speed * deltaTime;
        var d2 = Vector3.DistanceSquared(destPosition, position);
        if (d2 < ArriveSquared || d2 > lastDifference.LengthSquared())
        {
            position = destPosition;
            SetPosition(position);
            StopTransition();
            return;
        }

        lastDifference = destPosition - position;
        SetPosition(position);
    }
}
