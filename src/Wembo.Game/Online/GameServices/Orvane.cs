/*
 * Steers sign-in, the achievement sync and the sending of kept scores as one state machine held in
 * static fields. Login picks the back end and starts a sign-in whose completion leaves AUTH_END;
 * Tick then loads the achievements, onAchLoadingFinish hands them to OrvaneAchievementSync, and
 * onSyncFinish lets Tick walk the pending scores. Apart from that sequence, mode decides whether a
 * score goes to the back end or to OrvaneLocal. Login has to come before any report, and both Tick
 * and OrvaneAchievementSync.UpdateSync have to run every frame, or the sequence stops halfway.
 */
namespace Wembo.Game.Online;

/// <summary>
/// The game services: sign-in, leaderboard scores and achievements over one back end, with a local record so that
/// nothing is lost offline. A score reached while offline is kept as pending for its board and sent after the next
/// sign-in; achievements done here are sent once the back end's are loaded. Until a back end is signed in to, or
/// with <see cref="Enable"/> off, reports do nothing.
/// </summary>
public static class Orvane
{
    public enum Mode { OFFLINE = 0, ONLINE = 1 }

    /// <summary>
    /// Tick acts on AUTH_END, START_REPORTING_PENDING_SCORES and REPORTING_PENDING_SCORES. AUTHING,
    /// SYNC and WAITING_REPORT_SCORE have no case there, because a completion moves the state on
    /// from them. INITIAL_HANDSHAKE_DONE is reached after success, failure and going offline alike,
    /// so it does not mean online; mode tells that.
    /// </summary>
    public enum InitState
    {
        NONE = 0, AUTHING = 1, AUTH_END = 2, ACH_LOADING = 3, SYNC = 4, START_REPORTING_PENDING_SCORES = 5,
        REPORTING_PENDING_SCORES = 6, WAITING_REPORT_SCORE = 7, INITIAL_HANDSHAKE_DONE = 8,
    }

    /// <summary>The game-services switch of the settings screen.</summary>
    public static bool Enable = true;

    private static Mode mode = Mode.OFFLINE;
    private static OrvaneBase? orvane;
    private static OrvaneCommandResult? result;
    private static GameAchievements? gameAchievements;
    private static GameLeaderboards? gameLeaderboards;
    private static InitState state = InitState.NONE;
    private static dlgGetScoreResult? onGetScoreResult;
    /// <summary>
    /// Remembers the id of the last unlock asked for, because a completion carries the command and
    /// its outcome but no id. The reportingLeaderboard fields do the same for scores.
    /// </summary>
    private static string? reportingAchievement;
    private static string? reportingLeaderboard;
    private static int reportingLeaderboardScore;
    private static string reportingLeaderboard2 = "";
    private static int reportingLeaderboardScore2;
    /// <summary>
    /// Index into leaderboardsIds of the pending score being sent, or, once that one was accepted,
    /// of the board to look at next; -1 until a first one is sent.
    /// </summary>
    private static int pendingScoreIdx = -1;

    public static bool IsSocialNetworkServiceAvailable() => orvane != null && orvane.IsSocialNetworkServiceAvailable();

    public static bool IsLoggedIn() => orvane != null && orvane.IsPlayerAuthenticated();

    public static bool IsOnline() => mode == Mode.ONLINE;

    public static InitState GetStatus() => state;

    public static Mode GetMode() => mode;

    public static string GetPlayerName() => orvane?.GetPlayerName() ?? "";

    /// <summary>Called each frame by the initializer: after a sign-in it loads the back end's achievements to sync
    /// them, and after a sync it walks the pending scores.</summary>
    public static void Tick()
    {
        switch (state)
        {
            case InitState.AUTH_END:
                // Moves on before the load starts, so that the next frame does not start a second
                // load. The load's completion sets the state again.
                state = InitState.INITIAL_HANDSHAKE_DONE;
                if (orvane != null && gameAchievements.IsLive())
                    LoadAchievements(null);
                else
                    ReportPendingScores();
                break;
            case InitState.START_REPORTING_PENDING_SCORES:
                ReportPendingScores();
                break;
            case InitState.REPORTING_PENDING_SCORES:
                ReportPendingScoresStartingAt(pendingScoreIdx);
                break;
        }
    }

    /// <summary>Signs in to a back end; without one, or with no network, the services go offline.</summary>
    public static void Login(OrvaneBackend be, GameInfo? gameInfo, GameAchievements? achievements, GameLeaderboards? gameLB)
    {
        if (!Enable)
            return;
        orvane = OrvaneFactory.GetInstance(be);
        gameAchievements = achievements;
        gameLeaderboards = gameLB;
        // Loaded before the sign-in is tried, so that the table already holds the local record
        // when the sync compares it with the back end's.
        OrvaneLocal.LoadFromLocal(OrvaneLocal.GetLastPlayerLogged(), achievements);
        state = InitState.NONE;
        if (orvane != null && orvane.IsSocialNetworkServiceAvailable() && Network.IsReachable)
        {
            // A player who is already signed in goes straight online without passing AUTH_END, so
            // Tick starts no achievement load on this path.
            if (orvane.IsPlayerAuthenticated())
            {
                Log.Info("--------- Orvane.IsPlayerAuthenticated() returned true.");
                state = InitState.INITIAL_HANDSHAKE_DONE;
                mode = Mode.ONLINE;
                return;
            }

            Log.Info("--------- Orvane.IsPlayerAuthenticated() returned false.");
            // Until this back end answers, nothing is signed in: scores wait as pending rather than go to it unheard.
            mode = Mode.OFFLINE;
            state = InitState.AUTHING;
            orvane.AuthenticatePlayer(gameInfo.IsLive() ? gameInfo!.GetGameInfo() : null, onAuthPlayer, onAuthPlayerLogout);
            return;
        }

        if (orvane != null && orvane.IsSocialNetworkServiceAvailable())
            Log.Info("Orvane. No Internet. Go OFFLINE.");
        mode = Mode.OFFLINE;
        state = InitState.INITIAL_HANDSHAKE_DONE;
    }

    public static void ReportScore(string id, int pnts)
    {
        Log.Info($"Orvane.ReportScore. id: {id} pnts: {pnts} Orvane.Enabled: {Enable} mode: {mode}");
        if (!Enable || !IsSocialNetworkServiceAvailable())
            return;
        // Resets the second board, since onReportScoreFinish sends whatever is held there after
        // any completed score; kept, it would be sent again after its own completion.
        reportingLeaderboard2 = "";
        if (mode == Mode.ONLINE)
        {
            reportingLeaderboard = id;
            reportingLeaderboardScore = pnts;
            orvane!.ReportScore(pnts, id, onReportScoreFinish);
        }
        else
        {
            OrvaneLocal.ReportScore(id, pnts);
        }
    }

    /// <summary>
    /// Online, the second score waits for the first to complete. With A at 10 and B at 20, A is
    /// sent, onReportScoreFinish settles A and passes B to ReportScore, which resets the second
    /// slot, so the chain ends after two. Offline, both go to the local record at once.
    /// </summary>
    public static void ReportTwoScores(string id, int pnts, string id2, int pnts2)
    {
        if (!Enable || !IsSocialNetworkServiceAvailable())
            return;
        if (mode == Mode.ONLINE)
        {
            reportingLeaderboard = id;
            reportingLeaderboardScore = pnts;
            reportingLeaderboard2 = id2;
            reportingLeaderboardScore2 = pnts2;
            orvane!.ReportScore(pnts, id, onReportScoreFinish);
        }
        else
        {
            OrvaneLocal.ReportScore(id, pnts);
            OrvaneLocal.ReportScore(id2, pnts2);
        }
    }

    /// <summary>Sends the scores kept while offline, one board after another.</summary>
    public static void ReportPendingScores() => ReportPendingScoresStartingAt(0);

    public static int GetPendingToSendScore(string id) => OrvaneLocal.GetPendingToSendScore(id);

    /// <summary>
    /// Holds one callback, so a new query replaces the one before. Online, the answer arrives
    /// through onGetScoreFinish; otherwise cb runs before this method returns, with no rows and a
    /// text giving the reason.
    /// </summary>
    public static void GetScore(bool friendsOnly, OrvaneTimeScope timeScope, string catId, int fromRange, int count,
        dlgGetScoreResult? cb)
    {
        if (mode == Mode.ONLINE && orvane != null)
        {
            onGetScoreResult = cb;
            orvane.GetScore(friendsOnly, timeScope, catId, fromRange, count, onGetScoreFinish);
            return;
        }

        cb?.Invoke(null, false, Strings.Get(StringConsts.LB_TRYING_TO_GET_OFFLINE));
    }

    [Kept(nameof(msg), "no back end shows an unlock message")]
    public static bool UnlockAchievement(string id, StringConsts msg)
    {
        _ = msg;
        return UnlockAchievement(id, (string?)null);
    }

    /// <summary>Unlocks an achievement; true when it was new here.</summary>
    [Kept(nameof(msg), "no back end shows an unlock message")]
    public static bool UnlockAchievement(string id, string? msg)
    {
        _ = msg;
        // With the services off nothing is recorded, so false here does not mean that the
        // achievement was already unlocked.
        if (!Enable)
            return false;
        reportingAchievement = id;
        // Back-end completions come in a later tick, so the local record is written before
        // onAchievementFinish marks it as sent.
        if (!OrvaneLocal.HasAchievement(id))
        {
            if (mode == Mode.ONLINE)
                orvane?.UnlockAchievement(id, onAchievementFinish);
            OrvaneLocal.UnlockAchievement(id);
            return true;
        }

        // Done here earlier but not confirmed by the back end, for instance when unlocked offline:
        // it is sent again, yet the result stays false because it is not new.
        if (!OrvaneLocal.GetAchievementSentStatus(id) && mode == Mode.ONLINE)
            orvane?.UnlockAchievement(id, onAchievementFinish);
        return false;
    }

    public static void LoadAchievements(OrvaneCommandResult? res)
    {
        result = res;
        orvane?.LoadAchievements(onAchLoadingFinish);
    }

    public static bool HasAchievement(string id) => OrvaneLocal.HasAchievement(id);

    public static int GetNumAchievementsUnlocked() => gameAchievements.IsLive() ? gameAchievements!.GetUnlockedCount() : 0;

    public static int GetNumAchievements() => gameAchievements.IsLive() ? gameAchievements!.GetCount() : 0;

    public static void ResetAchievements()
    {
        OrvaneLocal.ResetAchievements();
        if (mode == Mode.ONLINE)
            orvane?.ResetAchievements();
    }

    public static void OpenDashboard(OrvaneSimpleDelegate? onClosed) => orvane?.OpenDashboard(onClosed);

    public static void OpenLeaderboards() => orvane?.OpenLeaderboards();

    public static void OpenAchievements() => orvane?.OpenAchievements();

    /// <summary>
    /// Sends the first pending score at or after lbIdx, then waits. With three boards holding 0, 50
    /// and 0, a start at 0 skips the first and sends 50 for index 1; success clears it and moves to
    /// index 2, where the next Tick finds nothing and ends the walk.
    /// </summary>
    private static void ReportPendingScoresStartingAt(int lbIdx)
    {
        var ids = gameLeaderboards.IsLive() ? gameLeaderboards!.leaderboardsIds : [];
        if (orvane != null && mode == Mode.ONLINE)
        {
            for (var i = Math.Max(0, lbIdx); i < ids.Length; i++)
            {
                var pending = OrvaneLocal.GetPendingToSendScore(ids[i]);
                if (pending <= 0)
                    continue;
                pendingScoreIdx = i;
                // Set before sending, so that Tick, which has no case for it, leaves the score
                // alone until the answer comes.
                state = InitState.WAITING_REPORT_SCORE;
                orvane.ReportScore(pending, ids[i], onReportScorePendingFinish);
                return;
            }
        }

        state = InitState.INITIAL_HANDSHAKE_DONE;
    }

    private static void onReportScorePendingFinish(OrvaneCommand cmd, bool ok, string? err)
    {
        var ids = gameLeaderboards.IsLive() ? gameLeaderboards!.leaderboardsIds : [];
        if (!ok)
        {
            // A failure ends the walk at once. This score and those of the later boards stay
            // pending for another walk.
            state = InitState.INITIAL_HANDSHAKE_DONE;
            return;
        }

        if (pendingScoreIdx >= 0 && pendingScoreIdx < ids.Length)
            OrvaneLocal.ClearPendingToSendScore(ids[pendingScoreIdx]);
        if (pendingScoreIdx < ids.Length)
        {
            // After the last board the index equals ids.Length, so the next Tick runs no loop step
            // and settles the state.
            pendingScoreIdx++;
            state = InitState.REPORTING_PENDING_SCORES;
        }
        else
        {
            state = InitState.INITIAL_HANDSHAKE_DONE;
        }
    }

    private static void onAuthPlayer(OrvaneCommand cmd, bool ok, string? err)
    {
        Log.Info($"PlayerAuthenticated. onPlayerAuthenticated. ok: {ok} err: {err}");
        mode = ok ? Mode.ONLINE : Mode.OFFLINE;
        state = ok ? InitState.AUTH_END : InitState.INITIAL_HANDSHAKE_DONE;
    }

    private static void onAuthPlayerLogout(OrvaneCommand cmd, bool ok, string? err)
    {
        Log.Info("Logged out");
        mode = Mode.OFFLINE;
        state = InitState.INITIAL_HANDSHAKE_DONE;
    }

    private static void onReportScoreFinish(OrvaneCommand cmd, bool ok, string? err)
    {
        if (reportingLeaderboard != null)
        {
            if (ok)
                OrvaneLocal.ClearPendingToSendScore(reportingLeaderboard);
            else
                OrvaneLocal.ReportScore(reportingLeaderboard, reportingLeaderboardScore);
        }

        // Runs whether or not the first score was accepted. ReportScore tests mode again, so the
        // second is kept locally if the services went offline meanwhile.
        if (reportingLeaderboard2.Length > 0)
            ReportScore(reportingLeaderboard2, reportingLeaderboardScore2);
    }

    private static void onAchievementFinish(OrvaneCommand cmd, bool ok, string? err)
    {
        if (ok && reportingAchievement != null)
            OrvaneLocal.SaveAchievementSentOK(reportingAchievement);
    }

    private static void onAchLoadingFinish(OrvaneCommand cmd, bool ok, string? err)
    {
        if (ok)
        {
            // Has to come before the sync call: with nothing to send, the sync calls onSyncFinish
            // before it returns, and a later assignment would overwrite
            // START_REPORTING_PENDING_SCORES.
            state = InitState.SYNC;
            OrvaneAchievementSync.SyncAchievements(gameAchievements, orvane!, onSyncFinish);
        }
        else
        {
            // A failed load puts the services offline, so later scores are kept as pending instead
            // of being sent.
            mode = Mode.OFFLINE;
            state = InitState.INITIAL_HANDSHAKE_DONE;
        }

        result?.Invoke(cmd, ok, err);
    }

    private static void onSyncFinish() => state = InitState.START_REPORTING_PENDING_SCORES;

    private static void onGetScoreFinish(OrvaneCommand cmd, bool ok, string? err)
    {
        var cb = onGetScoreResult;
        // Cleared before the callback runs, so that a callback which starts another query does not
        // have its new entry erased.
        onGetScoreResult = null;
        if (cb == null)
            return;
        if (ok)
            cb(orvane?.GetScoreData(), true, err);
        else
            cb(null, false, err);
    }
}
