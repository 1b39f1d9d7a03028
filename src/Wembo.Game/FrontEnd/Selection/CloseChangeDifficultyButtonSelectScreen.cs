namespace Wembo.Game.FrontEnd;

/// <summary>Closes the difficulty screen back to the survival chapter screen; Escape does too.</summary>
public sealed class CloseChangeDifficultyButtonSelectScreen : ScreenSwitchButton
{
    public CloseChangeDifficultyButtonSelectScreen()
    {
        Target = ScreenNames.SurvivalChapters;
        AnswersEscape = true;
    }
}
