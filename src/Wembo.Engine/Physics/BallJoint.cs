using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>
/// A ball-and-socket joint, as in a shoulder: free to turn, with an optional cone the <see cref="Axis"/> may swing
/// in and an optional range of twist about it. Angles in degrees, measured from the pose when the joint was made.
/// </summary>
public sealed class BallJoint : Joint
{
    private const float NoLimit = 180f;

    private Vector3 axis = Vector3.UnitY;
    private float swingLimit = NoLimit;
    private float twistMin = -NoLimit;
    private float twistMax = NoLimit;

    /// <summary>The twist axis in this object's local frame; swing is the angle it leaves its starting direction by.</summary>
    public Vector3 Axis
    {
        get => axis;
        set
        {
            axis = value;
            Rebuild();
        }
    }

    /// <summary>The largest swing away from the starting axis, 0 to 180 degrees (180: none).</summary>
    public float SwingLimit
    {
        get => swingLimit;
        set
        {
            swingLimit = Math.Clamp(value, 0f, NoLimit);
            Rebuild();
        }
    }

    /// <summary>The least twist about the axis, -180 to 0 degrees.</summary>
    public float TwistMin
    {
        get => twistMin;
        set
        {
            twistMin = Math.Clamp(value, -NoLimit, 0f);
            Rebuild();
        }
    }

    /// <summary>The most twist about the axis, 0 to 180 degrees.</summary>
    public float TwistMax
    {
        get => twistMax;
        set
        {
            twistMax = Math.Clamp(value, 0f, NoLimit);
            Rebuild();
        }
    }

    internal override void Create(World world, RigidBody own, RigidBody connected, JVector anchorWorld, List<Constraint> into)
    {
        var socket = world.CreateConstraint<BallSocket>(connected, own);
        socket.Initialize(anchorWorld);
        into.Add(socket);
        var worldAxis = JVector.NormalizeSafe(Rotate(axis, Transform.Rotation));
        if (worldAxis.LengthSquared() < 0.5f)
            worldAxis = JVector.UnitY;
        if (swingLimit < NoLimit)
        {
            var cone = world.CreateConstraint<ConeLimit>(connected, own);
            cone.Initialize(worldAxis, AngularLimit.FromDegree(0f, swingLimit));
            into.Add(cone);
        }

        if (twistMin > -NoLimit || twistMax < NoLimit)
        {
            var twist = world.CreateConstraint<TwistAngle>(connected, own);
            twist.Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(twistMin, twistMax));
            into.Add(twist);
        }
    }

    internal override void MeasureImpulses(out float linear, out float angular)
    {
        // Built, the socket comes first.
        linear = Constraints is [BallSocket { IsValid: true } socket, ..] ? socket.Impulse.Length() : 0f;
        angular = 0f;
    }
}
