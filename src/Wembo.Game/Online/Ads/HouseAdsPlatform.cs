namespace Wembo.Game.Online;

/// <summary>
/// The desktop's ad network: ads of the game's own, ready a moment after start and again after each show. A show
/// runs for <see cref="ShowSeconds"/> of real time and can be left early; <see cref="HouseAdCard"/>, on the same object,
/// draws it while <see cref="IsShowingAdUnit"/> holds and reads <see cref="SecondsLeft"/>.
/// </summary>
public sealed class HouseAdsPlatform : Component, IAdsPlatform
{
    /// <summary>Seconds from start, or from the end of a show, until the next ad is ready.</summary>
    public const float ReadySeconds = 0.2f;

    /// <summary>Length of a show, in seconds.</summary>
    public const float ShowSeconds = 5f;

    public bool isEnableInterstitial = true;
    public bool isEnableRewarded = true;

    private readonly double[] readyAt = [double.MaxValue, double.MaxValue];
    private Action<ShowResult>? cb;
    private double showEndsAt;

    public bool IsShowing => cb != null;

    public float SecondsLeft => cb == null ? 0f : (float)Math.Max(0, showEndsAt - Clock.RealTime);

    public void Initialize(bool testMode)
    {
        // An ad nobody can see or leave would be worse than none: the platform brings its card along.
        if (GetComponent<HouseAdCard>() == null)
            Object.Add<HouseAdCard>();
        RequestAdUnit(AdUnitType.Interstitial);
        RequestAdUnit(AdUnitType.Rewarded);
    }

    public void OnPauseChanged(bool isPaused)
    {
    }

    public bool IsAdUnitReady(AdUnitType id) => Enabled(id) && Clock.RealTime >= readyAt[(int)id];

    public void ShowAdUnit(AdUnitType id, AdPlacementType placement, Action<ShowResult> cb)
    {
        if (!IsAdUnitReady(id) || this.cb != null)
        {
            cb(ShowResult.Failed);
            return;
        }

        readyAt[(int)id] = double.MaxValue;
        this.cb = cb;
        showEndsAt = Clock.RealTime + ShowSeconds;
    }

    public bool IsShowingAdUnit() => cb != null;

    public void RequestAdUnit(AdUnitType id)
    {
        if (Enabled(id) && readyAt[(int)id] == double.MaxValue)
            readyAt[(int)id] = Clock.RealTime + ReadySeconds;
    }

    public void Tick()
    {
        if (cb != null && Clock.RealTime >= showEndsAt)
            End(ShowResult.Finished);
    }

    /// <summary>The player left the ad before its end.</summary>
    public void Close() => End(ShowResult.Skipped);

    public bool IsFailing(AdUnitType id) => false;

    public string GetPlatformName() => "House";

    private bool Enabled(AdUnitType id) => id == AdUnitType.Rewarded ? isEnableRewarded : isEnableInterstitial;

    private void End(ShowResult result)
    {
        var answer = cb;
        cb = null;
        answer?.Invoke(result);
    }
}
