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
        var panel = screen.Panel("Settings", x: -336f, y: 0f, width: 560f, height: 576f, Entrance.SlideFromLeft)
            .Title("Heading")
            .Slider("Music", MusicVolumeSlider.Percent(ConfigParams.musicVolume))
            .Slider("Effects", MusicVolumeSlider.Percent(ConfigParams.fxVolume))
            .Checkbox("Gore", ConfigParams.useGore)
            .Button("Done", ButtonLook.Main);
        panel.Panel.Transform.Find("Music")!.Object.Add<MusicVolumeSlider>();
        panel.Panel.Transform.Find("Effects")!.Object.Add<FXVolumeSlider>(f => f.Click = click);
        panel.Panel.Transform.Find("Gore")!.Object.Add<GoreCheckbox>();
        panel.On<SaveSettings>("Done");
        panel.Opens("Done", MainMenuScreen.Name, back: true);
    }
}
