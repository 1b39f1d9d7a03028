/*
 * Keeps single settings, dates and daily counters directly under their own keys in the key-value
 * store, outside the saved game record. Switches are stored as integers, and only 1 reads as on.
 * Dates go out through DateText and come back through ReadDate, where each caller picks what a
 * missing or unreadable date means. Counters and money totals put GetUsername() before the key, so
 * portal users don't share them. Those setters write at once: Save also writes the record and may
 * reach the cloud, while Store.Flush writes the store alone.
 */
using System.Globalization;

using Wembo.Game.Online;

namespace Wembo.Game.PlayerData;

// The loose keys beside the saved game: settings and bookkeeping. Most are not flushed here; they become
// durable at the next save of the record, which flushes the whole store.
public static partial class PrefsWrapper
{
    /// <summary>How dates are kept as text; any form the same game reads back would do.</summary>
    public const string DateFormat = "dd/MM/yyyy HH:mm:ss";

    public static void SetMusicVolume(float volume) => Store.SetFloat("MusicVolume", volume);

    public static float GetMusicVolume() => Store.GetFloat("MusicVolume", 1f);

    public static void SetFXVolume(float volume) => Store.SetFloat("FXVolume", volume);

    public static float GetFXVolume() => Store.GetFloat("FXVolume", 1f);

    public static void SetGore(int gore) => Store.SetInt("Gore", gore);

    /// <summary>
    /// The fallback is the stored form, not a bool: pass 1 for on when the key is missing; any
    /// other number reads as off.
    /// </summary>
    public static bool GetGore(int fallback) => Store.GetInt("Gore", fallback) == 1;

    /// <summary>Stores the vibration setting and switches vibration to match.</summary>
    public static void SetHaptics(int haptics)
    {
        Store.SetInt("Haptics", haptics);
        Hero.HapticsManager.Enabled = haptics == 1;
    }

    /// <summary>The stored vibration setting; vibration is switched to match it.</summary>
    public static bool GetHaptics(int fallback)
    {
        var on = Store.GetInt("Haptics", fallback) == 1;
        // Reading has this side effect on purpose of the match: a caller that only loads the
        // setting also brings the vibration switch in line with it.
        Hero.HapticsManager.Enabled = on;
        return on;
    }

    public static void SetGameCenter(int on) => Store.SetInt("GameCenter", on);

    public static bool GetGameCenter(int fallback) => Store.GetInt("GameCenter", fallback) == 1;

    public static void SetICloud(int on) => Store.SetInt("iCloud", on);

    public static bool GetICloud(int fallback) => Store.GetInt("iCloud", fallback) == 1;

    public static void SetGlissomAvailable(int on) => Store.SetInt("GlissomAvailable", on);

    public static void SetGlissomAvailable(bool on) => SetGlissomAvailable(on ? 1 : 0);

    public static bool GetGlissomAvailable() => Store.GetInt("GlissomAvailable") == 1;

    public static void SetiPodMusic(int on) => Store.SetInt("iPodMusic", on);

    public static bool GetiPodMusic() => Store.GetInt("iPodMusic") == 1;

    /// <summary>1 while the tutorial is still to be offered.</summary>
    public static void SetTutorial(int tutorial) => Store.SetInt("Tutorial", tutorial);

    /// <summary>
    /// A missing key counts as 1, so a new player is offered the tutorial before anything was
    /// stored.
    /// </summary>
    public static bool GetTutorial() => Store.GetInt("Tutorial", 1) == 1;

    public static void IncrementSessions() => Store.SetInt("TotalSessions", Store.GetInt("TotalSessions") + 1);

    public static int GetTotalSessions() => Store.GetInt("TotalSessions");

    public static void SetFirstStartDate() => Store.SetString("FirstStart", DateText(Clock.Now));

    /// <summary>The first start's date, stamped now when it is missing.</summary>
    public static DateTime GetTimeFromStartDate()
    {
        var now = Clock.Now;
        if (!Store.HasKey("FirstStart"))
            SetFirstStartDate();
        // The text holds whole seconds, so even a date stamped just now comes back without its
        // fraction. An unreadable text gives the present time and is not stamped again.
        return ReadDate("FirstStart", now, now);
    }

    public static void SetLastAskRate()
    {
        // The date and the "asked" mark are set together; WasRateAsked looks only at the mark.
        Store.SetString("LastAskRate", DateText(Clock.Now));
        Store.SetInt("Rate", 1);
    }

    /// <summary>
    /// Never asked reads as now, so the time elapsed comes out as about zero; use WasRateAsked to
    /// tell the two apart.
    /// </summary>
    public static DateTime LastAskRate() => ReadDate("LastAskRate", Clock.Now, Clock.Now);

    public static bool WasRateAsked() => Store.GetInt("Rate") == 1;

    public static void CanRate(bool can) => Store.SetInt("CanRate", can ? 1 : 0);

    public static bool CanRate() => Store.GetInt("CanRate", 1) == 1;

    public static void SetLastOfferShown() => Store.SetString("LastOfferShown", DateText(Clock.Now.Date));

    /// <summary>
    /// A missing or unreadable date becomes the earliest possible one, so the last offer seems to
    /// lie very far back.
    /// </summary>
    public static DateTime LastOfferShown() => ReadDate("LastOfferShown", DateTime.MinValue, DateTime.MinValue);

    public static void SetTweetDate() => Store.SetString("LastTweetDate", DateText(Clock.Now.Date));

    /// <summary>
    /// Both fallbacks fall on today. That is why GetDaysSinceLastTweet checks the key itself before
    /// it counts; with an unreadable date it answers 0, not −1.
    /// </summary>
    public static DateTime GetTweetDate() => ReadDate("LastTweetDate", Clock.Now.Date, Clock.Now);

    /// <summary>Days since the date was stamped; −1 when it never was.</summary>
    public static int GetDaysSinceLastTweet() =>
        Store.HasKey("LastTweetDate") ? (Clock.Now.Date - GetTweetDate().Date).Days : -1;

    public static void SetDailyEarnedSkullies(int skullies)
    {
        Store.SetInt(GetUsername() + "-des", skullies);
        Save();
    }

    public static void AddDailyEarnedSkullies(int amount) => SetDailyEarnedSkullies(GetDailyEarnedSkullies() + amount);

    public static int GetDailyEarnedSkullies() => Store.GetInt(GetUsername() + "-des");

    public static void SetDailyIAPIncome(float income)
    {
        Store.SetFloat(GetUsername() + "-diapi", income);
        Save();
    }

    public static void ResetDailyWatchedAd(AdUnitType id)
    {
        Store.SetInt(WatchedAdKey(id), 0);
        Save();
    }

    public static void AddDailyWatchedAd(int amount, AdUnitType id)
    {
        Store.SetInt(WatchedAdKey(id), GetDailyWatchedAd(id) + amount);
        Save();
    }

    public static int GetDailyWatchedAd(AdUnitType id) => Store.GetInt(WatchedAdKey(id));

    public static void SetHistoricalMoney(int money)
    {
        // Flushes the store without encoding the record or starting a cloud write, unlike the
        // daily counters.
        Store.SetInt(GetUsername() + "-hm", money);
        Store.Flush();
    }

    public static int GetHistoricalMoney() => Store.GetInt(GetUsername() + "-hm");

    public static void SetHistorialSpentMoney(int money)
    {
        Store.SetInt(GetUsername() + "-hsm", money);
        Store.Flush();
    }

    public static int GetHistoricalSpentMoney() => Store.GetInt(GetUsername() + "-hsm");

    /// <summary>
    /// The invariant culture matters: "/" and ":" in a format stand for the culture's own
    /// separators, and ReadDate accepts only this exact form.
    /// </summary>
    internal static string DateText(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Rewarded ads have their own counter; all other ad types share the "Interstitial" one.
    /// </summary>
    private static string WatchedAdKey(AdUnitType id) =>
        GetUsername() + "-dwa" + (id == AdUnitType.Rewarded ? "Rewarded" : "Interstitial");

    /// <summary>
    /// Tells a key that was never written from one whose text does not parse, since callers treat
    /// them differently. The bad text is logged and left in the store.
    /// </summary>
    private static DateTime ReadDate(string key, DateTime missing, DateTime unreadable)
    {
        if (!Store.HasKey(key))
            return missing;
        var text = Store.GetString(key);
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        Log.Warn($"Cannot parse {key}: \"{text}\" is not a date.");
        return unreadable;
    }
}
