namespace Wembo.Game.FrontEnd;

/// <summary>Opens the difficulty screen over the survival chapter screen.</summary>
public sealed class ChangeDifficultyButtonSelectScreen : ScreenSwitchButton
{
    public ChangeDifficultyButtonSelectScreen()
    {
        Target = ScreenNames.Difficulties;
        HideOthers = false;
    }
}
