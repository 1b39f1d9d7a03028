/*
 * Turns the overlay's queued commands into Raylib 2D calls, one pass per Draw. The constructor
 * picks the typeface and hands Measure to the overlay, so text measured elsewhere and text placed
 * here share the same widths. Draw sets up the letterbox's clip and camera, then walks the sorted
 * commands, and DrawTexture and DrawText work in logical units under that camera. The painter must
 * be built after the window opens, because it takes Raylib's default font.
 */
using Raylib_cs;
using Wembo.Desktop.Window;
using EngineColor = Wembo.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Wembo.Desktop.Drawing;

/// <summary>
/// Draws the overlay's commands over the cameras, in logical units scaled into the letterbox, deepest first.
/// Text is set in the game's baked typeface, or the window's built-in font when the data folder lacks it.
/// </summary>
internal sealed class OverlayPainter
{
    /// <summary>Gap between letters, in text sizes.</summary>
    private const float LetterSpacing = 0.1f;

    /// <summary>Line height, in text sizes.</summary>
    private const float LineHeight = 1.2f;

    private readonly Font font;
    private readonly BakedFont? baked;
    private readonly List<string> lines = [];

    public OverlayPainter()
    {
        font = Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        baked = BakedFont.Load();
        Overlay.MeasureText = Measure;
    }

    /// <summary>
    /// The fallback runs only when there is no baked font, the same choice DrawText makes, so
    /// measured and drawn widths agree. At size 20 the built-in font gets a gap of 2 between
    /// letters.
    /// </summary>
    public Vector2 Measure(string text, float size) =>
        baked?.Measure(text, size) ?? Raylib.MeasureTextEx(font, text, size, size * LetterSpacing);

    public void Draw()
    {
        var area = Letterbox.Area;
        // A logical point lands at offset plus point times zoom: with an area starting at x 100
        // and a scale of 2, logical x 50 is drawn at pixel 200.
        var camera = new Camera2D { Offset = new Vector2(area.X, area.Y), Target = Vector2.Zero, Rotation = 0f, Zoom = Letterbox.Scale };
        // The scissor takes window pixels and ignores the camera, so it uses the area unscaled.
        Raylib.BeginScissorMode((int)area.X, (int)area.Y, (int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        Raylib.BeginMode2D(camera);
        foreach (ref readonly var command in Overlay.SortForDrawing())
        {
            switch (command.Kind)
            {
                case OverlayKind.Box:
                    Raylib.DrawRectangleRec(ToRaylib(command.Rect), ToRaylib(command.Color));
                    break;
                case OverlayKind.Texture when command.Texture != null:
                    DrawTexture(command);
                    break;
                case OverlayKind.Text when command.Text != null:
                    DrawText(command);
                    break;
            }
        }

        Raylib.EndMode2D();
        Raylib.EndScissorMode();
    }

    private static void DrawTexture(in OverlayCommand command)
    {
        var texture = command.Texture!;
        var handle = GpuTexture.For(texture);
        // The source is in the picture's logical units; the GPU wants pixels.
        var perUnit = 1f / texture.LogicalScale;
        var s = command.Source;
        // At a logical scale of 0.5, a source 40 units wide covers 80 pixels.
        var source = new Rectangle(s.X * perUnit, s.Y * perUnit, s.Width * perUnit, s.Height * perUnit);
        Raylib.DrawTexturePro(handle, source, ToRaylib(command.Rect), Vector2.Zero, 0f, ToRaylib(command.Color));
    }

    private void DrawText(in OverlayCommand command)
    {
        var size = command.TextSize;
        // The list is reused between commands, so it must be emptied before each text.
        lines.Clear();
        if (command.Wrap)
            Wrap(command.Text!, size, command.Rect.Width);
        else
            lines.Add(command.Text!);

        var lineHeight = size * LineHeight;
        // The gap below the last line is taken off so that it doesn't skew centring: three lines
        // at size 20 give 72 - 4 = 68.
        var blockHeight = lines.Count * lineHeight - (lineHeight - size);
        var rect = command.Rect;
        // Anchors count along rows of three, so value 5 gives column 2 and row 1: right edge,
        // middle height. Reordering the enum would move text.
        var column = (int)command.Anchor % 3;
        var row = (int)command.Anchor / 3;
        var top = row switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - blockHeight) * 0.5f,
            _ => rect.YMax - blockHeight,
        };
        var colour = ToRaylib(command.Color);
        for (var i = 0; i < lines.Count; i++)
        {
            var width = Measure(lines[i], size).X;
            var left = column switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - width) * 0.5f,
                _ => rect.XMax - width,
            };
            var at = new Vector2(left, top + i * lineHeight);
            if (baked != null)
                baked.Draw(lines[i], at, size, colour);
            else
                Raylib.DrawTextEx(font, lines[i], at, size, size * LetterSpacing, colour);
        }
    }

    /// <summary>Breaks text into lines no wider than <paramref name="width"/>, at spaces and at line breaks.</summary>
    private void Wrap(string text, float size, float width)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // A line always takes its first word, so a word wider than the limit overflows on
                // its own line instead of being split.
                if (line.Length > 0 && Measure(candidate, size).X > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }

            // This also runs for an empty paragraph, which keeps blank lines in the block's
            // height.
            lines.Add(line);
        }
    }

    private static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    private static RlColor ToRaylib(EngineColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
