namespace Wembo.Game.Framework;

/// <summary>
/// The one bus on which the game's parts tell each other what happened: the hero died, a coin was taken, the level
/// is complete. Listeners subscribe to a name and are called at once, in the order they subscribed, before
/// <see cref="Dispatch"/> returns. The scene loader clears every subscription before each load.
/// </summary>
/// <remarks>
/// Re-entrancy, which listeners rely on: a listener added to the name being raised runs later in the same dispatch;
/// a removal asked for during a dispatch waits until it ends, so the removed listener may still be called in it. A
/// nested dispatch applies the waiting removals when it ends, and from then on removals in the outer dispatch
/// happen at once. There is one dispatching mark, not a depth count.
/// </remarks>
public static class GameEventDispatcher
{
    private static readonly Dictionary<string, List<OnGameEvent>> eventCallbacks = new(StringComparer.Ordinal);
    private static readonly List<(string Name, OnGameEvent Callback)> purge = [];
    private static bool dispatching;

    /// <summary>Subscribes a listener to a name, at the end of its list; a listener already there is not added again.</summary>
    public static void AddListener(string evt, OnGameEvent callback)
    {
        if (!eventCallbacks.TryGetValue(evt, out var callbacks))
        {
            callbacks = [];
            eventCallbacks.Add(evt, callbacks);
        }

        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }

    /// <summary>Unsubscribes a listener: at once outside a dispatch, else when the dispatch ends.</summary>
    public static void RemoveListener(string evtName, OnGameEvent callback)
    {
        if (dispatching)
            purge.Add((evtName, callback));
        else
            RemoveListenerNow(evtName, callback);
    }

    /// <summary>Unsubscribes a listener at once, also during a dispatch.</summary>
    public static void RemoveListenerNow(string evtName, OnGameEvent callback)
    {
        if (eventCallbacks.TryGetValue(evtName, out var callbacks))
            callbacks.Remove(callback);
    }

    /// <summary>Calls every listener of the event's name with the sender and the event, in subscription order.
    /// A listener that throws ends the walk; the waiting removals are still applied before the error goes on.</summary>
    public static void Dispatch(object? sender, GameEvent evt)
    {
        dispatching = true;
        try
        {
            // The list is looked up again before every call: a listener may have cleared the bus or grown the list.
            for (var i = 0; eventCallbacks.TryGetValue(evt.Name, out var callbacks) && i < callbacks.Count; i++)
                callbacks[i](sender, evt);
        }
        finally
        {
            foreach (var (name, callback) in purge)
            {
                if (eventCallbacks.TryGetValue(name, out var callbacks))
                    callbacks.Remove(callback);
            }

            purge.Clear();
            dispatching = false;
        }
    }

    /// <summary>Forgets every name and listener; removals waiting for a dispatch to end stay queued.</summary>
    public static void ClearSceneListeners() => eventCallbacks.Clear();
}
