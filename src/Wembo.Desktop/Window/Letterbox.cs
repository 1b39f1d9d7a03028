namespace Wembo.Desktop.Window;

/// <summary>
/// Fits the game's fixed 1366 x 768 screen into the window, centred, with bars on the long sides, and maps the
/// pointer back. Game code only ever sees logical units; pointer y counts from the bottom.
/// </summary>
public static class Letterbox
{
    public const float LogicalWidth = 1366f;
    public const float LogicalHeight = 768f;

    /// <summary>The drawn area in window pixels: left, top, width, height.</summary>
    public static (float X, float Y, float Width, float Height) Area { get; private set; } = (0f, 0f, LogicalWidth, LogicalHeight);

    /// <summary>Window pixels per logical unit.</summary>
    public static float Scale { get; private set; } = 1f;

    /// <summary>Recomputes the fit for a window of this many pixels.</summary>
    public static void Fit(int windowWidth, int windowHeight)
    {
        Scale = MathF.Max(1e-3f, MathF.Min(windowWidth / LogicalWidth, windowHeight / LogicalHeight));
        var width = LogicalWidth * Scale;
        var height = LogicalHeight * Scale;
        Area = ((windowWidth - width) * 0.5f, (windowHeight - height) * 0.5f, width, height);
    }

    /// <summary>A window pixel as a logical point, y up from the bottom.</summary>
    public static Vector2 ToLogical(float windowX, float windowY)
    {
        var x = (windowX - Area.X) / Scale;
        var yFromTop = (windowY - Area.Y) / Scale;
        return new Vector2(x, LogicalHeight - yFromTop);
    }

    /// <summary>A logical point, y up from the bottom, as a window pixel: the way back from <see cref="ToLogical"/>.</summary>
    public static Vector2 ToWindow(Vector2 logical) =>
        new(Area.X + (logical.X * Scale), Area.Y + ((LogicalHeight - logical.Y) * Scale));
}
