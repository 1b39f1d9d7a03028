using Wembo.Engine.Animation;

namespace Wembo.Content.Kit.Animation;

/// <summary>
/// Writes an animation clip from poses at times: one rotation track per bone that any pose turns, one position track
/// per bone that any pose moves, paths taken from the skeleton. A looping clip ends on a copy of its first key, so it
/// joins without a jump. Eased keys are written out as extra keys, so any sampler that interpolates keys plays them.
/// </summary>
public sealed class ClipBuilder
{
    /// <summary>Extra keys written between two keys when the motion is eased.</summary>
    private const int EaseSteps = 3;

    private readonly Skeleton skeleton;
    private readonly string name;
    private readonly float length;
    private readonly WrapMode wrap;
    private readonly List<(float Time, Pose Pose, Ease Ease)> keys = [];

    internal ClipBuilder(Skeleton skeleton, string name, float length, WrapMode wrap)
    {
        if (!(length > 0f))
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts longer than no time.");
        this.skeleton = skeleton;
        this.name = name;
        this.length = length;
        this.wrap = wrap;
    }

    /// <summary>A pose at a time in seconds; <paramref name="ease"/> shapes the motion arriving here from the previous key.</summary>
    public ClipBuilder Key(float time, Pose pose, Ease ease = Ease.Linear)
    {
        if (time < 0f || time > length)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Keys of {name} lie between 0 and {length} s.");
        foreach (var bone in pose.Turns.Keys)
            skeleton.IndexOf(bone);
        foreach (var bone in pose.Offsets.Keys)
            skeleton.IndexOf(bone);
        var at = keys.Count;
        while (at > 0 && keys[at - 1].Time > time)
            at--;
        keys.Insert(at, (time, pose, ease));
        return this;
    }

    public AnimationClip Build()
    {
        if (keys.Count == 0)
            throw new InvalidOperationException($"Clip {name} has no keys.");
        var timeline = new List<(float Time, Pose Pose, Ease Ease)>(keys);
        if (wrap == WrapMode.Loop && timeline[^1].Time < length)
            timeline.Add((length, keys[0].Pose, keys[0].Ease));

        var clip = new AnimationClip(name, length) { Wrap = wrap };
        foreach (var bone in skeleton.Bones)
        {
            var turned = false;
            var moved = false;
            foreach (var key in timeline)
            {
                turned |= key.Pose.Turns.ContainsKey(bone.Name);
                moved |= key.Pose.Offsets.ContainsKey(bone.Name);
            }

            if (!turned && !moved)
                continue;
            var track = clip.Track(skeleton.PathOf(bone.Name));
            if (turned)
                track.Rotations = RotationKeys(timeline, bone.Name);
            if (moved)
                track.Positions = PositionKeys(timeline, bone);
        }

        return clip;
    }

    private static Keyframe<Quaternion>[] RotationKeys(List<(float Time, Pose Pose, Ease Ease)> timeline, string bone)
    {
        var result = new List<Keyframe<Quaternion>>();
        var previous = Quaternion.Identity;
        for (var k = 0; k < timeline.Count; k++)
        {
            var (time, pose, ease) = timeline[k];
            var value = Rotation.Euler(pose.TurnOf(bone));
            // Keep each key on the same side as the last, so interpolation takes the short way round.
            if (k > 0 && Quaternion.Dot(previous, value) < 0f)
                value = Quaternion.Negate(value);
            if (k > 0 && ease != Ease.Linear)
            {
                var start = timeline[k - 1].Time;
                for (var step = 1; step <= EaseSteps; step++)
                {
                    var f = step / (float)(EaseSteps + 1);
                    result.Add(new(start + (time - start) * f, Rotation.Slerp(previous, value, ease.Apply(f))));
                }
            }

            result.Add(new(time, value));
            previous = value;
        }

        return result.ToArray();
    }

    private static Keyframe<Vector3>[] PositionKeys(List<(float Time, Pose Pose, Ease Ease)> timeline, Bone bone)
    {
        var result = new List<Keyframe<Vector3>>();
        var previous = Vector3.Zero;
        for (var k = 0; k < timeline.Count; k++)
        {
            var (time, pose, ease) = timeline[k];
            var value = bone.Rest + pose.OffsetOf(bone.Name);
            if (k > 0 && ease != Ease.Linear)
            {
                var start = timeline[k - 1].Time;
                for (var step = 1; step <= EaseSteps; step++)
                {
                    var f = step / (float)(EaseSteps + 1);
                    result.Add(new(start + (time - start) * f, Vector3.Lerp(previous, value, ease.Apply(f))));
                }
            }

            result.Add(new(time, value));
            previous = value;
        }

        return result.ToArray();
    }
}
