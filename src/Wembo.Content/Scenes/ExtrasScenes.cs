/*
 * Builds two scenes reached from the main menu and registers each builder with the scene manager
 * under its scene's name. Register also stores the row builder as a template, which the
 * achievements scene fetches for its list, so it has to run before that scene is built. Both
 * builders go in the same order: backdrop, sound table, music, then a ScreenKit screen whose
 * "Back" row carries the two components that lead to the menu.
 */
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
    public const string Achievements = AchievementsButton.Scene;
    public const string Credits = VantorelLoadLevel.CreditsScene;
    /// <summary>
    /// GameServicesObject loads this same list to collect the achievement ids, so a changed path
    /// moves the services along with the screen.
    /// </summary>
    public const string AchievementList = "Shop/achievementsList";

    public const string RowTemplate = "Achievements/Row";

    /// <summary>
    /// A row and its gap take 88 units, so the 472 window holds five rows (5 x 72 + 4 x 16 = 424),
    /// one more gap and the first 32 units of a sixth row, whose cut edge shows that the list goes
    /// on.
    /// </summary>
    private const float RowHeight = 72f, RowGap = 16f, RowWindow = 472f, RowWidth = 672f;

    public static void Register()
    {
        SceneManager.Register(Achievements, BuildAchievements);
        SceneManager.Register(Credits, BuildCredits);
        // The guard lets Register run again without registering the row a second time.
        if (!Templates.Has(RowTemplate))
            Templates.Register(RowTemplate, Row);
    }

    /// <summary>
    /// Serves the credits only; the achievements scene gets its backdrop from TitleScene.Build.
    /// </summary>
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
        // The slider below is not one of the panel's rows, so the gap reserves its height; both
        // use RowWindow, and if they differed the list would overlap the button or leave a hole
        // above it.
        var panel = screen.Panel("List", x: 0f, y: 0f, width: 800f, height: 704f, Entrance.Slide)
            .Title("Heading")
            .Gap(RowWindow)
            .Button("Back", ButtonLook.Main);
        panel.On<LoadSceneButtonMainMenu>("Back");
        panel.On<EscapeToMenu>("Back");

        // The list's upper edge, measured from the panel's centre: half the box, less the margin,
        // the heading's 64 units and one spacing. A row added above the gap would have to be
        // subtracted here too.
        var top = (panel.Panel.BoxSize.Y / 2f) - ScreenKit.Margin - 64f - ScreenKit.Spacing;
        var list = ListKit.Slider(panel.Panel.Object, "Rows", new Vector3(-24f, top, -1f), vertical: true, RowWindow, RowWidth, RowGap,
            o => o.Add<PopulateAchievementsListSlider>(p =>
            {
                p.ListName = AchievementList;
                p.ItemTemplate = Templates.Get(RowTemplate);
            }));
        var x = (panel.Panel.BoxSize.X / 2f) - ScreenKit.Margin - 16f;
        // The thumb stops 40 units short of each end of the window, which leaves it 472 - 80 = 392
        // units of travel. The lower end is passed first, then the upper.
        ListKit.Thumb(panel.Panel.Object, list, new Vector3(x, top - RowWindow + 40f, 0f), new Vector3(x, top - 40f, 0f), vertical: true);
        screens.Popups().Dialog(AchievementItem.Popup, width: 800f);
    }

    /// <summary>One award's row: its medal on the left and its name; green once earned.</summary>
    private static SceneObject Row()
    {
        var row = new SceneObject("Achievement") { Layer = GUI3D.GuiLayer };
        var button = row.Add<GUI3DButton>(b =>
        {
            b.CreateOwnMesh = true;
            b.ObjectSize = new Vector2(RowWidth, RowHeight);
            // The button and the medal name the same reference screen, so that their sizes scale
            // together when the window's size changes.
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            b.StartSegmentTexName = "btn_plum_normal_l";
            b.TextureName = "btn_plum_normal_m";
            b.CancelActions = true;
            b.RollOverScale = 1.03f;
            b.PressScale = 0.97f;
        });
        var iconAt = new SceneObject("Medal", row) { Layer = GUI3D.GuiLayer };
        // Offsets run from the row's centre, with its left edge at -336: the medal sits at -288
        // and the name at -240. The z of -1 keeps both off the button's own plane.
        iconAt.Transform.LocalPosition = new Vector3((-RowWidth / 2f) + 48f, 2f, -1f);
        var icon = iconAt.Add<GUI3DObject>(o =>
        {
            o.ObjectSize = new Vector2(56f, 56f);
            o.ReferenceScreenWidth = ScreenKit.Width;
            o.ReferenceScreenHeight = ScreenKit.Height;
        });
        var label = new SceneObject("Name", row) { Layer = GUI3D.GuiLayer };
        label.Transform.LocalPosition = new Vector3((-RowWidth / 2f) + 96f, 4f, -1f);
        var text = label.Add<GUI3DText>(t =>
        {
            t.Font = ScreenKit.FontOf(TextSize.Medium);
            t.UseCustomXML = true;
            t.CustomXML = MenuTexts.Table;
            // One template serves all the awards, so the label carries the shared "Dynamic" id and
            // is marked as dynamic text instead of naming a fixed entry of the table.
            t.UseCustomUniqueId = true;
            t.CustomUniqueId = "Dynamic";
            t.DynamicText = true;
            t.Justify = GUI3DTextJustify.JustifyLeft;
            t.Align = GUI3DTextAlign.JustifyCenter;
            // 96 units before the name and 512 for its box leave 64 free at the row's right end.
            t.TextBoxWidth = RowWidth - 160f;
            t.TextBoxHeight = RowHeight;
        });
        // Comes last because it is handed the medal, the label and the button made above.
        row.Add<AchievementItem>(a =>
        {
            a.Icon = icon;
            a.text = text;
            a.button = button;
        });
        return row;
    }

    private static void BuildCredits()
    {
        // The moon's direction is static state that other scenes set as well, so the credits set
        // their own and do not rely on what the last scene left.
        SceneLighting.MoonDirection = new Vector3(-0.3f, 0.5f, 1f);
        Backdrop(new Vector3(0f, 0f, -7f), Quaternion.Identity);
        SoundTables.AddTo(MenuSounds.Credits);
        var faller = new SceneObject("Falling avatar");
        // Right of the centre, since the panel below is placed left of it at x -336; the camera
        // stands 7 units back on z.
        faller.Transform.Position = new Vector3(2.3f, 0.4f, 0f);
        faller.Add<CreditsCreateCharacter>();
        // The id must come from SndIdCredits, to match the sound table added above; SndIdMenu has
        // a member of the same name for the menu's table. No intro id is set here.
        new SceneObject("Music").Add<MusicStarterCredits>(m => m.LoopId = (int)SndIdCredits.SND_MENU_MUSIC_LOOP);
        new SceneObject("Reset").Add<Cheat>();

        var screens = ScreenKit.Begin(Credits);
        var screen = screens.Screen(Credits);
        var panel = screen.Panel("Credits", x: -336f, y: 0f, width: 592f, height: 672f, Entrance.Logo)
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
}
