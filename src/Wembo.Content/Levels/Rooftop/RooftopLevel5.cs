using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "Springs and Slings": the roofs grow taller than he can climb and the streets wider than he can jump, so the
/// neighbours have left springs and catapults about. A spring up one roof first, then catapults over the streets,
/// then both with alleys between, and it ends with a fling off a speed pad's sprint.
/// </summary>
public static class RooftopLevel5
{
    public const string Scene = "Rooftop-Level5";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(24);

        // Show it safely: one spring up a roof, one catapult over a street.
        track.Run(chunks: 3)
             .Bounce(steps: 2)
             .Run(chunks: 2).Coins(Line.Centre)
             .Catapult(length: 20f)
             .Run(chunks: 2).Chest(x: 5f)
             .Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        // Test it: springs one after another, and a wider street.
        track.Checkpoint()
             .Bounce(steps: 2)
             .Run().Bounce(steps: 1)
             .Run(chunks: 2).Idol(x: -5f)
             .Catapult(length: 26f)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run().StepDown(steps: 2).Run().Coins(Line.Centre)
             .Catapult(length: 24f)
             .Run(chunks: 2).Coins(Line.Centre);

        // Twist it: alleys straight after the landings, and a spring after a drop.
        track.Checkpoint()
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Bounce(steps: 2)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Catapult(length: 28f)
             .Run(chunks: 2).GiftSpot(x: 4f)
             .StepDown(steps: 2).Run().Coins(Line.Centre)
             .Bounce(steps: 2)
             .Run(chunks: 2).Coins(Line.Centre);

        // Finish with a flourish: a sprint off a speed pad, the longest fling, and the tower.
        track.Checkpoint()
             .SpeedPad().Coins(Line.Centre)
             .Run(chunks: 2).Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).Catapult(length: 30f)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
