/*
 * Runs the survival run-end screen on a ResultsTally, with the metres run as the row to convert.
 * OnCreate binds the texts and, in survival only, listens for death, level completion and the
 * in-place reset. OnEnable works out how many metres buy one skully, and OnFrame then steps the
 * count until Leave plays the outro and NextScreen chooses what follows. Since one instance serves
 * several runs, Leave parks it in the End state and disables it, and the next death or reset
 * rewinds it.
 */
using System.Globalization;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// The survival tally: the metres run, the skullies picked up, the metres changed into skullies, then the skullies
/// into the total; then <see cref="LevelScreenNames.SurvivalTryAgain"/>, after word of a newly unlocked difficulty. Reused by every run of the
/// track, as a restart happens in place.
/// </summary>
public sealed class ResultsSurvivalGUI : Component
{
    /// <summary>
    /// Must match ResultsTally.Phase number for number, because the state property casts between
    /// them.
    /// </summary>
    public enum State { CountDistance = 0, Wait1 = 1, CountGold = 2, Wait2 = 3, ConvertDistance = 4, Wait3 = 5, CountTotal = 6, Wait4 = 7, End = 8 }

    /// <summary>
    /// Indexed by level number less one, in step with DifficultyIcons; a change to one list needs
    /// the same change in the other.
    /// </summary>
    private static readonly string[] Difficulties = ["Normal", "Hard", "Nightmare"];
    private static readonly string[] DifficultyIcons = ["SurvivalNormal", "SurvivalHard", "SurvivalHardcore"];

    public float Timer = 2f;
    public float TimeBetweenCounts = 1f;
    public float CounterTimer = 0.1f;
    public GUI3DTransition? Transition;
    public GUI3DText? DistanceCount, GoldCoins, TotalCoins;

    public bool isPlayerDead;

    public int distanceCount { get => tally.Row; set => tally.Row = value; }
    /// <summary>
    /// The tally counts whole skullies, so a fraction set here is dropped: 7.9 becomes 7.
    /// </summary>
    public float goldCoins { get => tally.Gold; set => tally.Gold = (int)value; }
    public int totalCoins { get => tally.Total; set => tally.Total = value; }
    public int lastTotal { get => tally.LastTotal; set => tally.LastTotal = value; }
    /// <summary>
    /// Metres that buy one skully, worked out afresh in OnEnable for the run just ended.
    /// </summary>
    public int distanceValue { get => tally.Rate; set => tally.Rate = value; }
    public State state { get => (State)tally.State; set => tally.State = (ResultsTally.Phase)value; }

    private readonly ResultsTally tally = new();
    private GUI3DTransition.OnTransitionEndEvent? onEnd;
    /// <summary>
    /// The tick of creation, which lets OnEnable tell the enable that comes with building the level
    /// from a real showing.
    /// </summary>
    private long madeOnTick;

    protected override void OnCreate()
    {
        madeOnTick = Clock.TickCount;
        if (PlayerAccount.Instance?.currentGameMode == PlayerAccount.GameMode.Survival)
        {
            GameEventDispatcher.AddListener(OnPlayerDead.NAME, OnDead);
            GameEventDispatcher.AddListener(OnLevelComplete.NAME, OnLevelCompleted);
            GameEventDispatcher.AddListener(OnEndLessReset.NAME, OnReset);
        }

        Transition ??= Object.GetComponentInChildren<GUI3DTransition>(includeInactive: true);
        tally.Bind(DistanceCount, GoldCoins, TotalCoins);
        Init();
    }

    private void Init()
    {
        // Step and rate are set here because the tally's Clear resets only the totals and the
        // texts.
        state = State.CountDistance;
        distanceValue = 0;
        tally.Clear(PlayerAccount.Instance?.RetrieveMoney() ?? 0);
    }

    private void OnReset(object? sender, GameEvent e) => Init();

    private void OnDead(object? sender, GameEvent e)
    {
        isPlayerDead = true;
        // Leave disabled the component after the previous run, so a death has to switch it on
        // again before it can count.
        IsEnabled = true;
        state = State.CountDistance;
    }

    private void OnLevelCompleted(object? sender, GameEvent e)
    {
        // With a gift collected, this handler does not open the results screen.
        if (GiftManager.Instance?.CollectedGift == null)
            GUI3DManager.Instance.Activate(LevelScreenNames.SurvivalResults, false, false);
    }

    protected override void OnEnable()
    {
        // The screen is made enabled with its level, unseen; it sounds only when shown after that.
        if (!isPlayerDead && Clock.TickCount > madeOnTick)
            SoundManager.PlaySound((int)SndId.SND_MEDAL_WON);
        var score = ScoreManager.Instance;
        tally.Restart(score.previousTotal);
        if (DistanceManager.Instance is { } distance)
        {
            // A run whose metres earned no skully converts none: one step more than the run takes the count to 0.
            distanceValue = score.CoinsPerDistance != 0 ? (int)((float)distance.Distance / score.CoinsPerDistance) : distance.Distance + 1;
            // Division rounds down: 100 metres that earned 8 skullies give a step of 12, and 100 /
            // 12 buys 8 with 4 metres left over. If 5 metres give a step of 0, it becomes 6, so
            // nothing converts and the 5 metres stay on show.
            if (distanceValue <= 0)
                distanceValue = distance.Distance + 1;
        }
    }

    protected override void OnFrame()
    {
        if (state == State.End)
            return;
        var score = ScoreManager.Instance;
        // Without a distance manager the run counts as 0 metres, which converts to nothing.
        var run = DistanceManager.Instance?.Distance ?? 0;
        switch (tally.Step(run, score.goldCoins + score.treasureGoldCoins, TimeBetweenCounts, CounterTimer, Timer))
        {
            case ResultsTally.Outcome.Leave:
                Leave();
                break;
            case ResultsTally.Outcome.Skipped:
                // The same whole division the ticking performs, so a skip ends on the same
                // figures. With 100 metres at a step of 12, 3 gold and 2 treasure, gold is 5 + 8 =
                // 13; 50 held before gives a total of 63, and 4 metres stay on the row.
                var gold = score.goldCoins + score.treasureGoldCoins + (distanceValue > 0 ? run / distanceValue : 0);
                tally.ShowFinal(run, gold, gold, lastTotal + gold);
                break;
        }
    }

    private void Leave()
    {
        // Keeps OnFrame from asking to leave a second time while the outro plays.
        state = State.End;
        IsEnabled = false;
        if (!Transition.IsLive())
        {
            NextScreen();
            return;
        }

        onEnd ??= OnTransitionEnd;
        Transition.TransitionEndEvent += onEnd;
        Transition.StartOutroTransition();
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent _)
    {
        // The next run uses this same transition, so a handler left on it would make a later outro
        // call NextScreen more than once.
        Transition!.TransitionEndEvent -= onEnd;
        NextScreen();
    }

    private void NextScreen()
    {
        var account = PlayerAccount.Instance;
        if (!isPlayerDead)
        {
            GUI3DManager.Instance.Activate(ScoreManager.Instance.MedalGained switch
            {
                ScoreManager.MedalType.Gold => LevelScreenNames.GoldMedal,
                ScoreManager.MedalType.Silver => LevelScreenNames.SilverMedal,
                ScoreManager.MedalType.Bronze => LevelScreenNames.BronzeMedal,
                _ => LevelScreenNames.Congratulations,
            }, true, true);
            return;
        }

        // A missing account also lands here, since null does not equal Survival.
        if (account?.currentGameMode != PlayerAccount.GameMode.Survival)
        {
            GUI3DManager.Instance.Activate(LevelScreenNames.TryAgain, true, true);
            return;
        }

        var level = account.CurrentLevelNum;
        // The range check keeps the array lookups in bounds. Level 2 reads index 1, "Hard" with
        // "SurvivalHard"; a level outside 1 to 3 skips the popup.
        if (DistanceManager.Instance is { LevelUnlocked: true } && level is >= 1 and <= 3)
        {
            var text = string.Format(CultureInfo.InvariantCulture, ScreenText.Get("YouUnlockedLevel"), ScreenText.Get(Difficulties[level - 1]));
            GUI3DPopupManager.Instance?.ShowPopup("LevelUnlock", text, ScreenText.Get("Hooray"), DifficultyIcons[level - 1], OnUnlockRead);
            return;
        }

        GUI3DManager.Instance.Activate(LevelScreenNames.SurvivalTryAgain, true, true);
    }

    /// <summary>
    /// The answer is ignored: however the popup is closed, the retry screen follows.
    /// </summary>
    private static void OnUnlockRead(GUI3DPopupManager.PopupResult _) => GUI3DManager.Instance.Activate(LevelScreenNames.SurvivalTryAgain, true, true);
}
