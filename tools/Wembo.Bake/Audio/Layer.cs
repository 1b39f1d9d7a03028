namespace Wembo.Bake.Audio;

/// <summary>
/// One sounding part of an effect or one note of a score: a sound model, a start, a length, a level and an
/// envelope. Recipes stack several (a transient, a body, a tail).
/// </summary>
public abstract class Layer(LayerSettings settings)
{
    /// <summary>Start, in seconds from the beginning of the sound.</summary>
    public double At { get; } = settings.Number("at", 0);

    /// <summary>Length, in seconds; the envelope reaches silence by then.</summary>
    public double Length { get; } = settings.Number("length");

    /// <summary>Level, in decibels.</summary>
    public double Gain { get; } = settings.Number("gain", 0);

    /// <summary>Stereo position, -1 left to 1 right.</summary>
    public double Pan { get; } = Math.Clamp(settings.Number("pan", 0), -1, 1);

    /// <summary>The loudness shape.</summary>
    public Envelope Envelope { get; } = new(settings.Number("attack", 0.002), settings.Number("decay", 0), settings.Number("release", 0.01));

    /// <summary>Rate of a loudness wobble, in hertz (a flutter, a throb, a rattle); 0 for none.</summary>
    public double Tremolo { get; } = settings.Number("tremolo", 0);

    /// <summary>How deep the wobble dips, 0 to 1.</summary>
    public double Depth { get; } = Math.Clamp(settings.Number("depth", 0.5), 0, 1);

    /// <summary>Makes the layer of the kind named (noise, pluck, strike, voice).</summary>
    public static Layer Create(string kind, LayerSettings settings) => kind switch
    {
        "noise" => new NoiseLayer(settings),
        "pluck" => new PluckLayer(settings),
        "strike" => new StrikeLayer(settings),
        "voice" => new VoiceLayer(settings),
        _ => throw new BakeException(settings.File, $"unknown layer '{kind}': use noise, pluck, strike or voice"),
    };

    /// <summary>The layer's samples at <paramref name="rate"/> hertz, enveloped and at its level.</summary>
    public float[] Render(int rate, Random random)
    {
        int count = Math.Max(1, (int)(Length * rate));
        float[] samples = new float[count];
        Generate(samples, rate, random);
        double level = Math.Pow(10, Gain / 20);
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)rate;
            double wobble = Tremolo > 0 ? 1 - (Depth * 0.5 * (1 - Math.Cos(2 * Math.PI * Tremolo * t))) : 1;
            samples[i] = (float)(samples[i] * level * wobble * Envelope.At(t, Length));
        }
        return samples;
    }

    /// <summary>Fills <paramref name="samples"/> with the raw model, roughly within -1 to 1.</summary>
    protected abstract void Generate(float[] samples, int rate, Random random);
}
