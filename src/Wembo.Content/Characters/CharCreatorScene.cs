using Wembo.Content.Screens;
using Wembo.Game.Hero;

namespace Wembo.Content.Characters;

/// <summary>The scene every level boots through: the popup queue first, then the boot that makes the hero and loads
/// the level beside it. Its "Hud" and "Tutorial" screens are the slots the boot opens; they hold no panels yet.</summary>
public static class CharCreatorScene
{
    public const string Name = "CharCreator";

    public static void Register() => SceneManager.Register(Name, () =>
    {
        var screens = ScreenKit.Begin(Name);
        screens.Popups();
        screens.Screen("Hud", visible: false);
        screens.Screen("Tutorial", visible: false);
        new SceneObject(Name).Add<CharCreator>();
    });
}
