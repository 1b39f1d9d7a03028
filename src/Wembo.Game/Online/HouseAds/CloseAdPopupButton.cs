using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.Online;

/// <summary>The ad popup's close button: the ad's picture leaves the shared material with it.</summary>
public sealed class CloseAdPopupButton : ButtonHandler
{
    public override void OnRelease(GUI3DOnReleaseEvent? evt) => AdManager.Instance?.RemoveTextureFromMaterial();
}
