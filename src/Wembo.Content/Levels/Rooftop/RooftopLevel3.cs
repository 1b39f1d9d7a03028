using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;
using Wembo.Content.Traps;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "Spring Cleaning": the roofs are cluttered with what the neighbours put out, flower pots to kick and crates to
/// hop, with pigeons scattering before him. One hurdle at a time first, then hurdles between alleys and off to either
/// side, and it ends with a run of them at a sprint off a speed pad.
/// </summary>
public static class RooftopLevel3
{
    public const string Scene = "Rooftop-Level3";

    private const string Pot = "Traps/KickPot";
    private const string Crate = "Traps/LowCrate";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(22);

        // Show it safely: a pot, a crate, room round each.
        track.Run(chunks: 3).Trap(CritterTemplates.Pigeon, x: 5f)
             .Hurdle(Pot).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .Hurdle(Crate).Coins(Line.Arc)
             .Run(chunks: 2).Trap(CritterTemplates.Pigeon, x: -5f)
             .Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Chest(x: 5f)
             .Run().Coins(Line.Centre);

        // Test it: hurdles between the alleys, and off the middle of the roof.
        track.Checkpoint()
             .Hurdle(Pot).Coins(Line.Arc)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Hurdle(Crate).Coins(Line.Arc)
             .Run().Lane(-4f).Run().Coins(Line.Centre)
             .Hurdle(Pot).Coins(Line.Arc)
             .Run().Lane(4f).Run().Coins(Line.Centre)
             .Hurdle(Crate).Coins(Line.Arc)
             .Lane(0f).Run(chunks: 2).Idol(x: -5f)
             .StepDown().Run().Coins(Line.Centre)
             .Hurdle(Pot).Coins(Line.Arc)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Trap(CritterTemplates.Pigeon, x: 5f);

        // Twist it: up the roofs, hurdles on the climb and straight after the alleys.
        track.Checkpoint()
             .RampUp(steps: 2).Coins(Line.Centre)
             .Hurdle(Crate).Coins(Line.Arc)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Hurdle(Pot).Coins(Line.Arc)
             .Run().Beam(chunks: 2, width: 5f).Coins(Line.Centre)
             .Run().Hurdle(Crate).Coins(Line.Arc)
             .Run(chunks: 2).GiftSpot(x: -4f)
             .Run().Coins(Line.Centre);

        // Finish with a flourish: a speed pad, then pots, crates and an alley at a sprint.
        track.Checkpoint()
             .SpeedPad().Coins(Line.Centre)
             .Run(chunks: 2).Hurdle(Pot).Coins(Line.Arc)
             .Run(chunks: 2).Hurdle(Crate).Coins(Line.Arc)
             .Run(chunks: 2).Gap(length: 13).Coins(Line.Arc, gold: true)
             .Run(chunks: 3).Trap(CritterTemplates.Pigeon, x: -5f).Coins(Line.Centre)
             .End();
    }
}
