/*
 * Compares two achievement tables once, then sends the differences over many frames.
 * SyncAchievements builds the queue in achsToSync and returns; UpdateSync sends the entry at
 * syncingIdx, and onUnlocked either advances, leaves the entry for another try or ends the run
 * through Finish. The state is static, so one sync runs at a time, and the finish callback does
 * not tell success from giving up.
 */
namespace Wembo.Game.Online;

/// <summary>The achievement sync ended, sent or given up.</summary>
public delegate void OrvaneAchievementSyncFinish();

/// <summary>
/// Reconciles the local achievements with the back end's after a load: what the back end has done is copied here,
/// and what is done only here is sent, one achievement at a time, giving up after three failures in a row.
/// </summary>
public static class OrvaneAchievementSync
{
    public const int MAX_ERROR_COUNT = 3;

    private static List<string>? achsToSync;
    private static bool isSyncing;
    private static bool waitingResponse;
    private static int syncingIdx;
    private static int errorCount;
    private static OrvaneBase? orvane;
    private static OrvaneAchievementSyncFinish? cbFinishSync;

    public static bool IsSyncing => isSyncing;

    [Kept(nameof(gameAchievements), "the short form syncs nothing")]
    [Kept(nameof(orvane), "the short form syncs nothing")]
    public static void SyncAchievements(GameAchievements gameAchievements, OrvaneBase orvane)
    {
        _ = gameAchievements;
        _ = orvane;
    }

    public static void SyncAchievements(GameAchievements? gameAchievements, OrvaneBase backEnd, OrvaneAchievementSyncFinish? finish)
    {
        Log.Info("Start Sync");
        // The running sync keeps its own callback; the finish passed with a refused call is
        // dropped.
        if (isSyncing)
        {
            Log.Warn("[WARNING] SyncAchievements was called but its still syncing");
            return;
        }

        cbFinishSync = finish;
        orvane = backEnd;
        achsToSync = null;
        var cloud = backEnd.GetAchievements();
        if (gameAchievements.IsLive())
        {
            foreach (var local in gameAchievements!.All)
            {
                OrvaneAchievementInfo? remote = null;
                var known = cloud != null && cloud.TryGetValue(local.identifier, out remote);
                // Done only remotely is copied here; done only locally, or unknown to the back
                // end, is queued; equal on both sides needs nothing. With no remote table at all,
                // each local achievement that is done is queued.
                if (known && remote!.completed && !local.completed)
                {
                    local.completed = true;
                    local.percentComplete = remote.percentComplete;
                }
                else if ((known && !remote!.completed && local.completed) || (!known && local.completed))
                {
                    if (known)
                    {
                        remote!.completed = true;
                        remote.percentComplete = local.percentComplete;
                    }

                    Log.Info($"Should sync achievement id: {local.identifier}");
                    (achsToSync ??= []).Add(local.identifier);
                }
            }
        }

        if (achsToSync is { Count: > 0 })
        {
            Log.Info("Some achievements should be syncronized (achievements are on local but not on cloud)");
            isSyncing = true;
            waitingResponse = false;
            syncingIdx = 0;
            errorCount = 0;
            return;
        }

        Log.Info("The cloud and the local achievements were totally sync.");
        // Nothing to send, so the callback runs inside this call, before the caller's next
        // statement.
        cbFinishSync?.Invoke();
    }

    /// <summary>Sends the next queued achievement when a sync runs and nothing is awaited; call it every frame.</summary>
    public static void UpdateSync()
    {
        if (!isSyncing || waitingResponse || achsToSync == null || orvane == null)
            return;
        var id = achsToSync[syncingIdx];
        Log.Info($"sending unlock ach to gamecenter. Id: {id}");
        // Set before the call, so that an answer arriving during it is not overwritten and the
        // queue cannot stall.
        waitingResponse = true;
        orvane.UnlockAchievement(id, onUnlocked);
    }

    private static void onUnlocked(OrvaneCommand cmd, bool ok, string? error)
    {
        waitingResponse = false;
        if (ok)
        {
            // Only failures in a row count. Two failures followed by a success bring the count
            // back to 0, and the next achievement again has three tries.
            errorCount = 0;
            syncingIdx++;
            if (syncingIdx < achsToSync!.Count)
                return;
            Log.Info("The cloud and the local achievements were synchronized.");
            Finish();
            return;
        }

        Log.Warn($"[ERROR @ OrvaneAchievementSync] Cannot report achievement to backend. Error: {error}");
        // The index stays where it is, so the next UpdateSync sends the same achievement again.
        // The third failure ends the run and leaves the rest of the queue unsent.
        errorCount++;
        if (errorCount >= MAX_ERROR_COUNT)
        {
            Log.Warn("[ERROR @ OrvaneAchievementSync] Cannot synchronize with server.");
            Finish();
        }
    }

    private static void Finish()
    {
        // Cleared before the callback, so that the callback may start a new sync without being
        // refused.
        isSyncing = false;
        cbFinishSync?.Invoke();
    }
}
