namespace Wembo.Game.Hero;

// Conditions on the player's jump and duck input.

/// <summary>A new jump press.</summary>
public sealed class EvnJump() : IEvent(EventCode.EVN_JUMP)
{
    public override bool Check() => InputManager.GetJumpDown();
}

/// <summary>A new jump press, away from a wall.</summary>
public sealed class EvnSideJump() : IEvent(EventCode.EVN_SIDE_JUMP)
{
    public override bool Check() => InputManager.GetJumpDown();
}

/// <summary>A new jump press, off a climb.</summary>
public sealed class EvnClimbJump() : IEvent(EventCode.EVN_CLIMB_JUMP)
{
    public override bool Check() => InputManager.GetJumpDown();
}

/// <summary>A second jump: the press that started this state must be let go before a new press counts.</summary>
public sealed class EvnDJump() : IEvent(EventCode.EVN_DJUMP)
{
    public enum JumpActioState
    {
        STILL_PRESSED = 0,
        FIRST_RELEASE = 1,
        SECOND_PRESS = 2,
        SECOND_RELEASE = 3,
    }

    public JumpActioState state = JumpActioState.STILL_PRESSED;

    public override void StateChange() => state = JumpActioState.STILL_PRESSED;

    public override bool Check()
    {
        if (state == JumpActioState.STILL_PRESSED)
        {
            if (!InputManager.isJumping)
                state = JumpActioState.FIRST_RELEASE;
            return false;
        }

        return InputManager.GetJumpDown();
    }
}

/// <summary>Duck held on the ground.</summary>
public sealed class EvnDuck() : IEvent(EventCode.EVN_DUCK)
{
    public override bool Check() => sm.IsGrounded && InputManager.isDucking;
}

/// <summary>Off the ground.</summary>
public sealed class EvnNotTouchGround() : IEvent(EventCode.EVN_NOT_TOUCH_GROUND)
{
    public override bool Check() => !sm.IsGrounded;
}

/// <summary>Jump let go, ending a glide.</summary>
public sealed class EvnGlideOff() : IEvent(EventCode.EVN_GLIDE_OFF)
{
    public override bool Check() => !InputManager.isJumping;
}

/// <summary>Jump let go, ending jetpack flight.</summary>
public sealed class EvnJetpackOff() : IEvent(EventCode.EVN_JETPACK_OFF)
{
    public override bool Check() => !InputManager.isJumping;
}

/// <summary>Duck let go.</summary>
public sealed class EvnDiveOff() : IEvent(EventCode.EVN_DIVE_OFF)
{
    public override bool Check() => !InputManager.isDucking;
}

/// <summary>
/// Ducking into a slide: let go of duck and press it again within 0.2 s to slide; otherwise he stands up and runs.
/// It switches the hero itself and never answers true.
/// </summary>
public sealed class EvnDrag() : IEvent(EventCode.EVN_DRAG)
{
    /// <summary>Seconds after letting go within which a second press slides.</summary>
    private const float SecondPressSeconds = 0.2f;

    public enum DragActioState
    {
        STILL_PRESSED = 0,
        FIRST_RELEASE = 1,
        SECOND_PRESS = 2,
        SECOND_RELEASE = 3,
    }

    public DragActioState state = DragActioState.STILL_PRESSED;
    public float accumTime;

    public override void StateChange()
    {
        state = DragActioState.STILL_PRESSED;
        accumTime = 0f;
    }

    public override bool Check()
    {
        if (state == DragActioState.STILL_PRESSED)
        {
            if (!InputManager.isDucking)
                state = DragActioState.FIRST_RELEASE;
            return false;
        }

        accumTime += Clock.FixedDeltaTime;
        if (accumTime >= SecondPressSeconds)
        {
            CharAnimManager.ForceRun();
            sm.SwitchTo(ActionCode.RUNNING);
        }
        else if (InputManager.isDucking && sm.CanSwitchTo(ActionCode.DRAGGING))
        {
            sm.SwitchTo(ActionCode.DRAGGING);
        }

        return false;
    }
}
