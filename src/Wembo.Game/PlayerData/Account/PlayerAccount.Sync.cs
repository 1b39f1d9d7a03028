using Wembo.Game.Framework;
using Wembo.Game.World;

namespace Wembo.Game.PlayerData;

// One cloud sync at a time: at start-up, when the back end reports newer data, and when the game comes back.
public sealed partial class PlayerAccount
{
    private readonly List<PrefsWrapper.OnWebDataStoreRes?> syncWaiters = [];
    private bool syncing;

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

    /// <summary>A background sync: nobody waits for it. When it adopts the cloud copy while the main menu is up, the
    /// menu is built again from the adopted progress, behind the synchronising scene.</summary>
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
            if (result && VantorelLoadLevel.IsAvailable() && VantorelLoadLevel.Instance!.GetLevel() == Levels.MainMenu)
            {
                Log.Info("Loading syncronize scene...");
                VantorelLoadLevel.Instance.LoadSync();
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
