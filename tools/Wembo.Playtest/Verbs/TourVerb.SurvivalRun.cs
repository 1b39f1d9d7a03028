using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Verbs;

public sealed partial class TourVerb
{
    private sealed partial class Tour
    {
        /// <summary>Into a survival run from the summary's Play, the tutorial declined; paused, a locked difficulty
        /// offered with the money short, the store's skullies tab and back to the difficulties; then one bought there,
        /// which starts the run again at it. Left to run into the first hazard: the resurrection offered, a resurrection
        /// bought and taken, then one for an ad card sat through; at the last death the money is short, the store opened from the offer and left, and the
        /// run ends on its tally and the try-again screen, where the run starts over.</summary>
        private void SurvivalRun()
        {
            ui.Click(ScreenNames.MainMenu, "Survival");
            if (!Screen(ScreenNames.Preferences, name: "Preferences-run"))
                return;
            ui.Click(ScreenNames.Preferences, "Play");
            // The question comes with the level's boot scene, which loads on its own threads: on a busy machine
            // that takes more ticks.
            ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == PlayButton.TutorialPopup, StartupTicks * 2);
            if (Popup(PlayButton.TutorialPopup))
                ui.Click(PlayButton.TutorialPopup, "Close");
            if (!InLevel(ScreenNames.Hud, StartupTicks * 2))
                return;
            RegisterLevel();
            var account = PlayerAccount.Instance!;
            account.SetMoney(0);
            // Paused at once, before the run reaches its first hazard: the run's start comes at its own pace.
            for (var tries = 0; tries < 3 && GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.SurvivalPauseMenu) is not { Visible: true }; tries++)
            {
                ui.Key(Key.Escape);
                ui.Until(() => GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.SurvivalPauseMenu) is { Visible: true }, 30);
            }

            if (!InLevel(LevelScreenNames.SurvivalPauseMenu))
                return;
            ui.Click(LevelScreenNames.SurvivalPauseMenu, "Difficulty");
            if (!InLevel(ScreenNames.OlderDifficulties, name: "SelectDifficulty-in-run"))
                return;
            ui.Click(ScreenNames.OlderDifficulties, "Hard");
            if (Popup(SelectDifficultyButtonSelectScreen.UnlockPopup, "UnlockSurvival-in-run"))
            {
                ui.Click(SelectDifficultyButtonSelectScreen.UnlockPopup, "Ok");
                if (Popup(BuyPrompt.NotEnoughMoneyPopup, "NotEnoughMoney-in-run"))
                    ui.Click(BuyPrompt.NotEnoughMoneyPopup, "Ok");
                // The store's back button brings the difficulties back, the mark they left.
                if (InLevel(StoreScreen.Name, name: "StoreGUI-in-run"))
                    ui.Click(StoreScreen.Name, "Back");
                if (!InLevel(ScreenNames.OlderDifficulties, name: "SelectDifficulty-back-from-store"))
                    return;
            }

            account.SetMoney(5000);
            ui.Click(ScreenNames.OlderDifficulties, "Hard");
            if (Popup(SelectDifficultyButtonSelectScreen.UnlockPopup, "UnlockSurvival-paid"))
                ui.Click(SelectDifficultyButtonSelectScreen.UnlockPopup, "Ok");
            ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0 && account.IsLevelUnlocked(3), ArriveTicks);
            ui.Wait(SettleTicks);
            Shot("SelectDifficulty-hard-open");
            ui.Click(ScreenNames.OlderDifficulties, "Hard");
            if (!InLevel(ScreenNames.Hud, name: "Hud-hard"))
                return;
            if (account.CurrentLevelNum != 3)
                Miss("survival run at difficulty 3");

            // Run into the first hazard: the offer of a resurrection, bought and taken.
            if (!Offer(GameManager.ResurrectOfferPopup))
                return;
            ui.Click(GameManager.ResurrectOfferPopup, "Yes");
            if (Popup(GameManager.BuyResurrectsPopup))
                ui.Click(GameManager.BuyResurrectsPopup, "GetItNow");
            if (Popup(GameManager.ResurrectOfferPopup, "ConsumingItemPopupResurrect-bought"))
                ui.Click(GameManager.ResurrectOfferPopup, "Yes");
            if (!InLevel(ScreenNames.Hud, name: "Hud-resurrected"))
                return;

            // Again: this time the ad card sat through brings him back for nothing.
            if (!Offer(GameManager.ResurrectOfferPopup, "ConsumingItemPopupResurrect-video"))
                return;
            ui.Click(GameManager.ResurrectOfferPopup, "Yes");
            if (Popup(GameManager.BuyResurrectsPopup, "ShopItemBuyResurrects-video"))
                ui.Click(GameManager.BuyResurrectsPopup, "WatchAd");
            if (ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == GameManager.ResurrectPostVideoPopup, 60 * 10) && Popup(GameManager.ResurrectPostVideoPopup))
                ui.Click(GameManager.ResurrectPostVideoPopup, "Ok");
            if (!InLevel(ScreenNames.Hud, name: "Hud-after-video"))
                return;

            // Again, with no money now: the store from the offer, left again, ends the run.
            account.SetMoney(0);
            if (!Offer(GameManager.ResurrectOfferPopup, "ConsumingItemPopupResurrect-again"))
                return;
            ui.Click(GameManager.ResurrectOfferPopup, "Yes");
            if (Popup(GameManager.BuyResurrectsPopup, "ShopItemBuyResurrects-short"))
                ui.Click(GameManager.BuyResurrectsPopup, "GetItNow");
            if (Popup(BuyPrompt.NotEnoughMoneyPopup, "NotEnoughMoney-resurrect"))
                ui.Click(BuyPrompt.NotEnoughMoneyPopup, "Ok");
            if (InLevel(StoreScreen.Name, name: "StoreGUI-resurrect"))
                ui.Click(StoreScreen.Name, "Back");
            if (InLevel(LevelScreenNames.SurvivalResults, ArriveTicks * 3) && InLevel(LevelScreenNames.SurvivalTryAgain, ArriveTicks * 4))
            {
                ui.Click(LevelScreenNames.SurvivalTryAgain, "Again");
                InLevel(ScreenNames.Hud, name: "Hud-again");
            }
        }

        /// <summary>Runs with the right key held, into whatever stands on that side, until the run ends in a hazard
        /// and a popup opens over it.</summary>
        private bool Offer(string popup, string? name = null)
        {
            Input.Hand.Key(Key.D, true);
            var met = ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == popup, RunTicks);
            Input.Hand.Key(Key.D, false);
            return met ? Popup(popup, name) : Miss(popup);
        }
    }
}
