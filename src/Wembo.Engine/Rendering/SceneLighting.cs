namespace Wembo.Engine.Rendering;

/// <summary>
/// The light of the setting being played: a warm key light, a cool ambient from sky to ground, a faint rim on
/// the far side of shapes, distance fog in the sky's horizon colour, and the sky itself. A setting writes these
/// when its scene loads; the lit shader and the sky read them every frame.
/// </summary>
public static class SceneLighting
{
    /// <summary>The way the key light shines, in world space (toward where it lands).</summary>
    public static Vector3 KeyDirection
    {
        get;
        set => field = value.LengthSquared() > 1e-10f ? Vector3.Normalize(value) : new Vector3(0f, -1f, 0f);
    } = Vector3.Normalize(new Vector3(0.45f, -0.75f, 0.5f));

    public static Color KeyColor { get; set; } = Color.Hex("#FFD9A8");

    /// <summary>Ambient light from straight above.</summary>
    public static Color SkyAmbient { get; set; } = Color.Hex("#6E6AA8");

    /// <summary>Ambient light from straight below.</summary>
    public static Color GroundAmbient { get; set; } = Color.Hex("#2E2438");

    /// <summary>The faint light round the edges of shapes, seen against the sky.</summary>
    public static Color RimColor { get; set; } = Color.Hex("#7A5A9E").Shade(0.6f);

    public static Color FogColor { get; set; } = Color.Hex("#7A5A9E");

    /// <summary>Distance from the camera where fog begins, in world units.</summary>
    public static float FogStart { get; set; } = 40f;

    /// <summary>Distance from the camera where fog hides everything, in world units.</summary>
    public static float FogEnd { get; set; } = 160f;

    public static Color SkyTop { get; set; } = Color.Hex("#2B2150");

    public static Color SkyHorizon { get; set; } = Color.Hex("#7A5A9E");

    /// <summary>The far skyline's colour against the horizon.</summary>
    public static Color SkylineColor { get; set; } = Color.Hex("#1C1536");

    /// <summary>Where the moon hangs, as a direction from the viewer.</summary>
    public static Vector3 MoonDirection
    {
        get;
        set => field = value.LengthSquared() > 1e-10f ? Vector3.Normalize(value) : Vector3.UnitY;
    } = Vector3.Normalize(new Vector3(-0.3f, 0.24f, 1f));

    /// <summary>How many stars show, 0 for none to 1 for a clear night.</summary>
    public static float StarDensity { get; set; } = 0.6f;

    /// <summary>Sets the sky and the fog together: fog takes the horizon's colour, so the track melts into it.</summary>
    public static void SetSky(Color top, Color horizon)
    {
        SkyTop = top;
        SkyHorizon = horizon;
        FogColor = horizon;
    }
}
