using Wembo.Game.Play;

namespace Wembo.Content.Scenes.Studio;

/// <summary>The scene jump: after three seconds, or at a click, it goes on to the ad bench.</summary>
public static class SceneJumpScene
{
    public const string Name = "SceneJump";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        BenchBackdrop.Build("Scene jump: the ad bench follows");
        new SceneObject("Scene jump").Add<LoadScene>(l => l.loadSceneName = AdsBenchScene.Name);
    }
}
