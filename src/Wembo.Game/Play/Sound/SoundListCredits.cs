/*
 * Supplies an intro that plays without looping, a looping track and a click; ids 0 to 2 start at
 * first id 0, so each equals its index.
 */
using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The credits' music and click.</summary>
public sealed class SoundListCredits() : SoundTable(0)
{
    private readonly SoundProp[] sounds =
    [
        Music((int)SndIdCredits.SND_MENU_MUSIC_INTRO, "Music-QM-8-Intro-Credits", loop: false),
        Music((int)SndIdCredits.SND_MENU_MUSIC_LOOP, "Music-QM-8-Loop-Credits", loop: true),
        Effect((int)SndIdCredits.SND_MENU_CLICK, "Click"),
    ];

    public override SoundProp[] GetSoundProps() => sounds;
}
