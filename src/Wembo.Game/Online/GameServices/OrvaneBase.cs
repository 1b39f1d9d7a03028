namespace Wembo.Game.Online;

/// <summary>A game-services back end: sign-in, scores and achievements. Completions come in a later tick.</summary>
public interface OrvaneBase
{
    bool IsSocialNetworkServiceAvailable();

    void AuthenticatePlayer(string[]? info, OrvaneCommandResult onCmdResult, OrvaneCommandResult onCmdLogOut);

    bool IsPlayerAuthenticated();

    string GetPlayerName();

    void UnlockAchievement(string id, OrvaneCommandResult onCmdResult);

    bool HasAchievement(string id);

    void ReportScore(int score, string categoryId, OrvaneCommandResult onCmdResult);
}
