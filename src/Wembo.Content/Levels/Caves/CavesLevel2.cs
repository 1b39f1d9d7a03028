using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "Falling Rock": the roof comes down. A tripwire brings three stalactites crashing onto the middle lanes, so he
/// learns to hug a wall; then the rows come after pits and drops and from alternate sides, and the last stretch
/// rains rock between leaps.
/// </summary>
public static class CavesLevel2
{
    public const string Scene = "Caves-Level2";

    public static void Build()
    {
        var track = CavesTrack.Level(2);

        // Show it safely: one row, with the whole tunnel to see it fall.
        track.Run(chunks: 3)
             .Run().Trap(Stalactites).Lane(StalactiteLane).Run().Run(chunks: 2).Coins(Line.Centre)
             .Lane(0f).Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 8).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Run().Trap(Stalactites).Lane(-StalactiteLane).Run().Run(chunks: 2).Coins(Line.Centre)
             .Lane(0f).Run().Coins(Line.Centre)
             .GiftSpot(-4f);

        // Test it: rows behind pits and drops, the safe wall changing.
        track.Checkpoint()
             .Gap(length: 10).Coins(Line.Arc)
             .Run().Trap(Stalactites).Lane(StalactiteLane).Run().Run(chunks: 2).Coins(Line.Centre)
             .Lane(0f).StepDown().Run().Coins(Line.Centre)
             .Trap(Stalactites).Lane(-StalactiteLane).Run().Run(chunks: 2).Coins(Line.Centre)
             .Lane(0f).Run().Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Idol(-5f)
             .Slalom(Caltrops, count: 3, spacing: 16f).Coins(Line.Centre);

        // Twist it: two rows back to back, first by one wall, then across to the other before the second comes down.
        track.Checkpoint()
             .Run().Trap(Stalactites).Lane(StalactiteLane).Run().Run().Coins(Line.Centre)
             .Lane(-StalactiteLane).Run().Run().Trap(Stalactites).Run(chunks: 2).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Chest(5f);

        // Finish with a flourish: rock falls between the leaps to the way out.
        track.Checkpoint()
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Trap(Stalactites).Lane(StalactiteLane).Run().Run(chunks: 2).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
