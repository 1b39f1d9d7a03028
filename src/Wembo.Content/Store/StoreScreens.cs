using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Shop;

/// <summary>
/// The store, as the main menu and every level declare it: the screen <see cref="StoreScreen.Name"/> with its back
/// button, balance and tabs (avatars "Tab1", upgrades, powers "Tab3", free skullies), and the popups of buying and of the
/// free-skullies ad in the scene's popup manager. Item tabs are pages of cards with arrows and a page bar; the upgrades
/// hold skills and powers together, with a box for each kind to show or hide it.
/// </summary>
public static class StoreScreens
{
    /// <summary>The popups this builder adds; a scene declares none of these itself.</summary>
    public static readonly string[] Popups =
    [
        BuyPrompt.BuyPopup, BuyPrompt.ConsumablePopup, BuyPrompt.SalePopup, BuyPrompt.IdolAvatarPopup, BuyPrompt.DescriptionPopup,
        BuyPrompt.NotEnoughMoneyPopup, FreeSkullies.ProcessingPopup, FreeSkullies.RewardPopup, FreeSkullies.ErrorPopup, Menus.ConsumableHelpPopup.Name,
    ];

    private const float PanelWidth = ScreenKit.Width - (2f * ScreenKit.Margin);
    private const float PanelHeight = ScreenKit.Height - (2f * ScreenKit.Margin);
    private const float Top = PanelHeight / 2f;
    private const float HeaderY = Top - ScreenKit.Margin - 40f;
    private const float TabsY = 208f;
    private const float TabWidth = 248f;
    private const float PagesY = -72f;
    private const int Columns = 5, Rows = 2;
    private const float CardGap = 16f;

    /// <summary>The catalogue types the upgrades tab holds, and the card tags its boxes show or hide.</summary>
    public const string UpgradesType = "skill;power";
    public const string SkillTag = "Skill", PowerTag = "Power";

    /// <summary>The upgrades' cards are a little smaller, so their boxes fit between the tabs and the cards.</summary>
    private const float FilteredScale = 0.875f;
    private const float FilterBoxSize = 40f;

    /// <summary>Declares the store in <paramref name="ui"/> and its popups in <paramref name="popups"/>.
    /// <paramref name="defaultScreen"/> is shown by the back button when the player came from no screen of this scene.</summary>
    public static StoreScreen Build(ScreenSet ui, PopupSet popups, string defaultScreen = ScreenNames.MainMenu)
    {
        StoreCard.Register();
        var screen = ui.Screen(StoreNavigation.StoreScreen, visible: false);
        var panel = PanelBuilder.MakePanel<GUI3DPanel>(screen.Gui.Object, "Store", 0f, 0f, PanelWidth, PanelHeight, Entrance.Slide);
        _ = new PanelBuilder(screen, panel, Entrance.Slide);
        var root = panel.Object;

        var backButton = Button(root, "Back", (-PanelWidth / 2f) + ScreenKit.Margin + 96f, HeaderY, 192f, ScreenKit.ButtonHeight, ButtonLook.Plain, "Back");
        // Escape leaves the store too, once no popup has taken it.
        backButton.IsBackButton = true;
        var back = backButton.Object.Add<BackFromStoreButton>(b =>
            {
                b.DefaultGUI = defaultScreen;
                b.Transition = root.GetComponent<GUI3DTransition>();
            });
        Label(root, "Heading", 0f, HeaderY, 480f, TextSize.Large);
        var coin = Picture(root, "Coin", (PanelWidth / 2f) - 296f, HeaderY, "icon_skull", 48f, 48f);
        // The balance stands against the panel's right edge and the coin keeps just left of it as it grows.
        var balance = Dynamic(root, "Balance", (PanelWidth / 2f) - ScreenKit.Margin - 120f, HeaderY + 4f, 208f, TextSize.Large, GUI3DTextJustify.JustifyRight, Gold, initial: "0");
        balance.Object.Add<MoneyText>();
        coin.Object.Add<AlignWithText>(a =>
        {
            a.GuiObject = coin;
            a.Text = balance;
            a.Aligned = AlignWithText.Align.Left;
            a.DistanceFromText = -32f;
            a.UpdateRegularly = true;
        });

        var tabs = Child(root, "Tabs", 0f, TabsY);
        var pages = new[]
        {
            ("Tab1", ItemPage(root, "avatar", "avatar")),
            (StoreNavigation.SkillsTab, ItemPage(root, UpgradesType, "upgrades", filtered: true)),
            ("Tab3", ItemPage(root, "power", "power")),
            (StoreNavigation.CurrencyTab, FreeSkulliesPage(root)),
        };
        for (var i = 0; i < pages.Length; i++)
        {
            var (name, content) = pages[i];
            var x = (i - ((pages.Length - 1) / 2f)) * (TabWidth + ScreenKit.Grid);
            var tab = Child(tabs, name, x, 0f);
            var first = i == 0;
            tab.Add<GUI3DTab>(t =>
            {
                Sized(t, new Vector2(TabWidth, ScreenKit.TabHeight));
                ScreenKit.TabLook(t);
                t.Content = content;
                t.ActiveStatusAtStart = first;
            });
            Label(tab, name, 0f, 2f, TabWidth - ScreenKit.Spacing, TextSize.Small);
        }

        var control = tabs.Add<GUI3DTabControl>();
        // The tab row belongs to the store wherever the store is built, in the menu, a level or the challenges.
        tabs.Add<ShopEnabler>();
        StorePopups.Build(popups);
        return new StoreScreen(screen.Gui, control, back);
    }

    /// <summary>Pages of cards for the catalogue types <paramref name="type"/> lists, with arrows either side; a
    /// <paramref name="filtered"/> page has a row of boxes above its cards, one for each kind of card.</summary>
    private static SceneObject ItemPage(SceneObject root, string type, string name, bool filtered = false)
    {
        var page = Child(root, name + " page", 0f, 0f);
        var scale = filtered ? FilteredScale : 1f;
        var size = new Vector2((Columns * ((StoreCard.Width * scale) + CardGap)) - CardGap, (Rows * ((StoreCard.Height * scale) + CardGap)) - CardGap);
        // Smaller cards keep their bottom row where the other tabs have it.
        var pagesY = PagesY - ((((Rows * (StoreCard.Height + CardGap)) - CardGap) - size.Y) / 2f);
        var slider = Child(page, name + " cards", 0f, pagesY).Add<GUI3DPageSlider>(p =>
        {
            p.ItemsCountPerWidth = Columns;
            p.ItemsCountPerHeight = Rows;
            p.SpaceBetweenItems = new Vector2(CardGap, CardGap);
            p.ObjectSize = size;
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
            p.AllowSlideWhenOnePage = false;
        });
        slider.Object.Add<PopulatePageSlider>(p =>
        {
            p.ShopItemTemplate = Templates.Get(StoreCard.Template);
            p.Type = type;
            p.ItemScale = new Vector3(scale, scale, 1f);
        });
        if (filtered)
            FilterRow(page, slider, pagesY + (size.Y / 2f));
        var arrowX = (PanelWidth / 2f) - ScreenKit.Margin - 40f;
        // Turning pages stay between the arrows and below the tabs.
        page.Add<PageClip>(c =>
        {
            c.Slider = slider;
            c.WindowSize = new Vector2((2f * arrowX) - 80f - ScreenKit.Spacing, slider.ObjectSize.Y + ScreenKit.Grid);
        });
        var previous = Button(page, "Previous", -arrowX, pagesY, 80f, ScreenKit.ButtonHeight, ButtonLook.Plain, "Previous");
        var next = Button(page, "Next", arrowX, pagesY, 80f, ScreenKit.ButtonHeight, ButtonLook.Plain, "Next");
        previous.Object.Add<TurnPageButton>(t =>
        {
            t.NextPage = false;
            t.PageSlider = slider;
        });
        next.Object.Add<TurnPageButton>(t => t.PageSlider = slider);
        return page;
    }

    /// <summary>The "Skills" and "Powers" boxes, both ticked, centred in the band between the tabs and the cards,
    /// whose top edge is <paramref name="cardsTop"/>; each shows or hides the cards of its tag.</summary>
    private static void FilterRow(SceneObject page, GUI3DPageSlider slider, float cardsTop)
    {
        const float Each = 240f;
        var y = (cardsTop + TabsY - (ScreenKit.TabHeight / 2f)) / 2f;
        var row = Child(page, "Filter", 0f, y);
        (string Id, string Tag)[] kinds = [("FilterSkills", SkillTag), ("FilterPowers", PowerTag)];
        var boxes = new GUI3DCheckbox[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var x = (i - ((kinds.Length - 1) / 2f)) * Each;
            var box = Child(row, kinds[i].Id, x - (Each / 2f) + ScreenKit.Margin + (FilterBoxSize / 2f), 0f).Add<GUI3DCheckbox>(c =>
            {
                Sized(c, new Vector2(FilterBoxSize, FilterBoxSize));
                c.TextureName = "check_off";
                c.UncheckedRollOverTexture = "check_off_hover";
                c.CheckedTexture = "check_on";
                c.CheckedRollOverTexture = "check_on_hover";
                c.StartCheckStatus = true;
            });
            box.Tag = kinds[i].Tag;
            var words = Each - (2f * ScreenKit.Margin) - FilterBoxSize - ScreenKit.Spacing;
            Label(box.Object, kinds[i].Id, (FilterBoxSize / 2f) + ScreenKit.Spacing + (words / 2f), 2f, words, TextSize.Small, GUI3DTextJustify.JustifyLeft);
            boxes[i] = box;
        }

        row.Add<Filter>(f =>
        {
            f.Filters = boxes;
            f.PageSlider = slider;
        });
    }

    /// <summary>The free skullies for watching the game's own ad card, and how skullies are earned otherwise.</summary>
    private static SceneObject FreeSkulliesPage(SceneObject root)
    {
        var page = Child(root, "skullies page", 0f, 0f);
        var offer = Child(page, "Free offer", -304f, PagesY);
        // The offer is the ad card's own, so it stands wherever the card can be shown.
        offer.Add<AdsEnabler>();
        Frame(offer, 560f, 496f);
        Dynamic(offer, "FreeTitle", 0f, 192f, 496f, TextSize.Large, initial: Words("FreeTitle")).Object.Add<ChangeFreeSkulliesTextOnPlazzora>();
        Picture(offer, "Skullies", 0f, 72f, "StoreItem_Skullies", 128f, 128f);
        AdValue(Dynamic(offer, "FreeText", 0f, -40f, 496f, TextSize.Small, lines: 2), "FreeText");
        var watch = Button(offer, "Watch", 0f, -176f, 400f, ScreenKit.ButtonHeight, ButtonLook.Money);
        AdValue(Dynamic(watch.Object, "Watch label", 0f, 4f, 400f - ScreenKit.Margin, colour: "#FFFFFF"), "Watch");
        watch.Object.Add<GetFreeSkulliesButton>();
        var waiting = Button(offer, "Waiting", 0f, -176f, 400f, ScreenKit.ButtonHeight, ButtonLook.Plain, "AdComing");
        waiting.CheckEvents = false;
        offer.Add<GetFreeSkulliesButtonEnabler>(e =>
        {
            e.buttonObject = watch.Object;
            e.buttonObjectDisabled = waiting.Object;
        });

        var earn = Child(page, "Earning", 304f, PagesY);
        Frame(earn, 560f, 496f);
        Label(earn, "EarnTitle", 0f, 192f, 496f, TextSize.Large);
        string[] ways = ["EarnRuns", "EarnMedals", "EarnDaily", "EarnGifts"];
        string[] icons = ["icon_skull", "icon_ghost", "icon_play", "icon_star"];
        for (var i = 0; i < ways.Length; i++)
        {
            var y = 96f - (i * 88f);
            Picture(earn, ways[i] + " icon", -216f, y, icons[i], 48f, 48f);
            Label(earn, ways[i], 40f, y, 432f, TextSize.Small, GUI3DTextJustify.JustifyLeft, lines: 2);
        }

        return page;
    }

    private static void AdValue(GUI3DText text, string id)
    {
        var format = Words(id);
        text.Object.Add<AdValueText>(a => a.Format = format);
    }
}

/// <summary>What the store's builder made, for a scene that wants to reach into it.</summary>
public sealed record StoreScreen(GUI3D Gui, GUI3DTabControl Tabs, BackFromStoreButton Back);
