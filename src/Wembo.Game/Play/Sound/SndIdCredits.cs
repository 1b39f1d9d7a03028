namespace Wembo.Game.Play;

/// <summary>The credits' music and click.</summary>
public enum SndIdCredits
{
    SND_MENU_MUSIC_INTRO = 0,
    SND_MENU_MUSIC_LOOP = 1,
    SND_MENU_CLICK = 2,
}
