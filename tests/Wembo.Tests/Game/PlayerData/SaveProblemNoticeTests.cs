using Wembo.Engine.Storage;
using Wembo.Game.PlayerData;
using Wembo.Tests.Engine.Storage;

namespace Wembo.Tests.Game.PlayerData;

/// <summary>A save that can't be written is told on screen once, and tried again until it goes through.</summary>
[Collection("Runtime")]
public sealed class SaveProblemNoticeTests : IDisposable
{
    public void Dispose()
    {
        Runtime.Shutdown();
        KeyValueStore.Default = new KeyValueStore();
    }

    private static void Seconds(float seconds)
    {
        for (var tick = 0; tick < seconds * 60f; tick++)
            Runtime.Tick();
    }

    [Fact]
    public void A_failing_save_is_told_once_retried_and_told_again_only_after_it_worked()
    {
        Runtime.Shutdown();
        Runtime.Start(7);
        var dir = AppContext.BaseDirectory;
        while (!Directory.Exists(Path.Combine(dir, "assets", "Localization")))
            dir = Path.GetDirectoryName(dir)!;
        Resources.Root = Path.Combine(dir, "assets");
        var disk = new FakeDisk();
        var store = KeyValueStore.Default = KeyValueStore.Open(Saves.Path, disk);
        var notice = new SceneObject("Notice").Add<SaveProblemNotice>();
        Seconds(1f);

        // The disk goes: every operation from now on fails.
        disk.CrashAt = disk.Operations + 1;
        store.SetInt("coins", 1);
        Assert.False(store.FlushNow());
        var problem = store.SaveProblem;
        Assert.StartsWith("power cut before: create", problem);
        Seconds(0.5f);
        Assert.True(notice.Showing);
        Assert.Equal($"Your progress can't be saved: {problem}.", notice.Text);
        Assert.Contains(Overlay.Commands.ToArray(), c => c.Text == notice.Text);

        // Once is enough while it goes on failing, though each change and every few seconds try again.
        Seconds(9f);
        Assert.False(notice.Showing);
        store.SetInt("coins", 2);
        Assert.False(store.FlushNow());
        Seconds(1f);
        Assert.False(notice.Showing);

        // Space is freed: the next try saves, with nothing new to save.
        disk.Restart();
        var before = disk.Operations;
        Seconds(12f);
        Assert.True(store.FlushNow());
        Assert.True(disk.Operations > before);
        Assert.Null(store.SaveProblem);
        Assert.Equal(2, KeyValueStore.Open(Saves.Path, disk).GetInt("coins"));

        disk.CrashAt = disk.Operations + 1;
        store.SetInt("coins", 3);
        Assert.False(store.FlushNow());
        Seconds(0.5f);
        Assert.True(notice.Showing);
    }
}
