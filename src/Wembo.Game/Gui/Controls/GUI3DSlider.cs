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

    private GUI3DControlEvents events = new();
    private readonly GUI3DOnSliderValueChangedEvent onSliderValueChangedEvent = new();

    public event OnClickEvent? ClickEvent
    {
        add => events.Click += value;
        remove => events.Click -= value;
    }

    public event OnPressEvent? PressEvent
    {
        add => events.Press += value;
        remove => events.Press -= value;
    }

    public event OnReleaseEvent? ReleaseEvent
    {
        add => events.Release += value;
        remove => events.Release -= value;
    }

    public event OnRollOverEvent? RollOverEvent
    {
        add => events.RollOver += value;
        remove => events.RollOver -= value;
    }

    public event OnRollOutEvent? RollOutEvent
    {
        add => events.RollOut += value;
        remove => events.RollOut -= value;
    }

    public event OnDragEvent? DragEvent
    {
        add => events.Drag += value;
        remove => events.Drag -= value;
    }

    public event OnDragEvent? CancelDragEvent
    {
        add => events.CancelDrag += value;
        remove => events.CancelDrag -= value;
    }

    /// <summary>Raised when a press or drag changed the value.</summary>
    public event OnSliderValueChangedEvent? SliderValueChangedEvent;

    public event OnSelectedEvent? SelectedEvent
    {
        add => events.Selected += value;
        remove => events.Selected -= value;
    }

    public event OnUnselectedEvent? UnselectedEvent
    {
        add => events.Unselected += value;
        remove => events.Unselected -= value;
    }

    /// <summary>True when the slider is switched on for input and its component and object are active.</summary>
    public bool CheckEventsEnabled() => CheckEvents && this.IsLive() && Object.IsLive() && IsEnabled && Object.ActiveInHierarchy;

    public bool IsDraggeable() => true;

    public bool IsRolledOver() => events.IsRolledOver;

    /// <summary>False: the pad never selects a slider.</summary>
    bool IGUI3DInteractiveObject.IsEnabled() => false;

    public virtual void OnMouseOver() => events.RaiseRollOver(this);

    public virtual void OnMouseOut() => events.RaiseRollOut(this);

    public virtual void OnClick(Vector3 position) => events.RaiseClick(this, position);

    public virtual void OnRelease() => events.RaiseRelease(this);

    public virtual void OnDrag(Vector3 relativePosition, Vector3 position)
    {
        if (relativePosition.LengthSquared() < 1e-10f)
            return;
        events.RaiseDrag(this, relativePosition);
        SetProgress(position);
    }

    public virtual void OnCancelDrag() => events.RaiseCancelDrag(this);

    /// <summary>Sets the value under the pointer; the panel calls it every frame the pointer is held on the bar.</summary>
    public virtual void OnPress(Vector3 position)
    {
        SetProgress(position);
        events.RaisePress(this, position);
    }

    public virtual void OnSelected() => events.RaiseSelected(this);

    public virtual void OnUnselected() => events.RaiseUnselected(this);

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
