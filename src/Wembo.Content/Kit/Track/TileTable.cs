using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

/// <summary>
/// The tile table a hand-built level's chain keeps for laying out and reshaping its chunks: one template per floor
/// shape, each with the heights of its two ends, whether a step wall is wanted where the track rises onto it, the
/// collider it uses where that differs from what is drawn, and the collider pieces it brings along. The tunnel tiles
/// carry the shading mark of a tile seen in the dark.
/// </summary>
public static class TileTable
{
    private const float Half = ChunkShape.Half;

    private const float FullWidth = 2f * ChunkShape.HalfWidth;

    /// <summary>The height a ramp climbs and a raised tile stands at, one step of the track.</summary>
    private const float Step = LevelBuilderUtil.INC_STEP;

    /// <summary>The gap in the middle of a broken bridge, in units along the track.</summary>
    private const float Break = 4f;

    /// <summary>One row per <see cref="LevelTileChunk"/> in order, each with its first flavour.</summary>
    public static SceneObject[][] Build()
    {
        var rows = new SceneObject[LevelTileChunkHelper.ToInt(LevelTileChunk.STAIRS) + 1][];
        for (var row = 0; row < rows.Length; row++)
        {
            var tile = LevelTileChunkHelper.ToEnum(row);
            rows[row] = [Templates.Build(() => Tile(tile))];
        }

        return rows;
    }

    private static SceneObject Tile(LevelTileChunk tile)
    {
        var (width, start, end) = tile switch
        {
            LevelTileChunk.START_RAMP => (FullWidth, 0f, Step),
            LevelTileChunk.HALF_ELEVATED => (FullWidth, Step / 2f, Step / 2f),
            LevelTileChunk.STAIRS => (FullWidth, 0f, Step),
            LevelTileChunk.NARROW_PLANE_MIDDLE or LevelTileChunk.NARROW_PLANE_SIDE or LevelTileChunk.START_NARROWER => (6f, 0f, 0f),
            LevelTileChunk.START_NARROW_TUNNEL or LevelTileChunk.NARROW_TUNNEL_1 or LevelTileChunk.NARROW_TUNNEL_2 => (6f, 0f, 0f),
            LevelTileChunk.START_BRIDGE or LevelTileChunk.BRIDGE_1 or LevelTileChunk.BRIDGE_2 or LevelTileChunk.BRIDGE_BROKEN => (4f, 0f, 0f),
            _ => (FullWidth, 0f, 0f),
        };
        var go = new SceneObject(tile.ToString());
        go.Add<MeshHolder>(h => h.Mesh = Slab($"tile {tile}", width, start, end, -Half, Half));
        // A ramp carries the hero up by itself; every other rise onto a tile is a wall to step or climb.
        var wall = tile != LevelTileChunk.START_RAMP;
        var props = go.Add<LevelFloorProps>(p =>
        {
            p.startYPos = start;
            p.endYPos = end;
            p.generateFrontWall = wall;
            p.generateFrontWallInverse = wall;
        });
        if (tile == LevelTileChunk.BRIDGE_BROKEN)
            props.meshCollider = Broken(width);
        if (tile is LevelTileChunk.START_NARROW_TUNNEL or LevelTileChunk.NARROW_TUNNEL_1 or LevelTileChunk.NARROW_TUNNEL_2)
        {
            props.subGOs = [Side(go, "tunnelLeft", -width / 2f), Side(go, "tunnelRight", width / 2f)];
            go.Add<LevelTileDarker>();
        }

        return go;
    }

    /// <summary>A tunnel's side: a wall piece as high as a step, standing on the tile's edge at <paramref name="x"/>.</summary>
    private static SceneObject Side(SceneObject tile, string name, float x)
    {
        var side = new SceneObject(name, tile);
        side.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        side.Add<MeshHolder>(h => h.Mesh = Wall(name, Step));
        return side;
    }

    /// <summary>The broken bridge's collider: its two ends, without the gap between them.</summary>
    private static Mesh Broken(float width)
    {
        var near = Slab("tile BRIDGE_BROKEN near", width, 0f, 0f, -Half, -Break / 2f);
        var far = Slab("tile BRIDGE_BROKEN far", width, 0f, 0f, Break / 2f, Half);
        var vertices = new Vector3[8];
        near.Vertices.CopyTo(vertices, 0);
        far.Vertices.CopyTo(vertices, 4);
        var mesh = new Mesh("tile BRIDGE_BROKEN collider") { Vertices = vertices };
        mesh.SetSubMeshes([0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);
        return mesh;
    }

    /// <summary>A flat or sloping top from <paramref name="z0"/> to <paramref name="z1"/> along the track, in the
    /// floor's own space (turned upright by the floor's quarter turn: along the track is -y, up is z).</summary>
    private static Mesh Slab(string name, float width, float start, float end, float z0, float z1)
    {
        var w = width / 2f;
        var h0 = start + ((end - start) * (z0 + Half) / ChunkShape.Length);
        var h1 = start + ((end - start) * (z1 + Half) / ChunkShape.Length);
        var mesh = new Mesh(name)
        {
            Vertices = [new(-w, -z0, h0), new(-w, -z1, h1), new(w, -z1, h1), new(w, -z0, h0)],
            Uv = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
        };
        mesh.SetSubMeshes([0, 1, 2, 0, 2, 3]);
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A wall along the whole tile, <paramref name="height"/> high, in the floor's own space.</summary>
    private static Mesh Wall(string name, float height)
    {
        var mesh = new Mesh(name)
        {
            Vertices = [new(0f, Half, 0f), new(0f, -Half, 0f), new(0f, -Half, height), new(0f, Half, height)],
        };
        mesh.SetSubMeshes([0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]);
        return mesh;
    }
}
