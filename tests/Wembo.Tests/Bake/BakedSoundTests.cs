namespace Wembo.Tests.Bake;

public sealed class BakedSoundTests
{
    /// <summary>-1 dBFS as a sample value.</summary>
    private static readonly float Ceiling = MathF.Pow(10, -1 / 20f);

    /// <summary>What counts as silence at either end of a file: a click would be far louder.</summary>
    private const float Silence = 0.002f;

    public static TheoryData<string> Sounds()
    {
        var data = new TheoryData<string>();
        foreach (string folder in new[] { "Sounds", "Music" })
        {
            foreach (string file in BakedData.Files(folder, "*.wav"))
                data.Add(Path.GetRelativePath(BakedData.Folder, file));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_starts_and_ends_in_silence_and_peaks_under_minus_one_dbfs(string sound)
    {
        var wave = Wave.Read(BakedData.PathOf(sound));
        Assert.Equal(44100, wave.Rate);
        foreach (float[] channel in wave.Samples)
        {
            Assert.True(channel.Length > 1000, "too short to be a sound");
            float peak = channel.Max(MathF.Abs);
            Assert.InRange(peak, 0.1f, Ceiling);
            Assert.True(MathF.Abs(channel[0]) <= Silence && MathF.Abs(channel[^1]) <= Silence, $"{sound} starts or ends on {channel[0]}, {channel[^1]}");
        }
    }

    [Fact]
    public void The_castle_theme_has_an_intro_and_a_loop_of_whole_bars()
    {
        var intro = Wave.Read(BakedData.PathOf("Music/castle_intro.wav"));
        var loop = Wave.Read(BakedData.PathOf("Music/castle_loop.wav"));
        // 126 beats a minute, four to a bar: 84,000 samples a bar.
        const int Bar = 84_000;
        Assert.Equal(2 * Bar, intro.Samples[0].Length);
        Assert.Equal(16 * Bar, loop.Samples[0].Length);
        Assert.Equal(2, loop.Channels);

        // The join from intro to loop, and from loop to itself, has no step.
        for (int c = 0; c < 2; c++)
        {
            Assert.True(MathF.Abs(intro.Samples[c][^1] - loop.Samples[c][0]) < Silence);
            Assert.True(MathF.Abs(loop.Samples[c][^1] - loop.Samples[c][0]) < Silence);
        }
    }
}
