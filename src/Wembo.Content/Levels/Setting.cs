namespace Wembo.Content.Levels;

/// <summary>The three places the game is set in, in chapter order; each has its own atlas, sky and music.</summary>
public enum Setting
{
    Castle,
    Caves,
    Rooftop,
}
