
/*
 * Answers reads, writes and removes with a logged warning and a failure posted through
 * LaterAnswer, so the caller hears back after its own call has returned. WebDataStore registers
 * its callback right after creating this back end; NotifyNewData then passes control through it to
 * the store's onNewDataArrived.
 */
namespace Wembo.Game.PlayerData;

/// <summary>A phone platform's cloud store, which this edition lacks: every operation fails.</summary>
public sealed class ICloudBackEnd : iBackEnd
{
    private const string NotSupported = "iCloud is not supported in this platform.";

    public static string UbiquityIdentityToken = "";
    public static bool DebugMode;

    private OnNewDataArrivedFromBackend? onNewDataArrived;

    public void OnEnable()
    {
    }

    public void OnDisable()
    {
    }

    public void Update()
    {
    }

    public void ReadData(BackendRes? ber) => Refuse(ber);

    public void WriteData(string data, BackendRes? ber) => Refuse(ber);

    public void RemoveData(BackendRes? ber) => Refuse(ber);

    public bool IsAvailable() => false;

    public bool IsUserAuthenticated() => false;

    public void SetTestUserName(string un)
    {
    }

    public static string GetUbiquityIdentityToken() => UbiquityIdentityToken;

    public void SetNewDataArrivedFromBackendCallback(OnNewDataArrivedFromBackend? cb)
    {
        if (DebugMode)
            Log.Info("------> iCloud. SetNewDataArrivedFromBackendCallback");
        // Replaces any earlier callback; after null, NotifyNewData does nothing.
        onNewDataArrived = cb;
    }

    /// <summary>Tells the store that the cloud holds newer data.</summary>
    public void NotifyNewData() => onNewDataArrived?.Invoke();

    private static void Refuse(BackendRes? ber)
    {
        // Logged even when ber is null, in which case LaterAnswer posts nothing.
        Log.Warn(NotSupported);
        LaterAnswer.Send(ber, false, NotSupported);
    }
}
