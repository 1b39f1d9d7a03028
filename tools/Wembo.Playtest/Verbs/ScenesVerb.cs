using System.Globalization;
using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Content.Scenes.Studio;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Opens the studio's scenes, each in a run of its own, and lets each run for a few seconds: the benches, the status
/// panel, the portal edition's preloader, the coin-path recorder and the trailer cameras on a level. Reports where
/// each one ended up; any logged error fails it.
/// </summary>
public sealed class ScenesVerb : Verb
{
    /// <summary>Seconds each scene runs unless asked otherwise; the level scenes need longer to reach their triggers.</summary>
    private const double BenchSeconds = 4;
    private const double LevelSeconds = 9;

    public override string Name => "scenes";

    public override string Usage =>
        "scenes [--scene NAME]... [--seconds S] [--shots DIR]   the studio's scenes, each run a few seconds: " + string.Join(", ", StudioScenes.All);

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        var names = options.Scenes.Count > 0 ? options.Scenes : [.. StudioScenes.All];
        var ran = new JsonArray();
        var ok = true;
        // A closed window takes its pictures with it, so in the window each scene gets a process of its own.
        if (options.InWindow && names.Count > 1)
        {
            foreach (var name in names)
                ok &= RunApart(name, options, ran);
            report.Set("platform", options.Platform.ToString().ToLower(CultureInfo.InvariantCulture));
            report.Set("scenes", ran);
            return ok;
        }

        foreach (var name in names)
        {
            if (Array.IndexOf(StudioScenes.All, name) < 0 && !SceneManager.IsRegistered(name))
            {
                Log.Error($"scenes: there is no scene \"{name}\"");
                ok = false;
                continue;
            }

            var seconds = options.Seconds ?? (name is CoinPathScene.Name or TrailerScene.Name ? LevelSeconds : BenchSeconds);
            var folder = Path.Combine(dataDir, name);
            Directory.CreateDirectory(folder);
            var errorsBefore = Log.ErrorCount;
            var shots = new JsonArray();
            using (var run = GameRun.Open(options, name, folder))
            {
                var ticks = (int)(seconds * 60);
                for (var tick = 1; tick <= ticks; tick++)
                {
                    run.Tick();
                    if ((tick == ticks / 3 || tick == ticks) && run.Shot(name + "-" + (tick == ticks ? "2" : "1")) is { } shot)
                        shots.Add(shot);
                }

                ran.Add(new JsonObject
                {
                    ["scene"] = name,
                    ["seconds"] = seconds,
                    ["endedIn"] = SceneManager.ActiveScene?.Name,
                    ["errors"] = Log.ErrorCount - errorsBefore,
                    ["shots"] = shots,
                });
            }
        }

        report.Set("platform", options.Platform.ToString().ToLower(CultureInfo.InvariantCulture));
        report.Set("scenes", ran);
        return ok;
    }

    /// <summary>Runs one scene in a child process of this tool with the same switches, and takes its report.</summary>
    private static bool RunApart(string name, PlaytestOptions options, JsonArray ran)
    {
        var start = new System.Diagnostics.ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var tool = System.Reflection.Assembly.GetEntryAssembly()!.Location;
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(tool);
        foreach (var arg in (string[])["scenes", "--scene", name, "--platform", options.Platform.ToString().ToLower(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(arg);
        if (options.ShotsDir != null)
        {
            start.ArgumentList.Add("--shots");
            start.ArgumentList.Add(options.ShotsDir);
        }

        if (options.Seconds is { } seconds)
        {
            start.ArgumentList.Add("--seconds");
            start.ArgumentList.Add(seconds.ToString(CultureInfo.InvariantCulture));
        }

        if (options.Portal)
            start.ArgumentList.Add("--portal");
        using var child = System.Diagnostics.Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var lines = output.TrimEnd().Split('\n');
        var last = lines.Length > 0 ? JsonNode.Parse(lines[^1]) : null;
        if (last?["scenes"] is JsonArray scenes)
        {
            foreach (var scene in scenes)
                ran.Add(scene?.DeepClone());
        }

        if (child.ExitCode == 0)
            return true;
        Log.Error($"scenes: {name} failed: {last?["errors"]?.ToJsonString() ?? output}");
        return false;
    }
}
