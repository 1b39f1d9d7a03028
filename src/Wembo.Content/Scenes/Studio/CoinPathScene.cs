using Wembo.Game.Play;

namespace Wembo.Content.Scenes.Studio;

/// <summary>
/// The coin-path recorder on the castle's first level: R starts and stops recording Wembo's route while he runs,
/// the routes are saved beside the save when the level is left, and the level's coins are counted at the top left.
/// The recorder is an editor's tool, so this scene plays with the editor's identity.
/// </summary>
public static class CoinPathScene
{
    public const string Name = "CoinPaths";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        Runtime.Platform = PlatformKind.Editor;
        var recorder = new SceneObject(PickupPlacer.PICKUP_PLACER_NAME);
        recorder.Add<PickupPlacer>(p => p.levelName = StudioLevelBoot.Level);
        StudioLevelBoot.Build(recorder);
    }
}
