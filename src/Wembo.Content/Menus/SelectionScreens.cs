/*
 * Builds four hidden menu screens: the adventure and survival chapter screens, and the level and
 * difficulty pop-ups that open over them. Both chapter screens are put together from Header,
 * Actions and TakeAlong and differ in the component that fills the header and in the button that
 * opens the mode's pop-up. The code only lays out panels and attaches components; what a click or
 * a refresh does lies in those components. Panels and rows are looked up by name, so a row's name
 * has to be the same where it is built and where it is bound.
 */
using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Menus;

/// <summary>
/// A chosen chapter's own screen in each mode, where the carousel's choice leads: its picture, its level (or survival
/// difficulty) with the screen that changes it, the Wembo who runs, what to take along, and the big Play button.
/// </summary>
public static class SelectionScreens
{
    public const string AdventureChapters = ScreenNames.AdventureChapters;
    public const string SurvivalChapters = ScreenNames.SurvivalChapters;
    public const string Levels = ScreenNames.Levels;
    /// <summary>
    /// Not the screen the survival carousel opens: that is OlderSelectionScreens.Difficulties,
    /// whose choice then leads to SurvivalChapters. This one is the pop-up for changing the
    /// difficulty once there.
    /// </summary>
    public const string Difficulties = ScreenNames.Difficulties;

    /// <summary>The chapter's header: its name, picture, description and the level or difficulty chosen.</summary>
    private const float HeaderHeight = 432f;

    /// <summary>
    /// LevelScreen sets these out five to a row, so ten fill two rows. An eleventh would start a
    /// third row centred at y = -224, down where the panel's last line and Close button stand.
    /// </summary>
    private const int LevelsPerChapter = 10;

    public static void Build(ScreenSet screens)
    {
        Adventure(screens);
        LevelScreen(screens);
        Survival(screens);
        DifficultyScreen(screens);
    }

    private static void Adventure(ScreenSet screens)
    {
        var screen = screens.Screen(AdventureChapters, visible: false);
        var header = Header(screen, "Level");
        // The component sits on the header's panel and gets direct references to the three text
        // rows. "Level" is the name passed to Header just above, so the two must change together.
        var info = header.Panel.Object.Add<SelectChapterAdventureEx>(h =>
        {
            h.Title = header.Dynamic("Name");
            h.Description = header.Dynamic("Description");
            h.CurrentLevel = header.Dynamic("Level");
        });
        // PictureY takes 72, half of Header's 144 gap, off last to reach the middle of that gap.
        // The 128 picture therefore has 8 to spare above and below; a different gap needs a
        // different 72.
        info.Picture = header.Picture("Picture", "Chapter_Castle", 0f, PictureY(header), 128f);
        Actions<ChangeLevelButtonSelectScreen>(screen, "Levels");
        TakeAlong(screen);
    }

    private static void Survival(ScreenSet screens)
    {
        var screen = screens.Screen(SurvivalChapters, visible: false);
        var header = Header(screen, "Difficulty");
        var info = header.Panel.Object.Add<SelectChapterSurvivalEx>(h =>
        {
            h.Title = header.Dynamic("Name");
            h.Description = header.Dynamic("Description");
            h.DifficultyButtonText = header.Dynamic("Difficulty");
        });
        info.Picture = header.Picture("Picture", "Chapter_EndlessCastle", 0f, PictureY(header), 128f);
        // The icon takes its height from the "Difficulty text" row, so it follows when the rows
        // above change size. That row exists because Header was called with "Difficulty"; under
        // another name the lookup finds nothing and building the screen fails.
        info.DifficultyButtonIcon = header.Picture("Difficulty icon", "SurvivalEasy", -168f, header.Panel.Transform.Find("Difficulty text")!.LocalPosition.Y, 64f);
        Actions<ChangeDifficultyButtonSelectScreen>(screen, "ChangeDifficulty");
        TakeAlong(screen);
    }

    /// <summary>The chapter's name, a gap for its picture, its description, and under them the line for what is
    /// chosen in this mode (<paramref name="chosen"/>).</summary>
    private static PanelBuilder Header(ScreenBuilder screen, string chosen) =>
        screen.Panel("Chapter", x: -368f, y: 24f, width: 560f, height: HeaderHeight, Entrance.SlideFromLeft)
            .Title("Name")
            .Gap(144f)
            .Text("Description", TextSize.Small, lines: 2)
            .Text(chosen, TextSize.Medium);

    /// <summary>Play, the button <paramref name="change"/> that opens this mode's choice, the Wembos, and Back.</summary>
    private static void Actions<TChange>(ScreenBuilder screen, string change)
        where TChange : Component, new()
    {
        // Centred at -152 and 432 high, the panel has its top edge at -152 + 216 = 64. TakeAlong
        // starts from that same 64, so moving or resizing this panel means changing the number
        // there too.
        var actions = screen.Panel("Actions", x: 400f, y: -152f, width: 432f, height: 432f, Entrance.Slide)
            .Button("Play", ButtonLook.Main)
            .Button(change)
            .Button("Avatars")
            .Button("Back");
        actions.On<PlayButton>("Play");
        actions.Opens("Avatars", AvatarScreen.Name);
        actions.On<TChange>(change);
        // Back leads to the summary screen, not to the carousel the chapter was chosen from.
        actions.Opens("Back", PreferencesScreen.Name, back: true);
    }

    /// <summary>Above the actions, the powers a run spends by itself, the Shield on the HUD first: how many he holds of
    /// each, and a button that buys one more, at the price it will cost.</summary>
    private static void TakeAlong(ScreenBuilder screen)
    {
        const float width = 432f, row = 56f;
        // The order here is the order on the plate, top to bottom. Another entry adds a row and
        // makes the plate 56 taller.
        var powers = new (ShopItemId Id, string Icon)[]
        {
            (ShopItemId.Shield, "StoreItem_Consumable_ProtectiveVest"),
            (ShopItemId.Resurrect, "StoreItem_Consumable_Resurrect"),
            (ShopItemId.Afterburner, "StoreItem_Consumable_AfterBurner"),
        };
        var heading = ScreenKit.OnGrid(Shop.StoreLook.LineHeight(TextSize.Medium));
        var height = (2f * ScreenKit.Margin) + heading + ScreenKit.Spacing + (powers.Length * row);
        // Adding half the height to the lower edge, 64 plus the spacing, keeps that edge fixed
        // just above the actions, so extra rows push the plate upwards only.
        var plate = screen.Panel("TakeAlong", x: 400f, y: 64f + ScreenKit.Spacing + (height / 2f), width: width, height: height, Entrance.Slide)
            .Text("TakeAlong", TextSize.Medium);
        // The centre of the first row, measured from the plate's centre. Stepping down 56 a row
        // from here, the third row ends exactly one margin above the plate's lower edge.
        var top = (height / 2f) - ScreenKit.Margin - heading - ScreenKit.Spacing - (row / 2f);
        for (var i = 0; i < powers.Length; i++)
        {
            var (id, icon) = powers[i];
            var y = top - (i * row);
            var line = Shop.StoreLook.Child(plate.Panel.Object, id.ToString(), 0f, y);
            Shop.StoreLook.Picture(line, "Icon", (-width / 2f) + ScreenKit.Margin + 24f, 0f, icon, 48f, 48f);
            Shop.StoreLook.Dynamic(line, "Count", (-width / 2f) + ScreenKit.Margin + 96f, 2f, 64f, TextSize.Medium, Game.Gui.Text.GUI3DTextJustify.JustifyLeft, Shop.StoreLook.Gold, initial: "0")
                .Object.Add<ShowConsumableCount>(c => c.ItemId = id);
            // The 96 is half the button's 192 width, which puts its right edge on the plate's
            // margin. Its height of 56 - 8 = 48 leaves 8 between one row's button and the next.
            var buy = Shop.StoreLook.Button(line, "Buy", (width / 2f) - ScreenKit.Margin - 96f, 0f, 192f, row - 8f, ButtonLook.Money, "BuyOne");
            buy.Object.Add<BuyItemButton>(b =>
            {
                b.ItemId = id;
                b.button = buy;
            });
        }
    }

    private static void DifficultyScreen(ScreenSet screens)
    {
        var screen = screens.Screen(Difficulties, visible: false);
        // It opens over the track's screen, which stays in view: the glass sets that back behind the choice.
        ScreenSet.Veil(screen.Gui.Object, ScreenKit.Grid);
        var panel = screen.Panel("Difficulties", x: 0f, y: 0f, width: 560f, height: 640f, Entrance.Pop)
            .Title("Heading")
            .Button("Easy")
            .Button("Normal")
            .Button("Hard")
            .Button("Nightmare")
            .Button("Close", ButtonLook.Main);
        // The position in this list ties three things together: the button's name, the icon at the
        // same index in DifficultyIcons.Names, and the level number, from 1 for Easy to 4 for
        // Nightmare. Reordering it alone would mismatch them.
        string[] names = ["Easy", "Normal", "Hard", "Nightmare"];
        for (var i = 0; i < names.Length; i++)
        {
            // Declared inside the loop so that each button's lambda captures its own number;
            // capturing i would share one variable among the four.
            var level = i + 1;
            panel.LockedTag(screen.Table, panel.On<SelectDifficultyButtonSelectScreen>(names[i], b => b.Level = level));
            var y = panel.Panel.Transform.Find(names[i])!.LocalPosition.Y;
            // Centred 48 in from the row's left edge, the 56 wide icon begins 20 inside it, level
            // with its button.
            panel.Picture(names[i] + " icon", DifficultyIcons.Names[i], -(panel.RowWidth / 2f) + 48f, y, 56f);
        }

        // No target screen is named for Close, unlike Back on the chapter screens; leaving the
        // pop-up is left to the attached component.
        panel.On<CloseChangeDifficultyButtonSelectScreen>("Close");
    }

    /// <summary>Where the chapter picture sits: in the gap left under the heading.</summary>
    private static float PictureY(PanelBuilder header) => (header.Panel.BoxSize.Y / 2f) - ScreenKit.Margin - 64f - ScreenKit.Spacing - 72f;

    private static void LevelScreen(ScreenSet screens)
    {
        var screen = screens.Screen(Levels, visible: false);
        // From a chapter's screen it opens over it, which stays in view behind the glass.
        ScreenSet.Veil(screen.Gui.Object, ScreenKit.Grid);
        var panel = screen.Panel("Levels", x: 0f, y: 0f, width: 960f, height: 640f, Entrance.Pop)
            .Title("Heading")
            .Gap(368f)
            // A grey level takes no clicks, so the screen says how it opens.
            .Text("Locked", TextSize.Small)
            .Button("Close");
        panel.On<CloseChangeLevelButtonSelectScreen>("Close");
        const float size = 144f;
        for (var i = 0; i < LevelsPerChapter; i++)
        {
            // Column and row both count from 0, and column 2 is the middle one. For i = 7 that
            // gives column 2, row 1, so x = 0, y = 96 - 160 = -64, and level 8. The outer columns
            // stand at -352 and 352, which with half a button more reaches 424, inside the panel's
            // half width of 480.
            var column = i % 5;
            var row = i / 5;
            var x = (column - 2) * (size + 32f);
            var y = 96f - (row * (size + 16f));
            var level = i + 1;
            var o = new SceneObject("Level " + level, panel.Panel.Object) { Layer = Game.Gui.GUI3D.GuiLayer };
            o.Transform.LocalPosition = new Vector3(x, y, -1f);
            LevelButton(o, level, size);
        }
    }

    /// <summary>
    /// Builds one square level button from child objects, then hands the parts to
    /// SelectLevelButton. The level is the number within the chapter, from 1, not a number across
    /// chapters.
    /// </summary>
    private static void LevelButton(SceneObject o, int level, float size)
    {
        var button = o.Add<Game.Gui.Controls.GUI3DButton>(b =>
        {
            b.CreateOwnMesh = true;
            b.ObjectSize = new Vector2(size, size);
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            // Starts with the unlocked textures, whatever the level's state; the button is passed
            // to SelectLevelButton below.
            b.StartSegmentTexName = SelectLevelButton.UnlockedSide;
            b.TextureName = SelectLevelButton.UnlockedCentre;
            b.CancelActions = true;
        });
        var picture = new SceneObject("Picture", o) { Layer = Game.Gui.GUI3D.GuiLayer };
        picture.Transform.LocalPosition = new Vector3(0f, 8f, -1f);
        // No texture is set here, nor on the medal: both objects go to SelectLevelButton as empty
        // places for its pictures.
        var image = picture.Add<Game.Gui.GUI3DObject>(p =>
        {
            p.ObjectSize = new Vector2(size - 32f, size - 48f);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
        });
        var number = new SceneObject("Number", o) { Layer = Game.Gui.GUI3D.GuiLayer };
        // The number's box runs from -72 to -32 and the picture's lower edge is at -40, so they
        // overlap by 8. Their different depths, -2 and -1, keep them off the same plane.
        number.Transform.LocalPosition = new Vector3(0f, -(size / 2f) + 20f, -2f);
        var text = number.Add<Game.Gui.Text.GUI3DText>(t =>
        {
            t.Font = ScreenKit.FontOf(TextSize.Small);
            t.UseCustomXML = true;
            t.CustomXML = MenuTexts.Table;
            t.UseCustomUniqueId = true;
            t.CustomUniqueId = "Dynamic";
            t.DynamicText = true;
            t.Justify = Game.Gui.Text.GUI3DTextJustify.JustifyCenter;
            t.Align = Game.Gui.Text.GUI3DTextAlign.JustifyCenter;
            t.TextBoxWidth = size;
            t.TextBoxHeight = 40f;
        });
        var medal = new SceneObject("Medal", o) { Layer = Game.Gui.GUI3D.GuiLayer };
        // Half the badge's 40 is taken off each way, so it sits flush in the top right corner,
        // over the picture's own corner and at a depth apart from it.
        medal.Transform.LocalPosition = new Vector3((size / 2f) - 20f, (size / 2f) - 20f, -3f);
        var badge = medal.Add<Game.Gui.GUI3DObject>(p =>
        {
            p.ObjectSize = new Vector2(40f, 40f);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
        });
        // The level's idol in the other top corner, lit once found.
        var idol = new SceneObject("Idol", o) { Layer = Game.Gui.GUI3D.GuiLayer };
        idol.Transform.LocalPosition = new Vector3(-(size / 2f) + 20f, (size / 2f) - 20f, -3f);
        idol.Add<Game.Gui.GUI3DObject>(p =>
        {
            p.CreateOwnMesh = true;
            p.TextureName = ShowGrimmyIdolOnSelectLevel.NotTaken;
            p.ObjectSize = new Vector2(40f, 40f);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
        });
        // The idol looks after itself through this component and its level number, so it is not
        // among the parts given to SelectLevelButton.
        idol.Add<ShowGrimmyIdolOnSelectLevel>(i => i.levelLocalNum = level);
        // Added last because it needs the button, text, picture and medal made above. Its target
        // is the adventure chapter screen, also when the levels were opened straight from the
        // carousel.
        o.Add<SelectLevelButton>(s =>
        {
            s.button = button;
            s.Level = level;
            s.Text = text;
            s.Picture = image;
            s.Medal = badge;
            s.GUIToSwitch = AdventureChapters;
        });
    }
}
