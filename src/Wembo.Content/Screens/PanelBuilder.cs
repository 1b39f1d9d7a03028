using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Frames;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Content.Screens;

/// <summary>
/// A plum panel being filled from the top down: each control takes a row of the panel's width less its margins,
/// rows are spaced on the grid, and every text reads its wording from the screen's table by the control's name.
/// The panel's box is its full size, on the GUI layer, directly under its screen.
/// </summary>
public sealed class PanelBuilder
{
    /// <summary>How far a hidden panel stands from its place: beyond the widest screen.</summary>
    private const float HiddenOffset = 2400f;

    /// <summary>How high above its place a bouncing panel starts: clear of the screen's top for any panel on it.</summary>
    public const float BounceDrop = 800f;

    /// <summary>A bouncing panel falls at this speed, units per second, and so lands after a third of a second.</summary>
    public const float BounceSpeed = 3600f;

    /// <summary>The pull back onto its place, units per second squared: the first hop rises about 40 units.</summary>
    public const float BounceGravity = 600f;

    /// <summary>Share of the speed kept at each landing. The bounce ends only on a landing slower than about 1.4 units a
    /// second, and each step adds gravity × frame time to the speed, so this share times the gravity (36) is kept well
    /// under 1.4 / 0.025: the bounce then settles, within about a second, at any frame time up to the toolkit's cap.</summary>
    public const float BounceFactor = 0.06f;

    /// <summary>Side of a picture in a list row, units.</summary>
    private const float ListItemSize = 32f;

    /// <summary>Side of a picture on a page, units.</summary>
    private const float PageItemSize = 32f;

    private readonly ScreenBuilder? screen;
    private readonly PopupSet? popups;
    private readonly float width;
    private readonly float height;
    private float cursor;

    internal PanelBuilder(ScreenBuilder screen, GUI3DPanel panel, Entrance entrance) : this(panel, entrance) => this.screen = screen;

    internal PanelBuilder(PopupSet popups, GUI3DPanel panel, Entrance entrance) : this(panel, entrance) => this.popups = popups;

    private PanelBuilder(GUI3DPanel panel, Entrance entrance)
    {
        Panel = panel;
        width = panel.BoxSize.X;
        height = panel.BoxSize.Y;
        cursor = (height / 2f) - ScreenKit.Margin;
        Backdrop();
        Enter(entrance);
    }

    public GUI3DPanel Panel { get; }

    /// <summary>Width of a full row: the panel less its margins.</summary>
    public float RowWidth => width - (2f * ScreenKit.Margin);

    private string Table => screen?.Table ?? popups!.Table;

    /// <summary>Back to the screen, to declare its next panel.</summary>
    public ScreenBuilder End() => screen ?? throw new InvalidOperationException("a popup's panel has no screen");

    internal static T MakePanel<T>(SceneObject parent, string name, float x, float y, float width, float height, Entrance entrance = Entrance.None) where T : GUI3DPanel, new()
    {
        var o = new SceneObject(name, parent) { Layer = GUI3D.GuiLayer };
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        return o.Add<T>(p =>
        {
            p.BoxSize = new Vector3(ScreenKit.OnGrid(width), ScreenKit.OnGrid(height), 10f);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
            // The logo slide does the scaling of its panel; the panel's own would scale it twice.
            if (entrance == Entrance.Logo)
                p.AutoAdjustScale = GUI3DAdjustScale.None;
        });
    }

    /// <summary>A heading in the large size.</summary>
    public PanelBuilder Title(string id) => Label(id, TextSize.Large, 64f);

    /// <summary>A line of text; <paramref name="lines"/> rows are kept for it.</summary>
    public PanelBuilder Text(string id, TextSize size = TextSize.Medium, int lines = 1) =>
        Label(id, size, ScreenKit.OnGrid(LineHeight(size) * lines));

    /// <summary>A button filling the row. A disabled one shows greyed and takes no input.</summary>
    public PanelBuilder Button(string id, ButtonLook look = ButtonLook.Plain, Action? onClick = null, bool disabled = false)
    {
        var y = Take(ScreenKit.ButtonHeight);
        var button = ButtonAt(id, y, RowWidth, 0f, look, disabled);
        if (onClick != null)
            button.ReleaseEvent += _ => onClick();
        return this;
    }

    /// <summary>Buttons side by side filling one row, each with its action.</summary>
    public PanelBuilder Buttons(params (string Id, ButtonLook Look, Action? OnClick)[] buttons)
    {
        var y = Take(ScreenKit.ButtonHeight);
        var each = (RowWidth - ((buttons.Length - 1) * ScreenKit.Spacing)) / buttons.Length;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (id, look, onClick) = buttons[i];
            var x = (-RowWidth / 2f) + (each / 2f) + (i * (each + ScreenKit.Spacing));
            var button = ButtonAt(id, y, each, x, look);
            if (onClick != null)
                button.ReleaseEvent += _ => onClick();
        }

        return this;
    }

    /// <summary>A check box with its label to the right.</summary>
    public PanelBuilder Checkbox(string id, bool on = false, Action<bool>? onChange = null, bool disabled = false)
    {
        var y = Take(ScreenKit.BoxSize);
        var box = MakeBox(Panel.Object, id, new Vector3((-RowWidth / 2f) + (ScreenKit.BoxSize / 2f), y, 0f), "check", ScreenKit.BoxSize, on);
        if (disabled)
        {
            box.TextureName = box.UncheckedRollOverTexture = box.CheckedTexture = box.CheckedRollOverTexture = "check_disabled";
            box.CheckEvents = false;
        }

        if (onChange != null)
            box.CheckboxChangeEvent += e => onChange(e.Checked);
        LabelAt(box.Object, id, new Vector3((ScreenKit.BoxSize / 2f) + ScreenKit.Spacing, 0f, -1f), RowWidth - ScreenKit.BoxSize - ScreenKit.Spacing, TextSize.Medium, GUI3DTextJustify.JustifyLeft);
        return this;
    }

    /// <summary>A row of option dots of which one is chosen; <paramref name="onChange"/> hears the chosen one's index.</summary>
    public PanelBuilder Options(string id, string[] choices, int chosen = 0, Action<int>? onChange = null)
    {
        var y = Take(ScreenKit.DotSize);
        var group = new SceneObject(id, Panel.Object) { Layer = GUI3D.GuiLayer };
        group.Transform.LocalPosition = new Vector3(0f, y, 0f);
        var each = RowWidth / choices.Length;
        var boxes = new GUI3DCheckbox[choices.Length];
        for (var i = 0; i < choices.Length; i++)
        {
            var x = (-RowWidth / 2f) + (i * each) + (ScreenKit.DotSize / 2f);
            boxes[i] = MakeBox(group, choices[i], new Vector3(x, 0f, 0f), "dot", ScreenKit.DotSize, i == chosen);
            LabelAt(boxes[i].Object, choices[i], new Vector3((ScreenKit.DotSize / 2f) + Grid, 0f, -1f), each - ScreenKit.DotSize - ScreenKit.Spacing, TextSize.Small, GUI3DTextJustify.JustifyLeft);
        }

        var option = group.Add<GUI3DOption>();
        if (onChange != null)
        {
            option.OptionChangedEvent += e =>
            {
                var index = Array.IndexOf(boxes, e.ActiveCheckbox);
                if (index >= 0 && e.ActiveCheckbox!.Checked)
                    onChange(index);
            };
        }

        return this;
    }

    /// <summary>A slider from 0 to 100 with a gold fill and a knob; its label sits above it.</summary>
    public PanelBuilder Slider(string id, int value, Action<int>? onChange = null)
    {
        Label(id, TextSize.Small, LineHeight(TextSize.Small));
        var y = Take(ScreenKit.BoxSize);
        Track(id + " track", y);
        var o = Child(Panel.Object, id, new Vector3(0f, y, -1f));
        var slider = o.Add<GUI3DSlider>(s =>
        {
            s.ObjectSize = new Vector2(RowWidth, ScreenKit.BarHeight);
            s.StartSegmentTexName = "fill_gold_l";
            s.MiddleSegmentTexName = "fill_gold_m";
            s.ReferenceScreenWidth = ScreenKit.Width;
            s.ReferenceScreenHeight = ScreenKit.Height;
            s.AutoAdjustScale = GUI3DAdjustScale.StretchMinToFitAspect;
            s.Glow = false;
        });
        slider.Progress = value;
        var knob = Picture(Panel.Object, id + " knob", new Vector3(KnobX(value), y, -2f), "knob", new Vector2(ScreenKit.BoxSize));
        slider.SliderValueChangedEvent += e =>
        {
            var p = knob.Transform.LocalPosition;
            knob.Transform.LocalPosition = new Vector3(KnobX(e.Value), p.Y, p.Z);
            onChange?.Invoke((int)e.Value);
        };
        return this;
    }

    /// <summary>A progress bar with a green or gold fill; its label sits above it.</summary>
    public GUI3DProgressBar Bar(string id, int value, bool gold = false)
    {
        Label(id, TextSize.Small, LineHeight(TextSize.Small));
        var y = Take(ScreenKit.BarHeight);
        Track(id + " track", y);
        var colour = gold ? "gold" : "green";
        var bar = Child(Panel.Object, id, new Vector3(0f, y, -1f)).Add<GUI3DProgressBar>(b =>
        {
            b.ObjectSize = new Vector2(RowWidth, ScreenKit.BarHeight);
            b.StartSegmentTexName = "fill_" + colour + "_l";
            b.MiddleSegmentTexName = "fill_" + colour + "_m";
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            b.AutoAdjustScale = GUI3DAdjustScale.StretchMinToFitAspect;
        });
        bar.Progress = value;
        return bar;
    }

    /// <summary>A row of tabs, the first open; each tab shows the line of text named after it below the row.</summary>
    public PanelBuilder Tabs(string id, params string[] tabs)
    {
        var y = Take(ScreenKit.TabHeight);
        var group = Child(Panel.Object, id, new Vector3(0f, y, 0f));
        var each = (RowWidth - ((tabs.Length - 1) * Grid)) / tabs.Length;
        var contentY = Take(LineHeight(TextSize.Medium)) - y;
        for (var i = 0; i < tabs.Length; i++)
        {
            var x = (-RowWidth / 2f) + (each / 2f) + (i * (each + Grid));
            var o = Child(group, tabs[i], new Vector3(x, 0f, 0f));
            var content = Child(group, tabs[i] + " page", new Vector3(0f, contentY, -1f));
            LabelAt(content, tabs[i] + " page", Vector3.Zero, RowWidth, TextSize.Medium, GUI3DTextJustify.JustifyCenter);
            var first = i == 0;
            o.Add<GUI3DTab>(t =>
            {
                Look(t, new Vector2(each, ScreenKit.TabHeight));
                ScreenKit.TabLook(t);
                t.Content = content;
                t.ActiveStatusAtStart = first;
            });
            LabelAt(o, tabs[i], new Vector3(0f, 0f, -1f), each - ScreenKit.Spacing, TextSize.Small, GUI3DTextJustify.JustifyCenter);
        }

        group.Add<GUI3DTabControl>();
        return this;
    }

    /// <summary>A row of icons from the atlas, spread evenly.</summary>
    public PanelBuilder Icons(params string[] icons)
    {
        var y = Take(64f);
        var each = RowWidth / icons.Length;
        for (var i = 0; i < icons.Length; i++)
            Picture(Panel.Object, icons[i], new Vector3((-RowWidth / 2f) + (each * (i + 0.5f)), y, -1f), icons[i], new Vector2(64f));
        return this;
    }

    /// <summary>A row of atlas pictures longer than the row, which the player drags sideways and lets coast; only
    /// those wholly inside the row show.</summary>
    public PanelBuilder List(string id, params string[] pictures)
    {
        var y = Take(ListItemSize);
        // The list keeps the place it stood in when it was set up as its rest, so it stands at its holder's origin.
        var holder = Child(Panel.Object, id + " row", new Vector3(0f, y, -1f));
        var list = Child(holder, id, Vector3.Zero).Add<GUI3DListSlider>(l =>
        {
            l.IsVertical = false;
            l.Draggeable = true;
            l.SpaceBetweenItems = ScreenKit.Spacing;
            l.VisibleSize = new Vector3(RowWidth, ListItemSize, 0f);
            l.ReferenceScreenWidth = ScreenKit.Width;
            l.ReferenceScreenHeight = ScreenKit.Height;
        });
        for (var i = 0; i < pictures.Length; i++)
            list.AddItem(Picture(list.Object, pictures[i], Vector3.Zero, pictures[i], new Vector2(ListItemSize)));
        list.RelocateItems();
        var row = RowWidth;
        list.Object.Add<ListWindow>(w => w.Width = row);
        return this;
    }

    /// <summary>Atlas pictures on pages of <paramref name="perPage"/> across the row, which the player swipes a page at
    /// a time.</summary>
    public PanelBuilder Pages(string id, int perPage, params string[] pictures)
    {
        var y = Take(PageItemSize);
        var row = RowWidth;
        var pages = Child(Panel.Object, id, new Vector3(0f, y, -1f)).Add<GUI3DPageSlider>(p =>
        {
            p.ItemsCountPerWidth = perPage;
            p.ItemsCountPerHeight = 1;
            p.SpaceBetweenItems = new Vector2((row / perPage) - PageItemSize, 0f);
            p.ObjectSize = new Vector2(row, PageItemSize);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
        });
        for (var i = 0; i < pictures.Length; i++)
            pages.AddItem(Picture(pages.Object, pictures[i], Vector3.Zero, pictures[i], new Vector2(PageItemSize)));
        return this;
    }

    /// <summary>A vertical scroll bar along the panel's right edge, inside its margin; the thumb is dragged.</summary>
    public PanelBuilder ScrollBar(string id)
    {
        var x = (width / 2f) - (ScreenKit.Margin / 2f) - 4f;
        var run = height - (2f * ScreenKit.Margin) - 64f;
        Picture(Panel.Object, id + " groove", new Vector3(x, 0f, -0.5f), "scroll_track", new Vector2(24f, height - (2f * ScreenKit.Margin)));
        var o = Child(Panel.Object, id, new Vector3(x, run / 2f, -1f));
        o.Add<GUI3DScrollbar>(s =>
        {
            Look(s, new Vector2(32f, 64f));
            s.TextureName = "scroll_thumb";
            s.RollOverTexture = "scroll_thumb_hover";
            s.PressedTexture = "scroll_thumb_pressed";
            s.Draggeable = true;
            s.CancelActions = true;
            s.TopLeftDragLimit = new Vector3(x, run / 2f, 0f);
            s.BottomRightDragLimit = new Vector3(x, -run / 2f, 0f);
        });
        return this;
    }

    /// <summary>Space on the grid between groups of rows.</summary>
    public PanelBuilder Gap(float units = 16f)
    {
        cursor -= ScreenKit.OnGrid(units);
        return this;
    }

    internal const float Grid = ScreenKit.Grid;

    /// <summary>A text filled by code, with its entry "{0}" in the table so that the value shows.</summary>
    internal GUI3DText DynamicLine(string id, TextSize size, int lines = 1, bool gold = false)
    {
        var rows = ScreenKit.OnGrid(LineHeight(size) * lines);
        var y = Take(rows);
        var text = LabelAt(Panel.Object, id, new Vector3(0f, y, -1f), RowWidth, size, GUI3DTextJustify.JustifyCenter, dynamic: true);
        if (gold)
            text.Color = Color.Hex("#FFC933");
        return text;
    }

    /// <summary>A price filled by code, in gold on the money's skull, set from the middle so that two and three
    /// figures both sit centred.</summary>
    internal GUI3DText PriceLine()
    {
        const string id = "Price";
        var price = DynamicLine(id, TextSize.Large, gold: true);
        var y = price.Transform.LocalPosition.Y;
        price.Justify = GUI3DTextJustify.JustifyLeft;
        price.Transform.LocalPosition = new Vector3(-16f, y, -1f);
        Child(Panel.Object, id + " coin", new Vector3(-40f, y - 4f, -1f)).Add<GUI3DObject>(p =>
        {
            Look(p, new Vector2(40f, 40f));
            p.TextureName = "icon_skull";
        });
        return price;
    }

    /// <summary>The row along the panel's bottom margin.</summary>
    internal float BottomRow() => (-height / 2f) + ScreenKit.Margin + (ScreenKit.ButtonHeight / 2f);

    internal GUI3DButton ButtonAt(string id, float y, float buttonWidth, float x, ButtonLook look, bool disabled = false)
    {
        var o = Child(Panel.Object, id, new Vector3(x, y, -1f));
        var button = o.Add<GUI3DButton>(b =>
        {
            Look(b, new Vector2(buttonWidth, ScreenKit.ButtonHeight));
            ScreenKit.ButtonSkin(b, look, disabled);
            b.CancelActions = true;
            b.CheckEvents = !disabled;
        });
        var label = LabelAt(o, id, new Vector3(0f, 4f, -1f), buttonWidth - ScreenKit.Margin, TextSize.Medium, GUI3DTextJustify.JustifyCenter);
        if (disabled)
            label.Color = Color.Hex("#B8B0C4");
        else if (look == ButtonLook.Money)
            label.Color = Color.Hex("#FFFFFF");
        return button;
    }

    private PanelBuilder Label(string id, TextSize size, float rows)
    {
        var y = Take(rows);
        LabelAt(Panel.Object, id, new Vector3(0f, y, -1f), RowWidth, size, GUI3DTextJustify.JustifyCenter);
        return this;
    }

    private GUI3DText LabelAt(SceneObject parent, string id, Vector3 at, float boxWidth, TextSize size, GUI3DTextJustify justify, bool dynamic = false)
    {
        var o = Child(parent, id + " text", at);
        var table = Table;
        var rows = LineHeight(size) * 2f;
        return o.Add<GUI3DText>(t =>
        {
            t.Font = ScreenKit.FontOf(size);
            t.UseCustomXML = true;
            t.CustomXML = table;
            t.UseCustomUniqueId = true;
            t.CustomUniqueId = dynamic ? "Dynamic" : id;
            t.DynamicText = dynamic;
            t.Justify = justify;
            t.Align = GUI3DTextAlign.JustifyCenter;
            t.TextBoxWidth = boxWidth;
            t.TextBoxHeight = rows;
        });
    }

    private static float LineHeight(TextSize size) => size switch
    {
        TextSize.Small => 32f,
        TextSize.Large => 64f,
        _ => 40f,
    };

    private void Track(string id, float y) =>
        Picture(Panel.Object, id, new Vector3(0f, y, -0.5f), "track_m", new Vector2(RowWidth, ScreenKit.BarHeight), "track_l");

    private float KnobX(float value) => (-RowWidth / 2f) + (RowWidth * Math.Clamp(value, 0f, 100f) / 100f);

    private static GUI3DObject Picture(SceneObject parent, string name, Vector3 at, string texture, Vector2 size, string startCap = "") =>
        Child(parent, name, at).Add<GUI3DObject>(p =>
        {
            Look(p, size);
            p.TextureName = texture;
            p.StartSegmentTexName = startCap;
        });

    private static GUI3DCheckbox MakeBox(SceneObject parent, string name, Vector3 at, string kind, float size, bool on) =>
        Child(parent, name, at).Add<GUI3DCheckbox>(c =>
        {
            Look(c, new Vector2(size));
            c.TextureName = kind + "_off";
            c.UncheckedRollOverTexture = kind + "_off_hover";
            c.CheckedTexture = kind + "_on";
            c.CheckedRollOverTexture = kind + "_on_hover";
            c.StartCheckStatus = on;
        });

    private static void Look(GUI3DObject o, Vector2 size)
    {
        o.CreateOwnMesh = true;
        o.ObjectSize = size;
        o.ReferenceScreenWidth = ScreenKit.Width;
        o.ReferenceScreenHeight = ScreenKit.Height;
    }

    private static SceneObject Child(SceneObject parent, string name, Vector3 at)
    {
        var o = new SceneObject(name, parent) { Layer = GUI3D.GuiLayer };
        o.Transform.LocalPosition = at;
        return o;
    }

    /// <summary>Takes the next row of <paramref name="rows"/> units; gives its centre.</summary>
    private float Take(float rows)
    {
        rows = ScreenKit.OnGrid(rows);
        var centre = cursor - (rows / 2f);
        cursor -= rows + ScreenKit.Spacing;
        return centre;
    }

    private void Backdrop() =>
        Child(Panel.Object, "Backdrop", new Vector3(0f, 0f, 1f)).Add<GUI3DFrame>(f =>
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

    private void Enter(Entrance entrance)
    {
        var shown = Panel.Transform.LocalPosition;
        var o = Panel.Object;
        switch (entrance)
        {
            case Entrance.Slide:
                o.Add<GUI3DSlideTransition>(t => Poses(t, shown, shown + new Vector3(HiddenOffset, 0f, 0f)));
                break;
            case Entrance.SlideFromLeft:
                o.Add<GUI3DSlideTransition>(t => Poses(t, shown, shown - new Vector3(HiddenOffset, 0f, 0f)));
                break;
            case Entrance.Logo:
                // The logo slide scales the panel to the screen's width itself; measured against the layout's width,
                // it keeps the declared size at 1366 and grows with wider screens exactly once (the panel was made
                // unscaled for it, see MakePanel).
                o.Add<GUI3DLogoSlideTransition>(t =>
                {
                    t.scaleFactor = ScreenKit.Width;
                    Poses(t, shown, shown + new Vector3(0f, HiddenOffset, 0f));
                });
                break;
            case Entrance.TitleLogo:
                // The title's own logo drops in from above with its screen and leaves the same way.
                o.Add<Wembo.Game.FrontEnd.LogoCollapseExpandTransition>(t =>
                {
                    t.StartPos = shown + new Vector3(0f, HiddenOffset, 0f);
                    t.EndPos = shown;
                    t.CollapsePos = shown;
                });
                break;
            case Entrance.Bounce:
                o.Add<GUI3DSlideBounceTransition>(t =>
                {
                    t.StartPos = shown + new Vector3(0f, BounceDrop, 0f);
                    t.EndPos = shown;
                    t.MaxSpeed = BounceSpeed;
                    t.MaxAcceleration = BounceGravity;
                    t.BounceFactor = BounceFactor;
                });
                break;
            case Entrance.Menu:
                o.Add<GUI3DMenuSlideTransition>(t =>
                {
                    t.StartPos = shown - new Vector3(HiddenOffset, 0f, 0f);
                    t.ExpandPos = shown;
                    // Folded, the panel's right edge meets the screen's left edge: the whole panel is out of
                    // view and only what reaches past that edge, its fold arrow, stays in.
                    t.CollapsePos = shown - new Vector3(shown.X + (width / 2f) + (ScreenKit.Width / 2f), 0f, 0f);
                });
                break;
            case Entrance.Pop:
                o.Add<GUI3DPopFrontTransition>();
                break;
        }
    }

    private static void Poses(GUI3DSlideTransition t, Vector3 shown, Vector3 hidden)
    {
        t.useAbsolutePositions = true;
        t.StartPos = hidden;
        t.EndPos = shown;
    }
}
