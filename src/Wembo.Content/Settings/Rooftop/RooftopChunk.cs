using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// The floor and walls of one 16 by 16 stretch of flat roof, in chunk space: x across (inner walls at x = +-8), y up
/// from the running surface at 0, z along the track from 0 to 16. Sandstone flags between brick parapets with
/// coping stones; beyond each parapet a tiled roof falls away to the eaves and the house wall drops out of sight, so
/// the runner is plainly high up. Shade is baked in: dark along the kerbs and at the foot of the parapets. Where two
/// chunks meet, floor, parapets and slopes share one profile whatever their seeds, so the seam is closed.
/// </summary>
public static class RooftopChunk
{
    public const float Length = 16f;
    public const float HalfWidth = 8f;

    public const float ParapetHeight = 1.05f;
    public const float ParapetThickness = 0.5f;

    /// <summary>Where the roof slope beyond a parapet ends, across and down, and how far the house wall drops under it.</summary>
    private const float EavesX = 14f;
    private const float EavesY = -3.6f;
    private const float WallDrop = 16f;

    /// <summary>How far the floor runs under the parapets, past x = +-8.</summary>
    private const float FloorOverlap = 0.3f;

    private static readonly AmbientShade ParapetShade = new(FootHeight: 0.9f, FootShade: 0.45f, CornerReach: 0f, CornerShade: 0f,
        UnderShade: 0.6f);

    /// <summary>The terrace and its kerbs along the parapets.</summary>
    public static Mesh Floor(IReadOnlyList<Glow> lights)
    {
        var half = HalfWidth + FloorOverlap;
        var b = new MeshBuilder("Rooftop floor").Tiling(RooftopAtlas.SurfaceRepeat, cells: 2).Paint(RooftopAtlas.Terrace, RooftopAtlas.Flags);
        b.BeginShape(null, new Vector3(-half, -0.1f, 0f), new Vector3(half, 0f, Length));
        b.FacetToward(Vector3.UnitY, [new(-half, 0f, 0f), new(half, 0f, 0f), new(half, 0f, Length), new(-half, 0f, Length)]);
        b.EndShape();

        // Kerbs at the parapets' feet: they darken the flags beside them, as a wall's foot does.
        b.Paint(RooftopAtlas.Sandstone.Shade(0.8f), RooftopAtlas.Flags).Tiling(RooftopAtlas.SurfaceRepeat, cells: 1);
        for (var side = -1; side <= 1; side += 2)
            b.Box(new Vector3(0.4f, 0.16f, Length), Place.At(side * (HalfWidth - 0.2f), 0.08f, Length * 0.5f), bevel: 0.04f);

        foreach (var light in lights)
            b.AddGlow(light.Point, light.Radius, light.Color);
        return b.Build();
    }

    /// <summary>Both parapets with their coping, the roof slopes beyond and the house walls under the eaves.</summary>
    public static Mesh Walls(int seed, IReadOnlyList<Glow> lights)
    {
        var b = new MeshBuilder("Rooftop walls").Shade(ParapetShade).Tiling(RooftopAtlas.Repeat, cells: 1);
        var dice = new Rng(ChunkNoise.Seed(seed, 23));
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * (HalfWidth + ParapetThickness * 0.5f);
            b.Paint(RooftopAtlas.Stone, RooftopAtlas.Brick).Tiling(RooftopAtlas.SurfaceRepeat, cells: 1)
                .Box(new Vector3(ParapetThickness, ParapetHeight, Length), Place.At(x, ParapetHeight * 0.5f, Length * 0.5f), bevel: 0.03f);

            // Coping stones, each set a little crooked; kept inside the chunk so the seams stay clean.
            b.Paint(RooftopAtlas.Sandstone, RooftopAtlas.Flags).Tiling(RooftopAtlas.SurfaceRepeat, cells: 1);
            for (var k = 0; k < 4; k++)
            {
                b.Box(new Vector3(ParapetThickness + 0.16f, 0.16f, 3.94f),
                    Place.At(x + dice.Range(-0.03f, 0.03f), ParapetHeight + 0.08f, k * 4f + 2f).Turned(0f, dice.Range(-1.2f, 1.2f), dice.Range(-1f, 1f)),
                    bevel: 0.04f, jitter: 0.015f, seed: seed * 16 + k + side);
            }

            // The roof beyond: clay tiles falling from behind the parapet to the eaves, a gutter, then the house wall.
            var top = new Vector3(side * (HalfWidth + ParapetThickness), ParapetHeight * 0.55f, 0f);
            var eaves = new Vector3(side * EavesX, EavesY, 0f);
            var along = new Vector3(0f, 0f, Length);
            b.Paint(RooftopAtlas.RoofTile, RooftopAtlas.Tiles).Tiling(RooftopAtlas.SurfaceRepeat * 0.75f, cells: 1);
            b.BeginShape(null, Vector3.Min(top, eaves), Vector3.Max(top, eaves) + along);
            b.FacetToward(new Vector3(side * 0.55f, 1f, 0f), [top, top + along, eaves + along, eaves]);
            b.EndShape();
            b.Paint(RooftopAtlas.Iron).Tiling(Length, cells: 1)
                .Box(new Vector3(0.3f, 0.22f, Length), Place.At(side * (EavesX + 0.1f), EavesY - 0.05f, Length * 0.5f), bevel: 0.05f);
            var foot = eaves with { X = side * (EavesX - 0.2f) };
            b.Paint(RooftopAtlas.SootyBrick, RooftopAtlas.Brick).Tiling(RooftopAtlas.SurfaceRepeat, cells: 1);
            b.BeginShape(null, Vector3.Min(foot, foot - new Vector3(0f, WallDrop, 0f)), Vector3.Max(foot, foot) + along);
            b.FacetToward(new Vector3(side, 0f, 0f), [foot - new Vector3(0f, 0.1f, 0f), foot - new Vector3(0f, 0.1f, 0f) + along,
                foot - new Vector3(0f, WallDrop, 0f) + along, foot - new Vector3(0f, WallDrop, 0f)]);
            b.EndShape();
            b.Tiling(RooftopAtlas.Repeat, cells: 1);
        }

        foreach (var light in lights)
            b.AddGlow(light.Point, light.Radius, light.Color);
        return b.Build();
    }
}
