using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "Swinging Blades": pendulums sweep the hall from wall to wall, and only the strip along the wall, where the
/// blade rides high, is safe whatever the swing. Then saws slide along their rails, low enough to hop, and the two
/// come together over the pits.
/// </summary>
public static class CastleLevel2
{
    public const string Scene = "Castle-Level2";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(1);

        // Show it safely: one pendulum, seen from far off, passed along the right wall.
        track.Run(chunks: 2).Run(chunks: 2).Coins()
             .Past(Pendulum, passLane: TrackBuilder.WallLane).Coins()
             .Run(chunks: 2).Coins()
             .Past(Pendulum, passLane: -TrackBuilder.WallLane).Coins()
             .Run()
             .Hurdle(HallSaw, takeOff: 8f).Coins(Line.Arc)
             .Run(chunks: 2).Coins();

        // Test it: blades either side, a saw between, and the idol tucked by the left wall.
        track.Checkpoint()
             .Past(Pendulum, passLane: TrackBuilder.WallLane).Coins()
             .Run().Hurdle(HallSaw, takeOff: 8f).Coins(Line.Arc)
             .Run().Idol(x: -5f)
             .Gap(length: 10).Coins(Line.Arc)
             .Run().Coins()
             .Past(Pendulum, passLane: -TrackBuilder.WallLane).Coins()
             .Run().Hurdle(HallSaw, takeOff: 8f).Coins(Line.Arc)
             .Run(chunks: 2).Coins();

        // Twist it: saws come in pairs and the pendulums hang over the far side of pits.
        track.Checkpoint()
             .Hurdle(HallSaw, takeOff: 8f).Coins(Line.Arc)
             .Run().Hurdle(HallSaw, takeOff: 8f).Coins(Line.Arc)
             .Run().Chest(x: -5f)
             .Gap(length: 10).Coins(Line.Arc)
             .Past(Pendulum, passLane: TrackBuilder.WallLane).Coins()
             .Gap(length: 10).Coins(Line.Arc)
             .Past(Pendulum, passLane: -TrackBuilder.WallLane).Coins()
             .Run(chunks: 2).Coins();

        // Finish with a flourish: blade, saw, pit, blade, to the gate.
        track.Checkpoint()
             .Past(Pendulum, passLane: TrackBuilder.WallLane).Coins()
             .Hurdle(HallSaw, takeOff: 8f).Coins(Line.Arc)
             .Run().Gap(length: 10).Coins(Line.Arc)
             .Past(Pendulum, passLane: -TrackBuilder.WallLane).Coins()
             .Run().Coins(gold: true)
             .End();
    }
}
