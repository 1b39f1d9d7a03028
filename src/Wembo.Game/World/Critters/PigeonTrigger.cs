using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Critters;

/// <summary>The ring round a pigeon that scares it off when the hero runs in; a pigeon is scared once.</summary>
public sealed class PigeonTrigger : Component
{
    public bool collide;
    public Pigeon? pigeon;

    protected override void OnStart()
    {
        collide = false;
        pigeon = Object.GetComponentInChildren<Pigeon>(includeInactive: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        if (pigeon.IsLive())
            pigeon.Fly();
        collide = true;
    }
}
