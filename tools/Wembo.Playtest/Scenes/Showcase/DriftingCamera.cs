namespace Wembo.Playtest.Scenes.Showcase;

/// <summary>Carries the 3D camera slowly along the corridor behind the menu, so the menu stands before a moving scene.</summary>
public sealed class DriftingCamera : Component
{
    /// <summary>Units per second along +z.</summary>
    private const float Speed = 1.2f;

    private const float Length = 30f;

    private Vector3 start;

    protected override void OnStart() => start = Transform.Position;

    protected override void OnFrame()
    {
        var z = Mathx.PingPong(Clock.Time * Speed, Length);
        Transform.Position = start + new Vector3(MathF.Sin(Clock.Time * 0.3f) * 0.6f, 0f, z);
    }
}
