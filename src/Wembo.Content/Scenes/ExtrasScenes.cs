using Wembo.Content.Menus;
using Wembo.Content.Screens;
using Wembo.Content.Sound;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Scenes;

/// <summary>
/// The scenes beside the main menu: the achievements list, each row opening how it is earned, and the credits over
/// an avatar falling for ever. Each goes back to the menu by its one button or Escape.
/// </summary>
public static class ExtrasScenes
{
    public const string Achievements = "Achievements";
    public const string Credits = VantorelLoadLevel.CreditsScene;
    public const string AchievementList = "Shop/achievementsList";

    private const float RowHeight = 72f;
    private const float RowGap = 16f;

    public static void Register()
    {
        SceneManager.Register(Achievements, BuildAchievements);
        SceneManager.Register(Credits, BuildCredits);
    }

    private static void Backdrop(Vector3 eyeAt, Quaternion look)
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = eyeAt;
        eye.Transform.Rotation = look;
        eye.Add<Camera>(c =>
        {
            c.FieldOfView = 50f;
            c.FarClip = 300f;
            c.ClearMode = CameraClearMode.Skybox;
        });
        eye.Add<AudioListener>();
        eye.Add<MainMenuCameraNoise>();
    }

    private static void BuildAchievements()
    {
        TitleScene.Build();
        SoundTables.AddTo(MenuSounds.MainMenu);
        new SceneObject("Music").Add<MainMenuMusicStarter>(m =>
        {
            m.IntroId = (int)SndIdMenu.SND_MENU_MUSIC_INTRO;
            m.LoopId = (int)SndIdMenu.SND_MENU_MUSIC_LOOP;
        });
        var screens = ScreenKit.Begin(Achievements);
        var screen = screens.Screen(Achievements);
        var panel = screen.Panel("List", x: 0f, y: 0f, width: 800f, height: 704f, Entrance.Slide)
            .Title("Heading")
            .Gap(472f)
            .Button("Back", ButtonLook.Main);
        panel.On<LoadSceneButtonMainMenu>("Back");
        panel.On<EscapeToMenu>("Back");

        var top = (panel.Panel.BoxSize.Y / 2f) - ScreenKit.Margin - 64f - ScreenKit.Spacing;
        var window = 472f;
        var column = new SceneObject("Rows", panel.Panel.Object) { Layer = GUI3D.GuiLayer };
        column.Transform.LocalPosition = new Vector3(-24f, top, -1f);
        var rowWidth = panel.RowWidth - 64f;
        var scroll = column.Add<ScrollList>(s =>
        {
            s.Height = window;
            s.RowStep = RowHeight + RowGap;
        });
        foreach (var info in ItemsLoader.Load<AchievementItemInfo>(AchievementList) ?? [])
            scroll.Add(Row(panel.Panel.Object, info, rowWidth));
        Scrollbar(panel, scroll, top, window);
        screens.Popups().Dialog(AchievementItem.Popup, width: 800f);
    }

    private static SceneObject Row(SceneObject panel, AchievementItemInfo info, float width)
    {
        var row = new SceneObject("Row " + info.Id, panel) { Layer = GUI3D.GuiLayer };
        var button = row.Add<GUI3DButton>(b =>
        {
            b.CreateOwnMesh = true;
            b.ObjectSize = new Vector2(width, RowHeight);
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            b.StartSegmentTexName = "btn_plum_normal_l";
            b.TextureName = "btn_plum_normal_m";
            b.CancelActions = true;
            b.RollOverScale = 1.04f;
            b.PressScale = 0.97f;
        });
        var iconAt = new SceneObject("Medal", row) { Layer = GUI3D.GuiLayer };
        iconAt.Transform.LocalPosition = new Vector3((-width / 2f) + 48f, 2f, -1f);
        var icon = iconAt.Add<GUI3DObject>(o =>
        {
            o.ObjectSize = new Vector2(56f, 56f);
            o.ReferenceScreenWidth = ScreenKit.Width;
            o.ReferenceScreenHeight = ScreenKit.Height;
        });
        var label = new SceneObject("Name", row) { Layer = GUI3D.GuiLayer };
        label.Transform.LocalPosition = new Vector3((-width / 2f) + 96f, 4f, -1f);
        var text = label.Add<GUI3DText>(t =>
        {
            t.Font = ScreenKit.FontOf(TextSize.Medium);
            t.UseCustomXML = true;
            t.CustomXML = "Unsorted";
            t.UseCustomUniqueId = true;
            t.CustomUniqueId = "Dynamic";
            t.DynamicText = true;
            t.Justify = GUI3DTextJustify.JustifyLeft;
            t.Align = GUI3DTextAlign.JustifyCenter;
            t.TextBoxWidth = width - 160f;
            t.TextBoxHeight = RowHeight;
        });
        row.Add<AchievementItem>(a =>
        {
            a.ItemInfo = info;
            a.Icon = icon;
            a.text = text;
            a.button = button;
        });
        row.Add<RefreshOnStart>();
        return row;
    }

    /// <summary>The thumb and its groove beside the rows, with page arrows above and below.</summary>
    private static void Scrollbar(PanelBuilder panel, ScrollList list, float top, float window)
    {
        var x = (panel.Panel.BoxSize.X / 2f) - ScreenKit.Margin - 24f;
        var thumbTop = top - 72f - 32f;
        var thumbBottom = top - window + 72f + 32f;
        var groove = panel.Picture("Groove", "scroll_track", x, (thumbTop + thumbBottom) / 2f, 24f);
        groove.ObjectSize = new Vector2(24f, thumbTop - thumbBottom + 64f);
        var thumb = new SceneObject("Thumb", panel.Panel.Object) { Layer = GUI3D.GuiLayer };
        thumb.Transform.LocalPosition = new Vector3(x, thumbTop, -2f);
        list.Thumb = thumb.Add<GUI3DScrollbar>(s =>
        {
            s.CreateOwnMesh = true;
            s.ObjectSize = new Vector2(32f, 64f);
            s.ReferenceScreenWidth = ScreenKit.Width;
            s.ReferenceScreenHeight = ScreenKit.Height;
            s.TextureName = "scroll_thumb";
            s.RollOverTexture = "scroll_thumb_hover";
            s.PressedTexture = "scroll_thumb_pressed";
            s.Draggeable = true;
            s.CancelActions = true;
            s.TopLeftDragLimit = new Vector3(x, thumbTop, 0f);
            s.BottomRightDragLimit = new Vector3(x, thumbBottom, 0f);
        });
        list.ThumbTop = thumbTop;
        list.ThumbBottom = thumbBottom;
        list.PageUp = panel.Arrow("Up", x, top - 24f, 180f);
        list.PageDown = panel.Arrow("Down", x, top - window + 24f, 0f);
    }

    private static void BuildCredits()
    {
        SceneLighting.MoonDirection = new Vector3(-0.3f, 0.5f, 1f);
        Backdrop(new Vector3(0f, 0f, -7f), Quaternion.Identity);
        SoundTables.AddTo(MenuSounds.Credits);
        var faller = new SceneObject("Falling avatar");
        faller.Transform.Position = new Vector3(2.3f, 0.4f, 0f);
        faller.Add<CreditsCreateCharacter>();
        new SceneObject("Music").Add<MusicStarterCredits>(m => m.LoopId = (int)SndIdCredits.SND_MENU_MUSIC_LOOP);
        new SceneObject("Reset").Add<Cheat>();

        var screens = ScreenKit.Begin(Credits);
        var screen = screens.Screen(Credits);
        var panel = screen.Panel("Credits", x: -336f, y: 0f, width: 592f, height: 672f, Entrance.SlideFromLeft)
            .Title("Heading")
            .Text("Made", TextSize.Small, lines: 2)
            .Text("Code", TextSize.Small, lines: 2)
            .Text("Art", TextSize.Small, lines: 2)
            .Text("Sound", TextSize.Small, lines: 2)
            .Text("Thanks", TextSize.Small, lines: 2)
            .Button("Back", ButtonLook.Main);
        panel.On<LoadSceneButtonMainMenu>("Back");
        panel.On<EscapeToMenu>("Back");
    }

    /// <summary>Gives a row its earned look once the saved game is known.</summary>
    private sealed class RefreshOnStart : Component
    {
        protected override void OnStart() => GetComponent<AchievementItem>()?.Refresh();
    }
}
