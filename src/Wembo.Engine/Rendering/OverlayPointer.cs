namespace Wembo.Engine.Rendering;

/// <summary>The pointer as the overlay's buttons see it this tick: a logical screen point with y from the bottom,
/// whether the main button is held, and its edges this tick.</summary>
public readonly record struct OverlayPointer(Vector2 Position, bool IsDown, bool Pressed, bool Released)
{
    /// <summary>The point with y counted from the top, as overlay rectangles are.</summary>
    public Vector2 FromTop => new(Position.X, Screen.Height - Position.Y);
}
