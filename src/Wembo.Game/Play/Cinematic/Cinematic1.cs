namespace Wembo.Game.Play;

/// <summary>The intro's camera: it turns, over a second, to look at what it is given and then keeps looking at it.</summary>
public sealed class Cinematic1 : Component
{
    /// <summary>Seconds the camera takes to turn onto a new target.</summary>
    private const float TurnSeconds = 1f;

    public Transform? lookAt;

    private Quaternion from;
    private float turned = TurnSeconds;

    public void TurnToTransform(Transform target)
    {
        lookAt = target;
        from = Transform.Rotation;
        turned = 0f;
    }

    public void StopLookAt() => lookAt = null;

    protected override void OnLateFrame()
    {
        if (!lookAt.IsLive())
            return;
        var ahead = lookAt.Position - Transform.Position;
        if (ahead.LengthSquared() < 1e-6f)
            return;
        var facing = Rotation.LookRotation(ahead, Vector3.UnitY);
        // Real time: the camera also turns while the intro holds the game still.
        turned = MathF.Min(turned + Clock.UnscaledDeltaTime, TurnSeconds);
        Transform.Rotation = Rotation.Slerp(from, facing, turned / TurnSeconds);
    }
}
