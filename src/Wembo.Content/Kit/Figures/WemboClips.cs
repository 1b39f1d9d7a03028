using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;
using static Wembo.Content.Kit.Figures.Humanoid;

namespace Wembo.Content.Kit.Figures;

/// <summary>
/// Wembo's first clips. The run leans into the track with pumping arms and a bob: contact, a sinking squash, the
/// push-off and a float, then the same step mirrored. The wave lifts a hand and shakes it hello while he shifts his
/// weight. Turns are degrees: +x leans the body forward and swings a limb back, +z lifts a right arm out.
/// </summary>
public static class WemboClips
{
    /// <summary>One whole cycle, two steps, in seconds; at 20 units a second that is a stride of 5 units a step.</summary>
    public const float RunCycle = 0.5f;

    public const float WaveLength = 1.6f;

    private static AnimationClip? run;
    private static AnimationClip? wave;

    public static AnimationClip Run => run ??= BuildRun();

    public static AnimationClip Wave => wave ??= BuildWave();

    /// <summary>Right foot striking out in front, left trailing, arms opposite. The lean is the whole run.</summary>
    public static readonly Pose RunContact = Pose.Rest
        .Move(Hips, 0f, -0.02f, 0f).Turn(Hips, 4f, -8f)
        .Turn(Spine, 10f, 4f).Turn(Chest, 10f, 9f).Turn(Neck, -6f).Turn(Head, -12f, -4f)
        .Turn(UpperLegR, -48f).Turn(LowerLegR, 12f).Turn(FootR, -12f)
        .Turn(UpperLegL, 32f).Turn(LowerLegL, 48f).Turn(FootL, 22f)
        .Turn(UpperArmR, 42f, 0f, 10f).Turn(LowerArmR, -30f).Turn(HandR, 10f)
        .Turn(UpperArmL, -58f, 0f, -14f).Turn(LowerArmL, -72f).Turn(HandL, -10f);

    /// <summary>Weight arriving on the right foot: the body sinks, the trailing heel kicks up behind.</summary>
    public static readonly Pose RunDown = Pose.Rest
        .Move(Hips, 0f, -0.08f, 0f).Turn(Hips, 6f, -5f)
        .Turn(Spine, 13f, 2f).Turn(Chest, 12f, 5f).Turn(Neck, -8f).Turn(Head, -13f, -2f)
        .Turn(UpperLegR, -26f).Turn(LowerLegR, 38f).Turn(FootR, -8f)
        .Turn(UpperLegL, 12f).Turn(LowerLegL, 98f).Turn(FootL, 30f)
        .Turn(UpperArmR, 26f, 0f, 12f).Turn(LowerArmR, -45f).Turn(HandR, 5f)
        .Turn(UpperArmL, -38f, 0f, -12f).Turn(LowerArmL, -80f).Turn(HandL, -5f);

    /// <summary>The right leg pushing off under the body, the left knee driving through high.</summary>
    public static readonly Pose RunPass = Pose.Rest
        .Move(Hips, 0f, 0.01f, 0f).Turn(Hips, 5f, 2f)
        .Turn(Spine, 11f, -1f).Turn(Chest, 10f, -3f).Turn(Neck, -6f).Turn(Head, -11f, 1f)
        .Turn(UpperLegR, 14f).Turn(LowerLegR, 16f).Turn(FootR, 32f)
        .Turn(UpperLegL, -62f).Turn(LowerLegL, 88f).Turn(FootL, 12f)
        .Turn(UpperArmR, -18f, 0f, 12f).Turn(LowerArmR, -60f).Turn(HandR, -4f)
        .Turn(UpperArmL, 16f, 0f, -10f).Turn(LowerArmL, -50f).Turn(HandL, 4f);

    /// <summary>Both feet off the ground at the top of the bob, the left reaching for the next step.</summary>
    public static readonly Pose RunFloat = Pose.Rest
        .Move(Hips, 0f, 0.05f, 0f).Turn(Hips, 4f, 7f)
        .Turn(Spine, 9f, -4f).Turn(Chest, 9f, -8f).Turn(Neck, -5f).Turn(Head, -10f, 3f)
        .Turn(UpperLegR, 38f).Turn(LowerLegR, 55f).Turn(FootR, 34f)
        .Turn(UpperLegL, -56f).Turn(LowerLegL, 35f).Turn(FootL, -6f)
        .Turn(UpperArmR, -54f, 0f, 14f).Turn(LowerArmR, -76f).Turn(HandR, -8f)
        .Turn(UpperArmL, 40f, 0f, -10f).Turn(LowerArmL, -34f).Turn(HandL, 8f);

    private static AnimationClip BuildRun()
    {
        var step = RunCycle / 2f;
        var clip = Skeleton.Clip("Run", RunCycle, loop: true);
        // A step is the four poses, unevenly spaced: a quick sink, a long push, a short float.
        foreach (var (offset, mirrored) in (ReadOnlySpan<(float, bool)>)[(0f, false), (step, true)])
        {
            clip.Key(offset, Side(RunContact, mirrored))
                .Key(offset + step * 0.22f, Side(RunDown, mirrored), Ease.Out)
                .Key(offset + step * 0.56f, Side(RunPass, mirrored), Ease.InOut)
                .Key(offset + step * 0.8f, Side(RunFloat, mirrored), Ease.Out);
        }

        return clip.Build();
    }

    private static Pose Side(Pose pose, bool mirrored) => mirrored ? pose.Mirrored() : pose;

    /// <summary>The right hand up by his head, the forearm swinging side to side, the body swaying against it.</summary>
    private static AnimationClip BuildWave()
    {
        var raised = Pose.Rest
            .Turn(Spine, -2f, 0f, -3f).Turn(Chest, -3f, -6f, -4f).Turn(Head, 4f, 8f, 6f)
            .Turn(UpperArmR, -20f, 0f, 150f).Turn(HandR, 0f, 0f, 10f)
            .Turn(UpperArmL, 4f, 0f, -10f).Turn(LowerArmL, -14f);
        var left = raised.Turn(LowerArmR, 0f, 0f, 32f).Move(Hips, 0.015f, 0f, 0f).Turn(HandR, 0f, 0f, 20f);
        var right = raised.Turn(LowerArmR, 0f, 0f, -28f).Move(Hips, -0.015f, -0.015f, 0f).Turn(HandR, 0f, 0f, -18f)
            .Turn(Head, 4f, 8f, 2f);
        return Skeleton.Clip("Wave", WaveLength, loop: true)
            .Key(0f, left)
            .Key(0.4f, right, Ease.InOut)
            .Key(0.8f, left, Ease.InOut)
            .Key(1.2f, right, Ease.InOut)
            .Key(WaveLength, left, Ease.InOut)
            .Build();
    }

    private static Animation.Skeleton Skeleton => Humanoid.Skeleton;
}
