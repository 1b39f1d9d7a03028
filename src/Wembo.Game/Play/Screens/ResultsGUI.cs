/*
 * Drives the adventure run-end screen by feeding the run's score to a ResultsTally each frame and
 * acting on the outcome. OnEnable rewinds the count to the total held before the run, and OnFrame
 * steps it until the tally asks to leave. Leaving after a death goes straight to the outro; a
 * finished level may first offer a video that pays the run's skullies again, and its callbacks
 * lead back to Exit. Exit plays the outro transitions and NextScreen picks the screen that
 * follows. In other game modes the component stays idle.
 */
using System.Globalization;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Hero;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// The adventure tally: silver, then skullies, then the silver changed into skullies tick by tick, then the run's
/// skullies ticked into the player's total. A jump shows the final figures at once; a second leaves. Then the medal
/// the run earned, or <see cref="LevelScreenNames.TryAgain"/> after a death. It only shows what the run's scoring already paid.
/// </summary>
public sealed class ResultsGUI : Component
{
    /// <summary>
    /// Cast to and from ResultsTally.Phase by number, so the values must stay equal to those of
    /// that enum.
    /// </summary>
    public enum State { CountSilver = 0, Wait1 = 1, CountGold = 2, Wait2 = 3, ConvertSilver = 4, Wait3 = 5, CountTotal = 6, Wait4 = 7 }

    /// <summary>Seconds between the outro's end and the next screen.</summary>
    private const float NextScreenDelay = 0.1f;

    /// <summary>Seconds before leaving after the ad offer is answered.</summary>
    private const float AfterOfferDelay = 1f;

    /// <summary>
    /// How long the finished figures stay up before the screen leaves by itself. TimeBetweenCounts
    /// is the pause between steps and CounterTimer the interval between single ticks.
    /// </summary>
    public float Timer = 2f;
    public float TimeBetweenCounts = 1f;
    public float CounterTimer = 0.2f;
    public GUI3DTransition?[] Transition = [];
    public GUI3DText? SilverCoins, GoldCoins, TotalCoins, TimerCount;

    /// <summary>
    /// The run's whole worth in skullies: the amount the video offer shows and pays.
    /// </summary>
    public int earnedGoldCoins;
    public bool isPlayerDead;

    /// <summary>
    /// These properties hold nothing themselves; they read and write the tally, so a change here
    /// alters the running count.
    /// </summary>
    public int silverCoins { get => tally.Row; set => tally.Row = value; }
    public int goldCoins { get => tally.Gold; set => tally.Gold = value; }
    public int totalCoins { get => tally.Total; set => tally.Total = value; }
    public int lastTotal { get => tally.LastTotal; set => tally.LastTotal = value; }
    public int silverCoinValue { get => tally.Rate; set => tally.Rate = value; }
    public State state { get => (State)tally.State; set => tally.State = (ResultsTally.Phase)value; }

    private readonly ResultsTally tally = new();
    /// <summary>
    /// Settled once in OnCreate. When false no listener is added and both OnEnable and OnFrame
    /// return early.
    /// </summary>
    private bool adventure;
    /// <summary>
    /// Stops OnFrame from stepping the tally again once leaving has begun; showing the screen again
    /// clears it.
    /// </summary>
    private bool left;
    private GUI3DTransition.OnTransitionEndEvent? onEnd;

    protected override void OnCreate()
    {
        adventure = PlayerAccount.Instance?.currentGameMode == PlayerAccount.GameMode.Adventure;
        if (!adventure)
            return;
        silverCoinValue = ScoreManager.Instance.SilverCoinValue;
        GameEventDispatcher.AddListener(OnPlayerDead.NAME, OnDead);
        GameEventDispatcher.AddListener(OnLevelComplete.NAME, OnLevelCompleted);
        // Only an empty list is filled from the children. Order matters, as Exit waits for the end
        // of the first entry.
        if (Transition.Length == 0)
            Transition = [.. Object.GetComponentsInChildren<GUI3DTransition>(includeInactive: true)];
        tally.Bind(SilverCoins, GoldCoins, TotalCoins);
        tally.Clear(PlayerAccount.Instance!.RetrieveMoney());
    }

    private void OnDead(object? sender, GameEvent e)
    {
        isPlayerDead = true;
        SoundManager.PlaySound((int)SndId.SND_LOSE);
    }

    private void OnLevelCompleted(object? sender, GameEvent e) => SoundManager.PlaySound((int)SndId.SND_WIN);

    protected override void OnEnable()
    {
        if (!adventure)
            return;
        left = false;
        var score = ScoreManager.Instance;
        // Starts from the total before the run because the scoring has already paid; starting from
        // the money now held would count the run twice.
        tally.Restart(score.previousTotal);
        if (TimerManager.Instance is { } timer)
            TimerCount?.SetDynamicText(TimerGUI.Clock(timer.Minutes, timer.Seconds));
        // With 12 gold, 3 treasure and 57 silver at 10 silver a skully, this is 12 + 3 + 5 = 20.
        earnedGoldCoins = score.goldCoins + score.treasureGoldCoins + SilverShare(score);
    }

    /// <summary>The skullies the run's silver is worth; none when silver is worth nothing.</summary>
    private static int SilverShare(ScoreManager score) => score.SilverCoinValue > 0 ? score.silverCoins / score.SilverCoinValue : 0;

    protected override void OnFrame()
    {
        if (!adventure || left)
            return;
        var score = ScoreManager.Instance;
        switch (tally.Step(score.silverCoins, score.goldCoins + score.treasureGoldCoins, TimeBetweenCounts, CounterTimer, Timer))
        {
            case ResultsTally.Outcome.Leave:
                Leave();
                break;
            case ResultsTally.Outcome.Skipped:
                // The silver's skullies join the gold; the treasure's are shown with them and counted once.
                var gold = score.goldCoins + SilverShare(score);
                // Built from the score and lastTotal, not from the ticking figures, so a skip
                // halfway through adds nothing twice. With 12 gold, 3 treasure, 57 silver at 10
                // and 100 held before, gold is 17, 20 is shown and the total is 120. The silver
                // row may be partly converted already, but its remainder is the same: 57 and 37
                // both leave 7.
                tally.ShowFinal(silverCoins, gold, gold + score.treasureGoldCoins, gold + lastTotal + score.treasureGoldCoins);
                break;
        }
    }

    private void Leave()
    {
        // Set before anything else, as the calls below can reach NextScreen at once.
        left = true;
        if (isPlayerDead)
            Exit();
        else
            SendLevelCompleteEvent();
        IsEnabled = false;
    }

    private void Exit()
    {
        var first = Transition.Length > 0 ? Transition[0] : null;
        if (!first.IsLive())
        {
            NextScreen();
            return;
        }

        // Subscribed before the outros start, so an end raised at once is still heard. Every live
        // transition plays, but only the first decides when to move on.
        onEnd ??= OnTransitionEnd;
        first.TransitionEndEvent += onEnd;
        foreach (var t in Transition)
        {
            if (t.IsLive())
                t.StartOutroTransition();
        }
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent _)
    {
        // Removed so that a later end of the same transition does not open the next screen again.
        Transition[0]!.TransitionEndEvent -= onEnd;
        Delay(NextScreenDelay, NextScreen);
    }

    private void NextScreen()
    {
        string next;
        if (isPlayerDead)
        {
            next = LevelScreenNames.TryAgain;
        }
        else
        {
            (next, var sound) = ScoreManager.Instance.MedalGained switch
            {
                ScoreManager.MedalType.Gold => (LevelScreenNames.GoldMedal, SndId.SND_GOLDMEDAL),
                ScoreManager.MedalType.Silver => (LevelScreenNames.SilverMedal, SndId.SND_SILVERMEDAL),
                ScoreManager.MedalType.Bronze => (LevelScreenNames.BronzeMedal, SndId.SND_BRONZEMEDAL),
                _ => (LevelScreenNames.Congratulations, SndId.SND_NONE),
            };
            if (sound != SndId.SND_NONE)
                SoundManager.PlaySound((int)sound);
        }

        GUI3DManager.Instance.Activate(next, true, true);
    }

    /// <summary>The offer of a video that pays the run's skullies once more: on phones and the web only.</summary>
    private void SendLevelCompleteEvent()
    {
        var phoneOrWeb = Runtime.Platform is PlatformKind.Android or PlatformKind.Ios or PlatformKind.Web or PlatformKind.Editor;
        var ads = AdsManager.Instance;
        if (!phoneOrWeb || PlayerAccount.Instance?.CurrentChapterInfo == null || ads == null)
        {
            Exit();
            return;
        }

        // A rewarded video comes first. An interstitial stands in only when rewarded ads are
        // failing: if they are merely not ready yet, the screen leaves without an offer.
        AdUnitType unit;
        if (ads.IsVideoAdReady(AdUnitType.Rewarded))
            unit = AdUnitType.Rewarded;
        else if (ads.IsFailing(AdUnitType.Rewarded) && ads.IsVideoAdReady(AdUnitType.Interstitial))
            unit = AdUnitType.Interstitial;
        else
        {
            Exit();
            return;
        }

        var popups = GUI3DPopupManager.Instance;
        // The chosen unit is captured here, so a yes plays the kind of ad that was found ready.
        popups?.ShowPopup("ShowRewardedVideo", result => OnOfferAnswered(result, unit));
        popups?.CurrentPopup?.PriceText?.SetDynamicText(StringUtil.FormatNumbers(earnedGoldCoins));
    }

    private void OnOfferAnswered(GUI3DPopupManager.PopupResult result, AdUnitType unit)
    {
        if (result != GUI3DPopupManager.PopupResult.Yes)
        {
            Delay(AfterOfferDelay, Exit);
            return;
        }

        GUI3DPopupManager.Instance?.ShowPopup(FrontEnd.FreeSkullies.ProcessingPopup);
        AdsManager.Instance?.ShowVideoAd(unit, AdPlacementType.DuplicateSkullies, OnAdShown);
    }

    private void OnAdShown(ShowResult result)
    {
        // Closes the processing popup whatever the result, before the reward popup or the exit.
        GUI3DPopupManager.Instance?.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Yes);
        if (result != ShowResult.Finished)
        {
            Delay(AfterOfferDelay, Exit);
            return;
        }

        // Whole seconds since startTimeInTicks, the fraction dropped: 90.7 seconds is stored as
        // 90.
        var stamp = (int)((Clock.Now.Ticks - ConfigParams.startTimeInTicks) / TimeSpan.TicksPerSecond);
        KeyValueStore.Default.SetInt("appLaunchAdTimeStamp", stamp);
        KeyValueStore.Default.Flush();
        GUI3DPopupManager.Instance?.ShowPopup("AdReward", earnedGoldCoins.ToString(CultureInfo.InvariantCulture), OnRewardRead);
    }

    private void OnRewardRead(GUI3DPopupManager.PopupResult _)
    {
        SoundManager.PlaySound((int)SndId.SND_PURCHASE);
        PlayerAccount.Instance?.OnEarnings(earnedGoldCoins, EarnSkulliesSource.DoubleSkulliesEndOfRunAd);
        // Changes only the text, not the tally's Total: a total of 120 with 20 earned shows 140.
        tally.ShowTotal(earnedGoldCoins + totalCoins);
        Delay(AfterOfferDelay, Exit);
    }
}
