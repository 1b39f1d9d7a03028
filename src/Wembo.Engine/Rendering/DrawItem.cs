namespace Wembo.Engine.Rendering;

/// <summary>One sub-mesh to draw with one material, as a camera saw it when the frame was built.</summary>
public readonly record struct DrawItem(
    Mesh Mesh,
    int SubMesh,
    Material Material,
    Matrix4x4 LocalToWorld,
    bool Mirrored,
    int Queue,
    float Depth,
    int Sequence)
{
    public bool IsBlended => Queue >= RenderQueue.Transparent;
}
