/*
 * Moves the hero along side walls, wall-run strips and sideways slopes, and through the jumps that
 * leave them. GetIn picks the side and its animation; each Update then fills sm.MoveDirection,
 * mostly through WallMoves, and hands it to applyMove. The jumps are small state machines timed by
 * accumTimeJump: a held run where there is one, a rise lasting until Props.MaxJumpTime, then a
 * fall under gravity alone. WallMoves.JumpOff adds to the vertical part already in
 * sm.MoveDirection, so what the step before left there carries on.
 */
using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// Running along side walls and wall-run strips, and the jumps off them.

/// <summary>With the jump held against a side wall the hero runs along it (wall grip), then bounces off it (wall
/// bounce) or drops away from it.</summary>
public sealed class ActWallJump : IAction
{
    /// <summary>Seconds of wall run per level of wall grip.</summary>
    private const float GripSecondsPerLevel = 0.5f;

    /// <summary>
    /// The states run one way, WALL_RUN to NOT_CTRL to CTRL, and GetIn starts them over. Update
    /// sets no further state once in CTRL.
    /// </summary>
    public enum State
    {
        WALL_RUN = 0,
        NOT_CTRL = 1,
        CTRL = 2,
    }

    public State state;
    /// <summary>
    /// Chosen once in GetIn and kept, because the bounce may carry him across X = 0 and the push
    /// must not change sign midway.
    /// </summary>
    private bool isLeftWall;
    private float wallJumpLeftLength;

    public ActWallJump(SceneObject hero) : base(hero, ActionCode.WALL_JUMP)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        // Read at each entry, so a changed grip level counts from the next wall jump. Level 3
        // gives 1.5 seconds; level 0 gives none, and the run ends after its first step.
        wallJumpLeftLength = Props.WallGrip * GripSecondsPerLevel;
        BeginJump();
        SoundManager.PlaySound((int)SndId.SND_JUMP);
        state = State.WALL_RUN;
        isLeftWall = playerT.Position.X < 0f;
        if (isLeftWall)
            CharAnimManager.WallJumpLeft();
        else
            CharAnimManager.WallJumpRight();
        sm.ConsecutiveWallJumpCounter++;
    }

    public override void GetOut() => sm.IsGoingUp = false;

    /// <summary>
    /// GetIn has already counted the current wall jump, so with WallBounce at 2 the counts 1 and 2
    /// bounce and 3 drops away.
    /// </summary>
    private bool CanBounce => Props.WallBounce >= sm.ConsecutiveWallJumpCounter;

    public override void Update(float dt)
    {
        this.dt = dt;
        switch (state)
        {
            case State.WALL_RUN:
                steerCharacter();
                // Replaces the whole move vector, so sideways steering has no effect here and the
                // vertical part is zero when the bounce begins.
                WallMoves.WallRun(sm);
                applyMove();
                accumTimeJump += dt;
                // Tested before the jump button: if the wall has ended he goes back to running,
                // even when the jump is released in the same step, and does not bounce off empty
                // air.
                if (!WallMoves.WallBeside(playerT.Position, isLeftWall))
                {
                    sm.SwitchTo(ActionCode.RUNNING);
                    return;
                }

                // The run goes on only while both hold: grip time is left and the jump is held.
                // Losing either ends it.
                if (accumTimeJump < wallJumpLeftLength && InputManager.isJumping)
                    return;
                if (CanBounce)
                {
                    targetRotation = WallMoves.BounceRotation(isLeftWall);
                    if (isLeftWall)
                        CharAnimManager.WallBounceLeft();
                    else
                        CharAnimManager.WallBounceRight();
                }

                // Restarts the clock so that the rise is measured from leaving the wall, not from
                // the start of the run.
                accumTimeJump = 0f;
                state = State.NOT_CTRL;
                break;
            case State.NOT_CTRL:
                accumTimeJump += dt;
                // Without a bounce this fails on the first step after the run, so he goes straight
                // to the fall with no lift.
                if (CanBounce && accumTimeJump < Props.MaxJumpTime)
                {
                    steerCharacter();
                    WallMoves.JumpOff(sm, isLeftWall, true, true, dt);
                    applyMove();
                }
                else
                {
                    // Clears the body's turn before the fall; this step only changes state and
                    // calls no applyMove.
                    playerT.LocalRotation = Quaternion.Identity;
                    CharAnimManager.DramaticJump();
                    state = State.CTRL;
                }

                break;
            default:
                MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation, false);
                sm.IsGoingUp = false;
                // With rising false only gravity changes the vertical part, while the sideways
                // push of 0.5 away from the wall stays on.
                WallMoves.JumpOff(sm, isLeftWall, false, true, dt);
                applyMove();
                break;
        }
    }
}

/// <summary>The hero runs along a wall-run strip beside the track, counted as on the ground.</summary>
public sealed class ActRunningOnWallPlatform : IAction
{
    /// <summary>Wall-clock seconds before he may take a strip again after taking one.</summary>
    private const double ReentrySeconds = 0.75;

    /// <summary>
    /// The minimum date lets the first entry pass the wait in CanGetIn.
    /// </summary>
    private DateTime lastGetInTime = DateTime.MinValue;

    public ActRunningOnWallPlatform(SceneObject hero) : base(hero, ActionCode.RUNNING_ON_WALL_PLATFORM)
    {
    }

    /// <summary>
    /// Counted from getting in, not from leaving, so after a run longer than 0.75 seconds he may
    /// take a strip again at once.
    /// </summary>
    public override bool CanGetIn() => (Clock.UtcNow - lastGetInTime).TotalSeconds > ReentrySeconds;

    public override void GetIn(object?[]? list)
    {
        lastGetInTime = Clock.UtcNow;
        if (playerT.Position.X < 0f)
            CharAnimManager.RunningOnLeftWall();
        else
            CharAnimManager.RunningOnRightWall();
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        // Sets no vertical motion and tests for no end of the strip, so this action does not stop
        // by itself.
        WallMoves.WallRun(sm);
        applyMove();
    }
}

/// <summary>The jump off a wall-run strip: carried away from it, then steered.</summary>
public sealed class ActRunWallPlatformJump : IAction
{
    public enum State
    {
        NOT_CTRL = 0,
        CTRL = 1,
    }

    public State state;
    private bool isLeftWall;

    public ActRunWallPlatformJump(SceneObject hero) : base(hero, ActionCode.RUN_WALL_PLATFORM_JUMP)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        BeginJump();
        SoundManager.PlaySound((int)SndId.SND_JUMP);
        state = State.NOT_CTRL;
        isLeftWall = playerT.Position.X < 0f;
        if (isLeftWall)
            CharAnimManager.WallBounceLeft();
        else
            CharAnimManager.WallBounceRight();
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        if (state == State.NOT_CTRL)
        {
            steerCharacter();
            accumTimeJump += dt;
            // The time is added first, so the step that reaches MaxJumpTime gets no lift and only
            // switches to the fall.
            if (accumTimeJump < Props.MaxJumpTime)
            {
                WallMoves.JumpOff(sm, isLeftWall, true, true, dt);
                applyMove();
                return;
            }

            CharAnimManager.DramaticJump();
            state = State.CTRL;
            return;
        }

        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        steerCharacter();
        sm.IsGoingUp = false;
        WallMoves.JumpOff(sm, isLeftWall, false, true, dt);
        applyMove();
    }
}

/// <summary>The jump off a sideways slope: a short run along it while the jump is held, then a bounce away.</summary>
public sealed class ActSurfSideJump : IAction
{
    public enum State
    {
        WALL_RUN = 0,
        NOT_CTRL = 1,
        CTRL = 2,
    }

    public State state;
    private bool isLeftWall;
    /// <summary>
    /// Taken once from the animation's length, so here the longest run does not depend on the wall
    /// grip level.
    /// </summary>
    private readonly float wallJumpLeftLength;

    public ActSurfSideJump(SceneObject hero) : base(hero, ActionCode.SURF_SIDE_JUMP) => wallJumpLeftLength = CharAnimManager.GetWallJumpLeftLength();

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        BeginJump();
        SoundManager.PlaySound((int)SndId.SND_JUMP);
        state = State.WALL_RUN;
        sm.ConsecutiveJumpCounter++;
        // A positive tilt means the high side is on the left, so +20 degrees counts as a left wall
        // and the jump pushes toward +X. A tilt of zero counts as right.
        isLeftWall = sm.FloorZAngle > 0f;
        if (isLeftWall)
            CharAnimManager.WallJumpLeft();
        else
            CharAnimManager.WallJumpRight();
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        switch (state)
        {
            case State.WALL_RUN:
                sm.AccumAccel = Mathx.Clamp(sm.AccumAccel, WallMoves.MinAccelK, WallMoves.MaxAccelK);
                // The downward part is set afresh each step rather than summed, so he is pressed
                // to the slope without gathering falling speed.
                sm.MoveDirection = new Vector3(0f, Wembo.Engine.Physics.Physics.Gravity.Y * WallMoves.GravityK * dt, sm.AccumAccel);
                applyMove();
                accumTimeJump += dt;
                if (accumTimeJump < wallJumpLeftLength && InputManager.isJumping)
                    return;
                targetRotation = WallMoves.BounceRotation(isLeftWall);
                isLeftWall = sm.FloorZAngle > 0f;
                if (isLeftWall)
                    CharAnimManager.WallBounceLeft();
                else
                    CharAnimManager.WallBounceRight();
                accumTimeJump = 0f;
                state = State.NOT_CTRL;
                break;
            case State.NOT_CTRL:
                steerCharacter();
                accumTimeJump += dt;
                if (accumTimeJump < Props.MaxJumpTime)
                {
                    // Passing false for withSlope keeps the floor's tilt from changing the forward
                    // factor, which is still held between 0.55 and 1.6.
                    WallMoves.JumpOff(sm, isLeftWall, true, false, dt);
                    applyMove();
                    return;
                }

                CharAnimManager.DramaticJump();
                state = State.CTRL;
                break;
            default:
                MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation, false);
                steerCharacter();
                sm.IsGoingUp = false;
                WallMoves.JumpOff(sm, isLeftWall, false, false, dt);
                applyMove();
                break;
        }
    }
}
