using Wembo.Game.Gui.Controls;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Framework;

/// <summary>The settings' full-screen tick box: it shows the stored choice. The window owns full screen (F11 or
/// Alt+Enter), so ticking it changes nothing else.</summary>
public sealed class FullScreenCheckbox : Component
{
    public GUI3DCheckbox? checkbox;

    protected override void OnEnable()
    {
        if (!checkbox.IsLive())
            checkbox = GetComponent<GUI3DCheckbox>();
        if (!checkbox.IsLive())
            return;
        checkbox.StartCheckStatus = ConfigParams.fullScreen;
        checkbox.Checked = ConfigParams.fullScreen;
    }
}
