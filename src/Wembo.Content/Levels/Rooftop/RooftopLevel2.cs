using Wembo.Content.Characters;
using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>"Wings Over the Street": experiment.</summary>
public static class RooftopLevel2
{
    public const string Scene = "Rooftop-Level2";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).Props(21);
        track.Run(chunks: 3).Trap(PowerAssets.WingsPickup, 0f, 0f)
             .Run(chunks: 2)
             .Flight(chunks: 3, drop: 4).Coins(Line.Centre)
             .Run(chunks: 3)
             .GateFlight(chunks: 10, drop: 0).Coins(Line.Centre)
             .Run(chunks: 3)
             .Flight(chunks: 10, drop: 4, ring: 30f).Coins(Line.Centre)
             .Run(chunks: 3)
             .End();
    }
}
