using Wembo.Engine.Animation;

namespace Wembo.Content.Gallery;

/// <summary>
/// Every model and clip the game is made of, by name, so that the gallery can draw them all on contact sheets.
/// Whoever makes a model or clip lists it here once.
/// </summary>
public static class Showcase
{
    private static readonly List<ShowcaseModel> models = [];
    private static readonly List<ShowcaseClip> clips = [];

    public static IReadOnlyList<ShowcaseModel> Models => models;

    public static IReadOnlyList<ShowcaseClip> Clips => clips;

    /// <summary>Lists a model: <paramref name="build"/> makes it standing at the origin, facing +z.</summary>
    public static void Model(string name, Func<SceneObject> build, params float[] views)
    {
        if (FindModel(name) == null)
            models.Add(new ShowcaseModel(name, build, views.Length == 0 ? [30f] : views));
    }

    /// <summary>Lists a clip with the figure it plays on; the figure must carry a <c>ClipPlayer</c>.</summary>
    public static void Clip(string name, Func<SceneObject> figure, AnimationClip clip)
    {
        foreach (var listed in clips)
        {
            if (listed.Name == name)
                return;
        }

        clips.Add(new ShowcaseClip(name, figure, clip));
    }

    private static ShowcaseModel? FindModel(string name)
    {
        foreach (var model in models)
        {
            if (model.Name == name)
                return model;
        }

        return null;
    }
}

/// <summary>A model on the gallery's sheets, seen from each of <see cref="Views"/> (turns about the vertical, in degrees).</summary>
public sealed record ShowcaseModel(string Name, Func<SceneObject> Build, float[] Views);

/// <summary>A clip on the gallery's sheets, shown as a strip of frames on its figure.</summary>
public sealed record ShowcaseClip(string Name, Func<SceneObject> Figure, AnimationClip Clip);
