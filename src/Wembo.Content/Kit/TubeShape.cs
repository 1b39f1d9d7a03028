namespace Wembo.Content.Kit;

/// <summary>Tubes along a path: arms and legs, ropes, pipes, tufts of hair, scarf ends. Each point has its own radius.</summary>
public static class TubeShape
{
    /// <summary>
    /// A tube through <paramref name="path"/> with a radius for each point, <paramref name="sides"/> round, its ends
    /// closed with flat caps. The ring frames are carried along the path so the tube never twists.
    /// </summary>
    public static MeshBuilder Tube(this MeshBuilder builder, ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii,
        Place? at = null, int sides = 7, bool smooth = true)
    {
        if (path.Length < 2 || radii.Length != path.Length)
            throw new ArgumentException("A tube needs two or more points, each with a radius.");
        sides = Math.Max(sides, 3);
        var columns = sides + 1;
        var grid = new Vector3[path.Length * columns];
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var side = Perpendicular(Tangent(path, 0));
        for (var i = 0; i < path.Length; i++)
        {
            var tangent = Tangent(path, i);
            // Carry the side vector along: remove its part along the new tangent.
            side = Vectors.ProjectOnPlane(side, tangent).Normalized();
            if (side == Vector3.Zero)
                side = Perpendicular(tangent);
            // (along the path) x (round the ring) must point outward: with side s and t, round = s x t.
            var round = Vector3.Cross(side, tangent);
            for (var c = 0; c < columns; c++)
            {
                var angle = MathF.Tau * (c % sides) / sides;
                var point = path[i] + radii[i] * (MathF.Cos(angle) * side + MathF.Sin(angle) * round);
                grid[i * columns + c] = point;
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
        }

        builder.BeginShape(at, min, max);
        if (smooth)
            builder.Surface(grid, path.Length, columns);
        else
            LatheShape.FacetedSurface(builder, grid, path.Length, columns);
        Cap(builder, grid, 0, columns, sides, -Tangent(path, 0), radii[0]);
        Cap(builder, grid, path.Length - 1, columns, sides, Tangent(path, path.Length - 1), radii[^1]);
        builder.EndShape();
        return builder;
    }

    /// <summary>A limb from one point to another, thick at the start and thinner at the end.</summary>
    public static MeshBuilder Limb(this MeshBuilder builder, Vector3 from, Vector3 to, float startRadius, float endRadius,
        Place? at = null, int sides = 7) =>
        builder.Tube([from, Vector3.Lerp(from, to, 0.5f), to],
            [startRadius, (startRadius + endRadius) * 0.5f * 1.06f, endRadius], at, sides);

    private static Vector3 Tangent(ReadOnlySpan<Vector3> path, int i)
    {
        var before = path[Math.Max(i - 1, 0)];
        var after = path[Math.Min(i + 1, path.Length - 1)];
        var tangent = (after - before).Normalized();
        return tangent == Vector3.Zero ? Vector3.UnitY : tangent;
    }

    private static Vector3 Perpendicular(Vector3 direction)
    {
        var helper = MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return Vector3.Cross(helper, direction).Normalized();
    }

    private static void Cap(MeshBuilder builder, Vector3[] grid, int row, int columns, int sides, Vector3 outward, float radius)
    {
        if (radius <= 1e-4f)
            return;
        var ring = new Vector3[sides];
        for (var c = 0; c < sides; c++)
            ring[c] = grid[row * columns + c];
        builder.FacetToward(outward, ring);
    }
}
