namespace Wembo.Engine.Input;

/// <summary>The keys: held, pressed and released this tick. The window (or a bot) feeds them before each tick.</summary>
public static class Keyboard
{
    private static readonly ButtonSet keys = new(Enum.GetValues<Key>().Length);

    static Keyboard() => InputSystem.Register(keys);

    public static bool IsDown(Key key) => keys.IsDown((int)key);

    public static bool WasPressed(Key key) => keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => keys.WasReleased((int)key);

    /// <summary>True when any key went down this tick.</summary>
    public static bool AnyKeyPressed => keys.AnyPressed;

    /// <summary>The key's state now; a change is an edge for the next tick.</summary>
    public static void Feed(Key key, bool down) => keys.Feed((int)key, down);

    /// <summary>A press and release before the next tick, which reads as pressed and held for that tick.</summary>
    public static void Tap(Key key)
    {
        keys.Feed((int)key, true);
        keys.Feed((int)key, false);
    }
}
