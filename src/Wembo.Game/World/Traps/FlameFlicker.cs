namespace Wembo.Game.World.Traps;

/// <summary>A tongue of flame that never holds still: it stretches and shrinks, swells and sways, each tongue to
/// its own rhythm, so that a row of them reads as fire rather than as a row of cones.</summary>
public sealed class FlameFlicker : Component
{
    /// <summary>How far the height and the width change, as shares of the rest size.</summary>
    private const float Stretch = 0.22f;

    private const float Swell = 0.12f;

    /// <summary>The sway, in degrees either way.</summary>
    private const float Sway = 7f;

    /// <summary>Where in its rhythm this tongue starts, so that neighbours do not move in step.</summary>
    public float Seed;

    private Vector3 rest;
    private float time;

    protected override void OnStart()
    {
        rest = Transform.LocalScale;
        time = Seed * 10f;
    }

    protected override void OnFrame()
    {
        time += Clock.DeltaTime;
        var t = time;
        var tall = 1f + Stretch * (0.6f * MathF.Sin(t * 9.1f + Seed) + 0.4f * MathF.Sin(t * 15.7f + Seed * 3f));
        var wide = 1f + Swell * MathF.Sin(t * 11.3f + Seed * 5f);
        Transform.LocalScale = new Vector3(rest.X * wide, rest.Y * tall, rest.Z);
        Transform.LocalRotation = Rotation.Euler(0f, 0f, Sway * MathF.Sin(t * 6.3f + Seed * 7f));
    }
}
