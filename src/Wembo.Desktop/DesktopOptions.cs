namespace Wembo.Desktop;

/// <summary>How to open the game's window: which scene, which data folder, and (for tools) a set window size.</summary>
public sealed record DesktopOptions
{
    /// <summary>The scene to start in; null for the game's first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>The folder for the saved game, settings and log; null for the per-user one.</summary>
    public string? DataDir { get; init; }

    /// <summary>Window size in pixels; null to fit the monitor.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Wait for the display's refresh between frames.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>The run's seed for every die the engine rolls.</summary>
    public ulong Seed { get; init; } = 1;

    /// <summary>Write every sound effect played to the log.</summary>
    public bool LogSounds { get; init; }

    /// <summary>Whether keys, mouse and pads come from the machine. A scripted run feeds its own instead.</summary>
    public bool ReadDevices { get; init; } = true;
}
