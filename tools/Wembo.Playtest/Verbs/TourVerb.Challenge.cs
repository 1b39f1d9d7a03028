using Wembo.Content.Scenes;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Playtest.Scenes.Play;

namespace Wembo.Playtest.Verbs;

public sealed partial class TourVerb
{
    private sealed partial class Tour
    {
        /// <summary>In the adventure level the tutorial led to, with every upgrade owned and a challenge drawn for
        /// it: the bot wins it with every coin, the tally is skipped, and the gold medal brings the offer, whose Yes
        /// starts the challenge; left again by its pause menu.</summary>
        private bool ChallengeOffered()
        {
            // The level drew its offer as it started: the draw that makes one.
            if (ChallengesManager.Instance is not { } challenges)
                return Miss("the level's challenges");
            challenges.DrawOffer(0);
            if (!challenges.OfferChallenge)
                return Miss("a challenge offered");

            var bot = new PlayBot();
            try
            {
                if (!BotUntil(bot, () => Visible(LevelScreenNames.Results) || Visible(LevelScreenNames.Gift), LevelTicks))
                    return Miss(LevelScreenNames.Results);
            }
            finally
            {
                bot.Release();
            }

            // A mystery box on his way shows its gift before the tally, as the dice had it; its Continue goes on.
            if (Visible(LevelScreenNames.Gift))
            {
                if (!InLevel(LevelScreenNames.Gift, name: "Gift-challenge-offered"))
                    return false;
                ui.Click(LevelScreenNames.Gift, "Continue");
                if (!ui.Until(() => Visible(LevelScreenNames.Results), ArriveTicks))
                    return Miss(LevelScreenNames.Results);
            }

            if (!ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == LevelScreenNames.ChallengePopup, LevelTicks) || !Popup(LevelScreenNames.ChallengePopup))
                return false;
            AnswerPopup(yes: true);
            if (!InLevel(ScreenNames.Hud, StartupTicks * 2, name: "Hud-challenge-offered"))
                return false;
            RegisterLevel();
            if (PlayerAccount.Instance!.currentGameMode != PlayerAccount.GameMode.Challenge)
                return Miss("the offered challenge");
            return true;
        }

        /// <summary>The Challenges screen's first challenge, bought on its row: lost, as a run of it ends at the first
        /// death; started again from its lost screen and won by the bot; and back to the title.</summary>
        private void ChallengeFromList()
        {
            if (!ToTitle("MainMenu-before-challenge"))
                return;
            var account = PlayerAccount.Instance!;
            account.SetMoney(Math.Max(account.RetrieveMoney(), 2000));
            ui.Click(ScreenNames.MainMenu, "Challenges");
            if (!Scene(ChallengesScene.Name, ChallengesScene.ChallengesScreen))
                return;
            ui.Click(ChallengesScene.ChallengesScreen, "Challenge");
            if (!Popup(BuyPrompt.BuyPopup, "ShopItemBuy-challenge-paid"))
                return;
            AnswerPopup(yes: true);
            if (!InLevel(ScreenNames.Hud, StartupTicks * 2, name: "Hud-challenge"))
                return;
            RegisterLevel();

            // Left to run on his own he meets the first pit, and each life after it.
            if (!ui.Until(() => Visible(LevelScreenNames.ChallengeLost), LevelTicks))
            {
                Miss(LevelScreenNames.ChallengeLost);
                return;
            }

            if (!InLevel(LevelScreenNames.ChallengeLost))
                return;
            ui.Click(LevelScreenNames.ChallengeLost, "Again");
            // The HUD stays up under the lost screen until the level starts again, so its going comes first; then the
            // bot takes the keys at once, as the hero runs from the start, and the HUD is pictured as he runs.
            ui.Until(() => !Visible(LevelScreenNames.ChallengeLost), StartupTicks * 2);
            var bot = new PlayBot();
            try
            {
                if (!BotUntil(bot, () => Visible(ScreenNames.Hud) && (CameraFade.Instance?.IsDone ?? true), StartupTicks * 2))
                {
                    Miss("Hud-challenge-again");
                    return;
                }

                // Pictured once the HUD's panels have slid in, the bot running on meanwhile.
                var ticks = 0;
                BotUntil(bot, () => ++ticks > SettleTicks && MenuDriver.Settled(GUI3DManager.Instance.GetGUI3DByName(ScreenNames.Hud)!), ArriveTicks);
                Shot("Hud-challenge-again");
                if (!BotUntil(bot, () => Visible(LevelScreenNames.Congratulations), LevelTicks))
                {
                    Miss(LevelScreenNames.Congratulations);
                    return;
                }
            }
            finally
            {
                bot.Release();
            }

            if (InLevel(LevelScreenNames.Congratulations))
                ui.Click(LevelScreenNames.Congratulations, "Menu");
            Screen(ScreenNames.MainMenu, StartupTicks * 2, name: "MainMenu-after-challenge");
        }
    }
}
