using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>Opens a castle level on the theme's intro, which hands over to its loop.</summary>
public sealed class MusicStarterCastle : MusicStarter
{
    protected override void Play() => SoundManager.PlayMusic((int)SndIdCastle.SND_MUSIC_INTRO, (int)SndIdCastle.SND_MUSIC_LOOP);
}
