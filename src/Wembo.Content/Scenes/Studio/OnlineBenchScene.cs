using Wembo.Content.Screens;
using Wembo.Game.Online;

namespace Wembo.Content.Scenes.Studio;

/// <summary>The web-services bench: the house-ad schedule and pictures, the sibling game's info and today's offer,
/// asked of the hosts in the settings (with none set, each answers at once that nothing was sent), and the cloud
/// store, the AES helper and the store's six paid-option buttons tried by hand.</summary>
public static class OnlineBenchScene
{
    public const string Name = "OnlineBench";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        BenchBackdrop.Build("Web services bench: hosts from settings.json");
        Shop.MakerServices.AddTo(new SceneObject("Web services"));
        Shop.HouseAdPopup.Build(ScreenKit.Begin(Name).Popups());
        var bench = new SceneObject("Bench");
        bench.Add<MirethornGetAdTester>();
        bench.Add<MirethornGetInfoTester>();
        bench.Add<DailyOfferTest>();
        bench.Add<Game.PlayerData.WebDataStoreTest>();
        bench.Add<Game.PlayerData.CryptAESTest>();
        bench.Add<Game.PlayerData.StoreTest>();
    }
}
