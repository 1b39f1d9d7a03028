/*
 * Keeps a table of achievements in memory in step with integer entries in the key-value store.
 * Each key is built from the current player's name and an id, so SetLastPlayerLogged or
 * LoadFromLocal has to set the player before a per-id method reads or writes that player's
 * entries. Achievement methods work on the table, the store or both, while pending scores exist in
 * the store alone.
 */
using Wembo.Engine.Storage;

namespace Wembo.Game.Online;

/// <summary>
/// The game services' own record in the store, so nothing is lost offline: each achievement done here and whether
/// the back end confirmed it, and each board's score still to send. All of it lives under the last player signed in,
/// "DEFAULT" until one is recorded.
/// </summary>
public static class OrvaneLocal
{
    public const string LastPlayerKey = "LASTLOGGEDPLAYERID";
    public const string DefaultPlayer = "DEFAULT";

    private static GameAchievements? gameAchievements;
    [Kept(nameof(gameLeaderboards), "the leaderboards' ids, kept with the player as the achievements' are; no local score reads them")]
    private static GameLeaderboards? gameLeaderboards;
    /// <summary>
    /// Starts at "DEFAULT" on each run, whatever name the store holds; LoadFromLocal(table) brings
    /// the two into line.
    /// </summary>
    private static string playerName = DefaultPlayer;

    private static KeyValueStore Store => KeyValueStore.Default;

    public static string GetLastPlayerLogged() => Store.GetString(LastPlayerKey, DefaultPlayer);

    public static string AchievementKey(string id) => playerName + "_ACH_" + id;

    public static string PendingKey(string id) => "PEND_SCR_" + playerName + "_SCR_" + id;

    /// <summary>Records who plays; the first player takes over what was kept under "DEFAULT".</summary>
    public static void SetLastPlayerLogged(string name, GameAchievements? achievements, GameLeaderboards? leaderboards)
    {
        gameAchievements = achievements;
        gameLeaderboards = leaderboards;
        // Reads the recorded name before it is overwritten below, so once another name is
        // recorded, later sign-ins move nothing.
        if (GetLastPlayerLogged() == DefaultPlayer)
        {
            if (achievements.IsLive())
            {
                foreach (var a in achievements!.All)
                {
                    // Both keys are spelled out because AchievementKey builds on playerName, which
                    // changes only after the moves.
                    var old = DefaultPlayer + "_ACH_" + a.identifier;
                    Store.SetInt(name + "_ACH_" + a.identifier, Store.GetInt(old));
                    Store.DeleteKey(old);
                }
            }

            if (leaderboards.IsLive())
            {
                foreach (var id in leaderboards!.leaderboardsIds)
                {
                    var old = "PEND_SCR_" + DefaultPlayer + "_SCR_" + id;
                    var score = Store.GetInt(old);
                    // Zero or less means nothing to send: 1200 moves to the new name, while 0
                    // leaves both keys untouched.
                    if (score <= 0)
                        continue;
                    Store.SetInt("PEND_SCR_" + name + "_SCR_" + id, score);
                    Store.DeleteKey(old);
                }
            }
        }

        playerName = name;
        Store.SetString(LastPlayerKey, name);
    }

    public static void LoadFromLocal(GameAchievements? table) => LoadFromLocal(GetLastPlayerLogged(), table);

    /// <summary>
    /// The player and table are replaced even when the table is null, so key-based calls already
    /// address the new player. The recorded last player stays as it was.
    /// </summary>
    public static void LoadFromLocal(string name, GameAchievements? table)
    {
        playerName = name;
        gameAchievements = table;
        if (!table.IsLive())
        {
            Log.Warn("Warning: Game Achievements is null!");
            return;
        }

        foreach (var a in table!.All)
        {
            // Only done or not done is stored, so a partial percentage comes back as 0.
            a.completed = Store.GetInt(AchievementKey(a.identifier)) != 0;
            a.percentComplete = a.completed ? 100f : 0f;
        }
    }

    public static void SaveToLocal()
    {
        if (!HasTable())
            return;
        // Writes 0 as well as 1, so the table overrides what the store held for its ids.
        foreach (var a in gameAchievements!.All)
            Store.SetInt(AchievementKey(a.identifier), a.completed ? 1 : 0);
    }

    /// <summary>
    /// Leaves the table alone, so HasAchievement reports the change only after a LoadFromLocal.
    /// </summary>
    public static void SaveAchievement(string id, bool completed) => Store.SetInt(AchievementKey(id), completed ? 1 : 0);

    public static bool HasAchievement(string id)
    {
        if (!HasTable())
            return false;
        return gameAchievements!.GetAchievementById(id) is { completed: true };
    }

    public static void UnlockAchievement(string id)
    {
        if (!HasTable())
            return;
        if (gameAchievements!.GetAchievementById(id) is { } a)
        {
            a.completed = true;
            a.percentComplete = 100f;
        }
        else
        {
            Log.Info($"Warning. Cannot find achievement: {id}");
        }

        // Reached for an id the table lacks too, so that unlock is still stored; with no table,
        // nothing is.
        Store.SetInt(AchievementKey(id), 1);
    }

    public static bool GetAchievementSentStatus(string id) => Store.GetInt(AchievementKey(id) + "_SENT") == 1;

    public static void SaveAchievementSentOK(string id) => Store.SetInt(AchievementKey(id) + "_SENT", 1);

    public static void ResetAchievements()
    {
        if (!HasTable())
            return;
        foreach (var a in gameAchievements!.All)
        {
            Store.SetInt(AchievementKey(a.identifier), 0);
            a.completed = false;
            a.percentComplete = 0f;
            Log.Info("Reset " + AchievementKey(a.identifier));
        }
    }

    /// <summary>
    /// The cloud's values win in both directions: a remote "not completed" clears a local
    /// completion, and ids it lacks keep theirs. Only memory changes until SaveToLocal runs.
    /// </summary>
    public static void CopyFromCloud(Dictionary<string, OrvaneAchievementInfo>? cloud)
    {
        if (!HasTable() || cloud == null)
            return;
        foreach (var a in gameAchievements!.All)
        {
            if (cloud.TryGetValue(a.identifier, out var remote))
            {
                a.completed = remote.completed;
                a.percentComplete = remote.percentComplete;
            }
        }
    }

    /// <summary>
    /// Holds one score per board, the last reported: 500 followed by 300 leaves 300.
    /// </summary>
    public static void ReportScore(string id, int pnts) => Store.SetInt(PendingKey(id), pnts);

    public static int GetPendingToSendScore(string id) => Store.GetInt(PendingKey(id));

    public static void ClearPendingToSendScore(string id) => Store.DeleteKey(PendingKey(id));

    private static bool HasTable()
    {
        if (gameAchievements.IsLive())
            return true;
        Log.Warn("[ERROR] gameAchievements is null");
        return false;
    }
}
