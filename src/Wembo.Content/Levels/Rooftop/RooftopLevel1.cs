using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "Roof to Roof": the rooftops open with the one thing they are about, the gaps between the houses. Narrow alleys
/// are shown first, then wider ones after drops and climbs, and it ends with boards laid over the widest.
/// </summary>
public static class RooftopLevel1
{
    public const string Scene = "Rooftop-Level1";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).Props(20);

        track.Run(chunks: 4)
             .Gap(length: 8).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Lane(-3f).Run(chunks: 2).Coins(Line.Centre).Lane(0f);

        track.Checkpoint()
             .Gap(length: 12).Coins(Line.Arc)
             .StepDown().Run().Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .RampUp(steps: 1).Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2);

        track.Checkpoint()
             .Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
