using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World;

/// <summary>
/// The endless track of survival: it keeps fourteen chunk lengths of track ahead of the hero by drawing units, one a
/// second at most, from its setting's table, at a difficulty that starts from the player's choice and rises every
/// 640 m. Each unit's chunks are moved to the end of the chain and lifted so their floor meets the last one.
/// </summary>
public sealed class LevelRandomManager : Component, ILevelChunkContainer
{
    public const float CHECK_TIME = 1f;
    public const int METERS_TO_CHANGE_LEVEL = 640;
    public const int MAX_LEVEL_CAP = 10;
    public const float defLength = 16f;

    /// <summary>Side walls snap to multiples of this height, in units.</summary>
    private const float WallSnap = 35f;

    /// <summary>Chunks pre-placed under the level root at z 0, 16 and 32, which a reset keeps.</summary>
    private const int StartChunks = 3;

    /// <summary>Units made at once when the track starts or restarts.</summary>
    private const int StartUnits = 5;

    public int MIN_CHUNK_COUNT = 14;
    public SettingId sid = SettingId.CASTLE;
    public Material? defMaterial;
    public LevelRandomAssets? rndAsset;
    public LevelRandomPattern? pattern;
    public List<SceneObject> nodes = [];
    public List<LevelFloorBase> chunkNodeBases = [];
    public int lastChunkNum;
    public float lastZPos;
    public float accumTime;
    public int curLevelNum;
    public int initialLevelNum;
    public int relLevelNum;
    public bool shouldInitLevel;
    public float wallYOffset;

    private readonly List<LevelFloorBase> found = [];

    public List<SceneObject> GetNodes() => nodes;

    public List<LevelFloorBase> GetNodeBases() => chunkNodeBases;

    public float GetDefLength() => defLength;

    public SceneObject? GetEnder() => null;

    public Material? GetMaterial() => defMaterial;

    protected override void OnCreate()
    {
        pattern = new LevelRandomPattern(sid);
        rndAsset = GetComponent<LevelRandomAssets>();
        initLevel();
    }

    protected override void OnFixedStep()
    {
        if (shouldInitLevel)
        {
            initLevel();
            ChunkRelocator.InitVis();
            accumTime = 0f;
            shouldInitLevel = false;
            return;
        }

        accumTime += Clock.FixedDeltaTime;
        if (accumTime >= CHECK_TIME)
        {
            checkForChunkCreation(true);
            accumTime = 0f;
        }

        checkDistanceToLevelUp();
    }

    /// <summary>Survival restart and resurrection: every chunk but the three start chunks goes, and the track is
    /// rebuilt at the next step.</summary>
    public void ResetLevel()
    {
        while (chunkNodeBases.Count > StartChunks)
        {
            var chunk = chunkNodeBases[StartChunks];
            nodes.Remove(chunk.Object);
            chunkNodeBases.RemoveAt(StartChunks);
            foreach (var particles in chunk.Object.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
                particles.recycleAllParticles(true);
            SceneObject.DestroyImmediate(chunk.Object);
        }

        wallYOffset = 0f;
        shouldInitLevel = true;
    }

    private void initLevel()
    {
        if (PlayerAccount.Available is { CurrentLevelNum: > 0 } account)
            curLevelNum = initialLevelNum = 3 * account.CurrentLevelNum - 3;
        lastChunkNum = StartChunks - 1;
        lastZPos = StartChunks * defLength;
        nodes.Clear();
        chunkNodeBases.Clear();
        found.Clear();
        Object.GetComponentsInChildren(found);
        foreach (var chunk in found)
        {
            chunkNodeBases.Add(chunk);
            nodes.Add(chunk.Object);
        }

        for (var i = 0; i < StartUnits; i++)
            checkForChunkCreation(false);
        relLevelNum = 0;
        wallYOffset = 0f;
    }

    /// <summary>Adds one unit when less than <see cref="MIN_CHUNK_COUNT"/> chunk lengths lie ahead of the hero.</summary>
    public void checkForChunkCreation(bool disableNewGOs)
    {
        var heroZ = CharHelper.GetPlayerTransform()?.Position.Z ?? 0f;
        var lastZ = nodes.Count > 0 ? nodes[^1].Transform.Position.Z : 0f;
        var ahead = (int)((lastZ - heroZ) * 0.0625f);
        if (ahead >= MIN_CHUNK_COUNT || pattern == null)
            return;
        var t = pattern.GetRandomUnitType(curLevelNum, Rng.Shared);
        if (t == LevelRandomUnitType.CON0)
            putGO(rndAsset?.GetConnector(0, Rng.Shared), disableNewGOs);
        else
            putGO(rndAsset?.GetGroupChunk((int)t - 1, Rng.Shared), disableNewGOs);
    }

    private void checkDistanceToLevelUp()
    {
        // The run's best distance, kept by the level's distance counter.
        var a = DistanceManager.Instance is { } distance ? Math.Min((int)distance.maxDistance / METERS_TO_CHANGE_LEVEL, MAX_LEVEL_CAP - 1) : 0;
        var previous = relLevelNum;
        relLevelNum = a;
        if (a <= previous)
            return;
        curLevelNum = initialLevelNum + a;
        GameEventDispatcher.Dispatch(this, new OnLevelRandomRaise(curLevelNum));
    }

    /// <summary>Moves a fresh unit's chunks to the end of the chain, lifted to join the last floor. A unit that is
    /// missing or has no group is skipped.</summary>
    public void putGO(SceneObject? go, bool disableGOs)
    {
        if (go == null)
            return;
        var g = go.GetComponent<LevelRandomGroup>();
        if (g == null)
        {
            Log.Error("rndGroupBase == null");
            SceneObject.DestroyImmediate(go);
            return;
        }

        go.GetComponent<LevelRandomSet>()?.RandomizeSet(Rng.Shared);
        var baseY = 0f;
        if (chunkNodeBases.Count > 0 && chunkNodeBases[^1].floor is { } last)
            baseY = last.EndHeight;
        var shift0 = 0f;
        var count = g.GetChunkCount();
        var fts = g.GetFallTriggers();
        for (var i = 0; i < count; i++)
        {
            var c = g.GetChunkBase(i);
            // The unit's fall triggers ride on its last chunk, so they go when it goes.
            if (i == count - 1)
            {
                foreach (var ft in fts)
                {
                    ft.EnableTriggerCheck();
                    ft.Transform.SetParent(c.Transform, keepWorldPose: true);
                }
            }

            c.Object.Name = $"Chunk{lastChunkNum}";
            lastChunkNum++;
            c.Transform.SetParent(Transform, keepWorldPose: true);
            var at = c.Transform.Position;
            c.Transform.Position = new Vector3(at.X, at.Y, lastZPos);
            c.trackIndex = nodes.Count;
            if (i == 0 && c.floor != null && c.floor.rotation != 0f)
                shift0 = 8f * MathF.Tan(c.floor.rotation * Mathx.Deg2Rad);
            var dY = baseY - shift0;
            if (i == count - 1)
            {
                foreach (var ft in fts)
                    ChunkLift.Lift(ft.Object, dY);
            }

            if (c.floor != null)
            {
                ChunkLift.Lift(c.floor.Object, dY);
                var newY = c.floor.Transform.Position.Y;
                if (c.leftWall != null)
                {
                    wallYOffset = MathF.Truncate((newY - c.leftWall.Transform.Position.Y) / WallSnap) * WallSnap;
                    ChunkLift.Lift(c.leftWall.Object, wallYOffset - c.leftWall.Transform.Position.Y);
                    if (c.rightWall != null)
                        ChunkLift.Lift(c.rightWall.Object, wallYOffset - c.rightWall.Transform.Position.Y);
                }

                ChunkLift.Contents(c, dY, randomUnit: true);
            }

            lastZPos += defLength;
            MaterialFadeManager.InitializeFadeMaterial(c.MeshRenderers, disableGOs);
            chunkNodeBases.Add(c);
            nodes.Add(c.Object);
        }

        if (disableGOs)
        {
            for (var i = 0; i < count; i++)
                g.GetChunkGO(i).SetActive(false);
        }

        g.EnableFallTriggers();
        g.ReconnectChunkElements(defMaterial);
        SceneObject.DestroyImmediate(go);
    }

    /// <summary>World height of the last chunk's floor; 0 without one.</summary>
    /// <summary>Editor aid: lays the connection test unit at the end of the track.</summary>
    public void putConnectorTest() => putGO(rndAsset?.GetConnectorTest(), false);

    /// <summary>Editor aid: draws a layout of <paramref name="set"/> afresh.</summary>
    public void randomizeRandomSet(LevelRandomSet set) => set.RandomizeSet(Rng.Shared);

    public float getLastYPos() => chunkNodeBases.Count > 0 && chunkNodeBases[^1].floor is { } f ? f.Transform.Position.Y : 0f;
}
