using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "The Trapdoor Gallery": a worked-out gallery where nothing is what it seems. Trapdoors drop open, some early as a
/// warning, spiked rollers turn, a dart tosser on its gantry wakes as he comes and a second tosser answers the first
/// across the tunnel; it ends with door after door over the spikes.
/// </summary>
public static class CavesLevel9
{
    public const string Scene = "Caves-Level9";

    public static void Build()
    {
        var track = CavesTrack.Level(9);

        // Show it safely: a warned trapdoor, a plain one, and a roller over a trench.
        track.Run(chunks: 3)
             .Gap(length: 6).Trap(HolerWarned).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc)
             .Run().GiftSpot(4f);

        // Test it: the dart tosser, rollers and doors in turn.
        track.Checkpoint()
             .Past(ToothPickTosser, passLane: 5.5f)
             .Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc)
             .Run().Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Past(ToothPickTosser, passLane: -5.5f)
             .Idol(-5f);

        // Twist it: a tosser on each side in turn, a pit after the rollers.
        track.Checkpoint()
             .Past(ToothPickTosser, passLane: 5.5f)
             .Run().Past(ToothPickTosser, passLane: -5.5f)
             .Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Chest(5f);

        // Finish with a flourish: door after door over the spikes.
        track.Checkpoint()
             .Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Gap(length: 6).Trap(HolerWarned).Coins(Line.Arc)
             .Run().Gap(length: 6).Trap(Holer).Coins(Line.Arc)
             .Run().Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
