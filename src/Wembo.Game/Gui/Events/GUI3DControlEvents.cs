namespace Wembo.Game.Gui.Events;

/// <summary>
/// The pointer events of one control: its listeners, the one event object of each kind that every raise refills,
/// and whether the pointer is over it. Buttons, lists and pages (<see cref="GUI3DInteractiveObject"/>) and the
/// volume bar (<see cref="Controls.GUI3DSlider"/>) stand on different bases, so each keeps one of these and raises
/// its events through it. A struct, held in a field the control never passes around: a cloned control then gets its
/// own copy of the listeners, as it does of its other fields.
/// </summary>
public struct GUI3DControlEvents
{
    private readonly GUI3DOnClickEvent click = new();
    private readonly GUI3DOnPressEvent press = new();
    private readonly GUI3DOnReleaseEvent release = new();
    private readonly GUI3DOnRollOverEvent rollOver = new();
    private readonly GUI3DOnRollOutEvent rollOut = new();
    private readonly GUI3DOnDragEvent drag = new();
    private readonly GUI3DOnSelectedEvent selected = new();
    private readonly GUI3DOnUnselectedEvent unselected = new();

    public OnClickEvent? Click;
    public OnPressEvent? Press;
    public OnReleaseEvent? Release;
    public OnRollOverEvent? RollOver;
    public OnRollOutEvent? RollOut;
    public OnDragEvent? Drag;
    public OnDragEvent? CancelDrag;
    public OnSelectedEvent? Selected;
    public OnUnselectedEvent? Unselected;

    public GUI3DControlEvents()
    {
    }

    /// <summary>True from the pointer's coming over the control to its leaving.</summary>
    public bool IsRolledOver { readonly get; private set; }

    public void RaiseRollOver(Component target)
    {
        IsRolledOver = true;
        if (RollOver == null)
            return;
        rollOver.Target = target;
        RollOver(rollOver);
    }

    public void RaiseRollOut(Component target)
    {
        IsRolledOver = false;
        if (RollOut == null)
            return;
        rollOut.Target = target;
        RollOut(rollOut);
    }

    public void RaiseClick(Component target, Vector3 position)
    {
        if (Click == null)
            return;
        click.Target = target;
        click.Position = position;
        Click(click);
    }

    public void RaisePress(Component target, Vector3 position)
    {
        if (Press == null)
            return;
        press.Target = target;
        press.Position = position;
        Press(press);
    }

    public void RaiseRelease(Component target)
    {
        if (Release == null)
            return;
        release.Target = target;
        Release(release);
    }

    /// <summary>A drag step of <paramref name="relativePosition"/>, panel-local units.</summary>
    public void RaiseDrag(Component target, Vector3 relativePosition)
    {
        if (Drag == null)
            return;
        drag.Target = target;
        drag.RelativePosition = relativePosition;
        drag.Cancelled = false;
        Drag(drag);
    }

    public void RaiseCancelDrag(Component target)
    {
        if (CancelDrag == null)
            return;
        drag.Target = target;
        drag.Cancelled = true;
        CancelDrag(drag);
    }

    public void RaiseSelected(Component target)
    {
        if (Selected == null)
            return;
        selected.Target = target;
        Selected(selected);
    }

    public void RaiseUnselected(Component target)
    {
        if (Unselected == null)
            return;
        unselected.Target = target;
        Unselected(unselected);
    }
}
