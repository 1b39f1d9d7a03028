/*
 * Pins down the order in which components receive their hooks, both when a scene loads and when
 * objects are added, cloned, switched or destroyed at run time. HookProbe writes "label.hook"
 * lines to one static journal, and the tests compare that journal after calls and ticks. The
 * journal outlives each test, so the constructor clears it after starting the engine. The callback
 * given to Add runs before OnCreate, which is why a label set there already shows in the create
 * line.
 */
namespace Wembo.Tests.Engine.Scenes;

[Collection("Runtime")]
public sealed class HookOrderTests : IDisposable
{
    public HookOrderTests()
    {
        Runtime.Start(seed: 7);
        HookProbe.Journal.Clear();
    }

    public void Dispose() => Runtime.Shutdown();

    private static List<string> Journal => HookProbe.Journal;

    [Fact]
    public void A_loading_scene_exists_whole_before_creates_and_runs_all_creates_and_enables_before_any_start()
    {
        SceneObject? seenFromCreate = null;
        // A lower number runs earlier, so EarlyProbe leads each phase although it is added after
        // a1, a2 and b.
        ExecutionOrder.Set<EarlyProbe>(-100);
        SceneManager.Register("Order", () =>
        {
            var first = new SceneObject("First");
            first.Add<HookProbe>(p => p.Label = "a1");
            first.Add<HookProbe>(p => p.Label = "a2");
            var second = new SceneObject("Second");
            second.Add<HookProbe>(p =>
            {
                p.Label = "b";
                // Runs from b's OnStart and looks for an object that the recipe makes after b.
                p.WhenStarted = _ => seenFromCreate = SceneObject.Find("Third");
            });
            new SceneObject("Third").Add<EarlyProbe>(p => p.Label = "early");
            var sleeper = new SceneObject("Sleeper");
            sleeper.Add<HookProbe>(p => p.Label = "asleep");
            // Inside a recipe, hooks wait until the whole scene is built, so switching the object
            // off here, even after Add, keeps its probe from getting any.
            sleeper.SetActive(false);
        });

        // Load only queues the scene; the next tick builds it and runs creates and enables, and
        // starts wait for the tick after that.
        SceneManager.Load("Order");
        Runtime.Tick();
        Assert.Equal(
            ["early.create", "a1.create", "a2.create", "b.create", "early.enable", "a1.enable", "a2.enable", "b.enable"],
            Journal);

        Journal.Clear();
        Runtime.Tick();
        // Four live probes write four lines a phase: 0 to 3 start, 4 to 7 fixed, 8 to 11 frame, 12
        // to 15 late. A whole phase ends before the next begins.
        Assert.Equal(["early.start", "a1.start", "a2.start", "b.start"], Journal[..4]);
        Assert.Equal(["early.fixed", "a1.fixed", "a2.fixed", "b.fixed"], Journal[4..8]);
        Assert.Equal(["early.frame", "a1.frame", "a2.frame", "b.frame"], Journal[8..12]);
        Assert.Equal(["early.late", "a1.late", "a2.late", "b.late"], Journal[12..16]);
        Assert.DoesNotContain(Journal, line => line.StartsWith("asleep", StringComparison.Ordinal));
        Assert.NotNull(seenFromCreate);
    }

    [Fact]
    public void Adding_and_cloning_run_create_and_enable_inside_the_call_and_start_before_the_first_step()
    {
        var live = new SceneObject("Live");
        live.Add<HookProbe>(p => p.Label = "added");
        // Outside a scene recipe nothing is put off: create and enable have both run when Add
        // returns.
        Assert.Equal(["added.create", "added.enable"], Journal);

        var template = Templates.Build(() =>
        {
            var root = new SceneObject("Template");
            root.Add<HookProbe>(p => p.Label = "clone");
            return root;
        });
        // Still the two lines from before: building a template runs no hooks.
        Assert.Equal(2, Journal.Count);

        SceneObject.Instantiate(template);
        Assert.Equal(["added.create", "added.enable", "clone.create", "clone.enable"], Journal);

        Journal.Clear();
        Runtime.Tick();
        // Both starts come before either fixed step, so a fixed step can rely on what another
        // component's start has set up.
        Assert.Equal(["added.start", "clone.start", "added.fixed", "clone.fixed"], Journal[..4]);
    }

    [Fact]
    public void Start_waits_while_inactive_and_objects_authored_inactive_get_nothing_until_activated()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        // The child is itself active but sits under an inactive parent, and that alone holds back
        // its create.
        var child = new SceneObject("Child", parent);
        child.Add<HookProbe>(p => p.Label = "child");
        Runtime.Tick();
        Assert.Empty(Journal);

        parent.SetActive(true);
        Assert.Equal(["child.create", "child.enable"], Journal);
        // Switched off again before any tick, so the start still owed must wait although the
        // component has been created and enabled.
        parent.SetActive(false);
        Assert.Equal("child.disable", Journal[^1]);
        Runtime.Tick();
        Assert.DoesNotContain("child.start", Journal);

        parent.SetActive(true);
        Runtime.Tick();
        // Create belongs to the first activation only; the second one brings enable, and then the
        // start that was held back.
        Assert.Single(Journal, line => line == "child.create");
        Assert.Contains("child.start", Journal);
    }

    [Fact]
    public void Unused_per_tick_hooks_are_not_visited_and_a_disabled_component_gets_no_steps()
    {
        var o = new SceneObject("Quiet");
        var quiet = o.Add<QuietProbe>();
        var probe = o.Add<HookProbe>(p => p.Label = "p");
        Runtime.Tick();
        Assert.Equal(1, quiet.Creates);

        Journal.Clear();
        probe.IsEnabled = false;
        Runtime.Tick();
        // The disable line is the whole journal: no fixed, frame or late step reached the probe
        // during that tick.
        Assert.Equal(["p.disable"], Journal);

        probe.IsEnabled = true;
        Runtime.Tick();
        Assert.Contains("p.frame", Journal);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_the_object_path_and_the_tick_goes_on()
    {
        using var log = LogCapture.Start();
        var parent = new SceneObject("Level");
        var child = new SceneObject("Saw", parent);
        child.Add<HookProbe>(p =>
        {
            p.Label = "thrower";
            p.EachFrame = _ => throw new InvalidOperationException("blade jammed");
        });
        // Made after the thrower, so its frame hook comes later in the same pass and shows that
        // the pass was not cut short.
        new SceneObject("After").Add<HookProbe>(p => p.Label = "after");
        var lines = new List<string>();
        Log.AddSink((_, line) => lines.Add(line));

        Runtime.Tick();

        Assert.Contains("after.frame", Journal);
        Assert.Equal(1, log.ErrorCount);
        // The line must hold the path from the root, "Level/Saw", as well as the exception's own
        // message.
        Assert.Contains(lines, line => line.Contains("Level/Saw", StringComparison.Ordinal) && line.Contains("blade jammed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_hook_may_deactivate_or_destroy_its_own_object()
    {
        using var log = LogCapture.Start();
        var o = new SceneObject("Self");
        o.Add<HookProbe>(p =>
        {
            p.Label = "self";
            // Both probes change the set of running components while the engine is walking through
            // it, which must neither skip the other probe nor log an error.
            p.EachFrame = me => me.Object.SetActive(false);
        });
        var other = new SceneObject("Other");
        other.Add<HookProbe>(p =>
        {
            p.Label = "other";
            p.EachFrame = me => SceneObject.Destroy(me.Object);
        });

        Runtime.Tick();
        Assert.Contains("self.disable", Journal);
        // Exactly one disable and one destroy, in that order.
        Assert.Equal(["other.disable", "other.destroy"], Journal.FindAll(line => line is "other.disable" or "other.destroy"));
        Assert.Equal(0, log.ErrorCount);
    }
}
