using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Caves;

/// <summary>
/// The furniture of the old mine, each piece standing at its own origin on the floor and facing +z: glowing crystal
/// clusters and mushrooms, timber frames that span the tunnel, props and crates, a rope bridge, lava pools and rails
/// with a cart. Each takes a seed so that no two look alike, and keeps within a few hundred triangles.
/// </summary>
public static class CavesFurniture
{
    private const float CrystalGlowRadius = 5f;
    private const float LanternGlowRadius = 6f;
    private const float LavaGlowRadius = 7f;

    /// <summary>Size of the lava surface's cells, fine enough to carry its baked swirls, in units.</summary>
    private const float LavaCell = 0.8f;

    /// <summary>Tall crystals leaning out of a rock, glowing teal (or, now and then, ember orange).</summary>
    public static Furnishing CrystalCluster(int seed)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 101));
        var ember = seed % 4 == 3;
        var colour = ember ? CavesAtlas.Lava : CavesAtlas.Crystal;
        var b = new MeshBuilder("Crystal cluster").Tiling(CavesAtlas.Repeat, cells: 1)
            .Paint(CavesAtlas.DampStone, CavesAtlas.Ore)
            .Sphere(new Vector3(1.1f, 0.55f, 0.9f), Place.At(0f, 0.1f, 0f).Turned(0f, dice.Range(0f, 90f), 0f), segments: 7, rings: 4,
                smooth: false)
            .Slot(1);
        var count = dice.Range(5, 8);
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.Tau * i / count + dice.Range(-0.3f, 0.3f);
            var reach = i == 0 ? 0f : dice.Range(0.25f, 0.7f);
            var height = i == 0 ? dice.Range(1.9f, 2.5f) : dice.Range(0.8f, 1.7f);
            var radius = height * dice.Range(0.12f, 0.17f);
            var lean = i == 0 ? dice.Range(-6f, 6f) : dice.Range(18f, 38f);
            b.Paint(Color.Lerp(colour, CavesAtlas.CrystalCore, dice.Range(0f, 0.35f)))
                .Lathe([new(radius * 0.8f, 0f), new(radius, height * 0.15f), new(radius * 0.9f, height), new(0f, height + radius * 1.6f)],
                    Place.At(MathF.Cos(angle) * reach, 0.2f, MathF.Sin(angle) * reach)
                        .Turned(lean * MathF.Sin(angle), dice.Range(0f, 60f), -lean * MathF.Cos(angle)),
                    segments: 6, smooth: false);
        }

        b.Slot(0).AddGlow(new Vector3(0f, 1.1f, 0f), CrystalGlowRadius * 0.5f, colour);
        return new Furnishing("Crystal cluster", b.Build(), [new Glow(new Vector3(0f, 1.2f, 0f), CrystalGlowRadius, colour)]);
    }

    /// <summary>A clump of pale-stemmed mushrooms whose caps glow, the largest as tall as a man.</summary>
    public static Furnishing GlowMushrooms(int seed)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 211));
        var b = new MeshBuilder("Glow mushrooms").Tiling(CavesAtlas.Repeat, cells: 1);
        var count = dice.Range(3, 6);
        for (var i = 0; i < count; i++)
        {
            var height = i == 0 ? dice.Range(1.6f, 2.2f) : dice.Range(0.5f, 1.2f);
            var cap = height * dice.Range(0.38f, 0.5f);
            var at = i == 0 ? Vector3.Zero : new Vector3(dice.Range(-1.1f, 1.1f), 0f, dice.Range(-0.9f, 0.9f));
            var lean = dice.Range(-9f, 9f);
            var stem = height * 0.09f;
            b.Slot(0).Paint(CavesAtlas.MushroomStem, CavesAtlas.Ore)
                .Lathe([new(stem * 1.6f, 0f), new(stem, height * 0.3f), new(stem * 0.85f, height * 0.92f)],
                    Place.At(at).Turned(lean, 0f, -lean * 0.5f), segments: 6)
                .Slot(1).Paint(Color.Lerp(CavesAtlas.MushroomCap, CavesAtlas.Crystal, dice.Range(0f, 0.6f)))
                .Lathe([new(stem * 0.8f, height * 0.82f), new(cap, height * 0.86f), new(cap * 0.85f, height * 0.97f), new(cap * 0.45f, height * 1.07f),
                        new(0f, height * 1.1f)],
                    Place.At(at).Turned(lean, dice.Range(0f, 90f), -lean * 0.5f), segments: 8, smooth: true);
        }

        b.Slot(0).AddGlow(new Vector3(0f, 1.6f, 0f), 3f, CavesAtlas.MushroomCap);
        return new Furnishing("Glow mushrooms", b.Build(), [new Glow(new Vector3(0f, 1.5f, 0f), CrystalGlowRadius * 0.8f, CavesAtlas.MushroomCap)]);
    }

    /// <summary>
    /// A mine frame spanning the tunnel: two crooked posts at x = +-7.3, a cap beam across at 5.6, knee braces, and a
    /// lantern hanging over one side. The hero runs under it.
    /// </summary>
    public static Furnishing MineFrame(int seed)
    {
        const float postX = 7.3f;
        const float beamY = 5.6f;
        var dice = new Rng(ChunkNoise.Seed(seed, 307));
        var b = new MeshBuilder("Mine frame").Tiling(CavesAtlas.Repeat, cells: 1).Paint(CavesAtlas.Wood, CavesAtlas.Timber);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(0.5f, beamY, 0.5f), Place.At(side * postX, beamY * 0.5f, 0f).Turned(dice.Range(-2f, 2f), 0f, side * dice.Range(0.5f, 2.5f)),
                    bevel: 0.06f, taper: 0.08f, jitter: 0.05f, seed: seed + side)
                .Box(new Vector3(0.32f, 2.2f, 0.3f), Place.At(side * (postX - 0.8f), beamY - 0.75f, 0f).Turned(0f, 0f, side * 45f),
                    bevel: 0.04f, jitter: 0.03f, seed: seed + 3 * side);
        }

        b.Box(new Vector3(2f * postX + 1.2f, 0.55f, 0.6f), Place.At(0f, beamY + 0.2f, 0f).Turned(0f, 0f, dice.Range(-1.2f, 1.2f)),
            bevel: 0.07f, jitter: 0.06f, seed: seed + 9);
        b.Paint(CavesAtlas.Iron)
            .Box(new Vector3(0.6f, 0.08f, 0.66f), Place.At(-postX, beamY - 0.2f, 0f), bevel: 0.02f)
            .Box(new Vector3(0.6f, 0.08f, 0.66f), Place.At(postX, beamY - 0.2f, 0f), bevel: 0.02f);

        // The lantern hangs on a chain over one lane, clear of the middle of the track.
        var lanternX = (seed % 2 == 0 ? -1f : 1f) * 4.6f;
        var lamp = new Vector3(lanternX, beamY - 1.4f, 0f);
        b.Box(new Vector3(0.05f, 0.9f, 0.05f), Place.At(lanternX, beamY - 0.55f, 0f), bevel: 0f)
            .Lathe([new(0.05f, 0.36f), new(0.24f, 0.3f), new(0.0f, 0.5f)], Place.At(lamp), segments: 6, smooth: false)
            .Lathe([new(0.2f, -0.32f), new(0.22f, -0.28f), new(0.22f, -0.25f)], Place.At(lamp), segments: 6, smooth: false)
            .Slot(1).Paint(CavesAtlas.Lantern)
            .Lathe([new(0.13f, -0.26f), new(0.19f, -0.05f), new(0.16f, 0.3f)], Place.At(lamp), segments: 6, smooth: false)
            .Slot(0).AddGlow(lamp, 2.4f, CavesAtlas.Lantern);
        return new Furnishing("Mine frame", b.Build(), [new Glow(lamp, LanternGlowRadius, CavesAtlas.Lantern)]);
    }

    /// <summary>Mine clutter for a wall's foot: stacked crates, a barrel, a pick leaning on them, and a prop post.</summary>
    public static Furnishing MineProps(int seed)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 401));
        var b = new MeshBuilder("Mine props").Tiling(CavesAtlas.Repeat, cells: 1).Paint(CavesAtlas.Wood, CavesAtlas.Timber)
            .Box(new Vector3(1.1f, 1.0f, 1.1f), Place.At(0f, 0.5f, 0f).Turned(0f, dice.Range(-15f, 15f), 0f), bevel: 0.07f, jitter: 0.04f, seed: seed)
            .Box(new Vector3(0.9f, 0.8f, 0.9f), Place.At(0.15f, 1.4f, 0.1f).Turned(0f, dice.Range(20f, 45f), 0f), bevel: 0.06f, jitter: 0.04f,
                seed: seed + 1)
            .Paint(CavesAtlas.DarkWood, CavesAtlas.Timber)
            .Box(new Vector3(1.0f, 0.75f, 0.95f), Place.At(-0.1f, 0.38f, 1.4f).Turned(0f, dice.Range(-30f, 30f), 0f), bevel: 0.06f, jitter: 0.05f,
                seed: seed + 2)
            .Lathe([new(0.38f, 0f), new(0.46f, 0.45f), new(0.38f, 0.9f)], Place.At(0.2f, 0f, -1.3f), segments: 9)
            .Paint(CavesAtlas.Iron)
            .Ring(0.42f, 0.035f, Place.At(0.2f, 0.2f, -1.3f), segments: 9, sides: 3)
            .Ring(0.42f, 0.035f, Place.At(0.2f, 0.7f, -1.3f), segments: 9, sides: 3)
            .Paint(CavesAtlas.Wood, CavesAtlas.Timber)
            .Box(new Vector3(0.07f, 1.3f, 0.07f), Place.At(-0.65f, 0.6f, 0.6f).Turned(-18f, 0f, 8f), bevel: 0.015f)
            .Paint(CavesAtlas.Iron)
            .Extrude([new(-0.45f, 0f), new(0f, 0.12f), new(0.45f, 0f), new(0.4f, -0.07f), new(0f, 0.04f), new(-0.4f, -0.07f)], 0.06f,
                Place.At(-0.55f, 1.25f, 0.38f).Turned(-18f, 90f, 8f), bevel: 0.01f);
        return new Furnishing("Mine props", b.Build());
    }

    /// <summary>
    /// A rope bridge 16 long along +z from its origin, 3.2 wide: a sagging deck of planks, rope rails on posts at each
    /// end. It crosses a gap between two chunks' floors.
    /// </summary>
    public static Furnishing RopeBridge(int seed)
    {
        const float length = 16f;
        const float width = 3.2f;
        const float sag = 0.5f;
        var dice = new Rng(ChunkNoise.Seed(seed, 503));
        var b = new MeshBuilder("Rope bridge").Tiling(CavesAtlas.SurfaceRepeat, cells: 1);
        var planks = 18;
        for (var i = 0; i < planks; i++)
        {
            var z = (i + 0.5f) * length / planks;
            var y = -Sag(z / length) * sag - 0.06f;
            b.Paint(i % 3 == 1 ? CavesAtlas.DarkWood : CavesAtlas.Wood, CavesAtlas.Timber)
                .Box(new Vector3(width + dice.Range(-0.2f, 0.2f), 0.1f, 0.56f),
                    Place.At(dice.Range(-0.06f, 0.06f), y, z).Turned(0f, dice.Range(-3f, 3f), dice.Range(-1.5f, 1.5f)), bevel: 0f, jitter: 0.015f,
                    seed: seed * 40 + i);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * (width * 0.5f + 0.1f);
            b.Paint(CavesAtlas.DarkWood, CavesAtlas.Timber)
                .Box(new Vector3(0.26f, 1.7f, 0.26f), Place.At(x, 0.45f, 0.1f), bevel: 0.04f, taper: 0.1f, jitter: 0.02f, seed: seed + side)
                .Box(new Vector3(0.26f, 1.7f, 0.26f), Place.At(x, 0.45f, length - 0.1f), bevel: 0.04f, taper: 0.1f, jitter: 0.02f, seed: seed + 5 * side);
            var rail = new Vector3[9];
            var deck = new Vector3[9];
            var radii = new float[9];
            for (var k = 0; k < rail.Length; k++)
            {
                var t = k / (float)(rail.Length - 1);
                rail[k] = new Vector3(x, 1.15f - Sag(t) * sag * 1.3f, 0.1f + t * (length - 0.2f));
                deck[k] = new Vector3(x * 0.97f, -Sag(t) * sag + 0.02f, 0.1f + t * (length - 0.2f));
                radii[k] = 0.045f;
            }

            b.Paint(CavesAtlas.Rope).Tube(rail, radii, sides: 4).Tube(deck, radii, sides: 4);
            for (var k = 1; k < rail.Length - 1; k++)
                b.Limb(deck[k], rail[k], 0.025f, 0.025f, sides: 3);
        }

        return new Furnishing("Rope bridge", b.Build());
    }

    /// <summary>
    /// A lava pool of the given size centred on its origin, its surface at y = -0.4, glowing in a broken rock rim (a pool
    /// filling a pit whose sides are rock already goes without).
    /// </summary>
    public static Furnishing LavaPool(int seed, float width, float length, bool rim = true)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 601));
        var b = new MeshBuilder("Lava pool").Tiling(LavaCell * 2f, cells: 2).Slot(1).Paint(CavesAtlas.Lava.Shade(0.7f));
        var surface = -0.4f;
        var half = new Vector3(width * 0.5f, 0f, length * 0.5f);
        b.BeginShape(null, new Vector3(-half.X, surface - 0.1f, -half.Z), new Vector3(half.X, surface, half.Z));
        b.FacetToward(Vector3.UnitY, [new(-half.X, surface, -half.Z), new(half.X, surface, -half.Z), new(half.X, surface, half.Z), new(-half.X, surface, half.Z)]);
        b.EndShape();
        // Molten swirls between cooling crust: hot spots baked into the surface's vertex colours.
        var spots = (int)(width * length / 3f) + 2;
        for (var k = 0; k < spots; k++)
        {
            var spot = new Vector3(dice.Range(-half.X, half.X), surface, dice.Range(-half.Z, half.Z));
            b.AddGlow(spot, dice.Range(0.9f, 2.2f), k % 3 == 0 ? CavesAtlas.LavaCore : CavesAtlas.Lava);
        }
        b.Slot(0).Paint(CavesAtlas.DampStone, CavesAtlas.Ore).Tiling(CavesAtlas.Repeat, cells: 1);
        var perimeter = 2f * (width + length);
        var stones = rim ? (int)(perimeter / 1.4f) : 0;
        for (var k = 0; k < stones; k++)
        {
            // Rim stones sit just outside the molten edge, so the pool shows whole between them.
            var p = PerimeterPoint(k / (float)stones, width * 0.5f + 0.3f, length * 0.5f + 0.3f);
            var size = new Vector3(dice.Range(0.45f, 0.8f), dice.Range(0.25f, 0.5f), dice.Range(0.45f, 0.8f));
            b.Box(size, Place.At(p.X, size.Y * 0.25f - 0.15f, p.Y).Turned(dice.Range(-10f, 10f), dice.Range(0f, 90f), dice.Range(-10f, 10f)),
                bevel: 0.1f, taper: 0.2f, jitter: 0.07f, seed: seed * 50 + k);
        }

        var heart = new Vector3(0f, surface + 0.6f, 0f);
        b.AddGlow(heart, MathF.Max(width, length) * 0.6f + 1f, CavesAtlas.Lava);
        return new Furnishing("Lava pool", b.Build(), [new Glow(heart, LavaGlowRadius + MathF.Max(width, length) * 0.3f, CavesAtlas.Lava)]);
    }

    /// <summary>Two rails on sleepers, 16 long along +z from the origin, and, by the seed, a cart of ore and crystal on them.</summary>
    public static Furnishing MinecartRails(int seed, bool withCart)
    {
        const float length = 16f;
        const float gauge = 1.1f;
        var dice = new Rng(ChunkNoise.Seed(seed, 701));
        var b = new MeshBuilder(withCart ? "Minecart" : "Mine rails").Tiling(CavesAtlas.Repeat, cells: 1)
            .Paint(CavesAtlas.DarkWood, CavesAtlas.Timber);
        for (var z = 0.5f; z < length; z += 1f)
        {
            b.Box(new Vector3(gauge + 0.7f, 0.12f, 0.3f), Place.At(dice.Range(-0.05f, 0.05f), 0.06f, z).Turned(0f, dice.Range(-4f, 4f), 0f),
                bevel: 0f, jitter: 0.02f, seed: seed + (int)(z * 3f));
        }

        b.Paint(CavesAtlas.Iron).Tiling(length, cells: 1);
        for (var side = -1; side <= 1; side += 2)
            b.Box(new Vector3(0.1f, 0.12f, length), Place.At(side * gauge * 0.5f, 0.18f, length * 0.5f), bevel: 0.025f);
        b.Tiling(CavesAtlas.Repeat, cells: 1);
        if (!withCart)
            return new Furnishing("Mine rails", b.Build());

        var cartZ = dice.Range(5f, 11f);
        b.Paint(CavesAtlas.Iron)
            .Box(new Vector3(1.5f, 0.9f, 2.0f), Place.At(0f, 0.95f, cartZ), bevel: 0.08f, taper: -0.12f, jitter: 0.03f, seed: seed)
            .Paint(CavesAtlas.Wood, CavesAtlas.Timber)
            .Box(new Vector3(1.72f, 0.12f, 2.2f), Place.At(0f, 1.45f, cartZ), bevel: 0.03f);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var end = -1; end <= 1; end += 2)
            {
                b.Paint(CavesAtlas.DarkWood)
                    .Cylinder(0.28f, 0.14f, Place.At(side * 0.62f, 0.45f, cartZ + end * 0.65f).Turned(0f, 0f, 90f), segments: 8, bevel: 0.03f);
            }
        }

        b.Paint(CavesAtlas.DampStone, CavesAtlas.Ore);
        for (var k = 0; k < 4; k++)
            b.Sphere(dice.Range(0.3f, 0.45f), Place.At(dice.Range(-0.4f, 0.4f), 1.5f, cartZ + dice.Range(-0.6f, 0.6f)), segments: 5, rings: 3, smooth: false);
        b.Slot(1).Paint(CavesAtlas.Crystal)
            .Lathe([new(0.12f, 0f), new(0.1f, 0.5f), new(0f, 0.75f)], Place.At(0.2f, 1.55f, cartZ).Turned(0f, 0f, 20f), segments: 5, smooth: false)
            .Lathe([new(0.1f, 0f), new(0.08f, 0.35f), new(0f, 0.55f)], Place.At(-0.25f, 1.55f, cartZ + 0.4f).Turned(15f, 0f, -25f), segments: 5,
                smooth: false);
        var shine = new Vector3(0f, 1.9f, cartZ);
        b.Slot(0).AddGlow(shine, 1.6f, CavesAtlas.Crystal);
        return new Furnishing("Minecart", b.Build(), [new Glow(shine, 3.5f, CavesAtlas.Crystal)]);
    }

    /// <summary>A clump of rock spikes rising from the floor beside a wall.</summary>
    public static Furnishing Stalagmites(int seed)
    {
        var dice = new Rng(ChunkNoise.Seed(seed, 809));
        var b = new MeshBuilder("Stalagmites").Tiling(CavesAtlas.Repeat, cells: 1).Paint(CavesAtlas.Stone, CavesAtlas.Ore);
        var count = dice.Range(3, 6);
        for (var i = 0; i < count; i++)
        {
            var height = i == 0 ? dice.Range(2.4f, 3.4f) : dice.Range(0.8f, 2f);
            var radius = height * dice.Range(0.2f, 0.28f);
            b.Lathe([new(radius, 0f), new(radius * 0.7f, height * 0.3f), new(radius * 0.35f, height * 0.7f), new(0f, height)],
                Place.At(i == 0 ? 0f : dice.Range(-1f, 1f), -0.05f, i == 0 ? 0f : dice.Range(-1.2f, 1.2f)).Turned(dice.Range(-6f, 6f), dice.Range(0f, 90f), dice.Range(-6f, 6f)),
                segments: 6, smooth: false);
        }

        return new Furnishing("Stalagmites", b.Build());
    }

    /// <summary>
    /// The way out of the mine, the level's end: a rock face across the tunnel from wall to wall, broken by a timbered
    /// adit 5 wide and 5.5 tall whose far end glows with daylight, two lanterns at its posts and a plank sign above.
    /// The hero runs into the light at z = 0.
    /// </summary>
    public static Furnishing MineExit(int seed)
    {
        const float width = 5f;
        const float height = 5.5f;
        const float half = CavesChunk.HalfWidth;
        var dice = new Rng(ChunkNoise.Seed(seed, 907));
        var b = new MeshBuilder("Mine exit").Tiling(CavesAtlas.SurfaceRepeat, cells: 1).Paint(CavesAtlas.Stone, CavesAtlas.Rock);
        // The rock face in three crooked slabs round the opening.
        var side = half - width * 0.5f;
        for (var s = -1; s <= 1; s += 2)
        {
            b.Box(new Vector3(side + 0.6f, 10f, 1.6f), Place.At(s * (width * 0.5f + side * 0.5f), 5f, 0.8f).Turned(0f, s * dice.Range(2f, 6f), 0f),
                bevel: 0.2f, taper: 0.12f, jitter: 0.25f, seed: seed + s);
        }

        b.Box(new Vector3(width + 1.5f, 10f - height, 1.6f), Place.At(0f, height + (10f - height) * 0.5f, 0.8f), bevel: 0.2f, taper: 0.1f, jitter: 0.25f,
            seed: seed + 5);
        b.Paint(CavesAtlas.Wood, CavesAtlas.Timber).Tiling(CavesAtlas.Repeat, cells: 1);
        for (var s = -1; s <= 1; s += 2)
        {
            b.Box(new Vector3(0.55f, height, 0.55f), Place.At(s * (width * 0.5f - 0.1f), height * 0.5f, -0.1f).Turned(0f, 0f, s * 1.5f), bevel: 0.06f,
                jitter: 0.05f, seed: seed + 10 + s);
        }

        b.Box(new Vector3(width + 1.2f, 0.6f, 0.7f), Place.At(0f, height + 0.1f, -0.15f), bevel: 0.07f, jitter: 0.05f, seed: seed + 13);
        // The sign: two planks, an arrow painted on the top one.
        b.Paint(CavesAtlas.DarkWood, CavesAtlas.Timber)
            .Box(new Vector3(2.6f, 0.45f, 0.1f), Place.At(0f, height + 1.05f, -0.5f).Turned(0f, 0f, -2f), bevel: 0.03f)
            .Box(new Vector3(2.3f, 0.4f, 0.1f), Place.At(0.1f, height + 0.6f, -0.5f).Turned(0f, 0f, 1.5f), bevel: 0.03f)
            .Paint(CavesAtlas.Lantern)
            .Extrude([new(-0.8f, -0.06f), new(0.5f, -0.06f), new(0.5f, -0.18f), new(0.85f, 0f), new(0.5f, 0.18f), new(0.5f, 0.06f), new(-0.8f, 0.06f)], 0.04f,
                Place.At(0f, height + 1.05f, -0.57f).Turned(0f, 0f, -2f), bevel: 0f);
        // Daylight at the far end of the adit, the brightest thing in the mine.
        b.Slot(SettingObjects.GlowSlot).Paint(Color.Hex("#FFF1C8"))
            .Box(new Vector3(width - 0.5f, height - 0.3f, 0.1f), Place.At(0f, height * 0.5f, 1.5f), bevel: 0f);
        var lights = new List<Glow> { new(new Vector3(0f, height * 0.5f, 0.5f), 9f, Color.Hex("#FFE7A3")) };
        for (var s = -1; s <= 1; s += 2)
        {
            var lamp = new Vector3(s * (width * 0.5f + 0.5f), 3.4f, -0.4f);
            b.Slot(SettingObjects.AtlasSlot).Paint(CavesAtlas.Iron)
                .Box(new Vector3(0.5f, 0.06f, 0.06f), Place.At(lamp + new Vector3(-s * 0.25f, 0.45f, 0f)), bevel: 0f)
                .Lathe([new(0.05f, 0.36f), new(0.22f, 0.3f), new(0.0f, 0.5f)], Place.At(lamp), segments: 6, smooth: false)
                .Slot(SettingObjects.GlowSlot).Paint(CavesAtlas.Lantern)
                .Lathe([new(0.12f, -0.24f), new(0.18f, -0.05f), new(0.15f, 0.3f)], Place.At(lamp), segments: 6, smooth: false);
            lights.Add(new Glow(lamp, LanternGlowRadius, CavesAtlas.Lantern));
        }

        b.Slot(SettingObjects.AtlasSlot);
        foreach (var light in lights)
            b.AddGlow(light.Point, light.Radius * 0.6f, light.Color);
        return new Furnishing("Mine exit", b.Build(), lights);
    }

    /// <summary>0 at both ends of a span, 1 in its middle: the hang of a rope.</summary>
    private static float Sag(float t) => 4f * t * (1f - t);

    /// <summary>A point round a rectangle's edge, 0..1 of the way round from its corner.</summary>
    private static Vector2 PerimeterPoint(float t, float halfX, float halfZ)
    {
        var total = 4f * (halfX + halfZ);
        var d = t * total;
        if (d < 2f * halfX)
            return new Vector2(-halfX + d, -halfZ);
        d -= 2f * halfX;
        if (d < 2f * halfZ)
            return new Vector2(halfX, -halfZ + d);
        d -= 2f * halfZ;
        if (d < 2f * halfX)
            return new Vector2(halfX - d, halfZ);
        d -= 2f * halfX;
        return new Vector2(-halfX, halfZ - d);
    }
}
