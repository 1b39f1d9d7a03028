using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Game.Hero;
using Wembo.Playtest.Scenes.HeroTrack;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Boots the hero, with a fresh account, through the CharCreator scene onto the flat proving track and drives him with key presses alone: he runs,
/// steers left and right, jumps and double-jumps. Each second the report gets his position, speed and action; the
/// run fails on a NaN position or a fall below the track's top.
/// </summary>
public sealed class HeroVerb : Verb
{
    /// <summary>The script: tick, key, held or let go. Steer left, then right, a jump, a jump with a second press
    /// at its top, and a run on.</summary>
    private static readonly (int Tick, Key Key, bool Down)[] Script =
    [
        (120, Key.Left, true), (150, Key.Left, false), (200, Key.Right, true), (250, Key.Right, false),
        (300, Key.Space, true), (312, Key.Space, false),
        (420, Key.Space, true), (432, Key.Space, false), (452, Key.Space, true), (458, Key.Space, false),
    ];

    private const int DefaultTicks = 660;

    /// <summary>Ticks a second: one fixed step a frame.</summary>
    private const int TicksPerSecond = 60;

    /// <summary>How far below the track's top the feet may be before he has gone through it, in units.</summary>
    private const float FloorTolerance = 0.05f;

    /// <summary>Ticks at which the run is pictured, with the picture's name.</summary>
    private static readonly (int Tick, string Name)[] Shots =
    [
        (60, "hero-01-running"), (90, "hero-02-running"), (150, "hero-03-steer-left"), (240, "hero-04-steer-right"),
        (318, "hero-05-jump"), (440, "hero-06-jump"), (462, "hero-07-double-jump"), (600, "hero-08-run-on"),
    ];

    public override string Name => "hero";

    public override string Usage => "hero [--seed N] [--ticks N] [--shots DIR] [--interactive]   the hero on a proving track";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        HeroTrackScene.Register();
        HeroBootScene.Register();
        using var run = GameRun.Open(options, HeroBootScene.Name, dataDir);
        if (options.Interactive)
        {
            run.PlayByHand();
            return true;
        }

        var ticks = options.Ticks ?? DefaultTicks;
        var shots = new JsonArray();
        var seconds = new JsonArray();
        var states = new HashSet<string>();
        var changes = new JsonArray();
        var flights = new JsonArray();
        var lastState = "";
        var takeOff = Vector3.Zero;
        var peak = 0f;
        var step = 0;
        var shot = 0;
        var sound = true;
        var lowest = float.PositiveInfinity;
        var highest = float.NegativeInfinity;
        var last = Vector3.Zero;
        for (var tick = 0; tick < ticks; tick++)
        {
            while (step < Script.Length && Script[step].Tick == tick)
            {
                Keyboard.Feed(Script[step].Key, Script[step].Down);
                step++;
            }

            run.Tick();
            var hero = CharHelper.GetPlayerTransform();
            var machine = CharHelper.GetCharStateMachine();
            if (hero == null || machine == null || !machine.IsCharacterPlaced())
                continue;
            var at = hero.Position;
            if (float.IsNaN(at.X) || float.IsNaN(at.Y) || float.IsNaN(at.Z))
                sound = false;
            lowest = MathF.Min(lowest, at.Y);
            highest = MathF.Max(highest, at.Y);
            var state = machine.CurrentActionName;
            states.Add(state);
            if (state != lastState)
            {
                changes.Add($"{tick}:{state}");
                if (lastState == nameof(ActionCode.RUNNING))
                {
                    takeOff = at;
                    peak = at.Y;
                }
                else if (state == nameof(ActionCode.RUNNING) && lastState.Length > 0)
                {
                    // One flight from take-off to landing: how high and how far along the track.
                    flights.Add(new JsonObject { ["height"] = Round(peak - takeOff.Y), ["length"] = Round(at.Z - takeOff.Z) });
                }

                lastState = state;
            }

            peak = MathF.Max(peak, at.Y);
            if (tick % TicksPerSecond == 0)
            {
                seconds.Add(new JsonObject
                {
                    ["tick"] = tick,
                    ["position"] = new JsonArray(Round(at.X), Round(at.Y), Round(at.Z)),
                    // Units a second over the last step.
                    ["speed"] = Round((at - last).Length() * TicksPerSecond),
                    ["state"] = machine.CurrentActionName,
                });
            }

            last = at;
            while (shot < Shots.Length && Shots[shot].Tick == tick)
            {
                if (run.Shot(Shots[shot].Name) is { } path)
                    shots.Add(path);
                shot++;
            }
        }

        var placed = CharHelper.GetCharStateMachine()?.IsCharacterPlaced() ?? false;
        var stateList = new JsonArray();
        foreach (var state in states)
            stateList.Add(state);
        report.Set("ticks", ticks);
        report.Set("hero", CharHelper.GetPlayer()?.Name);
        report.Set("placed", placed);
        report.Set("seconds", seconds);
        report.Set("states", stateList);
        report.Set("changes", changes);
        report.Set("flights", flights);
        report.Set("lowestFeet", placed ? Round(lowest) : null);
        report.Set("highestFeet", placed ? Round(highest) : null);
        report.Set("shots", shots);
        return placed && sound && lowest > -FloorTolerance && states.Contains(nameof(ActionCode.JUMPING))
            && states.Contains(nameof(ActionCode.DOUBLE_JUMP));
    }

    private static float Round(float value) => MathF.Round(value, 2);
}
