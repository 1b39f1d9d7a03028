using Wembo.Content.Kit.Animation;

namespace Wembo.Content.Kit.Figures;

/// <summary>A built figure: its root object (at the feet), one object per bone with the mesh that bone carries, and its skeleton.</summary>
public sealed record FigureBuild(SceneObject Root, IReadOnlyList<FigurePart> Parts, Skeleton Skeleton)
{
    /// <summary>The object of a bone, by its skeleton name.</summary>
    public SceneObject Bone(string name)
    {
        foreach (var part in Parts)
        {
            if (part.Bone.Name == name)
                return part.Bone;
        }

        throw new KeyNotFoundException($"No bone called {name}.");
    }
}

/// <summary>One bone's object and the mesh drawn with it, in the bone's own space.</summary>
public readonly record struct FigurePart(SceneObject Bone, Mesh Mesh);
