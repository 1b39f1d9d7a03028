/*
 * Asserts that a mesh's data is well formed and that its surface is closed and faces outward.
 * AssertClean looks at the vertex arrays, while AssertClosedOutward walks the triangles of each
 * submesh and sums their cross products. For convex shapes it first takes a reference point from
 * SurfaceCentroid. The two checks are separate, so a test calls whichever it needs, usually
 * AssertClean first.
 */
using Wembo.Engine.Rendering;

namespace Wembo.Tests.Content.Kit;

/// <summary>Facts every kit mesh must satisfy before it is worth drawing.</summary>
internal static class MeshChecks
{
    /// <summary>Finite data, UVs and colours in 0..1, arrays that agree.</summary>
    public static void AssertClean(Mesh mesh)
    {
        Assert.True(mesh.IsValid(out var problem), problem);
        Assert.NotEmpty(mesh.Vertices);
        Assert.Equal(mesh.Vertices.Length, mesh.Normals.Length);
        Assert.Equal(mesh.Vertices.Length, mesh.Uv.Length);
        Assert.Equal(mesh.Vertices.Length, mesh.Colors.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var p = mesh.Vertices[i];
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z), $"vertex {i} is {p}");
            Assert.InRange(mesh.Normals[i].Length(), 0.999f, 1.001f);
            Assert.InRange(mesh.Uv[i].X, 0f, 1f);
            Assert.InRange(mesh.Uv[i].Y, 0f, 1f);
            var c = mesh.Colors[i];
            foreach (var channel in (ReadOnlySpan<float>)[c.R, c.G, c.B, c.A])
                Assert.InRange(channel, 0f, 1f);
        }
    }

    /// <summary>
    /// A closed shape: its area-weighted face normals cancel. Every triangle's front faces away from
    /// <paramref name="inside"/> when given (convex shapes), and every vertex normal agrees with its triangle's winding.
    /// </summary>
    public static void AssertClosedOutward(Mesh mesh, bool convex = false)
    {
        // Without the convex flag there is no reference point, as a hollow or bent shape may have
        // correct faces that look toward its centre.
        Vector3? inside = convex ? SurfaceCentroid(mesh) : null;
        var sum = Vector3.Zero;
        var area = 0f;
        foreach (var indices in mesh.SubMeshes)
        {
            for (var t = 0; t < indices.Length; t += 3)
            {
                var a = mesh.Vertices[indices[t]];
                var b = mesh.Vertices[indices[t + 1]];
                var c = mesh.Vertices[indices[t + 2]];
                // The winding order sets the direction of this vector, and its length is twice the
                // triangle's area.
                var front = Vector3.Cross(b - a, c - a);
                sum += front;
                area += front.Length();
                if (inside is { } centre)
                    Assert.True(Vector3.Dot(front, (a + b + c) / 3f - centre) > 0f, $"triangle {t / 3} ({a}, {b}, {c}) faces inward");
                // The comparison is strict, so a triangle of zero area fails too: its cross
                // product is zero.
                for (var k = 0; k < 3; k++)
                    Assert.True(Vector3.Dot(mesh.Normals[indices[t + k]], front) > 0f, $"normal of triangle {t / 3} disagrees");
            }
        }

        // The limit scales with the surface, so mesh size does not matter. A unit cube lacking one
        // face sums to length 2 over 10, far above the limit of 0.01. A mesh without triangles
        // also fails, since 0 is not below 0.
        Assert.True(sum.Length() < area * 1e-3f, $"open: face normals sum to {sum} over area {area}");
    }

    private static Vector3 SurfaceCentroid(Mesh mesh)
    {
        var sum = Vector3.Zero;
        var area = 0f;
        foreach (var indices in mesh.SubMeshes)
        {
            for (var t = 0; t < indices.Length; t += 3)
            {
                var a = mesh.Vertices[indices[t]];
                var b = mesh.Vertices[indices[t + 1]];
                var c = mesh.Vertices[indices[t + 2]];
                // Twice the triangle's area. The factor cancels in the final division because the
                // total is doubled too.
                var weight = Vector3.Cross(b - a, c - a).Length();
                sum += (a + b + c) / 3f * weight;
                area += weight;
            }
        }

        // Weighting by area keeps finely divided spots such as bevels from pulling the point
        // toward them. With zero area the result is not a number, and the caller's comparisons
        // then fail.
        return sum / area;
    }
}
