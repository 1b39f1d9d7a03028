/*
 * Describes a ball by centre and radius and turns it into a single physics shape; both setters go
 * through SetShapeField, and BuildShapes reads the fields each time it runs.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>A ball of <see cref="Radius"/>, scaled by the object's largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    public Vector3 Center
    {
        get => center;
        set => SetShapeField(ref center, value);
    }

    /// <summary>In the object's local units.</summary>
    public float Radius
    {
        get => radius;
        set => SetShapeField(ref radius, value);
    }

    internal override void BuildShapes(List<RigidBodyShape> into, in JVector offset, in JMatrix turn, Vector3 scale, bool mirrored)
    {
        // One factor serves all axes, so uneven scale keeps the ball round: radius 0.5 at scale
        // (1, 3, 2) gives 1.5.
        var largest = MathF.Max(Largest(scale.X, scale.Y), MathF.Abs(scale.Z));
        into.Add(new ColliderShape(this, new SphereShape(AtLeastSpeck(radius * largest)), Offset(offset, turn, center, scale), turn));
    }
}
