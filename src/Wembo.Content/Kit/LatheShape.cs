namespace Wembo.Content.Kit;

/// <summary>Turned shapes: pillars, pots, bottles, heads of mushrooms, cylinders and cones.</summary>
public static class LatheShape
{
    /// <summary>Profiles narrower than this at an end close to a point instead of a cap.</summary>
    private const float PointRadius = 1e-4f;

    /// <summary>
    /// A profile of (radius, height) points, bottom to top, turned round the y axis in <paramref name="segments"/>
    /// steps. Open ends get flat caps unless <paramref name="caps"/> is off (a profile that closes on itself, like a
    /// ring's, needs none). Smooth shapes share normals round the turn; faceted ones are cut like stone.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder builder, ReadOnlySpan<Vector2> profile, Place? at = null, int segments = 10,
        bool smooth = true, bool caps = true)
    {
        if (profile.Length < 2)
            throw new ArgumentException("A lathe needs at least two profile points.", nameof(profile));
        segments = Math.Max(segments, 3);
        var maxRadius = 0f;
        var minY = float.MaxValue;
        var maxY = float.MinValue;
        foreach (var point in profile)
        {
            maxRadius = MathF.Max(maxRadius, point.X);
            minY = MathF.Min(minY, point.Y);
            maxY = MathF.Max(maxY, point.Y);
        }

        var columns = segments + 1;
        var grid = new Vector3[profile.Length * columns];
        for (var r = 0; r < profile.Length; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                // Angle grows from +x toward +z, so (up the profile) x (round the turn) points outward.
                var angle = MathF.Tau * (c % segments) / segments;
                grid[r * columns + c] = new Vector3(profile[r].X * MathF.Cos(angle), profile[r].Y, profile[r].X * MathF.Sin(angle));
            }
        }

        builder.BeginShape(at, new Vector3(-maxRadius, minY, -maxRadius), new Vector3(maxRadius, maxY, maxRadius));
        if (smooth)
            builder.Surface(grid, profile.Length, columns);
        else
            FacetedSurface(builder, grid, profile.Length, columns);
        if (caps)
        {
            Cap(builder, grid, 0, columns, segments, -1f, profile[0].X);
            Cap(builder, grid, profile.Length - 1, columns, segments, 1f, profile[^1].X);
        }
        builder.EndShape();
        return builder;
    }

    /// <summary>An upright cylinder centred on its place, its rims chamfered by <paramref name="bevel"/>.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder builder, float radius, float height, Place? at = null, int segments = 10,
        float bevel = 0f, bool smooth = true)
    {
        var h = height * 0.5f;
        var b = Math.Clamp(bevel, 0f, MathF.Min(radius, h) * 0.9f);
        ReadOnlySpan<Vector2> profile = b > 0f
            ? [new(radius - b, -h), new(radius, -h + b), new(radius, h - b), new(radius - b, h)]
            : [new(radius, -h), new(radius, h)];
        return builder.Lathe(profile, at, segments, smooth);
    }

    /// <summary>
    /// A ring round the y axis: <paramref name="radius"/> to the middle of its tube, <paramref name="thickness"/> the
    /// tube's radius. Collars, hoops, barrel bands, scarves.
    /// </summary>
    public static MeshBuilder Ring(this MeshBuilder builder, float radius, float thickness, Place? at = null, int segments = 12,
        int sides = 6)
    {
        var profile = new Vector2[sides + 1];
        for (var i = 0; i <= sides; i++)
        {
            // Round the tube from its bottom, climbing the outside, so the surface faces out.
            var angle = MathF.Tau * (i % sides) / sides - MathF.PI / 2f - MathF.PI / sides;
            profile[i] = new Vector2(radius + thickness * MathF.Cos(angle), thickness * MathF.Sin(angle));
        }

        return builder.Lathe(profile, at, segments, smooth: true, caps: false);
    }

    /// <summary>A cone standing on its base, centred on its place.</summary>
    public static MeshBuilder Cone(this MeshBuilder builder, float radius, float height, Place? at = null, int segments = 10) =>
        builder.Lathe([new(radius, -height * 0.5f), new(0f, height * 0.5f)], at, segments, smooth: false);

    /// <summary>Quads of a grid written one by one, so each keeps its own flat normal and texture cell.</summary>
    internal static void FacetedSurface(MeshBuilder builder, Vector3[] grid, int rows, int columns)
    {
        for (var r = 0; r + 1 < rows; r++)
        {
            for (var c = 0; c + 1 < columns; c++)
            {
                var p = grid[r * columns + c];
                var up = grid[(r + 1) * columns + c];
                var next = grid[r * columns + c + 1];
                var upNext = grid[(r + 1) * columns + c + 1];
                // Winding as in MeshBuilder.Surface: the front is (up - p) x (next - p).
                if (Vector3.DistanceSquared(p, next) < 1e-12f)
                    builder.Facet(p, up, upNext);
                else if (Vector3.DistanceSquared(up, upNext) < 1e-12f)
                    builder.Facet(p, up, next);
                else
                    builder.Facet([p, up, upNext, next]);
            }
        }
    }

    private static void Cap(MeshBuilder builder, Vector3[] grid, int row, int columns, int segments, float facing, float radius)
    {
        if (radius <= PointRadius)
            return;
        var ring = new Vector3[segments];
        for (var c = 0; c < segments; c++)
            ring[c] = grid[row * columns + c];
        builder.FacetToward(new Vector3(0f, facing, 0f), ring);
    }
}
