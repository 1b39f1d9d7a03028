/*
 * Draws many values from fixed seeds, so a failure repeats on the next run. Integer ranges are
 * judged by the set of values collected, float ranges draw by draw, and seeding by two generators
 * advanced in step.
 */
namespace Wembo.Tests.Engine.Maths;

public sealed class RngTests
{
    [Theory]
    [InlineData(0, 5, 0, 4)]
    [InlineData(5, 0, 1, 5)]
    [InlineData(-3, 3, -3, 2)]
    public void Integer_ranges_exclude_the_second_bound_in_either_order(int min, int max, int low, int high)
    {
        var rng = new Rng(99);
        var seen = new HashSet<int>();
        for (var i = 0; i < 1000; i++)
            seen.Add(rng.Range(min, max));
        // At most six values are possible, so 1000 draws reach them all and these three checks pin
        // the range: (5, 0) must give 1 to 5.
        Assert.Equal(low, seen.Min());
        Assert.Equal(high, seen.Max());
        Assert.Equal(high - low + 1, seen.Count);
    }

    [Fact]
    public void An_empty_range_gives_its_first_bound_and_float_ranges_stay_inside_both_ends()
    {
        var rng = new Rng(1);
        Assert.Equal(4, rng.Range(4, 4));
        for (var i = 0; i < 1000; i++)
        {
            var f = rng.Range(2f, 3f);
            Assert.InRange(f, 2f, 3f);
        }
    }

    [Fact]
    public void One_seed_gives_one_sequence()
    {
        var a = new Rng(42);
        var b = new Rng(42);
        for (var i = 0; i < 100; i++)
            Assert.Equal(a.NextULong(), b.NextULong());
    }
}
