using Wembo.Engine.Storage;
using Wembo.Game.Framework;

using Wembo.Game.Online;

namespace Wembo.Game.PlayerData;

/// <summary>
/// Keeps the player's saved game in the cloud, behind whichever back end the platform uses, and pumps that back end
/// every frame. Unforced writes go out at most once every 120 s. Each platform uses the back end set in its own
/// field, or the game's own service once a cloud host is set; with neither, nothing leaves the machine.
/// </summary>
public sealed class WebDataStore : SceneSingleton<WebDataStore>
{
    /// <summary>Seconds between two unforced cloud writes.</summary>
    public const double WriteIntervalSeconds = 120;

    public BackEndType EditorBackEndType;
    public BackEndType iOSBackEndType;
    public BackEndType AndroidBackEndType;
    public BackEndType KindleBackEndType;
    public BackEndType WebBackEndType;
    public BackEndType MacBackEndType;
    public BackEndType WinBackEndType;
    public string editorTestUserName = "EditorTester";

    /// <summary>Called when the back end reports newer data; the player account sets it.</summary>
    public OnNewDataArrivedFromBackend? onNewDataArrived;

    private static iBackEnd? be;
    private static WebDataStore? owner;
    private static DateTime writeTimestamp = DateTime.MinValue;

    /// <summary>Characters handed to the back end for writing.</summary>
    public static int bytesWritten { get; private set; }

    /// <summary>The back end in use, or null.</summary>
    public static iBackEnd? BackEnd => be;

    /// <summary>Reads the cloud copy; <paramref name="ber"/> answers once.</summary>
    public static void ReadData(BackendRes? ber)
    {
        if (be == null)
            LaterAnswer.Send(ber, false, null);
        else if (!Network.IsReachable)
            LaterAnswer.Send(ber, false, "No network connection");
        else
            be.ReadData(ber);
    }

    public static void WriteData(string data, BackendRes? ber)
    {
        if (be == null)
        {
            LaterAnswer.Send(ber, false, null);
        }
        else if (!Network.IsReachable)
        {
            LaterAnswer.Send(ber, false, "No network connection");
        }
        else
        {
            Send(data, ber);
        }
    }

    /// <summary>Writes without an answer; nothing without a back end or a network.</summary>
    public static void WriteData(string data)
    {
        if (be == null || !Network.IsReachable)
            return;
        Send(data, null);
    }

    /// <summary>Writes; unless <paramref name="force"/> is set, nothing when the last write was 120 s ago or less,
    /// whatever the text. A forced write always goes out and starts the window again.</summary>
    public static void WriteData(string data, bool force)
    {
        if (be == null)
            return;
        if (!force && (Clock.UtcNow - writeTimestamp).TotalSeconds <= WriteIntervalSeconds)
            return;
        WriteData(data);
        writeTimestamp = Clock.UtcNow;
    }

    private static void Send(string data, BackendRes? ber)
    {
        bytesWritten += data.Length;
        be!.WriteData(data, ber);
    }

    public static void RemoveData(BackendRes? ber)
    {
        if (be == null)
            LaterAnswer.Send(ber, false, null);
        else
            be.RemoveData(ber);
    }

    public static bool IsBackEndAvailable() => be != null && be.IsAvailable();

    public static bool IsUserAuthenticated() => be != null && be.IsUserAuthenticated();

    public static bool IsType(BackEndType bet) =>
        be != null && ((bet == BackEndType.GOOGLE_APP_ENGINE && be is GAEBackend) || (bet == BackEndType.ICLOUD && be is ICloudBackEnd));

    public void SetNewDataArrivedFromBackendCallback(OnNewDataArrivedFromBackend? cb) => onNewDataArrived = cb;

    protected override void OnStart()
    {
        createBackEnd();
        writeTimestamp = DateTime.MinValue;
        bytesWritten = 0;
    }

    protected override void OnEnable()
    {
        createBackEnd();
        be?.OnEnable();
    }

    protected override void OnDisable() => be?.OnDisable();

    protected override void OnFrame() => be?.Update();

    /// <summary>The back end belongs to the store: it goes with it.</summary>
    protected override void Destroy()
    {
        if (owner != this)
            return;
        (be as GAEBackend)?.Close();
        be = null;
        owner = null;
    }

    private void createBackEnd()
    {
        if (be != null)
            return;
        var type = Runtime.Platform switch
        {
            PlatformKind.Editor => EditorBackEndType,
            PlatformKind.Ios => iOSBackEndType,
            PlatformKind.Android => ConfigParams.isKindle ? KindleBackEndType : AndroidBackEndType,
            PlatformKind.Web => WebBackEndType,
            PlatformKind.Desktop => OperatingSystem.IsMacOS() ? MacBackEndType : WinBackEndType,
            _ => BackEndType.NONE,
        };
        if (type == BackEndType.NONE && GameSettings.Current.Get(GAEBackendInfo.HostSetting).Length > 0)
            type = BackEndType.GOOGLE_APP_ENGINE;
        be = BackEndFactory.Create(type);
        if (be == null)
            return;
        owner = this;
        be.SetTestUserName(editorTestUserName);
        if (be is ICloudBackEnd icloud)
            icloud.SetNewDataArrivedFromBackendCallback(onNewDataArrivedFromBackend);
    }

    private void onNewDataArrivedFromBackend() => onNewDataArrived?.Invoke();
}
