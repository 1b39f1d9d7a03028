using NWaves.Audio;
using NWaves.Signals;

namespace Wembo.Bake.Audio;

/// <summary>Mixes layers onto channels, levels the result and writes 16-bit WAV files at 44.1 kHz.</summary>
public static class Mixdown
{
    /// <summary>Sample rate of everything the game plays, in hertz.</summary>
    public const int Rate = 44100;

    /// <summary>Adds <paramref name="samples"/> at <paramref name="offset"/> with a constant-power pan (-1 left, 1 right).</summary>
    public static void Add(float[][] channels, float[] samples, int offset, double pan)
    {
        double angle = (pan + 1) * Math.PI / 4;
        double[] gains = channels.Length == 1 ? [1] : [Math.Cos(angle) * Math.Sqrt(2), Math.Sin(angle) * Math.Sqrt(2)];
        for (int c = 0; c < channels.Length; c++)
        {
            float[] into = channels[c];
            int end = Math.Min(samples.Length, into.Length - offset);
            for (int i = Math.Max(0, -offset); i < end; i++)
                into[offset + i] += (float)(samples[i] * gains[c]);
        }
    }

    /// <summary>The largest absolute sample over several mixes.</summary>
    public static double Peak(params float[][][] mixes)
    {
        double peak = 0;
        foreach (var mix in mixes)
        {
            foreach (var channel in mix)
            {
                foreach (float s in channel)
                    peak = Math.Max(peak, Math.Abs(s));
            }
        }
        return peak;
    }

    /// <summary>Scales the mix so that a peak of <paramref name="peak"/> lands at <paramref name="targetDb"/> dBFS.</summary>
    public static void Level(float[][] mix, double peak, double targetDb, string file)
    {
        if (peak <= 0)
            throw new BakeException(file, "the sound is silent");
        // A hair under the target, so that rounding to 16 bits cannot push a sample over it.
        float gain = (float)(Math.Pow(10, targetDb / 20) * 0.999 / peak);
        foreach (var channel in mix)
        {
            for (int i = 0; i < channel.Length; i++)
                channel[i] *= gain;
        }
    }

    /// <summary>
    /// Folds the last <paramref name="crossfade"/> samples of a mix over its start with an equal-power fade, so
    /// that the shortened mix runs on from its last sample into its first as it ran on before: a loop without a
    /// click or a dip at the seam.
    /// </summary>
    public static float[][] Wrap(float[][] mix, int crossfade, string file)
    {
        int length = mix[0].Length - crossfade;
        if (crossfade < 1 || length < crossfade)
            throw new BakeException(file, "a loop's crossfade must be shorter than half the sound");
        var wrapped = new float[mix.Length][];
        for (int c = 0; c < mix.Length; c++)
        {
            float[] from = mix[c];
            float[] into = wrapped[c] = from[..length];
            for (int i = 0; i < crossfade; i++)
            {
                double angle = (i + 0.5) / crossfade * Math.PI / 2;
                into[i] = (float)((from[i] * Math.Sin(angle)) + (from[length + i] * Math.Cos(angle)));
            }
        }
        return wrapped;
    }

    /// <summary>
    /// Rounds off the loudest moments of a mix (a soft clip by the hyperbolic tangent), so that a bang keeps its
    /// weight without its first spike setting the level of everything after it. <paramref name="drive"/> 1 leaves the
    /// mix almost as it was; 3 squeezes it hard. Silence stays silence.
    /// </summary>
    public static void Drive(float[][] mix, double drive) => Drive(mix, drive, Peak(mix));

    /// <summary>The same, against a peak shared with other mixes (an intro and its loop), so they stay matched.</summary>
    public static void Drive(float[][] mix, double drive, double peak)
    {
        if (drive <= 0 || peak <= 0)
            return;
        double scale = Math.Tanh(drive);
        foreach (var channel in mix)
        {
            for (int i = 0; i < channel.Length; i++)
                channel[i] = (float)(Math.Tanh(drive * channel[i] / peak) / scale);
        }
    }

    /// <summary>Writes the channels as a 16-bit WAV file; returns the files written.</summary>
    public static int Write(float[][] mix, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var signals = mix.Select(c => new DiscreteSignal(Rate, c, allocateNew: true)).ToList();
        var wave = new WaveFile(signals, 16);
        using var stream = File.Create(file);
        wave.SaveTo(stream, normalized: true);
        return 1;
    }
}
