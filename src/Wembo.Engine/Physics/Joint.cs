using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>
/// Holds this object's rigidbody to <see cref="ConnectedBody"/> (or to the world when there is none) at
/// <see cref="Anchor"/>. It snaps, and destroys itself, when it has to pull harder than its break force.
/// </summary>
public abstract class Joint : Component
{
    private Rigidbody? connectedBody;
    private Vector3 anchor;
    private bool enableCollision;

    internal PhysicsSystem? System;

    /// <summary>The bodies the joint was built between, while it is built.</summary>
    internal Rigidbody? BuiltOwn;
    internal Rigidbody? BuiltConnected;
    internal bool Built;
    internal bool BuiltFiltered;
    internal bool BuildWanted;
    internal readonly List<Constraint> Constraints = [];

    /// <summary>The other body; null holds this one to a fixed point in the world.</summary>
    public Rigidbody? ConnectedBody
    {
        get => connectedBody;
        set
        {
            connectedBody = value;
            Rebuild();
        }
    }

    /// <summary>The pivot in this object's local frame.</summary>
    public Vector3 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Rebuild();
        }
    }

    /// <summary>Lets the two jointed bodies collide with each other; off by default.</summary>
    public bool EnableCollision
    {
        get => enableCollision;
        set
        {
            enableCollision = value;
            Rebuild();
        }
    }

    /// <summary>The pull, in newtons, above which the joint snaps. Unlimited by default.</summary>
    public float BreakForce = float.PositiveInfinity;

    /// <summary>The twist, in newton-metres, above which the joint snaps. Unlimited by default.</summary>
    public float BreakTorque = float.PositiveInfinity;

    /// <summary>The pull measured in the last step, in newtons.</summary>
    public float CurrentForce { get; internal set; }

    /// <summary>The twist measured in the last step, in newton-metres.</summary>
    public float CurrentTorque { get; internal set; }

    public bool IsBroken { get; private set; }

    /// <summary>Raised once when the joint snaps, with the force that broke it, before it is destroyed.</summary>
    public event Action<Joint, float>? Broke;

    /// <summary>Builds the joint's constraints between two bodies already in the world; the anchor is in world space.</summary>
    internal void Build(World world, RigidBody own, RigidBody connected, JVector anchorWorld) =>
        Create(world, own, connected, anchorWorld, Constraints);

    /// <summary>Makes the joint's constraints between two bodies of <paramref name="world"/> from the current poses,
    /// adding them to <paramref name="into"/>; the anchor is in world space.</summary>
    internal abstract void Create(World world, RigidBody own, RigidBody connected, JVector anchorWorld, List<Constraint> into);

    /// <summary>The linear and angular impulses of the last substep, for the break test.</summary>
    internal abstract void MeasureImpulses(out float linear, out float angular);

    /// <summary>Asks for the joint to be built again from the current poses before the next step.</summary>
    protected void Rebuild()
    {
        if (System == null)
            return;
        System.DropJoint(this);
        BuildWanted = true;
        System.JointsDirty = true;
    }

    internal void Snap(float force)
    {
        IsBroken = true;
        System?.DropJoint(this);
        BuildWanted = false;
        try
        {
            Broke?.Invoke(this, force);
        }
        catch (Exception e)
        {
            Log.Error($"{Object.Path} ({GetType().Name} break): {e}");
        }

        SceneObject.Destroy(this);
    }

    protected internal override void OnCreate()
    {
        System = null;
        Built = false;
        BuiltOwn = BuiltConnected = null;
        IsBroken = false;
    }

    protected internal override void OnEnable()
    {
        if (!IsBroken)
            PhysicsSystem.Current?.Register(this);
    }

    protected internal override void OnDisable() => System?.Unregister(this);

    internal static JVector Rotate(Vector3 v, Quaternion q) => Vector3.Transform(v, q);
}
