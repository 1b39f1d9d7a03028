using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;

namespace Wembo.Game.World;

// The level editor's operations on a hand-built track: adding chunks from the tile table, changing a floor to
// another tile or flavour, and joining the floors end to end. Nothing in play calls them.
public sealed partial class ChunkChain
{
    /// <summary>The tile templates: one row per <see cref="LevelTileChunk"/>, one entry per flavour.</summary>
    public SceneObject[][] chunks = [];

    /// <summary>The inner side wall's template.</summary>
    public SceneObject? tallWallRight;

    public LevelTileChunk curChunk = LevelTileChunk.PLANE;
    public LevelTileTex curFlavor = LevelTileTex.FLAVOR1;

    /// <summary>Appends a chunk of the first tile, with inner or outer side walls.</summary>
    public void AddNewOne(bool leftIsInner, bool rightIsInner)
    {
        var index = chunkNodes.Count;
        var root = new SceneObject("Chunk" + index, Object);
        var chunk = root.Add<LevelFloorBase>();
        var floorObject = new SceneObject("floor", root) { Layer = Layer.FloorNum };
        floorObject.Transform.LocalRotation = Rotation.Euler(270f, 0f, 0f);
        var floor = floorObject.Add<LevelFloor>();
        var template = chunks.Length > 0 && chunks[0].Length > 0 ? chunks[0][0] : null;
        var mesh = template?.GetComponent<MeshHolder>()?.Mesh;
        floorObject.Add<MeshHolder>(h => h.Mesh = mesh);
        floorObject.Add<MeshRenderer>(r => r.SharedMaterial = mat);
        floorObject.Add<MeshCollider>(c => c.Mesh = mesh);
        CopyHeights(floor, template?.GetComponent<LevelFloorProps>());
        if (index > 0)
            root.Transform.Position = new Vector3(0f, 0f, chunkNodes[index - 1].Transform.Position.Z + defLength);
        chunk.floor = floor;
        chunk.trackIndex = index;
        LevelBuilderUtil.InitIfNecessary(mat);
        chunk.rightWall = LevelBuilderUtil.AddWall(rightIsInner ? tallWallRight : LevelBuilderUtil.outerSideWall, root, defWidth, false, rightIsInner)
            ?.GetComponent<LevelWall>();
        chunk.leftWall = LevelBuilderUtil.AddWall(leftIsInner ? tallWallRight : LevelBuilderUtil.outerSideWall, root, defWidth, true, leftIsInner)
            ?.GetComponent<LevelWall>();
        chunkNodes.Add(root);
        chunkNodeBases.Add(chunk);
    }

    public void AddMany(int num, bool leftIsInner, bool rightIsInner)
    {
        for (var i = 0; i < num; i++)
            AddNewOne(leftIsInner, rightIsInner);
    }

    /// <summary>Removes every chunk and the level end.</summary>
    public void Clear()
    {
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i).Object;
            if (child.Name.StartsWith("Chunk", StringComparison.Ordinal))
                SceneObject.DestroyImmediate(child);
        }

        if (ender.IsLive())
            SceneObject.DestroyImmediate(ender!);
        ender = null;
        chunkNodes = [];
        chunkNodeBases = [];
        curChunk = LevelTileChunk.PLANE;
        curFlavor = LevelTileTex.FLAVOR1;
    }

    /// <summary>Steps the floor to the previous tile (-1) or the next one (anything else), wrapping round.</summary>
    public void ChangeChunk(SceneObject floor, int relativeMoveTo)
    {
        var rows = Math.Max(chunks.Length, 1);
        var row = (int)curChunk;
        row = relativeMoveTo == -1 ? (row <= 0 ? rows - 1 : row - 1) : (row + 1 >= rows ? 0 : row + 1);
        curChunk = (LevelTileChunk)row;
        ChangeChunkTo(floor, curChunk, LevelTileTex.FLAVOR1);
    }

    /// <summary>Rebuilds a floor from a tile template: its mesh, collider, heights, collider pieces and wall reaction.</summary>
    public void ChangeChunkTo(SceneObject floorObject, LevelTileChunk tile, LevelTileTex flavor)
    {
        var floor = floorObject.GetComponent<LevelFloor>();
        var template = Template((int)tile, (int)flavor);
        if (floor == null || template == null)
            return;
        var mesh = template.GetComponent<MeshHolder>()?.Mesh;
        (floorObject.GetComponent<MeshHolder>() ?? floorObject.Add<MeshHolder>()).Mesh = mesh;
        var props = template.GetComponent<LevelFloorProps>();
        CopyHeights(floor, props);
        (floorObject.GetComponent<MeshCollider>() ?? floorObject.Add<MeshCollider>()).Mesh = props?.meshCollider ?? mesh;
        for (var i = floorObject.Transform.ChildCount - 1; i >= 0; i--)
            SceneObject.DestroyImmediate(floorObject.Transform.GetChild(i).Object);
        foreach (var piece in props?.subGOs ?? [])
        {
            var copy = new SceneObject(piece.Name, floorObject);
            copy.Transform.LocalPosition = piece.Transform.LocalPosition;
            copy.Transform.LocalRotation = piece.Transform.LocalRotation;
            copy.Transform.LocalScale = piece.Transform.LocalScale;
            if (piece.GetComponent<MeshHolder>()?.Mesh is { } pieceMesh)
                copy.Add<MeshCollider>(c => c.Mesh = pieceMesh);
        }

        var reaction = template.GetComponent<ObstacleFallBack>();
        var own = floorObject.GetComponent<ObstacleFallBack>();
        if (reaction == null)
        {
            if (own != null)
                SceneObject.DestroyImmediate(own);
            return;
        }

        own ??= floorObject.Add<ObstacleFallBack>();
        own.duckeable = reaction.duckeable;
        own.canTrip = reaction.canTrip;
        own.canWalkOver = reaction.canWalkOver;
        own.canWalkOnWalls = reaction.canWalkOnWalls;
        own.addForceToObjOnHit = reaction.addForceToObjOnHit;
        own.canClimbEdge = reaction.canClimbEdge;
    }

    /// <summary>The same, then mirrored across (<paramref name="invertH"/>) or along (<paramref name="invertV"/>) the track.</summary>
    public void ChangeChunkTo(SceneObject floorObject, LevelTileChunk tile, LevelTileTex flavor, bool invertH, bool invertV)
    {
        ChangeChunkTo(floorObject, tile, flavor);
        var scale = floorObject.Transform.LocalScale;
        floorObject.Transform.LocalScale = new Vector3(invertH ? -scale.X : scale.X, invertV ? -scale.Y : scale.Y, scale.Z);
    }

    /// <summary>Gives a floor the same tile in another flavour, when the tile comes in it.</summary>
    public void ChangeChunkTexTo(SceneObject floorObject, LevelTileTex flavor)
    {
        var holder = floorObject.GetComponent<MeshHolder>();
        var row = getChunkIdx(holder?.Mesh, out _);
        if (row >= 0 && Template(row, (int)flavor)?.GetComponent<MeshHolder>()?.Mesh is { } mesh)
        {
            holder!.Mesh = mesh;
            if (floorObject.GetComponent<MeshCollider>() is { } collider)
                collider.Mesh = mesh;
            return;
        }

        Log.Warn($"There isn't flavor {flavor} for chunk {row}");
    }

    /// <summary>The tile row whose template draws <paramref name="mesh"/>, and its flavour; -1 and the first flavour
    /// when none does.</summary>
    public int getChunkIdx(Mesh? mesh, out LevelTileTex flavor) => LevelBuilderUtil.IndexOf(chunks, mesh, out flavor);

    /// <summary>Stacks each floor on the one before, as <see cref="LevelBuilderUtil.ConnectFloors"/> does, with the
    /// chunk's own step wall standing in for the height between them.</summary>
    public void ConnectFloors()
    {
        for (var i = 0; i + 1 < chunkNodeBases.Count; i++)
        {
            var chunk = chunkNodeBases[i];
            var next = chunkNodeBases[i + 1];
            if (!chunk.IsLive() || !next.IsLive() || chunk.floor == null || next.floor == null)
            {
                Log.Warn($"node {i} is null");
                continue;
            }

            var a = INC * (chunk.frontWall.IsLive() ? chunk.frontWall!.segmentLen : 0);
            var f = chunk.floor;
            var g = next.floor;
            var half = defLength / 2f;
            var y = f.Transform.Position.Y - (half * (Tan(f) + Tan(g))) - (g.IsMirrored ? g.endYPos : g.startYPos)
                + ((f.IsMirrored ? f.startYPos : f.endYPos) - a);
            g.Transform.Position = g.Transform.Position with { Y = y };
            f.Transform.Position = f.Transform.Position with { Y = a };
        }
    }

    public int GetTileIndex(SceneObject floorObject) => LevelBuilderUtil.GetNodeIndex(chunkNodes, floorObject);

    public SceneObject? GetFloorGOByIndex(int index) =>
        index >= 0 && index < chunkNodes.Count ? LevelBuilderUtil.GetLevelFloor(chunkNodes[index])?.Object : null;

    public static float getMin(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

    private const float INC = LevelBuilderUtil.INC_STEP;

    private static float Tan(LevelFloor floor) => MathF.Tan(floor.rotation * Mathx.Deg2Rad);

    private SceneObject? Template(int row, int flavor) =>
        row >= 0 && row < chunks.Length && flavor >= 0 && flavor < chunks[row].Length ? chunks[row][flavor] : null;

    private static void CopyHeights(LevelFloor floor, LevelFloorProps? props)
    {
        floor.startYPos = props?.startYPos ?? 0f;
        floor.endYPos = props?.endYPos ?? 0f;
        floor.generateFrontWall = props?.generateFrontWall ?? true;
        floor.generateFrontWallInverse = props?.generateFrontWallInverse ?? true;
    }
}
