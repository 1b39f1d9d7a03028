using Wembo.Game.Gui.Events;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Vibration on knocks on or off; switching it on gives one light pulse as a sample.</summary>
public sealed class HapticsCheckbox : SettingCheckbox
{
    protected override bool Stored => ConfigParams.useHaptics;

    public override void OnChange(GUI3DOnCheckboxChangeEvent evt)
    {
        ConfigParams.useHaptics = evt.Checked;
        if (evt.Checked)
            HapticsManager.Instance?.LightImpact();
    }
}
