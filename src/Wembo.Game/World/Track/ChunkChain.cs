namespace Wembo.Game.World;

/// <summary>
/// The chunk chain of a hand-built track: it collects the chunks the scene holds, keeps each one pinned on the
/// track line at its own place, and hands them, with the level end and the level material, to the streamer.
/// </summary>
public sealed partial class ChunkChain : Component, ILevelChunkContainer
{
    public float minHeight = -25f;
    public float maxHeight = 25f;
    public float defLength = 16f;
    public float defWidth = 16f;
    public Material? mat;
    public SceneObject? ender;
    public List<SceneObject> chunkNodes = [];
    public List<LevelFloorBase> chunkNodeBases = [];

    /// <summary>Per chunk, as made: the lower of its floor's height and the next chunk's, in world units; the last
    /// chunk's own height closes it.</summary>
    public float[] floorYPos = [];

    private static ChunkChain? instance;

    public static ChunkChain? GetInstance() => instance.IsLive() ? instance : null;

    public List<SceneObject> GetNodes() => chunkNodes;

    public List<LevelFloorBase> GetNodeBases() => chunkNodeBases;

    public float GetDefLength() => defLength;

    public SceneObject? GetEnder() => ender;

    public Material? GetMaterial() => mat;

    protected override void OnCreate()
    {
        instance = this;
        chunkNodes.Clear();
        chunkNodeBases.Clear();
        foreach (var floor in Object.GetComponentsInChildren<LevelFloor>(includeInactive: true))
        {
            if (floor.Object.Parent is not { } root || root.GetComponent<LevelFloorBase>() is not { } chunk)
                continue;
            // Each chunk keeps the place it was made at, so the chain stays put when passed chunks are destroyed.
            chunk.trackIndex = chunkNodes.Count;
            chunkNodes.Add(root);
            chunkNodeBases.Add(chunk);
        }

        var n = chunkNodes.Count;
        floorYPos = new float[n];
        for (var i = 0; i < n - 1; i++)
            floorYPos[i] = MathF.Min(FloorHeight(i), FloorHeight(i + 1));
        if (n > 0)
            floorYPos[n - 1] = chunkNodes[n - 1].Transform.Position.Y;
    }

    private float FloorHeight(int chunk) =>
        LevelBuilderUtil.GetLevelFloor(chunkNodes[chunk]) is { } floor ? floor.Transform.Position.Y : chunkNodes[chunk].Transform.Position.Y;

    protected override void OnFrame()
    {
        foreach (var chunk in chunkNodeBases)
        {
            if (!chunk.IsLive())
                continue;
            var t = chunk.Transform;
            var position = t.Position;
            var pinned = new Vector3(0f, Mathx.Clamp(position.Y, minHeight, maxHeight), defLength * chunk.trackIndex);
            // Only a chunk out of its place is written: a write re-poses every piece, collider and body it holds.
            if (position != pinned)
                t.Position = pinned;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
