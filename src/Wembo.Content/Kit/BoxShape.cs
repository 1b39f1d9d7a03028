namespace Wembo.Content.Kit;

/// <summary>Bevelled boxes: blocks, crates, slabs, walls. Chamfered edges catch the light, so nothing reads as a grey cube.</summary>
public static class BoxShape
{
    /// <summary>
    /// A box of <paramref name="size"/> centred on its place. <paramref name="bevel"/> chamfers every edge (units);
    /// <paramref name="taper"/> shrinks the top face by that fraction; <paramref name="jitter"/> nudges each corner up to
    /// that far, by <paramref name="seed"/>, so that no two blocks are quite alike.
    /// </summary>
    public static MeshBuilder Box(this MeshBuilder builder, Vector3 size, Place? at = null, float bevel = 0.06f,
        float taper = 0f, float jitter = 0f, int seed = 0)
    {
        var half = Vector3.Abs(size) * 0.5f;
        var chamfer = Math.Clamp(bevel, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        var inner = half - new Vector3(chamfer);
        var nudges = new Vector3[8];
        var dice = new Rng((ulong)(uint)seed * 2654435761UL + 1UL);
        for (var i = 0; i < 8; i++)
            nudges[i] = jitter * new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));

        // The corner (sx, sy, sz) has one point on each of the three faces that meet there; axis is that face's.
        Vector3 Corner(int sx, int sy, int sz, int axis)
        {
            var p = new Vector3(sx * (axis == 0 ? half.X : inner.X), sy * (axis == 1 ? half.Y : inner.Y),
                sz * (axis == 2 ? half.Z : inner.Z));
            // The taper starts above the bottom bevel, so the footprint keeps its full size.
            var rise = inner.Y > 0f ? Mathx.Clamp01((p.Y + inner.Y) / (2f * inner.Y)) : p.Y > 0f ? 1f : 0f;
            var narrow = 1f - taper * rise;
            p.X *= narrow;
            p.Z *= narrow;
            return p + nudges[(sx > 0 ? 1 : 0) + (sy > 0 ? 2 : 0) + (sz > 0 ? 4 : 0)];
        }

        builder.BeginShape(at, -half, half);
        Span<Vector3> quad = stackalloc Vector3[4];
        Span<Vector3> triangle = stackalloc Vector3[3];
        for (var axis = 0; axis < 3; axis++)
        {
            for (var sign = -1; sign <= 1; sign += 2)
            {
                // The main face: the four corners on this side, round the face.
                var n = 0;
                foreach (var (a, b) in Square)
                    quad[n++] = Corner(Pick(axis, 0, sign, a, b), Pick(axis, 1, sign, a, b), Pick(axis, 2, sign, a, b), axis);
                builder.FacetToward(Axis(axis) * sign, quad);
            }
        }

        if (chamfer > 0f)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                // The four edges running along this axis, each a strip between the two faces it joins.
                var i = (axis + 1) % 3;
                var j = (axis + 2) % 3;
                foreach (var (si, sj) in Square)
                {
                    var outward = Axis(i) * si + Axis(j) * sj;
                    quad[0] = EdgeCorner(Corner, axis, i, j, -1, si, sj, i);
                    quad[1] = EdgeCorner(Corner, axis, i, j, 1, si, sj, i);
                    quad[2] = EdgeCorner(Corner, axis, i, j, 1, si, sj, j);
                    quad[3] = EdgeCorner(Corner, axis, i, j, -1, si, sj, j);
                    builder.FacetToward(outward, quad);
                }
            }

            for (var sx = -1; sx <= 1; sx += 2)
            {
                for (var sy = -1; sy <= 1; sy += 2)
                {
                    for (var sz = -1; sz <= 1; sz += 2)
                    {
                        triangle[0] = Corner(sx, sy, sz, 0);
                        triangle[1] = Corner(sx, sy, sz, 1);
                        triangle[2] = Corner(sx, sy, sz, 2);
                        builder.FacetToward(new Vector3(sx, sy, sz), triangle);
                    }
                }
            }
        }

        builder.EndShape();
        return builder;
    }

    /// <summary>The corners of a square in order round it.</summary>
    private static readonly (int, int)[] Square = [(-1, -1), (-1, 1), (1, 1), (1, -1)];

    private static int Pick(int axis, int component, int sign, int a, int b) =>
        component == axis ? sign : component == (axis + 1) % 3 ? a : b;

    private static Vector3 EdgeCorner(Func<int, int, int, int, Vector3> corner, int along, int i, int j, int s, int si, int sj,
        int face)
    {
        Span<int> signs = stackalloc int[3];
        signs[along] = s;
        signs[i] = si;
        signs[j] = sj;
        return corner(signs[0], signs[1], signs[2], face);
    }

    private static Vector3 Axis(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
}
