using System.Diagnostics;
using Wembo.Content;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Playtest.Scenes.Play;
using Wembo.Playtest.Verbs;

namespace Wembo.Playtest.Bench;

/// <summary>
/// A busy level played by the route bot in the real window at 1280 x 720, one tick and one draw a frame with
/// nothing waiting for the display: the frames a second, each frame's time against Raylib drawing the same meshes
/// with the same transforms and its plain material straight after it, the most draws and triangles a frame
/// asked, and the window's peak working set once the level is run.
/// </summary>
public sealed class WindowBench
{
    public static readonly (int Width, int Height) Size = (1280, 720);

    private const int TicksPerSecond = 60;

    /// <summary>Frames of play before anything is measured, and the most that are measured.</summary>
    private const int WarmUpFrames = 5 * TicksPerSecond;

    private const int MeasuredFrames = 20 * TicksPerSecond;

    public Samples FrameMs { get; } = new();

    public Samples BareMs { get; } = new();

    public int MaxDraws { get; private set; }

    public int MaxTriangles { get; private set; }

    public long PeakWorkingSet { get; private set; }

    public bool Run(PlaytestOptions options, string scene, string dataDir)
    {
        LevelBoot.Prepare(scene);
        using var run = GameRun.OpenWindow(options, PlayBootScene.Name, dataDir, Size, waitForDisplay: false);
        var host = run.Host!;
        if (LevelBoot.UntilStarted(run, scene) == null)
            return false;

        var goal = false;
        GameEventDispatcher.AddListener(PlayerReachGoal.NAME, (_, _) => goal = true);
        var bot = new PlayBot();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            bot.Step();
            run.Tick();
        }

        for (var frame = 0; frame < MeasuredFrames && !goal; frame++)
        {
            bot.Step();
            var begun = Stopwatch.GetTimestamp();
            run.Tick();
            FrameMs.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
            BareMs.Add(host.DrawBare());
            MaxDraws = Math.Max(MaxDraws, host.Stats.Draws);
            MaxTriangles = Math.Max(MaxTriangles, host.Stats.Triangles);
        }

        bot.Release();
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        PeakWorkingSet = self.PeakWorkingSet64;
        return FrameMs.Count > 0;
    }
}
