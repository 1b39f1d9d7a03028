/*
 * Checks that real time does not run backwards when the clock switches from the machine's time to
 * counting ticks, after which 60 ticks add one second.
 */
namespace Wembo.Tests.Engine.Core;

[Collection("Runtime")]
public sealed class ClockTests : IDisposable
{
    public ClockTests() => Runtime.Start();

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void Real_time_taken_back_from_the_machine_goes_on_by_ticks_and_never_back()
    {
        Clock.UseMachineClocks();
        // Time passes here without a tick, so only the machine's clock can account for the 0.03 s.
        Thread.Sleep(30);
        var machine = Clock.RealTime;
        Assert.True(machine >= 0.03, $"the machine's clock read {machine}");

        Clock.UseTickedRealTime();
        var from = Clock.RealTime;
        Assert.True(from >= machine, $"real time went back from {machine} to {from}");
        for (var i = 0; i < 60; i++)
            Runtime.Tick();
        Assert.Equal(from + 1.0, Clock.RealTime, 3);
    }
}
