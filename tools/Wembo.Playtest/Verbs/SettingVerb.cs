using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Content.Settings;
using Wembo.Content.Settings.Caves;
using Wembo.Content.Settings.Rooftop;
using Wembo.Playtest.Scenes.SettingSample;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Lays a few chunks of one setting under its sky and light and pictures them from the chase camera at several points
/// along the track, reporting the draws and triangles of each frame against the budget.
/// </summary>
public sealed class SettingVerb : Verb
{
    /// <summary>Where the hero stands for each picture, in units along the track; the last is before the level's end.</summary>
    private static readonly float[] Stops = [6f, 22f, 38f, 54f, 70f];

    /// <summary>How far short of the level's end the last picture is taken, in units.</summary>
    private const float BeforeEnd = 14f;

    public override string Name => "setting";

    public override string Usage => "setting caves|rooftop --shots DIR   a few chunks of a setting seen from the chase camera";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        var name = options.Words.Count > 0 ? options.Words[0] : "";
        SettingSampleScene.Layout? layout = name switch
        {
            "caves" => Caves(),
            "rooftop" => Rooftop(),
            _ => null,
        };
        if (layout == null)
        {
            Log.Error($"setting needs caves or rooftop, not \"{name}\"");
            return false;
        }

        if (options.ShotsDir == null)
        {
            // Headless nothing is drawn, so there would be no frame to measure.
            Log.Error("setting draws pictures and measures frames, so it needs --shots DIR");
            return false;
        }

        WemboContent.Register();
        SettingSampleScene.Current = layout;
        SettingSampleScene.Register();
        using var run = GameRun.Open(options, SettingSampleScene.Name, dataDir);
        var frames = new JsonArray();
        var shots = new JsonArray();
        var within = true;
        for (var i = 0; i <= Stops.Length; i++)
        {
            var at = i < Stops.Length ? Stops[i] : layout.End - BeforeEnd;
            var hero = SceneObject.Find("Wembo");
            if (hero.IsLive())
                hero.Transform.Position = new Vector3(0f, 0f, at);
            run.Tick(40);
            if (run.Shot($"setting-{name}-{i + 1}") is { } path)
                shots.Add(path);
            var stats = DrawList.Current.Stats;
            within &= stats.WithinBudget;
            frames.Add(new JsonObject { ["at"] = at, ["draws"] = stats.Draws, ["triangles"] = stats.Triangles });
        }

        report.Set("setting", name);
        report.Set("frames", frames);
        report.Set("withinBudget", within);
        report.Set("shots", shots);
        if (!within)
            Log.Error($"a frame of the {name} sample went over {RenderStats.DrawBudget} draws or {RenderStats.TriangleBudget} triangles");
        return within;
    }

    private static SettingSampleScene.Layout Caves() => new(CavesPalette.Apply, static i =>
    {
        var chunk = CavesChunkDress.Build(i, bridged: i == 3);
        return new SettingSampleScene.ChunkPieces([chunk.Floor, chunk.Walls], chunk.Furniture);
    }, CavesAtlas.Texture, 8, static () => CavesFurniture.MineExit(1));

    private static SettingSampleScene.Layout Rooftop() => new(RooftopPalette.Apply, static i =>
    {
        var chunk = RooftopChunkDress.Build(i);
        return new SettingSampleScene.ChunkPieces([chunk.Floor, chunk.Walls], chunk.Furniture);
    }, RooftopAtlas.Texture, 9, static () => RooftopFurniture.BellTower(1));
}
