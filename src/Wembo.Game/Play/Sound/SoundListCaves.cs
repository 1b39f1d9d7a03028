using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The caves' music. Its intro is the castle's, kept for the id scheme; the caves start on their loop.</summary>
public sealed class SoundListCaves() : SoundTable(1000)
{
    private readonly SoundProp[] sounds =
    [
        Music((int)SndIdCaves.SND_MUSIC_INTRO, "Music-QM-4-Intro-Castle", loop: false),
        Music((int)SndIdCaves.SND_MUSIC_LOOP, "Music-QM-7-Cavern", loop: true),
    ];

    public override SoundProp[] GetSoundProps() => sounds;
}
