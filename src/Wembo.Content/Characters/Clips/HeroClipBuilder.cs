using Wembo.Content.Kit.Animation;
using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// Writes one of the hero's clips from poses in his upright frame (see <see cref="HeroSkeleton.Local"/>): each key
/// turns every bone and places the armature, so a clip fades cleanly into any other. Eased motion is written out as
/// in-between poses, and any pose that would put a boot, knee, hand or head through the floor is lifted onto it, so
/// nothing sinks while a leg swings under him.
/// </summary>
public sealed class HeroClipBuilder
{
    /// <summary>In-between poses written for each eased stretch between two keys.</summary>
    private const int InBetweens = 3;

    /// <summary>How far a limb may dip through the floor between two written poses, in units.</summary>
    private const float FloorTolerance = 0.01f;

    /// <summary>Keys closer than this, in seconds, are not split further.</summary>
    private const float MinimumGap = 0.004f;

    private readonly string name;
    private readonly float length;
    private readonly bool loop;
    private readonly List<(float Time, Pose Pose, Ease Ease)> keys = [];

    private HeroClipBuilder(string name, float length, bool loop)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
    }

    /// <summary>Starts a clip of the hero's body.</summary>
    public static HeroClipBuilder Clip(string name, float length, bool loop = false) => new(name, length, loop);

    /// <summary>An upright pose at a time in seconds; <paramref name="ease"/> shapes the motion arriving here.</summary>
    public HeroClipBuilder Key(float time, Pose upright, Ease ease = Ease.InOut)
    {
        var at = keys.Count;
        while (at > 0 && keys[at - 1].Time > time)
            at--;
        keys.Insert(at, (time, upright, ease));
        return this;
    }

    public AnimationClip Build()
    {
        if (keys.Count == 0)
            throw new InvalidOperationException($"Clip {name} has no keys.");
        var timeline = new List<(float Time, Pose Pose, Ease Ease)>(keys);
        if (loop && timeline[^1].Time < length)
            timeline.Add((length, keys[0].Pose, keys[0].Ease));

        var samples = new List<(float Time, Pose Pose)>();
        for (var k = 0; k < timeline.Count; k++)
        {
            var (time, pose, ease) = timeline[k];
            if (k > 0 && ease != Ease.Linear)
            {
                var (start, from, _) = timeline[k - 1];
                for (var step = 1; step <= InBetweens; step++)
                {
                    var f = step / (float)(InBetweens + 1);
                    samples.Add((start + (time - start) * f, OnFloor(HeroPoses.Between(from, pose, ease.Apply(f)))));
                }
            }

            samples.Add((time, OnFloor(pose)));
        }

        // Where a limb swings under him between two poses, add the pose halfway, lifted, until none dips.
        for (var i = 0; i + 1 < samples.Count; i++)
        {
            var (time, pose) = samples[i];
            var (nextTime, next) = samples[i + 1];
            if (nextTime - time < MinimumGap)
                continue;
            var halfway = HeroPoses.Between(pose, next, 0.5f);
            if (HeroPoses.Lowest(halfway, body: true) < -FloorTolerance)
            {
                samples.Insert(i + 1, ((time + nextTime) * 0.5f, OnFloor(halfway)));
                i--;
            }
        }

        var clip = HeroSkeleton.Skeleton.Clip(name, length, loop);
        foreach (var (time, pose) in samples)
            clip.Key(time, HeroSkeleton.Local(pose), Ease.Linear);
        return clip.Build();
    }

    /// <summary>The pose lifted clear of the floor, with the armature always placed.</summary>
    private static Pose OnFloor(Pose upright)
    {
        var lowest = HeroPoses.Lowest(upright, body: true);
        return upright.Shift(0f, MathF.Max(0f, -lowest), 0f);
    }
}
