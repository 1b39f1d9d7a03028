/*
 * Drives one game run through an adventure level, a survival level and the tutorial, in that
 * order, picturing each screen and popup on the way. Run holds the sequence; Popup and ShowScreen
 * put one item up, let ticks pass and judge whether it is there, while Step, StepUntil and Tap are
 * the means by which time and key presses reach the game. Results are gathered with &=, which
 * evaluates its right side even when ok is already false, so one failure does not stop the later
 * items from being shown. Each level must have booted before its screens are asked for, because
 * they are looked up by name in the live GUI manager.
 */
using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Playtest.Scenes.Screens;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Boots an adventure level, a survival level and the tutorial through the CharCreator scene and shows every in-level screen
/// and popup in turn: the intro's two titles, the HUD, the pause menu opened and closed with Escape, the tallies,
/// medals and try-again screens, and each popup with the texts the game gives it. It reports what it showed and
/// fails on a screen or popup it could not find, or on a pause that did not stop or resume the game.
/// </summary>
public sealed class ScreensVerb : Verb
{
    /// <summary>
    /// A little over a second at 60 ticks a second. It is a fixed wait in most places, but the
    /// limit of the wait for the pause menu.
    /// </summary>
    private const int SettleTicks = 70;
    /// <summary>
    /// An upper limit for StepUntil, not a fixed wait: 15 seconds at 60 ticks a second, given anew
    /// to each condition that waits on it.
    /// </summary>
    private const int BootTicks = 900;

    /// <summary>
    /// Shown in this order once the popups are done. Each name has to match a screen the GUI
    /// manager knows in the adventure level, or ShowScreen fails the run.
    /// </summary>
    private static readonly string[] AdventureScreens =
        [LevelScreenNames.Results, LevelScreenNames.TryAgain, LevelScreenNames.GoldMedal, LevelScreenNames.SilverMedal, LevelScreenNames.BronzeMedal, LevelScreenNames.Congratulations, LevelScreenNames.Gift, "IronWemboUnlocked", "SelectNextLocation"];

    private static readonly string[] SurvivalScreens = [LevelScreenNames.SurvivalResults, LevelScreenNames.SurvivalTryAgain];

    public override string Name => "screens";

    public override string Usage => "screens [--shots DIR] [--interactive]   every in-level screen and popup, in an adventure, a survival run and the tutorial";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        ScreensLevelScene.Register();
        using var run = GameRun.Open(options, ScreensLevelScene.Boot, dataDir);
        // Playing by hand returns success before any check is made or any value is reported.
        if (options.Interactive)
        {
            run.PlayByHand();
            return true;
        }

        var shots = new JsonArray();
        var shown = new JsonArray();
        var ok = true;
        // The name is noted before the picture is attempted, so "shown" also lists items for which
        // no picture was written, and even items that failed to come up; "shots" holds just the
        // paths that were returned.
        void Shot(string name)
        {
            shown.Add(name);
            if (run.Shot(name) is { } path)
                shots.Add(path);
        }

        // The intro: both titles, then the run.
        var sawTitles = StepUntil(run, () => Cinematic()?.state == CinematicManager.State.SHOW_WEMBO_TITLE, BootTicks);
        Step(run, 20);
        Shot("cinematic-1-wembo");
        // This wait runs even if the first title timed out, with 900 ticks of its own, and
        // sawTitles stays false if either title was missed.
        sawTitles &= StepUntil(run, () => Cinematic()?.state == CinematicManager.State.SHOW_GRIMMY_TITLE, BootTicks);
        Step(run, 20);
        Shot("cinematic-2-grimmy");
        report.Set("cinematicTitles", sawTitles);
        ok &= sawTitles;
        // A HUD that does not exist yet gives null, which is not equal to true, so the wait goes
        // on until it is both found and visible.
        ok &= StepUntil(run, () => GUI3DManager.Instance.GetGUI3DByName(ScreenNames.Hud)?.Visible == true, BootTicks);
        Step(run, SettleTicks);
        Shot("hud-adventure");

        // Escape pauses and resumes.
        Tap(run, Key.Escape);
        // The HUD's corners slide away first; the menu comes up once the pause panel has gone.
        StepUntil(run, () => GUI3DManager.Instance.IsActive(LevelScreenNames.PauseMenu), SettleTicks);
        // The wait above may run out without failing anything; the check below, made after these
        // further ticks, decides.
        Step(run, SettleTicks);
        // Both halves are needed: a menu over a running game fails, and so does a stopped game
        // without its menu.
        var paused = Clock.TimeScale == 0f && GUI3DManager.Instance.IsActive(LevelScreenNames.PauseMenu);
        Shot("pause-adventure");
        Tap(run, Key.Escape);
        // With the four ticks inside Tap, the game has 14 ticks from the key going down to restore
        // the time scale and drop the menu.
        Step(run, 10);
        var resumed = Clock.TimeScale == 1f && !GUI3DManager.Instance.IsActive(LevelScreenNames.PauseMenu);
        report.Set("escapePauses", paused);
        report.Set("escapeResumes", resumed);
        ok &= paused && resumed;

        // The HUD's passing panels: a chest's worth and the reaper's warning.
        GameEventDispatcher.Dispatch(null, new TreasurePickup { GoldCount = 10 });
        GameEventDispatcher.Dispatch(null, new ReaperIsCloseToPlayer());
        Step(run, 50);
        Shot("hud-chest-and-reaper");
        // The picture is taken 50 ticks after the events; these 200 give the panels time to pass
        // before the popups start. Nothing here affects the result.
        Step(run, 200);

        // These are the same three items that Popups later hands to ConsumingItemPopup.Spend, so
        // they are added before it is called.
        Store.Instance.AddItem((int)ShopItemId.Shield, 3);
        Store.Instance.AddItem((int)ShopItemId.Safety_Spring, 2);
        Store.Instance.AddItem((int)ShopItemId.Afterburner, 1);
        ok &= Popups(run, Shot);
        foreach (var screen in AdventureScreens)
            ok &= ShowScreen(run, screen, Shot);

        // BootNextLevel takes no arguments, so the mode and level are set first.
        ScreensLevelScene.NextMode = PlayerAccount.GameMode.Survival;
        ScreensLevelScene.NextLevel = ScreensLevelScene.Survival;
        ScreensLevelScene.BootNextLevel();
        // The HUD goes by the same name as in the adventure level, so its being active would not
        // tell the two levels apart; the survival results screen must be found as well.
        ok &= StepUntil(run, () => GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.SurvivalResults) != null && GUI3DManager.Instance.IsActive(ScreenNames.Hud), BootTicks);
        Step(run, SettleTicks * 2);
        Shot("hud-survival");
        // Activated directly rather than with Escape, so only the screen's appearance is checked
        // here, not whether the game stops.
        ok &= ShowScreen(run, LevelScreenNames.SurvivalPauseMenu, Shot);
        foreach (var screen in SurvivalScreens)
            ok &= ShowScreen(run, screen, Shot);

        ScreensLevelScene.NextMode = PlayerAccount.GameMode.Adventure;
        ScreensLevelScene.NextLevel = ScreensLevelScene.Tutorial;
        ScreensLevelScene.BootNextLevel();
        ok &= StepUntil(run, () => GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.TutorialComplete) != null && GUI3DManager.Instance.IsActive(ScreenNames.Tutorial), BootTicks);
        Step(run, SettleTicks * 2);
        Shot("tutorial-hud");
        var popups = GUI3DPopupManager.Instance!;
        // This popup and the title below are shown by hand instead of through Popup, because the
        // lesson's picture and Space prompt must come up with the dialog. Whether they appeared is
        // not checked.
        popups.ShowPopup("Dialog", Wembo.Game.Gui.Text.GUI3DLocalization.Instance.GetText(TutorialManager.TableName, "TutorialDialogDesktop7", "?"), null, null, null, false);
        var tutorial = SceneObject.FindObjectOfType<TutorialManager>();
        // Index 7 goes with the text TutorialDialogDesktop7 above. Without a tutorial manager the
        // picture is null and the transition calls are skipped.
        var picture = tutorial?.DialogImgTransDesktop[7];
        picture?.StartTransition();
        // The lesson waits for Space, and says so under the dialog.
        tutorial?.PressSpaceTransition?.StartTransition();
        Step(run, SettleTicks);
        Shot("popup-Dialog");
        // The picture and the prompt were started apart from the popup, so they get their own
        // second start before it is closed.
        picture?.StartTransition();
        tutorial?.PressSpaceTransition?.StartTransition();
        popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Yes, true);
        Step(run, 40);
        popups.ShowPopup("Title", Wembo.Game.Gui.Text.GUI3DLocalization.Instance.GetText(TutorialManager.TableName, "TutorialTitle1", "?"), null, null, null, false);
        Step(run, SettleTicks);
        Shot("popup-Title");
        popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Yes, true);
        Step(run, 40);
        ok &= ShowScreen(run, LevelScreenNames.TutorialMenu, Shot);
        ok &= ShowScreen(run, LevelScreenNames.TutorialComplete, Shot);

        report.Set("shown", shown);
        report.Set("shots", shots);
        return ok;
    }

    /// <summary>
    /// Searched afresh on each call, inactive objects included. Null means there is none at the
    /// moment, which the waits treat as not there yet.
    /// </summary>
    private static CinematicManager? Cinematic() => SceneObject.FindObjectOfType<CinematicManager>(includeInactive: true);

    /// <summary>
    /// Shows the popups one after another, each through Popup, which waits for one to go before the
    /// next is asked for. The result is true only if every one came up.
    /// </summary>
    private static bool Popups(GameRun run, Action<string> shot)
    {
        var account = PlayerAccount.Instance!;
        var store = Store.Instance;
        var resurrect = store.GetItem((int)ShopItemId.Resurrect);
        var jump = store.GetItem((int)ShopItemId.Double_Jump);
        var ok = true;
        ok &= Popup(run, shot, GameManager.ResurrectOfferPopup, () => GUI3DPopupManager.Instance!.ShowPopup(GameManager.ResurrectOfferPopup));
        // The price is a fixed text here, whereas the buy popup further down asks the store for
        // the price and formats it.
        ok &= Popup(run, shot, GameManager.BuyResurrectsPopup, () => GUI3DPopupManager.Instance!.ShowPopup(GameManager.BuyResurrectsPopup, resurrect?.Description, resurrect?.Name, resurrect?.Picture, "150", null));
        ok &= Popup(run, shot, BuyPrompt.NotEnoughMoneyPopup, () => GUI3DPopupManager.Instance!.ShowPopup(BuyPrompt.NotEnoughMoneyPopup));
        ok &= Popup(run, shot, GameManager.ResurrectPostVideoPopup, () => GUI3DPopupManager.Instance!.ShowPopup(GameManager.ResurrectPostVideoPopup));
        ok &= Popup(run, shot, "Checkpoint", () => GUI3DPopupManager.Instance!.ShowPopup("Checkpoint", "CHECKPOINT!", false));
        ok &= Popup(run, shot, LevelScreenNames.MysteryBox, () => GUI3DPopupManager.Instance!.ShowPopup(LevelScreenNames.MysteryBox, "MYSTERY BOX!", false));
        ok &= Popup(run, shot, "AchievementUnlocked", () => GUI3DPopupManager.Instance!.ShowPopup("AchievementUnlocked", "Runner beginner", "", "Achievement_Runner_beginner", false));
        ok &= Popup(run, shot, "NewRecord", () => GUI3DPopupManager.Instance!.ShowPopup("NewRecord"));
        ok &= Popup(run, shot, "GrimmyIdol", () => GUI3DPopupManager.Instance!.ShowPopup("GrimmyIdol", "Idol 3 of 20", null, null, null, false, null));
        ok &= Popup(run, shot, "GrimmyIdolIronWemboUnlocked", () => GUI3DPopupManager.Instance!.ShowPopup("GrimmyIdolIronWemboUnlocked", "Idol 20 of 20", null, null, null, false, null));
        // This popup and the next two are raised through Spend, the call that takes an item,
        // rather than by ShowPopup. The same name is given to Popup, which checks that it became
        // the current one.
        ok &= Popup(run, shot, ProtectiveVestHelper.PopupName, () => ConsumingItemPopup.Spend(ShopItemId.Shield, ProtectiveVestHelper.PopupName));
        ok &= Popup(run, shot, ActSafetySpring.PopupName, () => ConsumingItemPopup.Spend(ShopItemId.Safety_Spring, ActSafetySpring.PopupName));
        ok &= Popup(run, shot, EvnSuperSprint.PopupName, () => ConsumingItemPopup.Spend(ShopItemId.Afterburner, EvnSuperSprint.PopupName));
        // The cast gives the null a type, which settles which ShowPopup overload is meant.
        ok &= Popup(run, shot, LevelScreenNames.ChallengePopup, () => GUI3DPopupManager.Instance!.ShowPopup(LevelScreenNames.ChallengePopup, "Will you take it?", "New Challenge Available!", (GUI3DPopupManager.OnCloseCallback?)null));
        // The first text is itself a format string, filled with the translated word for the level.
        ok &= Popup(run, shot, "LevelUnlock", () => GUI3DPopupManager.Instance!.ShowPopup("LevelUnlock", string.Format(System.Globalization.CultureInfo.InvariantCulture, ScreenText.Get("YouUnlockedLevel"), ScreenText.Get("Normal")), ScreenText.Get("Hooray"), "SurvivalNormal"));
        ok &= Popup(run, shot, BuyPrompt.BuyPopup, () => GUI3DPopupManager.Instance!.ShowPopup(BuyPrompt.BuyPopup, jump?.MandatoryText, jump?.Name, jump?.Picture, StringUtil.FormatNumbers(store.GetItemPrice(jump)), null));
        ok &= Popup(run, shot, BuyPrompt.DescriptionPopup, () => GUI3DPopupManager.Instance!.ShowPopup(BuyPrompt.DescriptionPopup, jump?.InstructionsDesktop, jump?.Name, jump?.Picture));
        ok &= Popup(run, shot, "ShowRewardedVideo", () => GUI3DPopupManager.Instance!.ShowPopup("ShowRewardedVideo", null, null, null, "24", null));
        ok &= Popup(run, shot, FreeSkullies.ProcessingPopup, () => GUI3DPopupManager.Instance!.ShowPopup(FreeSkullies.ProcessingPopup));
        ok &= Popup(run, shot, FreeSkullies.RewardPopup, () => GUI3DPopupManager.Instance!.ShowPopup(FreeSkullies.RewardPopup, "24"));
        _ = account;
        return ok;
    }

    /// <summary>
    /// Calls show, waits 40 ticks and compares the current popup's name with the expected one. The
    /// picture is taken either way, so a failure can be looked at.
    /// </summary>
    private static bool Popup(GameRun run, Action<string> shot, string name, Action show)
    {
        var popups = GUI3DPopupManager.Instance!;
        show();
        Step(run, 40);
        // Read before the popup is closed, since closing changes what is current.
        var up = popups.CurrentPopupName() == name;
        shot("popup-" + name);
        if (up)
            popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Cancel, true);
        // Waits up to 240 ticks for the popup to leave; one still current would be the name the
        // next call's check reads. Running out of ticks does not change the result.
        StepUntil(run, () => popups.CurrentPopup == null, 240);
        Step(run, 10);
        if (!up)
            Log.Error("The popup " + name + " did not show");
        return up;
    }

    /// <summary>
    /// Switches to the named screen and reports whether it is visible after 70 ticks. It does not
    /// close the screen; the next call switches away from it.
    /// </summary>
    private static bool ShowScreen(GameRun run, string name, Action<string> shot)
    {
        // With a popup open the switch closes it first and comes a few frames later.
        var gui = GUI3DManager.Instance.Activate(name, true, true);
        Step(run, SettleTicks);
        // Activate may hand back nothing when the switch is delayed, so the screen is looked up
        // again by name after the wait. If it is still null, the check fails.
        gui ??= GUI3DManager.Instance.GetGUI3DByName(name);
        var up = gui != null && gui.Visible;
        if (!up)
            Log.Error("The screen " + name + " did not show");
        shot("screen-" + name);
        return up;
    }

    /// <summary>
    /// Holds the key for two ticks and allows two more after release, so the game ticks with the
    /// key in each state.
    /// </summary>
    private static void Tap(GameRun run, Key key)
    {
        Keyboard.Feed(key, true);
        Step(run, 2);
        Keyboard.Feed(key, false);
        Step(run, 2);
    }

    /// <summary>
    /// Counts ticks, not game time, so a wait still ends while the time scale is 0.
    /// </summary>
    private static void Step(GameRun run, int ticks)
    {
        for (var i = 0; i < ticks; i++)
            run.Tick();
    }

    /// <summary>
    /// Tests before each tick, so a condition that already holds costs none, and once more after
    /// the last. With a limit of 240 that is at most 240 ticks and 241 tests; false means the limit
    /// ran out.
    /// </summary>
    private static bool StepUntil(GameRun run, Func<bool> done, int most)
    {
        for (var i = 0; i < most; i++)
        {
            if (done())
                return true;
            run.Tick();
        }

        return done();
    }
}
