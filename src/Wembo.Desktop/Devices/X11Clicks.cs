using System.Runtime.InteropServices;

namespace Wembo.Desktop.Devices;

/// <summary>
/// Mouse button presses as the X server reports them, read on a connection of the game's own. The window library
/// keeps only each button's state at its poll, so a press and a release that both arrive between two polls (a
/// touchpad tap, a quick click on a slow frame, a click from a script) leave no trace there; the server's raw
/// device events still count them. Elsewhere than X11, or where the server lacks the input extension, it counts
/// nothing and the window's own state stands alone.
/// </summary>
internal static partial class X11Clicks
{
    /// <summary>X's buttons 1, 2 and 3: left, middle, right.</summary>
    public const int Buttons = 3;

    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;

    /// <summary>Bytes of X's event union on a 64-bit machine.</summary>
    private const int EventBytes = 192;

    // Offsets in the generic event cookie and in the raw event its data points at, on a 64-bit machine.
    private const int CookieExtension = 32, CookieEvType = 36, CookieData = 48;
    private const int RawDetail = 56;

    private static IntPtr display;
    private static int opcode;
    private static readonly IntPtr buffer = Marshal.AllocHGlobal(EventBytes);
    private static readonly int[] presses = new int[Buttons];

    /// <summary>Opens the connection and asks for raw button events; does nothing off X11.</summary>
    public static void Open()
    {
        if (display != IntPtr.Zero || !OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
                return;
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                Close();
                return;
            }

            // The mask holds one bit an event kind; raw presses and releases are kinds 15 and 16.
            var maskBytes = Marshal.AllocHGlobal(4);
            Marshal.WriteInt32(maskBytes, (1 << RawButtonPress) | (1 << (RawButtonPress + 1)));
            var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = maskBytes };
            XISelectEvents(display, XDefaultRootWindow(display), ref mask, 1);
            _ = XFlush(display);
            Marshal.FreeHGlobal(maskBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            display = IntPtr.Zero;
        }
    }

    public static void Close()
    {
        if (display == IntPtr.Zero)
            return;
        _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    /// <summary>Reads the presses that came in since the last call; counts them only when <paramref name="count"/>
    /// (the pointer is over the game's window), since raw events come from wherever the pointer is.</summary>
    public static void Drain(bool count)
    {
        if (display == IntPtr.Zero)
            return;
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, buffer);
            if (Marshal.ReadInt32(buffer) != GenericEvent || Marshal.ReadInt32(buffer, CookieExtension) != opcode)
                continue;
            if (XGetEventData(display, buffer) == 0)
                continue;
            if (count && Marshal.ReadInt32(buffer, CookieEvType) == RawButtonPress)
            {
                var button = Marshal.ReadInt32(Marshal.ReadIntPtr(buffer, CookieData), RawDetail) - 1;
                if ((uint)button < Buttons)
                    presses[button]++;
            }

            XFreeEventData(display, buffer);
        }
    }

    /// <summary>Presses of X's button <paramref name="button"/> (0 left, 1 middle, 2 right) read since the last take.</summary>
    public static int Take(int button)
    {
        var n = presses[button];
        presses[button] = 0;
        return n;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public IntPtr Mask;
    }

    // Xlib answers its flush, close and event reads with a constant; its failures come as X errors, not results.
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(IntPtr display, IntPtr xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(IntPtr display, IntPtr cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(IntPtr display, IntPtr cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, IntPtr window, ref EventMask masks, int count);
}
