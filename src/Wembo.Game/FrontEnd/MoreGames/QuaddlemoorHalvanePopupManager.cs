using Wembo.Game.Gui;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The popup that tells of Halvane, the studio's zombie game. It has no box of its own: taking it up opens the
/// game's page and it is not offered again; closing it leaves it for another day.
/// </summary>
public sealed class QuaddlemoorHalvanePopupManager : PromotionPopup
{
    public static readonly PromotionKeys Keys = new("QuaddlemoorHVZPopup", "QuaddlemoorHalvanePopup", "QuaddlemoorHalvanePopupTimeStampFirstTime", MoreGamesLinks.Halvane);

    public static bool ShowPopupIfNecessary() => CrossPromotion.ShowIfNecessary(Keys);

    public static void OnGetItNow(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            CrossPromotion.TakeUp(Keys);
    }

    protected override void Answer(GUI3DPopupManager.PopupResult result) => OnGetItNow(result);
}
