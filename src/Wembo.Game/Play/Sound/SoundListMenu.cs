using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The main menu's music and the sounds of its buttons, panels and purchases; it takes the global sounds' place there.</summary>
public sealed class SoundListMenu() : SoundTable(0)
{
    private readonly SoundProp[] sounds =
    [
        Music((int)SndIdMenu.SND_MENU_MUSIC_INTRO, "Music-QM-2-Intro-MainMenu", loop: false),
        Music((int)SndIdMenu.SND_MENU_MUSIC_LOOP, "Music-QM-2-Loop-MainMenu", loop: true),
        Effect((int)SndIdMenu.SND_MENU_CLICK, "Click"),
        Effect((int)SndIdMenu.SND_MENU_COLLAPSE_MENU, "CollapseMainMenu"),
        Effect((int)SndIdMenu.SND_MENU_EXPAND_MENU, "ExpandMainMenu"),
        Effect((int)SndIdMenu.SND_MENU_GAME_START, "GameStart"),
        Effect((int)SndIdMenu.SND_MENU_SLIDE_LEFT, "SlideLeft"),
        Effect((int)SndIdMenu.SND_MENU_SLIDE_RIGHT, "SlideRight"),
        Effect((int)SndIdMenu.SND_MENU_PURCHASE, "Purchase"),
        Effect((int)SndIdMenu.SND_MENU_DING, "IntroDing", volume: 50),
    ];

    public override SoundProp[] GetSoundProps() => sounds;
}
