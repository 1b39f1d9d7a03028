using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Playtest.Scenes.HeroTrack;
using static Wembo.Playtest.Scenes.HeroTrack.HeroCourseScene;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Runs the hero over the proving course with key presses alone, chosen by where he is: jumps and flaps on the
/// run-up, jumps between the side walls, a run on the wall strip, the climb, the beam, both slopes, the drops, the
/// wings and the jetpack, the sprint and the fatal drop. It reports every action he went through and fails if one
/// of those the course is built for never came, on a NaN position, or if his feet went through a floor.
/// </summary>
public sealed class CourseVerb : Verb
{
    private const int DefaultTicks = 60 * 100;

    /// <summary>How far below the floor under him the feet may be before he has gone through it, in units.</summary>
    private const float FloorTolerance = 0.05f;

    /// <summary>Ticks a tapped key stays down.</summary>
    private const int Tap = 8;

    /// <summary>Ticks after the death at which the run stops.</summary>
    private const int AfterDeath = 180;

    /// <summary>The actions the course exists to show, each reached by keys or by the course itself.</summary>
    private static readonly ActionCode[] Expected =
    [
        ActionCode.RUNNING, ActionCode.JUMPING, ActionCode.DOUBLE_JUMP, ActionCode.CHICKEN_FLAP, ActionCode.WALL_JUMP,
        ActionCode.RUNNING_ON_WALL_PLATFORM, ActionCode.CLIMB, ActionCode.BALANCE, ActionCode.SURF, ActionCode.SURF_SIDE,
        ActionCode.ROLL, ActionCode.DIVE, ActionCode.FLY, ActionCode.JETPACK, ActionCode.SUPER_SPRINT, ActionCode.EXPLODE,
    ];

    /// <summary>Pictures along the course: where, and the picture's name.</summary>
    private static readonly (float Z, string Name)[] Shots =
    [
        (Station.Jumps + 14f, "course-01-double-jump"), (Station.WallJumps + 12f, "course-02-wall-jump"),
        (Station.WallRun + 30f, "course-03-wall-run"), (Station.Climb - 0.5f, "course-04-climb"),
        (Station.Beam + 20f, "course-05-beam"), (Station.Surf + 12f, "course-06-surf"),
        (Station.SideSurf + 20f, "course-07-side-surf"), (Station.Dive + 4f, "course-08-dive"),
        (Station.WingsDrop + 30f, "course-09-wings"), (Station.Jetpack + 40f, "course-10-jetpack"),
        (Station.Sprint + 40f, "course-11-sprint"), (Station.DeathDrop + 20f, "course-12-fall"),
    ];

    public override string Name => "course";

    public override string Usage => "course [--seed N] [--ticks N] [--shots DIR]   every move of the hero on a proving course";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        HeroCourseScene.Register();
        HeroBootScene.Level = LevelName;
        HeroBootScene.Register();
        using var run = GameRun.Open(options, HeroBootScene.Name, dataDir);
        if (options.Interactive)
        {
            run.PlayByHand();
            return true;
        }

        var driver = new CourseDriver();
        var ticks = options.Ticks ?? DefaultTicks;
        var reached = new HashSet<ActionCode>();
        var changes = new JsonArray();
        var shots = new JsonArray();
        var lastState = ActionCode.STOPPED;
        var sound = true;
        var through = 0;
        var shot = 0;
        var deadAt = -1;
        var tick = 0;
        for (; tick < ticks && (deadAt < 0 || tick < deadAt + AfterDeath); tick++)
        {
            run.Tick();
            var hero = CharHelper.GetPlayerTransform();
            var machine = CharHelper.GetCharStateMachine();
            if (hero == null || machine == null || !machine.IsCharacterPlaced())
                continue;
            var at = hero.Position;
            if (float.IsNaN(at.X) || float.IsNaN(at.Y) || float.IsNaN(at.Z))
                sound = false;
            if (machine.IsGrounded && at.Y < machine.FloorYPos - FloorTolerance)
                through++;
            var state = machine.GetCurrentState();
            reached.Add(state);
            if (state != lastState)
            {
                changes.Add($"{tick}:{machine.CurrentActionName}@{MathF.Round(at.X)},{MathF.Round(at.Y)},{MathF.Round(at.Z)}");
                lastState = state;
            }

            if (state is ActionCode.EXPLODE or ActionCode.DIE_IMPCT && deadAt < 0)
                deadAt = tick;
            driver.Step(at, state);
            while (shot < Shots.Length && at.Z >= Shots[shot].Z)
            {
                if (run.Shot(Shots[shot].Name) is { } path)
                    shots.Add(path);
                shot++;
            }
        }

        var missing = new JsonArray();
        foreach (var code in Expected)
        {
            if (!reached.Contains(code))
                missing.Add(code.ToString());
        }

        var all = new JsonArray();
        foreach (var code in reached)
            all.Add(code.ToString());
        report.Set("ticks", tick);
        report.Set("reached", all);
        report.Set("missing", missing);
        report.Set("changes", changes);
        report.Set("stepsThroughFloor", through);
        report.Set("shots", shots);
        return sound && through == 0 && missing.Count == 0;
    }

    /// <summary>
    /// The player on the course: it holds and lets go of keys by where the hero is along it, the way someone who
    /// knows the course would. It reads his position and action, and only ever presses keys.
    /// </summary>
    private sealed class CourseDriver
    {
        /// <summary>How close to a target line, in units of x, counts as on it.</summary>
        private const float OnLine = 0.25f;

        private readonly Dictionary<Key, int> releaseAt = [];
        private float? steerTo = 0f;
        private int step;
        private int tick;

        /// <summary>Cues in course order: once he passes the z, the cue runs once.</summary>
        private readonly (float Z, Action<CourseDriver> Cue)[] cues =
        [
            (Station.Jumps, static d => d.Press(Key.Space)),
            (Station.Jumps + 9f, static d => d.Press(Key.Space)),
            (Station.Jumps + 16f, static d => d.Press(Key.Space)),
            (Station.Jumps + 21f, static d => d.Press(Key.Space)),
            (Station.WallJumps - 10f, static d => d.steerTo = CorridorHalfWidth - 0.8f),
            (Station.WallJumps + 4f, static d => d.JumpAgainst(Key.Right)),
            (Station.WallJumps + 14f, static d => d.JumpAgainst(Key.Left)),
            (Station.WallJumpsEnd + 2f, static d => d.LetGo(0f)),
            (Station.WallRun - 15f, static d => d.steerTo = WallRunX - 1.2f),
            (Station.WallRunEnd - 20f, static d => d.Press(Key.Space)),
            (Station.WallRunEnd + 5f, static d => d.steerTo = 0f),
            (Station.SideSurf + 15f, static d => d.Press(Key.Space)),
            (Station.SideSurfEnd + 2f, static d => d.steerTo = 0f),
            (Station.Jetpack + 10f, static d => d.Hold(Key.Space, 70)),
            (Station.Jetpack + 30f, static d => d.Press(Key.LeftShift)),
            (Station.Sprint, static d => d.Press(Key.LeftShift)),
        ];

        public void Step(Vector3 at, ActionCode state)
        {
            tick++;
            while (step < cues.Length && at.Z >= cues[step].Z)
                cues[step++].Cue(this);
            Steer(at.X, state);
            foreach (var (key, until) in releaseAt)
            {
                if (tick >= until)
                {
                    Keyboard.Feed(key, false);
                    releaseAt.Remove(key);
                }
            }
        }

        private void Press(Key key) => Hold(key, Tap);

        private void Hold(Key key, int ticks)
        {
            Keyboard.Feed(key, true);
            releaseAt[key] = tick + ticks;
        }

        /// <summary>Jump and keep both jump and the steer into the wall held, so he grips it in the air.</summary>
        private void JumpAgainst(Key side)
        {
            steerTo = null;
            Keyboard.Feed(side == Key.Right ? Key.Left : Key.Right, false);
            Hold(Key.Space, 30);
            Hold(side, 30);
        }

        private void LetGo(float line)
        {
            Keyboard.Feed(Key.Left, false);
            Keyboard.Feed(Key.Right, false);
            steerTo = line;
        }

        /// <summary>Holds left or right until he is on the chosen line; balancing and climbing need no help.</summary>
        private void Steer(float x, ActionCode state)
        {
            if (steerTo is not { } target || releaseAt.ContainsKey(Key.Left) || releaseAt.ContainsKey(Key.Right))
                return;
            var off = target - x;
            var settled = MathF.Abs(off) < OnLine || state is ActionCode.CLIMB or ActionCode.CLIMB_END;
            Keyboard.Feed(Key.Right, !settled && off > 0f);
            Keyboard.Feed(Key.Left, !settled && off < 0f);
        }
    }
}
