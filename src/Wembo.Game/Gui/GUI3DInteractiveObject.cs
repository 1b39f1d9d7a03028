using Wembo.Game.Gui.Events;

namespace Wembo.Game.Gui;

/// <summary>
/// A picture the player can point at, press, click and drag. Its panel decides what the pointer did and calls the
/// event operations; each raises its event to the subscribed listeners with one reused event object.
/// </summary>
public class GUI3DInteractiveObject : GUI3DObject, IGUI3DInteractiveObject
{
    public bool Draggeable;

    /// <summary>Takes part in hit tests; screens switch controls off and on through it.</summary>
    public bool CheckEvents = true;

    /// <summary>The pad's selection may land here.</summary>
    public bool Selectable = true;

    /// <summary>Glows while the pad has selected it.</summary>
    public bool Glow = true;

    public Color GlowTintColor = Color.White;

    public Color GlowAdditiveColor = new(1f, 0f, 0f, 1f);

    /// <summary>Glow period, in seconds.</summary>
    public float GlowTimer = 0.5f;

    protected bool isVisible;

    private GUI3DControlEvents events = new();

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

    /// <summary>How screens learn a button was used.</summary>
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

    /// <summary>True for a back button: the panel releases it when Escape is pressed.</summary>
    public virtual bool AnswersEscape => false;

    /// <summary>False for sliders, which are never the control a press belongs to and hear a release only as the dragged control.</summary>
    public virtual bool HoldsPress => true;

    /// <summary>This control's own drag threshold, in screen units of movement in one frame; null takes its panel's
    /// <see cref="GUI3DPanel.MIN_DISTANCE_FOR_DRAG"/>.</summary>
    public virtual int? MinDistanceForDrag => null;

    public bool IsDraggeable() => Draggeable;

    public bool IsRolledOver() => events.IsRolledOver;

    /// <summary>True while a camera sees the control.</summary>
    public bool IsSeen => isVisible;

    /// <summary>True when the control exists, is switched on for input, enabled and active.</summary>
    public virtual bool CheckEventsEnabled() =>
        this.IsLive() && Object.IsLive() && CheckEvents && IsEnabled && Object.ActiveInHierarchy;

    /// <summary>True when the control, its panel and its screen all take input and a camera sees it.</summary>
    bool IGUI3DInteractiveObject.IsEnabled() => TakesInput();

    /// <inheritdoc cref="IGUI3DInteractiveObject.IsEnabled"/>
    public bool TakesInput()
    {
        if (!CheckEvents || !isVisible || !IsEnabled || !Object.ActiveInHierarchy)
            return false;
        if (!panel.IsLive() || !panel.CheckEvents)
            return false;
        var gui = GetGUI();
        return gui.IsLive() && gui.CheckEvents;
    }

    protected override void OnVisibilityChanged(bool seen) => isVisible = seen;

    public virtual void OnMouseOver() => events.RaiseRollOver(this);

    public virtual void OnMouseOut() => events.RaiseRollOut(this);

    public virtual void OnClick(Vector3 position) => events.RaiseClick(this, position);

    public virtual void OnPress(Vector3 position) => events.RaisePress(this, position);

    public virtual void OnRelease() => events.RaiseRelease(this);

    public virtual void OnDrag(Vector3 relativePosition, Vector3 position) => events.RaiseDrag(this, relativePosition);

    public virtual void OnCancelDrag() => events.RaiseCancelDrag(this);

    public virtual void OnSelected() => events.RaiseSelected(this);

    public virtual void OnUnselected() => events.RaiseUnselected(this);
}
