using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "Rotten Timbers": the old workings are held up by wood. Planks bridge the lava, condemned boards are burst at a
/// sprint off speed pads, a pair of swinging doors parts for him, plank walkways cross the chasms and a miners' ledge
/// along the tunnel wall carries a runner over one; at the end the walkways run one after another over the dark.
/// </summary>
public static class CavesLevel4
{
    public const string Scene = "Caves-Level4";

    public static void Build()
    {
        var track = CavesTrack.Level(4);

        // Show it safely: a plank over a pit, doors, and boards burst at speed.
        track.Run(chunks: 3)
             .Gap(length: 8).Trap(Plank).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Run().Trap(Portal).Run().Coins(Line.Centre)
             .SpeedPad().Run().Trap(CondemnedBoards).Coins(Line.Centre)
             .Run(chunks: 2).Coins(Line.Centre)
             .Beam(chunks: 2, width: 5f).Coins(Line.Centre)
             .Run().Coins(Line.Centre)
             .GiftSpot(4f);

        // Test it: narrower walkways, a plank after a drop, caltrops beside the line.
        track.Checkpoint()
             .Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Run().Coins(Line.Centre)
             .StepDown().Run().Gap(length: 10).Trap(Plank).Coins(Line.Arc)
             .Lane(-4f).Run(chunks: 2).Trap(Caltrops, x: 3.5f).Coins(Line.Centre).Lane(0f)
             .SpeedPad().Run().Trap(CondemnedBoards).Coins(Line.Centre)
             .Run(chunks: 2).Coins(Line.Centre)
             .Idol(-5f);

        // Twist it: a walkway off the middle, and pits between the timbers.
        track.Checkpoint()
             .Lane(-3f).Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 12).Trap(Plank).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Lane(3f).Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Lane(0f).Run(chunks: 2).Coins(Line.Centre)
             .WallRun(chunks: 2, right: false).Coins(Line.Centre)
             .Run().Chest(5f);

        // Finish with a flourish: walkway after walkway over the dark, then the boards and out.
        track.Checkpoint()
             .Beam(chunks: 3, width: 4f).Coins(Line.Centre)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Beam(chunks: 2, width: 3.5f).Coins(Line.Centre)
             .SpeedPad().Run().Trap(CondemnedBoards).Coins(Line.Centre, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
