using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;
using static Wembo.Content.Characters.Clips.HeroSkeleton;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The hero when things go wrong but not yet fatally: the stagger after a knock, the charred panic run and its
/// collapse, hopping on one foot after a caltrop, and freezing stiff.
/// </summary>
public static class HurtClips
{
    private static readonly Vector3 Middle = new(0f, 1.05f, 0f);

    public static IEnumerable<AnimationClip> All()
    {
        yield return Crawl();
        yield return Burnt();
        yield return BurnEnd();
        yield return HurtFoot("HurtFootLeft", mirrored: false);
        yield return HurtFoot("HurtFootRight", mirrored: true);
        yield return Freeze();
    }

    /// <summary>The stagger: hunched and reeling, arms dangling loose, head lolling from side to side.</summary>
    private static AnimationClip Crawl()
    {
        var step = RunClips.RunStep(lean: 38f, arms: 0.2f, knees: 0.8f);
        for (var i = 0; i < step.Length; i++)
        {
            var reel = i % 2 == 0 ? 1f : -1f;
            step[i] = step[i].Chest(44f, 10f * reel, 14f * reel).Look(25f, -15f * reel, -20f * reel)
                .Arm(true, -25f + 15f * reel, 25f, 15f).Arm(false, -25f - 15f * reel, 25f, 15f);
        }

        return RunClips.Steps("Crawl", 0.5f, step, 0.05f, sink: 0.06f);
    }

    /// <summary>Charred and running about with his arms over his head, waving for help.</summary>
    private static AnimationClip Burnt()
    {
        var step = RunClips.RunStep(lean: 4f, arms: 0f, knees: 1.2f);
        for (var i = 0; i < step.Length; i++)
        {
            var wave = i % 2 == 0 ? 30f : -30f;
            step[i] = step[i].Look(-35f, wave * 0.3f).Arm(true, -165f + wave, 40f, 30f).Arm(false, -165f - wave, 40f, 30f);
        }

        return RunClips.Steps("Burnt", 0.36f, step, 0.15f);
    }

    /// <summary>A stiff tiptoe, the knees give, and he keels over on his face in a heap.</summary>
    private static AnimationClip BurnEnd()
    {
        var stiff = Pose.Rest.Chest(-8f).Look(-25f).Arm(true, -170f, 20f, 5f).Arm(false, -170f, 20f, 5f)
            .Leg(true, 0f, 5f, 40f).Leg(false, 0f, 5f, 40f).Grounded();
        var buckle = Pose.Rest.Chest(35f).Look(30f).Arm(true, -10f, 15f, 20f).Arm(false, -5f, 15f, 20f)
            .Leg(true, -70f, 130f, -5f, 5f).Leg(false, -60f, 125f, -5f, 5f).Grounded();
        var heap = Pose.Rest.Chest(15f).Look(10f, 40f).Arm(true, 30f, 40f, 30f).Arm(false, 20f, 30f, 60f)
            .Leg(true, 20f, 60f, 30f, 10f).Leg(false, 10f, 20f, 30f).Tumble(88f, 0f, 0f, Middle).Grounded(body: true);
        return HeroClipBuilder.Clip("BurnEnd", 0.7f)
            .Key(0f, stiff).Key(0.18f, stiff.Shift(0f, 0.05f, 0f)).Key(0.38f, buckle, Ease.In)
            .Key(0.58f, heap.Shift(0f, 0.05f, 0f), Ease.In).Key(0.7f, heap, Ease.Out).Build();
    }

    /// <summary>Hopping on his right foot, clutching the left one up in front of him, wincing.</summary>
    private static AnimationClip HurtFoot(string name, bool mirrored)
    {
        Pose Hop(float knee, float height, float sway) => Pose.Rest.Chest(25f, -10f, sway).Look(15f, 0f, -sway * 1.5f)
            .Arm(true, -75f, 5f, 60f, -10f).Arm(false, -70f, 5f, 50f, 10f)
            .Leg(true, -75f, 115f, 20f, 10f).Leg(false, -5f - knee * 0.3f, knee, -5f + knee * 0.2f)
            .Grounded(height);
        var down = Hop(45f, 0f, 8f);
        var push = Hop(10f, 0f, 4f);
        var up = Hop(25f, 0.22f, -6f);
        Pose Side(Pose pose) => mirrored ? Mirror(pose) : pose;
        return HeroClipBuilder.Clip(name, 0.5f, loop: true)
            .Key(0f, Side(down)).Key(0.12f, Side(push), Ease.In).Key(0.26f, Side(up), Ease.Out).Key(0.4f, Side(push), Ease.In).Build();
    }

    /// <summary>A chill runs through him in three shivers, and he sets hard hugging himself: the ice forms at half way.</summary>
    private static AnimationClip Freeze()
    {
        var hug = Pose.Rest.Chest(12f).Look(20f, 10f).Arm(true, -80f, -25f, 125f).Arm(false, -75f, -30f, 120f)
            .Leg(true, -20f, 40f, -5f, -6f).Leg(false, -15f, 35f, -5f, -6f).Grounded();
        Pose Shiver(float side) => hug.Chest(8f, 0f, side * 6f).Look(15f, side * 15f, side * 5f).Grounded();
        return HeroClipBuilder.Clip("Freeze", 0.8f)
            .Key(0f, RunClips.RunStep(16f, 1f, 1f)[0].Grounded())
            .Key(0.1f, Shiver(1f), Ease.Out).Key(0.18f, Shiver(-1f)).Key(0.26f, Shiver(1f)).Key(0.33f, Shiver(-1f))
            .Key(0.4f, hug, Ease.Out).Key(0.8f, hug.Look(22f, 12f)).Build();
    }
}
