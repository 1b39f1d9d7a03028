using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Blood and torn limbs on or off.</summary>
public sealed class GoreCheckbox : SettingCheckbox
{
    protected override bool Stored => ConfigParams.useGore;

    public override void OnChange(GUI3DOnCheckboxChangeEvent evt) => ConfigParams.useGore = evt.Checked;
}
