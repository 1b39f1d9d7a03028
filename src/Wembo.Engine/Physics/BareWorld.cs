using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>
/// A copy of the running physics world, made at one moment: every body with its shapes, pose, speed and mass, every
/// built joint, the same solver and the same contact filter, and nothing of the game around it. Stepped alone it
/// tells what the physics engine itself costs for that scene, against which a whole tick can be weighed.
/// </summary>
public sealed class BareWorld : IDisposable
{
    private readonly World world;

    private BareWorld(PhysicsSystem live)
    {
        var source = live.World;
        world = new World
        {
            SolveMode = source.SolveMode,
            SubstepCount = source.SubstepCount,
            SolverIterations = source.SolverIterations,
            Gravity = source.Gravity,
            // The live filter reads the copied shapes' owners, so the same pairs meet.
            BroadPhaseFilter = source.BroadPhaseFilter,
        };

        var copies = new Dictionary<RigidBody, RigidBody>();
        var shapes = new List<RigidBodyShape>();
        foreach (var collider in live.Colliders)
        {
            if (collider.Host is not { } host)
                continue;
            var copy = CopyOf(host, copies);
            shapes.Clear();
            collider.BuildShapes(shapes, collider.ShapeOffset, JMatrix.CreateFromQuaternion(collider.ShapeTurn),
                collider.SyncedScale, collider.Transform.IsMirrored);
            foreach (var shape in shapes)
                copy.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        foreach (var (host, copy) in copies)
        {
            if (host.Tag is Rigidbody body)
                PhysicsSystem.SetMass(copy, body.Mass);
            copy.SetActivationState(host.IsActive);
        }

        var constraints = new List<Constraint>();
        foreach (var joint in live.Joints)
        {
            if (!joint.Built || joint.BuiltOwn?.Native is not { } own || !copies.TryGetValue(own, out var ownCopy))
                continue;
            var connected = world.NullBody;
            if (joint.BuiltConnected?.Native is { } other && !copies.TryGetValue(other, out connected))
                continue;
            joint.Create(world, ownCopy, connected, joint.Transform.TransformPoint(joint.Anchor), constraints);
        }

        JointCount = constraints.Count;
        BodyCount = copies.Count;
    }

    /// <summary>Bodies copied, static ones included.</summary>
    public int BodyCount { get; }

    /// <summary>Constraints the copied joints make.</summary>
    public int JointCount { get; }

    /// <summary>Copies the running game's physics as it stands, or gives null when there is none.</summary>
    public static BareWorld? OfRunningGame() =>
        PhysicsSystem.Current is { } live && !live.World.IsDisposed ? new BareWorld(live) : null;

    /// <summary>Advances the copy by one step of <paramref name="dt"/> seconds, as the game's step does.</summary>
    public void Step(float dt) => world.Step(dt, false);

    public void Dispose() => world.Dispose();

    private RigidBody CopyOf(RigidBody host, Dictionary<RigidBody, RigidBody> copies)
    {
        if (copies.TryGetValue(host, out var copy))
            return copy;
        copy = world.CreateRigidBody();
        copy.Tag = host.Tag;
        copy.Damping = host.Damping;
        copy.MotionType = host.MotionType;
        copy.AffectedByGravity = host.AffectedByGravity;
        copy.EnableCcd = host.EnableCcd;
        copy.Position = host.Position;
        copy.Orientation = host.Orientation;
        if (host.MotionType != MotionType.Static)
        {
            copy.Velocity = host.Velocity;
            copy.AngularVelocity = host.AngularVelocity;
        }

        copies[host] = copy;
        return copy;
    }
}
