namespace Wembo.Bake.Audio;

/// <summary>
/// A struck body (bell, bar, drum head): a few decaying partials at set ratios of the fundamental, higher
/// ones dying sooner. A pitch drop makes thuds and kicks: the pitch starts high and falls to the note.
/// </summary>
public sealed class StrikeLayer(LayerSettings settings) : Layer(settings)
{
    private readonly double hertz = settings.Hertz();
    private readonly double[] ratios = settings.Numbers("partials", [1]);
    private readonly double[] levels = settings.Numbers("levels", []);

    /// <summary>Seconds for the fundamental to fall to 1/e.</summary>
    private readonly double ring = settings.Number("ring", 0.4);

    /// <summary>Starting pitch as a multiple of the note; 1 is steady.</summary>
    private readonly double drop = settings.Number("drop", 1);

    /// <summary>Seconds for the drop to fall to 1/e of its excess.</summary>
    private readonly double glide = settings.Number("glide", 0.03);

    /// <summary>Depth of a pitch wobble, in semitones (a sprung coil's boing, a siren); 0 for none.</summary>
    private readonly double vibrato = settings.Number("vibrato", 0);

    /// <summary>Rate of the pitch wobble, in hertz.</summary>
    private readonly double wobbleRate = settings.Number("rate", 6);

    protected override void Generate(float[] samples, int rate, Random random)
    {
        double total = 0;
        bool steady = drop == 1 && vibrato == 0;
        for (int k = 0; k < ratios.Length; k++)
        {
            double level = k < levels.Length ? levels[k] : 1.0 / (k + 1);
            double fade = Math.Exp(-1 / (ring / Math.Sqrt(ratios[k]) * rate));
            double step = 2 * Math.PI * hertz * ratios[k] / rate;
            double phase = 0, amplitude = level;
            total += level;
            // A partial that has died below hearing (-100 dB of its start) stops being worked out.
            for (int i = 0; i < samples.Length && amplitude > level * 1e-5; i++)
            {
                double bend = 1;
                if (!steady)
                {
                    double t = i / (double)rate;
                    bend = 1 + ((drop - 1) * Math.Exp(-t / glide));
                    if (vibrato != 0)
                        bend *= Math.Pow(2, vibrato * Math.Sin(2 * Math.PI * wobbleRate * t) / 12);
                }
                phase += step * bend;
                samples[i] += (float)(amplitude * Math.Sin(phase));
                amplitude *= fade;
            }
        }
        for (int i = 0; i < samples.Length; i++)
            samples[i] /= (float)total;
    }
}
