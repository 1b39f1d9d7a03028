using Wembo.Engine.Animation;

namespace Wembo.Content.Kit.Animation;

/// <summary>
/// A table of named bones, parents before children, that poses, clips, the figure's objects and its ragdoll all
/// share. Left and right bones end in ".L" and ".R"; left is -x.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Dictionary<string, int> indexOf = [];
    private readonly string[] paths;

    public Skeleton(params Bone[] bones)
    {
        this.bones = bones;
        paths = new string[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            if (!indexOf.TryAdd(bone.Name, i))
                throw new ArgumentException($"Bone {bone.Name} appears twice.");
            if (bone.Parent == null)
                paths[i] = bone.Name;
            else if (indexOf.TryGetValue(bone.Parent, out var parent))
                paths[i] = paths[parent] + "/" + bone.Name;
            else
                throw new ArgumentException($"Bone {bone.Name} comes before its parent {bone.Parent}.");
        }
    }

    public IReadOnlyList<Bone> Bones => bones;

    public int Count => bones.Length;

    public Bone this[string name] => bones[IndexOf(name)];

    public bool Contains(string name) => indexOf.ContainsKey(name);

    public int IndexOf(string name) =>
        indexOf.TryGetValue(name, out var index) ? index : throw new KeyNotFoundException($"No bone called {name}.");

    /// <summary>The transform path below the animated root, as clip tracks name it: "Hips/Spine/Chest/Head".</summary>
    public string PathOf(string name) => paths[IndexOf(name)];

    /// <summary>The bone on the other side: "Hand.L" for "Hand.R"; a middle bone is its own mirror.</summary>
    public static string MirrorName(string name) =>
        name.EndsWith(".L", StringComparison.Ordinal) ? string.Concat(name.AsSpan(0, name.Length - 2), ".R")
        : name.EndsWith(".R", StringComparison.Ordinal) ? string.Concat(name.AsSpan(0, name.Length - 2), ".L")
        : name;

    /// <summary>Starts a clip for this skeleton, written as poses at times.</summary>
    public ClipBuilder Clip(string name, float length, bool loop = false) =>
        new(this, name, length, loop ? WrapMode.Loop : WrapMode.Once);
}
