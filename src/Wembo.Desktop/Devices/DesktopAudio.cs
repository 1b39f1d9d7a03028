namespace Wembo.Desktop.Devices;

/// <summary>Sound output: plays what the engine's sound sources ask for, or stays silent with no device.</summary>
public static class DesktopAudio
{
    /// <summary>Call once the window is open.</summary>
    public static void Open()
    {
    }

    public static void Close()
    {
    }
}
