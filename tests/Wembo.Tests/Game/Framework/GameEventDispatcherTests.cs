/*
 * Pins the order in which GameEventDispatcher calls listeners, and what happens when they add,
 * remove, clear, throw or dispatch again during a walk. Listeners made by Ear and Listener write
 * "label:event" into the heard list, and each test compares that list with the exact expected
 * sequence. The bus is static, so it is cleared before and after each test. The rule behind most
 * cases is that an add takes effect at once, while a removal made during a dispatch waits until a
 * dispatch ends.
 */
using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

/// <summary>The bus is static game state, so these share the runtime's collection with whole-game tests.</summary>
[Collection("Runtime")]
public sealed class GameEventDispatcherTests : IDisposable
{
    private static readonly GameEvent Hit = new("Hit");
    private static readonly GameEvent Other = new("Other");

    private readonly List<string> heard = [];

    public GameEventDispatcherTests() => GameEventDispatcher.ClearSceneListeners();

    public void Dispose() => GameEventDispatcher.ClearSceneListeners();

    [Fact]
    public void Listeners_run_in_subscription_order_once_each_and_a_return_moves_to_the_end()
    {
        var ear = new Ear(heard);
        OnGameEvent a = ear.Hear;
        var b = Listener("b");
        var c = Listener("c");
        GameEventDispatcher.AddListener("Hit", a);
        GameEventDispatcher.AddListener("Hit", b);
        GameEventDispatcher.AddListener("Hit", a);
        // Another delegate to the same method of the same object is the same listener.
        GameEventDispatcher.AddListener("Hit", ear.Hear);
        GameEventDispatcher.AddListener("Hit", c);
        GameEventDispatcher.AddListener("Other", ear.Hear);

        GameEventDispatcher.Dispatch(this, Hit);
        GameEventDispatcher.Dispatch(this, Other);
        // Event names are matched with case, so "hit" reaches nobody.
        GameEventDispatcher.Dispatch(this, new GameEvent("hit"));
        // The first listener was added three times but is heard once, in the place of its first
        // subscription.
        Assert.Equal(["a:Hit", "b:Hit", "c:Hit", "a:Other"], heard);

        heard.Clear();
        // Works with a newly made delegate because delegates are equal when their target and
        // method are. Adding the listener again then puts it last.
        GameEventDispatcher.RemoveListener("Hit", ear.Hear);
        GameEventDispatcher.AddListener("Hit", a);
        GameEventDispatcher.Dispatch(this, Hit);
        Assert.Equal(["b:Hit", "c:Hit", "a:Hit"], heard);
    }

    [Fact]
    public void The_sender_and_the_event_reach_every_listener_unchanged()
    {
        object? sender = null;
        GameEvent? evt = null;
        // Captures both arguments, so that the asserts can check for the very same objects and not
        // just equal ones.
        GameEventDispatcher.AddListener(OnPlayerBonus.NAME, (s, e) => (sender, evt) = (s, e));
        OnPlayerBonus.Instance.Multiplier = 2f;

        GameEventDispatcher.Dispatch(this, OnPlayerBonus.Instance);

        Assert.Same(this, sender);
        Assert.Same(OnPlayerBonus.Instance, evt);
        Assert.Equal(2f, ((OnPlayerBonus)evt!).Multiplier);
    }

    [Fact]
    public void A_listener_added_during_a_dispatch_runs_in_it_and_a_removal_waits_for_its_end()
    {
        var b = Listener("b");
        var late = Listener("late");
        GameEventDispatcher.AddListener("Hit", Listener("a", () =>
        {
            GameEventDispatcher.RemoveListener("Hit", b);
            GameEventDispatcher.AddListener("Hit", late);
        }));
        GameEventDispatcher.AddListener("Hit", b);

        GameEventDispatcher.Dispatch(this, Hit);
        // The late listener is appended while the walk goes on, so the walk still reaches it; the
        // second one is heard because its removal has not been applied yet.
        Assert.Equal(["a:Hit", "b:Hit", "late:Hit"], heard);

        heard.Clear();
        GameEventDispatcher.Dispatch(this, Hit);
        // The first listener adds the late one again here, but it is already listed, so it is
        // heard once.
        Assert.Equal(["a:Hit", "late:Hit"], heard);
    }

    [Fact]
    public void Unsubscribing_and_subscribing_again_in_one_dispatch_leaves_the_listener_out()
    {
        var b = Listener("b");
        GameEventDispatcher.AddListener("Other", Listener("x", () =>
        {
            // The removal only waits, so the listener is still listed when it is added again and
            // the add changes nothing. When the dispatch of Other ends, the removal takes it off.
            GameEventDispatcher.RemoveListener("Hit", b);
            GameEventDispatcher.AddListener("Hit", b);
        }));
        GameEventDispatcher.AddListener("Hit", b);

        GameEventDispatcher.Dispatch(this, Other);
        GameEventDispatcher.Dispatch(this, Hit);

        Assert.Equal(["x:Other"], heard);
    }

    [Fact]
    public void A_nested_dispatch_applies_waiting_removals_and_the_outer_walk_goes_on_without_skipping()
    {
        var b = Listener("b");
        // The inner dispatch of Other ends while Hit is at its first listener, and that applies
        // the removal. The list a, b, d becomes a, d, and the outer walk goes on to d.
        GameEventDispatcher.AddListener("Other", Listener("x", () => GameEventDispatcher.RemoveListener("Hit", b)));
        GameEventDispatcher.AddListener("Hit", Listener("a", () => GameEventDispatcher.Dispatch(this, Other)));
        GameEventDispatcher.AddListener("Hit", b);
        GameEventDispatcher.AddListener("Hit", Listener("d"));

        GameEventDispatcher.Dispatch(this, Hit);

        Assert.Equal(["a:Hit", "x:Other", "d:Hit"], heard);
    }

    [Fact]
    public void After_a_nested_dispatch_a_removal_is_at_once_and_skips_the_listener_after_the_current_one()
    {
        // Declared before it is assigned, so that the listener can capture and remove itself.
        OnGameEvent? a = null;
        a = Listener("a", () =>
        {
            GameEventDispatcher.Dispatch(this, Other);
            // The end of the inner dispatch also ended the waiting, although the walk of Hit goes
            // on. The list a, b, c becomes b, c at once, and the walk moves on to the second
            // place, which is now c.
            GameEventDispatcher.RemoveListener("Hit", a!);
        });
        GameEventDispatcher.AddListener("Hit", a);
        GameEventDispatcher.AddListener("Hit", Listener("b"));
        GameEventDispatcher.AddListener("Hit", Listener("c"));

        GameEventDispatcher.Dispatch(this, Hit);

        Assert.Equal(["a:Hit", "c:Hit"], heard);
    }

    [Fact]
    public void Clearing_the_bus_from_a_listener_ends_the_walk_quietly()
    {
        GameEventDispatcher.AddListener("Hit", Listener("a", GameEventDispatcher.ClearSceneListeners));
        GameEventDispatcher.AddListener("Hit", Listener("b"));

        GameEventDispatcher.Dispatch(this, Hit);
        // Finds an empty bus, so the first listener is still heard only once.
        GameEventDispatcher.Dispatch(this, Hit);

        Assert.Equal(["a:Hit"], heard);
    }

    [Fact]
    public void A_throwing_listener_stops_the_walk_but_waiting_removals_still_apply()
    {
        var b = Listener("b");
        var c = Listener("c");
        // Makes the listener throw in the first dispatch only, so that later ones can show what
        // state the bus was left in.
        var armed = true;
        GameEventDispatcher.AddListener("Hit", Listener("a", () =>
        {
            GameEventDispatcher.RemoveListener("Hit", c);
            if (armed)
            {
                armed = false;
                throw new InvalidOperationException("trap");
            }
        }));
        GameEventDispatcher.AddListener("Hit", b);
        GameEventDispatcher.AddListener("Hit", c);

        Assert.Throws<InvalidOperationException>(() => GameEventDispatcher.Dispatch(this, Hit));
        Assert.Equal(["a:Hit"], heard);

        // The bus is no longer dispatching, so this removal is at once.
        GameEventDispatcher.RemoveListener("Hit", b);
        GameEventDispatcher.AddListener("Hit", b);
        // If the removal above were still waiting, the add would have been ignored and the end of
        // this dispatch would drop the listener. Hearing it below proves that the removal was
        // immediate.
        GameEventDispatcher.Dispatch(this, Other);
        GameEventDispatcher.Dispatch(this, Hit);
        Assert.Equal(["a:Hit", "a:Hit", "b:Hit"], heard);
    }

    [Fact]
    public void A_dispatch_nobody_hears_still_applies_the_waiting_removals()
    {
        var b = Listener("b");
        GameEventDispatcher.AddListener("Hit", b);
        GameEventDispatcher.AddListener("Other", Listener("x", () =>
        {
            GameEventDispatcher.RemoveListener("Hit", b);
            // Nobody ever subscribed to this event, and a removal from it must pass without harm.
            GameEventDispatcher.RemoveListener("Nowhere", b);
            // Has no listeners, yet its end applies the waiting removal, so the dispatch of Hit
            // right after it is silent.
            GameEventDispatcher.Dispatch(this, new GameEvent("Unheard"));
            GameEventDispatcher.Dispatch(this, Hit);
        }));

        GameEventDispatcher.Dispatch(this, Other);

        Assert.Equal(["x:Other"], heard);
    }

    private sealed class Ear(List<string> heard)
    {
        public void Hear(object? _, GameEvent e) => heard.Add("a:" + e.Name);
    }

    /// <summary>
    /// Each call returns a listener of its own, even for the same label, so a test that removes one
    /// must keep the delegate. The entry is written before the follow-up action runs, so it comes
    /// ahead of entries from a nested dispatch and stays if the action throws.
    /// </summary>
    private OnGameEvent Listener(string label, Action? then = null) => (_, e) =>
    {
        heard.Add(label + ":" + e.Name);
        then?.Invoke();
    };
}
