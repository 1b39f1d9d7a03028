namespace Wembo.Game.Hero;

// Conditions that wait: on fixed-step time, reset at every switch of the hero's state unless said.

/// <summary>The caltrop slow-down is over.</summary>
public sealed class EvnCarltropTimeout() : IEvent(EventCode.EVN_CARLTROP_TIMEOUT)
{
    public float accumTime;

    public override void StateChange() => accumTime = 0f;

    public override bool Check()
    {
        accumTime += Clock.FixedDeltaTime;
        var props = CharHelper.GetProps();
        return props != null && accumTime >= props.CarltropPenaltyTime;
    }
}

/// <summary>The slide has lasted its longest.</summary>
public sealed class EvnDragTimeout() : IEvent(EventCode.EVN_DRAG_TIMEOUT)
{
    public float accumTime;
    public float maxTime;

    public override void StateChange() => accumTime = 0f;

    public override bool Check()
    {
        accumTime += Clock.FixedDeltaTime;
        if (maxTime == 0f)
            maxTime = CharHelper.GetProps()?.DragMaxTime ?? 0f;
        return accumTime > maxTime;
    }
}

/// <summary>A set time has passed in this state: 5 s, or as given.</summary>
public sealed class EvnWaitForTimer : IEvent
{
    public const float DEF_TIME = 5f;

    public float accumTime;
    public readonly float targetTime;

    public EvnWaitForTimer()
        : this(DEF_TIME)
    {
    }

    public EvnWaitForTimer(float seconds)
        : base(EventCode.EVN_WAIT_FOR_TIMER) => targetTime = seconds;

    public override void StateChange() => accumTime = 0f;

    public override bool Check()
    {
        accumTime += Clock.FixedDeltaTime;
        return accumTime >= targetTime;
    }
}

/// <summary>
/// Duck let go after the slide's shortest time: the slide ends on the next step. Its timers outlive state
/// switches; the shortest time is counted again only after it fires.
/// </summary>
public sealed class EvnDragOut() : IEvent(EventCode.EVN_DRAG_OUT)
{
    public bool released;
    public float accumTimeEnd;
    public float endLength;
    public float accumTimeMinDrag;
    public float minDragTime;

    public override bool Check()
    {
        if (minDragTime == 0f)
            minDragTime = CharHelper.GetProps()?.DragMinTime ?? 0f;
        if (!released)
        {
            accumTimeMinDrag += Clock.FixedDeltaTime;
            if (!InputManager.isDucking && accumTimeMinDrag >= minDragTime)
                released = true;
            return false;
        }

        accumTimeEnd += Clock.FixedDeltaTime;
        if (accumTimeEnd <= endLength)
            return false;
        reset();
        return true;
    }

    public void reset()
    {
        accumTimeEnd = 0f;
        accumTimeMinDrag = 0f;
        released = false;
    }
}
