namespace Wembo.Content.Settings.Caves;

/// <summary>
/// The light of the caves: a damp teal dark that swallows the far tunnel, a low amber key as from lanterns, and cool
/// crystal light from below. <see cref="Apply"/> writes it into the scene's lighting when a cave level loads.
/// </summary>
public static class CavesPalette
{
    public static readonly Color SkyTop = Color.Hex("#0B2430");
    public static readonly Color SkyHorizon = Color.Hex("#1F6470");
    public static readonly Color Fog = SkyHorizon;

    /// <summary>Where the fog begins and where it hides everything, in units from the camera.</summary>
    public const float FogStart = 14f;
    public const float FogEnd = 78f;

    public static readonly Vector3 KeyDirection = new(-0.35f, -0.8f, 0.45f);
    public static readonly Color Key = Color.Hex("#E8B070");
    public static readonly Color SkyAmbient = Color.Hex("#3E8A90");
    public static readonly Color GroundAmbient = Color.Hex("#2A1E20");
    public static readonly Color Rim = Color.Hex("#4DE3C1").Shade(0.35f);

    /// <summary>The skyline is lost in the murk: it takes the horizon's own colour.</summary>
    public static readonly Color Skyline = SkyHorizon;

    /// <summary>Glow-worms on the cave roof, drawn as the sky's stars.</summary>
    public const float GlowWorms = 0.5f;

    public static void Apply()
    {
        SceneLighting.SetSky(SkyTop, SkyHorizon);
        SceneLighting.FogColor = Fog;
        SceneLighting.FogStart = FogStart;
        SceneLighting.FogEnd = FogEnd;
        SceneLighting.KeyDirection = KeyDirection;
        SceneLighting.KeyColor = Key;
        SceneLighting.SkyAmbient = SkyAmbient;
        SceneLighting.GroundAmbient = GroundAmbient;
        SceneLighting.RimColor = Rim;
        SceneLighting.SkylineColor = Skyline;
        // No moon underground: it hangs straight below, where nobody looks.
        SceneLighting.MoonDirection = -Vector3.UnitY;
        SceneLighting.StarDensity = GlowWorms;
    }
}
