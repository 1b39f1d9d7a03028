namespace Wembo.Playtest.Scenes.Proving;

/// <summary>Follows its target from behind and above, easing after it so a jump reads as a jump.</summary>
public sealed class ChaseCamera : Component
{
    private static readonly Vector3 Offset = new(0f, 3.4f, -7.5f);
    private static readonly Vector3 LookAhead = new(0f, 0.8f, 5f);

    /// <summary>Seconds the camera takes to close most of the gap.</summary>
    private const float Lag = 0.18f;

    public Transform? Target;

    private Vector3 velocity;

    protected override void OnStart()
    {
        if (Target.IsLive())
            Place(Target.Position);
    }

    protected override void OnLateFrame()
    {
        if (!Target.IsLive())
            return;
        var wanted = Target.Position + Offset;
        var current = Transform.Position;
        var dt = Clock.UnscaledDeltaTime;
        var x = Mathx.SmoothDamp(current.X, wanted.X, ref velocity.X, Lag, dt);
        var y = Mathx.SmoothDamp(current.Y, wanted.Y, ref velocity.Y, Lag * 2f, dt);
        var z = Mathx.SmoothDamp(current.Z, wanted.Z, ref velocity.Z, Lag, dt);
        Transform.Position = new Vector3(x, y, z);
        Transform.LookAt(new Vector3(x, Target.Position.Y, Target.Position.Z) + LookAhead);
    }

    private void Place(Vector3 target)
    {
        Transform.Position = target + Offset;
        Transform.LookAt(target + LookAhead);
    }
}
