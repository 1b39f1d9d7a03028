using Wembo.Game.Gui.Controls;

namespace Wembo.Content.Menus;

/// <summary>
/// Closes the gaps that options the device lacks leave on a plate: once the screen is up, the check box rows still
/// shown stand one under another from the first row's place, in the order they were laid out.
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
        foreach (var row in rows)
        {
            if (row.Transform.Parent != Transform || !row.CreateOwnMesh)
                continue;
            var p = row.Transform.LocalPosition;
            row.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
            y -= Step;
        }
    }
}
