using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// Fits the rooftop furniture to a track chunk, which is drawn with one atlas material and one unlit one: the
/// furniture's atlas and plain-painted parts become one lit mesh, its windows and lamps another. Plain paint reads
/// from a small even patch of a sandstone flag, its tint lifted so that the flag's cream does not dull it.
/// </summary>
public static class RooftopPaint
{
    /// <summary>A few pixels inside the first flag of the sandstone quarter, clear of its highlight and chips.</summary>
    public static readonly AtlasRegion Plain = AtlasRegion.FromPixels(600f, 580f, 4f, 4f, RooftopAtlas.Pixels, RooftopAtlas.Pixels);

    /// <summary>The flag's own colour there, divided out of plain paint.</summary>
    private static readonly Vector3 FlagColour = new(0.894f, 0.839f, 0.753f);

    /// <summary>The atlas and plain-painted parts of a furniture mesh as one sub-mesh.</summary>
    public static Mesh Lit(Mesh furniture)
    {
        var plainUv = (Plain.Min + Plain.Max) * 0.5f;
        return Extract(furniture, $"{furniture.Name} lit", static s => s != SettingObjects.GlowSlot, (slot, uv, colour) =>
            slot == SettingObjects.PlainSlot
                ? (plainUv, new Color(MathF.Min(colour.R / FlagColour.X, 1f), MathF.Min(colour.G / FlagColour.Y, 1f),
                    MathF.Min(colour.B / FlagColour.Z, 1f), colour.A))
                : (uv, colour));
    }

    /// <summary>The parts of a furniture mesh that give their own light, or null when it has none.</summary>
    public static Mesh? Glowing(Mesh furniture)
    {
        if (furniture.SubMeshCount <= SettingObjects.GlowSlot || furniture.SubMeshes[SettingObjects.GlowSlot].Length < 3)
            return null;
        return Extract(furniture, $"{furniture.Name} glow", static s => s == SettingObjects.GlowSlot, static (_, uv, colour) => (uv, colour));
    }

    /// <summary>A mesh of only the chosen sub-meshes' triangles and the vertices they use, merged into one.</summary>
    private static Mesh Extract(Mesh source, string name, Func<int, bool> keep, Func<int, Vector2, Color, (Vector2, Color)> repaint)
    {
        var remap = new Dictionary<int, int>();
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colours = new List<Color>();
        var triangles = new List<int>();
        for (var s = 0; s < source.SubMeshCount; s++)
        {
            if (!keep(s))
                continue;
            foreach (var index in source.SubMeshes[s])
            {
                if (!remap.TryGetValue(index, out var mapped))
                {
                    mapped = vertices.Count;
                    remap[index] = mapped;
                    vertices.Add(source.Vertices[index]);
                    normals.Add(index < source.Normals.Length ? source.Normals[index] : Vector3.UnitY);
                    var uv = index < source.Uv.Length ? source.Uv[index] : Vector2.Zero;
                    var colour = index < source.Colors.Length ? source.Colors[index] : Color.White;
                    var (newUv, newColour) = repaint(s, uv, colour);
                    uvs.Add(newUv);
                    colours.Add(newColour);
                }

                triangles.Add(mapped);
            }
        }

        var mesh = new Mesh(name) { Vertices = [.. vertices], Normals = [.. normals], Uv = [.. uvs], Colors = [.. colours] };
        mesh.SetSubMeshes([.. triangles]);
        mesh.RecalculateBounds();
        return mesh;
    }
}
