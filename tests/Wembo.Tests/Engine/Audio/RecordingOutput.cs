/*
 * Keeps each start, update, pause, resume and stop as text in call order, so a test can compare
 * the whole sequence.
 */
namespace Wembo.Tests.Engine.Audio;

/// <summary>A sound back end that writes down what it was told, one line per call.</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Set by starts and updates alone, so it stays as it was through a pause or stop.
    /// </summary>
    public float LastVolume { get; private set; }

    public void Start(int voice, AudioClip clip, bool loop, float volume, float pitch, float pan)
    {
        LastVolume = volume;
        Calls.Add($"start {voice} {clip.Name}{(loop ? " loop" : "")}");
    }

    public void Update(int voice, float volume, float pitch, float pan)
    {
        LastVolume = volume;
        Calls.Add($"update {voice}");
    }

    public void Pause(int voice) => Calls.Add($"pause {voice}");

    public void Resume(int voice) => Calls.Add($"resume {voice}");

    public void Stop(int voice) => Calls.Add($"stop {voice}");

    /// <summary>
    /// Adds no line, so idle ticks leave the list unchanged.
    /// </summary>
    public void EndTick()
    {
    }
}
