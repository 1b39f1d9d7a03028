using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "The Gauntlet": the way out of the castle runs through everything it has, one after the other, with the reaper
/// on his heels: blades and saws, barrels, beams and spike pits, crushers and axes, springs over fire, dragons and
/// bolts, and a sprint token to win the last ground before the gate.
/// </summary>
public static class CastleLevel10
{
    public const string Scene = "Castle-Level10";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(9).Reaper();

        // Blades and saws.
        track.Run(chunks: 2).Run(chunks: 2).Coins()
             .Past(Pendulum, passLane: 6.5f).Coins()
             .Hurdle(HallSaw, takeOff: 8f).Coins(Line.Arc)
             .Run().Slalom(BearTrap, count: 2, spacing: 18f).Coins()
             .Past(Barrels, passLane: -6.5f, reach: 3).Coins();

        // Beams and pits.
        track.Checkpoint()
             .Gap(length: 8).Trap(SpikePit).Coins(Line.Arc)
             .Run().BalanceBeam().Coins()
             .Run().Idol(x: 5f)
             .Past(Crusher, passLane: -5f).Coins()
             .Past(LongAxe, passLane: 5f).Coins()
             .Gap(length: 3, takeOff: 7f).Trap(TrapDoor).Coins(Line.Arc);

        // Springs over fire and the machines of the armoury.
        track.Checkpoint()
             .Bounce(steps: 0, over: FlameWall)
             .Past(WreckBall, passLane: 4f, trapX: -5f).Coins()
             .Past(SpikeWall, passLane: -5f).Coins()
             .Run().Chest(x: 5f)
             .Past(Vent, passLane: -6.5f).Coins()
             .Power(SuperSprint).Sprint(chunks: 4).Coins();

        // Fire and bolts, to the gate.
        track.Checkpoint()
             .Past(DragonHead, passLane: 6f, trapX: -7.4f, above: 2.5f).Coins()
             .Past(Ballista, passLane: 2f, trapX: -5.5f).Coins()
             .Catapult(length: 32f)
             .Run().Coins()
             .End();
    }
}
