using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// The furniture of the rooftops, each piece standing at its own origin and facing +z: chimneys with their pots,
/// neighbouring gables with a lit window, far spires, washing lines strung across the roof, weather vanes, pigeons
/// on the coping and the far city below. Each takes a seed so that no two look alike, and keeps within a few hundred
/// triangles.
/// </summary>
public static class RooftopFurniture
{
    private const float WindowGlowRadius = 3.5f;

    /// <summary>A brick stack with a sandstone cap and two or three clay pots, 3 to 4 tall.</summary>
    public static Furnishing Chimney(int seed)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 101));
        var height = dice.Range(2.6f, 3.6f);
        var width = dice.Range(1.1f, 1.6f);
        var b = new MeshBuilder("Chimney").Tiling(RooftopAtlas.Repeat, cells: 1).Paint(RooftopAtlas.Stone, RooftopAtlas.Brick)
            .Box(new Vector3(width, height, 1.0f), Place.At(0f, height * 0.5f, 0f).Turned(0f, 0f, dice.Range(-1.5f, 1.5f)), bevel: 0.05f,
                taper: 0.04f, jitter: 0.04f, seed: seed)
            .Paint(RooftopAtlas.SootyBrick, RooftopAtlas.Brick)
            .Box(new Vector3(width + 0.1f, 0.3f, 1.1f), Place.At(0f, height - 0.45f, 0f), bevel: 0.04f, jitter: 0.02f, seed: seed + 1)
            .Paint(RooftopAtlas.Sandstone, RooftopAtlas.Flags)
            .Box(new Vector3(width + 0.3f, 0.16f, 1.3f), Place.At(0f, height + 0.05f, 0f), bevel: 0.04f, jitter: 0.02f, seed: seed + 2);
        var pots = width > 1.35f ? 3 : 2;
        for (var k = 0; k < pots; k++)
        {
            var x = (k - (pots - 1) * 0.5f) * (width / pots);
            var tall = dice.Range(0.5f, 0.85f);
            b.Paint(Color.Lerp(RooftopAtlas.RoofTile, RooftopAtlas.SootyBrick, dice.Range(0f, 0.5f)), RooftopAtlas.Tiles)
                .Lathe([new(0.2f, 0f), new(0.16f, tall * 0.6f), new(0.19f, tall), new(0.13f, tall + 0.05f)],
                    Place.At(x, height + 0.13f, dice.Range(-0.05f, 0.05f)), segments: 5);
        }

        return new Furnishing("Chimney", b.Build());
    }

    /// <summary>
    /// The gable end of a neighbouring house, seen across its roof: a brick wall with a lit window under a tiled roof
    /// whose ridge runs along x, set beyond a parapet. Its origin is its foot, on the level of the running surface.
    /// </summary>
    public static Furnishing Gable(int seed)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 211));
        var width = dice.Range(5f, 6.5f);
        var eaves = dice.Range(3f, 4.2f);
        var ridge = eaves + width * 0.45f;
        var depth = dice.Range(4f, 6f);
        var b = new MeshBuilder("Gable").Tiling(RooftopAtlas.SurfaceRepeat * 0.75f, cells: 1).Paint(RooftopAtlas.Stone, RooftopAtlas.Brick);
        b.Extrude([new(-width * 0.5f, -2f), new(width * 0.5f, -2f), new(width * 0.5f, eaves), new(0f, ridge), new(-width * 0.5f, eaves)], depth,
            Place.At(0f, 0f, 0f), bevel: 0.06f);
        // Two roof planes meeting at the ridge, overhanging the wall a little.
        var slope = MathF.Atan2(ridge - eaves, width * 0.5f) * Mathx.Rad2Deg;
        var run = MathF.Sqrt(MathF.Pow(width * 0.5f + 0.4f, 2f) + MathF.Pow(ridge - eaves + 0.3f, 2f));
        b.Paint(seed % 2 == 0 ? RooftopAtlas.RoofTile : RooftopAtlas.Slate, RooftopAtlas.Tiles);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(run, 0.2f, depth + 0.6f),
                Place.At(side * (width * 0.25f), (eaves + ridge) * 0.5f + 0.12f, 0f).Turned(0f, 0f, -side * slope), bevel: 0.04f, jitter: 0.03f,
                seed: seed + side);
        }

        b.Paint(RooftopAtlas.Sandstone, RooftopAtlas.Flags)
            .Box(new Vector3(0.3f, 0.3f, depth + 0.7f), Place.At(0f, ridge + 0.2f, 0f), bevel: 0.05f);

        // The window: a painted frame and sill, the pane glowing on its own light.
        var window = new Vector3(dice.Range(-0.6f, 0.6f), eaves - 0.6f, -depth * 0.5f - 0.06f);
        b.Paint(RooftopAtlas.Bone, RooftopAtlas.Flags)
            .Box(new Vector3(1.2f, 1.6f, 0.12f), Place.At(window), bevel: 0.03f)
            .Box(new Vector3(1.5f, 0.15f, 0.3f), Place.At(window + new Vector3(0f, -0.85f, -0.05f)), bevel: 0.03f)
            .Slot(SettingObjects.GlowSlot).Paint(RooftopAtlas.Window)
            .Box(new Vector3(0.9f, 1.3f, 0.06f), Place.At(window + new Vector3(0f, 0f, -0.05f)), bevel: 0f)
            .Slot(SettingObjects.AtlasSlot).Paint(RooftopAtlas.Copper, RooftopAtlas.Boards);
        for (var side = -1; side <= 1; side += 2)
            b.Box(new Vector3(0.5f, 1.55f, 0.08f), Place.At(window + new Vector3(side * 0.9f, 0f, -0.06f)).Turned(0f, side * 20f, 0f), bevel: 0.02f);
        b.Paint(RooftopAtlas.Iron).Box(new Vector3(0.08f, 0.8f, 0.08f), Place.At(window + new Vector3(0f, 0f, -0.08f)), bevel: 0f);
        var glow = window + new Vector3(0f, 0f, -0.6f);
        b.AddGlow(glow, 1.8f, RooftopAtlas.Window);
        return new Furnishing("Gable", b.Build(), [new Glow(glow, WindowGlowRadius, RooftopAtlas.Window)]);
    }

    /// <summary>A slender tower with a tall copper spire and a gilt ball, for the middle distance; 16 to 20 tall from its origin.</summary>
    public static Furnishing Spire(int seed)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 307));
        var tower = dice.Range(9f, 12f);
        var radius = dice.Range(1.6f, 2.2f);
        var b = new MeshBuilder("Spire").Tiling(RooftopAtlas.SurfaceRepeat, cells: 1).Paint(RooftopAtlas.Sandstone, RooftopAtlas.Flags)
            .Lathe([new(radius * 1.1f, 0f), new(radius, 0.6f), new(radius * 0.94f, tower), new(radius * 1.12f, tower + 0.3f), new(radius * 1.12f, tower + 0.6f)],
                segments: 8, smooth: false)
            .Paint(RooftopAtlas.Copper, RooftopAtlas.Tiles).Tiling(RooftopAtlas.Repeat, cells: 1)
            .Lathe([new(radius * 1.2f, tower + 0.6f), new(radius * 0.75f, tower + 2.2f), new(0.08f, tower + 7.5f)], segments: 8, smooth: false)
            .Paint(RooftopAtlas.Gold).Sphere(0.28f, Place.At(0f, tower + 7.7f, 0f), segments: 6, rings: 4)
            .Box(new Vector3(0.06f, 1.1f, 0.06f), Place.At(0f, tower + 8.3f, 0f), bevel: 0f);
        // Tall lit windows in the belfry, one on each face the runner can see.
        b.Slot(SettingObjects.GlowSlot).Paint(RooftopAtlas.Window);
        for (var k = 0; k < 4; k++)
        {
            var angle = MathF.Tau * (k + 0.5f) / 8f * 2f;
            var at = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (radius * 0.9f) + new Vector3(0f, tower - 2f, 0f);
            b.Box(new Vector3(0.45f, 1.6f, 0.2f), Place.At(at).Turned(0f, 90f - angle * Mathx.Rad2Deg, 0f), bevel: 0f);
        }

        return new Furnishing("Spire", b.Slot(SettingObjects.AtlasSlot).Build());
    }

    /// <summary>
    /// A washing line strung across the roof between two posts at x = +-7.6, sagging over the runner's head, hung with
    /// shirts, sheets and socks in bone, teal, mustard and sky blue.
    /// </summary>
    public static Furnishing WashingLine(int seed)
    {
        const float postX = 7.6f;
        const float postHeight = 4.9f;
        const float sag = 0.5f;
        var dice = new Rng(ChunkNoise.Seed(seed, 401));
        var b = new MeshBuilder("Washing line").Tiling(RooftopAtlas.SurfaceRepeat, cells: 1).Paint(RooftopAtlas.Wood, RooftopAtlas.Boards);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(0.18f, postHeight, 0.18f), Place.At(side * postX, postHeight * 0.5f, 0f).Turned(dice.Range(-2f, 2f), 0f, side * 2f),
                bevel: 0.03f, taper: 0.15f, jitter: 0.02f, seed: seed + side);
            b.Box(new Vector3(0.7f, 0.1f, 0.1f), Place.At(side * (postX - 0.2f), postHeight - 0.2f, 0f), bevel: 0.02f);
        }

        var line = new Vector3[9];
        var radii = new float[9];
        for (var k = 0; k < line.Length; k++)
        {
            var t = k / (float)(line.Length - 1);
            line[k] = new Vector3(-postX + 2f * postX * t, LineHeight(t, postHeight - 0.25f, sag), 0f);
            radii[k] = 0.025f;
        }

        b.Paint(RooftopAtlas.Bone).Tube(line, radii, sides: 3);
        Color[] cloth = [RooftopAtlas.Bone, RooftopAtlas.Copper, RooftopAtlas.Mustard, RooftopAtlas.PaleBlue, Color.Hex("#E8D8F0")];
        b.Slot(SettingObjects.PlainSlot);
        for (var x = -postX + 0.9f; x < postX - 0.8f;)
        {
            var t = (x + postX) / (2f * postX);
            var y = LineHeight(t, postHeight - 0.25f, sag);
            var kind = dice.Range(0, 4);
            var colour = cloth[dice.Range(0, cloth.Length)];
            var swing = Place.At(x, y, 0f).Turned(dice.Range(-8f, 8f), 0f, dice.Range(-4f, 4f));
            float width;
            if (kind == 0)
            {
                width = 1.6f;
                b.Paint(colour).Box(new Vector3(width, 1.05f, 0.04f), swing with { Position = swing.Position + new Vector3(width * 0.5f, -0.5f, 0f) }, bevel: 0f,
                    jitter: 0.03f, seed: seed + (int)(x * 10f));
            }
            else if (kind == 1)
            {
                width = 0.3f;
                b.Paint(colour).Extrude([new(0f, 0f), new(0.16f, 0f), new(0.16f, -0.36f), new(0.3f, -0.46f), new(0.27f, -0.55f), new(0.02f, -0.5f)], 0.05f,
                    swing, bevel: 0f);
            }
            else
            {
                width = 1.1f;
                b.Paint(colour).Extrude(
                    [new(0f, 0f), new(0.35f, 0.02f), new(0.55f, -0.08f), new(0.75f, 0.02f), new(1.1f, 0f), new(1.15f, -0.3f), new(0.9f, -0.35f),
                        new(0.88f, -0.85f), new(0.22f, -0.85f), new(0.2f, -0.35f), new(-0.05f, -0.3f)], 0.05f, swing, bevel: 0f);
            }

            // Pegs where each piece meets the line.
            b.Paint(RooftopAtlas.Wood).Box(new Vector3(0.04f, 0.12f, 0.07f), Place.At(x + 0.05f, y, 0f), bevel: 0f);
            x += width + dice.Range(0.25f, 0.6f);
        }

        return new Furnishing("Washing line", b.Slot(SettingObjects.AtlasSlot).Build());
    }

    /// <summary>A weather vane on a little leaded turret: a cockerel and its arrow over the four points, turned by the seed.</summary>
    public static Furnishing WeatherVane(int seed)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 503));
        var b = new MeshBuilder("Weather vane").Tiling(RooftopAtlas.Repeat, cells: 1).Paint(RooftopAtlas.Stone, RooftopAtlas.Brick)
            .Box(new Vector3(1.3f, 1.5f, 1.3f), Place.At(0f, 0.75f, 0f), bevel: 0.05f, jitter: 0.03f, seed: seed)
            .Paint(RooftopAtlas.Copper, RooftopAtlas.Tiles)
            .Lathe([new(1.0f, 1.5f), new(0.7f, 1.9f), new(0.05f, 2.6f)], segments: 4, smooth: false)
            .Paint(RooftopAtlas.Iron).Box(new Vector3(0.06f, 1.6f, 0.06f), Place.At(0f, 3.3f, 0f), bevel: 0f)
            .Box(new Vector3(0.9f, 0.04f, 0.04f), Place.At(0f, 3.1f, 0f), bevel: 0f)
            .Box(new Vector3(0.04f, 0.04f, 0.9f), Place.At(0f, 3.1f, 0f), bevel: 0f);
        var turn = dice.Range(0f, 360f);
        b.Paint(RooftopAtlas.Gold).Group(Place.At(0f, 3.85f, 0f).Turned(0f, turn, 0f), v => v
            .Extrude([new(-0.7f, 0f), new(0.45f, 0f), new(0.45f, 0.1f), new(0.7f, 0f), new(0.45f, -0.1f), new(0.45f, -0.02f), new(-0.7f, -0.02f)], 0.03f,
                bevel: 0f)
            .Extrude([new(-0.3f, 0.05f), new(0.2f, 0.05f), new(0.3f, 0.2f), new(0.4f, 0.42f), new(0.3f, 0.5f), new(0.22f, 0.38f), new(0.05f, 0.3f),
                new(-0.15f, 0.55f), new(-0.35f, 0.5f), new(-0.3f, 0.3f)], 0.04f, bevel: 0.005f));
        return new Furnishing("Weather vane", b.Build());
    }

    /// <summary>A few plump pigeons along a parapet's coping, 1.15 up, facing every way.</summary>
    public static Furnishing Pigeons(int seed)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 601));
        var b = new MeshBuilder("Pigeons").Slot(SettingObjects.PlainSlot);
        var count = dice.Range(2, 4);
        for (var k = 0; k < count; k++)
        {
            var at = Place.At(0f, RooftopChunk.ParapetHeight + 0.16f, k * dice.Range(0.6f, 1.1f)).Turned(0f, dice.Range(0f, 360f), 0f);
            b.Group(at, p => p
                .Paint(RooftopAtlas.Pigeon).Sphere(new Vector3(0.13f, 0.14f, 0.2f), Place.At(0f, 0.15f, 0f).Turned(-15f, 0f, 0f), segments: 6, rings: 4)
                .Paint(RooftopAtlas.Pigeon.Shade(0.8f)).Sphere(0.085f, Place.At(0f, 0.32f, 0.13f), segments: 5, rings: 3)
                .Paint(Color.Hex("#5C9A8A")).Sphere(new Vector3(0.1f, 0.06f, 0.08f), Place.At(0f, 0.25f, 0.1f), segments: 5, rings: 3)
                .Paint(Color.Hex("#E8A050")).Cone(0.025f, 0.08f, Place.At(0f, 0.31f, 0.23f).Turned(90f, 0f, 0f), segments: 4)
                .Paint(RooftopAtlas.Pigeon.Shade(0.6f)).Box(new Vector3(0.14f, 0.03f, 0.2f), Place.At(0f, 0.12f, -0.24f).Turned(-20f, 0f, 0f), bevel: 0f)
                .Paint(Color.Hex("#D86060")).Box(new Vector3(0.02f, 0.06f, 0.02f), Place.At(-0.05f, 0.02f, 0f), bevel: 0f)
                .Box(new Vector3(0.02f, 0.06f, 0.02f), Place.At(0.05f, 0.02f, 0f), bevel: 0f));
        }

        return new Furnishing("Pigeons", b.Slot(SettingObjects.AtlasSlot).Build());
    }

    /// <summary>
    /// The town far below on both sides: rows of houses with gabled roofs and a few lit windows, from
    /// <paramref name="from"/> out to 30 units beyond it on either side and 16 along z, their roofs well under the running
    /// surface so the runner is plainly above them. One mesh for both sides, so the town costs a chunk one draw a slot.
    /// </summary>
    public static Furnishing DistantRoofs(int seed, float from)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 701));
        var b = new MeshBuilder("Distant roofs").Shade(AmbientShade.None).Tiling(RooftopAtlas.SurfaceRepeat * 2f, cells: 1);
        b.Group(Place.At(from, 0f, 0f), row => TownRow(row, dice));
        b.Group(Place.At(from, 0f, 0f).MirroredX(), row => TownRow(row, dice));
        return new Furnishing("Distant roofs", b.Build());
    }

    /// <summary>One side's row of houses, running out along +x.</summary>
    private static void TownRow(MeshBuilder b, Rng dice)
    {
        for (var k = 0; k < 7; k++)
        {
            var x = 4f + k * 4.5f + dice.Range(-0.8f, 0.8f);
            var z = dice.Range(2f, 14f);
            var top = dice.Range(-12f, -3f) + k * 0.9f;
            var w = dice.Range(3f, 4.5f);
            var d = dice.Range(4f, 7f);
            var wall = top + 20f;
            b.Paint(k % 2 == 0 ? RooftopAtlas.Sandstone.Shade(0.9f) : RooftopAtlas.Stone, k % 2 == 0 ? RooftopAtlas.Flags : RooftopAtlas.Brick)
                .Box(new Vector3(w, wall, d), Place.At(x, top - wall * 0.5f, z), bevel: 0f)
                .Paint(k % 3 == 0 ? RooftopAtlas.Slate : RooftopAtlas.RoofTile, RooftopAtlas.Tiles)
                .Extrude([new(-w * 0.55f, 0f), new(w * 0.55f, 0f), new(0f, w * 0.45f)], d + 0.4f, Place.At(x, top, z), bevel: 0f);
            b.Slot(SettingObjects.GlowSlot).Paint(RooftopAtlas.Window);
            for (var win = 0; win < 2; win++)
            {
                if (dice.Value < 0.5f)
                    b.Box(new Vector3(0.1f, 0.8f, 0.55f), Place.At(x - w * 0.5f - 0.03f, top - 1.2f - win * 2f, z + dice.Range(-d * 0.3f, d * 0.3f)), bevel: 0f);
            }

            b.Slot(SettingObjects.AtlasSlot);
        }
    }

    /// <summary>
    /// The level's end: a bell tower standing across the roof from parapet to parapet, its round-arched door 4 wide and
    /// 5.2 tall open on warm light, bunting in bone and teal strung before it and a copper roof with a gilt ball. The
    /// hero runs into the light at z = 0.
    /// </summary>
    public static Furnishing BellTower(int seed)
    {
        const float half = RooftopChunk.HalfWidth + RooftopChunk.ParapetThickness;
        const float doorWidth = 4f;
        const float doorHeight = 3.2f;
        const float top = 11f;
        var dice = new Rng(ChunkNoise.Seed(seed, 809));
        var b = new MeshBuilder("Bell tower").Tiling(RooftopAtlas.SurfaceRepeat, cells: 1).Paint(RooftopAtlas.Sandstone, RooftopAtlas.Flags);
        var pier = half - doorWidth * 0.5f;
        for (var s = -1; s <= 1; s += 2)
            b.Box(new Vector3(pier, top, 3f), Place.At(s * (doorWidth * 0.5f + pier * 0.5f), top * 0.5f, 1.5f), bevel: 0.08f, jitter: 0.04f, seed: seed + s);
        var archTop = doorHeight + doorWidth * 0.5f;
        b.Box(new Vector3(doorWidth + 0.2f, top - archTop, 3f), Place.At(0f, archTop + (top - archTop) * 0.5f, 1.5f), bevel: 0.08f, seed: seed + 3);

        // The door's surround: a slab with a round-headed opening cut in it, ringed by wedge stones in brick.
        const int arc = 8;
        var radius = doorWidth * 0.5f;
        var opening = new List<Vector2> { new(-radius, 0f), new(radius, 0f) };
        for (var k = 0; k <= arc; k++)
        {
            var angle = MathF.PI * k / arc;
            opening.Add(new Vector2(MathF.Cos(angle) * radius, doorHeight + MathF.Sin(angle) * radius));
        }

        var surround = new List<Vector2> { new(-radius - 0.9f, 0f), new(-radius, 0f) };
        for (var k = opening.Count - 1; k >= 2; k--)
            surround.Add(opening[k]);
        surround.AddRange([new(radius, 0f), new(radius + 0.9f, 0f), new(radius + 0.9f, archTop + 0.9f), new(-radius - 0.9f, archTop + 0.9f)]);
        b.Extrude(surround.ToArray(), 0.5f, Place.At(0f, 0f, -0.2f), bevel: 0.05f);
        b.Paint(RooftopAtlas.Stone, RooftopAtlas.Brick).Tiling(RooftopAtlas.Repeat, cells: 1);
        const int stones = 9;
        for (var k = 0; k < stones; k++)
        {
            var angle = MathF.PI * (k + 0.5f) / stones;
            var at = new Vector3(MathF.Cos(angle) * (radius + 0.35f), doorHeight + MathF.Sin(angle) * (radius + 0.35f), -0.5f);
            b.Box(new Vector3(0.62f, 0.75f, 0.25f), Place.At(at).Turned(0f, 0f, angle * Mathx.Rad2Deg - 90f), bevel: 0.05f, jitter: 0.02f, seed: seed + 20 + k);
        }

        // A cornice, and the copper roof with its ball.
        b.Paint(RooftopAtlas.Sandstone, RooftopAtlas.Flags).Tiling(RooftopAtlas.SurfaceRepeat, cells: 1)
            .Box(new Vector3(2f * half + 0.6f, 0.35f, 3.5f), Place.At(0f, top + 0.1f, 1.5f), bevel: 0.08f)
            .Paint(RooftopAtlas.Copper, RooftopAtlas.Tiles)
            .Lathe([new(half * 0.75f, 0f), new(half * 0.45f, 2f), new(0.1f, 5.3f)], Place.At(0f, top + 0.25f, 1.5f).Scaled(new Vector3(1.3f, 1f, 0.45f)).Turned(0f, 45f, 0f),
                segments: 4, smooth: false)
            .Paint(RooftopAtlas.Gold).Sphere(0.35f, Place.At(0f, top + 5.7f, 1.5f), segments: 6, rings: 4);

        // The doorway's light, round-headed like its opening, and two belfry slots.
        b.Slot(SettingObjects.GlowSlot).Paint(RooftopAtlas.Window)
            .Extrude(opening.ToArray(), 0.1f, Place.At(0f, 0f, 0.4f), bevel: 0f)
            .Box(new Vector3(0.7f, 1.8f, 0.1f), Place.At(-3.4f, top - 2.5f, -0.04f), bevel: 0f)
            .Box(new Vector3(0.7f, 1.8f, 0.1f), Place.At(3.4f, top - 2.5f, -0.04f), bevel: 0f);

        // Bunting across the door, a pennant a stride.
        var line = new Vector3[7];
        var radii = new float[7];
        for (var k = 0; k < line.Length; k++)
        {
            var t = k / (float)(line.Length - 1);
            line[k] = new Vector3(-half + 2f * half * t, LineHeight(t, 8.2f, 0.9f), -0.3f);
            radii[k] = 0.03f;
        }

        b.Slot(SettingObjects.PlainSlot).Paint(RooftopAtlas.Bone).Tube(line, radii, sides: 3);
        for (var k = 0; k < 11; k++)
        {
            var t = (k + 0.5f) / 11f;
            var at = new Vector3(-half + 2f * half * t, LineHeight(t, 8.2f, 0.9f), -0.3f);
            b.Paint(k % 2 == 0 ? RooftopAtlas.Bone : RooftopAtlas.Copper)
                .Extrude([new(-0.35f, 0f), new(0.35f, 0f), new(0f, -0.75f)], 0.03f, Place.At(at).Turned(dice.Range(-8f, 8f), 0f, 0f), bevel: 0f);
        }

        var glow = new Vector3(0f, doorHeight, -0.6f);
        b.Slot(SettingObjects.AtlasSlot).AddGlow(glow, 4f, RooftopAtlas.Window);
        return new Furnishing("Bell tower", b.Build(), [new Glow(glow, 7f, RooftopAtlas.Window)]);
    }

    /// <summary>
    /// A skylight on the flat roof: a sandstone kerb and a pitched iron frame of four panes, lit from the room below.
    /// 2.6 long along z, 1.8 across and 0.9 high, standing on its origin.
    /// </summary>
    public static Furnishing Skylight(int seed)
    {
        const float length = 2.6f;
        const float width = 1.8f;
        const float kerb = 0.35f;
        var dice = new Rng(ChunkNoise.Seed(seed, 907));
        var b = new MeshBuilder("Skylight").Tiling(RooftopAtlas.Repeat, cells: 1).Paint(RooftopAtlas.Sandstone.Shade(0.9f), RooftopAtlas.Flags)
            .Box(new Vector3(width, kerb, length), Place.At(0f, kerb * 0.5f, 0f).Turned(0f, dice.Range(-2f, 2f), 0f), bevel: 0.05f, jitter: 0.02f, seed: seed);
        // Two glazed slopes meeting at a ridge, each cut into two panes by an iron bar.
        const float rise = 0.55f;
        var slope = MathF.Atan2(rise, width * 0.5f) * Mathx.Rad2Deg;
        var run = MathF.Sqrt(rise * rise + width * width * 0.25f);
        for (var side = -1; side <= 1; side += 2)
        {
            var at = new Vector3(side * width * 0.25f, kerb + rise * 0.5f, 0f);
            b.Slot(SettingObjects.GlowSlot).Paint(Color.Lerp(RooftopAtlas.Window, RooftopAtlas.PaleBlue, 0.55f))
                .Box(new Vector3(run, 0.04f, length - 0.2f), Place.At(at).Turned(0f, 0f, -side * slope), bevel: 0f)
                .Slot(SettingObjects.AtlasSlot).Paint(RooftopAtlas.Iron)
                .Box(new Vector3(run + 0.05f, 0.07f, 0.07f), Place.At(at + new Vector3(0f, 0.03f, 0f)).Turned(0f, 0f, -side * slope), bevel: 0f)
                .Box(new Vector3(run + 0.05f, 0.07f, 0.07f), Place.At(at + new Vector3(0f, 0.03f, length * 0.5f - 0.1f)).Turned(0f, 0f, -side * slope), bevel: 0f)
                .Box(new Vector3(run + 0.05f, 0.07f, 0.07f), Place.At(at + new Vector3(0f, 0.03f, -length * 0.5f + 0.1f)).Turned(0f, 0f, -side * slope), bevel: 0f);
        }

        b.Box(new Vector3(0.1f, 0.1f, length), Place.At(0f, kerb + rise + 0.02f, 0f), bevel: 0f);
        var glow = new Vector3(0f, kerb + 0.2f, 0f);
        return new Furnishing("Skylight", b.Build(), [new Glow(glow, 2.5f, RooftopAtlas.Window)]);
    }

    /// <summary>Height of a line hung between two points at <paramref name="top"/>, at 0..1 along it.</summary>
    private static float LineHeight(float t, float top, float sag) => top - 4f * t * (1f - t) * sag;
}
