using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Caves;

/// <summary>
/// The floor and walls of one 16 by 16 stretch of mine tunnel, in chunk space: x across (inner walls at x = +-8),
/// y up from the running surface at 0, z along the track from 0 to 16. Packed earth that rises a little into rubble
/// at the walls; crooked rock faces that lean in overhead and drip stalactites. Shade is baked in: dark at the feet of
/// the walls and along their rubble, lit round every glow the chunk's furniture gives. Where two chunks meet, the
/// floor and the faces share one profile whatever their seeds, so the seam is closed.
/// </summary>
public static class CavesChunk
{
    public const float Length = 16f;
    public const float HalfWidth = 8f;

    /// <summary>
    /// Floor cells along x and z, in units: one texture cell each, so that no cell is cut finer on one side of a seam
    /// than on the other.
    /// </summary>
    private const float FloorCell = 2f;

    /// <summary>How far the floor runs under the walls, past x = +-8.</summary>
    private const float FloorOverlap = 1f;

    /// <summary>Most the running surface rises or dips inside the lanes, and how far it climbs at the walls.</summary>
    private const float LaneBump = 0.04f;
    private const float EdgeRise = 0.18f;

    /// <summary>Columns of each rock face along z; the first and last lie on the seams.</summary>
    private const int FaceColumns = 10;

    /// <summary>How far the rock face's points are pushed in or out, in units.</summary>
    private const float FaceRoughness = 0.4f;

    /// <summary>The rock face's profile from its foot to its top: distance from the track's middle, height.</summary>
    private static readonly Vector2[] FaceProfile =
    [
        new(8.0f, -0.3f), new(8.15f, 0.9f), new(7.9f, 2.2f), new(8.3f, 3.6f), new(8.05f, 5.0f), new(7.5f, 6.4f),
        new(6.7f, 7.7f), new(5.7f, 8.8f), new(4.6f, 9.6f),
    ];

    /// <summary>Baked shade for the faces: long dark feet, no corner search (the faces are one shape each).</summary>
    private static readonly AmbientShade FaceShade = new(FootHeight: 2.4f, FootShade: 0.35f, CornerReach: 0f, CornerShade: 0f,
        UnderShade: 0.55f);

    /// <summary>The running surface with its rubble along both walls, lit by <paramref name="lights"/> (chunk space).</summary>
    public static Mesh Floor(int seed, IReadOnlyList<Glow> lights)
    {
        var b = new MeshBuilder("Caves floor").Tiling(CavesAtlas.SurfaceRepeat, cells: 2).Paint(CavesAtlas.Earth, CavesAtlas.Floor);
        var half = HalfWidth + FloorOverlap;
        var columns = (int)(2f * half / FloorCell);
        var rows = (int)(Length / FloorCell);
        b.BeginShape(null, new Vector3(-half, -0.1f, 0f), new Vector3(half, EdgeRise + LaneBump, Length));
        Span<Vector3> quad = stackalloc Vector3[4];
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < columns; i++)
            {
                quad[0] = FloorPoint(seed, i, j, half);
                quad[1] = FloorPoint(seed, i + 1, j, half);
                quad[2] = FloorPoint(seed, i + 1, j + 1, half);
                quad[3] = FloorPoint(seed, i, j + 1, half);
                b.FacetToward(Vector3.UnitY, quad);
            }
        }

        b.EndShape();

        // Rubble along the foot of each wall: it darkens the floor beside it and breaks the line where floor meets rock.
        b.Paint(CavesAtlas.DampStone, CavesAtlas.Ore);
        var dice = new Rng(ChunkNoise.Seed(seed, 17));
        for (var side = -1; side <= 1; side += 2)
        {
            for (var z = 1.2f; z < Length - 1f; z += dice.Range(2.2f, 3.8f))
            {
                var size = new Vector3(dice.Range(0.5f, 1.1f), dice.Range(0.3f, 0.7f), dice.Range(0.6f, 1.2f));
                var x = side * (HalfWidth - size.X * 0.3f + dice.Range(-0.1f, 0.2f));
                b.Box(size, Place.At(x, size.Y * 0.35f, z).Turned(dice.Range(-8f, 8f), dice.Range(-30f, 30f), dice.Range(-10f, 10f)),
                    bevel: 0.12f, taper: 0.25f, jitter: 0.08f, seed: seed * 31 + (int)(z * 7f) + side);
            }
        }

        Light(b, lights);
        return b.Build();
    }

    /// <summary>Both rock faces with their stalactites, lit by <paramref name="lights"/> (chunk space).</summary>
    public static Mesh Walls(int seed, IReadOnlyList<Glow> lights)
    {
        var b = new MeshBuilder("Caves walls").Shade(FaceShade).Tiling(CavesAtlas.SurfaceRepeat, cells: 2)
            .Paint(CavesAtlas.Stone, CavesAtlas.Rock);
        var rows = FaceProfile.Length;
        Span<Vector3> quad = stackalloc Vector3[4];
        for (var side = -1; side <= 1; side += 2)
        {
            b.BeginShape(null, new Vector3(side < 0 ? -9f : 4f, -0.3f, 0f), new Vector3(side < 0 ? -4f : 9f, 10f, Length));
            var inward = new Vector3(-side, 0f, 0f);
            for (var c = 0; c + 1 < FaceColumns; c++)
            {
                for (var r = 0; r + 1 < rows; r++)
                {
                    quad[0] = FacePoint(seed, side, c, r);
                    quad[1] = FacePoint(seed, side, c + 1, r);
                    quad[2] = FacePoint(seed, side, c + 1, r + 1);
                    quad[3] = FacePoint(seed, side, c, r + 1);
                    b.FacetToward(inward, quad);
                }
            }

            b.EndShape();
        }

        // Stalactites hang from the leaning tops of the faces, never over the running lanes.
        b.Paint(CavesAtlas.DampStone, CavesAtlas.Ore).Tiling(CavesAtlas.Repeat, cells: 1);
        var dice = new Rng(ChunkNoise.Seed(seed, 29));
        for (var side = -1; side <= 1; side += 2)
        {
            for (var z = dice.Range(0.8f, 2.5f); z < Length - 0.8f; z += dice.Range(1.8f, 3.6f))
            {
                var top = FaceProfile[^2];
                var length = dice.Range(1.0f, 2.6f);
                var radius = dice.Range(0.22f, 0.42f);
                b.Lathe([new(radius, 0f), new(radius * 0.55f, length * 0.45f), new(0f, length)],
                    Place.At(side * (top.X + 0.2f), top.Y + 0.2f, z).Turned(180f, dice.Range(0f, 60f), side * dice.Range(0f, 12f)),
                    segments: 5, smooth: false, caps: false);
            }
        }

        Light(b, lights);
        return b.Build();
    }

    /// <summary>
    /// The rock sides of a pit that takes the place of a chunk's floor, down to <paramref name="depth"/> below the
    /// running surface: its two ends under the neighbouring floors and its two sides under the walls.
    /// </summary>
    public static Mesh Pit(int seed, float depth, IReadOnlyList<Glow> lights)
    {
        var b = new MeshBuilder("Caves pit").Shade(FaceShade).Tiling(CavesAtlas.SurfaceRepeat, cells: 2).Paint(CavesAtlas.DampStone, CavesAtlas.Rock);
        const int across = 8;
        const int down = 3;
        Span<Vector3> quad = stackalloc Vector3[4];
        for (var end = 0; end < 2; end++)
        {
            var z = end == 0 ? 0f : Length;
            var inward = new Vector3(0f, 0f, end == 0 ? 1f : -1f);
            b.BeginShape(null, new Vector3(-HalfWidth, -depth, z - 0.5f), new Vector3(HalfWidth, 0f, z + 0.5f));
            for (var i = 0; i < across; i++)
            {
                for (var k = 0; k < down; k++)
                {
                    quad[0] = PitPoint(seed, end, i, k, across, down, depth, z, inward);
                    quad[1] = PitPoint(seed, end, i + 1, k, across, down, depth, z, inward);
                    quad[2] = PitPoint(seed, end, i + 1, k + 1, across, down, depth, z, inward);
                    quad[3] = PitPoint(seed, end, i, k + 1, across, down, depth, z, inward);
                    b.FacetToward(inward, quad);
                }
            }

            b.EndShape();
        }

        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * HalfWidth;
            b.BeginShape(null, new Vector3(x - 0.5f, -depth, 0f), new Vector3(x + 0.5f, 0f, Length));
            b.FacetToward(new Vector3(-side, 0f, 0f), [new(x, 0f, 0f), new(x, 0f, Length), new(x, -depth, Length), new(x, -depth, 0f)]);
            b.EndShape();
        }

        Light(b, lights);
        return b.Build();
    }

    private static Vector3 PitPoint(int seed, int end, int i, int k, int across, int down, float depth, float z, Vector3 inward)
    {
        var x = -HalfWidth + 2f * HalfWidth * i / across;
        var y = -depth * k / down;
        var inside = i > 0 && i < across && k > 0;
        var push = inside ? 0.35f * (ChunkNoise.Hash(seed + end, i, k) + 1f) : 0f;
        return new Vector3(x, y, z) + inward * push;
    }

    /// <summary>A point of the floor lattice: the lanes stay almost flat; toward the walls it rises into rubble.</summary>
    private static Vector3 FloorPoint(int seed, int i, int j, float half)
    {
        var x = -half + i * FloorCell;
        var z = j * FloorCell;
        var edge = Mathx.Clamp01((MathF.Abs(x) - (HalfWidth - 2.5f)) / 2.5f);
        // Points on a seam take a roughness that depends only on x, so every chunk's edge matches its neighbour's.
        var onSeam = j == 0 || z >= Length - 1e-3f;
        var bump = onSeam ? ChunkNoise.Hash(0, i, 0) : ChunkNoise.Hash(seed, i, j);
        var y = LaneBump * bump + edge * edge * (EdgeRise + LaneBump * 2f * bump);
        return new Vector3(x, y, z);
    }

    private static Vector3 FacePoint(int seed, int side, int column, int row)
    {
        var profile = FaceProfile[row];
        var z = Length * column / (FaceColumns - 1);
        var onSeam = column == 0 || column == FaceColumns - 1;
        // The foot row stays put, under the floor's rubble; seam columns share one crookedness for every chunk.
        var push = row == 0 ? 0f : FaceRoughness * (onSeam ? ChunkNoise.Hash(0, side, row) : ChunkNoise.Hash(seed, column * 2 + side, row));
        var along = row == 0 || onSeam ? 0f : 0.35f * ChunkNoise.Hash(seed + 7, column, row * 3 + side);
        return new Vector3(side * (profile.X + push), profile.Y + 0.25f * push, z + along);
    }

    private static void Light(MeshBuilder b, IReadOnlyList<Glow> lights)
    {
        foreach (var light in lights)
            b.AddGlow(light.Point, light.Radius, light.Color);
    }
}
