using Wembo.Content.Screens;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;

namespace Wembo.Content.LevelScreens;

/// <summary>
/// The small pieces the level's screens place by hand beside what the panel builder stacks: atlas pictures, lines of
/// text at a spot, bars and the lookup of a built button. Sizes and positions are layout units in the panel's frame.
/// </summary>
internal static class ScreenParts
{
    public static readonly Color Gold = Color.Hex("#FFC933");
    public static readonly Color Bone = Color.Hex("#F5E6C8");

    public static GUI3DObject Picture(SceneObject parent, string name, float x, float y, string texture, float width, float height, float z = -1f) =>
        Child(parent, name, x, y, z).Add<GUI3DObject>(p =>
        {
            Look(p, new Vector2(width, height));
            p.TextureName = texture;
        });

    /// <summary>A line of text from <paramref name="table"/>; a dynamic one shows what code writes into it.</summary>
    public static GUI3DText Label(SceneObject parent, string table, string id, float x, float y, float width, TextSize size,
        GUI3DTextJustify justify = GUI3DTextJustify.JustifyLeft, bool dynamic = false, Color? colour = null)
    {
        var text = Child(parent, id + " text", x, y, -1f).Add<GUI3DText>(t =>
        {
            t.Font = ScreenKit.FontOf(size);
            t.UseCustomXML = true;
            t.CustomXML = table;
            t.UseCustomUniqueId = true;
            t.CustomUniqueId = dynamic ? "Dynamic" : id;
            t.DynamicText = dynamic;
            t.Justify = justify;
            t.Align = GUI3DTextAlign.JustifyCenter;
            t.TextBoxWidth = width;
            t.TextBoxHeight = 80f;
        });
        if (colour is { } c)
            text.Color = c;
        return text;
    }

    /// <summary>A bar with a track behind it; full at 100.</summary>
    public static GUI3DProgressBar Bar(SceneObject parent, string name, float x, float y, float width, string fill)
    {
        var track = Child(parent, name + " track", x, y, -0.5f).Add<GUI3DObject>(p =>
        {
            Look(p, new Vector2(width, ScreenKit.BarHeight));
            p.TextureName = "track_m";
            p.StartSegmentTexName = "track_l";
        });
        _ = track;
        return Child(parent, name, x, y, -1f).Add<GUI3DProgressBar>(b =>
        {
            b.ObjectSize = new Vector2(width, ScreenKit.BarHeight);
            b.StartSegmentTexName = "fill_" + fill + "_l";
            b.MiddleSegmentTexName = "fill_" + fill + "_m";
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            b.AutoAdjustScale = GUI3DAdjustScale.StretchMinToFitAspect;
        });
    }

    /// <summary>The button a panel builder made under the id.</summary>
    public static GUI3DButton ButtonOf(PanelBuilder panel, string id) =>
        panel.Panel.Transform.Find(id)?.Object.GetComponent<GUI3DButton>()
        ?? throw new InvalidOperationException("no button " + id + " on " + panel.Panel.Object.Name);

    public static SceneObject Child(SceneObject parent, string name, float x, float y, float z = 0f)
    {
        var o = new SceneObject(name, parent) { Layer = GUI3D.GuiLayer };
        o.Transform.LocalPosition = new Vector3(x, y, z);
        return o;
    }

    private static void Look(GUI3DObject o, Vector2 size)
    {
        o.CreateOwnMesh = true;
        o.ObjectSize = size;
        o.ReferenceScreenWidth = ScreenKit.Width;
        o.ReferenceScreenHeight = ScreenKit.Height;
    }
}
