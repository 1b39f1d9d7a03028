using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Cloud saving on or off; switching it on merges the progress with the cloud copy at once. The box shows the
/// setting afresh each time the screen opens, since a failed sync elsewhere may have switched it off.
/// </summary>
public sealed class ICloudCheckbox : SettingCheckbox
{
    protected override bool Stored => ConfigParams.useICloud;

    protected override void OnEnable()
    {
        ShowStored();
        base.OnEnable();
    }

    public override void OnChange(GUI3DOnCheckboxChangeEvent evt)
    {
        ConfigParams.useICloud = evt.Checked;
        // A sync already running is joined rather than started again.
        if (evt.Checked && PlayerAccount.Available is { } account)
            account.Sync(null);
    }
}
