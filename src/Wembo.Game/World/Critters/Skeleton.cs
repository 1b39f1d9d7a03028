using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Critters;

/// <summary>A skeleton lying in the level: limp and loose, frozen stiff, or frozen until the hero bumps it, when it
/// clatters down in a heap.</summary>
public sealed class Skeleton : Component
{
    public enum Mode
    {
        RAGDOLL_ENABLED = 0,
        RAGDOLL_ENABLED_BY_TRIGGER = 1,
        RADGOLL_DISABLED = 2,
    }

    public Mode mode;
    public bool collide;
    public Rigidbody[] rbs = [];
    public BoxCollider[] bcs = [];
    public CapsuleCollider[] ccs = [];
    public SphereCollider[] scs = [];

    /// <summary>The trigger the hero bumps: the first box collider on the skeleton's own object.</summary>
    private BoxCollider? own;

    protected override void OnStart()
    {
        rbs = Collect<Rigidbody>();
        bcs = Collect<BoxCollider>();
        ccs = Collect<CapsuleCollider>();
        scs = Collect<SphereCollider>();
        own = GetComponent<BoxCollider>();
        if (mode != Mode.RAGDOLL_ENABLED)
            enableRagdoll(false);
    }

    /// <summary>Lets the bones fall (true) or holds them where they are, their colliders turned to triggers (false).</summary>
    public void enableRagdoll(bool en)
    {
        foreach (var body in rbs)
            body.IsKinematic = !en;
        foreach (var box in bcs)
        {
            if (box != own)
                box.IsTrigger = !en;
        }

        foreach (var capsule in ccs)
            capsule.IsTrigger = !en;
        foreach (var sphere in scs)
            sphere.IsTrigger = !en;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (mode != Mode.RAGDOLL_ENABLED_BY_TRIGGER || collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        enableRagdoll(true);
        collide = true;
    }

    private T[] Collect<T>() where T : Component
    {
        var found = new List<T>();
        Object.GetComponentsInChildren(found, includeInactive: false);
        return [.. found];
    }
}
