/*
 * Plays whole scenarios on LevelRun's short castle track and checks what the game pays, saves,
 * shows and announces. Most scenarios run the hero to a distance, kill him, and answer the
 * resurrection offer either by calling GameManager's popup callbacks or by closing the real
 * popups. Results are then read from the save through PrefsWrapper, from the account and the
 * store, and from the count of events heard. What must be true before the level loads goes into
 * the account callback, which LevelRun invokes in its boot scene.
 */
using Wembo.Content.Levels;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.Levels;

/// <summary>
/// The tests drive static state such as Runtime, GameManager and PrefsWrapper. Test classes that
/// share an xUnit collection do not run in parallel with each other, which keeps two runs from
/// mixing.
/// </summary>
[Collection("Runtime")]
public sealed class LevelScenarioTests
{
    private const int Resurrect = (int)ShopItemId.Resurrect;

    /// <summary>
    /// No input is fed: the hero runs by himself to the end, taking the coins, chest, idol and box
    /// on his line. The results are checked first in the live run and then again after the save has
    /// been read back.
    /// </summary>
    [Fact]
    public void A_won_level_pays_its_coins_and_chest_keeps_its_medal_time_and_idol_and_opens_the_next()
    {
        using var run = new LevelRun();
        run.Until(OnLevelComplete.NAME);
        run.Ticks(10);

        var score = ScoreManager.Current!;
        var gift = GiftManager.Instance!.CollectedGift;
        Assert.NotNull(gift);
        Assert.Equal(gift.Id, PrefsWrapper.GetGift());
        Assert.Equal(1, run.Heard(TreasurePickup.NAME));
        Assert.Equal(1, run.Heard(GiftPickup.NAME));
        Assert.Equal(1f, score.CollectedPercentage);
        // The wallet's growth must match the run's own sum: with 200 before the run and 260 after
        // it, RunMoney has to be 60.
        Assert.Equal(score.RunMoney(), PrefsWrapper.GetMoney() - score.PrevTotalMoney);
        Assert.True(score.RunMoney() >= 10, "the chest's ten and the coins were paid");
        Assert.Equal(PlayerAccount.GoldMedal, run.Account.GetMedal("Castle", 1));
        Assert.Equal(PlayerAccount.NoneMedal, run.Account.GetMedal("Castle", 2));
        Assert.True(run.Account.GetTimeFromLevel("Castle", 1) > 0);
        Assert.Equal(0, run.Account.GetTimeFromLevel("Castle", 2));
        Assert.Equal(2, run.Account.CurrentLevelNum);
        Assert.True(PrefsWrapper.IsLevelUnlocked("Castle", 2));
        // Idol and chest are kept under id 0, the level id that LevelRun gives its track.
        Assert.True(PrefsWrapper.IsGrimmyIdolTaken(0));
        Assert.False(PrefsWrapper.IsTreasureActive(0, "Castle", 1), "the chest is kept as taken for level 1");
        Assert.True(PrefsWrapper.GetTotalMeters() > 100);
        Assert.True(GUI3DManager.Instance.IsActive(LevelScreenNames.Gift), "the gift is announced before the results");
        Assert.Empty(run.LoggedErrors);

        // Its button brings the results up and sends the gift away, rather than leaving it on top of them.
        var box = GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.Gift)!.Object.GetComponentInChildren<GiftPopup>()!;
        var onward = box.Object.Transform.Find("Continue")!.Object.GetComponent<Wembo.Game.Gui.Controls.GUI3DButton>()!;
        onward.OnRelease();
        run.Ticks(2);
        Assert.True(GUI3DManager.Instance.IsActive(LevelScreenNames.Results));
        Assert.True(box.Object.GetComponent<Wembo.Game.Gui.Transitions.GUI3DTransition>()!.CurrentState
            is Wembo.Game.Gui.Transitions.GUI3DTransition.States.Outro or Wembo.Game.Gui.Transitions.GUI3DTransition.States.Hide);

        // Taken before the restart, because Restart flushes the store to disk and opens a new one
        // from the file. The comparisons after it therefore show that the values were written, not
        // just held in memory.
        var money = PrefsWrapper.GetMoney();
        var time = run.Account.GetTimeFromLevel("Castle", 1);
        run.Restart();
        Assert.Equal(PlayerAccount.GoldMedal, PrefsWrapper.GetMedal("Castle", 1));
        Assert.Equal(time, PrefsWrapper.GetTimeFromLevel("Castle", 1));
        Assert.Equal(money, PrefsWrapper.GetMoney());
        Assert.Equal(2, PrefsWrapper.GetCurrentLevel("Adventure"));

        // Out of the level, no idol counts as this level's.
        Assert.True(run.Account.IsGrimmyIdolTakenForCurrentLevel());
        // An empty scene takes the level's place, and the ticks after the load let the change
        // happen. With no level up the current id is -1, so the idol taken a moment ago must stop
        // counting.
        SceneManager.Register("Away", static () => _ = new SceneObject("Nothing"));
        SceneManager.Load("Away");
        run.Ticks(2);
        Assert.Equal(-1, PlayerAccount.CurrentLevelId);
        Assert.False(run.Account.IsGrimmyIdolTakenForCurrentLevel());
    }

    [Fact]
    public void The_hud_portrait_is_the_head_of_the_avatar_who_runs_with_what_he_wears_on_it()
    {
        using var run = new LevelRun(account: a =>
        {
            // Bought in an earlier visit to the store, and worn.
            var jumper = Store.Instance.GetItem((int)ShopItemId.Jumper_Wembo)!;
            jumper.Purchased = true;
            a.SelectAvatar(jumper);
        });

        var hero = CharHelper.GetPlayer()!;
        // Gathers the meshes of the hero's pieces that hang on his head or hat bone, which are the
        // ones a portrait of the head should show.
        var worn = new List<Mesh>();
        foreach (var piece in hero.GetComponent<CharSkin>()!.normal)
        {
            if (piece.Transform.Parent?.Object.Name is "head" or "bobbleHat")
                worn.Add(piece.GetComponent<MeshHolder>()!.Mesh!);
        }

        var portrait = SceneObject.FindObjectOfType<CharHead>(includeInactive: true)!;
        var shown = portrait.Object.GetComponentsInChildren<MeshHolder>(includeInactive: true).ConvertAll(h => h.Mesh!);
        // The count of two keeps a pair of empty lists from passing as equal. The list comparison
        // that follows also demands the same order.
        Assert.Equal(2, worn.Count);
        Assert.Equal(worn, shown);
    }

    [Fact]
    public void The_extra_life_won_in_the_last_level_is_the_heros_from_the_start_and_is_spent()
    {
        var lives = 0;
        // The lives are read inside the callback, with the gift already activated but the level
        // not yet loaded. If the account gives 1 there, the hero must start with 2.
        using var run = new LevelRun(account: a =>
        {
            a.PickUpGift(GiftManager.ExtraLifeGift);
            a.ActivateExtraLife();
            lives = a.Lives();
        });

        Assert.Equal(VantorelLoadLevel.CharCreatorScene, GiftManager.Instance!.Object.Scene!.Name);
        Assert.Equal(GiftManager.ExtraLifeGift, GiftManager.Instance.CurrentActiveGift?.Id);
        Assert.Equal(lives + 1, run.Props.Lives);
        // The saved gift is already cleared while CurrentActiveGift still names it: the life
        // serves this run and is not left for the next.
        Assert.False(PrefsWrapper.IsGiftActive());
    }

    [Fact]
    public void A_death_with_a_life_left_comes_back_at_the_checkpoint_and_the_run_goes_on()
    {
        using var run = new LevelRun();
        // One life left makes the death spend it, from 1 to 0, and lead to a respawn instead of
        // the resurrection offer.
        run.Props.Lives = 1;
        // Fifteen units past the gate, at z 45, so that coming back to the checkpoint is a clear
        // move backwards.
        run.RunTo(LevelRun.CheckpointZ + 15f);
        run.Kill();
        Assert.True(GameManager.wemboIsDead);
        run.Until(OnPlayerRespawningNow.NAME, 3f);

        Assert.Equal(0, run.Props.Lives);
        Assert.False(GameManager.wemboIsDead);
        // The range alone would also accept a hero put back at the start with LastPosition still
        // at zero, so the next assert asks for a checkpoint further on.
        Assert.InRange(run.Hero.Position.Z, CheckPointManager.LastPosition.Z - 0.5f, CheckPointManager.LastPosition.Z + 0.5f);
        Assert.True(CheckPointManager.LastPosition.Z > 0f, "the gate was taken");
        Assert.Equal(0, run.Heard(OnPlayerDead.NAME));
        run.Until(OnLevelComplete.NAME);
    }

    [Fact]
    public void A_blob_lies_flat_on_the_floor_under_each_hand()
    {
        using var run = new LevelRun();
        run.RunTo(LevelRun.CheckpointZ);
        foreach (var hand in (string[])["leftHand", "rightHand"])
        {
            var bone = CharHelper.GetTransformByName(run.Hero.Object, hand)!;
            var blob = run.Hero.Object.GetComponentsInChildren<BlobShadow>().Find(b => b.FollowBone == hand)!;
            Assert.Equal(bone.Position.X, blob.Transform.Position.X, 0.05f);
            Assert.Equal(bone.Position.Z, blob.Transform.Position.Z, 0.05f);
            Assert.InRange(blob.Transform.Position.Y - run.Machine.FloorYPos, 0f, 0.1f);
            // A quaternion and its negative describe the same rotation, so a dot product close to
            // 1 or close to -1 both mean that the blob lies as expected.
            Assert.True(Quaternion.Dot(Rotation.Euler(0f, 180f, 0f), blob.Transform.Rotation) is > 0.999f or < -0.999f);
        }
    }

    [Fact]
    public void The_jetpack_picked_up_slides_its_dial_in_from_the_corner()
    {
        using var run = new LevelRun();
        run.RunTo(LevelRun.CheckpointZ);
        var dial = SceneObject.Find(CharStateMachine.JetpackMeterName)!.GetComponent<Wembo.Game.Gui.Transitions.GUI3DTransition>()!;
        Assert.Equal(Wembo.Game.Gui.Transitions.GUI3DTransition.States.Hide, dial.CurrentState);
        JetpackMount.Ensure(run.Machine);
        run.Machine.ShowJetpack(true);
        run.Machine.ShowJetpack();
        // Ninety ticks are a second and a half, within which the dial has to get from Hide all the
        // way to Show.
        run.Ticks(90);
        Assert.Equal(Wembo.Game.Gui.Transitions.GUI3DTransition.States.Show, dial.CurrentState);
    }

    [Fact]
    public void A_jetpack_that_overheats_and_blows_him_up_comes_back_cold_with_its_flames_out()
    {
        using var run = new LevelRun();
        // With a life in hand the explosion ends in a respawn, which is the moment whose clean-up
        // is checked below.
        run.Props.Lives = 1;
        run.RunTo(LevelRun.CheckpointZ + 15f);
        var jetpack = JetpackMount.Ensure(run.Machine)!;
        run.Props.HasJetpack = true;
        run.Machine.ShowJetpack(true);
        var flames = jetpack.GetComponent<Jetpack>()!;
        flames.EnableNormal();
        var dial = JetpackMeter.Instance!;
        // Held on the thrust until the dial passes the alarm and blows him up in the air.
        dial.StartUse();
        // Nothing ends the use begun above, so the thrust counts as held for the full two seconds.
        run.Ticks(60 * 2);
        Assert.Equal(ActionCode.EXPLODE_ON_AIR, run.Machine.GetCurrentState());
        Assert.True(run.Props.JetpackOverheating);

        run.Until(OnPlayerRespawningNow.NAME, 3f);
        // The respawn must undo each trace of the overheating: the dial's angle and state, the
        // flag on the hero's props and the flames. Otherwise the next jetpack would start hot.
        Assert.Equal(0f, dial.angle);
        Assert.Equal(JetpackMeter.States.IDLE, dial.state);
        Assert.False(run.Props.JetpackOverheating);
        Assert.All(flames.psNormal, p => Assert.False(p.Object.ActiveSelf));
        // The pieces he flew apart into are gathered up for the next death.
        Assert.All(ExplosionManager.Instance!.bodyPartsInstances, part => Assert.False(part!.ActiveSelf));
    }

    [Fact]
    public void On_the_last_life_a_bought_resurrection_spends_one_item_and_puts_him_back()
    {
        using var run = new LevelRun(account: a => a.SetMoney(5000));
        run.RunTo(LevelRun.CheckpointZ + 15f);
        run.Kill();
        Assert.True(GameManager.resurrectDialog);
        var money = PrefsWrapper.GetMoney();

        // The callbacks are called directly, as if the popups had closed. With no item in stock
        // the first Yes leads to the purchase, the buy raises the count from 0 to 1, and the
        // second Yes spends that item and brings him back.
        GameManager.onResurrectPopupClose(GUI3DPopupManager.PopupResult.Yes);
        GameManager.onResurrectBuy(GUI3DPopupManager.PopupResult.Yes);
        Assert.Equal(1, Store.Instance.GetItem(Resurrect)!.Count);
        GameManager.onResurrectPopupClose(GUI3DPopupManager.PopupResult.Yes);

        Assert.Equal(0, Store.Instance.GetItem(Resurrect)!.Count);
        Assert.True(PrefsWrapper.GetMoney() < money);
        Assert.False(GameManager.wemboIsDead);
        Assert.Equal(1, run.Heard(OnPlayerRespawningNow.NAME));
        run.Until(OnLevelComplete.NAME);
        Assert.Equal(0, run.Heard(OnPlayerDead.NAME));
    }

    [Fact]
    public void On_the_last_life_a_watched_ad_resurrects_for_free_and_spends_nothing()
    {
        // Two items are in stock so that the test can tell a free resurrection from one that
        // quietly uses an item: the count must still be 2 at the end.
        using var run = new LevelRun(account: _ => Store.Instance.AddItem(Resurrect, 2));
        run.RunTo(LevelRun.CheckpointZ + 15f);
        run.Kill();
        // Set by hand in place of showing an ad. The resurrection has to use the state up and
        // return it to READY.
        run.Props.freeResurectByVideo = ResurrectStatus.ACTIVATED;
        GameManager.resurrectByVideoContinue(GUI3DPopupManager.PopupResult.Cancel);

        Assert.Equal(2, Store.Instance.GetItem(Resurrect)!.Count);
        Assert.Equal(ResurrectStatus.READY, run.Props.freeResurectByVideo);
        Assert.False(GameManager.wemboIsDead);
        Assert.Equal(1, run.Heard(OnPlayerRespawningNow.NAME));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_the_last_life_the_ad_button_of_the_purchase_resurrects_after_a_watched_ad_and_ends_the_run_after_a_skipped_one(bool watched)
    {
        // The ads object is built in the boot scene, so it must be kept across scene loads to be
        // there when the level's popup asks for it.
        using var run = new LevelRun(account: _ => SceneObject.DontDestroyOnLoad(Wembo.Content.Shop.HouseAds.Build().Object));
        var popups = GUI3DPopupManager.Instance!;
        run.RunTo(LevelRun.CheckpointZ + 15f);
        run.Kill();
        run.Ticks(2);
        Assert.Equal(GameManager.ResurrectOfferPopup, popups.CurrentPopupName());
        popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Yes);
        WaitFor(run, GameManager.BuyResurrectsPopup);
        var watch = popups.CurrentPopup!.Object.GetComponentInChildren<ResurrectByVideoButton>()!;

        // Clicked twice with no tick between, as in a hasty double tap; the state must still be
        // ACTIVATED and the ad showing.
        watch.OnClick(new Wembo.Game.Gui.Events.GUI3DOnClickEvent());
        watch.OnClick(new Wembo.Game.Gui.Events.GUI3DOnClickEvent());
        WaitFor(run, Wembo.Game.FrontEnd.FreeSkullies.ProcessingPopup);
        Assert.Equal(ResurrectStatus.ACTIVATED, run.Props.freeResurectByVideo);
        var ads = Wembo.Game.Online.AdsManager.Instance!.Object.GetComponent<Wembo.Game.Online.NetworkAdsPlatform>()!;
        Assert.True(ads.IsShowing);
        // An ad closed before its time counts as skipped: the run ends with the hero dead and no
        // respawn is heard.
        if (!watched)
        {
            ads.Close();
            run.Until(OnPlayerDead.NAME, 2f);
            Assert.Equal(0, run.Heard(OnPlayerRespawningNow.NAME));
            return;
        }

        // Turns the ad's length into ticks at sixty a second, so a length of 5 seconds would be
        // 300 ticks. The respawn comes only after the popup that follows the ad is closed with
        // Yes.
        run.Ticks((int)(Wembo.Game.Online.NetworkAdsPlatform.ShowSeconds * 60));
        WaitFor(run, GameManager.ResurrectPostVideoPopup);
        popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Yes);
        run.Until(OnPlayerRespawningNow.NAME, 2f);
        Assert.False(GameManager.wemboIsDead);
        Assert.Equal(0, Store.Instance.GetItem(Resurrect)!.Count);
        Assert.Equal(ResurrectStatus.READY, run.Props.freeResurectByVideo);
        run.Until(OnLevelComplete.NAME);
        Assert.Equal(0, run.Heard(OnPlayerDead.NAME));
    }

    /// <summary>Ticks until <paramref name="popup"/> is the popup showing, for at most two seconds.</summary>
    private static void WaitFor(LevelRun run, string popup)
    {
        var popups = GUI3DPopupManager.Instance!;
        for (var i = 0; i < 120 && popups.CurrentPopupName() != popup; i++)
            run.Ticks(1);
        // Stands after the loop so that running out of ticks fails the test and names the popup
        // that was up instead.
        Assert.Equal(popup, popups.CurrentPopupName());
    }

    [Fact]
    public void On_the_last_life_a_refused_resurrection_ends_the_run_and_records_no_medal_time_or_unlock()
    {
        using var run = new LevelRun();
        run.RunTo(LevelRun.CheckpointZ + 15f);
        run.Kill();
        GameManager.onResurrectPopupClose(GUI3DPopupManager.PopupResult.No);
        run.Until(OnPlayerDead.NAME, 2f);
        run.Ticks(120);

        Assert.True(ScoreManager.Current!.IsSaved);
        Assert.True(PrefsWrapper.GetMoney() > 0, "the coins taken before the death are paid");
        // A lost run is paid for its coins, but what belongs to a win stays untouched: no time, no
        // step to level 2 and no unlock.
        Assert.Equal(0, run.Account.GetTimeFromLevel("Castle", 1));
        Assert.Equal(1, run.Account.CurrentLevelNum);
        Assert.False(run.Account.IsLevelUnlocked(2));
        Assert.Equal(0, run.Heard(OnPlayerRespawningNow.NAME));
        Assert.True(GUI3DManager.Instance.IsActive(LevelScreenNames.Results));
        Assert.Empty(run.LoggedErrors);
    }

    [Fact]
    public void The_run_that_was_paid_adds_its_metres_to_the_lifetime_total_once()
    {
        using var run = new LevelRun();
        run.RunTo(LevelRun.CheckpointZ + 15f);
        run.Kill();
        GameManager.onResurrectPopupClose(GUI3DPopupManager.PopupResult.No);
        run.Until(OnPlayerDead.NAME, 2f);
        // As if the lifetime total had stood just short of the first award before this run's metres joined it.
        PrefsWrapper.AddToTotalMeters(9999 - PrefsWrapper.GetTotalMeters());
        // The line above tops the saved total up to exactly 9999, adding 9949 if it stood at 50.
        // Were this run's metres counted again during these ticks, the total would go over the
        // award's mark and the achievement would appear.
        run.Ticks(30);
        Assert.False(PrefsWrapper.HasAchievement("distancerunner"));
    }

    [Fact]
    public void The_twentieth_idol_announces_the_iron_hero_at_the_level_end()
    {
        using var run = new LevelRun(account: _ =>
        {
            // Ids 1 to 19 make nineteen idols. Id 0 is left out because it belongs to the idol on
            // the track, which the hero picks up as the twentieth.
            for (var id = 1; id < 20; id++)
                PrefsWrapper.PickupGrimmyIdol(id);
        });
        run.RunTo(LevelRun.CheckpointZ + 60f);
        Assert.Equal(20, PrefsWrapper.GetGrimmyIdolPickedCount());
        Assert.True(GrimmyIdol.shouldShowUnlock);
    }

    [Fact]
    public void The_idol_key_is_the_designers_alone()
    {
        using var run = new LevelRun();
        // The platform is static and would carry over into later tests, so it is remembered here
        // and put back in the finally block.
        var platform = Runtime.Platform;
        try
        {
            // The hero has barely started, so the idol on the track is still ahead of him and only
            // the key could take it. The second tap, as the editor, shows that the key does work
            // and that the first was refused because of the platform.
            Tap(Key.G, run);
            Assert.False(PrefsWrapper.IsGrimmyIdolTaken(0));
            Runtime.Platform = PlatformKind.Editor;
            Tap(Key.G, run);
            Assert.True(PrefsWrapper.IsGrimmyIdolTaken(0));
        }
        finally
        {
            Runtime.Platform = platform;
        }
    }

    /// <summary>
    /// Gives the key one tick down and one tick up, so that a following tap is seen as a new press.
    /// </summary>
    private static void Tap(Key key, LevelRun run)
    {
        Keyboard.Feed(key, true);
        run.Ticks(1);
        Keyboard.Feed(key, false);
        run.Ticks(1);
    }

    [Fact]
    public void A_panic_power_turns_the_reapers_first_swing_into_a_sprint()
    {
        using var run = new LevelRun(account: _ => Store.Instance.AddItem((int)ShopItemId.Panic_Power, 1), reaper: true);
        var reaper = SceneObject.FindObjectOfType<Reaper>(true)!;
        reaper.Speed = 40f;
        // Stops on the tick the power is spent, because the sprint has to be checked while it
        // still lasts. If ten seconds pass without that, the count assert below fails.
        for (var i = 0; i < 600 && Store.Instance.GetItem((int)ShopItemId.Panic_Power)!.Count > 0; i++)
            run.Ticks(1);

        Assert.Equal(0, Store.Instance.GetItem((int)ShopItemId.Panic_Power)!.Count);
        Assert.Equal(ActionCode.SUPER_SPRINT, run.Machine.GetCurrentState());
        Assert.False(GameManager.wemboIsDead);
    }

    [Fact]
    public void The_reaper_catches_a_hero_who_does_not_sprint_and_the_death_is_the_games()
    {
        using var run = new LevelRun(reaper: true);
        // A reaper twice as quick, so that he catches up within this short track.
        var reaper = SceneObject.FindObjectOfType<Reaper>(true)!;
        reaper.Speed = 40f;
        run.Until(PlayerWasCrushed.NAME, 12f);

        Assert.True(GameManager.wemboIsDead);
        Assert.True(GameManager.resurrectDialog, "the last life's death opens the offer");
        run.Ticks(30);
        // Half a second after the catch he may be in either state, and the test leaves open which.
        Assert.Contains(reaper.State, (Reaper.States[])[Reaper.States.FaceCamera, Reaper.States.GoAway]);
    }

    [Fact]
    public void A_survival_resurrection_with_an_item_goes_on_in_place()
    {
        using var run = new LevelRun(LevelKind.Survival, _ => Store.Instance.AddItem(Resurrect, 1));
        run.RunTo(80f);
        run.Kill();
        GameManager.onResurrectPopupClose(GUI3DPopupManager.PopupResult.Yes);

        Assert.Equal(0, Store.Instance.GetItem(Resurrect)!.Count);
        // Survival announces its own resurrection event in place of the checkpoint respawn.
        // LevelRun lays no checkpoint for this kind, and the distance of at least 80 shows that
        // the hero was not sent back.
        Assert.Equal(1, run.Heard(OnEndLessResurrect.NAME));
        Assert.Equal(0, run.Heard(OnPlayerRespawningNow.NAME));
        Assert.False(GameManager.wemboIsDead);
        Assert.True(DistanceManager.Instance!.Distance >= 80, "the run's distance stands");
    }

    [Fact]
    public void A_listed_challenge_lost_on_its_last_life_ends_at_once()
    {
        using var run = new LevelRun(LevelKind.Challenge);
        run.RunTo(20f);
        run.Kill();
        // Asserted with no tick after the kill, so the death has to be announced within the state
        // change itself and not after an offer.
        Assert.Equal(1, run.Heard(OnPlayerDead.NAME));
        Assert.False(GameManager.resurrectDialog);
    }

    [Fact]
    public void A_survival_run_ends_pays_its_distance_and_starts_again_in_place()
    {
        using var run = new LevelRun(LevelKind.Survival);
        run.RunTo(120f);
        run.Kill();
        GameManager.onResurrectPopupClose(GUI3DPopupManager.PopupResult.No);
        run.Until(OnPlayerDead.NAME, 2f);
        // Read before the reset below, which sets the distance back to zero.
        var metres = DistanceManager.Instance!.Distance;
        Assert.True(metres >= 100);
        Assert.Equal(metres, run.Account.GetMetersFromCurrentLevel());
        var paid = PrefsWrapper.GetMoney();

        // Starts the next run without loading the scene again, so distance, coins and the hero's
        // position must all be reset by this call.
        GameManager.ResetGameForEndless(true);
        Assert.Equal(1, run.Heard(OnEndLessReset.NAME));
        Assert.False(GameManager.wemboIsDead);
        Assert.Equal(0, DistanceManager.Instance!.Distance);
        Assert.Equal(0, ScoreManager.Current!.goldCoins + ScoreManager.Current.silverCoins);
        Assert.InRange(run.Hero.Position.Z, -1f, 1f);

        run.RunTo(40f);
        run.Kill();
        GameManager.onResurrectPopupClose(GUI3DPopupManager.PopupResult.No);
        run.Until(OnPlayerDead.NAME, 2f);
        // Only the second run's money may be added: with 30 paid before and 12 earned now the
        // wallet must hold 42. Coins left over from the first run would break the sum.
        Assert.Equal(paid + ScoreManager.Current.RunMoney(), PrefsWrapper.GetMoney());
        Assert.True(GUI3DManager.Instance.IsActive(LevelScreenNames.SurvivalResults));
        Assert.Empty(run.LoggedErrors);
    }
}
