using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.Hero;

// Climbing front walls and stairs, pulling up over the edge, and jumping off a climb.

/// <summary>The hero grabs a front wall and climbs it; on a climbable wall he may also shift sideways.</summary>
public sealed class ActClimb : IAction
{
    /// <summary>How far the grab lifts him, in units.</summary>
    private const float GrabLift = 0.6f;

    /// <summary>Sideways motion over the last quarter second, in units, that makes the grab lean to a side.</summary>
    private const float LeanInertia = 0.5f;

    /// <summary>Climbing speed: this many forward-factor units a second per second of step.</summary>
    private const float ClimbRate = 40f;

    private const float WallRayHeight = 1f;
    private const float WallRayLength = 2f;
    private const int WallMask = Layer.Platform | Layer.FloorWall;

    public enum State
    {
        GRABBING = 0,
        DONE = 1,
    }

    public State state;
    private bool canMoveOnX = true;
    private readonly float animStairsGrabLength;
    private float animAccumTime;
    private WemboCamera? wemboCam;

    public ActClimb(SceneObject hero) : base(hero, ActionCode.CLIMB) => animStairsGrabLength = CharAnimManager.GetStairsGrabLength();

    public override bool CanGetIn() => true;

    /// <summary>A climbable wall with the stairs tag stands ahead of him.</summary>
    private bool isClimbWall()
    {
        var from = playerT.Position + new Vector3(0f, WallRayHeight, 0f);
        if (!Physics.Raycast(from, Vector3.UnitZ, out var hit, WallRayLength, WallMask))
            return false;
        var wall = hit.Collider.Object;
        return Tag.IsStairs(wall.Tag) && wall.GetComponent<LevelFrontalWall>() is { climb: true };
    }

    public override void GetIn(object?[]? list)
    {
        animAccumTime = 0f;
        state = State.GRABBING;
        playerT.Position += new Vector3(0f, GrabLift, 0f);
        if (sm.inertia.X < -LeanInertia)
            CharAnimManager.WallGrabRight();
        else if (sm.inertia.X > LeanInertia)
            CharAnimManager.WallGrabLeft();
        else
            CharAnimManager.StairsGrab();
        canMoveOnX = isClimbWall();
        sm.ConsecutiveJumpCounter = 0;
        if (!canMoveOnX)
            sm.MoveDirection = Vector3.Zero;
        HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.CLIMB);
        SoundManager.PlaySound((int)SndId.SND_WEMBO_GRAB);
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        sm.ResetLastYPos();
        this.dt = dt;
        if (state == State.GRABBING)
        {
            animAccumTime += dt;
            if (animAccumTime >= animStairsGrabLength)
            {
                CharAnimManager.Climb();
                state = State.DONE;
            }

            return;
        }

        if (canMoveOnX)
            MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        sm.MoveDirection = new Vector3(canMoveOnX ? sm.SteerDirection : 0f, ClimbRate * dt, 0f);
        applyMove();
    }
}

/// <summary>The hero pulls himself up over the top edge, then runs on from a standstill.</summary>
public sealed class ActClimbEnd : IAction
{
    /// <summary>Rise while pulling up, forward-factor units a second per second of step.</summary>
    private const float PullRate = 10f;

    private readonly float maxTime;

    public ActClimbEnd(SceneObject hero) : base(hero, ActionCode.CLIMB_END) => maxTime = CharAnimManager.GetClimbEndLength();

    public override bool CanGetIn() => !GameManager.wemboIsDead;

    public override void GetIn(object?[]? list)
    {
        sm.AccumAccel = 0f;
        CharAnimManager.ClimbEnd();
        accumTime = 0f;
        SoundManager.PlaySound((int)SndId.SND_WEMBO_GROAN);
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        accumTime += dt;
        this.dt = dt;
        if (accumTime > maxTime)
            sm.SwitchTo(ActionCode.RUNNING);
        sm.MoveDirection = new Vector3(0f, PullRate * dt, 0f);
        applyMove();
    }
}

/// <summary>The jump off a wall he is climbing.</summary>
public sealed class ActClimbJump : IAction
{
    private static readonly MoveStep Step = new(1f, 0.55f, 1.6f, 0.25f, MoveForm.Plain) { Lift = ActJumping.Lift, JumpDrift = true };

    public ActClimbJump(SceneObject hero) : base(hero, ActionCode.CLIMB_JUMP)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        BeginJump();
        CharAnimManager.StairJump();
        SoundManager.PlaySound((int)SndId.SND_JUMP);
        sm.ConsecutiveJumpCounter++;
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        steerCharacter();
        moveCharacterInJump(Step, jumpHolds(Props.MaxJumpTime));
    }
}
