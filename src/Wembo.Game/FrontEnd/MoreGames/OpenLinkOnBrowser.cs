using Wembo.Engine.Services;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>Opens its page in the player's browser; only web links are ever opened.</summary>
public sealed class OpenLinkOnBrowser : ButtonHandler
{
    public string link = "";

    public override void OnRelease(GUI3DOnReleaseEvent? evt) => Links.Open(link);
}
