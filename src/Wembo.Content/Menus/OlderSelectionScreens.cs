using Wembo.Content.Screens;
using Wembo.Content.Shop;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Menus;

/// <summary>
/// The choices behind the summary screen <see cref="ScreenNames.Preferences"/>: a carousel of chapters on a tab for each mode, one chapter a
/// page with its description under it, where chapters are also bought; the survival difficulties; and a page of
/// avatars. A chosen adventure chapter goes on to its levels, a survival one to its difficulties, and from either to
/// the chapter's own screen; a chosen avatar comes back to the summary.
/// </summary>
public static class OlderSelectionScreens
{
    public const string AdventureChapters = ScreenNames.OlderAdventureChapters;
    public const string SurvivalChapters = ScreenNames.OlderSurvivalChapters;
    public const string Difficulties = ScreenNames.OlderDifficulties;
    public const string Avatars = ScreenNames.OlderAvatars;

    public const string OwnedChapterCard = "Older/OwnedChapter";
    public const string ChapterForSaleCard = "Older/ChapterForSale";
    public const string OwnedAvatarCard = "Older/OwnedAvatar";
    public const string AvatarForSaleCard = "Older/AvatarForSale";

    /// <summary>The tags of the adventure chapters in the catalogue; survival chapters are all tagged "Survival".</summary>
    private const string AdventureTags = "Grisly_Manor;Danger_Caves;High_Stakes";

    private const float CardGap = 16f;
    private const int AvatarColumns = 4, AvatarRows = 2;

    public static void Build(ScreenSet screens)
    {
        Register();
        Chapters(screens, AdventureChapters);
        Chapters(screens, SurvivalChapters);
        DifficultyScreen(screens, next: SelectionScreens.SurvivalChapters, back: PreferencesScreen.Name);
        AvatarScreen(screens);
    }

    private static void Chapters(ScreenSet screens, string name)
    {
        var screen = screens.Screen(name, visible: false);
        var panel = screen.Panel("Chapters", x: 0f, y: 56f, width: 720f, height: 592f, Entrance.Pop)
            .Title("Heading")
            .Tabs("Modes", SelectTabByGameMode.AdventureTab, SelectTabByGameMode.SurvivalTab)
            .Gap(StoreCard.Height)
            .Text("Description", TextSize.Small, lines: 2);
        var description = panel.Dynamic("Description");
        var descriptionY = description.Transform.LocalPosition.Y;
        var cardsY = descriptionY + 64f + ScreenKit.Spacing + (StoreCard.Height / 2f);
        var modes = panel.Panel.Transform.Find("Modes")!;
        modes.Object.Add<SelectTabByGameMode>();
        // A tab named on the scene's stack, when there is one as the carousel first shows, wins over the mode's.
        modes.Object.Add<CheckParamsTabs>();
        ChapterPage(modes.Find(SelectTabByGameMode.AdventureTab + " page")!.Object, AdventureTags, cardsY - modes.LocalPosition.Y, panel.RowWidth);
        ChapterPage(modes.Find(SelectTabByGameMode.SurvivalTab + " page")!.Object, "Survival", cardsY - modes.LocalPosition.Y, panel.RowWidth);
        // Each tab's page tells of its own chapters under the one line, so a survival track never reads as a chapter.
        foreach (var tab in new[] { SelectTabByGameMode.AdventureTab, SelectTabByGameMode.SurvivalTab })
            modes.Find(tab + " page")!.Object.Add<DescriptionSetter>(d => d.Description = description);

        // The way back goes with the chapters: when a chapter is chosen and its panel leaves, so does this one.
        var actions = screen.Panel("Actions", x: 0f, y: -312f, width: 720f, height: 144f, Entrance.Slide)
            .Button("Cancel");
        actions.On<CancelLevelSelectButton>("Cancel");
        actions.Opens("Cancel", PreferencesScreen.Name, back: true);
        actions.Panel.Object.Add<ActivateOnOtherTransition>(a => a.OtherTransition = panel.Panel.GetComponent<GUI3DTransition>());
    }

    /// <summary>One chapter a page, with arrows either side, on a tab's page under its line of text.</summary>
    private static void ChapterPage(SceneObject page, string tags, float y, float row)
    {
        var slider = Child(page, "Chapters", 0f, y).Add<GUI3DPageSlider>(p =>
        {
            p.ItemsCountPerWidth = 1;
            p.ItemsCountPerHeight = 1;
            p.SpaceBetweenItems = new Vector2(CardGap, CardGap);
            p.ObjectSize = new Vector2(StoreCard.Width, StoreCard.Height);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
            p.AllowSlideWhenOnePage = false;
        });
        slider.Object.Add<PopulatePageSlider>(p =>
        {
            p.Type = "chapter";
            p.TagFilter = tags;
            p.ShopItemTemplate = Templates.Get(ChapterForSaleCard);
            p.ItemTemplate = Templates.Get(OwnedChapterCard);
            p.BehaviourType = nameof(LevelItem);
        });
        page.Add<PageClip>(c =>
        {
            c.Slider = slider;
            c.WindowSize = new Vector2(row - 240f, StoreCard.Height + ScreenKit.Grid);
        });
        Arrows(page, slider, y, (row / 2f) - 40f);
    }

    /// <summary>A round arrow each side of a slider, each turning it a page and gone while there is none that way.</summary>
    private static void Arrows(SceneObject parent, GUI3DPageSlider slider, float y, float x)
    {
        foreach (var (name, forward) in new[] { ("Previous", false), ("Next", true) })
        {
            var arrow = Button(parent, name, forward ? x : -x, y, 80f, ScreenKit.ButtonHeight, ButtonLook.Plain, name);
            arrow.Object.Add<TurnPageButton>(t =>
            {
                t.NextPage = forward;
                t.PageSlider = slider;
            });
        }
    }

    /// <summary>The four survival difficulties, locked ones offering their unlock: in the menu a choice goes on to
    /// <paramref name="next"/>, in a run it starts the run again at that difficulty; Back opens <paramref name="back"/>.</summary>
    public static GUI3D DifficultyScreen(ScreenSet screens, string next, string back)
    {
        var screen = screens.Screen(Difficulties, visible: false);
        var panel = screen.Panel("Difficulties", x: 0f, y: 0f, width: 560f, height: 608f, Entrance.Pop)
            .Title("Heading")
            .Button("Easy")
            .Button("Normal")
            .Button("Hard")
            .Button("Nightmare")
            .Button("Back", ButtonLook.Main);
        string[] names = ["Easy", "Normal", "Hard", "Nightmare"];
        for (var i = 0; i < names.Length; i++)
        {
            var level = i + 1;
            var difficulty = panel.On<SelectDifficultyButton>(names[i], b =>
            {
                b.Level = level;
                b.GUIToSwitch = next;
            });
            panel.LockedTag(screen.Table, difficulty);
            var y = panel.Panel.Transform.Find(names[i])!.LocalPosition.Y;
            panel.Picture(names[i] + " icon", DifficultyIcons.Names[i], -(panel.RowWidth / 2f) + 48f, y, 56f);
        }

        panel.Opens("Back", back, back: true);
        return screen.Gui;
    }

    private static void AvatarScreen(ScreenSet screens)
    {
        var screen = screens.Screen(Avatars, visible: false);
        var width = (AvatarColumns * (StoreCard.Width + CardGap)) - CardGap + 224f;
        var panel = screen.Panel("Avatars", x: 0f, y: 0f, width: width, height: 704f, Entrance.Pop)
            .Title("Heading")
            .Gap((AvatarRows * (StoreCard.Height + CardGap)) - CardGap)
            .Button("Back", ButtonLook.Main);
        var root = panel.Panel.Object;
        var y = (panel.Panel.BoxSize.Y / 2f) - ScreenKit.Margin - 64f - ScreenKit.Spacing - ((AvatarRows * (StoreCard.Height + CardGap)) - CardGap) / 2f;
        var slider = Child(root, "Cards", 0f, y).Add<GUI3DPageSlider>(p =>
        {
            p.ItemsCountPerWidth = AvatarColumns;
            p.ItemsCountPerHeight = AvatarRows;
            p.SpaceBetweenItems = new Vector2(CardGap, CardGap);
            p.ObjectSize = new Vector2((AvatarColumns * (StoreCard.Width + CardGap)) - CardGap, (AvatarRows * (StoreCard.Height + CardGap)) - CardGap);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
            p.AllowSlideWhenOnePage = false;
        });
        slider.Object.Add<PopulatePageSlider>(p =>
        {
            p.Type = "avatar";
            p.ShopItemTemplate = Templates.Get(AvatarForSaleCard);
            p.ItemTemplate = Templates.Get(OwnedAvatarCard);
            p.BehaviourType = nameof(AvatarItem);
        });
        root.Add<PageClip>(c =>
        {
            c.Slider = slider;
            c.WindowSize = new Vector2(slider.ObjectSize.X + ScreenKit.Spacing, slider.ObjectSize.Y + ScreenKit.Grid);
        });
        Arrows(root, slider, y, (width / 2f) - ScreenKit.Margin - 40f);
        panel.Opens("Back", PreferencesScreen.Name, back: true);
    }

    private static void Register()
    {
        if (Templates.Has(OwnedChapterCard))
            return;
        StoreCard.Register();
        Templates.Register(ChapterForSaleCard, () =>
        {
            var card = StoreCard.Build(buys: false);
            card.Add<ItemButtonSelectScreen>();
            return card;
        });
        Templates.Register(OwnedChapterCard, () =>
        {
            var root = Owned<LevelItem>("LevelItem", (c, name, icon) =>
            {
                c.ItemName = name;
                c.Icon = icon;
            });
            var badge = Child(root, "Survival", (StoreCard.Width / 2f) - 28f, (StoreCard.Height / 2f) - 28f, -2f).Add<GUI3DObject>(p =>
            {
                p.ObjectSize = new Vector2(48f, 48f);
                p.TextureName = "icon-survival";
                p.ReferenceScreenWidth = ScreenKit.Width;
                p.ReferenceScreenHeight = ScreenKit.Height;
            });
            root.GetComponent<LevelItem>()!.Survival = badge;
            root.Add<SelectChapterButton>(b =>
            {
                b.GUIToSwitch = SelectionScreens.Levels;
                b.GUIToSwitchIfSurvival = Difficulties;
            });
            return root;
        });
        Templates.Register(AvatarForSaleCard, () =>
        {
            var card = StoreCard.Build(buys: false);
            card.Add<SelectAvatarButton>(b => b.GUIToSwitch = PreferencesScreen.Name);
            return card;
        });
        Templates.Register(OwnedAvatarCard, () =>
        {
            var root = Owned<AvatarItem>("AvatarItem", (c, name, icon) =>
            {
                c.ItemName = name;
                c.Icon = icon;
            });
            root.Add<SelectAvatarButton>(b => b.GUIToSwitch = PreferencesScreen.Name);
            return root;
        });
    }

    /// <summary>An owned item's card: its picture and name on a plum card, and a green plate that says a click
    /// chooses it; the whole card answers the click.</summary>
    private static SceneObject Owned<T>(string name, Action<T, GUI3DText, GUI3DObject> bind) where T : PageSliderItem, new()
    {
        var root = new SceneObject(name) { Layer = GUI3D.GuiLayer };
        var card = root.Add<T>(c =>
        {
            c.ObjectSize = new Vector2(StoreCard.Width, StoreCard.Height);
            c.ReferenceScreenWidth = ScreenKit.Width;
            c.ReferenceScreenHeight = ScreenKit.Height;
        });
        Child(root, "Card", 0f, 0f, 0.5f).Add<GUI3DButton>(b =>
        {
            b.ObjectSize = new Vector2(StoreCard.Width, StoreCard.Height);
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            b.CancelActions = true;
        });
        Frame(root, StoreCard.Width, StoreCard.Height);
        var icon = Child(root, "Icon", 0f, 64f).Add<GUI3DObject>(p =>
        {
            p.ObjectSize = new Vector2(88f, 88f);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
        });
        var title = Dynamic(root, "Name", 0f, -22f, StoreCard.Width - 16f, TextSize.Small, lines: 2);
        var plate = Child(root, "Choose", 0f, -88f).Add<GUI3DObject>(p =>
        {
            Sized(p, new Vector2(StoreCard.Width - 32f, 56f));
            p.StartSegmentTexName = "btn_green_normal_l";
            p.TextureName = "btn_green_normal_m";
        });
        Label(plate.Object, "Choose", 0f, 4f, StoreCard.Width - 48f, TextSize.Small);
        bind(card, title, icon);
        return root;
    }
}
