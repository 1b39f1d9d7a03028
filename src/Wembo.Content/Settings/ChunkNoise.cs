namespace Wembo.Content.Settings;

/// <summary>Repeatable roughness for chunks and furniture: the same seed always makes the same crooked stone.</summary>
public static class ChunkNoise
{
    /// <summary>A value in -1..1 for a lattice point of a seeded chunk.</summary>
    public static float Hash(int seed, int i, int j)
    {
        var h = (uint)seed * 374761393u + (uint)i * 668265263u + (uint)j * 2246822519u;
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFF) / 32767.5f - 1f;
    }

    /// <summary>A dice seed for one use (told apart by <paramref name="salt"/>) of a chunk's or piece's seed.</summary>
    public static ulong Seed(int seed, int salt) => (ulong)(uint)seed * 2654435761UL + (ulong)(uint)salt;
}
