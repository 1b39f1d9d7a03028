using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>Opens the store on its first tab; its back button returns to the screen this button is on.</summary>
public sealed class OpenStoreButton : ButtonHandler
{
    public string Tab = "Tab1";

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        var screen = button.IsLive() ? button!.GetGUI() : null;
        StoreNavigation.Open(Tab, screen.IsLive() ? screen!.Object.Name : null);
    }
}
