using System.Diagnostics;

namespace Wembo.Playtest.Bench;

/// <summary>
/// Starts the real game, as a player would, on an empty data folder of its own: the seconds from starting the
/// process to the log's word that the main menu takes input, and the game's peak working set a while after.
/// It closes the game the way the system asks a program to end.
/// </summary>
public sealed class LaunchBench
{
    /// <summary>The line the game's log gives when the title screen's menu starts to take clicks.</summary>
    private const string MenuUp = "Screen MainMenu takes input";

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

    /// <summary>Seconds to the menu, or null if it never came up.</summary>
    public double? MenuSecondsTaken { get; private set; }

    public long PeakWorkingSet { get; private set; }

    public bool Run(string game, string dataDir)
    {
        var log = Path.Combine(dataDir, "wembo.log");
        var start = new ProcessStartInfo(game)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = dataDir,
        };
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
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
                if (LogSays(log, MenuUp))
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

            Thread.Sleep(MenuSeconds * 1000);
            process.Refresh();
            PeakWorkingSet = process.PeakWorkingSet64;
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
