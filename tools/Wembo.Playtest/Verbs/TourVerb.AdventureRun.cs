using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;
using Wembo.Playtest.Scenes.Play;

namespace Wembo.Playtest.Verbs;

public sealed partial class TourVerb
{
    private sealed partial class Tour
    {
        /// <summary>The castle's adventure chapter in the store's catalogue.</summary>
        private const int CastleChapter = 1000;

        /// <summary>Ticks a notice of the run stays up before it is pictured: it pops in over that time.</summary>
        private const int NoticeTicks = 24;

        /// <summary>How far beside the route the bot runs once he has the coins he wants, in units: out of reach
        /// of the coins on it, clear of the walls.</summary>
        private const float CoinsAside = 2f;

        /// <summary>Restarts of a level, at most, before its mystery box turns up; one level start in nine or so
        /// gets one.</summary>
        private const int BoxTries = 60;

        /// <summary>The popups that come up over a run while it goes on.</summary>
        private static readonly string[] AdventureNotices = ["Checkpoint", "GrimmyIdol", "GrimmyIdolIronWemboUnlocked", LevelScreenNames.MysteryBox];

        private PlayBot? routeBot;
        private CharStateMachine? hero;
        private bool atGoal;

        /// <summary>The adventure from the title: the castle's first level started from the summary's Play with
        /// its intro, paused and resumed, played past its checkpoints to its idol (the save one idol short of Iron
        /// Wembo) and every coin: the avatar won, the tally and the gold medal. Again for fewer coins: bronze, then
        /// none. The second level for the next idol and a silver medal; the third, started over until its mystery
        /// box turns up, for the box and its gift. Last the third once more with the hero left to himself until no
        /// life is left: the try-again screen, whose chapter button leads to the choice of where to run next and on
        /// to the menu's chapters.</summary>
        private void AdventureRun()
        {
            if (!LeaveRun())
                return;
            if (!ToCastleStart())
                return;

            // A life slot, so that a death sends him back to the last checkpoint gate, which says so as he passes it.
            var account = PlayerAccount.Instance!;
            if (account.Lives() == 0)
            {
                account.SetMoney(account.RetrieveMoney() + Store.Instance.GetItemPrice(Store.Instance.GetItem((int)ShopItemId.Life_Slot)!));
                Store.Instance.Purchase((int)ShopItemId.Life_Slot);
            }

            // One idol short of the goal: the next one taken wins the avatar.
            for (var id = GameDataExtended_v2.TOTAL_LEVEL_COUNT - 1;
                 account.GetGrimmyIdolPickedCount() < ConfigParams.IronWemboGrimmyGoal - 1; id--)
                PrefsWrapper.PickupGrimmyIdol(id);

            ui.Click(ScreenNames.Preferences, "Play");
            // The tutorial is offered until it has been played or declined once.
            ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == PlayButton.TutorialPopup || SceneManager.ActiveScene?.Name != Levels.MainMenu, StartupTicks);
            if (GUI3DPopupManager.Instance?.CurrentPopupName() == PlayButton.TutorialPopup)
            {
                ui.Wait(SettleTicks);
                ui.Click(PlayButton.TutorialPopup, "Close");
            }
            if (!InLevel(LevelScreenNames.CinematicTitle, StartupTicks * 2))
                return;
            RegisterLevel();
            if (!Started(StartupTicks))
                return;
            PauseAndResume();
            if (!Won("IronWemboUnlocked", LevelScreenNames.GoldMedal, keep: 1f))
                return;
            if (!Again(LevelScreenNames.GoldMedal, "Retry") || !Won(null, LevelScreenNames.BronzeMedal, keep: 0.55f))
                return;
            if (!Again(LevelScreenNames.BronzeMedal, "Retry") || !Won(null, LevelScreenNames.Congratulations, keep: 0.3f))
                return;
            if (!Again(LevelScreenNames.Congratulations, "Next") || !Won(null, LevelScreenNames.SilverMedal, keep: 0.8f))
                return;
            if (!Again(LevelScreenNames.SilverMedal, "Next") || !BoxRun())
                return;
            if (Again(LevelScreenNames.GoldMedal, "Retry"))
                Lost();
        }

        /// <summary>From the survival run still going, its pause menu's way back to the title.</summary>
        private bool LeaveRun()
        {
            for (var tries = 0; tries < 3 && GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.SurvivalPauseMenu) is not { Visible: true }; tries++)
            {
                ui.Key(Key.Escape);
                ui.Until(() => GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.SurvivalPauseMenu) is { Visible: true }, 30);
            }

            if (!InLevel(LevelScreenNames.SurvivalPauseMenu, name: "InGameMenuSurvival-leave"))
                return false;
            ui.Click(LevelScreenNames.SurvivalPauseMenu, "Menu");
            return Screen(ScreenNames.MainMenu, StartupTicks * 2, name: "MainMenu-from-run");
        }

        /// <summary>The title's Play, the summary's chapters, the castle's card and its first level: back on the
        /// summary with it chosen.</summary>
        private bool ToCastleStart()
        {
            ui.Click(ScreenNames.MainMenu, "Play");
            if (!Screen(ScreenNames.Preferences, name: "Preferences-adventure"))
                return false;
            ui.Click(ScreenNames.Preferences, "ChangeLevel");
            if (!Screen(ScreenNames.OlderAdventureChapters, name: "SelectChapterAdventure-castle"))
                return false;
            for (var page = 0; page < 3 && !ClickChapter(CastleChapter); page++)
            {
                ui.Click(ScreenNames.OlderAdventureChapters, "Previous");
                ui.Wait(SettleTicks);
            }

            if (!Screen(ScreenNames.Levels, name: "SelectLevelEx-castle"))
                return false;
            // A grey level says which one opens it.
            ui.Click(ScreenNames.Levels, "Level 10");
            if (Popup(Wembo.Game.FrontEnd.SelectLevelButton.LockedPopup))
                ui.Click(Wembo.Game.FrontEnd.SelectLevelButton.LockedPopup, "Ok");
            if (!Screen(ScreenNames.Levels, name: "SelectLevelEx-castle-after-locked"))
                return false;
            ui.Click(ScreenNames.Levels, "Level 1");
            if (!Screen(ScreenNames.AdventureChapters, name: "SelectChapterAdventureEx-castle"))
                return false;
            ui.Click(ScreenNames.AdventureChapters, "Back");
            if (!Screen(ScreenNames.Preferences, name: "Preferences-castle"))
                return false;
            var account = PlayerAccount.Instance!;
            return account.CurrentGameMode == PlayerAccount.GameMode.Adventure && account.CurrentLevelNum == 1
                || Miss("the castle's first level chosen");
        }

        /// <summary>Paused at once, while the way ahead is clear, and resumed.</summary>
        private void PauseAndResume()
        {
            if (Pause() && InLevel(LevelScreenNames.PauseMenu))
                ui.Click(LevelScreenNames.PauseMenu, "Resume");
        }

        /// <summary>Escape, once the HUD's pause button has slid in and takes it, and the pause menu up. The bot
        /// plays on until then.</summary>
        private bool Pause()
        {
            for (var tick = 0; tick < ArriveTicks && !PauseReady(); tick++)
            {
                routeBot!.Step();
                run.Tick();
            }

            routeBot!.Release();
            for (var tries = 0; tries < 3 && GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.PauseMenu) is not { Visible: true }; tries++)
            {
                ui.Key(Key.Escape);
                ui.Until(() => GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.PauseMenu) is { Visible: true }, 30);
            }

            return GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.PauseMenu) is { Visible: true } || Miss(LevelScreenNames.PauseMenu);
        }

        private static bool PauseReady() =>
            MenuDriver.Find(ScreenNames.Hud, "PauseButton")?.GetPanel()?.GetComponent<Wembo.Game.Gui.Transitions.GUI3DTransition>()?.CurrentState
                == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Show;

        /// <summary>Waits for a level's hero to be placed and his run to begin, with a new bot for him.</summary>
        private bool Started(int most = StartupTicks)
        {
            var up = ui.Until(() => CharHelper.GetCharStateMachine() is { } machine && machine != hero && machine.IsCharacterPlaced()
                && GUI3DManager.Instance.GetGUI3DByName(ScreenNames.Hud) is { Visible: true } && Clock.TimeScale > 0f
                && (CameraFade.Instance?.IsDone ?? true), most);
            if (!up)
                return Miss("a level started");
            hero = CharHelper.GetCharStateMachine();
            routeBot?.Release();
            routeBot = new PlayBot();
            atGoal = false;
            GameEventDispatcher.AddListener(PlayerReachGoal.NAME, (_, _) => atGoal = true);
            return true;
        }

        /// <summary>The bot plays to the goal, taking coins until <paramref name="keep"/> of the level's are his and
        /// then running beside their line; the level's end shows <paramref name="first"/> (the gift, the avatar won)
        /// if asked, then the tally and the medal screen.</summary>
        private bool Won(string? first, string medal, float keep, string? name = null)
        {
            var noticed = "";
            var shown = 0;
            var end = first ?? LevelScreenNames.Results;
            for (var tick = 0; tick < LevelTicks; tick++)
            {
                if (GUI3DManager.Instance.GetGUI3DByName(end) is { Visible: true })
                    break;
                var popup = GUI3DPopupManager.Instance?.CurrentPopupName() ?? "";
                shown = popup == noticed ? shown + 1 : 0;
                noticed = popup;
                if (shown == NoticeTicks && Array.IndexOf(AdventureNotices, popup) >= 0 && seen.Add(popup))
                    Shot(popup);
                if (atGoal)
                    routeBot!.Release();
                else
                {
                    routeBot!.Aside = ScoreManager.Instance.CollectedPercentage >= keep ? CoinsAside : 0f;
                    routeBot.Step();
                }

                run.Tick();
            }

            routeBot!.Release();
            if (first != null)
            {
                if (!InLevel(first))
                    return false;
                ui.Click(first, "Continue");
                // The results come up as it leaves; they are pictured once it has gone.
                ui.Until(() => Gone(first), ArriveTicks);
            }

            name ??= medal;
            if (!InLevel(LevelScreenNames.Results, name: "Results-" + name))
                return false;
            // The jump key shows the tally's last figures at once, and again leaves it.
            ui.Key(Key.Space);
            ui.Wait(SettleTicks);
            ui.Key(Key.Space);
            return InLevel(medal, ArriveTicks * 2, name);
        }

        /// <summary>A popup over a run-end screen, such as its suggestion of the store, declined once it has come
        /// in.</summary>
        private void Decline()
        {
            if (GUI3DPopupManager.Instance is not { } popups || popups.CurrentPopupName().Length == 0)
                return;
            ui.Wait(SettleTicks);
            if (popups.CurrentPopup is { } popup && popup.IsLive())
            {
                if (popup.CloseButton.IsLive())
                    ui.ClickAt(MenuDriver.LogicalOf(popup.CloseButton!));
                else
                    ui.Key(Key.Escape);
            }

            ui.Until(() => popups.CurrentPopupName().Length == 0, ArriveTicks);
        }

        /// <summary>True once a screen is hidden or its panel has played out.</summary>
        private static bool Gone(string screen) =>
            GUI3DManager.Instance.GetGUI3DByName(screen) is not { Visible: true } gui
            || gui.Object.GetComponentInChildren<Wembo.Game.Gui.Transitions.GUI3DTransition>()?.CurrentState == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Hide;

        /// <summary>A button of the run-end screen that starts a level, and the level's start.</summary>
        private bool Again(string screen, string button)
        {
            // A click that came before the button took clicks is made again, as a player would; one that took
            // starts the fade to the level.
            for (var tries = 0; tries < 3; tries++)
            {
                Decline();
                ui.Click(screen, button);
                if (ui.Until(() => CameraFade.Instance is { IsDone: false } || GUI3DManager.Instance.GetGUI3DByName(screen) is not { Visible: true }, ArriveTicks))
                    break;
            }

            return Started();
        }

        /// <summary>Started over from the pause menu until the mystery box turns up, then played to the goal by the
        /// box, its gift and the medal.</summary>
        private bool BoxRun()
        {
            for (var tries = 0; !(GiftManager.Instance?.Box.IsLive() ?? false); tries++)
            {
                if (tries == BoxTries)
                    return Miss("a mystery box in " + BoxTries + " starts");
                if (!Pause())
                    return false;
                // The menu takes clicks once its panel has bounced in.
                ui.Wait(SettleTicks);
                ui.Click(LevelScreenNames.PauseMenu, "Restart");
                if (!Started())
                    return false;
            }

            return Won(LevelScreenNames.Gift, LevelScreenNames.GoldMedal, keep: 1f, name: "GoldMedal-gift");
        }

        /// <summary>The hero left to himself runs into the first hazard until no life is left; the resurrection
        /// offered is declined, and the tally and the try-again screen follow; its chapter button leads to the
        /// choice of where to run next, and that to the menu's chapters.</summary>
        private void Lost()
        {
            routeBot!.Release();
            if (!ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == GameManager.ResurrectOfferPopup, RunTicks))
            {
                Miss(GameManager.ResurrectOfferPopup);
                return;
            }

            ui.Wait(SettleTicks);
            ui.Click(GameManager.ResurrectOfferPopup, "No");
            if (!InLevel(LevelScreenNames.Results, ArriveTicks * 2, name: "Results-lost"))
                return;
            ui.Key(Key.Space);
            ui.Wait(SettleTicks);
            ui.Key(Key.Space);
            if (!InLevel(LevelScreenNames.TryAgain, ArriveTicks * 2))
                return;
            ui.Click(LevelScreenNames.TryAgain, "Chapters");
            if (!InLevel("SelectNextLocation"))
                return;
            ui.Click("SelectNextLocation", "Choose");
            if (Screen(ScreenNames.AdventureChapters, StartupTicks * 2, name: "SelectChapterAdventureEx-next-location"))
                ui.Click(ScreenNames.AdventureChapters, "Back");
            if (Screen(ScreenNames.Preferences, name: "Preferences-after-adventure"))
                ui.Click(ScreenNames.Preferences, "Back");
            Screen(ScreenNames.MainMenu, name: "MainMenu-after-adventure");
        }
    }
}
