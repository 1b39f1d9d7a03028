using Jitter2.Collision.Shapes;

namespace Wembo.Engine.Physics;

/// <summary>One one-sided triangle of a mesh collider, in its host body's frame.</summary>
internal sealed class ColliderTriangle(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    public readonly Collider Owner = owner;
}
