using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The challenge selection's sounds: the menu's music, played softer, and the click.</summary>
public sealed class SoundListSelectChallenge() : SoundTable(0)
{
    private readonly SoundProp[] sounds =
    [
        Music((int)SndIdSelectChallenge.SND_MUSIC_INTRO, "Music-QM-2-Intro-MainMenu", loop: false, volume: 15),
        Music((int)SndIdSelectChallenge.SND_MUSIC_LOOP, "Music-QM-2-Loop-MainMenu", loop: true, volume: 15),
        Effect((int)SndIdSelectChallenge.SND_MENU_CLICK, "Click"),
    ];

    public override SoundProp[] GetSoundProps() => sounds;
}
