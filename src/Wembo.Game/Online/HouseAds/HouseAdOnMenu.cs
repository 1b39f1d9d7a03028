using Wembo.Game.Gui;

namespace Wembo.Game.Online;

/// <summary>
/// The main menu's house ad: once a run, when the maker's service is set, the day's schedule (kept a day in the
/// store) gives an ad by weight, and once its picture is in, the ad popup opens over the menu and the service hears
/// that it was shown. With no service set it does nothing at all, and nothing leaves the machine.
/// </summary>
public sealed class HouseAdOnMenu : Component
{
    /// <summary>The popup that shows a house ad.</summary>
    public const string AdPopup = "AdPopup";

    // The run's ad manager that has shown its ad already: one house ad a run, however often the menu comes back.
    private static AdManager? shownBy;

    protected override void OnStart()
    {
        var ads = AdManager.Instance;
        if (MirethornInfo.BASE_BACKEND_URL.Length == 0 || !ads.IsLive() || shownBy == ads || ads!.IsWaitingResponse)
            return;
        shownBy = ads;
        if (ads.IsScheduleCached())
            Show(ads);
        else
            ads.GetAdScheduleFromWeb((res, _, _) =>
            {
                if (res && this.IsLive())
                    Show(ads);
            });
    }

    private void Show(AdManager ads)
    {
        if (ads.GetAdFromSchedule() is not { } ad)
            return;
        ads.SetLoadingAdImageFlag(true);
        ad.LoadImage((ok, error, picture) =>
        {
            ads.SetLoadingAdImageFlag(false);
            if (!ok || picture == null)
            {
                Log.Info("The house ad's picture did not come: " + error);
                return;
            }

            ad.Image = picture;
            // The player may have left the menu while the picture came.
            if (!this.IsLive() || GUI3DPopupManager.Instance is not { } popups)
                return;
            ads.GetMaterial().MainTexture = picture;
            popups.ShowPopup(AdPopup);
            ads.AdWasShowed();
        });
    }
}
