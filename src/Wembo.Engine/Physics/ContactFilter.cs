using Jitter2.Collision;

namespace Wembo.Engine.Physics;

/// <summary>Keeps solid contacts to pairs that should touch: no triggers, layers that meet, no ignored or jointed pairs.</summary>
internal sealed class ContactFilter(PhysicsSystem system) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = Collider.OwnerOf(proxyA);
        var b = Collider.OwnerOf(proxyB);
        if (a == null || b == null)
            return true;
        if (a.IsTrigger || b.IsTrigger || !system.Meet(a, b))
            return false;
        return a.Body == null || b.Body == null || !system.Jointed(a.Body, b.Body);
    }
}
