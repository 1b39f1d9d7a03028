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
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(25).Reaper();

        // Show it safely: the wings, and one gate to a roof as high as this one. He comes down from each flight
        // faster than he runs, so every roof keeps a stretch bare before its skullies.
        track.Run(chunks: 3).WingsPickup()
             .Run(chunks: 2).Coins(Line.Centre)
             .GateFlight(chunks: 10, drop: -2)
             .Run(chunks: 3).Chest(x: -5f)
             .Run(chunks: 2).Coins(Line.Centre);

        // Test it: gates to higher roofs, an alley between.
        track.Checkpoint()
             .Run().Coins(Line.Centre)
             .GateFlight(chunks: 10, drop: -2)
             .Run(chunks: 3)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Idol(x: 5f)
             .GateFlight(chunks: 9, drop: -3)
             .Run(chunks: 3)
             .Run(chunks: 2).Coins(Line.Centre);

        // Twist it: flights off the edges between the gates.
        track.Checkpoint()
             .Run().Coins(Line.Centre)
             .Flight(chunks: 3, drop: 5)
             .Run(chunks: 3)
             .Run(chunks: 2).Coins(Line.Centre)
             .GateFlight(chunks: 11, drop: -1)
             .Run(chunks: 3).GiftSpot(x: -4f)
             .Run(chunks: 2).Coins(Line.Centre)
             .Flight(chunks: 4, drop: 6)
             .Run(chunks: 3)
             .Run(chunks: 2).Coins(Line.Centre);

        // Finish with a flourish: the longest throw over the town, to the tower.
        track.Checkpoint()
             .Run().Coins(Line.Centre, gold: true)
             .GateFlight(chunks: 12, drop: 0)
             .Run(chunks: 3)
             .Run(chunks: 2).Coins(Line.Centre, gold: true)
             .End();
    }
}
