using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Wembo.Playtest.Bench;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// The speed benchmark, on a Release build: a busy level of each setting played headless with deaths in it, an
/// endless run out to 30 km, the castle level in the real window at 1280 x 720, and the real game started for its
/// menu. Each part runs in a process of its own, so that none inherits another's compiled code, heap or window.
/// It prints a table of the figures against their marks and one JSON line of the figures alone.
/// </summary>
public sealed class BenchVerb : Verb
{
    private static readonly string[] Levels = ["Castle-Level9", "Caves-Level8", "Rooftop-Level8"];
    private const string Survival = "Castle-Random";
    private const string Windowed = "Castle-Level9";

    /// <summary>Starts of the real game measured after one that only warms the disk cache.</summary>
    private const int Launches = 3;

    private const double Megabyte = 1024 * 1024;

    public override string Name => "bench";

    public override string Usage =>
        "bench [level SCENE | survival SCENE | window SCENE | launch]   the speed figures against their marks, from a Release build; a part alone with its word";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        var part = options.Words.Count > 0 ? options.Words[0] : null;
        var scene = options.Words.Count > 1 ? options.Words[1] : null;
        return part switch
        {
            null => RunAll(report),
            "level" when scene != null => RunLevel(options, scene, dataDir, report),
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
        double tickSum = 0, p99 = 0, ragdollRatio = 0, bytes = 0, loadMs = 0;
        int ticks = 0, gen2 = 0, respawns = 0, draws = 0, triangles = 0;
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
            ragdollRatio = Math.Max(ragdollRatio, (double)r["ragdollTickMs"]! / (double)r["bareStepMs"]!);
            bytes = Math.Max(bytes, (double)r["bytesPerTickMedian"]!);
            gen2 += (int)r["gen2Collections"]!;
            respawns += (int)r["respawns"]!;
            loadMs = Math.Max(loadMs, (double)r["levelLoadMs"]!);
            draws = Math.Max(draws, (int)r["maxDraws"]!);
            triangles = Math.Max(triangles, (int)r["maxTriangles"]!);
            ok &= (bool)r["goal"]!;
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
            ["tickMeanMs"] = Round(ticks > 0 ? tickSum / ticks : double.NaN, 3),
            ["tickP99Ms"] = Round(p99, 3),
            ["ragdollTickRatio"] = Round(ragdollRatio, 2),
            ["bytesPerTickMedian"] = bytes,
            ["gen2Collections"] = gen2,
            ["maxDraws"] = draws,
            ["maxTriangles"] = triangles,
            ["fps"] = window != null ? Round(1000.0 / (double)window["frameMs"]!, 1) : null,
            ["drawRatio"] = window != null ? Round((double)window["frameMs"]! / (double)window["bareMs"]!, 2) : null,
            ["menuSeconds"] = launch?["menuSeconds"]?.DeepClone(),
            ["levelLoadMs"] = Round(loadMs, 1),
            ["survivalTickGrowth"] = survival != null ? Round((double)survival["farTickMs"]! / (double)survival["nearTickMs"]!, 2) : null,
            ["survivalHeapGrowth"] = survival != null ? Round((double)survival["farHeap"]! / (double)survival["nearHeap"]!, 2) : null,
            ["peakMemoryMb"] = window != null && launch != null
                ? Round(Math.Max((double)window["peakWorkingSet"]!, (double)launch["peakWorkingSet"]!) / Megabyte, 0)
                : null,
        };

        PrintTable(figures);
        if (respawns > 0)
            Console.WriteLine($"(gen2Collections: each of the {respawns} respawns asks for a full collection while the screen fades in, which the collector makes only when it is worth the pause)");
        Console.WriteLine(figures.ToJsonString());
        report.Set("levels", levels);
        report.Set("survival", survival?.DeepClone());
        report.Set("window", window?.DeepClone());
        report.Set("launch", launch?.DeepClone());
        return ok;
    }

    private static void PrintTable(JsonObject figures)
    {
        Console.WriteLine($"{"figure",-20} {"measured",12} {"mark",10}  holds");
        foreach (var (key, mark, atLeast) in Targets.All)
        {
            var node = figures[key];
            // Figures made here and figures read back from a part's report are both plain JSON numbers.
            var value = node == null ? double.NaN : double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture);
            var holds = !double.IsNaN(value) && Targets.Holds(value, mark, atLeast);
            var shown = double.IsNaN(value) ? "-" : value.ToString("0.###", CultureInfo.InvariantCulture);
            var markShown = (atLeast ? ">= " : "<= ") + mark.ToString("0.##", CultureInfo.InvariantCulture);
            Console.WriteLine($"{key,-20} {shown,12} {markShown,10}  {(holds ? "yes" : "NO")}");
        }
    }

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
        report.Set("ragdollTicks", bench.RagdollTickMs.Count);
        report.Set("ragdollTickMs", Math.Round(bench.RagdollTickMs.Mean(), 4));
        report.Set("bareStepMs", Math.Round(bench.BareStepMs.Mean(), 4));
        report.Set("bareBodies", bench.BareBodies);
        report.Set("bytesPerTickMedian", bench.RunningBytes.Median());
        report.Set("bytesPerTickP90", bench.RunningBytes.Percentile(90));
        report.Set("gen2Collections", bench.Gen2Collections);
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
        report.Set("maxDraws", bench.MaxDraws);
        report.Set("maxTriangles", bench.MaxTriangles);
        report.Set("peakWorkingSet", bench.PeakWorkingSet);
        return ok;
    }

    private static bool RunLaunch(string dataDir, Report report)
    {
        if (LaunchBench.FindGame() is not { } game)
        {
            Log.Error("The game is not built beside the playtest tool; build the solution first.");
            return false;
        }

        var seconds = new Samples();
        long peak = 0;
        for (var i = 0; i <= Launches; i++)
        {
            var folder = Directory.CreateDirectory(Path.Combine(dataDir, "launch" + i.ToString(CultureInfo.InvariantCulture))).FullName;
            var launch = new LaunchBench();
            if (!launch.Run(game, folder))
                return false;
            // The first start only brings the game's files into the disk cache.
            if (i == 0)
                continue;
            seconds.Add(launch.MenuSecondsTaken!.Value);
            peak = Math.Max(peak, launch.PeakWorkingSet);
        }

        report.Set("menuSeconds", Math.Round(seconds.Median(), 2));
        report.Set("menuSecondsMax", Math.Round(seconds.Max(), 2));
        report.Set("peakWorkingSet", peak);
        return true;
    }
}
