using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

/// <summary>
/// A sound an action starts and later stops: the slide, the glide loop, the jetpack's roar. The channel is
/// remembered with the clip it was given, and stopped only while it still plays that clip; once the sound ended the
/// channel may carry another one, which must play on.
/// </summary>
public struct HeldSound
{
    private int channel;
    private AudioClip? clip;

    public HeldSound()
    {
        channel = -1;
        clip = null;
    }

    /// <summary>The fx channel, or −1 when nothing is held.</summary>
    public readonly int Channel => channel;

    public void Play(SndId sound)
    {
        channel = SoundManager.PlaySound((int)sound);
        clip = channel >= 0 ? SoundManager.GetSoundProp((int)sound)?.audioClip : null;
    }

    /// <summary>Whether the remembered channel still plays the sound it was given.</summary>
    public readonly bool IsStillPlaying()
    {
        if (channel < 0 || clip == null)
            return false;
        var source = SoundManager.GetChannelById(channel);
        return source.IsLive() && source!.IsPlaying && source.Clip == clip;
    }

    public void Stop()
    {
        if (IsStillPlaying())
            SoundManager.StopSound(channel);
        channel = -1;
        clip = null;
    }

    /// <summary>Fades the sound out over <paramref name="seconds"/>, while it is still the one playing.</summary>
    public readonly void FadeOut(float seconds)
    {
        if (IsStillPlaying())
            SoundManager.FadeOutSound(channel, seconds, null);
    }
}
