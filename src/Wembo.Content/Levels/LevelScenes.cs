using Wembo.Content.Levels.Castle;
using Wembo.Content.Levels.Challenges;

namespace Wembo.Content.Levels;

/// <summary>Registers every level scene: each is its shell, dressed for its kind, and then its track.</summary>
public static class LevelScenes
{
    public static void Register()
    {
        CastleRandom.RegisterUnits();
        TutorialTrack.RegisterSections();
        Level(new LevelPlan(CastleLevel1.Scene, LevelKind.Adventure, Setting.Castle, 1), CastleLevel1.Build);
        Level(new LevelPlan(CastleRandom.Scene, LevelKind.Survival, Setting.Castle), CastleRandom.Build);
        Level(new LevelPlan(GauntletChallenge.Scene, LevelKind.Challenge, Setting.Castle), GauntletChallenge.Build);
        Level(new LevelPlan(SpikeAlleyChallenge.Scene, LevelKind.Challenge, Setting.Castle), SpikeAlleyChallenge.Build);
        Level(new LevelPlan(LongDropChallenge.Scene, LevelKind.Challenge, Setting.Castle), LongDropChallenge.Build);
        Level(new LevelPlan(FireWalkChallenge.Scene, LevelKind.Challenge, Setting.Castle), FireWalkChallenge.Build);
        Level(new LevelPlan(SawMillChallenge.Scene, LevelKind.Challenge, Setting.Castle), SawMillChallenge.Build);
        Level(new LevelPlan(ReaperRaceChallenge.Scene, LevelKind.Challenge, Setting.Castle), ReaperRaceChallenge.Build);
        Level(new LevelPlan(TutorialTrack.Scene, LevelKind.Tutorial, Setting.Castle), TutorialTrack.Build);
    }

    private static void Level(LevelPlan plan, Action buildTrack) => SceneManager.Register(plan.Scene, () =>
    {
        LevelShell.Dress(plan);
        buildTrack();
    });
}
