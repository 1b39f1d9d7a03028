namespace Wembo.Game.Online;

/// <summary>
/// The platform's own game services, as a back end needs them: the local user and sign-in, achievements, leaderboard
/// scores and the native screens that show them. Every answer comes in a later tick, on the main thread.
/// </summary>
public interface IGameServicesPlatform
{
    bool IsAuthenticated { get; }

    string UserName { get; }

    string UserId { get; }

    bool IsUnderage { get; }

    void Authenticate(Action<bool> done);

    void LoadAchievements(Action<PlatformAchievement[]> done);

    /// <summary>Reports progress, 0 to 100, on an achievement.</summary>
    void ReportProgress(string id, double percent, Action<bool> done);

    void ReportScore(long score, string board, Action<bool> done);

    /// <summary>The board's default page of scores.</summary>
    void LoadScores(string board, Action<PlatformScore[]> done);

    void ShowLeaderboards();

    void ShowAchievements();
}

/// <summary>An achievement as the platform reports it.</summary>
public sealed record PlatformAchievement(string Id, bool Hidden, bool Completed, DateTime LastReportedDate, double PercentCompleted);

/// <summary>A leaderboard score as the platform reports it.</summary>
public sealed record PlatformScore(int Rank, string UserId, long Value, string Board, DateTime Date);
