using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "Springs and Flames": walls of fire no jump clears, and the castle's own machines to get over them: springs that
/// throw him high over the flames onto the battlements, a catapult across the broken bridge, speed pads and a
/// teleporter arch.
/// </summary>
public static class CastleLevel6
{
    public const string Scene = "Castle-Level6";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(5);

        // Show it safely: a spring onto a ledge, then a spring over a wall of fire.
        track.Run(chunks: 2).Run(chunks: 2).Coins()
             .Bounce(steps: 1)
             .Run().Coins()
             .Bounce(steps: 0, over: FlameWall)
             .Run().Coins()
             .SpeedPad().Run(chunks: 3).Coins();

        // Test it: the catapult across the fallen bridge, and a stone wall to go round after it.
        track.Checkpoint()
             .Catapult(length: 48f)
             .Run().Idol(x: -5f)
             .Past(StoneWall, passLane: 5f).Coins()
             .Bounce(steps: 2, over: FlameWall)
             .Run(chunks: 2).Coins();

        // Twist it: the teleporter across a gap, and a stone wall across the way.
        track.Checkpoint()
             .Teleport()
             .Run().Coins()
             .Run().Chest(x: 5f)
             .Past(StoneWall, passLane: -5f).Coins()
             .SpeedPad().Run(chunks: 2).Coins();

        // Finish with a flourish: frost to spring over, a catapult over fire and the pit, and a last spring onto
        // the gatehouse.
        track.Checkpoint()
             .Bounce(steps: 0, over: FrostWall)
             .Run().Run().Coins()
             .Catapult(length: 32f, over: FlameWall)
             .Run().Bounce(steps: 1)
             .Run().Coins(gold: true)
             .End();
    }
}
