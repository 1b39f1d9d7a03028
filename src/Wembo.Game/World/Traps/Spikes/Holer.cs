using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A trapdoor in the floor over a bed of spikes. When the hero steps on it the door drops open and he falls in limp
/// (with gore on he bursts on the spikes a moment later); three seconds on, the door cranks shut and the hole is set
/// again. Its decoy trigger opens it in front of him without harm.
/// </summary>
public sealed class Holer : HeroTrap
{
    private const float FallSeconds = 0.2f;
    private const float WaitSeconds = 3f;

    public enum State
    {
        IDLE = 0,
        FALLING = 1,
        WAITING = 2,
        UP = 3,
    }

    public HolerSpikes? spikes;

    /// <summary>Kept from the layout; the door's clip sets the pace.</summary>
    public float spikesSpeed = 10f;

    public State state = State.IDLE;
    public bool killPlayer;

    /// <summary>Seconds in the current phase; cleared when the fall ends, not when the wait does.</summary>
    public float stateTime;

    protected override bool SparesDeadHero => true;

    protected override void OnStart()
    {
        collide = false;
        state = State.IDLE;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        spikes?.Trigger(spikesSpeed);
        state = State.FALLING;
        killPlayer = !vest;
        if (!vest)
            hero.SwitchTo(ActionCode.RAGDOLL);
    }

    /// <summary>Opens the hole without harming anyone.</summary>
    public void TriggerFake()
    {
        spikes?.Trigger(spikesSpeed);
        killPlayer = false;
        state = State.FALLING;
    }

    protected override void Step(float dt)
    {
        if (state == State.FALLING)
        {
            stateTime += dt;
            if (stateTime <= FallSeconds)
                return;
            var hero = CharHelper.GetCharStateMachine();
            if (killPlayer && ConfigParams.useGore && hero != null)
                hero.SwitchTo(ActionCode.EXPLODE);
            stateTime = 0f;
            state = State.WAITING;
        }
        else if (state == State.WAITING)
        {
            stateTime += dt;
            if (stateTime <= WaitSeconds)
                return;
            spikes?.MoveUp();
            collide = false;
            state = State.UP;
        }
    }
}
