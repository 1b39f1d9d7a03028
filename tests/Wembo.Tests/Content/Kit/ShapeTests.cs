/*
 * Builds each primitive of MeshBuilder and checks that it is closed, faces outward and keeps its
 * promised size. ShapeTable pairs a name with a build step; the theory receives the names, and
 * Build looks up the step and runs it at a given place. Concave or bent shapes have tests of their
 * own, because the table's shapes are checked against a centre point. The remaining tests pin down
 * box dimensions and lathe triangle counts.
 */
using Wembo.Content.Kit;

namespace Wembo.Tests.Content.Kit;

public sealed class ShapeTests
{
    /// <summary>
    /// Computed on each call, so it reads ShapeTable after the static fields are set. As an
    /// initialised field placed here it would run before the table exists.
    /// </summary>
    public static TheoryData<string> Shapes => [.. ShapeTable.Keys];

    /// <summary>
    /// Every entry goes through the convex check, so its faces must look away from its surface
    /// centroid, and it must stay within 300 triangles. The waisted lathe is not truly convex but
    /// has to meet the same condition.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder, Place?>> ShapeTable = new()
    {
        ["box"] = (b, at) => b.Box(new Vector3(1f, 2f, 3f), at, bevel: 0.1f),
        ["sharp box"] = (b, at) => b.Box(new Vector3(4f, 0.5f, 5f), at, bevel: 0f),
        ["crooked box"] = (b, at) => b.Box(new Vector3(1.5f, 1f, 1f), at, bevel: 0.12f, taper: 0.3f, jitter: 0.05f, seed: 7),
        ["wedge"] = (b, at) => b.Wedge(new Vector3(2f, 1f, 4f), at),
        ["lathe"] = (b, at) => b.Lathe([new(0.4f, 0f), new(0.5f, 0.3f), new(0.35f, 1f), new(0.45f, 1.2f)], at, segments: 9),
        ["faceted lathe"] = (b, at) => b.Lathe([new(0.6f, 0f), new(0.5f, 2f), new(0f, 2.4f)], at, segments: 8, smooth: false),
        ["cylinder"] = (b, at) => b.Cylinder(0.5f, 3f, at, bevel: 0.1f),
        ["cone"] = (b, at) => b.Cone(0.5f, 1f, at, segments: 6),
        ["sphere"] = (b, at) => b.Sphere(new Vector3(0.5f, 0.4f, 0.6f), at),
        ["faceted sphere"] = (b, at) => b.Sphere(0.5f, at, segments: 6, rings: 4, smooth: false),
        ["tube"] = (b, at) => b.Tube([new(0f, 0f, 0f), new(0f, 1f, 0f), new(0f, 2.5f, 0f)], [0.3f, 0.25f, 0.2f], at),
        ["extrusion"] = (b, at) => b.Extrude([new(0f, 0f), new(2f, 0f), new(2.5f, 1f), new(1f, 2f), new(-0.5f, 1f)], 0.5f, at),
    };

    /// <summary>
    /// The scale differs per axis, so normals that were merely rotated along with the shape would
    /// no longer fit the faces.
    /// </summary>
    private static readonly Place Turned = Place.At(3f, -1f, 2f).Turned(20f, 35f, -10f).Scaled(new Vector3(1.5f, 0.8f, 1.2f));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Faces_point_outward_placed_and_mirrored(string shape)
    {
        // The last two places reflect the shape, one across X and one across Y. A reflection
        // reverses the winding of triangles, so the builder has to turn them back for the faces to
        // point outward.
        foreach (var at in (Place?[])[null, Turned, Turned.MirroredX(), Place.Origin.Scaled(new Vector3(1f, -1f, 1f))])
        {
            var mesh = Build(shape, at);
            MeshChecks.AssertClean(mesh);
            MeshChecks.AssertClosedOutward(mesh, convex: true);
            Assert.InRange(mesh.TriangleCount, 1, 300);
        }
    }

    [Fact]
    public void Concave_outline_extrudes_closed()
    {
        // The outline is an L with its inner corner at (1, 1), so the caps cannot be a plain fan
        // from any corner, and the convex check is left off.
        var mesh = new MeshBuilder("L").Extrude([new(0f, 0f), new(3f, 0f), new(3f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f)], 1f)
            .Build();
        MeshChecks.AssertClean(mesh);
        MeshChecks.AssertClosedOutward(mesh);
    }

    [Fact]
    public void Bent_tube_is_closed()
    {
        var mesh = new MeshBuilder("Rope").Tube([new(0f, 0f, 0f), new(1f, 1f, 0f), new(1f, 2f, 1f), new(0f, 3f, 1f)],
            [0.2f, 0.2f, 0.15f, 0.1f]).Build();
        MeshChecks.AssertClean(mesh);
        MeshChecks.AssertClosedOutward(mesh);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.2f, 0.4f)]
    public void Bevel_and_taper_keep_the_box_in_its_size(float bevel, float taper)
    {
        var size = new Vector3(2f, 1f, 3f);
        // A box of height 1 centred at 0.5 spans 0 to 1 in Y, which puts its top face at the
        // height sought below.
        var mesh = new MeshBuilder("Block").Box(size, Place.At(0f, 0.5f, 0f), bevel, taper).Build();
        Assert.Equal(Vector3.Zero with { Y = 0.5f }, mesh.Bounds.Center, Tolerance);
        Assert.Equal(size, mesh.Bounds.Size, Tolerance);
        var topWidth = 0f;
        foreach (var v in mesh.Vertices)
        {
            // The box is centred on X = 0, so twice the largest distance from it is the full width
            // of the top.
            if (v.Y > 0.999f)
                topWidth = MathF.Max(topWidth, MathF.Abs(v.X) * 2f);
        }

        // Taper shrinks the top and the bevel alike. For bevel 0.2 and taper 0.4 that is 2 * 0.6 -
        // 2 * 0.2 * 0.6 = 0.96.
        Assert.Equal(size.X * (1f - taper) - 2f * bevel * (1f - taper), topWidth, 1e-3f);
    }

    [Fact]
    public void Lathe_with_open_ends_gets_caps_and_a_pointed_one_does_not()
    {
        var capped = new MeshBuilder("Pot").Lathe([new(0.5f, 0f), new(0.5f, 1f)], segments: 8).Build();
        var pointed = new MeshBuilder("Spire").Lathe([new(0.5f, 0f), new(0f, 1f)], segments: 8).Build();
        MeshChecks.AssertClosedOutward(capped);
        MeshChecks.AssertClosedOutward(pointed);
        // Eight side quads make 16 triangles, and each eight-cornered cap takes 8 - 2 = 6.
        Assert.Equal(16 + 2 * 6, capped.TriangleCount);
        // At the point each side quad shrinks to one triangle, leaving 8, and just the base needs
        // a cap of 6.
        Assert.Equal(8 + 6, pointed.TriangleCount);
    }

    private static Mesh Build(string shape, Place? at)
    {
        var builder = new MeshBuilder(shape);
        ShapeTable[shape](builder, at);
        return builder.Build();
    }

    private static readonly IEqualityComparer<Vector3> Tolerance = new VectorTolerance(1e-4f);

    /// <summary>
    /// Compares by distance between the points, not component by component.
    /// </summary>
    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
