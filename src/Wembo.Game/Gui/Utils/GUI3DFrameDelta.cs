namespace Wembo.Game.Gui.Utils;

/// <summary>
/// The step time of the toolkit's animations: the GUI manager's unscaled time between frames, capped, so slides and
/// sliders move while the game is paused and keep to the ticks however slowly the window draws.
/// </summary>
public static class GUI3DFrameDelta
{
    /// <summary>The cap, in seconds, used when no manager measures the frames.</summary>
    public const float Cap = 0.025f;

    /// <summary>Seconds for this frame's step.</summary>
    public static float Seconds => GUI3DManager.Exists
        ? GUI3DManager.Instance.DeltaTime
        : MathF.Min((float)Clock.UnscaledDeltaTime, Cap);
}
