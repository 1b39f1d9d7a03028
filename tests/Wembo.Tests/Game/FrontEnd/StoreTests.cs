/*
 * Tests purchases made through the store's cards, the prices they show, the sale texts and the
 * life of a house ad. The constructor opens a fresh save in a temporary folder and Boot fills the
 * account and store from the catalogue, after which Card builds a clickable item. Popup answers
 * are passed straight to OnShopItemBuy. The ad test drives the runtime tick by tick, feeding input
 * between ticks and counting how long things take.
 */
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Tests.Game.FrontEnd;

/// <summary>Buying from the store's cards on a fresh save: what a purchase charges, and that a refused one changes
/// nothing; and the house ad's card answering each show once.</summary>
[Collection("Runtime")]
public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// A new Guid for each test instance keeps one case's purchases out of the next case's save.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-store-" + Guid.NewGuid().ToString("N"));
    private readonly string bakedRoot = Resources.Root;

    /// <summary>
    /// The folder is made before the store opens its file there, and the runtime is shut down
    /// before it starts again with a fixed seed.
    /// </summary>
    public StoreTests()
    {
        Directory.CreateDirectory(folder);
        Runtime.Shutdown();
        Runtime.Start(3);
        Resources.Root = AssetsFolder();
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
    }

    /// <summary>
    /// The default store is replaced before the folder is deleted, so nothing goes on using a save
    /// that no longer exists.
    /// </summary>
    public void Dispose()
    {
        Runtime.Shutdown();
        KeyValueStore.Default = new KeyValueStore();
        Resources.Root = bakedRoot;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The items are an avatar and two upgrades, so one test covers the three things a purchase can
    /// do. With 10 in the account all are refused, and the balance must stay at 10.
    /// </summary>
    [Theory]
    [InlineData((int)ShopItemId.Jumper_Wembo)]
    [InlineData((int)ShopItemId.Wall_Bounce)]
    [InlineData((int)ShopItemId.Double_Jump)]
    public void A_refused_purchase_never_unlocks_selects_or_upgrades(int id)
    {
        var account = Boot(money: 10);
        var item = Store.Instance.GetItem(id)!;
        var button = Card(item);

        button.OnShopItemBuy(PopupResult.Yes);

        Assert.False(item.Purchased);
        Assert.Equal(0, item.Upgrades);
        Assert.Equal(0, account.CurrentAvatarInfo!.Id);
        Assert.Equal(10, account.RetrieveMoney());

        // With the money it goes through: an avatar is worn at once.
        account.SetMoney(100000);
        button.OnShopItemBuy(PopupResult.Yes);
        // The first successful purchase counts as one upgrade for the avatar too. Only an avatar
        // changes what is worn; otherwise avatar 0 stays on.
        Assert.Equal(1, item.Upgrades);
        Assert.Equal(item.Type == "avatar" ? id : 0, account.CurrentAvatarInfo!.Id);
    }

    /// <summary>
    /// Chapter 1000 is the one chosen at the start. A refused purchase must leave it chosen, and a
    /// paid one moves to 1002 and sets the level to 1.
    /// </summary>
    [Fact]
    public void A_chapter_card_chooses_its_chapter_only_once_it_is_bought()
    {
        var account = Boot(money: 10);
        var caves = (LocationItemInfo)Store.Instance.GetItem(1002)!;
        var o = new SceneObject("Chapter card");
        o.Add<ShopItem>().Item = caves;
        var button = o.Add<ItemButtonSelectScreen>();

        button.OnShopItemBuy(PopupResult.Yes);
        Assert.False(caves.Purchased);
        Assert.Equal(1000, account.CurrentChapterInfo!.Id);

        account.SetMoney(100000);
        button.OnShopItemBuy(PopupResult.Yes);
        Assert.True(caves.Purchased);
        Assert.Equal(1002, account.CurrentChapterInfo!.Id);
        Assert.Equal(1, account.CurrentLevelNum);
    }

    [Fact]
    public void Every_level_of_an_upgrade_costs_the_price_its_card_and_popup_show()
    {
        var account = Boot(money: 100000);
        var item = Store.Instance.GetItem((int)ShopItemId.Wall_Bounce)!;
        var charged = new List<int>();
        for (var level = 0; level < item.Upgradeable; level++)
        {
            // The shown price is read before the purchase, because buying moves the item on to its
            // next level and price.
            var shown = BuyPrompt.ChargedPriceText(item);
            Assert.Equal(StringUtil.FormatNumbers(ShopItem.NextPrice(item)!.Value), shown);
            var before = account.RetrieveMoney();
            Assert.True(Store.Instance.Purchase(item.Id));
            Assert.Equal(shown, StringUtil.FormatNumbers(before - account.RetrieveMoney()));
            charged.Add(before - account.RetrieveMoney());
        }

        // The list has five prices, so this also fixes Upgradeable at five. After the last level
        // the item counts as purchased and a further purchase is refused even though money is
        // left.
        Assert.Equal([item.Price, item.Price1, item.Price2, item.Price3, item.Price4], charged);
        Assert.True(item.Purchased);
        Assert.False(Store.Instance.Purchase(item.Id));
    }

    /// <summary>
    /// Each way of leaving is tried, since each arrives through a different input device.
    /// </summary>
    [Theory]
    [InlineData("mouse")]
    [InlineData("escape")]
    [InlineData("enter")]
    [InlineData("pad")]
    public void The_ad_card_answers_each_show_exactly_once_and_the_next_ad_is_soon_ready(string leave)
    {
        var ads = new SceneObject("Ads");
        var platform = ads.Add<NetworkAdsPlatform>();
        var manager = ads.Add<AdsManager>();
        Pads.FeedConnected(0, true);
        // TicksUntil returns its limit of 60 if the ad never gets ready, so a result of at most 15
        // proves both that it is ready and that it was quick.
        Assert.True(TicksUntil(() => manager.IsVideoAdReady(AdUnitType.Rewarded), 60) <= 15);
        // The platform brings its card.
        var card = ads.GetComponent<HouseAdCard>()!;

        var results = new List<ShowResult>();
        manager.ShowVideoAd(AdUnitType.Rewarded, AdPlacementType.FreeSkullies, results.Add);
        Runtime.Tick();
        Assert.True(card.Covering);
        // Left early, then asked again and again: one answer, skipped.
        for (var i = 0; i < 3; i++)
        {
            // Press and release each get a tick of their own, so each round is a new press. The
            // first closes the card, and the other two must add no second answer.
            Press(leave, true);
            Runtime.Tick();
            Press(leave, false);
            Runtime.Tick();
        }

        Assert.Equal([ShowResult.Skipped], results);
        Assert.False(card.Covering);
        Assert.True(TicksUntil(() => manager.IsVideoAdReady(AdUnitType.Rewarded), 60) <= 15);

        // Sat through: finished after five seconds, once.
        manager.ShowVideoAd(AdUnitType.Rewarded, AdPlacementType.FreeSkullies, results.Add);
        var ticks = TicksUntil(() => results.Count == 2, 60 * 7);
        // The condition is never true, so this simply runs 60 more ticks to give a late duplicate
        // answer time to appear.
        TicksUntil(() => false, 60);
        Assert.Equal([ShowResult.Skipped, ShowResult.Finished], results);
        // Five seconds are 300 ticks at 60 a second; two ticks either way are allowed, giving 298
        // to 302.
        Assert.InRange(ticks, (60 * 5) - 2, (60 * 5) + 2);
        Assert.False(platform.IsShowing);
        Pads.FeedConnected(0, false);
    }

    /// <summary>
    /// Hours come from the part left after whole days: 27 hours are one day and 3 hours, so the
    /// text begins with 03.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 9, "03:05:09")]
    [InlineData(10, 0, 0, "10:00:00")]
    // Whole days are not shown.
    [InlineData(27, 0, 1, "03:00:01")]
    public void The_sale_countdown_reads_hours_minutes_and_seconds(int hours, int minutes, int seconds, string expected) =>
        Assert.Equal(expected, DailyOfferPopup.CountdownText(new TimeSpan(hours, minutes, seconds)));

    [Fact]
    public void A_sale_of_forty_percent_reads_forty_and_a_finished_ad_stamps_seconds_since_2019()
    {
        // The argument is the share of the price still paid, so 0.6 reads as 1 - 0.6 = 40 percent
        // off.
        Assert.Equal("40%", DailyOfferPopup.DiscountText(0.6f));
        var wall = Clock.Wall;
        try
        {
            // One day and ten seconds into 2019 gives 86400 + 10 = 86410. The clock is static, so
            // the finally block restores it even when the assertion fails.
            Clock.Wall = new TickedTimeProvider(new DateTimeOffset(2019, 1, 2, 0, 0, 10, TimeSpan.Zero));
            FreeSkullies.StampWatchedAd();
            Assert.Equal(86410, KeyValueStore.Default.GetInt(FreeSkullies.AdTimeStampKey));
        }
        finally
        {
            Clock.Wall = wall;
        }
    }

    private static void Press(string input, bool down)
    {
        switch (input)
        {
            case "mouse":
                Mouse.Feed(MouseButton.Left, down);
                break;
            case "escape":
                Keyboard.Feed(Key.Escape, down);
                break;
            case "enter":
                Keyboard.Feed(Key.Enter, down);
                break;
            default:
                Pads.Feed(0, PadButton.A, down);
                break;
        }
    }

    /// <summary>
    /// The card is clicked once here, so callers go on from the point where the player has chosen
    /// the item and only the answer is missing.
    /// </summary>
    private static ItemButton Card(ItemInfo item)
    {
        var o = new SceneObject("Card");
        var shop = o.Add<ShopItem>();
        shop.Item = item;
        var button = o.Add<ItemButton>();
        button.OnClick(null!);
        return button;
    }

    /// <summary>
    /// SetMoney runs after the default purchases and the tick, so the balance is exactly the given
    /// amount when the test begins.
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
    /// Returns the number of ticks run. The condition is checked before each tick, so the result is
    /// 0 if it already holds and equals most if it never does.
    /// </summary>
    private static int TicksUntil(Func<bool> done, int most)
    {
        var n = 0;
        while (!done() && n < most)
        {
            Runtime.Tick();
            n++;
        }

        return n;
    }

    /// <summary>
    /// Walks up from the binaries to the first folder holding assets/Shop; passing the drive's root
    /// gives a null path and an exception, which ends the search.
    /// </summary>
    private static string AssetsFolder()
    {
        var dir = AppContext.BaseDirectory;
        while (!Directory.Exists(Path.Combine(dir, "assets", "Shop")))
            dir = Path.GetDirectoryName(dir)!;
        return Path.Combine(dir, "assets");
    }
}
