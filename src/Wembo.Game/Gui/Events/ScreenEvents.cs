namespace Wembo.Game.Gui.Events;

/// <summary>A screen started taking input or was shown.</summary>
public sealed class GUI3DOnActivate : GUI3DEvent
{
    public const string EventName = "GUI3DOnActivate";

    public GUI3DOnActivate() : base(null, EventName)
    {
    }

    public GUI3DOnActivate(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>A screen stopped taking input or was hidden.</summary>
public sealed class GUI3DOnDeactivate : GUI3DEvent
{
    public const string EventName = "GUI3DOnDeactivate";

    public GUI3DOnDeactivate() : base(null, EventName)
    {
    }

    public GUI3DOnDeactivate(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>A popup closed; popups report through callbacks, so nothing raises this.</summary>
public sealed class GUI3DOnClosePopup : GUI3DEvent
{
    public const string EventName = "GUI3DOnClosePopup";

    public bool Result;

    public GUI3DOnClosePopup() : base(null, EventName)
    {
    }

    public GUI3DOnClosePopup(bool result) : base(null, EventName) => Result = result;

    public GUI3DOnClosePopup(Component? target, bool result) : base(target, EventName) => Result = result;
}
