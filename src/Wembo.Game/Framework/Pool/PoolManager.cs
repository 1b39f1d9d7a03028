namespace Wembo.Game.Framework;

/// <summary>The scene's register of pools by the names of their objects, so that an emitter asks for
/// "BillboardPool" and gets the scene's own.</summary>
public sealed class PoolManager : Component
{
    private static PoolManager? instance;

    /// <summary>The scene's pools.</summary>
    public Pool?[] Pool = [];

    private Dictionary<string, Pool>? pools;
    private bool init;

    /// <summary>The active manager, or null; it never searches the scene.</summary>
    public static PoolManager? Instance
    {
        get
        {
            if (!instance.IsLive())
                return null;
            instance.Init();
            return instance;
        }
    }

    /// <summary>The pool of that name. A name the scene does not list is a mistake in the scene and throws.</summary>
    public Pool GetPool(string name)
    {
        Init();
        return pools!.TryGetValue(name, out var pool)
            ? pool
            : throw new KeyNotFoundException($"The pool manager of {Object.Path} lists no pool named \"{name}\".");
    }

    protected override void OnCreate()
    {
        // A clone starts with its own register, filled from its own pools.
        init = false;
        pools = null;
        instance = this;
        Init();
    }

    protected override void OnEnable()
    {
        instance = this;
        Init();
    }

    // Only the manager that is registered unregisters, so a second one going away leaves the first in place.
    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void Init()
    {
        if (init)
            return;
        pools = [];
        foreach (var pool in Pool)
        {
            if (!pool.IsLive())
                continue;
            var name = pool.Name;
            if (!pools.TryAdd(name, pool))
                Log.Error("Another pool named " + name + " already exists.");
        }

        init = true;
    }
}
