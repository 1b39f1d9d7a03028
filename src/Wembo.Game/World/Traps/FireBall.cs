using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A ball of fire (or a lump of rock) that leaps out of a pit in an arc and drops back in, again and again;
/// a fiery one burns the hero, a rocky one knocks him flat. The vest is no help.</summary>
public sealed class FireBall : HeroTrap
{
    public enum DamageType
    {
        FIRE = 0,
        HIT = 1,
    }

    public enum State
    {
        IDLE = 0,
        MOVE_UP = 1,
    }

    public DamageType dmgType;

    /// <summary>Height of a leap, in units.</summary>
    public float maxHeight;

    /// <summary>Seconds it rests between leaps.</summary>
    public float interval = 1f;

    public float startTimeForBurst;

    /// <summary>Degrees of arc a second: a leap is 180 degrees.</summary>
    public float speed = 80f;

    public State state;
    public float iniPosY;

    /// <summary>Seconds in the current phase.</summary>
    private float phaseTime;

    protected override float RearmSeconds => 1f;

    protected override bool RearmOnReaching => true;

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        state = State.IDLE;
        phaseTime = startTimeForBurst;
        iniPosY = Transform.Position.Y;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (dmgType == DamageType.FIRE)
        {
            hero.SwitchTo(ActionCode.BURNT);
        }
        else
        {
            TrapHarm.Crush(hero, HeavyBlow.Force());
        }

        TrapFeedback.Shake(0.5f, 8f);
    }

    protected override void Step(float dt)
    {
        phaseTime += dt;
        if (state == State.IDLE)
        {
            if (phaseTime > interval)
            {
                state = State.MOVE_UP;
                phaseTime = 0f;
            }

            return;
        }

        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, iniPosY + maxHeight * MathF.Sin(phaseTime * speed * MathF.PI / 180f), at.Z);
        if (phaseTime * speed >= 180f)
        {
            state = State.IDLE;
            phaseTime = 0f;
        }
    }
}
