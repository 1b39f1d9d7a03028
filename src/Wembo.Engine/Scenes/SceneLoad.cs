namespace Wembo.Engine.Scenes;

/// <summary>A scene load under way; <see cref="IsDone"/> turns true once the scene is live.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive)
    {
        Name = name;
        Additive = additive;
    }

    public string Name { get; }

    public bool Additive { get; }

    public bool IsDone { get; internal set; }

    /// <summary>The loaded scene, once done; null if the name was unknown.</summary>
    public Scene? Scene { get; internal set; }

    public float Progress => IsDone ? 1f : 0f;
}
