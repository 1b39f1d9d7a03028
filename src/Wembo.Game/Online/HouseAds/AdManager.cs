using System.Text.Json;
using Wembo.Engine.Services;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;

namespace Wembo.Game.Online;

/// <summary>The answer of a schedule request: success, a failure text, and the schedule on success.</summary>
public delegate void AdManagerRes(bool res, string? str, List<AdInfo>? schedule);

/// <summary>
/// The game's house ads for the maker's other games: fetches their schedule from the main service and keeps it a day
/// in the store, picks one by weight, reports to the service when it was shown and when it was tapped, and carries
/// the picked ad's picture on one shared material for the ad popup. Runs one command at a time and lives through
/// scene loads.
/// </summary>
public sealed class AdManager : Component
{
    public enum Cmd { NONE = 0, GET_SCHEDULE = 1, AD_WAS_SHOWED = 2, AD_WAS_TAPPED = 3 }

    public const int adScheduleLifeTimeInSeconds = 86400;
    public const string CacheKey = "AdCache";
    public const string CacheTimeStampKey = "AdCacheTimeStamp";
    public const string ReturnedIndexKey = "AdCacheReturnedIndex";
    public const string LoadingImageKey = "LoadingAdImage";
    public const string ScheduleErrorText = "Get schedule from server returns with errors.";

    public AdInfo? CurrentAd;

    private Material? adMaterial;
    private List<AdInfo>? adSchedule;
    private bool waitingResponse;
    private Cmd curCmd;
    private DateTime lastQueryGetAdScheduleTimeStamp = DateTime.MinValue;
    private AdManagerRes? cb;
    private int lastAdIdxReturned = -1;

    public static AdManager? Instance { get; private set; }

    /// <summary>Whether a command is out and being polled.</summary>
    public bool IsWaitingResponse => waitingResponse;

    /// <summary>The material that carries the current ad's picture, made on first use.</summary>
    public Material GetMaterial() => adMaterial ??= new Material(Shader.Find("GUI/AlphaSelfIllum"), "Ad");

    public void RemoveTextureFromMaterial()
    {
        if (adMaterial != null)
            adMaterial.MainTexture = null;
    }

    /// <summary>Asks the main service for the schedule; <paramref name="res"/> gets exactly one answer. A caller still
    /// waiting for an earlier request is told it failed.</summary>
    public void GetAdScheduleFromWeb(AdManagerRes? res)
    {
        if (waitingResponse && curCmd == Cmd.GET_SCHEDULE && cb is { } replaced)
            MainThread.Post(() => replaced(false, ScheduleErrorText, null));
        cb = res;
        waitingResponse = true;
        curCmd = Cmd.GET_SCHEDULE;
        CmdGetAd.GetAd(onGetAdRes);
    }

    /// <summary>Reloads the stored schedule; true when it is younger than a day and holds a schedule.</summary>
    public bool IsScheduleCached()
    {
        var store = KeyValueStore.Default;
        lastAdIdxReturned = store.GetInt(ReturnedIndexKey, 0);
        if (!store.HasKey(CacheTimeStampKey))
            return false;
        lastQueryGetAdScheduleTimeStamp = ParseStamp(store.GetString(CacheTimeStampKey));
        var cached = store.GetString(CacheKey);
        if (cached.Length == 0)
            return false;
        if (!LoadSchedule(cached, save: false))
            return false;
        return (Clock.Now - lastQueryGetAdScheduleTimeStamp).TotalSeconds < adScheduleLifeTimeInSeconds && adSchedule != null;
    }

    public List<AdInfo>? GetCachedSchedule() => adSchedule;

    /// <summary>Picks an ad by weight: the first whose running sum of weights exceeds a uniform draw in [0, 1].</summary>
    public AdInfo? GetAdFromSchedule() => GetAdFromSchedule(Rng.Shared.Value);

    /// <summary>The pick for a given draw <paramref name="r"/>; none, stored as -1, when the weights sum to r or less.</summary>
    public AdInfo? GetAdFromSchedule(double r)
    {
        if (adSchedule == null || adSchedule.Count == 0)
            return null;
        for (var i = 0; i < adSchedule.Count; i++)
        {
            if (adSchedule[i].ProbabilityAccum > r)
            {
                lastAdIdxReturned = i;
                KeyValueStore.Default.SetInt(ReturnedIndexKey, i);
                CurrentAd = adSchedule[i];
                return CurrentAd;
            }
        }

        lastAdIdxReturned = -1;
        KeyValueStore.Default.SetInt(ReturnedIndexKey, -1);
        return null;
    }

    public AdInfo? GetCurrentAd() =>
        adSchedule != null && lastAdIdxReturned >= 0 && lastAdIdxReturned < adSchedule.Count ? adSchedule[lastAdIdxReturned] : null;

    public void AdWasShowed() => Report(Cmd.AD_WAS_SHOWED);

    public void AdWasTapped() => Report(Cmd.AD_WAS_TAPPED);

    public void SetLoadingAdImageFlag(bool loading) => KeyValueStore.Default.SetInt(LoadingImageKey, loading ? 1 : 0);

    public bool GetLoadingAdImageFlag() => KeyValueStore.Default.GetInt(LoadingImageKey) == 1;

    /// <summary>Reads a schedule text: a JSON array of ads, each with a numeric weight. An empty text changes nothing;
    /// one that is not a schedule leaves none. With <paramref name="save"/> it is stored with the time.</summary>
    public bool LoadSchedule(string? text, bool save)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        adSchedule = new List<AdInfo>();
        try
        {
            using var json = JsonDocument.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Array)
                throw new FormatException("The schedule is not a list.");
            var sum = 0.0;
            foreach (var entry in json.RootElement.EnumerateArray())
            {
                var ad = AdInfo.FromJson(entry);
                sum += ad.Probability;
                ad.ProbabilityAccum = sum;
                adSchedule.Add(ad);
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            Log.Warn("The house-ad schedule cannot be read: " + e.Message);
            adSchedule = null;
            return false;
        }

        if (save)
        {
            KeyValueStore.Default.SetString(CacheTimeStampKey, DateUtil.ConvertToStringWithSeconds(Clock.Now));
            KeyValueStore.Default.SetString(CacheKey, text);
        }

        return true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        curCmd = Cmd.NONE;
        if (Object.Parent == null)
            SceneObject.DontDestroyOnLoad(Object);
    }

    protected override void OnFrame()
    {
        if (!waitingResponse)
            return;
        switch (curCmd)
        {
            case Cmd.GET_SCHEDULE:
                CmdGetAd.Update();
                break;
            case Cmd.AD_WAS_SHOWED:
                CmdAdShowed.Update();
                break;
            case Cmd.AD_WAS_TAPPED:
                CmdAdTapped.Update();
                break;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Report(Cmd cmd)
    {
        var ad = GetCurrentAd();
        if (ad == null)
            return;
        waitingResponse = true;
        curCmd = cmd;
        if (cmd == Cmd.AD_WAS_SHOWED)
            CmdAdShowed.AdWasShowed(ad.Id, onReportRes);
        else
            CmdAdTapped.AdWasTapped(ad.Id, onReportRes);
    }

    private void onReportRes(bool res, string? str)
    {
        curCmd = Cmd.NONE;
        waitingResponse = false;
    }

    private void onGetAdRes(bool res, string? str)
    {
        curCmd = Cmd.NONE;
        waitingResponse = false;
        var answer = cb;
        cb = null;
        if (res && LoadSchedule(str, save: true))
        {
            lastQueryGetAdScheduleTimeStamp = Clock.Now;
            answer?.Invoke(true, null, adSchedule);
        }
        else
        {
            answer?.Invoke(false, ScheduleErrorText, null);
        }
    }

    // A stamp that does not read as a date counts as the earliest one, so the cache is stale.
    private static DateTime ParseStamp(string text)
    {
        try
        {
            return DateUtil.ConvertToDateTime(text);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or OverflowException)
        {
            return DateTime.MinValue;
        }
    }
}
