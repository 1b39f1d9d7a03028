/*
 * Checks that MeshCombiner.Combine joins placed meshes into one whose positions, attributes,
 * indices and winding still agree. The tests pass it pairs of a mesh and a matrix, mostly built
 * from Triangle, and read the arrays of the result. Facing turns index order back into a
 * direction, so that it can be held against the stored normal.
 */
namespace Wembo.Tests.Engine.Rendering;

public sealed class MeshCombinerTests
{
    /// <summary>One triangle facing -z (toward a viewer looking along +z): clockwise as seen from there.</summary>
    private static Mesh Triangle()
    {
        // Corners and normals have to agree: (0,1,0) x (1,0,0) is (0,0,-1), the normal given here.
        // Colours and UVs differ per corner so a test can tell which corner it reads.
        var mesh = new Mesh("tri")
        {
            Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)],
            Normals = [new(0, 0, -1), new(0, 0, -1), new(0, 0, -1)],
            Uv = [new(0, 0), new(0, 1), new(1, 0)],
            Colors = [Color.White, Color.Grey, Color.Black],
        };
        mesh.Triangles = [0, 1, 2];
        return mesh;
    }

    /// <summary>The way a combined triangle faces by its winding: (b - a) x (c - a), as the engine reads clockwise.</summary>
    private static Vector3 Facing(Mesh mesh, int triangle)
    {
        var t = mesh.SubMeshes[0];
        var a = mesh.Vertices[t[triangle * 3]];
        var b = mesh.Vertices[t[triangle * 3 + 1]];
        var c = mesh.Vertices[t[triangle * 3 + 2]];
        return Vector3.Normalize(Vector3.Cross(b - a, c - a));
    }

    /// <summary>
    /// An odd number of negative scales turns the winding against the normal, so the index order
    /// must be reversed. With (-1,1,1) the edges become (0,1,0) and (-1,0,0), whose cross product
    /// is +z while the normal stays -z. With (-1,-1,1) the mirrors cancel and the order must stay.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(-1f, 1f, 1f)]
    [InlineData(1f, -2f, 1f)]
    [InlineData(1f, 1f, -3f)]
    [InlineData(-1f, -1f, 1f)]
    [InlineData(-1f, -1f, -1f)]
    public void Winding_keeps_agreeing_with_the_normal_under_any_mirror(float sx, float sy, float sz)
    {
        var matrix = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateTranslation(5, 0, 0);
        var combined = MeshCombiner.Combine([(Triangle(), matrix)]);

        var normal = combined.Normals[0];
        Assert.True(Vector3.Dot(Facing(combined, 0), normal) > 0.99f, $"winding faces {Facing(combined, 0)}, normal {normal}");
    }

    [Fact]
    public void Parts_land_where_their_matrices_put_them_with_their_attributes()
    {
        var moved = Matrix4x4.CreateTranslation(0, 0, 10);
        var combined = MeshCombiner.Combine([(Triangle(), Matrix4x4.Identity), (Triangle(), moved)]);

        Assert.Equal(6, combined.Vertices.Length);
        // Index 4 is corner 1 of the second part, after three from the first: (0,1,0) moved 10
        // along z.
        Assert.Equal(new Vector3(0, 1, 10), combined.Vertices[4]);
        Assert.Equal([0, 1, 2, 3, 4, 5], combined.SubMeshes[0]);
        Assert.Equal(Color.Grey, combined.Colors[4]);
        Assert.Equal(new Vector2(0, 1), combined.Uv[4]);
        Assert.Equal(new Vector3(0.5f, 0.5f, 5f), combined.Bounds.Center);
        Assert.True(combined.IsValid(out _));
    }

    [Fact]
    public void Sub_meshes_can_stay_apart_and_missing_arrays_are_filled()
    {
        var bare = new Mesh("bare") { Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)] };
        bare.Triangles = [0, 1, 2];

        var combined = MeshCombiner.Combine([(Triangle(), Matrix4x4.Identity), (bare, Matrix4x4.Identity)], mergeSubMeshes: false);

        Assert.Equal(2, combined.SubMeshCount);
        // Kept apart, the second sub-mesh still indexes the shared vertex array, so its 0, 1, 2
        // shift by 3.
        Assert.Equal([3, 4, 5], combined.SubMeshes[1]);
        Assert.Equal(Color.White, combined.Colors[3]);
        Assert.True(combined.IsValid(out var problem), problem);
    }
}
