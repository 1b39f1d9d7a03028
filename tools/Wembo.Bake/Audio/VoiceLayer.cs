using NWaves.Filters.BiQuad;

namespace Wembo.Bake.Audio;

/// <summary>
/// A sung or hooted vowel: a buzzing source with a little vibrato, shaped by three resonances (formants)
/// placed where a small voice puts them for that vowel. It can glide from its note to another.
/// </summary>
public sealed class VoiceLayer(LayerSettings settings) : Layer(settings)
{
    // Formant centres in hertz and levels in decibels for a light, small voice.
    private static readonly Dictionary<string, (double F1, double F2, double F3)> Vowels = new()
    {
        ["a"] = (850, 1220, 2810),
        ["e"] = (480, 2070, 2880),
        ["i"] = (310, 2520, 3170),
        ["o"] = (500, 850, 2830),
        ["u"] = (350, 750, 2600),
    };

    private readonly double hertz = settings.Hertz();
    private readonly double target = settings.Text("glide", "") is { Length: > 0 } glide ? Pitch.Parse(glide, settings.File) : settings.Hertz();
    private readonly string vowel = settings.Text("vowel", "o");
    private readonly double vibrato = settings.Number("vibrato", 0.2);

    /// <summary>How much of the source is breath instead of buzz, 0 to 1: a scream, a gasp or a whisper.</summary>
    private readonly double breath = Math.Clamp(settings.Number("breath", 0.05), 0, 1);
    private readonly string file = settings.File;

    protected override void Generate(float[] samples, int rate, Random random)
    {
        if (!Vowels.TryGetValue(vowel, out var f))
            throw new BakeException(file, $"unknown vowel '{vowel}': use a, e, i, o or u");
        var filters = new BandPassFilter[] { new(f.F1 / rate, f.F1 / 90), new(f.F2 / rate, f.F2 / 110), new(f.F3 / rate, f.F3 / 160) };
        double[] levels = [1.0, 0.5, 0.2];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = i / (double)rate;
            double progress = i / (double)samples.Length;
            double pitch = hertz * Math.Pow(target / hertz, progress);
            // Vibrato creeps in, as a singer's does; depth in semitones.
            double wobble = Math.Pow(2, vibrato * Math.Min(1, t / 0.25) * Math.Sin(2 * Math.PI * 5.5 * t) / 12);
            phase += pitch * wobble / rate;
            phase -= Math.Floor(phase);
            // Breath is louder than its share of the buzz would be: noise spreads its energy thinner over the formants.
            float source = (float)((((2 * phase) - 1) * (1 - breath)) + (breath * 2 * ((random.NextDouble() * 2) - 1)));
            double sum = 0;
            for (int k = 0; k < filters.Length; k++)
                sum += levels[k] * filters[k].Process(source);
            samples[i] = (float)sum;
        }
    }
}
