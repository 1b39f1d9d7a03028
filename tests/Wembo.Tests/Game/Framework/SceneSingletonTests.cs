/*
 * Checks how a singleton component is found, initialised, rejected and replaced as scenes come and
 * go. The managers derive from CountingManager, whose counters show how often the base class
 * called Initialize and Destroy. Scenes are registered as builder functions, loaded by name and
 * given a tick before the result is read. Errors and warnings come from the FreshRun base.
 */
using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class SceneSingletonTests : FreshRun
{
    public SceneSingletonTests()
        : base(seed: 3)
    {
    }

    [Fact]
    public void A_manager_asked_for_before_its_own_create_is_found_and_initialised_once()
    {
        EarlyManager? seen = null;
        SceneManager.Register("Early", () =>
        {
            // Asker is built first so that it asks before the manager's own create has run. That
            // works only if both objects exist before the first OnCreate; otherwise Instance would
            // find nothing and seen would stay null.
            new SceneObject("Asker").Add<Asker>(a => a.Ask = () => seen = EarlyManager.Instance);
            new SceneObject("Manager").Add<EarlyManager>();
        });

        SceneManager.Load("Early");
        Runtime.Tick();

        var manager = SceneObject.Find("Manager")!.GetComponent<EarlyManager>();
        Assert.NotNull(manager);
        Assert.Same(manager, seen);
        Assert.Same(manager, EarlyManager.Instance);
        // The early request already initialised the manager, so its own create must not do so
        // again.
        Assert.Equal(1, manager.Initializations);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_second_manager_is_removed_with_a_warning_and_its_object_stays()
    {
        var first = new SceneObject("First").Add<TwinManager>();
        var secondObject = new SceneObject("Second");
        var second = secondObject.Add<TwinManager>();

        // No tick is needed: the duplicate is rejected while Add is still running, and only the
        // component goes, not the object holding it.
        Assert.True(second.IsDestroyed);
        Assert.False(second.Enabled, "a rejected duplicate never enables");
        Assert.True(secondObject.IsLive());
        Assert.Null(secondObject.GetComponent<TwinManager>());
        var warning = Assert.Single(Warnings);
        Assert.Equal("Two instances of the same singleton 'Second (TwinManager)' so it will be destroyed. The other object is: First", warning);

        // The rejection marks the type for a fresh adoption: the survivor is found again and initialised again.
        Assert.Same(first, TwinManager.Instance);
        Assert.Equal(2, first.Initializations);
        Assert.Equal(1, second.Teardowns);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_missing_manager_is_an_error_only_until_one_has_worked_and_the_next_scene_brings_a_new_one()
    {
        // IsAvailable asks quietly, whereas Instance logs an error when no manager has been found
        // yet.
        Assert.False(RoamingManager.IsAvailable());
        Assert.Empty(Errors);
        Assert.Null(RoamingManager.Instance);
        Assert.Equal("Missing Singleton 'RoamingManager'", Assert.Single(Errors));

        // The builder runs on each load of "Level", so the second load makes a new manager with
        // counters at 0.
        SceneManager.Register("Level", () => new SceneObject("Manager").Add<RoamingManager>());
        SceneManager.Load("Level");
        Runtime.Tick();
        var firstManager = RoamingManager.Instance!;
        Assert.True(RoamingManager.IsInitialized());
        Assert.Equal(1, firstManager.Initializations);

        SceneManager.Register("Empty", static () => _ = new SceneObject("Nobody"));
        SceneManager.Load("Empty");
        Runtime.Tick();
        Assert.False(RoamingManager.IsInitialized());
        Assert.Null(RoamingManager.Instance);
        // Still only the error from the start: once a manager has worked, its absence gives null
        // without another line.
        Assert.Single(Errors);

        SceneManager.Load("Level");
        Runtime.Tick();
        var secondManager = RoamingManager.Instance!;
        Assert.NotSame(firstManager, secondManager);
        Assert.Equal(1, secondManager.Initializations);
        Assert.Equal(1, firstManager.Teardowns);
    }

    private sealed class Asker : Component
    {
        public Action? Ask;

        protected override void OnCreate() => Ask?.Invoke();
    }

    /// <summary>
    /// The counters belong to the instance, so a test can tell what happened to the first manager
    /// from what happened to the second.
    /// </summary>
    private abstract class CountingManager<T> : SceneSingleton<T> where T : CountingManager<T>
    {
        public int Initializations;
        public int Teardowns;
        public bool Enabled;

        /// <summary>
        /// Nothing sets this back to false, so false means that OnEnable has not run at all.
        /// </summary>
        protected override void OnEnable() => Enabled = true;

        protected override void Initialize() => Initializations++;

        protected override void Destroy() => Teardowns++;
    }

    /// <summary>
    /// One type for each test: static state in a generic class is separate for each type argument,
    /// so a manager that worked in one test does not count as having worked in another.
    /// </summary>
    private sealed class EarlyManager : CountingManager<EarlyManager>;

    private sealed class TwinManager : CountingManager<TwinManager>;

    private sealed class RoamingManager : CountingManager<RoamingManager>;
}
