using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "First Wings": a pair of wings lies on the first roof, and from then on every street is a flight. Short glides
/// to roofs well below come first, then wider streets, then alleys to jump between the flights, and it ends with the
/// longest glide of all down to the bell tower.
/// </summary>
public static class RooftopLevel2
{
    public const string Scene = "Rooftop-Level2";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(21);

        // Show it safely: the wings, a long roof, and a short street to a roof far below, dived into head first.
        track.Run(chunks: 3).WingsPickup()
             .Run(chunks: 2).Coins(Line.Centre)
             .Flight(chunks: 2, drop: 4).DiveOff().Coins(Line.Centre)
             .Run(chunks: 2).RampUp(steps: 3).Coins(Line.Centre)
             .Flight(chunks: 2, drop: 4).Coins(Line.Centre)
             .Run(chunks: 3).Chest(x: -5f)
             .Run().Coins(Line.Centre);

        // Test it: wider streets, held out to the far roof, with warm air rising from the widest to catch a glide that
        // sinks too low.
        track.Checkpoint()
             .Flight(chunks: 3, drop: 5).Coins(Line.Centre)
             .Run(chunks: 2).RampUp(steps: 3).Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Flight(chunks: 4, drop: 6).Updraft().Coins(Line.Centre)
             .Run(chunks: 3).Idol(x: -5f)
             .RampUp(steps: 2).Coins(Line.Centre)
             .Run(chunks: 2).Coins(Line.Centre);

        // Twist it: alleys between the flights, and flights off the middle of the roof.
        track.Checkpoint()
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Lane(-3f).Run().Coins(Line.Centre)
             .Flight(chunks: 3, drop: 5).Coins(Line.Centre)
             .Run(chunks: 2).Lane(0f).RampUp(steps: 3).Run().GiftSpot(x: 4f)
             .Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .RampUp(steps: 2).Run().Coins(Line.Centre);

        // Finish with a flourish: the widest street, a long glide down to the tower, and the wings taken back before
        // the goal.
        track.Checkpoint()
             .Flight(chunks: 5, drop: 7).Coins(Line.Centre, gold: true)
             .Run(chunks: 3).NoWings()
             .End();
    }
}
