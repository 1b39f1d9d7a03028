namespace Wembo.Engine.Audio;

/// <summary>
/// A sound back end. The engine decides what plays and when; the back end only makes it heard. Voices are small
/// numbers that are reused once stopped. With no back end the game runs the same, silently.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice from the clip's beginning; a looping voice goes round on its own until stopped.
    /// Volume is 0..1 with the master volume applied, pitch a rate (1 as recorded), pan -1 (left) to 1 (right).</summary>
    void Start(int voice, AudioClip clip, bool loop, float volume, float pitch, float pan);

    /// <summary>New volume, pitch or pan for a sounding voice.</summary>
    void Update(int voice, float volume, float pitch, float pan);

    /// <summary>Holds a voice where it is.</summary>
    void Pause(int voice);

    /// <summary>Goes on with a held voice from where it was.</summary>
    void Resume(int voice);

    void Stop(int voice);

    /// <summary>Once a tick, after the tick's changes: time for streaming work.</summary>
    void EndTick();
}
