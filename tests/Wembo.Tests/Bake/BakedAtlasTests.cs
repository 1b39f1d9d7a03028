/*
 * Checks the atlases the build has baked, reading their files from the data folder. Atlases takes
 * the sheet names from the atlas list and feeds them to the rectangle test, while Read parses a
 * coordinate file and asserts its form on the way. Coordinates are in layout units, and the
 * picture's scale turns them into pixels.
 */
using System.Globalization;

namespace Wembo.Tests.Bake;

public sealed class BakedAtlasTests
{
    /// <summary>
    /// As a record it compares by value; the rectangle test relies on unique names so that ==
    /// matches an entry only with itself.
    /// </summary>
    private sealed record Entry(string Name, int X, int Y, int Width, int Height);

    public static TheoryData<string> Atlases()
    {
        var data = new TheoryData<string>();
        string list = File.ReadAllText(BakedData.PathOf("GUI3D/globals.txt"));
        string[] names = list.Split(';');
        // The list ends in ";\n", so the last part is just the line break and is dropped.
        foreach (string name in names[..^1])
            data.Add(name);
        return data;
    }

    [Fact]
    public void The_atlas_list_ends_every_name_with_a_semicolon()
    {
        string list = File.ReadAllText(BakedData.PathOf("GUI3D/globals.txt"));
        Assert.EndsWith(";\n", list, StringComparison.Ordinal);
        Assert.Contains("gui;", list, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Atlases))]
    public void Atlas_rectangles_lie_inside_the_picture_and_never_touch(string atlas)
    {
        string png = BakedData.PathOf($"GUI3D/Atlas/{atlas}.rgba");
        var (pixelWidth, pixelHeight) = BakedData.PictureSize(png);
        int scale = BakedData.Scale(png);
        var entries = Read(BakedData.PathOf($"GUI3D/Atlas/{atlas}.txt"));

        Assert.NotEmpty(entries);
        Assert.Equal(entries.Count, entries.Select(e => e.Name).Distinct().Count());
        foreach (var e in entries)
        {
            Assert.True(e.Width > 0 && e.Height > 0, e.Name);
            // One unit must be free to the left and above for the edge copies.
            Assert.True(e.X >= 1 && e.Y >= 1, $"{e.Name} has no room for its extruded edge");
            // The added 1 is the edge on the far side. At scale 2 a piece at x 1 and 128 wide
            // needs (1 + 128 + 1) * 2 = 260 pixels of width.
            Assert.True((e.X + e.Width + 1) * scale <= pixelWidth && (e.Y + e.Height + 1) * scale <= pixelHeight, $"{e.Name} runs off the picture");
        }
        // Pieces keep their extruded edges apart: one layout unit each side.
        foreach (var a in entries)
        {
            foreach (var b in entries)
            {
                if (a == b)
                    continue;
                // Being apart along one axis is enough. A piece at x 1 and 10 wide ends with its
                // edge at 12, so a neighbour to its right must start at 13 or later.
                bool apart = a.X + a.Width + 1 <= b.X - 1 || b.X + b.Width + 1 <= a.X - 1
                    || a.Y + a.Height + 1 <= b.Y - 1 || b.Y + b.Height + 1 <= a.Y - 1;
                Assert.True(apart, $"{a.Name} and {b.Name} overlap");
            }
        }
    }

    [Theory]
    [InlineData("panel", 128, 128)]
    [InlineData("button_normal", 256, 96)]
    [InlineData("button_hover", 256, 96)]
    [InlineData("button_pressed", 256, 96)]
    [InlineData("button_disabled", 256, 96)]
    public void Gui_pieces_keep_the_layout_size_they_were_drawn_at(string name, int width, int height)
    {
        var entry = Read(BakedData.PathOf("GUI3D/Atlas/gui.txt")).Single(e => e.Name == name);
        Assert.Equal((width, height), (entry.Width, entry.Height));
    }

    [Fact]
    public void Loose_textures_are_baked_at_twice_their_layout_size()
    {
        string png = BakedData.PathOf("Textures/castle.rgba");
        Assert.Equal(2, BakedData.Scale(png));
        // 1024 pixels at scale 2 make 512 layout units a side.
        Assert.Equal((1024, 1024), BakedData.PictureSize(png));
    }

    // The coordinate file: volatile flag; count; then name;x;y;width;height; per entry, on one line.
    private static List<Entry> Read(string file)
    {
        string text = File.ReadAllText(file);
        Assert.EndsWith(";\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', text.TrimEnd('\n'));
        string[] fields = text.TrimEnd('\n').Split(';');
        Assert.Contains(fields[0], new[] { "0", "1" });
        int count = int.Parse(fields[1], CultureInfo.InvariantCulture);
        // Two leading fields, five per entry, and the empty one after the last semicolon: 13 for
        // two entries.
        Assert.Equal(2 + (5 * count) + 1, fields.Length);
        var entries = new List<Entry>();
        for (int i = 0; i < count; i++)
        {
            // Entry 0 starts at field 2, entry 1 at field 7.
            int at = 2 + (5 * i);
            int Field(int k) => int.Parse(fields[at + k], CultureInfo.InvariantCulture);
            entries.Add(new Entry(fields[at], Field(1), Field(2), Field(3), Field(4)));
        }
        return entries;
    }
}
