/*
 * Checks the table of loading hints against the texts and materials it refers to, then the
 * component that shows one row. Hints picks its row when its object becomes active and leaves the
 * number in the static id, which is how the test learns which row was shown. A forced row within
 * the table is used as it is; one outside it gives a random row and a warning.
 */
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Text;

namespace Wembo.Tests.Game.FrontEnd;

/// <summary>The loading hints: every row has its wording and its picture, and a forced row shows as asked.</summary>
[Collection("Runtime")]
public sealed class HintsTests : FreshRun
{
    public HintsTests() : base(seed: 9)
    {
    }

    [Fact]
    public void EveryHintHasItsTextAndItsIcon()
    {
        var table = Hints.BuildTable();
        // Rows are numbered 0 to 57, so the 58 forced in the other test is the first number out of
        // range.
        Assert.Equal(58, table.Length);
        var texts = GUI3DLocalization.Instance;
        texts.Load(Hints.Table);
        // Gaps are collected over the whole table, so one failure names all of them and not just
        // the first.
        var missing = new List<string>();
        foreach (var hint in table)
        {
            // BadText is passed as the fallback, so getting it back means that the id has no
            // wording.
            if (texts.GetText(Hints.Table, hint.HintId, Hints.BadText) == Hints.BadText)
                missing.Add(hint.HintId);
            if (GUI3DGlobalParameters.Instance.GetMaterial(Hints.AtlasName(hint.Icon)) == null)
                missing.Add(hint.Icon);
        }

        Assert.Empty(missing);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(7, "Hints_Dive", 0.8f, false)]
    [InlineData(58, null, 0f, true)]
    [InlineData(-2, null, 0f, true)]
    public void AForcedRowShowsItsTextAndScalesItsIcon(int forced, string? texture, float scale, bool outOfRange)
    {
        var icon = new SceneObject("Icon").Add<Wembo.Game.Gui.GUI3DObject>(o => o.ObjectSize = new Vector2(96f, 96f));
        var o = new SceneObject("Hint");
        // Kept inactive until the forced row and the icon are set, because the choice is made on
        // activation.
        o.SetActive(false);
        var text = o.Add<GUI3DText>(t =>
        {
            t.UseCustomXML = true;
            t.CustomXML = Hints.Table;
            t.DynamicText = true;
        });
        o.Add<Hints>(h =>
        {
            h.ForceShowId = forced;
            h.Icon = icon;
        });
        // The capture has to begin before activation, since the warning is written during it.
        using var log = LogCapture.Start();
        o.SetActive(true);

        if (outOfRange)
        {
            // No such row: a random one instead, and a line that says so.
            Assert.InRange(Hints.id, 0, 57);
            // The row is random, so the expected icon is looked up from the id that was chosen.
            var row = Hints.BuildTable()[Hints.id];
            Assert.Equal(Hints.AtlasName(row.Icon), icon.TextureName);
            Assert.Contains(log.Warnings, l => l.Contains($"ForceShowId {forced}", StringComparison.Ordinal));
            return;
        }

        Assert.Equal(texture, icon.TextureName);
        Assert.Equal(scale, icon.Transform.LocalScale.X, 3);
        Assert.Equal(forced, Hints.id);
    }
}
