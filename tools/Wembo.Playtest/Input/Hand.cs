using Wembo.Desktop;

namespace Wembo.Playtest.Input;

/// <summary>
/// The tool's hand on the game's keys and mouse. What the play bot and the menu driver press goes straight into the
/// engine by default; with <c>--x-input</c> it goes to the X server instead, which hands it to the game's window, and
/// the window reads it from its devices as it reads a player's.
/// </summary>
public static class Hand
{
    /// <summary>Most looks at the devices before a tick while the window has not yet seen all that was sent.</summary>
    private const int MostLooks = 200;

    private static XTestDevice? device;
    private static DesktopHost? window;

    /// <summary>Something was sent since the window last saw all of it.</summary>
    private static bool sent;

    /// <summary>The Pause key as last sent: the game leaves it alone, so it marks the end of what was sent.</summary>
    private static bool marker;

    /// <summary>Ticks before which the window had to look at its devices more than once to see all that was sent.</summary>
    public static int LateTicks { get; private set; }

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
        Settle();
    }

    /// <summary>Presses go straight into the engine again.</summary>
    public static void UseEngine()
    {
        if (device != null && marker)
            device.SendMarker(false);
        device?.Dispose();
        device = null;
        window = null;
        sent = marker = false;
    }

    /// <summary>A key goes down or up.</summary>
    public static void Key(Key key, bool down)
    {
        if (device != null)
        {
            device.SendKey(key, down);
            sent = true;
        }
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
            sent = true;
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
        {
            device.SendButton(button switch { MouseButton.Right => 3, MouseButton.Middle => 2, _ => 1 }, down);
            sent = true;
        }
        else
            Mouse.Feed(button, down);
    }

    /// <summary>Before a tick: everything sent has reached the window, and the window has looked at its devices, as
    /// it does while it waits between frames. The server answering the tool does not mean it has passed the input on
    /// yet, so the Pause key goes after it, and the window looks until it sees that too: the server hands a window
    /// its input in the order it came. Straight into the engine there is nothing to wait for.</summary>
    public static void Settle()
    {
        if (device == null || window == null)
            return;
        if (sent && device.HasMarker)
        {
            marker = !marker;
            device.SendMarker(marker);
        }

        device.Sync();
        window.PollDevices();
        for (var look = 0; sent && device.HasMarker && DesktopHost.PauseKeyHeld != marker; look++)
        {
            if (look == MostLooks)
            {
                Log.Warn("The window did not see the input sent through the X server; is the pointer over it?");
                break;
            }

            if (look == 0)
                LateTicks++;
            Thread.Sleep(1);
            window.PollDevices();
        }

        sent = false;
    }
}
