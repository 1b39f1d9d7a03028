/*
 * Checks how GUI3DAtlasCreator packs in-memory pictures into one sheet and writes the matching
 * coordinate file. Each test builds flat-coloured pictures with Solid, generates an atlas into a
 * temporary folder, then checks names, rectangles, single pixels and the text on disk. The
 * constructor starts the shared Runtime and Dispose stops it and removes the folder, so a case
 * leaves neither behind.
 */
using Wembo.Game.Gui.Atlas;

namespace Wembo.Tests.Game.Gui;

[Collection("Runtime")]
public sealed class AtlasCreatorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the Guid gives each row of the theory its own
    /// folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"atlas-{Guid.NewGuid():N}");

    public AtlasCreatorTests() => Runtime.Start(seed: 5);

    public void Dispose()
    {
        Runtime.Shutdown();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(64, 64, 1, -1, -1)]
    [InlineData(66, 32, 2, 34, 0)]
    [InlineData(64, 66, 2, 0, 34)]
    public void Pictures_pack_largest_first_with_a_two_pixel_gutter(int width, int height, int placed, int secondX, int secondY)
    {
        // The error count is shared and running, so only its growth from here is compared.
        var errors = Log.ErrorCount;

        // Two 32-unit pictures and the gutter need 32 + 2 + 32 = 66 units along one side. A 64 by
        // 64 sheet therefore takes only "a" and logs one error.
        var atlas = new GUI3DAtlasCreator(folder).GenerateTexture("sheet", [Solid("a", 32, 32, 10), Solid("b", 32, 32, 20)], false, width, height);

        Assert.Equal(placed, atlas.TexNames.Count);
        Assert.Equal((Vector2.Zero, new Vector2(32f, 32f)), atlas.TexCoords["a"]);
        Assert.Equal(placed == 1 ? 1 : 0, Log.ErrorCount - errors);
        if (placed == 2)
        {
            Assert.Equal(new Vector2(secondX, secondY), atlas.TexCoords["b"].Offset);
            // The picture's pixels land at its rectangle, counted from the top.
            Assert.Equal(20, Pixel(atlas.Texture!, secondX + 31, secondY + 31));
            Assert.Equal(0, Pixel(atlas.Texture!, 32, 0));
        }

        // The coordinate file is what the game's reader takes back.
        var again = new GUI3DAtlas();
        again.Parse(File.ReadAllText(Path.Combine(folder, "GUI3D/Atlas/sheet.txt")), "sheet");
        Assert.Equal(atlas.TexCoords, again.TexCoords);
    }

    [Fact]
    public void Fonts_and_missing_pictures_stay_out_and_a_one_pixel_column_is_doubled()
    {
        var atlas = new GUI3DAtlasCreator(folder).GenerateTexture("gui",
            [Solid("fontSmall", 8, 8, 1), null, Solid("line", 1, 16, 7), Solid("big", 40, 40, 3)], true, 128, 128);

        Assert.True(atlas.Volatile);
        Assert.Equal(["big", "line"], atlas.TexNames);
        // The column is one pixel wide but its rectangle is two, so reading at offset.X + 1 checks
        // the copied column.
        var (offset, size) = atlas.TexCoords["line"];
        Assert.Equal(new Vector2(2f, 16f), size);
        Assert.Equal(7, Pixel(atlas.Texture!, (int)offset.X + 1, (int)offset.Y + 15));
        Assert.StartsWith("1;2;big;0;0;40;40;line;", File.ReadAllText(Path.Combine(folder, "GUI3D/Atlas/gui.txt")), StringComparison.Ordinal);
    }

    private static Texture Solid(string name, int width, int height, byte red)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 3]) = (red, 255);
        return new Texture(name, width, height) { Pixels = pixels };
    }

    private static int Pixel(Texture texture, int x, int y) => texture.Pixels![(y * texture.PixelWidth + x) * 4];
}
