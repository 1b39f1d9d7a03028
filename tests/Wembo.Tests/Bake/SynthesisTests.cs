/*
 * Checks the sound baker from two sides: Mixdown is called directly on sample arrays built in
 * memory, while recipes and scores are written as text, baked to WAV and read back through Wave.
 * Texts and WAVs live in a temporary folder that the constructor makes and Dispose deletes. xUnit
 * builds a new instance for each test, so the tests share no files and may run in any order.
 * Expected lengths and times are worked out at 44,100 samples a second.
 */
using Wembo.Bake;
using Wembo.Bake.Audio;

namespace Wembo.Tests.Bake;

/// <summary>The sound baker's own promises, on small made-up sources: loops fold without a seam, scores
/// repeat bars and name their files.</summary>
public sealed class SynthesisTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), $"synth-{Guid.NewGuid():N}");

    public SynthesisTests() => Directory.CreateDirectory(root);

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_folded_loop_runs_on_from_its_last_sample_into_its_first_at_full_loudness()
    {
        // Low-passed noise: each sample is near its neighbour, as in any real loop body.
        var random = new Random(4);
        float[] body = new float[20_000];
        // A leaky sum: noise adds at most 0.01 a sample and one hundredth of the level leaks away,
        // so the level cannot grow past 0.01 / 0.01 = 1.
        float smooth = 0;
        for (int i = 0; i < body.Length; i++)
            body[i] = smooth += (float)((random.NextDouble() - 0.5) * 0.02) - (smooth * 0.01f);

        // Folding 4,000 of 20,000 samples leaves 16,000. The last of them is body[15,999],
        // untouched, and the first must sound like body[16,000], the start of the folded tail.
        float[] loop = Mixdown.Wrap([body], 4000, "test")[0];

        Assert.Equal(16_000, loop.Length);
        Assert.Equal(body[body.Length - 1 - 4000], loop[^1]);
        // The first sample after the seam is what followed the last one before it was folded.
        Assert.True(MathF.Abs(loop[0] - body[16_000]) < 1e-3f);
        float step = 0;
        for (int i = 1; i < body.Length; i++)
            step = MathF.Max(step, MathF.Abs(body[i] - body[i - 1]));
        // The jump across the seam may be no larger than the largest step between neighbours
        // inside the body, so it cannot stand out as a click.
        Assert.True(MathF.Abs(loop[^1] - loop[0]) <= step);
        // A fold of 12,000 would leave only 8,000 samples, fewer than the fold itself, and must be
        // refused.
        Assert.Throws<BakeException>(() => Mixdown.Wrap([body], 12_000, "test"));
    }

    [Fact]
    public void A_loop_recipe_bakes_to_its_length_less_the_fold_and_a_one_shot_to_silence_at_both_ends()
    {
        string loop = Write("hum.xml", """
            <sound seed="2" loop="0.1"><noise length="0.6" filter="lowpass" cutoff="400" attack="0" release="0" /></sound>
            """);
        string shot = Write("tock.xml", """
            <sound seed="2"><strike length="0.2" freq="900" ring="0.05" /><noise length="0.05" density="2000" filter="highpass" cutoff="3000" /></sound>
            """);

        SoundBaker.Bake(loop, Path.Combine(root, "hum.wav"));
        SoundBaker.Bake(shot, Path.Combine(root, "tock.wav"));

        var hum = Wave.Read(Path.Combine(root, "hum.wav")).Samples[0];
        var tock = Wave.Read(Path.Combine(root, "tock.wav")).Samples[0];
        // 0.6 s less the 0.1 s fold is 0.5 s, or 22,050 samples, with one either way for rounding.
        Assert.InRange(hum.Length, 22_049, 22_051);
        Assert.True(MathF.Abs(hum[0]) > 0.002f, "a loop keeps sounding across its seam");
        Assert.Equal(0f, tock[0], 0.002f);
        Assert.Equal(0f, tock[^1], 0.002f);
        // The ceiling is 1 dB under full scale, 10^(-1/20), about 0.891; the floor of 0.5 catches
        // a bake that comes out too quiet.
        Assert.InRange(tock.Max(MathF.Abs), 0.5f, MathF.Pow(10, -1 / 20f));
    }

    [Fact]
    public void Drive_makes_a_bang_louder_for_its_peak_and_leaves_silence_silent()
    {
        // A spike and then a long quiet ring: the spike sets the level unless it is rounded off.
        float[] bang = new float[4000];
        // Index 0 and the last thousand samples stay zero, which gives the silence checks below
        // something to look at.
        bang[1] = 1f;
        for (int i = 2; i < 3000; i++)
            bang[i] = 0.25f * MathF.Sin(i * 0.1f) * MathF.Exp(-i / 1500f);
        // Measured before Drive runs, because the mix holds this very array and not a copy.
        float before = Rms(bang);

        float[][] mix = [bang];
        Mixdown.Drive(mix, 3);

        Assert.Equal(0f, mix[0][0]);
        Assert.Equal(0f, mix[0][^1]);
        // The peak still stands at 1, so the gain in RMS, more than double, has to come from the
        // ring and not from plain scaling.
        Assert.Equal(1f, mix[0].Max(MathF.Abs), 1e-4f);
        Assert.True(Rms(mix[0]) > before * 2, "the ring comes up against the spike");
    }

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Sum(s => s * s) / samples.Length);

    [Fact]
    public void A_score_repeats_a_bar_marked_times_n_and_bakes_to_the_files_it_names()
    {
        string score = Write("tune.score", """
            tempo 120
            steps 8
            intro-file Tune-Intro
            loop-file Tune-Loop
            track bass pluck gain=0
            track kick strike freq=50 length=0.1
            section In
            kick | x . . . x . . . |
            section Main
            bass | D2 - - - A1 - - - *3 | F2 . . . C2 . . . |
            kick | x . x . x . x . *4 |
            intro In
            loop Main
            """);

        Assert.Equal(2, ScoreBaker.Bake(score, Path.Combine(root, "tune")));

        // 120 beats a minute: a bar of four beats is two seconds.
        Assert.Equal(2 * 44100, Wave.Read(Path.Combine(root, "Tune-Intro.wav")).Samples[0].Length);
        Assert.Equal(4 * 2 * 44100, Wave.Read(Path.Combine(root, "Tune-Loop.wav")).Samples[0].Length);
        // With loop-file given, the default name, the output path plus _loop.wav, must not be
        // written as well.
        Assert.False(File.Exists(Path.Combine(root, "tune_loop.wav")));

        // "*3" occurs once in the score, so only the bass bar's repeat count is spoiled.
        File.WriteAllText(score, File.ReadAllText(score).Replace("*3", "*three", StringComparison.Ordinal));
        var fault = Assert.Throws<BakeException>(() => ScoreBaker.Bake(score, Path.Combine(root, "tune")));
        Assert.Contains("whole number of times", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_echo_repeats_a_note_softer_some_steps_later_and_never_past_the_end_of_its_file()
    {
        string score = Write("echo.score", """
            tempo 120
            steps 8
            track lead strike ring=0.02 tail=0 echo=4 echoes=2 fade=6
            section Main
            lead | A4 . . . . . . . | . . . . . . . A4 |
            loop Main
            """);
        ScoreBaker.Bake(score, Path.Combine(root, "echo"));
        var left = Wave.Read(Path.Combine(root, "echo_loop.wav")).Samples[0];

        // A step is a quarter of a second: the note, then its echoes at one and two seconds, each 6 dB down.
        float first = Peak(left, 0, 0.2), second = Peak(left, 1, 1.2), third = Peak(left, 2, 2.2);
        // 6 dB down is a factor of 10^(-6/20), about 0.501, so the range is centred on one half.
        Assert.InRange(second / first, 0.4f, 0.6f);
        Assert.InRange(third / second, 0.4f, 0.6f);
        Assert.True(Peak(left, 0.5, 0.9) < first * 0.01f, "nothing sounds between the note and its echo");
        // Two bars last 4 s and the second A4 starts on the last step, at 3.75 s. Its echoes would
        // fall at 4.75 s and 5.75 s, past the end, and the file must still close in silence.
        Assert.Equal(0f, left[^1], 0.002f);
    }

    /// <summary>
    /// Loudest absolute sample from one time up to, but not including, another, both in seconds. A
    /// span past the end of the samples throws, which also fails a test whose file came out too
    /// short.
    /// </summary>
    private static float Peak(float[] samples, double from, double to)
    {
        float peak = 0;
        for (int i = (int)(from * 44100); i < (int)(to * 44100); i++)
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }

    private string Write(string name, string text)
    {
        string file = Path.Combine(root, name);
        File.WriteAllText(file, text);
        return file;
    }
}
