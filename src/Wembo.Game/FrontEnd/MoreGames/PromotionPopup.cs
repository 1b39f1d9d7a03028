using Wembo.Game.Gui;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// A sibling game's popup. However it was opened, from the more-games screen or because it was due, its answer goes
/// to its manager once.
/// </summary>
public abstract class PromotionPopup : GUI3DPopup
{
    protected abstract void Answer(GUI3DPopupManager.PopupResult result);

    public override void Close(GUI3DPopupManager.PopupResult result)
    {
        if (!closing && IsShowing)
            GUI3DPopupManager.Instance?.AddClosePopUpCallback(Answer);
        base.Close(result);
    }
}
