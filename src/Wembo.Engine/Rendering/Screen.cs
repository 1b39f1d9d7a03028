namespace Wembo.Engine.Rendering;

/// <summary>The game's fixed screen, in logical units. The window fits it in whatever its real size; game code
/// never sees that size.</summary>
public static class Screen
{
    public const float Width = 1366f;
    public const float Height = 768f;

    public static float Aspect => Width / Height;
}
