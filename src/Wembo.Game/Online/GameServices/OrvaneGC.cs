/*
 * Turns the platform's callbacks into the single completion style of OrvaneBase. A command stores
 * its completion with Replace, calls the platform, and answers through Raise once the platform has
 * replied. Loaded achievements and score rows are cached in fields, and callers read them with
 * GetAchievements and GetScoreData after the completion. The instance is shared and has one
 * completion slot, so a command should end before the next one starts if its caller is to hear the
 * answer.
 */
namespace Wembo.Game.Online;

/// <summary>
/// The back end over the platform's own game services: sign-in of the local user, achievements, leaderboard scores
/// and the native screens. It tracks one command at a time; score queries ignore friends, time scope and range and
/// give the platform's default page.
/// </summary>
public sealed class OrvaneGC : OrvaneBase
{
    private static OrvaneGC? instance;

    private Dictionary<string, OrvaneAchievementInfo>? mtAchievements;
    private List<OrvaneLeaderboardItem>? mtLeaderboardData;
    private bool isWaitingResponse;

    private OrvaneGC()
    {
    }

    /// <summary>The completion of the command in progress; a new command replaces it.</summary>
    public event OrvaneCommandResult? onCmdResult;

    /// <summary>
    /// Read afresh on each use, so the shared instance follows a change of
    /// GameServicesPlatform.Current.
    /// </summary>
    private static IGameServicesPlatform Platform => GameServicesPlatform.Current;

    public static OrvaneGC GetInstance() => instance ??= new OrvaneGC();

    /// <summary>
    /// The answer does not depend on the network; Orvane.Login tests that separately before it
    /// signs in.
    /// </summary>
    public bool IsSocialNetworkServiceAvailable() => true;

    public void AuthenticatePlayer(string[]? info, OrvaneCommandResult onCmdResult, OrvaneCommandResult? onCmdLogOut)
    {
        Replace(onCmdResult);
        isWaitingResponse = true;
        Log.Info("GameCenter.AuthenticatePlayer (Init)");
        Platform.Authenticate(success =>
        {
            if (success)
            {
                Log.Info("Authentication successful");
                Log.Info("Username: " + Platform.UserName + "\nUser ID: " + Platform.UserId + "\nIsUnderage: " + Platform.IsUnderage);
            }
            else
            {
                Log.Info("Authentication failed");
            }

            Raise(OrvaneCommand.LOGIN, success);
        });
    }

    public bool IsPlayerAuthenticated() => Platform.IsAuthenticated;

    public string GetPlayerName() => Platform.UserName;

    public void LoadAchievements(OrvaneCommandResult cb)
    {
        Replace(cb);
        isWaitingResponse = true;
        Platform.LoadAchievements(all =>
        {
            // Cleared before Raise, because the completion may start another command, which sets
            // the flag again; clearing it afterwards would hide that command. Scores and unlocks
            // keep the same order.
            isWaitingResponse = false;
            // A fresh table replaces the old one, along with entries that unlocks had added. Ids
            // match by exact case, and for a repeated id the last entry wins.
            mtAchievements = new Dictionary<string, OrvaneAchievementInfo>(StringComparer.Ordinal);
            foreach (var a in all)
                mtAchievements[a.Id] = new OrvaneAchievementInfo(a.Id, a.Hidden, a.Completed, a.LastReportedDate, (float)a.PercentCompleted);
            Raise(OrvaneCommand.LOAD_ACHIEVEMENTS, true);
        });
    }

    public Dictionary<string, OrvaneAchievementInfo>? GetAchievements() => mtAchievements;

    public void UnlockAchievement(string id, OrvaneCommandResult cb)
    {
        Replace(cb);
        isWaitingResponse = true;
        // An unlock may come before any load, so the table is made here when needed.
        // GetAchievements then returns only what was unlocked until a load replaces it.
        mtAchievements ??= new Dictionary<string, OrvaneAchievementInfo>(StringComparer.Ordinal);
        if (mtAchievements.TryGetValue(id, out var known))
        {
            // The cached entry becomes done at once, without waiting for the platform's answer.
            known.completed = true;
            known.percentComplete = 100f;
        }
        else
        {
            mtAchievements[id] = new OrvaneAchievementInfo(id, false, true, Clock.Now, 100f);
        }

        Platform.ReportProgress(id, 100, ok =>
        {
            isWaitingResponse = false;
            Raise(OrvaneCommand.REPORT_ACHIEVEMENT, ok);
        });
    }

    public bool HasAchievement(string id) => mtAchievements != null && mtAchievements.ContainsKey(id);

    public void ReportScore(int score, string categoryId, OrvaneCommandResult cb)
    {
        Replace(cb);
        isWaitingResponse = true;
        Platform.ReportScore(score, categoryId, ok =>
        {
            isWaitingResponse = false;
            Raise(OrvaneCommand.REPORT_SCORE, ok);
        });
    }

    /// <summary>
    /// Each overload warns and calls the next longer one, so one call here logs three warnings
    /// before the query starts.
    /// </summary>
    public void GetScore(OrvaneTimeScope timeScope, string categoryId, OrvaneCommandResult cb)
    {
        Log.Warn("OrvaneGC warning. Current implementation does not support timeScopes");
        GetScore(false, timeScope, categoryId, cb);
    }

    public void GetScore(bool onlyFriends, OrvaneTimeScope timeScope, string categoryId, OrvaneCommandResult cb)
    {
        Log.Warn("OrvaneGC warning. Current implementation does not support timeScopes and only friends functionallity");
        // The two zeros are placeholders: the longest overload does not pass a range to the
        // platform.
        GetScore(false, OrvaneTimeScope.AllTime, categoryId, 0, 0, cb);
    }

    public void GetScore(bool onlyFriends, OrvaneTimeScope timeScope, string categoryId, int fromRange, int count, OrvaneCommandResult cb)
    {
        Log.Warn("OrvaneGC warning. Current implementation does not support timeScopes, only friends functionallity and ranges");
        Replace(cb);
        isWaitingResponse = true;
        Platform.LoadScores(categoryId, scores =>
        {
            isWaitingResponse = false;
            // A new list for each query, so rows handed out earlier do not change. It is filled
            // before Raise, because Orvane reads GetScoreData inside the completion. No scores
            // give an empty list and still count as success.
            mtLeaderboardData = new List<OrvaneLeaderboardItem>(scores.Length);
            foreach (var s in scores)
            {
                // The user id serves as both alias and playerId, and each row is marked as not a
                // friend.
                mtLeaderboardData.Add(new OrvaneLeaderboardItem
                {
                    rank = s.Rank, alias = s.UserId, playerId = s.UserId, isFriend = false, score = s.Value, category = s.Board, date = s.Date,
                });
            }

            Raise(OrvaneCommand.LOAD_SCORES, true);
        });
    }

    public List<OrvaneLeaderboardItem>? GetScoreData() => mtLeaderboardData;

    public bool IsWaitingResponse() => isWaitingResponse;

    public void ResetAchievements() => Log.Info("Social API cannot reset achievements");

    public void OpenDashboard(OrvaneSimpleDelegate? onClosed)
    {
    }

    public void OpenLeaderboards() => Platform.ShowLeaderboards();

    public void OpenAchievements() => Platform.ShowAchievements();

    public void Logout() => Log.Info("Social API does not support automated logouts");

    private void Replace(OrvaneCommandResult cb) => onCmdResult = cb;

    /// <summary>
    /// The error text is always null, so a caller learns of a failure from ok alone.
    /// </summary>
    private void Raise(OrvaneCommand cmd, bool ok) => onCmdResult?.Invoke(cmd, ok, null);
}
