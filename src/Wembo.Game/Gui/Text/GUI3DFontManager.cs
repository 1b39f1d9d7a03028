using System.Xml;

namespace Wembo.Game.Gui.Text;

/// <summary>Loads each font description once per run and keeps it by resource path.</summary>
public sealed class GUI3DFontManager
{
    private static GUI3DFontManager? instance;

    private readonly Dictionary<string, FontDesc> fontDesc = new(StringComparer.Ordinal);

    public static GUI3DFontManager Instance => instance ??= new GUI3DFontManager();

    /// <summary>Forgets the cache.</summary>
    public static void Release() => instance = null;

    /// <summary>The font at a full resource path, or null. A missing or malformed description caches nothing, so
    /// it is tried again; a malformed one is logged as an error with its path.</summary>
    public FontDesc? LoadFont(string? font)
    {
        if (string.IsNullOrEmpty(font))
            return null;
        if (fontDesc.TryGetValue(font, out var cached))
            return cached;
        FontFile? file;
        try
        {
            file = FontLoader.Load(font);
        }
        catch (Exception e) when (e is FormatException or XmlException)
        {
            Log.Error($"The font {font} could not be read: {e.Message}");
            return null;
        }

        if (file == null)
            return null;
        var desc = new FontDesc(file);
        fontDesc[font] = desc;
        return desc;
    }
}
