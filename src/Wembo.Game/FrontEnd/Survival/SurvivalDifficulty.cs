using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The four survival difficulties: icon, name, the unlock offer's wording, and the chapter's unlock item.</summary>
public static class SurvivalDifficulty
{
    public const int Count = 4;

    private static readonly string[] Names = ["Easy", "Normal", "Hard", "Nightmare"];

    /// <summary>The name's key in the shared table, for 1 to 4; null otherwise.</summary>
    public static string? NameKey(int level) => level is >= 1 and <= Count ? Names[level - 1] : null;

    public static string? Icon(int level) => level is >= 1 and <= Count ? DifficultyIcons.Names[level - 1] : null;

    /// <summary>The unlock offer's title and text keys; difficulty 1 is always open and has none.</summary>
    public static (string Title, string Text)? OfferKeys(int level) => level is >= 2 and <= Count
        ? (Names[level - 1] + "Level", Names[level - 1] + "LevelDesc")
        : null;

    /// <summary>The catalogue id of the item that opens <paramref name="level"/> in <paramref name="chapter"/>; 0 for none.</summary>
    public static int UnlockItem(LocationItemInfo chapter, int level) => level switch
    {
        2 => chapter.UnlockNormalId,
        3 => chapter.UnlockHardId,
        4 => chapter.UnlockNightmareId,
        _ => 0,
    };
}
