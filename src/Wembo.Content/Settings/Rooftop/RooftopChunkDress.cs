using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// One chunk of the rooftops as the player passes it: its terrace, its parapets and roof slopes, the furniture that
/// stands in and beside it, and the town far below; every window's glow baked into the stone round it. Chunks take
/// turns through four arrangements and vary by seed within each, so something passes the camera every chunk and no
/// two neighbours look alike.
/// </summary>
public sealed class RooftopChunkDress
{
    public const int Arrangements = 4;

    /// <summary>How far out the town below begins, past the eaves.</summary>
    private const float TownX = 16f;

    private RooftopChunkDress(Mesh floor, Mesh walls, IReadOnlyList<PlacedFurnishing> furniture)
    {
        Floor = floor;
        Walls = walls;
        Furniture = furniture;
    }

    public Mesh Floor { get; }

    public Mesh Walls { get; }

    public IReadOnlyList<PlacedFurnishing> Furniture { get; }

    /// <summary>The chunk at <paramref name="index"/> along a level whose own seed is <paramref name="levelSeed"/>.</summary>
    public static RooftopChunkDress Build(int index, int levelSeed = 0)
    {
        var seed = index * 7919 + levelSeed * 104729 + 1;
        var side = index % 2 == 0 ? 1f : -1f;
        var furniture = new List<PlacedFurnishing>();
        void Put(Furnishing model, float x, float y, float z, float turn = 0f) =>
            furniture.Add(new PlacedFurnishing(model, Place.At(x, y, z).Turned(0f, turn, 0f)));

        var parapet = RooftopChunk.HalfWidth + RooftopChunk.ParapetThickness * 0.5f;
        switch (index % Arrangements)
        {
            case 0:
                Put(RooftopFurniture.WashingLine(seed), 0f, 0f, 8f);
                Put(RooftopFurniture.Chimney(seed), side * 7.3f, 0f, 3f);
                Put(RooftopFurniture.Pigeons(seed), -side * parapet, 0f, 10.5f);
                Put(RooftopFurniture.Gable(seed), side * 12.5f, -1.5f, 11f);
                break;
            case 1:
                Put(RooftopFurniture.Chimney(seed), -side * 7.2f, 0f, 5f);
                Put(RooftopFurniture.Chimney(seed + 1), side * 7.3f, 0f, 12.5f);
                Put(RooftopFurniture.Spire(seed), side * 26f, -9f, 8f);
                Put(RooftopFurniture.Pigeons(seed), side * parapet, 0f, 2f);
                Put(RooftopFurniture.Skylight(seed), -side * 4.8f, 0f, 11f);
                break;
            case 2:
                Put(RooftopFurniture.Gable(seed), -side * 12f, -1f, 5f);
                Put(RooftopFurniture.WeatherVane(seed), side * 7.2f, 0f, 10f);
                Put(RooftopFurniture.Chimney(seed), -side * 7.3f, 0f, 14f);
                Put(RooftopFurniture.Skylight(seed), side * 5f, 0f, 4f);
                break;
            default:
                Put(RooftopFurniture.WashingLine(seed), 0f, 0f, 4f);
                Put(RooftopFurniture.Chimney(seed), side * 7.2f, 0f, 12f);
                Put(RooftopFurniture.Spire(seed), -side * 30f, -10f, 6f);
                Put(RooftopFurniture.Pigeons(seed + 2), -side * parapet, 0f, 13f);
                break;
        }

        furniture.Add(new PlacedFurnishing(RooftopFurniture.DistantRoofs(seed, TownX), Place.Origin));

        var lights = new List<Glow>();
        foreach (var piece in furniture)
            piece.AddLightsTo(lights);
        return new RooftopChunkDress(RooftopChunk.Floor(lights), RooftopChunk.Walls(seed, lights), furniture);
    }
}
