namespace Wembo.Engine.Rendering;

/// <summary>What the latest frame asks of the GPU. A frame has room for about 150 draws and 40,000 triangles.</summary>
public readonly record struct RenderStats(int Cameras, int Draws, int Triangles, int Culled)
{
    public const int DrawBudget = 150;
    public const int TriangleBudget = 40_000;

    public bool WithinBudget => Draws <= DrawBudget && Triangles <= TriangleBudget;
}
