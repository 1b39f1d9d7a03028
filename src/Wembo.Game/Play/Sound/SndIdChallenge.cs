namespace Wembo.Game.Play;

/// <summary>The challenge levels' music, by its id beside the global sounds.</summary>
public enum SndIdChallenge
{
    SND_MUSIC_LOOP = 1000,
}
