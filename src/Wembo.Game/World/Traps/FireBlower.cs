using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>A brass nozzle in the wall that roars out a jet of flame, steadily or in bursts, lighting the stone
/// about it; a hero caught in the flame burns. Run past while it draws breath.</summary>
public sealed class FireBlower : HeroTrap
{
    public enum Mode
    {
        DISABLED = 0,
        CONSTANT = 1,
        BURSTS = 2,
    }

    public Mode mode = Mode.CONSTANT;

    /// <summary>Seconds already counted toward the first switch.</summary>
    public float startTimeForBurst;

    /// <summary>Seconds the flame burns, and seconds it rests, in bursts.</summary>
    public float activeTime;

    public float notActiveTime;
    public ParticleSystem?[] flameParticleSystem = [];
    public bool disableOnAverageOrLower;
    public bool isActive = true;
    public int updateCountToSndPlay = 2;

    /// <summary>Seconds since the flame last switched.</summary>
    private float burstTime;

    private FlameLight? light;

    /// <summary>The vest absorbs the flame with an "ouch" and no bounce.</summary>
    protected override bool AsksVest => false;

    protected override bool PassesPreFilter(Collider other) => isActive && mode != Mode.DISABLED;

    protected override void OnStart()
    {
        if (disableOnAverageOrLower)
        {
            mode = Mode.DISABLED;
            Object.SetActive(false);
            return;
        }

        burstTime = startTimeForBurst;
        light = GetComponentInChildren<FlameLight>();
        // A slow machine goes without the light.
        if (light.IsLive() && Profile.LessOrEqualTo(PerformanceScore.AVERAGE))
        {
            SceneObject.Destroy(light.Object);
            light = null;
        }

        if (light.IsLive())
            light.Lit = isActive && mode != Mode.DISABLED;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (ProtectiveVestHelper.UseProtectiveVestIfAvailable())
            TrapFeedback.Play(SndId.SND_WEMBO_OUCH);
        else
            hero.SwitchTo(ActionCode.BURNT);
    }

    protected override void Step(float dt)
    {
        if (mode == Mode.DISABLED)
            return;
        if (updateCountToSndPlay > 0)
        {
            updateCountToSndPlay--;
            if (updateCountToSndPlay == 0)
                GetComponent<SoundSource>()?.Play();
        }

        if (mode != Mode.BURSTS)
            return;
        burstTime += dt;
        if (burstTime > (isActive ? activeTime : notActiveTime))
        {
            setActive(!isActive);
            burstTime = 0f;
        }
    }

    /// <summary>Lights or puts out the flame.</summary>
    public void setActive(bool v)
    {
        isActive = v;
        if (light.IsLive())
            light.Lit = v;
        foreach (var flame in flameParticleSystem)
        {
            if (flame.IsLive())
                flame.Emit = v;
        }
    }
}
