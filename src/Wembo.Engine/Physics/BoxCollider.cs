using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>An oriented box, <see cref="Size"/> across, centred at <see cref="Center"/> in the object's frame.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    /// <summary>The box's middle in the object's local frame.</summary>
    public Vector3 Center
    {
        get => center;
        set => SetShapeField(ref center, value);
    }

    /// <summary>Full edge lengths in the object's local units.</summary>
    public Vector3 Size
    {
        get => size;
        set => SetShapeField(ref size, value);
    }

    internal Vector3 LocalCenter => center;

    internal override void BuildShapes(List<RigidBodyShape> into, in JVector offset, in JMatrix turn, Vector3 scale, bool mirrored)
    {
        var box = new BoxShape(
            AtLeastSpeck(size.X * scale.X), AtLeastSpeck(size.Y * scale.Y), AtLeastSpeck(size.Z * scale.Z));
        into.Add(new ColliderShape(this, box, Offset(offset, turn, center, scale), turn));
    }
}
