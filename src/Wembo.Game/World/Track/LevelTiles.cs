namespace Wembo.Game.World;

// The names of the hand-built track's tiles: each shape of floor a chunk can take, in the texture flavours it comes
// in, and the values a tile template carries for the floor built from it.

/// <summary>The shape of a hand-built chunk's floor tile.</summary>
public enum LevelTileChunk
{
    UNKNOWN = -1,
    PLANE = 0,
    START_RAMP = 1,
    HALF_ELEVATED = 2,
    NARROW_PLANE_MIDDLE = 3,
    NARROW_PLANE_SIDE = 4,
    START_NARROWER = 5,
    START_NARROW_TUNNEL = 6,
    NARROW_TUNNEL_1 = 7,
    NARROW_TUNNEL_2 = 8,
    START_BRIDGE = 9,
    BRIDGE_1 = 10,
    BRIDGE_2 = 11,
    BRIDGE_BROKEN = 12,
    STAIRS = 13,
}

/// <summary>The texture flavour of a tile; the third flavour and the second's first variant share one slot.</summary>
public enum LevelTileTex
{
    FLAVOR1 = 0,
    FLAVOR2 = 1,
    FLAVOR3 = 2,
    FLAVOR2_1 = 2,
    FLAVOR1_2 = 3,
}

/// <summary>Converts between a tile's shape and its row number; anything outside the shapes is unknown.</summary>
public static class LevelTileChunkHelper
{
    private const int LastTile = (int)LevelTileChunk.STAIRS;

    public static int ToInt(LevelTileChunk tile) => (int)tile is >= 0 and <= LastTile ? (int)tile : -1;

    public static LevelTileChunk ToEnum(int value) => value is >= 0 and <= LastTile ? (LevelTileChunk)value : LevelTileChunk.UNKNOWN;
}

/// <summary>What a tile template gives the floor built from it: its heights at both ends, which way a step wall is
/// wanted, the mesh its collider uses and the collider pieces copied onto the floor.</summary>
public sealed class LevelFloorProps : Component
{
    public float startYPos;
    public float endYPos;
    public bool generateFrontWall;
    public bool generateFrontWallInverse;

    /// <summary>The collider's mesh in place of the display mesh; null for the display mesh.</summary>
    public Mesh? meshCollider;

    public SceneObject[] subGOs = [];
}

/// <summary>A tile template's shading mark; it does nothing at play time.</summary>
public sealed class LevelTileDarker : Component
{
}
