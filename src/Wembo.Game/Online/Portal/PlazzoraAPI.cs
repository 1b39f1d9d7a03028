using System.Globalization;

namespace Wembo.Game.Online;

/// <summary>
/// The portal edition's bridge to the page it runs in: the page names the signed-in portal user, the game starts
/// once a registered user is known, and the game asks who plays. A user's name becomes part of the save's keys, so
/// only a plain name is taken; anything else is refused and the user stays as before. The token stays in memory.
/// </summary>
public sealed class PlazzoraAPI : Component
{
    public const string StartScene = "Startup";
    public const string GuestName = "Guest";
    public const int MaxNameLength = 32;
    public const int MaxTokenLength = 512;

    private static PlazzoraAPI? instance;

    private bool initialized;
    private int userId;
    private string userName = GuestName;
    private string gameAuthToken = "";
    private bool isGuest;
    private bool startLoaded;

    public static bool IsInitialized() => instance.IsLive() && instance!.initialized;

    public static string GetUserName() => instance.IsLive() ? instance!.userName : "";

    public static bool IsGuest() => instance.IsLive() && instance!.isGuest;

    public static int GetUserId() => instance.IsLive() ? instance!.userId : 0;

    public static string GetAuthToken() => instance.IsLive() ? instance!.gameAuthToken : "";

    /// <summary>The page signed a user in: "id|name|token". A registered user starts the game.</summary>
    public void _onPlazzoraAPILoaded(string? userInfo)
    {
        var fields = (userInfo ?? "").Split('|');
        if (fields.Length != 3 || !int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var id) ||
            !IsPlainName(fields[1]) || !IsToken(fields[2]))
        {
            Log.Warn("The portal page sent a user that is not one; keeping the user as it was.");
            return;
        }

        userId = id;
        userName = fields[1];
        gameAuthToken = fields[2];
        isGuest = string.Equals(userName, GuestName, StringComparison.OrdinalIgnoreCase);
        if (!isGuest)
            LoadStart();
    }

    /// <summary>The page says whether the user is a guest: 1 is, anything else is not and starts the game.</summary>
    public void _setIsGuest(int isG)
    {
        isGuest = isG == 1;
        if (!isGuest)
            LoadStart();
    }

    [Kept(nameof(lbName), "the portal keeps no scores of this edition")]
    [Kept(nameof(score), "the portal keeps no scores of this edition")]
    public static void ReportScore(string lbName, int score)
    {
        _ = lbName;
        _ = score;
    }

    [Kept(nameof(achName), "the portal keeps no achievements of this edition")]
    public static void UnlockAchievement(string achName)
    {
        _ = achName;
    }

    public static void OpenRegisterDashboard()
    {
    }

    [Kept(nameof(historicalMoney), "the portal gives no badges for this edition")]
    public static void ReportBadgeHistoricalMoney(int historicalMoney)
    {
        _ = historicalMoney;
    }

    public static void OpenOfferWall()
    {
        if (PortalPage.Instance.IsLive())
            Log.Info("The portal page has no offer wall.");
        else
            Log.Error("Cannot use ExternalEval");
    }

    /// <summary>A name fit to head the save's keys: letters, digits, '_', '-' and '.', not only dots.</summary>
    public static bool IsPlainName(string name)
    {
        if (name.Length == 0 || name.Length > MaxNameLength || name.Trim('.').Length == 0)
            return false;
        foreach (var c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('_' or '-' or '.'))
                return false;
        }

        return true;
    }

    protected override void OnCreate()
    {
        instance = this;
        if (Runtime.Platform == PlatformKind.Editor)
            LoadStart();
        else if (PortalPage.Instance.IsLive())
            PortalPage.Instance!.GameLoaded(this);
        else
            Log.Error("Cannot use ExternalEval");
        initialized = true;
    }

    protected override void OnStart()
    {
        if (Object.Parent == null)
            SceneObject.DontDestroyOnLoad(Object);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private static bool IsToken(string token)
    {
        if (token.Length > MaxTokenLength)
            return false;
        foreach (var c in token)
        {
            if (c < '!' || c > '~')
                return false;
        }

        return true;
    }

    // The game starts once; a later message only updates who plays.
    private void LoadStart()
    {
        if (startLoaded)
            return;
        startLoaded = true;
        SceneManager.Load(StartScene);
    }
}
