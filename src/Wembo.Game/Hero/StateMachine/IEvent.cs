namespace Wembo.Game.Hero;

/// <summary>
/// One condition in a cell of the hero's transition table: when <see cref="Check"/> answers true and the target
/// action accepts, the hero switches. Every cell has its own instances, so timers and latches are per cell; every
/// switch of the hero resets them all through <see cref="StateChange"/>.
/// </summary>
public abstract class IEvent
{
    protected EventCode code;

    /// <summary>The owning state machine, set when the table is linked.</summary>
    protected CharStateMachine sm = null!;

    protected IEvent(EventCode code) => this.code = code;

    public EventCode GetCode() => code;

    public void SetStateMachineRef(CharStateMachine machine) => sm = machine;

    /// <summary>The hero switched state, whichever: forget timers and latches.</summary>
    public virtual void StateChange()
    {
    }

    /// <summary>True when the transition should fire. Side effects (sounds, shakes, snaps) happen here.</summary>
    public abstract bool Check();
}
