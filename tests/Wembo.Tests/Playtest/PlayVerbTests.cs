using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Wembo.Tests.Playtest;

/// <summary>The levels played from the boot in a process of their own, by the bot on the keys or by nobody.</summary>
public sealed class PlayVerbTests
{
    private static JsonNode Play(params string[] args)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Wembo.Playtest.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(tool);
        start.ArgumentList.Add("play");
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"the playtest exited with {process.ExitCode}: {output}");
        return JsonNode.Parse(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1])!;
    }

    [Theory]
    [InlineData(false, "complete")]
    [InlineData(true, "dead")]
    public void The_bot_finishes_the_castle_s_first_level_and_an_idle_hero_falls_in_its_first_pit(bool idle, string outcome)
    {
        var report = idle ? Play("Castle-Level1", "--idle") : Play("Castle-Level1");
        Assert.Equal(outcome, (string?)report["outcome"]);
        Assert.Equal(0, (int)report["holes"]!);
        Assert.InRange((int)report["maxDraws"]!, 1, 150);
        Assert.InRange((int)report["maxTriangles"]!, 1, 40_000);
        if (!idle)
            Assert.InRange((double)report["seconds"]!, 45.0, 90.0);
    }

    /// <summary>The busiest frames found: a long line of skullies over a spike pit in the caves, and the hero burning
    /// in front of the dragon's breath in the castle. Every frame of the run counts, not a sample.</summary>
    [Theory]
    [InlineData("Caves-Level5")]
    [InlineData("Castle-Level8")]
    public void The_busiest_frames_an_idle_hero_meets_stay_within_the_frame_budget(string level)
    {
        var report = Play(level, "--idle");
        Assert.Equal("dead", (string?)report["outcome"]);
        Assert.InRange((int)report["maxDraws"]!, 1, 150);
        Assert.InRange((int)report["maxTriangles"]!, 1, 40_000);
    }

    [Fact]
    public void The_endless_castle_runs_on_with_no_hole_and_no_growth_in_live_objects()
    {
        var report = Play("Castle-Random", "--metres", "1500", "--seed", "3");
        Assert.Equal("complete", (string?)report["outcome"]);
        Assert.Equal(0, (int)report["holes"]!);
        var live = report["liveObjects"]!.AsArray();
        var settled = (int)live[1]!;
        foreach (var count in live)
            Assert.InRange((int)count!, 1, settled + 60);
    }
}
