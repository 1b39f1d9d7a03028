/*
 * Fills the OrvaneBase contract with fixed answers, so that Orvane can run its usual paths without
 * a service. Since isAuthenticated stays false, Orvane.Login takes the AuthenticatePlayer path,
 * which does nothing, and the state rests at AUTHING with mode OFFLINE. While the network is
 * reachable, scores therefore go to OrvaneLocal.
 */
namespace Wembo.Game.Online;

/// <summary>
/// The second game-services back end, which has no service behind it here: it answers every question with an empty
/// value and never calls back, so a sign-in through it stays unfinished and scores are kept as pending.
/// </summary>
public sealed class OrvaneGameCircle : OrvaneBase
{
    private static OrvaneGameCircle? instance;

    private bool isWaitingResponse;
    private bool isInited;
#pragma warning disable CS0649 // Nothing signs in through this back end.
    private bool isAuthenticated;
#pragma warning restore CS0649

    private OrvaneGameCircle()
    {
    }

    public bool IsInited => isInited;

    public static OrvaneGameCircle GetInstance()
    {
        // Makes the shared instance on first use, then sets the same two flags on every call, so
        // asking again is harmless to its state.
        instance ??= new OrvaneGameCircle();
        instance.isWaitingResponse = false;
        instance.isInited = true;
        return instance;
    }

    /// <summary>
    /// Follows the network, so without one Orvane.Login goes offline without trying to sign in, and
    /// ReportScore returns early.
    /// </summary>
    public bool IsSocialNetworkServiceAvailable() => Network.IsReachable;

    public void AuthenticatePlayer(string[]? info, OrvaneCommandResult onCmdResult, OrvaneCommandResult? onCmdLogOut)
    {
    }

    public bool IsPlayerAuthenticated() => isAuthenticated;

    public string GetPlayerName() => "";

    public void LoadAchievements(OrvaneCommandResult onCmdResult)
    {
    }

    /// <summary>
    /// Null stands for no table loaded; OrvaneAchievementSync accepts it and treats each
    /// achievement as unknown to the back end.
    /// </summary>
    public Dictionary<string, OrvaneAchievementInfo>? GetAchievements() => null;

    public void UnlockAchievement(string id, OrvaneCommandResult onCmdResult)
    {
    }

    public bool HasAchievement(string id) => false;

    public void ReportScore(int score, string categoryId, OrvaneCommandResult onCmdResult)
    {
    }

    public void GetScore(OrvaneTimeScope timeScope, string categoryId, OrvaneCommandResult onCmdResult) =>
        Log.Info("GameCircle.GetScore. NOT SUPPORTED");

    public void GetScore(bool onlyFriends, OrvaneTimeScope timeScope, string categoryId, OrvaneCommandResult onCmdResult) =>
        Log.Info("GameCircle.GetScore. NOT SUPPORTED");

    public void GetScore(bool onlyFriends, OrvaneTimeScope timeScope, string categoryId, int fromRange, int count,
        OrvaneCommandResult onCmdResult) => Log.Info("GameCircle.GetScore. NOT SUPPORTED");

    public List<OrvaneLeaderboardItem>? GetScoreData()
    {
        Log.Info("GameCircle.GetScoreData. NOT SUPPORTED");
        return null;
    }

    public bool IsWaitingResponse() => isWaitingResponse;

    public void ResetAchievements() => Log.Info("GameCircle.ResetAchievements");

    public void OpenDashboard(OrvaneSimpleDelegate? onClosed)
    {
    }

    public void OpenLeaderboards()
    {
    }

    public void OpenAchievements()
    {
    }
}
