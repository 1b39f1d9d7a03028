using Wembo.Content.Characters;
using Wembo.Game.Framework;

namespace Wembo.Content.Scenes;

/// <summary>The boot scene of the tutorial: the level's boot under another name, with the same popups (the
/// tutorial's dialogs and titles among them), which makes the hero and loads the tutorial's track beside it. Its name
/// tells the level's screens that the run is the tutorial.</summary>
public static class TutorialLoaderScene
{
    public const string Name = VantorelLoadLevel.TutorialLoaderScene;

    public static void Register() => SceneManager.RegisterStaged(Name, () => CharCreatorScene.Build(Name));
}
