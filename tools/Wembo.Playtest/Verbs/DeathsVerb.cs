using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Playtest.Scenes.HeroTrack;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Kills the hero on the flat track in every way he can die, with gore on and then off, and brings him back after
/// each: the whole round twice over. With --shots it pictures every death frame by frame, a frame each tenth of a
/// second and one once he lies still. It reports for each death how long the body took to come to rest and how far
/// its bones strayed from each other, and fails if a respawn does not give back a whole hero running again, or if
/// a body never comes to rest or comes apart where it should hold.
/// </summary>
public sealed class DeathsVerb : Verb
{
    private static readonly ActionCode[] Deaths =
    [
        ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.EXPLODE, ActionCode.EXPLODE_ON_WALL, ActionCode.EXPLODE_ON_AIR,
        ActionCode.BURNT, ActionCode.FROZEN,
    ];

    /// <summary>Ticks of running before each death, of watching it, and between frames of its picture strip.</summary>
    private const int RunUp = 90;
    private const int Watch = 300;
    private const int FrameEvery = 6;
    private const int Frames = 12;

    /// <summary>Below this speed of his hips, in units a second, the body lies still.</summary>
    private const float AtRest = 0.3f;

    /// <summary>Bones of a body that holds together stay within this of the hips, in units; a burst throws them.</summary>
    private const float HeldTogether = 2.5f;

    /// <summary>Rounds of every death: enough for fifty deaths and respawns in a row.</summary>
    private const int Rounds = 4;

    public override string Name => "deaths";

    public override string Usage => "deaths [--shots DIR]   every death, gore on and off, frame by frame, and a respawn after each";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        HeroTrackScene.Register();
        HeroBootScene.Register();
        using var run = GameRun.Open(options, HeroBootScene.Name, dataDir);
        run.Tick(RunUp);
        var results = new JsonArray();
        var shots = new JsonArray();
        var ok = true;
        var count = 0;
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var gore in (ReadOnlySpan<bool>)[true, false])
            {
                foreach (var death in Deaths)
                {
                    var pictured = round == 0;
                    var result = Die(run, death, gore, pictured ? shots : null);
                    count++;
                    ok &= (bool)result["whole"]! && (bool)result["cameToRest"]! && (bool)result["heldTogether"]!;
                    if (pictured)
                        results.Add(result);
                }
            }
        }

        report.Set("deathsInARow", count);
        report.Set("deaths", results);
        report.Set("shots", shots);
        return ok;
    }

    private static JsonObject Die(GameRun run, ActionCode death, bool gore, JsonArray? shots)
    {
        ConfigParams.useGore = gore;
        var machine = CharHelper.GetCharStateMachine()!;
        var hero = CharHelper.GetPlayer()!;
        var bodies = hero.GetComponentsInChildren<Rigidbody>();
        var hips = CharBuilderHelper.GetTransformByName(hero, "torso2")!;
        run.Tick(RunUp);
        machine.SwitchTo(death);
        var name = $"death-{death.ToString().ToLowerInvariant()}-gore-{(gore ? "on" : "off")}";
        var restTick = -1;
        var spread = 0f;
        var last = hips.Position;
        for (var tick = 1; tick <= Watch; tick++)
        {
            run.Tick();
            var at = hips.Position;
            var speed = (at - last).Length() * 60f;
            last = at;
            if (speed < AtRest && restTick < 0 && tick > FrameEvery)
                restTick = tick;
            else if (speed >= AtRest)
                restTick = -1;
            foreach (var body in bodies)
            {
                if (body.Transform.Parent != null)
                    spread = MathF.Max(spread, (body.Transform.Position - at).Length());
            }

            if (shots != null && tick % FrameEvery == 0 && tick / FrameEvery <= Frames && run.Shot($"{name}-{tick / FrameEvery:00}") is { } frame)
                shots.Add(frame);
        }

        if (shots != null && run.Shot($"{name}-rest") is { } still)
            shots.Add(still);
        machine.ResetChar();
        run.Tick(60);
        var runningAgain = machine.GetCurrentState() == ActionCode.RUNNING;
        var whole = runningAgain && CountLive(hero.GetComponentsInChildren<BallJoint>()) == 12
            && hero.GetComponentsInChildren<Rigidbody>().TrueForAll(b => b.IsKinematic);
        // A burst throws his pieces apart by design; the others must keep him in one piece.
        var bursts = death is ActionCode.EXPLODE or ActionCode.EXPLODE_ON_WALL or ActionCode.EXPLODE_ON_AIR;
        return new JsonObject
        {
            ["death"] = death.ToString(),
            ["gore"] = gore,
            ["secondsToRest"] = restTick < 0 ? null : MathF.Round(restTick / 60f, 2),
            ["cameToRest"] = restTick > 0,
            ["spread"] = MathF.Round(spread, 2),
            ["heldTogether"] = bursts || spread < HeldTogether,
            ["whole"] = whole,
        };
    }

    private static int CountLive(List<BallJoint> joints)
    {
        var live = 0;
        foreach (var joint in joints)
        {
            if (joint.IsLive() && joint.IsEnabled)
                live++;
        }

        return live;
    }
}
