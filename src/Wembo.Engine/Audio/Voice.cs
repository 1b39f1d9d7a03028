namespace Wembo.Engine.Audio;

/// <summary>One clip sounding on one source: the main clip or a one-shot. The engine's record is the truth; the
/// back end mirrors it.</summary>
internal sealed class Voice
{
    /// <summary>The voice number the back end knows it by.</summary>
    public int Slot;

    public SoundSource Source = null!;
    public AudioClip Clip = null!;

    /// <summary>Seconds into the clip, advanced by unscaled time times the pitch.</summary>
    public float Time;

    public bool Loop;
    public bool OneShot;
    public bool Paused;

    /// <summary>A one-shot's own volume factor.</summary>
    public float VolumeScale = 1f;

    /// <summary>What the back end was last told.</summary>
    public bool Started;
    public bool OutputPaused;
    public float SentVolume, SentPitch, SentPan;
}
