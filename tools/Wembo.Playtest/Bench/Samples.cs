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

    public double Min()
    {
        var min = double.NaN;
        foreach (var v in values)
            min = double.IsNaN(min) ? v : Math.Min(min, v);
        return min;
    }

    /// <summary>The <paramref name="index"/>th of <paramref name="parts"/> runs of samples in the order they came.</summary>
    public Samples Part(int index, int parts)
    {
        var part = new Samples();
        var from = values.Count * index / parts;
        var to = values.Count * (index + 1) / parts;
        for (var i = from; i < to; i++)
            part.Add(values[i]);
        return part;
    }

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
