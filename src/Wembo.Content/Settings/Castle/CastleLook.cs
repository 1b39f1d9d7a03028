using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Kit.Track;

namespace Wembo.Content.Settings.Castle;

/// <summary>
/// The castle painted on the kit's chunks: flagstone floors between high stone walls, a pillar at every chunk's
/// start, and on each wall in turn a banner, a suit of armour, a stained-glass window or a torch, with an arch over
/// the track every third chunk, so no two neighbouring chunks look alike. Pits are edged in pale stone and fall
/// away into the dark.
/// </summary>
public sealed class CastleLook : ITrackLook
{
    /// <summary>Height of the walls above the floor, in units.</summary>
    private const float WallHeight = 9f;

    private const float SlabDepth = 1.4f;

    /// <summary>The lit masonry under a pit's lips, in units, before the shaft goes dark: no more than the lip's own
    /// face, since from where he must decide it is all of the far wall he sees, and a taller band of lit stone there
    /// reads as a step down rather than a hole.</summary>
    private const float LitBand = 0.5f;

    /// <summary>A pit's lips: the palest stone of the hall, so the edge shows a long way off.</summary>
    private static readonly Color Lip = Color.Hex("#E4D8C4");
    private const float PitDepth = 26f;

    /// <summary>Depth of a pit's dark floor under the track, in units: below the fall trigger, well above the walls' foot.</summary>
    private const float PitFloorDepth = 14f;

    /// <summary>Furniture variants along a wall; neighbouring chunks never share one.</summary>
    private const int Variants = 4;

    private readonly Dictionary<(float Slope, float PitStart, float PitEnd, bool Floor, int Variant), ChunkLook> looks = [];
    private readonly Dictionary<Vector3, Mesh> beams = [];
    private Mesh? checkpoint;
    private Mesh? leaf;

    public static CastleLook Shared { get; } = new();

    private Material? material;
    private Material? glowMaterial;

    /// <summary>Made on first use, when a level is built and its pictures can be found; not when units register.</summary>
    public Material Material => material ??= new Material(Shader.Lit, "Castle") { MainTexture = Resources.Load<Texture>(CastleAtlas.Texture) };

    public Material Glow => glowMaterial ??= new Material(Shader.Find(Shader.GuiOpaqueName), "Castle glow");

    public void Light() => CastleSky.Apply();

    public ChunkLook ChunkLook(ChunkShape shape)
    {
        var variant = shape.Index % Variants;
        var key = (shape.Slope, shape.PitStart, shape.PitEnd, shape.HasFloor, variant + (shape.Index % 3 == 0 ? Variants : 0));
        if (looks.TryGetValue(key, out var known))
            return known;
        var made = Build(shape with { StartHeight = 0f }, variant, arch: shape.Index % 3 == 0);
        looks[key] = made;
        return made;
    }

    private static ChunkLook Build(ChunkShape shape, int variant, bool arch)
    {
        var lit = new MeshBuilder($"Castle chunk {variant}").Tiling(4f, 1);
        var glow = new MeshBuilder($"Castle glow {variant}") { Ambient = AmbientShade.None };
        var low = MathF.Min(shape.StartHeight, shape.EndHeight);
        var high = MathF.Max(shape.StartHeight, shape.EndHeight);
        Floor(lit, shape);
        var seed = variant * 7 + (arch ? 3 : 0);
        for (var side = 0; side < 2; side++)
        {
            var mirror = side == 1;
            var x = mirror ? 8.5f : -8.5f;
            // The wall shows from just under the floor to its top; where a pit opens it goes on down into the dark.
            lit.Paint(CastlePaint.Stone, CastlePaint.WallStone).Tiling(4f, 1)
                .Box(new Vector3(1.2f, high - low + WallHeight + 1.5f, 16.04f), Place.At(x, (low - 1.5f + high + WallHeight) * 0.5f, 0f), bevel: 0.05f);
            if (shape.HasPit)
            {
                lit.Paint(CastlePaint.Dark, CastlePaint.WallStone).Tiling(16f, 1)
                    .Box(new Vector3(1.2f, PitDepth, 16.04f), Place.At(x, low - 1.5f - PitDepth * 0.5f, 0f), bevel: 0f)
                    .Tiling(4f, 1);
            }

            lit.Paint(CastlePaint.Trim, CastlePaint.Tiles);
            for (var m = 0; m < 3; m++)
            {
                lit.Box(new Vector3(1.3f, 1f, 2.2f), Place.At(x, high + WallHeight + 0.5f, -5.3f + m * 5.3f), bevel: 0f, taper: 0.08f,
                    jitter: 0.04f, seed: seed * 5 + m + side * 11);
            }

            var floorAtPillar = shape.HeightAt(-7.2f);
            CastleFurniture.Pillar(lit, -7.2f, MathF.Min(floorAtPillar, shape.HeightAt(-8f)) - 0.2f, high + WallHeight, seed + side, mirror);
            var piece = (variant + side * 2) % Variants;
            var mid = shape.HeightAt(0.5f);
            switch (piece)
            {
                case 0:
                    CastleFurniture.Banner(lit, 0.5f, mid + 7.2f, seed + side, mirror);
                    break;
                case 1:
                    if (shape.Solid(0.5f) && shape.Slope == 0f)
                        CastleFurniture.Armour(lit, 0.5f, mid, seed + side, mirror);
                    else
                        CastleFurniture.Banner(lit, 0.5f, mid + 7.2f, seed + side, mirror);
                    break;
                case 2:
                    CastleFurniture.Window(lit, glow, 1f, mid + 3.2f, seed + side, mirror);
                    break;
                default:
                    CastleFurniture.Torch(lit, glow, 2f, mid + 3.4f, seed + side, mirror);
                    break;
            }

            if ((variant + side) % 2 == 0)
                CastleFurniture.Torch(lit, glow, -6.2f, floorAtPillar + 3.6f, seed + side + 5, mirror);
        }

        if (arch)
            CastleFurniture.Arch(lit, -7.2f, high + WallHeight - 0.3f, seed);
        return new ChunkLook(lit.Build(), glow.VertexCount > 0 ? glow.Build() : null);
    }

    /// <summary>The flagstone slab with its kerbs, cut by the pit, whose edges are marked in pale stone over the dark.</summary>
    private static void Floor(MeshBuilder lit, ChunkShape shape)
    {
        void Slab(float z0, float z1)
        {
            if (z1 - z0 < 0.05f)
                return;
            var mid = (z0 + z1) * 0.5f;
            var length = (z1 - z0) / MathF.Cos(shape.Slope * Mathx.Deg2Rad) + 0.04f;
            var top = shape.HeightAt(mid);
            var tilt = Place.At(0f, top - SlabDepth * 0.5f, mid).Turned(shape.Slope, 0f, 0f);
            lit.Paint(CastlePaint.Floor, CastlePaint.Flagstones).Tiling(4f, 1)
                .Box(new Vector3(16f, SlabDepth, length), tilt, bevel: 0.04f);
            lit.Paint(CastlePaint.Trim, CastlePaint.Tiles).Tiling(4f, 1);
            for (var side = -1; side <= 1; side += 2)
            {
                lit.Box(new Vector3(0.9f, 0.35f, length), Place.At(side * 7.5f, top + 0.1f, mid).Turned(shape.Slope, 0f, 0f), bevel: 0.08f,
                    jitter: 0.02f, seed: (int)(mid * 10f) + side);
            }
        }

        if (!shape.HasFloor)
        {
            // Both edges fall away dark, as a pit's do, so the eye reads depth under a beam.
            PitFloor(lit, shape, -8f, 8f);
            foreach (var edge in new[] { -8f, 8f })
            {
                lit.Paint(CastlePaint.Dark, CastlePaint.WallStone)
                    .Box(new Vector3(16f, PitDepth * 0.4f, 0.6f), Place.At(0f, shape.HeightAt(edge) - SlabDepth - PitDepth * 0.2f, edge - MathF.Sign(edge) * 0.3f),
                        bevel: 0.05f);
            }

            return;
        }

        if (shape.PitEnd <= shape.PitStart)
        {
            Slab(-8f, 8f);
            return;
        }

        Slab(-8f, shape.PitStart);
        Slab(shape.PitEnd, 8f);
        PitFloor(lit, shape, shape.PitStart, shape.PitEnd);
        // Bone-pale lips mark both edges. Under them the shaft's ends show the lip's dim face and then fall away dark
        // to the bottom, so the pit reads as a hole from afar and a look down it after a fall is all wall.
        foreach (var edge in new[] { shape.PitStart, shape.PitEnd })
        {
            var inward = edge == shape.PitStart ? -0.35f : 0.35f;
            var y = shape.HeightAt(edge);
            lit.Paint(Lip, CastlePaint.Tiles)
                .Box(new Vector3(15.2f, 0.36f, 0.8f), Place.At(0f, y + 0.04f, edge + inward), bevel: 0.1f, jitter: 0.03f, seed: (int)edge)
                .Paint(CastlePaint.Stone.Shade(0.4f), CastlePaint.WallStone)
                .Box(new Vector3(16f, LitBand, 0.6f), Place.At(0f, y - LitBand * 0.5f, edge - inward * 0.8f), bevel: 0f)
                .Paint(CastlePaint.Dark, CastlePaint.WallStone)
                .Box(new Vector3(16f, PitDepth - LitBand, 0.6f), Place.At(0f, y - LitBand - (PitDepth - LitBand) * 0.5f, edge - inward * 0.8f), bevel: 0f);
        }
    }

    private static void PitFloor(MeshBuilder lit, ChunkShape shape, float z0, float z1) =>
        lit.Paint(CastlePaint.Pit, CastlePaint.WallStone)
            .Box(new Vector3(16f, 4f, z1 - z0 + 0.1f), Place.At(0f, shape.HeightAt((z0 + z1) * 0.5f) - PitFloorDepth, (z0 + z1) * 0.5f), bevel: 0f);

    /// <summary>The top of the pit's dark floor.</summary>
    public float PitBottom => PitFloorDepth - 2f;

    public Mesh Beam(Vector3 size)
    {
        if (beams.TryGetValue(size, out var known))
            return known;
        var b = new MeshBuilder("Castle beam").Tiling(4f, 1).Paint(CastlePaint.Timber, CastlePaint.Planks)
            .Box(size, Place.At(0f, -size.Y * 0.5f, 0f), bevel: 0.08f, jitter: 0.03f, seed: 3)
            .Paint(CastlePaint.Iron, CastlePaint.Plain);
        for (var z = -size.Z * 0.5f + 1f; z < size.Z * 0.5f; z += 3f)
            b.Box(new Vector3(size.X + 0.1f, size.Y * 0.4f, 0.25f), Place.At(0f, -size.Y * 0.5f, z), bevel: 0.03f);
        var mesh = b.Build();
        beams[size] = mesh;
        return mesh;
    }

    public Mesh DoorLeaf() => leaf ??= CastleGate.DoorLeaf();

    public Mesh CheckpointArch() => checkpoint ??= CastleGate.CheckpointArch();

    public SceneObject End(SceneObject parent) => CastleGate.End(parent, Material, Glow);
}
