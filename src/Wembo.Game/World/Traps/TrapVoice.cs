using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>
/// The machine sound a trap makes with its own sound source (a saw's whine, a rotor's hum): the clip of a global
/// sound id, started on the second frame after the trap is enabled, so a trap that streams in mid-run does not
/// start its sound on the frame it appears.
/// </summary>
public sealed class TrapVoice
{
    private const int FramesBeforeStart = 2;

    private readonly SndId id;
    private int countdown = -1;

    public TrapVoice(SndId id) => this.id = id;

    /// <summary>Starts the countdown again; call it from the trap's enable.</summary>
    public void Arm() => countdown = FramesBeforeStart;

    /// <summary>One frame of the countdown: the frame on which it passes from 1 to 0 starts
    /// <paramref name="source"/> on the id's clip.</summary>
    public void Tick(SoundSource? source)
    {
        if (countdown < 0)
            return;
        countdown--;
        if (countdown != 0)
            return;
        countdown = -1;
        if (source == null)
            return;
        source.Clip ??= SoundManager.GetSoundProp((int)id)?.audioClip;
        if (source.Clip != null)
            source.Play();
    }
}
