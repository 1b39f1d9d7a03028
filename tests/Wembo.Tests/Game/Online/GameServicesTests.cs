using Wembo.Engine.Services;
using Wembo.Engine.Storage;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Online;

[Collection("Runtime")]
public sealed class GameServicesTests : FreshRun
{
    private readonly LocalGameServices services = new();

    public GameServicesTests() : base(3)
    {
        KeyValueStore.Default = new KeyValueStore();
        GameServicesPlatform.Current = services;
        Runtime.Platform = PlatformKind.Android;
        ConfigParams.useLeaderboardAndAchievements = false;
        ConfigParams.isKindle = false;
    }

    public override void Dispose()
    {
        Network.IsReachable = true;
        Runtime.Platform = PlatformKind.Desktop;
        // The device test overwrites this flag, so it is worked out again from the real system.
        Runtime.OnMac = OperatingSystem.IsMacOS();
        GameServicesPlatform.Current = new LocalGameServices();
        Orvane.Enable = true;
        base.Dispose();
    }

    /// <summary>
    /// Builds the game-service object and ticks once before returning, so the caller can read the
    /// chosen back end at once. The platform, Mac and Kindle flags must be set before this call.
    /// </summary>
    private static OrvaneInitializer Services(params string[] achievements)
    {
        var keeper = new SceneObject("Game services");
        keeper.Add<GameAchievements>(a => a.achievementsIds = achievements);
        keeper.Add<GameLeaderboards>(l => l.leaderboardsIds = GameLeaderboards.GameBoards);
        keeper.Add<GameInfo>();
        var initializer = keeper.Add<OrvaneInitializer>();
        Runtime.Tick();
        return initializer;
    }

    private static void Ticks(int n)
    {
        for (var i = 0; i < n; i++)
            Runtime.Tick();
    }

    [Fact]
    public void On_a_phone_an_offline_score_waits_and_sign_in_sends_it_with_the_achievements()
    {
        Services("closecall1", "closecall2", "distancerunner1");
        // Setup ran with useLeaderboardAndAchievements false, which leaves Orvane off. A score
        // reported in that state is dropped, not kept, so the pending score stays 0.
        Assert.False(Orvane.Enable);
        Orvane.ReportScore("grislymanor", 999);
        Assert.Equal(0, Orvane.GetPendingToSendScore("grislymanor"));

        // Switched on with no network: offline, so the score is kept for later.
        Network.IsReachable = false;
        Orvane.Enable = true;
        Ticks(2);
        Assert.Equal(Orvane.Mode.OFFLINE, Orvane.GetMode());
        Orvane.ReportScore("grislymanor", 1500);
        // The later report replaces the kept one even though it is lower: 1234 is pending, not
        // 1500.
        Orvane.ReportScore("grislymanor", 1234);
        Assert.True(Orvane.UnlockAchievement("closecall2", "a close call"));
        Assert.Equal(1234, Orvane.GetPendingToSendScore("grislymanor"));
        // The platform already knows one the game forgot.
        var elsewhere = new LocalGameServices();
        // This is a second instance, yet its unlock later reaches the game through the first, so
        // unlocks are not held per instance.
        elsewhere.Authenticate(_ => { });
        elsewhere.ReportProgress("distancerunner1", 100, _ => { });
        Ticks(1);

        Network.IsReachable = true;
        // Orvane goes off for one tick and on again so that it starts a new sign-in with the
        // network there; the 30 ticks then cover sign-in, handshake and sending.
        Orvane.Enable = false;
        Ticks(1);
        Orvane.Enable = true;
        Ticks(30);

        Assert.True(Orvane.IsLoggedIn());
        Assert.Equal(Orvane.Mode.ONLINE, Orvane.GetMode());
        Assert.Equal(Orvane.InitState.INITIAL_HANDSHAKE_DONE, Orvane.GetStatus());
        Assert.Equal(LocalGameServices.LocalUserName, Orvane.GetPlayerName());
        // The best score is 1234 because the overwritten 1500 was never sent.
        Assert.Equal(1234, LocalGameServices.Best("grislymanor"));
        Assert.Equal(0, Orvane.GetPendingToSendScore("grislymanor"));
        var sent = new List<PlatformAchievement>();
        // The platform answers through the callback, so a tick has to pass before the list is
        // read.
        services.LoadAchievements(sent.AddRange);
        Ticks(1);
        Assert.Contains(sent, a => a.Id == "closecall2" && a.Completed);
        // The merge runs both ways: closecall2 went from the game to the platform, distancerunner1
        // came from the platform to the game, and closecall1 is known to neither. That makes the
        // two unlocked below.
        Assert.True(GameAchievements.instance!.GetAchievementById("distancerunner1")!.completed);
        Assert.False(GameAchievements.instance.GetAchievementById("closecall1")!.completed);
        Assert.Equal(2, Orvane.GetNumAchievementsUnlocked());

        // Online, a score goes straight out, and a query answers with the board.
        Orvane.ReportScore("endlessmanoreasy", 410);
        Ticks(2);
        List<OrvaneLeaderboardItem>? rows = null;
        Orvane.GetScore(false, OrvaneTimeScope.AllTime, "endlessmanoreasy", 0, 10, (items, _, _) => rows = items);
        Ticks(2);
        Assert.Equal(410, Assert.Single(rows!).score);
    }

    /// <summary>
    /// The rows show which flag counts where: the Mac flag turns a desktop from NONE to GAMECENTER
    /// but changes nothing on the web, and the Kindle flag gives Android GAMECIRCLE.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, false, false, OrvaneBackend.NONE)]
    [InlineData(PlatformKind.Desktop, false, true, OrvaneBackend.GAMECENTER)]
    [InlineData(PlatformKind.Web, false, true, OrvaneBackend.NONE)]
    [InlineData(PlatformKind.Ios, false, false, OrvaneBackend.GAMECENTER)]
    [InlineData(PlatformKind.Android, true, false, OrvaneBackend.GAMECIRCLE)]
    [InlineData(PlatformKind.Editor, false, false, OrvaneBackend.GAMECENTER)]
    public void Each_device_has_its_back_end_and_a_desktop_other_than_the_mac_never_signs_in(PlatformKind platform, bool kindle, bool mac, OrvaneBackend expected)
    {
        Runtime.Platform = platform;
        Runtime.OnMac = mac;
        ConfigParams.isKindle = kindle;
        var initializer = Services("closecall1");
        Assert.Equal(expected, initializer.backendToUse);
        Orvane.Enable = true;
        Ticks(10);
        // Ten ticks with Orvane on would be time to sign in; without a back end nobody does.
        if (expected == OrvaneBackend.NONE)
            Assert.False(services.IsAuthenticated);
        // The factory has no instance for these two values, whichever device the row sets, so
        // callers must expect null.
        Assert.Null(OrvaneFactory.GetInstance(OrvaneBackend.OPENFEINT));
        Assert.Null(OrvaneFactory.GetInstance(OrvaneBackend.NONE));
    }

    [Fact]
    public void The_inert_back_end_keeps_scores_pending()
    {
        // The constructor already chose Android, so this flag alone selects GAMECIRCLE. Its
        // sign-in does not complete: the status stays at AUTHING and the score waits.
        ConfigParams.isKindle = true;
        Services("closecall1");
        Orvane.Enable = true;
        Ticks(5);
        Orvane.ReportScore("dangercaves", 77);

        Assert.Equal(Orvane.InitState.AUTHING, Orvane.GetStatus());
        Assert.Equal(77, Orvane.GetPendingToSendScore("dangercaves"));
    }

    [Fact]
    public void The_sync_retries_a_failed_send_and_gives_up_after_three_failures_in_a_row()
    {
        var keeper = new SceneObject("Table");
        var table = keeper.Add<GameAchievements>(a => a.achievementsIds = ["one", "two"]);
        table.All[0].completed = true;
        table.All[1].completed = true;
        // The answers are used up in call order. Each achievement fails twice and then succeeds;
        // the four failures do not end the sync, because a success starts the count again.
        var backEnd = new ScriptedBackEnd([false, false, true, false, false, true]);
        var finished = 0;
        OrvaneAchievementSync.SyncAchievements(table, backEnd, () => finished++);
        // The limit of 20 steps turns a sync that never ends into a failed assert instead of a
        // hang.
        for (var i = 0; i < 20 && OrvaneAchievementSync.IsSyncing; i++)
            OrvaneAchievementSync.UpdateSync();

        Assert.Equal(["one", "one", "one", "two", "two", "two"], backEnd.Sent);
        Assert.Equal(1, finished);

        table.All[1].completed = true;
        // Three failures in a row end the sync, so the fourth answer is never read and "two" is
        // never tried.
        backEnd = new ScriptedBackEnd([false, false, false, true]);
        OrvaneAchievementSync.SyncAchievements(table, backEnd, () => finished++);
        for (var i = 0; i < 20 && OrvaneAchievementSync.IsSyncing; i++)
            OrvaneAchievementSync.UpdateSync();
        Assert.Equal(["one", "one", "one"], backEnd.Sent);
        // The callback tells that the sync has ended, not that it succeeded: it runs after giving
        // up as well.
        Assert.Equal(2, finished);
    }

    /// <summary>A back end whose unlocks answer at once, succeeding or failing by a script.</summary>
    private sealed class ScriptedBackEnd(bool[] answers) : OrvaneBase
    {
        public List<string> Sent { get; } = [];

        public void UnlockAchievement(string id, OrvaneCommandResult onCmdResult)
        {
            // Adding the id first makes the count the position in the script, so the first call
            // reads answers[0]. A call past the end of the script throws.
            Sent.Add(id);
            // The answer comes before UnlockAchievement returns, so the sync has to cope with a
            // callback inside its own call.
            onCmdResult(OrvaneCommand.REPORT_ACHIEVEMENT, answers[Sent.Count - 1], "scripted");
        }

        public Dictionary<string, OrvaneAchievementInfo>? GetAchievements() => [];

        public bool IsSocialNetworkServiceAvailable() => true;

        /// <summary>
        /// Sign-in, loading, score reports and score queries never call back here, so this back end
        /// only suits code that waits for unlocks alone.
        /// </summary>
        public void AuthenticatePlayer(string[]? info, OrvaneCommandResult onCmdResult, OrvaneCommandResult? onCmdLogOut) { }

        public bool IsPlayerAuthenticated() => true;

        public string GetPlayerName() => "";

        public void LoadAchievements(OrvaneCommandResult onCmdResult) { }

        public bool HasAchievement(string id) => false;

        public void ReportScore(int score, string categoryId, OrvaneCommandResult onCmdResult) { }

        public void GetScore(OrvaneTimeScope timeScope, string categoryId, OrvaneCommandResult onCmdResult) { }

        public void GetScore(bool onlyFriends, OrvaneTimeScope timeScope, string categoryId, OrvaneCommandResult onCmdResult) { }

        public void GetScore(bool onlyFriends, OrvaneTimeScope timeScope, string categoryId, int fromRange, int count,
            OrvaneCommandResult onCmdResult)
        { }

        public List<OrvaneLeaderboardItem>? GetScoreData() => null;

        public bool IsWaitingResponse() => false;

        public void ResetAchievements() { }

        public void OpenDashboard(OrvaneSimpleDelegate? onClosed) { }

        public void OpenLeaderboards() { }

        public void OpenAchievements() { }
    }
}
