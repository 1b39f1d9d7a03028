using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>The plate over a row of hidden floor spikes: stepping on it shoots them up, impaling a hero close enough.</summary>
public sealed class SpikeFive : HeroTrap
{
    public SpikeFiveSpikes? spikes;

    /// <summary>Fraction of the rise per second.</summary>
    public float spikesSpeed = 10f;

    /// <summary>How near a spike his body must be to be caught, in units.</summary>
    public float distanceToPlayerMax = 2f;

    protected override bool SparesDeadHero => true;

    /// <summary>The spikes ask the vest themselves, and only when he is within reach.</summary>
    protected override bool AsksVest => false;

    protected override void OnStart() => collide = false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (spikes.IsLive())
            spikes!.Trigger(spikesSpeed, tryKillPlayer: true, distanceToPlayerMax);
    }
}
