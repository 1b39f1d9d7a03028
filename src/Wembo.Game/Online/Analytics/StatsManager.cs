/*
 * Static Log calls pass through the live manager to LogEvent, which hands the event to Send once
 * for each service; Send alone decides the event's name and what each positional text means.
 * OnStart collects the services and opens their sessions, and OnApplicationQuit closes them. The
 * service list doubles as the started flag, so the public methods that use it return early while
 * it is null. Timed events wait in a dictionary between LogEventTimed and LogEventEndTimed, then
 * go out through LogEvent. The daily summary bypasses Send and writes to the services directly.
 */
using System.Globalization;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>
/// Sends each analytics event to every service on its object, turning an event id and up to five texts into the
/// event's name and named parameters. Until it has started, events are dropped.
/// </summary>
public sealed class StatsManager : SceneSingleton<StatsManager>
{
    private const string Currency = "Skullies";

    /// <summary>
    /// Null until OnStart has run.
    /// </summary>
    private List<iStatsService>? statsServices;
    /// <summary>
    /// Keyed by event id, so one timing at most runs for each id; created by the first timed event.
    /// </summary>
    private Dictionary<StatVar, TimeEventParams>? timedEvents;

    /// <summary>Logs an event when a manager exists; callers without one lose nothing but the record.</summary>
    public static void Log(StatVar sv, string? param1 = null, string? param2 = null, string? param3 = null,
        string? param4 = null, string? param5 = null)
    {
        if (IsAvailable())
            Instance?.LogEvent(sv, param1, param2, param3, param4, param5);
    }

    public void LogEvent(StatVar sv, string? param1, string? param2, string? param3, string? param4, string? param5)
    {
        if (statsServices == null)
            return;
        foreach (var service in statsServices)
            Send(service, sv, param1, param2, param3, param4, param5);
    }

    /// <summary>The once-a-day summary: the day that ended, then its counters zeroed.</summary>
    public void LogNewDayEvent()
    {
        if (statsServices == null)
            return;
        // The counters are copied before the resets below, because the sends come afterwards and
        // each service must get the ended day's numbers rather than zeros.
        var previous = PrefsWrapper.GetLastIncomeDate();
        var earned = PrefsWrapper.GetDailyEarnedSkullies();
        var interstitial = PrefsWrapper.GetDailyWatchedAd(AdUnitType.Interstitial);
        var rewarded = PrefsWrapper.GetDailyWatchedAd(AdUnitType.Rewarded);
        // With no service attached the list is empty but not null, so the counters are still
        // zeroed.
        PrefsWrapper.ResetDailyWatchedAd(AdUnitType.Rewarded);
        PrefsWrapper.ResetDailyWatchedAd(AdUnitType.Interstitial);
        PrefsWrapper.SetDailyEarnedSkullies(0);
        foreach (var service in statsServices)
        {
            service.LogEvent("new_day",
            [
                new("previous_date", previous),
                new("daily_earned_soft", Text(earned)),
                new("total_earned_soft", Text(PrefsWrapper.GetHistoricalMoney())),
                new("total_spent_soft", Text(PrefsWrapper.GetHistoricalSpentMoney())),
                new("soft_balance", Text(PlayerAccount.Available?.RetrieveMoney() ?? PrefsWrapper.GetMoney())),
            ]);
            // A second event for the same day, sent from the copies taken above.
            service.LogEvent("daily_ads_watched", [new("interstitial", Text(interstitial)), new("rewarded", Text(rewarded))]);
        }
    }

    public void SetUserProperty(string propertyName, string propertyValue)
    {
        if (statsServices == null)
            return;
        foreach (var service in statsServices)
            service.SetUserProperty(propertyName, propertyValue);
    }

    /// <summary>
    /// Sends nothing yet; starting the same id again replaces the earlier start time and texts.
    /// </summary>
    public void LogEventTimed(StatVar sv, string? param1 = null, string? param2 = null)
    {
        if (statsServices == null)
            return;
        timedEvents ??= [];
        timedEvents[sv] = new TimeEventParams { time = Clock.Now, param1 = param1, param2 = param2 };
    }

    public void LogEventEndTimed(StatVar sv)
    {
        // Remove also takes the entry out, so a second end without a new start sends nothing.
        if (timedEvents == null || !timedEvents.Remove(sv, out var started))
            return;
        // The cast drops the fraction: 12.9 seconds is sent as "12".
        var seconds = Text((int)(Clock.Now - started.time).TotalSeconds);
        // The elapsed seconds take the first position, so the texts given at the start move to
        // second and third; the second text is passed only when the first was given.
        LogEvent(sv, seconds, started.param1, started.param1 != null ? started.param2 : null, null, null);
    }

    protected override void OnStart()
    {
        // GetComponents fills this list, so a service added to the object after the start gets no
        // events.
        statsServices = [];
        Object.GetComponents(statsServices);
        foreach (var service in statsServices)
            service.SessionStart();
    }

    protected override void OnApplicationQuit()
    {
        if (statsServices == null)
            return;
        foreach (var service in statsServices)
            service.SessionEnd();
    }

    /// <summary>
    /// The same position means different things for different ids, so callers must order their
    /// texts by the case here. An id without a case, such as NEW_DAY, sends nothing.
    /// </summary>
    private static void Send(iStatsService s, StatVar sv, string? p1, string? p2, string? p3, string? p4, string? p5)
    {
        switch (sv)
        {
            case StatVar.START_LEVEL_CASTLE or StatVar.START_LEVEL_CAVES or StatVar.START_LEVEL_ROOFTOP:
                // The offset within the run picks the chapter: START_LEVEL_CAVES is 1 - 0 = 1,
                // "Caves".
                s.LogEvent("START_LEVEL", "Character", p1, "Chapter", ChapterName(sv - StatVar.START_LEVEL_CASTLE), "Level", p2);
                break;
            case StatVar.START_CHALLENGE:
                s.LogEvent("START_CHALLENGE", "Level", p1);
                break;
            case StatVar.START_ENDLESS_CASTLE or StatVar.START_ENDLESS_CAVES or StatVar.START_ENDLESS_ROOFTOP:
                // The endless run starts at 4, so START_ENDLESS_ROOFTOP gives 6 - 4 = 2,
                // "Rooftop".
                s.LogEvent("START_ENDLESS", "Character", p1, "Chapter", ChapterName(sv - StatVar.START_ENDLESS_CASTLE), "Level", p2);
                break;
            case StatVar.BUY_ITEM:
                // The array overload is needed for "value": StatsCloudAnalytics writes it as a
                // number only there, and as quoted text from the others.
                s.LogEvent("spend_virtual_currency",
                    [new("item_category", p1 ?? ""), new("item_name", p2 ?? ""), new("value", p3 ?? ""), new("virtual_currency_name", Currency)]);
                break;
            case StatVar.TUMBRELLE_POPUP:
                s.LogEvent("CROSS_PROMOTION_TAP", "itemName", "Tumbrelle");
                break;
            case StatVar.GLISSOM_POPUP:
                s.LogEvent("CROSS_PROMOTION_TAP", "itemName", "Glissom");
                break;
            case StatVar.AD_REQUESTED:
                s.LogEvent("ad_requested",
                    [new("ad_platform", AdPlatform()), new("ad_format", p1 ?? ""), new("ad_unit_name", p2 ?? ""), new("ad_placement", p3 ?? "")]);
                break;
            case StatVar.AD_SERVED:
                // The order differs from AD_REQUESTED: here the first text is the source, the
                // second the value and the third the format.
                s.LogEvent("ad_served",
                [
                    new("ad_platform", AdPlatform()), new("ad_source", p1 ?? ""), new("ad_format", p3 ?? ""), new("value", p2 ?? ""),
                    new("ad_unit_name", p4 ?? ""), new("ad_placement", p5 ?? ""),
                ]);
                break;
            case StatVar.TUTORIAL_BEGIN:
                s.LogEvent("tutorial_begin");
                break;
            case StatVar.TUTORIAL_COMPLETE:
                s.LogEvent("tutorial_complete");
                break;
            case StatVar.EARN_VIRTUAL_CURRENCY:
                // Read at the moment of sending, so it includes the new earnings only if they were
                // credited before the event was logged.
                var balance = PlayerAccount.Available?.RetrieveMoney() ?? PrefsWrapper.GetMoney();
                s.LogEvent("earn_virtual_currency",
                    [new("virtual_currency_name", Currency), new("value", p1 ?? ""), new("earn_source", p2 ?? ""), new("new_balance", Text(balance))]);
                break;
            case StatVar.LOGIN:
                s.LogEvent("login", [new("method", p1 ?? "")]);
                break;
        }
    }

    /// <summary>
    /// Any index other than 0 or 1 reads as the rooftop.
    /// </summary>
    private static string ChapterName(int i) => i switch { 0 => "Castle", 1 => "Caves", _ => "Rooftop" };

    private static string AdPlatform() => AdsManager.IsAvailable() ? AdsManager.Instance!.GetAdPlatformName() : "";

    /// <summary>
    /// Invariant culture keeps the number's text the same whatever the device's language.
    /// </summary>
    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
