using Wembo.Game.Online;

namespace Wembo.Game.Framework;

// Overlay labels with a drop shadow: the back style is drawn one unit down and to the right, the front style on top.
public static partial class StringUtil
{
    /// <summary>The shadow's offset from the text, in screen units.</summary>
    private const float ShadowOffset = 1f;

    /// <summary>Pictures of labels made ahead of time, by their text. The game draws its labels as text, so nothing
    /// fills it.</summary>
    public static readonly Dictionary<string, Texture> stringTex = new(StringComparer.Ordinal);

    /// <summary>The picture last taken from <see cref="stringTex"/>.</summary>
    public static Texture? texToDraw;

    public static void DeleteAllStringTexs() => stringTex.Clear();

    /// <summary>Draws the picture kept for <paramref name="text"/> in place of the label, placed in the rectangle as
    /// the front style's anchor places text (top left without a style). False when no picture is kept for it.</summary>
    public static bool DrawCachedLabel(Rect rect, string text, LabelStyle? frontStyle)
    {
        if (!stringTex.TryGetValue(text, out var texture))
            return false;
        texToDraw = texture;
        var anchor = (int)(frontStyle?.Anchor ?? TextAnchor.UpperLeft);
        // Anchors run left, centre, right along a row, and top, middle, bottom down the rows.
        var x = rect.X + (rect.Width - texture.Width) * (anchor % 3) / 2f;
        var y = rect.Y + (rect.Height - texture.Height) * (anchor / 3) / 2f;
        Overlay.Texture(new Rect(x, y, texture.Width, texture.Height), texture);
        return true;
    }

    /// <summary>Draws one of the online layer's texts as a shadowed label; either style may be left out.</summary>
    public static void DrawLabel(Rect rect, StringConsts sc, LabelStyle? frontStyle, LabelStyle? backStyle) =>
        DrawDialogLabel(rect, Strings.Get(sc), frontStyle, backStyle);

    /// <summary>As <see cref="DrawLabel(Rect, StringConsts, LabelStyle?, LabelStyle?)"/>; a disabled label looks
    /// the same.</summary>
    [Kept(nameof(disabled), "a disabled label looks the same")]
    public static void DrawLabel(Rect rect, StringConsts sc, LabelStyle? frontStyle, LabelStyle? backStyle, bool disabled)
    {
        _ = disabled;
        DrawLabel(rect, sc, frontStyle, backStyle);
    }

    /// <summary>As <see cref="DrawLabel(Rect, StringConsts, LabelStyle?, LabelStyle?)"/>; the styles' sizes stand
    /// and the scale is not applied.</summary>
    [Kept(nameof(scaleText), "the styles' sizes stand")]
    public static void DrawLabel(Rect rect, StringConsts sc, LabelStyle? frontStyle, LabelStyle? backStyle, float scaleText)
    {
        _ = scaleText;
        DrawLabel(rect, sc, frontStyle, backStyle);
    }

    [Kept(nameof(disabled), "a disabled label looks the same")]
    [Kept(nameof(scaleText), "the styles' sizes stand")]
    public static void DrawLabel(Rect rect, StringConsts sc, LabelStyle? frontStyle, LabelStyle? backStyle, bool disabled, float scaleText)
    {
        _ = disabled;
        _ = scaleText;
        DrawLabel(rect, sc, frontStyle, backStyle);
    }

    /// <summary>Draws a literal text as a shadowed label; either style may be left out.</summary>
    public static void DrawDialogLabel(Rect rect, string dlgLineId, LabelStyle? frontStyle, LabelStyle? backStyle)
    {
        if (backStyle is { } back)
            Overlay.Label(new Rect(rect.X + ShadowOffset, rect.Y + ShadowOffset, rect.Width, rect.Height), dlgLineId, back.Color, back.Size, back.Anchor);
        if (frontStyle is { } front)
            Overlay.Label(rect, dlgLineId, front.Color, front.Size, front.Anchor);
    }

    [Kept(nameof(scaleText), "the styles' sizes stand")]
    public static void DrawDialogLabel(Rect rect, string dlgLineId, LabelStyle? frontStyle, LabelStyle? backStyle, float scaleText)
    {
        _ = scaleText;
        DrawDialogLabel(rect, dlgLineId, frontStyle, backStyle);
    }
}
