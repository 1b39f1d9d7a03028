/*
 * Checks the popup queue: order, results, veil, locking and how popups silence the other screens.
 * The constructor loads one scene with an ordinary menu and two popup templates, Ask and Buy,
 * which requests name and reuse. Tests queue requests with ShowPopup, close them through buttons,
 * Escape or CloseCurrentPopup, and read the outcome from the results list that the Note callbacks
 * fill. Ok reports Yes, Close reports No and Escape reports Cancel. No transition is attached, so
 * a popup closes within the call.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Tests.Game.Gui;

[Collection("Runtime")]
public sealed class PopupTests : IDisposable
{
    private readonly List<string> warnings = [];
    private readonly List<string> results = [];
    private GUI3DPopupManager popups = null!;
    private GUI3D menu = null!;

    public PopupTests()
    {
        GUI3DLocalization.Release();
        Runtime.Start(seed: 23);
        // Added before the scene loads, so warnings raised while loading are kept as well.
        Log.AddSink(Record);
        SceneManager.Register("Dialogs", () =>
        {
            var manager = GuiScene.Manager();
            GuiScene.Screen<GUI3D>(manager.Object, "Menu", 0f);
            var screen = GuiScene.Screen<GUI3DPopupManager>(manager.Object, "Popups", 5000f);
            screen.Veil = new SceneObject("Veil", screen.Object) { Layer = GUI3D.GuiLayer };
            Popup<GUI3DPopup>(screen.Object, "Ask");
            var buy = Popup<PricedPopup>(screen.Object, "Buy");
            buy.Price = Label(buy.Object, "Price");
        });
        GuiScene.Load("Dialogs");
        // Both look-ups work only after the load, because the scene callback creates the objects.
        popups = GUI3DPopupManager.Instance!;
        menu = GUI3DManager.Instance.GetGUI3DByName("Menu")!;
    }

    public void Dispose()
    {
        // Two method groups on the same object and method compare equal, so this can match the
        // delegate given to AddSink.
        Log.RemoveSink(Record);
        Runtime.Shutdown();
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            warnings.Add(message);
    }

    private static T Popup<T>(SceneObject parent, string name) where T : GUI3DPopup, new()
    {
        var popup = GuiScene.Panel<T>(parent, name, Vector3.Zero, new Vector2(600f, 400f));
        popup.OkButton = GuiScene.Control<Probe>(popup.Object, "Ok", new Vector3(-100f, -120f, 0f), new Vector2(160f, 64f));
        popup.CloseButton = GuiScene.Control<Probe>(popup.Object, "Close", new Vector3(100f, -120f, 0f), new Vector2(160f, 64f));
        popup.TextField = Label(popup.Object, "Text");
        return popup;
    }

    /// <summary>A text filled by code: dynamic, with its own table entry "{0}", as popup templates need.</summary>
    private static GUI3DText Label(SceneObject parent, string name) =>
        new SceneObject(name, parent) { Layer = GUI3D.GuiLayer }.Add<GUI3DText>(t =>
        {
            t.Font = "fontMedium";
            t.DynamicText = true;
            t.UseCustomXML = true;
            t.CustomXML = "Unsorted";
            t.UseCustomUniqueId = true;
            t.CustomUniqueId = "Dynamic";
        });

    /// <summary>
    /// Builds a callback that labels its result: Note("ask") closed with Yes adds "ask:Yes". One
    /// list thus shows both the order and the number of callbacks.
    /// </summary>
    private GUI3DPopupManager.OnCloseCallback Note(string what) => result => results.Add(what + ":" + result);

    [Fact]
    public void Waiting_requests_show_in_order_with_their_price_and_data_and_an_unknown_name_is_passed_over()
    {
        var data = new object();
        popups.ShowPopup("Ask", "Quit?", Note("ask"));
        popups.ShowPopup("Nope", "Lost", Note("nope"));
        popups.ShowPopup("Buy", "Wings", "Store", null, "300", Note("buy"));
        popups.ShowPopup("Ask", "Again?", null, null, Note("again"), true, data);

        Assert.Equal("Ask", popups.CurrentPopupName());
        Assert.Equal("Quit?", popups.CurrentPopup!.TextField!.Text);
        Assert.False(menu.CheckEvents);
        // Ask is shown at once and three wait. Nope is among them, since a name is checked when
        // its turn comes and not when it is queued.
        Assert.Equal(3, popups.QueuedCount);

        popups.CurrentPopup.OkButton!.OnRelease();
        // Nope was passed over during this close: it leaves a warning, its callback does not run,
        // and Buy is already up.
        Assert.Equal(["ask:Yes"], results);
        Assert.Contains("Warning: Nope is not a valid Popup name!", warnings);
        var buy = Assert.IsType<PricedPopup>(popups.CurrentPopup);
        Assert.Equal(("Wings", "300"), (buy.TextField!.Text, buy.Price!.Text));

        buy.CloseButton!.OnRelease();
        Assert.Equal(["ask:Yes", "buy:No"], results);
        Assert.Equal("Again?", popups.CurrentPopup!.TextField!.Text);
        Assert.Same(data, popups.CurrentPopup.CustomData);

        popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Cancel);
        Assert.Equal(["ask:Yes", "buy:No", "again:Cancel"], results);
        Assert.Null(popups.CurrentPopup);
        // The menu listens again once the queue has run dry.
        Assert.True(menu.CheckEvents);
    }

    [Fact]
    public void A_popup_shown_from_a_close_callback_comes_first_and_the_request_it_displaced_waits_at_the_end()
    {
        // When First closes, Second is next in line, but the callback's popup takes its place and
        // Second goes behind Third.
        popups.ShowPopup("Ask", "First", _ => popups.ShowPopup("Ask", "From the callback"));
        popups.ShowPopup("Buy", "Second", "Store", null, "300", Note("buy"));
        popups.ShowPopup("Ask", "Third", Note("third"));

        var shown = new List<string>();
        // The limit of 4 matches the expected popups and ends the loop even if the queue kept
        // refilling.
        for (var i = 0; i < 4 && popups.CurrentPopup != null; i++)
        {
            shown.Add(popups.CurrentPopup.TextField!.Text);
            popups.CurrentPopup.CloseButton!.OnRelease();
        }

        Assert.Equal(["First", "From the callback", "Third", "Second"], shown);
        Assert.Equal(0, popups.QueuedCount);
    }

    [Fact]
    public void Escape_cancels_the_popup_on_top_once_and_a_closed_popup_ignores_close()
    {
        popups.ShowPopup("Ask", "Quit?", Note("ask"));
        popups.ShowPopup("Buy", "Wings", Note("buy"));
        Runtime.Tick();
        // Kept so that the same popup object can be closed again after its request is over.
        var ask = popups.CurrentPopup!;

        GuiScene.Escape();
        Assert.Equal(["ask:Cancel"], results);
        Assert.Equal("Buy", popups.CurrentPopupName());

        // A late Yes must neither add a second result nor close Buy, which is now on top.
        ask.Close(GUI3DPopupManager.PopupResult.Yes);
        Assert.Equal(["ask:Cancel"], results);
        Assert.Equal("Buy", popups.CurrentPopupName());
    }

    [Fact]
    public void The_veil_lies_behind_a_popup_that_holds_the_screens_and_goes_with_the_last_of_them()
    {
        var veil = popups.Veil!;
        Runtime.Tick();
        Assert.False(veil.ActiveInHierarchy);

        popups.ShowPopup("Ask", "Quit?", Note("ask"));
        popups.ShowPopup("Buy", "Wings", Note("buy"));
        Assert.True(veil.ActiveInHierarchy);
        popups.CurrentPopup!.OkButton!.OnRelease();
        Assert.Equal("Buy", popups.CurrentPopupName());
        // The veil stays up from one popup to the next, because another request still holds the
        // screens.
        Assert.True(veil.ActiveInHierarchy);
        popups.CurrentPopup!.CloseButton!.OnRelease();
        Assert.False(veil.ActiveInHierarchy);

        // A notice that leaves the screens listening leaves them unveiled too.
        popups.ShowPopup("Ask", "Shield took it.", Note("notice"), disableGUI: false);
        Assert.True(menu.CheckEvents);
        Assert.False(veil.ActiveInHierarchy);
    }

    [Fact]
    public void A_locked_manager_holds_requests_until_unlocked()
    {
        popups.Lock(true);
        popups.ShowPopup("Ask", "Wait", Note("ask"));
        Assert.Null(popups.CurrentPopup);
        // Unlocking shows the waiting request by itself, without a tick or another ShowPopup.
        popups.Lock(false);
        Assert.Equal("Ask", popups.CurrentPopupName());
        Assert.True(popups.CurrentPopup!.Object.ActiveInHierarchy);
    }
}

/// <summary>A store dialog with a price line.</summary>
internal sealed class PricedPopup : GUI3DPopup
{
    public GUI3DText? Price;

    /// <summary>
    /// Gives the popup a place for the request's price. The queue test reads "300" back from this
    /// label.
    /// </summary>
    public override GUI3DText? PriceText => Price;
}
