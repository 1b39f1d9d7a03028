using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Blood and torn limbs on or off.</summary>
public sealed class GoreCheckbox : Component
{
    public GUI3DCheckbox? checkbox;

    protected override void OnCreate()
    {
        checkbox ??= GetComponent<GUI3DCheckbox>();
        if (!checkbox.IsLive())
            return;
        checkbox!.StartCheckStatus = ConfigParams.useGore;
        checkbox.Checked = ConfigParams.useGore;
    }

    protected override void OnEnable()
    {
        if (checkbox.IsLive())
            checkbox!.CheckboxChangeEvent += OnChange;
    }

    protected override void OnDisable()
    {
        if (checkbox.IsLive())
            checkbox!.CheckboxChangeEvent -= OnChange;
    }

    public void OnChange(GUI3DOnCheckboxChangeEvent evt) => ConfigParams.useGore = evt.Checked;
}
