using System.Diagnostics;
using System.Globalization;
using Wembo.Desktop.Window;
using Wembo.Engine.Storage;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Starts the real game on one data folder again and again and kills it outright (no chance to save on the way
/// out) at random moments, half of them while a save is being written. Every start counts a session and saves it,
/// so after each kill the folder must load as the last save or the one before: the session count the same or one
/// up, the saved game readable, and nothing set aside as damaged. Last, the saved game inside a sound file is made
/// unreadable over a good one before it: the next start must go on from that good one and keep the unreadable one
/// aside. Needs a display; a couple of seconds a kill.
/// </summary>
public sealed class KillsVerb : Verb
{
    private const int DefaultKills = 200;

    /// <summary>Latest moment of a blind kill, in milliseconds after the start; start-up saves come in its second second.</summary>
    private const int LatestKillMs = 3000;

    /// <summary>Longest a start may take to begin a save before the run fails, in milliseconds.</summary>
    private const int SaveWaitMs = 30_000;

    private const string SessionsKey = "TotalSessions";

    /// <summary>Skullies added to the save before the unreadable one, so that a new game can't pass for it.</summary>
    private const int Marker = 12_345;

    /// <summary>A saved game that starts like one ("VTL" and format 3) and then is nothing of the kind.</summary>
    private const string UnreadableBlob = "VlRMA2dhcmJhZ2U=";

    /// <summary>How long the start with the unreadable saved game runs before it is killed, in milliseconds.</summary>
    private const int UnreadableRunMs = 2500;

    public override string Name => "kills";

    public override string Usage => "kills [COUNT] [--seed N]   kills the real game COUNT times (200) as it saves; each start must have the last save or the one before";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            Log.Error($"kills needs a display: {problem}");
            return false;
        }

        var kills = options.Words.Count > 0 ? int.Parse(options.Words[0], CultureInfo.InvariantCulture) : DefaultKills;
        var dice = new Random(unchecked((int)options.Seed));
        var store = Path.Combine(dataDir, KeyValueStore.FileName);
        var sessions = 0;
        int midSave = 0, fromLast = 0, fromPrevious = 0, unchanged = 0;
        string? failure = null;
        for (var kill = 1; kill <= kills && failure == null; kill++)
        {
            using var game = StartGame(dataDir);
            var whileSaving = dice.Next(2) == 0;
            if (whileSaving)
            {
                // The first or second save of the start, then up to three milliseconds on: inside the write or the swap.
                if (!AwaitSave(game, store + ".new", dice.Next(1, 3)))
                {
                    failure = $"the game ended by itself before saving (start {kill}, exit code {game.ExitCode})";
                    break;
                }

                Spin(dice.NextDouble() * 3.0);
            }
            else
            {
                Thread.Sleep(dice.Next(LatestKillMs));
            }

            if (File.Exists(store + ".new"))
                midSave++;
            game.Kill();
            game.WaitForExit();

            var check = Inspect(dataDir, out var source);
            if (check.Failure != null)
            {
                failure = $"after kill {kill}: {check.Failure}";
                break;
            }

            if (check.Sessions != sessions && check.Sessions != sessions + 1)
                failure = $"after kill {kill} the save counts {check.Sessions} sessions; the last save or the one before count {sessions + 1} or {sessions}";
            if (check.Sessions == sessions)
                unchanged++;
            if (source == "last")
                fromLast++;
            else if (source == "previous")
                fromPrevious++;
            sessions = check.Sessions;
        }

        if (failure == null)
        {
            failure = UnreadableSavedGame(dataDir, store, ref sessions);
            report.Set("unreadableSavedGame", failure == null ? "went on from the save before it" : "lost");
        }

        report.Set("kills", kills);
        report.Set("killedMidSave", midSave);
        report.Set("restartsWithLastSave", fromLast);
        report.Set("restartsWithPreviousSave", fromPrevious);
        report.Set("killsBeforeAnyNewSave", unchanged);
        report.Set("sessions", sessions);
        if (failure != null)
            report.Set("failure", failure);
        return failure == null;
    }

    /// <summary>
    /// Puts a marked good save and then, over it, a sound file whose saved game can't be read; starts the game, lets
    /// it save and kills it. The folder must then hold the marked save's progress, with the unreadable one kept
    /// aside. Null when it does.
    /// </summary>
    private static string? UnreadableSavedGame(string dataDir, string store, ref int sessions)
    {
        var saved = KeyValueStore.Open(store);
        var record = new GameDataExtended_v2();
        if (!record.DecodeFromBase64(saved.GetString(PrefsWrapper.GameDataKey)))
            return "the save before the unreadable one does not decode";
        record.PlayerMoney += Marker;
        record.Revision += Marker;
        var marked = record.PlayerMoney;
        saved.SetString(PrefsWrapper.GameDataKey, record.EncodeToBase64()!);
        if (!saved.FlushNow())
            return "the marked save could not be written";
        saved.SetString(PrefsWrapper.GameDataKey, UnreadableBlob);
        if (!saved.FlushNow())
            return "the unreadable save could not be written";

        using (var game = StartGame(dataDir))
        {
            if (!AwaitSave(game, store + ".new", 1))
                return $"the game ended by itself before saving over the unreadable saved game (exit code {game.ExitCode})";
            Thread.Sleep(UnreadableRunMs);
            game.Kill();
            game.WaitForExit();
        }

        var check = Inspect(dataDir, out _);
        if (check.Failure != null)
            return $"after the start with an unreadable saved game: {check.Failure}";
        if (check.Sessions != sessions + 1)
            return $"the start with an unreadable saved game counts {check.Sessions} sessions, not {sessions + 1}";
        sessions = check.Sessions;
        var after = KeyValueStore.Open(store);
        var loaded = new GameDataExtended_v2();
        if (!loaded.DecodeFromBase64(after.GetString(PrefsWrapper.GameDataKey)) || loaded.PlayerMoney < marked)
            return $"the start with an unreadable saved game began a new game ({loaded.PlayerMoney} skullies, the save before held {marked})";
        if (after.GetString(PrefsWrapper.UnreadGameDataKey) != UnreadableBlob)
            return "the unreadable saved game was not kept aside";
        return null;
    }

    /// <summary>Waits until the <paramref name="nth"/> save of this start has begun its new file, or the first save
    /// if no second one comes; false if the game ended first.</summary>
    private static bool AwaitSave(Process game, string scratch, int nth)
    {
        var waited = Stopwatch.StartNew();
        var seen = 0;
        var present = false;
        long firstAt = 0;
        while (!game.HasExited && waited.ElapsedMilliseconds < SaveWaitMs)
        {
            var now = File.Exists(scratch);
            if (now && !present && ++seen == 1)
                firstAt = waited.ElapsedMilliseconds;
            present = now;
            if (present && seen == nth)
                return true;
            if (seen >= 1 && waited.ElapsedMilliseconds - firstAt > LatestKillMs)
                return true;
            Thread.SpinWait(20);
        }

        return seen > 0 && !game.HasExited;
    }

    private static void Spin(double milliseconds)
    {
        var until = Stopwatch.GetTimestamp() + (long)(milliseconds * Stopwatch.Frequency / 1000.0);
        while (Stopwatch.GetTimestamp() < until)
            Thread.SpinWait(10);
    }

    private static Process StartGame(string dataDir)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Wembo.Desktop.dll"));
        start.ArgumentList.Add(DataFolder.DataDirOption);
        start.ArgumentList.Add(dataDir);
        var game = Process.Start(start) ?? throw new InvalidOperationException("the game would not start");
        // Drained and dropped, so a chatty start never blocks on a full pipe.
        game.OutputDataReceived += static (_, _) => { };
        game.ErrorDataReceived += static (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>What the next start will load, read from a copy so the folder stays exactly as the kill left it.</summary>
    private static (int Sessions, string? Failure) Inspect(string dataDir, out string source)
    {
        var copy = Directory.CreateTempSubdirectory("wembo-kills-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(dataDir, KeyValueStore.FileName + "*"))
            {
                if (file.Contains(".damaged", StringComparison.Ordinal))
                {
                    source = "";
                    return (0, $"a save was set aside as damaged: {Path.GetFileName(file)}");
                }

                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }

            var current = Path.Combine(copy, KeyValueStore.FileName);
            source = File.Exists(current) ? "last" : File.Exists(current + ".prev") ? "previous" : "none";
            var loaded = KeyValueStore.Open(current);
            if (Directory.GetFiles(copy, "*.damaged*").Length > 0)
                return (0, "the save on disk does not load");
            var blob = loaded.GetString(PrefsWrapper.GameDataKey);
            if (blob.Length > 0 && !new GameDataExtended_v2().DecodeFromBase64(blob))
                return (0, "the saved game does not decode");
            if (source != "none" && blob.Length == 0)
                return (0, "a save holds no saved game");
            return (loaded.GetInt(SessionsKey), null);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
