namespace Wembo.Content.Kit;

/// <summary>Light baked into the vertex colours round a point: a torch, a crystal, a lava pool. Model units.</summary>
public readonly record struct Glow(Vector3 Point, float Radius, Color Color);
