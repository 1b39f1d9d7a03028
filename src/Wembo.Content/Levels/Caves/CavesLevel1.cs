using Wembo.Content.Kit.Track;
using static Wembo.Content.Levels.Caves.CavesTraps;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// "Down the Shaft": the caves' first level goes one way, down. Drops are shown safely first, then come with lava pits
/// after them and shafts that pull him to their middle as he falls; heaps of old bones are hopped between, and it
/// finishes with a plunge and pit after pit to the way out.
/// </summary>
public static class CavesLevel1
{
    public const string Scene = "Caves-Level1";

    public static void Build()
    {
        var track = CavesTrack.Level(1);

        // Show it safely: a long run-up, a first drop, a narrow pit and a heap of bones. Every pit of this level is
        // narrow enough to be cleared with the jump a quarter of a second early or late, and the next one waits until
        // he has his feet again.
        track.Run(chunks: 5)
             .StepDown().Run().Coins(Line.Centre)
             .Gap(length: 5).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Hurdle(Bones).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .StepDown(steps: 2).Trap(Shaft, z: -6f).Run().Run().Coins(Line.Centre)
             .Gap(length: 6).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .GiftSpot(4f);

        // Test it: drops before pits, caltrops and bones by the walls.
        track.Checkpoint()
             .Run(chunks: 2).Trap(Caltrops, x: -5.5f).Coins(Line.Centre)
             .StepDown().Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Trap(Bones, x: 5.5f).Coins(Line.Centre)
             .StepDown(steps: 2).Trap(Shaft, z: -6f).Run().Run().Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Idol(5f)
             .Run()
             .RampUp().Coins(Line.Centre)
             .Run();

        // Twist it: a drop hides the bones until he lands.
        track.Checkpoint()
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .StepDown().Run().Hurdle(Bones).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Chest(-5f)
             .Run();

        // Finish with a flourish: the deepest shaft, then pit after pit to the daylight.
        track.Checkpoint()
             .StepDown(steps: 2).Trap(Shaft, z: -6f).Run().Run().Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
