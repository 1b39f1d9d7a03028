namespace Wembo.Game.Framework;

/// <summary>One running volume fade of a sound manager channel, on real time so a paused game still fades.</summary>
internal sealed class FadeAudioSource
{
    public float targetVolume;
    public float initialVolume;

    /// <summary>Seconds.</summary>
    public float fadeInSecs;

    /// <summary>Real seconds since start-up when the fade began.</summary>
    public double initialTime;

    /// <summary>Seconds since the fade began, as of the last frame.</summary>
    public float accumTime;

    public SoundSource audioSrc = null!;
    public SoundManagerCallback? fnCb;
}
