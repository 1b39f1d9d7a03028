using System.Runtime.InteropServices;

namespace Wembo.Desktop.Window;

/// <summary>
/// Keeps the display from dimming and sleeping while the game asks for it. Windows takes the request from the
/// running thread's execution state. Linux and macOS offer a windowed program nothing of the kind through the
/// window library (it holds the screen saver off only for a full-screen monitor), so there the request changes
/// nothing and the system's own settings stand.
/// </summary>
internal static partial class DisplaySleep
{
    private const uint Continuous = 0x80000000;
    private const uint DisplayRequired = 0x00000002;
    private const uint SystemRequired = 0x00000001;

    /// <summary>Holds the display awake, or lets it sleep again.</summary>
    public static void Hold(bool awake)
    {
        if (!OperatingSystem.IsWindows())
            return;
        _ = SetThreadExecutionState(awake ? Continuous | DisplayRequired | SystemRequired : Continuous);
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
