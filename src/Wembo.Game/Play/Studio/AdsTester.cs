/*
 * Times how long rewarded and interstitial ads take to become ready, keeping a separate start
 * time, waiting flag and last result for each kind. A request, or the callback of a shown ad,
 * stamps the start and raises the flag; the frame step polls the ads manager and, once that kind
 * is ready, lowers the flag and stores the elapsed time. The overlay draws the buttons that drive
 * this and the labels that read it.
 */
using System.Globalization;
using Wembo.Game.Online;

namespace Wembo.Game.Play;

/// <summary>
/// A developer's ad bench: buttons ask the ads for a rewarded ad or an interstitial and show it when ready, and three
/// labels say how long each took to load and whether an ad is showing.
/// </summary>
[Kept(nameof(AdsTester), Framework.StudioAid.TestStub + ": times the ads' loads")]
public sealed class AdsTester : Component
{
    private const float Left = 48f;
    private const float ButtonWidth = 300f;
    private const float ButtonHeight = 64f;

    private DateTime startWaitRewarded;
    private DateTime startWaitInterstitial;
    private TimeSpan timeSpentWaitingRewarded;
    private TimeSpan timeSpentWaitingInterstitial;
    private bool waitingRewarded;
    private bool waitingInterstitial;

    /// <summary>
    /// The flag decides first, so an earlier result stays hidden during a new wait; before any wait
    /// has finished the time reads 0.
    /// </summary>
    public string RewardedLabel => waitingRewarded ? "Wait Time Rewarded: waiting" : Seconds("Wait Time Rewarded: {0}", timeSpentWaitingRewarded);

    public string InterstitialLabel =>
        waitingInterstitial ? "Wait Time Interstitial: waiting" : Seconds("Wait Time Interstitial: {0}", timeSpentWaitingInterstitial);

    public string ShowingLabel => "Showing Ad: " + (AdsManager.Instance?.IsShowingAd() ?? false);

    public void RequestRewarded()
    {
        // The start is stamped before the request goes out, so time spent inside the request call
        // counts too. Without a manager nothing is requested, and the label stays on waiting.
        startWaitRewarded = Clock.Now;
        waitingRewarded = true;
        AdsManager.Instance?.RequestVideoAd(AdUnitType.Rewarded);
    }

    public void RequestInterstitial()
    {
        startWaitInterstitial = Clock.Now;
        waitingInterstitial = true;
        AdsManager.Instance?.RequestVideoAd(AdUnitType.Interstitial);
    }

    public void ShowRewarded()
    {
        if (AdsManager.Instance is not { } ads || !ads.IsVideoAdReady(AdUnitType.Rewarded))
            return;
        // The wait restarts in the callback, not at the button press, so the time the ad spends on
        // screen before it is left out.
        ads.ShowVideoAd(AdUnitType.Rewarded, AdPlacementType.Test, _ =>
        {
            startWaitRewarded = Clock.Now;
            waitingRewarded = true;
        });
    }

    public void ShowInterstitial()
    {
        if (AdsManager.Instance is not { } ads || !ads.IsVideoAdReady(AdUnitType.Interstitial))
            return;
        ads.ShowVideoAd(AdUnitType.Interstitial, AdPlacementType.Test, _ =>
        {
            startWaitInterstitial = Clock.Now;
            waitingInterstitial = true;
        });
    }

    protected override void OnStart()
    {
        startWaitRewarded = startWaitInterstitial = Clock.Now;
        waitingRewarded = waitingInterstitial = false;
    }

    protected override void OnFrame()
    {
        var ads = AdsManager.Instance;
        // Readiness is polled once a frame, so the measured time is rounded up to the frame that
        // notices it; an ad already ready when requested gives a time close to zero.
        if (waitingRewarded && ads != null && ads.IsVideoAdReady(AdUnitType.Rewarded))
        {
            waitingRewarded = false;
            timeSpentWaitingRewarded = Clock.Now - startWaitRewarded;
        }

        if (waitingInterstitial && ads != null && ads.IsVideoAdReady(AdUnitType.Interstitial))
        {
            waitingInterstitial = false;
            timeSpentWaitingInterstitial = Clock.Now - startWaitInterstitial;
        }

    }

    protected override void OnOverlay()
    {
        if (Overlay.Button(new Rect(Left, 120f, ButtonWidth, ButtonHeight), "Request Rewarded"))
            RequestRewarded();
        if (Overlay.Button(new Rect(Left + ButtonWidth + 24f, 120f, ButtonWidth, ButtonHeight), "Show Rewarded"))
            ShowRewarded();
        if (Overlay.Button(new Rect(Left, 208f, ButtonWidth, ButtonHeight), "Request Interstitial"))
            RequestInterstitial();
        if (Overlay.Button(new Rect(Left + ButtonWidth + 24f, 208f, ButtonWidth, ButtonHeight), "Show Interstitial"))
            ShowInterstitial();
        Overlay.Label(new Rect(Left, 304f, 640f, 32f), RewardedLabel);
        Overlay.Label(new Rect(Left, 344f, 640f, 32f), InterstitialLabel);
        Overlay.Label(new Rect(Left, 384f, 640f, 32f), ShowingLabel);
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark on any machine: 1500 ms reads 1.5.
    /// </summary>
    private static string Seconds(string format, TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, format, span.TotalSeconds);
}
