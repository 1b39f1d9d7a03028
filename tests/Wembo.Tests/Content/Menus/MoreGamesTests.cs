/*
 * Runs the promotion popups of two sibling games through the popup manager, with the store,
 * settings, wall clock and link opener swapped for ones the tests control. The constructor sets
 * those statics before it registers the content, loads the more-games scene and ticks, so each
 * test starts on that screen with 5 March 2026 as today. A test then shows a popup, answers it
 * through Answer, moves the date with NextDay, and reads the stored keys and the list of opened
 * pages. The state is static, so Dispose puts back the flags, the settings and the opener.
 */
using Wembo.Content;
using Wembo.Content.Menus;
using Wembo.Engine.Services;
using Wembo.Engine.Storage;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.Menus;

/// <summary>The more-games screen's promotion popups: once a calendar day, counted, and gone for good once taken up
/// or refused with the box ticked; each page opened only when it is set.</summary>
[Collection("Runtime")]
public sealed class MoreGamesTests : FreshRun
{
    /// <summary>
    /// Just two pages are set, so the button test can tell a game with a page from one without.
    /// </summary>
    private const string Settings = """{"tumbrelleLink": "https://example.org/tumbrelle", "glissomLink": "https://example.org/glissom"}""";

    /// <summary>
    /// Takes the place of a browser: Links.Opener appends each address here. Comparing the whole
    /// list therefore also catches a page opened twice.
    /// </summary>
    private readonly List<string> opened = [];

    public MoreGamesTests() : base(seed: 11)
    {
        KeyValueStore.Default = new KeyValueStore();
        GameSettings.Current = GameSettings.Parse(System.Text.Encoding.UTF8.GetBytes(Settings), "settings.json");
        // Day 5 and month 3 differ, so a stamp of "5/3/2026" shows that the day is written first
        // and without padding.
        Clock.Wall = new TickedTimeProvider(new DateTimeOffset(2026, 3, 5, 9, 0, 0, TimeSpan.Zero));
        Links.Opener = opened.Add;
        TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue = false;
        // As start-up leaves it with no sibling check stored: the screen's own Glissom promotion stays quiet.
        ConfigParams.glissomIsAvailable = false;
        WemboContent.Register();
        SceneManager.Load(MoreGamesScene.Name);
        Runtime.Tick();
        Runtime.Tick();
    }

    public override void Dispose()
    {
        ConfigParams.glissomIsAvailable = true;
        Links.Opener = null;
        GameSettings.Current = GameSettings.Empty;
        TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue = false;
        base.Dispose();
    }

    private static GUI3DPopupManager Popups => GUI3DPopupManager.Instance!;

    /// <summary>
    /// Adds a day to the clock's present reading, not to the constructor's date, so calls add up:
    /// one gives 6/3/2026, a second would give 7/3/2026.
    /// </summary>
    private void NextDay()
    {
        Clock.Wall = new TickedTimeProvider(Clock.UtcNow.AddDays(1));
        Runtime.Tick();
    }

    /// <summary>
    /// A closed popup keeps its name for some ticks, so this ticks until the name is empty. Sixty
    /// ticks cap the wait, and nothing is asserted here.
    /// </summary>
    private static void Answer(GUI3DPopupManager.PopupResult result)
    {
        Popups.CloseCurrentPopup(result);
        for (var i = 0; i < 60 && Popups.CurrentPopupName().Length != 0; i++)
            Runtime.Tick();
    }

    [Fact]
    public void A_promotion_shows_at_most_once_a_day_and_counts_each_showing()
    {
        var store = KeyValueStore.Default;
        Assert.True(TMBPopupManager.ShowPopupIfNecessary());
        Assert.Equal("TumbrellePopup", Popups.CurrentPopupName());
        Assert.Equal("5/3/2026", store.GetString("TMBPopupTimeStampFirstTime"));
        Answer(GUI3DPopupManager.PopupResult.No);

        // The refusal was given with the box clear, so it is the day's stamp that holds the popup
        // back here, and the count stays at 1.
        Assert.False(TMBPopupManager.ShowPopupIfNecessary());
        Assert.Equal(1, store.GetInt("TMBPopupShowCount"));

        NextDay();
        Assert.True(TMBPopupManager.ShowPopupIfNecessary());
        Assert.Equal(2, store.GetInt("TMBPopupShowCount"));
        Assert.Equal("6/3/2026", store.GetString("TMBPopupTimeStamp"));
        Assert.Empty(opened);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Once_the_daily_check_finds_the_sibling_game_out_the_screen_tells_of_it_once_a_day()
    {
        ConfigParams.glissomIsAvailable = true;
        // The constructor loaded the screen with the flag off, so it has to be loaded again to act
        // on the new value.
        SceneManager.Load(MoreGamesScene.Name);
        Runtime.Tick();
        Runtime.Tick();
        Assert.Equal(GLXPopupManager.Keys.Popup, Popups.CurrentPopupName());
        Answer(GUI3DPopupManager.PopupResult.No);

        // Back the same day: not again.
        SceneManager.Load(MoreGamesScene.Name);
        Runtime.Tick();
        Runtime.Tick();
        Assert.Equal("", Popups.CurrentPopupName());
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Yes ends the offer even with the box clear, No ends it here with the box ticked, and Cancel
    /// with the box clear leaves it open for the next day.
    /// </summary>
    [Theory]
    // answer, box ticked, offered again the next day, page opened
    [InlineData(GUI3DPopupManager.PopupResult.Yes, false, false, true)]
    [InlineData(GUI3DPopupManager.PopupResult.No, true, false, false)]
    [InlineData(GUI3DPopupManager.PopupResult.Cancel, false, true, false)]
    public void Taking_it_up_or_refusing_with_the_box_ticked_ends_the_offer(GUI3DPopupManager.PopupResult answer, bool ticked, bool again, bool page)
    {
        // Glissom's popup has no box class of its own: it reads the Tumbrelle box.
        Assert.True(GLXPopupManager.ShowPopupIfNecessary());
        // Set after the popup is shown and before it is answered, as a player would tick it, so
        // the value is in place when the answer is handled.
        TMBPopupDoNotShowAgainCheckbox.DoNotShowAgainValue = ticked;
        Answer(answer);
        NextDay();

        Assert.Equal(again, GLXPopupManager.ShowPopupIfNecessary());
        Assert.Equal(page ? ["https://example.org/glissom"] : [], opened);
    }

    [Fact]
    public void A_popup_opened_from_its_button_still_answers_for_itself_once()
    {
        // Goes straight to the popup manager and past ShowPopupIfNecessary, so opening the page
        // and storing the 1 cannot depend on that call.
        Popups.ShowPopup(TMBPopupManager.Keys.Popup);
        Runtime.Tick();
        Answer(GUI3DPopupManager.PopupResult.Yes);

        Assert.Equal(["https://example.org/tumbrelle"], opened);
        Assert.Equal(1, KeyValueStore.Default.GetInt("TMBPopupDoNotShowAgainValue"));
    }

    /// <summary>
    /// Day, month and year must all match 5 March 2026. The other rows must give false and not
    /// throw: 31/2 is on no calendar, 99999999999 is too large for an int, and "5/3" lacks a year.
    /// </summary>
    [Theory]
    [InlineData("5/3/2026", true)]
    [InlineData("4/3/2026", false)]
    [InlineData("5/3/2025", false)]
    [InlineData("31/2/2026", false)]
    [InlineData("a/b/c", false)]
    [InlineData("99999999999/1/2026", false)]
    [InlineData("5/3", false)]
    public void A_stamp_that_reads_as_no_date_counts_as_another_day(string stamp, bool same) =>
        Assert.Equal(same, CrossPromotion.SameDay(stamp, new DateTime(2026, 3, 5, 9, 0, 0)));

    [Fact]
    public void Only_the_games_whose_pages_are_set_get_a_button_and_no_studio_page_means_no_button_for_it()
    {
        var screen = GUI3DManager.Instance.GetGUI3DByName(MoreGamesScene.Name)!.Object;
        bool[] found = [Find(screen, "Tumbrelle"), Find(screen, "Glissom"), Find(screen, "Pellatrix"), Find(screen, "AllGames")];
        Assert.Equal([true, true, false, false], found);
        // The rate button has no page either, so it is not there.
        Assert.False(screen.Transform.Find("Games")!.Find("RateWembo")!.Object.ActiveSelf);
    }

    /// <summary>
    /// Tells whether the button exists, not whether it is active: an inactive one, such as
    /// RateWembo, is still found.
    /// </summary>
    private static bool Find(SceneObject screen, string name) => screen.Transform.Find("Games")!.Find(name) != null;
}
