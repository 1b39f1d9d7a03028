using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;

namespace Wembo.Content.Menus;

/// <summary>What the menu screens add to the screen kit: a behaviour on a declared button, a text filled by code,
/// a picture beside the rows, and dialogs with wording of their own.</summary>
public static class MenuKit
{
    /// <summary>Puts a behaviour on the button <paramref name="id"/> of the panel.</summary>
    public static T On<T>(this PanelBuilder panel, string id, Action<T>? setup = null) where T : Component, new()
    {
        var button = panel.Panel.Transform.Find(id)?.Object ?? throw new InvalidOperationException($"no button \"{id}\" on {panel.Panel.Object.Name}");
        return setup == null ? button.Add<T>() : button.Add(setup);
    }

    /// <summary>A button that opens <paramref name="target"/>; a back button also answers Escape.</summary>
    public static PanelBuilder Opens(this PanelBuilder panel, string id, string target, bool back = false, bool hideOthers = true)
    {
        panel.On<ScreenSwitchButton>(id, s =>
        {
            s.Target = target;
            s.AnswersEscape = back;
            s.HideOthers = hideOthers;
        });
        return panel;
    }

    /// <summary>Turns the text <paramref name="id"/> into one that code fills, starting with its table entry.</summary>
    public static GUI3DText Dynamic(this PanelBuilder panel, string id, string? initial = null)
    {
        var text = panel.Panel.Transform.Find(id + " text")?.Object.GetComponent<GUI3DText>() ?? throw new InvalidOperationException($"no text \"{id}\"");
        if (initial == null)
            initial = GUI3DLocalization.Instance.GetText(text.CustomXML, id, MenuTexts.BadText);
        text.DynamicText = true;
        text.CustomUniqueId = "Dynamic";
        text.SetDynamicText(initial);
        return text;
    }

    /// <summary>A second line of text in the same place and style as the text <paramref name="id"/>, worded by its own
    /// entry <paramref name="twin"/>; for wording that differs by platform, one of the two being removed.</summary>
    public static GUI3DText Twin(this PanelBuilder panel, string id, string twin)
    {
        var text = panel.Panel.Transform.Find(id + " text")?.Object.GetComponent<GUI3DText>() ?? throw new InvalidOperationException($"no text \"{id}\"");
        var o = new SceneObject(twin + " text", text.Object.Parent) { Layer = GUI3D.GuiLayer };
        o.Transform.LocalPosition = text.Transform.LocalPosition;
        return o.Add<GUI3DText>(t =>
        {
            t.Font = text.Font;
            t.UseCustomXML = true;
            t.CustomXML = text.CustomXML;
            t.UseCustomUniqueId = true;
            t.CustomUniqueId = twin;
            t.Justify = text.Justify;
            t.Align = text.Align;
            t.TextBoxWidth = text.TextBoxWidth;
            t.TextBoxHeight = text.TextBoxHeight;
        });
    }

    /// <summary>A locked difficulty's tag at the right end of its button, clear of its name: the skull, the unlock
    /// price in gold and a lock. The button shows it only while the difficulty is locked.</summary>
    public static void LockedTag(this PanelBuilder panel, string table, DifficultyButton difficulty)
    {
        var half = panel.RowWidth / 2f;
        var tag = new SceneObject("Locked", difficulty.Object) { Layer = GUI3D.GuiLayer };
        tag.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        // A left-justified line starts at its x: the price follows the skull and leaves room for "1,000" before the lock.
        LevelScreens.ScreenParts.Picture(tag, "Coin", half - 128f, 2f, "icon_skull", 32f, 32f);
        difficulty.LockedPrice = LevelScreens.ScreenParts.Label(tag, table, "Price", half - 104f, 4f, 72f, TextSize.Small,
            GUI3DTextJustify.JustifyLeft, dynamic: true, colour: LevelScreens.ScreenParts.Gold);
        LevelScreens.ScreenParts.Picture(tag, "Lock", half - 24f, 2f, "icon_lock", 32f, 32f);
        difficulty.LockedTag = tag;
    }

    /// <summary>An atlas picture at (<paramref name="x"/>, <paramref name="y"/>) on the panel, in its units.</summary>
    public static GUI3DObject Picture(this PanelBuilder panel, string name, string texture, float x, float y, float size)
    {
        var o = new SceneObject(name, panel.Panel.Object) { Layer = GUI3D.GuiLayer };
        o.Transform.LocalPosition = new Vector3(x, y, -1f);
        return o.Add<GUI3DObject>(p =>
        {
            p.CreateOwnMesh = true;
            p.TextureName = texture;
            p.ObjectSize = new Vector2(size, size);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
        });
    }

    /// <summary>A round arrow button on the panel, pointing down when <paramref name="turn"/> is 0, turned by
    /// <paramref name="turn"/> degrees.</summary>
    public static GUI3DButton Arrow(this PanelBuilder panel, string name, float x, float y, float turn, float size = 40f)
    {
        var o = new SceneObject(name, panel.Panel.Object) { Layer = GUI3D.GuiLayer };
        o.Transform.LocalPosition = new Vector3(x, y, -2f);
        o.Transform.LocalRotation = Rotation.Euler(0f, 0f, turn);
        return o.Add<GUI3DButton>(b =>
        {
            b.CreateOwnMesh = true;
            b.ObjectSize = new Vector2(size, size);
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            b.TextureName = "arrow_down";
            b.RollOverTexture = "arrow_down_hover";
            b.PressedTexture = "arrow_down_pressed";
            b.CancelActions = true;
        });
    }

    /// <summary>
    /// A dialog whose title, message and button labels are its own entries in the popups' table
    /// ("<paramref name="name"/>.Title", ".Text", ".Ok", ".Close", ".Cancel"); code may still replace title and text.
    /// </summary>
    public static PopupSet Dialog(this PopupSet set, string name, bool priced = false, bool cancel = false, float height = 400f, float width = 640f)
    {
        set.Popup(name, width: width, height: height, priced: priced, cancel: cancel);
        return Worded(set, name);
    }

    /// <summary>A dialog of its own popup class, worded from the table as <see cref="Dialog"/> words its dialogs.</summary>
    public static PopupSet Dialog<T>(this PopupSet set, string name, float height = 400f, float width = 640f) where T : GUI3DPopup, new()
    {
        set.Popup<T>(name, width: width, height: height);
        return Worded(set, name);
    }

    private static PopupSet Worded(PopupSet set, string name)
    {
        var popup = set.Manager.Transform.Find(name)!.Object.GetComponent<GUI3DPopup>()!;
        var localization = GUI3DLocalization.Instance;
        localization.Load(set.Table);
        popup.Title?.SetDynamicText(localization.GetText(set.Table, name + ".Title", MenuTexts.BadText));
        popup.TextField?.SetDynamicText(localization.GetText(set.Table, name + ".Text", MenuTexts.BadText));
        Relabel(popup.OkButton, localization.GetText(set.Table, name + ".Ok", MenuTexts.BadText));
        Relabel(popup.CloseButton, localization.GetText(set.Table, name + ".Close", MenuTexts.BadText));
        Relabel(popup.CancelButton, localization.GetText(set.Table, name + ".Cancel", MenuTexts.BadText));
        return set;
    }

    // Button labels are filled by code, so the popup manager's callers can still say "Yes" and "No".
    private static void Relabel(GUI3DInteractiveObject? button, string wording)
    {
        var label = button?.Object.GetComponentInChildren<GUI3DText>(includeInactive: true);
        if (label == null)
            return;
        label.DynamicText = true;
        label.CustomUniqueId = "Dynamic";
        label.SetDynamicText(wording);
    }
}
