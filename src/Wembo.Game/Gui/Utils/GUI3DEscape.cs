namespace Wembo.Game.Gui.Utils;

/// <summary>
/// The Escape key as the screens see it: one release has one taker. Whoever would act on it asks
/// <see cref="Take"/>, which is true for the first asker after Escape was released. While the game stands still a
/// key's release stays up until a fixed step has seen it, over several ticks; it is still one release, so the pause
/// menu's resume and the HUD's pause button cannot both take it.
/// </summary>
public static class GUI3DEscape
{
    private static bool taken;

    /// <summary>True when Escape was released and nobody has taken that release yet; the caller then owns it.</summary>
    public static bool Take()
    {
        if (!Available)
            return false;
        taken = true;
        return true;
    }

    /// <summary>True when Escape was released this tick, taken or not.</summary>
    public static bool Released => Keyboard.WasReleased(Key.Escape);

    /// <summary>True when Escape was released and that release is still free.</summary>
    public static bool Available
    {
        get
        {
            if (!Released)
                taken = false;
            return Released && !taken;
        }
    }
}
