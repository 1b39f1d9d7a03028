using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>
/// The physics world of a run: bodies fall at 8.8 units a second squared, colliders follow their transforms,
/// joints hold and snap, and triggers and contacts are reported to the objects involved. It steps once per fixed
/// step, after the behaviours, and brings the world up to date before every query.
/// </summary>
public sealed class PhysicsSystem : EngineSystem, IDisposable
{
    /// <summary>Units a second squared, downward.</summary>
    public const float DefaultGravity = 8.8f;

    /// <summary>Substeps per step: joints in a ragdoll hold their limits far better with two.</summary>
    public const int Substeps = 2;

    private const int SolverIterations = 6;
    private const int RelaxationIterations = 2;

    /// <summary>A collider that moved further than this in one step (units) was placed, not swept.</summary>
    internal const float MaxSweptStep = 3f;

    /// <summary>How far, in units, a child collider may drift against its body before its shape is rebuilt.</summary>
    private const float PoseTolerance = 1e-4f;

    /// <summary>Fastest a body may move, in units a second: far beyond anything the game throws, low enough that a
    /// solver that starts to feed on itself (a light limb wedged between heavy things) cannot run away.</summary>
    private const float MaxSpeed = 250f;

    private bool warnedOfBlowUp;

    internal readonly World World;
    internal readonly List<Collider> Colliders = [];
    internal readonly List<Rigidbody> Bodies = [];
    internal readonly List<Joint> Joints = [];
    internal readonly Dictionary<ulong, Collider> ShapeOwners = [];
    internal readonly TriggerTracker Triggers;
    internal readonly ContactTracker Contacts;
    internal readonly PhysicsQueries Queries;

    internal bool ShapesDirty;
    internal bool AttachmentsDirty;
    internal bool JointsDirty;
    private bool bodyOrderDirty;

    // What the scene had done when the world was last brought up to date: with nothing moved or rewritten since,
    // there is nothing to look at.
    private uint syncedMoves;
    private uint syncedRewrites;

    private readonly uint[] layerMasks = new uint[32];
    private readonly HashSet<long> ignoredPairs = [];
    private readonly Dictionary<long, int> jointedPairs = [];

    public PhysicsSystem()
    {
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            SolverIterations = (SolverIterations, RelaxationIterations),
            Gravity = new JVector(0f, -DefaultGravity, 0f),
        };
        World.BroadPhaseFilter = new ContactFilter(this);
        World.PreSubStep += ApplyForces;
        Array.Fill(layerMasks, uint.MaxValue);
        Triggers = new TriggerTracker(this);
        Contacts = new ContactTracker(this);
        Queries = new PhysicsQueries(this);
        Current = this;
    }

    /// <summary>The physics of the running game, or null when none was added.</summary>
    public static PhysicsSystem? Current { get; private set; }

    /// <summary>Bodies in the world now, the static one included.</summary>
    public int BodyCount => World.RigidBodies.Count;

    /// <summary>Units a second squared.</summary>
    public Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public override void FixedStep(float dt)
    {
        if (dt <= 0f || World.IsDisposed)
            return;
        Sync();
        BeforeStep(dt);
        World.Step(dt, false);
        AfterStep();
        BreakJoints(dt);
        Triggers.Run();
        Contacts.Run();
    }

    public override void Shutdown()
    {
        if (Current == this)
            Current = null;
        Dispose();
    }

    /// <summary>Frees the physics world; the system steps no more.</summary>
    public void Dispose() => World.Dispose();

    // ----- Membership -----

    internal void Register(Collider collider)
    {
        if (collider.System != null || World.IsDisposed)
            return;
        collider.System = this;
        collider.ShapeDirty = true;
        collider.HasPreviousPosition = false;
        collider.Transform.PhysicsFollowers++;
        Colliders.Add(collider);
        AttachmentsDirty = true;
    }

    internal void Unregister(Collider collider)
    {
        if (collider.System != this)
            return;
        Triggers.Drop(collider);
        Contacts.Drop(collider);
        Detach(collider);
        Colliders.Remove(collider);
        collider.Transform.PhysicsFollowers--;
        collider.System = null;
    }

    internal void Register(Rigidbody body)
    {
        if (body.System != null || World.IsDisposed)
            return;
        body.System = this;
        body.Transform.PhysicsFollowers++;
        Bodies.Add(body);
        bodyOrderDirty = true;
        AttachmentsDirty = true;
        JointsDirty = true;
    }

    internal void Unregister(Rigidbody body)
    {
        if (body.System != this)
            return;
        foreach (var collider in Colliders)
        {
            if (collider.Body == body)
                Detach(collider);
        }

        foreach (var joint in Joints)
        {
            if (joint.BuiltOwn == body || joint.BuiltConnected == body)
            {
                DropJoint(joint);
                joint.BuildWanted = true;
            }
        }

        if (body.Native != null)
        {
            World.Remove(body.Native);
            body.Native = null;
        }

        Bodies.Remove(body);
        body.Transform.PhysicsFollowers--;
        body.System = null;
        AttachmentsDirty = true;
        JointsDirty = true;
    }

    internal void Register(Joint joint)
    {
        if (joint.System != null || World.IsDisposed)
            return;
        joint.System = this;
        joint.BuildWanted = true;
        Joints.Add(joint);
        JointsDirty = true;
    }

    internal void Unregister(Joint joint)
    {
        if (joint.System != this)
            return;
        DropJoint(joint);
        Joints.Remove(joint);
        joint.System = null;
    }

    // ----- Pairs and layers -----

    internal static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    internal void SetIgnored(Collider a, Collider b, bool ignore)
    {
        if (ignore)
            ignoredPairs.Add(PairKey(a.Id, b.Id));
        else
            ignoredPairs.Remove(PairKey(a.Id, b.Id));
        a.Host?.ClearContactCache();
        b.Host?.ClearContactCache();
    }

    internal bool IsIgnored(Collider a, Collider b) => ignoredPairs.Contains(PairKey(a.Id, b.Id));

    internal void SetLayersCollide(int a, int b, bool collide)
    {
        if (collide)
        {
            layerMasks[a] |= 1u << b;
            layerMasks[b] |= 1u << a;
        }
        else
        {
            layerMasks[a] &= ~(1u << b);
            layerMasks[b] &= ~(1u << a);
        }
    }

    internal bool LayersCollide(int a, int b) => (layerMasks[a] & (1u << b)) != 0;

    /// <summary>The layers that objects on a layer meet, as a mask.</summary>
    internal int MaskFor(int layer) => (int)layerMasks[layer];

    /// <summary>True when two colliders may touch at all: their layers meet and the pair is not ignored.</summary>
    internal bool Meet(Collider a, Collider b) =>
        LayersCollide(a.Object.Layer, b.Object.Layer) && !ignoredPairs.Contains(PairKey(a.Id, b.Id));

    internal bool Jointed(Rigidbody a, Rigidbody b) => jointedPairs.ContainsKey(PairKey(a.Id, b.Id));

    // ----- Bringing the world up to date -----

    /// <summary>Makes the world match the scene: new and changed colliders, moved transforms, joints to build. Most
    /// queries come with nothing changed since the one before, and return at once.</summary>
    internal void Sync()
    {
        if (World.IsDisposed)
            return;
        if (!AttachmentsDirty && !bodyOrderDirty && !ShapesDirty && !JointsDirty &&
            syncedMoves == Transform.PhysicsMoves && syncedRewrites == Mesh.Rewrites)
            return;
        syncedMoves = Transform.PhysicsMoves;
        syncedRewrites = Mesh.Rewrites;
        if (AttachmentsDirty)
        {
            AttachmentsDirty = false;
            foreach (var collider in Colliders)
            {
                var wanted = FindBody(collider);
                if (collider.Host == null || wanted != collider.Body)
                {
                    Detach(collider);
                    Attach(collider, wanted);
                }
            }
        }

        if (bodyOrderDirty)
            SortBodies();

        foreach (var body in Bodies)
            SyncBody(body);

        ShapesDirty = false;
        foreach (var collider in Colliders)
            SyncCollider(collider);

        if (JointsDirty)
            BuildJoints();
    }

    private Rigidbody? FindBody(Collider collider)
    {
        if (collider.UsesOwnKinematicBody)
            return null;
        for (var t = collider.Transform; t != null; t = t.Parent)
        {
            var components = t.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody body && body.System == this)
                    return body;
            }
        }

        return null;
    }

    private RigidBody EnsureNative(Rigidbody body)
    {
        if (body.Native != null)
            return body.Native;
        var native = World.CreateRigidBody();
        native.Tag = body;
        native.Damping = (0f, 0f);
        native.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        native.AffectedByGravity = body.UseGravity;
        native.EnableCcd = body.ContinuousDetection && !body.IsKinematic;
        native.Position = body.Transform.Position;
        native.Orientation = body.Transform.Rotation;
        if (!body.IsKinematic)
        {
            native.Velocity = body.StoredVelocity;
            native.AngularVelocity = body.StoredAngularVelocity;
        }

        native.BeginCollide += Contacts.OnBegin;
        body.Native = native;
        body.WrittenVersion = body.Transform.Version;
        SetMass(body);
        return native;
    }

    private void Attach(Collider collider, Rigidbody? body)
    {
        collider.Body = body;
        if (body != null)
        {
            collider.Host = EnsureNative(body);
        }
        else
        {
            var own = World.CreateRigidBody();
            own.Tag = collider;
            own.MotionType = collider.UsesOwnKinematicBody ? MotionType.Kinematic : MotionType.Static;
            collider.OwnBody = own;
            collider.Host = own;
            PlaceOwnBody(collider);
        }

        BuildShapes(collider);
    }

    private void Detach(Collider collider)
    {
        if (collider.Host == null)
            return;
        RemoveShapes(collider);
        if (collider.OwnBody != null)
        {
            World.Remove(collider.OwnBody);
            collider.OwnBody = null;
        }
        else if (collider.Body?.Native != null)
        {
            SetMass(collider.Body);
        }

        collider.Host = null;
        collider.Body = null;
        collider.HasPreviousPosition = false;
        AttachmentsDirty = true;
    }

    private void RemoveShapes(Collider collider)
    {
        var host = collider.Host;
        if (host == null)
            return;
        foreach (var shape in collider.Shapes)
            ShapeOwners.Remove(shape.ShapeId);
        if (collider.OwnBody != null)
        {
            host.ClearShapes(MassInertiaUpdateMode.Preserve);
        }
        else
        {
            foreach (var shape in collider.Shapes)
                host.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }

        collider.Shapes.Clear();
    }

    private void BuildShapes(Collider collider)
    {
        var host = collider.Host!;
        RemoveShapes(collider);
        var t = collider.Transform;
        var scale = t.LossyScale;
        RelativePose(collider, out var offset, out var turn);
        var turnMatrix = JMatrix.CreateFromQuaternion(turn);
        collider.BuildShapes(collider.Shapes, offset, turnMatrix, scale, t.IsMirrored);
        foreach (var shape in collider.Shapes)
        {
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
            ShapeOwners[shape.ShapeId] = collider;
        }

        collider.ShapeOffset = offset;
        collider.ShapeTurn = turn;
        collider.SyncedScale = scale;
        collider.SyncedVersion = t.Version;
        collider.ShapeDirty = false;
        if (collider.Body != null)
            SetMass(collider.Body);
    }

    /// <summary>The collider's object origin and turn in its host's frame.</summary>
    private static void RelativePose(Collider collider, out JVector offset, out JQuaternion turn)
    {
        if (collider.OwnBody != null)
        {
            offset = JVector.Zero;
            turn = JQuaternion.Identity;
            return;
        }

        var hostTransform = collider.Body!.Transform;
        var inverse = Quaternion.Inverse(hostTransform.Rotation);
        offset = Vector3.Transform(collider.Transform.Position - hostTransform.Position, inverse);
        turn = Maths.Rotation.Normalize(inverse * collider.Transform.Rotation);
    }

    /// <summary>Puts a collider's own body where its object is. Each change of place or turn updates the body's
    /// bounds in the tree, so only what changed is written.</summary>
    private static void PlaceOwnBody(Collider collider)
    {
        var t = collider.Transform;
        var own = collider.OwnBody!;
        var position = t.Position;
        if ((Vector3)own.Position != position)
            own.Position = position;
        var turn = collider.UsesOwnKinematicBody ? Quaternion.Identity : t.Rotation;
        if ((Quaternion)own.Orientation != turn)
            own.Orientation = turn;
    }

    private void SyncBody(Rigidbody body)
    {
        var native = body.Native;
        var t = body.Transform;
        if (native == null || t.Version == body.WrittenVersion)
            return;
        body.WrittenVersion = t.Version;
        if (body.IsKinematic)
        {
            // A kinematic body (a bone the clips move, a trap) is carried every tick: its pose is written in one
            // go and its shapes moved in the tree once, where the two setters would move them twice.
            ref var data = ref native.Data;
            data.Position = t.Position;
            data.Orientation = t.Rotation;
            data.Velocity = JVector.Zero;
            data.AngularVelocity = JVector.Zero;
            RefreshTree(native);
            if (!native.IsActive)
                native.SetActivationState(true);
            return;
        }

        // The game moved a dynamic body: it is placed there, keeping its velocity. Each write updates the body's
        // bounds in the tree, so only what changed is written.
        if ((Vector3)native.Position != t.Position)
            native.Position = t.Position;
        if ((Quaternion)native.Orientation != t.Rotation)
            native.Orientation = t.Rotation;
    }

    private void SyncCollider(Collider collider)
    {
        if (collider.Host == null)
            return;
        var t = collider.Transform;
        if (collider.ShapeDirty || (collider is MeshCollider mesh && mesh.MeshChanged))
        {
            BuildShapes(collider);
            RefreshTree(collider.Host);
            return;
        }

        if (t.Version == collider.SyncedVersion)
            return;
        collider.SyncedVersion = t.Version;
        if (FindBody(collider) != collider.Body)
        {
            // Moved under another body, or out from under its own: ride on the right one.
            Detach(collider);
            Attach(collider, FindBody(collider));
            return;
        }

        if (t.LossyScale != collider.SyncedScale)
        {
            BuildShapes(collider);
            RefreshTree(collider.Host);
            return;
        }

        if (collider.OwnBody != null)
        {
            // Placing the body moves its shapes in the tree at once.
            PlaceOwnBody(collider);
            return;
        }

        // A collider below its body: rebuild only if it moved against the body, not with it. One on the body's own
        // object cannot.
        if (t == collider.Body!.Transform)
            return;
        RelativePose(collider, out var offset, out var turn);
        var drift = (offset - collider.ShapeOffset).LengthSquared();
        var turned = MathF.Abs(JQuaternion.Dot(turn, collider.ShapeTurn));
        if (drift > PoseTolerance * PoseTolerance || turned < 1f - PoseTolerance)
        {
            BuildShapes(collider);
            RefreshTree(collider.Host);
        }
    }

    /// <summary>Moves a body's shapes in the tree at once, so queries in the same call find them where they are.</summary>
    private void RefreshTree(RigidBody native)
    {
        var shapes = native.Shapes;
        for (var i = 0; i < shapes.Count; i++)
            World.DynamicTree.Update(shapes[i]);
    }

    private void SortBodies()
    {
        bodyOrderDirty = false;
        foreach (var body in Bodies)
        {
            var depth = 0;
            for (var t = body.Transform.Parent; t != null; t = t.Parent)
                depth++;
            body.Depth = depth;
        }

        // Parents before children, so that write-back poses a child after the body that carries it.
        for (var i = 1; i < Bodies.Count; i++)
        {
            var body = Bodies[i];
            var j = i - 1;
            while (j >= 0 && Bodies[j].Depth > body.Depth)
            {
                Bodies[j + 1] = Bodies[j];
                j--;
            }

            Bodies[j + 1] = body;
        }
    }

    internal static void SetMass(Rigidbody body)
    {
        if (body.Native is { } native)
            SetMass(native, body.Mass);
    }

    /// <summary>Gives a body <paramref name="mass"/>, turning as its shapes make it turn.</summary>
    internal static void SetMass(RigidBody native, float mass)
    {
        var hasVolume = false;
        var shapes = native.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            if (shapes[i] is not TriangleShape)
                hasVolume = true;
        }

        if (hasVolume)
        {
            native.SetMassInertia(mass);
        }
        else
        {
            // A body of triangles alone has no volume; it turns like a ball of half a unit.
            var inertia = JSymmetricMatrix.CreateScale(0.1f * mass, 0.1f * mass, 0.1f * mass);
            native.SetMassInertia(inertia, mass);
        }
    }

    // ----- The step -----

    private void BeforeStep(float dt)
    {
        foreach (var body in Bodies)
        {
            var native = body.Native;
            if (native == null)
                continue;
            body.PreStepVelocity = native.Velocity;
            if (body.IsKinematic)
                DriveKinematic(body, native, dt);
            else
                ApplyPushes(body, native, dt);
        }
    }

    private static void DriveKinematic(Rigidbody body, RigidBody native, float dt)
    {
        Vector3 velocity = Vector3.Zero;
        Vector3 spin = Vector3.Zero;
        if (body.MoveTarget is { } target)
            velocity = (target - (Vector3)native.Position) / dt;
        if (body.RotateTarget is { } rotation)
        {
            var delta = Maths.Rotation.Normalize(rotation * Quaternion.Inverse(native.Orientation));
            if (delta.W < 0f)
                delta = -delta;
            var sin = MathF.Sqrt(MathF.Max(0f, 1f - delta.W * delta.W));
            if (sin > 1e-6f)
            {
                var angle = 2f * MathF.Atan2(sin, delta.W);
                spin = new Vector3(delta.X, delta.Y, delta.Z) / sin * (angle / dt);
            }
        }

        native.Velocity = velocity;
        native.AngularVelocity = spin;
    }

    /// <summary>Kicks and velocity changes act at once; forces and torques act in every substep (see <see cref="ApplyForces"/>).</summary>
    private static void ApplyPushes(Rigidbody body, RigidBody native, float dt)
    {
        Vector3 velocity = native.Velocity;
        Vector3 spin = native.AngularVelocity;
        if (body.PendingVelocityChange != Vector3.Zero || body.PendingAngularImpulse != Vector3.Zero ||
            body.PendingAngularVelocityChange != Vector3.Zero)
        {
            velocity += body.PendingVelocityChange;
            JVector impulse = body.PendingAngularImpulse;
            var inertia = native.Data.InverseInertiaWorld;
            Vector3 turned = JVector.Transform(impulse, inertia);
            spin += turned + body.PendingAngularVelocityChange;
            native.SetActivationState(true);
        }

        if (body.PendingForce != Vector3.Zero || body.PendingTorque != Vector3.Zero)
            native.SetActivationState(true);
        velocity *= Mathx.Clamp01(1f - body.Drag * dt);
        spin *= Mathx.Clamp01(1f - body.AngularDrag * dt);
        native.Velocity = velocity;
        native.AngularVelocity = CapSpin(spin, body.MaxAngularVelocity);
    }

    /// <summary>
    /// Spreads each force and torque over the substeps, as gravity is, so that a joint holding against a push feels
    /// it in the substep whose impulse decides whether it breaks.
    /// </summary>
    private void ApplyForces(TimeStep step)
    {
        var dt = step.SubstepDt;
        foreach (var body in Bodies)
        {
            var native = body.Native;
            if (native == null || body.IsKinematic || (body.PendingForce == Vector3.Zero && body.PendingTorque == Vector3.Zero))
                continue;
            ref var data = ref native.Data;
            if (!data.IsActive)
                continue;
            data.Velocity += (JVector)(body.PendingForce * (dt / body.Mass));
            JVector torque = body.PendingTorque * dt;
            data.AngularVelocity += JVector.Transform(torque, data.InverseInertiaWorld);
        }
    }

    private static Vector3 CapSpin(Vector3 spin, float cap)
    {
        var length = spin.Length();
        return length > cap && length > 0f ? spin * (cap / length) : spin;
    }

    private static bool IsFinite(RigidBody native)
    {
        Vector3 p = native.Position;
        Vector3 v = native.Velocity;
        Vector3 w = native.AngularVelocity;
        var q = native.Orientation;
        return float.IsFinite(p.X + p.Y + p.Z + v.X + v.Y + v.Z + w.X + w.Y + w.Z + q.X + q.Y + q.Z + q.W);
    }

    /// <summary>A body the solver lost to infinity goes back to where it was before the step, at rest, so one bad
    /// contact cannot poison the whole world.</summary>
    private void Recover(Rigidbody body, RigidBody native)
    {
        if (!warnedOfBlowUp)
        {
            warnedOfBlowUp = true;
            Log.Warn($"Physics: {body.Object.Path} left the finite world in a step; put back at rest where it was");
        }

        native.Position = body.Transform.Position;
        native.Orientation = body.Transform.Rotation;
        native.Velocity = JVector.Zero;
        native.AngularVelocity = JVector.Zero;
        RefreshTree(native);
    }

    private void AfterStep()
    {
        foreach (var body in Bodies)
        {
            body.ClearPushes();
            var native = body.Native;
            if (native == null)
                continue;
            var t = body.Transform;
            if (body.IsKinematic)
            {
                if (body.MoveTarget == null && body.RotateTarget == null)
                    continue;
                t.SetPositionAndRotation(body.MoveTarget ?? native.Position, body.RotateTarget ?? native.Orientation);
                body.MoveTarget = null;
                body.RotateTarget = null;
                native.Velocity = JVector.Zero;
                native.AngularVelocity = JVector.Zero;
                continue;
            }

            if (!native.IsActive)
                continue;
            if (!IsFinite(native))
            {
                Recover(body, native);
                continue;
            }

            Vector3 velocity = native.Velocity;
            if (velocity.LengthSquared() > MaxSpeed * MaxSpeed)
                native.Velocity = velocity * (MaxSpeed / velocity.Length());
            Vector3 spin = native.AngularVelocity;
            if (spin.LengthSquared() > body.MaxAngularVelocity * body.MaxAngularVelocity)
                native.AngularVelocity = CapSpin(spin, body.MaxAngularVelocity);
            t.SetPositionAndRotation(native.Position, native.Orientation);
        }

        // Read after every write: a parent's write moves its children's transforms too.
        foreach (var body in Bodies)
            body.WrittenVersion = body.Transform.Version;
    }

    // ----- Joints -----

    private void BuildJoints()
    {
        JointsDirty = false;
        foreach (var joint in Joints)
        {
            if (!joint.BuildWanted || joint.Built)
                continue;
            var own = joint.GetComponent<Rigidbody>();
            if (own?.System != this)
                continue;
            var connected = joint.ConnectedBody;
            if (connected != null && connected.System != this)
                continue;
            var ownNative = EnsureNative(own);
            var connectedNative = connected != null ? EnsureNative(connected) : World.NullBody;
            joint.Build(World, ownNative, connectedNative, joint.Transform.TransformPoint(joint.Anchor));
            joint.Built = true;
            joint.BuildWanted = false;
            joint.BuiltOwn = own;
            joint.BuiltConnected = connected;
            joint.BuiltFiltered = connected != null && !joint.EnableCollision;
            if (joint.BuiltFiltered && connected != null)
            {
                var key = PairKey(own.Id, connected.Id);
                jointedPairs[key] = jointedPairs.GetValueOrDefault(key) + 1;
                ownNative.ClearContactCache();
            }
        }
    }

    internal void DropJoint(Joint joint)
    {
        if (!joint.Built)
            return;
        foreach (var constraint in joint.Constraints)
        {
            if (constraint.IsValid)
                World.Remove(constraint);
        }

        joint.Constraints.Clear();
        if (joint.BuiltFiltered && joint.BuiltOwn != null && joint.BuiltConnected != null)
        {
            var key = PairKey(joint.BuiltOwn.Id, joint.BuiltConnected.Id);
            if (jointedPairs.TryGetValue(key, out var count))
            {
                if (count <= 1)
                    jointedPairs.Remove(key);
                else
                    jointedPairs[key] = count - 1;
            }
        }

        joint.Built = false;
        joint.BuiltOwn = joint.BuiltConnected = null;
        JointsDirty = true;
    }

    private void BreakJoints(float dt)
    {
        // A constraint's impulse is from the last substep; impulse over the substep's length is the force.
        var perSecond = Substeps / dt;
        for (var i = Joints.Count - 1; i >= 0; i--)
        {
            if (i >= Joints.Count)
                continue;
            var joint = Joints[i];
            if (!joint.Built)
                continue;
            joint.MeasureImpulses(out var linear, out var angular);
            joint.CurrentForce = linear * perSecond;
            joint.CurrentTorque = angular * perSecond;
            if (joint.CurrentForce > joint.BreakForce || joint.CurrentTorque > joint.BreakTorque)
                joint.Snap(joint.CurrentForce);
        }
    }
}
