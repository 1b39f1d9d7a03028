using Wembo.Game.Gui.Transitions;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Controls;

/// <summary>
/// A scrolling list of items in one column or row. The player drags it between its bounds and, on letting go, it
/// coasts on at the speed it was dragged and slows to a stop. Screens fill it with <see cref="AddItem"/> and lay it
/// out once with <see cref="RelocateItems"/>.
/// </summary>
public class GUI3DListSlider : GUI3DInteractiveObject
{
    /// <summary>Pointer movement in one frame, in screen units, past which a press on the list becomes a drag. A
    /// slow mouse moves a few units a frame, so a list and a page slider catch it at this, where the buttons beside
    /// them keep their panel's threshold.</summary>
    public const int SlowDragThreshold = 2;

    /// <summary>True: items stacked downwards along y; false: a row along x.</summary>
    public bool IsVertical;

    /// <summary>Gap after each item, in local units.</summary>
    public float SpaceBetweenItems = 5f;

    /// <summary>Slowing of the coasting speed, units per second per second.</summary>
    public float AccelFactor = 250f;

    /// <summary>Size of the visible window; only the list's axis is read.</summary>
    public Vector3 VisibleSize;

    /// <summary>Scroll bounds on the list's axis; the screen's scroll bar reads them.</summary>
    public Vector3 StartPos, EndPos;

    private readonly List<GUI3DObject> items = [];
    private float currentSpeed;
    private bool dragging;
    private Vector3 position;
    private Vector3 rounded;
    private Vector3 originalPosition;
    private Vector3 lastPos;

    public override bool HoldsPress => false;

    public override int? MinDistanceForDrag => SlowDragThreshold;

    /// <summary>True from the first drag step to the release.</summary>
    public bool IsDragging => dragging;

    /// <summary>Coasting speed along the axis, units per second.</summary>
    public float CurrentSpeed => currentSpeed;

    public IReadOnlyList<GUI3DObject> Items => items;

    protected override void OnCreate()
    {
        base.OnCreate();
        position = originalPosition = Transform.LocalPosition;
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        position = Transform.LocalPosition;
        lastPos = position;
    }

    protected override void OnFrame()
    {
        if (!Draggeable)
            return;
        var dt = GUI3DFrameDelta.Seconds;
        if (dragging)
        {
            // The release speed: this frame's movement over the frame's time, in units per second.
            if (dt > 0f)
                currentSpeed = (Axis(position) - Axis(lastPos)) / dt;
            lastPos = position;
        }
        else if (currentSpeed != 0f)
        {
            position = WithAxis(position, ClampAxis(Axis(position) + currentSpeed * dt));
            var slowing = AccelFactor * dt;
            currentSpeed = MathF.Abs(currentSpeed) <= slowing ? 0f : currentSpeed - MathF.Sign(currentSpeed) * slowing;
        }

        Transform.LocalPosition = position;
    }

    /// <summary>Appends an item and grows the content size by it.</summary>
    public void AddItem(GUI3DObject item)
    {
        var scale = item.Transform.LocalScale;
        if (IsVertical)
        {
            if (ObjectSize.X == 0f)
                ObjectSize.X = item.ObjectSize.X;
            ObjectSize.Y = (item.ObjectSize.Y * scale.Y + SpaceBetweenItems) * (items.Count + 1);
        }
        else
        {
            if (ObjectSize.Y == 0f)
                ObjectSize.Y = item.ObjectSize.Y;
            ObjectSize.X = (item.ObjectSize.X * scale.X + SpaceBetweenItems) * (items.Count + 1);
        }

        if (panel.IsLive())
            panel.AddGUI3DObject(item);
        items.Add(item);
    }

    /// <summary>Lays the items out and sets the bounds; content that fits turns dragging off.</summary>
    public void RelocateItems()
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            item.Transform.SetParent(Transform, false);
            item.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
            item.Transform.LocalScale = Vector3.One;
            float w = item.ObjectSize.X, h = item.ObjectSize.Y;
            item.Transform.LocalPosition = IsVertical
                ? new Vector3(0f, -((SpaceBetweenItems + h) * i + h / 2f), -1f)
                : new Vector3(-ObjectSize.X / 2f + (SpaceBetweenItems + w) * i, 0f, -1f);
        }

        if (IsVertical && ObjectSize.Y > VisibleSize.Y)
        {
            StartPos.Y = originalPosition.Y;
            EndPos.Y = ObjectSize.Y - VisibleSize.Y + originalPosition.Y;
        }
        else if (!IsVertical && ObjectSize.X > VisibleSize.X)
        {
            StartPos.X = (ObjectSize.X - VisibleSize.X) / 2f;
            EndPos.X = -(ObjectSize.X - VisibleSize.X) / 2f;
        }
        else
            Draggeable = false;

        Transform.LocalPosition = originalPosition;
        position = originalPosition;
    }

    /// <summary>Collects the active pictures below the list anew and lays them out.</summary>
    public void Refresh()
    {
        items.Clear();
        foreach (var item in Object.GetComponentsInChildren<GUI3DObject>())
            AddItem(item);
        RelocateItems();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        dragging = false;
    }

    /// <summary>Released outside the panel: the list goes back to where the drag began and stays there.</summary>
    public override void OnCancelDrag()
    {
        base.OnCancelDrag();
        position = originalPosition;
        lastPos = position;
        dragging = false;
        currentSpeed = 0f;
    }

    public override void OnDrag(Vector3 relativePosition, Vector3 dragPosition)
    {
        if (!dragging)
            originalPosition = position;
        var moved = position + new Vector3(0f, 0f, relativePosition.Z);
        position = WithAxis(moved, ClampAxis(Axis(position) + Axis(relativePosition)));
        base.OnDrag(WithAxis(new Vector3(0f, 0f, relativePosition.Z), Axis(relativePosition) - Axis(Transform.LocalPosition)), dragPosition);
        rounded = Motion.Round(position);
        rounded = WithAxis(rounded, ClampAxis(Axis(rounded)));
        Transform.LocalPosition = rounded;
        dragging = true;
    }

    private float Axis(Vector3 v) => IsVertical ? v.Y : v.X;

    private Vector3 WithAxis(Vector3 v, float a) => IsVertical ? v with { Y = a } : v with { X = a };

    /// <summary>Into the scroll range: vertical from StartPos.y up to EndPos.y, horizontal from EndPos.x up to StartPos.x.</summary>
    private float ClampAxis(float a)
    {
        float low = IsVertical ? StartPos.Y : EndPos.X, high = IsVertical ? EndPos.Y : StartPos.X;
        if (a < low)
            a = low;
        if (a > high)
            a = high;
        return a;
    }
}
