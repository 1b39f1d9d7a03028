/*
 * Drives the loader with stub scenes and checks the exact order of what a player would see. The
 * lines in steps have two sources: load and unload events add theirs as they fire, while RunTicks
 * compares the active scene and the fade's opacity after each tick. Within one tick the event
 * lines therefore come first, then "active", then "cover" or "clear". The constructor starts the
 * runtime and attaches the handlers, each test asks for one change and runs ticks, and Dispose
 * detaches everything again.
 */
using Wembo.Game.Framework;
using Wembo.Game.World;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class SceneLoaderTests : IDisposable
{
    private readonly List<string> steps = [];
    private readonly List<string> errors = [];
    private readonly VantorelLoadLevel loader;
    private string? lastActive;
    /// <summary>
    /// Starts at 0, the same value RunTicks uses when there is no fade, so a missing fade adds no
    /// step.
    /// </summary>
    private float lastOpacity;

    public SceneLoaderTests()
    {
        Runtime.Start(seed: 5);
        Log.AddSink(Record);
        // "Castle-99" is not among these names, which the failing load relies on; the sync scene
        // is registered by the one test that shows it.
        foreach (var name in new[] { VantorelLoadLevel.ProxyScene, VantorelLoadLevel.MenuProxyScene, Levels.MainMenu, VantorelLoadLevel.CreditsScene, VantorelLoadLevel.CharCreatorScene, "Castle-1" })
            SceneManager.Register(name, () => _ = new SceneObject(name + " backdrop"));
        var keeper = new SceneObject("Loader");
        loader = keeper.Add<VantorelLoadLevel>();
        // The loader has to outlive the scene it was made in, because unloading that scene is the
        // first step of its own work.
        SceneObject.DontDestroyOnLoad(keeper);
        SceneManager.SceneLoaded += OnLoaded;
        SceneManager.SceneUnloaded += OnUnloaded;
        // The scene active before the test is the baseline, so it gets no "active" line of its
        // own.
        lastActive = SceneManager.ActiveScene?.Name;
    }

    public void Dispose()
    {
        SceneManager.SceneLoaded -= OnLoaded;
        SceneManager.SceneUnloaded -= OnUnloaded;
        Log.RemoveSink(Record);
        Runtime.Shutdown();
    }

    /// <summary>
    /// Each row lists the whole run, so a missing line is a claim too: only the main menu's row has
    /// its proxy unloaded by an event, and the character creator's row has no second "cover" and
    /// "clear".
    /// </summary>
    public static TheoryData<string, string[]> Changes => new()
    {
        {
            Levels.MainMenu,
            ["unload Untitled", "load EmptyProxySceneForMenu", "active EmptyProxySceneForMenu", "cover", "clear",
             "load MainMenuCommon", "unload EmptyProxySceneForMenu", "active MainMenuCommon", "cover", "clear"]
        },
        {
            VantorelLoadLevel.CreditsScene,
            ["unload Untitled", "load EmptyProxySceneForMenu", "active EmptyProxySceneForMenu", "cover", "clear",
             "load Credits", "active Credits", "cover", "clear"]
        },
        {
            "Castle-1",
            ["unload Untitled", "load EmptyProxyScene", "active EmptyProxyScene", "cover", "clear",
             "load Castle-1", "active Castle-1", "cover", "clear"]
        },
        {
            // The level's boot scene reveals itself once the hero is built.
            VantorelLoadLevel.CharCreatorScene,
            ["unload Untitled", "load EmptyProxyScene", "active EmptyProxyScene", "cover", "clear",
             "load CharCreator", "active CharCreator"]
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_goes_through_its_proxy_reveals_it_then_loads_and_reveals_the_target(string target, string[] expected)
    {
        var heard = 0;
        GameEventDispatcher.AddListener("OnLevelLoaded", (_, _) => heard++);

        loader.LoadLevel(target);
        // At 60 ticks a second this is 2.5 seconds, which must be enough for both loads and both
        // reveals.
        RunTicks(150);

        Assert.Equal(expected, steps);
        Assert.Equal(target, loader.GetLevel());
        Assert.Equal(target, loader.GetCurrentScene());
        Assert.Equal(target, SceneManager.ActiveScene?.Name);
        Assert.False(loader.IsEnabled, "an idle loader takes no steps");
        // The listener was added before the change, so a count of 0 shows that the load dropped it
        // and that nothing had called it until then.
        GameEventDispatcher.Dispatch(this, new GameEvent("OnLevelLoaded"));
        Assert.Equal(0, heard);
        Assert.Empty(errors);
    }

    [Fact]
    public void A_scene_nobody_can_load_is_an_error_and_the_player_lands_on_the_main_menu()
    {
        loader.LoadLevel("Castle-99");
        RunTicks(150);

        var error = Assert.Single(errors);
        Assert.Contains("\"Castle-99\"", error, StringComparison.Ordinal);
        Assert.Equal(Levels.MainMenu, SceneManager.ActiveScene?.Name);
        Assert.Equal(Levels.MainMenu, loader.GetLevel());
        Assert.Null(SceneManager.GetScene(VantorelLoadLevel.MenuProxyScene));
        // The fade must have ended as well, or the menu would be active behind a covered screen.
        Assert.Equal(0f, CameraFade.Instance!.Opacity);
    }

    [Fact]
    public void The_sync_scene_is_shown_at_once_and_the_main_menu_replaces_it()
    {
        SceneManager.Register(VantorelLoadLevel.SyncScene, () => _ = new SceneObject("Sync backdrop"));
        loader.LoadSync();
        // No second request is made: the loader goes on from the sync scene to the main menu by
        // itself.
        RunTicks(150);

        Assert.Equal(
            ["unload Untitled", "load Syncronizing", "active Syncronizing", "cover", "clear",
             "unload Syncronizing", "load MainMenuCommon", "active MainMenuCommon", "cover", "clear"],
            steps);
        Assert.Empty(errors);
    }

    private void RunTicks(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Tick();
            var active = SceneManager.ActiveScene?.Name;
            if (active != lastActive)
                steps.Add("active " + active);
            lastActive = active;
            var fade = SceneObject.FindObjectOfType<CameraFade>();
            var opacity = fade?.Opacity ?? 0f;
            // A rise in any tick adds "cover", so a cover spread over three ticks would add three
            // lines. A fall counts only when it reaches exactly 0: opacities 0, 1, 0.5, 0 give one
            // "cover" and one "clear".
            if (opacity > lastOpacity)
                steps.Add("cover");
            else if (opacity == 0f && lastOpacity > 0f)
                steps.Add("clear");
            lastOpacity = opacity;
        }
    }

    private void OnLoaded(Scene scene) => steps.Add("load " + scene.Name);

    private void OnUnloaded(Scene scene)
    {
        // Unloads of the kept scene are skipped, so the expected lists name only the scenes being
        // changed.
        if (scene.Name != SceneManager.KeptSceneName)
            steps.Add("unload " + scene.Name);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
