using Wembo.Content.Characters;
using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Challenges;

/// <summary>
/// "Fire Walk": flying. The floor gives out into bottomless halls: a jetpack carries him over the first, a fresh one
/// over the second and longer, with a landing of pits and caltrops between; the thrust must be held all the way
/// over, and the coins wait on the far side.
/// </summary>
public static class FireWalkChallenge
{
    public const string Scene = "Challenge-Flames";

    private const string Jetpack = "Pickups/Jetpack";
    private const string Caltrops = "Traps/Carltrop";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared);

        // The jetpack, and a hall to cross on its thrust.
        track.Run(chunks: 3)
             .Power(Jetpack)
             .Run().Coins(Line.Centre)
             .Flight(chunks: 3)
             .Run().Run().Coins(Line.Centre);

        // A breather on foot: pits and caltrops between the halls.
        track.Checkpoint()
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Trap(Caltrops, x: -4f).Trap(Caltrops, x: 4f).Coins(Line.Centre)
             .Gap(length: 14).Coins(Line.Arc)
             .Run().Coins(Line.Centre);

        // A can of fuel and a fresh jetpack for the last and longest hall, and down to the gate.
        track.Checkpoint()
             .Power(PowerAssets.FuelCan)
             .Power(Jetpack)
             .Run().Coins(Line.Centre)
             .Flight(chunks: 5)
             .Run().Run().Coins(Line.Centre, gold: true)
             .End();
    }
}
