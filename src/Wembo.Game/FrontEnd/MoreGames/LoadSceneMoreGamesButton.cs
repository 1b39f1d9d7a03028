namespace Wembo.Game.FrontEnd;

/// <summary>Covers the screen and opens the more-games screen.</summary>
public sealed class LoadSceneMoreGamesButton : LoadSceneButton
{
    public string SceneToLoadAndroid = "";
    public string SceneToLoadOnEditor = "";
    public string SceneToLoadiOS = "";

    protected override string Target => SceneToLoadAndroid;
}
