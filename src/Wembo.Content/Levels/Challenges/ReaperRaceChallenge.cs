using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Content.Levels.Challenges;

/// <summary>
/// "Reaper Race": speed. The reaper is after him from the first step and gains on a hero who only runs, so the race
/// is won on the speed pads and the sprints he picks up and spends at the right moment; a missed pad or a wasted
/// sprint lets the scythe catch up before the gate.
/// </summary>
public static class ReaperRaceChallenge
{
    public const string Scene = "Challenge-Reaper";

    private const string Sprint = "Pickups/SuperSprint";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).Reaper();

        // Off the mark: a pad, a pit, and the first sprint to spend on the straight.
        track.Run().Run().Coins(Line.Centre)
             .SpeedPad().Coins(Line.Centre)
             .Run().Gap(length: 10)
             .Run().Power(Sprint)
             .Sprint(chunks: 4).Coins(Line.Centre)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Coins(Line.Centre);

        // Down the ramparts, over pits taken at a pad's speed, where a jump flies further than it looks.
        track.Checkpoint()
             .RampDown(steps: 2).Coins(Line.Centre)
             .Run().Coins(Line.Centre)
             .SpeedPad()
             .Run().Gap(length: 12)
             .Run().Run().Coins(Line.Centre)
             .SpeedPad()
             .Run().Gap(length: 12)
             .Run().Power(Sprint)
             .Sprint(chunks: 5).Coins(Line.Centre);

        // The last dash: a drop, the widest pit, a pad, and the gate.
        track.Checkpoint()
             .StepDown().Run().Run().Coins(Line.Centre)
             .Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run().SpeedPad()
             .Run().Coins(Line.Centre)
             .End();
    }
}
