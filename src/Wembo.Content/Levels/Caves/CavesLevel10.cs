using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "The Way Out": the whole mine between him and the daylight, with the reaper on his trail. Falling rock, rolling
/// boulders, frost, bones, trapdoors and the rift come one after another, each as he has learned it, and a last sprint
/// takes him out.
/// </summary>
public static class CavesLevel10
{
    public const string Scene = "Caves-Level10";

    private const float FrostRoot = 8f;

    public static void Build()
    {
        var track = CavesTrack.Level(10).Reaper();

        // Show it safely: off at speed, under falling rock and past a boulder.
        track.Run(chunks: 2)
             .SpeedPad().Run().Trap(Stalactites).Lane(StalactiteLane).Run().Run(chunks: 2).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 10).Coins(Line.Arc)
             .Run().Trap(Boulder).Lane(-BoulderLane).Run().Run(chunks: 3).Coins(Line.Centre)
             .Lane(0f).GiftSpot(4f);

        // Test it: frost, bones and the spike pits.
        track.Checkpoint()
             .Past(IceFlameWall, passLane: -4.5f, trapX: FrostRoot)
             .Hurdle(Bones).Coins(Line.Arc)
             .Run().Gap(length: 6).Trap(AbyssSpikes).Coins(Line.Arc)
             .Power(SuperSprint).Sprint(chunks: 3).Coins(Line.Centre)
             .Run(chunks: 3).Coins(Line.Centre)
             .Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Idol(-5f);

        // Twist it: the rift, crossed by an arch and a walkway, and the dart tosser.
        track.Checkpoint()
             .Teleport()
             .Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Past(ToothPickTosser, passLane: 5.5f)
             .StepDown().Run().Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc)
             .Run().Chest(5f);

        // Finish with a flourish: the last sprint past the last of everything.
        track.Checkpoint()
             .Power(SuperSprint).Sprint(chunks: 3).Coins(Line.Centre)
             .Run(chunks: 2).Coins(Line.Centre)
             .Run().Trap(Stalactites).Lane(-StalactiteLane).Run().Run(chunks: 2).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run().Coins(Line.Centre)
             .End();
    }
}
