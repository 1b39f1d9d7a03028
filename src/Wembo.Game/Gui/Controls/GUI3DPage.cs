namespace Wembo.Game.Gui.Controls;

/// <summary>A page of a grid: lays its direct children out in rows and columns, centred; page sliders make and fill
/// them.</summary>
public class GUI3DPage : GUI3DObject
{
    /// <summary>Order of the page in its slider.</summary>
    public int Id;

    /// <summary>Gap added to each cell, in local units.</summary>
    public Vector2 SpaceBetweenItems = new(5f, 0f);

    /// <summary>Columns; at least 1.</summary>
    public int ItemsCountPerWidth = 3;

    public int ItemsCountPerHeight = 2;

    private readonly List<GUI3DObject> objects = [];
    private int objectsCount;

    public int ObjectsCount => objectsCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        Refresh();
    }

    /// <summary>Collects the direct children's pictures and lays them out, each in a cell of its own size.</summary>
    public void Refresh()
    {
        objects.Clear();
        var columns = Math.Max(1, ItemsCountPerWidth);
        var i = 0;
        foreach (var item in Object.GetComponentsInChildren<GUI3DObject>(includeInactive: true))
        {
            if (item == this || item.Object.Parent != Object)
                continue;
            var scale = item.Transform.LocalScale;
            var cw = item.ObjectSize.X * scale.X + SpaceBetweenItems.X;
            var ch = item.ObjectSize.Y * scale.Y + SpaceBetweenItems.Y;
            var c = i % columns;
            var r = i / columns;
            var z = item.Transform.LocalPosition.Z;
            item.Transform.LocalPosition = new Vector3(
                cw * c - cw * (columns - 1) / 2f,
                ch * (ItemsCountPerHeight - 1) / 2f - ch * r,
                z);
            objects.Add(item);
            i++;
        }

        objectsCount = objects.Count;
    }

    /// <summary>Takes an item under the page with the page's scale and mode; the caller lays out with <see cref="Refresh"/>.</summary>
    public void AddGUIObject(GUI3DObject obj)
    {
        obj.Transform.SetParent(Transform, true);
        obj.Transform.LocalScale = Transform.LocalScale;
        obj.AutoAdjustScale = AutoAdjustScale;
        objects.Add(obj);
        objectsCount++;
    }

    public void RemoveGUIObject(GUI3DObject obj)
    {
        obj.Transform.SetParent(null, true);
        if (objects.Remove(obj))
            objectsCount--;
    }

    public void RemoveAll()
    {
        objects.Clear();
        objectsCount = 0;
    }

    public GUI3DObject[] GetItems() => [.. objects];

    public bool IsFull() => objectsCount >= ItemsCountPerWidth * ItemsCountPerHeight;

    public bool IsEmpty() => objectsCount == 0;
}
