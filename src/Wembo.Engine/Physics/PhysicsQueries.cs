/*
 * Answers rays, sweeps and overlap tests by walking the world's dynamic tree and turning what it
 * finds into colliders and hits. A query first writes its rules into shared fields (mask, origin,
 * mover), then the cached filters read them as the tree offers candidates. Those fields and the
 * candidate list serve all queries, so one must finish before another starts. The tree is read as
 * it stands: Physics syncs the world before it calls in here. The controller queries take their
 * mask from the controller's layer and also skip triggers and ignored pairs.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>Rays, sweeps and overlap tests against the world's tree, with the layer mask and skip rules of a query.</summary>
internal sealed class PhysicsQueries
{
    /// <summary>Rays are long enough to reach a collider exactly at their length (units).</summary>
    private const float LengthSlack = 1e-3f;

    private readonly PhysicsSystem system;
    /// <summary>Emptied after every query: left full, it would keep the last level's colliders, and with them the
    /// whole level, alive at the menu.</summary>
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    /// <summary>
    /// Same rules as the sweep filter, but the tree's rays and sweeps take different delegate
    /// types.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre controllerRayFilter;
    private readonly DynamicTree.SweepCastFilterPre sweepFilter;
    private readonly DynamicTree.SweepCastFilterPost sweepPost;

    // The current query's rules, read by the cached filters.
    private int mask;
    /// <summary>
    /// Read by AcceptForRay alone, so only the two public ray queries set it.
    /// </summary>
    private JVector origin;
    /// <summary>
    /// The controller being moved, or null for an open query; null makes AcceptForSweep let
    /// triggers through.
    /// </summary>
    private Collider? mover;

    public PhysicsQueries(PhysicsSystem system)
    {
        this.system = system;
        // Made once and kept, so a query does not allocate a delegate each time it runs.
        rayFilter = AcceptForRay;
        controllerRayFilter = AcceptForSweep;
        sweepFilter = AcceptForSweep;
        sweepPost = NotStartingInside;
    }

    /// <summary>
    /// Turns a distance limit into the length given to the tree: 5 becomes 5.001, so a collider at
    /// exactly 5 is still hit. Infinite or huge limits become float.MaxValue, which stays finite.
    /// </summary>
    public static float Reach(float maxDistance) =>
        float.IsPositiveInfinity(maxDistance) || maxDistance >= float.MaxValue / 2f ? float.MaxValue : maxDistance + LengthSlack;

    public bool Raycast(Vector3 from, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        // With a direction of length one, the tree's lambda is a distance in units and can go
        // straight into the hit.
        var unit = direction.Normalized();
        if (unit == Vector3.Zero || maxDistance < 0f)
            return false;
        mask = layerMask;
        origin = from;
        mover = null;
        if (!system.World.DynamicTree.RayCast(from, unit, Reach(maxDistance), rayFilter, null,
                out var proxy, out var normal, out var lambda))
            return false;
        hit = new RaycastHit { Point = from + unit * lambda, Normal = normal, Distance = lambda, Collider = Collider.OwnerOf(proxy)! };
        return true;
    }

    public int RaycastAll(Vector3 from, Vector3 direction, List<RaycastHit> results, float maxDistance, int layerMask)
    {
        results.Clear();
        var unit = direction.Normalized();
        if (unit == Vector3.Zero || maxDistance < 0f)
            return 0;
        mask = layerMask;
        origin = from;
        mover = null;
        JVector o = from;
        JVector d = unit;
        candidates.Clear();
        // The tree only gathers proxies whose boxes the ray may cross; each shape is then tested
        // exactly below.
        system.World.DynamicTree.Query(candidates, in o, in d);
        var reach = Reach(maxDistance);
        foreach (var proxy in candidates)
        {
            // The filter is called by hand here because this tree query takes none.
            if (!AcceptForRay(proxy) || proxy is not Shape shape)
                continue;
            if (!shape.RayCast(o, d, out var normal, out var lambda) || lambda >= reach)
                continue;
            var owner = Collider.OwnerOf(proxy)!;
            // A collider made of several shapes or triangles gets one entry, its nearest. If its
            // pieces are met at 4 and then 2, the entry at 4 is overwritten; met at 2 and then 4,
            // the second is passed over.
            var known = IndexOf(results, owner);
            if (known >= 0 && results[known].Distance <= lambda)
                continue;
            var hit = new RaycastHit { Point = from + unit * lambda, Normal = normal, Distance = lambda, Collider = owner };
            if (known >= 0)
                results[known] = hit;
            else
                results.Add(hit);
        }

        candidates.Clear();

        // Near to far.
        for (var i = 1; i < results.Count; i++)
        {
            // An insertion sort in place: distances 5, 2, 3 become 2, 5, 3 and then 2, 3, 5. Only
            // strictly farther hits are shifted, so equal distances keep the order they were found
            // in.
            var item = results[i];
            var j = i - 1;
            while (j >= 0 && results[j].Distance > item.Distance)
            {
                results[j + 1] = results[j];
                j--;
            }

            results[j + 1] = item;
        }

        return results.Count;
    }

    public bool SphereCast(Vector3 from, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        var unit = direction.Normalized();
        if (unit == Vector3.Zero || radius <= 0f)
            return false;
        // The origin is left alone, since the sweep filters do not read it; starting overlaps are
        // dropped by sweepPost instead.
        mask = layerMask;
        mover = null;
        JVector position = from;
        JVector d = unit;
        if (!system.World.DynamicTree.SweepCastSphere(radius, in position, in d, Reach(maxDistance), sweepFilter, sweepPost,
                out var proxy, out _, out var pointB, out var normal, out var lambda))
            return false;
        hit = Sweep(proxy, pointB, normal, lambda, unit);
        return true;
    }

    public bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance, int layerMask)
    {
        hit = default;
        var unit = direction.Normalized();
        if (unit == Vector3.Zero || radius <= 0f)
            return false;
        mask = layerMask;
        mover = null;
        var axis = point2 - point1;
        // The tree's capsule stands along Y, so it is turned onto the line between the caps. Caps
        // at the same point give no line, and up is used in its place.
        JQuaternion turn = Maths.Rotation.FromToRotation(Vector3.UnitY, axis.Normalized() == Vector3.Zero ? Vector3.UnitY : axis);
        JVector position = (point1 + point2) * 0.5f;
        JVector d = unit;
        // The capsule is given by its middle and half the distance between cap centres: caps at
        // heights 0 and 2 give a middle at 1 and a half length of 1, with the radius added beyond
        // each end.
        if (!system.World.DynamicTree.SweepCastCapsule(radius, axis.Length() * 0.5f, in turn, in position, in d,
                Reach(maxDistance), sweepFilter, sweepPost, out var proxy, out _, out var pointB, out var normal, out var lambda))
            return false;
        hit = Sweep(proxy, pointB, normal, lambda, unit);
        return true;
    }

    /// <summary>Sweeps a controller's upright capsule, ignoring itself, triggers and what its layer does not meet.</summary>
    public bool SweepController(CharacterController controller, Vector3 center, float radius, float halfLength, Vector3 motion,
        out RaycastHit hit)
    {
        hit = default;
        var length = motion.Length();
        // Too short a motion has no reliable direction, and dividing by its length would blow up
        // for zero.
        if (length < 1e-7f)
            return false;
        var unit = motion / length;
        mask = system.MaskFor(controller.Object.Layer);
        mover = controller;
        JVector position = center;
        JVector d = unit;
        var upright = JQuaternion.Identity;
        // The length goes in as it is, without the slack of Reach, so no hit is reported beyond
        // the motion asked for.
        var found = system.World.DynamicTree.SweepCastCapsule(radius, halfLength, in upright, in position, in d, length,
            sweepFilter, sweepPost, out var proxy, out _, out var pointB, out var normal, out var lambda);
        // Cleared before either return, so this object does not hold on to the controller after
        // the sweep.
        mover = null;
        if (!found)
            return false;
        hit = Sweep(proxy, pointB, normal, lambda, unit);
        return true;
    }

    /// <summary>A short ray down for a controller, seeing only what it can stand on.</summary>
    public bool ProbeDown(CharacterController controller, Vector3 from, float length, out Vector3 normal)
    {
        mask = system.MaskFor(controller.Object.Layer);
        mover = controller;
        // Uses the controller's rules rather than AcceptForRay, so the controller's own shape,
        // triggers and ignored colliders are passed over, and there is no test for starting inside
        // a shape.
        var found = system.World.DynamicTree.RayCast(from, -JVector.UnitY, length, controllerRayFilter, null, out _, out var n, out _);
        mover = null;
        normal = n;
        return found;
    }

    /// <summary>The deepest way out of the solids a controller's capsule overlaps, as a push in world space.</summary>
    public Vector3 Depenetration(CharacterController controller, Vector3 center, float radius, float halfLength)
    {
        var support = SupportPrimitives.CreateCapsule(radius, halfLength);
        // Half the size of the upright capsule's box: radius 0.5 and half length 1 give 0.5, 1.5,
        // 0.5, as the caps add a radius at each end.
        var reach = new JVector(radius, halfLength + radius, radius);
        JVector c = center;
        var box = new JBoundingBox(c - reach, c + reach);
        candidates.Clear();
        system.World.DynamicTree.Query(candidates, in box);
        var upright = JQuaternion.Identity;
        var push = Vector3.Zero;
        var deepest = 0f;
        var layerMask = system.MaskFor(controller.Object.Layer);
        foreach (var proxy in candidates)
        {
            var other = Collider.OwnerOf(proxy);
            // The rules of AcceptForSweep are written out here, because a box query runs no
            // filter.
            if (other == null || other == controller || other.IsTrigger || other.Host == null || proxy is not RigidBodyShape shape)
                continue;
            if ((layerMask & (1 << other.Object.Layer)) == 0 || system.IsIgnored(controller, other))
                continue;
            var host = shape.RigidBody;
            var orientation = host.Orientation;
            var position = host.Position;
            // Only the deepest overlap counts; pushes are not added up. As deepest starts at 0,
            // mere touching gives no push. A floor overlapped by 0.1 has the normal (0, -1, 0),
            // which gives a push of (0, 0.1, 0).
            if (!NarrowPhase.MprEpa(support, shape, upright, orientation, c, position,
                    out _, out _, out var normal, out var penetration) || penetration <= deepest)
                continue;
            deepest = penetration;
            // The normal points from the capsule into the other shape; the way out is against it.
            push = -(Vector3)normal * penetration;
        }

        candidates.Clear();
        return push;
    }

    /// <summary>
    /// Results may be null when only a yes or no is wanted, as in CheckSphere, which also stops at
    /// the first find.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider>? results, int layerMask, bool stopAtFirst)
    {
        results?.Clear();
        // Keeps the tested ball from shrinking to nothing when the radius is 0.
        var support = SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-5f));
        JVector c = center;
        var reach = new JVector(radius);
        var box = new JBoundingBox(c - reach, c + reach);
        candidates.Clear();
        system.World.DynamicTree.Query(candidates, in box);
        var identity = JQuaternion.Identity;
        var count = 0;
        foreach (var proxy in candidates)
        {
            var other = Collider.OwnerOf(proxy);
            if (other == null || other.Host == null || (layerMask & (1 << other.Object.Layer)) == 0 || proxy is not RigidBodyShape shape)
                continue;
            // Another shape of this collider has already matched; without this it would be listed
            // and counted twice.
            if (results != null && results.Contains(other))
                continue;
            // Shapes are placed in their host body's frame, so the host's pose is what puts them
            // in the world.
            var host = shape.RigidBody;
            var orientation = host.Orientation;
            var position = host.Position;
            if (!NarrowPhase.Overlap(support, shape, identity, orientation, c, position))
                continue;
            count++;
            results?.Add(other);
            if (stopAtFirst)
                break;
        }

        candidates.Clear();
        return count;
    }

    private static int IndexOf(List<RaycastHit> hits, Collider collider)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider == collider)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Builds the hit shared by all sweeps, taking the point on the collider struck. Sweeping down
    /// with a reported normal of (0, -1, 0) gives a dot product of 1, so the normal becomes (0, 1,
    /// 0).
    /// </summary>
    private static RaycastHit Sweep(IDynamicTreeProxy? proxy, JVector pointB, JVector normal, float lambda, Vector3 unit)
    {
        Vector3 n = normal;
        // Face the normal back along the sweep, whichever way the tree reports it.
        if (Vector3.Dot(n, unit) > 0f)
            n = -n;
        return new RaycastHit { Point = pointB, Normal = n, Distance = lambda, Collider = Collider.OwnerOf(proxy)! };
    }

    /// <summary>
    /// The collider must have a host body and its layer's bit must be in the mask: layer 3 is bit
    /// 8, so a mask of 9 admits layers 0 and 3.
    /// </summary>
    private bool Admits(Collider? other) =>
        other is { Host: not null } && (mask & (1 << other.Object.Layer)) != 0;

    private bool AcceptForRay(IDynamicTreeProxy proxy)
    {
        var other = Collider.OwnerOf(proxy);
        if (!Admits(other))
            return false;
        // A ray that starts inside a solid shape passes out of it unseen.
        if (proxy is ColliderShape shape)
        {
            var host = shape.RigidBody;
            var orientation = JMatrix.CreateFromQuaternion(host.Orientation);
            var position = host.Position;
            // Only convex pieces have an inside to start in; mesh triangles are not ColliderShapes
            // and skip this test.
            if (NarrowPhase.PointTest(shape, orientation, position, origin))
                return false;
        }

        return true;
    }

    private bool AcceptForSweep(IDynamicTreeProxy proxy)
    {
        var other = Collider.OwnerOf(proxy);
        if (!Admits(other))
            return false;
        if (mover == null)
            return true;
        // Reached only for a controller's own query, where other is known not to be null because
        // Admits has passed it.
        return other != mover && !other!.IsTrigger && !system.IsIgnored(mover, other);
    }

    /// <summary>A sweep that starts overlapping a shape reports it at 0 with no normal: it is not in the way.</summary>
    private static bool NotStartingInside(DynamicTree.SweepCastResult result) => result.Lambda > 0f;
}
