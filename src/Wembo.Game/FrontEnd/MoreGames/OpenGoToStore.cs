using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>Opens a popup by name, such as a sibling game's.</summary>
public sealed class OpenGoToStore : ButtonHandler
{
    public string popupName = "";

    public override void OnRelease(GUI3DOnReleaseEvent? evt) => GUI3DPopupManager.Instance?.ShowPopup(popupName);
}
