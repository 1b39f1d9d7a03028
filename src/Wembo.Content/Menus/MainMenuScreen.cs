using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Menus;

/// <summary>The title screen: the logo, and the road into the game with the few things beside it.</summary>
public static class MainMenuScreen
{
    public const string Name = ScreenNames.MainMenu;

    /// <summary>Where the title camera stands while the menu is folded away: nearer, with Wembo in the middle.</summary>
    private static readonly Vector3 FoldedView = new(-0.2f, 2.3f, -4.6f);

    /// <summary>How far the fold arrow reaches past the menu panel's right edge, in screen units.</summary>
    private const float FoldReach = 52f;

    public static void Build(ScreenSet screens, SceneObject titleCamera)
    {
        var screen = screens.Screen(Name, visible: false);
        var logo = screen.Panel("Logo", x: -344f, y: 248f, width: 608f, height: 208f, Entrance.TitleLogo);
        logo.Title("Wembo").Text("Tagline", TextSize.Small);
        // Sparkles that flash now and then on the name's letters.
        foreach (var (x, y) in new[] { (-112f, 72f), (96f, 48f) })
            logo.Picture("Sparkle", "sparkle", x, y, 48f).Object.Add<Shine>();
        // Wembo's head beside his name, pulling one frightened face after another.
        LevelScreens.PortraitHead.Random(logo.Panel.Object, (logo.Panel.BoxSize.X / 2f) - 96f, 44f, 84f);

        var menu = screen.Panel("Menu", x: -344f, y: -128f, width: 608f, height: 448f, Entrance.Menu)
            .Buttons(("Play", ButtonLook.Main, null), ("Survival", ButtonLook.Plain, null))
            .Buttons(("Challenges", ButtonLook.Plain, null), ("Store", ButtonLook.Money, null))
            .Buttons(("Settings", ButtonLook.Plain, null), ("Awards", ButtonLook.Plain, null))
            .Buttons(("Scores", ButtonLook.Plain, null), ("Credits", ButtonLook.Plain, null), ("Quit", ButtonLook.Plain, null));
        menu.On<LoadSceneButton>("Challenges").SceneToLoad = Scenes.ChallengesScene.Name;
        // Either mode brings back its own chapter and level, shown on the summary that holds Play.
        menu.On<PlayAdventureButton>("Play").Target = PreferencesScreen.Name;
        menu.On<PlaySurvivalButton>("Survival").Target = PreferencesScreen.Name;
        menu.On<OpenStoreButton>("Store");
        menu.On<Wembo.Game.Play.GoToShopButtonMM>("Store");
        // The menu slides away before the settings come in.
        menu.On<SwitchToSettings>("Settings", s =>
        {
            s.Transition = menu.Panel.GetComponent<GUI3DTransition>();
            s.SettingPageAndroid = SettingsScreen.Name;
            s.SettingPageEditor = SettingsScreen.Name;
        });
        menu.On<AchievementsButton>("Awards");
        menu.On<LeaderboardButton>("Scores");
        menu.On<LoadSceneButton>("Credits").SceneToLoad = Wembo.Game.Framework.VantorelLoadLevel.CreditsScene;
        menu.On<QuitButton>("Quit");
        MainMenuOffers.Build(screen, menu, logo);
        // A button that leaves the menu's scene sends the logo and the panel away while the screen darkens, and
        // once the panel is gone the screen takes no more clicks.
        var leaving = new GUI3DTransition?[] { logo.Panel.GetComponent<GUI3DTransition>(), menu.Panel.GetComponent<GUI3DTransition>() };
        foreach (var id in new[] { "Challenges", "Awards", "Credits" })
        {
            menu.On<ActivateTransitionsOnClick>(id).Transitions = leaving;
            menu.On<DeactivateGUIOnClick>(id, d =>
            {
                d.DeactivateGUI = [screen.Gui];
                d.transition = leaving[1];
            });
        }

        var keys = screen.Panel("Keys", x: 400f, y: -320f, width: 496f, height: 80f, Entrance.Slide)
            .Text("Keys", TextSize.Small);
        // The line names the desktop's controls; a phone or tablet is told of its own in the same place.
        var keysLine = keys.Panel.Transform.Find("Keys text")!;
        keysLine.Object.Add<FitOnWiderScreens>();
        keysLine.Object.Add<EnableOnRuntimePlatformRecur>(e =>
        {
            e.Platforms = [PlatformKind.Desktop, PlatformKind.Web];
            e.enableOnEditor = false;
        });
        keys.Twin("Keys", "Touch").Object.Add<ActivateByDevices>(a => a.Platforms = [PlatformKind.Android, PlatformKind.Ios]);

        // The studio's other games, only when a page of them is set.
        var more = screen.Panel("More", x: 483f, y: -200f, width: 336f, height: 144f, Entrance.Slide)
            .Button("MoreGames");
        more.On<LoadSceneMoreGamesButton>("MoreGames").SceneToLoadAndroid = MoreGamesScene.Name;
        more.Panel.Object.Add<MoreGamesEnabler>();

        // Folded away, the menu leaves the title scene to itself and a prompt to start running.
        var prompt = screen.Panel("Run", x: 0f, y: -200f, width: 560f, height: 208f, Entrance.Pop)
            .Text("RunText", TextSize.Small)
            .Button("Run", ButtonLook.Main);
        prompt.On<InstantActionButton>("Run");
        // The prompt's line glows between bone white and gold, to be noticed over the moving scene.
        prompt.Panel.Transform.Find("RunText text")!.Object.Add<TextGlow>(g =>
        {
            g.Color1 = Color.Hex("#F5E6C8");
            g.Color2 = Color.Hex("#FFC933");
            g.Timer = 1.2f;
        });
        var promptEntrance = prompt.Panel.GetComponent<GUI3DTransition>()!;
        promptEntrance.StartOnEnable = false;

        var slide = menu.Panel.GetComponent<GUI3DMenuSlideTransition>()!;
        var start = titleCamera.Transform.LocalPosition;
        var camera = titleCamera.Add<SlideCamera>(c =>
        {
            c.MenuSlideTransition = slide;
            c.StartPos = start;
            c.CollapsePos = start;
            c.ExpandPos = FoldedView;
        });
        // The arrow stands out past the panel's right edge, so it stays in view when the menu is folded away.
        var fold = menu.Arrow("Fold", (menu.Panel.BoxSize.X / 2f) + FoldReach - 28f, 0f, -90f, 56f);
        fold.Object.Add<FoldArrow>(a => a.Menu = slide);
        // The panel's pick box reaches over the arrow, so a click on it lands.
        menu.Panel.BoxSize.X += FoldReach;
        menu.Panel.BoxCenter.X += FoldReach / 2f;
        fold.Object.Add<ExpandButton>(e =>
        {
            e.LogoTransition = logo.Panel.GetComponent<LogoCollapseExpandTransition>();
            e.SlideCamera = camera;
            e.TapForInstantAction = promptEntrance;
            e.CollapseSound = (int)SndIdMenu.SND_MENU_COLLAPSE_MENU;
            e.ExpandSound = (int)SndIdMenu.SND_MENU_EXPAND_MENU;
        });
    }
}
