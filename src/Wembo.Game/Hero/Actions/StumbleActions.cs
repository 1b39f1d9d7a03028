using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

// Hits that slow the hero without killing him: the stagger, the trip and the face-first landing.

/// <summary>Hit and keep going: he staggers for one clip, then runs on for another before the run takes over.</summary>
public sealed class ActStagger : IAction
{
    private const float SpeedLoss = 5f;

    private static readonly MoveStep Step = new(1.001f, 0.55f, 1.6f, 0.25f, MoveForm.Normalised) { GroundReset = true };

    public enum State
    {
        STATE1 = 0,
        STATE2 = 1,
    }

    public State state;
    private readonly float AUTO_SWITCH_TIMER;

    public ActStagger(SceneObject hero) : base(hero, ActionCode.STAGGER) => AUTO_SWITCH_TIMER = CharAnimManager.GetHitAndContinueLength();

    public override bool CanGetIn() => !GameManager.wemboIsDead;

    public override void GetIn(object?[]? list)
    {
        accumTime = 0f;
        CharAnimManager.HitAndContinue();
        state = State.STATE1;
        sm.Speed -= SpeedLoss;
        HapticsManager.Instance?.LightImpact();
    }

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        moveCharacter(Step);
        accumTime += dt;
        if (accumTime <= AUTO_SWITCH_TIMER)
            return;
        if (state == State.STATE1)
        {
            CharAnimManager.Run();
            accumTime = 0f;
            state = State.STATE2;
        }
        else
        {
            sm.SwitchTo(ActionCode.RUNNING);
        }
    }
}

/// <summary>The shared trip: a short hop forward, the fall on the face, the get-up, then the run.</summary>
public abstract class TripAction : IAction
{
    private const float HopSeconds = 0.2f;
    private const float HopLift = 4f;
    private const float TripForward = 0.55f;
    private const float GravityK = 0.25f;
    private const float BlinkSeconds = 2f;

    public enum State
    {
        START = 0,
        CHECK = 1,
        END = 2,
    }

    public State state;
    protected readonly float maxTime2;

    protected TripAction(SceneObject hero, ActionCode code) : base(hero, code) => maxTime2 = CharAnimManager.GetTripEndLength();

    public override void GetIn(object?[]? list)
    {
        accumTime = 0f;
        state = State.START;
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        accumTime += dt;
        switch (state)
        {
            case State.START:
                moveCharacter(true, true);
                if (accumTime > HopSeconds)
                {
                    accumTime = 0f;
                    state = State.CHECK;
                }

                break;
            case State.CHECK:
                moveCharacter(false, true);
                if (sm.IsGrounded)
                {
                    accumTime = 0f;
                    CharAnimManager.TripEnd();
                    OnFaceDown();
                    if (ConfigParams.useGore)
                    {
                        var splat = playerT.Object.GetComponent<CharBloodSplat>();
                        splat?.SplatOn(BodyDamage.HEAD, 1);
                        splat?.SplatOn(Rng.Shared.Range(0, 2) == 0 ? BodyDamage.LEFT_LEG : BodyDamage.RIGHT_LEG, 1);
                    }

                    state = State.END;
                }

                break;
            default:
                EndMove();
                if (accumTime >= maxTime2)
                {
                    playerT.Object.GetComponent<CharSkin>()?.Blink(BlinkSeconds);
                    sm.AccumAccel = TripForward;
                    sm.SwitchTo(ActionCode.RUNNING);
                }

                break;
        }

        AfterStep();
    }

    /// <summary>What else the face-first landing does (its sounds).</summary>
    protected virtual void OnFaceDown()
    {
    }

    /// <summary>The motion while getting up.</summary>
    protected virtual void EndMove()
    {
    }

    /// <summary>Each step, after the phase.</summary>
    protected virtual void AfterStep()
    {
    }

    /// <summary>The trip's motion: ground reset, the steering sideways, a slow forward drift and a hop.</summary>
    protected void moveCharacter(bool applyMov, bool applyAccel)
    {
        if (cc.IsLive() && cc!.IsGrounded)
            sm.MoveDirection = new Vector3(sm.SteerDirection, 0f, 0f);
        sm.MoveDirection.X = sm.SteerDirection;
        sm.MoveDirection.Z = applyAccel ? TripForward : 0f;
        sm.MoveDirection.Y += (applyMov ? HopLift * dt : 0f) + Wembo.Engine.Physics.Physics.Gravity.Y * GravityK * dt;
        applyMove();
    }
}

/// <summary>A trap trips the hero: he yelps, hops, falls on his face and gets up; over an abyss he is lost.</summary>
public sealed class ActTrip : TripAction
{
    private float getInPosY;
    private HeldSound yelp = new();

    public ActTrip(SceneObject hero) : base(hero, ActionCode.TRIP)
    {
    }

    public override bool CanGetIn() => !GameManager.wemboIsDead;

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.Trip();
        yelp.Play(SndId.SND_WEMBO_EXCITED_2);
        base.GetIn(list);
        getInPosY = playerT.Position.Y;
    }

    public override void GetOut() => yelp.Stop();

    protected override void OnFaceDown()
    {
        yelp.Stop();
        SoundManager.PlaySound((int)SndId.SND_JUMP_LAND);
    }

    protected override void AfterStep() => FallCheck.LostBelow(this, playerT.Position, getInPosY, ActBounce.AbyssDepth);
}

/// <summary>A landing from high enough to trip: he lands on his face and gets up, without a sound.</summary>
public sealed class ActFallToTrip : TripAction
{
    public ActFallToTrip(SceneObject hero) : base(hero, ActionCode.FALL_TO_TRIP)
    {
    }

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.TripEnd();
        base.GetIn(list);
    }

    public override void GetOut()
    {
    }

    protected override void EndMove() => moveCharacter(false, false);
}
