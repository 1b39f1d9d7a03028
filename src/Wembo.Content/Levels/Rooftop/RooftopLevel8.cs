using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;
using Wembo.Content.Traps;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "Rush Hour": the reaper is out early, and speed pads on the roofs keep Wembo ahead of him. Alleys come at a sprint,
/// pots and crates come faster than a runner would meet them, catapults fling him on, and it ends with a sprint over
/// three alleys to the tower.
/// </summary>
public static class RooftopLevel8
{
    public const string Scene = "Rooftop-Level8";

    private const string Pot = "Traps/KickPot";
    private const string Crate = "Traps/LowCrate";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(27).Reaper();

        // Show it safely: a speed pad and one alley at a sprint.
        track.Run(chunks: 2)
             .SpeedPad().Coins(Line.Centre)
             .Run(chunks: 2).Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Chest(x: -5f)
             .SpeedPad().Coins(Line.Centre)
             .Run(chunks: 2).Hurdle(Pot).Coins(Line.Arc)
             .Run(chunks: 2).Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        // Test it: hurdles and alleys at a sprint, and a catapult.
        track.Checkpoint()
             .SpeedPad().Coins(Line.Centre)
             .Run(chunks: 2).Hurdle(Crate).Coins(Line.Arc)
             .Run(chunks: 2).Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).Catapult(length: 26f)
             .Run(chunks: 2).Idol(x: 5f)
             .SpeedPad().Coins(Line.Centre)
             .Run(chunks: 2).Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).Trap(CritterTemplates.Pigeon, x: -5f).Hurdle(Pot).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        // Twist it: the sprint carried over a drop and up a spring.
        track.Checkpoint()
             .SpeedPad().StepDown().Coins(Line.Centre)
             .Run(chunks: 2).Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).Bounce(steps: 2)
             .Run(chunks: 2).SpeedPad().Coins(Line.Centre)
             .Run(chunks: 2).Hurdle(Crate).Coins(Line.Arc)
             .Run(chunks: 2).Catapult(length: 28f)
             .Run(chunks: 2).GiftSpot(x: -4f)
             .Run(chunks: 2).Coins(Line.Centre);

        // Finish with a flourish: one sprint over three alleys to the tower.
        track.Checkpoint()
             .SpeedPad().Coins(Line.Centre)
             .Run(chunks: 2).Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).Gap(length: 14).Coins(Line.Arc)
             .Run(chunks: 2).Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
