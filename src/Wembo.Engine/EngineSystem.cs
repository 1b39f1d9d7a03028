namespace Wembo.Engine;

/// <summary>
/// A part of the engine that takes a turn in the tick: physics after the fixed-step hooks, clips after the frame
/// hooks, sound and drawing bookkeeping at the end. Systems run in the order they were added.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>At the start of the tick, once input is read: answer requests that finished off the main thread.</summary>
    public virtual void BeginTick()
    {
    }

    /// <summary>After the behaviours' fixed step: advance by one step of <paramref name="dt"/> seconds and report contacts.</summary>
    public virtual void FixedStep(float dt)
    {
    }

    /// <summary>After the frame hooks, before the late ones: sample clips. <paramref name="dt"/> is the scaled tick.</summary>
    public virtual void AfterFrame(float dt)
    {
    }

    /// <summary>After the overlay pass, once destroys and scene changes are done.</summary>
    public virtual void EndOfTick()
    {
    }

    /// <summary>When the runtime shuts down.</summary>
    public virtual void Shutdown()
    {
    }
}
