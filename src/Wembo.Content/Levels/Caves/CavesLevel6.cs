using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "Something Follows": the little reaper has come down the mine after him. There is no time to dawdle: speed pads
/// and a super sprint keep him ahead, trapdoors give way underfoot and spiked rollers turn across the tunnel, and
/// the last sprint carries him out into the daylight with the reaper at his heels.
/// </summary>
public static class CavesLevel6
{
    public const string Scene = "Caves-Level6";

    public static void Build()
    {
        var track = CavesTrack.Level(6).Reaper();

        // Show it safely: a speed pad to get away, then a trapdoor and a roller, one at a time.
        track.Run(chunks: 2)
             .Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc)
             .SpeedPad().Run().Coins(Line.Centre)
             .Run().Coins(Line.Centre)
             .Gap(length: 8).Coins(Line.Arc)
             .Run().GiftSpot(4f);

        // Test it: the sprint's power, spent on a long straight, then trapdoors closer together.
        track.Checkpoint()
             .Power(SuperSprint).Sprint(chunks: 4).Coins(Line.Centre)
             .Run(chunks: 3).Coins(Line.Centre)
             .Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc)
             .SpeedPad().Run().Coins(Line.Centre)
             .Idol(-5f);

        // Twist it: rollers after drops, and a pit straight after a trapdoor.
        track.Checkpoint()
             .StepDown().Run().Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc)
             .Run().Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Gap(length: 10).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Chest(5f);

        // Finish with a flourish: one more sprint, and out ahead of him.
        track.Checkpoint()
             .Power(SuperSprint).Sprint(chunks: 3).Coins(Line.Centre)
             .Run(chunks: 3).Coins(Line.Centre)
             .Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc)
             .Run().Gap(length: 12).Coins(Line.Arc, gold: true)
             .Run().Coins(Line.Centre)
             .End();
    }
}
