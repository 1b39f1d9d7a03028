using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The thumb of a list's scroll bar: dragged along its groove it moves the list by the same share of the list's
/// travel. A vertical thumb at its top shows the start of the list. The list then scrolls only by its thumb.
/// </summary>
public sealed class ScrollBar : Component
{
    /// <summary>The thumb's travel, in its parent's units: lower bound first on each axis.</summary>
    public Vector3 StartPos, EndPos;

    public GUI3DListSlider? ListSlider;
    public GUI3DObject? Background;
    public GUI3DButton? button;

    public Vector3 position;
    public Vector3 listSliderPos;

    /// <summary>How far along its travel the thumb stands, 0 to 1.</summary>
    public float percent;

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DButton>();
        if (button != null)
        {
            button.DragEvent += OnDrag;
            button.CreateOwnMesh = true;
        }

        position = Transform.LocalPosition;
        if (ListSlider != null)
        {
            listSliderPos = ListSlider.Transform.LocalPosition;
            ListSlider.Draggeable = false;
        }

        if (Background != null)
            Background.CreateOwnMesh = true;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button!.DragEvent -= OnDrag;
    }

    public bool IsHorizontal => EndPos.X - StartPos.X > EndPos.Y - StartPos.Y;

    public void OnDrag(GUI3DOnDragEvent e) => MoveBy(e.RelativePosition);

    /// <summary>Moves the thumb by <paramref name="d"/> within its travel, and the list with it.</summary>
    public void MoveBy(Vector3 d)
    {
        position += d;
        position.X = Math.Clamp(position.X, StartPos.X, MathF.Max(StartPos.X, EndPos.X));
        position.Y = Math.Clamp(position.Y, StartPos.Y, MathF.Max(StartPos.Y, EndPos.Y));
        if (ListSlider != null)
        {
            if (IsHorizontal)
            {
                percent = (position.X - StartPos.X) / (EndPos.X - StartPos.X);
                listSliderPos.X = ListSlider.StartPos.X + (percent * (ListSlider.EndPos.X - ListSlider.StartPos.X));
            }
            else if (EndPos.Y != StartPos.Y)
            {
                percent = 1f - ((position.Y - StartPos.Y) / (EndPos.Y - StartPos.Y));
                listSliderPos.Y = ListSlider.StartPos.Y + (percent * (ListSlider.EndPos.Y - ListSlider.StartPos.Y));
            }

            ListSlider.Transform.LocalPosition = listSliderPos;
        }

        Transform.LocalPosition = position;
    }
}
