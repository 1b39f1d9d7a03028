/*
 * Sends events through one StatsManager to the services on the same scene object, then reads back
 * the files two of them wrote. The store is opened in a temporary folder before the services are
 * added, and their files appear in that folder. The object is destroyed and ticked once more
 * before the files are read.
 */
using Wembo.Engine.Storage;
using Wembo.Game.Online;

namespace Wembo.Tests.Game.Online;

/// <summary>The analytics services of a phone build, over their stand-ins that keep events beside the saved game.</summary>
[Collection("Runtime")]
public sealed class AnalyticsServicesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wembo-stats-").FullName;

    public void Dispose()
    {
        Runtime.Shutdown();
        // The default store is replaced first, so it no longer points into the folder deleted
        // next.
        KeyValueStore.Default = new KeyValueStore();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Each_service_keeps_events_its_own_way_and_a_timed_event_goes_with_its_seconds()
    {
        Runtime.Shutdown();
        Runtime.Start(5);
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
        var analytics = new SceneObject("Analytics");
        var manager = analytics.Add<StatsManager>();
        var cloud = analytics.Add<StatsCloudAnalytics>();
        analytics.Add<StatsEngineAnalytics>();
        var inactive = analytics.Add<StatsInactiveService>();
        Runtime.Tick();
        Runtime.Tick();
        Assert.True(cloud.HasApp);

        manager.LogEvent(StatVar.AD_SERVED, "House", "24", "Rewarded", "HouseRewarded", "Test");
        manager.LogEvent(StatVar.BUY_ITEM, "Skill", "Shield", "lots", null, null);
        manager.LogEventTimed(StatVar.START_CHALLENGE, "3");
        ((TickedTimeProvider)Clock.Wall).Advance(TimeSpan.FromSeconds(7.5));
        manager.LogEventEndTimed(StatVar.START_CHALLENGE);
        inactive.SetApiKey("key");
        Assert.Equal("key", inactive.ApiKey);
        analytics.Destroy();
        Runtime.Tick();

        var cloudLines = File.ReadAllText(Path.Combine(folder, StatsCloudAnalytics.FileName));
        Assert.Contains("INFO  game_start\n", cloudLines);
        // The cloud file writes a numeric value bare and quotes text such as "lots", while the
        // engine file quotes 24 too.
        Assert.Contains("ad_source=\"House\" ad_format=\"Rewarded\" value=24 ad_unit_name=\"HouseRewarded\"", cloudLines);
        Assert.Contains("item_name=\"Shield\" value=\"lots\"", cloudLines);
        // Level holds the whole seconds, 7 out of 7.5, not the "3" given at the start.
        Assert.Contains("START_CHALLENGE Level=\"7\"", cloudLines);

        var engineLines = File.ReadAllText(Path.Combine(folder, StatsEngineAnalytics.FileName));
        Assert.Contains("value=\"24\"", engineLines);
        Assert.DoesNotContain("game_start", engineLines);
    }
}
