namespace Wembo.Game.Framework;

/// <summary>
/// The base of a scene-level manager that exists once and is reached from anywhere through <see cref="Instance"/>.
/// The instance is found in the loaded scenes on first use, so a manager needs no registration; a second live one
/// is removed with a warning; <see cref="Initialize"/> runs each time an instance is adopted. Whether a manager's
/// object outlives a scene change is set on that object, never here.
/// </summary>
/// <typeparam name="T">The concrete manager; each manager type keeps its own record.</typeparam>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static T? instance;
    private static bool destroyed = true;
    private static bool initializedAtLeastOnce;
    private static bool needInitialization = true;

    /// <summary>Whether tearing down a component of this type forgets the adopted instance. Once a duplicate has
    /// been rejected it stays false, and the stale reference is told apart by the destroyed flag alone.</summary>
    protected static bool setToNullAfterDestroy = true;

    /// <summary>The adopted manager, found and initialised first when needed; null when there is none.</summary>
    public static T? Instance
    {
        get
        {
            if (instance.IsLive() && !destroyed && !needInitialization)
                return instance;

            if (!instance.IsLive() || destroyed)
            {
                var found = SceneObject.FindObjectOfType<T>();
                if (found != null)
                {
                    instance = found;
                    destroyed = false;
                }
            }

            if (!instance.IsLive() || destroyed)
            {
                // Once a manager of this type has worked, its absence is a scene change in progress, not a mistake.
                if (!initializedAtLeastOnce)
                    Log.Error("Missing Singleton '" + typeof(T).Name + "'");
            }
            else if (needInitialization)
            {
                needInitialization = false;
                initializedAtLeastOnce = true;
                instance.Initialize();
            }

            return instance.IsLive() ? instance : null;
        }
    }

    /// <summary>The manager when one is about, else null, without logging its absence: for code that also runs in
    /// scenes made without it.</summary>
    public static T? Available => IsAvailable() ? Instance : null;

    /// <summary>True when a manager is adopted, or one could be found; adopts nothing and logs nothing.</summary>
    public static bool IsAvailable() => IsInitialized() || SceneObject.FindObjectOfType<T>() != null;

    /// <summary>True while an adopted manager is live.</summary>
    public static bool IsInitialized() => instance.IsLive() && !destroyed;

    /// <summary>Destroys the adopted manager's whole object and forgets it.</summary>
    public static void Dispose()
    {
        if (!IsInitialized())
            return;
        SceneObject.Destroy(instance!.Object);
        instance = null;
    }

    /// <summary>True when the adopted manager of this type counts as gone.</summary>
    protected static bool Destroyed => destroyed;

    /// <summary>Adopts this manager, or removes it when another is already live. A subclass that overrides this
    /// calls it first and then checks <see cref="Component.IsDestroyed"/>: a rejected duplicate is gone at once.</summary>
    protected override void OnCreate()
    {
        if (!instance.IsLive() || destroyed)
        {
            instance = (T)this;
            destroyed = false;
        }
        else if (instance != this)
        {
            Log.Warn($"Two instances of the same singleton '{this}' so it will be destroyed. The other object is: {instance.Name}");
            setToNullAfterDestroy = false;
            // Removed at once, so the duplicate never enables, starts or steps beside the manager it lost to.
            SceneObject.DestroyImmediate(this);
            return;
        }

        if (needInitialization)
        {
            needInitialization = false;
            initializedAtLeastOnce = true;
            Initialize();
        }
    }

    protected sealed override void OnDestroy()
    {
        Destroy();
        destroyed = true;
        needInitialization = true;
        if (setToNullAfterDestroy)
            instance = null;
    }

    /// <summary>One-time set-up, run on the instance when it is adopted.</summary>
    protected virtual void Initialize()
    {
    }

    /// <summary>Tear-down, run as any component of this type goes, a rejected duplicate included.</summary>
    protected virtual void Destroy()
    {
    }
}
