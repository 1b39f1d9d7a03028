using Wembo.Content.Levels.Castle;
using Wembo.Content.Levels.Caves;

namespace Wembo.Content.Levels;

/// <summary>Registers every level scene: each is its shell, dressed for its kind, and then its track.</summary>
public static class LevelScenes
{
    public static void Register()
    {
        CastleRandom.RegisterUnits();
        CavesRandom.RegisterUnits();
        TutorialTrack.RegisterSections();
        Level(new LevelPlan(CastleLevel1.Scene, LevelKind.Adventure, Setting.Castle, 1), CastleLevel1.Build);
        Level(new LevelPlan(CastleRandom.Scene, LevelKind.Survival, Setting.Castle), CastleRandom.Build);
        Level(new LevelPlan(CavesRandom.Scene, LevelKind.Survival, Setting.Caves), CavesRandom.Build);
        Level(new LevelPlan(TutorialTrack.Scene, LevelKind.Tutorial, Setting.Castle), TutorialTrack.Build);
    }

    private static void Level(LevelPlan plan, Action buildTrack) => SceneManager.Register(plan.Scene, () =>
    {
        LevelShell.Dress(plan);
        buildTrack();
    });
}
