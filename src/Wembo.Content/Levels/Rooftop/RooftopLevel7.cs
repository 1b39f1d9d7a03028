using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "Walking the Planks": the alleys here are bridged by boards the roofers left, each narrower than the last. Wide
/// boards first, then narrow ones with alleys between, then boards after drops and round chimney stacks, and it ends
/// on the narrowest board of all.
/// </summary>
public static class RooftopLevel7
{
    public const string Scene = "Rooftop-Level7";

    private const string Stack = RooftopTraps.ChimneyStack;
    private const string Pot = "Traps/KickPot";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(26);

        // Show it safely: wide boards, then a little narrower.
        track.Run(chunks: 3)
             .Beam(chunks: 2, width: 6f).Coins(Line.Centre)
             .Run(chunks: 2).Coins(Line.Centre)
             .Beam(chunks: 2, width: 5f).Coins(Line.Centre)
             .Run(chunks: 2).Chest(x: 5f)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Coins(Line.Centre);

        // Test it: narrow boards with alleys and pots between.
        track.Checkpoint()
             .Beam(chunks: 3, width: 4f).Coins(Line.Centre)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Hurdle(Pot).Coins(Line.Arc)
             .Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Run(chunks: 2).Idol(x: -5f)
             .Lane(-3f).Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Lane(3f).Run().Beam(chunks: 2, width: 4f).Coins(Line.Centre)
             .Lane(0f).Run(chunks: 2).Coins(Line.Centre);

        // Twist it: boards after drops, and round the stacks.
        track.Checkpoint()
             .StepDown().Beam(chunks: 2, width: 3.5f).Coins(Line.Centre)
             .Run().Slalom(Stack, count: 2, spacing: 16f).Coins(Line.Centre)
             .Beam(chunks: 3, width: 3.5f).Coins(Line.Centre)
             .Run().Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).GiftSpot(x: 4f)
             .StepDown().Beam(chunks: 2, width: 3.5f).Coins(Line.Centre)
             .Run(chunks: 2).Coins(Line.Centre);

        // Finish with a flourish: the narrowest board, an alley, and the tower.
        track.Checkpoint()
             .Beam(chunks: 4, width: 3f).Coins(Line.Centre)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
