using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "Rings over the Town": the streets are too wide to glide across, and cyan air rings hang over them to carry a
/// flier on. One ring over a long street first, then ring flights with stacks and pots to pass between them, then a
/// gate and a ring in one run, and it ends with a ring flight down to the tower.
/// </summary>
public static class RooftopLevel9
{
    public const string Scene = "Rooftop-Level9";

    private const string Stack = RooftopTraps.ChimneyStack;
    private const string Pot = "Traps/KickPot";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(28);

        // Show it safely: the wings, a glide, and then a ring over a street too long to glide.
        track.Run(chunks: 3).WingsPickup()
             .Run().Flight(chunks: 3, drop: 5).Coins(Line.Centre)
             .Run(chunks: 2).RampUp(steps: 3).Coins(Line.Centre)
             .Run().Flight(chunks: 9, drop: 4, ring: 9f).Coins(Line.Centre)
             .Run(chunks: 2).Chest(x: 5f)
             .Run().Coins(Line.Centre);

        // Test it: stacks and pots on the roofs between the ring flights.
        track.Checkpoint()
             .Slalom(Stack, count: 3, spacing: 16f).Coins(Line.Centre)
             .Run().RampUp(steps: 3).Coins(Line.Centre)
             .Run().Flight(chunks: 9, drop: 4, ring: 9f).Coins(Line.Centre)
             .Run(chunks: 2).Idol(x: -5f)
             .Hurdle(Pot).Coins(Line.Arc)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).RampUp(steps: 2).Coins(Line.Centre);

        // Twist it: a gate's throw, then a glide, then alleys between the stacks.
        track.Checkpoint()
             .GateFlight(chunks: 10, drop: -2).Coins(Line.Centre)
             .Run(chunks: 2)
             .Slalom(Stack, count: 2, spacing: 16f).Coins(Line.Centre)
             .Run().Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).GiftSpot(x: 4f)
             .Flight(chunks: 4, drop: 6).Coins(Line.Centre)
             .Run(chunks: 2).RampUp(steps: 3).Coins(Line.Centre);

        // Finish with a flourish: the last ring, down to the tower.
        track.Checkpoint()
             .Flight(chunks: 10, drop: 5, ring: 9f).Coins(Line.Centre, gold: true)
             .Run(chunks: 3)
             .End();
    }
}
