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

    protected bool isRolledOver;
    protected bool isVisible;

    private readonly GUI3DOnClickEvent onClickEvent = new();
    private readonly GUI3DOnPressEvent onPressEvent = new();
    private readonly GUI3DOnReleaseEvent onReleaseEvent = new();
    private readonly GUI3DOnRollOverEvent onRollOverEvent = new();
    private readonly GUI3DOnRollOutEvent onRollOutEvent = new();
    private readonly GUI3DOnDragEvent onDragEvent = new();
    private readonly GUI3DOnSelectedEvent onSelectedEvent = new();
    private readonly GUI3DOnUnselectedEvent onUnselectedEvent = new();

    public event OnClickEvent? ClickEvent;

    public event OnPressEvent? PressEvent;

    /// <summary>How screens learn a button was used.</summary>
    public event OnReleaseEvent? ReleaseEvent;

    public event OnRollOverEvent? RollOverEvent;

    public event OnRollOutEvent? RollOutEvent;

    public event OnDragEvent? DragEvent;

    public event OnDragEvent? CancelDragEvent;

    public event OnSelectedEvent? SelectedEvent;

    public event OnUnselectedEvent? UnselectedEvent;

    /// <summary>True for a back button: the panel releases it when Escape is pressed.</summary>
    public virtual bool AnswersEscape => false;

    /// <summary>False for sliders, which are never the control a press belongs to and hear a release only as the dragged control.</summary>
    public virtual bool HoldsPress => true;

    /// <summary>This control's own drag threshold, in screen units of movement in one frame; null takes its panel's
    /// <see cref="GUI3DPanel.MIN_DISTANCE_FOR_DRAG"/>.</summary>
    public virtual int? MinDistanceForDrag => null;

    public bool IsDraggeable() => Draggeable;

    public bool IsRolledOver() => isRolledOver;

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

    public virtual void OnPress(Vector3 position)
    {
        if (PressEvent == null)
            return;
        onPressEvent.Target = this;
        onPressEvent.Position = position;
        PressEvent(onPressEvent);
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
        if (DragEvent == null)
            return;
        onDragEvent.Target = this;
        onDragEvent.RelativePosition = relativePosition;
        onDragEvent.Cancelled = false;
        DragEvent(onDragEvent);
    }

    public virtual void OnCancelDrag()
    {
        if (CancelDragEvent == null)
            return;
        onDragEvent.Target = this;
        onDragEvent.Cancelled = true;
        CancelDragEvent(onDragEvent);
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
}
