namespace Wembo.Content.Sound;

/// <summary>The scenes outside a level that carry their own sound table in place of the global sounds.</summary>
public enum MenuSounds
{
    MainMenu,
    Credits,
    MoreGames,
    SelectChallenge,
}
