/*
 * Runs the playtest tool's course in a process of its own and judges it by the JSON report it
 * prints last: nothing missing, no step through the floor, and certain moves reached.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Wembo.Tests.Playtest;

public sealed class HeroCourseTests
{
    [Fact]
    public void Keys_alone_take_the_hero_through_every_move_of_the_course()
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Wembo.Playtest.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(tool);
        start.ArgumentList.Add("course");
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        // Only the last non-empty line is parsed, so the tool may print other lines before its
        // report.
        var report = JsonNode.Parse(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1])!;

        Assert.True(process.ExitCode == 0, output);
        Assert.Empty(report["missing"]!.AsArray());
        Assert.Equal(0, (int)report["stepsThroughFloor"]!);
        // A set, because the check below asks only that the four names are among those reached;
        // further actions do no harm.
        var reached = report["reached"]!.AsArray().Select(n => (string)n!).ToHashSet();
        // Reached by the course itself, not asked for by name: the jumps off a strip, a slope and a wall.
        Assert.Superset(new HashSet<string> { "RUN_WALL_PLATFORM_JUMP", "SURF_SIDE_JUMP", "DOUBLE_JUMP_SIDE", "JETPACK_SPRINT" }, reached);
    }
}
