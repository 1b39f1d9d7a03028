/*
 * Builds the tutorial track piece by piece at run time. SetState picks a phase's template, and
 * putGO instantiates it, moves its chunks under this object and destroys the emptied copy.
 * lastZPos, nodes and chunkNodeBases carry the end of the track from one call to the next, so each
 * section continues where the previous one stopped, in depth and in height. OnCreate must run
 * first, since it finds the templates and records the start chunks.
 */
using Wembo.Game.Framework;

namespace Wembo.Game.World;

/// <summary>
/// The tutorial's track: two start chunks, then, each time the dialogs ask for the next phase, that phase's section
/// and a corridor ending in a door, and at last the end.
/// </summary>
public sealed class LevelTutorialManager : Component, ILevelChunkContainer
{
    private const float DefLength = 16f;

    /// <summary>Chunks pre-placed under the root at z 0 and 16.</summary>
    private const int StartChunks = 2;

    public Material? mat;
    public LevelTutorialState tutState;
    public LevelTutorialAssets? tutAssets;
    public List<SceneObject> nodes = [];
    public List<LevelFloorBase> chunkNodeBases = [];
    /// <summary>
    /// Number for the next appended chunk's name, raised after each one.
    /// </summary>
    public int lastChunkNum;
    /// <summary>
    /// Z where the next chunk goes: 32 after the two start chunks, then 16 more for each chunk
    /// appended.
    /// </summary>
    public float lastZPos;

    /// <summary>
    /// Held in fields so that OnDestroy removes the very delegates that OnCreate added.
    /// </summary>
    private readonly OnGameEvent onComplete;
    private readonly OnGameEvent onFail;

    public LevelTutorialManager()
    {
        onComplete = OnObjectiveComplete;
        onFail = OnObjectiveFail;
    }

    public List<SceneObject> GetNodes() => nodes;

    public List<LevelFloorBase> GetNodeBases() => chunkNodeBases;

    public float GetDefLength() => DefLength;

    /// <summary>
    /// No end object is offered here; the end is placed through SetState like any other template.
    /// </summary>
    public SceneObject? GetEnder() => null;

    public Material? GetMaterial() => mat;

    protected override void OnCreate()
    {
        tutAssets = GetComponent<LevelTutorialAssets>();
        lastChunkNum = StartChunks - 1;
        // Computed from StartChunks and not from the children found below, so the constant must
        // match the scene.
        lastZPos = StartChunks * DefLength;
        // The order matters: the last chunk found is taken as the end of the track.
        foreach (var chunk in Object.GetComponentsInChildren<LevelFloorBase>())
        {
            chunkNodeBases.Add(chunk);
            nodes.Add(chunk.Object);
        }

        GameEventDispatcher.AddListener(OnTutorialObjectiveComplete.NAME, onComplete);
        GameEventDispatcher.AddListener(OnTutorialObjectiveFail.NAME, onFail);
    }

    protected override void OnDestroy()
    {
        GameEventDispatcher.RemoveListener(OnTutorialObjectiveComplete.NAME, onComplete);
        GameEventDispatcher.RemoveListener(OnTutorialObjectiveFail.NAME, onFail);
    }

    private static void OnObjectiveComplete(object? sender, GameEvent e) =>
        Log.Info($"OnObjectiveComplete: {(e as OnTutorialObjectiveComplete)?.objType}");

    private static void OnObjectiveFail(object? sender, GameEvent e) =>
        Log.Info($"OnObjectiveFail: {(e as OnTutorialObjectiveFail)?.objType}");

    /// <summary>Appends the track of a phase: its section and a corridor with a door, or the end.</summary>
    public void SetState(LevelTutorialState state)
    {
        // Stored first because putGO names this state when a template is missing.
        tutState = state;
        var a = tutAssets;
        // NONE matches no case and adds nothing. Asking for the same phase twice appends its
        // section twice.
        switch (state)
        {
            case LevelTutorialState.PHASE_1:
                PutSection(a?.steering);
                break;
            case LevelTutorialState.PHASE_2:
                PutSection(a?.columns);
                break;
            case LevelTutorialState.PHASE_3:
                PutSection(a?.obstaclesToJump);
                break;
            case LevelTutorialState.PHASE_4:
                PutSection(a?.accelerators);
                break;
            case LevelTutorialState.ENDER:
                // The end gets no corridor or door behind it.
                putGO(a?.ender);
                break;
        }
    }

    private void PutSection(SceneObject? section)
    {
        // A missing section is only logged, so the corridor with its door is still appended.
        putGO(section);
        putGO(tutAssets?.corridorWithDoor);
    }

    /// <summary>Unused corridor placement.</summary>
    public void putCorridor() => Log.Error("DEPRECATED. This method should not be called.");

    /// <summary>
    /// Height of the last floor's own position, not of its far end as in putGO; 0 without a chunk
    /// or a floor.
    /// </summary>
    public float getLastYPos() => chunkNodeBases.Count > 0 && chunkNodeBases[^1].floor is { } f ? f.Transform.Position.Y : 0f;

    /// <summary>Moves a fresh copy of a section's chunks to the end of the track; a missing template is logged and skipped.</summary>
    private void putGO(SceneObject? template)
    {
        if (template == null)
        {
            Log.Error($"The tutorial has no template for {tutState}.");
            return;
        }

        var go = SceneObject.Instantiate(template);
        var g = go.GetComponent<LevelRandomGroup>();
        if (g == null)
        {
            Log.Error("rndGroupBase == null");
            SceneObject.DestroyImmediate(go);
            return;
        }

        // Read once before the loop, so all chunks of the section are lifted from the same height
        // and keep their steps relative to each other.
        var baseY = chunkNodeBases.Count > 0 && chunkNodeBases[^1].floor is { } last ? last.EndHeight : 0f;
        var shift0 = 0f;
        for (var i = 0; i < g.GetChunkCount(); i++)
        {
            var c = g.GetChunkBase(i);
            c.Object.Name = $"Chunk{lastChunkNum}";
            lastChunkNum++;
            // Taken before the chunk is added, so it equals the chunk's index in nodes.
            c.trackIndex = nodes.Count;
            // Takes the chunk out of the copy, which is destroyed at the end and would take its
            // remaining children with it.
            c.Transform.SetParent(Transform, keepWorldPose: true);
            var at = c.Transform.Position;
            c.Transform.Position = new Vector3(at.X, at.Y, lastZPos);
            if (c.floor != null)
            {
                // Half a chunk (8) times the slope gives the height between a tilted floor's
                // middle and its edge. At 10 degrees that is about 1.41, so the whole section
                // shifts by baseY - 1.41; a flat first floor leaves the shift at 0.
                if (i == 0 && c.floor.rotation != 0f)
                    shift0 = 8f * MathF.Tan(c.floor.rotation * Mathx.Deg2Rad);
                var dY = baseY - shift0;
                ChunkLift.Lift(c.floor.Object, dY);
                ChunkLift.Contents(c, dY, randomUnit: false);
            }

            lastZPos += DefLength;
            chunkNodeBases.Add(c);
            nodes.Add(c.Object);
        }

        SceneObject.DestroyImmediate(go);
    }
}
