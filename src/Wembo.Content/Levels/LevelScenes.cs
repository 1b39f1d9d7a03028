using Wembo.Content.Levels.Castle;

namespace Wembo.Content.Levels;

/// <summary>Registers every level scene: each is its shell, dressed for its kind, and then its track.</summary>
public static class LevelScenes
{
    public static void Register()
    {
        CastleRandom.RegisterUnits();
        TutorialTrack.RegisterSections();
        Level(new LevelSpec(CastleLevel1.Scene, LevelKind.Adventure, Setting.Castle, 1), CastleLevel1.Build);
        Level(new LevelSpec(CastleRandom.Scene, LevelKind.Survival, Setting.Castle), CastleRandom.Build);
        Level(new LevelSpec(TutorialTrack.Scene, LevelKind.Tutorial, Setting.Castle), TutorialTrack.Build);
    }

    private static void Level(LevelSpec spec, Action buildTrack) => SceneManager.Register(spec.Scene, () =>
    {
        LevelShell.Dress(spec);
        buildTrack();
    });
}
