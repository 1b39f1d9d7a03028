using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// The run every life starts and ends in, the scripted run into the goal, standing still, and the respawn.

/// <summary>The hero runs by himself, faster until he reaches his top speed, and steers left and right.</summary>
public sealed class ActRunning : IAction
{
    private const float MinAccelK = 0.55f;
    private const float MaxAccelK = 1.6f;
    private const float GravityK = 0.6f;

    // Slowing down once a boost left him above the band over his top speed.
    private const float OverspeedDecay = 0.995f;

    private const float TurnK = 2f;

    /// <summary>The speed, in units a second, at which the run clip plays at its own pace.</summary>
    public const float ClipNaturalSpeed = 18f;

    private MoveStep step = new(1f, MinAccelK, MaxAccelK, GravityK, MoveForm.Normalised) { GroundReset = true, GravityOnlyAirborne = true };
    private WemboCamera? wemboCam;

    public ActRunning(SceneObject hero) : base(hero, ActionCode.RUNNING)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        sm.SteerDirection = 0f;
        accumTime = 1f;
        sm.ConsecutiveJumpCounter = 0;
        sm.ConsecutiveWallJumpCounter = 0;
        sm.ResetLastYPos();
        HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.NORMAL);
        CharAnimManager.Run();
        JetpackMeter.Instance?.Recharge();
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        BlendRunAndSprint(sm, Props);
        step.IncAccelK = SpeedRegulation.IncAccelK(sm.Speed, Props.MaxRunSpeed, Props.RunningAccelK, OverspeedDecay);
        moveCharacter(step);
        steerCharacterAlongMotion(TurnK);
    }

    /// <summary>Blends the run clip into the sprint clip as the measured speed goes from the slowest to the top
    /// run speed, playing both faster as he speeds up.</summary>
    public static void BlendRunAndSprint(CharStateMachine sm, CharProps props) =>
        CharAnimManager.RunAndSprint((sm.Speed - props.MinRunSpeed) / (props.MaxRunSpeed - props.MinRunSpeed), sm.Speed / ClipNaturalSpeed);

    /// <summary>The forward factor's growth of the run at the measured speed.</summary>
    public static float RunIncAccelK(float speed, CharProps props) =>
        SpeedRegulation.IncAccelK(speed, props.MaxRunSpeed, props.RunningAccelK, OverspeedDecay);
}

/// <summary>The last metres: out of the player's hands, the hero runs on and is drawn into the goal over a second,
/// then the level is complete.</summary>
public sealed class ActRunningToGoal : IAction
{
    private const float MinAccelK = 0.55f;
    private const float MaxAccelK = 1.6f;
    private const float GravityK = 0.6f;

    /// <summary>Seconds of the approach to the goal point.</summary>
    private const float FollowSeconds = 1f;

    public enum State
    {
        WAITING_TARGET = 0,
        FOLLOW_TARGET = 1,
        TARGET_REACHED = 2,
    }

    public State state;
    private MoveStep step = new(1f, MinAccelK, MaxAccelK, GravityK, MoveForm.Normalised) { GroundReset = true };
    private Vector3 targetPos;
    private Vector3 fromPos;
    private float accumTimeFollowTarget;
    private readonly OnLevelComplete onLevelComplete = new();

    public ActRunningToGoal(SceneObject hero) : base(hero, ActionCode.RUNNING_TO_GOAL)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        sm.ConsecutiveJumpCounter = 0;
        sm.ConsecutiveWallJumpCounter = 0;
        sm.ResetLastYPos();
        state = State.WAITING_TARGET;
        sm.SteerDirection = 0f;
        if (Props.HasWings)
            sm.RemoveWings(true, false);
        if (Props.HasJetpack)
            JetpackMeter.Instance?.Reset();
    }

    public override void GetOut()
    {
    }

    /// <summary>Starts the one-second approach from where he is to <paramref name="target"/>.</summary>
    public void SetTargetPoint(Vector3 target)
    {
        playerT = CharHelper.GetPlayerTransform() ?? playerT;
        fromPos = playerT.Position;
        targetPos = target;
        state = State.FOLLOW_TARGET;
        accumTimeFollowTarget = 0f;
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        ActRunning.BlendRunAndSprint(sm, Props);
        step.IncAccelK = ActRunning.RunIncAccelK(sm.Speed, Props);
        moveCharacter(step);
        if (state != State.FOLLOW_TARGET)
            return;
        accumTimeFollowTarget += dt;
        var t = Mathx.Clamp01(accumTimeFollowTarget / FollowSeconds);
        var position = playerT.Position;
        playerT.Position = new Vector3(fromPos.X + (targetPos.X - fromPos.X) * t, position.Y, fromPos.Z + (targetPos.Z - fromPos.Z) * t);
        if (accumTimeFollowTarget >= FollowSeconds)
        {
            state = State.TARGET_REACHED;
            GameEventDispatcher.Dispatch(this, onLevelComplete);
        }
    }
}

/// <summary>The hero stands still, for a door or a cinematic, until something sends him on.</summary>
public sealed class ActStopped : IAction
{
    public ActStopped(SceneObject hero) : base(hero, ActionCode.STOPPED)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list) => CharAnimManager.StopAll();

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
    }
}

/// <summary>The hero comes back whole at the checkpoint, plays his respawn flourish, then runs.</summary>
public sealed class ActRespawn : IAction
{
    private static readonly MoveStep Step = new(1f, 0.55f, 1.6f, 0.25f, MoveForm.Plain);

    private readonly float animLen;

    public ActRespawn(SceneObject hero) : base(hero, ActionCode.RESPAWN) => animLen = CharAnimManager.GetRespawnLength();

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        // The body comes back to its rest pose before the torn pieces are joined again.
        ActRagdollBase.RestoreBody(sm);
        if (cc.IsLive())
            cc!.Move(Vector3.Zero);
        sm.SteerDirection = 0f;
        playerT.LocalRotation = Quaternion.Identity;
        CharAnimManager.Respawn();
        // Torn pieces join the body again and the normal skin comes back.
        CharBuilderHelper.RebuildChar();
        accumTime = 0f;
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        accumTime += dt;
        if (accumTime >= animLen)
        {
            CharAnimManager.StopAll();
            sm.SwitchTo(ActionCode.RUNNING);
        }

        moveCharacter(Step);
    }
}
