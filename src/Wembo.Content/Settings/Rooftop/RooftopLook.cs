using Wembo.Content.Kit;
using Wembo.Content.Kit.Track;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// The rooftops painted on the kit's chunks: sandstone terraces between brick parapets, clay roofs falling away to
/// the eaves on either side and the town far below, with a chimney, a washing line, a gable or a spire passing the
/// camera every chunk. Where the track breaks, the terrace ends at a pale coping stone and the gap between the houses
/// drops into a dark alley. Beams are boards laid from roof to roof.
/// </summary>
public sealed class RooftopLook : ITrackLook
{
    private const float SlabDepth = 0.8f;

    /// <summary>How far the house walls drop under a gap, and where the alley's floor lies, in units below the roof.</summary>
    private const float AlleyDepth = 22f;

    /// <summary>Chunk dressings along a level before they repeat; neighbours never share one.</summary>
    private const int Variants = 8;

    private readonly Dictionary<(float Slope, float PitStart, float PitEnd, bool Floor, int Variant), ChunkLook> looks = [];
    private readonly Dictionary<Vector3, Mesh> beams = [];

    /// <summary>Each variant's dressing, made once and stood on every chunk shape that variant takes.</summary>
    private readonly Dictionary<int, RooftopChunkDress> dresses = [];

    /// <summary>Each furniture mesh split into its lit and glowing parts, once.</summary>
    private readonly Dictionary<Mesh, (Mesh Lit, Mesh? Glow)> painted = [];
    private Mesh? checkpoint;
    private Mesh? leaf;
    private Material? material;
    private Material? glowMaterial;

    public static RooftopLook Shared { get; } = new();

    /// <summary>Made on first use, when a level is built and its pictures can be found; not when units register.</summary>
    public Material Material => material ??= new Material(Shader.Lit, "Rooftop") { MainTexture = Resources.Load<Texture>(RooftopAtlas.Texture) };

    public Material Glow => glowMaterial ??= new Material(Shader.Find(Shader.GuiOpaqueName), "Rooftop glow");

    public void Light() => RooftopPalette.Apply();

    public ChunkLook ChunkLook(ChunkShape shape)
    {
        var variant = shape.Index % Variants;
        var key = (shape.Slope, shape.PitStart, shape.PitEnd, shape.HasFloor, variant);
        if (looks.TryGetValue(key, out var known))
            return known;
        var made = Build(shape with { StartHeight = 0f }, variant);
        looks[key] = made;
        return made;
    }

    private ChunkLook Build(ChunkShape shape, int variant)
    {
        if (!dresses.TryGetValue(variant, out var dress))
        {
            dress = RooftopChunkDress.Build(variant);
            dresses[variant] = dress;
        }

        var placed = new List<PlacedFurnishing>();
        var lights = new List<Glow>();
        foreach (var piece in dress.Furniture)
        {
            if (!Stands(piece, shape) || !Affordable(piece, variant))
                continue;
            // The dressing is laid out from the chunk's start on a flat roof; here it stands on this chunk's floor.
            var z = piece.At.Position.Z - ChunkShape.Half;
            var y = piece.Model.Name == "Distant roofs" ? shape.CentreHeight : shape.HeightAt(Math.Clamp(z, -ChunkShape.Half, ChunkShape.Half));
            var at = piece.At with { Position = piece.At.Position + new Vector3(0f, y, -ChunkShape.Half) };
            // Every other chunk draws the town below for itself and the next.
            if (piece.Model.Name == "Distant roofs")
                at = at.Scaled(new Vector3(1f, 1f, 2f));
            var moved = new PlacedFurnishing(piece.Model, at);
            placed.Add(moved);
            moved.AddLightsTo(lights);
        }

        var lit = new MeshBuilder($"Rooftop chunk {variant}");
        RooftopRoof.Terrace(lit, shape, SlabDepth, AlleyDepth, variant, lights);
        var litParts = new List<(Mesh, Matrix4x4)> { (lit.Build(), Matrix4x4.Identity) };
        var glowParts = new List<(Mesh, Matrix4x4)>();
        foreach (var piece in placed)
        {
            var mesh = piece.Model.Mesh;
            if (!painted.TryGetValue(mesh, out var paint))
            {
                paint = (RooftopPaint.Lit(mesh), RooftopPaint.Glowing(mesh));
                painted[mesh] = paint;
            }

            litParts.Add((paint.Lit, piece.At.Matrix));
            if (paint.Glow is { } glow)
                glowParts.Add((glow, piece.At.Matrix));
        }

        var litMesh = MeshCombiner.Combine(litParts, name: $"Rooftop chunk {variant}");
        var glowMesh = glowParts.Count > 0 ? MeshCombiner.Combine(glowParts, name: $"Rooftop glow {variant}") : null;
        return new ChunkLook(litMesh, glowMesh);
    }

    /// <summary>True when a piece of the dressing has roof under it here: nothing stands over a gap, and the
    /// skylights, which would sit in the runner's way, are left to the roofs beyond.</summary>
    private static bool Stands(PlacedFurnishing piece, ChunkShape shape)
    {
        var name = piece.Model.Name;
        if (name == "Skylight")
            return false;
        if (name is "Distant roofs" or "Spire")
            return true;
        var z = piece.At.Position.Z - ChunkShape.Half;
        if (name == "Gable")
            return shape.HasFloor && shape.Slope == 0f;
        return shape.Solid(Math.Clamp(z, -ChunkShape.Half + 0.5f, ChunkShape.Half - 0.5f));
    }

    /// <summary>
    /// Keeps a frame of fourteen chunks within its triangles: the town below is drawn by every other chunk, the
    /// washing lines hang on one arrangement of the four with no gable behind them, and the pigeons are the live
    /// ones the track sets down, not the dressing's.
    /// </summary>
    private static bool Affordable(PlacedFurnishing piece, int variant) => piece.Model.Name switch
    {
        "Distant roofs" => variant % 2 == 0,
        "Pigeons" => false,
        "Washing line" => variant == 0,
        "Gable" => variant % RooftopChunkDress.Arrangements != 0,
        _ => true,
    };

    /// <summary>The alley's cobbles, down between the houses.</summary>
    public float PitBottom => AlleyDepth - 0.5f;

    public Mesh Beam(Vector3 size)
    {
        if (beams.TryGetValue(size, out var known))
            return known;
        var mesh = RooftopRoof.Boards(size);
        beams[size] = mesh;
        return mesh;
    }

    public Mesh DoorLeaf() => leaf ??= RooftopTower.DoorLeaf();

    public Mesh CheckpointArch() => checkpoint ??= RooftopTower.CheckpointArch();

    public SceneObject End(SceneObject parent) => RooftopTower.End(parent, Material, Glow);
}
