using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Transitions;

/// <summary>A popup or prompt that pops out of nothing to full size with a springy bounce, and shrinks away again.</summary>
public sealed class GUI3DPopFrontTransition : GUI3DTransition
{
    /// <summary>Frames spent exactly on the shown scale after which the intro counts as settled.</summary>
    private const int SettledFrames = 5;

    /// <summary>The hidden scale.</summary>
    public Vector3 StartScale = new(0f, 0f, 1f);

    /// <summary>The shown scale, before fitting to the screen.</summary>
    public Vector3 EndScale = Vector3.One;

    /// <summary>Scale units per second.</summary>
    public float MaxScaleSpeed = 15f;

    /// <summary>Scale units per second squared.</summary>
    public float MaxAcceleration = 50f;

    /// <summary>Share of the speed kept, reversed, at each bounce.</summary>
    public float BounceFactor = 0.2f;

    private Vector3 origScale;
    private Vector3 speed;
    private Vector3 scale;
    private Vector3 difference;
    private Vector3 lastDifference;
    private Vector3 direction;
    private int samePositionFrames;
    private bool adjusted;

    // The pace of the whole pop, applied to its acceleration, its top speed and each step; a pop runs at 1.
    private readonly float factor = 1f;

    protected override void OnStartTransition()
    {
        if (CurrentState is States.Outro or States.Hide)
        {
            CurrentState = States.Intro;
            scale = StartScale;
            lastDifference = difference = origScale - StartScale;
        }
        else if (CurrentState is States.Intro or States.Show)
        {
            CurrentState = States.Outro;
            scale = origScale;
            lastDifference = difference = StartScale - origScale;
        }
        else
        {
            samePositionFrames = 0;
            return;
        }

        direction = Motion.Unit(difference);
        speed = direction * MaxScaleSpeed;
        Transform.LocalScale = scale;
        samePositionFrames = 0;
    }

    protected override void OnUpdate()
    {
        if (CurrentState == States.Intro)
            PoppingIn();
        else if (CurrentState == States.Outro)
            PoppingOut();
    }

    protected override void OnStopTransition()
    {
        RestOnStop(ref scale, StartScale, origScale);

        Transform.LocalScale = scale;
        samePositionFrames = 0;
    }

    protected override void OnResetTransition()
    {
        AdjustScale();
        RestOnReset(ref scale, StartScale, origScale);

        Transform.LocalScale = scale;
    }

    private void PoppingIn()
    {
        speed = Motion.ClampLength(speed + direction * MaxAcceleration * deltaTime * factor, MaxScaleSpeed * factor);
        scale += speed * deltaTime * factor;
        difference = origScale - scale;
        if (difference.LengthSquared() >= lastDifference.LengthSquared() && Motion.Same(Motion.Unit(speed), direction))
        {
            scale = origScale;
            speed = -BounceFactor * speed;
            difference = Vector3.Zero;
        }

        lastDifference = difference;
        Transform.LocalScale = scale;
        if (difference == Vector3.Zero)
        {
            if (++samePositionFrames >= SettledFrames)
                StopTransition();
        }
        else
            samePositionFrames = 0;
    }

    private void PoppingOut()
    {
        speed = Motion.ClampLength(speed + direction * MaxAcceleration * deltaTime * factor, MaxScaleSpeed * factor);
        scale += speed * deltaTime * factor;
        difference = StartScale - scale;
        if (difference.LengthSquared() > lastDifference.LengthSquared())
        {
            StopTransition();
            return;
        }

        lastDifference = difference;
        Transform.LocalScale = scale;
    }

    /// <summary>Fits the shown scale to the screen once, by the panel's scale mode.</summary>
    private void AdjustScale()
    {
        if (adjusted)
            return;
        origScale = EndScale;
        adjusted = true;
        if (!panel.IsLive() || Object.Parent?.Tag != GUI3D.ScreenTag || panel.AutoAdjustScale == GUI3DAdjustScale.None
            || !GUI3DScreenScale.Differs(panel.ReferenceScreenWidth, panel.ReferenceScreenHeight))
            return;
        float fx = GUI3DScreenScale.Width / panel.ReferenceScreenWidth, fy = GUI3DScreenScale.Height / panel.ReferenceScreenHeight;
        var f = GUI3DScreenScale.Factors(panel.AutoAdjustScale, panel.ReferenceScreenWidth, panel.ReferenceScreenHeight).X;
        var e = EndScale;
        (Vector3 shown, float speedFactor) = panel.AutoAdjustScale switch
        {
            GUI3DAdjustScale.Stretch => (new Vector3(e.X * fx, e.Y * fy, e.Z), fx),
            GUI3DAdjustScale.StretchHorizontal => (new Vector3(e.X * fx, e.X * fx, e.Z), fx),
            GUI3DAdjustScale.StretchVertical => (new Vector3(e.Y * fy, e.Y * fy, e.Z), fy),
            _ when GUI3DScreenScale.IsUniform(panel.AutoAdjustScale) => (e * f, f),
            _ => (e, 1f),
        };
        EndScale = origScale = shown;
        MaxScaleSpeed *= speedFactor;
        MaxAcceleration *= speedFactor;
    }
}
