/*
 * Checks the run's distance every frame and awards achievements as their thresholds are passed.
 * OnFrame reads the distance once and hands it to Lifetime, CloseCall and SurvivalRun, which
 * choose a key and pass it to UnlockAchievement. That method plays the chime, shows the notice and
 * writes the save. Two records prevent repeats: the in-memory set of keys already tried, tested on
 * each frame, and the saved game, consulted when a key is first tried.
 */
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// Distance achievements earned during a run: lifetime metres ("Distance Runner"), metres run with the reaper in
/// sight ("Close Call"), and in survival how far one run got at each difficulty. Each is announced once, with a
/// chime and a notice, and kept in the saved game.
/// </summary>
public sealed class AchievementsManager : Component
{
    public const string DistanceRunnerIcon = "distance-runner";
    public const string CloseCallIcon = "close-call";

    /// <summary>
    /// Keys are what the save stores and must match those used in Survival, Lifetime and CloseCall.
    /// The key "beginnercavesurvivalist" belongs to the Beginner Cave Runner, and Survival uses it
    /// as a runner key.
    /// </summary>
    private static readonly (string Key, string Name, string Icon)[] Table =
    [
        ("distancerunner", "Distance Runner 1", DistanceRunnerIcon),
        ("distancerunner2", "Distance Runner 2", DistanceRunnerIcon),
        ("distancerunner3", "Distance Runner 3", DistanceRunnerIcon),
        ("closecall1", "Close Call 1", CloseCallIcon),
        ("closecall2", "Close Call 2", CloseCallIcon),
        ("closecall3", "Close Call 3", CloseCallIcon),
        ("beginnermanorrunner", "Beginner Manor Runner", DistanceRunnerIcon),
        ("adeptmanorrunner", "Adept Manor Runner", DistanceRunnerIcon),
        ("expertmanorrunner", "Expert Manor Runner", DistanceRunnerIcon),
        ("mastermanorrunner", "Master Manor Runner", DistanceRunnerIcon),
        ("adeptmanorsurvivalist", "Adept Manor Survivalist", DistanceRunnerIcon),
        ("expertmanorsurvivalist", "Expert Manor Survivalist", DistanceRunnerIcon),
        ("mastermanorsurvivalist", "Master Manor Survivalist", DistanceRunnerIcon),
        ("beginnercavesurvivalist", "Beginner Cave Runner", DistanceRunnerIcon),
        ("adeptcaverunner", "Adept Cave Runner", DistanceRunnerIcon),
        ("expertcaverunner", "Expert Cave Runner", DistanceRunnerIcon),
        ("mastercaverunner", "Master Cave Runner", DistanceRunnerIcon),
        ("adeptcavesurvivalist", "Adept Cave Survivalist", DistanceRunnerIcon),
        ("expertcavesurvivalist", "Expert Cave Survivalist", DistanceRunnerIcon),
        ("mastercavesurvivalist", "Master Cave Survivalist", DistanceRunnerIcon),
    ];

    // Survival, by difficulty 1 to 4: runner key (manor, cave), its metres, survivalist key (manor, cave).
    private static readonly (string Manor, string Cave, int Metres, string? ManorSurvivor, string? CaveSurvivor)[] Survival =
    [
        ("beginnermanorrunner", "beginnercavesurvivalist", 3000, "adeptmanorsurvivalist", "adeptcavesurvivalist"),
        ("adeptmanorrunner", "adeptcaverunner", 2000, "expertmanorsurvivalist", "expertcavesurvivalist"),
        ("expertmanorrunner", "expertcaverunner", 1500, "mastermanorsurvivalist", "mastercavesurvivalist"),
        ("mastermanorrunner", "mastercaverunner", 500, null, null),
    ];

    private readonly Dictionary<string, string> names = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> icons = new(StringComparer.Ordinal);
    /// <summary>
    /// Keys passed to UnlockAchievement since this component was made, whether or not the save
    /// already held them.
    /// </summary>
    private readonly Dictionary<string, bool> achieved = new(StringComparer.Ordinal);
    /// <summary>
    /// The run's distance at the last frame on which the reaper was out of sight; it is 0 if he has
    /// been visible from the start.
    /// </summary>
    private float startDistanceReaper;
    private float distanceReaper;

    private static AchievementsManager? instance;

    public static AchievementsManager? Instance => instance.IsLive() ? instance : null;

    protected override void OnCreate()
    {
        foreach (var (key, name, icon) in Table)
        {
            names[key] = name;
            icons[key] = icon;
        }
    }

    protected override void OnEnable() => instance = this;

    protected override void OnDisable()
    {
        // A manager switched off late must not clear the reference to one enabled after it.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// False for a key not yet tried here, even when the saved game already holds that achievement.
    /// </summary>
    public bool IsTried(string key) => achieved.GetValueOrDefault(key);

    /// <summary>Awards one achievement, unless the save already holds it.</summary>
    public void UnlockAchievement(string achievement)
    {
        // Marked before the save is asked, so an achievement earned in an earlier run is looked up
        // once and not again on each frame.
        achieved[achievement] = true;
        if (PrefsWrapper.HasAchievement(achievement))
            return;
        // Both dictionaries are filled from the same rows, so a key with an icon also has a name
        // and the lookup below cannot fail. A key without an icon gets no notice but is still
        // saved.
        if (icons.TryGetValue(achievement, out var icon))
        {
            SoundManager.PlaySound((int)SndId.SND_ACHIEVEMENT);
            GUI3DPopupManager.Instance?.ShowPopup("AchievementUnlocked", names[achievement], "", icon, false);
        }
        else
        {
            Log.Info("Error: " + achievement + " icon not found.");
        }

        PrefsWrapper.UnlockAchievement(achievement);
    }

    protected override void OnFrame()
    {
        if (DistanceManager.Instance is not { } distance)
            return;
        var b = distance.Distance;
        // The saved lifetime total takes the run's metres at the run's end; from then on they are in it already.
        var unsaved = ScoreManager.Current?.IsSaved == true ? 0 : b;
        // The sum is made in long, so a large lifetime total cannot wrap round at the int limit.
        Lifetime((long)PrefsWrapper.GetTotalMeters() + unsaved);
        if (ReaperManager.Instance is { } reaper)
            CloseCall(reaper.IsReaperVisible, b);
        if (PlayerAccount.Available is { currentGameMode: PlayerAccount.GameMode.Survival } account)
            SurvivalRun(account.CurrentLevel, account.CurrentLevelNum, b, distance);
    }

    private void Lifetime(long total)
    {
        // Highest tier first, one award a frame. With 60000 metres and nothing tried, this frame
        // awards distancerunner2 and the next falls through to distancerunner.
        if (total >= 500000 && !IsTried("distancerunner3"))
            UnlockAchievement("distancerunner3");
        else if (total >= 50000 && !IsTried("distancerunner2"))
            UnlockAchievement("distancerunner2");
        else if (total >= 10000 && !IsTried("distancerunner"))
            UnlockAchievement("distancerunner");
    }

    private void CloseCall(bool visible, int b)
    {
        if (!visible)
        {
            // The mark moves along with the hero while the reaper is hidden, so losing sight of
            // him starts the count afresh.
            startDistanceReaper = b;
            return;
        }

        distanceReaper = b - startDistanceReaper;
        // Last hidden at 300 metres and still in sight at 550 gives 250, hence closecall2. Just
        // the highest tier reached is considered; unlike Lifetime, this does not fall back to a
        // lower one that was missed.
        var key = distanceReaper >= 500 ? "closecall3" : distanceReaper >= 250 ? "closecall2" : distanceReaper >= 100 ? "closecall1" : null;
        if (key != null && !IsTried(key))
            UnlockAchievement(key);
    }

    private void SurvivalRun(string? level, int difficulty, int b, DistanceManager distance)
    {
        var manor = level == "Castle-Random";
        // The range check also protects the index into Survival, where difficulty 1 is row 0.
        if ((!manor && level != "Caves-Random") || difficulty is < 1 or > 4)
            return;
        var row = Survival[difficulty - 1];
        var runner = manor ? row.Manor : row.Cave;
        var survivor = manor ? row.ManorSurvivor : row.CaveSurvivor;
        // Each difficulty is measured against the distance that opens the next one. Difficulty 4
        // also lands in the last arm, but its survivor key is null, so the value goes unused.
        var unlockAt = difficulty switch
        {
            1 => distance.DistanceToUnlockNormalLevel,
            2 => distance.DistanceToUnlockHardLevel,
            _ => distance.DistanceToUnlockNightmareLevel,
        };
        // At most one award a frame: when both distances are passed together, the runner comes now
        // and the survivalist on the next frame.
        if (b >= row.Metres && !IsTried(runner))
            UnlockAchievement(runner);
        else if (survivor != null && b >= unlockAt && !IsTried(survivor))
            UnlockAchievement(survivor);
    }
}
