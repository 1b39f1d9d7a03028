namespace Wembo.Engine.Scenes;

/// <summary>
/// A thing in the world: a name, a tag, a layer, a pose, children and components. Objects made while a scene or
/// template is being built wait for it; objects made at run time go live at once in the active scene.
/// </summary>
public sealed class SceneObject : ISceneThing
{
    private static int nextId;

    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private int layer;

    /// <summary>Makes an object at the root of the scene or template being built, or else of the active scene.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Id = ++nextId;
        Transform = new Transform(this);
        if (parent != null)
        {
            Scene = parent.Scene;
            IsTemplate = parent.IsTemplate;
            parent.Transform.AttachChildDuringBuild(Transform);
        }
        else if (Templates.Building != null)
        {
            IsTemplate = true;
        }
        else
        {
            Scene = SceneManager.SceneForNewObjects;
            Scene?.AddRoot(this);
        }
    }

    /// <summary>Never 0, never reused within a run.</summary>
    public int Id { get; }

    public string Name { get; set; }

    /// <summary>A case-sensitive tag, "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics and camera layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Layers run from 0 to 31.");
            if (layer == value)
                return;
            layer = value;
            LayerChanged?.Invoke(this);
        }
    }

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    /// <summary>True for a template and everything under it: never live, only cloned.</summary>
    public bool IsTemplate { get; internal set; }

    public bool IsDestroyed { get; private set; }

    internal bool DestroyQueued;

    public SceneObject? Parent => Transform.Parent?.Object;

    public ListView<Component> Components => new(components);

    /// <summary>The object's own flag, whatever its parents say.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself, under active parents, in a loaded scene.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed || IsTemplate || Scene is not { IsLive: true })
                return false;
            for (var t = Transform; t != null; t = t.Parent)
            {
                if (!t.Object.activeSelf)
                    return false;
            }

            return true;
        }
    }

    /// <summary>Active as far as a search can tell: in a template or a scene still being built, every object on the way
    /// up is switched on; in a live scene, active in the hierarchy.</summary>
    internal bool ActiveForSearch
    {
        get
        {
            if (IsDestroyed)
                return false;
            if (Scene is { IsLive: true } && !IsTemplate)
                return ActiveInHierarchy;
            for (var t = Transform; t != null; t = t.Parent)
            {
                if (!t.Object.activeSelf)
                    return false;
            }

            return true;
        }
    }

    /// <summary>The names from the root down, for log lines.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    internal static event Action<SceneObject>? LayerChanged;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
            return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        ParentActivationChanged(wasActive);
    }

    /// <summary>Adds a component; on a live object its create and enable run inside the call.</summary>
    public T Add<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component and sets its authored values before any hook sees it.</summary>
    public T Add<T>(Action<T> setup) where T : Component, new()
    {
        var component = new T();
        component.Object = this;
        setup(component);
        return (T)AddComponent(component);
    }

    internal Component AddComponent(Component component)
    {
        component.Object = this;
        component.Sequence = HookRunner.NextSequence();
        component.Priority = ExecutionOrder.Of(component.GetType());
        components.Add(component);
        if (ActiveInHierarchy)
            HookRunner.Activate(component);
        return component;
    }

    /// <summary>The first component of a type or interface on this object.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.Destroyed)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? found) where T : class
    {
        found = GetComponent<T>();
        return found != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.Destroyed)
                results.Add(match);
        }
    }

    /// <summary>Self first, then children depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveForSearch)
            return null;
        if (includeInactive || activeSelf)
        {
            var own = GetComponent<T>();
            if (own != null)
                return own;
        }
        else
        {
            return null;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }

        return null;
    }

    /// <summary>Every match in this subtree, self first, then depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeSelf)
            return;
        GetComponents(results);
        foreach (var child in Transform.Children)
            child.Object.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        if (includeInactive || ActiveForSearch)
            GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Self first, then each parent upward.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (!includeInactive && !t.Object.ActiveForSearch)
                continue;
            var found = t.Object.GetComponent<T>();
            if (found != null)
                return found;
        }

        return null;
    }

    public void GetComponentsInParent<T>(List<T> results, bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (includeInactive || t.Object.ActiveForSearch)
                t.Object.GetComponents(results);
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Destroys this object at the end of the tick.</summary>
    public void Destroy() => Destroy(this);

    /// <summary>Destroys an object or a single component at the end of the tick.</summary>
    public static void Destroy(ISceneThing? thing) => HookRunner.QueueDestroy(thing);

    /// <summary>Destroys an object or component now, with its disable and destroy hooks.</summary>
    public static void DestroyImmediate(ISceneThing? thing) => HookRunner.DestroyNow(thing);

    /// <summary>Copies an object and its subtree; references inside the original are remapped to the copy.</summary>
    public static SceneObject Instantiate(SceneObject original, SceneObject? parent = null) =>
        Cloner.Clone(original, parent, null, null);

    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Cloner.Clone(original, parent, position, rotation);

    public static T Instantiate<T>(T original, SceneObject? parent = null) where T : Component
    {
        Cloner.Clone(original.Object, parent, null, null, out var map);
        return (T)map[original];
    }

    /// <summary>The first active object with this tag in any loaded scene.</summary>
    public static SceneObject? FindWithTag(string tag) => SceneManager.FindFirst(static (o, t) => o.Tag == t, tag);

    public static void FindAllWithTag(string tag, List<SceneObject> results) =>
        SceneManager.FindAll(static (o, t) => o.Tag == t, tag, results);

    /// <summary>The first active object of this name in any loaded scene; with slashes, a path from a root.</summary>
    public static SceneObject? Find(string name)
    {
        if (!name.Contains('/'))
            return SceneManager.FindFirst(static (o, n) => o.Name == n, name);
        var slash = name.IndexOf('/');
        var root = SceneManager.FindFirst(static (o, n) => o.Parent == null && o.Name == n, name[..slash]);
        var found = root?.Transform.Find(name[(slash + 1)..])?.Object;
        return found != null && found.ActiveInHierarchy ? found : null;
    }

    /// <summary>The first component of a type among active objects of all loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => SceneManager.FindComponent<T>(includeInactive);

    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class =>
        SceneManager.FindComponents(results, includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        SceneManager.FindComponents(results, includeInactive);
        return results;
    }

    /// <summary>Keeps a root object through replacing scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject root) => SceneManager.KeepAlive(root);

    internal void ParentActivationChanged(bool wasActive)
    {
        var isActive = ActiveInHierarchy;
        if (isActive == wasActive)
            return;
        if (isActive)
            HookRunner.ActivateTree(this);
        else
            HookRunner.DeactivateTree(this);
    }

    internal void MoveToScene(Scene? scene)
    {
        Scene = scene;
        IsTemplate = false;
        foreach (var child in Transform.Children)
            child.Object.MoveToScene(scene);
    }

    internal void SetSceneRecursive(Scene? scene, bool template)
    {
        Scene = scene;
        IsTemplate = template;
        foreach (var child in Transform.Children)
            child.Object.SetSceneRecursive(scene, template);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void AddComponentRaw(Component component)
    {
        component.Object = this;
        component.Sequence = HookRunner.NextSequence();
        components.Add(component);
    }

    internal void SetActiveRaw(bool value) => activeSelf = value;

    internal void MarkDestroyed() => IsDestroyed = true;

    public override string ToString() => Name;
}
