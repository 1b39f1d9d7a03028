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

        // Show it safely: a long clear run to find his feet, then a narrow alley with coins arching over it. Every
        // alley of this level is narrow enough to be cleared with the jump a quarter of a second early or late, and
        // the next one waits until he has his feet again.
        track.Run(chunks: 7)
             .Gap(length: 5).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 6).Coins(Line.Arc)
             .Run(chunks: 2).Chest(x: -5f)
             .Run();

        // Test it: alleys after drops and ramps.
        track.Checkpoint()
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .StepDown().Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run().RampUp(steps: 1).Run().Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Idol(x: 5f)
             .Run().StepDown().Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        // Twist it: alleys one after another, with barely a roof between.
        track.Checkpoint()
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).GiftSpot(x: 4f)
             .RampUp(steps: 2).Run().Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        // Finish with a flourish: out over the boards laid across the widest alley, then a last one to the bell tower.
        track.Checkpoint()
             .Beam(chunks: 2, width: 12f).Coins(Line.Centre)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 7).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
