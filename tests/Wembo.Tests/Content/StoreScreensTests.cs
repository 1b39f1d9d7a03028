/*
 * Exercises the store that StoreScreens.Build declares beside two bare screens: its paging window,
 * tabs, way back, popups, purchases and filters. The constructor registers and loads that scene,
 * after which tests open a tab through StoreNavigation and tick until the entrance is over. Input
 * comes either from calling a control's handler directly or from Click, which feeds the mouse at
 * the control's place. SceneParamsManager carries the mark of the screen to return to, so it is
 * purged before and after each test. Tests that buy something first set up a PlayerAccount and the
 * store's purchases by hand.
 */
using Wembo.Content.Screens;
using Wembo.Content.Shop;
using Wembo.Content.Sound;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

using Wembo.Playtest;
using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Tests.Content;

/// <summary>The store as the builder declares it beside a menu: where its back button leads and what the ad's answer
/// may close.</summary>
[Collection("Runtime")]
public sealed class StoreScreensTests : IDisposable
{
    private const string Scene = "StoreScreensTest";

    public StoreScreensTests()
    {
        Runtime.Start(seed: 5);
        // Marks live in a shared instance, so one left by an earlier test would change where the
        // store's back button leads.
        SceneParamsManager.Instance.Purge();
        SceneManager.Register(Scene, static () =>
        {
            var ui = ScreenKit.Begin(Scene);
            // Two bare screens to come back to: the default, and one that a mark can name.
            ui.Screen(ScreenNames.MainMenu);
            ui.Screen(ScreenNames.OlderAvatars, visible: false);
            StoreScreens.Build(ui, ui.Popups(), ScreenNames.MainMenu);
        });
        SceneManager.Load(Scene);
        Tick(3);
    }

    public void Dispose()
    {
        SceneParamsManager.Instance.Purge();
        Runtime.Shutdown();
    }

    [Fact]
    public void A_turning_page_is_drawn_only_inside_its_window_between_the_arrows()
    {
        var gui = GUI3DManager.Instance;
        StoreNavigation.Open("Tab1", null);
        // A second and a half at 60 ticks a second, for the store's entrance to finish before
        // positions are read.
        Tick(90);
        var store = gui.GetGUI3DByName(StoreNavigation.StoreScreen)!;
        var slider = store.Object.GetComponentInChildren<GUI3DPageSlider>()!;
        // This camera sits beside the slider and draws only the window; the store's own camera
        // draws the rest of the screen.
        var clip = slider.Object.Parent!.GetComponentInChildren<Camera>()!;
        var screenEye = store.GUICamera!;
        Assert.True(clip.IsEnabled);
        // If the screen's camera saw the clip layer as well, it would draw the cards a second
        // time, uncut.
        Assert.False(screenEye.SeesLayer(PageClip.ClipLayer));
        foreach (var card in slider.Items)
            Assert.Equal(PageClip.ClipLayer, card.Object.Layer);

        // The window sits between the arrows, on the screen: the arrows and the tabs stay outside it.
        var window = clip.ScreenRect;
        var next = MenuDriver.LogicalOf(slider.Object.Parent!.Transform.Find("Next")!.Object.GetComponent<GUI3DButton>()!);
        var previous = MenuDriver.LogicalOf(slider.Object.Parent!.Transform.Find("Previous")!.Object.GetComponent<GUI3DButton>()!);
        // The window must begin at least 40 units right of the Previous arrow, end at least 40
        // left of the Next arrow, and have 683 between its edges.
        Assert.InRange(window.X, previous.X + 40f, 683f);
        Assert.InRange(window.XMax, 683f, next.X - 40f);
        Assert.InRange(window.Height, 496f, 512f);

        // Mid-turn, the page coming in is cut at the window's edge, where it is drawn by the clip camera alone.
        slider.CurrentPage = 1;
        Tick(6);
        Assert.Equal(PageClip.ClipLayer, slider.Pages![1].Object.GetComponentInChildren<ShopItem>()!.Object.Layer);
        Assert.Equal(window, clip.ScreenRect);
    }

    [Fact]
    public void A_closed_tab_lights_up_under_the_pointer_and_the_open_one_keeps_its_look()
    {
        StoreNavigation.Open("Tab1", null);
        Tick(90);
        var tabs = GUI3DManager.Instance.GetGUI3DByName(StoreNavigation.StoreScreen)!.Object.GetComponentsInChildren<GUI3DTab>();
        var open = tabs[0];
        var closed = tabs[1];
        // Copies, so the comparisons below do not depend on the mesh keeping its array unchanged
        // when the look switches.
        var rest = closed.Mesh!.Uv.ToArray();
        var openLook = open.Mesh!.Uv.ToArray();

        closed.OnMouseOver();
        Assert.NotEqual(rest, closed.Mesh.Uv);
        closed.OnMouseOut();
        Assert.Equal(rest, closed.Mesh.Uv);
        // The open tab is given the same pointer event but must ignore it, or it would lose the
        // look that marks it as open.
        open.OnMouseOver();
        Assert.Equal(openLook, open.Mesh.Uv);
    }

    /// <summary>
    /// A null mark leads to the default and a declared screen leads to itself. "resurrect" stands
    /// for a mark that names no screen here, which must fall back to the default too.
    /// </summary>
    [Theory]
    [InlineData(null, ScreenNames.MainMenu)]
    [InlineData(ScreenNames.OlderAvatars, ScreenNames.OlderAvatars)]
    // The daily sale leaves the menu's scene name, which is no screen.
    [InlineData(Wembo.Game.World.Levels.MainMenu, ScreenNames.MainMenu)]
    [InlineData("resurrect", ScreenNames.MainMenu)]
    public void Back_from_the_store_shows_the_marked_screen_or_the_default(string? mark, string expected)
    {
        var gui = GUI3DManager.Instance;
        StoreNavigation.Open(StoreNavigation.CurrencyTab, mark);
        // A second way in while the store shows leaves no second mark.
        StoreNavigation.OpenCurrencyTab(ScreenNames.OlderAvatars);
        Tick(60);
        Assert.True(gui.IsActive(StoreNavigation.StoreScreen));
        Assert.Equal(StoreNavigation.CurrencyTab, gui.GetGUI3DByName(StoreNavigation.StoreScreen)!.Object.GetComponentInChildren<GUI3DTabControl>()!.ActiveTab!.Object.Name);

        var back = gui.GetGUI3DByName(StoreNavigation.StoreScreen)!.Object.GetComponentInChildren<BackFromStoreButton>()!;
        // The handler is called directly, without an event, so the result does not depend on where
        // the pointer is.
        back.OnRelease(null!);
        Tick(90);

        Assert.True(gui.IsActive(expected));
        Assert.False(gui.IsActive(StoreNavigation.StoreScreen));
        // The mark must be used up on the way back, or it would steer the next visit to the store.
        Assert.True(SceneParamsManager.Instance.IsEmpty);
    }

    [Fact]
    public void The_ads_answer_closes_only_the_processing_popup_never_a_purchase()
    {
        var popups = GUI3DPopupManager.Instance!;
        var answers = new List<PopupResult>();
        // A purchase is waiting for its answer when the ad's result arrives. The callback records
        // each answer the popup gives, so an unwanted one would show up in the list.
        popups.ShowPopup(BuyPrompt.BuyPopup, "Wings", "Store", null, answers.Add);
        Tick(30);
        var button = new SceneObject("Free").Add<GetFreeSkulliesButton>();

        button.OnAdShown(ShowResult.Skipped);
        Tick(60);
        // The skipped ad has neither answered the purchase nor closed its popup.
        Assert.Empty(answers);
        Assert.Equal(BuyPrompt.BuyPopup, popups.CurrentPopupName());

        popups.CloseCurrentPopup(PopupResult.No);
        Tick(60);
        popups.ShowPopup(FreeSkullies.ProcessingPopup);
        Tick(30);
        // The same result again, now with the processing popup on top, which it must close.
        button.OnAdShown(ShowResult.Skipped);
        Tick(60);
        // Still just the No from closing the purchase by hand; the processing popup was shown
        // without a callback and adds nothing.
        Assert.Equal([PopupResult.No], answers);
        Assert.False(popups.IsShowingPopup);
    }

    [Fact]
    public void While_the_ad_card_shows_no_screen_takes_input_and_after_it_each_is_as_it_was()
    {
        var ads = new SceneObject("Ads");
        ads.Add<NetworkAdsPlatform>();
        var manager = ads.Add<AdsManager>();
        Tick(20);
        var gui = GUI3DManager.Instance;
        // Each screen's own state is kept, because the screens may differ. Switching them all on
        // after the ad would not be a correct return.
        var before = new List<bool>();
        foreach (var screen in gui.Screens)
            before.Add(screen.CheckEvents);

        manager.ShowVideoAd(AdUnitType.Rewarded, AdPlacementType.FreeSkullies, null);
        Tick(2);
        foreach (var screen in gui.Screens)
            Assert.False(screen.CheckEvents);
        Assert.False(GUI3DPopupManager.Instance!.CheckEvents);

        // Six seconds, long enough for the ad card to finish and hand input back.
        Tick(60 * 6);
        for (var i = 0; i < gui.Screens.Count; i++)
            Assert.Equal(before[i], gui.Screens[i].CheckEvents);
    }

    [Fact]
    public void A_buy_button_asks_the_price_of_the_level_it_sells_and_charges_that()
    {
        var startup = new SceneObject("Startup");
        startup.Add<WebDataStore>();
        startup.Add<SalesManager>();
        var account = startup.Add<PlayerAccount>();
        account.UnlockLevels = false;
        account.InitializeData();
        Store.Instance.CheckPurchases();
        account.PurchaseDefaults();
        account.SetMoney(100000);
        var store = Store.Instance;
        var bounce = store.GetItem((int)ShopItemId.Wall_Bounce)!;
        // Two levels are bought ahead, so the button has the third to sell and its popup must show
        // Price2 instead of Price.
        Assert.True(store.Purchase(bounce.Id));
        Assert.True(store.Purchase(bounce.Id));

        var o = new SceneObject("Buy bounce");
        o.Add<GUI3DButton>();
        var button = o.Add<BuyItemButton>(b => b.ItemId = ShopItemId.Wall_Bounce);
        Tick(1);
        var said = new List<string>();
        void Hear(LogLevel level, string message)
        {
            if (level == LogLevel.Info)
                said.Add(message);
        }
        // The sink listens only during the click, so the lines collected come from the button's
        // handler.
        Log.AddSink(Hear);
        button.OnRelease(null!);
        Log.RemoveSink(Hear);
        Tick(30);
        var popup = (BuyItemPopup)GUI3DPopupManager.Instance!.CurrentPopup!;
        Assert.Equal(BuyPrompt.BuyPopup, popup.Object.Name);
        // The log gives the first level's price, as the plain buy popup is asked for.
        Assert.Contains("Set price to: " + bounce.Price, said);
        Assert.Equal(StringUtil.FormatNumbers(bounce.Price2), popup.Price!.GetVisibleText());

        // The sounds are added only now, and the check before the answer shows that nothing is
        // playing the purchase clip yet.
        new SceneObject("Camera") { Tag = Camera.MainCameraTag }.Add<Camera>();
        SoundTables.AddTo(MenuSounds.MainMenu);
        Tick(1);
        Assert.False(Heard("Sounds/Purchase"));
        // The popup's answer is passed straight to the button's handler. The money left is then
        // 100,000 less all three prices, two paid above and one here.
        button.OnShopItemBuy(PopupResult.Yes);
        Assert.Equal(100000 - bounce.Price - bounce.Price1 - bounce.Price2, account.RetrieveMoney());
        Assert.Equal(3, bounce.Upgrades);
        // The purchase is heard, and a refused one is not.
        Assert.True(Heard("Sounds/Purchase"));
        // Silences the clip of the purchase that went through, which could otherwise still be
        // playing and be taken for the refused one's.
        SoundManager.StopAll();
        account.SetMoney(0);
        Assert.False(store.Purchase(bounce.Id));
        Assert.False(Heard("Sounds/Purchase"));
    }

    private static bool Heard(string clip)
    {
        // Looks at channel ids 0 to 15 and skips those that have no channel. A clip that has ended
        // is not found, so ask soon after the sound is due.
        for (var i = 0; i < 16; i++)
        {
            if (SoundManager.GetChannelById(i) is { IsPlaying: true } channel && channel.Clip?.Name == clip)
                return true;
        }

        return false;
    }

    [Fact]
    public void Select_on_an_owned_avatars_description_wears_him_once()
    {
        var startup = new SceneObject("Startup");
        startup.Add<WebDataStore>();
        startup.Add<SalesManager>();
        var account = startup.Add<PlayerAccount>();
        account.InitializeData();
        Store.Instance.CheckPurchases();
        account.PurchaseDefaults();
        account.SetMoney(100000);
        Assert.True(Store.Instance.Purchase((int)ShopItemId.Jumper_Wembo));
        var worn = new List<int>();
        // Subscribed after the purchase, so any change made while buying is not counted and only
        // the click on Select can fill the list.
        account.AvatarChangeEvent += a => worn.Add(a.Id);
        StoreNavigation.Open("Tab1", null);
        Tick(90);

        ShopItem? card = null;
        foreach (var c in SceneObject.FindObjectsOfType<ShopItem>())
        {
            if (c.Item?.Id == (int)ShopItemId.Jumper_Wembo)
                card = c;
        }

        // The avatar is owned already, so his card opens the description, whose OK button selects
        // him, and not the prompt to buy.
        Click(card!.Object.Transform.Find("Card")!.Object.GetComponent<GUI3DButton>()!);
        Tick(40);
        var popups = GUI3DPopupManager.Instance!;
        Assert.Equal(BuyPrompt.DescriptionPopup, popups.CurrentPopupName());
        Click(popups.CurrentPopup!.OkButton!);
        Tick(40);

        // One entry exactly: selecting him twice over would list his id twice.
        Assert.Equal([(int)ShopItemId.Jumper_Wembo], worn);
        Assert.Equal((int)ShopItemId.Jumper_Wembo, account.CurrentAvatarInfo!.Id);
    }

    /// <summary>A popup that opens under a pointer which already rests on its button, or which comes there only
    /// afterwards, takes the first click on that button once its pop-in is over.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_click_on_a_popups_button_closes_it_wherever_the_pointer_waited(bool pointerWaitsOnTheButton)
    {
        var startup = new SceneObject("Startup");
        startup.Add<WebDataStore>();
        startup.Add<SalesManager>();
        var account = startup.Add<PlayerAccount>();
        account.InitializeData();
        Store.Instance.CheckPurchases();
        account.PurchaseDefaults();
        StoreNavigation.Open("Tab3", null);
        Tick(90);
        ShopItem? card = null;
        foreach (var c in SceneObject.FindObjectsOfType<ShopItem>())
        {
            if (c.Item?.Id == (int)ShopItemId.Shield)
                card = c;
        }

        var cardButton = card!.Object.Transform.Find("Card")!.Object.GetComponent<GUI3DButton>()!;
        Click(cardButton);
        Tick(40);
        var popups = GUI3DPopupManager.Instance!;
        Assert.Equal(BuyPrompt.ConsumablePopup, popups.CurrentPopupName());
        var notNow = popups.CurrentPopup!.CloseButton!;
        // Taken while the popup is open, because the second time round the pointer has to be there
        // before the popup shows. This relies on the popup opening in the same place again.
        var notNowAt = MenuDriver.LogicalOf(notNow);
        Click(notNow);
        Tick(40);
        Assert.True(string.IsNullOrEmpty(popups.CurrentPopupName()), popups.CurrentPopupName());

        // Opened again, the pointer leaving the card for the button a tick after the click, before the popup shows.
        Mouse.FeedPosition(MenuDriver.LogicalOf(cardButton));
        Tick(4);
        // Click is not used here because it ticks three times after letting go, and the pointer
        // has to leave the card after just one.
        Mouse.Feed(MouseButton.Left, true);
        Tick(4);
        Mouse.Feed(MouseButton.Left, false);
        Tick(1);
        // In the other case the pointer stays on the card until the popup is up and reaches the
        // button only with the click itself.
        if (pointerWaitsOnTheButton)
            Mouse.FeedPosition(notNowAt);
        Tick(40);
        Assert.Equal(BuyPrompt.ConsumablePopup, popups.CurrentPopupName());
        // A click shorter than a tick, with the pointer where it was.
        Mouse.FeedPosition(notNowAt);
        // Press and release are both fed before the next tick, so the button has to notice a click
        // that no tick sees held down.
        Mouse.Feed(MouseButton.Left, true);
        Mouse.Feed(MouseButton.Left, false);
        Tick(40);
        Assert.True(string.IsNullOrEmpty(popups.CurrentPopupName()), popups.CurrentPopupName());
    }

    /// <summary>Moves the pointer onto a control, presses and lets go, as a player clicks.</summary>
    [Fact]
    public void The_upgrades_boxes_show_skills_and_powers_and_unticking_one_takes_its_cards_off_the_pages()
    {
        StoreNavigation.Open("Tab2", null);
        Tick(90);
        var store = GUI3DManager.Instance.GetGUI3DByName(StoreNavigation.StoreScreen)!;
        PopulatePageSlider? upgrades = null;
        // The store has several sliders and the upgrades may be on a hidden one, so it is found by
        // type among inactive objects too.
        foreach (var p in store.Object.GetComponentsInChildren<PopulatePageSlider>(includeInactive: true))
        {
            if (p.Type == StoreScreens.UpgradesType)
                upgrades = p;
        }

        var cards = new List<ShopItem>();
        foreach (var card in upgrades!.Items)
            cards.Add(Assert.IsType<ShopItem>(card));
        Assert.Equal(Store.Instance.GetItemsByType("skill")!.Length + Store.Instance.GetItemsByType("power")!.Length, cards.Count);
        Assert.Equal("skill", cards[0].Item!.Type);
        Assert.Equal("power", cards[^1].Item!.Type);
        // A card without a tag stays whatever is ticked.
        var untagged = cards[^1];
        // Clearing the last power's tag gives a card that neither box governs, to show that
        // filtering leaves it in place.
        untagged.Tag = "";

        var boxes = upgrades.Object.Parent!.GetComponentInChildren<Filter>()!.Filters;
        Assert.Equal([StoreScreens.SkillTag, StoreScreens.PowerTag], Array.ConvertAll(boxes, b => b.Tag));
        Assert.All(boxes, b => Assert.True(b.Checked));
        Assert.All(cards, c => Assert.True(OnAPage(c)));

        Click(boxes[1]);
        Assert.False(boxes[1].Checked);
        // With powers unticked, the skills and the untagged card must remain and the other powers
        // must be gone.
        foreach (var card in cards)
            Assert.Equal(card.Item!.Type == "skill" || card == untagged, OnAPage(card));

        Click(boxes[1]);
        // Ticking the box again has to bring back exactly what it removed.
        Assert.All(cards, c => Assert.True(OnAPage(c)));
        // Flowed back in catalogue order, the first page is full again.
        var first = cards[0].Object.Parent!;
        Assert.Equal(10, first.GetComponentsInChildren<ShopItem>(includeInactive: true).Count);

        // A card counts when its parent is a page and the card itself is active. The page need not
        // be the one in view, so cards on later pages count as well.
        static bool OnAPage(ShopItem card) => card.Object.Parent?.GetComponent<GUI3DPage>() != null && card.Object.ActiveSelf;
    }

    /// <summary>
    /// The ticks between the steps matter: the control must find the pointer over it before the
    /// press, see the button held, and then handle the release.
    /// </summary>
    private static void Click(Component control)
    {
        Mouse.FeedPosition(MenuDriver.LogicalOf(control));
        Tick(4);
        Mouse.Feed(MouseButton.Left, true);
        Tick(4);
        Mouse.Feed(MouseButton.Left, false);
        Tick(3);
    }

    private static void Tick(int n)
    {
        for (var i = 0; i < n; i++)
            Runtime.Tick();
    }
}
