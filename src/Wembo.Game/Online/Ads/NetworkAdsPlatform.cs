using System.Globalization;

namespace Wembo.Game.Online;

/// <summary>
/// The ad adapter, over the desktop's stand-in for an ad network: ads of the game's own (house ads), one interstitial
/// unit and one rewarded unit, so that nothing leaves the machine. A unit loads
/// <see cref="ReadySeconds"/> after it is asked for, and fails to when the device has no network or the unit has no id
/// (outside test mode, the ids are set on the scene object); a failed load is
/// counted and tried again every 2 s until one comes, and a unit that failed more than five times running reads as
/// failing, so a caller can offer the other one. A show runs for <see cref="ShowSeconds"/> of real time and can be left
/// early; <see cref="HouseAdCard"/>, on the same object, draws it while <see cref="IsShowing"/> holds. Loads and served
/// ads go to the analytics. Inside the editor every unit is ready and a show is a full-screen fake ad with a "Close"
/// button.
/// </summary>
public sealed class NetworkAdsPlatform : Component, IAdsPlatform
{
    /// <summary>Seconds from a load request until the unit is ready.</summary>
    public const float ReadySeconds = 0.2f;

    /// <summary>Length of a show, in seconds.</summary>
    public const float ShowSeconds = 5f;

    /// <summary>Seconds of game time between a failed load and the next try.</summary>
    public const float RetrySeconds = 2f;

    /// <summary>Failed loads in a row beyond which a unit reads as failing.</summary>
    public const int FailingTries = 5;

    /// <summary>Who pays for a served house ad; it pays nothing.</summary>
    public const string RevenueSource = "House";

    /// <summary>The reward a rewarded ad watched to its end reports.</summary>
    public const int RewardAmount = 1;

    /// <summary>One platform's application id and its units' ids and readable names (the names go to analytics).</summary>
    public sealed class AdUnitIds
    {
        public string appId = "";
        public string interstitialId = "";
        public string interstitialName = "";
        public string rewardedId = "";
        public string rewardedName = "";
    }

    public bool isEnableInterstitial = true;
    public bool isEnableRewarded = true;
    public AdUnitIds iosIds = new();
    public AdUnitIds androidIds = new();

    private readonly double[] readyAt = [double.MaxValue, double.MaxValue];
    private readonly bool[] loaded = new bool[2];
    private AdUnitIds activeIds = new();

    // The units the network made once it was up, by their unit ids; none before.
    private string? interstitialAd;
    private string? rewardedAd;
    private Action<ShowResult>? cb;
    private bool showing;
    private AdUnitType showingUnit;
    private bool isShowEditorFakeAd;
    private AdPlacementType currentAdPlacement = AdPlacementType.DuplicateSkullies;
    private AdUnitType currentAdUnitType = AdUnitType.Rewarded;
    private int loadTriesInterstitial;
    private int loadTriesRewarded;
    private bool isTestMode;
    private double showEndsAt;

    /// <summary>The card is on screen.</summary>
    public bool IsShowing => showing;

    /// <summary>The editor's fake ad is on screen.</summary>
    public bool IsShowingEditorFakeAd => isShowEditorFakeAd;

    /// <summary>Failed loads in a row of <paramref name="id"/>.</summary>
    public int LoadTries(AdUnitType id) => id == AdUnitType.Rewarded ? loadTriesRewarded : loadTriesInterstitial;

    public float SecondsLeft => showing ? (float)Math.Max(0, showEndsAt - Clock.RealTime) : 0f;

    public void Initialize(bool testMode)
    {
        isTestMode = testMode;
        if (InEditor)
            return;
        // An ad nobody can see or leave would be worse than none: the platform brings its card along.
        if (GetComponent<HouseAdCard>() == null)
            Object.Add<HouseAdCard>();
        activeIds = androidIds;
        // The game's own network is up at once.
        OnNetworkReady();
    }

    public void OnPauseChanged(bool isPaused)
    {
    }

    public bool IsAdUnitReady(AdUnitType id) => InEditor || id switch
    {
        AdUnitType.Rewarded => isEnableRewarded && rewardedAd != null && loaded[(int)id],
        AdUnitType.Interstitial => isEnableInterstitial && interstitialAd != null && loaded[(int)id],
        _ => false,
    };

    /// <summary>Shows a loaded ad. A unit that is off, or not loaded, answers <see cref="ShowResult.Failed"/> at once:
    /// a caller that asked is always answered.</summary>
    public void ShowAdUnit(AdUnitType id, AdPlacementType placement, Action<ShowResult> cb)
    {
        currentAdPlacement = placement;
        currentAdUnitType = id;
        if (InEditor)
        {
            this.cb = cb;
            isShowEditorFakeAd = true;
            return;
        }

        if (!IsAdUnitReady(id) || showing)
        {
            cb(ShowResult.Failed);
            return;
        }

        this.cb = cb;
        loaded[(int)id] = false;
        showing = true;
        showingUnit = id;
        showEndsAt = Clock.RealTime + ShowSeconds;
        var unit = id == AdUnitType.Rewarded ? "Rewarded" : "Interstitial";
        Log.Info(unit + " shown");
        Log.Info(unit + " impression");
        OnRevenuePaid(id, 0d);
    }

    public bool IsShowingAdUnit() => showing || isShowEditorFakeAd;

    public void RequestAdUnit(AdUnitType id)
    {
        if (InEditor)
            return;
        var made = id switch
        {
            AdUnitType.Rewarded => isEnableRewarded && rewardedAd != null,
            AdUnitType.Interstitial => isEnableInterstitial && interstitialAd != null,
            _ => false,
        };
        if (made && !loaded[(int)id] && readyAt[(int)id] == double.MaxValue)
            readyAt[(int)id] = Clock.RealTime + ReadySeconds;
    }

    /// <summary>The retry timer's form of <see cref="RequestAdUnit"/>.</summary>
    public void RequestAdUnitInterstitial() => RequestAdUnit(AdUnitType.Interstitial);

    /// <summary>The retry timer's form of <see cref="RequestAdUnit"/>.</summary>
    public void RequestAdUnitRewarded() => RequestAdUnit(AdUnitType.Rewarded);

    public void Tick()
    {
        for (var unit = 0; unit < readyAt.Length; unit++)
        {
            if (Clock.RealTime < readyAt[unit])
                continue;
            readyAt[unit] = double.MaxValue;
            // No ad comes without a network, nor for a unit the network has no id for.
            if (Network.IsReachable && !string.IsNullOrEmpty(unit == (int)AdUnitType.Rewarded ? rewardedAd : interstitialAd))
                OnLoaded((AdUnitType)unit);
            else
                OnFailedToLoad((AdUnitType)unit);
        }

        if (showing && Clock.RealTime >= showEndsAt)
            End(completed: true);
    }

    /// <summary>The player left the ad before its end.</summary>
    public void Close() => End(completed: false);

    public bool IsFailing(AdUnitType id) => id switch
    {
        AdUnitType.Rewarded => loadTriesRewarded > FailingTries,
        AdUnitType.Interstitial => loadTriesInterstitial > FailingTries,
        _ => false,
    };

    public string GetPlatformName() => "House";

    /// <summary>The editor's fake ad: the whole screen, and a "Close" button at its top right that finishes it.</summary>
    public void DrawGui()
    {
        if (!InEditor || !isShowEditorFakeAd)
            return;
        const float width = 1366f, height = 768f;
        Overlay.Box(new Rect(0f, 0f, width, height), new Color(0f, 0f, 0f, 0.85f));
        var w = (int)(width * 0.15f);
        var h = (int)(height * 0.15f);
        if (!Overlay.Button(new Rect(width - w - 10f, 10f, w, h), "Close"))
            return;
        isShowEditorFakeAd = false;
        Answer(ShowResult.Finished);
    }

    protected override void OnOverlay() => DrawGui();

    private static bool InEditor => Runtime.Platform == PlatformKind.Editor;

    private void OnNetworkReady()
    {
        if (isEnableInterstitial)
        {
            interstitialAd = isTestMode ? "test-interstitial" : activeIds.interstitialId;
            RequestAdUnit(AdUnitType.Interstitial);
        }

        if (isEnableRewarded)
        {
            rewardedAd = isTestMode ? "test-rewarded" : activeIds.rewardedId;
            loadTriesRewarded = 0;
            RequestAdUnit(AdUnitType.Rewarded);
        }
    }

    // The loaded events name the unit and placement of the latest show, as the network's listeners see them.
    private void OnLoaded(AdUnitType id)
    {
        loaded[(int)id] = true;
        if (id == AdUnitType.Interstitial)
        {
            Log.Info("Interstitial loaded");
            StatsManager.Log(StatVar.AD_REQUESTED, currentAdUnitType.ToString(), activeIds.interstitialName, currentAdPlacement.ToString());
            loadTriesInterstitial = 0;
            return;
        }

        StatsManager.Log(StatVar.AD_REQUESTED, currentAdUnitType.ToString(), activeIds.rewardedName, currentAdPlacement.ToString());
        Log.Info("Rewarded loaded");
        loadTriesRewarded = 0;
    }

    private void OnFailedToLoad(AdUnitType id)
    {
        if (id == AdUnitType.Interstitial)
        {
            Log.Info($"Interstitial failed to load (tries: {loadTriesInterstitial})");
            loadTriesInterstitial++;
            Delay(RetrySeconds, RequestAdUnitInterstitial);
            return;
        }

        Log.Info($"Rewarded failed to load (tires {loadTriesRewarded})");
        Delay(RetrySeconds, RequestAdUnitRewarded);
        loadTriesRewarded++;
    }

    private void OnRevenuePaid(AdUnitType id, double value)
    {
        var name = id == AdUnitType.Rewarded ? activeIds.rewardedName : activeIds.interstitialName;
        StatsManager.Log(StatVar.AD_SERVED, RevenueSource, value.ToString(CultureInfo.InvariantCulture), currentAdUnitType.ToString(), name,
            currentAdPlacement.ToString());
        Log.Info($"{(id == AdUnitType.Rewarded ? "Rewarded" : "Interstitial")} revenue paid {RevenueSource} {value.ToString(CultureInfo.InvariantCulture)}");
    }

    // An interstitial closed is a finished one; a rewarded ad pays only when it ran to its end.
    private void End(bool completed)
    {
        if (!showing)
            return;
        showing = false;
        if (showingUnit == AdUnitType.Interstitial)
        {
            Log.Info("Interstitial dismissed");
            Answer(ShowResult.Finished);
        }
        else if (completed)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[ads] Rewarded Video complete {0} {1}", true, RewardAmount));
            Answer(ShowResult.Finished);
        }
        else
        {
            Log.Info("Rewarded dismissed");
            Answer(ShowResult.Skipped);
        }
    }

    private void Answer(ShowResult result)
    {
        var answer = cb;
        cb = null;
        answer?.Invoke(result);
    }
}
