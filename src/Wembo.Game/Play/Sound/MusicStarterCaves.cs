using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>Opens a cave level straight on the caves' loop.</summary>
public sealed class MusicStarterCaves : MusicStarter
{
    protected override void Play() => SoundManager.PlayMusic((int)SndIdCaves.SND_MUSIC_LOOP);
}
