using Wembo.Content.Kit;
using Wembo.Content.Kit.Track;

namespace Wembo.Content.Settings.Caves;

/// <summary>
/// The old mine painted on the kit's chunks: packed earth between leaning rock faces that drip stalactites, with
/// mine frames, crystals, glowing mushrooms, rails and lava pools taking turns along the tunnel, every glow baked into
/// the rock round it. Pits are lipped with loose stone and fall away between dark rock sides to lava far below, whose
/// glow marks their edges from afar. Beams are plank walkways on ropes.
/// </summary>
public sealed class CavesLook : ITrackLook
{
    /// <summary>How deep a pit's rock sides go and where its lava lies, in units under the floor: the fall trigger
    /// lies 9 down, so a fall ends in the glow.</summary>
    private const float PitDepth = 10f;

    private const float LavaDepth = 8.6f;

    /// <summary>Furniture this close to a pit's edge, in units, is left out rather than drawn hanging over it.</summary>
    private const float PitClearance = 1.6f;

    /// <summary>Arrangements along the tunnel before they repeat: the dress cycles four, and every eighth chunk has
    /// the loaded cart.</summary>
    private const int Variants = 8;

    private readonly Dictionary<(float Slope, float PitStart, float PitEnd, bool Floor, int Variant), ChunkLook> looks = [];
    private readonly Dictionary<Vector3, Mesh> beams = [];

    /// <summary>Each variant's furniture, made once and laid into every chunk shape that variant takes.</summary>
    private readonly Dictionary<int, CavesChunkDress> dresses = [];
    private Mesh? checkpoint;
    private Mesh? leaf;
    private Material? material;
    private Material? glowMaterial;

    private static readonly Dictionary<int, CavesLook> levelLooks = [];

    private readonly int levelSeed;

    /// <summary>The mine with its furniture laid by <paramref name="levelSeed"/>: each level its own arrangement of
    /// crystals, frames and lava along the same kind of tunnel.</summary>
    public CavesLook(int levelSeed = 0) => this.levelSeed = levelSeed;

    /// <summary>The look of the endless run and of anything not a level of its own.</summary>
    public static CavesLook Shared { get; } = new();

    /// <summary>The look of the caves' level <paramref name="number"/>, made once.</summary>
    public static CavesLook ForLevel(int number)
    {
        if (!levelLooks.TryGetValue(number, out var look))
        {
            look = new CavesLook(number);
            levelLooks[number] = look;
        }

        return look;
    }

    /// <summary>Made on first use, when a level is built and its pictures can be found; not when units register.</summary>
    public string Template(string path) => CavesTrapDress.For(path);

    public Material Material => material ??= new Material(Shader.Lit, "Caves") { MainTexture = Resources.Load<Texture>(CavesAtlas.Texture) };

    public Material Glow => glowMaterial ??= new Material(Shader.Find(Shader.GuiOpaqueName), "Caves glow");

    public void Light() => CavesPalette.Apply();

    public ChunkLook ChunkLook(ChunkShape shape)
    {
        var variant = shape.Index % Variants;
        var key = (shape.Slope, shape.PitStart, shape.PitEnd, shape.HasFloor, variant);
        if (looks.TryGetValue(key, out var known))
            return known;
        if (!dresses.TryGetValue(variant, out var dress))
        {
            dress = CavesChunkDress.Build(variant, levelSeed);
            dresses[variant] = dress;
        }

        var made = Build(shape with { StartHeight = 0f }, variant, dress);
        looks[key] = made;
        return made;
    }

    private static ChunkLook Build(ChunkShape shape, int variant, CavesChunkDress dress)
    {
        // The dress runs z 0 to 16 on a level floor; the chunk runs -8 to 8 and may slope, so every piece is
        // sheared up or down with the floor and stays standing upright.
        var toChunk = Matrix4x4.Identity;
        toChunk.M32 = shape.Rise;
        toChunk.M43 = -ChunkShape.Half;
        var parts = new List<(Mesh, Matrix4x4)> { (dress.Walls, toChunk) };
        var pitFrom = shape.HasFloor ? shape.PitStart : -ChunkShape.Half;
        var pitTo = shape.HasFloor ? shape.PitEnd : ChunkShape.Half;
        if (!shape.HasPit)
        {
            parts.Add((dress.Floor, toChunk));
        }
        else if (shape.HasFloor)
        {
            var floor = MeshCombiner.Combine([(dress.Floor, toChunk)], mergeSubMeshes: false, name: "Caves floor");
            parts.Add((CavesMeshCut.KeepZ(floor, pitFrom, below: true), Matrix4x4.Identity));
            parts.Add((CavesMeshCut.KeepZ(floor, pitTo, below: false), Matrix4x4.Identity));
        }

        foreach (var piece in dress.Furniture)
        {
            var place = piece.At.Matrix * toChunk;
            if (shape.HasPit && Overlaps(piece.Model.Mesh.Bounds, place, pitFrom - PitClearance, pitTo + PitClearance))
                continue;
            parts.Add((piece.Model.Mesh, place));
        }

        if (shape.HasPit)
            Pit(parts, shape, pitFrom, pitTo, variant, ends: shape.HasFloor);
        var (lit, glow) = CavesMeshCut.Split(parts, $"Caves chunk {variant}");
        return new ChunkLook(lit, glow);
    }

    /// <summary>True when the placed box reaches into z0..z1 along the chunk.</summary>
    private static bool Overlaps(Bounds bounds, Matrix4x4 place, float z0, float z1)
    {
        var low = float.PositiveInfinity;
        var high = float.NegativeInfinity;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var z = Vector3.Transform(local, place).Z;
            low = MathF.Min(low, z);
            high = MathF.Max(high, z);
        }

        return high > z0 && low < z1;
    }

    /// <summary>
    /// A pit's rock sides down to the lava, its far and near faces when floor lies on both sides of it (a pit that
    /// fills the chunk leaves them to its neighbours' lips, so a run of beams reads as one chasm), and loose stone along
    /// each lip, warmed by the glow from below.
    /// </summary>
    private static void Pit(List<(Mesh, Matrix4x4)> parts, ChunkShape shape, float z0, float z1, int seed, bool ends)
    {
        var b = new MeshBuilder("Caves pit").Tiling(CavesAtlas.SurfaceRepeat, cells: 2).Paint(CavesAtlas.DampStone.Shade(0.55f), CavesAtlas.Rock);
        var top0 = shape.HeightAt(z0);
        var top1 = shape.HeightAt(z1);
        var low = MathF.Min(top0, top1) - PitDepth;
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * ChunkShape.HalfWidth;
            b.BeginShape(null, new Vector3(x - 0.5f, low, z0), new Vector3(x + 0.5f, MathF.Max(top0, top1), z1));
            b.FacetToward(new Vector3(-side, 0f, 0f), [new(x, top0, z0), new(x, top1, z1), new(x, low, z1), new(x, low, z0)]);
            b.EndShape();
        }

        if (ends)
        {
            foreach (var (z, top, inward) in new[] { (z0, top0, 1f), (z1, top1, -1f) })
            {
                var w = ChunkShape.HalfWidth;
                b.BeginShape(null, new Vector3(-w, low, z - 0.5f), new Vector3(w, top, z + 0.5f));
                b.FacetToward(new Vector3(0f, 0f, inward), [new(-w, top, z), new(w, top, z), new(w, low, z), new(-w, low, z)]);
                b.EndShape();
            }

            // Loose stone along both lips, so the edge reads at running speed.
            var dice = new Rng(ChunkNoise.Seed(seed, 1201 + (int)(z0 * 10f)));
            b.Paint(CavesAtlas.Stone.Shade(1.2f), CavesAtlas.Ore).Tiling(CavesAtlas.Repeat, cells: 1);
            foreach (var (z, top, outward) in new[] { (z0, top0, -1f), (z1, top1, 1f) })
            {
                for (var x = -7.2f; x < 7.6f; x += dice.Range(1.6f, 2.3f))
                {
                    var size = new Vector3(dice.Range(1.1f, 1.7f), dice.Range(0.22f, 0.4f), dice.Range(0.5f, 0.8f));
                    b.Box(size, Place.At(x, top + size.Y * 0.15f - 0.1f, z + outward * size.Z * 0.45f).Turned(dice.Range(-6f, 6f), dice.Range(-25f, 25f), 0f),
                        bevel: 0.1f, taper: 0.2f, jitter: 0.06f, seed: seed * 17 + (int)(x * 5f));
                }

                b.AddGlow(new Vector3(0f, top - 0.5f, z), 5f, CavesAtlas.Lava);
            }
        }

        b.AddGlow(new Vector3(0f, low + PitDepth - LavaDepth + 1f, (z0 + z1) * 0.5f), 6f, CavesAtlas.Lava);
        parts.Add((b.Build(), Matrix4x4.Identity));
        var lava = CavesFurniture.LavaPool(seed, 2f * ChunkShape.HalfWidth, z1 - z0, rim: false);
        parts.Add((lava.Mesh, Matrix4x4.CreateTranslation(0f, MathF.Min(top0, top1) - LavaDepth + 0.4f, (z0 + z1) * 0.5f)));
    }

    /// <summary>The lava's surface.</summary>
    public float PitBottom => LavaDepth - 0.4f;

    public Mesh Beam(Vector3 size)
    {
        if (beams.TryGetValue(size, out var known))
            return known;
        var mesh = CavesGate.Walkway(size);
        beams[size] = mesh;
        return mesh;
    }

    public Mesh DoorLeaf() => leaf ??= CavesGate.DoorLeaf();

    public Mesh CheckpointArch() => checkpoint ??= CavesGate.CheckpointArch();

    public SceneObject End(SceneObject parent) => CavesGate.End(parent, Material, Glow);
}
