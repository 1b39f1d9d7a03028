namespace Wembo.Game.FrontEnd;

/// <summary>Opens the level screen over the chapter screen.</summary>
public sealed class ChangeLevelButtonSelectScreen : ScreenSwitchButton
{
    public ChangeLevelButtonSelectScreen()
    {
        Target = ScreenNames.Levels;
        HideOthers = false;
    }
}
