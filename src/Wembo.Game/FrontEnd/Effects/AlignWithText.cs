using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Keeps an icon (or another text) beside a text whose width changes, such as a money count: it stands a set
/// distance to the text's left or right, whichever way the text is set.
/// </summary>
public sealed class AlignWithText : Component
{
    public enum Align { Left = 0, Right = 1 }

    /// <summary>The moved pieces; either or both.</summary>
    public GUI3DText? AlignedText;
    public GUI3DObject? GuiObject;

    /// <summary>The text they keep beside.</summary>
    public GUI3DText? Text;

    public Align Aligned;

    /// <summary>Units between the text's side and the piece's reference point; negative moves left.</summary>
    public float DistanceFromText = -25f;

    /// <summary>Follow the text every frame rather than once.</summary>
    public bool UpdateRegularly;

    protected override void OnCreate()
    {
        Place();
        if (!UpdateRegularly)
            IsEnabled = false;
    }

    // After the frame, once the text has laid out its new value.
    protected override void OnLateFrame()
    {
        if (UpdateRegularly)
            Place();
    }

    private void Place()
    {
        var moved = GuiObject.IsLive() ? GuiObject!.Transform : AlignedText.IsLive() ? AlignedText!.Transform : null;
        if (moved == null)
            return;
        var width = GuiObject.IsLive() ? GuiObject!.ObjectSize.X * GuiObject.Transform.LocalScale.X
            : AlignedText!.TextBoxWidth * AlignedText.Transform.LocalScale.X;
        var x = Text.IsLive() ? X(Text!.Justify, Aligned, Text.Transform.LocalPosition.X, Text.TextWidth, width, DistanceFromText) : 0f;
        var p = moved.LocalPosition;
        if (GuiObject.IsLive())
            GuiObject!.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
        if (AlignedText.IsLive())
            AlignedText!.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>The moved piece's local x beside a text at <paramref name="t"/> that is <paramref name="w"/> wide,
    /// for a piece <paramref name="own"/> wide, <paramref name="d"/> off the text's side.</summary>
    public static float X(GUI3DTextJustify justify, Align side, float t, float w, float own, float d) => justify switch
    {
        GUI3DTextJustify.JustifyNone or GUI3DTextJustify.JustifyLeft => side == Align.Right ? t + w + d : t - (own / 2f) + d,
        GUI3DTextJustify.JustifyRight => side == Align.Right ? t + d : t - w + d,
        GUI3DTextJustify.JustifyCenter => side == Align.Right ? t + (w / 2f) + (own / 2f) + d : t - (w / 2f) - (own / 2f) + d,
        _ => 0f,
    };
}
