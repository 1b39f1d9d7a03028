using Wembo.Content.Levels;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>An adventure level's pause menu and run's end, driven by keys and by the popups' and screens' buttons.</summary>
[Collection("Runtime")]
public sealed class PauseAndRunEndTests : LevelScreensField
{
    /// <summary>Ticks for a panel's bounce or pop to settle, so that it takes input.</summary>
    private const int Settle = 90;

    public PauseAndRunEndTests() : base(LevelKind.Adventure, PlayerAccount.GameMode.Adventure) =>
        Listen(OnPlayerRespawningNow.NAME, OnPlayerDead.NAME);

    [Fact]
    public void Escape_pauses_and_resumes_and_the_menu_restarts_the_run_at_full_speed()
    {
        var told = new List<bool>();
        GameEventDispatcher.AddListener(OnPauseEvent.NAME, (_, e) => told.Add(((OnPauseEvent)e).Paused));
        var corner = Screen(ScreenNames.Hud).Transform.FindDeep("Pause")!.Object.GetComponent<GUI3DTransition>()!;
        Tap(Key.Escape);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal([true], told);
        // The HUD's corners slide away at a standstill, then the menu takes their place.
        Assert.True(Until(() => Shown(LevelScreenNames.PauseMenu), 60));
        Assert.False(Shown(ScreenNames.Hud));
        Ticks(Settle);

        Tap(Key.Escape);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(Shown(LevelScreenNames.PauseMenu));
        Assert.True(Shown(ScreenNames.Hud));
        Assert.Equal([true, false], told);
        Ticks(Settle);
        Assert.Equal(GUI3DTransition.States.Show, corner.CurrentState);

        Tap(Key.Escape);
        Ticks(Settle);
        Assert.Equal(0f, Clock.TimeScale);
        Press(LevelScreenNames.PauseMenu, "Restart");
        Assert.True(Until(() => VantorelLoadLevel.Instance?.GetLevel() == VantorelLoadLevel.CharCreatorScene, 150));
        Assert.Equal(1f, Clock.TimeScale);
    }

    private void DieOnLastLife()
    {
        Props.Lives = 0;
        GameEventDispatcher.Dispatch(null, PlayerWasBurnt.Instance);
        Assert.True(Until(() => PopupName == GameManager.ResurrectOfferPopup, 60));
        Ticks(Settle);
    }

    private bool Answer(string popup, string button)
    {
        if (!Until(() => PopupName == popup, 240))
            return false;
        Ticks(Settle);
        Press("Popup", button);
        return true;
    }

    [Fact]
    public void The_last_life_is_bought_back_through_the_offer_and_the_purchase()
    {
        Account.SetMoney(1000);
        var price = Store.Instance.GetItem((int)ShopItemId.Resurrect)!.Price;
        DieOnLastLife();
        Assert.Equal("Uses left: None", Popups.CurrentPopup!.GetComponent<ConsumingItemResurrectPopup>()!.consLeftCount!.Text);
        Assert.True(Answer(GameManager.ResurrectOfferPopup, "Yes"));
        Assert.True(Until(() => PopupName == GameManager.BuyResurrectsPopup, 240));
        var balance = Popups.CurrentPopup!.Transform.FindDeep("YourSkullies")!.Object.GetComponent<Wembo.Game.Gui.Text.GUI3DText>()!;
        Assert.Equal(StringUtil.FormatNumbers(1000), balance.Text);
        Assert.True(Answer(GameManager.BuyResurrectsPopup, "GetItNow"));
        Assert.True(Answer(GameManager.ResurrectOfferPopup, "Yes"));
        Assert.True(Until(() => Heard(OnPlayerRespawningNow.NAME) == 1, 240));
        Assert.False(GameManager.wemboIsDead);
        Assert.Equal(1000 - price, Account.RetrieveMoney());
        Assert.Equal(0, Store.Instance.GetItem((int)ShopItemId.Resurrect)!.Count);
    }

    [Fact]
    public void The_last_life_comes_back_free_after_a_watched_video()
    {
        DieOnLastLife();
        Assert.True(Answer(GameManager.ResurrectOfferPopup, "Yes"));
        Assert.True(Until(() => PopupName == GameManager.BuyResurrectsPopup, 240));
        // What the video button on the purchase does: it claims the video, closes the purchase, and once the
        // video has played opens the thanks.
        Props.freeResurectByVideo = ResurrectStatus.ACTIVATED;
        Popups.CloseCurrentPopup(Wembo.Game.Gui.GUI3DPopupManager.PopupResult.Cancel);
        Assert.True(Until(() => Popups.CurrentPopup == null, 240));
        GameManager.openResurrectPostVideoPopup();
        Assert.True(Answer(GameManager.ResurrectPostVideoPopup, "Ok"));
        Assert.True(Until(() => Heard(OnPlayerRespawningNow.NAME) == 1, 240));
        Assert.Equal(ResurrectStatus.READY, Props.freeResurectByVideo);
        Assert.Equal(0, Heard(OnPlayerDead.NAME));
    }

    [Fact]
    public void A_refused_offer_ends_the_run_on_the_tally_and_then_the_try_again_screen()
    {
        var ran = TimerManager.Instance!.Timer;
        Assert.True(ran > 1f, $"the run clock stood at {ran} s before the death");
        DieOnLastLife();
        // The run clock counts running only: a minute on the offer adds nothing to the level's time.
        Ticks(3600);
        Assert.True(Answer(GameManager.ResurrectOfferPopup, "No"));
        Assert.True(Until(() => Heard(OnPlayerDead.NAME) == 1, 200));
        Assert.True(Until(() => Shown(LevelScreenNames.Results), 120));
        Assert.InRange(TimerManager.Instance!.Timer, ran, ran + (1.5f / 60f));
        Assert.Equal(0, Heard(OnPlayerRespawningNow.NAME));
        Assert.True(Until(() => Shown(LevelScreenNames.TryAgain), 900));
        Assert.False(Shown(LevelScreenNames.Results));
    }

    [Fact]
    public void The_chapter_button_of_a_lost_run_leads_once_its_panel_has_left_to_the_choice_of_where_to_run_next()
    {
        Wembo.Game.Gui.GUI3DManager.Instance.Activate(LevelScreenNames.TryAgain, true, true);
        Ticks(Settle);
        Press(LevelScreenNames.TryAgain, "Chapters");
        // The panel leaves first; the choice comes up at its end, and leads on to the menu's chapters.
        Assert.False(Shown("SelectNextLocation"));
        Assert.True(Until(() => Shown("SelectNextLocation"), 120));
        Assert.False(Shown(LevelScreenNames.TryAgain));
        Assert.NotNull(Screen("SelectNextLocation").Transform.FindDeep("Choose")!.Object.GetComponent<SelectLocationButton>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tally_changes_silver_into_skullies_and_ticks_them_into_the_total(bool skip)
    {
        var score = ScoreManager.Instance;
        score.silverCoins = 25;
        score.goldCoins = 3;
        score.treasureGoldCoins = 0;
        score.previousTotal = 100;
        Wembo.Game.Gui.GUI3DManager.Instance.Activate(LevelScreenNames.Results, true, true);
        var tally = Screen(LevelScreenNames.Results).GetComponent<ResultsGUI>()!;
        Ticks(2);
        // A jump shows the final figures at once; otherwise the 25 silver tick down a skully's worth at a time,
        // what is left short of a skully staying on its row, and the gold and the silver's skullies tick onto the
        // 100 held before the run.
        var earned = 3 + 25 / score.SilverCoinValue;
        if (skip)
            Tap(Key.Space);
        Assert.True(Until(() => tally.state == ResultsGUI.State.Wait4, skip ? 0 : 900));
        Assert.Equal((25 % score.SilverCoinValue).ToString(System.Globalization.CultureInfo.InvariantCulture), tally.SilverCoins!.Text);
        Assert.Equal(StringUtil.FormatNumbers(100 + earned), tally.TotalCoins!.Text);
        Assert.Equal(earned, tally.earnedGoldCoins);
        if (skip)
            Tap(Key.Space);
        // A level without coins gives no medal: plain congratulations.
        Assert.True(Until(() => Shown(LevelScreenNames.Congratulations), 300));
    }
}
