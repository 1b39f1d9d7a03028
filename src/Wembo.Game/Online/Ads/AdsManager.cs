using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>
/// Video ads for the game's free rewards: double coins, a resurrection, free skullies. Every watched ad is counted
/// for the day and the next one is asked for at once, also after a show that failed. Every show answers its callback
/// exactly once; without an ad network, or for a unit that is off or not loaded, it answers <see cref="ShowResult.Failed"/>.
/// </summary>
public sealed class AdsManager : SceneSingleton<AdsManager>
{
    public bool testMode = true;

    /// <summary>Skullies paid by the free-skullies ad.</summary>
    public int adValueInCurrency = 24;

    private IAdsPlatform? adsPlatform;

    public bool IsVideoAdReady(AdUnitType id) => adsPlatform != null && Network.IsReachable && adsPlatform.IsAdUnitReady(id);

    public void ShowVideoAd(AdUnitType id, AdPlacementType adPlacementType, Action<ShowResult>? cb)
    {
        if (adsPlatform == null)
        {
            cb?.Invoke(ShowResult.Failed);
            return;
        }

        var answered = false;
        adsPlatform.ShowAdUnit(id, adPlacementType, result =>
        {
            if (answered)
                return;
            answered = true;
            if (result != ShowResult.Failed)
                PrefsWrapper.AddDailyWatchedAd(1, id);
            RequestVideoAd(id);
            cb?.Invoke(result);
        });
    }

    public void RequestVideoAd(AdUnitType id) => adsPlatform?.RequestAdUnit(id);

    public bool IsShowingAd() => adsPlatform?.IsShowingAdUnit() ?? false;

    public bool IsFailing(AdUnitType id) => adsPlatform?.IsFailing(id) ?? false;

    public string GetAdPlatformName() => adsPlatform?.GetPlatformName() ?? "";

    protected override void OnStart()
    {
        adsPlatform = Object.GetComponent<IAdsPlatform>();
        adsPlatform?.Initialize(testMode);
    }

    protected override void OnFrame() => adsPlatform?.Tick();

    protected override void OnApplicationPause(bool paused) => adsPlatform?.OnPauseChanged(paused);
}
