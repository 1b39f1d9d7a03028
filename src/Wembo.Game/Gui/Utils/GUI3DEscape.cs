namespace Wembo.Game.Gui.Utils;

/// <summary>
/// The Escape key as the screens see it: one release has one taker. Whoever would act on it asks
/// <see cref="Take"/>, which is true for the first asker in a tick in which Escape was released.
/// </summary>
public static class GUI3DEscape
{
    private static long takenTick = -1;

    /// <summary>True when Escape was released this tick and nobody has taken it yet; the caller then owns it.</summary>
    public static bool Take()
    {
        if (!Released || takenTick == Clock.TickCount)
            return false;
        takenTick = Clock.TickCount;
        return true;
    }

    /// <summary>True when Escape was released this tick, taken or not.</summary>
    public static bool Released => Keyboard.WasReleased(Key.Escape);

    /// <summary>True when Escape was released this tick and is still free.</summary>
    public static bool Available => Released && takenTick != Clock.TickCount;
}
