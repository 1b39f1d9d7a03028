/*
 * Binds one game's keys to the shared promotion rules, both for the due check and for the answer
 * given on closing.
 */
using Wembo.Game.Gui;

namespace Wembo.Game.FrontEnd;

/// <summary>The popup that tells of Pellatrix, the studio's pinball game. Its closing is not reported.</summary>
public sealed class PellatrixPopupManager : PromotionPopup
{
    public static readonly PromotionKeys Keys = new("PellatrixPopup", "PellatrixPopup", "PellatrixPopupTimeStampFirstTime", MoreGamesLinks.Pellatrix);

    public static bool ShowPopupIfNecessary() => CrossPromotion.ShowIfNecessary(Keys);

    public static void OnGetItNow(GUI3DPopupManager.PopupResult result)
    {
        // Any result but Yes counts as declining, which stores nothing unless the box was ticked.
        if (result == GUI3DPopupManager.PopupResult.Yes)
            CrossPromotion.TakeUp(Keys);
        else
            CrossPromotion.Decline(Keys, PellatrixPopupDoNotShowAgainCheckbox.DoNotShowAgainValue);
    }

    protected override void Answer(GUI3DPopupManager.PopupResult result) => OnGetItNow(result);
}
