using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Keeps the settings as they now stand for the next start.</summary>
public sealed class SaveSettings : ButtonHandler
{
    public override void OnRelease(GUI3DOnReleaseEvent? evt) => ConfigParams.SaveSettings();
}
