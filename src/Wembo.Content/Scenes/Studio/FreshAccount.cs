using Wembo.Game.PlayerData;

namespace Wembo.Content.Scenes.Studio;

/// <summary>What start-up brings up before any level, for a scene that starts past it: the account on the save, with
/// the cloud store and the sales beside it, its purchases checked and its free items given.</summary>
public static class FreshAccount
{
    /// <summary>Brings the account up on a new object kept across scenes and returns it.</summary>
    public static PlayerAccount Start()
    {
        var startup = new SceneObject("Startup services");
        startup.Add<WebDataStore>();
        startup.Add<SalesManager>();
        var account = startup.Add<PlayerAccount>();
        account.InitializeData();
        Store.Instance.CheckPurchases();
        account.PurchaseDefaults();
        SceneObject.DontDestroyOnLoad(startup);
        return account;
    }
}
