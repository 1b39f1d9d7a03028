using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "Frost Vein": a seam of cold runs through the rock. Curtains of frost flame burn across half the tunnel and freeze
/// whoever touches them, so he must pick the clear side, and teleporter arches carry him over chasms too wide to
/// leap; at the end the frost comes from both sides in turn, between the arches.
/// </summary>
public static class CavesLevel7
{
    public const string Scene = "Caves-Level7";

    /// <summary>A frost curtain stands across one half of the tunnel, rooted beyond the wall on that side.</summary>
    private const float FrostRoot = 8f;

    private const float ClearLane = -4.5f;

    public static void Build()
    {
        var track = CavesTrack.Level(7);

        // Show it safely: one curtain, the clear half wide open, and an arch over a chasm.
        track.Run(chunks: 3)
             .Past(IceFlameWall, passLane: ClearLane, trapX: FrostRoot)
             .Run(chunks: 4).Coins(Line.Centre)
             .Teleport()
             .Run(chunks: 4).Coins(Line.Centre)
             .Gap(length: 8).Coins(Line.Arc)
             .Run().GiftSpot(4f);

        // Test it: the curtain on the other side, pits between the curtains, and a second arch.
        track.Checkpoint()
             .Past(IceFlameWall, passLane: -ClearLane, trapX: -FrostRoot)
             .Run().Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 8).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Past(IceFlameWall, passLane: ClearLane, trapX: FrostRoot)
             .Run(chunks: 4).Coins(Line.Centre)
             .Teleport()
             .Run(chunks: 2).Coins(Line.Centre)
             .Idol(5f);

        // Twist it: an arch straight after a drop, and a curtain on each side of a long leap.
        track.Checkpoint()
             .StepDown().Run().Coins(Line.Centre)
             .Teleport()
             .Run(chunks: 4).Coins(Line.Centre)
             .Past(IceFlameWall, passLane: -ClearLane, trapX: -FrostRoot)
             .Run(chunks: 3).Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Past(IceFlameWall, passLane: ClearLane, trapX: FrostRoot)
             .Run().Chest(-5f);

        // Finish with a flourish: frost, an arch, frost, and the last leap.
        track.Checkpoint()
             .Past(IceFlameWall, passLane: ClearLane, trapX: FrostRoot)
             .Run(chunks: 4).Coins(Line.Centre)
             .Teleport()
             .Run(chunks: 4).Coins(Line.Centre)
             .Past(IceFlameWall, passLane: -ClearLane, trapX: -FrostRoot)
             .Run(chunks: 2).Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
