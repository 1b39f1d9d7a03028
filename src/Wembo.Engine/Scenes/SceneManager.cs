namespace Wembo.Engine.Scenes;

/// <summary>
/// Scenes by name: registered as recipes in code, loaded replacing or additively, blocking or with a done flag,
/// and unloaded. Scene changes take effect at the end of the tick. A recipe in stages is built one stage a tick
/// and goes live in a tick of its own after the last, so that no one tick carries the whole of a big scene.
/// </summary>
public static class SceneManager
{
    /// <summary>The scene that holds objects kept through replacing loads.</summary>
    public const string KeptSceneName = "DontDestroyOnLoad";

    private static readonly Dictionary<string, (Action[] Stages, bool Staged)> recipes = new(StringComparer.Ordinal);
    private static readonly List<Scene> loaded = [];
    private static readonly List<PendingChange> pending = [];
    private static readonly List<PendingChange> due = [];
    private static Scene? building;

    /// <summary>Objects a recipe marked to survive while its scene was being built: they join that scene's first
    /// creates and enables, since by then they belong to the kept scene.</summary>
    private static readonly List<SceneObject> keptWhileBuilding = [];
    private static Scene? kept;

    private enum ChangeKind { Replace, Additive, Unload }

    private sealed record PendingChange(ChangeKind Kind, string Name, SceneLoad Handle, long NotBeforeTick, Scene? Target)
    {
        /// <summary>A scene built in stages, once its first stage has run.</summary>
        public Scene? Building { get; init; }

        /// <summary>Stages of <see cref="Building"/> run so far.</summary>
        public int StagesDone { get; init; }
    }

    /// <summary>The scene new root objects join and lights and settings come from. Never null once running.</summary>
    public static Scene? ActiveScene { get; private set; }

    public static ListView<Scene> LoadedScenes => new(loaded);

    /// <summary>Raised after a scene is live, its creates and enables done.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Raised after a scene's objects are torn down.</summary>
    public static event Action<Scene>? SceneUnloaded;

    internal static Scene? SceneForNewObjects => building ?? ActiveScene;

    /// <summary>Registers a scene's recipe: code that makes its objects and sets their authored values.</summary>
    public static void Register(string name, Action recipe) => recipes[name] = ([recipe], false);

    /// <summary>Registers a recipe in stages, each run in a tick of its own, in order; the scene goes live in the
    /// tick after the last. Until then its objects take no part in the game and nothing outside finds them.</summary>
    public static void RegisterStaged(string name, params Action[] stages) => recipes[name] = (stages, true);

    public static bool IsRegistered(string name) => Resolve(name) != null;

    public static IEnumerable<string> RegisteredNames => recipes.Keys;

    /// <summary>Loads a scene at the end of this tick. A replacing load tears every other scene down first.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Queue(additive ? ChangeKind.Additive : ChangeKind.Replace, name, 0, null);

    /// <summary>Loads a scene over the next tick; poll <see cref="SceneLoad.IsDone"/>.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false) =>
        Queue(additive ? ChangeKind.Additive : ChangeKind.Replace, name, 1, null);

    /// <summary>Unloads a loaded scene at the end of the tick.</summary>
    public static SceneLoad Unload(Scene scene) => Queue(ChangeKind.Unload, scene.Name, 0, scene);

    public static SceneLoad? Unload(string name)
    {
        var scene = GetScene(name);
        return scene == null ? null : Unload(scene);
    }

    public static Scene? GetScene(string name)
    {
        foreach (var scene in loaded)
        {
            if (scene.Name == name)
                return scene;
        }

        return null;
    }

    public static void SetActiveScene(Scene scene)
    {
        if (scene.IsLive)
            ActiveScene = scene;
    }

    internal static void KeepAlive(SceneObject root)
    {
        if (root.Parent != null)
        {
            Log.Warn($"Only root objects can be kept through scene loads: {root.Path}");
            return;
        }

        kept ??= MakeKeptScene();
        if (root.Scene == kept)
            return;
        if (building != null && root.Scene == building)
            keptWhileBuilding.Add(root);
        root.Scene?.RemoveRoot(root);
        root.MoveToScene(kept);
        kept.AddRoot(root);
    }

    /// <summary>Carries out the scene changes that are due. The runtime calls this at the end of each tick.</summary>
    internal static void RunChanges()
    {
        if (pending.Count == 0)
            return;
        due.Clear();
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].NotBeforeTick <= Clock.TickCount)
            {
                due.Add(pending[i]);
                pending.RemoveAt(i--);
            }
        }

        foreach (var change in due)
        {
            switch (change.Kind)
            {
                case ChangeKind.Replace:
                    if (change.Building == null)
                    {
                        foreach (var scene in loaded.ToArray())
                        {
                            if (scene != kept)
                                TearDown(scene);
                        }
                    }

                    Build(change);
                    break;
                case ChangeKind.Additive:
                    Build(change);
                    break;
                case ChangeKind.Unload:
                    if (change.Target is { IsLive: true } target)
                        TearDown(target);
                    change.Handle.IsDone = true;
                    break;
            }
        }

        due.Clear();
    }

    /// <summary>Starts the scene list afresh with one empty active scene.</summary>
    internal static void Reset(string firstSceneName)
    {
        foreach (var scene in loaded.ToArray())
            TearDown(scene);
        loaded.Clear();
        pending.Clear();
        kept = null;
        building = null;
        var first = new Scene(firstSceneName) { IsLive = true };
        loaded.Add(first);
        ActiveScene = first;
    }

    internal static void TearDownAll()
    {
        foreach (var scene in loaded.ToArray())
            TearDown(scene);
    }

    internal static SceneObject? FindFirst<TArg>(Func<SceneObject, TArg, bool> match, TArg arg)
    {
        foreach (var scene in loaded)
        {
            if (!scene.IsLive && scene != building)
                continue;
            foreach (var root in scene.Roots)
            {
                var found = FindIn(root, match, arg);
                if (found != null)
                    return found;
            }
        }

        return null;
    }

    internal static void FindAll<TArg>(Func<SceneObject, TArg, bool> match, TArg arg, List<SceneObject> results)
    {
        foreach (var scene in loaded)
        {
            if (!scene.IsLive && scene != building)
                continue;
            foreach (var root in scene.Roots)
                FindAllIn(root, match, arg, results);
        }
    }

    internal static T? FindComponent<T>(bool includeInactive) where T : class
    {
        foreach (var scene in loaded)
        {
            if (!scene.IsLive)
                continue;
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found != null)
                    return found;
            }
        }

        return null;
    }

    internal static void FindComponents<T>(List<T> results, bool includeInactive) where T : class
    {
        foreach (var scene in loaded)
        {
            if (!scene.IsLive)
                continue;
            foreach (var root in scene.Roots)
            {
                if (includeInactive || root.ActiveSelf)
                    root.GetComponentsInChildren(results, includeInactive);
            }
        }
    }

    private static SceneLoad Queue(ChangeKind kind, string name, int ticksLater, Scene? target)
    {
        var handle = new SceneLoad(name, kind == ChangeKind.Additive);
        pending.Add(new PendingChange(kind, name, handle, Clock.TickCount + ticksLater, target));
        return handle;
    }

    private static void Build(PendingChange change)
    {
        var name = Resolve(change.Name);
        if (name == null)
        {
            Log.Error($"No scene is called \"{change.Name}\".");
            change.Handle.IsDone = true;
            if (ActiveScene == null || !ActiveScene.IsLive)
                Reset("Empty");
            return;
        }

        var (stages, staged) = recipes[name];
        var scene = change.Building;
        if (scene == null)
        {
            scene = new Scene(name);
            loaded.Add(scene);
        }
        else if (!loaded.Contains(scene))
        {
            // Torn down by a replacing load while it was still being built.
            change.Handle.IsDone = true;
            return;
        }

        var done = change.StagesDone;
        if (done < stages.Length)
        {
            RunStage(scene, stages[done]);
            done++;
            // A scene in stages goes live in a tick after its last stage; a one-piece recipe at once.
            if (staged)
            {
                pending.Add(change with { NotBeforeTick = Clock.TickCount + 1, Building = scene, StagesDone = done });
                return;
            }
        }

        GoLive(change, scene);
    }

    private static void RunStage(Scene scene, Action stage)
    {
        building = scene;
        try
        {
            stage();
        }
        catch (Exception e)
        {
            Log.Error($"Scene \"{scene.Name}\" failed to build: {e}");
        }
        finally
        {
            building = null;
        }
    }

    /// <summary>Runs the creates and enables of a scene whose objects all exist with their authored values.</summary>
    private static void GoLive(PendingChange change, Scene scene)
    {
        scene.IsLive = true;
        if (change.Kind == ChangeKind.Replace || ActiveScene == null || !ActiveScene.IsLive)
            ActiveScene = scene;
        var batch = new List<Component>();
        foreach (var root in scene.Roots.ToArray())
            HookRunner.CollectActive(root, batch);
        foreach (var root in keptWhileBuilding)
        {
            if (!root.IsDestroyed)
                HookRunner.CollectActive(root, batch);
        }

        keptWhileBuilding.Clear();
        HookRunner.ActivateAll(batch);

        change.Handle.Scene = scene;
        change.Handle.IsDone = true;
        NotifyLoaded(scene);
    }

    private static void NotifyLoaded(Scene scene)
    {
        var everyone = new List<Component>();
        foreach (var s in loaded)
        {
            foreach (var root in s.Roots)
                HookRunner.CollectActive(root, everyone);
        }

        foreach (var component in everyone)
        {
            if (component.IsActiveAndEnabled)
                HookRunner.Call(component, "OnSceneLoaded", c => c.OnSceneLoaded(scene));
        }

        SceneLoaded?.Invoke(scene);
    }

    private static void TearDown(Scene scene)
    {
        var batch = new List<Component>();
        foreach (var root in scene.Roots)
            HookRunner.CollectAll(root, batch);
        // Disables run before destroys, and destroys also reach objects that are inactive by now.
        foreach (var component in batch)
        {
            if (component.EnableDispatched)
                HookRunner.Disable(component);
        }

        foreach (var root in scene.Roots.ToArray())
            HookRunner.DestroyObject(root);
        scene.IsLive = false;
        loaded.Remove(scene);
        if (ActiveScene == scene)
            ActiveScene = FirstLiveScene();
        if (kept == scene)
            kept = null;
        SceneUnloaded?.Invoke(scene);
    }

    private static Scene? FirstLiveScene()
    {
        foreach (var scene in loaded)
        {
            if (scene.IsLive && scene != kept)
                return scene;
        }

        return null;
    }

    private static Scene MakeKeptScene()
    {
        var scene = new Scene(KeptSceneName) { IsLive = true };
        loaded.Add(scene);
        return scene;
    }

    /// <summary>An exact name first, then one that differs only by case.</summary>
    private static string? Resolve(string name)
    {
        if (recipes.ContainsKey(name))
            return name;
        foreach (var key in recipes.Keys)
        {
            if (string.Equals(key, name, StringComparison.OrdinalIgnoreCase))
                return key;
        }

        return null;
    }

    private static SceneObject? FindIn<TArg>(SceneObject o, Func<SceneObject, TArg, bool> match, TArg arg)
    {
        if (!o.ActiveInHierarchy)
            return null;
        if (match(o, arg))
            return o;
        foreach (var child in o.Transform.Children)
        {
            var found = FindIn(child.Object, match, arg);
            if (found != null)
                return found;
        }

        return null;
    }

    private static void FindAllIn<TArg>(SceneObject o, Func<SceneObject, TArg, bool> match, TArg arg, List<SceneObject> results)
    {
        if (!o.ActiveInHierarchy)
            return;
        if (match(o, arg))
            results.Add(o);
        foreach (var child in o.Transform.Children)
            FindAllIn(child.Object, match, arg, results);
    }
}
