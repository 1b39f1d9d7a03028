namespace Wembo.Engine.Rendering;

/// <summary>Draw order bands: lower queues draw first. From <see cref="Transparent"/> up things blend, back to front.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
