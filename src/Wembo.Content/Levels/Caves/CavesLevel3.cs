using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "Rolling Stones": tripwires set boulders rolling down the middle of the tunnel at him. He learns to step aside and
/// let them pass; then they come down ramps, after pits and one behind another, and the last one chases him to the
/// way out.
/// </summary>
public static class CavesLevel3
{
    public const string Scene = "Caves-Level3";

    public static void Build()
    {
        var track = CavesTrack.Level(3);

        // Show it safely: one boulder, the lane beside it clear, coins on the lane.
        track.Run(chunks: 3)
             .Run().Trap(Boulder).Lane(BoulderLane).Run().Run(chunks: 3).Coins(Line.Centre)
             .Lane(0f).Run().Coins(Line.Centre)
             .Gap(length: 8).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Run().Trap(Boulder).Lane(-BoulderLane).Run().Run(chunks: 3).Coins(Line.Centre)
             .Lane(0f).Run()
             .GiftSpot(4f);

        // Test it: boulders on ramps and after drops, bear traps on the way.
        track.Checkpoint()
             .RampUp().Coins(Line.Centre)
             .Run().Trap(Boulder).Lane(BoulderLane).Run().Run(chunks: 3).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 10).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Slalom(BearTrap, count: 3, spacing: 16f).Coins(Line.Centre)
             .StepDown().Run().Trap(Boulder).Lane(-BoulderLane).Run().Run(chunks: 3).Coins(Line.Centre)
             .Lane(0f).Run()
             .Idol(5f);

        // Twist it: a boulder whose lane ends at a pit, and another straight after.
        track.Checkpoint()
             .Run().Trap(Boulder).Lane(BoulderLane).Run().Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Run().Trap(Boulder).Lane(-BoulderLane).Run().Run(chunks: 3).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Chest(-5f);

        // Finish with a flourish: down a ramp with a boulder on his heels, and over the last pits.
        track.Checkpoint()
             .RampUp(steps: 2).Coins(Line.Centre)
             .Run().Trap(Boulder).Lane(BoulderLane).Run().Run(chunks: 3).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
