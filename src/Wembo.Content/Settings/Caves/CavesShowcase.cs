/*
 * Hands the gallery builders rather than finished objects, so a piece's geometry is made only when
 * its builder is called. Single furnishings pass through Model, which puts one mesh under a named
 * root, while whole chunks pass through Chunk, which lays out a CavesChunkDress. Both return the
 * root that holds everything they spawned.
 */
using Wembo.Content.Gallery;

namespace Wembo.Content.Settings.Caves;

/// <summary>Lists every piece of the caves in the gallery: each piece of furniture, and whole chunks of floor and walls.</summary>
public static class CavesShowcase
{
    public static void Register()
    {
        Model("Crystal cluster", static () => CavesFurniture.CrystalCluster(1));
        Model("Ember crystals", static () => CavesFurniture.CrystalCluster(3));
        Model("Glow mushrooms", static () => CavesFurniture.GlowMushrooms(2));
        Model("Mine frame", static () => CavesFurniture.MineFrame(4));
        Model("Mine props", static () => CavesFurniture.MineProps(5));
        Model("Rope bridge", static () => CavesFurniture.RopeBridge(6));
        Model("Lava pool", static () => CavesFurniture.LavaPool(7, 3f, 4f));
        Model("Minecart", static () => CavesFurniture.MinecartRails(9, withCart: true));
        Model("Stalagmites", static () => CavesFurniture.Stalagmites(9));
        Model("Mine exit", static () => CavesFurniture.MineExit(10));
        Showcase.Model("Caves chunk", static () => Chunk(CavesChunkDress.Build(0)), 180f, 150f);
        Showcase.Model("Caves bridged chunk", static () => Chunk(CavesChunkDress.Build(3, bridged: true)), 180f);
    }

    private static void Model(string name, Func<Furnishing> build) =>
        Showcase.Model(name, () =>
        {
            // Building inside the lambda gives each call its own mesh and root; nothing is kept
            // between calls, unlike the looks CavesLook caches.
            var piece = build();
            var root = new SceneObject(name);
            SettingObjects.Spawn(piece.Name, piece.Mesh, SettingObjects.Materials(CavesAtlas.Texture), parent: root);
            return root;
        }, 200f, 150f);

    private static SceneObject Chunk(CavesChunkDress chunk)
    {
        var materials = SettingObjects.Materials(CavesAtlas.Texture);
        var root = new SceneObject("Caves chunk");
        SettingObjects.Spawn("Floor", chunk.Floor, materials, parent: root);
        SettingObjects.Spawn("Walls", chunk.Walls, materials, parent: root);
        // Each piece keeps the dress's own placement, on a level floor running z 0 to 16.
        // CavesLook instead shifts pieces by half a chunk, shears them to the slope and merges
        // them.
        foreach (var piece in chunk.Furniture)
            SettingObjects.Spawn(piece.Model.Name, piece.Model.Mesh, materials, piece.At, root);
        return root;
    }
}
