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

    /// <summary>Editor aid: tilts every chunk after the first that may change its slope by one angle drawn for
    /// <paramref name="dir"/> (uphill -20 to -5, downhill 0 to 35, any -20 to 35, in steps of 5 degrees), then joins
    /// the floors again end to end.</summary>
    public void RandomizeSlope(SlopeDir dir) => RandomizeSlope(dir, Rng.Shared);

    /// <inheritdoc cref="RandomizeSlope(SlopeDir)"/>
    public void RandomizeSlope(SlopeDir dir, Rng dice)
    {
        var angle = dir switch
        {
            SlopeDir.UP => 5 * dice.Range(-4, 0),
            SlopeDir.DOWN => 5 * dice.Range(0, 8),
            SlopeDir.ANY => 5 * dice.Range(-4, 8),
            _ => 0,
        };
        var list = Bases;
        for (var i = 1; i < list.Count; i++)
        {
            if (list[i].floor is { canChangeSlopeAtRT: true } floor)
                Tilt(floor, floor.rotation + angle);
        }

        for (var i = 0; i + 1 < list.Count; i++)
            LevelBuilderUtil.ConnectFloor(list[i], list[i + 1]);
    }

    /// <summary>Turns a floor to <paramref name="angle"/> degrees of slope, stretched along the run so that it still
    /// spans its chunk.</summary>
    private static void Tilt(LevelFloor floor, float angle)
    {
        floor.rotation = angle;
        floor.Transform.LocalEulerAngles = new Vector3(angle + 270f, 0f, 0f);
        var s = floor.Transform.LocalScale;
        var stretch = 1f / MathF.Cos(angle * Mathx.Deg2Rad);
        floor.Transform.LocalScale = s with { Y = s.Y < 0f ? -stretch : stretch };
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
