using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Wembo.Tests.Playtest;

/// <summary>The levels played from the boot in a process of their own, by the bot on the keys or by nobody.</summary>
public sealed class PlayVerbTests
{
    private static JsonNode Play(params string[] args)
    {
        var (exit, report) = Run(null, args);
        Assert.True(exit == 0, $"the playtest exited with {exit}: {report.ToJsonString()}");
        return report;
    }

    /// <summary>The play verb's exit code and report, with the environment's display replaced where one is given.</summary>
    private static (int Exit, JsonNode Report) Run(string? display, params string[] args)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Wembo.Playtest.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(tool);
        start.ArgumentList.Add("play");
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        if (display != null)
            start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, JsonNode.Parse(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1])!);
    }

    /// <summary>From an empty save by the menus: the chapter bought on its card and every skill the level demands on
    /// its button, then the level won with every coin and the jetpack flown.</summary>
    [Fact]
    public void A_level_reached_from_the_title_is_bought_into_and_won_with_every_coin()
    {
        var report = Play("Caves-Level8", "--from-title");
        Assert.Equal("complete", (string?)report["outcome"]);
        Assert.Equal(1.0, (double)report["coinShare"]!);
        var bought = new List<string>();
        foreach (var item in report["bought"]!.AsArray())
            bought.Add((string)item!);
        Assert.Equal(["Danger_Caves", "Wall_Bounce", "Double_Jump", "Wall_Grip"], bought);
        Assert.Contains("JETPACK", report["actions"]!.AsArray().Select(a => (string)a!));
        Assert.InRange((double)report["jetpackDial"]!, 1.0, 180.0);
    }

    /// <summary>The tutorial run through as it is meant, and by a newcomer who gets each lesson wrong once: each
    /// lesson fails once, its next go passes as a first go would, and the tutorial goes on to its end.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_is_cleared_also_after_each_lesson_is_failed_once(bool failEach)
    {
        var report = failEach ? Play("Tutorial", "--fail-lessons") : Play("Tutorial");
        Assert.Equal("complete", (string?)report["outcome"]);
        Assert.Equal(0, (int)report["deaths"]!);
        if (!failEach)
        {
            Assert.Equal(0, (int)report["lessonFails"]!);
            Assert.Equal(1.0, (double)report["coinShare"]!);
            return;
        }

        Assert.Equal(4, (int)report["lessonFails"]!);
        var failed = new List<string>();
        foreach (var lesson in report["lessonsFailed"]!.AsArray())
            failed.Add((string)lesson!);
        Assert.Equal(["STEERING", "COLUMNS", "JUMPING", "ACCELERATORS"], failed);
    }

    /// <summary>A dart tosser set to wait is woken by the hero as he runs at it, never by the machines around it:
    /// the castle's eighth level puts its first just past a ballista, whose turning body once woke it before he
    /// came. Played by the bot, both turn on him, and a tosser left shut would fail the run.</summary>
    [Fact]
    public void Both_dart_tossers_of_the_castles_eighth_level_are_woken_by_the_hero()
    {
        var report = Play("Castle-Level8");
        Assert.Equal("complete", (string?)report["outcome"]);
        Assert.Equal("2/2", (string?)report["tossers"]);
    }

    [Fact]
    public void Presses_through_the_X_server_with_no_display_fail_and_say_why()
    {
        var (exit, report) = Run("", "Castle-Level1", "--x-input");
        Assert.Equal(1, exit);
        Assert.Contains("no X display", (string?)report["errors"]![0]);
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
