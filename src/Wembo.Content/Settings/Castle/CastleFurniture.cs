using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Castle;

/// <summary>
/// The castle's furniture, each piece written into a chunk's builders at a place on the left wall (x = -8, facing
/// +x); the right wall gets them mirrored. Lit stone, iron and cloth go to <c>lit</c>; flames and window glass to
/// <c>glow</c>, drawn unlit.
/// </summary>
public static class CastleFurniture
{
    /// <summary>A buttress pillar against the wall from the floor to the wall's top, with plinth and capital.</summary>
    public static void Pillar(MeshBuilder lit, float z, float floor, float top, int seed, bool mirror)
    {
        var height = top - floor;
        Place P(float x, float y, float zz) => Mirror(Place.At(x, y, zz), mirror);
        lit.Paint(CastlePaint.Trim, CastlePaint.Tiles).Tiling(4f, 1)
            .Box(new Vector3(1.5f, 0.6f, 1.7f), P(-7.45f, floor + 0.3f, z), bevel: 0.12f, taper: 0.12f, jitter: 0.03f, seed: seed)
            .Box(new Vector3(1.6f, 0.5f, 1.8f), P(-7.4f, top - 0.25f, z), bevel: 0.12f, taper: -0.15f, jitter: 0.03f, seed: seed + 1)
            .Paint(CastlePaint.Stone, CastlePaint.WallStone)
            .Box(new Vector3(1.1f, height - 1.1f, 1.2f), P(-7.55f, floor + height * 0.5f, z).Turned(0f, 0f, (seed % 3 - 1) * 0.8f),
                bevel: 0.1f, jitter: 0.05f, seed: seed + 2);
    }

    /// <summary>An iron bracket and a burning torch on a pillar's face, its glow baked into the stone round it.</summary>
    public static void Torch(MeshBuilder lit, MeshBuilder glow, float z, float y, int seed, bool mirror)
    {
        Place P(float x, float yy, float zz) => Mirror(Place.At(x, yy, zz), mirror);
        lit.Paint(CastlePaint.Iron, CastlePaint.Plain)
            .Box(new Vector3(0.5f, 0.1f, 0.1f), P(-6.8f, y, z), bevel: 0f)
            .Lathe([new(0.07f, 0f), new(0.17f, 0.16f), new(0.2f, 0.22f)], P(-6.5f, y + 0.05f, z), segments: 5, smooth: false);
        glow.Paint(CastlePaint.Flame)
            .Lathe([new(0.17f, 0f), new(0.19f, 0.14f), new(0.1f, 0.38f), new(0f, 0.62f)], P(-6.5f, y + 0.24f, z).Turned(0f, seed * 37f, 5f),
                segments: 6, smooth: false)
            .Paint(CastlePaint.FlameCore)
            .Lathe([new(0.09f, 0f), new(0.1f, 0.1f), new(0f, 0.36f)], P(-6.5f, y + 0.28f, z), segments: 5, smooth: false);
        var x = mirror ? 6.5f : -6.5f;
        lit.AddGlow(new Vector3(x, y + 0.5f, z), 5.5f, CastlePaint.Flame);
    }

    /// <summary>A tall red banner with a gold border and emblem, hung from a pole.</summary>
    public static void Banner(MeshBuilder lit, float z, float top, int seed, bool mirror)
    {
        Place P(float x, float y, float zz) => Mirror(Place.At(x, y, zz), mirror);
        const float length = 4.6f;
        var sway = (seed % 5 - 2) * 1.2f;
        lit.Paint(CastlePaint.Wood, CastlePaint.Planks)
            .Box(new Vector3(0.5f, 0.16f, 2.6f), P(-7.7f, top, z), bevel: 0.05f)
            .Paint(CastlePaint.Banner, CastlePaint.Plain)
            .Box(new Vector3(0.08f, length, 2.1f), P(-7.8f, top - length * 0.5f - 0.1f, z).Turned(0f, 0f, sway), bevel: 0f, taper: 0.08f)
            .Paint(CastlePaint.Gold, CastlePaint.Plain)
            .Box(new Vector3(0.1f, 0.18f, 2.15f), P(-7.78f, top - 0.35f, z), bevel: 0f)
            .Box(new Vector3(0.1f, 0.18f, 1.95f), P(-7.78f, top - length + 0.2f, z), bevel: 0f)
            .Box(new Vector3(0.12f, 0.9f, 0.9f), P(-7.74f, top - length * 0.45f, z).Turned(45f, 0f, 0f), bevel: 0.05f);
        // The cloth's pointed hem.
        lit.Paint(CastlePaint.Banner, CastlePaint.Plain)
            .Box(new Vector3(0.08f, 0.75f, 0.75f), P(-7.8f, top - length - 0.05f, z).Turned(45f, 0f, 0f), bevel: 0f);
    }

    /// <summary>A suit of armour on a plinth in the wall's shadow, holding a halberd.</summary>
    public static void Armour(MeshBuilder lit, float z, float floor, int seed, bool mirror)
    {
        Place P(float x, float y, float zz) => Mirror(Place.At(x, y, zz), mirror);
        var y = floor;
        lit.Paint(CastlePaint.Trim, CastlePaint.Tiles)
            .Box(new Vector3(1.5f, 0.7f, 1.5f), P(-7.1f, y + 0.35f, z), bevel: 0.1f, taper: 0.1f, jitter: 0.02f, seed: seed)
            .Paint(CastlePaint.Steel, CastlePaint.Plain)
            .Box(new Vector3(0.32f, 1.1f, 0.36f), P(-7.1f, y + 1.3f, z - 0.25f), bevel: 0.1f, taper: -0.2f)
            .Box(new Vector3(0.32f, 1.1f, 0.36f), P(-7.1f, y + 1.3f, z + 0.25f), bevel: 0.1f, taper: -0.2f)
            .Box(new Vector3(0.7f, 1.2f, 1.05f), P(-7.1f, y + 2.4f, z), bevel: 0.22f, taper: -0.25f)
            .Box(new Vector3(0.6f, 0.45f, 0.55f), P(-7.1f, y + 3.0f, z - 0.62f), bevel: 0.15f)
            .Box(new Vector3(0.6f, 0.45f, 0.55f), P(-7.1f, y + 3.0f, z + 0.62f), bevel: 0.15f)
            .Lathe([new(0.3f, 0f), new(0.34f, 0.3f), new(0.3f, 0.55f), new(0.12f, 0.72f)], P(-7.1f, y + 3.1f, z), segments: 6)
            .Paint(CastlePaint.Dark)
            .Box(new Vector3(0.05f, 0.08f, 0.4f), P(-6.76f, y + 3.45f, z), bevel: 0f)
            .Paint(CastlePaint.Banner, CastlePaint.Plain)
            .Box(new Vector3(0.08f, 0.5f, 0.12f), P(-7.1f, y + 3.95f, z).Turned(0f, 0f, 10f), bevel: 0f)
            .Paint(CastlePaint.Wood, CastlePaint.Planks)
            .Box(new Vector3(0.1f, 4.4f, 0.1f), P(-6.7f, y + 2.5f, z + 0.75f), bevel: 0f)
            .Paint(CastlePaint.Steel, CastlePaint.Plain)
            .Box(new Vector3(0.06f, 0.7f, 0.55f), P(-6.7f, y + 4.55f, z + 0.95f), bevel: 0.02f, taper: 0.6f);
    }

    /// <summary>A pointed stained-glass window high on the wall: lead and stone frame lit, the glass glowing.</summary>
    public static void Window(MeshBuilder lit, MeshBuilder glow, float z, float sill, int seed, bool mirror)
    {
        Place P(float x, float y, float zz) => Mirror(Place.At(x, y, zz), mirror);
        const float width = 2.2f;
        const float height = 3.6f;
        lit.Paint(CastlePaint.Trim, CastlePaint.Tiles)
            .Box(new Vector3(0.5f, 0.35f, width + 0.8f), P(-7.7f, sill - 0.15f, z), bevel: 0.08f, jitter: 0.02f, seed: seed)
            .Box(new Vector3(0.45f, height, 0.35f), P(-7.72f, sill + height * 0.5f, z - width * 0.5f - 0.15f), bevel: 0.06f)
            .Box(new Vector3(0.45f, height, 0.35f), P(-7.72f, sill + height * 0.5f, z + width * 0.5f + 0.15f), bevel: 0.06f)
            .Box(new Vector3(0.45f, 0.4f, 1.9f), P(-7.72f, sill + height + 0.45f, z - 0.55f).Turned(-35f, 0f, 0f), bevel: 0.06f)
            .Box(new Vector3(0.45f, 0.4f, 1.9f), P(-7.72f, sill + height + 0.45f, z + 0.55f).Turned(35f, 0f, 0f), bevel: 0.06f);
        Color[] panes = [CastlePaint.GlassBlue, CastlePaint.GlassRed, CastlePaint.GlassGold, CastlePaint.GlassGreen];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 2; column++)
            {
                glow.Paint(panes[(row * 2 + column + seed) % panes.Length].Shade(0.85f))
                    .Box(new Vector3(0.06f, height / 3f - 0.12f, width * 0.5f - 0.12f),
                        P(-7.82f, sill + height / 6f + row * height / 3f, z + (column - 0.5f) * width * 0.5f), bevel: 0f);
            }
        }

        glow.Paint(panes[(seed + 2) % panes.Length])
            .Box(new Vector3(0.06f, 0.9f, 0.9f), P(-7.82f, sill + height + 0.1f, z).Turned(45f, 0f, 0f), bevel: 0f);
        lit.AddGlow(new Vector3(mirror ? 7f : -7f, sill + height * 0.5f, z), 3.5f, CastlePaint.GlassBlue);
    }

    /// <summary>A stone arch across the track between two pillars, with its keystone: each stone lies along the
    /// curve and a little longer than its share of it, so the arch reads as one piece.</summary>
    public static void Arch(MeshBuilder lit, float z, float spring, int seed)
    {
        const int stones = 7;
        const float radius = 7.6f;
        const float rise = 0.55f;
        lit.Paint(CastlePaint.Stone, CastlePaint.WallStone).Tiling(4f, 1);
        for (var i = 0; i < stones; i++)
        {
            var a = MathF.PI * (i + 0.5f) / stones;
            var x = -MathF.Cos(a) * radius;
            var y = spring + MathF.Sin(a) * radius * rise;
            var turn = MathF.Atan2(MathF.Cos(a) * rise, MathF.Sin(a)) * Mathx.Rad2Deg;
            // The curve's length over this stone's share of the half turn, with an overlap at each joint.
            var share = MathF.Sqrt(MathF.Pow(MathF.Sin(a), 2f) + MathF.Pow(MathF.Cos(a) * rise, 2f)) * radius * MathF.PI / stones;
            var key = i == stones / 2;
            lit.Paint(key ? CastlePaint.Trim : CastlePaint.Stone, key ? CastlePaint.Tiles : CastlePaint.WallStone)
                .Box(new Vector3(key ? share + 0.4f : share * 1.15f, key ? 1.6f : 1.2f, key ? 1.4f : 1.3f),
                    Place.At(x, y, z).Turned(0f, 0f, turn + (seed + i) % 3 - 1f), bevel: 0.12f, jitter: 0.04f, seed: seed * 13 + i);
        }
    }

    private static Place Mirror(Place place, bool mirror) => mirror ? place.MirroredX() : place;
}
