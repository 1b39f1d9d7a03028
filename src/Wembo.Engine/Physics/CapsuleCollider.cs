using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>A capsule along one local axis: <see cref="Height"/> from tip to tip, caps included.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    public Vector3 Center
    {
        get => center;
        set => SetShapeField(ref center, value);
    }

    public float Radius
    {
        get => radius;
        set => SetShapeField(ref radius, value);
    }

    /// <summary>Tip to tip, in the object's local units; never less than the diameter.</summary>
    public float Height
    {
        get => height;
        set => SetShapeField(ref height, value);
    }

    /// <summary>The local axis the capsule lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Direction
    {
        get => direction;
        set
        {
            if (value is < 0 or > 2)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A capsule lies along axis 0, 1 or 2.");
            direction = value;
            MarkShapeDirty();
        }
    }

    internal override void BuildShapes(List<RigidBodyShape> into, in JVector offset, in JMatrix turn, Vector3 scale, bool mirrored)
    {
        var (along, across) = direction switch
        {
            0 => (MathF.Abs(scale.X), Largest(scale.Y, scale.Z)),
            1 => (MathF.Abs(scale.Y), Largest(scale.X, scale.Z)),
            _ => (MathF.Abs(scale.Z), Largest(scale.X, scale.Y)),
        };
        var r = AtLeastSpeck(radius * across);
        var length = MathF.Max(0f, height * along - 2f * r);
        // Jitter's capsule lies along its y axis; turn it onto the chosen one.
        var axisTurn = direction switch
        {
            0 => JMatrix.CreateRotationZ(MathF.PI / 2f),
            2 => JMatrix.CreateRotationX(MathF.PI / 2f),
            _ => JMatrix.Identity,
        };
        into.Add(new ColliderShape(this, new CapsuleShape(r, length), Offset(offset, turn, center, scale), turn * axisTurn));
    }
}
