/*
 * Plays ads through an AdsManager and a NetworkAdsPlatform on one scene object, and checks the
 * readiness answers, the show results, the log lines and the analytics events. The constructor
 * attaches a recording stats service and a StatsManager to a second object, so what the ads report
 * ends up as plain text lines. Loads and retries move on only when the engine ticks, so each test
 * first ticks long enough for the load it needs. The network flag, the platform kind, the default
 * store and the log sinks are static, which is why setup and Dispose have to undo each other.
 */
using Wembo.Engine.Storage;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Online;

/// <summary>The ad network's adapter over the game's own ads: load tries and their retries, the failing unit, the
/// analytics of loads and served ads, the editor's fake ad and a unit that is off.</summary>
[Collection("Runtime")]
public sealed class AdsAdapterTests : FreshRun
{
    private readonly List<string> logged = [];
    private readonly Recorder analytics;
    private readonly NetworkAdsPlatform platform;
    private readonly AdsManager manager;

    public AdsAdapterTests() : base(5)
    {
        // A new store for each test keeps watched-ad counts and other saved values of an earlier
        // test out of this one.
        KeyValueStore.Default = new KeyValueStore();
        Log.AddSink(Keep);
        var stats = new SceneObject("Stats");
        analytics = stats.Add<Recorder>();
        stats.Add<StatsManager>();
        var ads = new SceneObject("Ads");
        // The unit names set here come back as ad_unit_name in the recorded events, so the
        // expected lines below depend on them.
        platform = ads.Add<NetworkAdsPlatform>(p =>
        {
            p.androidIds.interstitialName = "HouseInterstitial";
            p.androidIds.rewardedName = "HouseRewarded";
        });
        manager = ads.Add<AdsManager>();
    }

    public override void Dispose()
    {
        // Removal works with a fresh method group because delegates to the same method on the same
        // instance compare equal.
        Log.RemoveSink(Keep);
        Network.IsReachable = true;
        Runtime.Platform = PlatformKind.Desktop;
        base.Dispose();
    }

    /// <summary>
    /// The level is dropped, so the tests compare the bare message text.
    /// </summary>
    private void Keep(LogLevel level, string message) => logged.Add(message);

    /// <summary>
    /// The tests count 60 ticks to a second of game time, so a two-second wait is 120 ticks.
    /// </summary>
    private static void Ticks(int n)
    {
        for (var i = 0; i < n; i++)
            Runtime.Tick();
    }

    [Fact]
    public void Failed_loads_are_counted_and_retried_every_two_seconds_and_more_than_five_make_a_unit_failing()
    {
        Network.IsReachable = false;
        // Twenty ticks are enough for the first load to fail but far fewer than the 120 of the
        // retry wait, so exactly one try is counted.
        Ticks(20);
        Assert.Equal(1, platform.LoadTries(AdUnitType.Rewarded));
        // Contains on a list compares whole strings, so the two different wordings must match the
        // logged text exactly. The number is the count before this failure: 0 in the message while
        // LoadTries already gives 1.
        Assert.Contains("Rewarded failed to load (tires 0)", logged);
        Assert.Contains("Interstitial failed to load (tries: 0)", logged);

        // Each retry waits two seconds of game time, then the load itself.
        var failing = 0;
        // The 1200-tick limit ends the loop even if the unit never becomes failing, and the
        // asserts after it then report that.
        for (var tick = 0; tick < 60 * 20 && !manager.IsFailing(AdUnitType.Rewarded); tick++, failing++)
            Runtime.Tick();
        Assert.Equal(6, platform.LoadTries(AdUnitType.Rewarded));
        // Five waits of 120 ticks make 600. The lower bound of 580 allows for the 20 ticks already
        // spent, the upper bound of 670 for the time the loads themselves take.
        Assert.InRange(failing, (5 * 60 * 2) - 20, (5 * 60 * 2) + 70);
        Assert.True(manager.IsFailing(AdUnitType.Interstitial));
        Assert.False(manager.IsVideoAdReady(AdUnitType.Rewarded));
        // A load that fails sends no event; ad_requested appears only once the network is back.
        Assert.Empty(analytics.Events);

        // The network comes back: the next retry loads, and the counts start again.
        Network.IsReachable = true;
        // 180 ticks cover one whole retry wait of 120 and leave 60 for the load, wherever in the
        // wait the network returned.
        Ticks(60 * 3);
        Assert.True(manager.IsVideoAdReady(AdUnitType.Rewarded));
        Assert.False(manager.IsFailing(AdUnitType.Rewarded));
        Assert.Equal(0, platform.LoadTries(AdUnitType.Rewarded));
        // Before any show, a load is told as the rewarded double-coins offer's, whichever unit it was.
        Assert.Contains("ad_requested ad_platform=House ad_format=Rewarded ad_unit_name=HouseRewarded ad_placement=DuplicateSkullies", analytics.Events);
        Assert.Contains("ad_requested ad_platform=House ad_format=Rewarded ad_unit_name=HouseInterstitial ad_placement=DuplicateSkullies", analytics.Events);
    }

    [Fact]
    public void A_rewarded_unit_the_network_has_no_id_for_fails_on_its_own_and_the_interstitial_can_stand_in()
    {
        // With test mode off a unit needs an id to load. Only the interstitial gets one, so the
        // rewarded unit fails although the network is reachable.
        manager.testMode = false;
        platform.androidIds.interstitialId = "house-interstitial";
        // 740 ticks outlast the five retry waits of 600 together with the loads between them.
        Ticks(20 + (6 * 60 * 2));
        Assert.True(manager.IsFailing(AdUnitType.Rewarded));
        Assert.False(manager.IsFailing(AdUnitType.Interstitial));
        // What the results screen asks before it offers the interstitial for the double coins.
        Assert.True(manager.IsVideoAdReady(AdUnitType.Interstitial));
    }

    [Fact]
    public void A_served_ad_is_told_to_the_analytics_and_the_next_load_names_its_placement()
    {
        Ticks(20);
        var results = new List<ShowResult>();
        manager.ShowVideoAd(AdUnitType.Interstitial, AdPlacementType.FreeSkullies, results.Add);
        // No tick passes between the show and this check, so the event has to be sent within
        // ShowVideoAd itself.
        Assert.Contains("ad_served ad_platform=House ad_source=House ad_format=Interstitial value=0 ad_unit_name=HouseInterstitial ad_placement=FreeSkullies",
            analytics.Events);
        Assert.Contains("Interstitial shown", logged);
        // An interstitial left early still counts as seen.
        platform.Close();
        // The result arrives within Close, again without a tick, and exactly once.
        Assert.Equal([ShowResult.Finished], results);
        Assert.Contains("Interstitial dismissed", logged);
        // Nobody asks for another ad here: closing one leads to the next load, whose event carries
        // the format and placement of the show just ended.
        Ticks(20);
        Assert.Contains("ad_requested ad_platform=House ad_format=Interstitial ad_unit_name=HouseInterstitial ad_placement=FreeSkullies", analytics.Events);
        Assert.Equal(1, PrefsWrapper.GetDailyWatchedAd(AdUnitType.Interstitial));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_unit_that_is_off_is_never_ready_and_a_show_of_it_still_answers_failed(bool interstitial, bool rewarded)
    {
        platform.isEnableInterstitial = interstitial;
        platform.isEnableRewarded = rewarded;
        Ticks(20);
        // Exactly one unit is on in each row, so the row (true, false) makes Rewarded the one that
        // is off.
        var off = interstitial ? AdUnitType.Rewarded : AdUnitType.Interstitial;
        Assert.False(manager.IsVideoAdReady(off));
        Assert.True(manager.IsVideoAdReady(interstitial ? AdUnitType.Interstitial : AdUnitType.Rewarded));
        var results = new List<ShowResult>();
        manager.ShowVideoAd(off, AdPlacementType.Test, results.Add);
        // The callback is answered before ShowVideoAd returns, so a caller waiting for a result is
        // not left hanging, and the failed show adds nothing to the daily count.
        Assert.Equal([ShowResult.Failed], results);
        Assert.Equal(0, PrefsWrapper.GetDailyWatchedAd(off));
    }

    [Fact]
    public void Inside_the_editor_every_unit_is_ready_and_the_fake_ad_finishes_on_close()
    {
        Runtime.Platform = PlatformKind.Editor;
        // One tick is enough, where a real load is given twenty.
        Runtime.Tick();
        Assert.True(manager.IsVideoAdReady(AdUnitType.Rewarded));
        Assert.True(manager.IsVideoAdReady(AdUnitType.Interstitial));
        var results = new List<ShowResult>();
        manager.ShowVideoAd(AdUnitType.Rewarded, AdPlacementType.Test, results.Add);
        Assert.True(platform.IsShowingEditorFakeAd);
        Assert.True(manager.IsShowingAd());
        // The platform keeps the fake ad apart from a real one; the manager's IsShowingAd is true
        // for the fake one as well.
        Assert.False(platform.IsShowing);

        // The "Close" button sits 10 from the top and the right, 15 % of the screen wide and high.
        var (w, h) = ((int)(1366 * 0.15f), (int)(768 * 0.15f));
        // The size truncates to 204 by 115, so the pointer goes to x = 1366 - 10 - 102 = 1254 and
        // y = 768 - 10 - 57.5 = 700.5, the middle of the button. Y is counted from the bottom of
        // the screen.
        Mouse.FeedPosition(new Vector2(1366f - 10f - (w / 2f), 768f - 10f - (h / 2f)));
        Runtime.Tick();
        // Press and release are fed in separate ticks, so that the button sees a full click and
        // not only its end state.
        Mouse.Feed(MouseButton.Left, true);
        Runtime.Tick();
        Mouse.Feed(MouseButton.Left, false);
        Ticks(2);
        Assert.Equal([ShowResult.Finished], results);
        Assert.False(platform.IsShowingEditorFakeAd);
    }

    /// <summary>An analytics service that keeps each event as one line.</summary>
    private sealed class Recorder : Component, iStatsService
    {
        public List<string> Events { get; } = [];

        public void SetApiKey(string apiKey)
        {
        }

        public void SessionStart()
        {
        }

        public void SessionEnd()
        {
        }

        public void LogEvent(string sv) => Events.Add(sv);

        /// <summary>
        /// A null value becomes an empty one, so the parameter still shows in the line as a name
        /// followed by an equals sign.
        /// </summary>
        public void LogEvent(string sv, string param1Type, string? param1) => LogEvent(sv, [new(param1Type, param1 ?? "")]);

        public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2) =>
            LogEvent(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? "")]);

        public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2, string param3Type, string? param3) =>
            LogEvent(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? ""), new(param3Type, param3 ?? "")]);

        /// <summary>
        /// The shorter overloads end here. An event x with a = 1 and b = null is kept as "x a=1
        /// b=", in the order the parameters were given.
        /// </summary>
        public void LogEvent(string sv, StatsParameter[] parameters) =>
            Events.Add(sv + string.Concat(Array.ConvertAll(parameters, p => " " + p.parameterName + "=" + p.parameterValue)));

        public void SetUserProperty(string propertyName, string propertyValue)
        {
        }
    }
}
