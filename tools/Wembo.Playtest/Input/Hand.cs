using Wembo.Desktop;

namespace Wembo.Playtest.Input;

/// <summary>
/// The tool's hand on the game's keys and mouse. What the play bot and the menu driver press goes straight into the
/// engine by default; with <c>--x-input</c> it goes to the X server instead, which hands it to the game's window, and
/// the window reads it from its devices as it reads a player's.
/// </summary>
public static class Hand
{
    private static XTestDevice? device;
    private static DesktopHost? window;

    /// <summary>True while presses go through the X server into the window.</summary>
    public static bool ThroughX => device != null;

    /// <summary>Connects to the X server that every later press goes through; throws <see cref="DesktopException"/>
    /// with the reason where there is no X display that can make input. Call before the window opens.</summary>
    public static void UseX() => device = XTestDevice.Open(out var problem) ?? throw new DesktopException(problem!);

    /// <summary>The window the X server's presses go to, once it is open.</summary>
    public static void Into(DesktopHost host)
    {
        if (device == null)
            return;
        window = host;
        // With no window manager the keys go to the window under the pointer.
        Point(new Vector2(683f, 384f));
        device.Sync();
    }

    /// <summary>Presses go straight into the engine again.</summary>
    public static void UseEngine()
    {
        device?.Dispose();
        device = null;
        window = null;
    }

    /// <summary>A key goes down or up.</summary>
    public static void Key(Key key, bool down)
    {
        if (device != null)
            device.SendKey(key, down);
        else
            Keyboard.Feed(key, down);
    }

    /// <summary>The pointer moves to a logical point, y up from the bottom.</summary>
    public static void Point(Vector2 at)
    {
        if (device != null)
        {
            var (x, y) = DesktopHost.DisplayPixelOf(at);
            device.MovePointer(x, y);
        }
        else
        {
            Mouse.FeedPosition(at);
        }
    }

    /// <summary>A mouse button goes down or up.</summary>
    public static void Button(MouseButton button, bool down)
    {
        if (device != null)
            device.SendButton(button switch { MouseButton.Right => 3, MouseButton.Middle => 2, _ => 1 }, down);
        else
            Mouse.Feed(button, down);
    }

    /// <summary>Before a tick: everything sent has reached the window, and the window has looked at its devices, as
    /// it does while it waits between frames. Straight into the engine there is nothing to wait for.</summary>
    public static void Settle()
    {
        if (device == null || window == null)
            return;
        device.Sync();
        window.PollDevices();
    }
}
