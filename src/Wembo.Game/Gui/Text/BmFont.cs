namespace Wembo.Game.Gui.Text;

/// <summary>A bitmap font's description: its info, common metrics, pages, glyphs and kerning pairs, in font units.</summary>
public sealed class FontFile
{
    public FontInfo Info { get; set; } = new();

    public FontCommon Common { get; set; } = new();

    public List<FontPage> Pages { get; set; } = [];

    public List<FontChar> Chars { get; set; } = [];

    public List<FontKerning> Kernings { get; set; } = [];
}

/// <summary>How the font was drawn: face, size, padding (up, right, down, left) and spacing.</summary>
public sealed class FontInfo
{
    public string Face { get; set; } = "";

    public int Size { get; set; }

    public int Bold { get; set; }

    public int Italic { get; set; }

    public string CharSet { get; set; } = "";

    public int Unicode { get; set; }

    public int StretchHeight { get; set; }

    public int Smooth { get; set; }

    public int SuperSampling { get; set; }

    /// <summary>Up, right, down, left as x, y, width, height.</summary>
    public Rect Padding { get; set; }

    /// <summary>Horizontal and vertical spacing.</summary>
    public Vector2 Spacing { get; set; }

    public int OutLine { get; set; }
}

/// <summary>Line height, base line and the glyph sheet's size, which texture coordinates divide by.</summary>
public sealed class FontCommon
{
    public int LineHeight { get; set; }

    public int Base { get; set; }

    public int ScaleW { get; set; }

    public int ScaleH { get; set; }

    public int Pages { get; set; }

    public int Packed { get; set; }

    public int AlphaChannel { get; set; }

    public int RedChannel { get; set; }

    public int GreenChannel { get; set; }

    public int BlueChannel { get; set; }
}

/// <summary>A glyph sheet named by the description; the sheet used is always the picture of the font's own path.</summary>
public sealed class FontPage
{
    public int ID { get; set; }

    public string File { get; set; } = "";
}

/// <summary>One glyph: where it lies on the sheet from its top-left corner, how it sits on the line and how far the pen moves.</summary>
public sealed class FontChar
{
    public int ID { get; set; }

    public int X { get; set; }

    public int Y { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    public int XOffset { get; set; }

    /// <summary>Down from the line's top.</summary>
    public int YOffset { get; set; }

    public int XAdvance { get; set; }

    public int Page { get; set; }

    public int Channel { get; set; }
}

/// <summary>A kerning pair; read and kept, never applied.</summary>
public sealed class FontKerning
{
    public int First { get; set; }

    public int Second { get; set; }

    public int Amount { get; set; }
}
