using Wembo.Content.Shop;
using Wembo.Content.Sound;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Scenes;

/// <summary>
/// The scene the game opens on: the loading picture while the player's account and the cloud store come up on one object kept
/// for the whole run, with the scene loader, the analytics, the ads and the maker's web services beside them; the catalogue keeps itself.
/// It hands over to the main menu.
/// </summary>
public static class StartupScene
{
    public const string Name = PlazzoraAPI.StartScene;
    public const string LoadingPicture = "Textures/loading";

    /// <summary>Balances, in skullies, whose crossing suggests the store at a run's end: the first buys a cheap
    /// upgrade, the later ones a chapter or an avatar.</summary>
    private static readonly int[] ShopSuggestions = [150, 500, 1200, 2500, 4000];

    /// <summary>Deaths since the game started at which a player with no spare life is shown the life slots.</summary>
    private static readonly int[] LifeSuggestions = [4, 12, 30];

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var keeper = new SceneObject("Startup services");
        keeper.Add<WebDataStore>();
        keeper.Add<SalesManager>();
        keeper.Add<PlayerAccount>(a =>
        {
            a.SuggestShopRange = ShopSuggestions;
            a.SuggestBuyLivesRange = LifeSuggestions;
        });
        keeper.Add<VantorelLoadLevel>();
        keeper.Add<StatsManager>();
        keeper.Add<StatsLocalLog>();
        keeper.Add<NetworkAdsPlatform>(HouseAds.Units);
        keeper.Add<HouseAdCard>();
        keeper.Add<AdsManager>();
        MakerServices.AddTo(keeper);
        keeper.Add<OfferWallManager>();
        keeper.Add<VideoAdManager>();
        keeper.Add<SaveProblemNotice>();
        keeper.Add<KeepThroughLoads>();
        GameServicesObject.Build();

        // The menu's table: its purchase sound is the one start-up's purchases make.
        SoundTables.AddTo(MenuSounds.MainMenu);

        var eye = new SceneObject("Startup camera");
        eye.Add<Camera>(c =>
        {
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Color.Hex("#120A1C");
        });
        new SceneObject("Loading").Add<ShowLoading>(l => l.loading = Resources.Load<Texture>(LoadingPicture));
        new SceneObject("Startup").Add<Startup>();
    }
}
