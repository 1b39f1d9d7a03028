using System.Runtime;
using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Content.Levels;
using Wembo.Desktop;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Goes from the main menu into a level and back, through the game's own loader, a hundred times after one warm-up
/// pass over every level, and fails if that left more behind than it found: scene objects, physics bodies, cached
/// assets, GPU meshes and textures (with --shots, in the window) or managed memory after a full collection.
/// </summary>
public sealed class ChurnVerb : Verb
{
    private const int DefaultCycles = 100;

    /// <summary>Ticks a level runs before the way back to the menu, and the menu before the next level.</summary>
    private const int LevelTicks = 120;
    private const int MenuTicks = 30;

    /// <summary>Longest a scene change may take, in ticks.</summary>
    private const int ChangeTicks = 1800;

    /// <summary>Ticks run between draws in the window.</summary>
    private const int TicksPerDraw = 5;

    /// <summary>Growth allowed over the hundred cycles: counts by this many, memory by this share.</summary>
    private const int CountSlack = 8;

    /// <summary>The kit keeps the look of each shape of track chunk it has built, and a random track keeps bringing
    /// shapes not met before, so the GPU copies of those looks may still rise by a few dozen.</summary>
    private const int GpuMeshSlack = 64;
    private const double HeapSlack = 0.10;

    /// <summary>Cycles between samples.</summary>
    private const int SampleEvery = 5;

    public override string Name => "churn";

    public override string Usage => "churn [CYCLES] [--shots DIR]   menu -> level -> menu CYCLES times (100); objects, assets and memory must stay level";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        using var run = GameRun.Open(options, WemboContent.FirstScene, dataDir);
        var cycles = options.Words.Count > 0 ? int.Parse(options.Words[0], System.Globalization.CultureInfo.InvariantCulture) : DefaultCycles;
        var levels = new List<string>();
        // The levels the play button starts; challenges and the tutorial go through screens of their own.
        foreach (var (plan, _) in LevelScenes.Levels)
        {
            if (plan.Kind is LevelKind.Adventure or LevelKind.Survival)
                levels.Add(plan.Scene);
        }

        string? failure = null;
        PrefsWrapper.SetTutorial(0);
        if (!Until(run, () => MenuUp(), ChangeTicks))
            failure = "the main menu never came up";
        Sample? baseline = null;
        Sample? last = null;
        // What the heap holds at the menu swings by a dozen megabytes with the moment it is read, so memory is
        // judged by its floor: the least of the first pass's samples against the least of the last pass's.
        long firstFloor = long.MaxValue, lastFloor = long.MaxValue;
        var samples = new JsonArray();
        for (var cycle = -levels.Count; cycle < cycles && failure == null; cycle++)
        {
            var level = levels[(cycle + levels.Count) % levels.Count];
            failure = Cycle(run, level);
            var done = cycle + 1;
            if (failure != null || done < 0 || (done % SampleEvery != 0 && done != cycles))
                continue;
            var sample = Sample.Take(run, done);
            samples.Add(sample.ToJson());
            Console.WriteLine(sample);
            baseline ??= sample;
            last = sample;
            if (done <= levels.Count)
                firstFloor = Math.Min(firstFloor, sample.HeapBytes);
            if (done >= cycles - levels.Count)
                lastFloor = Math.Min(lastFloor, sample.HeapBytes);
            failure = sample.Exceeds(baseline);
        }

        report.Set("levels", levels.Count);
        report.Set("cycles", cycles);
        report.Set("samples", samples);
        if (failure == null && (last == null || cycles < 2 * levels.Count))
            failure = $"fewer cycles than two passes over the {levels.Count} levels: nothing to compare";
        if (failure == null)
        {
            var growth = last!.GrowthOver(baseline!);
            growth["heapFloorRatio"] = Math.Round((double)lastFloor / firstFloor, 3);
            report.Set("growth", growth);
            if (lastFloor > firstFloor * (1 + HeapSlack))
                failure = $"the managed heap's floor grew from {firstFloor / 1e6:0.0} MB to {lastFloor / 1e6:0.0} MB";
        }

        if (failure != null)
            report.Set("failure", failure);
        return failure == null;
    }

    private static string? Cycle(GameRun run, string level)
    {
        // As the play button does: the account names the level, and the hero's scene loads it beside him.
        var account = PlayerAccount.Instance!;
        account.CurrentGameMode = level.EndsWith("-Random", StringComparison.Ordinal) ? PlayerAccount.GameMode.Survival : PlayerAccount.GameMode.Adventure;
        account.CurrentLevel = level;
        var loader = VantorelLoadLevel.Instance!;
        loader.LoadLevel(VantorelLoadLevel.CharCreatorScene);
        if (!Until(run, () => SceneManager.GetScene(level) is { IsLoaded: true } && CharHelper.GetCharStateMachine().IsLive(), ChangeTicks))
            return $"{level} never came up";
        // The level's cover runs on the wall clock: a player can leave only once it has lifted and the HUD is up.
        if (!Until(run, () => CameraFade.Instance is { IsDone: true }, ChangeTicks))
            return $"{level} stayed covered";
        Run(run, LevelTicks);
        loader.LoadLevel(Levels.MainMenu);
        if (!Until(run, () => MenuUp(), ChangeTicks))
            return $"the main menu never came back after {level}";
        Run(run, MenuTicks);
        return null;
    }

    private static bool MenuUp() =>
        SceneManager.ActiveScene?.Name == Levels.MainMenu && VantorelLoadLevel.IsAvailable()
        && VantorelLoadLevel.Instance!.GetCurrentScene() == Levels.MainMenu
        && GUI3DManager.Exists && GUI3DManager.Instance.GetGUI3DByName(ScreenNames.MainMenu) is { } gui && gui.IsLive()
        && GUI3DManager.Instance.IsActive(ScreenNames.MainMenu);

    private static bool Until(GameRun run, Func<bool> done, int most)
    {
        for (var i = 0; i < most; i += TicksPerDraw)
        {
            if (done())
                return true;
            run.Tick(TicksPerDraw);
        }

        return done();
    }

    private static void Run(GameRun run, int ticks)
    {
        for (var i = 0; i < ticks; i += TicksPerDraw)
            run.Tick(TicksPerDraw);
    }

    /// <summary>What the game holds at the menu after a number of cycles.</summary>
    private sealed record Sample(int Cycle, int Objects, int Bodies, int Cached, int GpuMeshes, int GpuTextures, long HeapBytes)
    {
        public static Sample Take(GameRun run, int cycle)
        {
            var objects = 0;
            foreach (var scene in SceneManager.LoadedScenes)
            {
                foreach (var root in scene.Roots)
                    objects += Count(root.Transform);
            }

            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            if (run.InWindow)
                DesktopHost.FreeCollectedGpuCopies();
            var (meshes, textures) = run.InWindow ? DesktopHost.GpuResources : (0, 0);
            return new Sample(cycle, objects, PhysicsSystem.Current?.BodyCount ?? 0, Resources.CachedCount, meshes, textures,
                GC.GetTotalMemory(forceFullCollection: true));
        }

        public string? Exceeds(Sample before)
        {
            if (Objects > before.Objects + CountSlack)
                return $"scene objects grew from {before.Objects} to {Objects}";
            if (Bodies > before.Bodies + CountSlack)
                return $"physics bodies grew from {before.Bodies} to {Bodies}";
            if (Cached > before.Cached + CountSlack)
                return $"cached assets grew from {before.Cached} to {Cached}";
            if (GpuMeshes > before.GpuMeshes + GpuMeshSlack)
                return $"GPU meshes grew from {before.GpuMeshes} to {GpuMeshes}";
            if (GpuTextures > before.GpuTextures + CountSlack)
                return $"GPU textures grew from {before.GpuTextures} to {GpuTextures}";
            return null;
        }

        public JsonObject GrowthOver(Sample before) => new()
        {
            ["objects"] = Objects - before.Objects,
            ["bodies"] = Bodies - before.Bodies,
            ["cached"] = Cached - before.Cached,
            ["gpuMeshes"] = GpuMeshes - before.GpuMeshes,
            ["gpuTextures"] = GpuTextures - before.GpuTextures,
        };

        public JsonObject ToJson() => new()
        {
            ["cycle"] = Cycle,
            ["objects"] = Objects,
            ["bodies"] = Bodies,
            ["cached"] = Cached,
            ["gpuMeshes"] = GpuMeshes,
            ["gpuTextures"] = GpuTextures,
            ["heapMb"] = Math.Round(HeapBytes / 1e6, 1),
        };

        public override string ToString() =>
            $"cycle {Cycle,4}  objects {Objects,6}  bodies {Bodies,5}  cached {Cached,5}  gpu meshes {GpuMeshes,5}  textures {GpuTextures,4}  heap {HeapBytes / 1e6,6:0.0} MB";

        private static int Count(Transform transform)
        {
            var n = 1;
            for (var i = 0; i < transform.ChildCount; i++)
                n += Count(transform.GetChild(i));
            return n;
        }
    }
}
