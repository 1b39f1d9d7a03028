using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>Opens a challenge level on its loop.</summary>
public sealed class MusicStarterChallenge : MusicStarter
{
    protected override void Play() => SoundManager.PlayMusic((int)SndIdChallenge.SND_MUSIC_LOOP);
}
