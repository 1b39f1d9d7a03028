using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Gui.Controls;

/// <summary>
/// A bar the player sets by pressing or dragging on it: the music and effects volumes. It reports each new value
/// through <see cref="SliderValueChangedEvent"/>. A slider that is switched off or hidden takes no presses.
/// </summary>
public class GUI3DSlider : GUI3DProgressBar, IGUI3DInteractiveObject
{
    public bool CheckEvents = true;

    public bool Selectable = true;

    public bool Glow = true;

    public Color GlowTintColor = Color.White;

    public Color GlowAdditiveColor = new(1f, 0f, 0f, 1f);

    public float GlowTimer = 0.5f;

    protected bool isRolledOver;

    private readonly GUI3DOnClickEvent onClickEvent = new();
    private readonly GUI3DOnPressEvent onPressEvent = new();
    private readonly GUI3DOnReleaseEvent onReleaseEvent = new();
    private readonly GUI3DOnRollOverEvent onRollOverEvent = new();
    private readonly GUI3DOnRollOutEvent onRollOutEvent = new();
    private readonly GUI3DOnDragEvent onDragEvent = new();
    private readonly GUI3DOnSliderValueChangedEvent onSliderValueChangedEvent = new();
    private readonly GUI3DOnSelectedEvent onSelectedEvent = new();
    private readonly GUI3DOnUnselectedEvent onUnselectedEvent = new();

    public event OnClickEvent? ClickEvent;

    public event OnPressEvent? PressEvent;

    public event OnReleaseEvent? ReleaseEvent;

    public event OnRollOverEvent? RollOverEvent;

    public event OnRollOutEvent? RollOutEvent;

    public event OnDragEvent? DragEvent;

    public event OnDragEvent? CancelDragEvent;

    /// <summary>Raised when a press or drag changed the value.</summary>
    public event OnSliderValueChangedEvent? SliderValueChangedEvent;

    public event OnSelectedEvent? SelectedEvent;

    public event OnUnselectedEvent? UnselectedEvent;

    /// <summary>True when the slider is switched on for input and its component and object are active.</summary>
    public bool CheckEventsEnabled() => CheckEvents && this.IsLive() && Object.IsLive() && IsEnabled && Object.ActiveInHierarchy;

    public bool IsDraggeable() => true;

    public bool IsRolledOver() => isRolledOver;

    /// <summary>False: the pad never selects a slider.</summary>
    bool IGUI3DInteractiveObject.IsEnabled() => false;

    public virtual void OnMouseOver()
    {
        isRolledOver = true;
        if (RollOverEvent == null)
            return;
        onRollOverEvent.Target = this;
        RollOverEvent(onRollOverEvent);
    }

    public virtual void OnMouseOut()
    {
        isRolledOver = false;
        if (RollOutEvent == null)
            return;
        onRollOutEvent.Target = this;
        RollOutEvent(onRollOutEvent);
    }

    public virtual void OnClick(Vector3 position)
    {
        if (ClickEvent == null)
            return;
        onClickEvent.Target = this;
        onClickEvent.Position = position;
        ClickEvent(onClickEvent);
    }

    public virtual void OnRelease()
    {
        if (ReleaseEvent == null)
            return;
        onReleaseEvent.Target = this;
        ReleaseEvent(onReleaseEvent);
    }

    public virtual void OnDrag(Vector3 relativePosition, Vector3 position)
    {
        if (relativePosition.LengthSquared() < 1e-10f)
            return;
        if (DragEvent != null)
        {
            onDragEvent.Target = this;
            onDragEvent.RelativePosition = relativePosition;
            onDragEvent.Cancelled = false;
            DragEvent(onDragEvent);
        }

        SetProgress(position);
    }

    public virtual void OnCancelDrag()
    {
        if (CancelDragEvent == null)
            return;
        onDragEvent.Target = this;
        onDragEvent.Cancelled = true;
        CancelDragEvent(onDragEvent);
    }

    /// <summary>Sets the value under the pointer; the panel calls it every frame the pointer is held on the bar.</summary>
    public virtual void OnPress(Vector3 position)
    {
        SetProgress(position);
        if (PressEvent == null)
            return;
        onPressEvent.Target = this;
        onPressEvent.Position = position;
        PressEvent(onPressEvent);
    }

    public virtual void OnSelected()
    {
        if (SelectedEvent == null)
            return;
        onSelectedEvent.Target = this;
        SelectedEvent(onSelectedEvent);
    }

    public virtual void OnUnselected()
    {
        if (UnselectedEvent == null)
            return;
        onUnselectedEvent.Target = this;
        UnselectedEvent(onUnselectedEvent);
    }

    /// <summary>The value at a panel-local pointer position, snapped to half segments from the bar's left edge.</summary>
    private void SetProgress(Vector3 position)
    {
        var width = Size().X;
        if (width <= 0f)
            return;
        var half = width / Math.Max(1, SegmentsCount) / 2f;
        var k = Motion.Round((position.X - Position().X + width / 2f) / half);
        var value = Math.Clamp((int)MathF.Floor(half * k * 100f / width), 0, MaxProgress);
        var before = progress;
        Progress = value;
        if (SliderValueChangedEvent != null && value != before)
        {
            onSliderValueChangedEvent.Target = this;
            onSliderValueChangedEvent.Value = progress;
            SliderValueChangedEvent(onSliderValueChangedEvent);
        }
    }
}
