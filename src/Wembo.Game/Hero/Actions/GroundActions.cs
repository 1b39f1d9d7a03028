/*
 * Drives the hero's low, slow and narrow ways of moving on the ground. On entry an action starts
 * its animation and sets its timer; the duck and the slide also shrink the character controller,
 * and HeroShape.Stand restores it when they end. Every Update here stores dt first, because the
 * base's turn and move steps read it, then lets MovementHelper take the steering and hands a
 * constant MoveStep to moveCharacter. The roll alone skips the turn step and switches to running
 * from its own code.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

// Ground actions other than running: ducking, the belly slide, the landing roll, the beam walk and the limp.

/// <summary>The controller shapes of the standing, ducking and sliding hero.</summary>
public static class HeroShape
{
    /// <summary>
    /// Height and centre belong together: half the height below the centre leaves the bottom at
    /// 0.05 standing, 0.1 ducking and 0.05 sliding, so the shape shrinks from the top and the feet
    /// stay put. Change one and the other must follow.
    /// </summary>
    public const float StandingHeight = 2.1f;
    public static readonly Vector3 StandingCentre = new(0f, 1.1f, 0f);
    public const float StandingStep = 1f;

    public const float DuckHeight = 1.2f;
    public static readonly Vector3 DuckCentre = new(0f, 0.7f, 0f);

    public const float DragHeight = 0.7f;
    public static readonly Vector3 DragCentre = new(0f, 0.4f, 0f);
    public const float DragStep = 0.5f;

    public static void Stand(CharacterController? cc)
    {
        if (!cc.IsLive())
            return;
        // The height grows before the step offset returns to 1, so after a slide the offset does
        // not exceed the 0.7 height on the way.
        cc!.Height = StandingHeight;
        cc.Center = StandingCentre;
        cc.StepOffset = StandingStep;
    }
}

/// <summary>The hero crouches and runs on low, slowly losing speed.</summary>
public sealed class ActDuck : IAction
{
    /// <summary>
    /// GroundReset clears the vertical speed whenever he is grounded, so gravity does not pile up
    /// while he runs. The normalised form scales steering and forward motion to one length, so
    /// steering sideways costs forward speed.
    /// </summary>
    private static readonly MoveStep Step = new(0.999f, 0.7f, 1.6f, 0.25f, MoveForm.Normalised) { GroundReset = true };

    public ActDuck(SceneObject hero) : base(hero, ActionCode.DUCK)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        if (cc.IsLive())
        {
            // The step offset keeps its standing value here; only the slide lowers it.
            cc!.Height = HeroShape.DuckHeight;
            cc.Center = HeroShape.DuckCentre;
        }

        CharAnimManager.Duck();
        // Starting at 1 skips the one-second easing of steerCharacter, so the body takes
        // targetRotation at once unless the steering check sets the timer back.
        accumTime = 1f;
    }

    public override void GetOut() => HeroShape.Stand(cc);

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        steerCharacter();
        moveCharacter(Step);
    }
}

/// <summary>The belly slide under low obstacles.</summary>
public sealed class ActDrag : IAction
{
    private static readonly MoveStep Step = new(0.999f, 0.4f, 1.6f, 5f, MoveForm.Normalised) { GroundReset = true };

    /// <summary>
    /// Must not become readonly: HeldSound is a struct that Play and Stop change in place, and on a
    /// readonly field they would change a copy and forget the channel.
    /// </summary>
    private HeldSound dragSound = new();

    public ActDrag(SceneObject hero) : base(hero, ActionCode.DRAGGING)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.Drag();
        if (cc.IsLive())
        {
            // Lowered to 0.5 before the height drops to 0.7, because the standing offset of 1
            // would be taller than the sliding shape.
            cc!.StepOffset = HeroShape.DragStep;
            cc.Height = HeroShape.DragHeight;
            cc.Center = HeroShape.DragCentre;
        }

        playerT.LocalRotation = Quaternion.Identity;
        accumTime = 1f;
        dragSound.Play(SndId.SND_WEMBO_DRAG);
    }

    public override void GetOut()
    {
        HeroShape.Stand(cc);
        dragSound.Stop();
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        steerCharacter();
        moveCharacter(Step);
    }
}

/// <summary>The roll out of a high landing; he runs on after 60 % of the clip.</summary>
public sealed class ActRoll : IAction
{
    private const float ClipShare = 0.6f;

    private static readonly MoveStep Step = new(1.001f, 0.55f, 1.6f, 0.25f, MoveForm.Plain) { GroundReset = true };

    /// <summary>
    /// Worked out once, when the action is built, so the roll clip's length must be known by then.
    /// A clip of 1 s gives 0.6 s of rolling.
    /// </summary>
    private readonly float maxTime;

    public ActRoll(SceneObject hero) : base(hero, ActionCode.ROLL) => maxTime = ClipShare * CharAnimManager.GetRollLength();

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.Roll();
        accumTime = 0f;
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        // Steering moves him but does not turn the rolling body; the timer is the roll's own.
        var turnTimer = 0f;
        MovementHelper.CheckMoveActions(sm, ref turnTimer, ref targetRotation);
        moveCharacter(Step);
        // Here accumTime counts the roll itself, not a turn, so steerCharacter must not be called:
        // it would advance the same timer a second time. The check follows the move, so the last
        // step still carries him forward.
        accumTime += dt;
        if (accumTime > maxTime)
        {
            CharAnimManager.StopAll();
            sm.SwitchTo(ActionCode.RUNNING);
            accumTime = 0f;
        }
    }
}

/// <summary>Limping after stepping on a caltrop: slow for a while, then running again.</summary>
public sealed class ActCarltrop : IAction
{
    private const float LimpAccel = 0.55f;

    private static readonly MoveStep Step = new(1f, LimpAccel, LimpAccel, 0.55f, MoveForm.Plain) { GroundReset = true };

    public ActCarltrop(SceneObject hero) : base(hero, ActionCode.CARLTROP)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        accumTime = 1f;
        sm.ConsecutiveJumpCounter = 0;
        sm.ResetLastYPos();
        // The upper bound is excluded, so the draw is 0 or 1 and either foot is equally likely.
        if (Rng.Shared.Range(0, 2) == 0)
            CharAnimManager.HurtFootRight();
        else
            CharAnimManager.HurtFootLeft();
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        steerCharacter();
        // Set again before every move, so speed brought in from a sprint or gained on a slope does
        // not carry through the limp.
        sm.AccumAccel = LimpAccel;
        moveCharacter(Step);
    }
}

/// <summary>Walking a narrow beam, leaning to the side where it drops away.</summary>
public sealed class ActBalance : IAction
{
    private static readonly MoveStep Step = new(1.001f, 0.55f, 1.6f, 0.25f, MoveForm.Plain) { GroundReset = true };

    private const float RayHeight = 1000f;
    private const float RaySide = 0.2f;

    /// <summary>A platform whose origin lies this far below him counts as a drop.</summary>
    private const float DropDepth = 1f;

    public ActBalance(SceneObject hero) : base(hero, ActionCode.BALANCE)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.Balance();
        accumTime = 1f;
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        // Runs each step, so the lean follows the beam as he moves; the pose from GetIn only lasts
        // until the first step.
        balanceAnimCheck();
        steerCharacter();
        moveCharacter(Step);
    }

    private void balanceAnimCheck()
    {
        var position = playerT.Position;
        var rightHit = Probe(position, RaySide, out var rightFar);
        var leftHit = Probe(position, -RaySide, out var leftFar);
        // A miss counts as a drop, like a far platform. A far platform on the right decides first
        // and gives BalanceLeft; a far one on the left then gives BalanceRight, even if the right
        // ray missed. Two near platforms give the level pose, and two misses give BalanceLeft.
        if (rightHit && rightFar)
            CharAnimManager.BalanceLeft();
        else if (leftHit)
        {
            if (leftFar)
                CharAnimManager.BalanceRight();
            else if (rightHit)
                CharAnimManager.Balance();
            else
                CharAnimManager.BalanceLeft();
        }
        else if (rightHit)
            CharAnimManager.BalanceRight();
        else
            CharAnimManager.BalanceLeft();
    }

    private static bool Probe(Vector3 position, float side, out bool far)
    {
        far = false;
        // The offset runs along the world's X axis, whatever way he faces. Starting at height
        // 1000, the ray meets the topmost platform in that column.
        var from = new Vector3(position.X + side, RayHeight, position.Z);
        if (!Physics.Raycast(from, Vectors.Down, out var hit, float.PositiveInfinity, Layer.Platform))
            return false;
        // Compares the platform object's origin, not the point that was hit: with him at height
        // 10, an origin at 8.9 is far and one at 9.2 is not.
        far = hit.Collider.Object.Transform.Position.Y < position.Y - DropDepth;
        return true;
    }
}
