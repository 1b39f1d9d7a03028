using Wembo.Game.Framework;

namespace Wembo.Content.Scenes;

/// <summary>The menu scenes' sounds, from id 0: the castle theme's intro and loop, the click, the fold and unfold of
/// the menu, the start of a level, the page slides and the purchase.</summary>
public sealed class MenuSounds : SoundList
{
    public const int MusicIntro = 0, MusicLoop = 1, Click = 2, Collapse = 3, Expand = 4, GameStart = 5, SlideLeft = 6, SlideRight = 7, Purchase = 8;

    private static readonly SoundProp[] Table =
    [
        new(MusicIntro, "castle_intro", 255, false, SndType.SND_MUSIC, 35),
        new(MusicLoop, "castle_loop", 255, true, SndType.SND_MUSIC, 35),
        new(Click, "coin", 1),
        new(Collapse, "footstep", 1),
        new(Expand, "footstep", 1),
        new(GameStart, "jump", 1),
        new(SlideLeft, "footstep", 1),
        new(SlideRight, "footstep", 1),
        new(Purchase, "coin", 1),
    ];

    public override SoundProp[]? GetSoundProps() => Table;

    public override int GetByName(string soundName) => getSoundPropByName(soundName)?.id ?? -1;

    public override int GetFirstIdNum() => 0;
}
