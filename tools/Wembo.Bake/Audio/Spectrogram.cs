using System.Globalization;
using NWaves.Audio;
using NWaves.Transforms;
using SkiaSharp;

namespace Wembo.Bake.Audio;

/// <summary>
/// For listening with the eyes: draws each baked sound as a spectrogram (time across, pitch up on a log scale
/// with dotted lines at 100 Hz, 1 kHz and 10 kHz, loudness as brightness, the waveform beneath) and measures it: its length, its peak in dBFS, how loud its
/// first and last samples are, and the step across its seam when played on a loop.
/// </summary>
public static class Spectrogram
{
    private const int Height = 256;
    private const int WaveHeight = 64;
    private const int Window = 1024;
    private const double LowHertz = 40;
    private const double FloorDb = -100;

    /// <summary>What was measured of one sound.</summary>
    public readonly record struct Figures(string Name, double Seconds, double PeakDb, double StartDb, double EndDb, double SeamDb, double SeamPerStep);

    /// <summary>Draws every WAV under <paramref name="data"/> into <paramref name="pictures"/> and returns the figures.</summary>
    public static List<Figures> DrawAll(string data, string pictures)
    {
        var all = new List<Figures>();
        foreach (string file in Directory.GetFiles(data, "*.wav", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string name = Path.ChangeExtension(Path.GetRelativePath(data, file), null).Replace('\\', '/');
            string png = Path.Combine(pictures, name + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(png)!);
            all.Add(Draw(file, png, name));
        }
        return all;
    }

    /// <summary>The figures as a table, one sound a line.</summary>
    public static string Table(IEnumerable<Figures> figures) =>
        "sound\tseconds\tpeak_dBFS\tfirst_dB\tlast_dB\tseam_dB\tseam_per_step\n" + string.Concat(figures.Select(f => string.Create(CultureInfo.InvariantCulture,
            $"{f.Name}\t{f.Seconds:0.000}\t{f.PeakDb:0.00}\t{f.StartDb:0}\t{f.EndDb:0}\t{f.SeamDb:0}\t{f.SeamPerStep:0.00}\n")));

    private static Figures Draw(string file, string png, string name)
    {
        WaveFile wave;
        using (var stream = File.OpenRead(file))
            wave = new WaveFile(stream);
        float[] samples = wave.Signals[0].Samples;
        int rate = wave.WaveFmt.SamplingRate;

        int hop = Math.Max(64, samples.Length / 1400);
        var stft = new Stft(Window, hop);
        var frames = stft.Spectrogram(samples);
        int width = Math.Max(1, frames.Count);
        using var bitmap = new SKBitmap(width, Height + WaveHeight);
        double top = rate / 2.0;
        for (int x = 0; x < width; x++)
        {
            float[] power = frames[x];
            for (int y = 0; y < Height; y++)
            {
                double hertz = LowHertz * Math.Pow(top / LowHertz, (Height - 1 - y) / (double)(Height - 1));
                int bin = Math.Clamp((int)(hertz / top * (power.Length - 1)), 0, power.Length - 1);
                double db = 10 * Math.Log10(power[bin] + 1e-12) - 20 * Math.Log10(Window / 4.0);
                double shade = Math.Pow(Math.Clamp((db - FloorDb) / (-FloorDb - 10), 0, 1), 1.6);
                bitmap.SetPixel(x, y, Heat(shade));
            }
        }

        // Faint lines at 100 Hz, 1 kHz and 10 kHz, to read pitch by.
        foreach (double hertz in (double[])[100, 1000, 10000])
        {
            int y = Height - 1 - (int)Math.Round(Math.Log(hertz / LowHertz) / Math.Log(top / LowHertz) * (Height - 1));
            for (int x = 0; x < width; x += 3)
                bitmap.SetPixel(x, y, new SKColor(0x3F, 0xA0, 0x8C));
        }

        // The waveform, as the span of each column, under the spectrogram.
        for (int x = 0; x < width; x++)
        {
            int from = x * hop, to = Math.Min(samples.Length, from + hop);
            float low = 0, high = 0;
            for (int i = from; i < to; i++)
            {
                low = Math.Min(low, samples[i]);
                high = Math.Max(high, samples[i]);
            }
            for (int y = 0; y < WaveHeight; y++)
            {
                double level = 1 - (2.0 * y / (WaveHeight - 1));
                bool inside = level <= high && level >= low;
                bitmap.SetPixel(x, Height + y, inside ? new SKColor(0xF5, 0xE6, 0xC8) : new SKColor(0x2A, 0x1B, 0x3D));
            }
        }

        using (var image = SKImage.FromBitmap(bitmap))
        using (var data = image.Encode(SKEncodedImageFormat.Png, 90))
        using (var output = File.Create(png))
            data.SaveTo(output);

        return Measure(name, samples, rate);
    }

    /// <summary>The sound's figures; the seam step is compared with the largest step inside the sound.</summary>
    public static Figures Measure(string name, float[] samples, int rate)
    {
        double peak = 0, largestStep = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
            if (i > 0)
                largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        }
        double seam = Math.Abs(samples[^1] - samples[0]);
        return new Figures(name, samples.Length / (double)rate, Db(peak), Db(Math.Abs(samples[0])), Db(Math.Abs(samples[^1])), Db(seam), seam / Math.Max(largestStep, 1e-9));
    }

    private static double Db(double level) => 20 * Math.Log10(Math.Max(level, 1e-6));

    // Dark plum through red and gold to bone white.
    private static SKColor Heat(double shade)
    {
        (double R, double G, double B)[] stops = [(0x14, 0x0C, 0x20), (0x5A, 0x1E, 0x5E), (0xB5, 0x28, 0x3A), (0xFF, 0xB3, 0x47), (0xF5, 0xE6, 0xC8)];
        double at = shade * (stops.Length - 1);
        int i = Math.Min((int)at, stops.Length - 2);
        double f = at - i;
        return new SKColor((byte)(stops[i].R + ((stops[i + 1].R - stops[i].R) * f)), (byte)(stops[i].G + ((stops[i + 1].G - stops[i].G) * f)), (byte)(stops[i].B + ((stops[i + 1].B - stops[i].B) * f)));
    }
}
