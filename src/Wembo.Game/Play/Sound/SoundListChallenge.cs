/*
 * Supplies a single looping track whose id, 1000, equals the table's first id, putting it at index
 * 0.
 */
using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The challenge levels' music, one loop.</summary>
public sealed class SoundListChallenge() : SoundTable(1000)
{
    private readonly SoundProp[] sounds =
    [
        Music((int)SndIdChallenge.SND_MUSIC_LOOP, "Challenge", loop: true),
    ];

    public override SoundProp[] GetSoundProps() => sounds;
}
