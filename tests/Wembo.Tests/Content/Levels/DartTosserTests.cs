using Wembo.Playtest;
using Wembo.Playtest.Verbs;

namespace Wembo.Tests.Content.Levels;

/// <summary>A dart tosser set to wait is woken by the hero as he runs at it, never by the machines around it.</summary>
[Collection("Runtime")]
public sealed class DartTosserTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-tossers-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The castle's eighth level puts its first tosser just past a ballista, whose turning body once woke
    /// it before he came; played by the bot, both of its tossers must turn on him.</summary>
    [Fact]
    public void Both_tossers_of_the_castles_eighth_level_are_woken_by_the_hero()
    {
        Directory.CreateDirectory(folder);
        var options = PlaytestOptions.Parse(["Castle-Level8"], out var error);
        Assert.Null(error);
        var report = new Report();

        var played = new PlayVerb().Run(options, report, folder);

        Assert.True(played);
        Assert.Equal("complete", report.Get("outcome")?.ToString());
        Assert.Equal("2/2", report.Get("tossers")?.ToString());
    }
}
