using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>A rolling log studded with spikes: the hero it catches is pierced and carried on it by the head for five
/// seconds (gore on), or dies cleanly. What rolls it is its own clip or a machine; it only does the harm.</summary>
public sealed class SpikeRoll : HeroTrap
{
    private const float PinSeconds = 5f;

    public List<Vector3> points = [];

    private readonly TrapPin pin = new();

    protected override float RearmSeconds => PinSeconds;

    protected override bool RearmOnReaching => true;

    protected override void OnStart()
    {
        collide = false;
        points = SpikeMarkers.Record(Transform, includeInactive: false, destroy: false);
    }

    protected override bool PassesPreFilter(Collider other) =>
        other.Object.Layer != Layer.FloorNum && other.Object.Layer != Layer.PlatformNum;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (vest)
            return;
        if (!ConfigParams.useGore)
        {
            TrapHarm.CleanDeath(hero);
            return;
        }

        var p = SpikeMarkers.Nearest(points, hero.Transform.Position, Transform.Position);
        pin.Hold(Object, TrapHarm.Bone(hero, "head"));
        TrapHarm.Pierce(hero, p);
    }

    protected override void Rearm()
    {
        pin.Release();
        base.Rearm();
    }

    protected override void OnDisable() => pin.Release();
}
