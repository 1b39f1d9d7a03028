/*
 * Puts the static web commands through one shared set of checks against a local test server. A
 * table row describes a command: how to start and poll it, what it should post, how its reply is
 * wrapped and how long it waits. The tests start a command with a callback and then alternate its
 * Update with game ticks until the callback has run, because a command gives its answer from
 * Update. They cover the posted form, failures and silence, the reading of tags, a restart and a
 * missing host.
 */
using System.Text;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Online;

[Collection("Runtime")]
public sealed class WebCommandTests : OnlineRun
{
    /// <summary>
    /// Field is the one form field sent besides op, written key=value with {device} filled in
    /// later, or null for none. Base64 tells whether the reply between Begin and End is encoded,
    /// and Timeout is in seconds.
    /// </summary>
    public sealed record Command(string Name, Action<BackendRes> Start, Action Update, string Path, string Op,
        string? Field, bool Base64, string Begin, string End, float Timeout)
    {
        /// <summary>
        /// The name is what identifies a row in the test output, in place of a print of all its
        /// fields.
        /// </summary>
        public override string ToString() => Name;
    }

    private static string Device => WebPlatform.Device;

    /// <summary>
    /// The arguments given to a start, 42, 7 and tok3n, come back in the expected field of the same
    /// row. The two offer commands and the date command wait 10 seconds, the others 30. Names must
    /// stay unique, as the tag test looks its command up by name.
    /// </summary>
    public static TheoryData<Command> Commands => new()
    {
        new("gt", cb => mtGetToken.GetToken((r, s) => cb(r, s)), mtGetToken.Update, "/mirethorn", "gt", null, false, "[res]", "[/res]", 30f),
        new("ga", CmdGetAd.GetAd, CmdGetAd.Update, "/mirethorn", "ga", "dt=qm.180.unk.{device}", true, "[res]", "[/res]", 30f),
        new("aws", cb => CmdAdShowed.AdWasShowed(42, cb), CmdAdShowed.Update, "/mirethorn", "aws", "dt=42.{device}", false, "[res]", "[/res]", 30f),
        new("awt", cb => CmdAdTapped.AdWasTapped(7, cb), CmdAdTapped.Update, "/mirethorn", "awt", "dt=7.{device}", false, "[res]", "[/res]", 30f),
        new("gi", CmdGetInfo.GetInfo, CmdGetInfo.Update, "/mirethorn", "gi", "dt=zqi.qm.180.unk", true, "[res]", "[/res]", 30f),
        new("uhz", CmdGetUseAdSwitch.GetInfo, CmdGetUseAdSwitch.Update, "/mirethorn", "uhz", null, false, "[res]", "[/res]", 30f),
        new("sq", CmdStartupQuery.GetInfo, CmdStartupQuery.Update, "/mirethorn", "sq", null, false, "[res]", "[/res]", 30f),
        new("gt DO", CmdGetTokenDO.GetToken, CmdGetTokenDO.Update, "/quaddlemoor_do", "gt", null, false, "[tk]", "[/tk]", 10f),
        new("do", cb => CmdGetOfferDO.GetOffer("tok3n", cb), CmdGetOfferDO.Update, "/quaddlemoor_do", "do", "tk=tok3n", true, "[do]", "[/do]", 10f),
        new("getDate", CmdGetServerDate.GetDate, CmdGetServerDate.Update, "/quaddlemoor", "getDate", null, false, "[date]", "[/date]", 10f),
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void Each_command_posts_exactly_its_fields_and_hands_over_the_result(Command command)
    {
        var payload = "hello, wembo";
        var wire = command.Base64 ? Convert.ToBase64String(Encoding.ASCII.GetBytes(payload)) : payload;
        // Text around the tags must be ignored, so the reply carries some on both sides.
        Server.Handler = MakerServer.Always("noise " + command.Begin + wire + command.End + " more noise");
        var answers = new List<(bool, string?)>();
        command.Start((r, s) => answers.Add((r, s)));
        TickUntil(() => { command.Update(); return answers.Count > 0; });

        var (method, path, form) = Assert.Single(Server.Requests);
        Assert.Equal(("POST", command.Path), (method, path));
        // The whole form is compared, so a field too many fails the test just as a missing one
        // does.
        var expected = new Dictionary<string, string> { ["op"] = command.Op };
        if (command.Field is { } field)
        {
            // The cut is made at the first equals sign only, so a value may contain others:
            // "dt=42.{device}" gives the key dt and the value 42 followed by the device.
            var kv = field.Replace("{device}", Device, StringComparison.Ordinal).Split('=', 2);
            expected[kv[0]] = kv[1];
        }

        Assert.Equal(expected, form);
        Assert.Equal((true, payload), Assert.Single(answers));
    }

    [Theory]
    [MemberData(nameof(Commands))]
    public void Each_command_fails_once_on_an_error_garbage_an_oversized_body_and_silence(Command command)
    {
        // The four failures run one after another on the same static command, so each also shows
        // that the one before left it fit to start again.
        foreach (var behaviour in new[] { MakerServer.Misbehaviour.ServerError, MakerServer.Misbehaviour.Garbage,
                     MakerServer.Misbehaviour.Oversized, MakerServer.Misbehaviour.Silent })
        {
            Server.Behaviour = behaviour;
            var answers = new List<(bool Res, string? Str)>();
            command.Start((r, s) => answers.Add((r, s)));
            var ticks = TickUntil(() => { command.Update(); return answers.Count > 0; });
            // Later polls must not answer again, nor a late reply reach anyone.
            for (var i = 0; i < 30; i++)
            {
                command.Update();
                Runtime.Tick();
            }

            var answer = Assert.Single(answers);
            Assert.False(answer.Res, $"{behaviour} was taken for a result");
            // Silence ends by the command's own timeout, counted at 60 ticks a second: 30 s must
            // take 1799 to 1803 ticks and 10 s 599 to 603. The other failures have to come with a
            // reason in the text.
            if (behaviour == MakerServer.Misbehaviour.Silent)
            {
                // Summed frame time, so the game goes on ticking for the whole wait.
                Assert.InRange(ticks, (int)(command.Timeout * 60) - 1, (int)(command.Timeout * 60) + 3);
            }
            else
            {
                Assert.False(string.IsNullOrEmpty(answer.Str), $"{behaviour} gave no reason");
            }
        }
    }

    /// <summary>
    /// A result wins over an error in the same reply, and an empty result is still a success. An
    /// end tag before the begin tag, or none at all, does not make a pair, and the whole body is
    /// quoted in the message. A null text means that the wording is not checked.
    /// </summary>
    [Theory]
    [InlineData("ga", "[err]out of ads[/err]", false, "out of ads")]
    [InlineData("ga", "[res]aGk=[/res][err]ignored[/err]", true, "hi")]
    [InlineData("ga", "[res][/res]", true, "")]
    [InlineData("ga", "[res]not base64![/res]", false, null)]
    [InlineData("ga", "plain words", false, "Error parsing the response from server. Response: plain words Error: ")]
    [InlineData("sq", "plain words", false, "Error parsing the response from server. Response: plain words")]
    [InlineData("sq", "[/res] before [res]true", false, "Error parsing the response from server. Response: [/res] before [res]true")]
    [InlineData("sq", "[res]true", false, "Error parsing the response from server. Response: [res]true")]
    [InlineData("sq", "[res]true[/res]", true, "true")]
    [InlineData("getDate", "[err]no date[/err]", false, null)]
    public void Replies_are_read_between_their_tags(string op, string body, bool ok, string? text)
    {
        Command? command = null;
        foreach (var row in Commands)
        {
            if (row.Name == op)
                command = row;
        }

        Server.Handler = MakerServer.Always(body);
        var answers = new List<(bool Res, string? Str)>();
        command!.Start((r, s) => answers.Add((r, s)));
        TickUntil(() => { command.Update(); return answers.Count > 0; });

        var answer = Assert.Single(answers);
        Assert.Equal(ok, answer.Res);
        if (text != null)
            Assert.Equal(text, answer.Str);
    }

    [Fact]
    public void A_second_start_abandons_the_first_caller()
    {
        Server.Handler = MakerServer.Always("[res]" + Convert.ToBase64String("[]"u8.ToArray()) + "[/res]");
        var first = 0;
        var second = 0;
        CmdGetAd.GetAd((_, _) => first++);
        CmdGetAd.GetAd((_, _) => second++);
        TickUntil(() => { CmdGetAd.Update(); return second > 0; });
        // The abandoned request may still be on its way when the second answer arrives, so polling
        // goes on for a while to show that its caller stays unheard.
        for (var i = 0; i < 20; i++)
        {
            CmdGetAd.Update();
            Runtime.Tick();
        }

        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void With_no_host_nothing_is_sent_and_the_caller_still_hears()
    {
        // Empty settings name no host. The failure still comes through Update like any other
        // answer, and the small limit of 10 shows that it does not wait for the timeout.
        Wembo.Engine.Storage.GameSettings.Current = Wembo.Engine.Storage.GameSettings.Empty;
        var answers = new List<bool>();
        CmdGetInfo.GetInfo((r, _) => answers.Add(r));
        TickUntil(() => { CmdGetInfo.Update(); return answers.Count > 0; }, 10);

        Assert.Equal([false], answers);
        Assert.Empty(Server.Requests);
    }
}
