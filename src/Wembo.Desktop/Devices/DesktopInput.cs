namespace Wembo.Desktop.Devices;

/// <summary>Keyboard, mouse and pads read from the window each tick and fed to the engine.</summary>
public static class DesktopInput
{
    /// <summary>Call once the window is open.</summary>
    public static void Open()
    {
    }

    public static void Close()
    {
    }
}
