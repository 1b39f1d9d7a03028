using Wembo.Engine.Storage;

using Wembo.Game.Online;

namespace Wembo.Game.PlayerData;

/// <summary>Called when the live saved game was replaced as a whole: by the cloud copy, or by a wipe.</summary>
public delegate void OnGameDataChange();

/// <summary>
/// The one place where the player's progress and settings are read and written. It owns the live saved game and
/// saves it after every change: the blob goes under "GameData" in the key-value store, which is flushed, and, when
/// cloud saving is allowed, to the cloud store. It also merges the local save with the cloud copy.
/// </summary>
public static partial class PrefsWrapper
{
    /// <summary>Called when a cloud sync ends; true exactly when the cloud copy replaced the local data.</summary>
    public delegate void OnWebDataStoreRes(bool result);

    public const string GameDataKey = "GameData";

    /// <summary>Where a local save that could not be read is kept, so that no start-up ever overwrites it.</summary>
    public const string UnreadGameDataKey = "GameDataUnread";

    public const int NoneMedal = 0, BronzeMedal = 1, SilverMedal = 2, GoldMedal = 3;

    private static GameDataExtended_v2 gameData = new();

    /// <summary>While true, saves stay local; the first sync clears it.</summary>
    public static bool IsInitializing = true;

    /// <summary>Cloud writes are allowed only while true; a failed or newer-format cloud read clears it.</summary>
    public static bool enableSaveOnServer = true;

    // Everyone waiting for the sync that runs: a second sync asked meanwhile joins it instead of replacing it.
    private static readonly List<OnWebDataStoreRes?> syncWaiters = [];

    // A cloud read is on its way: saving to the cloud now could overwrite a newer cloud copy before the merge has
    // seen it, so cloud writes wait for the answer.
    private static bool cloudReadPending;

    // Counts the cloud reads asked since start-up; an answer to an older one, from a back end that went away, is
    // ignored, so it can neither release a later hold nor turn off cloud saving for a later start.
    private static int cloudRead;

    /// <summary>Raised when the live record was replaced as a whole (a cloud copy adopted, or everything wiped).</summary>
    public static event OnGameDataChange? OnGameDataChangeEvent;

    /// <summary>The live record. Read it through the operations; it is exposed for the codec's tests and tools.</summary>
    public static GameDataExtended_v2 GameData => gameData;

    private static KeyValueStore Store => KeyValueStore.Default;

    /// <summary>The per-user key prefix: the portal user's plain name in the portal edition, else empty.</summary>
    public static string GetUsername() => ConfigParams.IsPlazzora() ? Online.PlazzoraAPI.GetUserName() : "";

    public static void Save() => Save(false);

    /// <summary>Writes the record locally and flushes, then hands it to the cloud store when cloud saving is
    /// allowed; an unforced cloud write within 120 s of the last one is dropped there.</summary>
    public static void Save(bool force)
    {
        SavePrefs();
        if (!enableSaveOnServer || IsInitializing || !ConfigParams.useICloud || cloudReadPending)
            return;
        var blob = gameData.EncodeToBase64();
        if (blob == null)
        {
            Log.Warn("gameData.EncodeToBase64() returns null");
            return;
        }

        WebDataStore.WriteData(blob, force);
    }

    /// <summary>Writes the record under "GameData" and flushes; a record that cannot be encoded writes nothing.</summary>
    public static void SavePrefs()
    {
        var blob = gameData.EncodeToBase64();
        if (blob == null)
            return;
        Store.SetString(GameDataKey, blob);
        Store.Flush();
    }

    /// <summary>
    /// Reads the stored save into a fresh live record. A saved game that cannot be read (garbage, a newer game's, a
    /// value of another kind, another build's key) loses nothing: it is kept under the first free name of
    /// <see cref="UnreadGameDataKey"/>, never over one kept before, and the game goes on from the furthest (highest
    /// revision) of the saves it can read: the one in the file before, and those kept aside earlier, as after a key
    /// changed and changed back. Failing those a new game begins.
    /// </summary>
    public static bool Load()
    {
        ForgetSync();
        gameData = new GameDataExtended_v2();
        // No save yet (a value of another kind reads as "?", not as none).
        if (Store.GetString(GameDataKey, "?").Length == 0 || !Store.HasKey(GameDataKey))
            return gameData.DecodeFromBase64("");
        if (Readable(Store, GameDataKey, gameData))
            return true;

        var kept = Store.KeepAside(GameDataKey, UnreadGameDataKey);
        Log.Warn($"The saved game could not be read; it is kept under \"{kept}\".");
        GameDataExtended_v2? best = null;
        var from = "";
        if (Store.PreviousSave() is { } previous)
            Consider(previous, GameDataKey, "the save before it", ref best, ref from);
        for (var k = 1; Store.HasKey(KeyValueStore.AsideName(UnreadGameDataKey, k)); k++)
        {
            var name = KeyValueStore.AsideName(UnreadGameDataKey, k);
            if (name != kept)
                Consider(Store, name, $"\"{name}\"", ref best, ref from);
        }

        if (best != null)
            Log.Warn($"The saved game came back from {from}.");
        // The game goes on under the key at once, so the unreadable value lives on only under its own name.
        gameData = best ?? new GameDataExtended_v2();
        SavePrefs();
        return best != null;
    }

    private static void Consider(KeyValueStore store, string key, string what, ref GameDataExtended_v2? best, ref string from)
    {
        var candidate = new GameDataExtended_v2();
        if (Readable(store, key, candidate) && (best == null || candidate.Revision > best.Revision))
        {
            best = candidate;
            from = what;
        }
    }

    // Only a text can be a saved game: a value of another kind under the key is unreadable, never empty.
    private static bool Readable(KeyValueStore store, string key, GameDataExtended_v2 into)
    {
        var blob = store.GetString(key, "");
        return blob.Length > 0 && into.DecodeFromBase64(blob);
    }

    /// <summary>A fresh record, every key of the store cleared, saved locally and, when allowed, forced to the
    /// cloud. Listeners of <see cref="OnGameDataChangeEvent"/> re-read what they cached.</summary>
    public static void DeleteAll()
    {
        gameData = new GameDataExtended_v2();
        Store.DeleteAll();
        Save(true);
        OnGameDataChangeEvent?.Invoke();
    }

    /// <summary>Reads the cloud copy and merges it with the live record; <paramref name="onResult"/> is called once,
    /// also when a sync is already running, which it then joins.</summary>
    public static void Sync(OnWebDataStoreRes? onResult)
    {
        syncWaiters.Add(onResult);
        if (cloudReadPending)
            return;
        if (ConfigParams.useICloud && Network.IsReachable)
        {
            cloudReadPending = true;
            var read = ++cloudRead;
            WebDataStore.ReadData((res, str) =>
            {
                if (read == cloudRead)
                    OnReadData(res, str);
            });
            StatsManager.Log(StatVar.LOGIN, "Vantorel Servers");
        }
        else
        {
            Report(false);
        }
    }

    /// <summary>Decides between the cloud copy <paramref name="str"/> and the live record.</summary>
    public static void OnReadData(bool res, string? str)
    {
        cloudReadPending = false;
        if (!res)
        {
            Log.Info("The cloud copy could not be read: " + (str ?? "no cloud save here"));
            enableSaveOnServer = false;
            Report(false);
            return;
        }

        enableSaveOnServer = true;
        switch ((GameDataBase.eVersionCheckResult)gameData.IsSameVersion(str))
        {
            case GameDataBase.eVersionCheckResult.CLIENT_HAS_GREATER_VERSION:
                {
                    var cloud = new GameDataExtended_v2();
                    if (!cloud.DecodeFromBase64(str))
                    {
                        Report(false);
                        return;
                    }

                    if (cloud.Revision > gameData.Revision)
                        Adopt(str!);
                    else
                        Push();
                    return;
                }

            case GameDataBase.eVersionCheckResult.SAME_VERSION:
                switch ((GameDataBase.RevisionResult)gameData.CheckRevision(str))
                {
                    case GameDataBase.RevisionResult.Higher:
                        Push();
                        return;
                    case GameDataBase.RevisionResult.Lower:
                        Adopt(str!);
                        return;
                    default:
                        Report(false);
                        return;
                }

            default:
                // A newer game wrote the cloud copy: leave it alone and offer the update.
                enableSaveOnServer = false;
                ConfigParams.showGameDataWrongVersionDialog = true;
                Report(false);
                return;
        }
    }

    private static void Adopt(string cloud)
    {
        var adopted = new GameDataExtended_v2();
        adopted.CopyFrom(gameData);
        // Decoded into a copy, so a copy that fails halfway leaves the live record as it was.
        if (!adopted.DecodeFromBase64(cloud))
        {
            Report(false);
            return;
        }

        gameData = adopted;
        OnGameDataChangeEvent?.Invoke();
        Report(true);
        Save();
    }

    private static void Push()
    {
        var blob = gameData.EncodeToBase64();
        if (blob == null)
        {
            Report(false);
            return;
        }

        WebDataStore.WriteData(blob, true);
        Report(false);
        Save();
    }

    private static void Report(bool result)
    {
        cloudReadPending = false;
        var waiting = syncWaiters.ToArray();
        syncWaiters.Clear();
        foreach (var callback in waiting)
            callback?.Invoke(result);
    }

    // A new start: a read still out belongs to a run that is over. Its waiters hear that it failed, and its answer,
    // should one still come, is ignored.
    private static void ForgetSync()
    {
        cloudRead++;
        if (syncWaiters.Count > 0)
            Report(false);
        cloudReadPending = false;
    }
}
