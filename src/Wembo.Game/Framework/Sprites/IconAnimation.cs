using Wembo.Game.Gui;

namespace Wembo.Game.Framework;

/// <summary>
/// Flips a GUI icon through a list of pictures, each held for its own time, on the wall clock, so the help icon
/// stays lively while the game is paused. It runs only on the icon that shows the afterburner help when enabled.
/// </summary>
public sealed class IconAnimation : Component
{
    /// <summary>The picture an icon must show, when enabled, to be animated.</summary>
    public const string AnimatedPicture = "Help-AfterBurner-1";

    /// <summary>Picture names shown in turn.</summary>
    public string[] picture = [];

    /// <summary>Seconds each picture stays, by index into <see cref="picture"/>.</summary>
    public float[] time = [];

    public GUI3DObject? icon;

    /// <summary>Seconds gathered toward the next change.</summary>
    private double accumTime;

    /// <summary>Index of the picture shown.</summary>
    private int curFrame;

    private bool updateAnim = true;

    /// <summary>Wall-clock time of the last frame.</summary>
    private DateTime lastTime;

    protected override void OnEnable()
    {
        updateAnim = icon.IsLive() && string.Equals(icon.TextureName, AnimatedPicture, StringComparison.OrdinalIgnoreCase);
        if (updateAnim && (picture.Length == 0 || time.Length != picture.Length))
        {
            // Every change indexes both lists; uneven ones would fail each frame.
            Log.Warn($"{Object.Path}: an icon animation needs one time for each picture ({picture.Length} pictures, {time.Length} times)");
            updateAnim = false;
        }

        lastTime = Clock.UtcNow;
    }

    protected override void OnFrame()
    {
        if (!updateAnim || !icon.IsLive())
            return;
        var now = Clock.UtcNow;
        accumTime += (now - lastTime).TotalSeconds;
        lastTime = now;
        double hold = time[curFrame];
        if (accumTime < hold)
            return;
        // A picture held for no time would make the remainder NaN and stop the animation for good.
        accumTime = hold > 0 ? accumTime % hold : 0;
        curFrame = (curFrame + 1) % picture.Length;
        icon.ObjectSize = Vector2.Zero;
        icon.RefreshMaterial(picture[curFrame]);
    }
}
