using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;
using Wembo.Playtest.Scenes.Play;

namespace Wembo.Playtest.Verbs;

public sealed partial class TourVerb
{
    private sealed partial class Tour
    {
        /// <summary>Game time the bot has for the tutorial, its seventeen lessons read, in ticks.</summary>
        private const int TutorialTicks = 60 * 180;

        /// <summary>Game time the bot has for a level or a challenge, its tally and its medal, in ticks.</summary>
        private const int LevelTicks = 60 * 150;

        /// <summary>The tutorial and the challenges, from the title: the tutorial asked for again and shown, paused
        /// and played to its end, whose Play leads into the adventure; that level won brings the offer of a
        /// challenge, taken; then a challenge of the Challenges screen bought, lost and won.</summary>
        private void TutorialAndChallenges()
        {
            if (!Tutorial())
                return;
            if (!ChallengeOffered())
                return;
            ChallengeFromList();
        }

        /// <summary>The tutorial from the summary's Play: its question answered "Show me", its first lesson and
        /// title, its pause menu, and the bot through every lesson to its last screen, whose Play starts the
        /// adventure's current level.</summary>
        private bool Tutorial()
        {
            if (!ToTitle("MainMenu-before-tutorial"))
                return false;
            // A save that asks about the tutorial again, as the tutorial's own Again leaves it; and one that owns every
            // upgrade the levels demand, to whom a won level may offer a challenge.
            PrefsWrapper.SetTutorial(1);
            OwnEveryMandatoryItem();
            // A balance past every sum at which a run's end suggests the store instead: the won level offers its
            // challenge, as the walk means to show.
            var account = PlayerAccount.Instance!;
            foreach (var sum in account.SuggestShopRange)
                account.SetMoney(Math.Max(account.RetrieveMoney(), sum));
            ui.Click(ScreenNames.MainMenu, "Play");
            if (!Screen(ScreenNames.Preferences, name: "Preferences-tutorial"))
                return false;
            ui.Click(ScreenNames.Preferences, "Play");
            ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == PlayButton.TutorialPopup, StartupTicks * 2);
            if (!Popup(PlayButton.TutorialPopup, "WantToPlayTutorial-show-me"))
                return false;
            AnswerPopup(yes: true);

            var shown = ui.Until(() => SceneManager.GetScene(VantorelLoadLevel.TutorialScene) is { IsLoaded: true } && Visible(ScreenNames.Tutorial)
                && (CameraFade.Instance?.IsDone ?? true), StartupTicks * 2);
            if (!shown)
                return Miss(ScreenNames.Tutorial);
            RegisterLevel();
            seen.Add(ScreenNames.Tutorial);

            var bot = new PlayBot();
            try
            {
                // The first lesson waits for Space; the bot reads it and goes on.
                if (!BotUntil(bot, () => GUI3DPopupManager.Instance?.CurrentPopupName() == "Dialog", ArriveTicks * 2) || !Popup("Dialog"))
                    return false;
                if (!BotUntil(bot, () => GUI3DPopupManager.Instance?.CurrentPopupName() == "Title", TutorialTicks) || !Popup("Title"))
                    return false;

                // Paused on the run between two doors.
                bot.Release();
                ui.Key(Key.Escape);
                if (!ui.Until(() => Visible(LevelScreenNames.TutorialMenu), ArriveTicks))
                    return Miss(LevelScreenNames.TutorialMenu);
                seen.Add(LevelScreenNames.TutorialMenu);
                ui.Wait(SettleTicks);
                Shot("TutorialMenu");
                ui.Click(LevelScreenNames.TutorialMenu, "Resume");
                if (!ui.Until(() => !Visible(LevelScreenNames.TutorialMenu) && Clock.TimeScale > 0f, ArriveTicks))
                    return Miss("tutorial resumed");

                // Past the last lesson he runs the final stretch with nothing over the screen: the tutorial's own
                // screen, with the reaper in his corner.
                var lessons = SceneObject.FindObjectOfType<TutorialManager>();
                if (!BotUntil(bot, () => Visible(LevelScreenNames.TutorialComplete) || (lessons.IsLive() && lessons.currentDialog >= TutorialManager.DIALOGS_COUNT
                        && !(GUI3DPopupManager.Instance?.IsShowingPopup ?? true)), TutorialTicks))
                    return Miss("the tutorial's last stretch");
                var settle = 0;
                BotUntil(bot, () => ++settle > SettleTicks, SettleTicks + 1);
                Shot("Tutorial");
                if (!BotUntil(bot, () => Visible(LevelScreenNames.TutorialComplete), TutorialTicks))
                    return Miss(LevelScreenNames.TutorialComplete);
            }
            finally
            {
                bot.Release();
            }

            seen.Add(LevelScreenNames.TutorialComplete);
            ui.Wait(SettleTicks);
            Shot("TutorialComplete");
            ui.Click(LevelScreenNames.TutorialComplete, "Play");
            return InLevel(ScreenNames.Hud, StartupTicks * 2, name: "Hud-after-tutorial");
        }

        /// <summary>The bot on the keys, a tick at a time, until <paramref name="done"/> holds; false if it never did.</summary>
        private bool BotUntil(PlayBot bot, Func<bool> done, int most) => ui.Until(() =>
        {
            if (done())
                return true;
            bot.Step();
            return false;
        }, most);

        /// <summary>Back at the title from wherever the walks before left the game: a level is paused, or its run's
        /// end waited for, and left by the Menu button there; an offer that comes up on the way is declined.</summary>
        private bool ToTitle(string shot)
        {
            for (var tries = 0; tries < 12 && SceneManager.ActiveScene?.Name != Levels.MainMenu; tries++)
            {
                if (LeaveByMenu() is { } screen)
                {
                    ui.Wait(SettleTicks);
                    ui.Click(screen, "Menu");
                    ui.Until(() => SceneManager.ActiveScene?.Name == Levels.MainMenu, StartupTicks);
                }
                else if (GUI3DPopupManager.Instance?.IsShowingPopup ?? false)
                {
                    AnswerPopup(yes: false);
                    ui.Wait(SettleTicks);
                }
                else
                {
                    ui.Key(Key.Escape);
                    ui.Until(() => LeaveByMenu() != null, ArriveTicks);
                }
            }

            return Screen(ScreenNames.MainMenu, StartupTicks * 2, name: shot);
        }

        /// <summary>The pause menu or run-end screen up in a level, whose Menu button leads to the title.</summary>
        private static string? LeaveByMenu()
        {
            foreach (var screen in (string[])[LevelScreenNames.PauseMenu, LevelScreenNames.SurvivalPauseMenu, LevelScreenNames.TryAgain, LevelScreenNames.SurvivalTryAgain, LevelScreenNames.ChallengeLost])
            {
                if (Visible(screen) && MenuDriver.Find(screen, "Menu") is { } button && button.Object.ActiveInHierarchy)
                    return screen;
            }

            return null;
        }

        /// <summary>Buys, with skullies given for it, every upgrade that some level demands.</summary>
        private static void OwnEveryMandatoryItem()
        {
            var account = PlayerAccount.Instance!;
            var money = account.RetrieveMoney();
            account.SetMoney(1_000_000);
            foreach (var item in Store.Instance.GetItems())
            {
                while (item.RequieredByLevel != 0 && !Store.Instance.HasAllMandatories() && Store.Instance.Purchase(item.Id))
                {
                }
            }

            account.SetMoney(money);
        }

        /// <summary>Clicks the popup's yes, or its no, as a player would.</summary>
        private void AnswerPopup(bool yes)
        {
            var popup = GUI3DPopupManager.Instance?.CurrentPopup;
            var button = yes ? popup?.OkButton : popup?.CloseButton;
            if (button.IsLive())
                ui.ClickAt(MenuDriver.LogicalOf(button!));
        }

        private static bool Visible(string screen) =>
            GUI3DManager.Exists && GUI3DManager.Instance.GetGUI3DByName(screen) is { Visible: true } gui && gui.Object.ActiveInHierarchy;
    }
}
