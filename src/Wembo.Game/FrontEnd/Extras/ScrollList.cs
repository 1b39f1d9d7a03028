using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// A column of rows taller than its window, moved by the mouse wheel, by its scroll bar's thumb, and a page at a
/// time by its arrow buttons; only rows wholly inside the window show, so nothing draws past the panel.
/// </summary>
public sealed class ScrollList : Component
{
    /// <summary>Units the rows move per notch of the wheel.</summary>
    private const float WheelStep = 48f;

    /// <summary>The window's height, in panel units, with its top at this object's place.</summary>
    public float Height;

    /// <summary>Height of a row and the space after it, in units.</summary>
    public float RowStep = 80f;

    public GUI3DScrollbar? Thumb;

    /// <summary>The thumb's highest and lowest place, panel units.</summary>
    public float ThumbTop, ThumbBottom;

    public GUI3DButton? PageUp;
    public GUI3DButton? PageDown;

    private readonly List<SceneObject> rows = [];
    private float offset;

    /// <summary>How far the rows are scrolled, 0 at the top.</summary>
    public float Offset => offset;

    public float MaxOffset => MathF.Max(0f, (rows.Count * RowStep) - Height);

    /// <summary>Adds a row at the bottom of the column.</summary>
    public void Add(SceneObject row)
    {
        row.Transform.SetParent(Transform, keepWorldPose: false);
        rows.Add(row);
    }

    protected override void OnEnable()
    {
        if (Thumb.IsLive())
            Thumb!.DragEvent += OnThumbDrag;
        if (PageUp.IsLive())
            PageUp!.ReleaseEvent += OnPageUp;
        if (PageDown.IsLive())
            PageDown!.ReleaseEvent += OnPageDown;
        Place();
    }

    protected override void OnDisable()
    {
        if (Thumb.IsLive())
            Thumb!.DragEvent -= OnThumbDrag;
        if (PageUp.IsLive())
            PageUp!.ReleaseEvent -= OnPageUp;
        if (PageDown.IsLive())
            PageDown!.ReleaseEvent -= OnPageDown;
    }

    protected override void OnFrame()
    {
        if (Mouse.Wheel != 0f && Visible())
            ScrollTo(offset - (Mouse.Wheel * WheelStep));
    }

    public void ScrollTo(float to)
    {
        offset = Math.Clamp(to, 0f, MaxOffset);
        Place();
        if (!Thumb.IsLive())
            return;
        var share = MaxOffset <= 0f ? 0f : offset / MaxOffset;
        var p = Thumb!.Transform.LocalPosition;
        Thumb.Transform.LocalPosition = new Vector3(p.X, ThumbTop + ((ThumbBottom - ThumbTop) * share), p.Z);
    }

    private void OnThumbDrag(GUI3DOnDragEvent evt)
    {
        var run = ThumbBottom - ThumbTop;
        if (run == 0f)
            return;
        var share = Math.Clamp((Thumb!.Transform.LocalPosition.Y - ThumbTop) / run, 0f, 1f);
        offset = share * MaxOffset;
        Place();
    }

    private void OnPageUp(GUI3DOnReleaseEvent evt) => ScrollTo(offset - PageStep);

    private void OnPageDown(GUI3DOnReleaseEvent evt) => ScrollTo(offset + PageStep);

    private float PageStep => MathF.Max(RowStep, MathF.Floor(Height / RowStep) * RowStep);

    private bool Visible()
    {
        var screen = GetComponentInParent<GUI3D>();
        return screen.IsLive() && screen!.Visible;
    }

    private void Place()
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var top = (i * RowStep) - offset;
            var row = rows[i];
            row.Transform.LocalPosition = new Vector3(0f, -top - (RowStep / 2f), 0f);
            var inside = top >= -0.5f && top + RowStep <= Height + 0.5f;
            if (row.ActiveSelf != inside)
                row.SetActive(inside);
        }
    }
}
