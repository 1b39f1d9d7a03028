using System.Globalization;
using System.Text.Json.Nodes;

namespace Wembo.Playtest.Bench;

/// <summary>
/// Starts of one or more builds of the game, each right after a start of the bare window, with the seconds to the
/// menu and their ratio to the bare window's kept for each build by its name.
/// </summary>
public sealed class LaunchStarts(string self, string dataDir)
{
    private readonly Dictionary<string, (Samples Seconds, Samples Ratios)> builds = [];
    private int count;

    /// <summary>Seconds to the bare window's first frame, over every measured start.</summary>
    public Samples Blank { get; } = new();

    public long PeakWorkingSet { get; private set; }

    /// <summary>Starts the bare window, then <paramref name="game"/>; with <paramref name="measured"/> the pair is
    /// kept under <paramref name="build"/>.</summary>
    public bool Run(string game, string build, bool measured, bool readMemory)
    {
        var name = (count++).ToString(CultureInfo.InvariantCulture);
        var bare = new LaunchBench();
        if (!bare.RunBlank(self, Directory.CreateDirectory(Path.Combine(dataDir, "blank" + name)).FullName))
            return false;
        var launch = new LaunchBench();
        if (!launch.Run(game, Directory.CreateDirectory(Path.Combine(dataDir, build + name)).FullName, readMemory))
            return false;
        if (!measured)
            return true;
        if (!builds.TryGetValue(build, out var samples))
            builds[build] = samples = (new Samples(), new Samples());
        samples.Seconds.Add(launch.MenuSecondsTaken!.Value);
        samples.Ratios.Add(launch.MenuSecondsTaken!.Value / bare.MenuSecondsTaken!.Value);
        Blank.Add(bare.MenuSecondsTaken!.Value);
        PeakWorkingSet = Math.Max(PeakWorkingSet, launch.PeakWorkingSet);
        return true;
    }

    /// <summary>Sets <paramref name="key"/>Seconds, <paramref name="key"/>SecondsMax, <paramref name="key"/>Ratio and
    /// its spread for <paramref name="build"/>.</summary>
    public void Report(Report report, string build, string key)
    {
        var (seconds, ratios) = builds[build];
        report.Set(key + "Seconds", Math.Round(seconds.Median(), 2));
        report.Set(key + "SecondsMax", Math.Round(seconds.Max(), 2));
        report.Set(key + "Ratio", Math.Round(ratios.Median(), 2));
        report.Set(key + "RatioSpread", new JsonArray(Math.Round(ratios.Min(), 2), Math.Round(ratios.Max(), 2)));
    }
}
