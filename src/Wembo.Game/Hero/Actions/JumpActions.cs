using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// The jumps from the ground and the falls that follow them.

/// <summary>The hero jumps: pushed up while the jump holds, then an arc he can steer.</summary>
public sealed class ActJumping : IAction
{
    /// <summary>Upward push while the jump holds, in forward-factor units a second.</summary>
    public const float Lift = 6.5f;

    private static readonly MoveStep Step = new(1f, 0.55f, 1.6f, 0.25f, MoveForm.Normalised) { Lift = Lift, JumpDrift = true };

    public ActJumping(SceneObject hero) : base(hero, ActionCode.JUMPING)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        BeginJump();
        CharAnimManager.Jump();
        SoundManager.PlaySound((int)SndId.SND_JUMP);
        sm.ConsecutiveJumpCounter++;
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        if (Clock.TimeScale == 0f)
            return;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        moveCharacterInJump(Step, jumpHolds(Props.MaxJumpTime));
        steerCharacterAlongMotion(1f);
    }
}

/// <summary>A second jump in the air, with the double-jump upgrade; with chicken flaps a further press flaps once
/// the double-jump clip has run.</summary>
public sealed class ActDoubleJumping : IAction
{
    /// <summary>Upward push of a double jump, in forward-factor units a second.</summary>
    public const float Lift = 10f;

    private static readonly MoveStep Step = new(1f, 0.55f, 1.6f, 0.2f, MoveForm.Normalised) { Lift = Lift };

    private readonly float djumpLength;
    private float accumTimeDJumpAnim;

    public ActDoubleJumping(SceneObject hero) : base(hero, ActionCode.DOUBLE_JUMP) => djumpLength = CharAnimManager.GetDoubleJumpLength();

    public override bool CanGetIn() => sm.ConsecutiveJumpCounter < Props.SuccesiveJumpCount;

    public override void GetIn(object?[]? list)
    {
        accumTime = 0f;
        sm.IsGoingUp = true;
        accumTimeJump = 0f;
        accumTimeDJumpAnim = 0f;
        // A trap that forces a double jump beyond the count gets the push alone.
        if (sm.ConsecutiveJumpCounter >= Props.SuccesiveJumpCount)
            return;
        CharAnimManager.DoubleJump();
        sm.ConsecutiveJumpCounter++;
        SoundManager.PlaySound((int)SndId.SND_JUMP);
        sm.MoveDirection.Y = 0f;
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        moveCharacterInJump(Step, jumpHolds(Props.DoubleJumpTime));
        if (Props.ChickenFlaps > 0)
        {
            accumTimeDJumpAnim += dt;
            if (accumTimeDJumpAnim > djumpLength && InputManager.GetJumpDown())
                sm.SwitchTo(ActionCode.CHICKEN_FLAP);
        }

        if (Clock.TimeScale != 0f)
            steerCharacterAlongMotion(1f);
    }
}

/// <summary>The spinning jump away from a wall: the first 0.15 s ignore steering.</summary>
public sealed class ActDoubleJumpSide : IAction
{
    private const float SpinSteer = 0.5f;
    private const float NoControlSeconds = 0.15f;

    private static readonly MoveStep Step = new(1f, 0.55f, 1.6f, 0.2f, MoveForm.Plain) { Lift = ActDoubleJumping.Lift };

    public enum State
    {
        NOT_CTRL = 0,
        CTRL = 1,
    }

    public State state;
    private readonly float spinJumpLength;
    private float accumTimeSpinJump;

    public ActDoubleJumpSide(SceneObject hero) : base(hero, ActionCode.DOUBLE_JUMP_SIDE) => spinJumpLength = CharAnimManager.GetSpinLeftLength();

    public override bool CanGetIn() => Props.WallBounce >= sm.ConsecutiveWallJumpCounter;

    public override void GetIn(object?[]? list)
    {
        accumTime = 0f;
        sm.IsGoingUp = true;
        accumTimeJump = 0f;
        accumTimeSpinJump = 0f;
        if (sm.inertia.X > 0f)
        {
            sm.SteerDirection = SpinSteer;
            CharAnimManager.SpinLeft();
        }
        else
        {
            sm.SteerDirection = -SpinSteer;
            CharAnimManager.SpinRight();
        }

        SoundManager.PlaySound((int)SndId.SND_JUMP);
        sm.MoveDirection.Y = 0f;
        state = State.NOT_CTRL;
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        accumTimeSpinJump += dt;
        if (accumTimeSpinJump > spinJumpLength)
            CharAnimManager.DramaticJump();
        var holds = jumpHolds(Props.DoubleJumpTime);
        if (state == State.CTRL)
        {
            MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
            steerCharacter();
        }
        else if (accumTimeJump > NoControlSeconds)
        {
            state = State.CTRL;
        }

        moveCharacterInJump(Step, holds);
        if (Props.ChickenFlaps > 0 && InputManager.GetJumpDown())
            sm.SwitchTo(ActionCode.CHICKEN_FLAP);
    }
}

/// <summary>The uncontrolled fall pose, arms flailing, until he lands, glides, dives or climbs.</summary>
public sealed class ActDramaticJump : IAction
{
    private static readonly MoveStep Step = new(1f, 0.55f, 1.6f, 0.25f, MoveForm.Plain);

    public ActDramaticJump(SceneObject hero) : base(hero, ActionCode.DRAMATIC_JUMP)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.DramaticJump();
        accumTime = 0f;
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        // The turn timer runs twice as fast here: once for the pose, once in the turn step.
        accumTime += dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        steerCharacter();
        moveCharacter(Step);
    }
}
