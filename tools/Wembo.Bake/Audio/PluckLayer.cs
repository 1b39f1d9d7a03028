using NWaves.Filters.OnePole;

namespace Wembo.Bake.Audio;

/// <summary>
/// A plucked string (Karplus-Strong): a burst of noise circulating in a delay line one period long,
/// losing its highs on every pass. The library's own builder draws its burst from an unseeded generator,
/// so this one is written out to keep every bake identical.
/// </summary>
public sealed class PluckLayer(LayerSettings settings) : Layer(settings)
{
    private readonly double hertz = settings.Hertz();

    /// <summary>0 bright to 1 dull: how much of the burst's highs are filtered before the string rings.</summary>
    private readonly double damping = Math.Clamp(settings.Number("damping", 0.5), 0, 0.99);

    /// <summary>Seconds for the string to fall by 60 dB.</summary>
    private readonly double sustain = settings.Number("sustain", 1.5);

    protected override void Generate(float[] samples, int rate, Random random)
    {
        double period = rate / hertz;
        int size = (int)Math.Ceiling(period) + 2;
        float[] line = new float[size];
        var soften = new LowPassFilter((1 - damping) * 0.5);
        for (int i = 0; i < size; i++)
            line[i] = soften.Process((float)((random.NextDouble() * 2) - 1));

        // Loss per pass, so that the ring dies by 60 dB in the sustain time.
        double loss = Math.Pow(10, -3 / (sustain * hertz));
        int write = 0;
        double previous = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // Read one period back, between two samples for pitches that are not whole periods.
            double back = write - period;
            while (back < 0)
                back += size;
            int a = (int)back;
            double frac = back - a;
            double delayed = (line[a % size] * (1 - frac)) + (line[(a + 1) % size] * frac);
            double output = 0.5 * (delayed + previous) * loss;
            previous = delayed;
            line[write] = (float)output;
            write = (write + 1) % size;
            samples[i] = (float)output;
        }
    }
}
