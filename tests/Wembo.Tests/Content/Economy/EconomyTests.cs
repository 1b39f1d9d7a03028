using Wembo.Content;
using Wembo.Engine.Storage;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Xunit.Abstractions;

namespace Wembo.Tests.Content.Economy;

/// <summary>
/// The economy from play alone: a player who takes two thirds of each level's coins, with no ads and no daily
/// reward, can pay for every upgrade a level demands when it demands it and for the next chapter when he finishes
/// the last, replaying at most two levels for each; and there is always something dearer to save for. The prices
/// are the store's own lists, the pay is counted from the real level scenes registered now; a level not built
/// yet is taken to pay what the built ones pay on average.
/// </summary>
[Collection("Runtime")]
public sealed class EconomyTests(ITestOutputHelper output) : FreshRun(seed: 7)
{
    /// <summary>The share of a level's coins the player is held to take.</summary>
    private const float Share = 2f / 3f;

    /// <summary>Levels a player may replay to afford one purchase.</summary>
    private const int Replays = 2;

    private const int LevelsInChapter = 10;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-economy-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Two_thirds_of_the_coins_pay_for_each_required_upgrade_and_each_next_chapter_in_time()
    {
        var account = FreshAccount();
        var store = Store.Instance;
        var chapters = AdventureChapters(store, account);
        var pay = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var chapter in chapters)
        {
            foreach (var scene in account.Chapters[chapter.ScenePrefix])
            {
                if (SceneManager.IsRegistered(scene))
                    pay[scene] = LevelPay(scene);
            }
        }

        Assert.NotEmpty(pay);
        var typical = 0;
        foreach (var value in pay.Values)
            typical += value;
        typical /= pay.Count;
        output.WriteLine($"typical pay {typical} over {pay.Count} built levels");

        var money = 0;
        var played = new List<int>();
        var bought = new HashSet<int>();
        for (var c = 0; c < chapters.Count; c++)
        {
            var chapter = chapters[c];
            if (c > 0)
                money = Buy(chapter, money, played, $"the chapter {chapter.ScenePrefix} on finishing the one before");
            for (var n = 1; n <= LevelsInChapter; n++)
            {
                var level = n + LevelsInChapter * account.GetChapterOrder(chapter.ScenePrefix);
                foreach (var item in store.GetItems())
                {
                    if (item.RequieredByLevel != 0 && item.RequieredByLevel <= level && bought.Add(item.Id))
                        money = Buy(item, money, played, $"{item.Tag}, required from {chapter.ScenePrefix} level {n}");
                }

                AssertSomethingToSaveFor(store, money, bought);
                var scene = account.Chapters[chapter.ScenePrefix][n - 1];
                var earned = pay.TryGetValue(scene, out var real) ? real : typical;
                output.WriteLine($"{scene}: +{earned}{(pay.ContainsKey(scene) ? "" : " (not built yet)")} = {money + earned}");
                money += earned;
                played.Add(earned);
            }
        }
    }

    /// <summary>Pays for <paramref name="item"/>, replaying the best-paying levels played so far when short; fails
    /// when more than <see cref="Replays"/> replays would be needed.</summary>
    private int Buy(ItemInfo item, int money, List<int> played, string what)
    {
        var price = item.OrigPrice;
        var best = new List<int>(played);
        best.Sort((a, b) => b.CompareTo(a));
        var replays = 0;
        while (money < price && replays < Replays && replays < best.Count)
            money += best[replays++];
        output.WriteLine($"buy {what}: {price} with {money} after {replays} replays");
        Assert.True(money >= price, $"{what} costs {price}, but two thirds of the coins and {Replays} replays give only {money}.");
        return money - price;
    }

    /// <summary>Something not yet owned that is on sale costs more than the player holds.</summary>
    private static void AssertSomethingToSaveFor(Store store, int money, HashSet<int> bought)
    {
        foreach (var item in store.GetItems())
        {
            if (item.Enabled && item is not MarketItemInfo && !bought.Contains(item.Id) && item.Type is "avatar" or "skill" or "chapter"
                && item.OrigPrice > money)
                return;
        }

        Assert.Fail($"With {money} skullies nothing on sale is left to save for.");
    }

    /// <summary>What a run of the level pays a player who takes two thirds of its coins and leaves its chests.</summary>
    private static int LevelPay(string scene)
    {
        SceneManager.Load(scene);
        // A level is built over a few ticks before it goes live.
        for (var tick = 0; tick < 10 && SceneManager.GetScene(scene) is not { IsLoaded: true }; tick++)
            Runtime.Tick();
        Runtime.Tick();
        var gold = 0;
        var silver = 0;
        foreach (var coin in SceneObject.FindObjectsOfType<PickeableItem>(includeInactive: true))
        {
            if (coin.itemType == PickeableItem.ItemType.GOLD)
                gold++;
            else if (coin.itemType == PickeableItem.ItemType.SILVER)
                silver++;
        }

        var score = SceneObject.FindObjectOfType<ScoreManager>(includeInactive: true);
        Assert.NotNull(score);
        var value = score.SilverCoinValue;
        var taken = (int)((gold + silver) * Share);
        // Gold first: a player after two thirds takes what pays best where he can.
        var takenGold = Math.Min(gold, taken);
        var takenSilver = taken - takenGold;
        SceneManager.Load("Empty");
        Runtime.Tick();
        return takenGold + (value > 0 ? takenSilver / value : 0);
    }

    private static List<LocationItemInfo> AdventureChapters(Store store, PlayerAccount account)
    {
        var chapters = new List<LocationItemInfo>();
        foreach (var item in store.GetItemsByType("chapter") ?? [])
        {
            if (item is LocationItemInfo chapter && chapter.Tag != "Survival" && account.Chapters.ContainsKey(chapter.ScenePrefix))
                chapters.Add(chapter);
        }

        chapters.Sort((a, b) => account.GetChapterOrder(a.ScenePrefix).CompareTo(account.GetChapterOrder(b.ScenePrefix)));
        Assert.True(chapters.Count >= 2, "the store sells fewer than two adventure chapters");
        return chapters;
    }

    private PlayerAccount FreshAccount()
    {
        Directory.CreateDirectory(folder);
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
        WemboContent.Register();
        SceneManager.Register("Empty", () => { });
        var startup = new SceneObject("Startup");
        startup.Add<SalesManager>();
        var account = startup.Add<PlayerAccount>();
        account.InitializeData();
        Store.Instance.CheckPurchases();
        account.PurchaseDefaults();
        SceneObject.DontDestroyOnLoad(startup);
        return account;
    }

    public override void Dispose()
    {
        base.Dispose();
        KeyValueStore.Default = new KeyValueStore();
        Directory.Delete(folder, recursive: true);
    }
}
