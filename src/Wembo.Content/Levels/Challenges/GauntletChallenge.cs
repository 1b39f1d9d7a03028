using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Challenges;

/// <summary>
/// "Gauntlet": jumping and nothing else, with no room to breathe. Pit follows pit at full stretch, off drops, after
/// climbs and onto high blocks, and the last run is pit after pit of the widest a jump will clear.
/// </summary>
public static class GauntletChallenge
{
    public const string Scene = "Challenge-Gauntlet";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared);

        // A short run-up, then straight in: three pits, each wider than the last.
        track.Run(chunks: 3)
             .Gap(length: 10).Coins(Line.Arc)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Gap(length: 14).Coins(Line.Arc)
             .Run().Coins(Line.Centre);

        // Pits at the foot of drops and at the top of climbs, where the take-off comes early.
        track.Checkpoint()
             .StepDown().Gap(length: 12).Coins(Line.Arc)
             .Run().RampUp().Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Block(rise: 2f, length: 10f).Coins(Line.Centre)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .StepDown().Gap(length: 14).Coins(Line.Arc)
             .Run().Coins(Line.Centre);

        // Off the centre line: pits taken on the far lanes, one after the other.
        track.Checkpoint()
             .Lane(-4f).Gap(length: 12).Coins(Line.Arc)
             .Run().Lane(4f).Gap(length: 12).Coins(Line.Arc)
             .Run().Lane(0f).Run().Gap(length: 13).Coins(Line.Arc)
             .Run().Gap(length: 13).Coins(Line.Arc)
             .Run().Gap(length: 13).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
