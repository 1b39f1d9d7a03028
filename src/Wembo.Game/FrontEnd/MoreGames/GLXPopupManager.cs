/*
 * Ties the shared promotion rules to one game's keys: the due check hands them to CrossPromotion,
 * and the closing answer is logged, then taken up or declined.
 */
using Wembo.Game.Gui;
using Wembo.Game.Online;

namespace Wembo.Game.FrontEnd;

/// <summary>The popup that tells of Glissom, the studio's gliding game. Its box is the Tumbrelle popup's kind.</summary>
public sealed class GLXPopupManager : PromotionPopup
{
    /// <summary>
    /// Saved values are found by these strings, so a changed prefix would forget a player's refusal
    /// and the last day shown.
    /// </summary>
    public static readonly PromotionKeys Keys = new("GlissomPopup", "GLXPopup", "GlXPopupTimeStampFirstTime", MoreGamesLinks.Glissom);

    public static bool ShowPopupIfNecessary() => CrossPromotion.ShowIfNecessary(Keys);

    public static void OnGetItNow(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
        {
            StatsManager.Log(StatVar.GLISSOM_POPUP, "SHOWED_AND_CLICKED");
            CrossPromotion.TakeUp(Keys);
            return;
        }

        StatsManager.Log(StatVar.GLISSOM_POPUP, "SHOWED_NOT_CLICKED");
        CrossPromotion.Decline(Keys, TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue);
    }

    protected override void Answer(GUI3DPopupManager.PopupResult result) => OnGetItNow(result);
}
