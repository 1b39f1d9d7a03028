using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "Roof to Roof": the rooftops open with the one thing they are about, the alleys between the houses. Narrow ones
/// are shown first, then wider ones after drops and climbs, then one after another, and it ends over boards laid
/// across the widest.
/// </summary>
public static class RooftopLevel1
{
    public const string Scene = "Rooftop-Level1";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(20);

        // Show it safely: a long clear run to find his feet, then a narrow alley with coins arching over it.
        track.Run(chunks: 7)
             .Gap(length: 8).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Chest(x: -5f)
             .Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        // Test it: wider alleys after drops and ramps.
        track.Checkpoint()
             .Gap(length: 12).Coins(Line.Arc)
             .StepDown().Run().Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().RampUp(steps: 1).Coins(Line.Centre)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Idol(x: 5f)
             .Run().StepDown().Run().Coins(Line.Centre)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        // Twist it: alleys one after another, off the middle of the roof.
        track.Checkpoint()
             .Lane(-3f).Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Lane(3f).Run().Gap(length: 12).Coins(Line.Arc)
             .Lane(0f).Run(chunks: 2).GiftSpot(x: 4f)
             .RampUp(steps: 2).Coins(Line.Centre)
             .Run().Gap(length: 13).Coins(Line.Arc)
             .Run().Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        // Finish with a flourish: out over the boards, then the widest alley of all to the bell tower.
        track.Checkpoint()
             .Beam(chunks: 2, width: 5f).Coins(Line.Centre)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
