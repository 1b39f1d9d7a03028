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
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-store-" + Guid.NewGuid().ToString("N"));
    private readonly string bakedRoot = Resources.Root;

    public StoreTests()
    {
        Directory.CreateDirectory(folder);
        Runtime.Shutdown();
        Runtime.Start(3);
        Resources.Root = AssetsFolder();
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        KeyValueStore.Default = new KeyValueStore();
        Resources.Root = bakedRoot;
        Directory.Delete(folder, recursive: true);
    }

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
        Assert.Equal(1, item.Upgrades);
        Assert.Equal(item.Type == "avatar" ? id : 0, account.CurrentAvatarInfo!.Id);
    }

    [Fact]
    public void Every_level_of_an_upgrade_costs_the_price_its_card_and_popup_show()
    {
        var account = Boot(money: 100000);
        var item = Store.Instance.GetItem((int)ShopItemId.Wall_Bounce)!;
        var charged = new List<int>();
        for (var level = 0; level < item.Upgradeable; level++)
        {
            var shown = BuyPrompt.ChargedPriceText(item);
            Assert.Equal(StringUtil.FormatNumbers(ShopItem.NextPrice(item)!.Value), shown);
            var before = account.RetrieveMoney();
            Assert.True(Store.Instance.Purchase(item.Id));
            Assert.Equal(shown, StringUtil.FormatNumbers(before - account.RetrieveMoney()));
            charged.Add(before - account.RetrieveMoney());
        }

        Assert.Equal([item.Price, item.Price1, item.Price2, item.Price3, item.Price4], charged);
        Assert.True(item.Purchased);
        Assert.False(Store.Instance.Purchase(item.Id));
    }

    [Fact]
    public void The_ad_card_answers_each_show_exactly_once_and_the_next_ad_is_soon_ready()
    {
        var ads = new SceneObject("Ads");
        var platform = ads.Add<HouseAdsPlatform>();
        var card = ads.Add<HouseAdCard>();
        var manager = ads.Add<AdsManager>();
        Assert.True(TicksUntil(() => manager.IsVideoAdReady(AdUnitType.Rewarded), 60) <= 15);

        var results = new List<ShowResult>();
        manager.ShowVideoAd(AdUnitType.Rewarded, AdPlacementType.FreeSkullies, results.Add);
        Runtime.Tick();
        Assert.True(card.Covering);
        // Left early by a click, then pressed again and again: one answer, skipped.
        for (var i = 0; i < 3; i++)
        {
            Mouse.Feed(MouseButton.Left, true);
            Runtime.Tick();
            Mouse.Feed(MouseButton.Left, false);
            Runtime.Tick();
        }

        Assert.Equal([ShowResult.Skipped], results);
        Assert.False(card.Covering);
        Assert.True(TicksUntil(() => manager.IsVideoAdReady(AdUnitType.Rewarded), 60) <= 15);

        // Sat through: finished after five seconds, once.
        manager.ShowVideoAd(AdUnitType.Rewarded, AdPlacementType.FreeSkullies, results.Add);
        var ticks = TicksUntil(() => results.Count == 2, 60 * 7);
        TicksUntil(() => false, 60);
        Assert.Equal([ShowResult.Skipped, ShowResult.Finished], results);
        Assert.InRange(ticks, 60 * 5 - 2, 60 * 5 + 2);
        Assert.False(platform.IsShowing);
    }

    private static ItemButton Card(ItemInfo item)
    {
        var o = new SceneObject("Card");
        var shop = o.Add<ShopItem>();
        shop.Item = item;
        var button = o.Add<ItemButton>();
        button.OnClick(null!);
        return button;
    }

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

    private static string AssetsFolder()
    {
        var dir = AppContext.BaseDirectory;
        while (!Directory.Exists(Path.Combine(dir, "assets", "Shop")))
            dir = Path.GetDirectoryName(dir)!;
        return Path.Combine(dir, "assets");
    }
}
