using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using static Wembo.Engine.Physics.PhysicsEvents;

namespace Wembo.Engine.Physics;

/// <summary>
/// Finds which trigger pairs overlap after each step and reports enter, stay and exit to both objects, once per
/// collider pair. Only colliders that move with a body or a controller look for partners, and each sweeps its
/// motion over the step, so a fast one cannot pass a thin trigger between two steps. The movers of one hierarchy
/// (the hero's capsule and bones) look in the world's tree once, together, and each picks its own from what that
/// found.
/// </summary>
internal sealed class TriggerTracker(PhysicsSystem system)
{
    private readonly record struct Report(Collider A, Collider B, Phase Phase);

    private readonly ColliderPairs pairs = new();
    private readonly List<Report> reports = [];
    private readonly List<Collider> movers = [];
    private readonly List<Transform> moverRoots = [];

    /// <summary>What the tree holds around every mover of <see cref="nearRoot"/>, in the tree's own order.</summary>
    private readonly List<IDynamicTreeProxy> near = [];
    private Transform? nearRoot;

    public void Run()
    {
        pairs.NextStep();
        reports.Clear();
        var colliders = system.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var mover = colliders[i];
            if (mover.IsMover && mover.Host != null && mover.Shapes.Count > 0)
            {
                movers.Add(mover);
                moverRoots.Add(mover.Transform.Root);
            }
        }

        for (var i = 0; i < movers.Count; i++)
            Scan(i);
        // Held past the step, the lists would keep the colliders they name, and their level, alive.
        movers.Clear();
        moverRoots.Clear();
        near.Clear();
        nearRoot = null;

        foreach (var pair in pairs.Parted(0))
            reports.Add(new Report(pair.A, pair.B, Phase.Exit));
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.Host == null)
                continue;
            collider.PreviousPosition = collider.Host.Position;
            collider.HasPreviousPosition = true;
        }

        for (var i = 0; i < reports.Count; i++)
        {
            var report = reports[i];
            // A partner that left the world during these reports has already had its exit.
            if (report.Phase != Phase.Exit && (report.A.Host == null || report.B.Host == null))
                continue;
            Trigger(report.A, report.B, report.Phase);
            Trigger(report.B, report.A, report.Phase);
        }

        reports.Clear();
    }

    /// <summary>Ends every pair of a collider leaving the world, telling both sides at once.</summary>
    public void Drop(Collider collider)
    {
        foreach (var pair in pairs.Drop(collider))
        {
            Trigger(pair.A, pair.B, Phase.Exit);
            Trigger(pair.B, pair.A, Phase.Exit);
        }
    }

    private void Scan(int index)
    {
        var mover = movers[index];
        var sweep = Motion(mover);
        var box = Bounds(mover, sweep);
        var root = moverRoots[index];
        if (root != nearRoot)
            GatherNear(index, root);
        foreach (var proxy in near)
        {
            // The test the tree's own query makes of a leaf, so a mover meets what a query of its own would find,
            // in the same order.
            if (JBoundingBox.Disjoint(proxy.WorldBoundingBox, box))
                continue;
            var other = Collider.OwnerOf(proxy);
            if (other == null || other == mover || other.Host == null)
                continue;
            if (!mover.IsTrigger && !other.IsTrigger)
                continue;
            if (other.Body != null && other.Body == mover.Body)
                continue;
            if (pairs.SeenThisStep(mover, other))
                continue;
            if (!system.Meet(mover, other))
                continue;
            if (!Touches(mover, (RigidBodyShape)proxy, sweep, Motion(other)))
                continue;
            ref var pair = ref pairs.Meet(mover, other, out var exists);
            reports.Add(new Report(pair.A, pair.B, exists ? Phase.Stay : Phase.Enter));
            pair.Stamp = pairs.Stamp;
        }
    }

    /// <summary>Queries the tree once for the movers of one hierarchy from <paramref name="first"/> on, over all their
    /// swept boxes together.</summary>
    private void GatherNear(int first, Transform root)
    {
        var union = Bounds(movers[first], Motion(movers[first]));
        for (var i = first + 1; i < movers.Count; i++)
        {
            if (moverRoots[i] != root)
                continue;
            var box = Bounds(movers[i], Motion(movers[i]));
            JBoundingBox.CreateMerged(union, box, out union);
        }

        near.Clear();
        system.World.DynamicTree.Query(near, in union);
        nearRoot = root;
    }

    /// <summary>How far the collider's body went this step; a jump too long to be motion counts as a placement.</summary>
    private static JVector Motion(Collider collider)
    {
        if (!collider.HasPreviousPosition)
            return JVector.Zero;
        var motion = collider.Host!.Position - collider.PreviousPosition;
        return motion.LengthSquared() > PhysicsSystem.MaxSweptStep * PhysicsSystem.MaxSweptStep ? JVector.Zero : motion;
    }

    private static JBoundingBox Bounds(Collider collider, in JVector sweep)
    {
        var box = collider.Shapes[0].WorldBoundingBox;
        for (var i = 1; i < collider.Shapes.Count; i++)
        {
            var next = collider.Shapes[i].WorldBoundingBox;
            JBoundingBox.CreateMerged(box, next, out box);
        }

        if (sweep.LengthSquared() > 0f)
        {
            var back = new JBoundingBox(box.Min - sweep, box.Max - sweep);
            JBoundingBox.CreateMerged(box, back, out box);
        }

        return box;
    }

    private static bool Touches(Collider mover, RigidBodyShape other, in JVector sweep, in JVector otherSweep)
    {
        var hostB = other.RigidBody;
        var orientationB = hostB.Orientation;
        var positionB = hostB.Position;
        var swept = (sweep - otherSweep).LengthSquared() > 1e-12f;
        foreach (var shape in mover.Shapes)
        {
            var hostA = shape.RigidBody;
            var orientationA = hostA.Orientation;
            var positionA = hostA.Position;
            if (NarrowPhase.Overlap(shape, other, orientationA, orientationB, positionA, positionB))
                return true;
            if (!swept)
                continue;
            // Run the step again from where both started: a hit within the step's motion counts as touching.
            var startA = positionA - sweep;
            var startB = positionB - otherSweep;
            if (NarrowPhase.Sweep(shape, other, orientationA, orientationB, startA, startB, sweep, otherSweep,
                    out _, out _, out _, out var lambda) && lambda <= 1f)
                return true;
        }

        return false;
    }
}
