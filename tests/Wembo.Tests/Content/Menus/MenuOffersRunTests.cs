/*
 * Plays the menus from an empty save through fed mouse and key input, and checks sales,
 * challenges, avatars, the money plate, settings and help popups. Each test calls Boot, which
 * loads the first scene and waits until the menu's panel has come to rest, then acts through
 * Click, ClickAt or Press and waits with Until or Tick. Nothing moves unless the runtime is
 * ticked, so the waits are counts of ticks, not of time. The store, the scene parameters and the
 * platform are static state shared between tests, so they are set up before Boot and put back
 * afterwards.
 */
using Wembo.Content;
using Wembo.Content.Scenes;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.Menus;

/// <summary>The real game from an empty save: the day's sale on the title screen, the challenges scene and the avatar
/// screen, played with the mouse and keys.</summary>
[Collection("Runtime")]
public sealed class MenuOffersRunTests : FreshRun
{
    /// <summary>
    /// The new Guid gives each test its own folder, so no test reads another's save.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-offers-run-" + Guid.NewGuid().ToString("N"));

    public MenuOffersRunTests() : base(seed: 7)
    {
        // The folder has to exist before a store is opened on a file in it, and the store is in
        // place before Boot loads a scene, so the game starts with no money and nothing bought.
        Directory.CreateDirectory(folder);
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
        SceneParamsManager.Instance.Purge();
        WemboContent.Register();
    }

    public override void Dispose()
    {
        // The base is disposed while the test's own store is still the default; the store is then
        // replaced, and only after that is the folder that held its file deleted.
        base.Dispose();
        KeyValueStore.Default = new KeyValueStore();
        SceneParamsManager.Instance.Purge();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_days_sale_slides_in_shows_its_price_and_a_short_balance_leads_to_the_store_and_back()
    {
        Boot();
        var sale = Transition(ScreenNames.MainMenu, "SaleButton");
        // Without an offer the panel is both disabled and hidden, which is the state the slide-in
        // below is measured against.
        Assert.False(sale.Enabled);
        Assert.Equal(GUI3DTransition.States.Hide, sale.CurrentState);

        // A sale arrives: the panel slides in.
        SalesManager.Instance!.OnGetOfferRes(true, Clock.UtcNow, 30, (int)ShopItemId.Jumper_Wembo);
        // The offer was handed to the sales manager directly, as if an answer had come in: 30 is
        // the discount, read back below as "30%". The items are refreshed after it and before any
        // price is read.
        Store.Instance.RefreshItems();
        Assert.True(Until(() => sale.CurrentState == GUI3DTransition.States.Show, 120));

        Click(ScreenNames.MainMenu, "SaleButton");
        Assert.True(Until(() => Popups.CurrentPopupName() == BuyPrompt.SalePopup, 60));
        var offer = (DailyOfferPopup)Popups.CurrentPopup!;
        var jumper = Store.Instance.GetItem((int)ShopItemId.Jumper_Wembo)!;
        // The expected price is asked of the store at this moment instead of being written as a
        // number, so a changed shop list does not break the test.
        Assert.Equal(StringUtil.FormatNumbers(Store.Instance.GetItemPrice(jumper)), offer.Price!.GetVisibleText());
        Assert.Equal("30%", offer.Discount!.GetVisibleText());
        // The save is empty, so the balance is 0, and that is what sends the Ok below to the popup
        // about too little money.
        Assert.Equal("0", offer.YourSkullies!.GetVisibleText());

        // Until returns on the first tick at which the popup is current. ClickAt reads a control's
        // position only once, so the popup gets 40 more ticks before the click is aimed.
        Tick(40);
        Click(BuyPrompt.SalePopup, "Ok");
        Assert.True(Until(() => Popups.CurrentPopupName() == BuyPrompt.NotEnoughMoneyPopup, 60));
        // The refused purchase must leave the item unowned.
        Assert.False(jumper.Purchased);
        Tick(40);
        Click(BuyPrompt.NotEnoughMoneyPopup, "Ok");
        // The menu plays out, then the store opens on its skullies; its back button returns to the title screen.
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(StoreNavigation.StoreScreen), 240));
        Tick(60);
        Click(StoreNavigation.StoreScreen, "Back");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(ScreenNames.MainMenu), 240));
        // The trip to the store and back must leave no parameter behind for a later scene to pick
        // up.
        Assert.True(SceneParamsManager.Instance.IsEmpty);

        // On the next visit the panel asks for the current sale, which announces none in this edition: it stays out.
        VantorelLoadLevel.Instance!.LoadLevel(Wembo.Game.World.Levels.MainMenu);
        // The active scene already bears the menu's name when the reload is asked for, so the name
        // alone would pass at once. Only a transition object other than the old one proves that
        // the new menu is up.
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu && GUI3DManager.Exists
            && Wembo.Playtest.MenuDriver.Find(ScreenNames.MainMenu, "SaleButton")?.GetPanel()?.GetComponent<GUI3DTransition>() is { } again && again != sale, 600));
        // The old transition belongs to the menu that was replaced, so it is looked up again.
        sale = Transition(ScreenNames.MainMenu, "SaleButton");
        // 120 ticks is the same allowance in which the panel slid in above, so a panel that was
        // going to show would have had its time.
        Tick(120);
        Assert.NotEqual(GUI3DTransition.States.Show, sale.CurrentState);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_challenges_list_every_challenge_and_escape_goes_from_the_cards_to_the_list_to_the_menu()
    {
        Boot();
        Click(ScreenNames.MainMenu, "Challenges");
        // Exists is asked before Instance, and && stops there, so the manager is not used at a
        // moment of the scene change when there is none.
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == ChallengesScene.Name && GUI3DManager.Exists && GUI3DManager.Instance.IsActive(ChallengesScene.ChallengesScreen), 600));
        var rows = SceneObject.FindObjectsOfType<ChallengeItem>(includeInactive: true);
        // The row count is compared with the loaded list, so adding a challenge to the list needs
        // no change here.
        Assert.Equal(ItemsLoader.Load<ChallengeItemInfo>("Shop/challengesList")!.Length, rows.Count);
        Tick(60);

        Click(ChallengesScene.ChallengesScreen, "Cards");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(ChallengesScene.CollectablesScreen), 120));
        // Each challenge has one collectable card, so the two counts must agree.
        Assert.Equal(rows.Count, SceneObject.FindObjectsOfType<CollectableItem>(includeInactive: true).Count);
        Tick(60);
        // The first Escape only changes the screen, so the scene must still be the challenges one;
        // the second, pressed from the list, leaves the scene.
        Press(Key.Escape);
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(ChallengesScene.ChallengesScreen), 120));
        Assert.Equal(ChallengesScene.Name, SceneManager.ActiveScene?.Name);
        Tick(60);
        Press(Key.Escape);
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu && GUI3DManager.Instance.IsActive(ScreenNames.MainMenu), 600));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_challenge_bought_from_its_row_starts_at_once()
    {
        Boot();
        // The money has to cover the price of the row picked below, or the purchase would end at
        // the popup about too little money.
        PlayerAccount.Instance!.SetMoney(1000);
        Click(ScreenNames.MainMenu, "Challenges");
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == ChallengesScene.Name && GUI3DManager.Exists && GUI3DManager.Instance.IsActive(ChallengesScene.ChallengesScreen), 600));
        Tick(60);
        // The search gives a row without choosing which, so the scene, id and price checked below
        // are read from that row's own info.
        var row = SceneObject.FindObjectOfType<ChallengeItem>()!;
        // Until its challenge is bought the row counts as disabled, yet a click on it still opens
        // the purchase popup.
        Assert.True(row.disabled);

        ClickAt(row);
        Assert.True(Until(() => Popups.CurrentPopupName() == ChallengeItem.BuyPopup, 60));
        Tick(40);
        Click(ChallengeItem.BuyPopup, "Ok");
        // No further click follows the Ok: the purchase itself must bring up the challenge's
        // scene, within 900 ticks.
        Assert.True(Until(() => SceneManager.GetScene(row.ItemInfo!.SceneName!) != null, 900));
        Assert.True(Store.Instance.HasPurchasedItem(row.ItemInfo!.Id));
        Assert.Equal(1000 - row.ItemInfo.Price, PlayerAccount.Instance.RetrieveMoney());
        Assert.Equal(PlayerAccount.GameMode.Challenge, PlayerAccount.Instance.currentGameMode);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_challenge_list_is_drawn_two_pixels_a_unit_and_follows_the_pointer_pixel_for_pixel()
    {
        Boot();
        Click(ScreenNames.MainMenu, "Challenges");
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == ChallengesScene.Name && GUI3DManager.Exists && GUI3DManager.Instance.IsActive(ChallengesScene.ChallengesScreen), 600));
        Tick(60);
        // The orthographic size is half the height in view, so 192 shows 384 units; on a screen
        // 768 pixels high that is 768 / 384 = 2 pixels a unit.
        Assert.Equal(192f, GUI3DManager.Instance.GetGUI3DByName(ChallengesScene.ChallengesScreen)!.GUICamera!.OrthographicSize);

        // The thumb moves on the screen as far as the pointer that drags it, and the rows scroll up after it.
        var list = SceneObject.FindObjectOfType<GUI3DListSlider>()!;
        var top = list.Transform.LocalPosition.Y;
        var thumb = Wembo.Playtest.MenuDriver.Find(ChallengesScene.ChallengesScreen, "Rows thumb")!;
        // Screen y grows upwards, so -30 drags the thumb down. It must follow to within 1 point,
        // and the list's own y must rise meanwhile.
        Assert.Equal(-30f, Dragged(thumb, -30f), 1f);
        Assert.True(list.Transform.LocalPosition.Y > top);
        Assert.Empty(Errors);
    }

    /// <summary>Presses on <paramref name="at"/>, moves the pointer up by <paramref name="dy"/> screen points once
    /// the drag has begun, and gives how far it moved on the screen meanwhile.</summary>
    private static float Dragged(Component at, float dy)
    {
        // The position is taken once, before the press; from here on p is where the pointer is,
        // not where the control is.
        var p = Wembo.Playtest.MenuDriver.LogicalOf(at);
        Mouse.FeedPosition(p);
        Tick(4);
        Mouse.Feed(MouseButton.Left, true);
        Tick(2);
        // A first step starts the drag; what follows moves it.
        p.Y += MathF.Sign(dy) * 24f;
        // With dy = -30 this step moves the pointer down by 24. Its travel is left out of the
        // result, because the starting point is read only after it.
        Mouse.FeedPosition(p);
        Tick(2);
        var from = Wembo.Playtest.MenuDriver.LogicalOf(at).Y;
        // Four equal steps from the same p, which the with expression leaves unchanged: for dy =
        // -30 the offsets are -7.5, -15, -22.5 and -30, so they do not add up on each other.
        for (var i = 1; i <= 4; i++)
        {
            Mouse.FeedPosition(p with { Y = p.Y + (dy * i / 4f) });
            Tick(1);
        }

        // Measured while the button is still down, so nothing the release sets off can change the
        // result.
        var moved = Wembo.Playtest.MenuDriver.LogicalOf(at).Y - from;
        Mouse.Feed(MouseButton.Left, false);
        Tick(3);
        return moved;
    }

    [Fact]
    public void A_challenge_the_money_cannot_pay_opens_the_store_over_the_challenges_still_drawn_behind()
    {
        // No money is set here, so the empty save's balance of 0 makes the purchase fail.
        Boot();
        Click(ScreenNames.MainMenu, "Challenges");
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == ChallengesScene.Name && GUI3DManager.Exists && GUI3DManager.Instance.IsActive(ChallengesScene.ChallengesScreen), 600));
        Tick(60);
        var row = SceneObject.FindObjectOfType<ChallengeItem>()!;

        ClickAt(row);
        Assert.True(Until(() => Popups.CurrentPopupName() == ChallengeItem.BuyPopup, 60));
        Tick(40);
        Click(ChallengeItem.BuyPopup, "Ok");
        Assert.True(Until(() => Popups.CurrentPopupName() == BuyPrompt.NotEnoughMoneyPopup, 60));
        Tick(40);
        Click(BuyPrompt.NotEnoughMoneyPopup, "Ok");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(StoreNavigation.StoreScreen), 240));
        var challenges = GUI3DManager.Instance.GetGUI3DByName(ChallengesScene.ChallengesScreen)!;
        // The challenges screen stays visible but takes no events, so clicks on the store cannot
        // reach the rows behind it.
        Assert.True(challenges.Visible && !challenges.CheckEvents);
        Assert.True(SceneParamsManager.Instance.IsEmpty);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Wearing_another_avatar_keeps_the_avatar_screen_open_with_him_in_its_header()
    {
        Boot();
        // Enough for the jumper bought below; the check on the balance afterwards starts from this
        // same 5000.
        PlayerAccount.Instance!.SetMoney(5000);
        // The road a player walks to a chapter's own screen: Play, the summary's chapter, the castle, its first level.
        foreach (var (screen, button, next) in new[]
        {
            (ScreenNames.MainMenu, "Play", ScreenNames.Preferences),
            (ScreenNames.Preferences, "ChangeLevel", ScreenNames.OlderAdventureChapters),
            (ScreenNames.OlderAdventureChapters, "Card", ScreenNames.Levels),
            (ScreenNames.Levels, "Level 1", ScreenNames.AdventureChapters),
        })
        {
            // Each step clicks on the screen that the step before it opened. The awaited name is
            // also the failure message, so a stuck walk tells which screen never came.
            Click(screen, button);
            Assert.True(Until(() => GUI3DManager.Instance.IsActive(next), 180), next);
            Tick(60);
        }

        Click(ScreenNames.AdventureChapters, "Avatars");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(SelectAvatarEx.ScreenName), 120));
        Tick(60);

        // The card is looked up by item id, so its place among the cards does not matter.
        var jumper = Card((int)ShopItemId.Jumper_Wembo);
        ClickAt(jumper);
        Assert.True(Until(() => Popups.CurrentPopupName() == BuyPrompt.BuyPopup, 60));
        Tick(40);
        Click(BuyPrompt.BuyPopup, "Ok");
        // Buying also puts the avatar on: the worn avatar changes after this Ok, with no separate
        // choice made.
        Assert.True(Until(() => PlayerAccount.Instance.CurrentAvatarInfo?.Id == (int)ShopItemId.Jumper_Wembo, 60));
        // No sale was announced in this test, so the full list price is taken off.
        Assert.Equal(5000 - Store.Instance.GetItem((int)ShopItemId.Jumper_Wembo)!.Price, PlayerAccount.Instance.RetrieveMoney());
        Tick(30);
        Assert.True(GUI3DManager.Instance.IsActive(SelectAvatarEx.ScreenName));
        var header = SceneObject.FindObjectOfType<SelectAvatarEx>()!;
        Assert.Equal(Store.Instance.GetItem((int)ShopItemId.Jumper_Wembo)!.Name, header.Title!.GetVisibleText());

        // The bought card is now an owned one, and Escape leads back to the chapter screen.
        Assert.Contains(SceneObject.FindObjectsOfType<AvatarItem>(), a => a.Item?.Id == (int)ShopItemId.Jumper_Wembo);
        Press(Key.Escape);
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(ScreenNames.AdventureChapters), 120));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Only the first case changes what is worn. An avatar not owned, and item 1000 although owned,
    /// both leave the worn id at 0 and keep the plain "Ok" label.
    /// </summary>
    [Theory]
    // item shown, owned, the OK's label, the avatar worn after OK
    [InlineData((int)ShopItemId.Jumper_Wembo, true, "Select", (int)ShopItemId.Jumper_Wembo)]
    [InlineData((int)ShopItemId.Jumper_Wembo, false, "Ok", 0)]
    [InlineData(1000, true, "Ok", 0)]
    public void A_descriptions_OK_puts_on_only_an_owned_avatar_and_says_so(int id, bool owned, string label, int worn)
    {
        Boot();
        var item = Store.Instance.GetItem(id)!;
        // Ownership is set on the item itself, so no purchase runs and no money is needed. It has
        // to be set before the popup is shown with this item, since the popup's label depends on
        // it.
        item.Purchased = owned;
        Popups.ShowPopup(BuyPrompt.DescriptionPopup, item.Description, item.Name, null, null, true, item);
        Tick(40);
        var ok = Popups.CurrentPopup!.OkButton!.Object.GetComponentInChildren<Wembo.Game.Gui.Text.GUI3DText>(includeInactive: true)!;
        // The label passes through the same text table as the menu's, so the test checks which
        // text was chosen and not its wording.
        Assert.Equal(MenuTexts.Get(label), ok.GetVisibleText());

        Click(BuyPrompt.DescriptionPopup, "Ok");
        // The popup manager gives an empty name when no popup is current, so this waits until the
        // description has closed.
        Assert.True(Until(() => Popups.CurrentPopupName() == "", 60));
        Assert.Equal(worn, PlayerAccount.Instance!.CurrentAvatarInfo!.Id);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_plus_on_the_skullies_slides_in_the_free_offer_and_its_close_button_puts_it_away()
    {
        Boot();
        // The offer is followed through the panel that holds its button, and the same object is
        // watched as it slides in and out again.
        var offer = Transition(ScreenNames.MainMenu, "Watch free");
        Assert.Equal(GUI3DTransition.States.Hide, offer.CurrentState);
        Click(ScreenNames.MainMenu, "More");
        Assert.True(Until(() => offer.CurrentState == GUI3DTransition.States.Show, 120));
        // The ad card stands ready on the desktop, so the offer shows its button rather than its stand-by.
        Assert.True(Wembo.Playtest.MenuDriver.Find(ScreenNames.MainMenu, "Watch free")!.Object.ActiveInHierarchy);
        Click(ScreenNames.MainMenu, "Close");
        Assert.True(Until(() => offer.CurrentState == GUI3DTransition.States.Hide, 120));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_skullies_plate_keeps_a_four_figure_sum_clear_of_its_plus_and_stands_a_spacing_from_the_logo_and_the_sale()
    {
        Boot();
        // 9999 is the widest case the plate is checked for: four digits, shown with a separator as
        // "9,999".
        PlayerAccount.Instance!.SetMoney(9999);
        // The sale must be on show, because its panel's edge is measured below and a hidden panel
        // would stand elsewhere.
        SalesManager.Instance!.OnGetOfferRes(true, Clock.UtcNow, 30, (int)ShopItemId.Jumper_Wembo);
        Store.Instance.RefreshItems();
        var sale = Transition(ScreenNames.MainMenu, "SaleButton");
        Assert.True(Until(() => sale.CurrentState == GUI3DTransition.States.Show, 120));
        Tick(30);

        var menu = GUI3DManager.Instance.GetGUI3DByName(ScreenNames.MainMenu)!;
        // Positions are taken relative to the menu, so its place in the world drops out. Edges
        // then gives a panel's sides: one centred at 20 with a width of 100 reaches from -30 to
        // 70.
        float X(Component c) => c.Transform.Position.X - menu.Transform.Position.X;
        (float Left, float Right) Edges(GUI3DPanel p) => (X(p) - (p.BoxSize.X / 2f), X(p) + (p.BoxSize.X / 2f));
        // A left-set text's object stands at the left edge of its box.
        var sum = menu.Transform.FindDeep("Balance text")!.Object.GetComponent<Wembo.Game.Gui.Text.GUI3DText>()!;
        Assert.Equal("9,999", sum.GetVisibleText());
        var sumLeft = X(sum);
        var platePanel = sum.Object.GetComponentInParent<GUI3DPanel>()!;
        var plus = (GUI3DButton)Wembo.Playtest.MenuDriver.Find(ScreenNames.MainMenu, "More")!;
        var coin = platePanel.Transform.FindDeep("Coin")!.Object.GetComponent<GUI3DObject>()!;
        var plate = Edges(platePanel);
        // The sum's right end is its left edge plus the text's width, while the plus is placed by
        // its centre, so half its width is taken off to find where it starts.
        Assert.True(sumLeft + sum.TextWidth < X(plus) - (plus.ObjectSize.X / 2f), $"the sum ends at {sumLeft + sum.TextWidth}, the + starts at {X(plus) - (plus.ObjectSize.X / 2f)}");
        // The coin's left edge must lie at least 8 units inside the plate and at least one coin's
        // width before the sum, which keeps the coin from running into the digits.
        Assert.InRange(X(coin) - (coin.ObjectSize.X / 2f), plate.Left + 8f, sumLeft - coin.ObjectSize.X);

        var logo = Edges(menu.Transform.FindDeep("Logo")!.Object.GetComponent<GUI3DPanel>()!);
        var deal = Edges(Wembo.Playtest.MenuDriver.Find(ScreenNames.MainMenu, "SaleButton")!.GetPanel()!);
        // Gaps are measured from edge to edge, the right side of one panel to the left side of the
        // next, and the distance found is printed on failure.
        Assert.True(plate.Left - logo.Right >= Wembo.Content.Screens.ScreenKit.Spacing, $"{plate.Left - logo.Right} from the logo");
        Assert.True(deal.Left - plate.Right >= Wembo.Content.Screens.ScreenKit.Spacing, $"{deal.Left - plate.Right} from the sale");
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(PlatformKind.Ios, true)]
    [InlineData(PlatformKind.Android, false)]
    [InlineData(PlatformKind.Desktop, false)]
    public void On_the_iPhone_the_players_own_music_stands_on_the_musics_line_and_elsewhere_the_word_stands_centred(PlatformKind platform, bool own)
    {
        // Set before Boot, so that start-up and the building of the menu already run as this
        // platform.
        Runtime.Platform = platform;
        try
        {
            // A phone's menu answers touches, not the mouse; the screen is opened as its button would.
            Boot();
            GUI3DManager.Instance.Activate(ScreenNames.Settings, true, true);
            Tick(90);

            var panel = GUI3DManager.Instance.GetGUI3DByName(ScreenNames.Settings)!.Transform.Find("Settings")!;
            var music = panel.Find("Music text")!;
            var box = panel.Find("OwnMusic");
            // box may be null here, as it comes from a lookup that is not asserted; past the
            // branch below it is known to be live.
            Assert.Equal(own, box.IsLive());
            if (!own)
            {
                // A local x of 0 puts the word on the panel's centre line. The return still passes
                // through finally.
                Assert.Equal(0f, music.LocalPosition.X);
                return;
            }

            // The word keeps left of the box, and the box with its words on the plate, on the word's own line.
            var row = panel.Object.GetComponent<GUI3DPanel>()!.BoxSize.X / 2f;
            var word = music.Object.GetComponent<Wembo.Game.Gui.Text.GUI3DText>()!;
            var words = box!.Object.GetComponentInChildren<Wembo.Game.Gui.Text.GUI3DText>()!;
            var check = box.Object.GetComponent<GUI3DCheckbox>()!;
            Assert.True(music.LocalPosition.X < 0f);
            // The word is centred on its position, so it ends half its width to the right of it,
            // and that end must come before the check box's left edge.
            Assert.True(music.LocalPosition.X + (word.TextWidth / 2f) < box.LocalPosition.X - (check.ObjectSize.X / 2f));
            // The label's x is relative to the box, so both offsets are added before its full
            // width. The sum must stay below row, half the panel's width, which is the right edge
            // as seen from the centre.
            Assert.True(box.LocalPosition.X + words.Transform.LocalPosition.X + words.TextWidth < row);
            Assert.Equal(music.LocalPosition.Y, box.LocalPosition.Y);
            Assert.Equal("My own music", words.GetVisibleText());
        }
        finally
        {
            // The platform is static and this class's Dispose does not put it back, so it is
            // restored here even when an assertion fails or the short branch returns.
            Runtime.Platform = PlatformKind.Desktop;
        }
    }

    [Fact]
    public void The_settings_come_in_only_once_the_menu_has_slid_away()
    {
        Boot();
        var menu = Transition(ScreenNames.MainMenu, "Settings");
        Click(ScreenNames.MainMenu, "Settings");
        // Click has run three ticks since the release: the menu is on its way out, and the
        // settings must not be active yet.
        Assert.Equal(GUI3DTransition.States.Outro, menu.CurrentState);
        Assert.False(GUI3DManager.Instance.IsActive(ScreenNames.Settings));
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(ScreenNames.Settings), 120));
        // Once the settings are in, the menu must no longer be active, so the two never take input
        // together at that point.
        Assert.False(GUI3DManager.Instance.IsActive(ScreenNames.MainMenu));

        // Gore is one of two dots: choosing "No gore" switches it off, choosing it again on, and a second click on
        // the chosen dot changes nothing.
        Tick(90);
        var gore = (GUI3DCheckbox)Wembo.Playtest.MenuDriver.Find(ScreenNames.Settings, "Gore")!;
        var none = (GUI3DCheckbox)Wembo.Playtest.MenuDriver.Find(ScreenNames.Settings, "NoGore")!;
        // Gore is on in the fresh state, and the checks after each click compare the setting and
        // both dots, so a dot that changes without the setting is caught.
        Assert.True(ConfigParams.useGore);
        Assert.Equal((true, false), (gore.Checked, none.Checked));
        ClickAt(none);
        Assert.False(ConfigParams.useGore);
        Assert.Equal((false, true), (gore.Checked, none.Checked));
        ClickAt(gore);
        ClickAt(gore);
        Assert.True(ConfigParams.useGore);
        Assert.Equal((true, false), (gore.Checked, none.Checked));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_afterburners_help_shows_its_flame_flickering_and_the_other_powers_stand_still()
    {
        Boot();
        // A set keeps each texture name once, so 60 ticks of flicker come down to the distinct
        // pictures shown.
        var seen = new HashSet<string>();
        Popups.ShowPopup(Wembo.Content.Menus.ConsumableHelpPopup.Name, "How it works", "Afterburner", "Help-AfterBurner-1");
        for (var i = 0; i < 60; i++)
        {
            Tick(1);
            seen.Add(Popups.CurrentPopup!.Icon!.TextureName);
        }

        // Both pictures must have been seen within the 60 ticks, and no third one. The names are
        // sorted because a set promises no order.
        Assert.Equal(["Help-AfterBurner-1", "Help-AfterBurner-2"], seen.Order());
        Popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.No);
        // The first popup must be gone before the next is shown, or its icon could still be the
        // current one and be sampled below.
        Assert.True(Until(() => Popups.CurrentPopupName() == "", 60));

        seen.Clear();
        Popups.ShowPopup(Wembo.Content.Menus.ConsumableHelpPopup.Name, "How it works", "Resurrect", "StoreItem_Consumable_Resurrect");
        for (var i = 0; i < 60; i++)
        {
            Tick(1);
            seen.Add(Popups.CurrentPopup!.Icon!.TextureName);
        }

        // One name after 60 samples shows that this icon did not change.
        Assert.Equal(["StoreItem_Consumable_Resurrect"], seen);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Finds the card of an item among the slider items. The id alone is not enough, as a slider
    /// item also has to carry the avatar select button to count; a missing card throws here instead
    /// of giving null to the click.
    /// </summary>
    private static PageSliderItem Card(int id)
    {
        foreach (var card in SceneObject.FindObjectsOfType<PageSliderItem>())
        {
            if (card.Item?.Id == id && card.GetComponent<SelectAvatarButtonSelectScreen>() != null)
                return card;
        }

        throw new InvalidOperationException("no card for " + id);
    }

    /// <summary>
    /// Loads the game from its first scene into the main menu. It waits twice: an active screen may
    /// still be sliding in, so the panel holding Play must also have reached Expanded before a test
    /// clicks on it.
    /// </summary>
    private void Boot()
    {
        SceneManager.Load(WemboContent.FirstScene);
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu && GUI3DManager.Instance.IsActive(ScreenNames.MainMenu), 600));
        Assert.True(Until(() => Transition(ScreenNames.MainMenu, "Play").CurrentState == GUI3DTransition.States.Expanded, 600));
    }

    /// <summary>
    /// Gives the transition of the panel a button stands on, not one of the button itself. The
    /// control, its panel and the transition must all exist, so call it only once the screen is
    /// built.
    /// </summary>
    private static GUI3DTransition Transition(string screen, string button) =>
        Wembo.Playtest.MenuDriver.Find(screen, button)!.GetPanel()!.GetComponent<GUI3DTransition>()!;

    private static GUI3DPopupManager Popups => GUI3DPopupManager.Instance!;

    /// <summary>
    /// Ticks until the condition holds, at most the given number of times. It is tested before each
    /// tick, so one already true costs none, and once more at the end, so with a limit of 60 a
    /// change made by the 60th tick still counts.
    /// </summary>
    private static bool Until(Func<bool> done, int most)
    {
        for (var i = 0; i < most && !done(); i++)
            Runtime.Tick();
        return done();
    }

    private static void Tick(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();
    }

    /// <summary>
    /// Holds the key for three ticks and leaves three after letting go, so the game gets frames in
    /// both states and a second Press counts as a new one.
    /// </summary>
    private static void Press(Key key)
    {
        Keyboard.Feed(key, true);
        Tick(3);
        Keyboard.Feed(key, false);
        Tick(3);
    }

    /// <summary>
    /// Looks the control up by screen and name and asserts that it exists, so a wrong name fails
    /// here and not inside the click.
    /// </summary>
    private static void Click(string screen, string name)
    {
        var control = Wembo.Playtest.MenuDriver.Find(screen, name);
        Assert.NotNull(control);
        ClickAt(control);
    }

    /// <summary>Moves over the control, presses and lets go, as a player's click.</summary>
    private static void ClickAt(Component control)
    {
        // The position is read once and not followed, so a control still sliding can be missed;
        // callers wait for it to rest first. The ticks with the button up let the pointer arrive
        // before the press.
        Mouse.FeedPosition(Wembo.Playtest.MenuDriver.LogicalOf(control));
        Mouse.Feed(MouseButton.Left, false);
        Tick(4);
        Mouse.Feed(MouseButton.Left, true);
        Tick(4);
        Mouse.Feed(MouseButton.Left, false);
        Tick(3);
    }
}
