namespace Wembo.Content.Settings.Castle;

/// <summary>The castle's night: a plum sky over a violet horizon with the moon low ahead, warm torchlight as the key
/// and fog in the horizon's colour, so the hall melts into the distance just before its far end comes on.</summary>
public static class CastleSky
{
    private static readonly Color Top = Color.Hex("#2B2150");
    private static readonly Color Horizon = Color.Hex("#7A5A9E");

    /// <summary>Fog from here to its end, in units from the camera; the track is shown about 144 ahead.</summary>
    private const float FogStart = 45f;

    private const float FogEnd = 165f;

    /// <summary>Where the moon stands aside of the track, in units; it rides 400 ahead of the camera and 15 above it,
    /// and the sky's glow is centred on it.</summary>
    public const float MoonX = -24f;

    public static void Apply()
    {
        SceneLighting.SetSky(Top, Horizon);
        SceneLighting.FogColor = Horizon;
        SceneLighting.FogStart = FogStart;
        SceneLighting.FogEnd = FogEnd;
        SceneLighting.KeyColor = Color.Hex("#FFD2A0");
        SceneLighting.KeyDirection = new Vector3(-0.35f, -0.8f, 0.45f);
        SceneLighting.SkyAmbient = Color.Hex("#7068B0");
        SceneLighting.GroundAmbient = Color.Hex("#34283F");
        SceneLighting.RimColor = Horizon.Shade(0.7f);
        SceneLighting.SkylineColor = Color.Hex("#1C1536");
        SceneLighting.MoonDirection = new Vector3(MoonX / 400f, 15f / 400f, 1f);
        SceneLighting.StarDensity = 0.7f;
    }
}
