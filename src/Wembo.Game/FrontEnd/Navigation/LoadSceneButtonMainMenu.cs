using Wembo.Game.World;

namespace Wembo.Game.FrontEnd;

/// <summary>Back to the main menu, through a fade.</summary>
public sealed class LoadSceneButtonMainMenu : LoadSceneButton
{
    protected override string Target => Levels.MainMenu;
}
