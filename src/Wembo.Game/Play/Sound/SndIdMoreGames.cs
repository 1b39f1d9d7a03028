namespace Wembo.Game.Play;

/// <summary>The more-games screen's music and click.</summary>
public enum SndIdMoreGames
{
    SND_MENU_MUSIC_INTRO = 0,
    SND_MENU_MUSIC_LOOP = 1,
    SND_MENU_CLICK = 2,
}
