/*
 * Reports are written straight to the key-value store under prefixed keys, each value with a
 * companion "_T" key for its time, and the load methods rebuild platform records from those keys.
 * Authenticate must come before a report, which otherwise answers false and stores nothing;
 * loading does not need it. Store work happens during the call, but the answers are posted to the
 * main thread, so a callback never runs inside the call that asked for it.
 */
using Wembo.Engine.Services;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;

namespace Wembo.Game.Online;

/// <summary>
/// The game services of this machine: one local user, always signed in once asked, whose achievements and best
/// scores are kept in the player's store. The three chapter boards count lower as better (summed best times), the
/// endless ones higher (metres). Its achievements screen is the game's own; it has no leaderboard screen.
/// </summary>
public sealed class LocalGameServices : IGameServicesPlatform
{
    public const string LocalUserName = "Player";
    public const string LocalUserId = "local";
    public const string AchievementsScene = FrontEnd.AchievementsButton.Scene;

    private const string AchievementKey = "GS_ACH_";
    private const string AchievementListKey = "GS_ACH_LIST";
    private const string BoardKey = "GS_LB_";

    /// <summary>
    /// Held in memory only, so a new instance starts signed out.
    /// </summary>
    private bool signedIn;

    public bool IsAuthenticated => signedIn;

    public string UserName => signedIn ? LocalUserName : "";

    public string UserId => signedIn ? LocalUserId : "";

    public bool IsUnderage => false;

    public void Authenticate(Action<bool> done)
    {
        signedIn = true;
        MainThread.Post(() => done(true));
    }

    public void LoadAchievements(Action<PlatformAchievement[]> done)
    {
        var store = KeyValueStore.Default;
        // The comma-separated list is the index of reported ids; an achievement that was never
        // reported does not appear.
        var ids = store.GetString(AchievementListKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        var all = new PlatformAchievement[ids.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            var percent = store.GetFloat(AchievementKey + ids[i]);
            all[i] = new PlatformAchievement(ids[i], false, percent >= 100f, DateUtil.ConvertToDateTime(store.GetInt(AchievementKey + ids[i] + "_T")), percent);
        }

        MainThread.Post(() => done(all));
    }

    public void ReportProgress(string id, double percent, Action<bool> done)
    {
        var store = KeyValueStore.Default;
        // A comma separates ids in the stored list, so an id containing one would be read back as
        // two.
        var ok = signedIn && id.Length > 0 && !id.Contains(',', StringComparison.Ordinal);
        if (ok)
        {
            var list = store.GetString(AchievementListKey);
            // Commas around both sides make only whole ids match: "ach1" is not found in
            // ",ach10,".
            if (!("," + list + ",").Contains("," + id + ",", StringComparison.Ordinal))
                store.SetString(AchievementListKey, list.Length == 0 ? id : list + "," + id);
            // Progress never falls: after 60, a report of 40 leaves 60, and 150 is stored as 100.
            store.SetFloat(AchievementKey + id, MathF.Max(store.GetFloat(AchievementKey + id), (float)Math.Clamp(percent, 0, 100)));
            // The time moves with every accepted report, even one that did not raise the progress.
            store.SetInt(AchievementKey + id + "_T", DateUtil.ConvertToInt32(Clock.Now));
        }

        MainThread.Post(() => done(ok));
    }

    public void ReportScore(long score, string board, Action<bool> done)
    {
        var ok = signedIn && board.Length > 0;
        if (ok)
        {
            var key = BoardKey + board;
            var store = KeyValueStore.Default;
            // The store keeps an int, so a larger score is held at the int limit instead of
            // wrapping.
            var value = (int)Math.Clamp(score, int.MinValue, int.MaxValue);
            var lowerIsBetter = board is "grislymanor" or "dangercaves" or "highstakes";
            // The first score is always kept. After that, 95 replaces 100 on a chapter board but
            // not on an endless one, and a tie keeps the earlier date.
            if (!store.HasKey(key) || (lowerIsBetter ? value < store.GetInt(key) : value > store.GetInt(key)))
            {
                store.SetInt(key, value);
                store.SetInt(key + "_T", DateUtil.ConvertToInt32(Clock.Now));
            }
        }

        // True means the report was accepted, even when the older score was better and stayed.
        MainThread.Post(() => done(ok));
    }

    public void LoadScores(string board, Action<PlatformScore[]> done)
    {
        var store = KeyValueStore.Default;
        // One local user means one row at most, always rank 1; a board without a score gives an
        // empty array.
        PlatformScore[] rows = Best(board) is { } best
            ? [new PlatformScore(1, LocalUserId, best, board, DateUtil.ConvertToDateTime(store.GetInt(BoardKey + board + "_T")))]
            : [];
        MainThread.Post(() => done(rows));
    }

    public void ShowLeaderboards() => Log.Info("The game services of this machine have no leaderboard screen.");

    /// <summary>
    /// Does nothing when there is no level loader.
    /// </summary>
    public void ShowAchievements() => VantorelLoadLevel.Instance?.LoadLevel(AchievementsScene);

    /// <summary>The best score kept for a board, or null.</summary>
    public static int? Best(string categoryId) =>
        KeyValueStore.Default.HasKey(BoardKey + categoryId) ? KeyValueStore.Default.GetInt(BoardKey + categoryId) : null;
}
