/*
 * Checks that wave files give the right length from their headers and load as clips through
 * `Resources`. `Wave` builds the files in memory; the loading test writes them to a temporary
 * folder and points the static resource root there, and `Dispose` puts the root back before
 * deleting the folder.
 */
namespace Wembo.Tests.Engine.Audio;

[Collection("Runtime")]
public sealed class WaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wave").FullName;
    private readonly string oldRoot = Resources.Root;

    public void Dispose()
    {
        Resources.Root = oldRoot;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A wave file with a chunk the reader must skip before the format.</summary>
    private static byte[] Wave(int sampleRate, short channels, int frames)
    {
        using var memory = new MemoryStream();
        using var writer = new BinaryWriter(memory);
        // Two bytes per sample: 22050 mono frames make 44100 bytes, which at 88200 bytes a second
        // last 0.5 s.
        var data = frames * channels * 2;
        writer.Write("RIFF"u8);
        // The size counts all that follows it: "WAVE", the LIST chunk with its pad byte, the
        // format chunk and the data chunk.
        writer.Write(4 + 8 + 3 + 1 + 8 + 16 + 8 + data);
        writer.Write("WAVE"u8);
        writer.Write("LIST"u8);
        // The odd size leaves out the pad byte written after "abc". A reader that skips three
        // bytes instead of four would miss the format chunk.
        writer.Write(3);
        writer.Write("abc\0"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data);
        writer.Write(new byte[data]);
        writer.Flush();
        return memory.ToArray();
    }

    [Theory]
    [InlineData(44100, 1, 22050, 0.5f)]
    [InlineData(22050, 2, 44100, 2f)]
    public void The_length_comes_from_the_header(int rate, short channels, int frames, float seconds)
    {
        using var stream = new MemoryStream(Wave(rate, channels, frames));
        Assert.Equal(seconds, WaveFile.ReadLength(stream), 1e-5f);
    }

    [Fact]
    public void Resources_load_wave_files_as_clips_and_a_damaged_one_as_nothing()
    {
        Runtime.Start();
        Directory.CreateDirectory(Path.Combine(folder, "Sounds"));
        File.WriteAllBytes(Path.Combine(folder, "Sounds", "jump.wav"), Wave(8000, 1, 4000));
        File.WriteAllBytes(Path.Combine(folder, "Sounds", "broken.wav"), "RIFF...."u8.ToArray());
        Resources.Root = folder;

        var clip = Resources.Load<AudioClip>("Sounds/jump");
        Assert.NotNull(clip);
        Assert.Equal(0.5f, clip.Length, 1e-5f);
        Assert.Equal("Sounds/jump", clip.Name);

        // Capture starts after the good load, so the single error belongs to the broken file.
        using var log = LogCapture.Start();
        Assert.Null(Resources.Load<AudioClip>("Sounds/broken"));
        Assert.Equal(1, log.ErrorCount);
        Runtime.Shutdown();
    }
}
