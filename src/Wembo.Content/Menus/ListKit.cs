using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Menus;

/// <summary>
/// A scrolling list for a menu panel: the list itself, shown only inside its window, and a thumb in its groove
/// that moves it (the mouse wheel moves the thumb too).
/// </summary>
internal static class ListKit
{
    /// <summary>A list at <paramref name="at"/>, <paramref name="window"/> units long and <paramref name="across"/>
    /// wide; <paramref name="fill"/> adds the component that fills it.</summary>
    public static GUI3DListSlider Slider(SceneObject parent, string name, Vector3 at, bool vertical, float window, float across,
        float gap, Action<SceneObject> fill)
    {
        var o = Child(parent, name, at.X, at.Y, at.Z);
        var list = o.Add<GUI3DListSlider>(l =>
        {
            l.IsVertical = vertical;
            l.SpaceBetweenItems = gap;
            l.VisibleSize = vertical ? new Vector3(across, window, 0f) : new Vector3(window, across, 0f);
            l.ReferenceScreenWidth = ScreenKit.Width;
            l.ReferenceScreenHeight = ScreenKit.Height;
        });
        fill(o);
        o.Add<ListClip>(c => c.Window = window);
        return list;
    }

    /// <summary>The thumb in its groove from <paramref name="from"/> to <paramref name="to"/>; a vertical one starts
    /// at the top, a sideways one at the left, both showing the list's start.</summary>
    public static void Thumb(SceneObject panel, GUI3DListSlider list, Vector3 from, Vector3 to, bool vertical)
    {
        var middle = (from + to) / 2f;
        var length = vertical ? to.Y - from.Y + 80f : to.X - from.X + 80f;
        var groove = Picture(panel, list.Object.Name + " groove", middle.X, middle.Y, "scroll_track", vertical ? 24f : length, vertical ? length : 24f, z: -0.5f);
        var start = vertical ? to : from;
        var thumb = Child(panel, list.Object.Name + " thumb", start.X, start.Y, -2f);
        var button = thumb.Add<GUI3DScrollbar>(s =>
        {
            Sized(s, vertical ? new Vector2(32f, 64f) : new Vector2(64f, 32f));
            s.TextureName = "scroll_thumb";
            s.RollOverTexture = "scroll_thumb_hover";
            s.PressedTexture = "scroll_thumb_pressed";
            s.Draggeable = true;
            s.CancelActions = true;
            s.RollOverScale = 1.1f;
            s.PressScale = 1f;
            s.TopLeftDragLimit = new Vector3(from.X, to.Y, 0f);
            s.BottomRightDragLimit = new Vector3(to.X, from.Y, 0f);
        });
        var bar = thumb.Add<ScrollBar>(b =>
        {
            b.StartPos = from;
            b.EndPos = to;
            b.ListSlider = list;
            b.Background = groove;
            b.button = button;
        });
        var clip = list.Object.GetComponent<ListClip>()!;
        clip.Thumb = bar;
        clip.Groove = groove;
    }
}
