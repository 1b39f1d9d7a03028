namespace Wembo.Content.Kit.Track;

/// <summary>A chunk's drawn geometry: <see cref="Lit"/> with the level material, <see cref="Glow"/> (flames,
/// windows) unlit; either may be shared by many chunks.</summary>
public sealed record ChunkLook(Mesh Lit, Mesh? Glow);
