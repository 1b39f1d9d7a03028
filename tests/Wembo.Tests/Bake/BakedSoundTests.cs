using Wembo.Game.Play;
using Wembo.Tests.Content.Sound;

namespace Wembo.Tests.Bake;

public sealed class BakedSoundTests
{
    /// <summary>-1 dBFS as a sample value.</summary>
    private static readonly float Ceiling = MathF.Pow(10, -1 / 20f);

    /// <summary>What counts as silence at either end of a file: a click would be far louder.</summary>
    private const float Silence = 0.002f;

    /// <summary>Window either side of a loop's seam, in samples (20 ms), over which its loudness must hold.</summary>
    private const int SeamWindow = 882;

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

    /// <summary>The effects that play on a loop: their seam joins instead of falling silent.</summary>
    private static readonly HashSet<string> LoopedEffects = LoopedEffectNames();

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_peaks_under_minus_one_dbfs_and_starts_and_ends_in_silence_or_joins_its_loop_seamlessly(string sound)
    {
        var wave = Wave.Read(BakedData.PathOf(sound));
        Assert.Equal(44100, wave.Rate);
        bool looped = LoopedEffects.Contains(Path.GetFileNameWithoutExtension(sound));
        foreach (float[] channel in wave.Samples)
        {
            Assert.True(channel.Length > 1000, "too short to be a sound");
            float peak = channel.Max(MathF.Abs);
            Assert.InRange(peak, 0.1f, Ceiling);
            if (!looped)
            {
                Assert.True(MathF.Abs(channel[0]) <= Silence && MathF.Abs(channel[^1]) <= Silence, $"{sound} starts or ends on {channel[0]}, {channel[^1]}");
                continue;
            }

            // Played round, the step from the last sample to the first is no bigger than steps inside the sound,
            // and the loudness either side of the seam is the loudness of the sound: no click and no dip.
            float largestStep = 0;
            for (int i = 1; i < channel.Length; i++)
                largestStep = MathF.Max(largestStep, MathF.Abs(channel[i] - channel[i - 1]));
            Assert.True(MathF.Abs(channel[^1] - channel[0]) <= largestStep, $"{sound} clicks at its seam");
            float whole = Rms(channel, 0, channel.Length);
            float seam = MathF.Sqrt((MathF.Pow(Rms(channel, channel.Length - SeamWindow, SeamWindow), 2) + MathF.Pow(Rms(channel, 0, SeamWindow), 2)) / 2);
            Assert.InRange(seam / whole, 0.4f, 2.5f);
        }
    }

    [Theory]
    [MemberData(nameof(SoundTablesTests.Tables), MemberType = typeof(SoundTablesTests))]
    public void Every_sound_a_table_names_is_baked_and_every_music_loop_is_at_least_sixteen_bars(string table)
    {
        foreach (var sound in SoundTablesTests.Make(table).GetSoundProps())
        {
            bool music = sound.type == Wembo.Game.Framework.SndType.SND_MUSIC;
            string file = BakedData.PathOf((music ? "Music/" : "Sounds/") + sound.name + ".wav");
            Assert.True(File.Exists(file), $"{table} names {sound.name}, which nothing bakes");
            if (music && sound.loop)
            {
                // At 150 beats a minute or slower, sixteen bars of four beats last 25.6 s or more.
                var wave = Wave.Read(file);
                Assert.True(wave.Samples[0].Length >= 25.6 * 44100, $"{sound.name} is under sixteen bars");
                Assert.Equal(2, wave.Channels);
            }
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

    private static HashSet<string> LoopedEffectNames()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var sound in new SoundListGlobal().GetSoundProps())
        {
            if (sound.loop)
                names.Add(sound.name!);
        }
        return names;
    }

    private static float Rms(float[] samples, int from, int count)
    {
        double sum = 0;
        for (int i = from; i < from + count; i++)
            sum += samples[i] * samples[i];
        return (float)Math.Sqrt(sum / count);
    }
}
