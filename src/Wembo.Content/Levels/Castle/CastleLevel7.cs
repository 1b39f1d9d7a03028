using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "The Long Axes": the armoury's axes stand in the middle of the hall and topple as he comes; a spiked ball
/// whirls round its post; cleavers stand in the floor and spikes shoot up through the grates. The walls are the
/// safe side, and the trapdoors are jumped.
/// </summary>
public static class CastleLevel7
{
    public const string Scene = "Castle-Level7";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(6);

        // Show it safely: one axe falling into the middle, and a cleaver to step round.
        track.Run(chunks: 2).Run(chunks: 2).Coins()
             .Past(LongAxe, passLane: 5f).Coins()
             .Run().Coins()
             .Past(Cleaver, passLane: -5f).Coins()
             .Gap(length: 3, takeOff: 7f).Trap(TrapDoor).Coins(Line.Arc)
             .Run().Coins();

        // Test it: the wrecking ball, rising spikes and axes in turn.
        track.Checkpoint()
             .Past(WreckBall, passLane: 4f, trapX: -5f).Coins()
             .Past(RisingSpikes, passLane: -5f).Coins()
             .Run().Idol(x: 5f)
             .Past(LongAxe, passLane: -5f).Coins()
             .Hurdle(RisingSpikesWarned).Coins(Line.Arc)
             .Run().Coins();

        // Twist it: trapdoors that drop as a warning, and axes just after the pits.
        track.Checkpoint()
             .Gap(length: 3, takeOff: 7f).Trap(TrapDoorWarned).Coins(Line.Arc)
             .Past(LongAxe, passLane: 5f).Coins()
             .Gap(length: 10).Coins(Line.Arc)
             .Past(WreckBall, passLane: -4f, trapX: 5f).Coins()
             .Run().Chest(x: -5f)
             .Past(Cleaver, passLane: 5f).Coins();

        // Finish with a flourish: axe, spikes, ball and a last trapdoor before the gate.
        track.Checkpoint()
             .Past(LongAxe, passLane: -5f).Coins()
             .Hurdle(RisingSpikesWarned).Coins(Line.Arc)
             .Run().Past(WreckBall, passLane: 4f, trapX: -5f).Coins()
             .Gap(length: 3, takeOff: 7f).Trap(TrapDoor).Coins(Line.Arc, gold: true)
             .Run().Coins()
             .End();
    }
}
