/*
 * Checks where saves go and when: which back end each platform gets, which user name the cloud
 * sees, how requests time out, how often writes go up, and how the platform's saved game is
 * opened. Back ends only make progress when they are updated and the runtime ticks, so Answer
 * pumps a back end directly, while Pump ticks a run whose WebDataStore does it. Platform, settings
 * and default store are static, and each test sets those it needs before creating a back end.
 */
using System.Text;
using Wembo.Engine.Storage;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;
using Wembo.Playtest;

namespace Wembo.Tests.Game.PlayerData;

/// <summary>
/// Sharing a collection keeps these classes from running in parallel, which the static runtime,
/// clock and settings could not stand.
/// </summary>
[Collection("Runtime")]
public sealed class CloudStoreTests : IDisposable
{
    public void Dispose()
    {
        Runtime.Shutdown();
        Runtime.Platform = PlatformKind.Desktop;
        ConfigParams.isKindle = false;
        ConfigParams.PortalEdition = false;
        Clock.TimeScale = 1f;
        KeyValueStore.Default = new KeyValueStore();
        GameSettings.Current = GameSettings.Empty;
    }

    /// <summary>A run whose cloud host is <paramref name="host"/>, on a fresh store: a new install.</summary>
    private static void NewInstall(string host)
    {
        // A new in-memory store holds no device id, so a back end created after this counts as
        // another machine.
        KeyValueStore.Default = new KeyValueStore();
        GameSettings.Current = GameSettings.Parse(Encoding.UTF8.GetBytes($"{{\"cloudHost\": \"{host}\"}}"), "settings.json");
    }

    /// <summary>Pumps <paramref name="backEnd"/> as the store does, a millisecond of real time a tick, until it answers.</summary>
    private static (bool Res, string? Str) Answer(iBackEnd backEnd, Action<BackendRes> ask, int maxTicks = 3000)
    {
        (bool, string?)? answer = null;
        // The answer may come within this call, in which case the loop below does not run at all.
        ask((res, str) => answer = (res, str));
        for (var i = 0; i < maxTicks && answer == null; i++)
        {
            backEnd.Update();
            Runtime.Tick();
            Thread.Sleep(1);
        }

        return answer ?? throw new Xunit.Sdk.XunitException("The back end never answered.");
    }

    /// <summary>
    /// The Kindle flag alone separates the two Android rows; for the web no back end is expected,
    /// hence the null type.
    /// </summary>
    public static TheoryData<PlatformKind, bool, Type?> Platforms => new()
    {
        { PlatformKind.Android, false, typeof(GooglePlayGamesBackend) },
        { PlatformKind.Android, true, typeof(WhispersyncBackEnd) },
        { PlatformKind.Ios, false, typeof(ICloudBackEnd) },
        { PlatformKind.Editor, false, typeof(GAEBackend) },
        { PlatformKind.Web, false, null },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void Each_platform_keeps_its_saves_behind_the_back_end_set_for_it(PlatformKind platform, bool kindle, Type? expected)
    {
        Runtime.Start(3);
        Runtime.Platform = platform;
        ConfigParams.isKindle = kindle;
        // The types are set as the component is added, before the tick that starts it and creates
        // the back end. Windows and Mac get a different type from the editor, so a mix-up between
        // them would show.
        new SceneObject("Cloud").Add<WebDataStore>(s =>
        {
            s.AndroidBackEndType = BackEndType.GOOGLE_PLAY_GAMES;
            s.KindleBackEndType = BackEndType.WHISPERSYNC;
            s.iOSBackEndType = BackEndType.ICLOUD;
            s.EditorBackEndType = BackEndType.GOOGLE_APP_ENGINE;
            s.WinBackEndType = BackEndType.GOOGLE_PLAY_GAMES;
            s.MacBackEndType = BackEndType.GOOGLE_PLAY_GAMES;
        });
        Runtime.Tick();
        Assert.Equal(expected, WebDataStore.BackEnd?.GetType());
    }

    /// <summary>
    /// Shared means that a second install finds the first one's save. Named portal users and the
    /// editor's test name are shared; a guest or a plain install is known only by itself.
    /// </summary>
    public static TheoryData<PlatformKind, bool, string?, bool> Users => new()
    {
        // platform, portal edition, portal user, shared by two installs
        { PlatformKind.Web, true, "Ann", true },
        { PlatformKind.Editor, false, null, true },
        { PlatformKind.Desktop, false, null, false },
        { PlatformKind.Android, false, null, false },
        { PlatformKind.Web, true, PlazzoraAPI.GuestName, false },
    };

    [Theory]
    [MemberData(nameof(Users))]
    public void The_cloud_knows_the_player_by_the_portal_user_the_editor_name_or_this_install(
        PlatformKind platform, bool portal, string? portalUser, bool shared)
    {
        using var server = new CloudSaveServer();
        Runtime.Start(3);
        SceneManager.Register(PlazzoraAPI.StartScene, static () => _ = new SceneObject("Started"));
        Runtime.Platform = platform;
        ConfigParams.PortalEdition = portal;
        if (portalUser != null)
        {
            new SceneObject("Page").Add<PortalPage>();
            // The portal's message has its fields split by bars, with the user name in the middle.
            new SceneObject("Bridge").Add<PlazzoraAPI>()._onPlazzoraAPILoaded("5|" + portalUser + "|tok");
        }

        NewInstall(server.Host);
        var first = new GAEBackend();
        // Set on every platform, although only the editor may use it; the last check makes sure
        // the name does not reach the server from the others.
        first.SetTestUserName("Tester");
        Assert.Equal((true, ""), Answer(first, cb => first.WriteData("U2F2ZQ==", cb)));

        // The same player on another machine: a store of its own, so another device id.
        NewInstall(server.Host);
        var second = new GAEBackend();
        second.SetTestUserName("Tester");
        // A user without a save gets success with an empty text, not a failure.
        Assert.Equal((true, shared ? "U2F2ZQ==" : ""), Answer(second, second.ReadData));
        // "Tester" in the editor and "Ann" for the named portal user; null for the rest, whose
        // exact id is not known here, so only the names it must not be are checked.
        var expected = platform == PlatformKind.Editor ? "Tester" : portalUser is { } name && shared ? name : null;
        if (expected != null)
            Assert.Equal([expected], server.Users);
        else
            Assert.DoesNotContain(server.Users, u => u is "Tester" or PlazzoraAPI.GuestName or "");
    }

    [Fact]
    public void The_operations_that_name_a_user_keep_to_that_user()
    {
        using var server = new CloudSaveServer();
        Runtime.Start(3);
        Runtime.Platform = PlatformKind.Editor;
        NewInstall(server.Host);
        var backEnd = new GAEBackend();
        backEnd.SetTestUserName("Tester");
        Assert.Equal((true, ""), Answer(backEnd, cb => backEnd.WriteData("Alice", "QWxpY2U=", cb)));
        Assert.Equal(["Alice"], server.Users);
        Assert.Equal((true, "QWxpY2U="), Answer(backEnd, cb => backEnd.ReadData("Alice", cb)));
        // Without a name the read goes to the test user, who has no save, so Alice's text must not
        // come back.
        Assert.Equal((true, ""), Answer(backEnd, backEnd.ReadData));
        Assert.Equal((true, ""), Answer(backEnd, cb => backEnd.RemoveData("Alice", cb)));
        Assert.Equal((true, ""), Answer(backEnd, cb => backEnd.ReadData("Alice", cb)));
        // An empty name is refused with an error rather than falling back to the current user.
        Assert.Equal((false, "Username is null"), Answer(backEnd, cb => backEnd.ReadData("", cb)));
        // Alice's save was removed, and reading as Tester did not create a user on the server.
        Assert.Empty(server.Users);
    }

    [Fact]
    public void A_silent_service_times_out_on_game_time_and_stands_still_while_the_game_is_paused()
    {
        using var server = new CloudSaveServer { Behaviour = CloudSaveServer.Mode.Silent };
        Runtime.Start(3);
        NewInstall(server.Host);
        var backEnd = new GAEBackend();
        (bool, string?)? answer = null;
        backEnd.ReadData((res, str) => answer = (res, str));

        // Paused: twice the time-out in ticks, and the request still waits.
        Clock.TimeScale = 0f;
        // The time-out is in seconds and 60 ticks make a second, so this loop is twice as long as
        // a running game would need.
        for (var i = 0; i < 2 * 60 * GAEBackendInfo.TIMEOUT; i++)
        {
            backEnd.Update();
            Runtime.Tick();
        }

        Assert.Null(answer);

        // Running: a little over ten seconds of frame time, whatever the wall clock did.
        Clock.TimeScale = 1f;
        var ticks = 0;
        while (answer == null && ticks < 2000)
        {
            backEnd.Update();
            Runtime.Tick();
            ticks++;
        }

        Assert.Equal((false, GAEBackend.TimeoutText), answer);
        // Ten seconds at 60 ticks are 600; the three spare ticks allow for starting the request
        // and handing over the answer.
        Assert.InRange(ticks, 600, 603);
    }

    /// <summary>
    /// Writes are counted at the server, and the wall clock is moved by hand so that the 120
    /// seconds need no real waiting.
    /// </summary>
    [Fact]
    public void Unforced_writes_go_out_once_every_120_s_even_unchanged_and_a_forced_one_at_once()
    {
        using var server = new CloudSaveServer();
        Runtime.Start(3);
        var wall = (TickedTimeProvider)Clock.Wall;
        NewInstall(server.Host);
        new SceneObject("Cloud").Add<WebDataStore>();
        Runtime.Tick();

        // The first unforced write is never held back; the same text 60 s later is.
        WebDataStore.WriteData("U2F2ZQ==", force: false);
        Pump(() => server.Writes == 1);
        Assert.Equal(1, server.Writes);
        wall.Advance(TimeSpan.FromSeconds(60));
        WebDataStore.WriteData("U2F2ZQ==", force: false);
        // A condition that is never true runs all 60 ticks, giving a write that should not happen
        // the time to arrive.
        Pump(() => false, ticks: 60);
        Assert.Equal(1, server.Writes);

        // Past the window the same text goes out again.
        wall.Advance(TimeSpan.FromSeconds(61));
        WebDataStore.WriteData("U2F2ZQ==", force: false);
        Pump(() => server.Writes == 2);
        Assert.Equal(2, server.Writes);

        // Goes out although the previous write was only moments ago; the unforced one after it is
        // held back again.
        WebDataStore.WriteData("U2F2ZQ==", force: true);
        Pump(() => server.Writes == 3);
        WebDataStore.WriteData("U2F2ZQ==", force: false);
        Pump(() => false, ticks: 60);
        Assert.Equal(3, server.Writes);
    }

    [Fact]
    public void The_platform_save_waits_for_the_sign_in_keeps_its_handle_and_describes_each_commit()
    {
        Runtime.Start(3);
        KeyValueStore.Default = new KeyValueStore();
        var backEnd = new GooglePlayGamesBackend();
        // Removing needs an open saved game, and before the first read or write there is none.
        Assert.Equal((false, "No saved game is open."), Answer(backEnd, backEnd.RemoveData));

        backEnd.OnEnable();
        Assert.True(backEnd.IsSigningIn);
        Assert.False(backEnd.IsUserAuthenticated());
        (bool, string?)? read = null;
        // Asked during the sign-in, so the request is kept: no handle is opened yet, the tick
        // completes the sign-in, and only the next Update takes the read up again.
        backEnd.ReadData((res, str) => read = (res, str));
        Assert.Null(backEnd._gameMetadata);
        Runtime.Tick();
        Assert.True(backEnd.IsUserAuthenticated());
        Assert.Null(read);
        backEnd.Update();
        Runtime.Tick();
        // A saved game that was never written reads as success with null, where the web back end
        // gives an empty text.
        Assert.Equal((true, null), read);
        Assert.Equal(GooglePlayGamesBackend.DefaultFilename, backEnd._gameMetadata?.Filename);

        Assert.Equal((true, null), Answer(backEnd, cb => backEnd.WriteData("U2F2ZQ==", cb)));
        Assert.StartsWith("Saved game at ", backEnd._gameMetadata?.Description);
        Assert.Equal((true, "U2F2ZQ=="), Answer(backEnd, backEnd.ReadData));
    }

    /// <summary>
    /// Returns quietly when the ticks run out, so callers have to check the outcome themselves
    /// afterwards.
    /// </summary>
    private static void Pump(Func<bool> done, int ticks = 3000)
    {
        for (var i = 0; i < ticks && !done(); i++)
        {
            Runtime.Tick();
            Thread.Sleep(1);
        }
    }
}
