namespace Wembo.Engine.Rendering;

/// <summary>The six planes of a camera's view; a box wholly outside any of them cannot be seen.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    /// <summary>The planes of a world-to-clip matrix (row vectors, clip z from -1 to 1), normals pointing inward.</summary>
    public Frustum(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Make(c4 + c1);
        right = Make(c4 - c1);
        bottom = Make(c4 + c2);
        top = Make(c4 - c2);
        near = Make(c4 + c3);
        far = Make(c4 - c3);
    }

    public bool Intersects(Bounds box) =>
        Inside(left, box) && Inside(right, box) && Inside(bottom, box) && Inside(top, box) && Inside(near, box) && Inside(far, box);

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    /// <summary>False only when the whole box lies on the outer side of the plane.</summary>
    private static bool Inside(Plane plane, Bounds box)
    {
        var reach = MathF.Abs(plane.Normal.X) * box.Extents.X + MathF.Abs(plane.Normal.Y) * box.Extents.Y +
            MathF.Abs(plane.Normal.Z) * box.Extents.Z;
        return Plane.DotCoordinate(plane, box.Center) + reach >= 0f;
    }
}
