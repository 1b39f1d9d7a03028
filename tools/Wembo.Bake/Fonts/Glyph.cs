using SkiaSharp;

namespace Wembo.Bake.Fonts;

/// <summary>
/// One baked character: its picture (at the baked density) and its metrics in logical units, measured
/// from the pen on the line's top edge as the bitmap-font description wants them.
/// </summary>
public sealed record Glyph(int Code, SKBitmap? Picture, int XOffset, int YOffset, int XAdvance);
