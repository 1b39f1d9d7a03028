using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// Writes one of the hero's clips from poses in his upright frame (see <see cref="HeroSkeleton.Local"/>): each key
/// turns every bone and places the armature, so a clip fades cleanly into any other.
/// </summary>
public sealed class HeroClipBuilder
{
    private readonly ClipBuilder clip;

    internal HeroClipBuilder(string name, float length, bool loop) =>
        clip = HeroSkeleton.Skeleton.Clip(name, length, loop);

    public HeroClipBuilder Key(float time, Pose upright, Ease ease = Ease.InOut)
    {
        var placed = upright.Offsets.ContainsKey(HeroSkeleton.Armature) ? upright : upright.Move(HeroSkeleton.Armature, 0f, 0f, 0f);
        clip.Key(time, HeroSkeleton.Local(placed), ease);
        return this;
    }

    public AnimationClip Build() => clip.Build();

    /// <summary>Starts a clip of the hero's body.</summary>
    public static HeroClipBuilder Clip(string name, float length, bool loop = false) => new(name, length, loop);
}
