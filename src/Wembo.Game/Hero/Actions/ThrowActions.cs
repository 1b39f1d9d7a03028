using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

// Knocked back by an obstacle, thrown by a bouncer pad or a catapult.

/// <summary>The hero is knocked backwards off an obstacle, lands on his back and gets up again.</summary>
public sealed class ActBounce : IAction
{
    private const float IncAccelK = 1.001f;
    private const float MinAccelK = 0.55f;
    private const float MaxAccelK = 1.6f;
    private const float GravityK = 0.25f;
    private const float SlopeAccel = 0.01f;

    /// <summary>Seconds of upward push, and its strength in forward-factor units a second.</summary>
    private const float LiftSeconds = 0.2f;

    private const float Lift = 4f;

    /// <summary>Seconds before a landing can end the fall back.</summary>
    private const float MinFallSeconds = 0.6f;

    /// <summary>Backward drift as a share of the forward factor.</summary>
    private const float Backward = -0.5f;

    /// <summary>Units below the start with no floor beneath that make the fall a death.</summary>
    public const float AbyssDepth = 150f;

    public enum BounceState
    {
        FALLING_BACK = 0,
        ON_FLOOR = 1,
        STANDING = 2,
    }

    public BounceState state;
    private readonly float bounceEndLen;
    private readonly float bounceEndFastLen;
    private float getInPosY;

    public ActBounce(SceneObject hero) : base(hero, ActionCode.BOUNCE)
    {
        bounceEndLen = CharAnimManager.GetBounceEndLength();
        bounceEndFastLen = CharAnimManager.GetBounceEndFastLength();
    }

    public override bool CanGetIn() => !GameManager.wemboIsDead;

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.Bounce();
        accumTime = 0f;
        state = BounceState.FALLING_BACK;
        sm.SteerDirection = -sm.SteerDirection;
        if (ConfigParams.useGore)
            playerT.Object.GetComponent<CharBloodSplat>()?.SplatOn(BodyDamage.HEAD, 1);
        sm.AccumAccel = MinAccelK;
        sm.ResetLastYPos();
        sm.MoveDirection = Vector3.Zero;
        getInPosY = playerT.Position.Y;
        HapticsManager.Instance?.LightImpact();
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        accumTime += dt;
        if (state == BounceState.FALLING_BACK)
        {
            move(accumTime < LiftSeconds);
            if (accumTime >= MinFallSeconds && sm.IsGrounded && !GameManager.wemboIsDead && sm.HittedAgainstHardSurface()
                && (sm.GetDeltaY() < Props.minHeightToDie || (Props.RubberBones && sm.GetDeltaY() < Props.minHeightToExplode)))
            {
                SoundManager.PlaySound((int)SndId.SND_JUMP_LAND);
                if (Props.FastRecovery)
                    CharAnimManager.BounceEndFast();
                else
                    CharAnimManager.BounceEnd();
                accumTime = 0f;
                state = BounceState.STANDING;
            }
        }
        else if (accumTime >= (Props.FastRecovery ? bounceEndFastLen : bounceEndLen))
        {
            playerT.Object.GetComponent<CharSkin>()?.Blink(2f);
            CharAnimManager.StopAll();
            sm.SwitchTo(ActionCode.RUNNING);
        }

        FallCheck.LostBelow(this, playerT.Position, getInPosY, AbyssDepth);
    }

    private void move(bool lifting)
    {
        sm.AccumAccel = Mathx.Clamp(sm.AccumAccel * IncAccelK + sm.FloorNormalZ * SlopeAccel, MinAccelK, MaxAccelK);
        var lift = lifting ? dt * Lift : 0f;
        sm.MoveDirection = new Vector3(sm.SteerDirection, lift + sm.MoveDirection.Y + Physics.Gravity.Y * GravityK * dt, sm.AccumAccel * Backward);
        applyMove();
    }
}

/// <summary>Deaths by falling into nothing, as the dive, the bounce and the trip tell them.</summary>
public static class FallCheck
{
    /// <summary>Raises "PlayerDieFalling" (with the abyss sound) when the hero is more than <paramref name="depth"/>
    /// below <paramref name="fromY"/> with nothing beneath him and not yet dead.</summary>
    public static bool LostBelow(object sender, Vector3 position, float fromY, float depth)
    {
        if (fromY - position.Y <= depth || !HeroView.IsNoFloorBottom(position) || GameManager.wemboIsDead)
            return false;
        SoundManager.PlaySound((int)SndId.SND_DOWN_ABYSS);
        GameEventDispatcher.Dispatch(sender, new PlayerDieFalling());
        return true;
    }
}

/// <summary>A bouncer pad throws the hero up and along its face; he falls in the dramatic pose.</summary>
public sealed class ActBouncerJump : IAction
{
    private MoveStep step = new(1f, 0.55f, 1.6f, 0.25f, MoveForm.Normalised) { JumpDrift = true };
    private int bouncerForce = 1;
    private Vector3 bouncerNormal;
    private float prevPosY;
    private float maxDiveLength;
    private float accumTimeDiveLength;

    public ActBouncerJump(SceneObject hero) : base(hero, ActionCode.BOUNCER_JUMP)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        if (list is { Length: >= 2 })
        {
            bouncerForce = Convert.ToInt32(list[0], System.Globalization.CultureInfo.InvariantCulture);
            if (list[1] is Vector3 normal)
                bouncerNormal = normal;
        }

        BeginJump();
        accumTimeDiveLength = 0f;
        CharAnimManager.Dive();
        maxDiveLength = CharAnimManager.GetDiveLength();
        SoundManager.PlaySound((int)SndId.SND_JUMP);
        sm.ConsecutiveJumpCounter++;
        sm.ResetLastYPos();
        playerT = CharHelper.GetPlayerTransform() ?? playerT;
        prevPosY = playerT.Position.Y;
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        steerCharacter();
        accumTimeJump += dt;
        var rising = accumTimeJump < Props.MaxJumpTime;
        if (rising)
        {
            accumTimeDiveLength += dt;
            if (accumTimeDiveLength > maxDiveLength)
                CharAnimManager.DiveLoop();
        }
        else
        {
            if (playerT.Position.Y < prevPosY)
            {
                if (sm.IsGoingUp)
                    CharAnimManager.BlendToDramaticJump();
                sm.IsGoingUp = false;
                sm.SwitchTo(ActionCode.DRAMATIC_JUMP);
            }

            prevPosY = playerT.Position.Y;
        }

        step.Lift = ActJumping.Lift * bouncerForce;
        step.Push = new Vector3(bouncerNormal.X, 0f, bouncerNormal.Z);
        moveCharacterInJump(step, rising);
    }
}

/// <summary>A catapult flings the hero in a long arc; he lands running, slides on a near floor, or dives when
/// falling fast.</summary>
public sealed class ActCatapult : IAction
{
    private const float SideFactor = 1.5f;

    /// <summary>Extra drift from the floor's tilt while rising, on top of the jumps' common share.</summary>
    private const float ExtraDrift = 0.09f;

    private const float FloorRayLength = 2f;
    private const int FloorMask = Layer.Floor | Layer.Decorations | Layer.Platform;

    /// <summary>Falling faster than this (units a second) turns the throw into a dive.</summary>
    private const float DiveSpeed = -80f;

    private MoveStep step = new(1f, 0.55f, 1.6f, 0.25f, MoveForm.Normalised) { JumpDrift = true, SideFactor = SideFactor };
    private float bouncerForce = 1f;
    private Vector3 bouncerNormal;
    private float prevPosY;
    private float maxDiveLength;
    private float accumTimeDiveLength;
    private float characterAngle;
    private float accumAngle;

    public ActCatapult(SceneObject hero) : base(hero, ActionCode.CATAPULT)
    {
    }

    public override bool CanGetIn() => true;

    /// <summary>The steepest lean of the throw pose, in degrees: phones and the editor lean less.</summary>
    private static float MaxLean => Runtime.Platform is PlatformKind.Android or PlatformKind.Editor ? 40f : 80f;

    public override void GetIn(object?[]? list)
    {
        if (list is { Length: >= 2 })
        {
            bouncerForce = Convert.ToSingle(list[0], System.Globalization.CultureInfo.InvariantCulture);
            if (list[1] is Vector3 normal)
                bouncerNormal = normal;
        }

        BeginJump();
        accumTimeDiveLength = 0f;
        CharAnimManager.Dive();
        maxDiveLength = CharAnimManager.GetDiveLength();
        SoundManager.PlaySound((int)SndId.SND_JUMP);
        sm.ConsecutiveJumpCounter++;
        playerT = CharHelper.GetPlayerTransform() ?? playerT;
        characterAngle = accumAngle = 0f;
        prevPosY = playerT.Position.Y;
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        steerCharacter();
        var velocity = sm.GetVelocity();
        accumTimeJump += dt;
        var rising = accumTimeJump < Props.MaxJumpTime;
        if (rising)
        {
            accumTimeDiveLength += dt;
            if (accumTimeDiveLength > maxDiveLength)
                CharAnimManager.DiveLoop();
            sm.SteerDirection += sm.FloorZAngle * ExtraDrift;
        }
        else
        {
            if (playerT.Position.Y < prevPosY)
                sm.IsGoingUp = false;
            if (Physics.Raycast(playerT.Position, Vectors.Down, FloorRayLength, FloorMask))
                sm.SwitchTo(ActionCode.DRAGGING);
            else if (velocity.Y < DiveSpeed)
                sm.SwitchTo(ActionCode.DIVE);
            prevPosY = playerT.Position.Y;
        }

        step.Lift = ActJumping.Lift * bouncerForce;
        step.Push = new Vector3(bouncerNormal.X * bouncerForce, 0f, bouncerNormal.Z * bouncerForce);
        moveCharacterInJump(step, rising);
        characterAngle = Mathx.Clamp(ArcPose.Lean(velocity, characterAngle), 0f, MaxLean);
        accumAngle = ArcPose.Roll(sm.SteerDirection, accumAngle);
        playerT.Rotation = ArcPose.Pose(characterAngle, accumAngle);
    }
}
