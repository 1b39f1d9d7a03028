namespace Wembo.Game.Online;

/// <summary>A game-services back end: sign-in, scores and achievements. Completions come in a later tick, on the main
/// thread.</summary>
public interface OrvaneBase
{
    bool IsSocialNetworkServiceAvailable();

    void AuthenticatePlayer(string[]? info, OrvaneCommandResult onCmdResult, OrvaneCommandResult? onCmdLogOut);

    bool IsPlayerAuthenticated();

    string GetPlayerName();

    void LoadAchievements(OrvaneCommandResult onCmdResult);

    /// <summary>The achievements of the last load and of unlocks since; none before a load.</summary>
    Dictionary<string, OrvaneAchievementInfo>? GetAchievements();

    void UnlockAchievement(string id, OrvaneCommandResult onCmdResult);

    bool HasAchievement(string id);

    void ReportScore(int score, string categoryId, OrvaneCommandResult onCmdResult);

    void GetScore(OrvaneTimeScope timeScope, string categoryId, OrvaneCommandResult onCmdResult);

    void GetScore(bool onlyFriends, OrvaneTimeScope timeScope, string categoryId, OrvaneCommandResult onCmdResult);

    void GetScore(bool onlyFriends, OrvaneTimeScope timeScope, string categoryId, int fromRange, int count,
        OrvaneCommandResult onCmdResult);

    /// <summary>The rows of the last score query.</summary>
    List<OrvaneLeaderboardItem>? GetScoreData();

    bool IsWaitingResponse();

    void ResetAchievements();

    void OpenDashboard(OrvaneSimpleDelegate? onClosed);

    void OpenLeaderboards();

    void OpenAchievements();
}
