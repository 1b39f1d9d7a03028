/*
 * Supplies one game's keys to the shared due check, and on closing logs the answer before storing
 * what it means for later offers.
 */
using Wembo.Game.Gui;
using Wembo.Game.Online;

namespace Wembo.Game.FrontEnd;

/// <summary>The popup that tells of Tumbrelle, the studio's tumbling puzzler.</summary>
public sealed class TMBPopupManager : PromotionPopup
{
    /// <summary>
    /// The prefix builds the other keys: "TMBPopup" gives "TMBPopupDoNotShowAgainValue", which once
    /// set to 1 stops the due check from showing the popup.
    /// </summary>
    public static readonly PromotionKeys Keys = new("TumbrellePopup", "TMBPopup", "TMBPopupTimeStampFirstTime", MoreGamesLinks.Tumbrelle);

    public static bool ShowPopupIfNecessary() => CrossPromotion.ShowIfNecessary(Keys);

    public static void OnGetItNow(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
        {
            StatsManager.Log(StatVar.TUMBRELLE_POPUP, "SHOWED_AND_CLICKED");
            CrossPromotion.TakeUp(Keys);
            return;
        }

        StatsManager.Log(StatVar.TUMBRELLE_POPUP, "SHOWED_NOT_CLICKED");
        CrossPromotion.Decline(Keys, TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue);
    }

    protected override void Answer(GUI3DPopupManager.PopupResult result) => OnGetItNow(result);
}
