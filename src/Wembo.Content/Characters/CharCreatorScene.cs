using Wembo.Game.Gui;
using Wembo.Game.Hero;

namespace Wembo.Content.Characters;

/// <summary>The scene every level boots through: the popup queue first, then the boot that makes the hero and loads
/// the level beside it.</summary>
public static class CharCreatorScene
{
    public const string Name = "CharCreator";

    public static void Register() => SceneManager.Register(Name, () =>
    {
        new SceneObject("PopupManager").Add<GUI3DPopupManager>();
        new SceneObject(Name).Add<CharCreator>();
    });
}
