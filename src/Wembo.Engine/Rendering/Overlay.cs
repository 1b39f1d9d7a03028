namespace Wembo.Engine.Rendering;

/// <summary>
/// Immediate 2D drawing over every camera: pictures, boxes, labels, buttons and text areas, queued by overlay
/// hooks each tick and drawn once the cameras are done. Rectangles are logical units from the top left of the
/// 1366 x 768 screen. Lower <see cref="Depth"/> lies on top; equal depths draw in the order asked.
/// </summary>
public static class Overlay
{
    public const float DefaultTextSize = 24f;

    /// <summary>Roughly how wide a character is, in text sizes, until the window's font says exactly.</summary>
    private const float FallbackCharacterWidth = 0.55f;

    private static readonly Color ButtonFace = Color.Hex("#2A1B3D");
    private static readonly Color ButtonHover = Color.Hex("#3D2857");
    private static readonly Color ButtonDown = Color.Hex("#1C1229");
    private static readonly Color ButtonEdge = Color.Hex("#F5E6C8");
    private static readonly Color TextColor = Color.Hex("#F5E6C8");
    private const float ButtonEdgeWidth = 3f;

    private static readonly CommandOrder order = new();
    private static OverlayCommand[] commands = new OverlayCommand[128];
    private static int count;
    private static Vector2 pressedAt = new(float.NaN, float.NaN);

    /// <summary>Depth of what is queued next; lower lies on top. Back to 0 each tick.</summary>
    public static float Depth { get; set; }

    /// <summary>Multiplies the colour of everything queued next. Back to white each tick.</summary>
    public static Color Tint { get; set; } = Color.White;

    /// <summary>The mouse as the overlay sees it this tick.</summary>
    public static OverlayPointer Pointer { get; private set; }

    /// <summary>Measures a line of text at a size, in logical units; the window sets it to its font's measure.</summary>
    public static Func<string, float, Vector2> MeasureText { get; set; } = EstimateText;

    /// <summary>This tick's commands in the order they were asked.</summary>
    public static ReadOnlySpan<OverlayCommand> Commands => commands.AsSpan(0, count);

    /// <summary>Sorts this tick's commands into drawing order: deepest first, ties in the order asked.</summary>
    public static ReadOnlySpan<OverlayCommand> SortForDrawing()
    {
        Array.Sort(commands, 0, count, order);
        return Commands;
    }

    public static void Box(Rect rect, Color color) => Add(new OverlayCommand(OverlayKind.Box, rect, color * Tint, Depth, count));

    /// <summary>A whole picture stretched over the rectangle.</summary>
    public static void Texture(Rect rect, Texture texture) => Texture(rect, texture, new Rect(0f, 0f, texture.Width, texture.Height), Color.White);

    /// <summary>Part of a picture, <paramref name="source"/> in its logical units from its top left.</summary>
    public static void Texture(Rect rect, Texture texture, Rect source, Color tint)
    {
        if (!texture.IsReleased)
            Add(new OverlayCommand(OverlayKind.Texture, rect, tint * Tint, Depth, count, texture, source));
    }

    public static void Label(Rect rect, string text, float size = DefaultTextSize, TextAnchor anchor = TextAnchor.UpperLeft) =>
        Label(rect, text, TextColor, size, anchor);

    public static void Label(Rect rect, string text, Color color, float size = DefaultTextSize, TextAnchor anchor = TextAnchor.UpperLeft)
    {
        if (text.Length > 0)
            Add(new OverlayCommand(OverlayKind.Text, rect, color * Tint, Depth, count, Text: text, TextSize: size, Anchor: anchor));
    }

    /// <summary>A panel holding text that wraps at its edges.</summary>
    public static void TextArea(Rect rect, string text, float size = DefaultTextSize)
    {
        Box(rect, ButtonFace);
        var inner = new Rect(rect.X + 8f, rect.Y + 8f, MathF.Max(0f, rect.Width - 16f), MathF.Max(0f, rect.Height - 16f));
        if (text.Length > 0)
            Add(new OverlayCommand(OverlayKind.Text, inner, TextColor * Tint, Depth, count, Text: text, TextSize: size, Wrap: true));
    }

    /// <summary>A button with a label; true in the tick the pointer is let go over it, having been pressed on it.</summary>
    public static bool Button(Rect rect, string text, float size = DefaultTextSize)
    {
        var pointer = Pointer;
        var over = rect.Contains(pointer.FromTop);
        var pressedHere = rect.Contains(pressedAt);
        Box(rect, ButtonEdge);
        var face = new Rect(rect.X + ButtonEdgeWidth, rect.Y + ButtonEdgeWidth,
            MathF.Max(0f, rect.Width - 2f * ButtonEdgeWidth), MathF.Max(0f, rect.Height - 2f * ButtonEdgeWidth));
        Box(face, over && pointer.IsDown && pressedHere ? ButtonDown : over ? ButtonHover : ButtonFace);
        Label(rect, text, TextColor, size, TextAnchor.MiddleCenter);
        return over && pressedHere && pointer.Released;
    }

    /// <summary>Empties the queue for the tick about to run; called by the engine before the hooks.</summary>
    internal static void BeginTick()
    {
        count = 0;
        Depth = 0f;
        Tint = Color.White;
        Pointer = new OverlayPointer(Mouse.Position, Mouse.IsDown(MouseButton.Left), Mouse.WasPressed(MouseButton.Left),
            Mouse.WasReleased(MouseButton.Left));
        var pointer = Pointer;
        if (pointer.Pressed)
            pressedAt = pointer.FromTop;
        else if (!pointer.IsDown && !pointer.Released)
            pressedAt = new Vector2(float.NaN, float.NaN);
    }

    private static void Add(in OverlayCommand command)
    {
        if (count == commands.Length)
            Array.Resize(ref commands, commands.Length * 2);
        commands[count++] = command;
    }

    private static Vector2 EstimateText(string text, float size) => new(text.Length * size * FallbackCharacterWidth, size);

    private sealed class CommandOrder : IComparer<OverlayCommand>
    {
        public int Compare(OverlayCommand a, OverlayCommand b)
        {
            var byDepth = b.Depth.CompareTo(a.Depth);
            return byDepth != 0 ? byDepth : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
