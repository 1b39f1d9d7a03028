using Wembo.Content.Gallery;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>Lists every piece of the rooftops in the gallery: each piece of furniture, and a whole chunk.</summary>
public static class RooftopShowcase
{
    /// <summary>How far from the track's middle a piece may stand and still be shown with its chunk, in units.</summary>
    private const float OwnGround = 15f;

    public static void Register()
    {
        Model("Chimney", static () => RooftopFurniture.Chimney(1));
        Model("Gable", static () => RooftopFurniture.Gable(2));
        Model("Spire", static () => RooftopFurniture.Spire(3));
        Model("Washing line", static () => RooftopFurniture.WashingLine(4));
        Model("Weather vane", static () => RooftopFurniture.WeatherVane(5));
        Model("Pigeons", static () => RooftopFurniture.Pigeons(6));
        Model("Distant roofs", static () => RooftopFurniture.DistantRoofs(7, 4f));
        Model("Skylight", static () => RooftopFurniture.Skylight(9));
        Model("Bell tower", static () => RooftopFurniture.BellTower(8));
        Showcase.Model("Rooftop chunk", static () => Chunk(RooftopChunkDress.Build(0)), 180f, 150f);
    }

    private static void Model(string name, Func<Furnishing> build) =>
        Showcase.Model(name, () =>
        {
            var piece = build();
            var root = new SceneObject(name);
            SettingObjects.Spawn(piece.Name, piece.Mesh, SettingObjects.Materials(RooftopAtlas.Texture), parent: root);
            return root;
        }, 200f, 150f);

    private static SceneObject Chunk(RooftopChunkDress chunk)
    {
        var materials = SettingObjects.Materials(RooftopAtlas.Texture);
        var root = new SceneObject("Rooftop chunk");
        SettingObjects.Spawn("Floor", chunk.Floor, materials, parent: root);
        SettingObjects.Spawn("Walls", chunk.Walls, materials, parent: root);
        // The town below and the far spires have cells of their own; here they would shrink the chunk to a speck.
        foreach (var piece in chunk.Furniture)
        {
            if (MathF.Abs(piece.At.Position.X) < OwnGround && piece.Model.Name != "Distant roofs")
                SettingObjects.Spawn(piece.Model.Name, piece.Model.Mesh, materials, piece.At, root);
        }
        return root;
    }
}
