namespace Wembo.Game.Play;

/// <summary>The cave levels' music, by its ids beside the global sounds.</summary>
public enum SndIdCaves
{
    SND_MUSIC_INTRO = 1000,
    SND_MUSIC_LOOP = 1001,
}
