using Wembo.Engine.Physics;
using Wembo.Game.Play;
using Wembo.Game.World.Traps;

namespace Wembo.Game.Hero;

/// <summary>
/// One thing the hero does (run, jump, climb, die...). The state machine keeps one instance per
/// <see cref="ActionCode"/> for the hero's whole life, calls <see cref="GetIn"/> and <see cref="GetOut"/> on every
/// switch and <see cref="Update"/> once a fixed step. Per-entry values must be set in <see cref="GetIn"/>.
/// The move step and the turn step live here once; each action hands them its own constants.
/// </summary>
public abstract class IAction
{
    // Below this length the steering and forward factor give no direction (units of the forward factor).
    private const float ZeroLength = 1e-5f;

    // How much the floor's sideways tilt (degrees) nudges the steering each step while a jump holds.
    private const float JumpDriftPerDegree = 0.01f;

    // How much the floor's forward slope (normal z) adds to the forward factor each step.
    private const float SlopeAccel = 0.01f;

    /// <summary>The action's own code; listeners of "CharChangeState" read it.</summary>
    public readonly ActionCode stateName;

    protected Transform playerT;
    protected CharacterController? cc;
    protected CharStateMachine sm;

    /// <summary>The hero's tuning record, or null while the hero has none.</summary>
    protected CharProps? props;

    /// <summary>The fixed step time, stored first thing in <see cref="Update"/>.</summary>
    protected float dt;

    /// <summary>Timer of the turn step, in seconds; steering-key releases set it back to 0.</summary>
    protected float accumTime;

    /// <summary>The body rotation the turn step heads for.</summary>
    protected Quaternion targetRotation = Quaternion.Identity;

    /// <summary>Seconds since the action's jump (or wall phase) began.</summary>
    protected float accumTimeJump;

    protected IAction(SceneObject hero, ActionCode code)
    {
        stateName = code;
        playerT = hero.Transform;
        cc = hero.GetComponent<CharacterController>();
        sm = hero.GetComponent<CharStateMachine>()
             ?? throw new InvalidOperationException($"The hero {hero.Path} has no state machine.");
        props = CharHelper.GetProps();
    }

    public ActionCode GetState() => stateName;

    /// <summary>The hero's tuning record, looked up again when it went missing.</summary>
    protected CharProps Props
    {
        get
        {
            if (!props.IsLive())
                props = playerT.Object.GetComponent<CharProps>() ?? CharHelper.GetProps();
            return props ?? throw new InvalidOperationException($"The hero {playerT.Object.Path} has no tuning record.");
        }
    }

    /// <summary>Whether a table-driven switch may enter this action now. Forced switches do not ask.</summary>
    public abstract bool CanGetIn();

    /// <summary>Entry. <paramref name="list"/> is null unless a trap hands the action its values.</summary>
    public abstract void GetIn(object?[]? list);

    /// <summary>Exit, called before the next action's entry.</summary>
    public abstract void GetOut();

    /// <summary>One fixed step of <paramref name="dt"/> seconds.</summary>
    public abstract void Update(float dt);

    /// <summary>Drawing on the overlay while this action is current; nothing by default.</summary>
    public virtual void OnGUI()
    {
    }

    /// <summary>A jump begins: no motion carried into it, its clocks from zero, and the hero going up.</summary>
    protected void BeginJump()
    {
        sm.MoveDirection = Vector3.Zero;
        accumTime = 0f;
        accumTimeJump = 0f;
        sm.IsGoingUp = true;
    }

    /// <summary>
    /// Advances <see cref="accumTimeJump"/> by a step and tells whether the jump still pushes upward; the step in
    /// which it stops also ends the hero's going up.
    /// </summary>
    protected bool jumpHolds(float jumpTime)
    {
        accumTimeJump += dt;
        if (accumTimeJump < jumpTime)
            return true;
        sm.IsGoingUp = false;
        return false;
    }

    /// <summary>The move step with no jump pushing.</summary>
    protected void moveCharacter(in MoveStep step) => move(step, false);

    /// <summary>The move step of a jumping action: <see cref="MoveStep.Lift"/> and the drift apply while
    /// <paramref name="jumpHolding"/>.</summary>
    protected void moveCharacterInJump(in MoveStep step, bool jumpHolding) => move(step, jumpHolding);

    private void move(in MoveStep step, bool jumpHolding)
    {
        if (!cc.IsLive())
            return;
        var grounded = cc!.IsGrounded;
        if (step.GroundReset && grounded)
            sm.MoveDirection = new Vector3(sm.SteerDirection, 0f, 0f);
        if (jumpHolding && step.JumpDrift)
            sm.SteerDirection += sm.FloorZAngle * JumpDriftPerDegree;

        sm.AccumAccel = Mathx.Clamp(sm.AccumAccel * step.IncAccelK + sm.FloorNormalZ * SlopeAccel, step.MinAccelK, step.MaxAccelK);
        if (step.Form == MoveForm.Normalised)
        {
            var planar = new Vector2(sm.SteerDirection * step.SideFactor, sm.AccumAccel);
            var length = planar.Length();
            var unit = length > ZeroLength ? planar / length : Vector2.Zero;
            sm.MoveDirection.X = unit.X * sm.AccumAccel;
            sm.MoveDirection.Z = unit.Y * sm.AccumAccel;
        }
        else
        {
            sm.MoveDirection.X = sm.SteerDirection;
            sm.MoveDirection.Z = sm.AccumAccel;
        }

        if (!(step.GravityOnlyAirborne && grounded))
        {
            var lift = jumpHolding ? step.Lift : 0f;
            sm.MoveDirection.Y += lift * dt + Physics.Gravity.Y * step.GravityK * dt;
        }

        sm.MoveDirection += step.Push;
        applyMove();
    }

    /// <summary>Moves the controller by <see cref="CharStateMachine.MoveDirection"/> for one step: the last part of
    /// every move, also of the actions that set the direction themselves. A hero whom a pit's fall volume caught keeps
    /// the action he fell in, but only drops: run on, he would climb out of the pit over its far lip and through the
    /// floor beyond, falling out under the level. The deaths that are actions of their own (a burning run, a freeze)
    /// move as they show.</summary>
    protected void applyMove()
    {
        if (!cc.IsLive())
            return;
        var scale = props?.RunningAcceleration ?? CharProps.DefaultRunningAcceleration;
        var diedFalling = GameManager.wemboIsDead && FallTrigger.HeroCaught && !ActRagdollBase.IsDeath(sm.GetCurrentState());
        var move = diedFalling ? new Vector3(0f, sm.MoveDirection.Y, 0f) : sm.MoveDirection;
        cc!.Move(move * (dt * scale));
    }

    /// <summary>The turn step toward <see cref="targetRotation"/>: eases over the first second after
    /// <see cref="accumTime"/> was reset, then holds it.</summary>
    protected void steerCharacter()
    {
        accumTime += dt;
        playerT.LocalRotation = accumTime < 1f ? Rotation.Slerp(playerT.LocalRotation, targetRotation, accumTime) : targetRotation;
    }

    /// <summary>The turn step along the controller's motion, easing <paramref name="k"/> times as fast; a hero moving
    /// only up or down keeps his facing.</summary>
    protected void steerCharacterAlongMotion(float k)
    {
        accumTime += dt;
        if (!cc.IsLive())
            return;
        var velocity = cc!.Velocity;
        if (velocity.X == 0f && velocity.Z == 0f)
            return;
        var facing = Rotation.LookRotation(new Vector3(velocity.X, 0f, velocity.Z));
        playerT.LocalRotation = accumTime < 1f ? Rotation.Slerp(playerT.LocalRotation, facing, accumTime * k) : facing;
    }
}
