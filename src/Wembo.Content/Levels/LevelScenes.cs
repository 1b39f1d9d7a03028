using Wembo.Content.Levels.Castle;
using Wembo.Content.Levels.Rooftop;

namespace Wembo.Content.Levels;

/// <summary>Registers every level scene: each is its shell, dressed for its kind, and then its track.</summary>
public static class LevelScenes
{
    public static void Register()
    {
        CastleRandom.RegisterUnits();
        RooftopRandom.RegisterUnits();
        TutorialTrack.RegisterSections();
        Level(new LevelPlan(CastleLevel1.Scene, LevelKind.Adventure, Setting.Castle, 1), CastleLevel1.Build);
        Level(new LevelPlan(CastleRandom.Scene, LevelKind.Survival, Setting.Castle), CastleRandom.Build);
        Level(new LevelPlan(RooftopLevel1.Scene, LevelKind.Adventure, Setting.Rooftop, 1), RooftopLevel1.Build);
        Level(new LevelPlan(RooftopLevel2.Scene, LevelKind.Adventure, Setting.Rooftop, 2), RooftopLevel2.Build);
        Level(new LevelPlan(RooftopLevel3.Scene, LevelKind.Adventure, Setting.Rooftop, 3), RooftopLevel3.Build);
        Level(new LevelPlan(RooftopLevel4.Scene, LevelKind.Adventure, Setting.Rooftop, 4), RooftopLevel4.Build);
        Level(new LevelPlan(RooftopLevel5.Scene, LevelKind.Adventure, Setting.Rooftop, 5), RooftopLevel5.Build);
        Level(new LevelPlan(RooftopLevel6.Scene, LevelKind.Adventure, Setting.Rooftop, 6), RooftopLevel6.Build);
        Level(new LevelPlan(RooftopLevel7.Scene, LevelKind.Adventure, Setting.Rooftop, 7), RooftopLevel7.Build);
        Level(new LevelPlan(RooftopLevel8.Scene, LevelKind.Adventure, Setting.Rooftop, 8), RooftopLevel8.Build);
        Level(new LevelPlan(RooftopLevel9.Scene, LevelKind.Adventure, Setting.Rooftop, 9), RooftopLevel9.Build);
        Level(new LevelPlan(RooftopLevel10.Scene, LevelKind.Adventure, Setting.Rooftop, 10), RooftopLevel10.Build);
        Level(new LevelPlan(RooftopRandom.Scene, LevelKind.Survival, Setting.Rooftop), RooftopRandom.Build);
        Level(new LevelPlan(TutorialTrack.Scene, LevelKind.Tutorial, Setting.Castle), TutorialTrack.Build);
    }

    private static void Level(LevelPlan plan, Action buildTrack) => SceneManager.Register(plan.Scene, () =>
    {
        LevelShell.Dress(plan);
        buildTrack();
    });
}
