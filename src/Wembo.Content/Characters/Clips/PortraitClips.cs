using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The portrait head's faces: worried glances for fear, a shaking scream for terror, winces for pain, and a dying
/// droop that ends in the dead face, eyes crossed. The head bone "Head_0" sits at the middle of the head, upright
/// frame (x to his right, y up, z out of the face); brows, eyes and jaw hang from it.
/// </summary>
public static class PortraitClips
{
    public const string HeadBone = "Head_0";
    public const string Jaw = "jaw";
    public const string LeftBrow = "leftBrow";
    public const string RightBrow = "rightBrow";
    public const string LeftEye = "leftEye";
    public const string RightEye = "rightEye";

    public static readonly Skeleton Skeleton = new(
        new Bone(HeadBone, null, new Vector3(0f, HeroSkeleton.HeadRadius, 0f)),
        new Bone(Jaw, HeadBone, new Vector3(0f, -0.12f, 0.12f)),
        new Bone(LeftBrow, HeadBone, new Vector3(-0.14f, 0.2f, 0.32f)),
        new Bone(RightBrow, HeadBone, new Vector3(0.14f, 0.2f, 0.32f)),
        new Bone(LeftEye, HeadBone, new Vector3(-0.13f, 0.07f, 0.28f)),
        new Bone(RightEye, HeadBone, new Vector3(0.13f, 0.07f, 0.28f)));

    /// <summary>The names the portrait draws from at random in each mood.</summary>
    public static readonly string[] Fear = ["Fear1", "Fear2"];
    public static readonly string[] Terror = ["Terror1", "Terror2"];
    public static readonly string[] Pain = ["Pain1", "Pain2"];
    public const string Dying = "Dying";
    public const string Dead = "Dead";

    public static IEnumerable<AnimationClip> All()
    {
        yield return Clip("Fear1", 1.6f, true, (0f, Worried(-14f, 0f)), (0.5f, Worried(-14f, 0.3f)), (0.8f, Worried(16f, 0f)),
            (1.3f, Worried(16f, 0.3f)));
        yield return Clip("Fear2", 1.2f, true, (0f, Worried(0f, 0f)), (0.35f, Worried(4f, 1f).Turn(HeadBone, 12f, 0f, 0f)),
            (0.6f, Worried(-3f, 0f)), (0.9f, Worried(0f, 0.5f)));
        yield return Clip("Terror1", 0.5f, true, (0f, Scream(-10f, 1f)), (0.125f, Scream(10f, 0.85f)), (0.25f, Scream(-8f, 1f)),
            (0.375f, Scream(9f, 0.9f)));
        yield return Clip("Terror2", 0.8f, true, (0f, Scream(0f, 0.7f).Turn(HeadBone, -18f, 0f, 4f)),
            (0.4f, Scream(0f, 1f).Turn(HeadBone, -24f, 0f, -4f)));
        yield return Clip("Pain1", 0.8f, false, (0f, Worried(0f, 0f)), (0.08f, Wince(1f)), (0.3f, Wince(0.8f).Turn(Jaw, 28f)),
            (0.8f, Worried(0f, 0f)));
        yield return Clip("Pain2", 0.7f, false, (0f, Worried(0f, 0f)), (0.06f, Wince(1f).Turn(HeadBone, -25f, 0f, 8f)),
            (0.25f, Wince(0.6f).Turn(HeadBone, 10f, 0f, -4f).Turn(Jaw, 20f)), (0.7f, Worried(0f, 0f)));
        yield return Clip(Dying, 1f, false, (0f, Scream(0f, 0.8f)), (0.3f, Wince(1f)), (0.7f, Gone(0.8f)), (1f, Gone(1f)));
        yield return Clip(Dead, 0.5f, false, (0f, Gone(1f)), (0.5f, Gone(1f)));
    }

    /// <summary>Brows up at their inner ends, mouth a little open, glancing to one side.</summary>
    private static Pose Worried(float glance, float gulp) => Pose.Rest
        .Turn(HeadBone, 4f, glance, -glance * 0.2f)
        .Turn(LeftBrow, 0f, 0f, 18f).Move(LeftBrow, 0f, 0.03f, 0f).Turn(RightBrow, 0f, 0f, -18f).Move(RightBrow, 0f, 0.03f, 0f)
        .Turn(LeftEye, -4f, glance * 1.2f).Turn(RightEye, -4f, glance * 1.2f)
        .Turn(Jaw, 6f + 10f * gulp);

    /// <summary>Jaw dropped wide, brows shot up, eyes staring, the head shaking by <paramref name="shake"/>.</summary>
    private static Pose Scream(float shake, float open) => Pose.Rest
        .Turn(HeadBone, -6f, shake, shake * 0.3f)
        .Turn(LeftBrow, 0f, 0f, 28f).Move(LeftBrow, 0f, 0.07f, 0f).Turn(RightBrow, 0f, 0f, -28f).Move(RightBrow, 0f, 0.07f, 0f)
        .Turn(LeftEye, -8f).Turn(RightEye, -8f)
        .Turn(Jaw, 34f * open).Move(Jaw, 0f, -0.03f * open, 0f);

    /// <summary>Screwed up against the blow: brows down and in, eyes shut to slits, teeth clenched.</summary>
    private static Pose Wince(float amount) => Pose.Rest
        .Turn(HeadBone, 8f * amount, 0f, 14f * amount)
        .Turn(LeftBrow, 0f, 0f, -25f * amount).Move(LeftBrow, 0.02f * amount, -0.04f * amount, 0f)
        .Turn(RightBrow, 0f, 0f, 25f * amount).Move(RightBrow, -0.02f * amount, -0.04f * amount, 0f)
        .Turn(LeftEye, 70f * amount).Turn(RightEye, 70f * amount)
        .Turn(Jaw, 2f);

    /// <summary>Lolled over: jaw hanging, eyes rolled up and crossed, brows slack.</summary>
    private static Pose Gone(float amount) => Pose.Rest
        .Turn(HeadBone, 14f * amount, 0f, 26f * amount)
        .Turn(LeftBrow, 0f, 0f, -6f * amount).Turn(RightBrow, 0f, 0f, 10f * amount)
        .Turn(LeftEye, -50f * amount, 25f * amount).Turn(RightEye, -45f * amount, -25f * amount)
        .Turn(Jaw, 26f * amount).Move(Jaw, 0.02f * amount, -0.02f * amount, 0f);

    private static AnimationClip Clip(string name, float length, bool loop, params (float Time, Pose Pose)[] keys)
    {
        var clip = Skeleton.Clip(name, length, loop);
        foreach (var (time, pose) in keys)
            clip.Key(time, pose, Ease.InOut);
        return clip.Build();
    }
}
