using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "The Ossuary": the miners' boneyard. Skeletons sit against the walls and fall apart at a bump, bone heaps are
/// hopped, spike pits open across the tunnel, grates thrust spikes up under a careless foot, and bear traps lie among
/// the bones; the end is a gauntlet of them all.
/// </summary>
public static class CavesLevel5
{
    public const string Scene = "Caves-Level5";

    public static void Build()
    {
        var track = CavesTrack.Level(5);

        // Show it safely: skeletons by the wall, a heap of bones, one spike pit.
        track.Run(chunks: 2)
             .Run().Trap(Skeleton, x: 6.2f).Coins(Line.Centre)
             .Hurdle(Bones).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Gap(length: 6).Trap(AbyssSpikes).Coins(Line.Arc)
             .Run(chunks: 2).Trap(Skeleton, x: 6.2f).Coins(Line.Centre)
             .Slalom(SpikeFive, count: 3, spacing: 18f).Coins(Line.Centre)
             .GiftSpot(-4f);

        // Test it: bear traps and grates weave, pits closer together.
        track.Checkpoint()
             .Slalom(BearTrap, count: 4, spacing: 15f).Coins(Line.Centre)
             .Gap(length: 6).Trap(AbyssSpikes).Coins(Line.Arc)
             .Run().Trap(Skeleton, x: -6.2f).Coins(Line.Centre)
             .Gap(length: 6).Trap(AbyssSpikes).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Hurdle(Bones).Coins(Line.Arc)
             .Run().Trap(Skeleton, x: 6.2f).Coins(Line.Centre)
             .Idol(5f);

        // Twist it: a heap after every pit, grates beside the bones.
        track.Checkpoint()
             .Gap(length: 6).Trap(AbyssSpikes).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Hurdle(Bones).Coins(Line.Arc)
             .Slalom(SpikeFive, count: 4, spacing: 16f).Coins(Line.Centre)
             .StepDown().Run().Gap(length: 6).Trap(AbyssSpikes).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Chest(-5f);

        // Finish with a flourish: the boneyard's gauntlet.
        track.Checkpoint()
             .Slalom(BearTrap, count: 3, spacing: 15f).Coins(Line.Centre)
             .Hurdle(Bones).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Gap(length: 6).Trap(AbyssSpikes).Coins(Line.Arc)
             .Run().Trap(Skeleton, x: -6.2f)
             .Gap(length: 12).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
