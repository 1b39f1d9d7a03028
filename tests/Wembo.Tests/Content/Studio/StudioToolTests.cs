/*
 * Exercises the tools around the game: the recorder of pickup routes and its coin layer, a trailer
 * camera's zoom, the preloader's coin game and its loading bar. Before a test the constructor
 * registers the content and puts a new key-value store in place, as both are reached through
 * static members. Each test then builds its own scene objects and moves them on with Runtime.Tick,
 * while route recording takes its time steps through Record. Dispose undoes what outlives a test:
 * the clock's scale and the folder on disk.
 */
using Wembo.Content.Levels.Castle;
using Wembo.Engine.Storage;
using Wembo.Game.FrontEnd;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Tests.Content.Studio;

[Collection("Runtime")]
public sealed class StudioToolTests : FreshRun
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own and saved routes
    /// cannot meet.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("wembo-paths-").FullName;

    public StudioToolTests() : base(11)
    {
        Wembo.Content.WemboContent.Register();
        KeyValueStore.Default = new KeyValueStore();
    }

    public override void Dispose()
    {
        // The zoom stops the shared clock; a test that failed while it stood at 0 would otherwise
        // leave later tests frozen.
        Clock.TimeScale = 1f;
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The level name and folder are set in Add's callback, and one frame runs before the placer is
    /// handed out, so callers need no tick of their own before using it.
    /// </summary>
    private PickupPlacer Placer()
    {
        var placer = new SceneObject(PickupPlacer.PICKUP_PLACER_NAME).Add<PickupPlacer>(p =>
        {
            p.levelName = CastleLevel1.Scene;
            p.pathsFolder = folder;
        });
        Runtime.Tick();
        return placer;
    }

    [Fact]
    public void A_route_recorded_for_three_seconds_keeps_a_point_each_half_second_and_reads_back()
    {
        var hero = new SceneObject("Wembo") { Tag = CharHelper.PlayerTag };
        var placer = Placer();
        hero.Transform.Position = new Vector3(0.5f, 0f, 0f);
        placer.Record(0f, toggle: true);
        // 192 steps of a sixtieth make 3.2 seconds. Points fall at 0, 0.5 and so on to 3.0, which
        // is 7; the extra 0.2 keeps the last clear of rounding and stops short of an eighth at
        // 3.5.
        for (var t = 1; t <= 192; t++)
        {
            hero.Transform.Position = new Vector3(0.5f, 0f, t / 60f * 20f);
            placer.Record(1f / 60f, toggle: false);
        }

        placer.Record(0f, toggle: true);
        Assert.Equal(7, placer.paths![0].Count);
        placer.Save();
        Assert.StartsWith("Path0\n0.5,0,0\n", File.ReadAllText(placer.PathFile), StringComparison.Ordinal);

        // Cleared before loading, so that the single path found below comes from the saved file
        // and not from the recording.
        placer.Clear();
        placer.Load();
        var found = new List<PickupPath>();
        placer.Object.GetComponentsInChildren(found);
        var path = Assert.Single(found);
        Assert.Equal(7, path.path.Count);
        Assert.Equal(7, path.Object.Transform.Children.Count);
        placer.RebuildFromObjects();
        Assert.Equal(path.path, placer.paths![0]);
    }

    [Fact]
    public void A_straight_route_fills_with_coins_by_steps_of_z_and_clears_them_again()
    {
        var placer = Placer();
        var route = new SceneObject("Path0", placer.Object);
        for (var i = 0; i <= 4; i++)
            new SceneObject("Point" + i, route).Transform.Position = new Vector3(i == 2 ? 2f : 0f, 0f, i * 25f);
        var path = route.Add<PickupPath>();

        // The points run from z 0 to 100, so 10 coins stand 10 apart and the last lies at 90, not
        // on the route's end.
        path.AddPickups(10, gold: false, useSplines: false);
        var coins = new List<SceneObject>();
        SceneObject.FindAllWithTag(PickupPath.PickupTag, coins);
        // The search by tag is not relied on for order, and the checks below go by index.
        coins.Sort((a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        Assert.Equal([0f, 10f, 20f, 30f, 40f, 50f, 60f, 70f, 80f, 90f], coins.ConvertAll(c => c.Transform.Position.Z));
        Assert.All(coins, c => Assert.Equal(1f, c.Transform.Position.Y, 3f));
        Assert.Equal(1.6f, coins[4].Transform.Position.X, 3f);
        Assert.Equal((0, 10), (placer.GoldCount, placer.SilverCount));

        path.ClearPickups();
        // The counts are read only after a frame, so the test does not ask that cleared coins
        // vanish at once.
        Runtime.Tick();
        Assert.Equal((0, 0), (placer.GoldCount, placer.SilverCount));

        path.AddPickups(5, gold: true, useSplines: true);
        Assert.Equal(path.spline!.CalculateLength() / 5f, path.pickupSepDistance, 3f);
        Runtime.Tick();
        Assert.Equal(5, placer.GoldCount);
    }

    [Fact]
    public void The_dramatic_zoom_freezes_the_game_holds_two_real_seconds_and_lets_it_run()
    {
        new SceneObject("Wembo") { Tag = CharHelper.PlayerTag }.Transform.Position = new Vector3(0f, 0f, 10f);
        var eye = new SceneObject("Zoom");
        var camera = eye.Add<Camera>();
        var zoom = eye.Add<LookAtPlayerForTrailer>();
        Runtime.Tick();
        zoom.StartZoom();
        var frozenAt = -1;
        var runsAgainAt = -1;
        // Only the first tick of each change is kept. The thaw counts only after the freeze, since
        // the scale is 1 before it too, and a change that never comes leaves -1, which fails its
        // range. At 60 ticks a second the whole course takes about 30 + 120 + 20 = 170.
        for (var tick = 1; tick <= 300; tick++)
        {
            Runtime.Tick();
            if (frozenAt < 0 && Clock.TimeScale == 0f)
                frozenAt = tick;
            if (frozenAt > 0 && runsAgainAt < 0 && zoom.state == LookAtPlayerForTrailer.State.LOOKING_PLAYER_OUT && Clock.TimeScale >= 1f)
                runsAgainAt = tick;
        }

        Assert.InRange(frozenAt, 19, 22);
        Assert.Equal(LookAtPlayerForTrailer.NarrowAngle, camera.FieldOfView, 3f);
        // Half a second of zoom, two of hold, a third to thaw; the frozen clock cannot count them.
        Assert.InRange(runsAgainAt, 165, 175);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void The_preloader_game_keeps_at_most_64_coins_falling_each_keeping_its_colour()
    {
        var gold = new SceneObject("Gold");
        gold.Add<CoinTrigger>();
        var silver = new SceneObject("Silver");
        silver.Add<CoinTrigger>();
        var game = new SceneObject("Coins").Add<CoinsMiniGame>(g =>
        {
            g.goldSkullyGO = gold;
            g.silverSkullyGO = silver;
        });
        for (var i = 0; i < 600; i++)
        {
            Runtime.Tick();
            // Coins only pass between falling and free, so the sum must hold after every frame; a
            // lost or doubled coin breaks it at once.
            Assert.Equal(CoinsMiniGame.MAX_COIN_COUNT, game.Falling + game.Free);
        }

        // A coin falls for 280 frames and one comes every 18, so about 16 are in the air at once.
        Assert.InRange(game.Falling, 14, 18);
        var first = game.FallingCoins[0];
        var colour = first.isGold;
        game.CoinPicked(first);
        Assert.DoesNotContain(first, game.FallingCoins);
        // At one coin every 18 frames, 1500 frames launch about 83, more than the 64 there are, so
        // the picked coin has time to come round again. The loop ends as soon as it does.
        for (var i = 0; i < 1500 && !game.FallingCoins.Contains(first); i++)
            Runtime.Tick();
        Assert.Contains(first, game.FallingCoins);
        Assert.Equal(colour, first.isGold);
        Assert.Equal(colour ? "goldSkully" : "silverSkully", first.go!.Name);
    }

    [Fact]
    public void Half_a_load_fills_half_the_bar_from_its_left_end()
    {
        var bar = new Texture("bar", 480, 24);
        var preloader = new SceneObject("Preloader").Add<Preloader>(p =>
        {
            p.preloaderBar = bar;
            p.BAR_WIDTH = 480;
            p.BAR_HEIGHT = 24;
            p.percentageLoaded = 0.5f;
        });
        Runtime.Tick();
        var drawn = Overlay.Commands.ToArray();
        var fill = Assert.Single(drawn, c => c.Texture == bar);
        // The whole bar is 480 wide and centred, so its left end lies 240 left of the middle. Half
        // a load draws 240 from there: on a screen 960 wide, from 240 to 480.
        Assert.Equal(new Rect(MathF.Floor(Screen.Width / 2f) - 240f, 320f, 240f, 24f), fill.Rect);
        Assert.True(preloader.IsLive());
    }
}
