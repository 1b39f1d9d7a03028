using Wembo.Content.Scenes;

namespace Wembo.Content.Menus;

/// <summary>Registers the front end: start-up, the loading backdrops, the stop for progress from the cloud, the main menu and its title scene.</summary>
public static class MenuContent
{
    public static void Register()
    {
        StartupScene.Register();
        ProxyScenes.Register();
        SyncScene.Register();
        TitleScene.Register();
        MainMenuScene.Register();
        ExtrasScenes.Register();
        ChallengesScene.Register();
        TutorialLoaderScene.Register();
        MoreGamesScene.Register();
    }
}
