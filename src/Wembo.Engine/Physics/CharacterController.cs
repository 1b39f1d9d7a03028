using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>
/// Walks an upright capsule through the world: <see cref="Move"/> slides it along walls, steps it up ledges no
/// higher than <see cref="StepOffset"/>, lets it climb slopes up to <see cref="SlopeLimit"/> and pushes it out of
/// anything it overlaps. It passes through triggers, raising their events. Writing the transform's position
/// places it there; moving it while disabled does nothing.
/// </summary>
public sealed class CharacterController : Collider
{
    private const int SlideIterations = 4;
    private const int DepenetrationIterations = 3;

    // How far past a touched edge, and from how high, the controller looks for the face it would stand on (units).
    private const float EdgeProbeInset = 0.02f;
    private const float EdgeProbeHeight = 0.05f;

    private float radius = 0.5f;
    private float height = 2f;
    private Vector3 center;
    private readonly List<ControllerHit> hits = [];

    /// <summary>Units.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Max(value, 1e-3f);
            MarkShapeDirty();
        }
    }

    /// <summary>Tip to tip, in units; never less than the diameter.</summary>
    public float Height
    {
        get => height;
        set => SetShapeField(ref height, value);
    }

    /// <summary>The capsule's middle, offset from the object's origin along the world axes.</summary>
    public Vector3 Center
    {
        get => center;
        set => SetShapeField(ref center, value);
    }

    /// <summary>The tallest ledge, in units, that a grounded move steps onto.</summary>
    public float StepOffset = 0.3f;

    /// <summary>The steepest slope, in degrees, that counts as ground and can be walked up.</summary>
    public float SlopeLimit = 45f;

    /// <summary>The gap, in units, kept between the capsule and what it touches.</summary>
    public float SkinWidth = 0.02f;

    /// <summary>True when the last move ended on walkable ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Where the last move touched something.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>How fast the last move actually went, in units a second, after sliding and stepping.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Raised for each solid thing a move runs into, after the move.</summary>
    public event Action<ControllerHit>? Hit;

    internal override bool IsMover => true;

    internal override bool UsesOwnKinematicBody => true;

    private float HalfLength => MathF.Max(0f, height * 0.5f - radius);

    private enum Pass { Up, Side, Down }

    /// <summary>Moves by <paramref name="motion"/> (world units), colliding, sliding and stepping; says what it touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || System == null)
            return CollisionFlags.None;
        System.Sync();
        hits.Clear();
        var start = Transform.Position + center;
        var position = Depenetrate(start);
        var flags = CollisionFlags.None;
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        var fall = MathF.Max(0f, -motion.Y);
        if (motion.Y > 0f)
            position = Slide(position, new Vector3(0f, motion.Y, 0f), Pass.Up, ref flags);

        var stepUp = 0f;
        if (IsGrounded && motion.Y <= 0f && StepOffset > 0f && horizontal.LengthSquared() > 1e-12f)
        {
            stepUp = StepOffset;
            if (System.Queries.SweepController(this, position, radius, HalfLength, new Vector3(0f, StepOffset + SkinWidth, 0f), out var ceiling))
                stepUp = Math.Clamp(ceiling.Distance - SkinWidth, 0f, StepOffset);
        }

        var flagsBefore = flags;
        var hitsBefore = hits.Count;
        var end = SideAndDown(position, horizontal, stepUp, fall, ref flags);
        if (stepUp > 0f && (flags & CollisionFlags.Below) == 0)
        {
            // The step led nowhere to stand: walk as if there had been no ledge.
            flags = flagsBefore;
            hits.RemoveRange(hitsBefore, hits.Count - hitsBefore);
            end = SideAndDown(position, horizontal, 0f, fall, ref flags);
        }

        end = Depenetrate(end);
        var delta = end - start;
        if (delta != Vector3.Zero)
            Transform.Position += delta;
        var dt = Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;
        Velocity = dt > 0f ? delta / dt : Vector3.Zero;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        CollisionFlags = flags;
        if (Hit != null)
        {
            foreach (var hit in hits)
                Hit(hit);
        }

        // Kept, the last move's hits would keep the colliders they name, and their level, alive after it unloads.
        hits.Clear();
        return flags;
    }

    /// <summary>Places the controller without sweeping, as a teleport.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        IsGrounded = false;
        Velocity = Vector3.Zero;
    }

    private Vector3 SideAndDown(Vector3 position, Vector3 horizontal, float stepUp, float fall, ref CollisionFlags flags)
    {
        position.Y += stepUp;
        position = Slide(position, horizontal, Pass.Side, ref flags);
        return Slide(position, new Vector3(0f, -(stepUp + fall), 0f), Pass.Down, ref flags);
    }

    private Vector3 Slide(Vector3 position, Vector3 motion, Pass pass, ref CollisionFlags flags)
    {
        var walkable = MathF.Cos(SlopeLimit * (MathF.PI / 180f)) - 1e-4f;
        // The downward pass also feels for ground a skin's width further, so standing still stays grounded.
        var probe = pass == Pass.Down ? SkinWidth * 2f : 0f;
        for (var i = 0; i < SlideIterations; i++)
        {
            var length = motion.Length();
            if (length < 1e-6f && (pass != Pass.Down || i > 0))
                break;
            var direction = length < 1e-6f ? -Vector3.UnitY : motion / length;
            var reach = length + SkinWidth + (i == 0 ? probe : 0f);
            if (!System!.Queries.SweepController(this, position, radius, HalfLength, direction * reach, out var hit))
            {
                position += motion;
                break;
            }

            var travel = Math.Clamp(hit.Distance - SkinWidth, 0f, length);
            position += direction * travel;
            var normal = hit.Normal;
            var ground = normal.Y >= walkable || (pass == Pass.Down && normal.Y > 0f && OnTopOfEdge(hit, walkable));
            flags |= ground ? CollisionFlags.Below : normal.Y < -0.7f ? CollisionFlags.Above : CollisionFlags.Sides;
            hits.Add(new ControllerHit(this, hit.Collider, hit.Point, normal, direction, length));
            var remaining = direction * (length - travel);
            if (pass == Pass.Down && ground)
                break;
            var plane = normal;
            if (pass == Pass.Side && !ground)
            {
                // A wall or a steep slope blocks sideways only: sliding along it must not lift the capsule.
                plane = new Vector3(normal.X, 0f, normal.Z).Normalized();
                if (plane == Vector3.Zero)
                    break;
            }

            var into = Vector3.Dot(remaining, plane);
            if (into < 0f)
                remaining -= into * plane;
            motion = remaining;
        }

        return position;
    }

    /// <summary>
    /// A capsule landing on the edge of a ledge touches it at a slant; it stands if the face just past the edge,
    /// straight below, is walkable.
    /// </summary>
    private bool OnTopOfEdge(in RaycastHit hit, float walkable)
    {
        var inward = -new Vector3(hit.Normal.X, 0f, hit.Normal.Z).Normalized();
        var from = hit.Point + inward * EdgeProbeInset + new Vector3(0f, EdgeProbeHeight, 0f);
        return System!.Queries.ProbeDown(this, from, EdgeProbeHeight * 2f, out var face) && face.Y >= walkable;
    }

    private Vector3 Depenetrate(Vector3 position)
    {
        for (var i = 0; i < DepenetrationIterations; i++)
        {
            var push = System!.Queries.Depenetration(this, position, radius, HalfLength);
            if (push.LengthSquared() < 1e-10f)
                break;
            position += push + push.Normalized() * (SkinWidth * 0.5f);
        }

        return position;
    }

    internal override void BuildShapes(List<RigidBodyShape> into, in JVector offset, in JMatrix turn, Vector3 scale, bool mirrored)
    {
        var capsule = new CapsuleShape(radius, MathF.Max(0f, height - 2f * radius));
        JVector middle = center;
        into.Add(new ColliderShape(this, capsule, offset + middle, JMatrix.Identity));
    }
}
