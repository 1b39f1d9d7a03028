namespace Wembo.Game.World;

/// <summary>The scene names that the rest of the game goes back to.</summary>
public static class Levels
{
    /// <summary>The main menu's scene.</summary>
    public static string MainMenu => "MainMenuCommon";
}
