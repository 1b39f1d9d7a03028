namespace Wembo.Game.Play;

/// <summary>The challenge selection's music (the menu's, played softer) and click; the click is found where every table keeps it.</summary>
public enum SndIdSelectChallenge
{
    SND_MUSIC_INTRO = 0,
    SND_MUSIC_LOOP = 1,
    SND_MENU_CLICK = 2,
}
