using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;
using static Wembo.Content.Characters.Clips.HeroSkeleton;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The hero on the floor: the forward roll in a tight ball, the bounce back off something solid and the two ways of
/// landing from it, the trip and face-plant, the belly slide, the pop back to life, the beam run with its wobbles and
/// the surf down a slope.
/// </summary>
public static class GroundClips
{
    private static readonly Vector3 Middle = new(0f, 1.05f, 0f);

    public static IEnumerable<AnimationClip> All()
    {
        yield return Roll();
        yield return Bounce();
        yield return BounceEnd();
        yield return BounceEndFast();
        yield return TripStart();
        var tripEnd = TripEnd("TripEnd");
        yield return tripEnd;
        yield return TripEnd("TripEnd2");
        yield return BellyDrag();
        yield return Respawn();
        yield return Balance();
        yield return BalanceLean("BalanceLeft", mirrored: false);
        yield return BalanceLean("BalanceRight", mirrored: true);
        yield return Surf("Surf", 0f, mirrored: false);
        yield return Surf("SurfLeft", 18f, mirrored: false);
        yield return Surf("SurfRight", 18f, mirrored: true);
    }

    private static Pose Stride => RunClips.RunStep(16f, 1f, 1f)[0].Grounded();

    /// <summary>Knees to his chin, arms round his shins, chin tucked: the ball he rolls in.</summary>
    private static readonly Pose Ball = Pose.Rest.Chest(70f).Hips(35f).Look(45f)
        .Arm(true, -70f, 10f, 125f).Arm(false, -70f, 10f, 125f)
        .Leg(true, -125f, 150f, 20f).Leg(false, -120f, 150f, 20f);

    /// <summary>A dip to wind up, once round in a ball along the floor, and up into his stride.</summary>
    private static AnimationClip Roll()
    {
        var dip = Pose.Rest.Chest(50f).Hips(25f).Look(20f).Arm(true, -90f, 15f, 40f).Arm(false, -90f, 15f, 40f)
            .Leg(true, -90f, 120f, -10f).Leg(false, -80f, 115f, -10f).Grounded();
        var clip = HeroClipBuilder.Clip("Roll", 0.7f).Key(0f, Stride).Key(0.1f, dip, Ease.Out);
        var centre = new Vector3(0f, 0.55f, 0f);
        for (var i = 1; i <= 4; i++)
            clip.Key(0.1f + i * 0.1f, Ball.Tumble(i * 90f, 0f, 0f, centre).Shift(0f, 0f, i * 0.15f).Grounded(body: true), i == 1 ? Ease.In : Ease.Linear);
        return clip.Key(0.6f, dip.Shift(0f, 0f, 0.6f), Ease.Out).Key(0.7f, Stride, Ease.InOut).Build();
    }

    /// <summary>Knocked back off something solid: arched, arms and legs flung forward, eyes to the sky.</summary>
    private static Pose Knocked(float flap) => Pose.Rest.Chest(-30f).Hips(-10f).Look(-40f)
        .Arm(true, -100f + flap, 55f, 20f).Arm(false, -100f - flap, 55f, 20f)
        .Leg(true, -45f - flap, 30f, -20f, 10f).Leg(false, -35f + flap, 40f, -20f, 10f);

    private static AnimationClip Bounce() => HeroClipBuilder.Clip("Bounce", 0.5f)
        .Key(0f, Stride).Key(0.06f, Knocked(0f).Tumble(-10f, 0f, 0f, Middle).Grounded(), Ease.Out)
        .Key(0.2f, Knocked(25f).Tumble(-30f, 0f, 0f, Middle).Shift(0f, 0.35f, -0.2f), Ease.Out)
        .Key(0.35f, Knocked(-25f).Tumble(-38f, 0f, 0f, Middle).Shift(0f, 0.4f, -0.3f))
        .Key(0.5f, Knocked(20f).Tumble(-35f, 0f, 0f, Middle).Shift(0f, 0.35f, -0.3f)).Build();

    /// <summary>Sitting where he landed, legs out, hands behind.</summary>
    private static readonly Pose Sat = Pose.Rest.Chest(-15f).Hips(0f).Look(10f, 0f, 8f)
        .Arm(true, 45f, 35f, 10f).Arm(false, 40f, 35f, 10f).Leg(true, -85f, 15f, -10f, 8f).Leg(false, -80f, 25f, -10f, 8f);

    /// <summary>Squatting on both boots, about to stand.</summary>
    private static readonly Pose Squat = Pose.Rest.Chest(45f).Hips(25f).Look(-25f)
        .Arm(true, -60f, 30f, 60f).Arm(false, -50f, 30f, 60f).Leg(true, -100f, 135f, -10f, 8f).Leg(false, -95f, 130f, -10f, 8f);

    /// <summary>Down on his bottom with a bump, a dazed wobble, a rock forward onto his feet and off again.</summary>
    private static AnimationClip BounceEnd() => HeroClipBuilder.Clip("BounceEnd", 1f)
        .Key(0f, Knocked(20f).Tumble(-35f, 0f, 0f, Middle).Shift(0f, 0.35f, -0.3f))
        .Key(0.22f, Sat.Grounded(body: true), Ease.In)
        .Key(0.32f, Sat.Chest(10f).Look(25f, 15f, -12f).Grounded(body: true), Ease.Out)
        .Key(0.5f, Sat.Chest(-5f).Look(15f, -15f, 12f).Grounded(body: true))
        .Key(0.7f, Squat.Grounded(), Ease.InOut)
        .Key(0.85f, Squat.Chest(30f).Leg(true, -70f, 90f, -5f).Leg(false, -50f, 80f, 10f).Grounded())
        .Key(1f, Stride, Ease.InOut).Build();

    /// <summary>He lands squatting on both feet and springs straight on.</summary>
    private static AnimationClip BounceEndFast() => HeroClipBuilder.Clip("BounceEndFast", 0.5f)
        .Key(0f, Knocked(20f).Tumble(-35f, 0f, 0f, Middle).Shift(0f, 0.35f, -0.3f))
        .Key(0.16f, Squat.Arm(true, -20f, 80f, 20f).Arm(false, -20f, 80f, 20f).Grounded(), Ease.In)
        .Key(0.3f, Squat.Chest(30f).Leg(true, -60f, 70f, 10f).Leg(false, -30f, 50f, 20f).Grounded(), Ease.Out)
        .Key(0.5f, Stride, Ease.InOut).Build();

    /// <summary>A toe catches: he pitches forward over it, arms windmilling, and heads for the floor face first.</summary>
    private static AnimationClip TripStart()
    {
        var caught = Pose.Rest.Chest(25f).Look(-30f).Arm(true, -150f, 40f, 20f).Arm(false, -40f, 60f, 20f)
            .Leg(true, -40f, 60f, 0f).Leg(false, 45f, 20f, 40f);
        var pitching = Pose.Rest.Chest(15f).Look(-45f).Arm(true, -120f, 60f, 10f).Arm(false, -170f, 40f, 10f)
            .Leg(true, 20f, 80f, 30f).Leg(false, 30f, 30f, 40f);
        var falling = Pose.Rest.Chest(-10f).Look(-55f).Arm(true, -165f, 35f, 10f).Arm(false, -160f, 35f, 10f)
            .Leg(true, 30f, 60f, 40f).Leg(false, 20f, 40f, 40f);
        return HeroClipBuilder.Clip("TripStart", 0.5f)
            .Key(0f, RunClips.RunStep(16f, 1f, 1f)[2].Grounded())
            .Key(0.12f, caught.Tumble(25f, 0f, 0f, Vector3.Zero).Grounded(), Ease.Out)
            .Key(0.3f, pitching.Tumble(50f, 0f, 0f, Vector3.Zero).Grounded(0.1f), Ease.InOut)
            .Key(0.5f, falling.Tumble(72f, 0f, 0f, Vector3.Zero).Grounded(0.25f, body: true), Ease.In).Build();
    }

    /// <summary>Belly down, arms out ahead, heels kicked up behind.</summary>
    private static Pose Flat(float kick) => Pose.Rest.Chest(-25f).Look(-40f)
        .Arm(true, -165f, 30f, 10f).Arm(false, -160f, 35f, 10f)
        .Leg(true, 10f, 70f + kick, 40f, 8f).Leg(false, 10f, 70f - kick, 40f, 8f)
        .Tumble(88f, 0f, 0f, Middle);

    /// <summary>Splat on his face, a slide with heels in the air, a push up on his arms and back into the run.</summary>
    private static AnimationClip TripEnd(string name)
    {
        var falling = Pose.Rest.Chest(-10f).Look(-55f).Arm(true, -165f, 35f, 10f).Arm(false, -160f, 35f, 10f)
            .Leg(true, 30f, 60f, 40f).Leg(false, 20f, 40f, 40f).Tumble(72f, 0f, 0f, Vector3.Zero).Grounded(0.25f, body: true);
        var pushUp = Pose.Rest.Chest(-30f).Look(-30f).Arm(true, -80f, 20f, 5f).Arm(false, -80f, 20f, 5f)
            .Leg(true, 5f, 40f, 40f).Leg(false, 5f, 40f, 40f).Tumble(55f, 0f, 0f, Middle).Grounded(body: true);
        var kneel = Pose.Rest.Chest(35f).Look(-30f).Arm(true, -50f, 25f, 40f).Arm(false, -40f, 25f, 40f)
            .Leg(true, -95f, 120f, -5f).Leg(false, 20f, 110f, 40f).Grounded(body: true);
        return HeroClipBuilder.Clip(name, 0.9f)
            .Key(0f, falling)
            .Key(0.12f, Flat(-30f).Grounded(body: true), Ease.In)
            .Key(0.2f, Flat(40f).Grounded(-0.03f, body: true), Ease.Out)
            .Key(0.35f, Flat(0f).Grounded(body: true))
            .Key(0.52f, pushUp, Ease.InOut)
            .Key(0.72f, kneel, Ease.InOut)
            .Key(0.9f, Stride, Ease.Out).Build();
    }

    /// <summary>Sliding on his belly, arms stretched ahead, legs kicking behind.</summary>
    private static AnimationClip BellyDrag() => HeroClipBuilder.Clip("BellyDrag", 0.5f, loop: true)
        .Key(0f, Flat(-25f).Grounded(body: true)).Key(0.25f, Flat(25f).Grounded(body: true)).Build();

    /// <summary>Back in one piece: squashed flat, a spring up with arms high, a landing with a flourish, and off.</summary>
    private static AnimationClip Respawn()
    {
        var squashed = Squat.Chest(55f).Look(20f).Arm(true, -30f, 10f, 90f).Arm(false, -30f, 10f, 90f).Grounded();
        var spring = Pose.Rest.Chest(-12f).Look(-20f).Arm(true, -165f, 30f, 5f).Arm(false, -165f, 30f, 5f)
            .Leg(true, 10f, 10f, 45f).Leg(false, 10f, 10f, 45f).Grounded(0.3f);
        var landed = Pose.Rest.Chest(15f).Look(-15f).Arm(true, -40f, 70f, 20f).Arm(false, -40f, 70f, 20f)
            .Leg(true, -40f, 70f, -10f, 10f).Leg(false, -30f, 60f, -5f, 10f).Grounded();
        return HeroClipBuilder.Clip("Respawn", 0.5f)
            .Key(0f, squashed).Key(0.14f, spring, Ease.Out).Key(0.3f, landed, Ease.In).Key(0.5f, Stride, Ease.InOut).Build();
    }

    /// <summary>Along a beam: boots in one line, arms out straight like a tightrope walker.</summary>
    private static Pose Beam(Pose step, float wobble) =>
        step.Turn(LeftLeg1, step.TurnOf(LeftLeg1).X, 0f, 6f).Turn(RightLeg1, step.TurnOf(RightLeg1).X, 0f, -6f)
            .Arm(true, -10f, 85f + wobble, 15f).Arm(false, -10f, 85f - wobble, 15f).Chest(10f, 0f, wobble * 0.3f);

    private static AnimationClip Balance() => BeamRun("Balance", mirrored: false, lean: 0f);

    /// <summary>Tipping to his left on the beam, the arms wheeling to catch it.</summary>
    private static AnimationClip BalanceLean(string name, bool mirrored) => BeamRun(name, mirrored, lean: 20f);

    private static AnimationClip BeamRun(string name, bool mirrored, float lean)
    {
        var step = RunClips.RunStep(10f, 0.4f, 0.9f);
        var clip = HeroClipBuilder.Clip(name, 0.5f, loop: true);
        for (var s = 0; s < 2; s++)
        {
            for (var k = 0; k < 4; k++)
            {
                var wobble = (k % 2 == 0 ? 12f : -12f) * (lean > 0f ? 2.5f : 1f);
                var beam = Beam(s == 0 ? step[k] : Mirror(step[k]), wobble).Grounded(k == 3 ? 0.08f : 0f);
                if (lean > 0f)
                {
                    beam = beam.Arm(true, -20f, 40f + wobble, 20f).Arm(false, -20f, 150f + wobble, 10f)
                        .Look(-5f, 0f, -lean).Tumble(0f, 0f, lean, Vector3.Zero);
                }

                clip.Key(s * 0.25f + k * 0.0625f, mirrored ? Mirror(beam) : beam);
            }
        }

        return clip.Build();
    }

    /// <summary>Side-on down a slope, knees soft, arms out for balance, looking down the hill.</summary>
    private static AnimationClip Surf(string name, float lean, bool mirrored)
    {
        Pose Stance(float bob, float wave) => Pose.Rest.Chest(15f, -20f, wave * 0.3f).Hips(10f).Look(-10f, -40f, -lean * 0.5f)
            .Arm(true, -60f, 70f + wave, 20f).Arm(false, -10f, 75f - wave, 30f)
            .Leg(true, -40f - bob, 60f + bob * 2f, -10f, 25f).Leg(false, -40f - bob, 60f + bob * 2f, -10f, 25f)
            .Tumble(0f, 55f, lean, Vector3.Zero).Grounded();
        var a = Stance(0f, 12f);
        var b = Stance(10f, -12f);
        return HeroClipBuilder.Clip(name, 1f, loop: true)
            .Key(0f, mirrored ? Mirror(a) : a).Key(0.5f, mirrored ? Mirror(b) : b).Build();
    }
}
