using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "Chimney Stacks": brick stacks stand in his way across the terraces, and he weaves between them. A few wide apart
/// first, then closer, then with alleys and pots between the weaves, and it ends with a long weave over the boards.
/// </summary>
public static class RooftopLevel4
{
    public const string Scene = "Rooftop-Level4";

    private const string Stack = RooftopTraps.ChimneyStack;
    private const string Pot = "Traps/KickPot";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(23);

        // Show it safely: two stacks far apart, the way round each plain.
        track.Run(chunks: 3)
             .Slalom(Stack, count: 2, spacing: 24f).Coins(Line.Centre)
             .Run(chunks: 2).Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Chest(x: -5f)
             .Slalom(Stack, count: 3, spacing: 20f).Coins(Line.Centre)
             .Run().Coins(Line.Centre);

        // Test it: closer stacks, with alleys between the weaves.
        track.Checkpoint()
             .Slalom(Stack, count: 3, spacing: 16f).Coins(Line.Centre)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run().Slalom(Stack, count: 2, spacing: 16f).Coins(Line.Centre)
             .Run().Hurdle(Pot).Coins(Line.Arc)
             .Run(chunks: 2).Idol(x: 5f)
             .RampUp(steps: 2).Coins(Line.Centre)
             .Slalom(Stack, count: 4, spacing: 16f).Coins(Line.Centre)
             .Run().Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        // Twist it: weaves after drops, straight into alleys.
        track.Checkpoint()
             .StepDown().Slalom(Stack, count: 3, spacing: 16f).Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().StepDown().Run().Coins(Line.Centre)
             .Slalom(Stack, count: 3, spacing: 16f).Coins(Line.Centre)
             .Run().Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).GiftSpot(x: -4f)
             .Run().Coins(Line.Centre);

        // Finish with a flourish: the longest weave, then boards and the widest alley to the tower.
        track.Checkpoint()
             .Slalom(Stack, count: 5, spacing: 16f).Coins(Line.Centre)
             .Run().Beam(chunks: 2, width: 5f).Coins(Line.Centre)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
