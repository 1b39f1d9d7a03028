using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "Over the Beams": the floor of the great hall has fallen in, and the way on is along the beams that are left:
/// wide ones first, a ledge along the wall to run on over a hole and a fallen wall to climb, then a balance beam no wider than a foot, over
/// spike pits and past spiked logs turning by the walls; a slab of floor still slides to and fro over the deepest hole, and the widest hole at the end is crossed
/// only with the double jump.
/// </summary>
public static class CastleLevel4
{
    public const string Scene = "Castle-Level4";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(3);

        // Show it safely: a pit, a spiked log off to the side, a wide beam and a spike pit to jump.
        track.Run(chunks: 2).Run(chunks: 2).Coins()
             .Gap(length: 6).Coins(Line.Arc)
             .Run(chunks: 3).Coins()
             .Past(SpikeRoll, passLane: 6.5f, trapX: -1f).Coins()
             .Run().Coins()
             .Beam(chunks: 2, width: 6f).Coins()
             .Run().Coins()
             .WallRun(chunks: 1).Coins()
             .Run().StepUp().Coins()
             .Run().Coins()
             .Gap(length: 8).Trap(SpikePit).Coins(Line.Arc)
             .Run().Coins();

        // Test it: narrower beams, each after a pit.
        track.Checkpoint()
             .Beam(chunks: 2, width: 4f).Coins()
             .Run().Gap(length: 10).Coins(Line.Arc)
             .Run().Coins()
             .Lane(-3f).Run().Beam(chunks: 2, width: 3f).Coins()
             .Run().Coins()
             .Lane(0f).Run().Coins()
             .BalanceBeam().Coins()
             .Run().Coins()
             .Gap(length: 10).Trap(SpikePit).Coins(Line.Arc)
             .Run().Idol(x: 5f, above: 3f);

        // Twist it: spike pits, caltrops at the beams' ends, a slab that slides to and fro, and a balance beam after
        // a climb.
        track.Checkpoint()
             .Gap(length: 8).Trap(SpikePit).Coins(Line.Arc)
             .Run().Coins()
             .MovingPlatform()
             .Run().Coins()
             .Lane(4f).Run().Trap(Caltrops, x: -3.5f).Coins()
             .Lane(0f).Run().Beam(chunks: 2, width: 3f).Coins()
             .Run().RampUp().Coins()
             .Run().BalanceBeam().Coins()
             .Run().Chest(x: -5f)
             .Past(SpikeRoll, passLane: 6.5f, trapX: -1f).Coins()
             .Run().Coins();

        // Finish with a flourish: beam after beam over the pits, and the widest hole of all for the double jump.
        track.Checkpoint()
             .Beam(chunks: 2, width: 3f).Coins()
             .Run().Gap(length: 12).Trap(SpikePit).Coins(Line.Arc)
             .Run().BalanceBeam().Coins()
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run().Coins()
             .LongGap(length: 22)
             .Run(chunks: 2).Coins()
             .End();
    }
}
