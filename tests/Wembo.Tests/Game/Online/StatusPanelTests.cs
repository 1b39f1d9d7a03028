/*
 * Checks the table of status texts and the panel that shows them. The table is static, so each
 * test starts from an empty one with a temporary folder of its own as the place to save to. The
 * panel is driven by calling Step with a fixed time, without the game loop, which makes its
 * position and state at a given moment predictable.
 */
using System.Text;
using Wembo.Game.Online;

namespace Wembo.Tests.Game.Online;

[Collection("Runtime")]
public sealed class StatusPanelTests : FreshRun
{
    /// <summary>
    /// Texts are numbered by their place among the entries that have an id, so the comment and the
    /// entry without one take up no number. The \n stands here as a backslash and a letter, and
    /// loading turns it into a line break. The closing quotes set the indent that is stripped,
    /// which puts the XML declaration at the very start, where it must be.
    /// </summary>
    private const string Table = """
        <?xml version="1.0" encoding="UTF-8"?>
        <strings>
          <string id="timeout" value="No answer."/>
          <comment>skipped</comment>
          <string id="connecting" value="a\nb"/>
          <string value="no id, not a text"/>
          <string id="nonet" value="No network &amp; no scores."/>
        </strings>
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("wembo-strings-").FullName;

    public StatusPanelTests() : base(5)
    {
        Strings.Clear();
        Strings.ResourceFolder = folder;
    }

    public override void Dispose()
    {
        Strings.Clear();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void The_table_answers_by_number_and_id_and_empty_when_missing()
    {
        Assert.Equal("", Strings.Get(StringConsts.LB_TRYING_TO_GET_OFFLINE));
        Assert.False(Strings.ContainsId("timeout"));

        Strings.LoadFromByteArray(Encoding.UTF8.GetBytes(Table));
        Assert.Equal("No answer.", Strings.Get(StringConsts.TIMEOUT));
        Assert.Equal("a\nb", Strings.Get(StringConsts.GC_CONNECTING));
        Assert.Equal("No network & no scores.", Strings.Get(StringConsts.NO_INTERNET));
        Assert.Equal("", Strings.Get(StringConsts.GC_PLAYER_LOGGED_OUT));
        Assert.Equal("a\nb", Strings.GetFromDictionary("connecting"));
        Assert.True(Strings.IsLoaded());

        // Broken XML must leave the table that is already loaded untouched.
        Strings.LoadFromByteArray("<strings><string id="u8.ToArray());
        Assert.Equal("No answer.", Strings.Get(StringConsts.TIMEOUT));
    }

    [Fact]
    public void A_saved_table_is_escaped_reads_back_whole_and_refuses_a_path_for_a_name()
    {
        Strings.AddNewValue("quote", "say \"hi\" <now> & then\nagain");
        Strings.AddNewValue("plain", "ok");
        // A bare file name is saved; one with a folder in it is refused, and the single file found
        // afterwards shows that nothing was written below the folder either.
        Assert.True(Strings.SaveToResources("status.xml"));
        Assert.False(Strings.SaveToResources("../status.xml"));
        Assert.False(Strings.SaveToResources("sub/status.xml"));
        Assert.Single(Directory.GetFiles(folder));

        Strings.Clear();
        Strings.LoadFromFile(Path.Combine(folder, "status.xml"));
        // The constant finds the entry saved under "quote" because that was added first: the
        // number follows the order and not the id.
        Assert.Equal("say \"hi\" <now> & then\nagain", Strings.Get(StringConsts.TIMEOUT));
        Assert.Equal("ok", Strings.GetFromDictionary("plain"));

        // A folder cannot exist beneath a file, so the save cannot work and has to report false
        // instead of throwing.
        Strings.ResourceFolder = Path.Combine(folder, "status.xml", "inside a file");
        Assert.False(Strings.SaveToResources("again.xml"));
    }

    [Fact]
    public void The_panel_slides_in_waits_and_slides_out()
    {
        var panel = new SceneObject("Status").Add<OrvaneStatusGUI>(p => p.texNotificationPanel = new Texture("panel", 400, 80));
        panel.ShowFor(StringConsts.GC_CONNECTING, 5f);
        var tops = new List<(float Time, float Top, OrvaneStatusGUI.State State)>();
        for (var t = 0.5f; t <= 7.5f; t += 0.5f)
        {
            panel.Step(0.5f);
            tops.Add((t, panel.Top, panel.CurrentState));
        }

        // Entry i is taken at (i + 1) / 2 seconds. The panel is 80 high and rises 40 a second:
        // half out at 1 s, fully out at 2 s. The 5 s include the slide in, so it still waits at
        // 4.5 s, starts hiding at 5 s and is gone at 7 s.
        Assert.Equal(Screen.Height - 40f, tops[1].Top, 3f);
        Assert.Equal(Screen.Height - 80f, tops[3].Top, 3f);
        Assert.Equal(OrvaneStatusGUI.State.WAITING_TO_HIDE, tops[8].State);
        Assert.Equal(OrvaneStatusGUI.State.HIDING, tops[9].State);
        Assert.Equal(OrvaneStatusGUI.State.HIDDEN, tops[13].State);

        var calls = 0;
        panel.Show(StringConsts.TIMEOUT, () => calls++);
        for (var i = 0; i < 10; i++)
            panel.Step(0.5f);
        panel.Hide();
        for (var i = 0; i < 10; i++)
            panel.Step(0.5f);
        // The callback must have run once over the whole cycle of showing and hiding.
        Assert.Equal((1, OrvaneStatusGUI.State.HIDDEN), (calls, panel.CurrentState));
    }
}
