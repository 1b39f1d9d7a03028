using Wembo.Engine.Services;
using Wembo.Engine.Storage;

namespace Wembo.Game.Online;

/// <summary>
/// The desktop's game services: a local user whose best scores and achievements are kept in the player's store.
/// The three chapter boards count lower as better (summed best times), the endless ones higher (metres).
/// </summary>
public sealed class LocalGameServices : OrvaneBase
{
    public const string UserName = "Player";

    private bool signedIn;

    public bool IsSocialNetworkServiceAvailable() => true;

    public void AuthenticatePlayer(string[]? info, OrvaneCommandResult onCmdResult, OrvaneCommandResult onCmdLogOut)
    {
        signedIn = true;
        MainThread.Post(() => onCmdResult(OrvaneCommand.LOGIN, true, null));
    }

    public bool IsPlayerAuthenticated() => signedIn;

    public string GetPlayerName() => UserName;

    public void UnlockAchievement(string id, OrvaneCommandResult onCmdResult)
    {
        KeyValueStore.Default.SetInt("GS_ACH_" + id, 1);
        MainThread.Post(() => onCmdResult(OrvaneCommand.REPORT_ACHIEVEMENT, true, null));
    }

    public bool HasAchievement(string id) => KeyValueStore.Default.GetInt("GS_ACH_" + id) == 1;

    public void ReportScore(int score, string categoryId, OrvaneCommandResult onCmdResult)
    {
        var key = "GS_LB_" + categoryId;
        var store = KeyValueStore.Default;
        var lowerIsBetter = categoryId is "grislymanor" or "dangercaves" or "highstakes";
        if (!store.HasKey(key) || (lowerIsBetter ? score < store.GetInt(key) : score > store.GetInt(key)))
            store.SetInt(key, score);
        MainThread.Post(() => onCmdResult(OrvaneCommand.REPORT_SCORE, true, null));
    }

    /// <summary>The best score kept for a board, or null.</summary>
    public static int? Best(string categoryId) =>
        KeyValueStore.Default.HasKey("GS_LB_" + categoryId) ? KeyValueStore.Default.GetInt("GS_LB_" + categoryId) : null;
}
