namespace Wembo.Engine.Input;

/// <summary>One kind of input (keys, mouse, pads, touch, tilt) whose edges the engine turns over each tick.</summary>
public interface IInputDevice
{
    /// <summary>Takes the state fed since the last tick. <paramref name="fixedStepRuns"/> is false when this tick
    /// runs no fixed step, in which case pressed and released edges must be held for the next one.</summary>
    void BeginTick(bool fixedStepRuns);

    /// <summary>Forgets this tick's edges, unless they are being held for a fixed step.</summary>
    void EndTick();

    /// <summary>Forgets everything, for a fresh run.</summary>
    void Reset();
}
