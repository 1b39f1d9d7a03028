using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The rooftops' music; the levels start on the loop.</summary>
public sealed class SoundListRooftop() : SoundTable(1000)
{
    private readonly SoundProp[] sounds =
    [
        Music((int)SndIdRooftop.SND_MUSIC_INTRO, "Music-QM-9-Intro-RoofTop", loop: false),
        Music((int)SndIdRooftop.SND_MUSIC_LOOP, "Music-QM-9-Loop-RoofTop", loop: true),
    ];

    public override SoundProp[] GetSoundProps() => sounds;
}
