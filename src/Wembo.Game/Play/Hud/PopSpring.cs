namespace Wembo.Game.Play;

/// <summary>
/// The HUD icons' pop: an icon grows from nothing on a spring, overshoots its size, bounces back and settles. One
/// step a frame; <see cref="Step"/> reports the frame on which it has rested for five frames.
/// </summary>
public sealed class PopSpring
{
    private const int SettleFrames = 5;

    public float MaxScaleSpeed = 15f;
    public float MaxAcceleration = 50f;
    public float BounceFactor = 0.2f;

    private Vector3 speed, scale, difference, lastDifference, direction;
    private int samePositionFrames;

    public Vector3 Scale => scale;

    public void Start(Transform icon)
    {
        scale = new Vector3(0f, 0f, 1f);
        difference = lastDifference = Vector3.One - scale;
        direction = Normalised(difference);
        speed = direction * MaxScaleSpeed;
        icon.LocalScale = scale;
        samePositionFrames = 0;
    }

    /// <summary>One frame of the spring; true on the frame it settles.</summary>
    public bool Step(Transform icon, float dt)
    {
        speed += direction * MaxAcceleration * dt;
        if (speed.Length() > MaxScaleSpeed)
            speed = Normalised(speed) * MaxScaleSpeed;
        scale += speed * dt;
        difference = Vector3.One - scale;
        if (difference.LengthSquared() >= lastDifference.LengthSquared()
            && Vector3.DistanceSquared(Normalised(speed), direction) < 1e-10f)
        {
            scale = Vector3.One;
            speed = -BounceFactor * speed;
            difference = Vector3.Zero;
        }

        lastDifference = difference;
        icon.LocalScale = scale;
        samePositionFrames = difference == Vector3.Zero ? samePositionFrames + 1 : 0;
        return samePositionFrames == SettleFrames;
    }

    private static Vector3 Normalised(Vector3 v)
    {
        var length = v.Length();
        return length <= 0.00001f ? Vector3.Zero : v / length;
    }
}
