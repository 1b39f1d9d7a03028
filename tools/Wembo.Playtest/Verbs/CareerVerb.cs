using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Playtest.Scenes.Play;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// A whole career from an empty save, through the real menus and run-end screens: the tutorial first, then every
/// adventure level of every chapter in order, played by the route bot. It pays only with what its runs earned:
/// a level that demands an upgrade gets it from the level-end offer or the level button, the next chapter is bought
/// on its chapter button once the last is finished, and when the money is short it replays the level just won. The
/// levels are the game's own chapter tables, as far as their scenes are built; the report lists the levels
/// completed, the purchases with what they cost, the replays, and where the career stopped.
/// </summary>
public sealed class CareerVerb : Verb
{
    private const int TicksPerSecond = 60;

    /// <summary>The longest start-up before the menu must be up, in ticks.</summary>
    private const int StartupTicks = 900;

    /// <summary>Game time allowed for each level, the tutorial and the menus between them, in seconds.</summary>
    private const int SecondsPerLevel = 420;

    /// <summary>Most replays of won levels, over the whole career, before it gives up for want of money.</summary>
    private const int MostReplays = 12;

    /// <summary>Ticks between looks at the screens and popups; a person takes a moment to read them too.</summary>
    private const int LookEveryTicks = 20;

    /// <summary>Ticks after a click on a run-end button before it is clicked again, should the first have come
    /// before the button took clicks.</summary>
    private const int AnswerAgainTicks = 180;

    /// <summary>Ticks the tutorial's dialog must have been up before Space is pressed to go on.</summary>
    private const int DialogReadTicks = 45;

    public override string Name => "career";

    public override string Usage => "career [--seed N] [--x-input]   from an empty save, the tutorial and every adventure level in order through the menus, buying only with what was earned";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        using var run = GameRun.Open(options, WemboContent.FirstScene, dataDir);
        var career = new Career(new MenuDriver(run), run);
        var ok = career.Go();
        report.Set("levels", career.Planned);
        report.Set("levelsCompleted", career.Completed);
        report.Set("tutorial", career.TutorialDone);
        report.Set("purchases", career.Purchases);
        report.Set("replays", career.Replays);
        report.Set("deaths", career.Deaths);
        report.Set("skullies", PlayerAccount.Instance?.RetrieveMoney());
        report.Set("stoppedAt", career.StoppedAt);
        report.Set("seconds", MathF.Round(career.Ticks / (float)TicksPerSecond, 1));
        return ok;
    }

    private sealed class Career(MenuDriver ui, GameRun run)
    {
        private readonly List<string> plan = [];
        private readonly List<string> won = [];
        private PlayBot? bot;
        private CharStateMachine? playing;
        private CharStateMachine? answered;
        private int answeredAt;
        private bool goal;
        private bool dead;
        private int dialogTicks;
        private int lastMoney;
        private JsonObject? pendingCharge;

        public JsonArray Planned { get; } = [];

        public JsonArray Completed { get; } = [];

        public JsonArray Purchases { get; } = [];

        public bool TutorialDone { get; private set; }

        public int Replays { get; private set; }

        public int Deaths { get; private set; }

        public string StoppedAt { get; private set; } = "";

        public int Ticks { get; private set; }

        public bool Go()
        {
            if (!ui.Until(() => Shown(ScreenNames.MainMenu), StartupTicks))
                return Stop("the main menu never came up");
            Plan();
            if (plan.Count == 0)
                return Stop("no adventure level is built");
            Store.Instance.PurchaseSuccessEvent += OnPurchase;
            try
            {
                return Play();
            }
            finally
            {
                Store.Instance.PurchaseSuccessEvent -= OnPurchase;
                bot?.Release();
            }
        }

        /// <summary>The adventure levels in the order a player meets them: the store's chapters by the account's
        /// chapter order, each chapter's level table, up to the first level whose scene is not built yet.</summary>
        private void Plan()
        {
            var account = PlayerAccount.Instance!;
            var chapters = new List<LocationItemInfo>();
            foreach (var item in Store.Instance.GetItemsByType("chapter") ?? [])
            {
                if (item is LocationItemInfo chapter && chapter.Tag != "Survival" && account.Chapters.ContainsKey(chapter.ScenePrefix))
                    chapters.Add(chapter);
            }

            chapters.Sort((a, b) => account.GetChapterOrder(a.ScenePrefix).CompareTo(account.GetChapterOrder(b.ScenePrefix)));
            foreach (var chapter in chapters)
            {
                foreach (var scene in account.Chapters[chapter.ScenePrefix])
                {
                    if (!SceneManager.IsRegistered(scene))
                        return;
                    plan.Add(scene);
                    Planned.Add(scene);
                }
            }
        }

        private bool Play()
        {
            var limit = (plan.Count + 1) * SecondsPerLevel * TicksPerSecond;
            for (; Ticks < limit; Ticks++)
            {
                run.Tick();
                Charge();
                if (InLevel())
                    Steer();
                if (Ticks % LookEveryTicks != 0)
                    continue;
                if (Completed.Count == plan.Count && TutorialDone)
                    return Stop("");
                if (!Look())
                    return false;
            }

            return Stop($"out of time after {Completed.Count} of {plan.Count} levels");
        }

        /// <summary>The bot on the keys while a level or the tutorial runs, and Space for the tutorial's dialogs.</summary>
        private void Steer()
        {
            var scene = Current();
            // Each start of a level, a replay too, makes its own hero and clears the game's listeners.
            var machine = CharHelper.GetCharStateMachine();
            if (machine != playing)
            {
                bot?.Release();
                bot = new PlayBot();
                playing = machine;
                if (won.Contains(scene))
                    Replays++;
                goal = dead = false;
                GameEventDispatcher.AddListener(PlayerReachGoal.NAME, (_, _) => goal = true);
                GameEventDispatcher.AddListener(OnLevelComplete.NAME, (_, _) => Complete(scene));
                GameEventDispatcher.AddListener(OnPlayerRespawningNow.NAME, (_, _) => dead = false);
                foreach (var death in DeathEvents)
                    GameEventDispatcher.AddListener(death, (_, _) => Died());
            }

            var tutorial = SceneObject.FindObjectOfType<TutorialManager>();
            if (tutorial.IsLive() && tutorial.isDialog)
            {
                // The reaper's dialogs wait for Space; the bot's own keys would jump through them unread.
                bot!.Release();
                if (++dialogTicks == DialogReadTicks)
                    Input.Hand.Key(Key.Space, true);
                else if (dialogTicks == DialogReadTicks + 4)
                {
                    Input.Hand.Key(Key.Space, false);
                    dialogTicks = 0;
                }

                return;
            }

            dialogTicks = 0;
            if (!goal && !dead)
                bot!.Step();
            else
                bot!.Release();
        }

        private void Complete(string scene)
        {
            // A replay pays again but wins nothing new.
            if (won.Count < plan.Count && plan[won.Count] == scene)
            {
                won.Add(scene);
                Completed.Add(scene);
            }
        }

        private void Died()
        {
            if (dead)
                return;
            dead = true;
            Deaths++;
        }

        /// <summary>One look at what is on screen, and the click a player would make there.</summary>
        private bool Look()
        {
            var popups = GUI3DPopupManager.Instance;
            if (popups != null && popups.CurrentPopup.IsLive())
                return Answer(popups.CurrentPopup!);
            if (Shown(LevelScreenNames.TutorialComplete))
            {
                TutorialDone = true;
                return Click(LevelScreenNames.TutorialComplete, "Play");
            }

            // A mystery box's gift, or the idols' avatar won: seen, and on.
            if (Shown(LevelScreenNames.Gift))
                return Click(LevelScreenNames.Gift, "Continue");
            if (Shown("IronWemboUnlocked"))
                return Click("IronWemboUnlocked", "Continue");
            if (Shown(LevelScreenNames.Results))
            {
                Tap(Key.Space);
                return true;
            }

            foreach (var medal in MedalScreens)
            {
                if (Shown(medal))
                {
                    AfterLevel(medal);
                    return StoppedAt.Length == 0;
                }
            }

            if (Shown(LevelScreenNames.TryAgain))
                return Click(LevelScreenNames.TryAgain, "Again");
            if (Shown("SelectNextLocation"))
                return Click("SelectNextLocation", "Choose");
            var (prefix, number) = NextLevel();
            LevelMenus.Step(ui, prefix, number);
            return true;
        }

        /// <summary>The medal screen after a won level: on to the next; to the menu, where the next level's button
        /// sells what it demands; or the level again when the money does not yet cover that.</summary>
        private void AfterLevel(string screen)
        {
            // One choice a run, unless the click came before the button was ready: the screen stays up a moment
            // while the next scene loads.
            if (answered == playing && Ticks - answeredAt < AnswerAgainTicks)
                return;
            if (Completed.Count == plan.Count)
            {
                Choose(screen, "Menu");
                return;
            }

            var account = PlayerAccount.Instance!;
            var (prefix, number) = NextLevel();
            var price = 0;
            if (account.CurrentChapterInfo?.ScenePrefix != prefix)
            {
                if (Store.Instance.GetItemsByTag(ChapterTag(prefix)) is [var chapter, ..] && !chapter.Purchased)
                    price = Store.Instance.GetItemPrice(chapter);
            }
            else if (Store.Instance.GetMandatoryItem(prefix, number) is { } needed)
            {
                price = Store.Instance.GetItemPrice(needed);
                if (price <= account.RetrieveMoney())
                {
                    // Bought where the store's offer stands: on the level's own button in the menu.
                    Choose(screen, "Menu");
                    return;
                }
            }

            if (price > account.RetrieveMoney())
            {
                if (Replays == MostReplays)
                {
                    Stop($"{price} skullies needed before {prefix} level {number}, and {MostReplays} replays were not enough");
                    return;
                }

                Choose(screen, "Retry");
                return;
            }

            Choose(screen, "Next");
        }

        /// <summary>Clicks the run-end screen's button, once for this run; false while it is not there to click.</summary>
        private bool Choose(string screen, string control)
        {
            var found = MenuDriver.Find(screen, control);
            if (found == null || !found.Object.ActiveInHierarchy)
                return false;
            answered = playing;
            answeredAt = Ticks;
            ui.ClickAt(MenuDriver.LogicalOf(found));
            return true;
        }

        /// <summary>Answers the popup on top as a player who spends only on what the career needs and watches no ads.</summary>
        private bool Answer(GUI3DPopup popup)
        {
            var yes = popup.Object.Name switch
            {
                PlayButton.TutorialPopup or BuyPrompt.DescriptionPopup or "LevelUnlock" or "GiftPopup" or GameManager.ResurrectPostVideoPopup => true,
                BuyPrompt.BuyPopup => true,
                _ => false,
            };
            var button = yes ? popup.OkButton : popup.CloseButton ?? popup.OkButton;
            if (!button.IsLive() || !button!.Object.ActiveInHierarchy)
                return true;
            lastMoney = PlayerAccount.Instance?.RetrieveMoney() ?? 0;
            ui.ClickAt(MenuDriver.LogicalOf(button));
            return true;
        }

        private void OnPurchase(ItemInfo item)
        {
            pendingCharge = new JsonObject
            {
                ["item"] = Enum.IsDefined((ShopItemId)item.Id) ? ((ShopItemId)item.Id).ToString() : item.Tag,
                ["type"] = item.Type,
                ["level"] = item.Upgrades,
                ["before"] = lastMoney,
                ["afterLevel"] = Completed.Count > 0 ? (string?)Completed[^1] : "",
            };
            Purchases.Add(pendingCharge);
        }

        /// <summary>Notes what the purchase just made charged, once the store has taken it.</summary>
        private void Charge()
        {
            if (pendingCharge == null || PlayerAccount.Instance is not { } account)
                return;
            var now = account.RetrieveMoney();
            pendingCharge["price"] = (int)pendingCharge["before"]! - now;
            pendingCharge["after"] = now;
            pendingCharge = null;
        }

        /// <summary>The next level of the plan to be won: chapter prefix and number.</summary>
        private (string Prefix, int Number) NextLevel()
        {
            var scene = plan[Math.Min(Completed.Count, plan.Count - 1)];
            var dash = scene.IndexOf("-Level", StringComparison.Ordinal);
            return (scene[..dash], int.Parse(scene[(dash + 6)..], System.Globalization.CultureInfo.InvariantCulture));
        }

        private static string ChapterTag(string prefix)
        {
            foreach (var item in Store.Instance.GetItemsByType("chapter") ?? [])
            {
                if (item is LocationItemInfo chapter && chapter.ScenePrefix == prefix && chapter.Tag != "Survival")
                    return chapter.Tag;
            }

            return prefix;
        }

        private static bool InLevel()
        {
            var machine = CharHelper.GetCharStateMachine();
            return machine != null && machine.IsCharacterPlaced() && Current().Length > 0;
        }

        /// <summary>The level or tutorial scene loaded beside the hero, or "".</summary>
        private static string Current()
        {
            if (SceneManager.GetScene(VantorelLoadLevel.TutorialScene) is { IsLoaded: true })
                return VantorelLoadLevel.TutorialScene;
            var level = PlayerAccount.Instance?.CurrentLevel;
            return level != null && SceneManager.GetScene(level) is { IsLoaded: true } ? level : "";
        }

        private static bool Shown(string screen) => LevelMenus.Shown(screen);

        private bool Click(string screen, string control) => LevelMenus.Click(ui, screen, control);

        private void Tap(Key key)
        {
            Input.Hand.Key(key, true);
            ui.Wait(4);
            Input.Hand.Key(key, false);
        }

        private bool Stop(string why)
        {
            StoppedAt = why;
            return why.Length == 0;
        }

        private static readonly string[] MedalScreens = [LevelScreenNames.GoldMedal, LevelScreenNames.SilverMedal, LevelScreenNames.BronzeMedal, LevelScreenNames.Congratulations];

        private static readonly string[] DeathEvents =
        [
            PlayerDieFalling.NAME, PlayerHittedByArrow.NAME, PlayerDieOnImpact.NAME, PlayerExploted.NAME, PlayerFrozen.NAME,
            PlayerWasBurnt.NAME, PlayerWasCrushed.NAME, PlayerWasPierced.NAME,
        ];
    }
}
