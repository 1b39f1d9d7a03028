/*
 * Checks how TextLayout.Calculate breaks a string into lines and places them, using a made-up font
 * whose glyphs are all 10 wide so expected widths can be worked out by hand. Each test goes
 * through Lay, which builds the font, fills a fresh list and returns it, and then compares the
 * text, offset or space width of the lines. Nothing is shared between tests.
 */
using Wembo.Game.Gui.Text;

namespace Wembo.Tests.Game.Gui;

public sealed class TextLayoutTests
{
    private const int LineHeight = 50;

    /// <summary>Letters a to z and the space, every advance 10; carriage returns only when asked for.</summary>
    private static FontChar?[] Font(bool withCarriageReturn = false)
    {
        // The array is indexed by character code and ends at 'z' (122). So '#' (35) finds an empty
        // slot and '~' (126) lies past the end, two ways for a glyph to be missing.
        var chars = new FontChar?['z' + 1];
        chars[' '] = new FontChar { ID = ' ', XAdvance = 10 };
        for (var c = 'a'; c <= 'z'; c++)
            chars[c] = new FontChar { ID = c, Width = 8, Height = 10, XAdvance = 10 };
        if (withCarriageReturn)
            chars['\r'] = new FontChar { ID = '\r', XAdvance = 10 };
        return chars;
    }

    private static List<CharMetrics> Lay(string text, GUI3DTextJustify justify = GUI3DTextJustify.JustifyLeft,
        float width = 100f, float height = 1000f, bool withCarriageReturn = false)
    {
        var lines = new List<CharMetrics>();
        TextLayout.Calculate(text, Font(withCarriageReturn), LineHeight, width, height, justify, 0f, lines);
        return lines;
    }

    private static string[] Texts(List<CharMetrics> lines) => [.. lines.Select(l => l.Line)];

    /// <summary>
    /// At width 100, a word that would reach the edge is broken: nine letters make 90 and a tenth
    /// would make 100, so "abcdefghi" stands alone. Characters the font lacks, '\r' among them
    /// here, vanish without ending the line.
    /// </summary>
    [Theory]
    [InlineData("abcd efghijk", new[] { "abcd", "efghijk" })]
    [InlineData("abcdefghijklmno", new[] { "abcdefghi", "jklmno" })]
    [InlineData("ab\ncd", new[] { "ab", "cd" })]
    [InlineData("a#b~c", new[] { "abc" })]
    [InlineData("ab\r\ncd", new[] { "ab", "cd" })]
    public void Lines_wrap_at_words_and_line_feeds_and_lose_no_letter(string text, string[] expected)
    {
        var lines = Lay(text);
        Assert.Equal(expected, Texts(lines));
        // Lines go downwards from zero, one line height apart: 0, -50, -100.
        for (var i = 0; i < lines.Count; i++)
            Assert.Equal(-i * LineHeight, lines[i].Y);
    }

    [Fact]
    public void A_carriage_return_the_font_has_ends_a_line_like_a_line_feed() =>
        Assert.Equal(["ab", "", "cd"], Texts(Lay("ab\r\ncd", withCarriageReturn: true)));

    [Fact]
    public void Right_justified_lines_end_at_the_origin_and_centred_ones_straddle_it()
    {
        // "ab" is 20 wide and "cde" 30. Right justification shifts a line by its whole width,
        // centring by half of it.
        var right = Lay("ab\ncde", GUI3DTextJustify.JustifyRight);
        Assert.Equal([-20f, -30f], right.Select(l => l.X));
        var centre = Lay("ab\ncde", GUI3DTextJustify.JustifyCenter);
        Assert.Equal([-10f, -15f], centre.Select(l => l.X));
    }

    [Fact]
    public void Expanded_lines_widen_their_spaces_to_fill_the_box_but_the_last_line_keeps_its_own()
    {
        var lines = Lay("a b c\nd e", GUI3DTextJustify.JustifyExpand);
        // "a b c" takes 50 of the 100. The 50 left over is split between two spaces, 25 each, on
        // top of their own advance of 10, which gives 35.
        Assert.Equal(35f, lines[0].Space);
        Assert.Equal(0f, lines[1].Space);
    }

    [Fact]
    public void Text_past_the_box_height_is_cut_at_a_line()
    {
        // Two words and a space need 170, so each line holds one word. The cut leaves five full
        // lines and an empty sixth.
        var lines = Lay(string.Join(' ', Enumerable.Repeat("abcdefgh", 12)), height: 200f);
        Assert.Equal(6, lines.Count);
        Assert.Equal("", lines[5].Line);
        Assert.All(lines.Take(5), l => Assert.Equal("abcdefgh", l.Line));
    }

    /// <summary>
    /// Each glyph of 10 overflows the box of 5, yet one is still placed per line. Were none placed,
    /// the layout could not move on through the text.
    /// </summary>
    [Fact]
    public void A_glyph_wider_than_the_box_still_ends_the_layout() =>
        Assert.Equal(["a", "b", ""], Texts(Lay("ab", width: 5f)));
}
