namespace Wembo.Game.FrontEnd;

/// <summary>The pictures of the four survival difficulties, by their level number.</summary>
public static class DifficultyIcons
{
    public static readonly string[] Names = ["SurvivalEasy", "SurvivalNormal", "SurvivalHard", "SurvivalHardcore"];

    /// <summary>The icon for "1" to "4"; null for anything else, which leaves an icon as it is.</summary>
    public static string? ForLevel(string level) => level switch
    {
        "1" => Names[0],
        "2" => Names[1],
        "3" => Names[2],
        "4" => Names[3],
        _ => null,
    };
}
