namespace Wembo.Playtest.Bench;

/// <summary>A run of measurements, such as each tick's milliseconds, with the figures the benchmark reports.</summary>
public sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public void Add(double value) => values.Add(value);

    public double Mean()
    {
        if (values.Count == 0)
            return double.NaN;
        var sum = 0.0;
        foreach (var v in values)
            sum += v;
        return sum / values.Count;
    }

    public double Max()
    {
        var max = double.NaN;
        foreach (var v in values)
            max = double.IsNaN(max) ? v : Math.Max(max, v);
        return max;
    }

    public double Median() => Percentile(50);

    /// <summary>The value that <paramref name="percent"/> per cent of the samples do not exceed (nearest rank).</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
