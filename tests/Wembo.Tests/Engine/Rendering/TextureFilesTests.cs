using CsCheck;

namespace Wembo.Tests.Engine.Rendering;

[Collection("Runtime")]
public sealed class TextureFilesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wembo-textures").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The first bytes of a PNG of this size: signature and IHDR, which is all the reader looks at.</summary>
    private static byte[] Header(int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private string Write(string name, int width, int height, string? sidecar = null)
    {
        var file = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(file, Header(width, height));
        if (sidecar != null)
            File.WriteAllText(Path.Combine(folder, name + ".scale"), sidecar);
        return file;
    }

    [Theory]
    [InlineData("plain", null, 1f)]
    [InlineData("button", "2\n", 0.5f)]
    [InlineData("icon@2x", null, 0.5f)]
    [InlineData("big", "4", 0.25f)]
    public void Logical_size_follows_the_bake_density(string name, string? sidecar, float scale)
    {
        var file = Write(name, 128, 64, sidecar);

        var texture = TextureFiles.Load("GUI/" + name, file);

        Assert.Equal((128, 64), (texture.PixelWidth, texture.PixelHeight));
        Assert.Equal(scale, texture.LogicalScale);
        Assert.Equal(128 * scale, texture.Width);
        Assert.Equal(file, texture.File);
        Assert.Equal(scale == 1f, texture.Repeat);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    [InlineData("two")]
    public void A_bad_sidecar_is_reported_not_guessed(string sidecar)
    {
        var file = Write("bad", 8, 8, sidecar);
        Assert.Throws<InvalidDataException>(() => TextureFiles.Load("bad", file));
    }

    [Fact]
    public void Resources_load_textures_headless_by_path_without_extension()
    {
        var previous = Resources.Root;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "GUI3D"));
            File.WriteAllBytes(Path.Combine(folder, "GUI3D", "Panel.png"), Header(200, 100));
            File.WriteAllText(Path.Combine(folder, "GUI3D", "Panel.scale"), "2");
            Resources.Root = folder;
            TextureFiles.RegisterLoader();

            var texture = Resources.Load<Texture>("GUI3D/Panel");

            Assert.NotNull(texture);
            Assert.Equal(100f, texture.Width);
            Assert.Null(Resources.Load<Texture>("GUI3D/Missing"));
        }
        finally
        {
            Resources.Root = previous;
        }
    }

    [Fact]
    public void Any_other_bytes_are_refused_with_a_reason() =>
        Gen.Byte.Array[0, 40].Sample(bytes =>
        {
            try
            {
                var (w, h) = TextureFiles.ReadSize(bytes, "sample");
                Assert.True(w > 0 && h > 0);
            }
            catch (InvalidDataException)
            {
            }
        });

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(100000, 10)]
    public void Impossible_sizes_are_refused(int width, int height) =>
        Assert.Throws<InvalidDataException>(() => TextureFiles.ReadSize(Header(width, height), "sample"));
}
