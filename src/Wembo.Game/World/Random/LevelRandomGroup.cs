using Wembo.Game.World.Traps;

namespace Wembo.Game.World;

/// <summary>The root of a unit of the random or tutorial track: a run of chunks, in order, that the builder moves
/// to the end of the chain.</summary>
public sealed class LevelRandomGroup : Component
{
    public int chunkCount;

    private List<LevelFloorBase>? bases;
    private List<FallTrigger>? fts;

    /// <summary>The unit's fall triggers, found once; the builder hangs them on its last chunk.</summary>
    public List<FallTrigger> GetFallTriggers() => fts ??= Object.GetComponentsInChildren<FallTrigger>(includeInactive: true);

    /// <summary>Switches every fall trigger of the unit on.</summary>
    public void EnableFallTriggers()
    {
        foreach (var trigger in GetFallTriggers())
        {
            if (trigger.IsLive())
                trigger.Object.SetActive(true);
        }
    }

    /// <summary>The unit's active chunks, in hierarchy order, found once.</summary>
    public List<LevelFloorBase> Bases
    {
        get
        {
            if (bases != null)
                return bases;
            bases = [];
            foreach (var chunk in Object.GetComponentsInChildren<LevelFloorBase>())
                bases.Add(chunk);
            chunkCount = bases.Count;
            return bases;
        }
    }

    public int GetChunkCount() => Bases.Count;

    public LevelFloorBase GetChunkBase(int i) => Bases[i];

    public SceneObject GetChunkGO(int i) => Bases[i].Object;

    public float GetLastPosY() => Bases.Count == 0 ? 0f : Bases[^1].Transform.Position.Y;

    public float GetLastPosZ() => Bases.Count == 0 ? 0f : Bases[^1].Transform.Position.Z;

    protected override void OnStart()
    {
        _ = Bases;
        _ = GetFallTriggers();
    }

    /// <summary>Rebuilds the step walls inside the unit once its chunks stand in the chain.</summary>
    public void ReconnectChunkElements(Material? mat)
    {
        var list = Bases;
        if (list.Count < 2)
            return;
        LevelBuilderUtil.defMaterial = mat;
        var heightDif = 0f;
        for (var i = 1; i < list.Count; i++)
        {
            var chunk = list[i];
            if (chunk.frontWall.IsLive())
                heightDif = chunk.frontWall!.segmentLen * LevelBuilderUtil.INC_STEP;
            if (chunk.floor is { generateFrontWall: true })
                LevelBuilderUtil.AddFrontWall(chunk, heightDif, 0f);
        }
    }
}
