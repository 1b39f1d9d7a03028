using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The castle's music: a short intro that hands over to the castle theme's loop.</summary>
public sealed class SoundListCastle() : SoundTable(1000)
{
    private readonly SoundProp[] sounds =
    [
        Music((int)SndIdCastle.SND_MUSIC_INTRO, "Music-QM-4-Intro-Castle", loop: false),
        Music((int)SndIdCastle.SND_MUSIC_LOOP, "Music-QM-4-Loop-Castle", loop: true),
    ];

    public override SoundProp[] GetSoundProps() => sounds;
}
