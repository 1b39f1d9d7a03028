using Wembo.Game.Framework;

namespace Wembo.Playtest.Scenes.Showcase;

/// <summary>The showcase's one sound list: the castle theme's intro and loop, and a coin for the buttons.</summary>
public sealed class ShowcaseSounds : SoundList
{
    public const int Intro = 0, Loop = 1, Coin = 2;

    private static readonly SoundProp[] Table =
    [
        new(Intro, "castle_intro", 255, false, SndType.SND_MUSIC),
        new(Loop, "castle_loop", 255, true, SndType.SND_MUSIC),
        new(Coin, "coin", 128),
    ];

    public override SoundProp[]? GetSoundProps() => Table;

    public override int GetByName(string soundName) => getSoundPropByName(soundName)?.id ?? -1;

    public override int GetFirstIdNum() => 0;
}
