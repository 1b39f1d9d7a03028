namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// The light of the rooftops at dawn: a deep blue sky warming to peach at the horizon, the sun just up ahead, a warm
/// key from behind the runner's shoulder and long soft fog in the horizon's colour. <see cref="Apply"/> writes it
/// into the scene's lighting when a rooftop level loads.
/// </summary>
public static class RooftopPalette
{
    public static readonly Color SkyTop = Color.Hex("#35508F");
    public static readonly Color SkyHorizon = Color.Hex("#FFB48A");

    public const float FogStart = 28f;
    public const float FogEnd = 125f;

    public static readonly Vector3 KeyDirection = new(0.55f, -0.5f, 0.55f);
    public static readonly Color Key = Color.Hex("#FFD6A8");
    public static readonly Color SkyAmbient = Color.Hex("#7D8CC8");
    public static readonly Color GroundAmbient = Color.Hex("#6A4848");
    public static readonly Color Rim = Color.Hex("#FFB48A").Shade(0.55f);

    /// <summary>The far city stands against the dawn in dusky violet.</summary>
    public static readonly Color Skyline = Color.Hex("#5A4A78");

    /// <summary>The sun, just risen ahead and a little to the right.</summary>
    public static readonly Vector3 Sun = new(0.3f, 0.07f, 1f);

    /// <summary>The last few stars.</summary>
    public const float Stars = 0.12f;

    public static void Apply()
    {
        SceneLighting.SetSky(SkyTop, SkyHorizon);
        SceneLighting.FogStart = FogStart;
        SceneLighting.FogEnd = FogEnd;
        SceneLighting.KeyDirection = KeyDirection;
        SceneLighting.KeyColor = Key;
        SceneLighting.SkyAmbient = SkyAmbient;
        SceneLighting.GroundAmbient = GroundAmbient;
        SceneLighting.RimColor = Rim;
        SceneLighting.SkylineColor = Skyline;
        SceneLighting.MoonDirection = Sun;
        SceneLighting.StarDensity = Stars;
    }
}
