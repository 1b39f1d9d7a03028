using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>Welds this object's body to another (or to the world) as they stood when the joint was made.</summary>
public sealed class FixedJoint : Joint
{
    private BallSocket? socket;
    private FixedAngle? angle;

    internal override void Build(World world, RigidBody own, RigidBody connected, JVector anchorWorld)
    {
        socket = world.CreateConstraint<BallSocket>(connected, own);
        socket.Initialize(anchorWorld);
        angle = world.CreateConstraint<FixedAngle>(connected, own);
        angle.Initialize();
        Constraints.Add(socket);
        Constraints.Add(angle);
    }

    internal override void MeasureImpulses(out float linear, out float angular)
    {
        linear = socket is { IsValid: true } ? socket.Impulse.Length() : 0f;
        angular = angle is { IsValid: true } ? angle.Impulse.Length() : 0f;
    }
}
