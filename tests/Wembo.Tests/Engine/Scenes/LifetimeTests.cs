/*
 * Checks how long things live: when destruction takes effect, when delayed calls fire, and how
 * scenes are loaded, staged, replaced and unloaded. Most tests queue a change, check that nothing
 * has happened yet, run Runtime.Tick, and then check the result through SceneObject.Find, the load
 * handle or HookProbe's static journal. The constructor starts the engine before it clears that
 * journal, and Dispose shuts the engine down, so scenes and objects are made afresh for each test.
 */
namespace Wembo.Tests.Engine.Scenes;

[Collection("Runtime")]
public sealed class LifetimeTests : IDisposable
{
    public LifetimeTests()
    {
        Runtime.Start(seed: 3);
        HookProbe.Journal.Clear();
    }

    public void Dispose() => Runtime.Shutdown();

    private static List<string> Journal => HookProbe.Journal;

    [Fact]
    public void Destroy_waits_for_the_end_of_the_tick_and_the_thing_then_counts_as_absent()
    {
        var target = new SceneObject("Target");
        var probe = target.Add<HookProbe>(p => p.Label = "t");
        HookProbe asInterfaceless = probe;
        new SceneObject("Killer").Add<HookProbe>(p =>
        {
            p.Label = "k";
            p.EachFrame = _ => SceneObject.Destroy(target);
        });
        // Components are listed in order, so the target still gets its late hook this tick.
        Runtime.Tick();

        Assert.Contains("t.late", Journal);
        // Destruction comes after the last hook of the tick, and disable comes before destroy.
        Assert.Equal(["t.disable", "t.destroy"], Journal.GetRange(Journal.Count - 2, 2));
        // The C# reference is still not null after destruction, so callers have to ask IsLive,
        // which also answers false for null.
        Assert.False(target.IsLive());
        Assert.False(asInterfaceless.IsLive());
        Assert.Null(SceneObject.Find("Target"));
        Assert.False(((HookProbe?)null).IsLive());
    }

    [Fact]
    public void Destroying_a_single_component_leaves_the_object_and_destroy_reaches_an_inactive_child()
    {
        var root = new SceneObject("Root");
        var first = root.Add<HookProbe>(p => p.Label = "first");
        root.Add<HookProbe>(p => p.Label = "second");
        var child = new SceneObject("Child", root);
        child.Add<HookProbe>(p => p.Label = "child");
        Runtime.Tick();

        SceneObject.Destroy(first);
        Runtime.Tick();
        Assert.True(root.IsLive());
        Assert.False(first.IsLive());
        // The destroyed component has left the list, so "second" has moved up to index 0 and is
        // what GetComponent finds.
        Assert.Same(root.GetComponent<HookProbe>(), root.Components[0]);

        // The child gets its disable line here, before the journal is cleared. That is why only
        // child.destroy is expected below.
        child.SetActive(false);
        Journal.Clear();
        // Runs inside the call, with no tick needed: the root's own components go first and then
        // the child's, inactive or not.
        SceneObject.DestroyImmediate(root);
        Assert.Equal(["second.disable", "second.destroy", "child.destroy"], Journal);
    }

    [Fact]
    public void Delayed_calls_run_on_game_time_stack_fire_on_a_disabled_owner_and_die_with_it()
    {
        var owner = new SceneObject("Owner").Add<HookProbe>(p => p.Label = "o");
        var fired = new List<string>();
        // A delay of zero still waits for the next tick and never fires inside the call.
        owner.Delay(0f, () => fired.Add("next tick"));
        owner.Delay(0.5f, () => fired.Add("half a second"));
        // A second call with the same delay is added to the first and does not replace it; the two
        // fire in the order asked.
        owner.Delay(0.5f, () => fired.Add("stacked"));
        Assert.Empty(fired);

        Runtime.Tick();
        Assert.Equal(["next tick"], fired);

        // Being disabled stops the owner's hooks but not its timers. With the tick above, 31 ticks
        // have to cover the half second of game time.
        owner.IsEnabled = false;
        for (var i = 0; i < 30; i++)
            Runtime.Tick();
        Assert.Equal(["next tick", "half a second", "stacked"], fired);

        owner.Delay(0.1f, () => fired.Add("too late"));
        // The 0.1 second call is still waiting when its owner is destroyed. The 20 ticks would be
        // ample for it to fire, so the count staying at 3 shows that it was dropped.
        SceneObject.Destroy(owner.Object);
        for (var i = 0; i < 20; i++)
            Runtime.Tick();
        Assert.Equal(3, fired.Count);
    }

    [Fact]
    public void A_replacing_load_tears_the_old_scene_down_before_the_new_ones_creates()
    {
        SceneManager.Register("Old", () => new SceneObject("OldThing").Add<HookProbe>(p => p.Label = "old"));
        SceneManager.Register("New", () => new SceneObject("NewThing").Add<HookProbe>(p => p.Label = "new"));
        SceneManager.Load("Old");
        Runtime.Tick();
        var kept = new SceneObject("Kept");
        kept.Add<HookProbe>(p => p.Label = "kept");
        SceneObject.DontDestroyOnLoad(kept);
        // Lets the waiting start hooks run, so that the journal cleared next holds only what the
        // replacing load causes.
        Runtime.Tick();
        Journal.Clear();

        var load = SceneManager.Load("New");
        // The load is only queued: until the tick runs, the old scene is whole and can still be
        // found.
        Assert.False(load.IsDone);
        Assert.NotNull(SceneObject.Find("OldThing"));
        Runtime.Tick();

        Assert.True(load.IsDone);
        var teardown = Journal.IndexOf("old.destroy");
        var create = Journal.IndexOf("new.create");
        // The old scene must be gone before the new one's creates, or a new component could find
        // and hold on to something about to be destroyed.
        Assert.True(Journal.IndexOf("old.disable") < teardown && teardown < create, string.Join(", ", Journal));
        Assert.Null(SceneObject.Find("OldThing"));
        Assert.NotNull(SceneObject.Find("Kept"));
        Assert.Equal("New", SceneManager.ActiveScene?.Name);
    }

    [Fact]
    public void An_object_marked_to_survive_by_its_scene_recipe_gets_its_hooks_and_outlives_the_scene()
    {
        SceneManager.Register("Boot", () =>
        {
            var services = new SceneObject("Services");
            services.Add<HookProbe>(p => p.Label = "services");
            // Marked while the recipe is still running, before any hook has run; leaving the scene
            // this early must not cost the object its create, enable or start.
            SceneObject.DontDestroyOnLoad(services);
        });
        SceneManager.Register("Menu", () => _ = new SceneObject("MenuThing"));
        SceneManager.Load("Boot");
        Runtime.Tick();
        // The first tick builds the scene and runs create and enable; start comes in the second.
        Runtime.Tick();

        // The per-tick lines are filtered out, which leaves each once-only hook exactly once and
        // in order.
        Assert.Equal(["services.create", "services.enable", "services.start"], Journal.FindAll(e => !e.EndsWith(".fixed") && !e.EndsWith(".frame") && !e.EndsWith(".late")).ToArray());
        SceneManager.Load("Menu");
        Runtime.Tick();
        Assert.NotNull(SceneObject.Find("Services"));
        Assert.DoesNotContain("services.destroy", Journal);
    }

    [Fact]
    public void An_additive_load_leaves_the_active_scene_and_an_unknown_name_is_an_error()
    {
        using var log = LogCapture.Start();
        SceneManager.Register("Main", () => _ = new SceneObject("MainThing"));
        SceneManager.Register("Extra", () => _ = new SceneObject("ExtraThing"));
        SceneManager.Load("Main");
        Runtime.Tick();
        // An additive load is queued like a replacing one but leaves Main active, so objects made
        // at run time still go to Main.
        var extra = SceneManager.LoadAsync("Extra", additive: true);
        Assert.False(extra.IsDone);
        Runtime.Tick();
        Assert.True(extra.IsDone);
        Assert.Equal("Main", SceneManager.ActiveScene?.Name);
        Assert.NotNull(SceneObject.Find("ExtraThing"));

        var runtimeMade = new SceneObject("Runtime");
        Assert.Equal("Main", runtimeMade.Scene?.Name);

        // Unloading takes only what belongs to that scene. The object named "Runtime" was made
        // while Extra was loaded, but it belongs to Main and stays.
        SceneManager.Unload(extra.Scene!);
        Runtime.Tick();
        Assert.Null(SceneObject.Find("ExtraThing"));
        Assert.NotNull(SceneObject.Find("Runtime"));

        // An unknown name does not throw; it shows up as one logged error by the end of the next
        // tick.
        SceneManager.Load("Nowhere");
        Runtime.Tick();
        Assert.Equal(1, log.ErrorCount);
    }

    [Fact]
    public void A_scene_in_stages_builds_one_stage_a_tick_unseen_and_goes_live_in_the_tick_after_the_last()
    {
        SceneManager.Register("Main", () => _ = new SceneObject("MainThing"));
        var stagesRun = new List<long>();
        SceneManager.RegisterStaged("Level",
            () =>
            {
                // Noting the tick number lets the test prove that the two stages ran in different
                // ticks.
                stagesRun.Add(Clock.TickCount);
                new SceneObject("Shell").Add<HookProbe>(p => p.Label = "shell");
            },
            () =>
            {
                stagesRun.Add(Clock.TickCount);
                // A later stage still finds what the earlier ones made.
                new SceneObject("Track", SceneObject.Find("Shell")).Add<HookProbe>(p => p.Label = "track");
            });
        SceneManager.Load("Main");
        Runtime.Tick();

        var load = SceneManager.Load("Level", additive: true);
        Runtime.Tick();
        Runtime.Tick();
        Assert.Equal(2, stagesRun.Distinct().Count());
        Assert.False(load.IsDone);
        // Half made, it is nobody's business: not found, no hooks, and new objects go to the active scene.
        Assert.Null(SceneObject.Find("Shell"));
        Assert.Null(SceneObject.FindObjectOfType<HookProbe>(includeInactive: true));
        Assert.Empty(Journal);
        // An object made between stages must go to Main. Were it put in the half-built scene, it
        // would be hidden along with it.
        Assert.Equal("Main", new SceneObject("Between").Scene?.Name);

        // Both stages are done by now, so this third tick builds nothing; it makes the scene
        // visible and runs the hooks of all stages together.
        Runtime.Tick();
        Assert.True(load.IsDone);
        Assert.NotNull(SceneObject.Find("Track"));
        Assert.Contains("shell.create", Journal);
        Assert.Contains("track.create", Journal);
        Assert.Equal(2, stagesRun.Count);
    }

    [Fact]
    public void A_replacing_load_while_a_scene_is_in_stages_drops_it_and_its_stages_left()
    {
        using var log = LogCapture.Start();
        var stagesRun = 0;
        // Three stages, so that at least one is still waiting when the replacing load arrives
        // after the first tick.
        SceneManager.RegisterStaged("Level", () => stagesRun++, () => stagesRun++, () => stagesRun++);
        SceneManager.Register("Menu", () => _ = new SceneObject("MenuThing"));
        var level = SceneManager.Load("Level");
        Runtime.Tick();
        SceneManager.Load("Menu");
        Runtime.Tick();
        Runtime.Tick();
        Runtime.Tick();

        // The stage due in the same tick as the replacing load may still run before it; the last never does.
        Assert.InRange(stagesRun, 1, 2);
        // A dropped load counts as done, so waiting on it ends, but its Scene is null. Code that
        // waits for IsDone has to check Scene before using it.
        Assert.True(level.IsDone);
        Assert.Null(level.Scene);
        Assert.Null(SceneManager.GetScene("Level"));
        Assert.Equal("Menu", SceneManager.ActiveScene?.Name);
        Assert.Equal(0, log.ErrorCount);
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose_and_moves_the_object_to_its_parents_scene()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.Rotation = Rotation.Euler(0f, 90f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        var child = new SceneObject("Child");
        child.Transform.Position = new Vector3(1f, 2f, 3f);

        // The parent is moved, turned and scaled, so the child's local pose has to be worked out
        // anew to keep its world pose. World scale 1 under a parent of scale 2, for instance,
        // needs a local scale of 0.5.
        child.Transform.SetParent(parent.Transform);

        AssertNear(new Vector3(1f, 2f, 3f), child.Transform.Position);
        AssertNear(new Vector3(1f, 1f, 1f), child.Transform.LossyScale);
        Assert.Same(parent.Scene, child.Scene);
        Assert.Same(child, parent.Transform.Find("Child")?.Object);
    }

    /// <summary>
    /// Going through the parent's rotation and scale and back leaves rounding errors in the floats,
    /// so positions are compared by distance and not for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
