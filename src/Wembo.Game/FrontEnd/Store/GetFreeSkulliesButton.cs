using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Free skullies for watching an ad: the button hides itself, "Processing" shows while the ad plays, and an ad
/// watched to its end shows the reward, paid as that popup closes. A skipped ad pays nothing; a failed one says so.
/// </summary>
public sealed class GetFreeSkulliesButton : Component
{
    public GUI3DButton? button;

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DButton>();
        if (button != null)
            button.ReleaseEvent += OnClick;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button.ReleaseEvent -= OnClick;
    }

    public void OnClick(GUI3DOnReleaseEvent e)
    {
        var popups = GUI3DPopupManager.Instance;
        if (!Network.IsReachable)
        {
            popups?.ShowPopup(FreeSkullies.ErrorPopup, "Internet connection unavailable", "Error");
            return;
        }

        if (ConfigParams.IsPlazzora())
        {
            // The portal pays through its own offer wall, which does not open over a full-screen game.
            FullScreenChecker.ChangeToFullScreen(false);
            PlazzoraAPI.OpenOfferWall();
            return;
        }

        Object.SetActive(false);
        popups?.ShowPopup(FreeSkullies.ProcessingPopup);
        if (AdsManager.IsAvailable())
            AdsManager.Instance!.ShowVideoAd(AdUnitType.Rewarded, AdPlacementType.FreeSkullies, OnAdShown);
        else
            OnAdShown(ShowResult.Failed);
    }

    public void OnAdShown(ShowResult result)
    {
        Log.Info("Rewarded video showed. result: " + result);
        FreeSkullies.CloseProcessing();
        var popups = GUI3DPopupManager.Instance;
        switch (result)
        {
            case ShowResult.Failed:
                popups?.ShowPopup(FreeSkullies.ErrorPopup, "There was an error with the ads", "Error");
                break;
            case ShowResult.Finished:
                FreeSkullies.StampWatchedAd();
                var value = AdsManager.IsAvailable() ? AdsManager.Instance!.adValueInCurrency : 0;
                popups?.ShowPopup(FreeSkullies.RewardPopup, FreeSkullies.Plain(value), onClose);
                break;
        }
    }

    public void onClose(PopupResult result) => FreeSkullies.Pay();
}
