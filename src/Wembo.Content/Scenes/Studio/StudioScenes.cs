namespace Wembo.Content.Scenes.Studio;

/// <summary>
/// The studio's scenes, which no player meets by accident: each is opened by name with <c>--scene NAME</c>, for
/// developers, designers and the trailer's camera work.
/// </summary>
public static class StudioScenes
{
    /// <summary>Every studio scene, in the order a check visits them.</summary>
    public static readonly string[] All =
    [
        AdsBenchScene.Name, SceneJumpScene.Name, OnlineBenchScene.Name, TestBenchScene.Name, StatusPanelScene.Name,
        PreloaderScene.Name, CoinPathScene.Name, TrailerScene.Name, HeroDebugScene.Name,
    ];

    public static void Register()
    {
        AdsBenchScene.Register();
        SceneJumpScene.Register();
        OnlineBenchScene.Register();
        TestBenchScene.Register();
        StatusPanelScene.Register();
        PreloaderScene.Register();
        CoinPathScene.Register();
        TrailerScene.Register();
        HeroDebugScene.Register();
    }
}
