using Wembo.Content.Menus;
using Wembo.Content.Screens;
using Wembo.Content.Sound;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Play;

namespace Wembo.Content.Scenes;

/// <summary>
/// The main menu: its screens and popups before the moving title scene, the music, and the pieces that choose the
/// first screen and ask before quitting.
/// </summary>
public static class MainMenuScene
{
    public static string Name => Game.World.Levels.MainMenu;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var eye = TitleScene.Build();
        SoundTables.AddTo(MenuSounds.MainMenu);
        new SceneObject("Music").Add<MainMenuMusicStarter>(m =>
        {
            m.IntroId = (int)SndIdMenu.SND_MENU_MUSIC_INTRO;
            m.LoopId = (int)SndIdMenu.SND_MENU_MUSIC_LOOP;
        });

        var screens = ScreenKit.Begin(Name);
        MainMenuScreen.Build(screens, eye);
        SelectionScreens.Build(screens);
        AvatarScreen.Build(screens);
        SettingsScreen.Build(screens, (int)SndIdMenu.SND_MENU_CLICK);
        PreferencesScreen.Build(screens);
        OlderSelectionScreens.Build(screens);
        var register = RegisterScreen.Build(screens);
        MenuPopups.Build(screens);
        // Every button of the menu clicks when let go.
        foreach (var button in screens.Manager.Object.GetComponentsInChildren<GUI3DButton>(includeInactive: true))
            button.Object.Add<ButtonSound>(b => b.Click = (int)SndIdMenu.SND_MENU_CLICK);
        DoNotShowAgainRow.Build(screens.Manager.Object.GetComponentInChildren<Game.Gui.GUI3DPopupManager>(includeInactive: true)!);
        // The pad's grid of the menu's controls; the screens read the pad themselves, so it only keeps the model.
        screens.Manager.Object.Add<Game.Gui.Navigation.GUI3DPadController>();
        var entry = new SceneObject("Menu entry");
        entry.Add<CheckParams>(c => c.DefaultGUI = MainMenuScreen.Name);
        entry.Add<EscapeButton>();
        entry.Add<DailyEventChecker>();
        entry.Add<RateUs>();
        entry.Add<Game.Online.HouseAdOnMenu>();
        entry.Add<RegisterButtonActivatorPlazzora>(r => r.gui3D = register);
        entry.Add<Game.Gui.Text.GUI3DLocalizationDebug>(d => d.applicationId = "wembo");
    }
}
