using Wembo.Content.Kit;
using Wembo.Content.Kit.Track;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// The running surface of a rooftop chunk of any shape, in the chunk root's space (z from -8 to 8, floor at the
/// chunk's start height 0): sandstone flags between brick parapets, tiled roofs beyond them falling to the eaves, the
/// house walls under those, and where the track breaks, the houses' end walls dropping into a dark alley. Also the
/// boards laid across a gap.
/// </summary>
public static class RooftopRoof
{
    private const float EavesX = 14f;
    private const float EavesY = -3.6f;
    private const float WallDrop = 16f;
    private const float FloorHalfWidth = ChunkShape.HalfWidth + 0.3f;

    private static readonly Color Alley = Color.Hex("#2A2440");
    private static readonly Color AlleyWall = Color.Hex("#5A3A40");

    private static readonly AmbientShade ParapetShade = new(FootHeight: 0.9f, FootShade: 0.45f, CornerReach: 0f, CornerShade: 0f,
        UnderShade: 0.6f);

    public static void Terrace(MeshBuilder b, ChunkShape shape, float slabDepth, float alleyDepth, int seed, IReadOnlyList<Glow> lights)
    {
        var cos = MathF.Cos(shape.Slope * Mathx.Deg2Rad);
        var tilt = Place.At(0f, shape.CentreHeight, 0f).Turned(shape.Slope, 0f, 0f);
        var segments = new List<(float From, float To)>();
        if (shape.HasFloor && shape.PitEnd > shape.PitStart)
        {
            segments.Add((-ChunkShape.Half, shape.PitStart));
            segments.Add((shape.PitEnd, ChunkShape.Half));
        }
        else if (shape.HasFloor)
        {
            segments.Add((-ChunkShape.Half, ChunkShape.Half));
        }

        b.Shade(ParapetShade);
        foreach (var (from, to) in segments)
        {
            if (to - from < 0.05f)
                continue;
            // Along the tilted floor a chunk's z stretches by 1 / cos of its slope.
            var z0 = from / cos;
            var z1 = to / cos;
            b.Group(tilt, g => Roof(g, z0, z1, slabDepth, seed));
        }

        // A roof's ends drop as the house's end wall: hidden where the next roof joins on, seen across an alley,
        // with a bone band under the edge so the edge reads from the far side.
        foreach (var (from, to) in segments)
        {
            if (to - from < 0.05f)
                continue;
            EndWall(b, shape, from, 1f, from > -ChunkShape.Half, alleyDepth, seed);
            EndWall(b, shape, to, -1f, to < ChunkShape.Half, alleyDepth, seed);
        }

        if (shape.HasPit)
        {
            var a = shape.HasFloor ? shape.PitStart : -ChunkShape.Half;
            var c = shape.HasFloor ? shape.PitEnd : ChunkShape.Half;
            var bottom = MathF.Min(shape.HeightAt(a), shape.HeightAt(c)) - alleyDepth;
            b.Paint(Alley, RooftopAtlas.Flags).Tiling(RooftopAtlas.SurfaceRepeat * 2f, cells: 1)
                .Box(new Vector3(EavesX * 2f, 1f, c - a + 0.1f), Place.At(0f, bottom, (a + c) * 0.5f), bevel: 0f);
        }

        foreach (var light in lights)
            b.AddGlow(light.Point, light.Radius, light.Color);
        b.Shade(AmbientShade.Standing);
    }

    /// <summary>The end wall under a roof's edge at <paramref name="z"/>, facing the way the gap lies; a pit's edge
    /// inside a chunk also gets a pale coping lip on top.</summary>
    private static void EndWall(MeshBuilder b, ChunkShape shape, float z, float facing, bool lip, float alleyDepth, int seed)
    {
        var y = shape.HeightAt(z);
        // Seen only across a gap, so its bricks may be coarse.
        b.Paint(AlleyWall, RooftopAtlas.Brick).Tiling(11f, cells: 1)
            .Box(new Vector3(EavesX * 2f, alleyDepth, 0.5f), Place.At(0f, y - alleyDepth * 0.5f - 0.3f, z + facing * 0.25f), bevel: 0f)
            .Paint(RooftopAtlas.Bone, RooftopAtlas.Flags);
        if (lip)
        {
            b.Box(new Vector3(FloorHalfWidth * 2f, 0.22f, 0.7f), Place.At(0f, y + 0.06f, z + facing * 0.3f), bevel: 0.06f, jitter: 0.02f,
                seed: seed + (int)z);
        }
        else
        {
            b.Box(new Vector3(FloorHalfWidth * 2f, 0.3f, 0.04f), Place.At(0f, y - 0.2f, z - facing * 0.02f), bevel: 0f);
        }
    }

    /// <summary>One unbroken stretch of roof, in the tilted floor's space, from <paramref name="z0"/> to <paramref name="z1"/>.</summary>
    private static void Roof(MeshBuilder b, float z0, float z1, float slabDepth, int seed)
    {
        var length = z1 - z0;
        var mid = (z0 + z1) * 0.5f;
        b.Paint(RooftopAtlas.Terrace, RooftopAtlas.Flags).Tiling(RooftopAtlas.SurfaceRepeat, cells: 1)
            .Box(new Vector3(FloorHalfWidth * 2f, slabDepth, length + 0.04f), Place.At(0f, -slabDepth * 0.5f, mid), bevel: 0f);
        b.Paint(RooftopAtlas.Sandstone.Shade(0.8f), RooftopAtlas.Flags).Tiling(RooftopAtlas.SurfaceRepeat, cells: 1);
        for (var side = -1; side <= 1; side += 2)
            b.Box(new Vector3(0.4f, 0.16f, length), Place.At(side * (ChunkShape.HalfWidth - 0.2f), 0.08f, mid), bevel: 0f);

        var dice = new Rng(ChunkNoise.Seed(seed, 41 + (int)(z0 * 3f)));
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * (ChunkShape.HalfWidth + RooftopChunk.ParapetThickness * 0.5f);
            b.Paint(RooftopAtlas.Stone, RooftopAtlas.Brick).Tiling(RooftopAtlas.SurfaceRepeat, cells: 1)
                .Box(new Vector3(RooftopChunk.ParapetThickness, RooftopChunk.ParapetHeight + slabDepth, length),
                    Place.At(x, (RooftopChunk.ParapetHeight - slabDepth) * 0.5f, mid), bevel: 0f);
            b.Paint(RooftopAtlas.Sandstone, RooftopAtlas.Flags);
            var stones = Math.Max(1, (int)MathF.Round(length / 8f));
            var each = length / stones;
            for (var k = 0; k < stones; k++)
            {
                b.Box(new Vector3(RooftopChunk.ParapetThickness + 0.16f, 0.16f, each - 0.06f),
                    Place.At(x + dice.Range(-0.03f, 0.03f), RooftopChunk.ParapetHeight + 0.08f, z0 + each * (k + 0.5f))
                        .Turned(0f, dice.Range(-1.2f, 1.2f), dice.Range(-1f, 1f)),
                    bevel: 0f, jitter: 0.015f, seed: seed * 16 + k + side);
            }

            // The roof beyond: clay tiles from behind the parapet to the eaves, a gutter, then the house wall.
            var top = new Vector3(side * (ChunkShape.HalfWidth + RooftopChunk.ParapetThickness), RooftopChunk.ParapetHeight * 0.55f, z0);
            var eaves = new Vector3(side * EavesX, EavesY, z0);
            var along = new Vector3(0f, 0f, length);
            b.Paint(seed % 3 == 2 ? RooftopAtlas.Slate : RooftopAtlas.RoofTile, RooftopAtlas.Tiles).Tiling(RooftopAtlas.SurfaceRepeat * 0.75f, cells: 1);
            b.BeginShape(null, Vector3.Min(top, eaves), Vector3.Max(top, eaves) + along);
            b.FacetToward(new Vector3(side * 0.55f, 1f, 0f), [top, top + along, eaves + along, eaves]);
            b.EndShape();
            b.Paint(RooftopAtlas.Iron).Tiling(ChunkShape.Length, cells: 1)
                .Box(new Vector3(0.3f, 0.22f, length), Place.At(side * (EavesX + 0.1f), EavesY - 0.05f, mid), bevel: 0.05f);
            var foot = eaves with { X = side * (EavesX - 0.2f), Y = EavesY - 0.1f };
            var drop = new Vector3(0f, WallDrop, 0f);
            b.Paint(RooftopAtlas.SootyBrick, RooftopAtlas.Brick).Tiling(RooftopAtlas.SurfaceRepeat, cells: 1);
            b.BeginShape(null, Vector3.Min(foot - drop, foot), Vector3.Max(foot - drop, foot) + along);
            b.FacetToward(new Vector3(side, 0f, 0f), [foot, foot + along, foot - drop + along, foot - drop]);
            b.EndShape();
        }
    }

    /// <summary>Boards laid side by side from roof to roof, strapped with iron, <paramref name="size"/> in units,
    /// centred at their top face.</summary>
    public static Mesh Boards(Vector3 size)
    {
        var b = new MeshBuilder("Rooftop boards").Tiling(RooftopAtlas.Repeat, cells: 1);
        var count = Math.Max(1, (int)MathF.Round(size.X / 0.9f));
        var each = size.X / count;
        for (var k = 0; k < count; k++)
        {
            var tone = k % 2 == 0 ? RooftopAtlas.Wood : RooftopAtlas.Wood.Shade(0.88f);
            b.Paint(tone, RooftopAtlas.Boards)
                .Box(new Vector3(each - 0.05f, size.Y, size.Z), Place.At(-size.X * 0.5f + each * (k + 0.5f), -size.Y * 0.5f, 0f), bevel: 0f,
                    jitter: 0.03f, seed: k + 3);
        }

        b.Paint(RooftopAtlas.Iron, RooftopPaint.Plain);
        for (var z = -size.Z * 0.5f + 1f; z < size.Z * 0.5f; z += 3f)
            b.Box(new Vector3(size.X + 0.1f, size.Y * 0.4f, 0.25f), Place.At(0f, -size.Y * 0.5f, z), bevel: 0f);
        return b.Build();
    }
}
