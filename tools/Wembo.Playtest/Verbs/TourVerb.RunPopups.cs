using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Playtest.Scenes.Play;

namespace Wembo.Playtest.Verbs;

public sealed partial class TourVerb
{
    private sealed partial class Tour
    {
        /// <summary>Most ticks a run played by the bot may take to go far enough to open the next difficulty.</summary>
        private const int FarRunTicks = 60 * 150;

        /// <summary>The lifetime's metres of the first distance award, and how far into the run the save is given to
        /// earn it: past the run's start, when the screens have settled.</summary>
        private const int FirstAwardMetres = 10000;

        private const int AwardIntoRunMetres = 150;

        /// <summary>Metres past the best run at which he tries the sprint key.</summary>
        private const int AfterRecordMetres = 40;

        /// <summary>The notices a run shows over the play, each pictured the first time it comes.</summary>
        private static readonly string[] RunNotices =
        [
            "AchievementUnlocked", "NewRecord", EvnSuperSprint.PopupName, ProtectiveVestHelper.PopupName, ActSafetySpring.PopupName,
        ];

        private readonly HashSet<string> caught = [];

        private PlayBot? bot;

        /// <summary>Back at the title, and into a survival run at the difficulty the last one bought, with a vest,
        /// a safety spring and an afterburner owned and a lifetime's metres just short of an award. The bot plays
        /// it: the award comes in the first metres, the record once he passes the best run at this difficulty, the
        /// afterburner with the sprint key, and the next difficulty opens after its distance. Then, left to himself,
        /// he runs into what the vest and the spring save him from, and at last into his end: the resurrection
        /// declined, the run's tally tells of the difficulty opened.</summary>
        private void RunPopups()
        {
            if (!ToTitle())
                return;
            var store = Store.Instance;
            foreach (var item in new[] { ShopItemId.Shield, ShopItemId.Safety_Spring, ShopItemId.Afterburner })
            {
                if (store.GetItem((int)item)!.Count == 0)
                    store.AddItem((int)item);
            }

            if (PrefsWrapper.GetTotalMeters() < FirstAwardMetres - AwardIntoRunMetres)
                PrefsWrapper.AddToTotalMeters(FirstAwardMetres - AwardIntoRunMetres - PrefsWrapper.GetTotalMeters());
            var account = PlayerAccount.Instance!;
            var best = account.GetMetersFromCurrentLevel();

            ui.Click("MainMenu", "Survival");
            if (!Screen("Preferences", name: "Preferences-far-run"))
                return;
            ui.Click("Preferences", "Play");
            if (!InLevel("Hud", StartupTicks * 2, name: "Hud-far-run"))
                return;
            bot = new PlayBot();
            // He sprints once he has passed the best run so far.
            Ride(() => DistanceManager.Instance is { } run && run.Distance > best + AfterRecordMetres);
            Keyboard.Feed(ActionKey.SUPER_SPRINT, true);
            Ride(() => caught.Contains(EvnSuperSprint.PopupName), ArriveTicks);
            Keyboard.Feed(ActionKey.SUPER_SPRINT, false);
            if (!Ride(() => DistanceManager.Instance is { LevelUnlocked: true }))
                Miss("survival run far enough to open the next difficulty");
            bot.Release();
            bot = null;

            // Left to himself he meets what the vest and the spring are for, and then his end.
            var ended = Ride(() => GUI3DPopupManager.Instance?.CurrentPopupName() == GameManager.ResurrectOfferPopup, RunTicks);
            foreach (var notice in RunNotices)
            {
                if (!caught.Contains(notice))
                    Miss(notice);
            }

            if (!ended || !Popup(GameManager.ResurrectOfferPopup, "ConsumingItemPopupResurrect-far-run"))
                return;
            ui.Click(GameManager.ResurrectOfferPopup, "No");
            if (!InLevel("ResultsSurival", ArriveTicks * 3, name: "ResultsSurival-far-run"))
                return;
            if (ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == "LevelUnlock", ArriveTicks * 4) && Popup("LevelUnlock"))
                ui.Click("LevelUnlock", "Ok");
            if (InLevel("TryAgainSurvival", ArriveTicks * 4, name: "TryAgainSurvival-far-run"))
                ui.Click("TryAgainSurvival", "Menu");
            Screen("MainMenu", StartupTicks, name: "MainMenu-after-far-run");
        }

        /// <summary>From a level, the pause menu's Menu button, back to the title; at the title already, nothing.</summary>
        private bool ToTitle()
        {
            if (SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu)
                return Screen("MainMenu", name: "MainMenu-before-far-run");
            ui.Key(Key.Escape);
            var paused = ui.Until(() => GUI3DManager.Instance.GetGUI3DByName("InGameMenuSurvival") is { Visible: true }, ArriveTicks);
            if (!paused || !ui.Click("InGameMenuSurvival", "Menu"))
                return Miss("pause menu of the survival run");
            return Screen("MainMenu", StartupTicks, name: "MainMenu-before-far-run");
        }

        /// <summary>Ticks go on, the bot on the keys when he plays, until <paramref name="done"/> holds; each notice of
        /// the run that comes up meanwhile is pictured once it has settled. False if it never held.</summary>
        private bool Ride(Func<bool> done, int most = FarRunTicks)
        {
            for (var i = 0; i < most; i++)
            {
                if (done())
                    return true;
                bot?.Step();
                ui.Wait(1);
                var notice = GUI3DPopupManager.Instance?.CurrentPopupName() ?? "";
                if (Array.IndexOf(RunNotices, notice) < 0 || !caught.Add(notice))
                    continue;
                seen.Add(notice);
                for (var settle = 0; settle < SettleTicks / 2; settle++)
                {
                    bot?.Step();
                    ui.Wait(1);
                }

                Shot(notice);
            }

            return done();
        }
    }
}
