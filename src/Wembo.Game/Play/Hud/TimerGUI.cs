using System.Globalization;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>The HUD's clock (mm:ss) in adventure, or the metres run in survival with the best so far, which the
/// distance takes over from the first metre beyond it (with a "NewRecord" notice once a run).</summary>
public sealed class TimerGUI : Component
{
    public GUI3DText? timerText;
    public GUI3DText? SurivalHiScore;

    public int lastDistance;
    public int hiscore;
    public bool newRecord;

    private bool firstUpdate = true;
    private PlayerAccount.GameMode mode;

    /// <summary>The minutes and seconds last shown, as minutes * 60 + seconds; the text is made only when it changes.</summary>
    private int shownClock = -1;

    protected override void OnCreate()
    {
        mode = PlayerAccount.Instance?.currentGameMode ?? PlayerAccount.GameMode.Adventure;
        newRecord = false;
        firstUpdate = true;
        if (mode != PlayerAccount.GameMode.Challenge)
            return;
        timerText?.SetDynamicText("");
        IsEnabled = false;
    }

    protected override void OnEnable()
    {
        firstUpdate = true;
        if (mode != PlayerAccount.GameMode.Survival)
            return;
        hiscore = PlayerAccount.Instance?.GetMetersFromCurrentLevel() ?? 0;
        if (hiscore == 0)
            newRecord = true;
        else if (DistanceManager.Instance is { Distance: 0 })
            newRecord = false;
    }

    protected override void OnFixedStep()
    {
        if (!timerText.IsLive())
            return;
        if (firstUpdate)
        {
            firstUpdate = false;
            shownClock = 0;
            timerText.SetDynamicText("00:00");
        }

        if (mode == PlayerAccount.GameMode.Adventure)
            ShowTime();
        else if (mode == PlayerAccount.GameMode.Survival)
            ShowDistance();
    }

    private void ShowTime()
    {
        if (TimerManager.Instance is not { } timer || (timer.Minutes == 0 && timer.Seconds == 0))
            return;
        var clock = timer.Minutes * 60 + timer.Seconds;
        if (clock == shownClock)
            return;
        shownClock = clock;
        timerText!.SetDynamicText(Clock(timer.Minutes, timer.Seconds));
    }

    /// <summary>Minutes and seconds, each with a leading zero below 10: 03:07, 75:00.</summary>
    public static string Clock(int minutes, int seconds) =>
        minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + seconds.ToString("00", CultureInfo.InvariantCulture);

    private void ShowDistance()
    {
        if (DistanceManager.Instance is not { } distance || distance.Distance == lastDistance)
            return;
        lastDistance = distance.Distance;
        var metres = lastDistance.ToString(CultureInfo.InvariantCulture);
        timerText!.SetDynamicText(metres);
        if (lastDistance <= hiscore)
            return;
        SurivalHiScore?.SetDynamicText(metres);
        if (newRecord)
            return;
        newRecord = true;
        GUI3DPopupManager.Instance?.ShowPopup("NewRecord");
    }
}
