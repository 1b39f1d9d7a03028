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
}
