using Wembo.Content.Screens;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Frames;
using Wembo.Game.Gui.Text;

namespace Wembo.Content.Shop;

/// <summary>
/// The store's controls, cut from the common atlas in the screen kit's looks: labels that read the store's own
/// wording table (the store appears in the menu and in every level, so its words cannot live in a scene's table),
/// pictures, fat buttons and card frames. Positions are in the parent's units, y up.
/// </summary>
internal static class StoreLook
{
    /// <summary>The store's wording table.</summary>
    public const string Table = "Store";

    public const string Gold = "#FFC933";
    public const string Bone = "#F5E6C8";
    /// <summary>Quieter words beside the main ones, still well clear of the plum panel (about 11 to 1).</summary>
    public const string Muted = "#DDD5E6";

    /// <summary>The wording of entry <paramref name="id"/> of the store's table.</summary>
    public static string Words(string id)
    {
        var localization = GUI3DLocalization.Instance;
        localization.Load(Table);
        return localization.GetText(Table, id, GUI3DText.BadText);
    }

    public static SceneObject Child(SceneObject parent, string name, float x, float y, float z = -1f)
    {
        var o = new SceneObject(name, parent) { Layer = GUI3D.GuiLayer };
        o.Transform.LocalPosition = new Vector3(x, y, z);
        return o;
    }

    /// <summary>A line of wording from the table, by <paramref name="id"/>.</summary>
    public static GUI3DText Label(SceneObject parent, string id, float x, float y, float width, TextSize size = TextSize.Medium,
        GUI3DTextJustify justify = GUI3DTextJustify.JustifyCenter, string? colour = null, int lines = 1) =>
        Text(parent, id, id, x, y, width, size, justify, colour, lines, dynamic: false);

    /// <summary>A text that code fills; <paramref name="initial"/> shows until it does.</summary>
    public static GUI3DText Dynamic(SceneObject parent, string name, float x, float y, float width, TextSize size = TextSize.Medium,
        GUI3DTextJustify justify = GUI3DTextJustify.JustifyCenter, string? colour = null, int lines = 1, string initial = "")
    {
        var text = Text(parent, name, "Dynamic", x, y, width, size, justify, colour, lines, dynamic: true);
        if (initial.Length != 0)
            text.SetDynamicText(initial);
        return text;
    }

    public static GUI3DObject Picture(SceneObject parent, string name, float x, float y, string texture, float width, float height, float z = -1f) =>
        Child(parent, name, x, y, z).Add<GUI3DObject>(p =>
        {
            Sized(p, new Vector2(width, height));
            p.TextureName = texture;
        });

    /// <summary>A fat three-piece button; <paramref name="label"/> names its wording, or none for a button that holds other parts.</summary>
    public static GUI3DButton Button(SceneObject parent, string name, float x, float y, float width, float height, ButtonLook look, string? label = null)
    {
        var o = Child(parent, name, x, y);
        var button = o.Add<GUI3DButton>(b =>
        {
            Sized(b, new Vector2(width, height));
            ScreenKit.ButtonSkin(b, look);
            b.CancelActions = true;
        });
        if (label != null)
            Label(o, label, 0f, 4f, width - ScreenKit.Margin, TextSize.Medium, colour: look == ButtonLook.Money ? "#FFFFFF" : null);
        return button;
    }

    /// <summary>A button whose wording code can change (a popup's OK), showing <paramref name="initial"/> at first.</summary>
    public static GUI3DButton DynamicButton(SceneObject parent, string name, float x, float y, float width, ButtonLook look, string initial)
    {
        var button = Button(parent, name, x, y, width, ScreenKit.ButtonHeight, look);
        Dynamic(button.Object, name + " label", 0f, 4f, width - ScreenKit.Margin, initial: initial);
        return button;
    }

    /// <summary>A plum card with the bone-white edge, behind whatever its parent holds.</summary>
    public static void Frame(SceneObject parent, float width, float height) =>
        Child(parent, "Backdrop", 0f, 0f, 1f).Add<GUI3DFrame>(f =>
        {
            f.CreateOwnMesh = true;
            f.ObjectSize = new Vector2(width, height);
            f.TopCornerSegmentTexName = "panel_corner";
            f.TopSegmentTexName = "panel_top";
            f.SideSegmentTexName = "panel_side";
            f.CenterTextureName = "panel_centre";
            f.ReferenceScreenWidth = ScreenKit.Width;
            f.ReferenceScreenHeight = ScreenKit.Height;
        });

    public static void Sized(GUI3DObject o, Vector2 size)
    {
        o.CreateOwnMesh = true;
        o.ObjectSize = size;
        o.ReferenceScreenWidth = ScreenKit.Width;
        o.ReferenceScreenHeight = ScreenKit.Height;
    }

    private static GUI3DText Text(SceneObject parent, string name, string id, float x, float y, float width, TextSize size,
        GUI3DTextJustify justify, string? colour, int lines, bool dynamic)
    {
        // A left-set text starts at its object, so the object stands at the box's left edge.
        if (justify == GUI3DTextJustify.JustifyLeft)
            x -= width / 2f;
        else if (justify == GUI3DTextJustify.JustifyRight)
            x += width / 2f;
        var o = Child(parent, name + " text", x, y);
        var height = LineHeight(size) * (lines + 1);
        return o.Add<GUI3DText>(t =>
        {
            t.Font = ScreenKit.FontOf(size);
            t.UseCustomXML = true;
            t.CustomXML = Table;
            t.UseCustomUniqueId = true;
            t.CustomUniqueId = id;
            t.DynamicText = dynamic;
            t.Justify = justify;
            t.Align = GUI3DTextAlign.JustifyCenter;
            t.TextBoxWidth = width;
            t.TextBoxHeight = height;
            if (colour != null)
                t.Color = Color.Hex(colour);
        });
    }

    public static float LineHeight(TextSize size) => size switch
    {
        TextSize.Small => 32f,
        TextSize.Large => 64f,
        _ => 40f,
    };
}
