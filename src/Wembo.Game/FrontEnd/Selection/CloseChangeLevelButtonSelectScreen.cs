namespace Wembo.Game.FrontEnd;

/// <summary>Closes the level screen back to the adventure chapter screen; Escape does too.</summary>
public sealed class CloseChangeLevelButtonSelectScreen : ScreenSwitchButton
{
    public CloseChangeLevelButtonSelectScreen()
    {
        Target = ScreenNames.AdventureChapters;
        AnswersEscape = true;
    }
}
