using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>
/// Makes an object move under physics (dynamic) or be moved by the game while pushing others (kinematic).
/// Colliders on this object and below ride on it. Pushes given in a tick act in the next step, also when the
/// body was only just made dynamic or shown.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float DefaultMaxAngularVelocity = 7f;
    private const float DefaultAngularDrag = 0.05f;

    private static int lastId;

    private float mass = 1f;
    private bool isKinematic;
    private bool useGravity = true;
    private bool continuous = true;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    internal int Id;
    internal PhysicsSystem? System;
    internal RigidBody? Native;

    /// <summary>The transform's version after the last write-back; any other value means the game moved it.</summary>
    internal uint WrittenVersion;
    internal int Depth;

    // Pushes gathered since the last step, read in world space.
    internal Vector3 PendingForce;
    internal Vector3 PendingVelocityChange;
    internal Vector3 PendingTorque;
    internal Vector3 PendingAngularImpulse;
    internal Vector3 PendingAngularVelocityChange;

    internal Vector3? MoveTarget;
    internal Quaternion? RotateTarget;

    /// <summary>Velocity just before the last step, for reporting how hard a contact began.</summary>
    internal Vector3 PreStepVelocity;

    /// <summary>Linear drag: the share of velocity lost per second.</summary>
    public float Drag;

    /// <summary>Angular drag: the share of spin lost per second.</summary>
    public float AngularDrag = DefaultAngularDrag;

    /// <summary>The spin cap, in radians a second.</summary>
    public float MaxAngularVelocity = DefaultMaxAngularVelocity;

    /// <summary>Mass in kilograms; more than zero.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            if (Native != null)
                PhysicsSystem.SetMass(this);
        }
    }

    /// <summary>A kinematic body is moved by its transform or by <see cref="MovePosition"/>; forces do not reach it.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
                return;
            isKinematic = value;
            if (Native != null)
            {
                Native.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
                Native.EnableCcd = continuous && !value;
                if (value)
                {
                    Native.Velocity = JVector.Zero;
                    Native.AngularVelocity = JVector.Zero;
                }

                Native.SetActivationState(true);
            }
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Native != null)
                Native.AffectedByGravity = value;
        }
    }

    /// <summary>Sweeps a fast dynamic body over its motion so that it cannot pass through thin walls.</summary>
    public bool ContinuousDetection
    {
        get => continuous;
        set
        {
            continuous = value;
            if (Native != null)
                Native.EnableCcd = value && !isKinematic;
        }
    }

    /// <summary>Units a second, in world space.</summary>
    public Vector3 Velocity
    {
        get => Native != null ? Native.Velocity : velocity;
        set
        {
            velocity = value;
            if (Native is { MotionType: MotionType.Dynamic })
            {
                Native.Velocity = value;
                Native.SetActivationState(true);
            }
        }
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Native != null ? Native.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Native is { MotionType: MotionType.Dynamic })
            {
                Native.AngularVelocity = value;
                Native.SetActivationState(true);
            }
        }
    }

    /// <summary>Where the body is in the physics world, which may differ from the transform until the next step.</summary>
    public Vector3 Position => Native != null ? Native.Position : Transform.Position;

    public Quaternion Rotation => Native != null ? Native.Orientation : Transform.Rotation;

    /// <summary>True while the body rests and is skipped by the solver.</summary>
    public bool IsSleeping => Native is { IsActive: false };

    public void WakeUp() => Native?.SetActivationState(true);

    /// <summary>Puts the body to rest until something touches or wakes it.</summary>
    public void Sleep() => Native?.SetActivationState(false);

    /// <summary>Pushes through the centre of mass; see <see cref="ForceMode"/>.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingForce += force; break;
            case ForceMode.Acceleration: PendingForce += force * mass; break;
            case ForceMode.Impulse: PendingVelocityChange += force / mass; break;
            case ForceMode.VelocityChange: PendingVelocityChange += force; break;
        }
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        var arm = position - Position;
        var torque = Vector3.Cross(arm, force);
        switch (mode)
        {
            case ForceMode.Force: PendingTorque += torque; break;
            case ForceMode.Acceleration: PendingTorque += torque * mass; break;
            default: PendingAngularImpulse += mode == ForceMode.Impulse ? torque : torque * mass; break;
        }
    }

    /// <summary>Turns about a world axis; see <see cref="ForceMode"/>.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingTorque += torque; break;
            case ForceMode.Acceleration: PendingAngularVelocityChange += torque * Clock.FixedDeltaTime; break;
            case ForceMode.Impulse: PendingAngularImpulse += torque; break;
            case ForceMode.VelocityChange: PendingAngularVelocityChange += torque; break;
        }
    }

    /// <summary>Moves a kinematic body to a world position during the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 position) => MoveTarget = position;

    /// <summary>Turns a kinematic body to a world rotation during the next step.</summary>
    public void MoveRotation(Quaternion rotation) => RotateTarget = Maths.Rotation.Normalize(rotation);

    internal Vector3 StoredVelocity => velocity;

    internal Vector3 StoredAngularVelocity => angularVelocity;

    internal void ClearPushes()
    {
        PendingForce = PendingVelocityChange = Vector3.Zero;
        PendingTorque = PendingAngularImpulse = PendingAngularVelocityChange = Vector3.Zero;
    }

    protected internal override void OnCreate()
    {
        Id = Interlocked.Increment(ref lastId);
        System = null;
        Native = null;
        MoveTarget = null;
        RotateTarget = null;
    }

    protected internal override void OnEnable() => PhysicsSystem.Current?.Register(this);

    protected internal override void OnDisable() => System?.Unregister(this);
}
