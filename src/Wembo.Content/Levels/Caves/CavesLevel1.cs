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

        // Show it safely: a long run-up, a first drop, a narrow pit and a heap of bones.
        track.Run(chunks: 5)
             .StepDown().Run().Coins(Line.Centre)
             .Gap(length: 6).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Hurdle(Bones).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .StepDown(steps: 2).Trap(Shaft, z: -6f).Run().Run().Coins(Line.Centre)
             .Gap(length: 8).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .GiftSpot(4f);

        // Test it: drops straight into pits, caltrops to weave, bones off the line.
        track.Checkpoint()
             .Slalom(Caltrops, count: 3, spacing: 16f).Coins(Line.Centre)
             .StepDown().Run().Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Lane(-4f).Run(chunks: 2).Trap(Bones, x: 3.5f).Coins(Line.Centre).Lane(0f)
             .StepDown(steps: 2).Trap(Shaft, z: -6f).Run().Run().Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Idol(5f)
             .RampUp().Coins(Line.Centre)
             .Run();

        // Twist it: the pits widen, and a drop hides the bones until he lands.
        track.Checkpoint()
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .StepDown().Run().Hurdle(Bones).Coins(Line.Arc)
             .Run().Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Chest(-5f);

        // Finish with a flourish: the deepest shaft, then pit after pit to the daylight.
        track.Checkpoint()
             .StepDown(steps: 2).Trap(Shaft, z: -6f).Run().Run().Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
