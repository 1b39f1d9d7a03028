using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "Mind the Gap": the castle's first level teaches one thing, jumping. Pits are shown safely first, then come
/// wider, then fall after a drop and between climbs, and it finishes with a run of pits over the ramparts' beams. The
/// idol waits by the right wall before the first climb, a chest by the left after the last drop. A friendly ghost
/// haunts the first hall.
/// </summary>
public static class CastleLevel1
{
    public const string Scene = "Castle-Level1";

    private const string BearTrap = "Traps/BearTrap";
    private const string Caltrops = "Traps/Carltrop";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(0);
        CastleGhost.Add();

        // Show it safely: a long clear run to find his feet, then a narrow pit with coins arching over it, its lips
        // in sight for the last 90 units.
        track.Run(chunks: 7)
             .Gap(length: 6).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 8).Coins(Line.Arc)
             .Lane(-3f).Run(chunks: 3).Coins(Line.Centre).Lane(0f);

        // Test it: wider pits, a drop, and pits off the centre line; a few bear traps in the way, gently.
        track.Checkpoint()
             .Slalom(BearTrap, count: 3, spacing: 18f).Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Lane(3f).Run(chunks: 2).Coins(Line.Centre).Lane(0f)
             .StepDown().Run(chunks: 1).Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Lane(-4f).Run(chunks: 2).Trap(Caltrops, x: 3.5f).Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Lane(0f).Run(chunks: 3).Coins(Line.Centre)
             .Idol(x: 5f)
             .RampUp(steps: 1).Coins(Line.Centre)
             .Run(chunks: 2);

        // Twist it: pits after climbs and drops, coming faster.
        track.Checkpoint()
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .StepDown().Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .RampUp(steps: 2).Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .RampDown(steps: 1)
             .Run().Chest(x: -5f);

        // Finish with a flourish: out over the beams, pit after pit, to the gate.
        track.Checkpoint()
             .Beam(chunks: 2, width: 5f).Coins(Line.Centre)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
