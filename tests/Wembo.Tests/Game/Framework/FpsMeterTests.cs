/*
 * Checks the frame meter on its own and inside the on-screen FpsMeterGUI, with Runtime.Tick
 * supplying steady time at 60 ticks a second. The runtime is static, so each test starts and stops
 * it and shares its collection.
 */
using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class FpsMeterTests : IDisposable
{
    public FpsMeterTests() => Runtime.Start(seed: 5);

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void At_a_steady_60_the_box_settles_on_60_after_three_seconds()
    {
        var stats = new SceneObject("Stats").Add<FpsMeterGUI>();

        // 175 ticks stop just short of three seconds, or 180 ticks; the 30 after them go past it.
        for (var tick = 0; tick < 175; tick++)
            Runtime.Tick();
        Assert.Equal(["Calculating..."], stats.Lines.ToArray());

        for (var tick = 0; tick < 30; tick++)
            Runtime.Tick();
        Assert.Equal(60f, stats.Fps);
        Assert.Equal(60f, stats.AvgFps);
        Assert.Equal((60f, 60f), (stats.MinFps, stats.MaxFps));
        Assert.Equal(["fps: 60.00", "min fps: 60.00", "max fps: 60.00", "avg fps: 60.00"], stats.Lines.ToArray());
    }

    [Fact]
    public void The_meter_counts_frames_in_each_whole_second_of_real_time()
    {
        var meter = new FpsMeter();
        var seconds = new List<float>();
        for (var tick = 0; tick < 60 * 4; tick++)
        {
            Runtime.Tick();
            // Two updates a tick: the meter counts whatever its owner calls it for.
            meter.Update();
            meter.Update();
            if (tick % 60 == 0)
                seconds.Add(meter.GetFPS());
        }

        Assert.True(meter.HasFPS());
        // Readings are taken at ticks 0, 60, 120 and 180. Two updates a tick make 120 a second;
        // the first full count holds one more, and before it there is only 0.
        Assert.Equal([0f, 121f, 120f, 120f], seconds);
    }
}
