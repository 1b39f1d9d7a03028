using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;
using static Wembo.Content.Characters.Clips.HeroSkeleton;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The hero with a power: hanging under the jetpack, the jetpack sprint fist first, gliding on wings with arms spread
/// and the wings' boost forward.
/// </summary>
public static class PowerClips
{
    private static readonly Vector3 Middle = new(0f, 1.05f, 0f);

    public static IEnumerable<AnimationClip> All()
    {
        yield return JetPack();
        yield return JetPackSprint();
        yield return GlideLoop();
        yield return FlyBoost();
        yield return FlyBoostLoop();
    }

    /// <summary>Hands on the straps, legs dangling and swinging, a gentle bob on the thrust.</summary>
    private static Pose Hover(float swing, float bob) => Pose.Rest.Chest(12f).Look(-12f, swing * 0.2f)
        .Arm(true, -25f, 25f, 115f, 20f).Arm(false, -25f, 25f, 115f, 20f)
        .Leg(true, 10f + swing, 30f - swing, 45f, 4f).Leg(false, 10f - swing, 30f + swing, 45f, 4f)
        .Shift(0f, 0.3f + bob, 0f);

    private static AnimationClip JetPack() => HeroClipBuilder.Clip("JetPack", 0.8f, loop: true)
        .Key(0f, Hover(-12f, 0f)).Key(0.4f, Hover(12f, 0.06f)).Build();

    /// <summary>Flat out, one fist ahead, the other arm along his side, legs together and trembling with the thrust.</summary>
    private static Pose Rocket(float shake) => Pose.Rest.Chest(-8f, 0f, shake * 0.2f).Look(-45f)
        .Arm(false, -172f, 8f, 5f).Arm(true, 35f, 15f, 10f)
        .Leg(true, 8f + shake, 10f, 50f, 2f).Leg(false, 8f - shake, 10f, 50f, 2f)
        .Tumble(72f, 0f, 0f, Middle);

    private static AnimationClip JetPackSprint() => HeroClipBuilder.Clip("JetPackSprint", 0.4f, loop: true)
        .Key(0f, Rocket(-4f)).Key(0.1f, Rocket(4f)).Key(0.2f, Rocket(-3f)).Key(0.3f, Rocket(3f)).Build();

    /// <summary>Leaning into the air, arms spread like the wings on his back, banking gently from side to side.</summary>
    private static Pose Glide(float bank) => Pose.Rest.Chest(-15f).Look(-40f)
        .Arm(true, 15f, 80f, 15f, 10f).Arm(false, 15f, 80f, 15f, 10f)
        .Leg(true, 20f, 35f, 40f, 5f).Leg(false, 25f, 45f, 40f, 5f)
        .Tumble(55f, 0f, bank, Middle);

    private static AnimationClip GlideLoop() => HeroClipBuilder.Clip("GlideLoop", 1.2f, loop: true)
        .Key(0f, Glide(-10f)).Key(0.6f, Mirror(Glide(-10f))).Build();

    /// <summary>Streamlined for the boost: arms swept back along his sides, legs together, chin up.</summary>
    private static Pose Streak(float shake) => Pose.Rest.Chest(-12f).Look(-50f)
        .Arm(true, 55f + shake, 12f, 5f).Arm(false, 55f - shake, 12f, 5f)
        .Leg(true, 10f, 8f, 55f, 2f).Leg(false, 10f, 8f, 55f, 2f)
        .Tumble(70f, 0f, 0f, Middle);

    /// <summary>A crunch to gather, a stretch as the wings beat, and he shoots forward.</summary>
    private static AnimationClip FlyBoost()
    {
        var gather = Pose.Rest.Chest(35f).Look(-20f).Arm(true, -70f, 40f, 60f).Arm(false, -70f, 40f, 60f)
            .Leg(true, -70f, 100f, 20f).Leg(false, -65f, 95f, 20f).Tumble(40f, 0f, 0f, Middle);
        return HeroClipBuilder.Clip("FlyBoost", 0.5f)
            .Key(0f, Glide(0f)).Key(0.12f, gather, Ease.Out).Key(0.26f, Streak(0f), Ease.Out).Key(0.5f, Glide(0f), Ease.InOut).Build();
    }

    private static AnimationClip FlyBoostLoop() => HeroClipBuilder.Clip("FlyBoostLoop", 0.5f, loop: true)
        .Key(0f, Streak(-5f)).Key(0.25f, Streak(5f)).Build();
}
