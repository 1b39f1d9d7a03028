namespace Wembo.Game.Framework;

/// <summary>Whether a sound is an effect, played on the effect channels, or music; music clips live under "Music/".</summary>
public enum SndType
{
    SND_FX = 0,
    SND_MUSIC = 1,
}
