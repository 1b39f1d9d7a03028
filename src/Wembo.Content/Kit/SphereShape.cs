namespace Wembo.Content.Kit;

/// <summary>Low-poly balls: heads, hands, noses, boulders, lamps. Squash one by giving unequal radii.</summary>
public static class SphereShape
{
    /// <summary>A ball of the given radii along x, y and z, centred on its place, <paramref name="segments"/> round and <paramref name="rings"/> high.</summary>
    public static MeshBuilder Sphere(this MeshBuilder builder, Vector3 radii, Place? at = null, int segments = 10, int rings = 7,
        bool smooth = true)
    {
        segments = Math.Max(segments, 3);
        rings = Math.Max(rings, 2);
        var columns = segments + 1;
        var rows = rings + 1;
        var grid = new Vector3[rows * columns];
        for (var r = 0; r < rows; r++)
        {
            // From the bottom pole to the top one, so rows climb like a lathe profile.
            var polar = MathF.PI * r / rings;
            var ringRadius = MathF.Sin(polar);
            var height = -MathF.Cos(polar);
            for (var c = 0; c < columns; c++)
            {
                var angle = MathF.Tau * (c % segments) / segments;
                grid[r * columns + c] = new Vector3(radii.X * ringRadius * MathF.Cos(angle), radii.Y * height,
                    radii.Z * ringRadius * MathF.Sin(angle));
            }
        }

        builder.BeginShape(at, -radii, radii);
        if (smooth)
            builder.Surface(grid, rows, columns);
        else
            LatheShape.FacetedSurface(builder, grid, rows, columns);
        builder.EndShape();
        return builder;
    }

    public static MeshBuilder Sphere(this MeshBuilder builder, float radius, Place? at = null, int segments = 10, int rings = 7,
        bool smooth = true) => builder.Sphere(new Vector3(radius), at, segments, rings, smooth);
}
