using System.Diagnostics;

namespace Wembo.Playtest.Bench;

/// <summary>
/// Starts the real game, as a player would, on an empty data folder of its own: the seconds from starting the
/// process to the log's word that the main menu takes input, and the game's peak working set a while after. The
/// game is either the build that <c>dotnet run</c> starts or a folder made by <see cref="Publish"/>. Its
/// yardstick is a bare window of the same size started the same way, a program of this tool's that shows one frame
/// and says so (<see cref="ShowBlankWindow"/>). It closes either the way the system asks a program to end.
/// </summary>
public sealed class LaunchBench
{
    /// <summary>The line the game's log gives when the title screen's menu starts to take clicks.</summary>
    private const string MenuUp = "Screen MainMenu takes input";

    /// <summary>The line the bare window writes once its first frame is shown.</summary>
    private const string BlankUp = "The bare window shows its first frame";

    /// <summary>Seconds the bare window stays open after its first frame, unless it is closed first.</summary>
    private const int BlankSeconds = 60;

    private const int MostSeconds = 60;

    /// <summary>Seconds the menu is left running before the working set is read.</summary>
    private const int MenuSeconds = 8;

    private const int PollMilliseconds = 5;

    /// <summary>The game's executable beside this tool's build, or null when it is not built.</summary>
    public static string? FindGame()
    {
        var here = AppContext.BaseDirectory;
        // Builds go to bin/NAME/CONFIG/; the game is Wembo.Desktop's output in the same configuration.
        var config = new DirectoryInfo(here).Name;
        var binRoot = Path.GetFullPath(Path.Combine(here, "..", ".."));
        foreach (var name in (ReadOnlySpan<string>)["Wembo.Desktop", "Wembo.Desktop.exe"])
        {
            var path = Path.Combine(binRoot, "Wembo.Desktop", config, name);
            if (File.Exists(path))
                return path;
        }

        return null;
    }

    /// <summary>
    /// Publishes the game into <paramref name="folder"/> with the README's own command, as a player packages it, and
    /// gives its executable, or null (with the reason logged) when the sources are not beside this tool's build or
    /// the publish failed.
    /// </summary>
    public static string? Publish(string folder)
    {
        if (FindProject() is not { } project)
        {
            Log.Error("The game's sources are not beside this tool's build, so the published game cannot be made.");
            return null;
        }

        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in (ReadOnlySpan<string>)["publish", project, "-c", "Release", "-o", folder, "-nologo"])
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Log.Error($"dotnet publish failed (exit {process.ExitCode}): {output}{errors.Result}");
            return null;
        }

        foreach (var name in (ReadOnlySpan<string>)["Wembo.Desktop", "Wembo.Desktop.exe"])
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path))
                return path;
        }

        Log.Error($"dotnet publish left no game in {folder}.");
        return null;
    }

    /// <summary>The game's project in the source tree this tool was built from: the folder above that holds the
    /// solution, then src/Wembo.Desktop.</summary>
    private static string? FindProject()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Wembo.slnx")))
            {
                var project = Path.Combine(folder.FullName, "src", "Wembo.Desktop", "Wembo.Desktop.csproj");
                return File.Exists(project) ? project : null;
            }
        }

        return null;
    }

    /// <summary>This tool's own executable, started the way the game is, or null when only its library is built.</summary>
    public static string? FindSelf()
    {
        foreach (var name in (ReadOnlySpan<string>)["Wembo.Playtest", "Wembo.Playtest.exe"])
        {
            var path = Path.Combine(AppContext.BaseDirectory, name);
            if (File.Exists(path))
                return path;
        }

        return null;
    }

    /// <summary>Seconds to the menu (or to the bare window's frame), or null if it never came up.</summary>
    public double? MenuSecondsTaken { get; private set; }

    public long PeakWorkingSet { get; private set; }

    /// <summary>Starts the game on <paramref name="dataDir"/> and times it to its menu; with
    /// <paramref name="readMemory"/> it is left running a while and its peak working set read.</summary>
    public bool Run(string game, string dataDir, bool readMemory = true) =>
        Run(Start(game, dataDir, "--data-dir", dataDir), Path.Combine(dataDir, "wembo.log"), MenuUp, readMemory);

    /// <summary>Starts this tool's bare window, which writes its word into <paramref name="dataDir"/>, and times it.</summary>
    public bool RunBlank(string self, string dataDir)
    {
        var log = Path.Combine(dataDir, "blank.log");
        return Run(Start(self, dataDir, "bench", "blank", log), log, BlankUp, readMemory: false);
    }

    /// <summary>The bare window: a Raylib window the size the game opens at, cleared and shown once, then left open
    /// until the system asks it to end. The bench times this against the game.</summary>
    public static bool ShowBlankWindow(string log)
    {
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.VSyncHint);
        Raylib_cs.Raylib.InitWindow(1280, 720, "Wembo");
        if (!Raylib_cs.Raylib.IsWindowReady())
            return false;
        var monitor = Raylib_cs.Raylib.GetCurrentMonitor();
        var height = Math.Min(Raylib_cs.Raylib.GetMonitorHeight(monitor) * 0.8f, Raylib_cs.Raylib.GetMonitorWidth(monitor) * 0.8f * 9f / 16f);
        if (height > 0)
            Raylib_cs.Raylib.SetWindowSize((int)(height * 16f / 9f), (int)height);
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib_cs.Raylib.EndDrawing();
        File.WriteAllText(log, BlankUp);
        var shown = Stopwatch.StartNew();
        while (shown.Elapsed.TotalSeconds < BlankSeconds && !Raylib_cs.Raylib.WindowShouldClose())
            Thread.Sleep(PollMilliseconds);
        Raylib_cs.Raylib.CloseWindow();
        return true;
    }

    private static ProcessStartInfo Start(string program, string folder, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return start;
    }

    private bool Run(ProcessStartInfo start, string log, string upLine, bool readMemory)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            while (clock.Elapsed.TotalSeconds < MostSeconds && !process.HasExited)
            {
                if (LogSays(log, upLine))
                {
                    MenuSecondsTaken = clock.Elapsed.TotalSeconds;
                    break;
                }

                Thread.Sleep(PollMilliseconds);
            }

            if (MenuSecondsTaken == null)
            {
                Log.Error(process.HasExited ? $"The game ended before its menu came up (exit {process.ExitCode})." : "The game's menu never came up.");
                return false;
            }

            if (readMemory)
            {
                Thread.Sleep(MenuSeconds * 1000);
                process.Refresh();
                PeakWorkingSet = process.PeakWorkingSet64;
            }

            return true;
        }
        finally
        {
            End(process);
        }
    }

    private static bool LogSays(string path, string line)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd().Contains(line, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Asks the game to end as a logout does, and kills it if it does not.</summary>
    private static void End(Process process)
    {
        if (process.HasExited)
            return;
        if (!OperatingSystem.IsWindows())
        {
            using var term = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            term.WaitForExit();
        }

        if (!process.WaitForExit(10_000))
            process.Kill();
        process.WaitForExit();
    }
}
