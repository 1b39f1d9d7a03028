namespace Wembo.Game.Play;

/// <summary>
/// The screens and popups that every level declares and its play code opens by name: one name each, for both sides.
/// </summary>
public static class LevelScreenNames
{
    /// <summary>The end of an adventure run, and of a survival run.</summary>
    public const string Results = "Results", SurvivalResults = "ResultsSurival";

    /// <summary>The offer to run again after a lost run, in adventure and in survival.</summary>
    public const string TryAgain = "TryAgain", SurvivalTryAgain = "TryAgainSurvival";

    /// <summary>The medals a won run shows, and the screen for a win without one.</summary>
    public const string GoldMedal = "GoldMedal", SilverMedal = "SilverMedal", BronzeMedal = "BronzeMedal";

    public const string Congratulations = "Congratulations";

    /// <summary>The mystery box's prize, shown before the results.</summary>
    public const string Gift = "Gift";

    /// <summary>The pause menu of an adventure level, of a survival level and of the tutorial.</summary>
    public const string PauseMenu = "InGameMenu", SurvivalPauseMenu = "InGameMenuSurvival", TutorialMenu = "TutorialMenu";

    public const string TutorialComplete = "TutorialComplete";

    public const string ChallengeLost = "ChallengeLost";

    /// <summary>The level's title over its opening cinematic.</summary>
    public const string CinematicTitle = "CinematicTitle";

    /// <summary>The popups offering a challenge, and announcing a mystery box picked up.</summary>
    public const string ChallengePopup = "ChallengePopup", MysteryBox = "MisteryBox";
}
