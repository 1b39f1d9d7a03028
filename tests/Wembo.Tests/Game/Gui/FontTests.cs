/*
 * Checks the path from a font's XML text to the glyph table used for drawing. FontLoader.Parse
 * turns the text into a description, FontDesc spreads its glyphs into an array indexed by
 * character code, and GUI3DFontManager loads the game's own fonts by path and keeps them. Bad
 * numbers and text that is not a font must raise an exception.
 */
using System.Xml;
using Wembo.Game.Gui.Text;

namespace Wembo.Tests.Game.Gui;

[Collection("Runtime")]
public sealed class FontTests
{
    /// <summary>
    /// Code 65 appears twice with advances 21 and 22, so the test can tell which entry won.
    /// </summary>
    private const string Font = """
        <font><info face="x" size="32" padding="2,3,4,5" spacing="1,1"/>
        <common lineHeight="38" base="30" scaleW="512" scaleH="256" pages="1"/>
        <pages><page id="0" file="unused"/></pages>
        <chars count="3">
          <char id="65" x="0" y="0" width="20" height="24" xoffset="0" yoffset="6" xadvance="21" page="0" chnl="15"/>
          <char id="32" x="0" y="0" width="0" height="0" xoffset="0" yoffset="0" xadvance="9" page="0" chnl="15"/>
          <char id="65" x="40" y="0" width="20" height="24" xoffset="1" yoffset="6" xadvance="22" page="0" chnl="15"/>
        </chars></font>
        """;

    [Fact]
    public void A_description_gives_metrics_and_a_glyph_table_by_code_where_the_later_duplicate_wins()
    {
        var file = FontLoader.Parse(Font, "test");
        var desc = new FontDesc(file);

        Assert.Equal(38, file.Common.LineHeight);
        Assert.Equal((512, 256), (file.Common.ScaleW, file.Common.ScaleH));
        Assert.Equal("2,3,4,5", FontLoader.Format(file.Info.Padding));
        // The highest code is 65, so the table has 66 places; codes without a glyph, such as 64,
        // stay null.
        Assert.Equal(66, desc.Chars.Length);
        Assert.Equal(22, desc.Chars[65]!.XAdvance);
        Assert.Equal(9, desc.Chars[32]!.XAdvance);
        Assert.Null(desc.Chars[64]);
    }

    /// <summary>
    /// With no glyphs the table still has a place for code 0, so it is never of zero length.
    /// </summary>
    [Fact]
    public void A_description_without_glyphs_gives_one_empty_entry() =>
        Assert.Equal([null], new FontDesc(FontLoader.Parse("<font><chars/></font>", "test")).Chars);

    /// <summary>
    /// Padding needs four numbers, spacing needs two, and size must be a whole number.
    /// </summary>
    [Theory]
    [InlineData("padding=\"1,2,3\"")]
    [InlineData("spacing=\"1\"")]
    [InlineData("size=\"3.5\"")]
    public void Bad_numbers_fail_the_load(string attribute) =>
        Assert.Throws<FormatException>(() => FontLoader.Parse($"<font><info {attribute}/></font>", "test"));

    [Fact]
    public void Text_that_is_not_a_font_fails_the_load()
    {
        Assert.ThrowsAny<XmlException>(() => FontLoader.Parse("<font><info", "test"));
        // This is well-formed XML with the wrong root element, and it fails with the same family
        // of exception as broken XML.
        Assert.ThrowsAny<XmlException>(() => FontLoader.Parse("<localization/>", "test"));
    }

    [Fact]
    public void The_baked_fonts_load_with_space_and_every_printable_letter()
    {
        foreach (var name in new[] { "fontSmall", "fontMedium", "fontLarge" })
        {
            var desc = GUI3DFontManager.Instance.LoadFont("GUI3D/Fonts/en-US/" + name);
            Assert.NotNull(desc);
            // A second request for the same path must return the same object, not a fresh parse.
            Assert.Same(desc, GUI3DFontManager.Instance.LoadFont("GUI3D/Fonts/en-US/" + name));
            // Runs over codes 32 to 126. The length is tested first because the table ends at the
            // font's highest code, and a short one would otherwise throw instead of naming the
            // missing letter.
            for (var c = ' '; c <= '~'; c++)
                Assert.True(c < desc.Chars.Length && desc.Chars[c] != null, $"{name} lacks '{c}'");
            Assert.True(desc.fontFile.Common.LineHeight >= 18, name);
        }
    }
}
