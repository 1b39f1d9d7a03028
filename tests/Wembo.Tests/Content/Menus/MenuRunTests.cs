/*
 * Starts the game from an empty save and plays its main menu: start-up, popups, level locks,
 * awards, credits, settings and the way into a level. Most tests go through Boot, which can first
 * push a mark naming the screen to open, and then drive the game with Click and Press while Until
 * and Tick advance the runtime. The key-value store, scene parameters, platform and full-screen
 * choice are static, so the constructor and Dispose set and restore them around each test.
 */
using Wembo.Content;
using Wembo.Content.Levels.Castle;
using Wembo.Content.Levels.Caves;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.Menus;

/// <summary>The real game from an empty save: start-up into the main menu, and the menu played with the mouse and keys.</summary>
[Collection("Runtime")]
public sealed class MenuRunTests : FreshRun
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-menu-" + Guid.NewGuid().ToString("N"));

    public MenuRunTests() : base(seed: 3)
    {
        Directory.CreateDirectory(folder);
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
        // Parameters are reached through a shared instance, so any left by another test would
        // otherwise decide which screen this menu opens on.
        SceneParamsManager.Instance.Purge();
        WemboContent.Register();
    }

    public override void Dispose()
    {
        // Some tests change the platform and the full-screen choice, both static; putting them
        // back here covers tests that end early or fail.
        Runtime.Platform = PlatformKind.Desktop;
        ConfigParams.fullScreen = false;
        base.Dispose();
        KeyValueStore.Default = new KeyValueStore();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Starts the game into the menu; with a <paramref name="mark"/> it opens on that screen, as after a run
    /// whose end asked for it.</summary>
    private void Boot(string? mark = null)
    {
        // The mark has to be pushed before the load, because the menu reads it while it comes up.
        if (mark != null)
            SceneParamsManager.Instance.Push(mark);
        SceneManager.Load(WemboContent.FirstScene);
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu && GUI3DManager.Instance.IsActive(mark ?? ScreenNames.MainMenu), 600));
        if (mark != null)
        {
            // A marked start opens another screen than the title, so there is no title panel to
            // wait for; a fixed 40 ticks stand in for that wait.
            Tick(40);
            return;
        }

        // The menu's panel has slid all the way in.
        Assert.True(Until(() => Wembo.Playtest.MenuDriver.Find(ScreenNames.MainMenu, "Play")?.GetPanel()?.GetComponent<Wembo.Game.Gui.Transitions.GUI3DTransition>()?.CurrentState
            == Wembo.Game.Gui.Transitions.GUI3DTransition.States.Expanded, 600));
    }

    [Fact]
    public void AnEmptySaveStartsIntoTheMainMenuWithLevelsLockedAndNothingLogged()
    {
        // Checked before the load, so the values found afterwards are known to come from start-up.
        Assert.Equal((0, false), (Screen.TargetFrameRate, Screen.NeverSleep));
        // Boot is not used, since the moment at which start-up asks for the menu is itself under
        // test.
        SceneManager.Load(WemboContent.FirstScene);
        // With no network the menu is asked for in the frame in which a quarter of a second has gone by: the
        // scene comes up at the end of the first tick, and its frames each add a sixtieth of a second.
        Assert.True(Until(() => VantorelLoadLevel.Instance?.GetLevel() == Wembo.Game.World.Levels.MainMenu, 60));
        // Fifteen frames of a sixtieth make the quarter second, and the first tick that brings up
        // the scene makes 16; 17 leaves one tick of room.
        Assert.InRange(Clock.TickCount, 16, 17);
        // Start-up asked for the game's frame rate and for the screen to stay awake.
        Assert.Equal((60, true), (Screen.TargetFrameRate, Screen.NeverSleep));
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu && GUI3DManager.Instance.IsActive(ScreenNames.MainMenu), 600));
        var account = PlayerAccount.Instance!;
        Assert.False(account.UnlockLevels);
        Assert.False(account.IsLevelUnlocked(2));
        Assert.Equal(0, account.Money);
        // The scene passed through on the way to the menu must not stay loaded beside it.
        Assert.Null(SceneManager.GetScene(VantorelLoadLevel.MenuProxyScene));
        Assert.Empty(Errors);
    }

    [Fact]
    public void PlayPressedAgainWhileTheTutorialQuestionShowsDoesNothing()
    {
        Boot();
        Click(ScreenNames.MainMenu, "Play");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(ScreenNames.Preferences), 120));
        Tick(40);
        Click(ScreenNames.Preferences, "Play");
        Assert.True(Until(() => Popups.CurrentPopupName() == PlayButton.TutorialPopup, 120));
        var play = SceneObject.FindObjectOfType<PlayButton>()!;
        // The release is called on the button directly, as a click could be caught by the popup in
        // front. Neither call may queue a second question or start the run.
        play.OnRelease(null);
        play.OnRelease(null);
        Assert.Equal(0, Popups.QueuedCount);
        Assert.False(play.Started);

        Tick(40);
        // Closing the question is an answer, not a way back: the run starts, the tutorial is
        // switched off and the opening cinematic is asked for.
        Click(PlayButton.TutorialPopup, "Close");
        Assert.True(Until(() => play.Started, 60));
        Assert.False(PrefsWrapper.GetTutorial());
        Assert.True(SceneParamsManager.Instance.GetBool(PlayButton.LaunchCinematic, false));
    }

    [Fact]
    public void OneEscapeClosesTheQuestionAndNothingMoreAndYesQuits()
    {
        Boot();
        Press(Key.Escape);
        Assert.True(Until(() => Popups.CurrentPopupName() == EscapeButton.Popup, 60));
        Tick(40);
        Press(Key.Escape);
        Assert.True(Until(() => Popups.CurrentPopupName().Length == 0, 120));
        // The 30 ticks after the popup has gone give a second reaction to the same key press time
        // to show, be it a new question or a quit.
        Tick(30);
        Assert.True(GUI3DManager.Instance.IsActive(ScreenNames.MainMenu));
        Assert.False(Runtime.QuitRequested);

        // Escape must still open the question after it was dismissed once, and only its Ok asks
        // the runtime to quit.
        Press(Key.Escape);
        Assert.True(Until(() => Popups.CurrentPopupName() == EscapeButton.Popup, 60));
        Tick(40);
        Click(EscapeButton.Popup, "Ok");
        Assert.True(Until(() => Runtime.QuitRequested, 60));
    }

    /// <summary>The menu's popups whose words are the game's own read exactly those words, not ours.</summary>
    [Theory]
    [InlineData("Escape", EscapeButton.Popup, "Are you sure?", "Are you sure you want to exit the game?", "Yes", "No")]
    [InlineData("Scores", LeaderboardButton.Popup, "Leaderboards", "This feature is coming soon. Keep the game updated!", null, null)]
    public void APopupWithFixedWordsShowsThemAsTheyStand(string open, string popup, string title, string text, string? ok, string? no)
    {
        Boot();
        // "Escape" stands for the key; any other value is the name of a main-menu button to click.
        if (open == "Escape")
            Press(Key.Escape);
        else
            Click(ScreenNames.MainMenu, open);
        Assert.True(Until(() => Popups.CurrentPopupName() == popup, 60));
        Tick(30);
        var shown = Popups.CurrentPopup!;
        Assert.Equal(title, shown.Title!.GetVisibleText());
        Assert.Equal(text, shown.TextField!.GetVisibleText());
        // A null label means that this case makes no claim about the button, so its text is not
        // looked up.
        if (ok != null)
            Assert.Equal(ok, shown.OkButton!.Object.GetComponentInChildren<GUI3DText>(includeInactive: true)!.GetVisibleText());
        if (no != null)
            Assert.Equal(no, shown.CloseButton!.Object.GetComponentInChildren<GUI3DText>(includeInactive: true)!.GetVisibleText());
    }

    [Theory]
    [InlineData(Wembo.Game.World.Levels.MainMenu, ScreenNames.MainMenu)]
    [InlineData(ScreenNames.Levels, ScreenNames.Levels)]
    public void TheMenuOpensOnTheReturnMarkOrOnItsFirstScreenWhenTheMarkIsNoScreen(string mark, string shown)
    {
        // Two entries are pushed, the mark on top. The menu must take only the mark, whether or
        // not it names a screen, and leave the avatar screen's entry for the Pop at the end.
        Boot();
        SceneParamsManager.Instance.Push(SelectAvatarEx.ScreenName);
        SceneParamsManager.Instance.Push(mark);
        // The present entry object is kept so that the wait can tell the reloaded menu's from it;
        // Opened is filled in later than the object appears, hence the wait for a text that is not
        // empty.
        var before = SceneObject.FindObjectOfType<CheckParams>();
        VantorelLoadLevel.Instance!.LoadLevel(Wembo.Game.World.Levels.MainMenu);
        Assert.True(Until(() => SceneObject.FindObjectOfType<CheckParams>() is { Opened.Length: > 0 } entry && entry != before, 600));
        Assert.Equal(shown, SceneObject.FindObjectOfType<CheckParams>()!.Opened);
        Assert.Equal(SelectAvatarEx.ScreenName, SceneParamsManager.Instance.Pop());
    }

    [Fact]
    public void TheTitleIsRunByTheAvatarThePlayerWears()
    {
        Boot();
        var title = SceneObject.Find("Title hero")!;
        // The hat is the visible sign of the jumper avatar, so it must be missing before the
        // change for its presence later to mean anything.
        Assert.Null(title.Transform.FindDeep("bobbleHat"));

        var jumper = Store.Instance.GetItem((int)ShopItemId.Jumper_Wembo)!;
        // Exactly the price is given, so the purchase also shows that a balance equal to the price
        // is enough.
        PlayerAccount.Instance!.SetMoney(jumper.Price);
        Assert.True(Store.Instance.Purchase(jumper.Id));
        PlayerAccount.Instance.SelectAvatar(jumper);
        // The hero is examined after the menu has been loaded anew, and the old object is compared
        // against so that the wait cannot end on it.
        VantorelLoadLevel.Instance!.LoadLevel(Wembo.Game.World.Levels.MainMenu);
        Assert.True(Until(() => SceneObject.Find("Title hero") is { } again && again != title, 600));
        Assert.NotNull(SceneObject.Find("Title hero")!.Transform.FindDeep("bobbleHat"));
    }

    [Fact]
    public void ALockedDifficultyTheMoneyCannotPayStaysLocked()
    {
        Boot(ScreenNames.SurvivalChapters);
        // The game mode is switched before the difficulties open, so the level checks at the end
        // are made in survival.
        PlayerAccount.Instance!.ChangeGameMode(PlayerAccount.GameMode.Survival);
        Click(ScreenNames.SurvivalChapters, "ChangeDifficulty");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(ScreenNames.Difficulties), 120));
        // A locked difficulty does none of its button's own actions; an open one does.
        Assert.True(((GUI3DButton)Wembo.Playtest.MenuDriver.Find(ScreenNames.Difficulties, "Hard")!).CancelActions);
        Assert.False(((GUI3DButton)Wembo.Playtest.MenuDriver.Find(ScreenNames.Difficulties, "Easy")!).CancelActions);
        Tick(40);
        Click(ScreenNames.Difficulties, "Hard");
        Assert.True(Until(() => Popups.CurrentPopupName() == SelectDifficultyButtonSelectScreen.UnlockPopup, 60));
        Tick(40);
        // The empty save holds no money, so agreeing to unlock leads to the popup about too little
        // of it, with level 3 still locked and level 1 still chosen.
        Click(SelectDifficultyButtonSelectScreen.UnlockPopup, "Ok");
        Assert.True(Until(() => Popups.CurrentPopupName() == BuyPrompt.NotEnoughMoneyPopup, 60));
        Assert.False(PlayerAccount.Instance!.IsLevelUnlocked(3));
        Assert.Equal(1, PlayerAccount.Instance.CurrentLevelNum);
    }

    [Fact]
    public void TheAwardsListHasARowForEachAwardGreenOnceEarnedAndScoresSaysTheyAreComing()
    {
        Boot();
        Click(ScreenNames.MainMenu, "Scores");
        Assert.True(Until(() => Popups.CurrentPopupName() == LeaderboardButton.Popup, 60));
        Tick(40);
        Click(LeaderboardButton.Popup, "Ok");
        Assert.True(Until(() => !Popups.IsShowingPopup, 60));

        // Unlocked before the awards scene loads, so that exactly one of its rows comes up earned.
        PrefsWrapper.UnlockAchievement("closecall1");
        var said = new List<string>();
        // Keeps information messages only; other levels are passed over and so cannot satisfy the
        // checks on said.
        void Hear(LogLevel level, string message)
        {
            if (level == LogLevel.Info)
                said.Add(message);
        }
        // The sink is added before the click, because the line about the earned award is logged
        // while the list comes up.
        Log.AddSink(Hear);
        Click(ScreenNames.MainMenu, "Awards");
        // The button goes dead at once, so a second click cannot start a second load.
        Assert.False(Wembo.Playtest.MenuDriver.Find(ScreenNames.MainMenu, "Awards")!.CheckEvents);
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == AchievementsButton.Scene && GUI3DManager.Instance.IsActive(AchievementsButton.Scene), 600));
        var rows = SceneObject.FindObjectsOfType<AchievementItem>(includeInactive: true);
        Assert.Equal(ItemsLoader.Load<AchievementItemInfo>(Wembo.Content.Scenes.ExtrasScenes.AchievementList)!.Length, rows.Count);
        // Single fails on none as well as on two, and gives back the one earned row for the check
        // on its id.
        var earned = Assert.Single(rows, r => r.Earned);
        Assert.Equal("closecall1", earned.ItemInfo!.AchievementId);

        Tick(60);
        Click(AchievementsButton.Scene, "Row 4000");
        Assert.True(Until(() => Popups.CurrentPopupName() == AchievementItem.Popup, 60));
        Log.RemoveSink(Hear);
        // The list says which rows it found earned, and the row says whose description it shows.
        Assert.Contains("Achievement closecall1 unlocked!", said);
        Assert.Contains("ItemInfo.Name: " + Popups.CurrentPopup!.Title!.GetVisibleText(), said);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ALockedLevelClickedSaysWhichLevelOpensItAndChoosesNothing()
    {
        Boot(ScreenNames.Levels);
        // Level 4 depends on the one before it, so the message must name 3, and the chosen level
        // must stay at 1.
        Click(ScreenNames.Levels, "Level 4");
        Assert.True(Until(() => Popups.CurrentPopupName() == SelectLevelButton.LockedPopup, 60));
        Assert.Equal("Locked", Popups.CurrentPopup!.Title!.GetVisibleText());
        Assert.Equal("Finish level 3 and this one opens.", Popups.CurrentPopup.TextField!.GetVisibleText());
        Assert.Equal(1, PlayerAccount.Instance!.CurrentLevelNum);
        Assert.True(GUI3DManager.Instance.IsActive(ScreenNames.Levels));
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheCreditsResetTakesItsTapsOverTheCreditsPanelToo()
    {
        Boot();
        PlayerAccount.Instance!.SetMoney(500);
        VantorelLoadLevel.Instance!.LoadLevel(VantorelLoadLevel.CreditsScene);
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == VantorelLoadLevel.CreditsScene && GUI3DManager.Instance.IsActive(VantorelLoadLevel.CreditsScene), 600));
        Tick(60);
        // The stored amount is checked, not only the account's, so the 0 at the end is known to be
        // a change in the saved value.
        Assert.Equal(500, PrefsWrapper.GetMoney());
        // Upper left over the credits' text, lower right, upper right, and upper left over the text again; y from
        // the bottom of the 1366 x 768 screen.
        foreach (var (x, y) in new[] { (347f, 560f), (1100f, 150f), (1100f, 600f), (300f, 450f) })
        {
            // The middle of the screen is at 683, 384, so (347, 560) lies upper left and (1100,
            // 150) lower right. The order of the four taps matters, and each needs its own press
            // and release.
            Mouse.FeedPosition(new Vector2(x, y));
            Mouse.Feed(MouseButton.Left, true);
            Tick(3);
            Mouse.Feed(MouseButton.Left, false);
            Tick(3);
        }

        Assert.Equal(0, PrefsWrapper.GetMoney());
        // The taps must do nothing but the reset, so the credits are still the active scene.
        Assert.Equal(VantorelLoadLevel.CreditsScene, SceneManager.ActiveScene?.Name);
        Assert.Empty(Errors);
    }

    private static GUI3DPopupManager Popups => GUI3DPopupManager.Instance!;

    [Theory]
    [InlineData(PlatformKind.Web, true)]
    [InlineData(PlatformKind.Desktop, false)]
    public void OnlyTheWebEditionsSettingsOfferFullScreenWhoseBoxShowsTheChoiceAndChangesNothingElse(PlatformKind platform, bool offered)
    {
        Runtime.Platform = platform;
        // Set to true before the screen is built, so a box that ignored the setting and started
        // unticked would be caught.
        ConfigParams.fullScreen = true;
        Boot();
        Click(ScreenNames.MainMenu, "Settings");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(Wembo.Content.Menus.SettingsScreen.Name), 300));
        Tick(60);

        // The cast gives null when there is no such check box, which is the expected result on the
        // desktop; the test then ends below.
        var box = Wembo.Playtest.MenuDriver.Find(Wembo.Content.Menus.SettingsScreen.Name, "FullScreen") as GUI3DCheckbox;
        Assert.Equal(offered, box != null);
        if (box == null)
            return;
        Assert.True(box.Checked);
        // The click clears the box, yet the setting must stay true: the box's state and the stored
        // choice are separate here.
        Click(Wembo.Content.Menus.SettingsScreen.Name, "FullScreen");
        Assert.False(box.Checked);
        Assert.True(ConfigParams.fullScreen);
        Assert.Empty(Errors);
    }

    /// <summary>Only the castle's first level holds the intro: Play on any other opens it straight on the HUD, with
    /// the run's clock going, and leaves no request for an intro behind; the first level still plays it.</summary>
    [Theory]
    [InlineData(CastleLevel2.Scene, false)]
    [InlineData(CavesLevel1.Scene, false)]
    [InlineData(CastleLevel1.Scene, true)]
    public void Play_opens_the_intro_in_the_first_adventure_level_only(string level, bool intro)
    {
        Boot();
        // With the tutorial off, Play goes to the level without stopping at the tutorial question.
        PrefsWrapper.SetTutorial(0);
        PlayerAccount.Instance!.CurrentLevel = level;
        // Play is called on the button itself and inactive objects are searched too, as its screen
        // has not been opened at this point.
        SceneObject.FindObjectOfType<PlayButton>(includeInactive: true)!.Play();
        Assert.True(Until(() => SceneManager.GetScene(level) is { IsLoaded: true }, 900));
        var cinematic = SceneObject.FindObjectOfType<Wembo.Game.Play.CinematicManager>(includeInactive: true);
        Assert.Equal(intro, cinematic != null);
        // The first level is done once its title screen is visible; the checks on the HUD and the
        // clock are for levels without an intro.
        if (intro)
        {
            Assert.True(Until(() => GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.CinematicTitle) is { Visible: true }, 900));
            return;
        }

        // A request left behind would be picked up by a later level, so it must be gone although
        // no intro was played.
        Assert.False(SceneParamsManager.Instance.GetBool(PlayButton.LaunchCinematic, false));
        Assert.True(Until(() => GUI3DManager.Instance.GetGUI3DByName(ScreenNames.Hud) is { Visible: true }, 300));
        Assert.True(Until(() => Wembo.Game.Play.TimerManager.Instance?.IsCounting == true, 300));
        Assert.Empty(Errors);
    }

    [Theory]
    // platform, then whether the game services, vibration, the arcade keyboard and full screen have their rows
    [InlineData(PlatformKind.Desktop, true, false, false, false)]
    [InlineData(PlatformKind.Web, true, false, false, true)]
    public void TheSettingsShowEachSwitchTheDeviceOffers(PlatformKind platform, bool services, bool haptics, bool arcade, bool fullScreen)
    {
        Runtime.Platform = platform;
        Boot();
        Click(ScreenNames.MainMenu, "Settings");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(Wembo.Content.Menus.SettingsScreen.Name), 300));
        Tick(60);
        // A switch counts as shown only if it is a check box that draws its own mesh and is active
        // with all its parents; a control that is merely found gives false.
        bool Shown(string name) => Wembo.Playtest.MenuDriver.Find(Wembo.Content.Menus.SettingsScreen.Name, name) is GUI3DCheckbox { CreateOwnMesh: true } box
            && box.Object.ActiveInHierarchy;
        // All four are compared as one tuple, so a failure shows the whole row of switches and not
        // just the first wrong one.
        Assert.Equal((services, haptics, arcade, fullScreen), (Shown("GameCenter"), Shown("Haptics"), Shown("ArcadeKeyboard"), Shown("FullScreen")));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Gives whether the condition came true within the limit. The last test comes after the final
    /// tick, so the result also holds for a change made by that tick.
    /// </summary>
    private static bool Until(Func<bool> done, int most)
    {
        for (var i = 0; i < most && !done(); i++)
            Runtime.Tick();
        return done();
    }

    private static void Tick(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();
    }

    /// <summary>
    /// The ticks after the release matter when Escape is pressed twice, since the game must see the
    /// key up in between.
    /// </summary>
    private static void Press(Key key)
    {
        Keyboard.Feed(key, true);
        Tick(3);
        Keyboard.Feed(key, false);
        Tick(3);
    }

    /// <summary>Moves over the control, presses and lets go, as a player's click.</summary>
    private static void Click(string screen, string name)
    {
        // The control's place is taken at this moment only, which is why callers let a screen or
        // popup settle for some ticks first.
        var control = Wembo.Playtest.MenuDriver.Find(screen, name);
        Assert.NotNull(control);
        Mouse.FeedPosition(Wembo.Playtest.MenuDriver.LogicalOf(control));
        Mouse.Feed(MouseButton.Left, false);
        Tick(4);
        Mouse.Feed(MouseButton.Left, true);
        Tick(4);
        Mouse.Feed(MouseButton.Left, false);
        Tick(3);
    }
}
