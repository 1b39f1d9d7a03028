using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Content.Menus;
using Wembo.Content.Scenes;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Starts the game from an empty save and visits every menu screen and popup with clicks and keys, as a player
/// would, picturing each; the report lists them under "screens". Where a popup needs a state (skullies, an open
/// level), the tour gives the save that state first. It fails when a screen cannot be reached or anything logs an
/// error.
/// </summary>
public sealed partial class TourVerb : Verb
{
    /// <summary>The longest start-up, in ticks, before the menu must be up.</summary>
    private const int StartupTicks = 900;

    /// <summary>The longest wait for a screen or popup to come up and its panels to settle, in ticks.</summary>
    private const int ArriveTicks = 240;

    /// <summary>The longest a run left to itself lasts before it meets a hazard, in ticks.</summary>
    private const int RunTicks = 60 * 60;

    /// <summary>Ticks for panels to slide or pop into place once their screen is up.</summary>
    private const int SettleTicks = 50;

    public override string Name => "tour";

    public override string Usage => "tour [--shots DIR]   every menu screen and popup from an empty save, reached by clicks and keys";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        using var run = GameRun.Open(options, WemboContent.FirstScene, dataDir);
        // The walk counts ticks between its steps; in the window the screens then move by the same ticks.
        run.KeepClocksByTicks();
        var tour = new Tour(new MenuDriver(run), run);
        var ok = tour.Go();
        report.Set("screens", tour.Screens);
        report.Set("missed", tour.Missed);
        // Where the hero stood at each miss in a level, and where the walk ended: two runs that repeat agree on these.
        report.Set("heroAtMiss", tour.HeroAtMiss);
        report.Set("ticks", Clock.TickCount);
        report.Set("stateHash", StateHash.Of());
        return ok;
    }

    private sealed partial class Tour(MenuDriver ui, GameRun run)
    {
        /// <summary>The pages a published game would set: its own, the studio's and each sibling game's.</summary>
        private const string Links = """
            {"rateUsLink": "https://example.org/wembo", "moreGamesLink": "https://example.org/games",
             "pellatrixLink": "https://example.org/pellatrix", "tumbrelleLink": "https://example.org/tumbrelle",
             "glissomLink": "https://example.org/glissom", "halvaneLink": "https://example.org/halvane"}
            """;

        public JsonArray Screens { get; } = [];

        public JsonArray Missed { get; } = [];

        /// <summary>For each miss while a hero ran: what was missed, the scene, the tick, his place and his action, and
        /// the popup and the screens that were up.</summary>
        public JsonArray HeroAtMiss { get; } = [];

        public bool Go()
        {
            ui.Wait(4);
            Shot("startup");
            if (!ui.Until(() => SceneManager.ActiveScene?.Name == VantorelLoadLevel.MenuProxyScene && (CameraFade.Instance?.Opacity ?? 0f) < 0.1f, StartupTicks))
                return Miss("loading backdrop");
            Shot("loading-hint");
            if (!Screen(ScreenNames.MainMenu, StartupTicks))
                return false;
            Register();

            // Folded away, the menu leaves the title scene and the run prompt; unfolded, it comes back.
            ui.Until(() => MenuDriver.Find(ScreenNames.MainMenu, "Fold")?.GetPanel()?.GetComponent<Wembo.Game.Gui.Transitions.GUI3DTransition>()?.CurrentState == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Expanded, ArriveTicks);
            ui.Click(ScreenNames.MainMenu, "Fold");
            ui.Until(() => MenuDriver.Find(ScreenNames.MainMenu, "Run")?.GetPanel()?.GetComponent<Wembo.Game.Gui.Transitions.GUI3DTransition>()?.CurrentState == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Show, ArriveTicks);
            ui.Wait(SettleTicks);
            Shot("MainMenu-folded");
            ui.Click(ScreenNames.MainMenu, "Fold");
            ui.Wait(SettleTicks);

            ui.Key(Key.Escape);
            if (Popup(EscapeButton.Popup))
                ui.Click(EscapeButton.Popup, "Close");
            Screen(ScreenNames.MainMenu);

            ui.Click(ScreenNames.MainMenu, "Settings");
            if (Screen(ScreenNames.Settings))
            {
                // On the iPhone the arcade keyboard asks first; declined, the box stays clear.
                if (ui.Click(ScreenNames.Settings, "ArcadeKeyboard") && Popup(ArcadeKeyboardCheckbox.ConfirmationPopup))
                    ui.Click(ArcadeKeyboardCheckbox.ConfirmationPopup, "Close");
                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
                ui.Click(ScreenNames.Settings, "Done");
            }
            Screen(ScreenNames.MainMenu);

            Adventure();
            Survival();

            Screen(ScreenNames.MainMenu);
            ui.Click(ScreenNames.MainMenu, "Store");
            if (Screen(StoreScreen.Name))
                StoreTabs();

            Screen(ScreenNames.MainMenu);
            ui.Click(ScreenNames.MainMenu, "Scores");
            if (Popup(LeaderboardButton.Popup))
                ui.Click(LeaderboardButton.Popup, "Ok");

            Screen(ScreenNames.MainMenu);
            ui.Click(ScreenNames.MainMenu, "Awards");
            if (Scene(AchievementsButton.Scene, AchievementsButton.Scene))
            {
                ui.Click(AchievementsButton.Scene, "Row 4000");
                if (Popup(AchievementItem.Popup))
                    ui.Click(AchievementItem.Popup, "Ok");
                // The wheel's notches, as a player scrolls to the end of the list.
                SceneObject.FindObjectOfType<ScrollBar>()?.MoveBy(new Vector3(0f, -1000f, 0f));
                ui.Wait(20);
                Shot("Achievements-scrolled");
                ui.Key(Key.Escape);
            }

            Screen(ScreenNames.MainMenu, StartupTicks);
            ui.Click(ScreenNames.MainMenu, "Challenges");
            if (Scene(ChallengesScene.Name, ChallengesScene.ChallengesScreen))
            {
                if (ui.Click(ChallengesScene.ChallengesScreen, "Challenge") && Popup(BuyPrompt.BuyPopup, "ShopItemBuy-challenge"))
                    ui.Click(BuyPrompt.BuyPopup, "Close");
                if (ui.Click(ChallengesScene.ChallengesScreen, "Cards"))
                {
                    ui.Wait(SettleTicks);
                    Shot("Collectables");
                    ui.Key(Key.Escape);
                    ui.Wait(SettleTicks);
                    ui.Key(Key.Escape);
                }
            }
            Screen(ScreenNames.MainMenu, StartupTicks);
            ui.Click(ScreenNames.MainMenu, "Credits");
            if (Scene(VantorelLoadLevel.CreditsScene, VantorelLoadLevel.CreditsScene))
            {
                // A later day, with a reward paid at start-up and the piggy bank to pay out: the menu tells of both.
                var account = PlayerAccount.Instance!;
                account.Days = 1;
                account.Earnings = PlayerAccount.Earnings1;
                account.DailyEarningsChecked = false;
                account.AddMoneyInPiggyBank(55);
                // And a cloud copy that a newer game wrote, which the menu says it cannot read.
                ConfigParams.showGameDataWrongVersionDialog = true;
                // A fifth session, two days after the first, with the game's page set: time to ask for a rating.
                for (var i = account.GetTotalSessions(); i < 5; i++)
                    PrefsWrapper.IncrementSessions();
                Clock.Wall = new Wembo.Engine.TickedTimeProvider(Clock.UtcNow.AddDays(2));
                Wembo.Engine.Storage.GameSettings.Current = Wembo.Engine.Storage.GameSettings.Parse(
                    System.Text.Encoding.UTF8.GetBytes(Links), "settings.json");
                ui.Click(VantorelLoadLevel.CreditsScene, "Back");
                if (Popup(DailyEventChecker.IncomePopup))
                    ui.Click(DailyEventChecker.IncomePopup, "Ok");
                if (Popup(DailyEventChecker.PiggyPopup))
                    ui.Click(DailyEventChecker.PiggyPopup, "Ok");
                if (Popup(DailyEventChecker.WrongVersionPopup))
                    ui.Click(DailyEventChecker.WrongVersionPopup, "Close");
                if (Popup(RateUs.Popup))
                    ui.Click(RateUs.Popup, "Cancel");
                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
            }

            Screen(ScreenNames.MainMenu, StartupTicks, name: "MainMenu-more-games");
            MoreGames();

            Screen(ScreenNames.MainMenu, StartupTicks, name: "MainMenu-after-more-games");
            SurvivalRun();
            AdventureRun();
            RunPopups();
            HouseAd();
            TutorialAndChallenges();
            foreach (var name in registered)
            {
                if (!seen.Contains(name) && !OtherEditions.ContainsKey(name))
                    Miss(name);
            }

            return Missed.Count == 0;
        }

        /// <summary>Screens and popups the menu registers that only another edition of the game opens, with why.</summary>
        private static readonly Dictionary<string, string> OtherEditions = new()
        {
            [RegisterScreen.Name] = "the portal edition's word to its guests, shown only to a portal guest (tour --portal)",
            [ArcadeKeyboardCheckbox.ConfirmationPopup] = "the iPhone's arcade-keyboard option asks it; elsewhere the option is taken away (tour --platform ios)",
            [BuyPrompt.SalePopup] = "no sale ever starts in this edition: the title's sale panel asks GetCurrentSale, which names none",
            ["ShowRewardedVideo"] = "the results offer a level's skullies again for a video only on phones, on the web and in the editor",
        };

        /// <summary>Every screen and popup the menu registers: each must be reached by the end.</summary>
        private readonly List<string> registered = [];

        private readonly HashSet<string> seen = [];

        /// <summary>Once in a level, the screens it brings to the boot's registry, and the boot's popups.</summary>
        private void RegisterLevel()
        {
            var before = registered.Count;
            Register();
            for (var i = registered.Count - 1; i >= before; i--)
            {
                if (registered.IndexOf(registered[i]) < before)
                    registered.RemoveAt(i);
            }
        }

        private void Register()
        {
            foreach (var gui in GUI3DManager.Instance.Screens)
            {
                if (gui is not GUI3DPopupManager)
                    registered.Add(gui.Object.Name);
            }

            foreach (var popup in GUI3DPopupManager.Instance!.Object.GetComponentsInChildren<GUI3DPopup>(includeInactive: true))
                registered.Add(popup.Object.Name);
        }

        /// <summary>Waits for a screen of the level and its boot to take input and pictures it.</summary>
        private bool InLevel(string screen, int most = ArriveTicks, string? name = null)
        {
            // The level's screens join the boot's registry a moment after the scene loads; until then none is asked for.
            var up = ui.Until(() => SceneManager.ActiveScene?.Name != Levels.MainMenu && GUI3DManager.Exists && GUI3DManager.Instance.GetGUI3DByName(screen) is { Visible: true }
                && !(GUI3DPopupManager.Instance?.IsShowingPopup ?? false) && (CameraFade.Instance?.IsDone ?? true), most);
            if (!up)
                return Miss(screen);
            seen.Add(screen);
            Settle(GUI3DManager.Instance.GetGUI3DByName(screen));
            Shot(name ?? screen);
            return true;
        }

        private bool Screen(string screen, int most = ArriveTicks, string? name = null)
        {
            var up = ui.Until(() => SceneManager.ActiveScene?.Name == Levels.MainMenu && GUI3DManager.Exists
                && GUI3DManager.Instance.IsActive(screen) && !(GUI3DPopupManager.Instance?.IsShowingPopup ?? false), most);
            if (!up)
                return Miss(screen);
            seen.Add(screen);
            // The main menu's panel slides in more slowly than the others settle.
            if (screen == ScreenNames.MainMenu)
                ui.Until(() => MenuDriver.Find(screen, "Play")?.GetPanel()?.GetComponent<Wembo.Game.Gui.Transitions.GUI3DTransition>()?.CurrentState == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Expanded, ArriveTicks);
            Settle(GUI3DManager.Instance.GetGUI3DByName(screen));
            Shot(name ?? screen);
            return true;
        }

        /// <summary>Waits for a scene other than the menu and pictures its screen.</summary>
        private bool Scene(string scene, string screen)
        {
            var up = ui.Until(() => SceneManager.ActiveScene?.Name == scene && GUI3DManager.Exists && GUI3DManager.Instance.IsActive(screen)
                && (CameraFade.Instance?.IsDone ?? true), StartupTicks);
            if (!up)
                return Miss(scene);
            Settle(GUI3DManager.Instance.GetGUI3DByName(screen));
            Shot(scene);
            return true;
        }

        private bool Popup(string popup, string? name = null)
        {
            if (!ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == popup, ArriveTicks))
                return Miss(popup);
            seen.Add(popup);
            // Fully in: its pop-in over and its buttons listening.
            var shown = GUI3DPopupManager.Instance!.CurrentPopup!;
            ui.Until(() => shown.IsShowing && shown.CheckEvents, ArriveTicks);
            Settle(shown);
            Shot(name ?? popup);
            return true;
        }

        /// <summary>Waits until nothing on the screen or popup moves any more, then a moment for what settles without
        /// a transition (bars filling, pages coming to rest).</summary>
        private void Settle(Component? root)
        {
            if (root.IsLive() && !ui.Until(() => MenuDriver.Settled(root!), ArriveTicks))
                Console.Error.WriteLine("never came to rest: " + root!.Object.Name);
            ui.Wait(SettleTicks);
        }

        private bool Miss(string what)
        {
            Missed.Add(what);
            if (CharHelper.GetPlayerTransform() is { } hero && hero.Object.IsLive())
            {
                var p = hero.Position;
                var up = new JsonArray();
                foreach (var gui in GUI3DManager.Exists ? GUI3DManager.Instance.Screens : [])
                {
                    if (gui is not GUI3DPopupManager && Visible(gui.Object.Name))
                        up.Add(gui.Object.Name);
                }

                HeroAtMiss.Add(new JsonObject
                {
                    ["missed"] = what,
                    ["scene"] = SceneManager.ActiveScene?.Name,
                    ["tick"] = Clock.TickCount,
                    ["at"] = FormattableString.Invariant($"{p.X:0.00},{p.Y:0.00},{p.Z:0.00}"),
                    ["action"] = CharHelper.GetCharStateMachine()?.GetCurrentState().ToString(),
                    ["popup"] = GUI3DPopupManager.Instance?.CurrentPopupName(),
                    ["screens"] = up,
                });
            }

            return false;
        }

        private void Shot(string name)
        {
            Screens.Add(name);
            run.Shot(Screens.Count.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "-" + name);
        }
    }
}
