using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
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

        /// <summary>Resurrects he carries for slips on the way, each a life more to meet a pit in.</summary>
        private const int SlipResurrects = 6;

        /// <summary>Metres past the best run at which he tries the sprint key.</summary>
        private const int AfterRecordMetres = 40;

        /// <summary>How far ahead a trap is sought, in units: from just behind him, so that he keeps to it until he is
        /// on it, to a second and a bit ahead, when a sidestep still reaches it and nothing narrow lies between; and
        /// how near its middle he keeps.</summary>
        private const float SeekNear = -1f, SeekFar = 25f, SeekBand = 0.3f;

        /// <summary>Hands off the keys, he counts as stuck when he has gone less than this many units in that many
        /// ticks; the bot then plays for a moment.</summary>
        private const float StuckUnits = 1f;

        private const int StuckTicks = 60, HelpTicks = 90;

        /// <summary>The notices a run shows over the play, each pictured the first time it comes.</summary>
        private static readonly string[] RunNotices =
        [
            "AchievementUnlocked", "NewRecord", EvnSuperSprint.PopupName, ProtectiveVestHelper.PopupName, ActSafetySpring.PopupName,
        ];

        private enum Seek { None, Trap, Pit }

        private readonly HashSet<string> caught = [];
        private readonly List<HeroTrap> traps = [];
        private readonly List<FallTrigger> pits = [];

        /// <summary>Whether the bot's keys were let go as a sought pit came in sight.</summary>
        private bool handsOff;
        private Seek seeking;
        private bool overriding;
        private bool slipsSaved = true;
        private float stuckAt = float.NegativeInfinity;
        private int stuckTicks;
        private int helpTicks;

        private PlayBot? bot;

        /// <summary>Back at the title, and into a survival run at the difficulty the last one bought, with a vest,
        /// a safety spring and an afterburner owned and a lifetime's metres just short of an award. The bot plays
        /// it: the award comes in the first metres, the record once he passes the best run at this difficulty, the
        /// afterburner with the sprint key; he steps into a trap for the vest to take, and plays on
        /// until the next difficulty opens. Then he runs into a pit, from which the spring throws him, and, left to
        /// himself, to his end: the resurrection declined, the tally skipped, the difficulty opened is told of, and
        /// the try-again screen's Menu leads back to the title.</summary>
        private void RunPopups()
        {
            if (!ToTitle())
                return;
            var store = Store.Instance;
            // One of each of the three powers the walk shows, and resurrects should he slip before it is done.
            foreach (var (item, count) in new[] { (ShopItemId.Shield, 1), (ShopItemId.Safety_Spring, 1), (ShopItemId.Afterburner, 1), (ShopItemId.Resurrect, SlipResurrects) })
            {
                var owned = store.GetItem((int)item)!.Count;
                if (owned < count)
                    store.AddItem((int)item, count - owned);
            }

            if (PrefsWrapper.GetTotalMeters() < FirstAwardMetres - AwardIntoRunMetres)
                PrefsWrapper.AddToTotalMeters(FirstAwardMetres - AwardIntoRunMetres - PrefsWrapper.GetTotalMeters());
            var account = PlayerAccount.Instance!;
            var best = account.GetMetersFromCurrentLevel();

            ui.Click(ScreenNames.MainMenu, "Survival");
            if (!Screen(ScreenNames.Preferences, name: "Preferences-far-run"))
                return;
            ui.Click(ScreenNames.Preferences, "Play");
            if (!InLevel(ScreenNames.Hud, StartupTicks * 2, name: "Hud-far-run"))
                return;
            bot = new PlayBot();
            // From the start he steps onto the first caltrops, bear trap or pendulum on purpose, to see the vest take
            // it. He sprints once he has passed the best run so far, and plays on until the next difficulty opens.
            seeking = Seek.Trap;
            Ride(() => DistanceManager.Instance is { } run && run.Distance > best + AfterRecordMetres);
            Input.Hand.Key(ActionKey.SUPER_SPRINT, true);
            Ride(() => caught.Contains(EvnSuperSprint.PopupName), ArriveTicks);
            Input.Hand.Key(ActionKey.SUPER_SPRINT, false);
            if (!Ride(() => DistanceManager.Instance is { LevelUnlocked: true }))
                Miss("survival run far enough to open the next difficulty");
            // Should no trap for the vest have come his way yet, he goes on until one does.
            Ride(() => caught.Contains(ProtectiveVestHelper.PopupName));
            seeking = Seek.None;

            // Then into the next pit, his hands off the keys as it comes in sight, where the spring throws him out.
            bot.Release();
            seeking = Seek.Pit;
            Ride(() => caught.Contains(ActSafetySpring.PopupName));

            // Into the pit after that, now with no spring, he comes to his end, and no resurrect saves him now.
            slipsSaved = false;
            var ended = Ride(() => GUI3DPopupManager.Instance?.CurrentPopupName() == GameManager.ResurrectOfferPopup, RunTicks);
            seeking = Seek.None;
            bot.Release();
            bot = null;
            foreach (var notice in RunNotices)
            {
                if (!caught.Contains(notice))
                    Miss(notice);
            }

            if (!ended || !Popup(GameManager.ResurrectOfferPopup, "ConsumingItemPopupResurrect-far-run"))
                return;
            ui.Click(GameManager.ResurrectOfferPopup, "No");
            if (!InLevel(LevelScreenNames.SurvivalResults, ArriveTicks * 3, name: "ResultsSurival-far-run"))
                return;
            // A long run's tally counts for a while: the jump key skips to its end, as the screen says.
            ui.Key(Key.Space);
            if (ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == "LevelUnlock", ArriveTicks * 4) && Popup("LevelUnlock"))
                ui.Click("LevelUnlock", "Ok");
            if (!InLevel(LevelScreenNames.SurvivalTryAgain, ArriveTicks * 4, name: "TryAgainSurvival-far-run"))
                return;
            // The panel may still be bouncing in under the first click; a player clicks again.
            for (var tries = 0; tries < 3 && SceneManager.ActiveScene?.Name != Wembo.Game.World.Levels.MainMenu; tries++)
            {
                ui.Click(LevelScreenNames.SurvivalTryAgain, "Menu");
                ui.Until(() => SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu, ArriveTicks);
            }

            Screen(ScreenNames.MainMenu, StartupTicks, name: "MainMenu-after-far-run");
        }

        /// <summary>From a level, the pause menu's Menu button, back to the title; at the title already, nothing.</summary>
        private bool ToTitle()
        {
            if (SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu)
                return Screen(ScreenNames.MainMenu, name: "MainMenu-before-far-run");
            ui.Key(Key.Escape);
            var paused = ui.Until(() => GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.SurvivalPauseMenu) is { Visible: true }, ArriveTicks);
            if (!paused || !ui.Click(LevelScreenNames.SurvivalPauseMenu, "Menu"))
                return Miss("pause menu of the survival run");
            return Screen(ScreenNames.MainMenu, StartupTicks, name: "MainMenu-before-far-run");
        }

        /// <summary>Ticks go on, the bot on the keys when he plays, until <paramref name="done"/> holds; each notice of
        /// the run that comes up meanwhile is pictured once it has settled. False if it never held.</summary>
        private bool Ride(Func<bool> done, int most = FarRunTicks)
        {
            for (var i = 0; i < most; i++)
            {
                if (done())
                    return true;
                Play();
                ui.Wait(1);
                var notice = GUI3DPopupManager.Instance?.CurrentPopupName() ?? "";
                // A slip on the way: with a resurrect left he runs on; without, the walk goes on to the run's end.
                if (notice == GameManager.ResurrectOfferPopup && slipsSaved)
                {
                    if (Resurrected())
                        continue;
                    return done();
                }

                if (Array.IndexOf(RunNotices, notice) < 0 || !caught.Add(notice))
                    continue;
                seen.Add(notice);
                for (var settle = 0; settle < SettleTicks / 2; settle++)
                {
                    Play();
                    ui.Wait(1);
                }

                Shot(notice);
            }

            return done();
        }

        /// <summary>A slip before the walk is done: a resurrect he carries for it is spent from the offer, and he runs
        /// on. False when he carries none.</summary>
        private bool Resurrected()
        {
            if (Store.Instance.GetItem((int)ShopItemId.Resurrect)!.Count <= 0 || !Popup(GameManager.ResurrectOfferPopup, "ConsumingItemPopupResurrect-slip"))
                return false;
            bot!.Release();
            overriding = false;
            ui.Click(GameManager.ResurrectOfferPopup, "Yes");
            return InLevel(ScreenNames.Hud, name: "Hud-after-slip");
        }

        /// <summary>One tick's keys: the bot's, but while he seeks a trap for the vest with one in sight, the arrows
        /// step toward it (the bot still jumps what it must); while he seeks a pit with one in sight, none at all, so
        /// that he runs into it, but for a moment of the bot's when he is stuck. Till the pit is in sight the bot
        /// plays on, so that a trap before it does not end the run first.</summary>
        private void Play()
        {
            var hero = CharHelper.GetPlayerTransform();
            // Hands off the keys also while the vest has yet to take a blow: the first trap in his way gives it one.
            if (seeking == Seek.Pit && hero != null && (PitAhead(hero.Position) || !caught.Contains(ProtectiveVestHelper.PopupName)))
            {
                if (!handsOff)
                {
                    handsOff = true;
                    bot?.Release();
                }

                if (!Unstick(hero))
                    return;
            }
            else
            {
                handsOff = false;
            }

            bot?.Step();
            var grounded = CharHelper.GetCharStateMachine() is { IsGrounded: true };
            var vestDue = seeking == Seek.Trap && !caught.Contains(ProtectiveVestHelper.PopupName);
            var trap = vestDue && hero != null && grounded ? TrapAhead(hero.Position) : null;
            if (trap != null)
            {
                var off = trap.Transform.Position.X - hero!.Position.X;
                Input.Hand.Key(Key.Left, off < -SeekBand);
                Input.Hand.Key(Key.Right, off > SeekBand);
                overriding = true;
            }
            else if (overriding)
            {
                // The arrows are handed back to the bot as they were before: up.
                overriding = false;
                Input.Hand.Key(Key.Left, false);
                Input.Hand.Key(Key.Right, false);
                bot?.Release();
            }
        }

        /// <summary>With his hands off the keys, true while the bot must help him on: he has stood against something
        /// (a block he did not jump) for a while, and the bot takes the keys for a moment to get him over it.</summary>
        private bool Unstick(Transform? hero)
        {
            if (helpTicks > 0)
            {
                if (--helpTicks == 0)
                    bot?.Release();
                return true;
            }

            if (hero == null)
                return false;
            if (hero.Position.Z > stuckAt + StuckUnits)
            {
                stuckAt = hero.Position.Z;
                stuckTicks = 0;
                return false;
            }

            if (++stuckTicks < StuckTicks)
                return false;
            stuckTicks = 0;
            helpTicks = HelpTicks;
            return true;
        }

        /// <summary>Whether a pit's fall volume lies ahead of him within sight.</summary>
        private bool PitAhead(Vector3 at)
        {
            pits.Clear();
            SceneObject.FindObjectsOfType(pits);
            foreach (var pit in pits)
            {
                var ahead = pit.Transform.Position.Z - at.Z;
                if (ahead >= SeekNear && ahead <= SeekFar)
                    return true;
            }

            return false;
        }

        /// <summary>The nearest armed caltrops, bear trap or pendulum ahead of him within sight, whose blows the vest
        /// takes.</summary>
        private Component? TrapAhead(Vector3 at)
        {
            Component? nearest = null;
            var best = SeekFar;
            traps.Clear();
            SceneObject.FindObjectsOfType(traps);
            foreach (var trap in traps)
            {
                var ahead = trap.Transform.Position.Z - at.Z;
                if (trap is not (Carltrop or BearTrap or Pendulum) || trap.collide || ahead < SeekNear || ahead > best)
                    continue;
                best = ahead;
                nearest = trap;
            }

            return nearest;
        }
    }
}
