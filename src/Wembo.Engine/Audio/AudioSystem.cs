namespace Wembo.Engine.Audio;

/// <summary>
/// Keeps the list of sounding voices and their play state from clip lengths, on unscaled time, so a paused or
/// slowed game still hears its sounds end on time and a run without an audio device behaves the same. At the end of
/// each tick it tells the <see cref="Output"/> what to start, stop and change.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    /// <summary>Slack for float sums of ticks, in seconds, so that a clip of n ticks ends on tick n.</summary>
    private const float EndTolerance = 1e-4f;

    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private readonly List<AudioListener> listeners = [];
    private readonly List<int> freeSlots = [];
    private int slotCount;

    static AudioSystem() => WaveFile.Install();

    public AudioSystem() => Current = this;

    /// <summary>The system of the running game, or null before the runtime starts.</summary>
    internal static AudioSystem? Current { get; private set; }

    /// <summary>Where sound goes; null plays nothing but keeps every play state the same.</summary>
    public static IAudioOutput? Output { get; set; }

    /// <summary>Scales every voice, 0..1.</summary>
    public static float MasterVolume
    {
        get;
        set => field = float.IsFinite(value) ? Mathx.Clamp01(value) : 1f;
    } = 1f;

    /// <summary>Voices sounding or paused now.</summary>
    public int VoiceCount => voices.Count;

    internal AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    internal void AddListener(AudioListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    internal Voice StartVoice(SoundSource source, AudioClip clip, bool loop, bool oneShot, float volumeScale)
    {
        var voice = spare.Count > 0 ? spare.Pop() : new Voice();
        voice.Slot = TakeSlot();
        voice.Source = source;
        voice.Clip = clip;
        voice.Time = 0f;
        voice.Loop = loop && clip.Length > 0f;
        voice.OneShot = oneShot;
        voice.Paused = false;
        voice.VolumeScale = volumeScale;
        voice.Started = voice.OutputPaused = false;
        voices.Add(voice);
        return voice;
    }

    internal void StopVoice(Voice voice)
    {
        var index = voices.IndexOf(voice);
        if (index < 0)
            return;
        Release(index);
    }

    /// <summary>Stops every voice of one source (its main clip and its one-shots).</summary>
    internal void StopAll(SoundSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                Release(i);
        }
    }

    internal bool AnySounding(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.Paused)
                return true;
        }

        return false;
    }

    /// <summary>Moves every voice on by one tick of real time and retires those that reached their end.</summary>
    public override void BeginTick()
    {
        var dt = Clock.UnscaledDeltaTime;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Paused)
                continue;
            voice.Time += dt * Pitch(voice.Source);
            var length = voice.Clip.Length;
            if (voice.Time < length - EndTolerance)
                continue;
            if (voice.Loop)
                voice.Time = Mathx.Repeat(voice.Time, length);
            else
                Release(i);
        }
    }

    /// <summary>Tells the back end this tick's starts and changes.</summary>
    public override void EndOfTick()
    {
        var output = Output;
        var listener = Listener;
        var hasListener = listener.IsLive();
        var ears = hasListener ? listener!.Transform.Position : Vector3.Zero;
        foreach (var voice in voices)
        {
            var source = voice.Source;
            var volume = source.Volume * voice.VolumeScale * MasterVolume;
            if (hasListener && source.SpatialBlend > 0f)
                volume *= Mathx.Lerp(1f, Attenuation(source, Vector3.Distance(ears, source.Transform.Position)), source.SpatialBlend);
            var pitch = Pitch(source);
            var pan = source.Pan;
            if (!voice.Started)
            {
                voice.Started = true;
                output?.Start(voice.Slot, voice.Clip, voice.Loop, volume, pitch, pan);
            }
            else if (volume != voice.SentVolume || pitch != voice.SentPitch || pan != voice.SentPan)
            {
                output?.Update(voice.Slot, volume, pitch, pan);
            }

            voice.SentVolume = volume;
            voice.SentPitch = pitch;
            voice.SentPan = pan;
            if (voice.Paused != voice.OutputPaused)
            {
                voice.OutputPaused = voice.Paused;
                if (voice.Paused)
                    output?.Pause(voice.Slot);
                else
                    output?.Resume(voice.Slot);
            }
        }

        output?.EndTick();
    }

    public override void Shutdown()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            Release(i);
        listeners.Clear();
        if (Current == this)
            Current = null;
    }

    /// <summary>Volume by distance: full inside the minimum distance, falling in a straight line to nothing at the maximum.</summary>
    private static float Attenuation(SoundSource source, float distance)
    {
        var min = MathF.Max(0f, source.MinDistance);
        var max = MathF.Max(min + 1e-3f, source.MaxDistance);
        return 1f - Mathx.InverseLerp(min, max, distance);
    }

    private static float Pitch(SoundSource source) => MathF.Max(0f, source.Pitch);

    private void Release(int index)
    {
        var voice = voices[index];
        voices.RemoveAt(index);
        if (voice.Started)
            Output?.Stop(voice.Slot);
        voice.Source.VoiceEnded(voice);
        freeSlots.Add(voice.Slot);
        voice.Source = null!;
        voice.Clip = null!;
        spare.Push(voice);
    }

    private int TakeSlot()
    {
        if (freeSlots.Count == 0)
            return slotCount++;
        var slot = freeSlots[^1];
        freeSlots.RemoveAt(freeSlots.Count - 1);
        return slot;
    }
}
