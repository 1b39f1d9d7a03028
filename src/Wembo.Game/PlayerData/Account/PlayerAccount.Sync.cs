
namespace Wembo.Game.PlayerData;

// One cloud sync at a time: at start-up, when the back end reports newer data, and when the game comes back.
public sealed partial class PlayerAccount
{
    private readonly List<PrefsWrapper.OnWebDataStoreRes?> syncWaiters = [];
    private bool syncing;

    /// <summary>Raised when a background sync that nobody waits for adopted the cloud copy; the scene loader shows
    /// "Syncronizing" before the main menu then.</summary>
    public event Action? CloudCopyAdoptedEvent;

    public bool IsSyncing => syncing;

    /// <summary>Merges with the cloud copy. <paramref name="onResult"/> hears once whether the cloud copy was
    /// adopted; a call while a sync runs joins it and hears its result.</summary>
    public void Sync(PrefsWrapper.OnWebDataStoreRes? onResult)
    {
        syncWaiters.Add(onResult);
        Begin();
    }

    public void AttemptSyncProcess()
    {
        Log.Info("PlayerAccount - Attempt to sync");
        if (syncing)
            return;
        Log.Info("PlayerAccount - Starting sync attempt");
        SyncCalledFromXCode();
    }

    /// <summary>A background sync: nobody waits for it, and an adopted copy raises <see cref="CloudCopyAdoptedEvent"/>.</summary>
    public void SyncCalledFromXCode() => Begin();

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info("PlayerAccount - App paused: " + paused);
        if (paused || PrefsWrapper.IsInitializing)
            return;
        Log.Info("PlayerAccount - App unpaused, check for updated cloud saves");
        AttemptSyncProcess();
    }

    private void Begin()
    {
        if (syncing)
            return;
        syncing = true;
        PrefsWrapper.IsInitializing = false;
        PrefsWrapper.Sync(OnResult);
    }

    private void OnResult(bool result)
    {
        syncing = false;
        if (syncWaiters.Count == 0)
        {
            if (result)
            {
                Log.Info("Loading syncronize scene...");
                CloudCopyAdoptedEvent?.Invoke();
            }

            return;
        }

        var waiting = syncWaiters.ToArray();
        syncWaiters.Clear();
        foreach (var callback in waiting)
            callback?.Invoke(result);
    }

    private void onNewDataArrivedFromBackend()
    {
        Log.Info("PlayerAccount - New data arrived from backend, sync");
        AttemptSyncProcess();
    }
}
