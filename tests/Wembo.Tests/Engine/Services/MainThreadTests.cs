/*
 * Checks the order in which MainThread runs posted work: each action adds its name to a list,
 * which is compared after each pump.
 */
using Wembo.Engine.Services;

namespace Wembo.Tests.Engine.Services;

[Collection(MainThreadCollection.Name)]
public sealed class MainThreadTests
{
    [Fact]
    public void Posted_work_runs_in_the_next_pump_and_what_it_posts_in_the_one_after()
    {
        var ran = new List<string>();
        // Empties the shared queue of anything posted before this test.
        MainThread.Pump();
        MainThread.Post(() =>
        {
            ran.Add("first");
            MainThread.Post(() => ran.Add("second"));
            // The throw must neither escape Pump nor keep the next queued action from running.
            throw new InvalidOperationException("a failing action is logged, not fatal");
        });
        MainThread.Post(() => ran.Add("also first"));
        Assert.Empty(ran);

        MainThread.Pump();
        Assert.Equal(["first", "also first"], ran);
        MainThread.Pump();
        Assert.Equal(["first", "also first", "second"], ran);
    }
}
