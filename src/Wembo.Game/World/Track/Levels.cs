namespace Wembo.Game.World;

/// <summary>The scene names that the rest of the game goes back to, and the levels that open with the intro.</summary>
public static class Levels
{
    private static readonly HashSet<string> withIntro = new(StringComparer.Ordinal);

    /// <summary>The main menu's scene.</summary>
    public const string MainMenu = "MainMenuCommon";

    /// <summary>Marks <paramref name="scene"/> as a level whose scene holds the intro, as its content says.</summary>
    public static void OpensWithIntro(string scene) => withIntro.Add(scene);

    /// <summary>Whether the level <paramref name="scene"/> opens with the intro; the play button asks for it only
    /// there, since a level without one would wait for its end for ever.</summary>
    public static bool HasIntro(string? scene) => scene != null && withIntro.Contains(scene);
}
