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
/// into the total; then "TryAgainSurvival", after word of a newly unlocked difficulty. Reused by every run of the
/// track, as a restart happens in place.
/// </summary>
public sealed class ResultsSurvivalGUI : Component
{
    public enum State { CountDistance = 0, Wait1 = 1, CountGold = 2, Wait2 = 3, ConvertDistance = 4, Wait3 = 5, CountTotal = 6, Wait4 = 7, End = 8 }

    private static readonly string[] Difficulties = ["Normal", "Hard", "Nightmare"];
    private static readonly string[] DifficultyIcons = ["SurvivalNormal", "SurvivalHard", "SurvivalHardcore"];

    public float Timer = 2f;
    public float TimeBetweenCounts = 1f;
    public float CounterTimer = 0.1f;
    public GUI3DTransition? Transition;
    public GUI3DText? DistanceCount, GoldCoins, TotalCoins;

    public int distanceCount;
    public float goldCoins;
    public int totalCoins, lastTotal, distanceValue;
    public bool isPlayerDead;
    public State state;

    private readonly TallyStep clock = new();
    private GUI3DTransition.OnTransitionEndEvent? onEnd;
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
        Init();
    }

    private void Init()
    {
        state = State.CountDistance;
        distanceValue = 0;
        totalCoins = lastTotal = PlayerAccount.Instance?.RetrieveMoney() ?? 0;
        Show(DistanceCount, 0);
        Show(GoldCoins, 0);
        TotalCoins?.SetDynamicText(StringUtil.FormatNumbers(totalCoins));
    }

    private void OnReset(object? sender, GameEvent e) => Init();

    private void OnDead(object? sender, GameEvent e)
    {
        isPlayerDead = true;
        IsEnabled = true;
        state = State.CountDistance;
    }

    private void OnLevelCompleted(object? sender, GameEvent e)
    {
        if (GiftManager.Instance?.CollectedGift == null)
            GUI3DManager.Instance.Activate("ResultsSurival", false, false);
    }

    protected override void OnEnable()
    {
        // The screen is made enabled with its level, unseen; it sounds only when shown after that.
        if (!isPlayerDead && Clock.TickCount > madeOnTick)
            SoundManager.PlaySound((int)SndId.SND_MEDAL_WON);
        state = State.CountDistance;
        clock.Restart();
        var score = ScoreManager.Instance;
        totalCoins = lastTotal = score.previousTotal;
        TotalCoins?.SetDynamicText(StringUtil.FormatNumbers(totalCoins));
        if (DistanceManager.Instance is { } distance)
        {
            // A run whose metres earned no skully converts none: one step more than the run takes the count to 0.
            distanceValue = score.CoinsPerDistance != 0 ? (int)((float)distance.Distance / score.CoinsPerDistance) : distance.Distance + 1;
            if (distanceValue <= 0)
                distanceValue = distance.Distance + 1;
        }
    }

    protected override void OnFrame()
    {
        if (state == State.End)
            return;
        var score = ScoreManager.Instance;
        var run = DistanceManager.Instance?.Distance ?? 0;
        switch (state)
        {
            case State.CountDistance:
                distanceCount = run;
                Show(DistanceCount, distanceCount);
                state = State.Wait1;
                break;
            case State.Wait1 when clock.Wait(TimeBetweenCounts):
                state = State.CountGold;
                break;
            case State.CountGold:
                goldCoins = score.goldCoins + score.treasureGoldCoins;
                Show(GoldCoins, (int)goldCoins);
                state = State.Wait2;
                break;
            case State.Wait2 when clock.Wait(TimeBetweenCounts):
                state = State.ConvertDistance;
                break;
            case State.ConvertDistance:
                ConvertDistance();
                break;
            case State.Wait3 when clock.Wait(TimeBetweenCounts):
                state = State.CountTotal;
                break;
            case State.CountTotal:
                CountTotal();
                break;
            case State.Wait4 when clock.Wait(Timer):
                Leave();
                return;
        }

        if (!InputManager.GetJumpKeyDown())
            return;
        if (state == State.Wait4)
        {
            Leave();
            return;
        }

        distanceCount = run;
        goldCoins = score.goldCoins + score.treasureGoldCoins + (distanceValue > 0 ? run / distanceValue : 0);
        totalCoins = lastTotal + (int)goldCoins;
        Show(GoldCoins, (int)goldCoins);
        Show(DistanceCount, 0);
        TotalCoins?.SetDynamicText(StringUtil.FormatNumbers(totalCoins));
        clock.ClearWait();
        state = State.Wait4;
    }

    private void ConvertDistance()
    {
        if (distanceCount <= 0 || distanceValue <= 0)
        {
            state = State.Wait3;
            return;
        }

        if (!clock.Tick(CounterTimer))
            return;
        SoundManager.PlaySound((int)SndId.SND_PICKUP_SILVER);
        distanceCount -= distanceValue;
        if (distanceCount < 0)
        {
            distanceCount = 0;
        }
        else
        {
            goldCoins++;
            Show(GoldCoins, (int)goldCoins);
        }

        Show(DistanceCount, distanceCount);
    }

    private void CountTotal()
    {
        if (goldCoins <= 0f)
        {
            state = State.Wait4;
            return;
        }

        if (!clock.Tick(CounterTimer))
            return;
        SoundManager.PlaySound((int)SndId.SND_PICKUP_GOLD);
        goldCoins--;
        if (goldCoins < 0f)
        {
            goldCoins = 0f;
        }
        else
        {
            totalCoins++;
            TotalCoins?.SetDynamicText(StringUtil.FormatNumbers(totalCoins));
        }

        Show(GoldCoins, (int)goldCoins);
    }

    private void Leave()
    {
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
                ScoreManager.MedalType.Gold => "GoldMedal",
                ScoreManager.MedalType.Silver => "SilverMedal",
                ScoreManager.MedalType.Bronze => "BronzeMedal",
                _ => "Congratulations",
            }, true, true);
            return;
        }

        if (account?.currentGameMode != PlayerAccount.GameMode.Survival)
        {
            GUI3DManager.Instance.Activate("TryAgain", true, true);
            return;
        }

        var level = account.CurrentLevelNum;
        if (DistanceManager.Instance is { LevelUnlocked: true } && level is >= 1 and <= 3)
        {
            var text = string.Format(CultureInfo.InvariantCulture, ScreenText.Get("YouUnlockedLevel"), ScreenText.Get(Difficulties[level - 1]));
            GUI3DPopupManager.Instance?.ShowPopup("LevelUnlock", text, ScreenText.Get("Hooray"), DifficultyIcons[level - 1], OnUnlockRead);
            return;
        }

        GUI3DManager.Instance.Activate("TryAgainSurvival", true, true);
    }

    private static void OnUnlockRead(GUI3DPopupManager.PopupResult _) => GUI3DManager.Instance.Activate("TryAgainSurvival", true, true);

    private static void Show(GUI3DText? text, int value) => text?.SetDynamicText(value.ToString(CultureInfo.InvariantCulture));
}
