using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Challenges;

/// <summary>
/// "Reaper Race": speed. The reaper is on his heels from the first step, so every stumble costs; the track is a
/// sprint of clean lines, and anything that slows him (a missed pit, a wall bumped) lets the scythe catch up.
/// </summary>
public static class ReaperRaceChallenge
{
    public const string Scene = "Challenge-Reaper";

    private const string BearTrap = "Traps/BearTrap";

    public static void Build()
    {
        LevelShell.Reaper();
        var track = TrackBuilder.Level(CastleLook.Shared);

        track.Run(chunks: 3).Coins(Line.Centre)
             .Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre)
             .RampDown(steps: 2).Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Coins(Line.Centre);

        track.Checkpoint()
             .Slalom(BearTrap, count: 3, spacing: 16f).Coins(Line.Centre)
             .StepDown().Run().Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().RampDown(steps: 1).Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run(chunks: 2).Coins(Line.Centre);

        track.Checkpoint()
             .Beam(chunks: 2, width: 5f).Coins(Line.Centre)
             .Run().Gap(length: 14).Coins(Line.Arc)
             .Run().StepDown().Coins(Line.Centre)
             .Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
