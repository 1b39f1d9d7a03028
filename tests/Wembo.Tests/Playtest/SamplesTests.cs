/*
 * Pins down the sample statistics: percentiles by nearest rank, the mean and the maximum on ten
 * known values, and NaN when nothing was added.
 */
using Wembo.Playtest.Bench;

namespace Wembo.Tests.Playtest;

public sealed class SamplesTests
{
    [Theory]
    [InlineData(50, 5)]
    [InlineData(99, 10)]
    [InlineData(100, 10)]
    [InlineData(10, 1)]
    [InlineData(0, 1)]
    public void A_percentile_is_the_nearest_rank_of_the_sorted_samples(double percent, double expected)
    {
        var samples = new Samples();
        // Out of order, as ticks come.
        foreach (var v in (ReadOnlySpan<double>)[7, 3, 10, 1, 5, 9, 2, 8, 4, 6])
            samples.Add(v);
        // With ten values the rank is percent / 10 rounded up, and at least 1: 99 gives 9.9, so
        // the tenth value, 10.
        Assert.Equal(expected, samples.Percentile(percent));
        Assert.Equal(5.5, samples.Mean());
        Assert.Equal(10, samples.Max());
    }

    [Fact]
    public void No_samples_give_no_figure_rather_than_zero()
    {
        var samples = new Samples();
        Assert.True(double.IsNaN(samples.Mean()));
        Assert.True(double.IsNaN(samples.Median()));
        Assert.True(double.IsNaN(samples.Max()));
    }
}
