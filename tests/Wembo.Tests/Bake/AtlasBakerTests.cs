using SkiaSharp;
using Wembo.Bake.Art;
using Wembo.Engine.Rendering;

namespace Wembo.Tests.Bake;

/// <summary>An atlas holds each piece whole where its coordinates say, ringed by copies of its own edge pixels.</summary>
public sealed class AtlasBakerTests : IDisposable
{
    // Four quarters of different colours, so that every edge and corner of the piece is told apart.
    private const string Quarters = """
        <svg xmlns="http://www.w3.org/2000/svg" width="6" height="4" viewBox="0 0 6 4">
          <rect x="0" y="0" width="3" height="2" fill="#ff0000"/>
          <rect x="3" y="0" width="3" height="2" fill="#00ff00"/>
          <rect x="0" y="2" width="3" height="2" fill="#0000ff"/>
          <rect x="3" y="2" width="3" height="2" fill="#ffff00"/>
        </svg>
        """;

    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" width="3" height="3"><rect width="3" height="3" fill="#ff00ff"/></svg>
        """;

    private readonly string root = Path.Combine(Path.GetTempPath(), $"atlas-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Every_piece_lies_whole_at_its_place_and_its_edges_run_on_past_it()
    {
        var folder = Path.Combine(root, "gui");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "quarters.svg"), Quarters);
        File.WriteAllText(Path.Combine(folder, "square.svg"), Square);
        var target = Path.Combine(root, "out", "gui");

        AtlasBaker.Bake(folder, target);

        // The sheet as the GPU gets it: straight RGBA, top row first.
        var sheet = RawPicture.Read(target + RawPicture.Extension, out var width, out _);
        SKColor Pixel(int x, int y)
        {
            var at = RawPicture.HeaderSize + (((y * width) + x) * 4);
            return new SKColor(sheet[at], sheet[at + 1], sheet[at + 2], sheet[at + 3]);
        }

        var entries = AtlasFile.Read(target + ".txt").Entries;
        Assert.Equal(["quarters", "square"], entries.Select(e => e.Name));
        var quarters = entries[0];
        Assert.Equal((6, 4), (quarters.Width, quarters.Height));
        int s = PixelDensity.Scale, e = AtlasBaker.Extrude;
        int left = quarters.X * s, top = quarters.Y * s, right = left + (quarters.Width * s) - 1, bottom = top + (quarters.Height * s) - 1;
        // Inside: each quarter where it was drawn.
        Assert.Equal(SKColors.Red, Pixel(left, top));
        Assert.Equal(SKColors.Lime, Pixel(right, top));
        Assert.Equal(SKColors.Blue, Pixel(left, bottom));
        Assert.Equal(SKColors.Yellow, Pixel(right, bottom));
        // The ring: the nearest edge pixel, out to the corners.
        for (var d = 1; d <= e; d++)
        {
            Assert.Equal(SKColors.Red, Pixel(left - d, top - d));
            Assert.Equal(SKColors.Lime, Pixel(right + d, top));
            Assert.Equal(SKColors.Lime, Pixel(right, top - d));
            Assert.Equal(SKColors.Blue, Pixel(left - d, bottom));
            Assert.Equal(SKColors.Yellow, Pixel(right + d, bottom + d));
        }

        // Nothing of the ring reaches the other piece.
        var square = entries[1];
        Assert.Equal(new SKColor(0xFF, 0x00, 0xFF), Pixel(square.X * s, square.Y * s));
        Assert.Equal(new SKColor(0xFF, 0x00, 0xFF), Pixel((square.X * s) - e, (square.Y * s) - e));
    }
}
