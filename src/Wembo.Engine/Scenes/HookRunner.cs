/*
 * Drives a component's life through flags kept on the component itself. Enable creates it if
 * needed and queues its start, RunStarts runs OnStart and then puts it in the four HookLists, and
 * Disable takes it out again. Flags are set before the matching hook is called, because a hook may
 * enable, disable or destroy components, its own included; after a hook returns, the code
 * therefore checks the flags again. Destroys are queued and carried out by RunDestroys, or done at
 * once through DestroyNow.
 */
namespace Wembo.Engine.Scenes;

/// <summary>
/// Runs components' hooks in the engine's order: creates and enables as things go live, starts before the first
/// step, the per-tick lists by priority and authored order, and destroys at the end of the tick.
/// </summary>
internal static class HookRunner
{
    private static readonly HookList fixedSteps = new(Hook.FixedStep);
    private static readonly HookList frames = new(Hook.Frame);
    private static readonly HookList lateFrames = new(Hook.LateFrame);
    private static readonly HookList overlays = new(Hook.Overlay);
    /// <summary>
    /// Two lists, so that an OnStart which enables other components adds to pendingStarts and not
    /// to the list being walked.
    /// </summary>
    private static readonly List<Component> pendingStarts = [];
    private static readonly List<Component> starting = [];
    private static readonly List<ISceneThing> pendingDestroys = [];
    private static readonly List<Component> scratch = [];
    private static long sequence;

    /// <summary>
    /// The counter only grows and Reset leaves it alone, so a later number sorts after an earlier
    /// one at equal priority.
    /// </summary>
    public static long NextSequence() => ++sequence;

    /// <summary>Brings one component live on an active object: create (once), then enable.</summary>
    public static void Activate(Component component)
    {
        Create(component);
        // OnCreate may have disabled the component, deactivated its object or destroyed it, so all
        // three are checked after Create.
        if (component.IsEnabled && component.Object.ActiveInHierarchy && !component.Destroyed)
            Enable(component);
    }

    /// <summary>Brings a batch live: every create first, then every enable, each in priority then authored order.</summary>
    public static void ActivateAll(List<Component> batch)
    {
        SortByOrder(batch);
        foreach (var component in batch)
        {
            // Whether the component is enabled does not matter here: a disabled one on an active
            // object is still created, and the IsEnabled setter relies on Created to enable it
            // later.
            if (component.Object.ActiveInHierarchy)
                Create(component);
        }

        // A second pass, so an OnEnable can use what other components of the batch set up in
        // OnCreate. The conditions are read again for each component because earlier hooks in the
        // batch may have changed them.
        foreach (var component in batch)
        {
            if (component.IsEnabled && !component.EnableDispatched && !component.Destroyed && component.Object.ActiveInHierarchy)
                Enable(component);
        }
    }

    public static void ActivateTree(SceneObject root)
    {
        var batch = new List<Component>();
        CollectActive(root, batch);
        ActivateAll(batch);
    }

    public static void DeactivateTree(SceneObject root)
    {
        scratch.Clear();
        CollectAll(root, scratch);
        // OnDisable can lead back into this method, which would refill scratch, so the walk uses
        // its own array.
        var batch = scratch.ToArray();
        scratch.Clear();
        foreach (var component in batch)
        {
            // The flag alone decides, not the objects' active state: whatever got an OnEnable gets
            // its OnDisable.
            if (component.EnableDispatched)
                Disable(component);
        }
    }

    /// <summary>
    /// Does not check that the object is active; callers must do that first. A second call while
    /// already enabled does nothing.
    /// </summary>
    public static void Enable(Component component)
    {
        if (component.EnableDispatched || component.Destroyed)
            return;
        if (!component.Created)
            Create(component);
        component.EnableDispatched = true;
        Call(component, "OnEnable", static c => c.OnEnable());
        // OnEnable may have disabled or destroyed its own component, which clears the flag; it
        // must then be neither queued nor listed.
        if (!component.EnableDispatched)
            return;
        if (!component.Started)
        {
            // Enabling, disabling and enabling again before RunStarts leaves one entry in
            // pendingStarts, because StartQueued stays set until RunStarts takes the entry.
            if (!component.StartQueued)
            {
                component.StartQueued = true;
                pendingStarts.Add(component);
            }
        }
        else
        {
            List(component);
        }
    }

    public static void Disable(Component component)
    {
        if (!component.EnableDispatched)
            return;
        component.EnableDispatched = false;
        // Comes before OnDisable, so that a component which enables itself again inside that hook
        // keeps its new listing.
        Unlist(component);
        Call(component, "OnDisable", static c => c.OnDisable());
    }

    /// <summary>Starts every component waiting for its start that is now active and enabled.</summary>
    public static void RunStarts()
    {
        // Repeats until nothing waits, so components enabled by an OnStart are started in this
        // same call. They form a new round with its own sort, and so run after the current round
        // whatever their priority.
        while (pendingStarts.Count > 0)
        {
            starting.Clear();
            starting.AddRange(pendingStarts);
            pendingStarts.Clear();
            SortByOrder(starting);
            foreach (var component in starting)
            {
                // Cleared before the checks below; otherwise a component skipped for being
                // disabled could not be queued by its next enable.
                component.StartQueued = false;
                if (component.Destroyed || component.Started)
                    continue;
                // Waits while inactive; its next enable queues it again.
                if (!component.EnableDispatched)
                    continue;
                // Set before the hook, so an OnStart that throws is not run again and one that
                // toggles its component does not queue a second start.
                component.Started = true;
                Call(component, "OnStart", static c => c.OnStart());
                if (component.EnableDispatched && !component.Destroyed)
                    List(component);
            }
        }

        starting.Clear();
    }

    public static void RunFixedSteps() => fixedSteps.Run();

    public static void RunFrames() => frames.Run();

    public static void RunLateFrames() => lateFrames.Run();

    public static void RunOverlays() => overlays.Run();

    public static void QueueDestroy(ISceneThing? thing)
    {
        // Null, destroyed and already queued things match no case and are ignored, so a thing
        // enters the queue once.
        switch (thing)
        {
            case SceneObject { IsDestroyed: false, DestroyQueued: false } o:
                o.DestroyQueued = true;
                pendingDestroys.Add(o);
                break;
            case Component { Destroyed: false, DestroyQueued: false } c:
                c.DestroyQueued = true;
                pendingDestroys.Add(c);
                break;
        }
    }

    /// <summary>Carries out the destroys asked for during the tick.</summary>
    public static void RunDestroys()
    {
        // Count is read afresh on each turn, so destroys queued by an OnDisable or OnDestroy are
        // carried out in this pass too. A component queued behind its own object is already
        // destroyed when its turn comes, and DestroyNow skips it.
        for (var i = 0; i < pendingDestroys.Count; i++)
            DestroyNow(pendingDestroys[i]);
        pendingDestroys.Clear();
    }

    public static void DestroyNow(ISceneThing? thing)
    {
        switch (thing)
        {
            case SceneObject { IsDestroyed: false } o:
                DestroyObject(o);
                break;
            case Component { Destroyed: false } c:
                DestroyComponent(c);
                // Removed only after its hooks, so OnDisable and OnDestroy still run with the
                // component on its object.
                c.Object.RemoveComponent(c);
                break;
        }
    }

    /// <summary>Tears an object down: every disable, then every destroy, then it leaves its parent or scene.</summary>
    public static void DestroyObject(SceneObject root)
    {
        var batch = new List<Component>();
        // Includes inactive objects, whose components need OnDestroy if they were ever created.
        // The order is the tree's, an object's own components before its children's, not priority
        // order.
        CollectAll(root, batch);
        foreach (var component in batch)
        {
            if (component.EnableDispatched)
                Disable(component);
        }

        foreach (var component in batch)
            DestroyComponent(component);

        // Objects are marked after the batch's hooks and before the root is detached, while the
        // tree can still be walked from it.
        MarkTreeDestroyed(root);
        if (root.Parent != null)
            root.Transform.DetachFromParent();
        else
            root.Scene?.RemoveRoot(root);
    }

    /// <summary>Forgets everything, for a fresh run in the same process.</summary>
    public static void Reset()
    {
        fixedSteps.Clear();
        frames.Clear();
        lateFrames.Clear();
        overlays.Clear();
        pendingStarts.Clear();
        pendingDestroys.Clear();
        DelayedCalls.Clear();
    }

    /// <summary>Runs a hook, logging an exception with the object's path so the tick goes on.</summary>
    public static void Call(Component component, string hook, Action<Component> body)
    {
        try
        {
            // An exception ends only this hook; flags the caller set beforehand stand, so the
            // component's state moves on as if the hook had returned.
            body(component);
        }
        catch (Exception e)
        {
            Log.Error($"{component.Object.Path} ({component.GetType().Name}.{hook}): {e}");
        }
    }

    public static void Guard(Component owner, string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"{owner.Object.Path} ({owner.GetType().Name} {what}): {e}");
        }
    }

    /// <summary>
    /// An inactive object cuts off its whole subtree. The root's ancestors are not looked at;
    /// ActivateAll tests ActiveInHierarchy for that.
    /// </summary>
    public static void CollectActive(SceneObject root, List<Component> into)
    {
        if (!root.ActiveSelf)
            return;
        foreach (var component in root.Components)
            into.Add(component);
        foreach (var child in root.Transform.Children)
            CollectActive(child.Object, into);
    }

    public static void CollectAll(SceneObject root, List<Component> into)
    {
        foreach (var component in root.Components)
            into.Add(component);
        foreach (var child in root.Transform.Children)
            CollectAll(child.Object, into);
    }

    public static void SortByOrder(List<Component> components) => components.Sort(CompareOrder);

    private static int CompareOrder(Component a, Component b)
    {
        // Priority -10 with sequence 7 comes before priority 0 with sequence 3, which comes before
        // priority 0 with sequence 5. The sequence is needed because List.Sort does not keep the
        // order of equal items.
        var byPriority = a.Priority.CompareTo(b.Priority);
        return byPriority != 0 ? byPriority : a.Sequence.CompareTo(b.Sequence);
    }

    private static void Create(Component component)
    {
        if (component.Created || component.Destroyed)
            return;
        // Set before the hook, so a nested Enable or a thrown exception cannot lead to a second
        // OnCreate.
        component.Created = true;
        Call(component, "OnCreate", static c => c.OnCreate());
    }

    private static void DestroyComponent(Component component)
    {
        if (component.Destroyed)
            return;
        if (component.EnableDispatched)
            Disable(component);
        // Set before OnDestroy, so Enable refuses the component from here on.
        component.Destroyed = true;
        // Disable has normally done this already; it matters when OnDisable enabled the component
        // again and so put it back in the lists.
        Unlist(component);
        // A component that never went live had no OnCreate, so it gets no OnDestroy.
        if (component.Created)
            Call(component, "OnDestroy", static c => c.OnDestroy());
    }

    private static void MarkTreeDestroyed(SceneObject root)
    {
        root.MarkDestroyed();
        foreach (var child in root.Transform.Children)
            MarkTreeDestroyed(child.Object);
    }

    private static void List(Component component)
    {
        // Goes into all four lists, since only a first visit shows which hooks are left as the
        // base's. One that overrides just OnFrame is visited once by each of the other three and
        // then dropped.
        fixedSteps.Add(component);
        frames.Add(component);
        lateFrames.Add(component);
        overlays.Add(component);
    }

    private static void Unlist(Component component)
    {
        fixedSteps.Remove(component);
        frames.Remove(component);
        lateFrames.Remove(component);
        overlays.Remove(component);
    }

    /// <summary>The components visited for one per-tick hook, kept sorted; changes made during a run wait for its end.</summary>
    private sealed class HookList(Hook hook)
    {
        private static readonly IComparer<Component> order = Comparer<Component>.Create(CompareOrder);

        private readonly List<Component> items = [];
        private readonly List<Component> incoming = [];
        private bool needsSweep;
        private bool running;

        public void Add(Component component)
        {
            if ((component.Unused & hook) != 0 || (component.Listed & hook) != 0)
                return;
            component.Listed |= hook;
            // Still in the list from before a removal that has not been swept yet.
            if ((component.Present & hook) != 0)
                return;
            component.Present |= hook;
            // Inserting into items during a run would shift the indexes and could visit a
            // component twice. A component added now is first visited in the next run.
            if (running)
                incoming.Add(component);
            else
                Insert(component);
        }

        public void Remove(Component component)
        {
            if ((component.Listed & hook) == 0)
                return;
            component.Listed &= ~hook;
            if (running)
            {
                // The entry stays in place so that indexes hold; Run passes over it because its
                // Listed bit is off.
                needsSweep = true;
                return;
            }

            items.Remove(component);
            incoming.Remove(component);
            component.Present &= ~hook;
        }

        public void Run()
        {
            // A hook that calls back into the same run is turned away here.
            if (running)
                return;
            running = true;
            for (var i = 0; i < items.Count; i++)
            {
                var component = items[i];
                if ((component.Listed & hook) == 0)
                    continue;
                // A component whose hook throws stays listed and is called again in the next run.
                try
                {
                    switch (hook)
                    {
                        case Hook.FixedStep: component.OnFixedStep(); break;
                        case Hook.Frame: component.OnFrame(); break;
                        case Hook.LateFrame: component.OnLateFrame(); break;
                        case Hook.Overlay: component.OnOverlay(); break;
                    }
                }
                catch (Exception e)
                {
                    Log.Error($"{component.Object.Path} ({component.GetType().Name}.{hook}): {e}");
                }

                // The base hook sets this bit when it is called, so an override that calls its
                // base is dropped after that visit as well.
                if ((component.Unused & hook) != 0)
                    Remove(component);
            }

            running = false;
            if (needsSweep)
                Sweep();
            foreach (var component in incoming)
            {
                if ((component.Listed & hook) != 0)
                    Insert(component);
                else
                    component.Present &= ~hook;
            }

            incoming.Clear();
        }

        public void Clear()
        {
            // The bits must go along with the entries, or Add would refuse these components
            // afterwards.
            foreach (var component in items)
            {
                component.Listed &= ~hook;
                component.Present &= ~hook;
            }

            items.Clear();
            incoming.Clear();
        }

        private void Insert(Component component)
        {
            // When nothing equal is found, BinarySearch gives the complement of the next larger
            // item's index: for priorities 0, 0, 10, a new 5 gives -3, and ~-3 is 2. This needs
            // Priority and Sequence to stay unchanged while a component is listed.
            var index = items.BinarySearch(component, order);
            items.Insert(index < 0 ? ~index : index, component);
        }

        private void Sweep()
        {
            var kept = 0;
            for (var i = 0; i < items.Count; i++)
            {
                // Packs the kept entries forward in order. With A, B, C and B removed, C moves to
                // index 1, kept ends at 2 and the one entry left over is cut off.
                if ((items[i].Listed & hook) != 0)
                    items[kept++] = items[i];
                else
                    items[i].Present &= ~hook;
            }

            items.RemoveRange(kept, items.Count - kept);
            needsSweep = false;
        }
    }
}
