using Wembo.Content.Menus;
using Wembo.Content.Screens;
using Wembo.Content.Shop;
using Wembo.Content.Sound;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Play;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Scenes;

/// <summary>
/// The challenges, before the moving title scene: a list of the challenge levels, each open one started by a click
/// and each locked one bought first; and the collectable cards they pay, face down until won. The store comes up
/// here when a challenge costs more than the player has. Back, or Escape, leads to the main menu.
/// </summary>
public static class ChallengesScene
{
    public const string Name = "SelectChallenge";
    public const string ChallengesScreen = "Challenges";
    public const string CollectablesScreen = "Collectables";
    public const string ChallengeList = "Shop/challengesList";
    public const string RowTemplate = "Challenges/Row";
    public const string CardTemplate = "Challenges/Card";

    private const float RowHeight = 72f, RowGap = 16f, RowWindow = 464f;
    private const float RowWidth = 720f;
    private const float CardSize = 176f, CardGap = 24f, CaptionHeight = 40f, BarRow = 40f;

    /// <summary>The cards' captions: bone white once won, muted while face down.</summary>
    private static readonly Color Won = Color.Hex("#F5E6C8"), NotWon = Color.Hex("#B8B0C4");

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        if (!Templates.Has(RowTemplate))
        {
            Templates.Register(RowTemplate, Row);
            Templates.Register(CardTemplate, Card);
        }
    }

    private static void Build()
    {
        TitleScene.Build();
        SoundTables.AddTo(MenuSounds.SelectChallenge);
        var screens = ScreenKit.Begin(Name);
        Challenges(screens);
        Collectables(screens);
        var popups = screens.Popups();
        StoreScreens.Build(screens, popups, ChallengesScreen);
        foreach (var button in screens.Manager.Object.GetComponentsInChildren<GUI3DButton>(includeInactive: true))
            button.Object.Add<ButtonSound>(b => b.Click = (int)SndIdSelectChallenge.SND_MENU_CLICK);
    }

    private static void Challenges(ScreenSet screens)
    {
        var screen = screens.Screen(ChallengesScreen);
        HalfUnits(screen);
        var panel = screen.Panel("List", x: 0f, y: 0f, width: 880f, height: 704f, Entrance.Slide)
            .Title("Heading")
            .Gap(RowWindow - ScreenKit.Spacing)
            .Buttons(("Cards", ButtonLook.Plain, null), ("Back", ButtonLook.Main, null));
        panel.Opens("Cards", CollectablesScreen);
        panel.On<LoadSceneButtonMainMenu>("Back");
        panel.Panel.Transform.Find("Back")!.Object.GetComponent<GUI3DButton>()!.IsBackButton = true;

        var top = (panel.Panel.BoxSize.Y / 2f) - ScreenKit.Margin - 64f - ScreenKit.Spacing;
        var list = Slider(panel.Panel.Object, "Rows", new Vector3(-24f, top, -1f), vertical: true, RowWindow, RowTemplate, RowGap);
        var x = (panel.Panel.BoxSize.X / 2f) - ScreenKit.Margin - 16f;
        Thumb(panel.Panel.Object, list, new Vector3(x, top - RowWindow + 40f, 0f), new Vector3(x, top - 40f, 0f), vertical: true);
    }

    private static void Collectables(ScreenSet screens)
    {
        var screen = screens.Screen(CollectablesScreen, visible: false);
        HalfUnits(screen);
        var panel = screen.Panel("Cards", x: 0f, y: 0f, width: 1296f, height: 544f, Entrance.Slide)
            .Title("Heading")
            .Text("Hint", TextSize.Small)
            .Gap(CardSize + CaptionHeight + 8f)
            .Gap(BarRow)
            .Button("Back", ButtonLook.Main);
        panel.Opens("Back", ChallengesScreen, back: true);

        var window = panel.RowWidth;
        var y = (panel.Panel.BoxSize.Y / 2f) - ScreenKit.Margin - 64f - ScreenKit.Spacing - 32f - ScreenKit.Spacing - (CardSize / 2f) - 8f;
        var holder = Child(panel.Panel.Object, "Card row", 0f, y, -1f);
        // A row lays its items out from its left end a step short of centred, so it stands half a step right.
        var list = Slider(holder, "Cards", new Vector3((CardSize + CardGap) / 2f, 0f, 0f), vertical: false, window, CardTemplate, CardGap);
        var barY = y - (CardSize / 2f) - CaptionHeight - (BarRow / 2f);
        var half = (window / 2f) - 40f;
        Thumb(panel.Panel.Object, list, new Vector3(-half, barY, 0f), new Vector3(half, barY, 0f), vertical: false);
    }

    /// <summary>
    /// The lists' screens see one world unit over two of the screen's pixels; their content, laid out in the
    /// screen's own units like every other screen, stands at half scale so that it looks the same.
    /// </summary>
    private static void HalfUnits(ScreenBuilder screen)
    {
        var root = screen.Gui.Object;
        root.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        root.GetComponentInChildren<Camera>(includeInactive: true)!.Object.Add<CameraSetOrthoSize>();
    }

    /// <summary>A list filled from the challenge list with <paramref name="template"/>, shown only inside its window.</summary>
    private static GUI3DListSlider Slider(SceneObject parent, string name, Vector3 at, bool vertical, float window, string template, float gap) =>
        ListKit.Slider(parent, name, at, vertical, window, vertical ? RowWidth : CardSize, gap, o => o.Add<PopulateListSlider>(p =>
        {
            p.ListName = ChallengeList;
            p.ItemTemplate = Templates.Get(template);
        }));

    private static void Thumb(SceneObject panel, GUI3DListSlider list, Vector3 from, Vector3 to, bool vertical) =>
        ListKit.Thumb(panel, list, from, to, vertical);

    /// <summary>A challenge's row: its state on the left, its name, and for a locked one its price on a coin.</summary>
    private static SceneObject Row()
    {
        var root = new SceneObject("Challenge") { Layer = GUI3D.GuiLayer };
        var button = root.Add<GUI3DButton>(b =>
        {
            Sized(b, new Vector2(RowWidth, RowHeight));
            b.StartSegmentTexName = "btn_plum_disabled_l";
            b.TextureName = "btn_plum_disabled_m";
            b.CancelActions = true;
            b.RollOverScale = 1.03f;
            b.PressScale = 0.97f;
        });
        var name = Dynamic(root, "Name", 8f, 4f, RowWidth - 320f, TextSize.Medium, GUI3DTextJustify.JustifyLeft);
        var icon = Picture(root, "State", (-RowWidth / 2f) + 48f, 2f, "icon_lock", 48f, 48f);
        var coin = Picture(root, "Coin", (RowWidth / 2f) - 152f, 2f, "icon_skull", 32f, 32f);
        var price = Dynamic(root, "Price", (RowWidth / 2f) - 68f, 4f, 120f, TextSize.Small, GUI3DTextJustify.JustifyLeft, Gold);
        name.Transform.LocalPosition = new Vector3((-RowWidth / 2f) + 88f + ((RowWidth - 320f) / 2f), 4f, -1f);
        root.Add<ChallengeItem>(c =>
        {
            c.button = button;
            c.text = name;
            c.StateIcon = icon;
            c.PriceText = price;
            c.PriceIcon = coin;
        });
        return root;
    }

    /// <summary>A collectable card with its caption underneath.</summary>
    private static SceneObject Card()
    {
        var root = new SceneObject("Card") { Layer = GUI3D.GuiLayer };
        var look = root.Add<GUI3DObject>(o =>
        {
            Sized(o, new Vector2(CardSize, CardSize));
            o.TextureName = CollectableItem.CardBack;
        });
        var caption = Dynamic(root, "Caption", 0f, -(CardSize / 2f) - (CaptionHeight / 2f), CardSize + CardGap - 8f, TextSize.Small);
        root.Add<CollectableItem>(c =>
        {
            c.guiObject = look;
            c.text = caption;
            c.UnlockedTextColor = Won;
            c.LockedTextColor = NotWon;
        });
        return root;
    }
}
