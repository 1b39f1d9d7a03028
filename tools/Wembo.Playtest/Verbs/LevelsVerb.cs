using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Content.Levels;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Lists every level scene the game registers, one name a line and then in the report with its kind, setting and
/// number, so that a script can play each of them.
/// </summary>
public sealed class LevelsVerb : Verb
{
    public override string Name => "levels";

    public override string Usage => "levels   every level scene, one a line, with its kind, setting and number in the report";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        var levels = new JsonArray();
        foreach (var (plan, _) in LevelScenes.Levels)
        {
            Console.WriteLine(plan.Scene);
            levels.Add(new JsonObject
            {
                ["scene"] = plan.Scene,
                ["kind"] = plan.Kind.ToString(),
                ["setting"] = plan.Setting.ToString(),
                ["number"] = plan.Number,
            });
        }

        report.Set("levels", levels);
        return levels.Count > 0;
    }
}
