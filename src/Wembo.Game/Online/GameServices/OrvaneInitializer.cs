using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>
/// Chooses the game-services back end for the device and signs in when the player switches the services on in the
/// settings. It lives through scene loads with the achievement and leaderboard tables on its object, and keeps the
/// services' sign-in, sync and pending scores moving each frame.
/// </summary>
public sealed class OrvaneInitializer : Component
{
    public OrvaneBackend backendToUseIPhone = OrvaneBackend.GAMECENTER;
    public OrvaneBackend backendToUseAndroid = OrvaneBackend.GAMECENTER;
    public OrvaneBackend backendToUseKindle = OrvaneBackend.GAMECIRCLE;
    public OrvaneBackend backendToUseMac = OrvaneBackend.GAMECENTER;
    public OrvaneBackend backendToUseEditor = OrvaneBackend.GAMECENTER;

    public OrvaneBackend backendToUse;

    private bool isEnabled;

    /// <summary>The initializer enabled last.</summary>
    public static OrvaneInitializer? Instance { get; private set; }

    /// <summary>The back end for a device: a phone's, the editor's, the Mac's; none on another desktop or the web.</summary>
    public OrvaneBackend BackendFor(PlatformKind platform, bool kindle, bool mac = false) => platform switch
    {
        PlatformKind.Editor => backendToUseEditor,
        PlatformKind.Ios => backendToUseIPhone,
        PlatformKind.Android => kindle ? backendToUseKindle : backendToUseAndroid,
        PlatformKind.Desktop when mac => backendToUseMac,
        _ => OrvaneBackend.NONE,
    };

    /// <summary>Signs in, unless the services are off or already signed in.</summary>
    public void Initialize()
    {
        if (!Orvane.Enable || Orvane.IsLoggedIn())
            return;
        if (backendToUse != OrvaneBackend.NONE)
            Orvane.Login(backendToUse, GetComponent<GameInfo>(), GetComponent<GameAchievements>(), GetComponent<GameLeaderboards>());
    }

    protected override void OnEnable()
    {
        Instance = this;
        backendToUse = BackendFor(Runtime.Platform, ConfigParams.isKindle, Runtime.OnMac);
    }

    protected override void OnStart()
    {
        if (Object.Parent == null)
            SceneObject.DontDestroyOnLoad(Object);
        isEnabled = Orvane.Enable = ConfigParams.useLeaderboardAndAchievements;
    }

    protected override void OnFrame()
    {
        if (Orvane.Enable != isEnabled)
        {
            if (Orvane.Enable)
                Initialize();
            isEnabled = Orvane.Enable;
        }

        Orvane.Tick();
        OrvaneAchievementSync.UpdateSync();
    }
}
