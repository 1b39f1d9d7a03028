namespace Wembo.Game.Play;

/// <summary>The one spin every coin and chest of the level copies, so that they all turn in step and the turn is
/// worked out once a frame.</summary>
public sealed class RotatorManager : Component
{
    /// <summary>The shared spin, a world rotation about the vertical. All zero until the first frame, which the
    /// engine reads as no turn.</summary>
    public static Quaternion angle = new(0f, 0f, 0f, 0f);

    /// <summary>The shared spin to multiply with: no turn while no manager has run, rather than the all-zero
    /// product that would lay every coin flat.</summary>
    public static Quaternion Spin => angle == default ? Quaternion.Identity : angle;

    /// <summary>Degrees a second.</summary>
    public int speedRotation = 100;

    private Transform transf = null!;

    protected override void OnStart() => transf = Transform;

    protected override void OnFrame()
    {
        // About the local downward axis: a negative turn about up.
        transf.Rotate(new Vector3(0f, -speedRotation * Clock.DeltaTime, 0f));
        angle = transf.Rotation;
    }
}
