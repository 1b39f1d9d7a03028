namespace Wembo.Game.Play;

/// <summary>A curve over 0 to 1 given by values at evenly spaced points, read linearly between them; held past
/// either end. An empty curve reads 0.</summary>
public sealed class ShineCurve
{
    private readonly float[] points;

    public ShineCurve(params float[] points) => this.points = points;

    public float Evaluate(float t)
    {
        if (points.Length == 0)
            return 0f;
        if (points.Length == 1 || t <= 0f)
            return points[0];
        if (t >= 1f)
            return points[^1];
        var scaled = t * (points.Length - 1);
        var i = (int)scaled;
        return points[i] + (points[i + 1] - points[i]) * (scaled - i);
    }
}
