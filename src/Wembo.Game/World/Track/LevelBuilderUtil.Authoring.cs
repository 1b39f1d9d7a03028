using Wembo.Engine.Physics;

namespace Wembo.Game.World;

// The level editor's half of the track builder: the tile table, the outer wall, lookups by chunk and the join of
// floors end to end with their step walls.
public static partial class LevelBuilderUtil
{
    /// <summary>Where the outer side wall's template is found.</summary>
    public const string OuterWallPath = "Levels/Castle/OuterWallSide";

    /// <summary>The tile templates the lookups search: one row per tile, one entry per flavour.</summary>
    public static SceneObject[][] chunks = [];

    /// <summary>The outer side wall's template.</summary>
    public static SceneObject? outerSideWall;

    public static void Init(Material? material)
    {
        defMaterial = material;
        outerSideWall = Templates.Get(OuterWallPath);
    }

    public static void InitIfNecessary(Material? material)
    {
        defMaterial = material;
        if (outerSideWall == null)
            outerSideWall = Templates.Get(OuterWallPath);
    }

    public static int getChunkIdx(Mesh? mesh, out LevelTileTex flavor) => IndexOf(chunks, mesh, out flavor);

    /// <summary>Keeps <paramref name="table"/> as the tile table; the flavour of the floor's mesh in it.</summary>
    public static LevelTileTex GetTexFlavorId(SceneObject[][] table, SceneObject floor)
    {
        chunks = table;
        IndexOf(table, floor.GetComponent<MeshHolder>()?.Mesh, out var flavor);
        return flavor;
    }

    /// <summary>Keeps <paramref name="table"/> as the tile table; the row of the floor's mesh in it, -1 when none.</summary>
    public static int GetChunkId(SceneObject[][] table, SceneObject floor)
    {
        chunks = table;
        return IndexOf(table, floor.GetComponent<MeshHolder>()?.Mesh, out _);
    }

    /// <summary>Makes a floor a gap: not drawn as a floor, wearing <paramref name="material"/> in the editor.</summary>
    public static void SetInvisible(SceneObject floor, Material? material)
    {
        if (floor.GetComponent<LevelFloor>() is { } levelFloor)
            levelFloor.visible = false;
        if (floor.GetComponent<MeshRenderer>() is { } look)
            look.SharedMaterial = material;
    }

    /// <summary>Puts the chain's level end after its last chunk, offset as the end asks, and under the chain.</summary>
    public static void RelocateEnder(ChunkChain chain)
    {
        if (!chain.ender.IsLive() || chain.chunkNodes.Count == 0)
            return;
        var last = chain.chunkNodes[^1];
        var offset = chain.ender!.GetComponent<LevelEnd>()?.translationOffset ?? Vector3.Zero;
        var floorY = GetLevelFloor(last)?.Transform.Position.Y ?? last.Transform.Position.Y;
        chain.ender.Transform.Position = new Vector3(offset.X, floorY + offset.Y, last.Transform.Position.Z + offset.Z);
        chain.ender.Transform.SetParent(chain.Transform);
    }

    /// <summary>Every chunk's step wall on or off the climbable band.</summary>
    public static void ModifyFrontWallsToClimbeable(List<LevelFloorBase> chunkBases, bool climb)
    {
        foreach (var chunk in chunkBases)
        {
            if (chunk.IsLive())
                ModifyFrontWallToClimbeable(chunk.frontWall, climb);
        }
    }

    internal static int IndexOf(SceneObject[][] table, Mesh? mesh, out LevelTileTex flavor)
    {
        flavor = LevelTileTex.FLAVOR1;
        if (mesh == null)
            return -1;
        for (var row = 0; row < table.Length; row++)
        {
            for (var f = 0; f < table[row].Length; f++)
            {
                if (table[row][f]?.GetComponent<MeshHolder>()?.Mesh == mesh)
                {
                    flavor = (LevelTileTex)f;
                    return row;
                }
            }
        }

        return -1;
    }

    /// <summary>The index of the chunk whose floor object this is; -1 when none.</summary>
    public static int GetNodeIndex(List<SceneObject> nodes, SceneObject floorObject)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].IsLive() && GetLevelFloor(nodes[i])?.Object == floorObject)
                return i;
        }

        return -1;
    }

    public static LevelFloor? GetLevelFloor(SceneObject root) => root.GetComponentInChildren<LevelFloor>(includeInactive: true);

    public static LevelFrontalWall? GetFrontalWall(SceneObject root) => root.GetComponentInChildren<LevelFrontalWall>(includeInactive: true);

    public static void ConnectFloors(List<LevelFloorBase> chunks)
    {
        for (var i = 0; i + 1 < chunks.Count; i++)
            ConnectFloor(chunks[i], chunks[i + 1]);
    }

    /// <summary>Sets the next floor at the height where it meets this one, and builds or hides the step wall between.</summary>
    public static void ConnectFloor(LevelFloorBase chunk, LevelFloorBase next)
    {
        if (chunk.floor == null || next.floor == null)
            return;
        var f = chunk.floor;
        var g = next.floor;
        var heightDif = INC_STEP * (next.frontWall.IsLive() ? next.frontWall!.segmentLen : 0);
        var half = defLength / 2f;
        var nextStart = g.IsMirrored ? g.endYPos : g.startYPos;
        var y = f.Transform.Position.Y - (half * Tan(f)) - (half * Tan(g)) - nextStart + (f.IsMirrored ? f.startYPos : f.endYPos) + heightDif;
        g.Transform.Position = g.Transform.Position with { Y = y };
        if (RequireFrontWall(f, g))
        {
            AddFrontWall(next, heightDif, (half * Tan(g)) + nextStart);
        }
        else if (next.frontWall.IsLive())
        {
            if (next.frontWall!.GetComponent<MeshRenderer>() is { } look)
                look.IsEnabled = false;
            if (next.frontWall.GetComponent<Collider>() is { } box)
                box.IsEnabled = false;
        }

        CorrectWallTransform(chunk, outerSideWall);
    }

    /// <summary>Moves each outer side wall to its floor's height and bends its bottom edge to a sloped floor.</summary>
    public static void CorrectWallTransform(LevelFloorBase chunk, SceneObject? outer)
    {
        if (chunk.floor == null)
            return;
        var slope = Tan(chunk.floor) * (defLength / 2f);
        foreach (var wall in (ReadOnlySpan<LevelWall?>)[chunk.leftWall, chunk.rightWall])
        {
            if (!wall.IsLive() || wall!.isInner)
                continue;
            wall.Transform.Position = wall.Transform.Position with { Y = chunk.floor.Transform.Position.Y };
            var holder = wall.GetComponent<MeshHolder>();
            if (holder == null)
                continue;
            if (slope == 0f)
            {
                if (outer?.GetComponent<MeshHolder>()?.Mesh is { } straight)
                    holder.Mesh = straight;
                continue;
            }

            if (holder.Mesh is not { Vertices.Length: >= 2 } source)
                continue;
            var right = wall == chunk.rightWall;
            var vertices = (Vector3[])source.Vertices.Clone();
            vertices[0] = vertices[0] with { Z = right ? -slope : slope };
            vertices[1] = vertices[1] with { Z = right ? slope : -slope };
            holder.Mesh = new Mesh(source.Name + " sloped")
            {
                Vertices = vertices,
                Uv = source.Uv,
                Colors = source.Colors,
                SubMeshes = source.SubMeshes,
            };
        }
    }

    private static float Tan(LevelFloor floor) => MathF.Tan(floor.rotation * Mathx.Deg2Rad);
}
