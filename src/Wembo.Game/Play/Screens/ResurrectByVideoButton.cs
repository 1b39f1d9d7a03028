using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Hero;
using Wembo.Game.Online;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.Play;

/// <summary>
/// A free resurrection for watching an ad, offered beside the purchase of one: the purchase closes, "Processing"
/// shows while the ad plays, and an ad watched to its end brings him back; a skipped or failed ad ends the run as
/// a refusal would. With no network or no ad ready, or with a video already pending, a tap does nothing.
/// </summary>
public sealed class ResurrectByVideoButton : Component
{
    public GUI3DButton? button;

    /// <summary>The purchase popup this button sits on, closed before the ad.</summary>
    public BuyItemPopup? ResurectByVideoPopup;

    private OnClickEvent? onClick;
    private Action<ShowResult>? onShown;

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DButton>();
        if (!button.IsLive())
            return;
        onClick ??= OnClick;
        button.ClickEvent += onClick;
    }

    protected override void OnDisable()
    {
        if (button.IsLive() && onClick != null)
            button.ClickEvent -= onClick;
    }

    public void OnClick(GUI3DOnClickEvent e)
    {
        var props = CharHelper.GetProps();
        if (!Network.IsReachable || !props.IsLive() || props.freeResurectByVideo != ResurrectStatus.READY)
            return;
        if (!AdsManager.IsAvailable() || !AdsManager.Instance!.IsVideoAdReady(AdUnitType.Rewarded))
            return;

        // Set first: the flow ignores the purchase popup's close while a video is pending.
        props.freeResurectByVideo = ResurrectStatus.ACTIVATED;
        if (ResurectByVideoPopup.IsLive())
            ResurectByVideoPopup.Close(PopupResult.Cancel);
        GUI3DPopupManager.Instance?.ShowPopup(FreeSkullies.ProcessingPopup);
        onShown ??= OnAdShown;
        AdsManager.Instance.ShowVideoAd(AdUnitType.Rewarded, AdPlacementType.Resurrect, onShown);
    }

    public void OnAdShown(ShowResult result)
    {
        GUI3DPopupManager.Instance?.CloseCurrentPopup(PopupResult.Yes, true);
        if (result != ShowResult.Finished)
        {
            GameManager.onResurrectPopupClose(PopupResult.Cancel);
            return;
        }

        FreeSkullies.StampWatchedAd();
        GameManager.openResurrectPostVideoPopup();
    }
}
