using Wembo.Content.Gallery;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Traps;

namespace Wembo.Content.Settings.Caves;

/// <summary>
/// The mine's own dress for the traps and devices it shares with the castle. Each is the castle's model with its
/// stone and wood drawn on the caves' atlas (whose quarters lie where the castle's do: rock for wall, earth for
/// floor, timber for planks, ore for trim) and its cool lilac stone and iron warmed to the mine's brown rock, keeping
/// every shade baked into it. What hurts stays red and bright steel, and what helps green or cyan: only the greys
/// with a castle's violet cast are turned. The dressed copies are registered as "Traps/Caves/NAME", and the caves'
/// track places them wherever a level asks for the castle's.
/// </summary>
public static class CavesTrapDress
{
    private const string TrapsFolder = "Traps/";

    private const string Folder = "Traps/Caves/";

    /// <summary>The most a grey may lean to one colour and still be stone to warm; wood and paint lean further.</summary>
    private const float StoneSaturation = 0.4f;

    /// <summary>The templates the caves place that are drawn on the castle's atlas.</summary>
    private static readonly string[] Dressed =
    [
        "Traps/AbyssSpikes", "Traps/Bones", "Traps/Holer", "Traps/HolerWarned", "Traps/SpikeFive", "Traps/SpikeRoll",
        "Traps/ToothPickTosser", "Traps/RockTrigger", "Traps/Rock", "Traps/StalactiteTrigger", "Traps/Stalactite",
        "Traps/HayCart", "Traps/CondemnedBoards", "Traps/Plank", "Traps/Portal", "Traps/VerticalCaveTrigger",
        "Traps/IceFlameWall", "Traps/Teleporter", "Traps/Catapult", "Traps/Bouncer", "Traps/Accelerator", "Traps/Stick",
        "Traps/Carltrop", "Traps/BearTrap",
    ];

    private static readonly Dictionary<Material, Material> materials = [];

    public static void Register()
    {
        foreach (var path in Dressed)
        {
            var dressed = Of(path);
            Templates.Register(dressed, () => Dress(SceneObject.Instantiate(Templates.Get(path)!)));
            Showcase.Model($"{path[TrapsFolder.Length..]} in the caves", () => DeviceKit.Still(SceneObject.Instantiate(Templates.Get(dressed)!)), 30f);
        }
    }

    /// <summary>The caves' dress of a castle template path, or the path itself when the caves have none for it.</summary>
    public static string For(string path) => Array.IndexOf(Dressed, path) >= 0 ? Of(path) : path;

    private static string Of(string path) => Folder + path[TrapsFolder.Length..];

    /// <summary>Redraws every castle-textured part of <paramref name="root"/> in the mine's stone.</summary>
    private static SceneObject Dress(SceneObject root)
    {
        root.Name = root.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            var holder = renderer.Object.GetComponent<MeshHolder>();
            var shared = renderer.SharedMaterials;
            if (holder?.Mesh is not { } mesh || !Array.Exists(shared, OnCastleStone))
                continue;
            var stone = new bool[mesh.Vertices.Length];
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                if (renderer.MaterialFor(s) is not { } material || !OnCastleStone(material))
                    continue;
                foreach (var v in mesh.SubMeshes[s])
                    stone[v] = true;
            }

            holder.Mesh = Warmed(mesh, stone);
            renderer.SharedMaterials = Array.ConvertAll(shared, m => OnCastleStone(m) ? InCaves(m) : m);
        }

        return root;
    }

    /// <summary>A copy of <paramref name="mesh"/> whose castle-grey vertices among <paramref name="stone"/> take the
    /// mine's brown at the same brightness.</summary>
    private static Mesh Warmed(Mesh mesh, bool[] stone)
    {
        var colors = (Color[])mesh.Colors.Clone();
        var target = CavesAtlas.Stone;
        var targetLight = Light(target);
        for (var i = 0; i < colors.Length && i < stone.Length; i++)
        {
            var c = colors[i];
            var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
            var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
            var violet = c.B >= c.G && c.R >= c.G;
            if (!stone[i] || !violet || max <= 0f || (max - min) / max > StoneSaturation)
                continue;
            var scale = Light(c) / targetLight;
            colors[i] = new Color(MathF.Min(target.R * scale, 1f), MathF.Min(target.G * scale, 1f), MathF.Min(target.B * scale, 1f), c.A);
        }

        var copy = new Mesh(mesh.Name)
        {
            Vertices = mesh.Vertices,
            Normals = mesh.Normals,
            Uv = mesh.Uv,
            Uv2 = mesh.Uv2,
            Colors = colors,
            Bounds = mesh.Bounds,
        };
        copy.SetSubMeshes(mesh.SubMeshes);
        return copy;
    }

    private static bool OnCastleStone(Material material) => material.MainTexture?.Name == CastleAtlas.Texture;

    private static float Light(Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;

    /// <summary>The material drawn on the caves' atlas in place of <paramref name="castle"/>.</summary>
    private static Material InCaves(Material castle)
    {
        if (!materials.TryGetValue(castle, out var caves))
        {
            caves = new Material(castle) { Name = castle.Name + " (caves)", MainTexture = Resources.Load<Texture>(CavesAtlas.Texture) };
            materials[castle] = caves;
        }

        return caves;
    }
}
