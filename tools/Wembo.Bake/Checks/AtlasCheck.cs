using Wembo.Game.Gui.Atlas;

namespace Wembo.Bake.Checks;

/// <summary>
/// Reads the baked atlas list and every coordinate file back with the game's own reader, and fails on a piece name
/// that two atlases share (the game would silently show one of them) or that the file format cannot hold.
/// </summary>
public static class AtlasCheck
{
    /// <summary>Every piece name of every atlas, with the atlas's source folder; for the picture checks that follow.</summary>
    public static Dictionary<string, string> Check(string assetsAtlasFolder, string gui3dOutput)
    {
        string list = Path.Combine(gui3dOutput, "globals.txt");
        var pieces = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string name in GUI3DGlobalParameters.ParseAtlasList(File.ReadAllText(list)))
        {
            string source = Path.Combine(assetsAtlasFolder, name);
            if (name.Length == 0 || name.Contains(';') || name != name.Trim())
                throw new BakeException(source, $"the atlas name '{name}' cannot stand in the atlas list");
            var atlas = new GUI3DAtlas();
            string coordinates = Path.Combine(gui3dOutput, "Atlas", name + ".txt");
            try
            {
                atlas.Parse(File.ReadAllText(coordinates), coordinates);
            }
            catch (FormatException e)
            {
                throw new BakeException(source, e.Message);
            }

            foreach (string piece in atlas.TexNames)
            {
                if (piece.Length == 0 || piece.Contains(';'))
                    throw new BakeException(Path.Combine(source, piece + ".svg"), "a piece name must be non-empty and hold no ';'");
                if (pieces.TryGetValue(piece, out string? other))
                    throw new BakeException(Path.Combine(source, piece + ".svg"), $"the piece name '{piece}' is taken already by {other}");
                pieces[piece] = source;
            }
        }

        return pieces;
    }
}
