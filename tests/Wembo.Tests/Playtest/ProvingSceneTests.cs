/*
 * Tests the proving scene in two ways. Determinism is checked from outside, by running the tool
 * twice in separate processes with one seed and comparing the state hashes in their reports.
 * Allocation is checked inside this process, by ticking the runtime directly and reading the
 * thread's allocation counter.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Wembo.Playtest.Scenes.Proving;

namespace Wembo.Tests.Playtest;

[Collection("Runtime")]
public sealed class ProvingSceneTests
{
    /// <summary>Runs the playtest tool in a process of its own and reads the JSON line it ends with.</summary>
    private static JsonNode RunPlaytest(params string[] args)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Wembo.Playtest.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(tool);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The exit code is checked before the report is parsed, so a failed run shows its whole
        // output instead of a JSON error.
        Assert.True(process.ExitCode == 0, $"the playtest exited with {process.ExitCode}: {output}");
        return JsonNode.Parse(lines[^1])!;
    }

    [Fact]
    public void Two_runs_with_one_seed_end_in_the_same_state_in_separate_processes()
    {
        var first = RunPlaytest("prove", "--seed", "5");
        var second = RunPlaytest("prove", "--seed", "5");

        Assert.Equal((string?)first["stateHash"], (string?)second["stateHash"]);
        Assert.True((double)first["movedRight"]! > 1.0, "pressing right moves the capsule right");
        Assert.Equal("Limp", (string?)first["figure"]);
        Assert.True((bool)first["coinTaken"]!, "the capsule's trigger met the coin");
    }

    [Fact]
    public void A_steady_tick_of_the_proving_scene_allocates_nothing()
    {
        Runtime.Start(seed: 2);
        try
        {
            ProvingScene.Register();
            SceneManager.Load(ProvingScene.Name);
            // Past the act, so the figure lies still as a ragdoll, with music and the capsule walking.
            for (var i = 0; i < 420; i++)
                Runtime.Tick();
            // The key is never released, so the capsule is still being driven while allocations
            // are measured; the 240 ticks after it let one-off allocations happen first.
            Keyboard.Feed(Key.Up, true);
            for (var i = 0; i < 240; i++)
                Runtime.Tick();

            // This counter covers the current thread only, so the 120 ticks must run on it, with
            // nothing else allocating between the two readings.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 120; i++)
                Runtime.Tick();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(0, allocated);
        }
        finally
        {
            // The runtime is static, so it is shut down even when an assertion fails.
            Runtime.Shutdown();
        }
    }
}
