using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "Wing Gates": with the reaper at his heels, he takes the wings and jumps into the feather gates that throw him
/// high over the town. A gate to a roof as high as his own first, then gates to higher roofs, then flights off the
/// edges between the gates, and it ends with the longest throw of all, to the bell tower.
/// </summary>
public static class RooftopLevel6
{
    public const string Scene = "Rooftop-Level6";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).Props(25).Reaper();

        // Show it safely: the wings, and one gate to a roof as high as this one.
        track.Run(chunks: 3).WingsPickup()
             .Run(chunks: 2).Coins(Line.Centre)
             .GateFlight(chunks: 10, drop: -2).Coins(Line.Centre)
             .Run(chunks: 3).Chest(x: -5f)
             .Run().Coins(Line.Centre);

        // Test it: gates to higher roofs, an alley between.
        track.Checkpoint()
             .GateFlight(chunks: 10, drop: -2).Coins(Line.Centre)
             .Run(chunks: 2)
             .Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Idol(x: 5f)
             .GateFlight(chunks: 9, drop: -3).Coins(Line.Centre)
             .Run(chunks: 3);

        // Twist it: flights off the edges between the gates.
        track.Checkpoint()
             .Flight(chunks: 3, drop: 5).Coins(Line.Centre)
             .Run(chunks: 2)
             .GateFlight(chunks: 11, drop: -1).Coins(Line.Centre)
             .Run(chunks: 2).GiftSpot(x: -4f)
             .Flight(chunks: 4, drop: 6).Coins(Line.Centre)
             .Run(chunks: 2);

        // Finish with a flourish: the longest throw over the town, to the tower.
        track.Checkpoint()
             .GateFlight(chunks: 12, drop: 0).Coins(Line.Centre, gold: true)
             .Run(chunks: 3)
             .End();
    }
}
