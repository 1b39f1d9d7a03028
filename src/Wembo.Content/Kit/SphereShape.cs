namespace Wembo.Content.Kit;

/// <summary>Low-poly balls: heads, hands, noses, boulders, lamps. Squash one by giving unequal radii.</summary>
public static class SphereShape
{
    /// <summary>A ball of the given radii along x, y and z, centred on its place, <paramref name="segments"/> round and <paramref name="rings"/> high.</summary>
    public static MeshBuilder Sphere(this MeshBuilder builder, Vector3 radii, Place? at = null, int segments = 10, int rings = 7,
        bool smooth = true) => Ellipsoid(builder, radii, at, segments, Math.Max(rings, 2), smooth, fromPolar: 0f);

    public static MeshBuilder Sphere(this MeshBuilder builder, float radius, Place? at = null, int segments = 10, int rings = 7,
        bool smooth = true) => builder.Sphere(new Vector3(radius), at, segments, rings, smooth);

    /// <summary>The upper half of a ball, open at its rim: a bump raised on a surface, with nothing built inside
    /// it. <paramref name="rings"/> run from the rim to the top.</summary>
    public static MeshBuilder Dome(this MeshBuilder builder, Vector3 radii, Place? at = null, int segments = 10, int rings = 2,
        bool smooth = true) => Ellipsoid(builder, radii, at, segments, Math.Max(rings, 1), smooth, fromPolar: MathF.PI / 2f);

    /// <summary>Rows from <paramref name="fromPolar"/> (0 at the bottom pole) up to the top pole.</summary>
    private static MeshBuilder Ellipsoid(MeshBuilder builder, Vector3 radii, Place? at, int segments, int rings, bool smooth, float fromPolar)
    {
        segments = Math.Max(segments, 3);
        var columns = segments + 1;
        var rows = rings + 1;
        var grid = new Vector3[rows * columns];
        for (var r = 0; r < rows; r++)
        {
            // From the bottom up, so rows climb like a lathe profile.
            var polar = fromPolar + (MathF.PI - fromPolar) * r / rings;
            var ringRadius = MathF.Sin(polar);
            var height = -MathF.Cos(polar);
            for (var c = 0; c < columns; c++)
            {
                var angle = MathF.Tau * (c % segments) / segments;
                grid[r * columns + c] = new Vector3(radii.X * ringRadius * MathF.Cos(angle), radii.Y * height,
                    radii.Z * ringRadius * MathF.Sin(angle));
            }
        }

        builder.BeginShape(at, new Vector3(-radii.X, -radii.Y * MathF.Cos(fromPolar), -radii.Z), radii);
        if (smooth)
            builder.Surface(grid, rows, columns);
        else
            LatheShape.FacetedSurface(builder, grid, rows, columns);
        builder.EndShape();
        return builder;
    }
}
