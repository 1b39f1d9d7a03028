using Wembo.Content;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Playtest.Scenes.Play;
using Wembo.Playtest.Verbs;

namespace Wembo.Playtest.Bench;

/// <summary>
/// One busy level played headless by the route bot from the boot to its goal, the hero killed on purpose now and
/// then so that ragdolls and respawns are in it: how long each tick takes and what it allocates, the longest tick
/// while the level loads, the full collections, the most draws and triangles a frame would ask, and how a tick
/// of a ragdoll death weighs against a bare physics step of the same bodies and joints. Every tick is followed by
/// a step of a bare copy of the level's physics world, so that the two are timed side by side on the same machine
/// and their ratio holds still while the machine's load comes and goes.
/// </summary>
public sealed class LevelBench
{
    private const int TicksPerSecond = 60;

    /// <summary>Ticks of play before anything is measured, so that the code on the running path is compiled.</summary>
    private const int WarmUpTicks = 10 * TicksPerSecond;

    /// <summary>Longest a level may take, in ticks, deaths and respawns included.</summary>
    private const int MostTicks = 300 * TicksPerSecond;

    /// <summary>Fewest ticks of running between one killing and the next; the respawn takes 1.5 s of it.</summary>
    private const int KillEveryTicks = 10 * TicksPerSecond;

    /// <summary>Ticks after passing a checkpoint that the hero is killed: he comes back a second behind, on track
    /// the bot has just run, rather than far back where it would have to find its feet again.</summary>
    private const int KillAfterCheckpointTicks = TicksPerSecond;

    private const int MostKills = 3;

    /// <summary>Ticks after a killing before the ragdoll is copied (the limp body is set up by then) and how many
    /// ticks of it are weighed against the copy.</summary>
    private const int RagdollSettleTicks = 3;

    private const int RagdollTicks = 60;

    /// <summary>Ticks after the goal before the run stops.</summary>
    private const int AfterGoalTicks = 60;

    /// <summary>Ticks between fresh copies of the level's physics world for the side-by-side step: the copy follows
    /// the track as its pieces are moved ahead of the hero.</summary>
    private const int BareCopyEveryTicks = 10 * TicksPerSecond;

    /// <summary>Lives given at the start, so that every killing on purpose respawns at the checkpoint.</summary>
    private const int Lives = 9;

    public Samples TickMs { get; } = new();

    /// <summary>The step of a bare copy of the level's physics world that followed each tick of <see cref="TickMs"/>,
    /// one for one.</summary>
    public Samples SideStepMs { get; } = new();

    /// <summary>The longest tick with the screen clear of any fade, in milliseconds: a hitch the player sees.</summary>
    public double LongestClearTickMs { get; private set; }

    /// <summary>Bytes allocated by each tick in which the hero was running.</summary>
    public Samples RunningBytes { get; } = new();

    public Samples RagdollTickMs { get; } = new();

    public Samples BareStepMs { get; } = new();

    public double LoadMs { get; private set; }

    public int Respawns { get; private set; }

    public int Deaths { get; private set; }

    public int MaxDraws { get; private set; }

    public int MaxTriangles { get; private set; }

    public bool ReachedGoal { get; private set; }

    public int BareBodies { get; private set; }

    /// <summary>Plays <paramref name="scene"/>; false if the level never started.</summary>
    public bool Run(PlaytestOptions options, string scene, string dataDir)
    {
        LevelBoot.Prepare(scene);
        using var run = GameRun.Open(options, PlayBootScene.Name, dataDir);
        if (LevelBoot.UntilStarted(run, scene) is not { } loadMs)
            return false;
        LoadMs = loadMs;
        var goal = false;
        var dead = false;
        GameEventDispatcher.AddListener(PlayerReachGoal.NAME, (_, _) => goal = true);
        var checkpointAt = -1;
        var tick = 0;
        GameEventDispatcher.AddListener(OnPlayerCheckpoint.NAME, (_, _) => checkpointAt = tick);
        GameEventDispatcher.AddListener(OnPlayerWillRespawn.NAME, (_, _) => dead = true);
        GameEventDispatcher.AddListener(OnPlayerRespawningNow.NAME, (_, _) =>
        {
            dead = false;
            Respawns++;

        });
        if (CharHelper.GetProps() is { } props && props.IsLive())
            props.Lives = Lives;

        var bot = new PlayBot();
        for (var i = 0; i < WarmUpTicks; i++)
        {
            bot.Step();
            run.Tick();
        }

        var sinceKill = 0;
        BareWorld? side = null;
        var goalTicks = -1;
        var ragdollTick = -1;
        BareWorld? bare = null;
        for (tick = 0; tick < MostTicks && goalTicks < AfterGoalTicks; tick++)
        {
            bot.Step();
            if (tick % BareCopyEveryTicks == 0)
            {
                side?.Dispose();
                side = BareWorld.OfRunningGame();
            }

            var running = !dead && !goal;
            var clear = !InFade();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var begun = ThreadClock.NowMs();
            run.Tick();
            var ms = ThreadClock.NowMs() - begun;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (side != null)
            {
                begun = ThreadClock.NowMs();
                side.Step(1f / TicksPerSecond);
                TickMs.Add(ms);
                SideStepMs.Add(ThreadClock.NowMs() - begun);
            }

            if (running)
                RunningBytes.Add(bytes);
            if (clear && !InFade())
                LongestClearTickMs = Math.Max(LongestClearTickMs, ms);

            if (bare != null)
            {
                RagdollTickMs.Add(ms);
                begun = ThreadClock.NowMs();
                bare.Step(1f / TicksPerSecond);
                BareStepMs.Add(ThreadClock.NowMs() - begun);
                if (RagdollTickMs.Count >= RagdollTicks || !dead)
                {
                    bare.Dispose();
                    bare = null;
                }
            }

            if (ragdollTick >= 0 && tick - ragdollTick == RagdollSettleTicks && RagdollTickMs.Count == 0 && dead)
            {
                bare = BareWorld.OfRunningGame();
                BareBodies = bare?.BodyCount ?? 0;
            }

            if (goal)
                ReachedGoal = true;

            if (goal)
                goalTicks++;
            // The tick built its frame as it ended; every frame counts, since a peak may last one.
            MaxDraws = Math.Max(MaxDraws, DrawList.Current.Stats.Draws);
            MaxTriangles = Math.Max(MaxTriangles, DrawList.Current.Stats.Triangles);

            sinceKill = dead ? 0 : sinceKill + 1;
            if (!goal && !dead && sinceKill >= KillEveryTicks && Deaths < MostKills && tick - checkpointAt == KillAfterCheckpointTicks
                && Kill())
            {
                Deaths++;
                if (ragdollTick < 0)
                    ragdollTick = tick;
                sinceKill = 0;
            }
        }

        bare?.Dispose();
        side?.Dispose();
        bot.Release();
        return true;
    }

    /// <summary>True while the screen is covered or uncovering, or the hero lies dead before his respawn: the time
    /// a level gives itself for its slow work, such as the full collection at a respawn.</summary>
    private static bool InFade()
    {
        if (GameManager.checkDeadEvents)
            return true;
        var fade = CameraFade.Instance;
        return fade != null && (!fade.IsDone || fade.Opacity > 0f);
    }

    /// <summary>Throws the running hero down limp, as a blow would; false if he is doing anything else.</summary>
    private static bool Kill()
    {
        var machine = CharHelper.GetCharStateMachine();
        if (machine == null || !machine.IsLive() || machine.GetCurrentState() != ActionCode.RUNNING)
            return false;
        machine.SwitchTo(ActionCode.DIE_IMPCT);
        return true;
    }
}
