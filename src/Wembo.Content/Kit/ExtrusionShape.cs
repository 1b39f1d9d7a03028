namespace Wembo.Content.Kit;

/// <summary>Flat outlines given depth: signs, blades, gears, crenellations, letters, anything drawn as a 2D polygon.</summary>
public static class ExtrusionShape
{
    /// <summary>The longest a bevel's corner may be pushed inward, in bevels, so sharp points stay in their outline.</summary>
    private const float MaxMiter = 3f;

    /// <summary>
    /// An outline in the x-y plane (either winding, convex or not) extruded along z by <paramref name="depth"/>,
    /// centred on z = 0, its front and back edges chamfered by <paramref name="bevel"/>.
    /// </summary>
    public static MeshBuilder Extrude(this MeshBuilder builder, ReadOnlySpan<Vector2> outline, float depth, Place? at = null,
        float bevel = 0.04f)
    {
        if (outline.Length < 3)
            throw new ArgumentException("An outline needs three or more points.", nameof(outline));
        var n = outline.Length;
        var points = outline.ToArray();
        if (SignedArea(points) < 0f)
            Array.Reverse(points);
        var half = MathF.Abs(depth) * 0.5f;
        var chamfer = Math.Clamp(bevel, 0f, half * 0.9f);
        var inset = chamfer > 0f ? Inset(points, chamfer) : points;

        var min = new Vector3(float.MaxValue, float.MaxValue, -half);
        var max = new Vector3(float.MinValue, float.MinValue, half);
        foreach (var p in points)
        {
            min = Vector3.Min(min, new Vector3(p, -half));
            max = Vector3.Max(max, new Vector3(p, half));
        }

        // Rings from back to front: the back face's outline, the full outline twice, the front face's outline.
        var rings = chamfer > 0f
            ? new[] { Ring(inset, -half), Ring(points, -half + chamfer), Ring(points, half - chamfer), Ring(inset, half) }
            : [Ring(points, -half), Ring(points, half)];
        builder.BeginShape(at, min, max);
        // Caps get copies: turning a face round reorders its corners in place.
        builder.FacetToward(-Vector3.UnitZ, (Vector3[])rings[0].Clone());
        builder.FacetToward(Vector3.UnitZ, (Vector3[])rings[^1].Clone());
        Span<Vector3> quad = stackalloc Vector3[4];
        for (var k = 0; k + 1 < rings.Length; k++)
        {
            var lean = rings.Length == 4 && k != 1 ? (k == 0 ? -1f : 1f) : 0f;
            for (var i = 0; i < n; i++)
            {
                var j = (i + 1) % n;
                var edge = points[j] - points[i];
                // The outline runs counter-clockwise, so its outside is on the right of each edge.
                var outward = new Vector3(new Vector2(edge.Y, -edge.X).Normalized(), lean);
                quad[0] = rings[k][i];
                quad[1] = rings[k][j];
                quad[2] = rings[k + 1][j];
                quad[3] = rings[k + 1][i];
                builder.FacetToward(outward, quad);
            }
        }

        builder.EndShape();
        return builder;
    }

    private static Vector3[] Ring(Vector2[] outline, float z)
    {
        var ring = new Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            ring[i] = new Vector3(outline[i], z);
        return ring;
    }

    /// <summary>The outline moved inward by a distance, each corner along its mitre.</summary>
    private static Vector2[] Inset(Vector2[] points, float distance)
    {
        var n = points.Length;
        var result = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var before = (points[i] - points[(i + n - 1) % n]).Normalized();
            var after = (points[(i + 1) % n] - points[i]).Normalized();
            // Left of a counter-clockwise edge is inside.
            var inBefore = new Vector2(-before.Y, before.X);
            var inAfter = new Vector2(-after.Y, after.X);
            var mitre = (inBefore + inAfter).Normalized();
            var along = Vector2.Dot(mitre, inBefore);
            var length = along > 1f / MaxMiter ? distance / along : distance * MaxMiter;
            result[i] = points[i] + mitre * length;
        }

        return result;
    }

    private static float SignedArea(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - a.Y * b.X;
        }

        return area;
    }
}
