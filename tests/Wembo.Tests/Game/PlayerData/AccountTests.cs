/*
 * Starts the player data the way a process would, on temporary folders, and checks what survives a
 * restart, a change of chapter, a cloud sync or a change of day. Boot stands for a process start
 * and Quit for its end: Quit flushes the key-value store to its file, and the next Boot on the
 * same folder reads it back. Cloud tests run a CloudSaveServer and tick the runtime until its
 * answers arrive. Nearly all the state is static, so Boot and Dispose have to set it again.
 */
using System.Text;
using Wembo.Content.Levels.Castle;
using Wembo.Content.Levels.Caves;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;
using Wembo.Game.World;
using Wembo.Playtest;

namespace Wembo.Tests.Game.PlayerData;

/// <summary>Whole start-ups of the player data on a real data folder, with and without a cloud.</summary>
[Collection("Runtime")]
public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Folders made by NewFolder, deleted with their contents in Dispose.
    /// </summary>
    private readonly List<string> folders = [];

    public void Dispose()
    {
        Wembo.Game.Hero.HapticsManager.Enabled = true;
        ConfigParams.useHaptics = true;
        Runtime.Shutdown();
        // The default store is replaced before the folders go, so it no longer points at a file in
        // one of them.
        KeyValueStore.Default = new KeyValueStore();
        GameSettings.Current = GameSettings.Empty;
        foreach (var folder in folders)
            Directory.Delete(folder, recursive: true);
    }

    private string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "wembo-pd-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        folders.Add(folder);
        return folder;
    }

    /// <summary>A process start: the store opened on the folder, the start-up object, the store and defaults.</summary>
    private static PlayerAccount Boot(string folder, string? cloudHost = null)
    {
        // A test may boot more than once, so the previous run is shut down first and the static
        // state below is set again, as a new process would find it.
        Runtime.Shutdown();
        Runtime.Start(7);
        Resources.Root = AssetsFolder();
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
        // The host has to be set before the components below are added and started; without one
        // the account starts with no cloud configured.
        GameSettings.Current = cloudHost == null
            ? GameSettings.Empty
            : GameSettings.Parse(Encoding.UTF8.GetBytes($"{{\"cloudHost\": \"{cloudHost}\"}}"), "settings.json");
        PrefsWrapper.IsInitializing = true;
        PrefsWrapper.enableSaveOnServer = true;
        var startup = new SceneObject("Startup");
        startup.Add<WebDataStore>();
        startup.Add<SalesManager>();
        var account = startup.Add<PlayerAccount>();
        account.UnlockLevels = false;
        ConfigParams.LoadSettings();
        // Settings and player data are loaded before the store checks its purchases, and the
        // default items are bought last, on top of what was loaded. A first start therefore
        // already owns item 0.
        account.InitializeData();
        Store.Instance.CheckPurchases();
        account.PurchaseDefaults();
        Runtime.Tick();
        return account;
    }

    /// <summary>
    /// Ends a simulated process: whatever is not flushed here cannot be read by the next Boot. A
    /// failed write fails the test at once.
    /// </summary>
    private static void Quit() => Assert.True(KeyValueStore.Default.FlushNow());

    /// <summary>
    /// Climbs from the test binaries to the first folder that holds assets/Shop. At the root
    /// GetDirectoryName gives null and Path.Combine throws, so a missing folder cannot loop for
    /// ever.
    /// </summary>
    private static string AssetsFolder()
    {
        var dir = AppContext.BaseDirectory;
        while (!Directory.Exists(Path.Combine(dir, "assets", "Shop")))
            dir = Path.GetDirectoryName(dir)!;
        return Path.Combine(dir, "assets");
    }

    /// <summary>
    /// Returns the sync's answer, or null if none came in time. Assert.True and Assert.False both
    /// reject null, so a sync that never answers fails either way.
    /// </summary>
    private static bool? SyncAndWait(PlayerAccount account, double seconds = 20)
    {
        bool? result = null;
        account.Sync(r => result = r);
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (result == null && DateTime.UtcNow < deadline)
        {
            Runtime.Tick();
            // The sleep gives the server real time to answer while each tick moves game time on by
            // a sixtieth of a second.
            Thread.Sleep(2);
        }

        return result;
    }

    /// <summary>
    /// Ticks until the condition holds and fails the test after ten seconds of real time. The
    /// condition is evaluated again at the end, so it must still hold then and not just have held
    /// once.
    /// </summary>
    private static void TickUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done() && DateTime.UtcNow < deadline)
        {
            Runtime.Tick();
            Thread.Sleep(2);
        }

        Assert.True(done());
    }

    [Fact]
    public void Money_purchases_selections_medals_and_settings_survive_a_restart()
    {
        var folder = NewFolder();
        var account = Boot(folder);
        Assert.True(Store.Instance.GetItem(0)!.Purchased);
        Assert.Equal("Double Jump", Store.Instance.GetItem(101)!.Name);
        account.AddMoney(1000, Wembo.Game.Online.EarnSkulliesSource.AdventureMode);
        var left = 1000 - Store.Instance.GetItemPrice(101);
        Assert.True(Store.Instance.Purchase(101));
        // The item can be bought only once; the balance checked after the restart also shows that
        // the refused purchase cost nothing.
        Assert.False(Store.Instance.Purchase(101));
        account.SelectLevel(1);
        // Moves the current level on to 2, yet the medal set next is expected on level 1, the one
        // just finished.
        account.UnlockNextLevel();
        account.SetGoldMedal();
        ConfigParams.musicVolume = 0.25f;
        ConfigParams.useGore = false;
        ConfigParams.useHaptics = false;
        ConfigParams.SaveSettings();
        Assert.False(Wembo.Game.Hero.HapticsManager.Enabled);
        PrefsWrapper.Save();
        Quit();
        // Turned back on by hand, so that the value found after the restart can only come from the
        // saved settings and not from this static being left off.
        Wembo.Game.Hero.HapticsManager.Enabled = true;

        account = Boot(folder);
        Assert.Equal(left, account.RetrieveMoney());
        Assert.True(account.DoubleJump());
        Assert.Equal(2, account.CurrentLevelNum);
        Assert.Equal(PlayerAccount.GoldMedal, account.GetMedal("Castle", 1));
        Assert.Equal(0.25f, ConfigParams.musicVolume);
        Assert.False(ConfigParams.useGore);
        Assert.False(ConfigParams.useHaptics);
        Assert.False(Wembo.Game.Hero.HapticsManager.Enabled, "vibration stays off after a restart");
    }

    [Fact]
    public void A_new_chapter_starts_where_its_levels_are_open_and_plays_its_own_scene()
    {
        var account = Boot(NewFolder());
        account.SelectLevel(1);
        // Two unlocks carry the current level from 1 to 3, so the number 3 is what the chapter
        // change below starts from.
        account.UnlockNextLevel();
        account.UnlockNextLevel();
        Assert.Equal((CastleLevel3.Scene, 3), (account.CurrentLevel, account.CurrentLevelNum));
        account.AddMoney(1000, Wembo.Game.Online.EarnSkulliesSource.AdventureMode);
        Assert.True(Store.Instance.Purchase(1002));

        // Level 3 is not open in the newly bought chapter, so the selection falls back to its
        // first level, and the scene changes with it.
        account.SelectChapter((LocationItemInfo)Store.Instance.GetItem(1002)!);
        Assert.Equal((CavesLevel1.Scene, 1), (account.CurrentLevel, account.CurrentLevelNum));

        // Back in the castle the number carried over is the caves' first; the third level is still open there.
        account.SelectChapter((LocationItemInfo)Store.Instance.GetItem(1000)!);
        Assert.Equal((CastleLevel1.Scene, 1), (account.CurrentLevel, account.CurrentLevelNum));
        account.SelectLevel(3);
        Assert.Equal((CastleLevel3.Scene, 3), (account.CurrentLevel, account.CurrentLevelNum));
    }

    /// <summary>
    /// The stored best is 500. A run of 300 leaves it and reports 500, a run of 700 replaces it and
    /// reports 700; in the portal edition the run of 300 is reported as 300 while the stored best
    /// stays 500.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 500)]
    [InlineData(false, 700, 700)]
    [InlineData(true, 300, 300)]
    public void A_survival_run_keeps_the_best_distance_and_reports_it_or_in_the_portal_edition_its_own(bool portal, int run, int reported)
    {
        var account = Boot(NewFolder());
        account.ChangeGameMode(PlayerAccount.GameMode.Survival);
        account.SelectLevel(1);
        account.CurrentLevel = CastleRandom.Scene;
        // Stored before the sink is attached: the report of this first run must not be in the
        // captured lines, or it would satisfy the case that expects 500 by itself.
        account.SetMetersToLevel(500);
        ConfigParams.PortalEdition = portal;
        var lines = new List<string>();
        void Sink(LogLevel level, string line) => lines.Add(line);
        Log.AddSink(Sink);
        try
        {
            account.SetMetersToLevel(run);
            Assert.Equal(Math.Max(500, run), account.GetMetersFromLevel(CastleRandom.Scene, 1));
            Assert.Contains($"Reporting score for: Castle-Random - L: 1 - Score: {reported}", lines);
        }
        finally
        {
            Log.RemoveSink(Sink);
            // Dispose does not set this static, so it is put back here even when an assertion
            // fails.
            ConfigParams.PortalEdition = false;
        }
    }

    /// <summary>
    /// Unlike the restart test, no level is unlocked before the medal is set, so the run does not
    /// count as won and level 1 keeps 0.
    /// </summary>
    [Fact]
    public void A_lost_run_gives_no_medal_to_the_selected_level()
    {
        var account = Boot(NewFolder());
        account.SetGoldMedal();
        Assert.Equal(0, account.GetMedal("Castle", 1));
    }

    [Fact]
    public void A_sync_asked_while_another_runs_is_answered_once()
    {
        using var server = new CloudSaveServer();
        var account = Boot(NewFolder(), server.Host);
        // Starts a sync of its own. No tick passes before the next two requests, so both are made
        // while it is still under way.
        account.SyncCalledFromXCode();
        var answers = 0;
        account.Sync(_ => answers++);
        // A missing answer (null) is turned into true and so fails; the expected false means that
        // the empty cloud had nothing to adopt.
        Assert.False(SyncAndWait(account) ?? true);
        Assert.Equal(1, answers);
    }

    /// <summary>
    /// Follows one player over two installs: the first uploads, the second adopts that copy and
    /// earns 50 more, then meets four kinds of failing cloud, and finally the first adopts the
    /// second's newer copy. The balance goes from left to left + 50 and must never fall back.
    /// </summary>
    [Fact]
    public void Two_installs_merge_through_the_cloud_and_bad_answers_lose_nothing()
    {
        using var server = new CloudSaveServer();
        var first = NewFolder();
        var a = Boot(first, server.Host);
        a.AddMoney(700, Wembo.Game.Online.EarnSkulliesSource.AdventureMode);
        var left = 700 - Store.Instance.GetItemPrice(110);
        Assert.True(Store.Instance.Purchase(110));
        Assert.False(SyncAndWait(a)); // the cloud is empty: nothing to adopt, and the next save goes up
        // The forced save goes up without waiting, and the server must hold it before this install
        // quits, or the second would find nothing to take.
        PrefsWrapper.Save(true);
        TickUntil(() => server.Writes > 0);
        var id = KeyValueStore.Default.GetString(CloudUserId.Key);
        Quit();

        // Another install of the same player: it starts empty and takes the cloud copy.
        var second = NewFolder();
        var b = Boot(second, server.Host);
        // Both installs must use the same cloud id to reach the same save, so it is copied after
        // Boot has opened the new store and before the first sync.
        KeyValueStore.Default.SetString(CloudUserId.Key, id);
        Assert.True(SyncAndWait(b));
        Assert.Equal(left, b.RetrieveMoney());
        Assert.True(b.FastRecovery());
        Assert.True(Store.Instance.GetItem(110)!.Purchased);
        b.OnEarnings(50, Wembo.Game.Online.EarnSkulliesSource.AdventureMode);
        // Writes go out one at a time, and earlier ones (taking the copy saves it too) may still be on their way.
        var earned = PrefsWrapper.GameData.EncodeToBase64();
        TickUntil(() => server.Texts.Contains(earned!));
        Quit();

        // Every failure starts from a fresh Boot on the second folder, so both the saved file and
        // the loaded record have to keep the 50 earned. The sync must answer false in each mode,
        // even when the server stays silent.
        foreach (var mode in new[] { CloudSaveServer.Mode.ServerError, CloudSaveServer.Mode.Garbage, CloudSaveServer.Mode.Slow, CloudSaveServer.Mode.Silent })
        {
            server.Behaviour = mode;
            b = Boot(second, server.Host);
            Assert.False(SyncAndWait(b));
            Assert.Equal(left + 50, b.RetrieveMoney());
            Assert.True(b.FastRecovery());
            Quit();
        }

        // The first install comes back to a healthy cloud and takes the newer copy.
        server.Behaviour = CloudSaveServer.Mode.Working;
        a = Boot(first, server.Host);
        // Before the sync the first install still has its own older balance, which proves that the
        // 50 below comes from the cloud.
        Assert.Equal(left, a.RetrieveMoney());
        Assert.True(SyncAndWait(a));
        Assert.Equal(left + 50, a.RetrieveMoney());
        Assert.True(a.FastRecovery());
    }

    [Fact]
    public void A_cloud_copy_taken_in_the_background_rebuilds_the_menu_behind_the_synchronising_scene()
    {
        using var server = new CloudSaveServer();
        var a = Boot(NewFolder(), server.Host);
        a.AddMoney(300, Wembo.Game.Online.EarnSkulliesSource.AdventureMode);
        Assert.False(SyncAndWait(a));
        PrefsWrapper.Save(true);
        TickUntil(() => server.Writes > 0);
        var id = KeyValueStore.Default.GetString(CloudUserId.Key);
        Quit();

        var b = Boot(NewFolder(), server.Host);
        KeyValueStore.Default.SetString(CloudUserId.Key, id);
        var shown = new List<string>();
        // Bare scenes under the names the loader asks for, enough for it to load them without the
        // real content.
        foreach (var name in new[] { VantorelLoadLevel.MenuProxyScene, Levels.MainMenu, VantorelLoadLevel.SyncScene })
            SceneManager.Register(name, () => _ = new SceneObject(name + " backdrop"));
        // The loader and the account have to outlive the scene changes they cause, so both are
        // kept across loads.
        var keeper = new SceneObject("Loader");
        keeper.Add<VantorelLoadLevel>();
        SceneObject.DontDestroyOnLoad(keeper);
        SceneObject.DontDestroyOnLoad(b.Object);
        void Record(Scene scene) => shown.Add(scene.Name);
        SceneManager.SceneLoaded += Record;
        VantorelLoadLevel.Instance!.LoadLevel(Levels.MainMenu);
        TickUntil(() => SceneManager.ActiveScene?.Name == Levels.MainMenu);

        b.AttemptSyncProcess();
        // The menu is already active when the sync starts, so waiting for it alone would end at
        // once; the synchronising scene must have been shown first.
        TickUntil(() => shown.Contains(VantorelLoadLevel.SyncScene) && SceneManager.ActiveScene?.Name == Levels.MainMenu);
        // SceneLoaded is static, so a handler left on it would go on recording in later tests.
        SceneManager.SceneLoaded -= Record;
        Assert.Equal(300, b.RetrieveMoney());
        Assert.Equal([VantorelLoadLevel.MenuProxyScene, Levels.MainMenu, VantorelLoadLevel.SyncScene, Levels.MainMenu], shown);
    }

    /// <summary>
    /// The first check only starts the series and pays 0. The next four days pay 10, 20, 40 and 80,
    /// and the fifth starts again at 10. A second check on the same day pays 0, and after a gap of
    /// three days the reward is 10 again.
    /// </summary>
    [Fact]
    public void The_daily_reward_climbs_over_consecutive_days_restarts_after_a_gap_and_pays_once_a_day()
    {
        var account = Boot(NewFolder());
        var clock = (TickedTimeProvider)Clock.Wall;
        var paid = new List<int>();
        foreach (var days in new[] { 0, 1, 1, 1, 1, 1, 0, 3, 1 })
        {
            // Moves the wall clock by whole days without ticking, so that only the date changes
            // between two checks.
            clock.Advance(TimeSpan.FromDays(days));
            var before = account.RetrieveMoney();
            account.CheckDayEarnings();
            paid.Add(account.RetrieveMoney() - before);
        }

        Assert.Equal([0, 10, 20, 40, 80, 10, 0, 10, 10], paid);
    }
}
