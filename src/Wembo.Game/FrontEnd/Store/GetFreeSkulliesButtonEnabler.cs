using Wembo.Game.Online;

namespace Wembo.Game.FrontEnd;

/// <summary>Shows the free-skullies button only while an ad is ready, and a stand-by look instead while none is.</summary>
public sealed class GetFreeSkulliesButtonEnabler : Component
{
    public SceneObject? buttonObject;
    public SceneObject? buttonObjectDisabled;

    protected override void OnEnable() => UpdateButton();

    protected override void OnFrame()
    {
        // Once shown it stays, even if the ad stops being ready: a tap then answers with the ads' error.
        if (buttonObject.IsLive() && !buttonObject.ActiveSelf)
            UpdateButton();
    }

    private void UpdateButton()
    {
        var ready = AdsReady();
        if (buttonObject.IsLive() && buttonObject.ActiveSelf != ready)
            buttonObject.SetActive(ready);
        if (buttonObjectDisabled.IsLive() && buttonObjectDisabled.ActiveSelf == ready)
            buttonObjectDisabled.SetActive(!ready);
    }

    internal static bool AdsReady() => AdsManager.IsAvailable() && AdsManager.Instance!.IsVideoAdReady(AdUnitType.Rewarded);
}
