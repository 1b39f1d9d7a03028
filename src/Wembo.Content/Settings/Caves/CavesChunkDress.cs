using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Caves;

/// <summary>
/// One chunk of the caves as the player passes it: its floor (or, over a gap, a lava pit and a rope bridge), its walls,
/// and the furniture that stands in it, every glow baked into the rock round it. Chunks take turns through four
/// arrangements and vary by seed within each, so something passes the camera every chunk and no two neighbours look
/// alike.
/// </summary>
public sealed class CavesChunkDress
{
    /// <summary>How far below the running surface a bridged pit's lava lies, in units.</summary>
    public const float PitDepth = 3.2f;

    /// <summary>How many arrangements the chunks cycle through.</summary>
    public const int Arrangements = 4;

    private CavesChunkDress(Mesh floor, Mesh walls, IReadOnlyList<PlacedFurnishing> furniture, bool bridged)
    {
        Floor = floor;
        Walls = walls;
        Furniture = furniture;
        Bridged = bridged;
    }

    /// <summary>The floor, or the pit's rock sides when the chunk is bridged.</summary>
    public Mesh Floor { get; }

    public Mesh Walls { get; }

    public IReadOnlyList<PlacedFurnishing> Furniture { get; }

    /// <summary>True when the chunk is a pit crossed by a rope bridge, not solid floor.</summary>
    public bool Bridged { get; }

    /// <summary>
    /// The chunk at <paramref name="index"/> along a level whose own seed is <paramref name="levelSeed"/>; with
    /// <paramref name="bridged"/>, a lava pit crossed by a rope bridge takes the floor's place.
    /// </summary>
    public static CavesChunkDress Build(int index, int levelSeed = 0, bool bridged = false)
    {
        var seed = index * 7919 + levelSeed * 104729 + 1;
        var side = index % 2 == 0 ? 1f : -1f;
        var furniture = new List<PlacedFurnishing>();
        void Put(Furnishing model, float x, float z, float turn = 0f, float scale = 1f) =>
            furniture.Add(new PlacedFurnishing(model, Place.At(x, 0f, z).Turned(0f, turn, 0f).Scaled(scale)));

        if (bridged)
        {
            Put(CavesFurniture.RopeBridge(seed), 0f, 0f);
            furniture.Add(new PlacedFurnishing(CavesFurniture.LavaPool(seed, 2f * CavesChunk.HalfWidth, CavesChunk.Length, rim: false),
                Place.At(0f, -PitDepth + 0.4f, CavesChunk.Length * 0.5f)));
            // A frame on the near lip, standing on the floor before the pit, marks the crossing from afar.
            Put(CavesFurniture.MineFrame(seed), 0f, -0.35f);
        }
        else
        {
            switch (index % Arrangements)
            {
                case 0:
                    Put(CavesFurniture.MineFrame(seed), 0f, 3.5f + ChunkNoise.Hash(seed, 1, 1));
                    Put(CavesFurniture.CrystalCluster(seed), side * 6.6f, 11f, 30f);
                    Put(CavesFurniture.GlowMushrooms(seed), -side * 6.5f, 7f);
                    break;
                case 1:
                    Put(CavesFurniture.MinecartRails(seed, withCart: index % 8 == 1), -side * 5.4f, 0f);
                    Put(CavesFurniture.Stalagmites(seed), side * 6.6f, 9f);
                    Put(CavesFurniture.CrystalCluster(seed + 1), side * 6.9f, 3f, 70f, 0.7f);
                    break;
                case 2:
                    furniture.Add(new PlacedFurnishing(CavesFurniture.LavaPool(seed, 2.2f, 5f), Place.At(side * 6.4f, 0.02f, 6f)));
                    Put(CavesFurniture.MineFrame(seed), 0f, 9f);
                    Put(CavesFurniture.MineProps(seed), -side * 6.4f, 4f, side * 20f);
                    break;
                default:
                    Put(CavesFurniture.GlowMushrooms(seed), side * 6.5f, 3f, 0f, 1.2f);
                    Put(CavesFurniture.CrystalCluster(seed), -side * 6.4f, 8f, 0f, 1.25f);
                    Put(CavesFurniture.Stalagmites(seed + 1), side * 6.9f, 12.5f);
                    break;
            }
        }

        var lights = new List<Glow>();
        foreach (var piece in furniture)
            piece.AddLightsTo(lights);
        var floor = bridged ? CavesChunk.Pit(seed, PitDepth, lights) : CavesChunk.Floor(seed, lights);
        return new CavesChunkDress(floor, CavesChunk.Walls(seed, lights), furniture, bridged);
    }
}
