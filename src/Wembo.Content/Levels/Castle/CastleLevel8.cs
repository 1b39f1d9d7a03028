using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "Dragon's Breath": stone dragons on the walls sweep their fire across the hall, brass blowers roar in bursts,
/// a ballista shoots down the middle and a dart tosser wakes overhead, with the reaper close behind; a sprint
/// token halfway gives him the legs to win ground.
/// </summary>
public static class CastleLevel8
{
    public const string Scene = "Castle-Level8";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(7).Reaper();

        // Show it safely: one dragon on the left wall, the right wall clear of its breath.
        track.Run(chunks: 2).Run(chunks: 2).Coins()
             .Past(DragonHead, passLane: 6f, trapX: -7.4f, above: 2.5f).Coins()
             .Run().Coins()
             .Past(FireBlower, passLane: 5.5f, trapX: -7.6f, above: 1.2f).Coins()
             .Run().Coins();

        // Test it: the ballista's bolts fly down the middle, the dart tosser turns on him.
        track.Checkpoint()
             .Past(Ballista, passLane: 2f, trapX: -5.5f).Coins()
             .Past(DartTosser, passLane: -5f).Coins()
             .Run().Idol(x: 5f)
             .Past(FireBall, passLane: -5f).Coins()
             .Gap(length: 10).Coins(Line.Arc)
             .Power(SuperSprint).Coins()
             .Sprint(chunks: 4).Coins();

        // Twist it: dragons on both walls, one after the other.
        track.Checkpoint()
             .Past(DragonHead, passLane: 6f, trapX: -7.4f, above: 2.5f).Coins()
             .Past(FireBlower, passLane: 5.5f, trapX: -7.6f, above: 1.2f).Coins()
             .Run().Chest(x: -5f)
             .Past(Ballista, passLane: -2f, trapX: 5.5f).Coins()
             .Gap(length: 12).Coins(Line.Arc);

        // Finish with a flourish: fire from every side, to the gate.
        track.Checkpoint()
             .Past(DartTosser, passLane: 5f).Coins()
             .Past(DragonHead, passLane: 6f, trapX: -7.4f, above: 2.5f).Coins(gold: true)
             .End();
    }
}
