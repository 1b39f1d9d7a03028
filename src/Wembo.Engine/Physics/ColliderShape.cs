using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>A convex piece of a collider, placed in its host body's frame (offset and turn, scale baked in).</summary>
internal sealed class ColliderShape(Collider owner, RigidBodyShape shape, JVector offset, JMatrix turn)
    : TransformedShape(shape, offset, turn)
{
    public readonly Collider Owner = owner;
}
