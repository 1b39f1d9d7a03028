using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;

namespace Wembo.Content.Screens;

/// <summary>
/// Shows only the items of its sideways list that stand wholly inside the row they were given, so a list longer
/// than its row never draws past its panel's edge however far it is dragged.
/// </summary>
internal sealed class ListWindow : Component
{
    /// <summary>Width of the row, in the panel's units, centred on the panel.</summary>
    public float Width;

    private GUI3DListSlider? list;

    protected override void OnStart()
    {
        list = GetComponent<GUI3DListSlider>();
        Fit();
    }

    // After the frame, so the list has moved first.
    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (list == null)
            return;
        var x = list.Transform.LocalPosition.X;
        var items = list.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var half = item.ObjectSize.X / 2f;
            var inside = MathF.Abs(x + item.Transform.LocalPosition.X) + half <= (Width / 2f) + 0.5f;
            if (item.Object.ActiveSelf != inside)
                item.Object.SetActive(inside);
        }
    }
}
