using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// The warm light of a fire, as the engine can show one: a soft glow that always faces the camera and a pool of
/// light spread on the floor below it. Both swell while the flame burns and sink when it goes out, flickering as
/// fire does, so a blower's bursts are seen on the stone around it before and after its jet.
/// </summary>
public sealed class FlameLight : Component
{
    /// <summary>Seconds the light takes to swell or sink fully.</summary>
    private const float FadeSeconds = 0.25f;

    /// <summary>How far the flicker dims the light, as a share of it.</summary>
    private const float FlickerDepth = 0.3f;

    /// <summary>How far below the glow a floor is looked for, in units.</summary>
    private const float FloorSearch = 8f;

    /// <summary>Height of the pool above the floor, in units, so that it draws over it.</summary>
    private const float PoolLift = 0.03f;

    private const string TintName = "_TintColor";

    private const int FloorMask = (1 << Layer.FloorNum) | (1 << Layer.PlatformNum) | (1 << Layer.FloorBaseNum);

    /// <summary>The camera-facing glow, and the pool laid on the floor (hidden when there is no floor below).</summary>
    public MeshRenderer? Glow;

    public MeshRenderer? Pool;

    /// <summary>Colour of the light; its alpha is the glow's strength at full flame.</summary>
    public Color Colour = new(1f, 0.55f, 0.2f, 0.55f);

    /// <summary>Strength of the pool against the glow.</summary>
    public float PoolStrength = 0.6f;

    /// <summary>The flame burns; the light follows it.</summary>
    public bool Lit = true;

    /// <summary>The light now, from 0 (out) to 1 (full flame).</summary>
    public float Level { get; private set; }

    private float phase;

    protected override void OnStart()
    {
        Level = Lit ? 1f : 0f;
        // Flames near each other should not flicker in step.
        phase = Rng.Shared.Range(0f, 10f);
        LayPool();
        Show();
    }

    protected override void OnLateFrame()
    {
        var dt = Clock.DeltaTime;
        phase += dt;
        Level = Lit ? MathF.Min(1f, Level + dt / FadeSeconds) : MathF.Max(0f, Level - dt / FadeSeconds);
        if (Glow.IsLive() && Camera.Main is { } eye)
            Glow.Transform.LookAt(eye.Transform.Position);
        Show();
    }

    /// <summary>The light's strength this frame: its level, dimmed by two beating waves.</summary>
    public static float Flicker(float level, float t) =>
        level * (1f - FlickerDepth * (0.5f + (0.3f * MathF.Sin(t * 23f)) + (0.2f * MathF.Sin(t * 37f + 1.3f))));

    private void Show()
    {
        var strength = Flicker(Level, phase);
        Paint(Glow, strength);
        Paint(Pool, strength * PoolStrength);
    }

    private void Paint(MeshRenderer? renderer, float strength)
    {
        if (!renderer.IsLive())
            return;
        renderer.IsVisible = strength > 0.001f;
        // The particle shader doubles the tint: half of the colour is the colour itself.
        renderer.Material?.SetColor(TintName, new Color(Colour.R * 0.5f, Colour.G * 0.5f, Colour.B * 0.5f, Colour.A * 0.5f * strength));
    }

    /// <summary>Spreads the pool on the floor under the glow, facing up from it; without a floor there is none.</summary>
    private void LayPool()
    {
        if (!Pool.IsLive())
            return;
        var from = Glow.IsLive() ? Glow.Transform.Position : Transform.Position;
        if (!Physics.Raycast(from, Vectors.Down, out var hit, FloorSearch, FloorMask))
        {
            Pool.Object.SetActive(false);
            return;
        }

        Pool.Transform.Position = hit.Point + hit.Normal * PoolLift;
        Pool.Transform.Rotation = Rotation.LookRotation(hit.Normal, Vectors.Forward);
    }
}
