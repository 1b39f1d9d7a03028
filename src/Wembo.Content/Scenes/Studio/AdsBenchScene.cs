using Wembo.Content.Shop;
using Wembo.Game.Online;
using Wembo.Game.Play;

namespace Wembo.Content.Scenes.Studio;

/// <summary>The ad bench: ask for a rewarded ad or an interstitial, see how long each took, and show it over the
/// title's backdrop; with a way out to the main menu and an analytics button. The ads' loads and served ads go to the
/// analytics services of a phone build, whose stand-ins keep them in files beside the saved game.</summary>
public static class AdsBenchScene
{
    public const string Name = "AdsBench";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        BenchBackdrop.Build("Ad bench: house ads on this machine");
        HouseAds.Build();
        // The analytics services a phone build carries, each over its stand-in that keeps events on this machine.
        var analytics = new SceneObject("Analytics");
        analytics.Add<StatsManager>();
        analytics.Add<StatsCloudAnalytics>();
        analytics.Add<StatsEngineAnalytics>();
        analytics.Add<StatsInactiveService>();
        var bench = new SceneObject("Ad bench");
        bench.Add<AdsTester>();
        bench.Add<LoadMainMenu>();
        bench.Add<StatsTester>();
    }
}
