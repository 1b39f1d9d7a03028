using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// Timed sprints on the ground and the afterburner boost of a jump.

/// <summary>The base of the timed sprints: faster running toward a higher top speed, then back to the run.</summary>
public abstract class SprintAction : IAction
{
    private const float OverspeedDecay = 0.98f;

    /// <summary>Seconds before the end at which the view zooms back out.</summary>
    private const float ZoomOutLead = 0.5f;

    private MoveStep step;
    private readonly SceneObject? smokeTrail;
    protected float accumTimeSprintLength;

    protected SprintAction(SceneObject hero, ActionCode code, float maxAccelK) : base(hero, code)
    {
        step = new MoveStep(1.003f, 0.55f, maxAccelK, 0.25f, MoveForm.Normalised) { GroundReset = true, GravityOnlyAirborne = true };
        smokeTrail = SceneObject.FindWithTag("PlayerTrail");
    }

    protected abstract float Duration { get; }

    protected abstract float TopSpeed { get; }

    protected abstract float Growth { get; }

    protected abstract void PlayClip();

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        accumTime = 1f;
        PlayClip();
        sm.ResetLastYPos();
        accumTimeSprintLength = 0f;
        SoundManager.PlaySound((int)SndId.SND_ACCELERATOR);
        CharHelper.GetEffects()?.EnableAfterBurnerParticles();
        HeroView.FovIn();
    }

    public override void GetOut()
    {
        if (smokeTrail.IsLive())
            smokeTrail!.SetActive(false);
        HeroView.FovOut();
    }

    /// <summary>The sprint lasts its full time again from now.</summary>
    public void ResetTimerToReturnToRunning() => accumTimeSprintLength = 0f;

    public override void Update(float dt)
    {
        this.dt = dt;
        accumTimeSprintLength += dt;
        if (accumTimeSprintLength > Duration - ZoomOutLead)
            HeroView.FovOut();
        if (accumTimeSprintLength > Duration)
        {
            CharAnimManager.SuperSprintToRun();
            sm.SwitchTo(ActionCode.RUNNING);
        }

        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        step.IncAccelK = SpeedRegulation.IncAccelK(sm.Speed, TopSpeed, Growth, OverspeedDecay);
        steerCharacter();
        moveCharacter(step);
    }
}

/// <summary>A two-second burst of speed on the super-sprint input or an accelerator pad.</summary>
public sealed class ActSuperSprint(SceneObject hero) : SprintAction(hero, ActionCode.SUPER_SPRINT, 1.6f)
{
    protected override float Duration => Props.SuperSprintTime;

    protected override float TopSpeed => Props.MaxSprintSpeed;

    protected override float Growth => Props.SuperSprintAccelK;

    protected override void PlayClip() => CharAnimManager.SuperSprint();
}

/// <summary>A longer, faster sprint from an accelerator pad hit while sprinting; each pad restarts it.</summary>
public sealed class ActMegaSprint(SceneObject hero) : SprintAction(hero, ActionCode.MEGA_SPRINT, 1.8f)
{
    protected override float Duration => Props.MegaSprintTime;

    protected override float TopSpeed => Props.MaxMegaSprintSpeed;

    protected override float Growth => Props.SuperMegaSprintAccelK;

    protected override void PlayClip() => CharAnimManager.MegaSprint();

    public override void GetIn(object?[]? list)
    {
        base.GetIn(list);
        HapticsManager.Instance?.LightImpact();
    }

    /// <summary>The sprint lasts its full time again from now; with <paramref name="triggerSound"/> the boost
    /// sounds.</summary>
    public void ResetTimerToReturnToRunning(bool triggerSound)
    {
        ResetTimerToReturnToRunning();
        if (triggerSound)
            SoundManager.PlaySound((int)SndId.SND_ACCELERATOR);
    }
}

/// <summary>The shared arc pose of thrown and boosted jumps: the body leans along his climb and rolls with the
/// steering.</summary>
public static class ArcPose
{
    private const float RollStep = 0.25f;
    private const float RollLimit = 2f;
    private const float RadToDeg = 57.29578f;

    /// <summary>The lean along the motion while rising, in degrees; <paramref name="angle"/> is kept while
    /// falling.</summary>
    public static float Lean(Vector3 velocity, float angle) => velocity.Y > 0f ? MathF.Atan(velocity.Z / velocity.Y) * RadToDeg : angle;

    public static float Roll(float steer, float roll) =>
        steer < 0f ? MathF.Min(roll + RollStep, RollLimit) : MathF.Max(roll - RollStep, -RollLimit);

    public static Quaternion Pose(float lean, float roll) => Rotation.Euler(lean, 0f, roll);
}

/// <summary>The afterburner: a boosted dive forward out of a jump.</summary>
public sealed class ActAfterBurnerJump : IAction
{
    private const float SideFactor = 0.5f;

    private MoveStep step = new(1f, 0.55f, 1.6f, 0.25f, MoveForm.Normalised) { JumpDrift = true, SideFactor = SideFactor };
    private readonly float bouncerForce = 1f;
    private float prevPosY;
    private float maxDiveLength;
    private float accumTimeDiveLength;
    private float characterAngle;
    private float accumAngle;

    public ActAfterBurnerJump(SceneObject hero) : base(hero, ActionCode.AFTER_BURNER_JUMP)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        BeginJump();
        accumTimeDiveLength = characterAngle = accumAngle = 0f;
        CharAnimManager.Dive();
        maxDiveLength = CharAnimManager.GetDiveLength();
        sm.ConsecutiveJumpCounter++;
        playerT = CharHelper.GetPlayerTransform() ?? playerT;
        prevPosY = playerT.Position.Y;
        SoundManager.PlaySound((int)SndId.SND_ACCELERATOR);
        CharHelper.GetEffects()?.EnableAfterBurnerParticles();
        InputManager.ResetSuperSprintTimer();
        HeroView.FovIn();
    }

    public override void GetOut()
    {
        sm.IsGoingUp = false;
        playerT.Rotation = Quaternion.Identity;
        HeroView.FovOut();
    }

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
        }
        else
        {
            if (playerT.Position.Y < prevPosY)
                sm.IsGoingUp = false;
            prevPosY = playerT.Position.Y;
        }

        step.Lift = ActJumping.Lift * bouncerForce;
        moveCharacterInJump(step, rising);
        characterAngle = ArcPose.Lean(velocity, characterAngle);
        accumAngle = ArcPose.Roll(sm.SteerDirection, accumAngle);
        playerT.Rotation = ArcPose.Pose(characterAngle, accumAngle);
    }
}
