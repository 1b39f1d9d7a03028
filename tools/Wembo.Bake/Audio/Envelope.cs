namespace Wembo.Bake.Audio;

/// <summary>
/// The loudness shape of a layer over its length: a linear rise from silence, an exponential fall, and a
/// last linear fade that always lands on silence at the layer's end. All times in seconds.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Release)
{
    /// <summary>Gain at <paramref name="t"/> seconds into a layer <paramref name="length"/> seconds long.</summary>
    public double At(double t, double length)
    {
        if (t < 0 || t >= length)
            return 0;
        double gain = Attack > 0 && t < Attack ? t / Attack : 1;
        if (Decay > 0 && t > Attack)
            gain *= Math.Exp(-(t - Attack) / Decay);
        double release = Math.Min(Release, length - Math.Min(Attack, length));
        if (release > 0 && t > length - release)
            gain *= (length - t) / release;
        return gain;
    }
}
