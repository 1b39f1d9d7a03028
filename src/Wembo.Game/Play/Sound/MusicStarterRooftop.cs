using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>Opens a rooftop level straight on the rooftops' loop.</summary>
public sealed class MusicStarterRooftop : MusicStarter
{
    protected override void Play() => SoundManager.PlayMusic((int)SndIdRooftop.SND_MUSIC_LOOP);
}
