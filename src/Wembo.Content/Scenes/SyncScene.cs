using Wembo.Content.Screens;
using Wembo.Game.Framework;

namespace Wembo.Content.Scenes;

/// <summary>
/// The short stop the game makes when a newer copy of the player's progress has come from the cloud while the main
/// menu was up: a dark screen that says so, shown at once in place of the menu, which is then built again from that
/// progress.
/// </summary>
public static class SyncScene
{
    public const string ScreenName = "Sync";

    public static void Register() => SceneManager.Register(VantorelLoadLevel.SyncScene, Build);

    private static void Build()
    {
        BackdropCamera.Add("Sync camera");

        var screens = ScreenKit.Begin(VantorelLoadLevel.SyncScene);
        screens.Screen(ScreenName)
            .Panel("Sync panel", x: 0f, y: 0f, width: 1024f, height: 176f, Entrance.None)
            .Text("Heading", TextSize.Medium)
            .Text("Line", TextSize.Small);
    }
}
