using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;
using static Wembo.Content.Characters.Clips.HeroSkeleton;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The hero's runs: a bounding cartoon run with a forward lean, pumping arms and a bob, a harder sprint on the same
/// beat so the two blend step for step, the super and mega sprints, and the cinematic ready pose. Each cycle is one
/// step and its mirror: strike, sink, push off, float.
/// </summary>
public static class RunClips
{
    /// <summary>
    /// One cycle of two steps, in seconds. At 18 units a second a step covers 3.6 units, most of it afloat; the planted
    /// boot sweeps about a unit back in the 0.06 s it is down, so it keeps pace with the floor.
    /// </summary>
    public const float Cycle = 0.4f;

    /// <summary>When each phase of a step falls, as a share of the step: the foot lands at 0 and leaves at PushOff.</summary>
    private const float Down = 0.13f;
    private const float PushOff = 0.29f;
    private const float Float = 0.65f;

    /// <summary>Height of the soles at the top of the float, in units.</summary>
    private const float FloatHeight = 0.16f;

    public static AnimationClip Run() => Steps("Run", Cycle, RunStep(lean: 16f, arms: 1f, knees: 1f), FloatHeight);

    public static AnimationClip Sprint() => Steps("Sprint", Cycle, RunStep(lean: 26f, arms: 1.35f, knees: 1.25f), FloatHeight + 0.05f);

    /// <summary>The super sprint: bent double, arms flung straight back, chin out.</summary>
    public static AnimationClip Sprint2()
    {
        var step = RunStep(lean: 40f, arms: 0f, knees: 1.3f);
        for (var i = 0; i < step.Length; i++)
        {
            var flap = i % 2 == 0 ? 6f : -6f;
            step[i] = step[i].Look(-38f).Arm(true, 70f + flap, 22f, 10f, 20f).Arm(false, 70f - flap, 22f, 10f, 20f);
        }

        return Steps("Sprint2", 0.34f, step, FloatHeight + 0.08f);
    }

    /// <summary>The mega sprint: legs a whirl, arms thrown up over his head in panic, mouth wide.</summary>
    public static AnimationClip SuperSprint()
    {
        var step = RunStep(lean: 22f, arms: 0f, knees: 1.45f);
        for (var i = 0; i < step.Length; i++)
        {
            var wave = i % 2 == 0 ? 25f : -25f;
            step[i] = step[i].Look(-25f, 0f, i % 2 == 0 ? 8f : -8f)
                .Arm(true, -150f + wave, 35f, 25f).Arm(false, -150f - wave, 35f, 25f);
        }

        return Steps("SuperSprint", 0.28f, step, FloatHeight + 0.1f);
    }

    /// <summary>The cinematic "ready": he winds down into a sprinter's crouch, holds, and starts the first step.</summary>
    public static AnimationClip RunPose()
    {
        var stand = Pose.Rest.Arm(true, 0f, 8f, 10f).Arm(false, 0f, 8f, 10f).Grounded();
        var wind = Pose.Rest.Chest(-8f).Look(-10f).Arm(true, 30f, 15f, 20f).Arm(false, 30f, 15f, 20f)
            .Leg(true, -5f, 10f, -5f).Leg(false, 0f, 8f, -3f).Grounded();
        var crouch = Pose.Rest.Chest(34f, 10f).Hips(20f).Look(-40f)
            .Arm(true, -70f, 15f, 95f).Arm(false, 60f, 20f, 40f)
            .Leg(true, -70f, 100f, -20f).Leg(false, 30f, 60f, 40f).Grounded();
        var go = Pose.Rest.Chest(30f, 14f).Hips(16f).Look(-30f)
            .Arm(true, -80f, 15f, 95f).Arm(false, 65f, 20f, 45f)
            .Leg(true, -75f, 105f, -15f).Leg(false, 35f, 55f, 45f).Grounded();
        return HeroClipBuilder.Clip("RunPose", 1f)
            .Key(0f, stand).Key(0.2f, wind).Key(0.5f, crouch, Ease.Out).Key(1f, go, Ease.InOut).Build();
    }

    /// <summary>
    /// The four poses of a step on the right foot. <paramref name="arms"/> and <paramref name="knees"/> scale the arm
    /// pump and the knee drive.
    /// </summary>
    internal static Pose[] RunStep(float lean, float arms, float knees)
    {
        var contact = Pose.Rest.Chest(lean, 10f * arms).Hips(lean * 0.4f, -8f).Look(-lean * 0.8f, -4f)
            .Leg(false, -42f, 14f, -12f).Leg(true, 34f * knees, 75f * knees, 30f)
            .Arm(true, -58f * arms, 10f, 90f).Arm(false, 48f * arms, 12f, 45f);
        var down = Pose.Rest.Chest(lean + 4f, 6f * arms).Hips(lean * 0.5f, -5f).Look(-lean * 0.8f - 3f, -2f)
            .Leg(false, -14f, 40f, -6f).Leg(true, 14f * knees, 105f * knees, 38f)
            .Arm(true, -38f * arms, 10f, 98f).Arm(false, 30f * arms, 12f, 60f);
        var push = Pose.Rest.Chest(lean + 1f, -2f * arms).Hips(lean * 0.4f, 3f).Look(-lean * 0.8f, 1f)
            .Leg(false, 34f, 16f, 38f).Leg(true, -58f * knees, 98f * knees, 10f)
            .Arm(true, -66f * arms, 10f, 84f).Arm(false, 58f * arms, 12f, 40f);
        var floating = Pose.Rest.Chest(lean - 2f, -8f * arms).Hips(lean * 0.4f, 7f).Look(-lean * 0.8f + 2f, 3f)
            .Leg(false, 40f, 82f, 32f).Leg(true, -52f * knees, 45f * knees, -8f)
            .Arm(true, -20f * arms, 10f, 95f).Arm(false, 14f * arms, 12f, 70f);
        return [contact, down, push, floating];
    }

    /// <summary>A looping cycle: the step on the right foot, then its mirror on the left.</summary>
    internal static AnimationClip Steps(string name, float length, Pose[] step, float floatHeight, float sink = 0f)
    {
        var half = length * 0.5f;
        var clip = HeroClipBuilder.Clip(name, length, loop: true);
        for (var side = 0; side < 2; side++)
        {
            var at = side * half;
            clip.Key(at, Side(step[0].Grounded(), side))
                .Key(at + half * Down, Side(step[1].Grounded(-sink), side), Ease.Out)
                .Key(at + half * PushOff, Side(step[2].Grounded(), side), Ease.In)
                .Key(at + half * Float, Side(step[3].Grounded(floatHeight), side), Ease.Out);
        }

        return clip.Build();
    }

    private static Pose Side(Pose pose, int side) => side == 0 ? pose : Mirror(pose);
}
