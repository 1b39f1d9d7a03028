using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Menus;

/// <summary>
/// Music and effects volumes and the choice of gore or none, kept by the one button that also goes back. On a phone a second
/// plate beside it holds the game services, cloud saving, vibration and, on the iPhone, the arcade keyboard; each
/// row the device does not offer is hidden.
/// </summary>
public static class SettingsScreen
{
    public const string Name = "Settings";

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
        PhoneOptions(screen);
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

    /// <summary>The phone's own options, on a plate of their own right of the settings.</summary>
    private static void PhoneOptions(ScreenBuilder screen)
    {
        var options = screen.Panel("Options", x: 400f, y: 64f, width: 480f, height: 384f + CheckboxRow, Entrance.SlideFromLeft)
            .Title("More")
            .Checkbox("GameCenter", ConfigParams.useLeaderboardAndAchievements)
            .Checkbox("iCloud", ConfigParams.useICloud)
            .Checkbox("Haptics", ConfigParams.useHaptics)
            .Checkbox("ArcadeKeyboard", ConfigParams.useArcadeKeyboard)
            .Checkbox("OwnMusic", !ConfigParams.useGameMusic);
        var plate = options.Panel;
        plate.Object.Add<EnableOnRuntimePlatformRecur>(e =>
        {
            e.Platforms = [PlatformKind.Android, PlatformKind.Ios];
            e.enableOnEditor = false;
        });
        plate.Transform.Find("GameCenter")!.Object.Add<GameCenterCheckbox>();
        var cloud = plate.Transform.Find("iCloud")!.Object;
        cloud.Add<ICloudCheckbox>();
        cloud.Add<EnableIfICloudAvailable>(e => e.gui3DText = Label(cloud));
        var haptics = plate.Transform.Find("Haptics")!.Object;
        haptics.Add<HapticsCheckbox>();
        haptics.Add<DeactivateIfNoHaptics>(d => d.gui3DText = Label(haptics));
        // The arcade cabinet's keyboard and the player's own music are the iPhone's; elsewhere their rows are taken
        // away.
        var arcade = plate.Transform.Find("ArcadeKeyboard")!.Object;
        arcade.Add<ArcadeKeyboardCheckbox>();
        plate.Object.Add<ArcadeKeyboardManager>();
        var ownMusic = plate.Transform.Find("OwnMusic")!.Object;
        ownMusic.Add<iPodMusicCheckbox>();
        plate.Object.Add<CheckForiPodSettings>(c => c.iPodObjects = [arcade, ownMusic]);
        plate.Object.Add<StackShownRows>(r => r.Step = CheckboxRow);
    }

    /// <summary>The label a check box row carries beside its box.</summary>
    private static GUI3DText? Label(SceneObject box) => box.GetComponentInChildren<GUI3DText>();
}
