/*
 * Starts the game from its first scene against a loopback server, once with the hosts set and once
 * with empty settings, and checks the house ad, the sibling game's check and the server's date.
 * The server's Handler answers by path and by the form's "op" field. The test ticks until the ad
 * popup is current, answering other popups on the way. Replies come over real sockets while the
 * game ticks, so Until sleeps briefly between ticks.
 */
using System.Text;
using Wembo.Content;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;
using Wembo.Tests.Game.Online;

namespace Wembo.Tests.Content.Menus;

/// <summary>The real game started with the maker's services on a loopback server: the house ad over the menu with
/// its picture, the sibling game's daily check, the server's date; and with no host set, none of it.</summary>
[Collection("Runtime")]
public sealed class OnlineStartTests : FreshRun
{
    /// <summary>
    /// A single ad with probability 1.0, so which ad is picked does not hang on chance.
    /// </summary>
    private const string Schedule = """[{"Id": 21, "ImageURL": "castle.png", "LinkURL": "https://example.org/castle", "Probability": 1.0}]""";

    // A 2 x 1 picture, so its size shows it is the one that came.
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAAEUlEQVR42mP8z8Dwn4GBgQEAFgQCAUBnF3sAAAAASUVORK5CYII=");

    /// <summary>
    /// A new folder for each case, so the picture has to come from the server and cannot be left
    /// from an earlier run.
    /// </summary>
    private readonly string cache = Directory.CreateTempSubdirectory("wembo-online-start-").FullName;
    private readonly MakerServer server = new();

    public OnlineStartTests() : base(seed: 4)
    {
        KeyValueStore.Default = new KeyValueStore();
        AdImageCacheManager.CacheFolder = cache;
        SceneParamsManager.Instance.Purge();
        // The path is tested first, so anything under /ads/ gets the picture whatever its form
        // holds. Other requests are told apart by "op", and an unknown or missing one gets a plain
        // ok.
        server.Handler = (path, form) => path.StartsWith("/ads/", StringComparison.Ordinal) ? Png : form.GetValueOrDefault("op") switch
        {
            "ga" => Encoding.ASCII.GetBytes("[res]" + Convert.ToBase64String(Encoding.ASCII.GetBytes(Schedule)) + "[/res]"),
            "sq" => "[res]true[/res]"u8.ToArray(),
            "getDate" => "[date]20260305[/date]"u8.ToArray(),
            _ => "[res]ok[/res]"u8.ToArray(),
        };
        WemboContent.Register();
    }

    public override void Dispose()
    {
        // The base goes first, so the server and the cache folder are still there while it is torn
        // down.
        base.Dispose();
        server.Dispose();
        GameSettings.Current = GameSettings.Empty;
        KeyValueStore.Default = new KeyValueStore();
        ConfigParams.glissomIsAvailable = true;
        Directory.Delete(cache, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_shows_a_house_ad_and_the_sibling_check_runs_only_with_a_host_set(bool hostSet)
    {
        // With two dollar signs, only double braces are filled in and single ones stay as JSON.
        // Both hosts point at the one server.
        GameSettings.Current = hostSet
            ? GameSettings.Parse(Encoding.UTF8.GetBytes($$"""{"mainHost": "{{server.Host}}", "cloudHost": "{{server.Host}}"}"""), "settings.json")
            : GameSettings.Empty;
        SceneManager.Load(WemboContent.FirstScene);
        Assert.True(Until(() => SceneManager.ActiveScene?.Name == Wembo.Game.World.Levels.MainMenu && GUI3DManager.Instance.IsActive(ScreenNames.MainMenu), 2000));
        var popups = GUI3DPopupManager.Instance!;
        // CloseOther returns false every time and is called for its effect alone, so only the ad
        // popup ends the wait early. With no host, all 2000 rounds run and shown is false.
        var shown = Until(() => popups.CurrentPopupName() == HouseAdOnMenu.AdPopup || CloseOther(popups), 2000);

        Assert.Equal(hostSet, shown);
        Assert.Equal(hostSet, ConfigParams.glissomIsAvailable);
        // A nonzero value under this key is the trace the check leaves, so with no host it must
        // still read 0.
        Assert.Equal(hostSet, KeyValueStore.Default.GetInt(GlissomAvailablityChecker.DateKey) != 0);
        Assert.Null(SceneObject.FindObjectOfType<GlissomAvailablityChecker>());
        if (hostSet)
        {
            var picture = AdManager.Instance!.GetMaterial().MainTexture!;
            Assert.Equal((2f, 1f), (picture.Width, picture.Height));
            Assert.True(Until(() => Ops().Contains("aws"), 2000));
            var dates = new List<DateTime>();
            // The date is handed to a callback, so it is gathered in a list and waited for. The
            // server's 20260305 must arrive as 5 March 2026.
            ServerDateBackEnd.Instance!.GetServerDate(dates.Add);
            Assert.True(Until(() => dates.Count > 0, 2000));
            Assert.Equal(new DateTime(2026, 3, 5), dates[0]);
        }
        else
        {
            Assert.Empty(server.Requests);
        }

        Assert.Empty(Errors);
    }

    /// <summary>
    /// Names each request by its "op", or by its path where the form has none, as a set because
    /// only presence matters.
    /// </summary>
    private HashSet<string> Ops() => [.. server.Requests.Select(r => r.Form.GetValueOrDefault("op", r.Path))];

    // The day's other popups (the daily reward) come first; they are answered so the queue moves on.
    private static bool CloseOther(GUI3DPopupManager popups)
    {
        var current = popups.CurrentPopupName();
        // A popup can be current before it is showing. It is then left alone, and a later round
        // closes it.
        if (current.Length != 0 && current != HouseAdOnMenu.AdPopup && popups.CurrentPopup is { IsShowing: true } popup)
            popup.Close(GUI3DPopupManager.PopupResult.No);
        return false;
    }

    private static bool Until(Func<bool> done, int most)
    {
        for (var i = 0; i < most && !done(); i++)
        {
            Runtime.Tick();
            // Gives the server and its connections real time to answer; without it the rounds
            // could run out before a reply arrives.
            Thread.Sleep(1);
        }

        return done();
    }
}
