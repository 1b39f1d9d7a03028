/*
 * Checks how texture files are read: the pixel size from the header, the logical size from a bake
 * density, and the refusal of bad input. Header and Write make small files in a temporary folder
 * that belongs to one test and is deleted by Dispose. Some tests call TextureFiles or RawPicture
 * directly, while others go through Resources, whose static Root they point at the folder and put
 * back afterwards. No test here starts the engine or opens a window.
 */
using CsCheck;

namespace Wembo.Tests.Engine.Rendering;

[Collection("Runtime")]
public sealed class TextureFilesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own empty
    /// folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("wembo-textures").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The first bytes of a PNG of this size: signature and IHDR, which is all the reader looks at.</summary>
    private static byte[] Header(int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        // A PNG stores width at byte 16 and height at byte 20, both big-endian. The bytes from 24
        // on stay zero, so this is no picture a full decoder would accept.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private string Write(string name, int width, int height, string? sidecar = null)
    {
        var file = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(file, Header(width, height));
        // The sidecar shares the picture's name and folder but ends in .scale; with null none is
        // written, and the density has to come from elsewhere.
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

    /// <summary>
    /// Zero, a negative number and a word each have to throw; falling back to scale 1 would hide
    /// the mistake and show the picture at the wrong size.
    /// </summary>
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
        // Root is shared by the whole process, so it is put back even when an assertion fails;
        // otherwise later tests would look in a deleted folder.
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
            // 200 pixels at density 2 make 100 logical units.
            Assert.Equal(100f, texture.Width);
            Assert.Null(Resources.Load<Texture>("GUI3D/Missing"));
        }
        finally
        {
            Resources.Root = previous;
        }
    }

    /// <summary>
    /// Random arrays of 0 to 40 bytes include ones too short to hold a size. The reader may return
    /// a positive size or throw InvalidDataException; another exception, such as an index out of
    /// range, escapes the catch and fails the test.
    /// </summary>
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

    [Fact]
    public void A_baked_picture_loads_by_path_and_gives_back_its_pixels_as_written()
    {
        var previous = Resources.Root;
        try
        {
            var pixels = new byte[3 * 2 * 4];
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = (byte)(i * 7);
            Directory.CreateDirectory(Path.Combine(folder, "GUI3D"));
            var file = Path.Combine(folder, "GUI3D", "Badge" + RawPicture.Extension);
            RawPicture.Write(file, 3, 2, pixels);
            File.WriteAllText(Path.Combine(folder, "GUI3D", "Badge.scale"), "2");
            Resources.Root = folder;
            TextureFiles.RegisterLoader();

            var texture = Resources.Load<Texture>("GUI3D/Badge");

            Assert.NotNull(texture);
            Assert.Equal((3, 2, 1.5f, file), (texture.PixelWidth, texture.PixelHeight, texture.Width, texture.File));
            var bytes = RawPicture.Read(file, out var width, out var height);
            Assert.Equal((3, 2), (width, height));
            // Read hands back the whole file, header included, so the pixels start at HeaderSize.
            Assert.Equal(pixels, bytes[RawPicture.HeaderSize..]);
        }
        finally
        {
            Resources.Root = previous;
        }
    }

    [Theory]
    [InlineData("short")]
    [InlineData("foreign")]
    [InlineData("cut")]
    [InlineData("huge")]
    public void A_damaged_baked_picture_is_refused_with_a_reason(string damage)
    {
        var file = Path.Combine(folder, damage + RawPicture.Extension);
        RawPicture.Write(file, 4, 4, new byte[4 * 4 * 4]);
        var bytes = File.ReadAllBytes(file);
        // "short" keeps 10 bytes, "foreign" changes the first byte and "cut" drops the last 4
        // bytes, one pixel's worth. "huge" passes through unchanged here and is altered below.
        bytes = damage switch
        {
            "short" => bytes[..10],
            "foreign" => [(byte)'P', .. bytes[1..]],
            "cut" => bytes[..^4],
            _ => bytes,
        };
        if (damage == "huge")
            System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), 20000);
        File.WriteAllBytes(file, bytes);

        Assert.Throws<InvalidDataException>(() => RawPicture.Read(file, out _, out _));
    }
}
