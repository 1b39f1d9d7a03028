/*
 * Flies the hero on the jetpack, in a plain and a turbo form. Entry looks up the Jetpack component
 * through the state machine, turns its effect on and starts the roar; GetOut undoes this. Both
 * Updates burn the same JetPackFuelLeft, read the steering, choose an acceleration factor from the
 * current speed, then build MoveDirection themselves and call applyMove instead of the base's move
 * step. The plain form lets vertical speed build up from step to step, while the sprint sets it
 * afresh and ends itself on time or on an empty tank.
 */
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// Flight on the jetpack, plain and sprinting.

/// <summary>With the jump held the jetpack lifts the hero up to a ceiling; the up key noses him up. Plain flight
/// burns fuel but goes on when it is gone; the HUD dial counts the heat.</summary>
public sealed class ActJetpack : IAction
{
    private const float MinAccelK = 0.55f;
    private const float MaxAccelK = 1.2f;
    /// <summary>
    /// Negative, so multiplied by downward gravity it pushes him up.
    /// </summary>
    public const float iniGravityK = -0.05f;

    /// <summary>Height of the ceiling of jetpack flight, in units.</summary>
    public const float Ceiling = 45f;

    private const float OverspeedDecay = 0.995f;
    private const float SteerLift = -0.1f;

    /// <summary>
    /// Both factors are assigned in every branch of Update before they are used, so nothing carries
    /// over from an earlier flight.
    /// </summary>
    private float incAccelK = 1.01f;
    private float gravityK = iniGravityK;
    private float accumTimeJetPackRot;
    private Jetpack? jetpack;
    private HeldSound roar = new();

    public ActJetpack(SceneObject hero) : base(hero, ActionCode.JETPACK)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        accumTime = 1f;
        accumTimeJetPackRot = 0f;
        // Update adds to the vertical speed it finds, so a fall or jump in progress has to be
        // cleared here.
        sm.MoveDirection = Vector3.Zero;
        sm.ConsecutiveJumpCounter = 0;
        sm.ResetLastYPos();
        CharAnimManager.Jetpack();
        jetpack = sm.jetpack.IsLive() ? sm.jetpack!.GetComponent<Jetpack>() : null;
        // Without the component he still flies, only without its effect.
        if (jetpack != null)
            jetpack.EnableNormal();
        else
            Log.Warn("Cannot find the jetpack");
        JetpackMeter.Instance?.StartUse();
        MovementHelper.CalibrateXValue();
        roar.Play(SndId.SND_JETPACK);
    }

    public override void GetOut()
    {
        if (jetpack.IsLive())
            jetpack!.DisableNormal();
        JetpackMeter.Instance?.StopUse();
        roar.Stop();
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        Props.JetPackFuelLeft -= Props.JetpackConsumption * dt;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        accumTimeJetPackRot += dt;
        // The vertical keys have a timer of their own, but both checks write to the same
        // targetRotation, and this one runs second. steerCharacter eases by accumTime alone.
        MovementHelper.CheckMoveActionsUpDownInverted(sm, ref accumTimeJetPackRot, ref targetRotation);
        steerCharacter();

        var max = Props.MaxJetpackSpeed;
        // Within the band above top speed, forward and vertical speed are held; beyond it, forward
        // speed shrinks by 0.5 % a step until he is back inside.
        if (sm.Speed >= max && sm.Speed <= SpeedRegulation.Band * max)
        {
            incAccelK = 1f;
            gravityK = 0f;
        }
        else if (sm.Speed > SpeedRegulation.Band * max)
        {
            incAccelK = OverspeedDecay;
            gravityK = 0f;
        }
        else
        {
            // Vertical steering trades speed for height. At 0 the gravity factor is -0.05, a
            // gentle climb; at 1 it is -0.15, three times the lift, while the forward factor drops
            // to the minimum; at -1 it is 0.05 and he sinks.
            incAccelK = Props.JetpackAccelK * (1f - sm.SteerDirectionUpDown);
            gravityK = sm.SteerDirectionUpDown * SteerLift + iniGravityK;
        }

        // Drops the vertical speed gathered so far; this step's own share is still added below.
        if (playerT.Position.Y >= Ceiling)
            sm.MoveDirection.Y = 0f;
        sm.AccumAccel = Mathx.Clamp(sm.AccumAccel * incAccelK, MinAccelK, MaxAccelK);
        // The forward part is at least 0.55 after the clamp, so the vector is never zero and can
        // be normalised.
        var planar = new Vector2(sm.SteerDirection, sm.AccumAccel).Normalized();
        sm.MoveDirection = new Vector3(planar.X * sm.AccumAccel, sm.MoveDirection.Y + Wembo.Engine.Physics.Physics.Gravity.Y * gravityK * dt, planar.Y * sm.AccumAccel);
        applyMove();
    }
}

/// <summary>The jetpack's turbo: a fast, slowly climbing sprint that needs fuel and sputters out when it is gone.</summary>
public sealed class ActJetpackSprint : IAction
{
    private const float MinAccelK = 0.55f;
    private const float MaxAccelK = 1.6f;
    private const float GravityK = -0.1f;
    private const float OverspeedDecay = 0.98f;
    private const float SlopeAccel = 0.01f;
    private const float ZoomOutLead = 0.5f;

    private float incAccelK = 1.02f;
    private float accumTimeSprintLength;
    private Jetpack? jetpack;
    private HeldSound roar = new();

    public ActJetpackSprint(SceneObject hero) : base(hero, ActionCode.JETPACK_SPRINT)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        accumTime = 1f;
        CharAnimManager.SuperSprint();
        sm.ResetLastYPos();
        accumTimeSprintLength = 0f;
        CharAnimManager.JetpackSprint();
        jetpack = sm.jetpack.IsLive() ? sm.jetpack!.GetComponent<Jetpack>() : null;
        jetpack?.EnableTurbo();
        roar.Play(SndId.SND_JETPACK);
        HeroView.FovIn();
    }

    public override void GetOut()
    {
        if (jetpack.IsLive())
            jetpack!.DisableTurbo();
        roar.Stop();
        HeroView.FovOut();
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        Props.JetPackFuelLeft -= Props.JetpackConsumptionSprint * dt;
        accumTimeSprintLength += dt;
        // With a sprint time of 3 s the zoom starts back at 2.5 s. The call repeats each step from
        // then on and once more in GetOut, so FovOut has to bear repetition.
        if (accumTimeSprintLength > Props.JetpackSuperSprintTime - ZoomOutLead)
            HeroView.FovOut();
        if (accumTimeSprintLength > Props.SuperSprintTime)
        {
            CharAnimManager.SuperSprintToRun();
            sm.SwitchTo(ActionCode.RUNNING);
        }

        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        incAccelK = SpeedRegulation.IncAccelK(sm.Speed, Props.MaxSprintSpeed, Props.SuperSprintAccelK, OverspeedDecay);
        steerCharacter();

        sm.AccumAccel = Mathx.Clamp(sm.AccumAccel * incAccelK + sm.FloorNormalZ * SlopeAccel, MinAccelK, MaxAccelK);
        var planar = new Vector2(sm.SteerDirection, sm.AccumAccel).Normalized();
        // The vertical speed is replaced, not added to, so the climb stays steady however long the
        // sprint lasts.
        sm.MoveDirection = new Vector3(planar.X * sm.AccumAccel, Wembo.Engine.Physics.Physics.Gravity.Y * GravityK * dt, planar.Y * sm.AccumAccel);
        applyMove();

        // Checked after the move, so a sprint entered on an empty tank still lasts one step.
        if (Props.JetPackFuelLeft <= 0f)
        {
            if (jetpack.IsLive())
            {
                // The switch below runs GetOut, which calls DisableTurbo again, so that call must
                // tolerate being made twice.
                jetpack!.DisableTurbo();
                jetpack.EnableFuelOut();
            }

            sm.SwitchTo(ActionCode.DRAMATIC_JUMP);
        }
    }
}
