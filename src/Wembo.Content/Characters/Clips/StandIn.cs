/*
 * Builds a figure as a tree of scene objects that follows the skeleton, with a clip player on its
 * root. Callers make their meshes with Part and key them by bone name for Build.
 */
using Wembo.Content.Kit;
using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>Puts together a preview figure: one object per bone at its rest place, each drawing its piece, and a clip player.</summary>
internal static class StandIn
{
    public static SceneObject Build(string name, Skeleton skeleton, IEnumerable<AnimationClip> clips,
        IReadOnlyDictionary<string, Mesh> meshes, Action<MeshBuilder>? back = null)
    {
        var root = new SceneObject(name);
        var material = new Material(Shader.Lit, name);
        // The back piece hangs on the root itself, so no bone's turn moves it.
        if (back != null)
            Draw(root, Part(name, back), material);
        var objects = new SceneObject[skeleton.Count];
        for (var i = 0; i < skeleton.Count; i++)
        {
            var bone = skeleton.Bones[i];
            // A parent bone must come before its children in the skeleton, because its object is
            // looked up here: the portrait's jaw, at index 1, hangs from the head made at index 0.
            var part = new SceneObject(bone.Name, bone.Parent == null ? root : objects[skeleton.IndexOf(bone.Parent)]);
            part.Transform.LocalPosition = bone.Rest;
            objects[i] = part;
            // A bone without a mesh still gets its object, so its children keep their place.
            if (meshes.TryGetValue(bone.Name, out var mesh))
                Draw(part, mesh, material);
        }

        var player = root.Add<ClipPlayer>();
        foreach (var clip in clips)
            player.AddClip(clip);
        return root;
    }

    public static Mesh Part(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder("Stand-in/" + name) { Ambient = AmbientShade.Soft };
        build(builder);
        return builder.Build();
    }

    private static void Draw(SceneObject holder, Mesh mesh, Material material)
    {
        holder.Add<MeshHolder>(h => h.Mesh = mesh);
        holder.Add<MeshRenderer>(r => r.SharedMaterial = material);
    }
}
