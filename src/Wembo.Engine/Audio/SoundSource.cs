namespace Wembo.Engine.Audio;

/// <summary>
/// Plays a clip from where it sits: looped or once, with its own volume, pitch and pan, fading with distance from
/// the <see cref="AudioListener"/> as far as its spatial blend says. Its play state runs on real time from the
/// clip's length, so it is the same with or without an audio device. Disabling it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? main;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> goes round until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsFinite(value) ? Mathx.Clamp01(value) : 1f;
    } = 1f;

    /// <summary>Playback rate: 2 plays an octave up in half the time. 0 holds the sound where it is.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsFinite(value) ? Mathx.Clamp(value, 0f, 4f) : 1f;
    } = 1f;

    /// <summary>-1 all left, 0 centre, 1 all right.</summary>
    public float Pan
    {
        get;
        set => field = float.IsFinite(value) ? Mathx.Clamp(value, -1f, 1f) : 0f;
    }

    /// <summary>0 plays at full volume anywhere; 1 fades fully with distance from the listener.</summary>
    public float SpatialBlend
    {
        get;
        set => field = float.IsFinite(value) ? Mathx.Clamp01(value) : 0f;
    }

    /// <summary>Distance from the listener, in units, within which the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Distance, in units, at which the sound has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 200f;

    /// <summary>True while the main clip or a one-shot sounds; false when paused.</summary>
    public bool IsPlaying => AudioSystem.Current?.AnySounding(this) ?? false;

    /// <summary>True while the main clip is paused.</summary>
    public bool IsPaused => main is { Paused: true };

    /// <summary>Seconds into the main clip; 0 after a stop or the clip's end.</summary>
    public float Time => main?.Time ?? 0f;

    /// <summary>Plays the clip from its start, or goes on from where it was if paused.</summary>
    public void Play()
    {
        if (main is { Paused: true })
        {
            main.Paused = false;
            return;
        }

        var system = AudioSystem.Current;
        if (Clip == null || system == null || !IsActiveAndEnabled)
            return;
        if (main != null)
            system.StopVoice(main);
        main = system.StartVoice(this, Clip, Loop, oneShot: false, volumeScale: 1f);
    }

    /// <summary>Holds the main clip where it is; <see cref="Play"/> or <see cref="UnPause"/> goes on.</summary>
    public void Pause()
    {
        if (main != null)
            main.Paused = true;
    }

    public void UnPause()
    {
        if (main != null)
            main.Paused = false;
    }

    /// <summary>Stops the main clip and every one-shot; the position goes back to 0.</summary>
    public void Stop()
    {
        AudioSystem.Current?.StopAll(this);
        main = null;
    }

    /// <summary>Plays a clip once on top of whatever this source plays, at a share of its volume. One-shots
    /// follow the source's pitch and pan, and stop with it.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        var system = AudioSystem.Current;
        if (clip == null || system == null || !IsActiveAndEnabled)
            return;
        system.StartVoice(this, clip, loop: false, oneShot: true, Mathx.Clamp01(volumeScale));
    }

    /// <summary>A clone of a sounding source starts silent.</summary>
    protected internal override void OnCreate() => main = null;

    protected internal override void OnDisable() => Stop();

    internal void VoiceEnded(Voice voice)
    {
        if (voice == main)
            main = null;
    }
}
