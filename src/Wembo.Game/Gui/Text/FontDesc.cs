namespace Wembo.Game.Gui.Text;

/// <summary>A loaded font: its description and its glyphs indexed by character code (null where none).</summary>
public sealed class FontDesc
{
    public FontDesc(FontFile file)
    {
        fontFile = file;
        var largest = 0;
        foreach (var c in file.Chars)
            largest = Math.Max(largest, c.ID);
        Chars = new FontChar?[largest + 1];
        foreach (var c in file.Chars)
            Chars[c.ID] = c;
    }

    public readonly FontFile fontFile;

    /// <summary>Indexed by character code; size the largest id + 1.</summary>
    public readonly FontChar?[] Chars;
}
