using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "The Lava Chasm": the mine opens onto a great rift of lava, and he crosses it any way he can. A catapult flings
/// him over, a bouncer throws him up onto the ledges, a hay cart breaks his fall, walkways span the narrow parts,
/// and at the last a jetpack carries him the length of the widest stretch.
/// </summary>
public static class CavesLevel8
{
    public const string Scene = "Caves-Level8";

    public static void Build()
    {
        var track = CavesTrack.Level(8);

        // Show it safely: a walkway, then the catapult over the first stretch of rift, and down into the hay.
        track.Run(chunks: 3)
             .Beam(chunks: 2, width: 5f).Coins(Line.Centre)
             .Run().Coins(Line.Centre)
             .Catapult(length: 22f)
             .Run(chunks: 2)
             .StepDown(steps: 2).Trap(HayCart, z: -5f).Run().Run().Coins(Line.Centre)
             .GiftSpot(-4f);

        // Test it: up onto a ledge by the bouncer, leaps and narrower walkways, a longer fling.
        track.Checkpoint()
             .Bounce(steps: 2)
             .Run().Run().Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Run().Coins(Line.Centre)
             .Catapult(length: 26f)
             .Run().Run().Idol(5f);

        // Twist it: walkways off the middle, the hay cart at the foot of a drop between them.
        track.Checkpoint()
             .Lane(-3f).Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Lane(0f).Run().Coins(Line.Centre)
             .StepDown(steps: 2).Trap(HayCart, z: -5f).Run().Run().Coins(Line.Centre)
             .Lane(3f).Beam(chunks: 3, width: 4f).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Chest(-5f);

        // Finish with a flourish: the jetpack, and the rift's widest stretch under him, to the way out.
        track.Checkpoint()
             .Power(Jetpack).Flight(chunks: 4)
             .Run(chunks: 3).Coins(Line.Centre, gold: true)
             .End();
    }
}
