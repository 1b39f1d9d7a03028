using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "Mind the Gap": the castle's first level teaches one thing, jumping. Pits are shown safely first, then come
/// after a drop and between climbs, and it finishes with a run of pits up on the ramparts. The idol waits by the
/// right wall before the first climb, a chest by the left after the last drop. A friendly ghost haunts the first
/// hall.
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
        // in sight for the last 90 units. Every pit of this level is narrow enough to be cleared with the jump a
        // quarter of a second early or late, and the next one waits until he has his feet again.
        track.Run(chunks: 7)
             .Gap(length: 5).Coins(Line.Arc)
             .Run(chunks: 3).Coins(Line.Centre)
             .Gap(length: 6).Coins(Line.Arc)
             .Run(chunks: 3).Coins(Line.Centre);

        // Test it: a pit after a drop, and a few bear traps set by the walls, to be looked at rather than dodged.
        track.Checkpoint()
             .Run(chunks: 3).Trap(BearTrap, x: -5.5f).Coins(Line.Centre)
             .Gap(length: 6).Coins(Line.Arc)
             .Run(chunks: 2).Trap(BearTrap, x: 5.5f).Coins(Line.Centre)
             .StepDown().Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 3).Trap(Caltrops, x: 5f).Coins(Line.Centre)
             .Idol(x: 5f)
             .Run(chunks: 2)
             .RampUp(steps: 1).Coins(Line.Centre)
             .Run(chunks: 2);

        // Twist it: pits after climbs and drops.
        track.Checkpoint()
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .StepDown().Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .RampUp(steps: 2).Run().Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .RampDown(steps: 1)
             .Run(chunks: 2).Chest(x: -5f)
             .Run();

        // Finish with a flourish: up onto the ramparts, and pit after pit to the gate.
        track.Checkpoint()
             .RampUp(steps: 2).Run().Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
