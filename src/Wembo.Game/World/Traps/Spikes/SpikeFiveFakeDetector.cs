using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A volume ahead of hidden floor spikes that shoots them up early, harmlessly, as a warning.</summary>
public sealed class SpikeFiveFakeDetector : HeroTrap
{
    public SpikeFiveSpikes? spikes;
    public float spikesSpeed = 10f;

    protected override bool AsksVest => false;

    protected override void OnStart() => collide = false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (spikes.IsLive())
            spikes!.Trigger(spikesSpeed, tryKillPlayer: false, 0f);
    }
}
