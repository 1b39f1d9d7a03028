using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Online;

namespace Wembo.Game.FrontEnd;

/// <summary>On the portal edition's register screen: opens the portal's page for signing up.</summary>
public sealed class PlayButtonPlazzora : Component
{
    public GUI3DInteractiveObject? button;

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DInteractiveObject>();
        if (button != null)
            button.ReleaseEvent += OnRelease;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button!.ReleaseEvent -= OnRelease;
    }

    public void OnRelease(GUI3DOnReleaseEvent evt) => PlazzoraAPI.OpenRegisterDashboard();
}
