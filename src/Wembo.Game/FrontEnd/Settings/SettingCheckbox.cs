using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// A check box that shows one setting when the screen is built and changes it the moment the player clicks. The box
/// is set before the handler listens, so building the screen changes nothing.
/// </summary>
public abstract class SettingCheckbox : Component
{
    public GUI3DCheckbox? checkbox;

    /// <summary>The setting as it now stands.</summary>
    protected abstract bool Stored { get; }

    protected override void OnCreate()
    {
        checkbox ??= GetComponent<GUI3DCheckbox>();
        ShowStored();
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

    protected void ShowStored()
    {
        if (!checkbox.IsLive())
            return;
        checkbox!.StartCheckStatus = Stored;
        checkbox.Checked = Stored;
    }

    public abstract void OnChange(GUI3DOnCheckboxChangeEvent evt);
}
