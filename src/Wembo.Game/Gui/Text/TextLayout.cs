namespace Wembo.Game.Gui.Text;

/// <summary>
/// Breaks a text into lines in a box, in font units: words wrap whole, a word longer than the box breaks where it
/// overflows, line feeds (and carriage returns the font has) end lines, characters without a glyph vanish, and
/// text past the box's height is cut at a line.
/// </summary>
public static class TextLayout
{
    private static char[] currentLine = new char[256];

    /// <summary>Lays out <paramref name="text"/> into <paramref name="lines"/>, which is emptied first.</summary>
    public static void Calculate(ReadOnlySpan<char> text, FontChar?[] chars, int lineHeight, float boxWidth, float boxHeight,
        GUI3DTextJustify justify, float customLineSpacing, List<CharMetrics> lines)
    {
        lines.Clear();
        var step = customLineSpacing + lineHeight;
        var spaceAdvance = Glyph(chars, ' ')?.XAdvance ?? 0;
        if (currentLine.Length < text.Length)
            currentLine = new char[text.Length];
        var line = currentLine;
        int length = 0, n = 0, lastSpaceInLine = -1, lastSpaceInText = -1;
        float w = 0f, s = 0f, inked = 0f;
        var stopped = false;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            var glyph = Glyph(chars, c);
            if (c != '\n' && glyph == null)
            {
                i++;
                continue;
            }

            var advance = glyph?.XAdvance ?? 0;
            if (c != '\n')
                w += advance;
            if (w < boxWidth && c != '\n' && c != '\r')
            {
                line[length++] = c;
                if (c == ' ')
                {
                    lastSpaceInLine = length - 1;
                    lastSpaceInText = i;
                    n++;
                    s = 0f;
                }
                else
                {
                    s += advance;
                    inked += advance;
                }

                i++;
                continue;
            }

            var breaking = c != ' ' && c != '\n' && c != '\r';
            if (breaking && lastSpaceInLine >= 0)
            {
                // The word under way moves whole to the next line.
                length = lastSpaceInLine;
                w -= s + advance;
                inked -= s;
                n--;
                i = lastSpaceInText + 1;
            }
            else if (!breaking)
                i++;
            else if (length == 0)
            {
                // A glyph wider than the box on its own still gets a line, so the layout always ends.
                line[length++] = c;
                inked += advance;
                i++;
            }

            while (length > 0 && line[length - 1] == ' ')
            {
                length--;
                w -= spaceAdvance;
                n--;
            }

            var space = justify == GUI3DTextJustify.JustifyExpand && n > 0 ? (boxWidth - inked) / n : 0f;
            lines.Add(new CharMetrics
            {
                Line = new string(line, 0, length).Trim(),
                X = Offset(justify, w),
                Y = -lines.Count * step,
                Space = space,
            });
            length = 0;
            n = 0;
            lastSpaceInLine = -1;
            lastSpaceInText = -1;
            w = s = inked = 0f;
            if (step * (lines.Count - 1) >= boxHeight)
            {
                stopped = true;
                w = 0f;
                break;
            }
        }

        string last;
        if (stopped)
            last = "";
        else if (length == text.Length)
            last = new string(text);
        else
            last = new string(line, 0, length).Trim();
        lines.Add(new CharMetrics { Line = last, X = Offset(justify, w), Y = -lines.Count * step });
    }

    private static float Offset(GUI3DTextJustify justify, float width) => justify switch
    {
        GUI3DTextJustify.JustifyRight => -width,
        GUI3DTextJustify.JustifyCenter => -width / 2f,
        _ => 0f,
    };

    /// <summary>The glyph of a character, or null when the font has none.</summary>
    public static FontChar? Glyph(FontChar?[] chars, char c) => c < chars.Length ? chars[c] : null;
}
