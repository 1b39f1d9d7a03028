using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Menus;

/// <summary>
/// Music and effects volumes and the choice of gore or none, kept by the one button that also goes back. A second
/// plate beside it holds the game services, cloud saving where a cloud is set, vibration where the device has it,
/// the arcade keyboard on the iPhone and, in the web edition, the full-screen choice; each row the device does not
/// offer is hidden.
/// </summary>
public static class SettingsScreen
{
    public const string Name = ScreenNames.Settings;

    /// <summary>One check box row and the spacing under it, in layout units.</summary>
    private const float CheckboxRow = ScreenKit.BoxSize + ScreenKit.Spacing;

    public static void Build(ScreenSet screens, int click)
    {
        var screen = screens.Screen(Name, visible: false);
        var panel = screen.Panel("Settings", x: -336f, y: 32f, width: 560f, height: 512f, Entrance.SlideFromLeft)
            .Title("Heading")
            .Slider("Music", MusicVolumeSlider.Percent(ConfigParams.musicVolume))
            .Slider("Effects", MusicVolumeSlider.Percent(ConfigParams.fxVolume))
            .Options("Gore", ["Gore", "NoGore"], ConfigParams.useGore ? 0 : 1)
            .Button("Done", ButtonLook.Main);
        panel.Panel.Transform.Find("Music")!.Object.Add<MusicVolumeSlider>();
        panel.Panel.Transform.Find("Effects")!.Object.Add<FXVolumeSlider>(f => f.Click = click);
        // Gore or none, one of two dots: the first is the gore switch itself, and choosing the other clears it.
        var choice = panel.Panel.Transform.Find("Gore")!;
        var gore = choice.Find("Gore")!.Object;
        gore.Add<GoreCheckbox>();
        gore.Add<DeactivateIfNoGore>(d => d.gui3DText = Label(gore));
        var clean = choice.Find("NoGore")!.Object;
        clean.Add<DeactivateIfNoGore>(d => d.gui3DText = Label(clean));
        // Without gore the button closes the gap its row leaves.
        panel.Panel.Transform.Find("Done")!.Object.Add<MoveUpIfGoreDisabled>(m => m.Ammount = ScreenKit.DotSize + ScreenKit.Spacing);
        OwnMusic(panel, Options(screen));
        // Where the platform names the player, a line under the settings tells under which name the progress is
        // saved; elsewhere neither the line nor its plate is there.
        var account = screen.Panel("Account", x: -336f, y: -336f, width: 560f, height: 80f, Entrance.SlideFromLeft)
            .Text("Account", TextSize.Small);
        account.Panel.Object.Add<EnableOnRuntimePlatformRecur>(e =>
        {
            e.Platforms = [PlatformKind.Android, PlatformKind.Web];
            e.enableOnEditor = false;
        });
        var line = account.Dynamic("Account", "").Object;
        line.Add<AndroidSetUserName>();
        line.Add<EnableOnRuntimePlatform>(e =>
        {
            e.Platforms = [PlatformKind.Android, PlatformKind.Web];
            e.enableOnEditor = false;
        });
        panel.On<SaveSettings>("Done");
        panel.Opens("Done", MainMenuScreen.Name, back: true);
    }

    /// <summary>The other switches, on a plate of their own right of the settings, each row there only where the
    /// device offers it; the player's own music is built with them and handed back, to stand by the music's volume.
    /// The web edition's full-screen choice closes the plate.</summary>
    private static SceneObject Options(ScreenBuilder screen)
    {
        var options = screen.Panel("Options", x: 400f, y: 96f, width: 480f, height: 384f, Entrance.SlideFromLeft)
            .Title("More")
            .Checkbox("GameCenter", ConfigParams.useLeaderboardAndAchievements)
            .Checkbox("iCloud", ConfigParams.useICloud)
            .Checkbox("Haptics", ConfigParams.useHaptics)
            .Checkbox("ArcadeKeyboard", ConfigParams.useArcadeKeyboard)
            .Checkbox("OwnMusic", !ConfigParams.useGameMusic)
            .Checkbox("FullScreen", ConfigParams.fullScreen);
        var plate = options.Panel;
        var fullScreen = plate.Transform.Find("FullScreen")!.Object;
        fullScreen.Add<FullScreenCheckbox>();
        fullScreen.Add<ActivateByDevices>(a => a.Platforms = [PlatformKind.Web]);
        plate.Transform.Find("GameCenter")!.Object.Add<GameCenterCheckbox>();
        var cloud = plate.Transform.Find("iCloud")!.Object;
        cloud.Add<ICloudCheckbox>();
        cloud.Add<EnableIfICloudAvailable>(e => e.gui3DText = Label(cloud));
        var haptics = plate.Transform.Find("Haptics")!.Object;
        haptics.Add<HapticsCheckbox>();
        haptics.Add<DeactivateIfNoHaptics>(d => d.gui3DText = Label(haptics));
        // The arcade cabinet's keyboard and the player's own music are the iPhone's; elsewhere their rows are taken
        // away. The own music's row leaves this plate for the music's line.
        var arcade = plate.Transform.Find("ArcadeKeyboard")!.Object;
        arcade.Add<ArcadeKeyboardCheckbox>();
        plate.Object.Add<ArcadeKeyboardManager>();
        var ownMusic = plate.Transform.Find("OwnMusic")!.Object;
        ownMusic.Add<iPodMusicCheckbox>();
        plate.Object.Add<CheckForiPodSettings>(c => c.iPodObjects = [arcade]);
        plate.Object.Add<StackShownRows>(r => r.Step = CheckboxRow);
        return ownMusic;
    }

    /// <summary>
    /// On the iPhone the choice of the player's own music stands on the music's own line, the word "Music" set left to
    /// make room for it; everywhere else that choice is taken away and the word stands centred over its slider.
    /// </summary>
    private static void OwnMusic(PanelBuilder settings, SceneObject ownMusic)
    {
        var half = settings.RowWidth / 2f;
        var music = settings.Panel.Transform.Find("Music text")!;
        var y = music.LocalPosition.Y;
        music.LocalPosition = new Vector3(-(half + ScreenKit.Spacing) / 2f, y, music.LocalPosition.Z);
        music.Object.GetComponent<GUI3DText>()!.TextBoxWidth = half - ScreenKit.Spacing;
        music.Object.Add<CenterIfNotIpod>();

        ownMusic.Transform.SetParent(settings.Panel.Transform, keepWorldPose: false);
        settings.Panel.Object.Add<CheckForiPodSettings>(c => c.iPodObjects = [ownMusic]);
        ownMusic.Transform.LocalPosition = new Vector3(ScreenKit.BoxSize / 2f, y, ownMusic.Transform.LocalPosition.Z);
        if (Label(ownMusic) is { } words)
        {
            words.TextBoxWidth = half - ScreenKit.BoxSize - ScreenKit.Spacing;
            words.Font = ScreenKit.FontOf(TextSize.Small);
        }
    }

    /// <summary>The label a check box row carries beside its box.</summary>
    private static GUI3DText? Label(SceneObject box) => box.GetComponentInChildren<GUI3DText>();
}
