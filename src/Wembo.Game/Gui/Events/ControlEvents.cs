namespace Wembo.Game.Gui.Events;

/// <summary>A control was clicked: pressed and released over it.</summary>
public sealed class GUI3DOnClickEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnClick";

    /// <summary>The pointer, panel-local.</summary>
    public Vector3 Position;

    public GUI3DOnClickEvent() : base(null, EventName)
    {
    }

    public GUI3DOnClickEvent(Component? target, Vector3 position) : base(target, EventName) => Position = position;
}

/// <summary>The pointer is held on a control; raised every frame it stays there.</summary>
public sealed class GUI3DOnPressEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnPress";

    /// <summary>The pointer, panel-local.</summary>
    public Vector3 Position;

    public GUI3DOnPressEvent() : base(null, EventName)
    {
    }

    public GUI3DOnPressEvent(Component? target, Vector3 position) : base(target, EventName) => Position = position;
}

/// <summary>A press on a control ended; the hook through which screens learn a button was used.</summary>
public sealed class GUI3DOnReleaseEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnRelease";

    public GUI3DOnReleaseEvent() : base(null, EventName)
    {
    }

    public GUI3DOnReleaseEvent(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>The pointer came over a control without a press.</summary>
public sealed class GUI3DOnRollOverEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnRollOver";

    public GUI3DOnRollOverEvent() : base(null, EventName)
    {
    }

    public GUI3DOnRollOverEvent(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>The pointer left a control.</summary>
public sealed class GUI3DOnRollOutEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnRollOut";

    public GUI3DOnRollOutEvent() : base(null, EventName)
    {
    }

    public GUI3DOnRollOutEvent(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>A control is being dragged, or its drag was cancelled.</summary>
public sealed class GUI3DOnDragEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnDrag";

    /// <summary>The movement the raiser reports, in world units of the screen's camera.</summary>
    public Vector3 RelativePosition;

    /// <summary>True when raised for a cancelled drag.</summary>
    public bool Cancelled;

    public GUI3DOnDragEvent() : base(null, EventName)
    {
    }

    public GUI3DOnDragEvent(Component? target, Vector3 relativePosition) : base(target, EventName) =>
        RelativePosition = relativePosition;

    public GUI3DOnDragEvent(Component? target, Vector3 relativePosition, bool cancelled) : base(target, EventName)
    {
        RelativePosition = relativePosition;
        Cancelled = cancelled;
    }
}

/// <summary>The pad moved its selection onto a control.</summary>
public sealed class GUI3DOnSelectedEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnSelectedEvent";

    public GUI3DOnSelectedEvent() : base(null, EventName)
    {
    }

    public GUI3DOnSelectedEvent(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>The pad moved its selection off a control.</summary>
public sealed class GUI3DOnUnselectedEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnUnselectedEvent";

    public GUI3DOnUnselectedEvent() : base(null, EventName)
    {
    }

    public GUI3DOnUnselectedEvent(Component? target) : base(target, EventName)
    {
    }
}
