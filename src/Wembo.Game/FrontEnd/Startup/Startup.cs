using Wembo.Game.Framework;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The game's first moments: settings, the player's account, prices and the free default items are made ready, the
/// save is merged with its cloud copy, the daily reward is paid, and the main menu is loaded once that is done and
/// either there is no network, an ad is waiting, or six seconds have gone by.
/// </summary>
public sealed class Startup : Component
{
    /// <summary>The longest wait for an ad once synchronised, in seconds from the first frame.</summary>
    public const float TIMEOUT = 6f;

    /// <summary>Seconds after the first frame at which the cloud merge starts.</summary>
    public const float SyncDelay = 0.25f;

    /// <summary>Frames a second the game draws at, however fast the machine.</summary>
    public const int FrameRate = 60;

    /// <summary>The portal's statistic for a game that started inside its page.</summary>
    public const string PortalStatistic = "integration";

    /// <summary>Wipes the whole saved store on creation: a designer's reset switch.</summary>
    public bool DeleteAll;

    private bool firstUpdate = true;
    private float time;
    private bool synced;

    /// <summary>True once the main menu has been asked for.</summary>
    public bool MenuRequested { get; private set; }

    protected override void OnCreate()
    {
        Screen.TargetFrameRate = FrameRate;
        Profile.CheckPerformance();
        if (DeleteAll)
            PrefsWrapper.DeleteAll();
        ConfigParams.LoadSettings();
        var account = PlayerAccount.Instance;
        if (account == null)
            return;
        // The real game opens levels one by one and sells chapters.
        account.UnlockLevels = false;
        account.InitializeData();
        Store.Instance.CheckPurchases();
        account.PurchaseDefaults();
    }

    protected override void OnStart()
    {
        Screen.NeverSleep = true;
        // The offer wall's first placement of the run; with no offer wall connected it only says so in the log.
        OfferWallPlacementsManager.init();
        // The portal counts the games that came up inside it.
        if (ConfigParams.IsPlazzora())
            PlazzoraAPI.ReportScore(PortalStatistic, 1);
    }

    protected override void OnFrame()
    {
        time += Clock.DeltaTime;
        if (firstUpdate && time >= SyncDelay)
        {
            firstUpdate = false;
            var account = PlayerAccount.Instance;
            if (Network.IsReachable && account != null)
                account.Sync(OnResult);
            else
                OnResult(false);
        }

        if (synced && (!Network.IsReachable || InterstitialReady() || time >= TIMEOUT))
        {
            synced = false;
            LoadNextScene();
        }
    }

    /// <summary>The merge is over, whichever copy won: money is read again and the day's reward paid.</summary>
    public void OnResult(bool res)
    {
        var account = PlayerAccount.Instance;
        if (account != null)
        {
            account.RetrieveMoney();
            account.CheckDayEarnings();
        }

        synced = true;
    }

    public void LoadNextScene()
    {
        MenuRequested = true;
        VantorelLoadLevel.Instance?.LoadLevel(Levels.MainMenu);
    }

    private static bool InterstitialReady() =>
        AdsManager.IsAvailable() && (AdsManager.Instance?.IsVideoAdReady(AdUnitType.Interstitial) ?? false);
}
