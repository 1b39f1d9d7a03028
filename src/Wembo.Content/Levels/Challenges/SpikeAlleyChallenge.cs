using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Challenges;

/// <summary>
/// "Spike Alley": steering. Blades stand edge-down across the middle of the alley and jaws wait beside them, so
/// there is no straight line through: the safe lane swaps from side to side, closer and faster, to the gate.
/// </summary>
public static class SpikeAlleyChallenge
{
    public const string Scene = "Challenge-Spikes";

    private const string Blade = "Traps/StaticBlade";
    private const string BearTrap = "Traps/BearTrap";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared);

        // A weave of blades either side of the middle, at a comfortable spacing.
        track.Run(chunks: 3)
             .Slalom(Blade, count: 4, spacing: 20f, offset: 3f).Coins(Line.Centre)
             .Run().Coins(Line.Centre);

        // Blades over the middle, jaws on the far side: one lane open, and it swaps every chunk.
        track.Checkpoint();
        for (var i = 0; i < 4; i++)
            Gate(track, i % 2 == 0 ? 4.5f : -4.5f);
        track.Lane(0f).Run().Coins(Line.Centre)
             .Slalom(Blade, count: 5, spacing: 18f, offset: 3f).Coins(Line.Centre)
             .Run().Coins(Line.Centre);

        // The alley itself: the tightest weave, then the gates again to the end.
        track.Checkpoint()
             .Slalom(Blade, count: 6, spacing: 16f, offset: 3f).Coins(Line.Centre);
        for (var i = 0; i < 3; i++)
            Gate(track, i % 2 == 0 ? -4.5f : 4.5f);
        track.Lane(0f).Run().Coins(Line.Centre, gold: true)
             .Run().Coins(Line.Centre)
             .End();
    }

    /// <summary>One chunk with a blade across the middle and jaws on the other side, open only on <paramref name="lane"/>.</summary>
    private static void Gate(TrackBuilder track, float lane)
    {
        var side = MathF.Sign(lane);
        track.Lane(lane).Run()
             .Trap(Blade, x: -side * 1.5f)
             .Trap(BearTrap, x: -side * 5.5f)
             .Coins(Line.Centre);
    }
}
