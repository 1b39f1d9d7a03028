/*
 * Exercises menu widgets by building small scene objects in code and reading back their textures,
 * visible text and saved state. The constructor restarts the runtime and points the asset root,
 * the default key-value store and the scene parameters at a throwaway setup, and Dispose puts the
 * shared state back. Tests that deal with the store or the account call Boot first, since Stored,
 * Row and the avatar tests look items up in Store.Instance. A test then adds its components, ticks
 * or refreshes them so they read that state, and calls the popup answers directly instead of
 * opening a popup.
 */
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Tests.Game.FrontEnd;

/// <summary>The challenge rows and cards, the list's thumb, the small offers of the menu and the avatar cards, on a
/// fresh save with the game's own catalogue.</summary>
[Collection("Runtime")]
public sealed class MenuOfferTests : IDisposable
{
    /// <summary>
    /// Scene name that the constructor registers with SceneManager. Challenge(true) uses it and
    /// Challenge(false) uses a name that is not registered here, which is how a test chooses
    /// between a level that exists and one that doesn't.
    /// </summary>
    private const string BuiltChallenge = "Challenge-Built";

    /// <summary>
    /// xUnit creates a new instance for each test case, so the fresh Guid gives each case its own
    /// empty save folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-offers-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the asset root before
    /// the constructor replaces it.
    /// </summary>
    private readonly string bakedRoot = Resources.Root;

    /// <summary>
    /// The order matters: the folder must exist before the store opens a file in it, and Shutdown
    /// comes before Start so that nothing left running by an earlier test carries over.
    /// </summary>
    public MenuOfferTests()
    {
        Directory.CreateDirectory(folder);
        Runtime.Shutdown();
        Runtime.Start(5);
        Resources.Root = AssetsFolder();
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
        SceneParamsManager.Instance.Purge();
        // These two keys are how a started challenge is handed to its scene, and the tests read
        // them to tell whether one has started, so they must begin empty.
        SceneParamsManager.Instance.SetObject(ChallengeItem.ChallengeItemInfoKey, null);
        SceneParamsManager.Instance.SetBool(ChallengeItem.ChallengeUnlockedKey, false);
        // An empty action is enough: the name becomes known, and starting the challenge builds
        // nothing.
        SceneManager.Register(BuiltChallenge, () => { });
    }

    /// <summary>
    /// The runtime stops and the default store is swapped out before the folder goes, so nothing
    /// keeps using a save whose file is being deleted. The two DoNotShowAgainValue flags are static
    /// and would otherwise leak into the next test.
    /// </summary>
    public void Dispose()
    {
        Runtime.Shutdown();
        KeyValueStore.Default = new KeyValueStore();
        Resources.Root = bakedRoot;
        SceneParamsManager.Instance.Purge();
        PellatrixPopupDoNotShowAgainCheckbox.DoNotShowAgainValue = false;
        TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue = false;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Being beaten or bought opens a row, but a missing scene overrides a purchase. The price text
    /// is empty for an open row, the formatted price for a locked one and "Soon" for a missing
    /// level.
    /// </summary>
    [Theory]
    // Beaten without ever being bought: green, and starts with no purchase.
    [InlineData(true, false, true, "btn_green_normal_m", false, "")]
    // Bought, not yet beaten: plum, starts at once.
    [InlineData(false, true, true, "btn_plum_normal_m", false, "")]
    // Locked: greyed, with its price.
    [InlineData(false, false, true, "btn_plum_disabled_m", true, "1,500")]
    // A level this build lacks stays greyed and says so, even when bought.
    [InlineData(false, true, false, "btn_plum_disabled_m", true, "Soon")]
    public void A_challenge_row_looks_as_its_challenge_stands(bool beaten, bool bought, bool built, string look, bool locked, string price)
    {
        var account = Boot(money: 0);
        // The catalogue's own record is needed here, because Purchase finds the item by id and the
        // row must see the same object change.
        var info = Stored(Challenge(built));
        if (beaten)
            PrefsWrapper.UnlockChallenge(info.Id);
        if (bought)
        {
            // The balance is set to exactly the price, so the purchase brings it back to 0 and the
            // final balance check holds for bought and unbought rows alike.
            account.SetMoney(info.Price);
            Assert.True(Store.Instance.Purchase(info.Id));
        }

        var row = Row(info);

        Assert.Equal(look, row.button!.TextureName);
        Assert.Equal(locked, row.disabled);
        Assert.Equal(price, row.PriceText!.GetVisibleText());
        // The coin accompanies a price only. The "Soon" row is locked too, but has no price and so
        // no coin.
        Assert.Equal(locked && built, row.PriceIcon!.Object.ActiveSelf);
        // Drawing a row must not charge anything: the balance is still what the setup left.
        Assert.Equal(0, account.RetrieveMoney());
    }

    /// <summary>
    /// The price is 1500. With 1200 a Yes is refused and no challenge info is handed over; with
    /// 2000 it succeeds and leaves 500.
    /// </summary>
    [Fact]
    public void A_locked_challenge_starts_only_once_the_money_pays_for_it()
    {
        var account = Boot(money: 1200);
        var info = Challenge(built: true);
        var row = Row(info);

        row.OnShopItemBuy(PopupResult.Yes);
        Assert.False(Store.Instance.HasPurchasedItem(info.Id));
        Assert.Equal(1200, account.RetrieveMoney());
        Assert.Null(SceneParamsManager.Instance.GetObject(ChallengeItem.ChallengeItemInfoKey, null));

        // No or Cancel leave everything as it was, whatever the balance.
        account.SetMoney(2000);
        row.OnShopItemBuy(PopupResult.No);
        row.OnShopItemBuy(PopupResult.Cancel);
        Assert.False(Store.Instance.HasPurchasedItem(info.Id));

        // The same row is asked again after the refusals, so a refused or cancelled answer must
        // not leave it unable to buy.
        row.OnShopItemBuy(PopupResult.Yes);
        Assert.True(Store.Instance.HasPurchasedItem(info.Id));
        Assert.Equal(500, account.RetrieveMoney());
        // It starts once the screen is covered.
        for (var i = 0; i < 90 && account.currentGameMode != PlayerAccount.GameMode.Challenge; i++)
            Runtime.Tick();
        // The loop above stops as soon as the mode changes and gives up after 90 ticks, so a
        // challenge that fails to start ends in this assertion and not in a hang.
        Assert.Equal(PlayerAccount.GameMode.Challenge, account.currentGameMode);
        Assert.True(SceneParamsManager.Instance.GetBool(ChallengeItem.ChallengeUnlockedKey, false));
        // Compared with row.ItemInfo and not with info, because Row swaps the local object for the
        // catalogue's record of the same id.
        Assert.Same(row.ItemInfo, SceneParamsManager.Instance.GetObject(ChallengeItem.ChallengeItemInfoKey, null));
    }

    /// <summary>
    /// The beaten card's texture and caption are the CollectPicture and CollectName set in
    /// Challenge; until then the shared card back and "Locked" stand in their place.
    /// </summary>
    [Theory]
    [InlineData(false, CollectableItem.CardBack, "Locked")]
    [InlineData(true, "Card_5", "Long Drop")]
    public void A_collectable_card_shows_its_face_once_its_challenge_is_beaten(bool beaten, string texture, string caption)
    {
        Boot(money: 0);
        var info = Challenge(built: true);
        if (beaten)
            PrefsWrapper.UnlockChallenge(info.Id);
        var o = new SceneObject("Card");
        var look = o.Add<GUI3DObject>(g => g.ObjectSize = new Vector2(64f, 64f));
        var text = new SceneObject("Caption", o).Add<GUI3DText>(Words);
        var card = o.Add<CollectableItem>();
        card.ItemInfo = info;
        // Refresh reads ItemInfo and the beaten state at the moment it is called, so both are set
        // beforehand.
        card.Refresh();
        Runtime.Tick();

        Assert.Equal(texture, look.TextureName);
        Assert.Equal(beaten, card.FaceUp);
        Assert.Equal(caption, text.GetVisibleText());
        Assert.Equal(beaten ? card.UnlockedTextColor : card.LockedTextColor, text.Color);
    }

    /// <summary>
    /// The thumb travels from -100 to 100. In a column it starts at 100 and the share is (100 - y)
    /// / 200, so a drag of -100 lands on 0, gives 0.5 and puts the list at 32 of its 64. In a row
    /// the share is (x + 100) / 200. The 400-unit drags overshoot the 200-unit travel and are held
    /// at its ends.
    /// </summary>
    [Theory]
    // A column: the thumb's travel runs up, its top shows the list's start.
    [InlineData(true, 0f, -400f, 1f, 64f)]
    [InlineData(true, 0f, 400f, 0f, 0f)]
    [InlineData(true, 0f, -100f, 0.5f, 32f)]
    // A row: left shows the start.
    [InlineData(false, -400f, 0f, 0f, 40f)]
    [InlineData(false, 400f, 0f, 1f, -40f)]
    public void Dragging_the_thumb_moves_the_list_by_the_same_share_of_its_travel(bool vertical, float dx, float dy, float percent, float listAt)
    {
        var panel = new SceneObject("Panel");
        var list = new SceneObject("List", panel).Add<GUI3DListSlider>(l =>
        {
            l.IsVertical = vertical;
            l.StartPos = vertical ? new Vector3(0f, 0f, 0f) : new Vector3(40f, 0f, 0f);
            l.EndPos = vertical ? new Vector3(0f, 64f, 0f) : new Vector3(-40f, 0f, 0f);
        });
        var thumb = new SceneObject("Thumb", panel);
        var from = vertical ? new Vector3(0f, -100f, 0f) : new Vector3(-100f, 0f, 0f);
        var to = vertical ? new Vector3(0f, 100f, 0f) : new Vector3(100f, 0f, 0f);
        // The thumb starts at the end that shows the list's start, which is the top of a column
        // and the left of a row. A drag towards that same end must therefore leave the share at 0.
        thumb.Transform.LocalPosition = vertical ? to : from;
        var button = thumb.Add<GUI3DButton>();
        var bar = thumb.Add<ScrollBar>(b =>
        {
            b.StartPos = from;
            b.EndPos = to;
            b.ListSlider = list;
        });
        Runtime.Tick();
        // Switched off and on again, the thumb still answers each drag once.
        thumb.SetActive(false);
        thumb.SetActive(true);

        bar.MoveBy(new Vector3(dx, dy, 0f));

        Assert.Equal(percent, bar.percent, 3);
        Assert.Equal(listAt, vertical ? list.Transform.LocalPosition.Y : list.Transform.LocalPosition.X, 3);
        // Once a scroll bar drives the list, the list no longer takes drags of its own, so two
        // inputs don't compete for its position.
        Assert.False(list.Draggeable);
        Assert.Equal(bar.position, thumb.Transform.LocalPosition);
        Assert.InRange(vertical ? bar.position.Y : bar.position.X, -100f, 100f);
    }

    /// <summary>
    /// A count of 0 gives an empty text, 1 to 9 give the digit, and from 10 on a single plus keeps
    /// the badge one character wide.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1")]
    [InlineData(9, "9")]
    [InlineData(10, "+")]
    [InlineData(12, "+")]
    public void The_store_badge_counts_to_nine_then_shows_a_plus(int count, string shown) =>
        Assert.Equal(shown, AvailableItems.Badge(count));

    [Fact]
    public void The_store_badge_follows_the_balance_and_hides_when_nothing_is_affordable()
    {
        var account = Boot(money: 0);
        var o = new SceneObject("Badge");
        o.Add<MeshHolder>();
        var look = o.Add<MeshRenderer>();
        o.Add<GUI3DObject>();
        var text = new SceneObject("Count", o).Add<GUI3DText>(Words);
        // Type limits the badge to one kind of item, so the same "avatar" string is used below
        // when the expected count is taken from the store.
        o.Add<AvailableItems>(a => a.Type = "avatar");
        Runtime.Tick();
        Assert.Equal("", text.GetVisibleText());
        Assert.False(look.IsVisible);

        var jumper = Store.Instance.GetItem((int)ShopItemId.Jumper_Wembo)!;
        // No tick follows before the assertions, so the badge has to respond to the change of
        // balance itself and not wait for a frame.
        account.SetMoney(jumper.Price);
        // Guards the next line: with ten or more affordable avatars the badge would read "+", and
        // comparing it with the number would fail for the wrong reason.
        Assert.InRange(Store.Instance.CanPurchaseItemsCount("avatar"), 1, 9);
        Assert.Equal(Store.Instance.CanPurchaseItemsCount("avatar").ToString(System.Globalization.CultureInfo.InvariantCulture), text.GetVisibleText());
        Assert.True(look.IsVisible);

        // A purchase that spends the money takes the badge away at once.
        Assert.True(Store.Instance.Purchase((int)ShopItemId.Jumper_Wembo));
        Assert.Equal("", text.GetVisibleText());
        Assert.False(look.IsVisible);
    }

    /// <summary>
    /// Letter case is ignored in the title lookup. An unknown title and a null one both give null,
    /// which the ?. turns into a null item id.
    /// </summary>
    [Theory]
    [InlineData("Shield", 107)]
    [InlineData("shield", 107)]
    [InlineData("SAFETY SPRING", 122)]
    [InlineData("Panic Power", 104)]
    [InlineData("Resurrect", 120)]
    [InlineData("Afterburner", 121)]
    [InlineData("Wings", null)]
    [InlineData(null, null)]
    public void A_consumable_popup_finds_its_help_by_its_title_in_any_case(string? title, int? item) =>
        Assert.Equal(item, ConsumableHelp.ForTitle(title)?.ItemId);

    /// <summary>
    /// The flag is the level plus an offset for its chapter: 20 + 3 = 23 for High_Stakes, 10 + 3 =
    /// 13 for Danger_Caves and 0 + 10 = 10 for Grisly_Manor. Ten flags per chapter keep the ranges
    /// from overlapping.
    /// </summary>
    [Theory]
    [InlineData(3, (int)ShopItemId.High_Stakes, 23)]
    [InlineData(3, (int)ShopItemId.Danger_Caves, 13)]
    [InlineData(10, (int)ShopItemId.Grisly_Manor, 10)]
    public void A_level_buttons_idol_is_the_levels_flag_over_the_chapters(int level, int chapter, int flag) =>
        Assert.Equal(flag, ShowGrimmyIdolOnSelectLevel.IdolFlag(level, chapter));

    /// <summary>
    /// The two cases sit on either side of the threshold of 20 idols. Flags are picked up from 1
    /// upwards, one for each idol.
    /// </summary>
    [Theory]
    [InlineData(19, false, "19/20")]
    [InlineData(20, true, "20/20")]
    public void The_idol_popup_counts_idols_and_says_when_the_avatar_is_open(int idols, bool open, string count)
    {
        Boot(money: 0);
        for (var i = 1; i <= idols; i++)
            PrefsWrapper.PickupGrimmyIdol(i);
        var o = new SceneObject("Idols");
        var counter = o.Add<GUI3DText>(Words);
        var description = new SceneObject("Text", o).Add<GUI3DText>(Words);
        o.Add<SetGrimmiesCountOnPopup>(s => s.description = description);
        Runtime.Tick();

        Assert.Equal(count, counter.GetVisibleText());
        // With 19 idols this only requires that the text differs from the unlocked message; it
        // doesn't pin down what it says instead.
        Assert.Equal(open, description.GetVisibleText() == MenuTexts.Get("IronWemboUnlocked"));
    }

    /// <summary>
    /// A shown value of -1 means no count is stored at all, which must behave like a first showing.
    /// The box appears from a stored count of 2.
    /// </summary>
    [Theory]
    [InlineData(false, -1, false)]
    [InlineData(false, 1, false)]
    [InlineData(false, 2, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 5, true)]
    public void A_do_not_show_again_box_shows_and_takes_clicks_only_from_its_popups_second_showing(bool tumbrelle, int shown, bool visible)
    {
        var key = tumbrelle ? TMBPopupDoNotShowAgainCheckbox.ShowCount : PellatrixPopupDoNotShowAgainCheckbox.ShowCount;
        // The count is written before the checkbox component is added, because the component
        // decides from it whether to show.
        if (shown >= 0)
            KeyValueStore.Default.SetInt(key, shown);
        var o = new SceneObject("Box");
        o.Add<MeshHolder>();
        var look = o.Add<MeshRenderer>();
        // The box is told to start ticked so that the later check of Checked proves the component
        // starts it unticked.
        var box = o.Add<GUI3DCheckbox>(c => c.StartCheckStatus = true);
        DoNotShowAgainCheckbox checkbox = tumbrelle ? o.Add<TMBPopupDoNotShowAgainCheckbox>() : o.Add<PellatrixPopupDoNotShowAgainCheckbox>();
        Runtime.Tick();

        Assert.Equal(visible, checkbox.Shown);
        Assert.Equal(visible, look.IsVisible);
        Assert.Equal(visible, box.CheckEvents);
        Assert.False(box.Checked);
        Assert.False(PellatrixPopupDoNotShowAgainCheckbox.DoNotShowAgainValue || TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue);

        // Each family keeps its own flag: the player's last choice.
        box.Checked = true;
        Assert.True(tumbrelle ? TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue : PellatrixPopupDoNotShowAgainCheckbox.DoNotShowAgainValue);
        Assert.False(tumbrelle ? PellatrixPopupDoNotShowAgainCheckbox.DoNotShowAgainValue : TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue);
        box.Checked = false;
        Assert.False(PellatrixPopupDoNotShowAgainCheckbox.DoNotShowAgainValue || TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue);
    }

    /// <summary>
    /// The answer handler is called directly as well as the click, so the refusal must hold in the
    /// purchase step even if a Yes arrives without the popup. Avatar 0 is the one worn by default.
    /// </summary>
    [Fact]
    public void An_avatar_not_on_sale_cannot_be_bought_from_the_avatar_screen()
    {
        var account = Boot(money: 100000);
        var avatar = Store.Instance.GetItem((int)ShopItemId.Jumper_Wembo)!;
        avatar.Enabled = false;
        var card = AvatarCard(avatar);

        card.OnClick(null);
        card.OnShopItemBuy(PopupResult.Yes);

        Assert.False(avatar.Purchased);
        Assert.Equal(100000, account.RetrieveMoney());
        Assert.Equal(0, account.CurrentAvatarInfo!.Id);

        // On sale again, the same answer buys and wears him.
        avatar.Enabled = true;
        card.OnShopItemBuy(PopupResult.Yes);
        Assert.True(avatar.Purchased);
        Assert.Equal(avatar.Id, account.CurrentAvatarInfo!.Id);
    }

    /// <summary>
    /// Owning the idol avatar depends on the number of idols found: at 20 a click wears it, while
    /// Purchased stays false and the balance of 0 doesn't matter.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_idol_avatar_is_worn_once_enough_idols_are_found(int idols, bool worn)
    {
        var account = Boot(money: 0);
        for (var i = 1; i <= idols; i++)
            PrefsWrapper.PickupGrimmyIdol(i);
        var idol = Store.Instance.GetItem((int)ShopItemId.Iron_Wembo)!;

        AvatarCard(idol).OnClick(null);

        Assert.Equal(worn ? idol.Id : 0, account.CurrentAvatarInfo!.Id);
        Assert.False(idol.Purchased);
    }

    /// <summary>
    /// An orthographic size is half the view's height in world units, so going from 384 to 192
    /// shows half the height and gives each unit twice the pixels.
    /// </summary>
    [Fact]
    public void The_ortho_size_camera_shows_two_pixels_a_world_unit()
    {
        var eye = new SceneObject("Camera").Add<Camera>(c => c.OrthographicSize = 384f);
        eye.Object.Add<CameraSetOrthoSize>();
        Runtime.Tick();
        Assert.Equal(192f, eye.OrthographicSize);
    }

    /// <summary>A text filled by code, as the screens make them.</summary>
    private static void Words(GUI3DText t)
    {
        t.UseCustomXML = true;
        t.CustomXML = "Store";
        t.UseCustomUniqueId = true;
        t.CustomUniqueId = "Dynamic";
        t.DynamicText = true;
    }

    private static SelectAvatarButtonSelectScreen AvatarCard(ItemInfo avatar)
    {
        var o = new SceneObject("Avatar card");
        // The item is assigned before the selecting component is added, and the clickable button
        // sits on a child object.
        o.Add<ShopItem>().Item = avatar;
        new SceneObject("Hit", o).Add<GUI3DButton>();
        return o.Add<SelectAvatarButtonSelectScreen>();
    }

    /// <summary>
    /// Builds a loose record that isn't the one in the store. Its id must exist in the catalogue,
    /// because Stored and PrefsWrapper.UnlockChallenge go by that id.
    /// </summary>
    private static ChallengeItemInfo Challenge(bool built) => new()
    {
        Id = 3004,
        Price = 1500,
        Tag = "Challenge",
        Type = "challenge",
        Enabled = true,
        SceneName = built ? BuiltChallenge : "Challenge-NotInThisBuild",
        CollectPicture = "Card_5",
        CollectName = "Long Drop",
    };

    /// <summary>The catalogue's own record of the challenge, the one the store sells, made like <paramref name="info"/>.</summary>
    private static ChallengeItemInfo Stored(ChallengeItemInfo info)
    {
        // Only the scene name and the price are copied over; the picture, name and other fields
        // remain the catalogue's. An id missing from the catalogue fails on the next line with a
        // null reference.
        var stored = (ChallengeItemInfo)Store.Instance.GetItem(info.Id)!;
        stored.SceneName = info.SceneName;
        stored.Price = info.Price;
        return stored;
    }

    /// <summary>
    /// The price text and coin are attached before Refresh, which fills them from ItemInfo. The row
    /// holds the catalogue's record, so a purchase made through the store is visible to it.
    /// </summary>
    private static ChallengeItem Row(ChallengeItemInfo info)
    {
        var stored = Stored(info);
        var o = new SceneObject("Row");
        o.Add<GUI3DButton>();
        var row = o.Add<ChallengeItem>();
        row.PriceText = new SceneObject("Price", o).Add<GUI3DText>(Words);
        row.PriceIcon = new SceneObject("Coin", o).Add<GUI3DObject>();
        row.ItemInfo = stored;
        row.Refresh();
        return row;
    }

    /// <summary>
    /// The data components exist before InitializeData runs, and the default items are bought after
    /// the saved purchases are checked. SetMoney comes last, so the test starts with exactly the
    /// given balance whatever the earlier steps did to it.
    /// </summary>
    private static PlayerAccount Boot(int money)
    {
        var startup = new SceneObject("Startup");
        startup.Add<WebDataStore>();
        startup.Add<SalesManager>();
        var account = startup.Add<PlayerAccount>();
        account.UnlockLevels = false;
        account.InitializeData();
        Store.Instance.CheckPurchases();
        account.PurchaseDefaults();
        Runtime.Tick();
        account.SetMoney(money);
        return account;
    }

    /// <summary>
    /// Climbs from the test binaries until a folder containing assets/Shop is found. If none
    /// exists, GetDirectoryName returns null at the drive's root and Path.Combine then throws, so
    /// the search can't loop forever.
    /// </summary>
    private static string AssetsFolder()
    {
        var dir = AppContext.BaseDirectory;
        while (!Directory.Exists(Path.Combine(dir, "assets", "Shop")))
            dir = Path.GetDirectoryName(dir)!;
        return Path.Combine(dir, "assets");
    }
}
