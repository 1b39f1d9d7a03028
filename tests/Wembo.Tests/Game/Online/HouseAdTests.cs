/*
 * Exercises the house ads from end to end: AdManager fetches, stores and picks from a weighted
 * schedule, and AdImageCacheManager fetches pictures into a folder. Requests go to the loopback
 * server that OnlineRun sets up, whose Handler decides the replies and whose Requests show what
 * was sent. Replies come back over later ticks, so the tests wait with TickUntil before they look
 * at results. The schedule lives in the default key-value store and the pictures in a temporary
 * folder, which some tests fill by hand to imitate an old or damaged cache.
 */
using System.Text;
using Wembo.Engine.Services;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.Online;

namespace Wembo.Tests.Game.Online;

[Collection("Runtime")]
public sealed class HouseAdTests : OnlineRun
{
    /// <summary>
    /// The weights add up to 1, so a draw between 0 and 1 finds an ad. The second ad has a link
    /// that is not a web link, and the third has neither picture nor link.
    /// </summary>
    private const string Schedule = """
        [{"Id": 11, "ImageURL": "castle.png", "LinkURL": "https://example.org/castle", "Probability": 0.2},
         {"Id": 12, "ImageURL": "caves.png", "LinkURL": "file:///bin/sh", "Probability": 0.3},
         {"Id": 13, "Message": "hi", "Probability": 0.5}]
        """;

    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");

    private readonly string cache = Directory.CreateTempSubdirectory("wembo-ad-cache-").FullName;
    private readonly AdManager ads;
    private readonly AdImageCacheManager pictures;

    public HouseAdTests()
    {
        // The folder is set before the picture manager is added, so it works in this test's own
        // folder from the start.
        AdImageCacheManager.CacheFolder = cache;
        var keeper = new SceneObject("House ads");
        ads = keeper.Add<AdManager>();
        pictures = keeper.Add<AdImageCacheManager>();
        // Picture paths get the image, the form op "ga" gets the schedule as base64 between the
        // res marks, and other requests, such as show and tap reports, get a plain ok.
        Server.Handler = (path, form) => path.StartsWith("/ads/", StringComparison.Ordinal) ? Png
            : form.GetValueOrDefault("op") == "ga" ? Encoding.ASCII.GetBytes("[res]" + Convert.ToBase64String(Encoding.ASCII.GetBytes(Schedule)) + "[/res]")
            : "[res]ok[/res]"u8.ToArray();
        Runtime.Tick();
    }

    public override void Dispose()
    {
        Links.Opener = null;
        // The run is ended before the folder is deleted, so the game is no longer using the cache.
        base.Dispose();
        Directory.Delete(cache, recursive: true);
    }

    [Fact]
    public void A_fetched_schedule_is_kept_a_day_and_picked_by_weight()
    {
        var answers = new List<(bool Res, List<AdInfo>? Schedule)>();
        ads.GetAdScheduleFromWeb((r, _, s) => answers.Add((r, s)));
        TickUntil(() => answers.Count > 0);

        var (res, schedule) = Assert.Single(answers);
        Assert.True(res);
        // Each ad carries the running sum of the weights: 0.2, then 0.2 + 0.3 = 0.5, then 1.0.
        // Rounding hides floating-point drift.
        Assert.Equal([0.2, 0.5, 1.0], schedule!.ConvertAll(a => Math.Round(a.ProbabilityAccum, 6)));
        Assert.True(ads.IsScheduleCached());
        // A draw picks the first ad whose sum reaches it: 0.45 is past 0.2 but within 0.5, so ad
        // 12.
        Assert.Equal(12, ads.GetAdFromSchedule(0.45)!.Id);
        Assert.Equal(11, ads.GetAdFromSchedule(0.1)!.Id);
        Assert.Equal(13, ads.GetAdFromSchedule(0.9)!.Id);
        // The index of the last pick is stored, here 2 for ad 13.
        Assert.Equal(2, KeyValueStore.Default.GetInt(AdManager.ReturnedIndexKey));

        // These weights reach only 0.5, so a draw of 0.7 finds no ad. The index becomes -1 and
        // there is no current ad either.
        ads.LoadSchedule("""[{"Probability": 0.2}, {"Probability": 0.3}]""", save: false);
        Assert.Null(ads.GetAdFromSchedule(0.7));
        Assert.Equal(-1, KeyValueStore.Default.GetInt(AdManager.ReturnedIndexKey));
        Assert.Null(ads.GetCurrentAd());
    }

    /// <summary>
    /// The limit is exclusive: at 86399 seconds the schedule still counts, at exactly 24 hours it
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(86399, true)]
    [InlineData(86400, false)]
    public void The_stored_schedule_lasts_a_day(int ageSeconds, bool cached)
    {
        KeyValueStore.Default.SetString(AdManager.CacheKey, Schedule);
        KeyValueStore.Default.SetString(AdManager.CacheTimeStampKey,
            DateUtil.ConvertToStringWithSeconds(Clock.Now.AddSeconds(-ageSeconds)));
        Assert.Equal(cached, ads.IsScheduleCached());
    }

    /// <summary>
    /// Each row damages one half only: a bad time stamp with a good schedule, or a current stamp
    /// with broken JSON, an ad without a Probability, or an object where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("ab/cd/efgh 12:34:56", Schedule)]
    [InlineData("garbage", Schedule)]
    [InlineData("now", "{not json")]
    [InlineData("now", """[{"Id": 1}]""")]
    [InlineData("now", """{"Probability": 1}""")]
    public void A_damaged_cache_counts_as_not_cached(string stamp, string cached)
    {
        KeyValueStore.Default.SetString(AdManager.CacheKey, cached);
        KeyValueStore.Default.SetString(AdManager.CacheTimeStampKey,
            stamp == "now" ? DateUtil.ConvertToStringWithSeconds(Clock.Now) : stamp);
        Assert.False(ads.IsScheduleCached());
    }

    [Fact]
    public void A_schedule_that_is_no_list_of_ads_is_one_failure()
    {
        // The wrapping and the JSON are both valid; only the shape is wrong, so the failure has to
        // come from reading the schedule.
        Server.Handler = MakerServer.Always("[res]" + Convert.ToBase64String("{\"ads\": 3}"u8.ToArray()) + "[/res]");
        var answers = new List<(bool, string?)>();
        ads.GetAdScheduleFromWeb((r, s, _) => answers.Add((r, s)));
        TickUntil(() => answers.Count > 0);
        // One more tick gives a second callback the chance to show up, which Single would then
        // catch.
        Runtime.Tick();

        Assert.Equal((false, AdManager.ScheduleErrorText), Assert.Single(answers));
    }

    [Fact]
    public void Shows_and_taps_are_reported_with_the_ad_and_only_web_links_open()
    {
        var opened = new List<string>();
        Links.Opener = opened.Add;
        ads.LoadSchedule(Schedule, save: false);
        var popup = new SceneObject("AdPopup").Add<SetIconAndTexts>();

        ads.GetAdFromSchedule(0.1);
        ads.AdWasShowed();
        // Each report is finished before the next begins, which keeps the order of the recorded
        // requests fixed.
        TickUntil(() => !ads.IsWaitingResponse);
        popup.OnRelease(null);
        TickUntil(() => !ads.IsWaitingResponse);
        // The draw of 0.3 makes ad 12 current. Its tap is still reported, but its file link must
        // not reach the opener.
        ads.GetAdFromSchedule(0.3);
        popup.OnRelease(null);
        TickUntil(() => !ads.IsWaitingResponse);

        var sent = Server.Requests.ToArray();
        // The part of the dt field before the first dot is the ad's id; op is aws for a show and
        // awt for a tap.
        Assert.Equal(["aws:11", "awt:11", "awt:12"], Array.ConvertAll(sent, r => r.Form["op"] + ":" + r.Form["dt"].Split('.')[0]));
        Assert.Equal(["https://example.org/castle"], opened);
    }

    [Fact]
    public void A_picture_is_fetched_once_then_read_from_the_cache()
    {
        var answers = new List<(bool Res, Texture? Tex)>();
        Assert.True(pictures.LoadImage("castle.png", (r, _, t) => answers.Add((r, t))));
        TickUntil(() => answers.Count > 0);
        // No tick follows this call, so the cached picture has to be delivered before LoadImage
        // returns.
        Assert.True(pictures.LoadImage("castle.png", (r, _, t) => answers.Add((r, t))));

        Assert.Equal(2, answers.Count);
        Assert.All(answers, a => Assert.Equal((true, 1f), (a.Res, a.Tex!.Width)));
        var (method, path, _) = Assert.Single(Server.Requests);
        Assert.Equal(("GET", "/ads/castle.png"), (method, path));
        Assert.Equal(1, KeyValueStore.Default.GetInt("castle.png-width"));
    }

    [Fact]
    public void A_second_load_during_a_download_is_refused_and_the_first_caller_keeps_its_picture()
    {
        var first = new List<(bool Res, string? Str)>();
        var second = new List<(bool Res, string? Str)>();
        pictures.LoadImage("castle.png", (r, s, _) => first.Add((r, s)));
        // The refused call returns false and also answers its callback with BusyText, so the
        // caller learns of it both ways.
        Assert.False(pictures.LoadImage("caves.png", (r, s, _) => second.Add((r, s))));
        TickUntil(() => first.Count > 0);
        Runtime.Tick();

        Assert.Equal([(true, null)], first);
        Assert.Equal([(false, AdImageCacheManager.BusyText)], second);
    }

    /// <summary>
    /// Names with a folder part, a bare parent reference and an empty name are turned down before
    /// any request. The callback still answers, once, with false.
    /// </summary>
    [Theory]
    [InlineData("../escape.png")]
    [InlineData("ads/castle.png")]
    [InlineData("..\\castle.png")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData("..")]
    public void A_picture_name_that_is_a_path_is_never_fetched_or_read(string name)
    {
        var answers = new List<bool>();
        Assert.False(pictures.LoadImage(name, (r, _, _) => answers.Add(r)));
        Assert.False(pictures.IsImageInCache(name));
        Runtime.Tick();

        Assert.Equal([false], answers);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_damaged_cached_picture_is_fetched_again_and_a_reply_that_is_no_picture_fails()
    {
        File.WriteAllText(Path.Combine(cache, "castle.png"), "not a picture");
        // A file that does not decode gives null here, and LoadImage then downloads the picture as
        // if it were missing.
        Assert.Null(pictures.LoadImageFromCache("castle.png"));
        var answers = new List<bool>();
        pictures.LoadImage("castle.png", (r, _, _) => answers.Add(r));
        TickUntil(() => answers.Count > 0);
        Assert.Equal([true], answers);

        Server.Handler = MakerServer.Always("<html>moved</html>");
        pictures.LoadImage("caves.png", (r, _, _) => answers.Add(r));
        TickUntil(() => answers.Count > 1);
        Assert.Equal([true, false], answers);
        // A reply that is no picture is not left in the cache, so a later load does not find it
        // there.
        Assert.False(pictures.IsImageInCache("caves.png"));
    }
}
