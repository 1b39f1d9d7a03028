namespace Wembo.Engine.Scenes;

/// <summary>A loaded set of root objects, built from its registered recipe.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True once built and given its hooks; false while being built and after unloading.</summary>
    public bool IsLive { get; internal set; }

    public bool IsLoaded => IsLive;

    public ListView<SceneObject> Roots => new(roots);

    internal void AddRoot(SceneObject root)
    {
        if (!roots.Contains(root))
            roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal int RootIndex(SceneObject root) => roots.IndexOf(root);

    public override string ToString() => Name;
}
