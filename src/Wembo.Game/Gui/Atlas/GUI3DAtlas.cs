using System.Globalization;

namespace Wembo.Game.Gui.Atlas;

/// <summary>
/// One picture holding many named pieces of the screens' art, with each piece's rectangle in layout units from the
/// picture's top-left corner. The coordinate file is one line: volatile flag; count; then name;x;y;width;height per
/// piece, every field ended by ";".
/// </summary>
public sealed class GUI3DAtlas
{
    /// <summary>Folder of atlas pictures and coordinate files below the resource root.</summary>
    public const string Folder = "GUI3D/Atlas/";

    /// <summary>Piece names in file order.</summary>
    public readonly List<string> TexNames = [];

    /// <summary>Per piece: offset of its top-left corner and its size, in layout units.</summary>
    public readonly Dictionary<string, (Vector2 Offset, Vector2 Size)> TexCoords = new(StringComparer.Ordinal);

    public Material? Material;

    public Material? NoAlphaMaterial;

    public Texture? Texture;

    /// <summary>Picture and blending material are let go at every scene change.</summary>
    public bool Volatile;

    public string AtlasName = "";

    /// <summary>
    /// Reads the coordinate file of <paramref name="texName"/>. False, with an error logged, when there is none;
    /// a malformed file throws <see cref="FormatException"/> naming it.
    /// </summary>
    public bool LoadCoords(string texName)
    {
        AtlasName = texName;
        var text = Resources.LoadText(Folder + texName);
        if (text == null)
        {
            Log.Error("Coudn't find atlas: " + texName);
            return false;
        }

        Parse(text, Folder + texName);
        return true;
    }

    /// <summary>Fills names and rectangles from a coordinate text; <paramref name="what"/> names it in errors.</summary>
    public void Parse(string text, string what)
    {
        var fields = text.Split(';');
        var flag = ReadInt(fields, 0, what);
        var count = ReadInt(fields, 1, what);
        if (count < 0)
            throw new FormatException($"{what}: a negative count of pieces ({count})");
        if (fields.Length < 2 + 5 * count)
            throw new FormatException($"{what}: announces {count} pieces but holds fewer");
        Volatile = flag == 1;
        TexNames.Clear();
        TexCoords.Clear();
        for (var i = 0; i < count; i++)
        {
            var at = 2 + 5 * i;
            var name = fields[at];
            var x = ReadNumber(fields, at + 1, what);
            var y = ReadNumber(fields, at + 2, what);
            var width = ReadNumber(fields, at + 3, what);
            var height = ReadNumber(fields, at + 4, what);
            TexNames.Add(name);
            TexCoords[name] = (new Vector2(x, y), new Vector2(width, height));
        }
    }

    /// <summary>Loads the picture, when there is one.</summary>
    public void LoadTexture() => Texture = Resources.Load<Texture>(Folder + AtlasName);

    /// <summary>A piece's offset and size, or zero and the whole picture for a name it does not hold.</summary>
    public (Vector2 Offset, Vector2 Size) GetUV(string textureName)
    {
        if (TexCoords.TryGetValue(textureName, out var rect))
            return rect;
        return (Vector2.Zero, Texture == null ? Vector2.Zero : new Vector2(Texture.Width, Texture.Height));
    }

    /// <summary>The coordinate text of this atlas in its file format, every field ended by ";".</summary>
    public string FormatCoords()
    {
        var text = new System.Text.StringBuilder();
        text.Append(Volatile ? "1" : "0").Append(';').Append(TexNames.Count.ToString(CultureInfo.InvariantCulture)).Append(';');
        foreach (var name in TexNames)
        {
            if (!TexCoords.TryGetValue(name, out var rect))
                continue;
            text.Append(name).Append(';');
            Append(text, rect.Offset.X);
            Append(text, rect.Offset.Y);
            Append(text, rect.Size.X);
            Append(text, rect.Size.Y);
        }

        return text.ToString();
    }

    /// <summary>Writes the coordinate file into an authoring folder of resources.</summary>
    public void SaveCoords(string resourceFolder, string texName) =>
        File.WriteAllText(Path.Combine(resourceFolder, Folder + texName + ".txt"), FormatCoords());

    private static void Append(System.Text.StringBuilder text, float value) =>
        text.Append(value.ToString(CultureInfo.InvariantCulture)).Append(';');

    private static int ReadInt(string[] fields, int at, string what)
    {
        if (at >= fields.Length || !int.TryParse(fields[at], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"{what}: field {at + 1} should be a whole number");
        return value;
    }

    private static float ReadNumber(string[] fields, int at, string what)
    {
        if (!float.TryParse(fields[at], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw new FormatException($"{what}: field {at + 1} should be a number, not '{fields[at]}'");
        return value;
    }
}
