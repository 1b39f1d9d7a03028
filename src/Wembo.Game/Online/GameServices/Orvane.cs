using Wembo.Engine.Storage;

namespace Wembo.Game.Online;

/// <summary>
/// The game services: sign-in, leaderboard scores and achievements over one back end. A score reached while
/// offline is kept as pending for its board. Until a back end is signed in to, or with <see cref="Enable"/> off,
/// reports do nothing.
/// </summary>
public static class Orvane
{
    public enum Mode { OFFLINE = 0, ONLINE = 1 }

    public enum InitState
    {
        NONE = 0, AUTHING = 1, AUTH_END = 2, ACH_LOADING = 3, SYNC = 4, START_REPORTING_PENDING_SCORES = 5,
        REPORTING_PENDING_SCORES = 6, WAITING_REPORT_SCORE = 7, INITIAL_HANDSHAKE_DONE = 8,
    }

    /// <summary>The game-services switch of the settings screen.</summary>
    public static bool Enable = true;

    private static Mode mode = Mode.OFFLINE;
    private static OrvaneBase? orvane;
    private static InitState state = InitState.NONE;
    private static string? reportingLeaderboard;
    private static int reportingLeaderboardScore;
    private static string? reportingAchievement;
    private static string[] leaderboards = [];

    public static bool IsSocialNetworkServiceAvailable() => orvane != null && orvane.IsSocialNetworkServiceAvailable();

    public static bool IsLoggedIn() => orvane != null && orvane.IsPlayerAuthenticated();

    public static bool IsOnline() => mode == Mode.ONLINE;

    public static InitState GetStatus() => state;

    public static Mode GetMode() => mode;

    public static string GetPlayerName() => orvane?.GetPlayerName() ?? "";

    public static void Tick()
    {
        if (state == InitState.AUTH_END)
            state = InitState.INITIAL_HANDSHAKE_DONE;
    }

    /// <summary>Signs in to a back end; without one, or with no network, the services go offline.</summary>
    public static void Login(OrvaneBackend be, string[]? leaderboardIds)
    {
        if (!Enable)
            return;
        orvane = be == OrvaneBackend.NONE || be == OrvaneBackend.OPENFEINT ? null : new LocalGameServices();
        leaderboards = leaderboardIds ?? [];
        state = InitState.NONE;
        if (orvane != null && orvane.IsSocialNetworkServiceAvailable() && Network.IsReachable)
        {
            if (orvane.IsPlayerAuthenticated())
            {
                state = InitState.INITIAL_HANDSHAKE_DONE;
                mode = Mode.ONLINE;
                return;
            }

            state = InitState.AUTHING;
            orvane.AuthenticatePlayer(null, onAuthPlayer, onAuthPlayerLogout);
            return;
        }

        if (orvane != null)
            Log.Info("Orvane. No Internet. Go OFFLINE.");
        mode = Mode.OFFLINE;
        state = InitState.INITIAL_HANDSHAKE_DONE;
    }

    public static void ReportScore(string id, int pnts)
    {
        Log.Info($"Orvane.ReportScore. id: {id} pnts: {pnts} Orvane.Enabled: {Enable} mode: {mode}");
        if (!Enable || !IsSocialNetworkServiceAvailable())
            return;
        if (mode == Mode.ONLINE)
        {
            reportingLeaderboard = id;
            reportingLeaderboardScore = pnts;
            orvane!.ReportScore(pnts, id, onReportScoreFinish);
        }
        else
        {
            KeyValueStore.Default.SetInt(PendingKey(id), pnts);
        }
    }

    /// <summary>Sends the scores kept while offline, one board after another.</summary>
    public static void ReportPendingScores()
    {
        if (orvane == null || mode != Mode.ONLINE)
            return;
        foreach (var id in leaderboards)
        {
            var pending = KeyValueStore.Default.GetInt(PendingKey(id));
            if (pending <= 0)
                continue;
            state = InitState.WAITING_REPORT_SCORE;
            var board = id;
            orvane.ReportScore(pending, board, (_, ok, _) =>
            {
                if (ok)
                    KeyValueStore.Default.DeleteKey(PendingKey(board));
                state = InitState.INITIAL_HANDSHAKE_DONE;
            });
        }
    }

    public static int GetPendingToSendScore(string id) => KeyValueStore.Default.GetInt(PendingKey(id));

    /// <summary>Unlocks an achievement; true when it was new here.</summary>
    public static bool UnlockAchievement(string id, string? msg)
    {
        if (!Enable)
            return false;
        reportingAchievement = id;
        var store = KeyValueStore.Default;
        var key = "DEFAULT_ACH_" + id;
        if (store.GetInt(key) == 0)
        {
            if (mode == Mode.ONLINE)
                orvane?.UnlockAchievement(id, onAchievementFinish);
            store.SetInt(key, 1);
            return true;
        }

        if (store.GetInt(key + "_SENT") != 1 && mode == Mode.ONLINE)
            orvane?.UnlockAchievement(id, onAchievementFinish);
        return false;
    }

    public static bool HasAchievement(string id) => KeyValueStore.Default.GetInt("DEFAULT_ACH_" + id) != 0;

    private static string PendingKey(string id) => "PEND_SCR_DEFAULT_SCR_" + id;

    private static void onAuthPlayer(OrvaneCommand cmd, bool ok, string? err)
    {
        Log.Info($"PlayerAuthenticated. onPlayerAuthenticated. ok: {ok} err: {err}");
        mode = ok ? Mode.ONLINE : Mode.OFFLINE;
        state = ok ? InitState.AUTH_END : InitState.INITIAL_HANDSHAKE_DONE;
        if (ok)
            ReportPendingScores();
    }

    private static void onAuthPlayerLogout(OrvaneCommand cmd, bool ok, string? err)
    {
        Log.Info("Logged out");
        mode = Mode.OFFLINE;
        state = InitState.INITIAL_HANDSHAKE_DONE;
    }

    private static void onReportScoreFinish(OrvaneCommand cmd, bool ok, string? err)
    {
        if (reportingLeaderboard == null)
            return;
        if (ok)
            KeyValueStore.Default.DeleteKey(PendingKey(reportingLeaderboard));
        else
            KeyValueStore.Default.SetInt(PendingKey(reportingLeaderboard), reportingLeaderboardScore);
    }

    private static void onAchievementFinish(OrvaneCommand cmd, bool ok, string? err)
    {
        if (ok && reportingAchievement != null)
            KeyValueStore.Default.SetInt("DEFAULT_ACH_" + reportingAchievement + "_SENT", 1);
    }
}
