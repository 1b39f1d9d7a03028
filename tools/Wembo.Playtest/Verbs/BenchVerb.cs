using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Wembo.Content.Levels.Castle;
using Wembo.Content.Levels.Caves;
using Wembo.Content.Levels.Rooftop;
using Wembo.Playtest.Bench;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// The speed benchmark, on a Release build: a busy level of each setting played headless with deaths in it, an
/// endless run out to 30 km, the castle level in the real window at 1280 x 720, and the real game started for its
/// menu, both as the README's publish command packages it and as <c>dotnet run</c> builds it. Each part runs in a process of its own, so that none inherits another's compiled code, heap or window.
/// Every timing is weighed against a yardstick measured beside it in the same run, so that a busy machine moves
/// both alike: a tick against a step of a bare copy of its physics world, tick for tick; the game's start against a
/// bare window's, start for start; a frame against Raylib drawing the same meshes, frame for frame. The ratios come
/// in at least five parts each, whose median is judged and whose spread is shown. Two figures stay absolute, since
/// a player sees them as they are on any machine: the longest tick outside a fade, against a frame of 16.7 ms, and
/// the longest tick of a level's load. It prints a table of the figures against their marks and one JSON line of
/// the figures alone.
/// </summary>
public sealed class BenchVerb : Verb
{
    private static readonly string[] Levels = [CastleLevel9.Scene, CavesLevel8.Scene, RooftopLevel8.Scene];
    private const string Survival = CastleRandom.Scene;
    private const string Windowed = CastleLevel9.Scene;

    /// <summary>Starts of the real game, each after one of the bare window, measured after a pair that only warms
    /// the disk cache.</summary>
    private const int Launches = 5;

    /// <summary>Level loads timed, each in a fresh process, taking the levels in turn.</summary>
    private const int Loads = 5;

    /// <summary>Runs of ticks in each level whose ratios to their side-by-side steps are taken apart.</summary>
    private const int TickParts = 5;

    private const double Megabyte = 1024 * 1024;

    public override string Name => "bench";

    public override string Usage =>
        "bench [level SCENE | load SCENE | survival SCENE | window SCENE | launch]   the speed figures against their marks, from a Release build; a part alone with its word";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        var part = options.Words.Count > 0 ? options.Words[0] : null;
        var scene = options.Words.Count > 1 ? options.Words[1] : null;
        return part switch
        {
            null => RunAll(report),
            "level" when scene != null => RunLevel(options, scene, dataDir, report),
            "load" when scene != null => RunLoad(options, scene, dataDir, report),
            "blank" when scene != null => LaunchBench.ShowBlankWindow(scene),
            "survival" when scene != null => RunSurvival(options, scene, dataDir, report),
            "window" when scene != null => RunWindow(options, scene, dataDir, report),
            "launch" => RunLaunch(dataDir, report),
            _ => Wrong(),
        };
    }

    private bool Wrong()
    {
        Log.Error($"Usage: {Usage}");
        return false;
    }

    // ----- The whole benchmark -----

    private static bool RunAll(Report report)
    {
#if DEBUG
        Log.Warn("bench measures a Debug build; its figures say little about the game a player gets.");
#endif
        var ok = true;
        var levels = new JsonArray();
        var tickRatios = new Samples();
        var p99Ratios = new Samples();
        double tickSum = 0, p99 = 0, ragdollRatio = 0, bytes = 0, longest = 0;
        int ticks = 0, draws = 0, triangles = 0;
        foreach (var level in Levels)
        {
            var r = Child(["level", level]);
            if (r == null)
            {
                ok = false;
                continue;
            }

            levels.Add(r.DeepClone());
            var n = (int)r["ticks"]!;
            ticks += n;
            tickSum += (double)r["tickMeanMs"]! * n;
            p99 = Math.Max(p99, (double)r["tickP99Ms"]!);
            foreach (var ratio in r["tickRatios"]!.AsArray())
                tickRatios.Add((double)ratio!);
            foreach (var ratio in r["tickP99Ratios"]!.AsArray())
                p99Ratios.Add((double)ratio!);
            ragdollRatio = Math.Max(ragdollRatio, (double)r["ragdollTickMs"]! / (double)r["bareStepMs"]!);
            bytes = Math.Max(bytes, (double)r["bytesPerTickMedian"]!);
            longest = Math.Max(longest, (double)r["longestClearTickMs"]!);
            draws = Math.Max(draws, (int)r["maxDraws"]!);
            triangles = Math.Max(triangles, (int)r["maxTriangles"]!);
            ok &= (bool)r["goal"]!;
        }

        var loads = new Samples();
        for (var i = 0; i < Loads; i++)
        {
            var r = Child(["load", Levels[i % Levels.Length]]);
            if (r == null)
                ok = false;
            else
                loads.Add((double)r["levelLoadMs"]!);
        }

        var survival = Child(["survival", Survival]);
        var window = Child(["window", Windowed]);
        var launch = Child(["launch"]);
        ok &= survival != null && window != null && launch != null;
        if (window != null)
        {
            draws = Math.Max(draws, (int)window["maxDraws"]!);
            triangles = Math.Max(triangles, (int)window["maxTriangles"]!);
        }

        var figures = new JsonObject
        {
            ["tickRatio"] = Round(tickRatios.Median(), 2),
            ["tickRatioSpread"] = Spread(tickRatios, 2),
            ["tickP99Ratio"] = Round(p99Ratios.Median(), 2),
            ["tickP99RatioSpread"] = Spread(p99Ratios, 2),
            ["tickMeanMs"] = Round(ticks > 0 ? tickSum / ticks : double.NaN, 3),
            ["tickP99Ms"] = Round(p99, 3),
            ["ragdollTickRatio"] = Round(ragdollRatio, 2),
            ["bytesPerTickMedian"] = bytes,
            ["longestClearTickMs"] = Round(longest, 2),
            ["maxDraws"] = draws,
            ["maxTriangles"] = triangles,
            ["drawRatio"] = window != null ? Round((double)window["frameMs"]! / (double)window["bareMs"]!, 2) : null,
            ["drawRatioSpread"] = window?["drawRatioSpread"]?.DeepClone(),
            ["fps"] = window != null ? Round(1000.0 / (double)window["frameMs"]!, 1) : null,
            ["menuRatio"] = launch?["menuRatio"]?.DeepClone(),
            ["menuRatioSpread"] = launch?["menuRatioSpread"]?.DeepClone(),
            ["menuSeconds"] = launch?["menuSeconds"]?.DeepClone(),
            ["builtMenuRatio"] = launch?["builtMenuRatio"]?.DeepClone(),
            ["builtMenuRatioSpread"] = launch?["builtMenuRatioSpread"]?.DeepClone(),
            ["builtMenuSeconds"] = launch?["builtMenuSeconds"]?.DeepClone(),
            ["blankSeconds"] = launch?["blankSeconds"]?.DeepClone(),
            ["levelLoadMs"] = Round(loads.Median(), 1),
            ["levelLoadMsSpread"] = Spread(loads, 1),
            ["survivalTickGrowth"] = survival != null ? Round((double)survival["farTickMs"]! / (double)survival["nearTickMs"]!, 2) : null,
            ["survivalHeapGrowth"] = survival != null ? Round((double)survival["farHeap"]! / (double)survival["nearHeap"]!, 2) : null,
            ["peakMemoryMb"] = window != null && launch != null
                ? Round(Math.Max((double)window["peakWorkingSet"]!, (double)launch["peakWorkingSet"]!) / Megabyte, 0)
                : null,
        };

        PrintTable(figures);
        Console.WriteLine(figures.ToJsonString());
        report.Set("levels", levels);
        report.Set("survival", survival?.DeepClone());
        report.Set("window", window?.DeepClone());
        report.Set("launch", launch?.DeepClone());
        return ok;
    }

    /// <summary>The least and the greatest of <paramref name="samples"/>, for the table's spread column.</summary>
    private static JsonArray? Spread(Samples samples, int digits) =>
        samples.Count == 0 ? null : [Round(samples.Min(), digits), Round(samples.Max(), digits)];

    private static void PrintTable(JsonObject figures)
    {
        Console.WriteLine($"{"figure",-20} {"measured",12} {"spread",17} {"mark",10}  holds");
        foreach (var (key, mark, atLeast) in Targets.All)
        {
            var value = Number(figures[key]);
            var spread = figures[key + "Spread"] is JsonArray range && range.Count == 2
                ? $"{Shown(Number(range[0]))} to {Shown(Number(range[1]))}"
                : "";
            // A figure with no mark is the absolute one kept beside its ratio, for the README.
            var judged = !double.IsNaN(mark);
            var holds = !double.IsNaN(value) && (!judged || Targets.Holds(value, mark, atLeast));
            var markShown = judged ? (atLeast ? ">= " : "<= ") + mark.ToString("0.##", CultureInfo.InvariantCulture) : "";
            Console.WriteLine($"{key,-20} {Shown(value),12} {spread,17} {markShown,10}  {(judged ? holds ? "yes" : "NO" : "")}");
        }
    }

    /// <summary>Figures made here and figures read back from a part's report are both plain JSON numbers.</summary>
    private static double Number(JsonNode? node) =>
        node == null ? double.NaN : double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture);

    private static string Shown(double value) => double.IsNaN(value) ? "-" : value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>Runs one part of the benchmark in a fresh process of this tool and gives its report, or null if it failed.</summary>
    private static JsonObject? Child(string[] words)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(BenchVerb).Assembly.Location);
        start.ArgumentList.Add("bench");
        foreach (var word in words)
            start.ArgumentList.Add(word);
        Console.Error.WriteLine($"bench: {string.Join(' ', words)}");
        using var process = Process.Start(start)!;
        string? last = null;
        while (process.StandardOutput.ReadLine() is { } line)
            last = line;
        process.WaitForExit();
        var report = last != null && last.StartsWith('{') ? JsonNode.Parse(last) as JsonObject : null;
        if (report == null || process.ExitCode != 0 || !(bool)report["ok"]!)
        {
            Log.Error($"bench {string.Join(' ', words)} failed: {report?["errors"]?.ToJsonString() ?? "no report"}");
            return null;
        }

        return report;
    }

    private static JsonNode? Round(double value, int digits) => double.IsFinite(value) ? Math.Round(value, digits) : null;

    // ----- The parts, each in its own process -----

    private static bool RunLevel(PlaytestOptions options, string scene, string dataDir, Report report)
    {
        var bench = new LevelBench();
        if (!bench.Run(options, scene, dataDir))
            return false;
        report.Set("scene", scene);
        report.Set("ticks", bench.TickMs.Count);
        report.Set("tickMeanMs", Math.Round(bench.TickMs.Mean(), 4));
        report.Set("tickP99Ms", Math.Round(bench.TickMs.Percentile(99), 4));
        report.Set("tickMaxMs", Math.Round(bench.TickMs.Max(), 3));
        report.Set("sideStepMs", Math.Round(bench.SideStepMs.Mean(), 4));
        report.Set("sideStepP99Ms", Math.Round(bench.SideStepMs.Percentile(99), 4));
        var ratios = new JsonArray();
        var p99Ratios = new JsonArray();
        for (var i = 0; i < TickParts; i++)
        {
            var ticks = bench.TickMs.Part(i, TickParts);
            var steps = bench.SideStepMs.Part(i, TickParts);
            ratios.Add(Math.Round(ticks.Mean() / steps.Mean(), 3));
            p99Ratios.Add(Math.Round(ticks.Percentile(99) / steps.Percentile(99), 3));
        }

        report.Set("tickRatios", ratios);
        report.Set("tickP99Ratios", p99Ratios);
        report.Set("longestClearTickMs", Math.Round(bench.LongestClearTickMs, 3));
        report.Set("ragdollTicks", bench.RagdollTickMs.Count);
        report.Set("ragdollTickMs", Math.Round(bench.RagdollTickMs.Mean(), 4));
        report.Set("bareStepMs", Math.Round(bench.BareStepMs.Mean(), 4));
        report.Set("bareBodies", bench.BareBodies);
        report.Set("bytesPerTickMedian", bench.RunningBytes.Median());
        report.Set("bytesPerTickP90", bench.RunningBytes.Percentile(90));
        report.Set("deaths", bench.Deaths);
        report.Set("respawns", bench.Respawns);
        report.Set("levelLoadMs", Math.Round(bench.LoadMs, 2));
        report.Set("maxDraws", bench.MaxDraws);
        report.Set("maxTriangles", bench.MaxTriangles);
        report.Set("goal", bench.ReachedGoal);
        if (bench.RagdollTickMs.Count == 0)
            Log.Error($"{scene}: no ragdoll death was measured.");
        return bench.RagdollTickMs.Count > 0;
    }

    private static bool RunLoad(PlaytestOptions options, string scene, string dataDir, Report report)
    {
        LevelBoot.Prepare(scene);
        using var run = GameRun.Open(options, Scenes.Play.PlayBootScene.Name, dataDir);
        if (LevelBoot.UntilStarted(run, scene) is not { } loadMs)
            return false;
        report.Set("scene", scene);
        report.Set("levelLoadMs", Math.Round(loadMs, 2));
        return true;
    }

    private static bool RunSurvival(PlaytestOptions options, string scene, string dataDir, Report report)
    {
        var bench = new SurvivalBench();
        var ok = bench.Run(options, scene, dataDir);
        report.Set("scene", scene);
        report.Set("metres", Math.Round(bench.Metres));
        report.Set("nearTickMs", Math.Round(bench.NearTickMs.Mean(), 4));
        report.Set("farTickMs", Math.Round(bench.FarTickMs.Mean(), 4));
        report.Set("nearHeap", bench.NearHeap);
        report.Set("farHeap", bench.FarHeap);
        return ok;
    }

    private static bool RunWindow(PlaytestOptions options, string scene, string dataDir, Report report)
    {
        var bench = new WindowBench();
        var ok = bench.Run(options, scene, dataDir);
        report.Set("scene", scene);
        report.Set("frames", bench.FrameMs.Count);
        report.Set("frameMs", Math.Round(bench.FrameMs.Mean(), 3));
        report.Set("frameP99Ms", Math.Round(bench.FrameMs.Percentile(99), 3));
        report.Set("bareMs", Math.Round(bench.BareMs.Mean(), 3));
        var ratios = new Samples();
        for (var i = 0; i < TickParts; i++)
            ratios.Add(bench.FrameMs.Part(i, TickParts).Mean() / bench.BareMs.Part(i, TickParts).Mean());
        report.Set("drawRatioSpread", Spread(ratios, 2));
        report.Set("maxDraws", bench.MaxDraws);
        report.Set("maxTriangles", bench.MaxTriangles);
        report.Set("peakWorkingSet", bench.PeakWorkingSet);
        return ok;
    }

    /// <summary>The game as a player gets it from the README's publish command, and the build that <c>dotnet run</c>
    /// starts, each start after one of the bare window, the two taken in turn.</summary>
    private static bool RunLaunch(string dataDir, Report report)
    {
        if (LaunchBench.FindGame() is not { } built || LaunchBench.FindSelf() is not { } self)
        {
            Log.Error("The game or this tool's own executable is not built; build the solution first.");
            return false;
        }

        if (LaunchBench.Publish(Path.Combine(dataDir, "published")) is not { } published)
            return false;

        var starts = new LaunchStarts(self, dataDir);
        // The first round only brings the programs' files into the disk cache.
        for (var i = 0; i <= Launches; i++)
        {
            var measured = i > 0;
            var last = i == Launches;
            if (!starts.Run(built, "built", measured, readMemory: false) || !starts.Run(published, "published", measured, readMemory: last))
                return false;
        }

        starts.Report(report, "published", "menu");
        starts.Report(report, "built", "builtMenu");
        report.Set("blankSeconds", Math.Round(starts.Blank.Median(), 2));
        report.Set("peakWorkingSet", starts.PeakWorkingSet);
        return true;
    }
}
