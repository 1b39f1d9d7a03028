/*
 * Boots the game onto one older menu screen at a time and plays it with fed mouse input, then
 * checks the account, the active screens and the popups. BootOn pushes the screen's mark, loads
 * the first scene and ticks until the main menu stands with that screen active. Click looks a
 * control up by screen and name, and ClickAt moves the pointer and feeds the press and release.
 * Changes take several ticks to show, so the tests wait with Until, which has a tick limit, and
 * let screens settle with Tick before the next click.
 */
using Wembo.Content;
using Wembo.Content.Levels.Castle;
using Wembo.Content.Menus;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.PlayerData;
using Wembo.Playtest;

namespace Wembo.Tests.Content.Menus;

/// <summary>The older screens behind the summary, entered by their marks as the game leaves them, played with the
/// mouse from an empty save.</summary>
[Collection("Runtime")]
public sealed class OlderScreensTests : FreshRun
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so each gets a folder and an
    /// empty save of its own.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-older-" + Guid.NewGuid().ToString("N"));

    public OlderScreensTests() : base(seed: 17)
    {
        Directory.CreateDirectory(folder);
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(folder, KeyValueStore.FileName));
        // The marks live in a singleton that outlasts a test, and one left over could lead
        // start-up to another screen than the one BootOn asks for.
        SceneParamsManager.Instance.Purge();
        WemboContent.Register();
    }

    public override void Dispose()
    {
        // The base is torn down while the save's folder still exists. The default store is then
        // replaced, so that nothing reached through it points into the folder when that is
        // deleted.
        base.Dispose();
        KeyValueStore.Default = new KeyValueStore();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Starts the game with a mark left, as a screen of a level leaves one, and waits for that screen.</summary>
    private void BootOn(string mark)
    {
        // The mark must be in place before the first scene loads, since start-up uses it to choose
        // the screen.
        SceneParamsManager.Instance.Push(mark);
        SceneManager.Load(WemboContent.FirstScene);
        var up = Until(() => SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu && GUI3DManager.Instance.IsActive(mark), 900);
        // The message gives the scene reached, what CheckParams opened and the logged errors,
        // which tells at what stage a failed start stopped.
        Assert.True(up, SceneManager.ActiveScene?.Name + " " + SceneObject.FindObjectOfType<CheckParams>()?.Opened + " " + string.Join(";", Errors));
        Tick(60);
    }

    [Fact]
    public void The_chapter_carousel_opens_on_the_modes_tab_turns_by_its_arrows_and_back_undoes_the_choice()
    {
        BootOn(OlderSelectionScreens.AdventureChapters);
        var account = PlayerAccount.Instance!;
        var tabs = GUI3DManager.Instance.GetGUI3DByName(OlderSelectionScreens.AdventureChapters)!.Object.GetComponentInChildren<GUI3DTabControl>()!;
        Assert.Equal("AdventureTab", tabs.ActiveTab?.Object.Name);
        var previous = MenuDriver.Find(OlderSelectionScreens.AdventureChapters, "Previous")!;
        // On the first card there is nothing to go back to, so the arrow takes no events. After
        // Next is clicked further down, the same check on the survival screen expects true.
        Assert.False(previous.CheckEvents);

        Click(OlderSelectionScreens.AdventureChapters, "SurvivalTab");
        Tick(30);
        // The castle's endless track is owned: choosing it makes it the chapter, in survival, and opens its difficulties.
        Click(OlderSelectionScreens.AdventureChapters, "Card");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(OlderSelectionScreens.Difficulties), 120));
        Assert.Equal(PlayerAccount.GameMode.Survival, account.CurrentGameMode);
        // Chapter 1001 is the castle's endless track and 1000 its adventure levels, so the pair of
        // ids tells the choice made here from the one that Cancel brings back at the end.
        Assert.Equal(1001, account.CurrentChapterInfo!.Id);

        Tick(60);

        // Leaving the difficulties unchosen, the summary shows the track; its chapter screen is the survival one.
        Click(OlderSelectionScreens.Difficulties, "Back");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(PreferencesScreen.Name), 120));
        Tick(60);
        Click(PreferencesScreen.Name, "ChangeLevel");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(OlderSelectionScreens.SurvivalChapters), 120));
        Tick(60);
        Click(OlderSelectionScreens.SurvivalChapters, "Next");
        Tick(60);
        Assert.True(MenuDriver.Find(OlderSelectionScreens.SurvivalChapters, "Previous")!.CheckEvents);

        // Back undoes the chapter chosen before: the castle's levels, in adventure.
        Tick(30);
        Click(OlderSelectionScreens.SurvivalChapters, "Cancel");
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(PreferencesScreen.Name), 120));
        Assert.Equal(PlayerAccount.GameMode.Adventure, account.CurrentGameMode);
        Assert.Equal(1000, account.CurrentChapterInfo!.Id);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_locked_difficulty_is_offered_and_stays_locked_unbought_and_an_open_one_leads_to_the_chapters_screen()
    {
        BootOn(OlderSelectionScreens.Difficulties);
        var account = PlayerAccount.Instance!;
        // The account is changed directly, without a click, so the difficulty buttons already on
        // screen do not follow until they are refreshed.
        account.SelectChapter((LocationItemInfo)Store.Instance.GetItem(1001)!);
        // Locked, it keeps its locked look under the pointer and pressed; open, it lights as every button does.
        var hard = (GUI3DButton)MenuDriver.Find(OlderSelectionScreens.Difficulties, "Hard")!;
        var easy = (GUI3DButton)MenuDriver.Find(OlderSelectionScreens.Difficulties, "Easy")!;
        Assert.Equal((SelectDifficultyButtonSelectScreen.LockedMiddle, SelectDifficultyButtonSelectScreen.LockedMiddle, SelectDifficultyButtonSelectScreen.LockedLeft),
            (hard.RollOverTexture, hard.PressedTexture, hard.StartSegRollOverTexture));
        Assert.NotEqual(SelectDifficultyButtonSelectScreen.LockedMiddle, easy.RollOverTexture);
        Assert.NotEmpty(easy.RollOverTexture);
        // Locked, it wears its lock and what opening it costs; open, neither.
        var tag = hard.GetComponent<SelectDifficultyButton>()!;
        // The survival track was chosen after the screen came up, as a player chooses it before.
        tag.RefreshButton();
        Assert.True(tag.LockedTag!.ActiveInHierarchy);
        Assert.Equal("400", tag.LockedPrice!.Text);
        Assert.False(easy.GetComponent<SelectDifficultyButton>()!.LockedTag!.ActiveInHierarchy);
        Click(OlderSelectionScreens.Difficulties, "Hard");
        // Clicking a locked difficulty raises the unlock popup and does not choose the level.
        // Closing it must leave level 3 locked and this screen still active.
        Assert.True(Until(() => Popups.CurrentPopupName() == SelectDifficultyButtonSelectScreen.UnlockPopup, 60));
        Tick(40);
        Click(SelectDifficultyButtonSelectScreen.UnlockPopup, "Close");
        Assert.True(Until(() => Popups.CurrentPopupName().Length == 0, 120));
        Assert.False(account.IsLevelUnlocked(3));
        Assert.True(GUI3DManager.Instance.IsActive(OlderSelectionScreens.Difficulties));

        Tick(30);
        Click(OlderSelectionScreens.Difficulties, "Easy");
        // This name comes from SelectionScreens, not from OlderSelectionScreens as the others in
        // this class do.
        Assert.True(Until(() => GUI3DManager.Instance.IsActive(SelectionScreens.SurvivalChapters), 120));
        Assert.Equal(1, account.CurrentLevelNum);
        Assert.Equal(CastleRandom.Scene, account.CurrentLevel);
    }

    [Fact]
    public void The_menus_popups_lie_over_all_its_screens_and_the_pages_cut_inside_them()
    {
        BootOn(PreferencesScreen.Name);
        var popups = GUI3DPopupManager.Instance!.GUICamera!.Depth;
        // Inactive cameras are included, so screens that are not open at the moment are held to
        // the same rule.
        foreach (var eye in SceneObject.FindObjectsOfType<Camera>(includeInactive: true))
        {
            // The "or" belongs to the pattern, so this reads as: the layer is either of the two,
            // and the camera is not the popups' own. That one is left out because its depth cannot
            // be less than itself.
            if (eye.Object.Layer is GUI3D.GuiLayer or PageClip.ClipLayer && eye != GUI3DPopupManager.Instance.GUICamera)
                Assert.True(eye.Depth < popups, eye.Object.Path);
        }
    }

    [Theory]
    [InlineData("Close", false)]
    [InlineData("Ok", true)]
    public void An_avatar_for_sale_is_worn_only_once_bought_and_then_the_page_closes_to_the_summary(string answer, bool bought)
    {
        BootOn(OlderSelectionScreens.Avatars);
        var account = PlayerAccount.Instance!;
        // A known balance gives the expected remainder: 1000 less the price when bought, 1000
        // untouched when declined.
        account.SetMoney(1000);
        // The first card is only a starting value, so that the variable is never null; the loop
        // replaces it with the card that sells the jumper. A card may have no item, hence the null
        // check there.
        var jumper = SceneObject.FindObjectsOfType<ShopItem>()[0];
        foreach (var card in SceneObject.FindObjectsOfType<ShopItem>())
        {
            if (card.Item?.Id == (int)ShopItemId.Jumper_Wembo)
                jumper = card;
        }

        // Read from the store before the purchase, so the test holds whatever the avatar costs.
        var price = Store.Instance.GetItemPrice(jumper.Item!);
        ClickAt(jumper.Object.Transform.Find("Card")!.Object.GetComponent<GUI3DButton>()!);
        Assert.True(Until(() => Popups.CurrentPopupName() == BuyPrompt.BuyPopup, 60));
        Tick(40);
        Click(BuyPrompt.BuyPopup, answer);
        Assert.True(Until(() => Popups.CurrentPopupName().Length == 0, 120));
        Tick(60);

        Assert.Equal(bought ? (int)ShopItemId.Jumper_Wembo : (int)ShopItemId.Wembo_Classic, account.CurrentAvatarInfo!.Id);
        Assert.Equal(bought ? 1000 - price : 1000, account.Money);
        // Works both ways: after Ok the summary must be active, and after Close it must not be, as
        // the avatars page stays open.
        Assert.Equal(bought, GUI3DManager.Instance.IsActive(PreferencesScreen.Name));
        Assert.Empty(Errors);
    }

    private static GUI3DPopupManager Popups => GUI3DPopupManager.Instance!;

    /// <summary>
    /// Asks before each tick, so a condition that already holds costs no ticks, and once more at
    /// the end, so a change made by the last tick still counts. The condition is asked again after
    /// it succeeds and must give the same answer twice.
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
    /// The name is looked up within one screen, as names such as Close recur. A missing control
    /// fails here and not later as a click without effect.
    /// </summary>
    private static void Click(string screen, string name)
    {
        var control = MenuDriver.Find(screen, name);
        Assert.NotNull(control);
        ClickAt(control!);
    }

    /// <summary>
    /// The pointer arrives first and rests for 4 ticks so the control can notice it. The press is
    /// then held for 6 ticks and the release gets 3, because a press and release fed within one
    /// tick could not be seen as two states.
    /// </summary>
    private static void ClickAt(Component control)
    {
        Mouse.FeedPosition(MenuDriver.LogicalOf(control));
        Tick(4);
        Mouse.Feed(MouseButton.Left, true);
        Tick(6);
        Mouse.Feed(MouseButton.Left, false);
        Tick(3);
    }
}
