/*
 * Runs the game against a local cloud-save server and checks that a newer cloud copy is taken at
 * the main menu. The constructor puts a new save file, the server's host setting and the
 * registered content in place before a scene loads; CloudAdoption then drives the game through the
 * Ticks callback and records what it saw, which the test reads back.
 */
using System.Text;
using Wembo.Content;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;
using Wembo.Playtest;

namespace Wembo.Tests.Content.Menus;

/// <summary>The real game from an empty save against a cloud-save service on this machine: a newer copy of the
/// progress taken at the main menu.</summary>
[Collection("Runtime")]
public sealed class CloudAdoptionTests : FreshRun
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-cloud-" + Guid.NewGuid().ToString("N"));
    private readonly CloudSaveServer server = new();

    public CloudAdoptionTests() : base(seed: 5)
    {
        Directory.CreateDirectory(folder);
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
        SceneParamsManager.Instance.Purge();
        GameSettings.Current = GameSettings.Parse(
            Encoding.UTF8.GetBytes($"{{\"{GAEBackendInfo.HostSetting}\": \"{server.Host}\"}}"), GameSettings.FileName);
        WemboContent.Register();
    }

    public override void Dispose()
    {
        // The folder goes last, after the default store that was opened on a file inside it has
        // been replaced.
        base.Dispose();
        server.Dispose();
        GameSettings.Current = GameSettings.Empty;
        KeyValueStore.Default = new KeyValueStore();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_cloud_copy_taken_at_the_menu_shows_the_synchronising_scene_then_the_menu_with_its_progress()
    {
        SceneManager.Load(WemboContent.FirstScene);
        var adoption = new CloudAdoption(server, Ticks, _ => null);

        // Go must come first, as the figures below are read from the finished run; Stopped is the
        // message shown if it fails.
        Assert.True(adoption.Go(), adoption.Stopped);
        Assert.Equal(0, adoption.SkulliesBefore);
        Assert.Equal(CloudAdoption.CloudSkullies, adoption.SkulliesAfter);
        Assert.True(adoption.ServicesKept);
        Assert.Equal([VantorelLoadLevel.SyncScene, Wembo.Game.World.Levels.MainMenu], adoption.Loaded);
        Assert.Empty(Errors);
    }

    private static void Ticks(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick();
    }
}
