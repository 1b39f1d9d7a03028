/*
 * Stores a box as centre and half size and works out its corners on demand. Building and growing
 * go through the corners and back by FromMinMax, and each operation returns a new box. Contains
 * and Intersects count touching faces as a hit.
 */
namespace Wembo.Engine.Maths;

/// <summary>An axis-aligned box by centre and half size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2f;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    public static Bounds Enclosing(ReadOnlySpan<Vector3> points)
    {
        // No points gives a zero-size box at the origin, not a neutral one: encapsulating (4, 4,
        // 4) into it gives centre 2 and extents 2 on each axis.
        if (points.Length == 0)
            return default;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return FromMinMax(min, max);
    }

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public Bounds Encapsulate(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box that holds this one after a transform, in the target space.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        // The half axes are directions, so TransformNormal leaves out the matrix's translation,
        // which the centre already carries.
        var x = Vector3.TransformNormal(new Vector3(Extents.X, 0f, 0f), matrix);
        var y = Vector3.TransformNormal(new Vector3(0f, Extents.Y, 0f), matrix);
        var z = Vector3.TransformNormal(new Vector3(0f, 0f, Extents.Z), matrix);
        // Absolute values stop opposite signs cancelling. Extents (2, 1, 1) turned 45 degrees
        // about z give x parts of 1.41 and 0.71, so the new X extent is about 2.12.
        var extents = Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z);
        return new Bounds(center, extents);
    }
}
