
namespace Wembo.Game.PlayerData;

// One cloud sync at a time: at start-up, when the back end reports newer data, and when the game comes back.
public sealed partial class PlayerAccount
{
    private bool syncing;
    private PrefsWrapper.OnWebDataStoreRes? onResultSync;

    /// <summary>Raised when a background sync adopted the cloud copy; the scene loader shows "Syncronizing" before
    /// the main menu then.</summary>
    public event Action? CloudCopyAdoptedEvent;

    public bool IsSyncing => syncing;

    /// <summary>Merges with the cloud copy; a call while a sync runs is ignored and never answered.</summary>
    public void Sync(PrefsWrapper.OnWebDataStoreRes? onResult)
    {
        if (syncing)
            return;
        syncing = true;
        onResultSync = onResult;
        PrefsWrapper.Sync(OnResult);
        PrefsWrapper.IsInitializing = false;
    }

    public void AttemptSyncProcess()
    {
        Log.Info("PlayerAccount - Attempt to sync");
        if (syncing)
            return;
        Log.Info("PlayerAccount - Starting sync attempt");
        SyncCalledFromXCode();
    }

    public void SyncCalledFromXCode()
    {
        if (syncing)
            return;
        syncing = true;
        PrefsWrapper.Sync(OnSync);
        PrefsWrapper.IsInitializing = false;
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info("PlayerAccount - App paused: " + paused);
        if (paused || PrefsWrapper.IsInitializing)
            return;
        Log.Info("PlayerAccount - App unpaused, check for updated cloud saves");
        AttemptSyncProcess();
    }

    private void OnResult(bool result)
    {
        var callback = onResultSync;
        onResultSync = null;
        syncing = false;
        callback?.Invoke(result);
    }

    private void OnSync(bool overwrite)
    {
        syncing = false;
        if (overwrite)
        {
            Log.Info("Loading syncronize scene...");
            CloudCopyAdoptedEvent?.Invoke();
        }
    }

    private void onNewDataArrivedFromBackend()
    {
        Log.Info("PlayerAccount - New data arrived from backend, sync");
        AttemptSyncProcess();
    }
}
