using Wembo.Content.Screens;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Frames;

namespace Wembo.Content.Menus;

/// <summary>
/// Closes the gaps that options the device lacks leave on a plate: once the screen is up, the check box rows still
/// shown stand one under another from the first row's place, in the order they were laid out, and the plate's
/// bottom comes up under the last of them, its top staying where it was.
/// </summary>
public sealed class StackShownRows : Component
{
    /// <summary>From one row's centre to the next, in units.</summary>
    public float Step;

    private readonly List<GUI3DCheckbox> rows = [];

    // After the rows' own start, when every hider has had its say.
    protected override void OnStart()
    {
        rows.Clear();
        Object.GetComponentsInChildren(rows, includeInactive: false);
        if (rows.Count == 0)
            return;
        var y = rows[0].Transform.LocalPosition.Y;
        var last = y;
        foreach (var row in rows)
        {
            if (row.Transform.Parent != Transform || !row.CreateOwnMesh)
                continue;
            var p = row.Transform.LocalPosition;
            row.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
            last = y;
            y -= Step;
        }

        FitPlate(last - (ScreenKit.BoxSize / 2f) - ScreenKit.Margin);
    }

    /// <summary>Raises the plate's bottom edge to <paramref name="bottom"/>, in the plate's units; never lowers it.</summary>
    private void FitPlate(float bottom)
    {
        var backdrop = Transform.Find("Backdrop")?.Object.GetComponent<GUI3DFrame>();
        if (backdrop == null)
            return;
        var at = backdrop.Transform.LocalPosition;
        var top = at.Y + (backdrop.ObjectSize.Y / 2f);
        var height = top - bottom;
        if (height >= backdrop.ObjectSize.Y)
            return;
        backdrop.ObjectSize = new Vector2(backdrop.ObjectSize.X, height);
        backdrop.Transform.LocalPosition = new Vector3(at.X, top - (height / 2f), at.Z);
        // The pick box stays as laid out: the panel is placed by it, and a click below the plate lands on nothing.
        if (backdrop.Mesh != null)
            backdrop.CreateMesh(true);
    }
}
