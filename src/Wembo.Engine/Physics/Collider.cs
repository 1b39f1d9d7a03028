using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>
/// A shape that the physics world sees: solid, or a trigger that only reports overlaps. It follows its transform,
/// rides on the nearest <see cref="Rigidbody"/> above it (or stands alone as static), and is in the world exactly
/// while it is enabled on an active object.
/// </summary>
public abstract class Collider : Component
{
    private static int lastId;

    private bool isTrigger;

    /// <summary>Never 0 on a live collider; names the collider in pair tables.</summary>
    internal int Id;

    internal PhysicsSystem? System;

    /// <summary>The body the shapes ride on: its own static or kinematic body, or the attached rigidbody's.</summary>
    internal RigidBody? Host;

    /// <summary>The body made for this collider alone, when no rigidbody carries it.</summary>
    internal RigidBody? OwnBody;

    internal Rigidbody? Body;

    internal List<RigidBodyShape> Shapes = [];

    /// <summary>Size, centre or scale changed: the shapes must be made again.</summary>
    internal bool ShapeDirty = true;

    internal uint SyncedVersion;
    internal Vector3 SyncedScale;
    internal JVector ShapeOffset;
    internal JQuaternion ShapeTurn = JQuaternion.Identity;

    /// <summary>The host's pose at the end of the last trigger pass, for sweeping a trigger over its motion.</summary>
    internal JVector PreviousPosition;
    internal bool HasPreviousPosition;

    /// <summary>A trigger reports enter, stay and exit but blocks nothing. Switchable at run time.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value)
                return;
            isTrigger = value;
            Host?.ClearContactCache();
        }
    }

    /// <summary>The rigidbody this collider rides on, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => Body;

    /// <summary>True while the collider is part of the physics world.</summary>
    public bool IsInWorld => Host != null;

    /// <summary>Moves with a body or a controller, so it looks for trigger partners itself.</summary>
    internal virtual bool IsMover => Body != null;

    internal virtual bool UsesOwnKinematicBody => false;

    protected internal override void OnCreate()
    {
        // A clone starts with a copy of the original's fields; its world state must be its own.
        Id = Interlocked.Increment(ref lastId);
        System = null;
        Host = null;
        OwnBody = null;
        Body = null;
        Shapes = [];
        ShapeDirty = true;
        HasPreviousPosition = false;
    }

    protected internal override void OnEnable() => PhysicsSystem.Current?.Register(this);

    protected internal override void OnDisable() => System?.Unregister(this);

    /// <summary>Sets one of the values the shape is built from; the shape is built again before it is next used.</summary>
    protected void SetShapeField<T>(ref T field, T value)
    {
        field = value;
        MarkShapeDirty();
    }

    /// <summary>Asks for the shapes to be made again before the next step or query.</summary>
    protected void MarkShapeDirty()
    {
        ShapeDirty = true;
        if (System != null)
            System.ShapesDirty = true;
    }

    /// <summary>Makes this collider's shapes in the host's frame: offset and turn from host to collider, with scale.</summary>
    internal abstract void BuildShapes(List<RigidBodyShape> into, in JVector offset, in JMatrix turn, Vector3 scale, bool mirrored);

    /// <summary>The collider that owns a proxy of the world's tree, or null for a proxy that is not ours.</summary>
    internal static Collider? OwnerOf(IDynamicTreeProxy? proxy) => proxy switch
    {
        ColliderShape shape => shape.Owner,
        ColliderTriangle triangle => triangle.Owner,
        _ => null,
    };

    /// <summary>Where a local centre lands in the host's frame.</summary>
    internal static JVector Offset(in JVector offset, in JMatrix turn, Vector3 center, Vector3 scale)
    {
        JVector scaled = center * scale;
        return offset + JVector.Transform(scaled, turn);
    }

    internal static float Largest(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>Jitter refuses empty shapes; a collider scaled to nothing becomes a speck.</summary>
    internal static float AtLeastSpeck(float value) => MathF.Max(MathF.Abs(value), 1e-4f);
}
