using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Challenges;

/// <summary>
/// "Spike Alley": steering. Jaws and caltrops stand close on alternate sides, the weaves come tighter and faster,
/// and between them the safe lane swaps from wall to wall.
/// </summary>
public static class SpikeAlleyChallenge
{
    public const string Scene = "Challenge-Spikes";

    private const string BearTrap = "Traps/BearTrap";
    private const string Caltrops = "Traps/Carltrop";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared);

        // A weave at a comfortable spacing, then a tighter one.
        track.Run(chunks: 3)
             .Slalom(BearTrap, count: 4, spacing: 16f).Coins(Line.Centre)
             .Slalom(Caltrops, count: 5, spacing: 13f, offset: 3.5f).Coins(Line.Centre)
             .Run().Coins(Line.Centre);

        // Lanes that swap from wall to wall past caltrops.
        track.Checkpoint()
             .Lane(-4.5f).Run().Trap(Caltrops, x: 2f).Trap(Caltrops, x: 5.5f).Coins(Line.Centre)
             .Lane(4.5f).Run().Trap(Caltrops, x: -2f).Trap(Caltrops, x: -5.5f).Coins(Line.Centre)
             .Lane(-4.5f).Run().Trap(Caltrops, x: 2f).Trap(Caltrops, x: 5.5f).Coins(Line.Centre)
             .Lane(4.5f).Run().Trap(Caltrops, x: -2f).Trap(Caltrops, x: -5.5f).Coins(Line.Centre)
             .Lane(0f).Run().Coins(Line.Centre)
             .Slalom(BearTrap, count: 6, spacing: 12f, offset: 3.5f).Coins(Line.Centre)
             .Run().Coins(Line.Centre);

        // The alley itself: the tightest weave, then a last swap of lanes to the gate.
        track.Checkpoint()
             .Slalom(Caltrops, count: 8, spacing: 11f, offset: 3.5f).Coins(Line.Centre)
             .Lane(4.5f).Run().Trap(Caltrops, x: -2f).Trap(Caltrops, x: -5.5f).Coins(Line.Centre, gold: true)
             .Lane(0f).Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
