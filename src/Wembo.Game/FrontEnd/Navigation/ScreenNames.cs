namespace Wembo.Game.FrontEnd;

/// <summary>
/// The screens that the menus and levels declare and the game's buttons and flow open by name: one name each, for
/// both sides.
/// </summary>
public static class ScreenNames
{
    public const string MainMenu = "MainMenu";
    public const string Settings = "Settings";
    public const string Preferences = "Preferences";

    public const string AdventureChapters = "SelectChapterAdventureEx";
    public const string SurvivalChapters = "SelectChapterSurvivalEx";
    public const string Levels = "SelectLevelEx";
    public const string Difficulties = "SelectDifficultyEx";

    /// <summary>The older choices behind <see cref="Preferences"/>.</summary>
    public const string OlderAdventureChapters = "SelectChapterAdventure", OlderSurvivalChapters = "SelectChapterSurvival";

    public const string OlderDifficulties = "SelectDifficulty", OlderAvatars = "SelectAvatar";

    /// <summary>The level's heads-up display, and the tutorial's lessons over it.</summary>
    public const string Hud = "Hud", Tutorial = "Tutorial";
}
