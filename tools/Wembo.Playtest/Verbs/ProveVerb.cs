using System.Text.Json.Nodes;
using Wembo.Playtest.Scenes.Proving;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Runs the engine's proving scene with a fixed script of key presses and reports what happened and the world's
/// fingerprint, so that two runs with one seed can be compared.
/// </summary>
public sealed class ProveVerb : Verb
{
    /// <summary>The script: tick, key, held or let go. A step right and back, a wait while Wembo performs, then
    /// forward past the coin, a jump onto the step and on up the slope.</summary>
    private static readonly (int Tick, Key Key, bool Down)[] Script =
    [
        (30, Key.Right, true), (60, Key.Right, false), (80, Key.Left, true), (96, Key.Left, false),
        (250, Key.Up, true), (330, Key.Space, true), (333, Key.Space, false), (700, Key.Up, false),
    ];

    private const int DefaultTicks = 720;

    /// <summary>Ticks at which the run is pictured, with the picture's name.</summary>
    private static readonly (int Tick, string Name)[] Shots =
    [
        (20, "01-start"), (70, "02-stepped-right"), (170, "03-waving"), (236, "04-going-limp"), (290, "05-ragdoll"),
        (345, "06-jump"), (500, "07-slope"), (690, "08-wall"),
    ];

    public override string Name => "prove";

    public override string Usage => "prove [--seed N] [--ticks N] [--shots DIR] [--interactive]   the engine's proving scene";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        ProvingScene.Register();
        using var run = GameRun.Open(options, ProvingScene.Name, dataDir);
        if (options.Interactive)
        {
            run.PlayByHand();
            return true;
        }

        var ticks = options.Ticks ?? DefaultTicks;
        var shots = new JsonArray();
        var step = 0;
        var shot = 0;
        float? startX = null;
        float? xAfterRight = null;
        for (var tick = 0; tick < ticks; tick++)
        {
            while (step < Script.Length && Script[step].Tick == tick)
            {
                Keyboard.Feed(Script[step].Key, Script[step].Down);
                step++;
            }

            run.Tick();
            var runner = SceneObject.Find("Runner");
            if (tick == 29)
                startX = runner?.Transform.Position.X;
            if (tick == 61)
                xAfterRight = runner?.Transform.Position.X;
            while (shot < Shots.Length && Shots[shot].Tick == tick)
            {
                if (run.Shot(Shots[shot].Name) is { } path)
                    shots.Add(path);
                shot++;
            }
        }

        var figure = SceneObject.Find("Wembo")?.GetComponent<ProvingPerformer>();
        var coin = SceneObject.Find("Coin")?.GetComponent<ProvingCoin>();
        var end = SceneObject.Find("Runner")?.Transform.Position ?? Vector3.Zero;
        var movedRight = xAfterRight - startX;
        report.Set("ticks", ticks);
        report.Set("movedRight", movedRight);
        report.Set("runnerEnd", new JsonArray(end.X, end.Y, end.Z));
        report.Set("figure", figure?.Now.ToString());
        report.Set("coinTaken", coin?.Taken);
        report.Set("stateHash", StateHash.Of());
        report.Set("shots", shots);
        // Pressing right must have moved the capsule right.
        return ticks < 80 || movedRight > 1f;
    }
}
