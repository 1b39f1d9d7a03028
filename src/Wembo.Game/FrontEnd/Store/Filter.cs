using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>Tick boxes that choose which tags of cards a page slider shows; each box's tag names one item tag.</summary>
public sealed class Filter : Component
{
    public GUI3DCheckbox[] Filters = [];
    public GUI3DPageSlider? PageSlider;

    protected override void OnEnable()
    {
        foreach (var box in Filters)
            box.CheckboxChangeEvent += OnChange;
    }

    protected override void OnDisable()
    {
        foreach (var box in Filters)
        {
            if (box.IsLive())
                box.CheckboxChangeEvent -= OnChange;
        }
    }

    public void OnChange(GUI3DOnCheckboxChangeEvent e) => PageSlider?.SetFilter(FilterText(Filters));

    /// <summary>The tag of every ticked box in order, each followed by ";".</summary>
    public static string FilterText(GUI3DCheckbox[] boxes)
    {
        var text = "";
        foreach (var box in boxes)
        {
            if (box.Checked)
                text += box.Tag + ";";
        }

        return text;
    }
}
