using Wembo.Game.Gui;

namespace Wembo.Content.Screens;

/// <summary>One screen being declared: its panels, each a box of controls that enters by its own transition.</summary>
public sealed class ScreenBuilder
{
    internal ScreenBuilder(ScreenSet set, GUI3D screen)
    {
        Set = set;
        Gui = screen;
    }

    public ScreenSet Set { get; }

    public GUI3D Gui { get; }

    /// <summary>The wording table of this screen's texts.</summary>
    public string Table => ScreenKit.Table(Set.SceneName, Gui.Object.Name);

    /// <summary>A panel centred at (<paramref name="x"/>, <paramref name="y"/>) from the screen's centre, y up.</summary>
    public PanelBuilder Panel(string name, float x, float y, float width, float height, Entrance entrance = Entrance.Slide) =>
        new(this, PanelBuilder.MakePanel<GUI3DPanel>(Gui.Object, name, x, y, width, height, entrance), entrance);
}
