using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Menus;

/// <summary>The title screen: the logo, and the road into the game with the few things beside it.</summary>
public static class MainMenuScreen
{
    public const string Name = "MainMenu";

    public static void Build(ScreenSet screens)
    {
        var screen = screens.Screen(Name, visible: false);
        var logo = screen.Panel("Logo", x: -400f, y: 248f, width: 496f, height: 208f, Entrance.Logo);
        logo.Title("Wembo").Text("Tagline", TextSize.Small);
        // Sparkles that flash now and then on the name's letters.
        foreach (var (x, y) in new[] { (-112f, 72f), (96f, 48f) })
            logo.Picture("Sparkle", "sparkle", x, y, 48f).Object.Add<Shine>();

        var menu = screen.Panel("Menu", x: -400f, y: -128f, width: 496f, height: 448f, Entrance.SlideFromLeft)
            .Button("Play", ButtonLook.Main)
            .Buttons(("Survival", ButtonLook.Plain, null), ("Store", ButtonLook.Money, null))
            .Buttons(("Settings", ButtonLook.Plain, null), ("Awards", ButtonLook.Plain, null))
            .Buttons(("Credits", ButtonLook.Plain, null), ("Quit", ButtonLook.Plain, null));
        menu.On<PlayAdventureButton>("Play").Target = SelectionScreens.AdventureChapters;
        menu.On<PlaySurvivalButton>("Survival").Target = SelectionScreens.SurvivalChapters;
        menu.On<OpenStoreButton>("Store");
        menu.Opens("Settings", SettingsScreen.Name);
        menu.On<LoadSceneButton>("Awards").SceneToLoad = "Achievements";
        menu.On<LoadSceneButton>("Credits").SceneToLoad = Wembo.Game.Framework.VantorelLoadLevel.CreditsScene;
        menu.On<QuitButton>("Quit");

        screen.Panel("Keys", x: 400f, y: -320f, width: 496f, height: 80f, Entrance.Slide)
            .Text("Keys", TextSize.Small);
    }
}
