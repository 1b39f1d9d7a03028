using Wembo.Game.Gui.Events;

namespace Wembo.Game.Gui.Controls;

/// <summary>A radio group over the checkboxes below it: ticking one unticks the other, and the ticked one cannot be
/// unticked by a click.</summary>
public class GUI3DOption : GUI3DObject
{
    private readonly GUI3DOnOptionChangedEvent onOptionChangedEvent = new();
    private GUI3DCheckbox[] checkboxes = [];
    private GUI3DCheckbox? activeCheckbox;

    /// <summary>Raised for the newly ticked member, then again for the member let go.</summary>
    public event OnOptionChangedEvent? OptionChangedEvent;

    /// <summary>The ticked member, or null.</summary>
    public GUI3DCheckbox? ActiveCheckbox => activeCheckbox;

    public IReadOnlyList<GUI3DCheckbox> Checkboxes => checkboxes;

    protected override void OnCreate()
    {
        base.OnCreate();
        checkboxes = [.. Object.GetComponentsInChildren<GUI3DCheckbox>()];
        foreach (var box in checkboxes)
        {
            if (box.Checked && activeCheckbox == null)
            {
                activeCheckbox = box;
                OnOptionChanged(box);
            }
            else
                box.Checked = false;

            box.CanUncheck = false;
            box.CheckboxChangeEvent += OnCheckboxChange;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var box in checkboxes)
        {
            if (box.IsLive())
                box.CheckboxChangeEvent -= OnCheckboxChange;
        }

        base.OnDestroy();
    }

    /// <summary>Tells listeners about <paramref name="current"/>.</summary>
    public virtual void OnOptionChanged(GUI3DCheckbox current)
    {
        if (OptionChangedEvent == null)
            return;
        onOptionChangedEvent.Target = this;
        onOptionChangedEvent.ActiveCheckbox = current;
        OptionChangedEvent(onOptionChangedEvent);
    }

    private void OnCheckboxChange(GUI3DOnCheckboxChangeEvent evt)
    {
        if (evt.Target is not GUI3DCheckbox box)
            return;
        OnOptionChanged(box);
        if (activeCheckbox == box)
            return;
        // Unticking the old member comes back here for it and stops above, as it is still the active one.
        if (activeCheckbox.IsLive())
            activeCheckbox.Checked = false;
        activeCheckbox = box;
    }
}
