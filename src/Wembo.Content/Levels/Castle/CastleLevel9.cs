using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "The Crypt": under the chapel the old bones stir. A skeleton lurches out of his alcove, trapdoors and spike pits
/// hide in the floor, a rotten plank spans a pit it will not hold him over, swinging doors bar the passages, and
/// bear traps lie among the bones.
/// </summary>
public static class CastleLevel9
{
    public const string Scene = "Castle-Level9";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(8);

        // Show it safely: the doors swing open as he comes; a skeleton by the left wall.
        track.Run(chunks: 2).Run(chunks: 2).Coins()
             .Past(Doors, passLane: 0f).Coins()
             .Past(Skeleton, passLane: 5f, trapX: -5f).Coins()
             .Hurdle(Bones).Coins(Line.Arc)
             .Run().Coins();

        // Test it: pits with spikes and trapdoors, bear traps among the bones.
        track.Checkpoint()
             .Gap(length: 8).Trap(SpikePit).Coins(Line.Arc)
             .Run().Slalom(BearTrap, count: 3, spacing: 18f).Coins()
             .Gap(length: 3, takeOff: 7f).Trap(TrapDoorWarned).Coins(Line.Arc)
             .Run().Idol(x: -5f)
             .Gap(length: 12).Trap(RottenPlank).Coins(Line.Arc)
             .Run().Coins();

        // Twist it: the doors come right after the pits.
        track.Checkpoint()
             .Gap(length: 10).Trap(SpikePit).Coins(Line.Arc)
             .Past(Doors, passLane: 0f).Coins()
             .Past(Skeleton, passLane: -5f, trapX: 5f).Coins()
             .Run().GiftSpot(x: 5f)
             .Gap(length: 3, takeOff: 7f).Trap(TrapDoor).Coins(Line.Arc)
             .Run().Chest(x: -5f);

        // Finish with a flourish: plank, bones and doors to the crypt's gate.
        track.Checkpoint()
             .Gap(length: 12).Trap(RottenPlank).Coins(Line.Arc)
             .Run().Hurdle(Bones).Coins(Line.Arc)
             .Run().Past(Doors, passLane: 0f).Coins(gold: true)
             .End();
    }
}
