using Wembo.Content.LevelScreens;
using Wembo.Content.Screens;
using Wembo.Game.Hero;

namespace Wembo.Content.Characters;

/// <summary>
/// The scene every level boots through: the popup queue first, holding every popup a level opens, then the boot that
/// makes the hero and loads the level beside it, whose screens join this scene's registry when it starts.
/// </summary>
public static class CharCreatorScene
{
    public const string Name = "CharCreator";

    public static void Register() => SceneManager.Register(Name, () => Build(Name));

    /// <summary>A boot scene of that name: the tutorial's boot is this one under its own name.</summary>
    public static void Build(string name)
    {
        var screens = ScreenKit.Begin(name);
        var popups = screens.Popups();
        LevelPopups.Declare(popups);
        Shop.StoreScreens.Build(screens, popups, "Hud");
        new SceneObject(name).Add<CharCreator>();
    }
}
