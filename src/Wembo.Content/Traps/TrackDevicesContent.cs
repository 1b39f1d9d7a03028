namespace Wembo.Content.Traps;

/// <summary>Registers the rolling and falling obstacles, the boosters and movers, the fire, frost and bolt traps, the
/// critters and the props, each as a template a level clones and a model the gallery shows.</summary>
public static class TrackDevicesContent
{
    private static bool registered;

    public static void Register()
    {
        if (registered)
            return;
        registered = true;
        ObstacleTemplates.Register();
        BoosterTemplates.Register();
        FireTemplates.Register();
        CritterTemplates.Register();
    }
}
