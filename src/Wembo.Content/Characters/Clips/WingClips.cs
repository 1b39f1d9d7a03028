using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;
using Wembo.Game.Hero;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The wings on the hero's back: three joints a side, upright frame (x to his right, y up, z ahead) as the wings
/// object sits on him. At rest they are spread; folded, each wing zigzags flat down his back. The right wing is the
/// left one in a mirror.
/// </summary>
public static class WingClips
{
    public const string LeftWing = "leftWing";
    public const string LeftWing1 = "leftWing1";
    public const string LeftWing2 = "leftWing2";
    public const string RightWing = "rightWing";
    public const string RightWing1 = "rightWing1";
    public const string RightWing2 = "rightWing2";

    /// <summary>Length of each of the two outer wing segments, in units.</summary>
    public const float SegmentLength = 0.45f;

    /// <summary>Bones below the wings object; the roots sit on his shoulder blades, the wings reach out along -x and +x.</summary>
    public static readonly Skeleton Skeleton = new(
        new Bone(LeftWing, null, new Vector3(-0.1f, 0.1f, -0.22f)),
        new Bone(LeftWing1, LeftWing, new Vector3(-0.3f, 0f, 0f)),
        new Bone(LeftWing2, LeftWing1, new Vector3(-SegmentLength, 0f, 0f)),
        new Bone(RightWing, null, new Vector3(0.1f, 0.1f, -0.22f)),
        new Bone(RightWing1, RightWing, new Vector3(0.3f, 0f, 0f)),
        new Bone(RightWing2, RightWing1, new Vector3(SegmentLength, 0f, 0f)));

    /// <summary>Clip speed at which the wings object plays the unfold and the fold.</summary>
    public const float UnfoldSpeed = 3f;

    public static IEnumerable<AnimationClip> All()
    {
        yield return Clip(Wings.UnfoldingClip, 1.2f, false, (0f, Folded), (0.4f, Both(Spread(-30f, 10f))), (0.8f, Both(Spread(12f, -5f))), (1.2f, Both(Spread(0f, 0f))));
        yield return Clip(Wings.FoldingClip, 1.2f, false, (0f, Both(Spread(0f, 0f))), (0.3f, Both(Spread(-25f, 5f))), (0.9f, Both(Fold(10f))), (1.2f, Folded));
        yield return Clip(Wings.UnfoldedClip, 0.1f, false, (0f, Both(Spread(0f, 0f))));
        yield return Clip(Wings.FoldedClip, 0.1f, false, (0f, Folded));
        yield return Clip(Wings.GlidingClip, 1.2f, true, (0f, Both(Spread(-6f, 4f))), (0.6f, Both(Spread(6f, -6f))));
        yield return Clip(Wings.BoostClip, 0.6f, false, (0f, Both(Spread(0f, 0f))), (0.12f, Both(Spread(-55f, 25f))),
            (0.3f, Both(Spread(50f, -30f))), (0.6f, Both(Spread(0f, 0f))));
    }

    private static readonly Pose Folded = Both(Fold(0f));

    /// <summary>The left wing spread, raised (-) or beaten down (+) by <paramref name="beat"/>, the tip trailing by <paramref name="tip"/>.</summary>
    private static Pose Spread(float beat, float tip) => Pose.Rest
        .Turn(LeftWing, 0f, -8f, beat).Turn(LeftWing1, 0f, -5f, tip).Turn(LeftWing2, 0f, -10f, tip * 1.5f);

    /// <summary>The left wing swung back along his back, then doubled over twice.</summary>
    private static Pose Fold(float open) => Pose.Rest
        .Turn(LeftWing, 0f, -80f + open, 35f).Turn(LeftWing1, 0f, 160f - open, 0f).Turn(LeftWing2, 0f, -155f + open, 0f);

    private static Pose Both(Pose left)
    {
        var both = left;
        foreach (var (bone, turn) in HeroSkeleton.Mirror(left).Turns)
            both = both.Turn(bone, turn.X, turn.Y, turn.Z);
        return both;
    }

    private static AnimationClip Clip(string name, float length, bool loop, params (float Time, Pose Pose)[] keys)
    {
        var clip = Skeleton.Clip(name, length, loop);
        foreach (var (time, pose) in keys)
            clip.Key(time, pose, Ease.InOut);
        return clip.Build();
    }
}
