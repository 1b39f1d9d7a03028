/*
 * Checks how elapsed seconds per draw become a whole number of ticks at sixty a second. A pacer
 * may carry state from call to call, so the tests that feed several frames keep one instance
 * throughout.
 */
using Wembo.Desktop.Window;

namespace Wembo.Tests.Desktop;

public sealed class TickPacerTests
{
    [Fact]
    public void A_60_hz_display_with_jittery_timers_runs_exactly_one_tick_a_frame()
    {
        var pacer = new TickPacer();
        // The six offsets sum to -0.0003 s, so 600 frames fall 0.03 s short, nearly two ticks.
        // Merely adding up elapsed time would leave some frame without its tick.
        double[] jitter = [0.0009, -0.0012, 0.0004, -0.0015, 0.0013, -0.0002];
        for (var i = 0; i < 600; i++)
            Assert.Equal(1, pacer.TicksFor(1.0 / 60 + jitter[i % jitter.Length]));
    }

    [Theory]
    [InlineData(30.0, 2)]
    [InlineData(20.0, 3)]
    public void A_slow_machine_runs_several_ticks_a_draw(double framesPerSecond, int ticks)
    {
        var pacer = new TickPacer();
        for (var i = 0; i < 100; i++)
            Assert.Equal(ticks, pacer.TicksFor(1.0 / framesPerSecond));
    }

    [Fact]
    public void A_fast_display_runs_sixty_ticks_a_second_over_its_frames()
    {
        var pacer = new TickPacer();
        var total = 0;
        // Ten seconds of frames should give 600 ticks; the range allows one either way for
        // rounding.
        for (var i = 0; i < 144 * 10; i++)
            total += pacer.TicksFor(1.0 / 144);
        Assert.InRange(total, 599, 601);
    }

    [Fact]
    public void A_stall_is_capped_and_not_caught_up_afterwards()
    {
        var pacer = new TickPacer();
        // Two seconds are worth 120 ticks. The normal frame that follows must get just one, so the
        // excess is dropped and not owed.
        Assert.Equal(TickPacer.MaxTicksPerDraw, pacer.TicksFor(2.0));
        Assert.Equal(1, pacer.TicksFor(1.0 / 60));
    }

    /// <summary>
    /// Infinity gives zero ticks too, unlike a long finite stall, which gives the maximum.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(-1.0)]
    [InlineData(double.PositiveInfinity)]
    public void Nonsense_from_the_clock_runs_nothing(double elapsed) => Assert.Equal(0, new TickPacer().TicksFor(elapsed));
}
