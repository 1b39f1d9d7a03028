namespace Wembo.Engine.Animation;

/// <summary>Reads a track at a time: linear between keys for vectors, spherical for rotations, held past either end.</summary>
internal static class Keys
{
    public static Vector3 Sample(Keyframe<Vector3>[] keys, float t)
    {
        var i = Segment(keys, t, out var f);
        return f <= 0f ? keys[i].Value : Vector3.Lerp(keys[i].Value, keys[i + 1].Value, f);
    }

    public static Quaternion Sample(Keyframe<Quaternion>[] keys, float t)
    {
        var i = Segment(keys, t, out var f);
        return f <= 0f ? keys[i].Value : Rotation.Slerp(keys[i].Value, keys[i + 1].Value, f);
    }

    /// <summary>The key at or before t, and how far t lies toward the next one (0 at or past the ends).</summary>
    private static int Segment<T>(Keyframe<T>[] keys, float t, out float fraction) where T : struct
    {
        fraction = 0f;
        var last = keys.Length - 1;
        if (last <= 0 || t <= keys[0].Time)
            return 0;
        if (t >= keys[last].Time)
            return last;
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= t)
                lo = mid;
            else
                hi = mid;
        }

        var span = keys[hi].Time - keys[lo].Time;
        fraction = span > 0f ? (t - keys[lo].Time) / span : 0f;
        return lo;
    }
}
