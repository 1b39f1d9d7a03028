using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>Welds this object's body to another (or to the world) as they stood when the joint was made.</summary>
public sealed class FixedJoint : Joint
{
    internal override void Create(World world, RigidBody own, RigidBody connected, JVector anchorWorld, List<Constraint> into)
    {
        var socket = world.CreateConstraint<BallSocket>(connected, own);
        socket.Initialize(anchorWorld);
        var angle = world.CreateConstraint<FixedAngle>(connected, own);
        angle.Initialize();
        into.Add(socket);
        into.Add(angle);
    }

    internal override void MeasureImpulses(out float linear, out float angular)
    {
        // Built, the socket comes first and the angle second.
        linear = Constraints is [BallSocket { IsValid: true } socket, ..] ? socket.Impulse.Length() : 0f;
        angular = Constraints is [_, FixedAngle { IsValid: true } angle, ..] ? angle.Impulse.Length() : 0f;
    }
}
