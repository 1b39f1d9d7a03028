using NWaves.Filters.BiQuad;

namespace Wembo.Bake.Audio;

/// <summary>
/// Filtered white noise: clicks, hiss, thumps and whooshes. The cut-off can sweep from one frequency to
/// another over the layer (exponentially, as the ear hears pitch). With a density the noise turns into sparse
/// crackles (fire, gore, splintering wood, grit), that many a second on average.
/// </summary>
public sealed class NoiseLayer(LayerSettings settings) : Layer(settings)
{
    /// <summary>How long a crackle takes to die to 1/e, in seconds.</summary>
    private const double CrackleSeconds = 0.0008;

    private readonly string filter = settings.Text("filter", "lowpass");
    private readonly double from = settings.Number("from", settings.Number("cutoff", 2000));
    private readonly double to = settings.Number("to", settings.Number("cutoff", 2000));
    private readonly double q = settings.Number("q", 0.707);
    private readonly double density = settings.Number("density", 0);
    private readonly string file = settings.File;

    protected override void Generate(float[] samples, int rate, Random random)
    {
        BiQuadFilter biquad = filter switch
        {
            "lowpass" => new LowPassFilter(from / rate, q),
            "highpass" => new HighPassFilter(from / rate, q),
            "bandpass" => new BandPassFilter(from / rate, q),
            _ => throw new BakeException(file, $"unknown filter '{filter}': use lowpass, highpass or bandpass"),
        };
        double burst = 0, fade = Math.Exp(-1 / (CrackleSeconds * rate));
        for (int i = 0; i < samples.Length; i++)
        {
            if (from != to && i % 32 == 0)
            {
                double f = from * Math.Pow(to / from, i / (double)samples.Length);
                switch (biquad)
                {
                    case LowPassFilter low: low.Change(f / rate, q); break;
                    case HighPassFilter high: high.Change(f / rate, q); break;
                    case BandPassFilter band: band.Change(f / rate, q); break;
                }
            }
            double source = (random.NextDouble() * 2) - 1;
            if (density > 0)
            {
                // A crackle is a burst of noise of random height dying within a millisecond or so; between them, silence.
                if (random.NextDouble() < density / rate)
                    burst = 0.4 + random.NextDouble();
                burst *= fade;
                source *= burst;
            }
            samples[i] = biquad.Process((float)source);
        }
    }
}
