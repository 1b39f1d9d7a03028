using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;

namespace Wembo.Content.Menus;

/// <summary>
/// The summary the title's Play and Survival open: the mode, the chosen chapter and level with its picture, the chosen
/// Wembo, and Play. Changing the level leads to the mode's chapter carousel, changing Wembo to the page of avatars.
/// </summary>
public static class PreferencesScreen
{
    public const string Name = ScreenNames.Preferences;

    public static void Build(ScreenSet screens)
    {
        var screen = screens.Screen(Name, visible: false);
        var panel = screen.Panel("Preferences", x: -328f, y: 0f, width: 640f, height: 672f, Entrance.SlideFromLeft)
            .Title("Mode")
            .Gap(112f)
            .Text("Level", TextSize.Medium, lines: 2)
            .Gap(64f)
            .Text("Avatar", TextSize.Small)
            .Buttons(("ChangeLevel", ButtonLook.Plain, null), ("ChangeAvatar", ButtonLook.Plain, null), ("Back", ButtonLook.Plain, null))
            .Button("Play", ButtonLook.Main);
        panel.Dynamic("Mode").Object.Add<SetCurrentModeToTitle>();
        var top = (panel.Panel.BoxSize.Y / 2f) - ScreenKit.Margin - 64f - ScreenKit.Spacing - 56f;
        var chapter = panel.Picture("Chapter picture", "Chapter_Castle", 0f, top, 112f);
        panel.Dynamic("Level").Object.Add<CurrentLevelInfo>(i => i.LevelPicture = chapter);
        var avatarText = panel.Dynamic("Avatar");
        var avatarY = avatarText.Transform.LocalPosition.Y + 48f;
        var avatar = new SceneObject("Avatar", panel.Panel.Object) { Layer = Game.Gui.GUI3D.GuiLayer };
        avatarText.Transform.SetParent(avatar.Transform);
        panel.Picture("Avatar picture", "Avatar_Wembo_Classic", 0f, avatarY, 56f).Transform.SetParent(avatar.Transform);
        avatar.Add<CurrentSelectedAvatar>();
        panel.On<ButtonChangeLevel>("ChangeLevel", b =>
        {
            b.AdventureScreen = OlderSelectionScreens.AdventureChapters;
            b.SurvivalScreen = OlderSelectionScreens.SurvivalChapters;
        });
        panel.Opens("ChangeAvatar", OlderSelectionScreens.Avatars);
        panel.Opens("Back", MainMenuScreen.Name, back: true);
        panel.On<PlayButton>("Play");
    }
}
