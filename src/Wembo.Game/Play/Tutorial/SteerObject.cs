namespace Wembo.Game.Play;

/// <summary>Rocks a picture from side to side about its forward axis, as a hand steering.</summary>
public sealed class SteerObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed = 10f;

    /// <summary>Degrees either side of upright.</summary>
    public float MaxAngle = 20f;

    private float angle;
    private float direction = 1f;

    protected override void OnFrame()
    {
        angle += Speed * direction * Clock.UnscaledDeltaTime;
        if (MathF.Abs(angle) >= MaxAngle)
        {
            angle = MaxAngle * direction;
            direction = -direction;
        }

        Transform.LocalRotation = Rotation.Euler(0f, 0f, angle);
    }
}
