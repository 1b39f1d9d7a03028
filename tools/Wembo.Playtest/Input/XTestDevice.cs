using System.Runtime.InteropServices;

namespace Wembo.Playtest.Input;

/// <summary>
/// Keys, pointer moves and mouse buttons made at the X server, on a connection of the tool's own, through the
/// server's test extension: the server then sends them to the focused window as it would a person's, and the game's
/// window reads them from its devices like any other.
/// </summary>
internal sealed partial class XTestDevice : IDisposable
{
    /// <summary>X's name for the Pause key.</summary>
    private const uint PauseKeysym = 0xff13;

    private IntPtr display;
    private readonly Dictionary<Key, byte> keycodes = [];
    private readonly byte pauseKeycode;

    private XTestDevice(IntPtr display)
    {
        this.display = display;
        foreach (var key in Enum.GetValues<Key>())
        {
            var code = XKeysymToKeycode(display, (nuint)KeysymOf(key));
            if (code != 0)
                keycodes[key] = code;
        }

        pauseKeycode = XKeysymToKeycode(display, PauseKeysym);
    }

    /// <summary>Whether the server's keyboard has a Pause key to mark the end of what was sent.</summary>
    public bool HasMarker => pauseKeycode != 0;

    /// <summary>Presses or lets go of the Pause key, which the game leaves alone.</summary>
    public void SendMarker(bool down)
    {
        if (pauseKeycode != 0)
            _ = XTestFakeKeyEvent(display, pauseKeycode, down ? 1 : 0, 0);
    }

    /// <summary>Connects to the display the environment names; null with the reason where there is none, or where
    /// its server cannot make input.</summary>
    public static XTestDevice? Open(out string? problem)
    {
        problem = null;
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            problem = "there is no X display to send input through (DISPLAY is not set)";
            return null;
        }

        IntPtr display;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            problem = "the X library (libX11.so.6) is not installed";
            return null;
        }

        if (display == IntPtr.Zero)
        {
            problem = $"the X display {Environment.GetEnvironmentVariable("DISPLAY")} cannot be opened";
            return null;
        }

        try
        {
            if (XTestQueryExtension(display, out _, out _, out _, out _) == 0)
            {
                _ = XCloseDisplay(display);
                problem = "the X server has no test extension to make input with";
                return null;
            }
        }
        catch (DllNotFoundException)
        {
            _ = XCloseDisplay(display);
            problem = "the X test library (libXtst.so.6) is not installed";
            return null;
        }

        return new XTestDevice(display);
    }

    /// <summary>Presses or lets go of a key; a key with no place on the server's keyboard is not sent.</summary>
    public void SendKey(Key key, bool down)
    {
        if (keycodes.TryGetValue(key, out var code))
            _ = XTestFakeKeyEvent(display, code, down ? 1 : 0, 0);
    }

    /// <summary>Moves the pointer to a pixel of the whole X screen.</summary>
    public void MovePointer(int x, int y) => _ = XTestFakeMotionEvent(display, -1, x, y, 0);

    /// <summary>Presses or lets go of X's button 1 (left), 2 (middle) or 3 (right).</summary>
    public void SendButton(int button, bool down) => _ = XTestFakeButtonEvent(display, (uint)button, down ? 1 : 0, 0);

    /// <summary>Waits until the server has taken everything sent so far and passed it on to the windows.</summary>
    public void Sync() => _ = XSync(display, 0);

    public void Dispose()
    {
        if (display == IntPtr.Zero)
            return;
        _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    /// <summary>X's name (its keysym) for each of the engine's keys.</summary>
    internal static uint KeysymOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => 'a' + (uint)(key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => '0' + (uint)(key - Key.Digit0),
        >= Key.F1 and <= Key.F12 => 0xffbe + (uint)(key - Key.F1),
        Key.Up => 0xff52,
        Key.Down => 0xff54,
        Key.Left => 0xff51,
        Key.Right => 0xff53,
        Key.Space => 0x20,
        Key.Enter => 0xff0d,
        Key.Escape => 0xff1b,
        Key.Tab => 0xff09,
        Key.Backspace => 0xff08,
        Key.LeftShift => 0xffe1,
        Key.RightShift => 0xffe2,
        Key.LeftCtrl => 0xffe3,
        Key.RightCtrl => 0xffe4,
        Key.LeftAlt => 0xffe9,
        Key.RightAlt => 0xffea,
        _ => 0,
    };

    // Xlib and its test extension answer closes, syncs and faked events with a constant; failures come as X errors.
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(IntPtr display, nuint keysym);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestQueryExtension(IntPtr display, out int eventBase, out int errorBase, out int major, out int minor);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
}
