/*
 * Exercises the sign-in bridge between the portal page and the game, the free-skullies button and
 * the offer wall hooks. Most sign-in tests build a page and a bridge, feed the bridge what a page
 * would send, then tick once to see whether the start scene, registered here as a lone marker
 * object, was loaded. The user, the portal switch and the key store are static state, so the
 * constructor and Dispose put the store and the switch back around each test.
 */
using Wembo.Engine.Storage;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Online;

[Collection("Runtime")]
public sealed class PortalAndOfferWallTests : FreshRun
{
    public PortalAndOfferWallTests() : base(9)
    {
        // A new store per test keeps a user name saved by one case from being read back in the
        // next.
        KeyValueStore.Default = new KeyValueStore();
        SceneManager.Register(PlazzoraAPI.StartScene, static () => _ = new SceneObject("Started"));
    }

    public override void Dispose()
    {
        // The switch is static and two tests set it, so it is cleared here before the base class
        // tears the run down.
        ConfigParams.PortalEdition = false;
        base.Dispose();
    }

    private static PlazzoraAPI Bridge()
    {
        var page = new SceneObject("Page");
        page.Add<PortalPage>();
        return new SceneObject("Bridge").Add<PlazzoraAPI>();
    }

    /// <summary>
    /// Asking costs a frame: it ticks once, then looks for the marker, so a scene load requested
    /// just before has a chance to happen.
    /// </summary>
    private static bool Started()
    {
        Runtime.Tick();
        return SceneObject.Find("Started") != null;
    }

    /// <summary>
    /// The text must split at the bars into exactly three parts: a number, a plain name and a token
    /// without spaces. "3|guest|tok" is well formed, so its id and name are kept, yet a guest does
    /// not start the game. A refused text leaves id 0 and the guest name, with nothing taken over
    /// in part.
    /// </summary>
    [Theory]
    [InlineData("7|Wembo_Fan|tok-123", true, 7, "Wembo_Fan")]
    [InlineData("3|guest|tok", false, 3, "guest")]
    [InlineData("7|../../saves|tok", false, 0, PlazzoraAPI.GuestName)]
    [InlineData("7|Ann\u00e9e|tok", false, 0, PlazzoraAPI.GuestName)]
    [InlineData("seven|Ann|tok", false, 0, PlazzoraAPI.GuestName)]
    [InlineData("7|Ann", false, 0, PlazzoraAPI.GuestName)]
    [InlineData("7|Ann|tok|more", false, 0, PlazzoraAPI.GuestName)]
    [InlineData("7|Ann|tok en with spaces", false, 0, PlazzoraAPI.GuestName)]
    [InlineData("7||tok", false, 0, PlazzoraAPI.GuestName)]
    public void Only_a_plain_registered_user_from_the_page_is_taken_and_starts_the_game(string info, bool starts, int id, string name)
    {
        ConfigParams.PortalEdition = true;
        var bridge = Bridge();
        bridge._onPlazzoraAPILoaded(info);

        Assert.Equal((id, name), (PlazzoraAPI.GetUserId(), PlazzoraAPI.GetUserName()));
        Assert.Equal(name, PrefsWrapper.GetUsername());
        Assert.Equal(starts, Started());
    }

    /// <summary>
    /// Just the value 1 means guest; 2 is read like 0, as a registered user, and starts the game.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Saying_the_user_is_no_guest_starts_the_game(int isGuest, bool starts)
    {
        Bridge()._setIsGuest(isGuest);
        Assert.Equal(isGuest == 1, PlazzoraAPI.IsGuest());
        Assert.Equal(starts, Started());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Free_skullies_in_the_portal_edition_open_the_offer_wall_instead_of_an_ad(bool portal)
    {
        ConfigParams.PortalEdition = portal;
        Bridge();
        var button = new SceneObject("Free skullies").Add<Wembo.Game.FrontEnd.GetFreeSkulliesButton>();
        var lines = new List<string>();
        void Sink(LogLevel level, string line) => lines.Add(line);
        Log.AddSink(Sink);
        try
        {
            button.OnClick(null!);
        }
        finally
        {
            Log.RemoveSink(Sink);
        }

        // The wall opens and the button stays; outside the portal the button steps aside for the ad.
        Assert.Equal(portal, lines.Contains("The portal page has no offer wall."));
        Assert.Equal(portal, button.Object.ActiveSelf);
    }

    [Fact]
    public void Without_a_bridge_nobody_plays_and_outside_the_portal_the_keys_have_no_prefix()
    {
        Assert.Equal("", PlazzoraAPI.GetUserName());
        Assert.False(PlazzoraAPI.IsInitialized());
        // The same kind of text that signs a user in under the portal edition leaves the saved
        // name empty here, because the switch is off.
        Bridge()._onPlazzoraAPILoaded("7|Ann|tok");
        Assert.Equal("", PrefsWrapper.GetUsername());
    }

    [Fact]
    public void The_page_signs_in_the_local_player_once_the_data_is_in()
    {
        Bridge();
        var ticks = 0;
        // Started does the ticking, so the body stays empty; 600 frames bound the wait if the page
        // never signs anyone in.
        while (!Started() && ticks++ < 600)
        {
        }

        // A page that is already gone by now counts as complete.
        Assert.Equal(1f, PortalPage.Instance?.Progress ?? 1f);
        Assert.Equal(LocalGameServices.LocalUserName, PlazzoraAPI.GetUserName());
        Assert.False(PlazzoraAPI.IsGuest());
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_offer_wall_hooks_raise_processing_then_earnings()
    {
        var events = new List<string>();
        void Processing() => events.Add("processing");
        void Earned(int points) => events.Add("earned " + points);
        OfferWallPlacementsManager.callbackOnDeactiveProcessing += Processing;
        OfferWallPlacementsManager.callbackOnEarnings += Earned;
        try
        {
            OfferWallPlacementsManager.OnShowRewardedVideo(true);
            OfferWallPlacementsManager.OnShowVideo(false);
            OfferWallPlacementsManager.OnCloseCallback(0);
        }
        finally
        {
            OfferWallPlacementsManager.callbackOnDeactiveProcessing -= Processing;
            OfferWallPlacementsManager.callbackOnEarnings -= Earned;
        }

        // A rewarded video seen through pays 500; a video reported with false and a close with 0
        // both pay 0, and processing is raised before the earnings in each case.
        Assert.Equal(["processing", "earned 500", "processing", "earned 0", "processing", "earned 0"], events);
    }
}
