using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Menus;

/// <summary>Music and effects volumes and the gore switch, kept by the one button that also goes back.</summary>
public static class SettingsScreen
{
    public const string Name = "Settings";

    public static void Build(ScreenSet screens, int click)
    {
        var screen = screens.Screen(Name, visible: false);
        var panel = screen.Panel("Settings", x: -336f, y: 32f, width: 560f, height: 512f, Entrance.SlideFromLeft)
            .Title("Heading")
            .Slider("Music", MusicVolumeSlider.Percent(ConfigParams.musicVolume))
            .Slider("Effects", MusicVolumeSlider.Percent(ConfigParams.fxVolume))
            .Checkbox("Gore", ConfigParams.useGore)
            .Button("Done", ButtonLook.Main);
        panel.Panel.Transform.Find("Music")!.Object.Add<MusicVolumeSlider>();
        panel.Panel.Transform.Find("Effects")!.Object.Add<FXVolumeSlider>(f => f.Click = click);
        panel.Panel.Transform.Find("Gore")!.Object.Add<GoreCheckbox>();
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
}
