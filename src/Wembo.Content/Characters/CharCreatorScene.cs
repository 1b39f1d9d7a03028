using Wembo.Content.LevelScreens;
using Wembo.Content.Screens;
using Wembo.Game.Hero;

namespace Wembo.Content.Characters;

/// <summary>
/// The scene every level boots through: the popup queue first, holding every popup a level opens, then the boot that
/// makes the hero and loads the level beside it. The level brings its own screens; the empty "Hud" and "Tutorial"
/// here only stand in for a track that has none (the playtest's proving track).
/// </summary>
public static class CharCreatorScene
{
    public const string Name = "CharCreator";

    public static void Register() => SceneManager.Register(Name, () =>
    {
        var screens = ScreenKit.Begin(Name);
        var popups = screens.Popups();
        LevelPopups.Declare(popups);
        Shop.StoreScreens.Build(screens, popups, "Hud");
        screens.Screen("Hud", visible: false);
        screens.Screen("Tutorial", visible: false);
        new SceneObject(Name).Add<CharCreator>();
    });
}
