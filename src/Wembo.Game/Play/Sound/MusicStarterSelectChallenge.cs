using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>Opens the challenge selection on the menu music's intro, which hands over to its loop.</summary>
public sealed class MusicStarterSelectChallenge : MusicStarter
{
    protected override void Play() => SoundManager.PlayMusic((int)SndIdSelectChallenge.SND_MUSIC_INTRO, (int)SndIdSelectChallenge.SND_MUSIC_LOOP);
}
