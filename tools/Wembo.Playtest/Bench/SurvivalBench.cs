using Wembo.Content;
using Wembo.Game.Hero;
using Wembo.Playtest.Scenes.Play;
using Wembo.Playtest.Verbs;

namespace Wembo.Playtest.Bench;

/// <summary>
/// An endless run played headless by the route bot far out along its track: the ticks' milliseconds and the live
/// managed heap near the start and far out, to show whether a long run grows slower or heavier.
/// </summary>
public sealed class SurvivalBench
{
    private const int TicksPerSecond = 60;

    /// <summary>Where the near and the far figures are taken, in metres, and over how long a stretch before each.</summary>
    public const float NearMetres = 2_000f;

    public const float FarMetres = 30_000f;

    private const float StretchMetres = 1_000f;

    /// <summary>Slowest the bot is allowed to make headway, in metres a second, before the run counts as stuck.</summary>
    private const float LeastSpeed = 5f;

    public Samples NearTickMs { get; } = new();

    public Samples FarTickMs { get; } = new();

    /// <summary>Managed heap after a full collection, in bytes, at the near and the far mark.</summary>
    public long NearHeap { get; private set; }

    public long FarHeap { get; private set; }

    public float Metres { get; private set; }

    public bool Run(PlaytestOptions options, string scene, string dataDir)
    {
        LevelBoot.Prepare(scene);
        using var run = GameRun.Open(options, PlayBootScene.Name, dataDir);
        if (LevelBoot.UntilStarted(run, scene) == null)
            return false;

        var startZ = CharHelper.GetPlayerTransform()!.Position.Z;
        var bot = new PlayBot();
        var most = (int)(FarMetres / LeastSpeed) * TicksPerSecond;
        for (var tick = 0; tick < most; tick++)
        {
            bot.Step();
            var begun = ThreadClock.NowMs();
            run.Tick();
            var ms = ThreadClock.NowMs() - begun;
            var hero = CharHelper.GetPlayerTransform();
            if (hero == null || !hero.Object.IsLive())
                break;
            Metres = MathF.Max(Metres, hero.Position.Z - startZ);
            if (Metres > NearMetres - StretchMetres && Metres <= NearMetres)
                NearTickMs.Add(ms);
            else if (Metres > FarMetres - StretchMetres && Metres <= FarMetres)
                FarTickMs.Add(ms);
            if (NearHeap == 0 && Metres >= NearMetres)
                NearHeap = GC.GetTotalMemory(forceFullCollection: true);
            if (Metres >= FarMetres)
            {
                FarHeap = GC.GetTotalMemory(forceFullCollection: true);
                break;
            }
        }

        bot.Release();
        if (FarHeap == 0)
            Log.Error($"{scene} ended at {Metres:0} metres, short of {FarMetres:0}.");
        return FarHeap > 0;
    }
}
