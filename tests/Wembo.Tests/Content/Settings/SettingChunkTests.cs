/*
 * Tests the caves and rooftop chunks as plain meshes, without starting the Runtime. Chunks builds
 * eight consecutive chunks of a setting, and the theories check their triangle counts, mesh
 * quality and the seams between neighbours. Seams are compared by collecting the points on the
 * facing end planes of two meshes and pairing them in both directions. A separate theory checks
 * that the atlas regions fit their baked textures without overlapping.
 */
using Wembo.Content.Kit;
using Wembo.Content.Settings;
using Wembo.Content.Settings.Caves;
using Wembo.Content.Settings.Rooftop;
using Wembo.Tests.Bake;
using Wembo.Tests.Content.Kit;

namespace Wembo.Tests.Content.Settings;

public sealed class SettingChunkTests
{
    /// <summary>
    /// Eight chunks stand between the camera and the fog; with the hero, traps and pickups they must fit in a frame of
    /// 40,000 triangles.
    /// </summary>
    private const int ChunkTriangleBudget = 3600;

    /// <summary>
    /// Limit for a single furnishing: a quarter of the chunk's budget, so four pieces at the limit
    /// would leave nothing for floor and walls.
    /// </summary>
    private const int PieceTriangleBudget = 900;

    /// <summary>How close two seam points must be to count as one, in units.</summary>
    private const float SeamTolerance = 1e-3f;

    /// <summary>
    /// A chunk's extent along z. Its mesh runs from 0 to 16 in its own coordinates, which puts the
    /// seams at those two planes.
    /// </summary>
    private const float ChunkLength = 16f;

    /// <summary>
    /// Chunks takes any name other than "caves" for the rooftop, so a third setting needs a branch
    /// there as well as an entry here.
    /// </summary>
    public static TheoryData<string> Settings => ["caves", "rooftop"];

    /// <summary>Every chunk of a setting through two rounds of its arrangements, each with its floor, walls and furniture.</summary>
    private static List<(Mesh Floor, Mesh Walls, IReadOnlyList<PlacedFurnishing> Furniture)> Chunks(string setting)
    {
        var chunks = new List<(Mesh, Mesh, IReadOnlyList<PlacedFurnishing>)>();
        for (var i = 0; i < 8; i++)
        {
            if (setting == "caves")
            {
                // Chunk 5 is the bridged one, so the run holds a bridged chunk with a plain
                // neighbour on both sides. The fixed seed builds the same chunks on each run.
                var chunk = CavesChunkDress.Build(i, levelSeed: 3, bridged: i == 5);
                chunks.Add((chunk.Floor, chunk.Walls, chunk.Furniture));
            }
            else
            {
                var chunk = RooftopChunkDress.Build(i, levelSeed: 3);
                chunks.Add((chunk.Floor, chunk.Walls, chunk.Furniture));
            }
        }

        return chunks;
    }

    [Theory]
    [InlineData("Textures/caves")]
    [InlineData("Textures/rooftop")]
    public void Each_atlas_region_lies_inside_its_baked_texture_apart_from_the_others(string texture)
    {
        var regions = texture == CavesAtlas.Texture ? CavesAtlas.Regions : RooftopAtlas.Regions;
        var pixels = texture == CavesAtlas.Texture ? CavesAtlas.Pixels : RooftopAtlas.Pixels;
        Assert.Equal((pixels, pixels), BakedData.PictureSize(BakedData.PathOf(texture + ".rgba")));
        for (var i = 0; i < regions.Count; i++)
        {
            var r = regions[i];
            Assert.True(r.Min.X >= 0f && r.Min.Y >= 0f && r.Max.X <= 1f && r.Max.Y <= 1f, $"region {i} leaves the texture: {r}");
            // A full quarter measures 0.5 a side; the lower limit of 0.4 leaves room for regions
            // drawn in from their edges.
            Assert.True(r.Size.X > 0.4f && r.Size.Y > 0.4f, $"region {i} is not a quarter: {r}");
            for (var j = 0; j < i; j++)
            {
                var o = regions[j];
                // Two rectangles are apart when, on at least one axis, one ends where the other
                // begins or before. Shared edges are allowed.
                var apart = r.Min.X >= o.Max.X || o.Min.X >= r.Max.X || r.Min.Y >= o.Max.Y || o.Min.Y >= r.Max.Y;
                Assert.True(apart, $"regions {j} and {i} overlap");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Settings))]
    public void Chunks_keep_within_the_frame_budget_and_build_clean_meshes(string setting)
    {
        foreach (var (floor, walls, furniture) in Chunks(setting))
        {
            MeshChecks.AssertClean(floor);
            MeshChecks.AssertClean(walls);
            var total = floor.TriangleCount + walls.TriangleCount;
            var breakdown = $"floor {floor.TriangleCount}, walls {walls.TriangleCount}";
            foreach (var piece in furniture)
            {
                MeshChecks.AssertClean(piece.Model.Mesh);
                // A piece placed twice counts twice, since the budget is for what is drawn.
                total += piece.Model.Mesh.TriangleCount;
                breakdown += $", {piece.Model.Name} {piece.Model.Mesh.TriangleCount}";
                Assert.True(piece.Model.Mesh.TriangleCount <= PieceTriangleBudget, breakdown);
            }

            // Eight chunks at 3,600 come to 28,800 triangles, which leaves 11,200 of the frame's
            // 40,000 for everything else.
            Assert.True(total <= ChunkTriangleBudget, $"{total} triangles: {breakdown}");
        }
    }

    [Theory]
    [MemberData(nameof(Settings))]
    public void Neighbouring_chunks_meet_without_a_gap(string setting)
    {
        var chunks = Chunks(setting);
        for (var i = 0; i + 1 < chunks.Count; i++)
        {
            foreach (var pick in (Func<(Mesh Floor, Mesh Walls, IReadOnlyList<PlacedFurnishing>), Mesh>[])[c => c.Floor, c => c.Walls])
            {
                var near = pick(chunks[i]);
                var far = pick(chunks[i + 1]);
                // A bridged pit ends in rock faces of its own, not in floor: its seams are the walls'.
                if (near.Name != far.Name)
                    continue;
                AssertWithinChunk(near);
                var leaving = SeamPoints(near, ChunkLength);
                // Both meshes are in their own chunk's coordinates, so the near one's end at z =
                // 16 meets the far one's start at z = 0, and x and y compare without any shift.
                var entering = SeamPoints(far, 0f);
                // Two empty outlines would match each other, so a mesh that stops short of the
                // seam has to be caught here.
                Assert.NotEmpty(leaving);
                AssertSameOutline(leaving, entering, $"{near.Name} between chunks {i} and {i + 1}");
            }
        }
    }

    private static void AssertWithinChunk(Mesh mesh)
    {
        foreach (var v in mesh.Vertices)
            Assert.InRange(v.Z, -SeamTolerance, ChunkLength + SeamTolerance);
    }

    /// <summary>The points of a mesh lying on the seam plane z = <paramref name="z"/>, as (x, y).</summary>
    private static List<Vector2> SeamPoints(Mesh mesh, float z)
    {
        var points = new List<Vector2>();
        foreach (var v in mesh.Vertices)
        {
            if (MathF.Abs(v.Z - z) <= SeamTolerance)
                points.Add(new Vector2(v.X, v.Y));
        }

        return points;
    }

    private static void AssertSameOutline(List<Vector2> a, List<Vector2> b, string where)
    {
        // Checked both ways, because one direction alone would miss extra points on the other
        // side. One point may be partner to several, so the two counts need not agree.
        foreach (var (from, to) in new[] { (a, b), (b, a) })
        {
            foreach (var p in from)
            {
                var matched = to.Exists(q => Vector2.Distance(p, q) <= SeamTolerance);
                Assert.True(matched, $"{where}: the seam point {p} has no partner across the seam");
            }
        }
    }
}
