namespace Wembo.Engine.Rendering;

/// <summary>What one overlay call asked to draw.</summary>
public enum OverlayKind
{
    Box,
    Texture,
    Text,
}

/// <summary>
/// One queued overlay drawing, in logical units from the top left of the screen. <see cref="Source"/> is in the
/// texture's logical units from its top left; text wraps inside its rectangle when <see cref="Wrap"/> is set.
/// </summary>
public readonly record struct OverlayCommand(
    OverlayKind Kind,
    Rect Rect,
    Color Color,
    float Depth,
    int Sequence,
    Texture? Texture = null,
    Rect Source = default,
    string? Text = null,
    float TextSize = 0f,
    TextAnchor Anchor = TextAnchor.UpperLeft,
    bool Wrap = false);
