namespace Wembo.Content.Levels;

/// <summary>Registers every level scene: each is its shell, dressed for its kind, and then its track.</summary>
public static class LevelScenes
{
    public static void Register()
    {
    }

    private static void Level(LevelSpec spec, Action buildTrack) => SceneManager.Register(spec.Scene, () =>
    {
        LevelShell.Dress(spec);
        buildTrack();
    });
}
