using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>
/// The one way an in-level button leaves the scene: the screen is covered for a second, then the game runs at full
/// speed again (the loader steps only then), every sound stops and the loader takes over.
/// </summary>
public static class SceneExit
{
    /// <summary>Covers the screen and, once covered, runs <paramref name="covered"/>; at once without a cover.</summary>
    public static void Cover(FadeDone covered)
    {
        var fade = CameraFade.Instance;
        if (fade != null)
            fade.FadeOut(covered);
        else
            covered();
    }

    /// <summary>Full speed, silence, then the load of <paramref name="scene"/>.</summary>
    public static void Load(string scene)
    {
        Clock.TimeScale = 1f;
        SoundManager.StopAll();
        LoadKeepingSound(scene);
    }

    /// <summary>Full speed and the load, leaving the sounds playing (the main menu fades them itself).</summary>
    public static void LoadKeepingSound(string scene)
    {
        Clock.TimeScale = 1f;
        var loader = VantorelLoadLevel.Instance;
        if (loader != null)
            loader.LoadLevel(scene);
        else
            SceneManager.Load(scene);
    }
}
