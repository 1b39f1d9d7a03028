using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Challenges;

/// <summary>
/// "Saw Mill": reading machines. Saws slide along their rails, crushers slam and rotors whirl, each leaving one lane
/// it never reaches; the safe lane swaps from side to side, machine after machine, with hardly a chunk between.
/// </summary>
public static class SawMillChallenge
{
    public const string Scene = "Challenge-Saws";

    private const string Saw = "Traps/HallSaw";
    private const string Crusher = "Traps/Crusher";
    private const string Vent = "Traps/Vent";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared);

        // Saws first, their rails off to one side and then the other.
        track.Run(chunks: 3)
             .Past(Saw, passLane: 4.5f, trapX: -3.3f).Coins(Line.Centre)
             .Past(Saw, passLane: -4.5f, trapX: 3.3f).Coins(Line.Centre)
             .Run().Coins(Line.Centre);

        // Crushers that slam in the middle, and the rotor between its posts.
        track.Checkpoint()
             .Past(Crusher, passLane: -4.5f).Coins(Line.Centre)
             .Past(Vent, passLane: 4.5f, trapX: -2.5f).Coins(Line.Centre)
             .Past(Crusher, passLane: 4.5f).Coins(Line.Centre)
             .Run().Gap(length: 10).Coins(Line.Arc)
             .Run().Coins(Line.Centre);

        // The mill at full tilt: saw, crusher, saw, rotor, one lane after the other.
        track.Checkpoint()
             .Past(Saw, passLane: -4.5f, trapX: 3.3f).Coins(Line.Centre)
             .Past(Crusher, passLane: 4.5f).Coins(Line.Centre)
             .Past(Saw, passLane: 4.5f, trapX: -3.3f).Coins(Line.Centre)
             .Past(Vent, passLane: -4.5f, trapX: 2.5f).Coins(Line.Centre, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
