using Wembo.Engine.Physics;

namespace Wembo.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. The engine calls its hooks in a fixed order each tick; a hook left
/// as the base's costs nothing, because the component is dropped from that hook's list after its first visit.
/// </summary>
public abstract class Component : ISceneThing
{
    private bool enabled = true;

    internal bool Created;
    internal bool Started;
    internal bool EnableDispatched;
    internal bool StartQueued;
    internal bool Destroyed;
    internal bool DestroyQueued;

    /// <summary>Hooks this component has shown it leaves as the base's.</summary>
    internal Hook Unused;

    /// <summary>Hooks whose tick lists hold this component.</summary>
    internal Hook Listed;

    /// <summary>Hooks whose tick lists physically hold this component, swept or not.</summary>
    internal Hook Present;

    /// <summary>Authored order: components made earlier come first among equal priorities.</summary>
    internal long Sequence;

    internal int Priority;

    /// <summary>The object this component sits on.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool IsDestroyed => Destroyed;

    /// <summary>An enabled component gets steps; a disabled one still gets contacts and direct calls.</summary>
    public bool IsEnabled
    {
        get => enabled;
        set
        {
            if (enabled == value || Destroyed)
                return;
            enabled = value;
            if (Object.ActiveInHierarchy && Created)
            {
                if (value)
                    HookRunner.Enable(this);
                else
                    HookRunner.Disable(this);
            }
        }
    }

    /// <summary>True when enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !Destroyed && Object.ActiveInHierarchy;

    /// <summary>Calls an action after a delay in game seconds (0 means the next tick). Delays stack, fire even on a
    /// disabled or inactive owner, and die with it.</summary>
    public void Delay(float seconds, Action action) => DelayedCalls.Add(this, seconds, action);

    /// <summary>Drops every pending delayed call of this component.</summary>
    public void CancelDelays() => DelayedCalls.Cancel(this);

    /// <summary>True while a delayed call of this component waits.</summary>
    public bool HasPendingDelays => DelayedCalls.HasPending(this);

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        Object.GetComponentInParent<T>(includeInactive);

    /// <summary>Runs once, when the component first exists on an active object, before any enable.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once before the component's first step; waits while it is inactive.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs each fixed step of 1/60 s of game time, before physics.</summary>
    protected internal virtual void OnFixedStep() => Unused |= Hook.FixedStep;

    /// <summary>Runs each tick, with <see cref="Clock.DeltaTime"/> the scaled tick.</summary>
    protected internal virtual void OnFrame() => Unused |= Hook.Frame;

    /// <summary>Runs each tick after clips are sampled.</summary>
    protected internal virtual void OnLateFrame() => Unused |= Hook.LateFrame;

    /// <summary>Runs each tick after the late hooks; the place to queue overlay drawing.</summary>
    protected internal virtual void OnOverlay() => Unused |= Hook.Overlay;

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs once as the component goes, after its disable.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnCollisionStay(Collision collision)
    {
    }

    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }

    protected internal virtual void OnBecameVisible()
    {
    }

    protected internal virtual void OnBecameInvisible()
    {
    }

    /// <summary>Runs on every live component when a scene has finished loading.</summary>
    protected internal virtual void OnSceneLoaded(Scene scene)
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Copies this component for a clone; references are remapped afterwards.</summary>
    internal Component CloneRaw()
    {
        var copy = (Component)MemberwiseClone();
        copy.Created = copy.Started = copy.EnableDispatched = copy.StartQueued = false;
        copy.Destroyed = copy.DestroyQueued = false;
        copy.Unused = Hook.None;
        copy.Listed = Hook.None;
        copy.Present = Hook.None;
        return copy;
    }

    public override string ToString() => $"{Object?.Name ?? "?"} ({GetType().Name})";
}
