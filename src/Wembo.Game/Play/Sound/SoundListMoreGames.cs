/*
 * Supplies a one-shot intro, a looping track and a click, listed in id order from 0 because an
 * entry's index must equal its id less the first id.
 */
using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The more-games screen's music and click.</summary>
public sealed class SoundListMoreGames() : SoundTable(0)
{
    private readonly SoundProp[] sounds =
    [
        Music((int)SndIdMoreGames.SND_MENU_MUSIC_INTRO, "Music-QM-6-Intro-MoreGames", loop: false),
        Music((int)SndIdMoreGames.SND_MENU_MUSIC_LOOP, "Music-QM-6-Loop-MoreGames", loop: true),
        Effect((int)SndIdMoreGames.SND_MENU_CLICK, "Click"),
    ];

    public override SoundProp[] GetSoundProps() => sounds;
}
