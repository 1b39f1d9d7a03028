using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Challenges;

/// <summary>
/// "Long Drop": keeping his feet over the void. Narrow beams run out over the pit, the floor drops away beneath
/// them step after step, and each beam is thinner than the one before.
/// </summary>
public static class LongDropChallenge
{
    public const string Scene = "Challenge-Falls";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared);

        // The first beams: wide enough, and straight ahead.
        track.Run(chunks: 3)
             .Beam(chunks: 2, width: 5f).Coins(Line.Centre)
             .Run().StepDown().Run().Coins(Line.Centre)
             .Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Run().Coins(Line.Centre);

        // Beams on the side lanes, each after a drop, with a pit to clear in between.
        track.Checkpoint()
             .StepDown().Lane(-3.5f).Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Lane(0f).Run().Gap(length: 10).Coins(Line.Arc)
             .StepDown().Lane(3.5f).Beam(chunks: 2, width: 3.5f).Coins(Line.Centre)
             .Lane(0f).Run().Coins(Line.Centre);

        // The long drop: down and down, onto the thinnest beam of all.
        track.Checkpoint()
             .StepDown().Run().StepDown().Run().Coins(Line.Centre)
             .Beam(chunks: 3, width: 3f).Coins(Line.Centre)
             .StepDown().Beam(chunks: 2, width: 3f).Coins(Line.Centre, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
