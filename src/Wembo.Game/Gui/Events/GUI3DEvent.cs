namespace Wembo.Game.Gui.Events;

/// <summary>
/// What happened to a control, screen or transition, handed to its listeners. The raiser keeps one object of each
/// kind and refills it before every raise, so a listener must copy what it wants to keep.
/// </summary>
public class GUI3DEvent
{
    public GUI3DEvent()
    {
    }

    public GUI3DEvent(Component? target, string? name)
    {
        Target = target;
        Name = name;
    }

    /// <summary>The component that raised the event.</summary>
    public Component? Target;

    /// <summary>The kind's name, as its <c>EventName</c>.</summary>
    public string? Name;
}
