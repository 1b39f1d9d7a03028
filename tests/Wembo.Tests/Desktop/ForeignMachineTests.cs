/*
 * Runs the built game as a separate process with its locale, working folder and audio device
 * changed, waits for its first save, then asks it to end and inspects what it left behind. Exit
 * code, error output, log and store are read only after the process has ended.
 */
using System.Diagnostics;
using Wembo.Engine.Storage;

namespace Wembo.Tests.Desktop;

/// <summary>The real game on a machine unlike ours: a Turkish or German locale, started from another folder, with
/// sound pointed at no device, and asked to end from outside. It must come up, save, and close cleanly.</summary>
public sealed class ForeignMachineTests
{
    private const int StartWaitMs = 60_000;

    /// <summary>
    /// Turkish casing turns "i" into a dotted capital, and German writes decimals with a comma;
    /// both upset code that formats or compares text by the current culture.
    /// </summary>
    [DisplayTheory]
    [InlineData("tr_TR.UTF-8")]
    [InlineData("de_DE.UTF-8")]
    public async Task The_game_starts_saves_and_ends_cleanly_under_another_locale_elsewhere_without_sound(string locale)
    {
        var root = Directory.CreateTempSubdirectory("wembo-foreign-");
        try
        {
            var data = Path.Combine(root.FullName, "data");
            // Kept apart from the data folder so that any file the game drops into its working
            // folder shows up in the check below.
            var elsewhere = Directory.CreateDirectory(Path.Combine(root.FullName, "elsewhere")).FullName;
            var start = new ProcessStartInfo("dotnet")
            {
                WorkingDirectory = elsewhere,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            foreach (var arg in (string[])[Path.Combine(AppContext.BaseDirectory, "Wembo.Desktop.dll"), "--data-dir", data])
                start.ArgumentList.Add(arg);
            start.Environment["LANG"] = locale;
            // LC_ALL takes precedence over LANG and the other locale variables, so the machine's
            // own settings cannot win.
            start.Environment["LC_ALL"] = locale;
            start.Environment["AUDIODEV"] = "null";
            using var game = Process.Start(start)!;
            // Both streams are drained from the start, because a full pipe would block the game.
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();

            var store = Path.Combine(data, KeyValueStore.FileName);
            var waited = Stopwatch.StartNew();
            // The store file is the sign that start-up got as far as saving; an early exit or the
            // time limit also ends the wait.
            while (!File.Exists(store) && !game.HasExited && waited.ElapsedMilliseconds < StartWaitMs)
                await Task.Delay(50);
            if (!File.Exists(store))
            {
                // The error stream ends only when the game does, so it must be killed before its
                // errors are awaited.
                game.Kill(entireProcessTree: true);
                Assert.Fail($"No save after start-up: {await errors}");
            }

            await Task.Delay(1000);

            // As a logout or Ctrl+C would: the game ends the way closing its window does.
            Assert.Equal(0, Kill(game.Id));
            if (!game.WaitForExit(30_000))
            {
                game.Kill(entireProcessTree: true);
                Assert.Fail("The game did not end when asked.");
            }

            await output;
            // A process that the signal cut down would not report 0, so this shows that the game
            // closed itself.
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain("Unhandled", await errors);
            Assert.Empty(Directory.GetFiles(elsewhere));
            var log = await File.ReadAllTextAsync(Path.Combine(data, LogFile.FileName));
            Assert.DoesNotContain(" ERROR ", log);
            Assert.Equal(1, KeyValueStore.Open(store).GetInt("TotalSessions"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Sends SIGTERM through the system's kill command, since Process.Kill would end the game
    /// without letting it close. Returns the command's exit code, 0 when the signal was sent.
    /// </summary>
    private static int Kill(int pid)
    {
        using var kill = Process.Start("kill", ["-TERM", pid.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        return kill.ExitCode;
    }
}
