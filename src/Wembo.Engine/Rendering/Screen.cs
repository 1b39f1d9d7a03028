namespace Wembo.Engine.Rendering;

/// <summary>The game's fixed screen, in logical units. The window fits it in whatever its real size; game code
/// never sees that size.</summary>
public static class Screen
{
    public const float Width = 1366f;
    public const float Height = 768f;

    public static float Aspect => Width / Height;

    /// <summary>Frames a second the window aims to draw; 0 leaves it to the display. Ticks stay 1/60 s whatever
    /// it is.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether the display is kept from dimming and sleeping while the game runs, where the platform
    /// lets a program ask.</summary>
    public static bool NeverSleep { get; set; }

    /// <summary>Back to the platform's own frame rate and sleep, as at the start of a run.</summary>
    internal static void ResetSettings()
    {
        TargetFrameRate = 0;
        NeverSleep = false;
    }
}
