namespace Wembo.Game.Framework;

/// <summary>
/// A smooth curve near a row of control points (a uniform cubic B-spline: it does not pass through them), measured
/// so that things can be laid along it at equal spacing. Segment i runs over points i-2 to i+1, for i from 2 to
/// n-2; a spline needs at least four points.
/// </summary>
public sealed class Spline
{
    /// <summary>Straight chords per segment when measuring.</summary>
    private const int ChordsPerSegment = 10;

    public Transform[]? point;

    /// <summary>Length of segment i at index i, in units; indexes 0, 1 and n-1 hold 0.</summary>
    public float[]? length;

    /// <summary>Number of points when the segments were last measured.</summary>
    public int prevCount = -1;

    /// <summary>The whole curve's length, in units, as last measured.</summary>
    public float lengthTotal;

    /// <summary>The four basis weights of the last point evaluated.</summary>
    public float calc1, calc2, calc3, calc4;

    /// <summary>The last point evaluated.</summary>
    public float px, py, pz;

    /// <summary>Sets the control points to these objects' transforms and measures.</summary>
    public void Update(List<SceneObject> objects)
    {
        var transforms = new Transform[objects.Count];
        for (var i = 0; i < transforms.Length; i++)
            transforms[i] = objects[i].Transform;
        Update(transforms);
    }

    /// <summary>Sets the control points and measures. Segments are measured again only when the number of points
    /// changes; the total on every call.</summary>
    public void Update(Transform[] points)
    {
        point = points;
        var n = points.Length;
        if (length == null || length.Length != n)
            length = new float[n];
        if (n < 2)
            return;
        if (prevCount != n)
        {
            length[0] = length[1] = length[n - 1] = 0f;
            for (var i = 2; i <= n - 2; i++)
                CalculateLengthInSegment(i);
            prevCount = n;
        }

        CalculateLength();
    }

    /// <summary>The point of segment <paramref name="i"/> at <paramref name="t"/> (0..1); zero with fewer than
    /// four points or outside the segments.</summary>
    public Vector3 GetPoint(int i, float t)
    {
        if (point == null || point.Length < 4 || i < 2 || i + 1 >= point.Length)
            return Vector3.Zero;
        var t2 = t * t;
        var t3 = t2 * t;
        var u = 1f - t;
        calc1 = u * u * u / 6f;
        calc2 = (3f * t3 - 6f * t2 + 4f) / 6f;
        calc3 = (-3f * t3 + 3f * t2 + 3f * t + 1f) / 6f;
        calc4 = t3 / 6f;
        var p = calc1 * point[i - 2].Position + calc2 * point[i - 1].Position + calc3 * point[i].Position +
                calc4 * point[i + 1].Position;
        px = p.X;
        py = p.Y;
        pz = p.Z;
        return p;
    }

    /// <summary>Measures one segment and keeps its length; -1 for an index below 2, -2 for one beyond n-1.</summary>
    public float CalculateLengthInSegment(int index)
    {
        if (index < 2)
            return -1f;
        var n = point?.Length ?? 0;
        if (index > n - 1)
            return -2f;
        var sum = 0f;
        var previous = GetPoint(index, 0f);
        for (var k = 1; k <= ChordsPerSegment; k++)
        {
            var next = GetPoint(index, k / (float)ChordsPerSegment);
            sum += Vector3.Distance(previous, next);
            previous = next;
        }

        length![index] = sum;
        return sum;
    }

    /// <summary>Measures the whole curve, segment after segment; 0 with fewer than four points.</summary>
    public float CalculateLength()
    {
        lengthTotal = 0f;
        var n = point?.Length ?? 0;
        if (n < 4)
            return 0f;
        var previous = GetPoint(2, 0f);
        for (var i = 2; i <= n - 2; i++)
        {
            for (var k = 1; k <= ChordsPerSegment; k++)
            {
                var next = GetPoint(i, k / (float)ChordsPerSegment);
                lengthTotal += Vector3.Distance(previous, next);
                previous = next;
            }
        }

        return lengthTotal;
    }

    /// <summary>The point <paramref name="distance"/> units along the curve, the parameter growing evenly with
    /// distance within a segment. <paramref name="val"/> is 0 for a negative distance (the start), 1 beyond the end
    /// (the end), else -1.</summary>
    public Vector3 GetPointAtDistance(float distance, out int val)
    {
        val = -1;
        var n = point?.Length ?? 0;
        if (length == null || n < 4)
        {
            val = 1;
            return Vector3.Zero;
        }

        if (distance < 0f)
        {
            val = 0;
            return GetPoint(2, 0f);
        }

        var acc = length[2];
        for (var i = 2; i < n - 1; i++)
        {
            if (acc >= distance)
            {
                var t = length[i] > 0f ? (length[i] - (acc - distance)) / length[i] : 0f;
                return GetPoint(i, t);
            }

            acc += length[i + 1];
        }

        val = 1;
        return GetPoint(n - 2, 1f);
    }
}
