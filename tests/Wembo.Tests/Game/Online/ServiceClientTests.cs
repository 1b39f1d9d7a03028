/*
 * Runs the service clients against a local test server: sibling game info and availability, the
 * daily offer, the sale built on it, and the server date. A test sets the server's handler or
 * misbehaviour, starts a request with a callback and ticks until the answer has been collected,
 * since replies arrive while the game runs. It then checks both the answer and the requests the
 * server logged, which shows when a client answered from memory or asked nothing. The offer
 * clients make two requests in order, a token first and then the offer that needs it.
 */
using System.Text;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Online;

[Collection("Runtime")]
public sealed class ServiceClientTests : OnlineRun
{
    /// <summary>
    /// Builds a reply as the encoded commands expect it: the text as base64 between its tags. The
    /// text goes through ASCII, so it must hold no other characters or they turn into question
    /// marks.
    /// </summary>
    private static byte[] Encoded(string begin, string text, string end) =>
        Encoding.ASCII.GetBytes(begin + Convert.ToBase64String(Encoding.ASCII.GetBytes(text)) + end);

    [Fact]
    public void Sibling_info_is_remembered_after_a_success_and_forgotten_after_a_failure()
    {
        Server.Handler = (_, _) => Encoded("[res]", """{"Available": true, "StoreLink": "https://s", "ImageLink": "https://i"}""", "[/res]");
        var info = new SceneObject("Info").Add<MirethornGetInfo>();
        var answers = new List<(bool Res, GlissomInfo? Info)>();
        info.GetGlissomInfo((r, i) => answers.Add((r, i)));
        TickUntil(() => answers.Count > 0);
        // No tick follows this call, yet the next line expects two answers: a remembered result is
        // handed over before the method returns, and the server sees one request in all.
        info.GetGlissomInfo((r, i) => answers.Add((r, i)));

        Assert.Equal(2, answers.Count);
        Assert.Single(Server.Requests);
        Assert.True(answers[1].Res && answers[1].Info!.Available);
        Assert.Equal("https://s", answers[1].Info!.StoreLink);

        // "yes" is a string where a boolean is expected, so the reply counts as a failure. Moving
        // the wall clock on by 25 hours makes the remembered answer too old, which is what sends
        // the client back to the server.
        Server.Handler = MakerServer.Always("[res]" + Convert.ToBase64String("{\"Available\": \"yes\"}"u8.ToArray()) + "[/res]");
        ((TickedTimeProvider)Clock.Wall).Advance(TimeSpan.FromHours(25));
        info.GetGlissomInfo((r, i) => answers.Add((r, i)));
        TickUntil(() => answers.Count > 2);
        Server.Handler = (_, _) => Encoded("[res]", """{"Available": false}""", "[/res]");
        // The failure left nothing to answer from, so this call goes out as the third request and
        // brings the new value.
        info.GetGlissomInfo((r, i) => answers.Add((r, i)));
        TickUntil(() => answers.Count > 3);

        Assert.Equal((false, null), answers[2]);
        Assert.Equal(3, Server.Requests.Count);
        Assert.False(answers[3].Info!.Available);
    }

    /// <summary>
    /// With 23 hours since the last question nothing is sent; with 25 it is. Zero stands for no
    /// stored date at all, which also asks. The reply is matched with its case, so "True" counts as
    /// not available.
    /// </summary>
    [Theory]
    [InlineData(23, false, "true", true)]
    [InlineData(25, true, "true", true)]
    [InlineData(25, true, "True", false)]
    [InlineData(0, true, "false", false)]
    public void The_sibling_game_is_asked_after_at_most_once_a_day(int hoursAgo, bool asks, string reply, bool available)
    {
        ConfigParams.glissomIsAvailable = true;
        if (hoursAgo > 0)
            KeyValueStore.Default.SetInt(GlissomAvailablityChecker.DateKey, DateUtil.ConvertToInt32(Clock.Now.AddHours(-hoursAgo)));
        Server.Handler = MakerServer.Always("[res]" + reply + "[/res]");
        var checker = new SceneObject("Checker").Add<GlissomAvailablityChecker>();
        Runtime.Tick();
        // A checker that asks is gone once it has its answer, which gives the wait an end. One
        // that does not ask gives no such sign, so it gets 20 frames in which a request could
        // still show up.
        if (asks)
            TickUntil(() => !checker.IsLive());
        else
            for (var i = 0; i < 20; i++)
                Runtime.Tick();

        Assert.Equal(asks ? 1 : 0, Server.Requests.Count);
        // When nothing is asked the flag must keep the true it was given at the start.
        Assert.Equal(asks ? available : true, ConfigParams.glissomIsAvailable);
        if (asks)
            Assert.Equal(DateUtil.ConvertToInt32(Clock.Now), KeyValueStore.Default.GetInt(GlissomAvailablityChecker.DateKey), 5f);
    }

    /// <summary>
    /// An offer reads date;discount;item. A lone valid date is accepted as a success without an
    /// offer, and its date is not passed on: the caller gets the earliest date, 0 and -2. A date of
    /// seven digits, a month 13 or a discount in words fails with those same values.
    /// </summary>
    [Theory]
    [InlineData("20240305;30;1004", true, "2024-03-05", 30, 1004)]
    [InlineData("20240305", true, null, 0, -2)]
    [InlineData("2024035;30;1004", false, null, 0, -2)]
    [InlineData("20241305;30;1004", false, null, 0, -2)]
    [InlineData("20240305;thirty;1004", false, null, 0, -2)]
    public void The_daily_offer_takes_a_token_then_the_offer(string offer, bool res, string? date, int discount, int item)
    {
        // The offer is given out only to a request that carries the token from the first reply, so
        // a client that drops or alters the token gets an error instead.
        Server.Handler = (_, form) => form["op"] == "gt" ? "[tk]t0k[/tk]"u8.ToArray()
            : form["op"] == "do" && form["tk"] == "t0k" ? Encoded("[do]", offer, "[/do]") : "[err]bad token[/err]"u8.ToArray();
        var client = new SceneObject("Offer").Add<DailyOfferBackEnd>();
        Runtime.Tick();
        var answers = new List<(bool, DateTime, int, int)>();
        client.GetOffer((r, d, dis, id) => answers.Add((r, d, dis, id)));
        TickUntil(() => answers.Count > 0);

        var expected = date == null ? DateTime.MinValue : DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((res, expected, discount, item), Assert.Single(answers));
        Assert.Equal(["gt", "do"], Server.Requests.Select(r => r.Form["op"]));
    }

    [Fact]
    public void A_failed_token_is_the_no_offer_answer_and_a_replaced_caller_still_hears()
    {
        Server.Behaviour = MakerServer.Misbehaviour.ServerError;
        var client = new SceneObject("Offer").Add<DailyOfferBackEnd>();
        Runtime.Tick();
        var first = new List<(bool, DateTime, int, int)>();
        var second = new List<(bool, DateTime, int, int)>();
        client.GetOffer((r, d, dis, id) => first.Add((r, d, dis, id)));
        // This second call comes before the first was answered. Both callers must get the failure
        // once, unlike the static web commands, where a second start silences the first caller.
        client.GetOffer((r, d, dis, id) => second.Add((r, d, dis, id)));
        TickUntil(() => second.Count > 0);
        Runtime.Tick();

        Assert.Equal([(false, DateTime.MinValue, 0, -2)], first);
        Assert.Equal([(false, DateTime.MinValue, 0, -2)], second);
    }

    /// <summary>
    /// "none" does not parse as an offer, so no sale is announced, though both requests are still
    /// made.
    /// </summary>
    [Theory]
    [InlineData("20240305;30;1004", 1)]
    [InlineData("none", 0)]
    public void The_sales_manager_takes_its_sale_from_the_daily_offer_service(string offer, int events)
    {
        // Holding each reply back for 40 ms keeps the answer from being ready at once, so the wait
        // below has to span several frames and two round trips.
        Server.Handler = (_, form) => { Thread.Sleep(40); return form["op"] == "gt" ? "[tk]t0k[/tk]"u8.ToArray() : Encoded("[do]", offer, "[/do]"); };
        new SceneObject("Offer").Add<DailyOfferBackEnd>();
        var sales = new SceneObject("Sales").Add<SalesManager>();
        Runtime.Tick();
        var heard = new List<OnSale?>();
        sales.OnSaleRequest += heard.Add;
        sales.RequestOffer();
        Assert.Empty(heard);
        // The server logs a request before it writes the reply, so its count says nothing of the answer; the day of
        // the last request is stored as the answer is taken in, with or without a sale, and nothing is heard after.
        TickUntil(() => KeyValueStore.Default.GetString(SalesManager.LastOfferRequestDateKey) != "");
        for (var i = 0; i < 10; i++)
            Runtime.Tick();

        Assert.Equal(events, heard.Count);
        Assert.Equal(events == 1 ? 1004 : null, sales.CurrentSale?.ItemId);
        Assert.Equal(["gt", "do"], Server.Requests.Select(r => r.Form["op"]));
    }

    [Fact]
    public void The_menus_sale_panel_asks_for_the_current_sale_and_starts_none_though_the_service_has_one()
    {
        // The service would hand over a well-formed offer if asked, so the silence checked below
        // comes from the panel and the sales manager and not from a lack of offers.
        Server.Handler = (_, form) => form["op"] == "gt" ? "[tk]t0k[/tk]"u8.ToArray() : Encoded("[do]", "20240305;30;-1", "[/do]");
        new SceneObject("Offer").Add<DailyOfferBackEnd>();
        var sales = new SceneObject("Sales").Add<SalesManager>();
        Runtime.Tick();
        var heard = new List<OnSale?>();
        sales.OnSaleRequest += heard.Add;
        new SceneObject("Daily offer panel").Add<DailyButtonPanelEnabler>();
        // Long enough for a request to the service to be answered.
        for (var i = 0; i < 300; i++)
        {
            Runtime.Tick();
            Thread.Sleep(1);
        }

        Assert.Empty(heard);

        Assert.Empty(Server.Requests);
        Assert.Null(sales.CurrentSale);
    }

    /// <summary>
    /// The leap day has to be read as a real date. A dashed date and an error reply both give the
    /// earliest date, so the caller has no separate failure flag to look at.
    /// </summary>
    [Theory]
    [InlineData("[date]20240229[/date]", "2024-02-29")]
    [InlineData("[date]2024-02-29[/date]", null)]
    [InlineData("[err]later[/err]", null)]
    public void The_server_date_is_eight_digits_or_the_earliest_date(string reply, string? date)
    {
        Server.Handler = MakerServer.Always(reply);
        var client = new SceneObject("Date").Add<ServerDateBackEnd>();
        var answers = new List<DateTime>();
        client.GetServerDate(answers.Add);
        TickUntil(() => answers.Count > 0);

        var expected = date == null ? DateTime.MinValue : DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal([expected], answers);
        Assert.Equal("getDate", Assert.Single(Server.Requests).Form["op"]);
    }
}
