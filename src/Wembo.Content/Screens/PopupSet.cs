using Wembo.Game.Gui;

namespace Wembo.Content.Screens;

/// <summary>The popup manager of a scene being declared: each popup is a panel that pops in over the screens.</summary>
public sealed class PopupSet
{
    internal PopupSet(ScreenSet set, GUI3DPopupManager manager)
    {
        Set = set;
        Manager = manager;
    }

    public ScreenSet Set { get; }

    public GUI3DPopupManager Manager { get; }

    public string Table => ScreenKit.Table(Set.SceneName, Manager.Object.Name);

    /// <summary>A dialog with a title, a message and OK (yes) and Close (no) buttons; <paramref name="priced"/> adds a
    /// gold price line. It pops in unless <paramref name="entrance"/> names another of the game's transitions.</summary>
    public PopupSet Popup(string name, float width = 640f, float height = 400f, bool priced = false, bool cancel = false, Entrance entrance = Entrance.Pop) =>
        priced ? Popup<PricedPopup>(name, width, height, cancel, entrance) : Popup<GUI3DPopup>(name, width, height, cancel, entrance);

    /// <summary>The same dialog, as a popup class of its own that answers for itself.</summary>
    public PopupSet Popup<T>(string name, float width = 640f, float height = 400f, bool cancel = false, Entrance entrance = Entrance.Pop) where T : GUI3DPopup, new()
    {
        var popup = PanelBuilder.MakePanel<T>(Manager.Object, name, 0f, 0f, width, height, entrance);
        popup.Transform.LocalPosition = new Vector3(0f, 0f, ScreenKit.PopupDepth);
        var panel = new PanelBuilder(this, popup, entrance);
        popup.Title = panel.DynamicLine("Title", TextSize.Large);
        popup.TextField = panel.DynamicLine("Text", TextSize.Medium, lines: 2);
        if (popup is PricedPopup buy)
            buy.Price = panel.PriceLine();
        var buttonWidth = ScreenKit.OnGrid((width - (2 * ScreenKit.Margin) - ScreenKit.Spacing) / (cancel ? 3f : 2f));
        var row = panel.BottomRow();
        popup.OkButton = panel.ButtonAt("Ok", row, buttonWidth, cancel ? -(buttonWidth + ScreenKit.Spacing) : -(buttonWidth + ScreenKit.Spacing) / 2f, ButtonLook.Main);
        popup.CloseButton = panel.ButtonAt("Close", row, buttonWidth, cancel ? 0f : (buttonWidth + ScreenKit.Spacing) / 2f, ButtonLook.Plain);
        if (cancel)
            popup.CancelButton = panel.ButtonAt("Cancel", row, buttonWidth, buttonWidth + ScreenKit.Spacing, ButtonLook.Plain);
        return this;
    }
}
