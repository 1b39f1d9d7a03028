using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>One arm of a rotor: it asks the vest first, then hands the hero to its rotor with the nearest spike tip
/// (its own position when it has none). Each blade takes a contact every two seconds.</summary>
public sealed class VentBlade : HeroTrap
{
    public Vent? vent;
    public List<Transform> points = [];
    public ObstacleFallBack? objFB;

    protected override float RearmSeconds => 2f;

    protected override void OnStart()
    {
        if (!vent.IsLive())
            vent = Transform.Parent?.Object.GetComponent<Vent>();
        points = SpikeMarkers.Find(Transform);
        objFB = GetComponent<ObstacleFallBack>();
        if (objFB.IsLive())
            objFB!.IsEnabled = false;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (vest || !vent.IsLive())
            return;
        var p = SpikeMarkers.Nearest(points, hero.Transform.Position, Transform.Position);
        vent!.TouchPlayer(p, Vector3.Distance(p, hero.Transform.Position));
    }
}
