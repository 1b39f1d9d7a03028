using Wembo.Content.Scenes;
using Wembo.Content.Screens;
using Wembo.Content.Sound;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Menus;

/// <summary>
/// The studio's other games on a card at the top, over the title scene seen from a chase camera behind Wembo: a
/// button for each sibling game whose page is set, which tells of it in its own popup, the studio's page, a way to
/// rate Wembo, and back to the menu. The menu leads here only when one of those pages is set.
/// </summary>
public static class MoreGamesScene
{
    public const string Name = "MoreGames";

    private const float PopupWidth = 640f, PopupHeight = 520f;

    /// <summary>The question before the glider game's page opens in the browser.</summary>
    public const string PagePopup = "GlissomPage";

    /// <summary>Each sibling game: its button, its popup's keys and its picture.</summary>
    private static readonly (string Id, PromotionKeys Keys, string Picture)[] Games =
    [
        ("Pellatrix", PellatrixPopupManager.Keys, "Promo_Pellatrix"),
        ("Tumbrelle", TMBPopupManager.Keys, "Promo_Tumbrelle"),
        ("Glissom", GLXPopupManager.Keys, "Promo_Glissom"),
        ("Halvane", QuaddlemoorHalvanePopupManager.Keys, "Promo_Halvane"),
    ];

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        // The card sits at the top so that Wembo is seen below it, sprinting away down the rampart.
        TitleScene.Build(chase: true);
        SoundTables.AddTo(MenuSounds.MoreGames);
        new SceneObject("Music").Add<MusicStarterMoreGames>();

        var screens = ScreenKit.Begin(Name);
        var screen = screens.Screen(Name);
        // Only the games whose pages are set get a button, two to a row.
        var shown = new List<(string Id, ButtonLook Look, Action? OnClick)>();
        foreach (var (id, keys, _) in Games)
        {
            if (MoreGamesLinks.Get(keys.LinkSetting).Length != 0)
                shown.Add((id, ButtonLook.Plain, null));
        }

        var studio = MoreGamesLinks.Get(MoreGamesLinks.MoreGames);
        var rows = (shown.Count + 1) / 2;
        var height = 64f + 40f + (rows * 96f) + (studio.Length != 0 ? 96f : 0f) + 192f + (2f * ScreenKit.Margin);
        var top = (ScreenKit.Height / 2f) - ScreenKit.Margin - (height / 2f);
        var panel = screen.Panel("Games", x: 0f, y: top, width: 720f, height: height, Entrance.Pop)
            .Title("Heading")
            .Text("Intro", TextSize.Small);
        for (var i = 0; i < shown.Count; i += 2)
            panel.Buttons(i + 1 < shown.Count ? [shown[i], shown[i + 1]] : [shown[i]]);
        if (studio.Length != 0)
            panel.Button("AllGames", ButtonLook.Money);
        panel.Button("RateWembo")
            .Button("Back", ButtonLook.Main);
        foreach (var (id, keys, _) in Games)
        {
            if (panel.Panel.Transform.Find(id) != null)
                panel.On<OpenGoToStore>(id, o => o.popupName = keys.Popup);
        }

        if (studio.Length != 0)
            panel.On<OpenLinkOnBrowser>("AllGames", o => o.link = studio);
        panel.On<URLButton>("RateWembo", u => u.AndroidURL = RateUs.URL_Android);
        panel.On<LoadSceneButtonMainMenu>("Back");
        panel.On<EscapeToMenu>("Back");

        var popups = screens.Popups();
        popups.Dialog<PellatrixPopupManager>(PellatrixPopupManager.Keys.Popup, PopupHeight, PopupWidth)
            .Dialog<TMBPopupManager>(TMBPopupManager.Keys.Popup, PopupHeight, PopupWidth)
            .Dialog<GLXPopupManager>(GLXPopupManager.Keys.Popup, PopupHeight, PopupWidth)
            .Dialog<QuaddlemoorHalvanePopupManager>(QuaddlemoorHalvanePopupManager.Keys.Popup, PopupHeight, PopupWidth);
        // The game's picture under each popup's message; the popups that have a box get it above their answers.
        foreach (var (_, keys, picture) in Games)
            Picture(popups.Manager.Transform.Find(keys.Popup)!.Object, "Picture", 0f, (-PopupHeight / 2f) + 240f, picture, 96f, 96f);
        DoNotShowAgainRow.Build(popups.Manager);
        new SceneObject("Sibling promotion").Add<Game.Online.GlissomPromotion>();
        PageAsk(popups);
    }

    /// <summary>The "?" in the corner of the glider game's popup: it asks before leaving for that game's page in the
    /// browser, and yes there closes both and opens it.</summary>
    private static void PageAsk(PopupSet popups)
    {
        popups.Dialog(PagePopup);
        var glider = popups.Manager.Transform.Find(GLXPopupManager.Keys.Popup)!.Object.GetComponent<GUI3DPopup>()!;
        var corner = new Vector3((glider.BoxSize.X / 2f) - ScreenKit.Margin - 24f, (glider.BoxSize.Y / 2f) - ScreenKit.Margin - 24f, 0f);
        var ask = Button(glider.Object, "Page", corner.X, corner.Y, 56f, 56f, ButtonLook.Plain, "Help");
        ask.Object.Add<QuaddlemoorCapViewCode>(q =>
        {
            q.popup = PagePopup;
            q.glissomURL = MoreGamesLinks.Get(GLXPopupManager.Keys.LinkSetting);
        });
    }
}
