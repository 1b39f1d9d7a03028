/*
 * Checks the three baked fonts through their XML descriptions and pictures. Root and Chars load a
 * description anew at each call, and the tests compare its glyphs with the characters required,
 * the picture's bounds and each other. A missing numeric attribute fails the test too, since
 * casting a null attribute to int throws.
 */
using System.Xml.Linq;

namespace Wembo.Tests.Bake;

public sealed class BakedFontTests
{
    /// <summary>
    /// Lower limit for both the declared size and the smallest font's line height.
    /// </summary>
    private const int SmallestSize = 18;

    /// <summary>
    /// Ordered from small to large, which the size test relies on.
    /// </summary>
    private static readonly string[] Names = ["fontSmall", "fontMedium", "fontLarge"];

    public static TheoryData<string> Fonts() => new(Names);

    [Theory]
    [MemberData(nameof(Fonts))]
    public void A_font_holds_every_character_the_game_writes(string font)
    {
        var ids = Chars(font).Select(c => (int)c.Attribute("id")!).ToHashSet();
        // Codes 32 to 126 and 160 to 255, then the bullet and the multiplication sign; the latter
        // is 215 and so already within the second range.
        var promised = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Append('•').Append('×');
        string missing = string.Join(" ", promised.Where(c => !ids.Contains(c)));
        Assert.True(missing.Length == 0, "missing chars " + missing);
        // The set drops repeated ids, so equal counts mean that no character is described twice.
        Assert.Equal(ids.Count, Chars(font).Count());
    }

    [Theory]
    [MemberData(nameof(Fonts))]
    public void Glyphs_lie_inside_the_font_picture_without_overlapping(string font)
    {
        var root = XDocument.Load(BakedData.PathOf($"GUI3D/Fonts/en-US/{font}.xml")).Root!;
        var common = root.Element("common")!;
        int scaleW = (int)common.Attribute("scaleW")!, scaleH = (int)common.Attribute("scaleH")!;
        string png = BakedData.PathOf($"GUI3D/Fonts/en-US/{font}.rgba");
        int scale = BakedData.Scale(png);
        // The description counts in layout units and the picture in pixels, so the scale links
        // them.
        Assert.Equal((scaleW * scale, scaleH * scale), BakedData.PictureSize(png));
        Assert.True((int)root.Element("info")!.Attribute("size")! >= SmallestSize);
        Assert.True((int)common.Attribute("lineHeight")! > (int)common.Attribute("base")!);

        var boxes = new List<(int Id, int X, int Y, int W, int H)>();
        foreach (var c in Chars(font))
        {
            int w = (int)c.Attribute("width")!, h = (int)c.Attribute("height")!;
            // Tested before empty glyphs are skipped, because a space has no box but must still
            // advance.
            Assert.True((int)c.Attribute("xadvance")! > 0, $"char {c.Attribute("id")} does not move the pen");
            if (w == 0)
                continue;
            var box = ((int)c.Attribute("id")!, (int)c.Attribute("x")!, (int)c.Attribute("y")!, w, h);
            Assert.True(box.Item2 + w <= scaleW && box.Item3 + h <= scaleH, $"char {box.Item1} runs off the picture");
            boxes.Add(box);
        }
        foreach (var a in boxes)
        {
            foreach (var b in boxes)
            {
                // Boxes may share an edge: one ending at x 10 and another starting at 10 pass.
                // Equal ids are taken as the same glyph, and repeated ids fail in the character
                // test.
                if (a.Id != b.Id)
                    Assert.True(a.X + a.W <= b.X || b.X + b.W <= a.X || a.Y + a.H <= b.Y || b.Y + b.H <= a.Y, $"chars {a.Id} and {b.Id} overlap");
            }
        }
    }

    [Fact]
    public void The_three_sizes_grow_and_none_is_below_the_smallest()
    {
        int[] heights = Names.Select(f => (int)Root(f).Element("common")!.Attribute("lineHeight")!).ToArray();
        // Strictly rising, so two fonts of equal line height fail.
        Assert.True(heights[0] >= SmallestSize && heights[0] < heights[1] && heights[1] < heights[2], string.Join(", ", heights));
    }

    private static XElement Root(string font) => XDocument.Load(BakedData.PathOf($"GUI3D/Fonts/en-US/{font}.xml")).Root!;

    private static IEnumerable<XElement> Chars(string font) => Root(font).Element("chars")!.Elements("char");
}
