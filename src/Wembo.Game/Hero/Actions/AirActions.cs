/*
 * Runs the hero's time in the air: a timed glide, a head-first dive, winged flight with a boosted
 * form of it, and short flaps in a row. The action classes follow one path: GetIn sets up clips
 * and sounds, Update turns steering into sm.MoveDirection and moves him, and GetOut winds the
 * effects down. Speed and steering live on the shared state machine sm, so AccumAccel and
 * MoveDirection pass from one action to the next unless GetIn clears them. ActAfterBurnerFly
 * borrows ActFly's static formulas and hands over to FLY when its boost is spent. Both flying
 * actions get their wings from FlightWings.Take, which may return null.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// Gliding, diving, flying on wings and flapping in the air.

/// <summary>A slow glide with a bar of glide time left. It stays in the action table, but nothing leads into it.</summary>
public sealed class ActGlide : IAction
{
    private const float MinAccelK = 0.55f;
    private const float MaxAccelK = 1.6f;
    private const float GravityK = 0.1f;

    /// <summary>The glide bar: its greatest width as a share of the screen, its place and height.</summary>
    private const float BarShare = 0.2f;

    private const float BarLeft = 0.4f;
    private const float BarTop = 0.9f;
    private const float BarHeight = 20f;
    private const float BarMinWidth = 10f;

    private WemboCamera? wemboCam;

    public ActGlide(SceneObject hero) : base(hero, ActionCode.GLIDING) => wemboCam = HeroView.FindCamera();

    /// <summary>
    /// He needs at least one unit between him and the floor height. With the floor at 3, a Y of 3.8
    /// is refused and a Y of 4 is let in.
    /// </summary>
    public override bool CanGetIn() => MathF.Abs(sm.FloorYPos - playerT.Position.Y) >= 1f;

    public override void GetIn(object?[]? list)
    {
        accumTime = 0f;
        CharAnimManager.GlideLoop();
        HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.GLIDE);
    }

    public override void GetOut() => HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.NORMAL);

    public override void Update(float dt)
    {
        this.dt = dt;
        // The time left is kept on sm and GetIn does not refill it. Once it is spent he goes into
        // the dramatic jump, and the return skips steering and applyMove for this step.
        sm.GlideTimeLeft -= dt;
        if (sm.GlideTimeLeft <= 0f)
        {
            sm.SwitchTo(ActionCode.DRAMATIC_JUMP);
            return;
        }

        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation, true);
        steerCharacter();
        sm.AccumAccel = Mathx.Clamp(sm.AccumAccel, MinAccelK, MaxAccelK);
        // Y builds on its last value by 5% of gravity (0.1 × 0.5) times dt, so the sink grows from
        // step to step. The forward part is AccumAccel, just clamped to 0.55 to 1.6.
        sm.MoveDirection = new Vector3(sm.SteerDirection, sm.MoveDirection.Y + Physics.Gravity.Y * GravityK * dt * 0.5f, sm.AccumAccel);
        applyMove();
    }

    public override void OnGUI()
    {
        if (sm.GlideTimeLeft <= 0f)
            return;
        // The bar shrinks in step with the time left: half the time on a screen 1920 wide gives
        // 0.5 × 0.2 × 1920 = 192. At BarMinWidth or less it is not drawn.
        var width = sm.GlideTimeLeft / Props.GlideMaxTime * BarShare * Screen.Width;
        if (width > BarMinWidth)
            Overlay.Box(new Rect(BarLeft * Screen.Width, BarTop * Screen.Height, width, BarHeight), Color.White);
    }
}

/// <summary>A long fall head first, steered left, right, forward and back; with no floor far below, he is lost.</summary>
public sealed class ActDive : IAction
{
    private const float IncAccelK = 1.001f;
    private const float MinAccelK = 0.4f;
    private const float MaxAccelK = 1.6f;
    private const float GravityK = 0.15f;
    private const float SlopeAccel = 0.01f;

    /// <summary>Forward drift of the dive, in forward-factor units, before up-and-down steering.</summary>
    private const float ForwardDrift = 0.4f;

    /// <summary>Units below the dive's start with no floor beneath that make the fall a death.</summary>
    public const float AbyssDepth = 400f;

    /// <summary>
    /// Length of the opening fall clip, read once in the constructor. When accumTimeDiveLoop
    /// reaches it, Update starts asking for DramaticFalling instead.
    /// </summary>
    private readonly float maxTimeDive;
    private float accumTimeDiveLoop;
    private float getInPosY;
    private HeldSound diveSound = new();
    private WemboCamera? wemboCam;
    /// <summary>
    /// Kept in a field so that AddListener and RemoveListener are given the same delegate.
    /// </summary>
    private readonly OnGameEvent onPlayerIsDead;

    public ActDive(SceneObject hero) : base(hero, ActionCode.DIVE)
    {
        maxTimeDive = CharAnimManager.GetDramaticFallingStartLength();
        wemboCam = HeroView.FindCamera();
        onPlayerIsDead = OnPlayerIsDead;
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.DramaticFallingStart();
        CharHeadAnimManager.Terror();
        accumTime = 1f;
        accumTimeDiveLoop = 0f;
        // Update adds gravity to the last Y, so clearing the motion here makes the dive start from
        // rest, whatever speed he came in with.
        sm.MoveDirection = Vector3.Zero;
        sm.ConsecutiveJumpCounter = 0;
        HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.DIVE);
        sm.DisableBlob();
        diveSound.Play(Rng.Shared.Range(0, 2) == 0 ? SndId.SND_WEMBO_EXCITED_1 : SndId.SND_WEMBO_EXCITED_2);
        // The drop is measured from this height, not from where he first left the ground.
        getInPosY = playerT.Position.Y;
        HeroView.StartShake(-1f, 1f);
        GameEventDispatcher.AddListener(PlayerDieFalling.NAME, onPlayerIsDead);
    }

    /// <summary>
    /// Takes itself off the event on the first death, then ends the camera shake that GetIn began.
    /// </summary>
    private void OnPlayerIsDead(object? sender, GameEvent e)
    {
        GameEventDispatcher.RemoveListener(PlayerDieFalling.NAME, onPlayerIsDead);
        HeroView.StopShake();
    }

    public override void GetOut()
    {
        CharHeadAnimManager.Fear();
        HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.NORMAL);
        sm.EnableBlob();
        diveSound.Stop();
        HeroView.StopShake();
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        accumTimeDiveLoop += dt;
        if (accumTimeDiveLoop >= maxTimeDive)
            CharAnimManager.DramaticFalling();
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        MovementHelper.CheckMoveActionsUpDown(sm, ref accumTime, ref targetRotation);
        steerCharacter();

        // Speed grows by 0.1% a step plus a share of the floor's slope, and stays within 0.4 to
        // 1.6.
        sm.AccumAccel = Mathx.Clamp(sm.AccumAccel * IncAccelK + sm.FloorNormalZ * SlopeAccel, MinAccelK, MaxAccelK);
        // The forward part comes from up-and-down steering plus the drift, not from AccumAccel:
        // steering of -0.4 cancels the drift and he falls straight down.
        sm.MoveDirection = new Vector3(sm.SteerDirection, sm.MoveDirection.Y + Physics.Gravity.Y * GravityK * dt, sm.SteerDirectionUpDown + ForwardDrift);
        applyMove();

        var position = playerT.Position;
        // All three tests must hold. A dive begun at Y 500 is first checked for a floor below Y
        // 100, and the death flag keeps the event from being sent again once he is dead.
        if (getInPosY - position.Y > AbyssDepth && HeroView.IsNoFloorBottom(position) && !GameManager.wemboIsDead)
        {
            HeroView.StopShake();
            SoundManager.PlaySound((int)SndId.SND_DOWN_ABYSS);
            GameEventDispatcher.Dispatch(this, new PlayerDieFalling());
        }
    }
}

/// <summary>Flight on wings: pitch down to gain speed, up to lose it; blowers lift him and accelerators boost him.</summary>
public sealed class ActFly : IAction
{
    public const float MinAccelK = 1.4f;
    public const float MaxAccelK = 3.2f;
    public const float MaxAccelK2 = 3.6f;
    public const float GravityK = 0.1f;
    public const float minFlyAngle = -25f;
    public const float maxFlyAngle = 45f;

    /// <summary>Seconds a boost lasts.</summary>
    public const float ImpulseSeconds = 1.5f;

    public const float incAccelImpulseK = 2.2f;

    /// <summary>Blower lift: forward-factor units a second per second of blower time left.</summary>
    private const float BlowerLift = 10f;

    // Up-and-down steering mapped to a climb or sink rate: the stick's range, and the offset and scale that centre it.
    private const float SteerDownLimit = -0.65f;
    private const float SteerUpLimit = 0.45f;
    /// <summary>
    /// ClampedClimb worked through: steering of -0.65 gives (-0.65 + 0.591) × 0.7 - 0.1, about
    /// -0.14, and 0.45 gives about 0.63. No steering is caught beforehand, since the formula would
    /// turn 0 into about 0.31.
    /// </summary>
    private const float SteerCentre = 0.5909091f;
    private const float SteerScale = 0.7f;
    private const float SteerBias = -0.1f;
    /// <summary>
    /// GlideDirection multiplies gravity by climb × 100 + 20. Over the range of ClampedClimb that
    /// runs from about 6 to 83, and is 20 with no steering, so pulling up slows the sink but the
    /// term keeps gravity's sign.
    /// </summary>
    private const float SinkScale = 100f;
    private const float SinkBase = 20f;

    // Body lean, degrees per unit of steering.
    private const float RollPerSteer = 45f / 1.6f;
    private const float PitchPerSteer = 45f / 0.8f;
    private const float SteerClamp = 10000f;
    private const float PitchPerFlyAngle = 45f;

    private Wings? wings;
    private WemboCamera? wemboCam;
    private float flyAngleK;
    private float unfoldAnimLen;
    private bool animGlideTriggered;
    private float accumTimeGlide;
    /// <summary>
    /// Seconds since the last blower; lift acts only while this is below Props.TimeOverABlower.
    /// </summary>
    private float accumTimeOverABlower;
    private float accumTimeImpulse;
    private bool addingImpulse;
    private Vector3 impulseForward;
    private float steerUpDownClamped;
    private HeldSound flySound = new();
    private readonly OnWingsFold onWingsFoldEvent = new();
    private readonly OnWingsUnfold onWingsUnfoldEvent = new();

    public ActFly(SceneObject hero) : base(hero, ActionCode.FLY) => wemboCam = HeroView.FindCamera();

    public override bool CanGetIn() => MathF.Abs(sm.FloorYPos - playerT.Position.Y) >= 1f;

    public override void GetIn(object?[]? list)
    {
        accumTime = 0f;
        CharAnimManager.GlideLoop();
        HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.GLIDE);
        wings = FlightWings.Take(sm, wings);
        wings?.Unfold();
        // Without wings the length is 0, so the wait for the unfold clip ends at the first step
        // with a positive dt.
        unfoldAnimLen = wings?.GetUnfoldLength() ?? 0f;
        accumTimeGlide = 0f;
        animGlideTriggered = false;
        flySound.Play(SndId.SND_GLIDE_LOOP);
        GameEventDispatcher.Dispatch(this, onWingsUnfoldEvent);
        // Starts the timer at its end, so he gets no lift until OverABlower sets it back to 0.
        accumTimeOverABlower = Props.TimeOverABlower;
    }

    public override void GetOut()
    {
        flySound.Stop();
        GameEventDispatcher.Dispatch(this, onWingsFoldEvent);
        // Needed when he leaves in the middle of a boost, before move() has had the chance to zoom
        // back out.
        HeroView.FovOut();
        HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.NORMAL);
        wings?.Fold();
    }

    /// <summary>Starts a boost of <see cref="ImpulseSeconds"/> along <paramref name="vecForward"/>.</summary>
    public void AddImpulse(Vector3 vecForward)
    {
        // A new boost replaces the direction of a running one and starts the full time again;
        // boosts do not add up.
        impulseForward = vecForward;
        addingImpulse = true;
        accumTimeImpulse = 0f;
        CharAnimManager.FlyBoost();
        wings?.Boost();
        CharHelper.GetEffects()?.EnableAfterBurnerParticles();
        SoundManager.PlaySound((int)SndId.SND_ACCELERATOR);
        HeroView.FovIn();
    }

    /// <summary>Restarts the lift of a wings blower.</summary>
    public void OverABlower() => accumTimeOverABlower = 0f;

    public override void Update(float dt)
    {
        this.dt = dt;
        // Read before the steering helpers run, so the climb rate used in this step comes from the
        // value sm held on entry.
        steerUpDownClamped = ClampedClimb(sm.SteerDirectionUpDown);
        if (!animGlideTriggered)
        {
            accumTimeGlide += dt;
            if (accumTimeGlide > unfoldAnimLen)
            {
                wings?.Glide();
                animGlideTriggered = true;
            }
        }

        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation, true);
        // Flight steers twice as hard sideways. The doubling has to come after CheckMoveActions
        // and before move() and turn(), which both use the result.
        sm.SteerDirection *= 2f;
        MovementHelper.CheckMoveActionsUpDown(sm, ref accumTime, ref targetRotation, maxFlyAngle, minFlyAngle);
        // Taken before turn(), so speed follows the pose he had at the start of the step.
        flyAngleK = FlyAngleK(playerT);
        move();
        turn();
    }

    /// <summary>Up-and-down steering as a climb (negative) or sink rate; 0 with no steering.</summary>
    public static float ClampedClimb(float steerUpDown) =>
        steerUpDown == 0f ? 0f : (Mathx.Clamp(steerUpDown, SteerDownLimit, SteerUpLimit) + SteerCentre) * SteerScale + SteerBias;

    /// <summary>The body's pitch over 45°: positive nose down.</summary>
    public static float FlyAngleK(Transform hero)
    {
        // Angles above 180° are wrapped to negative ones, so that nose up counts below zero: 335°
        // becomes -25° and gives about -0.56, while 45° gives 1.
        var pitch = Rotation.ToEuler(hero.Rotation).X;
        if (pitch > 180f)
            pitch -= 360f;
        return pitch / PitchPerFlyAngle;
    }

    /// <summary>The glide's motion: the forward factor follows the pitch, and up-and-down steering sinks or
    /// climbs.</summary>
    public static Vector3 GlideDirection(CharStateMachine sm, float flyAngleK, float steerUpDownClamped, float dt)
    {
        // Pitch compounds the speed each step: level flight keeps it, 45° nose down doubles it and
        // 25° nose up cuts it to about 0.44 of itself, all within 1.4 to 3.2. This writes to sm,
        // so call it once a step.
        sm.AccumAccel = Mathx.Clamp(sm.AccumAccel * (flyAngleK + 1f), MinAccelK, MaxAccelK);
        // Halving the last Y damps earlier sinking or lift, so vertical motion settles instead of
        // building up as it does in the plain glide.
        return new Vector3(sm.SteerDirection, sm.MoveDirection.Y * 0.5f + Physics.Gravity.Y * GravityK * dt * (steerUpDownClamped * SinkScale + SinkBase), sm.AccumAccel);
    }

    private void move()
    {
        Vector3 d;
        if (addingImpulse && accumTimeImpulse < ImpulseSeconds)
        {
            accumTimeImpulse += dt;
            // A boost multiplies speed by 2.2 on top of the pitch factor and may reach 3.6 instead
            // of 3.2. From 1.4 in level flight it goes to 3.08, then hits the cap on the next
            // step.
            sm.AccumAccel = Mathx.Clamp(sm.AccumAccel * incAccelImpulseK * (flyAngleK + 1f), MinAccelK, MaxAccelK2);
            d = new Vector3(sm.SteerDirection + impulseForward.X, impulseForward.Y, 2f * impulseForward.Z);
        }
        else
        {
            // Runs once, on the first step after the boost time is over: clip, wings and view go
            // back to gliding, and clearing the flag keeps them from being restarted each step.
            if (addingImpulse)
            {
                CharAnimManager.GlideLoop();
                wings?.Glide();
                HeroView.FovOut();
                addingImpulse = false;
            }

            d = GlideDirection(sm, flyAngleK, steerUpDownClamped, dt);
        }

        // Only the direction of d is kept; its length is replaced by AccumAccel, so steering
        // sideways or sinking does not make him faster overall.
        d = d.Normalized();
        var y = d.Y * sm.AccumAccel;
        // Lift is added after the scaling so that normalising cannot swallow it. It fades in a
        // straight line: with one second left and a dt of 0.02 it adds 0.02 × 10 × 1 = 0.2.
        if (accumTimeOverABlower < Props.TimeOverABlower)
        {
            accumTimeOverABlower += dt;
            y += dt * BlowerLift * (Props.TimeOverABlower - accumTimeOverABlower);
        }

        sm.MoveDirection = new Vector3(d.X * sm.AccumAccel, y, d.Z * sm.AccumAccel);
        applyMove();
    }

    private void turn()
    {
        sm.SteerDirection = Mathx.Clamp(sm.SteerDirection, -SteerClamp, SteerClamp);
        var roll = sm.SteerDirection * RollPerSteer;
        var pitch = steerUpDownClamped * PitchPerSteer;
        // With no steering at all the target rotation is left alone and steerCharacter is not
        // called; only the timer moves on.
        if (roll == 0f && pitch == 0f)
        {
            accumTime += dt;
            return;
        }

        // Roll is negated against the steering. Steering of 0.8 rolls him by 22.5°, and a sink
        // rate of 0.63 pitches him about 35° nose down.
        targetRotation = Rotation.Euler(pitch, 0f, -roll);
        steerCharacter();
    }
}

/// <summary>A burst of speed in flight on the super-sprint input, then back to plain flight.</summary>
public sealed class ActAfterBurnerFly : IAction
{
    private Wings? wings;
    private WemboCamera? wemboCam;
    private float flyAngleK;
    private float accumTimeImpulse;
    private float steerUpDownClamped;
    private HeldSound flySound = new();

    public ActAfterBurnerFly(SceneObject hero) : base(hero, ActionCode.AFTER_BURNER_FLY) => wemboCam = HeroView.FindCamera();

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        accumTime = 0f;
        HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.GLIDE);
        wings = FlightWings.Take(sm, wings);
        flySound.Play(SndId.SND_GLIDE_LOOP);
        accumTimeImpulse = 0f;
        CharAnimManager.FlyBoost();
        wings?.Boost();
        CharHelper.GetEffects()?.EnableAfterBurnerParticles();
        HeroView.FovIn();
        SoundManager.PlaySound((int)SndId.SND_ACCELERATOR);
    }

    /// <summary>
    /// The wings are neither folded nor reported as folded here; ActFly.GetOut does both.
    /// </summary>
    public override void GetOut()
    {
        flySound.Stop();
        HeroView.SwitchCamera(ref wemboCam, WemboCamera.Mode.NORMAL);
        HeroView.FovOut();
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        steerUpDownClamped = ActFly.ClampedClimb(sm.SteerDirectionUpDown);
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation, true);
        sm.SteerDirection *= 2f;
        MovementHelper.CheckMoveActionsUpDown(sm, ref accumTime, ref targetRotation, ActFly.maxFlyAngle, ActFly.minFlyAngle);
        flyAngleK = ActFly.FlyAngleK(playerT);

        Vector3 d;
        if (accumTimeImpulse < ActFly.ImpulseSeconds)
        {
            accumTimeImpulse += dt;
            // From 1.4 in level flight the first step gives 1.4 × 2.2 = 3.08. GlideDirection then
            // applies the pitch factor once more and clamps to MaxAccelK, so speed here tops out
            // at 3.2.
            sm.AccumAccel = Mathx.Clamp(sm.AccumAccel * ActFly.incAccelImpulseK * (flyAngleK + 1f), ActFly.MinAccelK, ActFly.MaxAccelK2);
            d = ActFly.GlideDirection(sm, flyAngleK, steerUpDownClamped, dt);
        }
        else
        {
            // The boost is spent: clip, wings and view return to gliding before FLY takes over,
            // and no steering goes into this last step's motion.
            d = Vector3.Zero;
            CharAnimManager.GlideLoop();
            wings?.Glide();
            HeroView.FovOut();
            sm.SwitchTo(ActionCode.FLY);
        }

        sm.MoveDirection = d.Normalized() * sm.AccumAccel;
        applyMove();

        // Uses the same degrees per unit as ActFly, but steers even at zero input, when the target
        // is the level pose.
        targetRotation = Rotation.Euler(steerUpDownClamped * 45f / 0.8f, 0f, -sm.SteerDirection * 45f / 1.6f);
        steerCharacter();
    }
}

/// <summary>The wings an action flies with, taken from the hero when it does not hold them yet.</summary>
public static class FlightWings
{
    /// <summary>The wings component of the hero's wings object, or <paramref name="held"/> when still there; with
    /// none the hero flies unseen-winged and the log says so.</summary>
    public static Wings? Take(CharStateMachine sm, Wings? held)
    {
        // Wings already held are reused, so the lookup and its warning are reached only when there
        // are none or they are no longer live.
        if (held.IsLive())
            return held;
        // A live wings object that lacks the Wings component also ends in null and the warning.
        var wings = sm.wings.IsLive() ? sm.wings!.GetComponent<Wings>() : null;
        if (wings == null)
            Log.Warn($"{sm.Object.Path} flies without a wings object; the wings are left out.");
        return wings;
    }
}

/// <summary>Short rising flaps in mid-air after a double jump, each shorter than the one before (chicken flaps).</summary>
public sealed class ActChickenFlap : IAction
{
    private static readonly MoveStep Step = new(1f, 0.55f, 1.6f, 0.25f, MoveForm.Normalised) { Lift = ActJumping.Lift, JumpDrift = true };

    /// <summary>
    /// Rise time allowed to the current flap, in the units of Props.MaxJumpTime; it carries over
    /// from flap to flap within a row.
    /// </summary>
    private float jumpTimeK;
    private int consecutiveFlaps;

    public ActChickenFlap(SceneObject hero) : base(hero, ActionCode.CHICKEN_FLAP)
    {
    }

    /// <summary>Flaps in a row allowed by the chicken-flap level.</summary>
    public static int FlapLimit(int level) => level switch
    {
        1 => 1,
        2 => 3,
        3 => 4,
        4 => 6,
        _ => 9,
    };

    /// <summary>How much shorter each flap of a row rises, by the chicken-flap level.</summary>
    public static float RiseFactor(int level) => level switch
    {
        1 => 0.5f,
        2 => 0.6f,
        3 => 0.7f,
        4 => 0.8f,
        _ => 0.95f,
    };

    public override bool CanGetIn() => consecutiveFlaps < FlapLimit(Props.ChickenFlaps);

    public override void GetIn(object?[]? list)
    {
        // A row goes on only if the action before this one was a chicken flap too; otherwise rise
        // time and count start afresh.
        var again = sm.prevActionState == ActionCode.CHICKEN_FLAP;
        if (!again)
            jumpTimeK = Props.MaxJumpTime;
        BeginJump();
        sm.ResetLastYPos();
        CharAnimManager.ChickenFlap();
        SoundManager.PlaySound((int)SndId.SND_JUMP);
        sm.ConsecutiveJumpCounter++;
        consecutiveFlaps = again ? consecutiveFlaps + 1 : 1;
        // The first flap is shortened as well. At level 3 the rises last 0.7, 0.49, 0.343 and 0.24
        // of the full jump time.
        jumpTimeK *= RiseFactor(Props.ChickenFlaps);
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        // The rise is held against the shortened time, not Props.MaxJumpTime, which is what makes
        // later flaps lower.
        moveCharacterInJump(Step, jumpHolds(jumpTimeK));
        steerCharacterAlongMotion(1f);
    }
}
