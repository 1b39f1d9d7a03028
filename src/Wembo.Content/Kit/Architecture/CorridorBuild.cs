namespace Wembo.Content.Kit.Architecture;

/// <summary>
/// A built corridor: its mesh (slot 0 is stone under <see cref="CastleAtlas.Texture"/>, slot 1 is torch flame, drawn
/// unlit), the boxes that make it solid, and where its torches burn.
/// </summary>
public sealed record CorridorBuild(Mesh Mesh, IReadOnlyList<SolidBox> Solids, IReadOnlyList<Vector3> Torches);
