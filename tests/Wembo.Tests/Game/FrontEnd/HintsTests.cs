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
        Assert.Equal(58, table.Length);
        var texts = GUI3DLocalization.Instance;
        texts.Load(Hints.Table);
        var missing = new List<string>();
        foreach (var hint in table)
        {
            if (texts.GetText(Hints.Table, hint.HintId, Hints.BadText) == Hints.BadText)
                missing.Add(hint.HintId);
            if (GUI3DGlobalParameters.Instance.GetMaterial(Hints.AtlasName(hint.Icon)) == null)
                missing.Add(hint.Icon);
        }

        Assert.Empty(missing);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AForcedRowShowsItsTextAndScalesItsIcon()
    {
        var icon = new SceneObject("Icon").Add<Wembo.Game.Gui.GUI3DObject>(o => o.ObjectSize = new Vector2(96f, 96f));
        var o = new SceneObject("Hint");
        o.SetActive(false);
        var text = o.Add<GUI3DText>(t =>
        {
            t.UseCustomXML = true;
            t.CustomXML = Hints.Table;
            t.DynamicText = true;
        });
        o.Add<Hints>(h =>
        {
            h.ForceShowId = 7;
            h.Icon = icon;
        });
        o.SetActive(true);
        Assert.Equal("Hints_Dive", icon.TextureName);
        Assert.Equal(0.8f, icon.Transform.LocalScale.X, 3);
        Assert.Equal(7, Hints.id);
    }
}
