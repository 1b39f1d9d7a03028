using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;

namespace Wembo.Content.Menus;

/// <summary>
/// Keeps a scrolling list inside its window: only the items wholly inside it show, so nothing draws past the
/// panel's edge, and the mouse wheel moves the list's thumb while the list's screen is up.
/// </summary>
public sealed class ListClip : Component
{
    /// <summary>Units the thumb moves per notch of the wheel.</summary>
    private const float WheelStep = 24f;

    /// <summary>The window's extent along the list, in its parent's units: a column's window hangs from the list's
    /// resting place, a row's is centred on its parent.</summary>
    public float Window;

    public ScrollBar? Thumb;

    private GUI3DListSlider? list;
    private GUI3D? screen;
    private Vector3 rest;

    /// <summary>The thumb's groove, which goes with it when the whole list fits.</summary>
    public GUI3DObject? Groove;

    protected override void OnStart()
    {
        list = GetComponent<GUI3DListSlider>();
        screen = GetComponentInParent<GUI3D>();
        rest = Transform.LocalPosition;
        // A list that fits its window needs no thumb.
        if (list != null && (list.IsVertical ? list.ObjectSize.Y <= Window : list.ObjectSize.X <= Window))
        {
            Thumb?.Object.SetActive(false);
            Groove?.Object.SetActive(false);
            Thumb = null;
        }

        Fit();
    }

    // After the frame, so the list has moved first.
    protected override void OnLateFrame()
    {
        if (Mouse.Wheel != 0f && Thumb.IsLive() && screen.IsLive() && screen.Visible && !(GUI3DPopupManager.Instance?.IsShowingPopup ?? false))
            Thumb.MoveBy(Thumb.IsHorizontal ? new Vector3(-Mouse.Wheel * WheelStep, 0f, 0f) : new Vector3(0f, Mouse.Wheel * WheelStep, 0f));
        Fit();
    }

    private void Fit()
    {
        if (list == null)
            return;
        var at = list.Transform.LocalPosition;
        var items = list.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var p = item.Transform.LocalPosition;
            bool inside;
            if (list.IsVertical)
            {
                // The window hangs down from the list's resting place.
                var y = at.Y - rest.Y + p.Y;
                inside = y + (item.ObjectSize.Y / 2f) <= 0.5f && y - (item.ObjectSize.Y / 2f) >= -Window - 0.5f;
            }
            else
                inside = MathF.Abs(at.X + p.X) + (item.ObjectSize.X / 2f) <= (Window / 2f) + 0.5f;
            if (item.Object.ActiveSelf != inside)
                item.Object.SetActive(inside);
        }
    }
}
