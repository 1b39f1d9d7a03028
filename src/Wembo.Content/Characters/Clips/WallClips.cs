using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;
using static Wembo.Content.Characters.Clips.HeroSkeleton;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The hero on walls: running along a side wall tipped over with his boots on it, the kick off it, slamming into a
/// front wall and grabbing it, grabbing a side wall, the scramble up a wall and the pull over its top edge. Each
/// right-hand clip is its left-hand one in a mirror.
/// </summary>
public static class WallClips
{
    /// <summary>How far he tips away from a side wall while running on it, in degrees.</summary>
    private const float WallTilt = 38f;

    private static readonly Vector3 Middle = new(0f, 1.05f, 0f);

    public static IEnumerable<AnimationClip> All()
    {
        yield return WallRun("WallRunLeft", mirrored: false);
        yield return WallRun("WallRunRight", mirrored: true);
        yield return WallBounce("WallBounceLeft", mirrored: false);
        yield return WallBounce("WallBounceRight", mirrored: true);
        yield return SideGrab("WallGrabLeft", mirrored: false);
        yield return SideGrab("WallGrabRight", mirrored: true);
        yield return WallGrab();
        yield return Climb();
        yield return ClimbEnd();
    }

    /// <summary>The run tipped to his right, boots toward a wall on his left, the wall-side hand trailing on it.</summary>
    private static Pose OnLeftWall(Pose step) =>
        step.Arm(true, -10f, 60f, 30f).Tumble(0f, 0f, -WallTilt, Vector3.Zero);

    private static Pose Side(Pose pose, bool mirrored) => mirrored ? Mirror(pose) : pose;

    /// <summary>The same beat as the run, so he steps off a wall into it without a stumble.</summary>
    private static AnimationClip WallRun(string name, bool mirrored)
    {
        var step = RunClips.RunStep(lean: 14f, arms: 1f, knees: 1.1f);
        var grounded = new[] { step[0].Grounded(), step[1].Grounded(), step[2].Grounded(), step[3].Grounded(0.12f) };
        var clip = HeroClipBuilder.Clip(name, RunClips.Cycle, loop: true);
        var half = RunClips.Cycle * 0.5f;
        for (var s = 0; s < 2; s++)
        {
            for (var k = 0; k < 4; k++)
            {
                var pose = s == 0 ? grounded[k] : Mirror(grounded[k]);
                clip.Key(s * half + half * (k * 0.25f), Side(OnLeftWall(pose), mirrored));
            }
        }

        return clip.Build();
    }

    /// <summary>Coiled against the wall, a kick, and he sails off it arms first, turning away.</summary>
    private static AnimationClip WallBounce(string name, bool mirrored)
    {
        var coiled = Pose.Rest.Chest(20f, 0f, -10f).Look(-20f, 0f, 10f).Arm(true, -60f, 50f, 60f).Arm(false, -30f, 30f, 80f)
            .Leg(true, -70f, 110f, -10f, 30f).Leg(false, -50f, 90f, 0f, 10f).Tumble(0f, 0f, -WallTilt, Vector3.Zero).Grounded();
        var squash = coiled.Chest(30f, 0f, -15f).Leg(true, -85f, 130f, -10f, 35f).Tumble(0f, -10f, -WallTilt - 8f, Vector3.Zero).Grounded();
        var kick = Pose.Rest.Chest(-20f, 20f, 10f).Look(-30f, 25f).Arm(true, -140f, 70f, 10f).Arm(false, -150f, 60f, 10f)
            .Leg(true, 10f, 10f, 40f, 25f).Leg(false, -20f, 30f, 30f, 5f).Tumble(0f, 30f, 10f, Middle).Shift(0.2f, 0.3f, 0f);
        var sail = AirClips.Flail(0.5f).Tumble(0f, 15f, 5f, Middle);
        return HeroClipBuilder.Clip(name, 0.4f)
            .Key(0f, Side(coiled, mirrored)).Key(0.08f, Side(squash, mirrored), Ease.Out)
            .Key(0.2f, Side(kick, mirrored), Ease.Out).Key(0.4f, Side(sail, mirrored)).Build();
    }

    /// <summary>He turns to a wall on his left and claps both hands on it, knees up against it.</summary>
    private static AnimationClip SideGrab(string name, bool mirrored)
    {
        var reach = Pose.Rest.Chest(10f, -20f, 10f).Look(-10f, -30f).Arm(true, -130f, 60f, 20f).Arm(false, -150f, 10f, 30f, 10f)
            .Leg(true, -40f, 70f, 0f, 20f).Leg(false, -20f, 50f, 10f).Tumble(0f, -40f, 0f, Vector3.Zero).Shift(0f, 0.15f, 0f);
        var grip = Pose.Rest.Chest(15f, -15f, 8f).Look(-25f, -25f).Arm(true, -160f, 40f, 60f).Arm(false, -165f, 5f, 70f, 10f)
            .Leg(true, -60f, 100f, -10f, 20f).Leg(false, -55f, 95f, -10f, 10f).Tumble(0f, -75f, 0f, Vector3.Zero).Shift(0f, 0.25f, 0f);
        return HeroClipBuilder.Clip(name, 0.3f)
            .Key(0f, Side(reach, mirrored)).Key(0.12f, Side(grip.Chest(25f, -15f, 8f), mirrored), Ease.Out)
            .Key(0.3f, Side(grip, mirrored)).Build();
    }

    /// <summary>Splat against the front wall: spread flat, cheek to the stone, held still while the grab lasts.</summary>
    private static AnimationClip WallGrab()
    {
        var splat = Pose.Rest.Chest(-6f).Look(-5f, 60f, -10f).Arm(true, -165f, 40f, 15f).Arm(false, -160f, 45f, 25f)
            .Leg(true, -10f, 30f, -20f, 20f).Leg(false, -5f, 25f, -20f, 25f).Shift(0f, 0.12f, 0.05f);
        var squash = splat.Chest(4f).Leg(true, -25f, 60f, -20f, 25f).Leg(false, -20f, 55f, -20f, 30f).Shift(0f, -0.1f, 0.05f);
        return HeroClipBuilder.Clip("WallGrab", 0.2f).Key(0f, squash, Ease.Out).Key(0.1f, splat, Ease.Out).Key(0.2f, splat).Build();
    }

    /// <summary>Hand over hand up the wall, knees scrabbling, each reach a push off the other foot.</summary>
    private static AnimationClip Climb()
    {
        var reach = Pose.Rest.Chest(8f, 0f, 4f).Look(-30f, 0f, -5f).Arm(true, -172f, 15f, 15f).Arm(false, -110f, 20f, 100f)
            .Leg(true, -15f, 30f, 20f, 5f).Leg(false, -95f, 115f, -10f, 10f).Shift(0f, 0.1f, 0f);
        var pull = Pose.Rest.Chest(12f).Look(-25f).Arm(true, -140f, 20f, 80f).Arm(false, -140f, 20f, 80f)
            .Leg(true, -55f, 80f, 5f, 5f).Leg(false, -55f, 80f, 5f, 5f);
        return HeroClipBuilder.Clip("Climb", 0.5f, loop: true)
            .Key(0f, reach).Key(0.125f, pull).Key(0.25f, Mirror(reach)).Key(0.375f, pull).Build();
    }

    /// <summary>Hanging from the top edge, a heave, a knee hooked over, and up onto his feet ready to run.</summary>
    private static AnimationClip ClimbEnd()
    {
        var hang = Pose.Rest.Chest(5f).Look(-35f).Arm(true, -172f, 15f, 20f).Arm(false, -172f, 15f, 20f)
            .Leg(true, 5f, 20f, 30f).Leg(false, 10f, 25f, 30f).Shift(0f, -0.3f, 0f);
        var heave = Pose.Rest.Chest(35f).Look(-30f).Arm(true, -120f, 25f, 125f).Arm(false, -120f, 25f, 125f)
            .Leg(true, -60f, 100f, 10f).Leg(false, -20f, 60f, 20f).Shift(0f, -0.1f, 0.1f);
        var knee = Pose.Rest.Chest(60f).Hips(30f).Look(-40f).Arm(true, -10f, 30f, 60f).Arm(false, -20f, 30f, 50f)
            .Leg(true, -125f, 140f, 10f).Leg(false, 20f, 50f, 40f).Grounded(body: true);
        var crouch = Pose.Rest.Chest(40f).Hips(20f).Look(-35f).Arm(true, -40f, 20f, 80f).Arm(false, 30f, 20f, 60f)
            .Leg(true, -90f, 120f, -5f).Leg(false, -10f, 100f, 50f).Grounded();
        return HeroClipBuilder.Clip("ClimbEnd", 0.8f)
            .Key(0f, hang).Key(0.22f, heave, Ease.InOut).Key(0.42f, knee, Ease.Out).Key(0.62f, crouch, Ease.InOut)
            .Key(0.8f, RunClips.RunStep(16f, 1f, 1f)[0].Grounded(), Ease.Out).Build();
    }
}
