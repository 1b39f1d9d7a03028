using Wembo.Game.Gui;
using Wembo.Game.Online;

namespace Wembo.Game.FrontEnd;

/// <summary>Shows the portal edition's register screen once, to a player who plays as the portal's guest.</summary>
public sealed class RegisterButtonActivatorPlazzora : Component
{
    public GUI3D? gui3D;
    public bool guiEnabled;

    protected override void OnFrame()
    {
        if (guiEnabled || !PlazzoraAPI.IsGuest() || !gui3D.IsLive())
            return;
        guiEnabled = true;
        gui3D!.Visible = true;
        gui3D.CheckEvents = true;
        gui3D.Object.SetActive(true);
    }
}
