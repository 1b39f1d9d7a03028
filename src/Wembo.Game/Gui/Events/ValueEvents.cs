/*
 * Defines the slider and transition events, whose constructors pass their EventName to the base as
 * Name, the key by which GUI3D.Dispatch looks up listeners.
 */
namespace Wembo.Game.Gui.Events;

/// <summary>A slider's value was set.</summary>
public sealed class GUI3DOnSliderValueChangedEvent : GUI3DEvent
{
    /// <summary>
    /// Unlike the transition names below, this lacks the class name's Event suffix, so subscribe
    /// with the constant, not the type's name.
    /// </summary>
    public const string EventName = "GUI3DOnSliderValueChanged";

    public float Value;

    /// <summary>
    /// Value stays 0 and Target null until the raiser fills them.
    /// </summary>
    public GUI3DOnSliderValueChangedEvent() : base(null, EventName)
    {
    }

    public GUI3DOnSliderValueChangedEvent(Component? target, float sliderValue) : base(target, EventName) => Value = sliderValue;
}

/// <summary>A transition's intro or outro started.</summary>
public sealed class GUI3DOnTransitionStartEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnTransitionStartEvent";

    public GUI3DOnTransitionStartEvent() : base(null, EventName)
    {
    }

    public GUI3DOnTransitionStartEvent(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>A transition's movement ended.</summary>
public sealed class GUI3DOnTransitionEndEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnTransitionEndEvent";

    /// <summary>
    /// Target starts null, so a reused object needs it set before each raise.
    /// </summary>
    public GUI3DOnTransitionEndEvent() : base(null, EventName)
    {
    }

    public GUI3DOnTransitionEndEvent(Component? target) : base(target, EventName)
    {
    }
}
