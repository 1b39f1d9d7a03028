using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Content.Scenes;

/// <summary>The boot scene of the tutorial: like a level's boot, it makes the hero, and the boot loads the tutorial's
/// track beside it because the tutorial is still to be played. Its name tells the level's screens that the run is
/// the tutorial.</summary>
public static class TutorialLoaderScene
{
    public const string Name = VantorelLoadLevel.TutorialLoaderScene;

    public static void Register() => SceneManager.Register(Name, () =>
    {
        var screens = ScreenKit.Begin(Name);
        screens.Popups();
        screens.Screen("Hud", visible: false);
        screens.Screen("Tutorial", visible: false);
        new SceneObject(Name).Add<CharCreator>();
    });
}
