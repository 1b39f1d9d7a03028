using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;
using static Wembo.Content.Characters.Clips.HeroSkeleton;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The hero in the air: the happy tucked jump, the flailing fall, the belly-down dive fall and the superman dive, the
/// double jump as a front flip, the chicken flap, the spinning side jumps and the push off a climb.
/// </summary>
public static class AirClips
{
    /// <summary>Middle of his body, the point he flips and spins about.</summary>
    private static readonly Vector3 Middle = new(0f, 1.05f, 0f);

    public static IEnumerable<AnimationClip> All()
    {
        yield return DramaticJump1();
        yield return DramaticJump2();
        yield return DramaticFalling();
        yield return DramaticFallingStart();
        yield return Dive();
        yield return DiveLoop();
        yield return DoubleJump();
        yield return Flap();
        var spin = SpinLeftPoses();
        yield return Spin("SpinLeft", spin);
        for (var i = 0; i < spin.Length; i++)
            spin[i] = Mirror(spin[i]);
        yield return Spin("SpinRight", spin);
        yield return Jump();
    }

    /// <summary>Knees up, arms thrown high, chest arched: the jump that is all delight.</summary>
    internal static Pose Tucked(float kick) => Pose.Rest.Chest(-12f).Hips(-6f).Look(-14f)
        .Arm(true, -150f - kick, 40f, 25f).Arm(false, -150f + kick, 40f, 25f)
        .Leg(true, -65f - kick, 95f + kick, 25f).Leg(false, -50f + kick, 80f - kick, 20f)
        .Shift(0f, 0.2f, 0f);

    /// <summary>The fall with nothing to hold: one arm up, one back, legs pedalling, eyes on the ground.</summary>
    internal static Pose Flail(float phase) => Pose.Rest.Chest(-14f, 6f * phase, 5f * phase).Hips(-6f).Look(22f, 0f, -6f * phase)
        .Arm(true, -170f + 120f * phase, 45f, 20f).Arm(false, 40f - 100f * phase, 60f, 35f)
        .Leg(true, -60f + 30f * phase, 95f, 20f).Leg(false, 20f - 20f * phase, 40f + 30f * phase, 30f)
        .Shift(0f, 0.25f, 0f);

    /// <summary>Belly down, spread wide like a starfish, for the long fall of a dive.</summary>
    internal static Pose Starfish(float flap) => Pose.Rest.Chest(-20f).Look(-40f)
        .Arm(true, -40f + flap, 80f - flap, 30f).Arm(false, -40f - flap, 80f + flap, 30f)
        .Leg(true, 15f, 40f + flap, 20f, 25f).Leg(false, 15f, 40f - flap, 20f, 25f)
        .Tumble(80f, 0f, 0f, Middle);

    /// <summary>Stretched flat with both fists ahead: the dive of a caped hero.</summary>
    internal static Pose Superman(float flutter) => Pose.Rest.Chest(-10f).Look(-45f)
        .Arm(true, -170f, 12f, 5f).Arm(false, -170f, 12f, 5f)
        .Leg(true, 12f + flutter, 15f, 45f, 4f).Leg(false, 12f - flutter, 15f, 45f, 4f)
        .Tumble(78f, 0f, 0f, Middle);

    private static AnimationClip DramaticJump1() => HeroClipBuilder.Clip("DramaticJump1", 0.8f, loop: true)
        .Key(0f, Tucked(-10f)).Key(0.4f, Tucked(10f)).Build();

    private static AnimationClip DramaticJump2() => HeroClipBuilder.Clip("DramaticJump2", 0.5f, loop: true)
        .Key(0f, Flail(0f)).Key(0.125f, Flail(1f)).Key(0.25f, Mirror(Flail(0f))).Key(0.375f, Mirror(Flail(1f))).Build();

    private static AnimationClip DramaticFalling() => HeroClipBuilder.Clip("DramaticFalling", 0.6f, loop: true)
        .Key(0f, Starfish(-18f)).Key(0.3f, Starfish(18f)).Build();

    /// <summary>He curls up in fright, then tips forward into the starfish.</summary>
    private static AnimationClip DramaticFallingStart()
    {
        var curl = Pose.Rest.Chest(30f).Look(30f).Arm(true, -80f, 10f, 120f).Arm(false, -80f, 10f, 120f)
            .Leg(true, -90f, 120f, 20f).Leg(false, -80f, 110f, 20f).Shift(0f, 0.3f, 0f);
        return HeroClipBuilder.Clip("DramaticFallingStart", 0.5f)
            .Key(0f, Flail(0f)).Key(0.15f, curl, Ease.Out).Key(0.38f, Starfish(30f), Ease.InOut).Key(0.5f, Starfish(-18f)).Build();
    }

    private static AnimationClip Dive() => HeroClipBuilder.Clip("Dive", 0.15f)
        .Key(0f, Tucked(0f)).Key(0.15f, Superman(0f), Ease.Out).Build();

    private static AnimationClip DiveLoop() => HeroClipBuilder.Clip("DiveLoop", 0.5f, loop: true)
        .Key(0f, Superman(-10f)).Key(0.25f, Superman(10f)).Build();

    /// <summary>A front flip: arms up to wind, a tight tuck all the way round, and open out into the jump pose.</summary>
    private static AnimationClip DoubleJump()
    {
        var wind = Pose.Rest.Chest(-18f).Look(-20f).Arm(true, -170f, 25f, 10f).Arm(false, -170f, 25f, 10f)
            .Leg(true, 10f, 30f, 40f).Leg(false, 15f, 35f, 40f).Shift(0f, 0.1f, 0f);
        var ball = Pose.Rest.Chest(55f).Hips(25f).Look(35f).Arm(true, -60f, 15f, 120f).Arm(false, -60f, 15f, 120f)
            .Leg(true, -120f, 150f, 20f).Leg(false, -115f, 150f, 20f);
        var clip = HeroClipBuilder.Clip("DoubleJump", 0.4f).Key(0f, wind);
        clip.Key(0.07f, ball.Tumble(40f, 0f, 0f, Middle), Ease.Out);
        clip.Key(0.14f, ball.Tumble(130f, 0f, 0f, Middle), Ease.Linear);
        clip.Key(0.21f, ball.Tumble(220f, 0f, 0f, Middle), Ease.Linear);
        clip.Key(0.28f, ball.Tumble(310f, 0f, 0f, Middle), Ease.Linear);
        return clip.Key(0.4f, Tucked(-10f), Ease.Out).Build();
    }

    /// <summary>Elbows out, hands in his armpits, flapping like a hen for one more bit of height.</summary>
    private static AnimationClip Flap()
    {
        Pose Wings(float spread, float kick) => Pose.Rest.Chest(-6f).Look(-20f + spread * 0.1f)
            .Arm(true, 10f, spread, 150f, 40f).Arm(false, 10f, spread, 150f, 40f)
            .Leg(true, -40f + kick, 70f, 30f).Leg(false, -40f - kick, 70f, 30f).Shift(0f, 0.2f, 0f);
        var clip = HeroClipBuilder.Clip("Flap", 0.45f).Key(0f, Tucked(-10f));
        for (var i = 0; i < 3; i++)
        {
            clip.Key(0.04f + i * 0.12f, Wings(95f, 20f), Ease.Out);
            clip.Key(0.1f + i * 0.12f, Wings(15f, -20f), Ease.In);
        }

        return clip.Key(0.45f, Tucked(-10f)).Build();
    }

    /// <summary>A wind-up against the turn, then a full turn to his left with arms flung wide.</summary>
    private static Pose[] SpinLeftPoses()
    {
        var open = Pose.Rest.Chest(-8f).Look(-10f).Arm(true, -20f, 85f, 10f).Arm(false, -20f, 85f, 10f)
            .Leg(true, -50f, 90f, 20f).Leg(false, 10f, 30f, 30f, 10f).Shift(0f, 0.15f, 0f);
        return
        [
            open.Tumble(0f, 20f, 0f, Middle),
            open.Tumble(0f, -70f, 0f, Middle),
            open.Tumble(0f, -160f, 0f, Middle),
            open.Tumble(0f, -250f, 0f, Middle),
            open.Tumble(0f, -340f, 0f, Middle),
            Flail(0f),
        ];
    }

    private static AnimationClip Spin(string name, Pose[] poses) => HeroClipBuilder.Clip(name, 0.4f)
        .Key(0f, poses[0]).Key(0.08f, poses[1], Ease.In).Key(0.16f, poses[2], Ease.Linear).Key(0.24f, poses[3], Ease.Linear)
        .Key(0.32f, poses[4], Ease.Linear).Key(0.4f, poses[5], Ease.Out).Build();

    /// <summary>Off the wall he was climbing: knees to the wall, a shove, arms flung back, and a tumble away.</summary>
    private static AnimationClip Jump()
    {
        var clinging = Pose.Rest.Chest(10f).Look(-30f).Arm(true, -150f, 20f, 70f).Arm(false, -150f, 20f, 70f)
            .Leg(true, -80f, 110f, -10f).Leg(false, -70f, 100f, -10f).Shift(0f, 0.3f, 0f);
        var shove = Pose.Rest.Chest(-30f).Look(-35f).Arm(true, -40f, 50f, 20f).Arm(false, -40f, 50f, 20f)
            .Leg(true, -20f, 10f, 40f).Leg(false, -10f, 5f, 40f).Tumble(-30f, 0f, 0f, Middle);
        return HeroClipBuilder.Clip("Jump", 0.5f)
            .Key(0f, clinging).Key(0.1f, clinging.Shift(0f, -0.08f, -0.1f).Chest(20f), Ease.Out).Key(0.22f, shove, Ease.Out)
            .Key(0.5f, Flail(0f), Ease.InOut).Build();
    }
}
