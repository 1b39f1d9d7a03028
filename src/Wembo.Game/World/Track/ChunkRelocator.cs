/*
 * Streams a track by switching chunk objects on and off from the hero's z position. OnStart sizes
 * the windows and runs StartUp, which sorts tagged scene objects into chunks, merges their static
 * meshes and shows the first window. From then on OnFrame updates the fade every frame and runs
 * the visibility pass on a timer, while Rebuild sets the whole window afresh from one position.
 * The static methods forward to the live instance and do nothing without one. The three woken
 * counts and firstActiveChunk are positions in chunkNodesBase, so code that removes chunks from
 * that list has to correct the counts too.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World;

/// <summary>
/// Keeps a window of chunks around the hero switched on: chunks well behind him go off (or are destroyed), chunks
/// ahead come on as he advances, fading in so that nothing pops into view. On hand-built tracks it also merges each
/// chunk's static geometry into one mesh when the level starts.
/// </summary>
public sealed class ChunkRelocator : Component
{
    /// <summary>Seconds between visibility passes.</summary>
    public const float CHECK_TIME = 0.1f;

    /// <summary>Chunk lengths behind the hero at which chunks are switched off.</summary>
    private const int BehindChunks = 4;

    /// <summary>Chunk lengths behind the hero beyond which a respawn leaves chunks off.</summary>
    private const int RespawnBehindChunks = 2;

    private const int PickupRayHeight = 1000;

    /// <summary>
    /// Window sizes in chunks, as authored. OnStart turns them into the CUR_ values that the passes
    /// read, so changing one after that does not move a window. VISIBLE_WALLS_NUMBER has no CUR_
    /// twin and here only sets the camera's shadow distance.
    /// </summary>
    public int VISIBLE_CHUNK_NUMBER = 16;
    public int VISIBLE_FLOORS_AND_PLATFORMS_NUMBER = 16;
    public int VISIBLE_WALLS_NUMBER = 16;
    public int VISIBLE_TRAPS_NUMBER = 16;
    public int VISIBLE_PICKUPS_NUMBER = 16;
    public float averageProfileK = 0.8f;
    public float goodProfileK = 1f;
    public float greatProfileK = 1f;
    public int CUR_VISIBLE_CHUNK_NUMBER;
    public int CUR_VISIBLE_FLOORS_AND_PLATFORMS_NUMBER;
    public int CUR_VISIBLE_TRAPS_NUMBER;
    public int CUR_VISIBLE_PICKUPS_NUMBER;
    /// <summary>
    /// When true, passed chunks are removed from both lists and destroyed; when false they are only
    /// deactivated and keep their index.
    /// </summary>
    public bool destroyPreviousChunks;

    public List<SceneObject>? chunkNodes;
    public List<LevelFloorBase>? chunkNodesBase;
    public SceneObject? player;
    public float accumTime;
    /// <summary>
    /// Where the timed pass starts looking. It advances only when passed chunks are kept, because
    /// destroying them shifts later chunks down instead.
    /// </summary>
    public int firstActiveChunk;
    public float defLength = 16f;
    public bool changeVisibility = true;
    public bool randomMode;
    public Transform? nextClosestTransform;
    /// <summary>
    /// The gap measured when the current fade began, used as its full length. The initial -1 makes
    /// the ratio in CalculateMinDistance negative before any fade has started, which gives full
    /// opacity.
    /// </summary>
    public float nextClosestDistance = -1f;
    /// <summary>
    /// Set by WakeAhead and consumed by the next CalculateMinDistance, which then picks a new chunk
    /// to time the fade by.
    /// </summary>
    public bool chunkHasFadedIn;

    /// <summary>How many chunks from the list's start have had their floors, traps and pickups woken. Every chunk up
    /// to each window's end is woken, not just the one at its edge, so chunks appended late are never missed.</summary>
    private int floorsWoken;

    /// <summary>
    /// Both counts are capped by floorsWoken when they advance, so traps and pickups are not woken
    /// in a chunk whose own turn has not come.
    /// </summary>
    private int trapsWoken;
    private int pickupsWoken;

    private ILevelChunkContainer? cc;
    /// <summary>
    /// Owned here: the merged meshes are released in OnDestroy, not when their chunk is destroyed.
    /// </summary>
    private readonly List<Mesh> meshesToDestroy = [];
    /// <summary>
    /// Filled by the timed pass and emptied by DestroyQueued, so the chunk list does not change
    /// while the pass is indexing it.
    /// </summary>
    private readonly List<LevelFloorBase> toDestroy = [];
    private readonly List<SceneObject> found = [];
    /// <summary>
    /// Scratch list for one chunk's merge, with each mesh paired with its matrix into the chunk
    /// root's space.
    /// </summary>
    private readonly List<(Mesh Mesh, Matrix4x4 Matrix)> parts = [];
    private readonly OnGameEvent onPlayerReachGoal;
    private bool started;

    private static ChunkRelocator? instance;

    public ChunkRelocator() => onPlayerReachGoal = OnPlayerReachGoal;

    /// <summary>The scene's streamer, if it has one.</summary>
    public static ChunkRelocator? Instance => instance.IsLive() ? instance : null;

    public IReadOnlyList<Mesh> MergedMeshes => meshesToDestroy;

    /// <summary>
    /// May be called before OnStart; StartUp then returns at once, and OnStart runs it later with
    /// the windows set.
    /// </summary>
    public static void InitVis() => Instance?.StartUp();

    /// <summary>
    /// Runs the full rebuild immediately, not the timed pass.
    /// </summary>
    public static void ModifyChunkVisibility() => Instance?.Rebuild();

    public static void SetChangeVisibility(bool val)
    {
        if (Instance is { } streamer)
            streamer.changeVisibility = val;
    }

    public static void ResetVis()
    {
        if (Instance is not { } streamer)
            return;
        // Makes the next pass search from the start of the list again. The woken counts stay as
        // they are, so chunks already counted are not woken again by this.
        streamer.firstActiveChunk = 0;
        Log.Info($"resetVis. firstActiveChunk: 0 chunkNodes.Count: {streamer.chunkNodes?.Count ?? 0}");
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        var k = Profile.Score switch
        {
            PerformanceScore.GOOD => goodProfileK,
            PerformanceScore.AVERAGE => averageProfileK,
            _ => greatProfileK,
        };
        // The chunk and floor windows never drop below the trap window, which is not scaled. With
        // the defaults and k = 0.8, 16 * 0.8 truncates to 12 and is raised back to 16, while
        // pickups, which have no such floor, get 12.
        CUR_VISIBLE_CHUNK_NUMBER = Math.Max((int)(VISIBLE_CHUNK_NUMBER * k), VISIBLE_TRAPS_NUMBER);
        CUR_VISIBLE_FLOORS_AND_PLATFORMS_NUMBER = Math.Max((int)(VISIBLE_FLOORS_AND_PLATFORMS_NUMBER * k), VISIBLE_TRAPS_NUMBER);
        CUR_VISIBLE_TRAPS_NUMBER = VISIBLE_TRAPS_NUMBER;
        CUR_VISIBLE_PICKUPS_NUMBER = (int)(k * VISIBLE_PICKUPS_NUMBER);
        cc = GetComponent<ILevelChunkContainer>();
        if (cc?.GetNodes() == null)
            Log.Error("chunkNodes is null");
        GameEventDispatcher.AddListener(PlayerReachGoal.NAME, onPlayerReachGoal);
        started = true;
        StartUp();
    }

    protected override void OnDestroy()
    {
        GameEventDispatcher.RemoveListener(PlayerReachGoal.NAME, onPlayerReachGoal);
        foreach (var mesh in meshesToDestroy)
            mesh.Release();
        meshesToDestroy.Clear();
        // Cleared only if it still points here, so a relocator created later keeps its
        // registration when this one goes.
        if (instance == this)
            instance = null;
    }

    private void OnPlayerReachGoal(object? sender, GameEvent e) => changeVisibility = false;

    protected override void OnFrame()
    {
        // Runs before the changeVisibility test, so a fade in progress goes on after the goal is
        // reached. It also runs before the pass, so a chunk woken in this frame has its fade
        // measured in the next one.
        CalculateMinDistance();
        if (!changeVisibility)
            return;
        accumTime += Clock.DeltaTime;
        if (accumTime > CHECK_TIME)
        {
            ModifyChunkVisibilityPass();
            accumTime = 0f;
        }
    }

    /// <summary>The start-up pass: objects sorted into chunks, static geometry merged, the first window shown.</summary>
    private void StartUp()
    {
        // The CUR_ windows are still 0 before OnStart, and ApplyInitialVisibility would switch
        // everything off.
        if (!started)
            return;
        MaterialFadeManager.Initialize();
        cc = GetComponent<ILevelChunkContainer>();
        chunkNodes = cc?.GetNodes();
        chunkNodesBase = cc?.GetNodeBases();
        if (cc != null)
            defLength = cc.GetDefLength();
        firstActiveChunk = 0;
        if (chunkNodesBase != null)
        {
            // InitVis can repeat this pass, and the sorting below fills these lists again.
            foreach (var chunk in chunkNodesBase)
                chunk.ClearLists();
        }

        AssignTagged(Tag.TAG_TRAP, Kind.Trap, skipStepWalls: false);
        AssignTagged(Tag.TAG_DECORATION, Kind.Decoration, skipStepWalls: false);
        AssignTagged(Tag.TAG_AEREAL_ACCELERATOR, Kind.Decoration, skipStepWalls: false);
        AssignTagged(Tag.TAG_PLATFORM, Kind.Platform, skipStepWalls: false);
        // AddFrontWall puts its step walls on the FloorWallNum layer. They are already switched
        // through chunk.frontWall, so they are kept out of the platform lists.
        AssignTagged(Tag.TAG_STAIRS, Kind.Platform, skipStepWalls: true);
        AssignTagged("Bouncer", Kind.Platform, skipStepWalls: true);
        AssignTagged(Tag.TAG_PICKUP, Kind.Pickup, skipStepWalls: false);
        randomMode = GetComponent<LevelRandomManager>() != null;
        var n = chunkNodesBase?.Count ?? 0;
        if (!randomMode)
        {
            MergeStaticGeometry();
            ApplyInitialVisibility();
        }
        else
        {
            // A random track is shown as its builder left it: the units it has made so far count as woken.
            floorsWoken = trapsWoken = pickupsWoken = n;
        }

        // With 16 wall chunks of length 16 the distance is 16 * 14 = 224 units, two chunks short
        // of the wall window.
        if (Camera.Main?.GetComponent<WemboCamera>() is { } follow)
            follow.distanceToShadowPlane = defLength * (VISIBLE_WALLS_NUMBER - 2);
    }

    private enum Kind
    {
        Trap,
        Decoration,
        Platform,
        Pickup,
    }

    private void AssignTagged(string tag, Kind kind, bool skipStepWalls)
    {
        found.Clear();
        SceneObject.FindAllWithTag(tag, found);
        foreach (var o in found)
        {
            if (skipStepWalls && o.Layer == Layer.FloorWallNum)
                continue;
            Assign(o, kind);
        }
    }

    /// <summary>Sorts one object into the chunk or chunks whose root lies within half a chunk of it.</summary>
    private void Assign(SceneObject o, Kind kind)
    {
        // The tests are on z alone and include both ends, so a boundary object joins two chunks:
        // with length 16 and roots at 0 and 16, z = 8 fits both. Objects before the first chunk or
        // past the last go to that end chunk.
        var z = o.Transform.Position.Z;
        // A pickup is first matched to the floor found under it, with the ray cast at x = 0
        // whatever the pickup's own x. The z tests still follow, so it can be listed by a second
        // chunk as well.
        if (kind == Kind.Pickup && Physics.Raycast(new Vector3(0f, PickupRayHeight, z), Vectors.Down, out var hit, float.PositiveInfinity, Layer.Floor))
        {
            var parent = hit.Collider.Object.Parent;
            if (parent?.GetComponent<LevelFloorBase>() is { } byRay)
                Join(o, byRay, kind);
            else
                Log.Info($"name: {hit.Collider.Object.Name}");
        }

        var bases = chunkNodesBase;
        if (bases == null || bases.Count == 0)
            return;
        var half = defLength * 0.5f;
        if (z < bases[0].Transform.Position.Z - half)
            Join(o, bases[0], kind);
        foreach (var chunk in bases)
        {
            var at = chunk.Transform.Position.Z;
            if (at - half <= z && z <= at + half)
                Join(o, chunk, kind);
        }

        if (z > bases[^1].Transform.Position.Z + half)
            Join(o, bases[^1], kind);
    }

    private static void Join(SceneObject o, LevelFloorBase chunk, Kind kind)
    {
        // Each join reparents, so an object listed by several chunks ends up under the last one
        // joined. MergeStaticGeometry relies on that single parent.
        o.Transform.SetParent(chunk.Transform, keepWorldPose: true);
        // A reference to the chunk's own field, so a list created on the next line is stored in
        // the chunk and not in a local copy.
        ref var list = ref ListOf(chunk, kind);
        list ??= [];
        if (!list.Contains(o))
            list.Add(o);
    }

    private static ref List<SceneObject>? ListOf(LevelFloorBase chunk, Kind kind)
    {
        switch (kind)
        {
            case Kind.Trap:
                return ref chunk.traps;
            case Kind.Decoration:
                return ref chunk.decorations;
            case Kind.Platform:
                return ref chunk.platforms;
            default:
                return ref chunk.pickups;
        }
    }

    /// <summary>Each chunk's inner walls, floor and static decorations and platforms become one mesh on its root,
    /// drawn with the level's one material.</summary>
    private void MergeStaticGeometry()
    {
        if (chunkNodesBase == null)
            return;
        var material = cc?.GetMaterial();
        foreach (var chunk in chunkNodesBase)
        {
            parts.Clear();
            // Only inner walls are merged; outer ones keep their own renderer. Parts that are not
            // visible are left out, so a gap in the floor adds no geometry.
            if (chunk.leftWall is { visible: true, isInner: true })
                Take(chunk, chunk.leftWall.Object);
            if (chunk.rightWall is { visible: true, isInner: true })
                Take(chunk, chunk.rightWall.Object);
            if (chunk.floor is { visible: true })
                Take(chunk, chunk.floor.Object);
            TakeListed(chunk, chunk.decorations, decoration: true);
            TakeListed(chunk, chunk.platforms, decoration: false);
            // Also the case when start-up is repeated: parts merged earlier have lost their
            // MeshHolder, so nothing is collected and the existing merged mesh stays.
            if (parts.Count == 0)
                continue;
            var mesh = MeshCombiner.Combine(parts, mergeSubMeshes: true, name: chunk.Name);
            meshesToDestroy.Add(mesh);
            var holder = chunk.GetComponent<MeshHolder>() ?? chunk.Object.Add<MeshHolder>();
            holder.Mesh = mesh;
            var look = chunk.GetComponent<MeshRenderer>() ?? chunk.Object.Add<MeshRenderer>();
            if (material != null)
                look.SharedMaterial = material;
            MaterialFadeManager.InitializeFadeMaterial(look, false);
            chunk.Object.SetActive(true);
            chunk.Object.Layer = Layer.FloorBaseNum;
            // Parts have lost their renderers and the root may have gained one, so the chunk's set
            // of renderers has to be gathered again before the fades use it.
            chunk.ForgetMeshRenderers();
        }
    }

    private void TakeListed(LevelFloorBase chunk, List<SceneObject>? list, bool decoration)
    {
        if (list == null)
            return;
        foreach (var part in list)
        {
            if (!part.IsLive())
            {
                Log.Warn($"Chunk {chunk.Name} has a null {(decoration ? "decoration" : "platform")}");
                continue;
            }

            // A part without its marker component counts as static and is merged.
            var isStatic = decoration
                ? part.GetComponent<LevelDecoration>()?.isStatic ?? true
                : part.GetComponent<LevelPlatform>()?.isStatic ?? true;
            // An object on a boundary is listed by both chunks but belongs to one: it is merged only into its parent.
            if (isStatic && part.Parent == chunk.Object)
                Take(chunk, part);
        }
    }

    /// <summary>One part's mesh, in the chunk root's space; the part keeps its colliders but loses its look.</summary>
    private void Take(LevelFloorBase chunk, SceneObject part)
    {
        var holder = part.GetComponent<MeshHolder>();
        if (holder?.Mesh == null)
            return;
        // Part space to world, then world to chunk space; the product is order dependent. The mesh
        // is read before its holder is destroyed below.
        parts.Add((holder.Mesh, part.Transform.LocalToWorld * chunk.Transform.WorldToLocal));
        SceneObject.DestroyImmediate(part.GetComponent<MeshRenderer>());
        SceneObject.DestroyImmediate(holder);
    }

    private void ApplyInitialVisibility()
    {
        if (chunkNodesBase == null)
            return;
        // Each window is applied separately, so a chunk can be active while its pickups are off.
        // With windows of 16, 16, 16 and 12, chunk 13 is shown without its pickups.
        for (var i = 0; i < chunkNodesBase.Count; i++)
        {
            var chunk = chunkNodesBase[i];
            if (i >= CUR_VISIBLE_CHUNK_NUMBER)
                chunk.Object.SetActive(false);
            if (i >= CUR_VISIBLE_FLOORS_AND_PLATFORMS_NUMBER)
                SetFloorsAndPlatforms(chunk, false);
            if (i >= CUR_VISIBLE_TRAPS_NUMBER)
                SetAll(chunk.traps, false);
            if (i >= CUR_VISIBLE_PICKUPS_NUMBER)
                SetAll(chunk.pickups, false);
        }

        var n = chunkNodesBase.Count;
        // A chunk outside either the chunk window or the floor window counts as not woken, so
        // WakeAhead will reach it later. With 40 chunks and windows of 16, 16, 16 and 12 the
        // counts become 16, 16 and 12.
        floorsWoken = Math.Min(n, Math.Min(CUR_VISIBLE_CHUNK_NUMBER, CUR_VISIBLE_FLOORS_AND_PLATFORMS_NUMBER));
        trapsWoken = Math.Min(floorsWoken, CUR_VISIBLE_TRAPS_NUMBER);
        pickupsWoken = Math.Min(floorsWoken, CUR_VISIBLE_PICKUPS_NUMBER);
        // Off even on a short track; the timed pass turns it on once the last chunk is active.
        cc?.GetEnder()?.SetActive(false);
        DisableNotVisibleWalls();
    }

    private static void SetFloorsAndPlatforms(LevelFloorBase chunk, bool on)
    {
        // Switching on respects the visible flag, so a gap stays a gap. The front wall has no such
        // test and simply follows the switch.
        if (chunk.floor.IsLive())
            chunk.floor!.Object.SetActive(on && chunk.floor.visible);
        if (chunk.leftWall.IsLive())
            chunk.leftWall!.Object.SetActive(on && chunk.leftWall.visible);
        if (chunk.rightWall.IsLive())
            chunk.rightWall!.Object.SetActive(on && chunk.rightWall.visible);
        if (chunk.frontWall.IsLive())
            chunk.frontWall!.Object.SetActive(on);
        SetAll(chunk.platforms, on);
        SetAll(chunk.decorations, on);
    }

    private static void SetAll(List<SceneObject>? list, bool on)
    {
        if (list == null)
            return;
        foreach (var o in list)
        {
            if (o.IsLive())
                o.SetActive(on);
        }
    }

    private static void EnableTraps(List<SceneObject>? traps)
    {
        if (traps == null)
            return;
        foreach (var trap in traps)
        {
            if (!trap.IsLive())
                continue;
            // A trap with an activator is woken through it and is not set active here; switching
            // off goes through SetAll for both sorts.
            if (trap.GetComponent<TrapActivator>() is { } activator)
                activator.EnableTrap();
            else
                trap.SetActive(true);
        }
    }

    /// <summary>
    /// Needed after start-up because chunks inside the first window never pass through
    /// SetFloorsAndPlatforms, so their invisible floors and walls would otherwise stay on.
    /// </summary>
    private void DisableNotVisibleWalls()
    {
        if (chunkNodesBase == null)
            return;
        foreach (var chunk in chunkNodesBase)
        {
            if (chunk.floor is { visible: false })
                chunk.floor.Object.SetActive(false);
            if (chunk.leftWall is { visible: false })
                chunk.leftWall.Object.SetActive(false);
            if (chunk.rightWall is { visible: false })
                chunk.rightWall.Object.SetActive(false);
        }
    }

    private bool FindPlayer()
    {
        // Looked up again once the cached hero is gone. CalculateMinDistance uses only this cached
        // value, so no fade is computed until a pass has found him.
        if (!player.IsLive())
            player = CharHelper.GetPlayer();
        if (player != null)
            return true;
        Log.Error("@ChunkRelocator. Cannot find the player in scene.");
        return false;
    }

    /// <summary>The pass every <see cref="CHECK_TIME"/>: chunks behind the switch-off line go, and every chunk up to
    /// the end of each window ahead is woken.</summary>
    private void ModifyChunkVisibilityPass()
    {
        if (chunkNodes == null || chunkNodesBase == null)
        {
            Log.Error("chunkNodes == null");
            return;
        }

        if (!FindPlayer())
            return;
        // With length 16 and the hero at z = 100 the line is at 36, so chunks rooted at 0, 16 and
        // 32 have passed and first becomes 3.
        var line = player!.Transform.Position.Z - BehindChunks * defLength;
        var n = chunkNodesBase.Count;
        var first = firstActiveChunk;
        for (var a = firstActiveChunk; a < n; a++)
        {
            var chunk = chunkNodesBase[a];
            if (!chunk.IsLive() || chunk.Transform.Position.Z >= line)
                continue;
            first = a + 1;
            // The a < n - 1 test keeps firstActiveChunk a valid index even after the last chunk
            // has passed.
            if (!destroyPreviousChunks && a < n - 1)
                firstActiveChunk = a + 1;
            // Such a chunk counts as passed, so the windows move on, but it stays active.
            if (!chunk.CanBeDisabled)
                continue;
            if (destroyPreviousChunks)
                toDestroy.Add(chunk);
            else
                chunk.Object.SetActive(false);
        }

        // Must precede DestroyQueued: first and the woken counts refer to positions before any
        // removal.
        WakeAhead(first);
        DestroyQueued();
        var ender = cc?.GetEnder();
        if (n > 0 && chunkNodesBase[^1].IsLive() && chunkNodesBase[^1].Object.ActiveSelf && ender != null && !ender.ActiveSelf)
            ender.SetActive(true);
        DisableNotVisibleWalls();
    }

    /// <summary>Wakes, in order, every chunk not yet woken up to each window's end, counted from the first chunk
    /// that has not passed the switch-off line.</summary>
    private void WakeAhead(int first)
    {
        var bases = chunkNodesBase!;
        var n = bases.Count;
        // With a window of 16, first = 1 ends at 16, which start-up already covered; first = 2
        // ends at 17 and wakes index 16. From there each chunk passed wakes one more.
        var floorsEnd = Math.Min(n, first - 1 + CUR_VISIBLE_FLOORS_AND_PLATFORMS_NUMBER);
        var pickupsFrom = first - 1 + CUR_VISIBLE_PICKUPS_NUMBER;
        for (var j = floorsWoken; j < floorsEnd; j++)
        {
            var chunk = bases[j];
            if (!chunk.IsLive())
                continue;
            // Only a chunk that was off fades in, so this is tested before SetActive below. Making
            // the previous chunk solid first keeps it from vanishing when the shared transparency
            // drops to 0; if several wake in one pass, only the last is left fading.
            if (!chunk.Object.ActiveSelf)
            {
                // Coins come with their own, nearer window, not with the chunk that carries them.
                if (j >= pickupsFrom)
                    SetAll(chunk.pickups, false);
                if (!randomMode)
                    MaterialFadeManager.SwitchToFadeMaterial(chunk.MeshRenderers);
                if (j > 0 && bases[j - 1].IsLive())
                    MaterialFadeManager.SwitchToSolidMaterial(bases[j - 1].MeshRenderers);
                MaterialFadeManager.SetGlobalTransparency(0f);
                chunkHasFadedIn = true;
            }

            chunk.Object.SetActive(true);
            SetFloorsAndPlatforms(chunk, true);
        }

        // Counts only grow here, so a hero moving back does not cause chunks to be woken twice.
        // Rebuild is what can lower them.
        floorsWoken = Math.Max(floorsWoken, floorsEnd);
        var trapsEnd = Math.Min(floorsWoken, Math.Min(n, first - 1 + CUR_VISIBLE_TRAPS_NUMBER));
        for (var t = Math.Max(trapsWoken, 0); t < trapsEnd; t++)
            EnableTraps(bases[t].traps);
        trapsWoken = Math.Max(trapsWoken, trapsEnd);
        var pickupsEnd = Math.Min(floorsWoken, Math.Min(n, first - 1 + CUR_VISIBLE_PICKUPS_NUMBER));
        for (var p = Math.Max(pickupsWoken, 0); p < pickupsEnd; p++)
            SetAll(bases[p].pickups, true);
        pickupsWoken = Math.Max(pickupsWoken, pickupsEnd);
    }

    private void DestroyQueued()
    {
        if (toDestroy.Count == 0)
            return;
        foreach (var chunk in toDestroy)
        {
            var index = chunkNodesBase!.IndexOf(chunk);
            if (index < 0)
                continue;
            chunkNodesBase.RemoveAt(index);
            chunkNodes!.Remove(chunk.Object);
            // Later chunks shift down by one, so a count that included this chunk must drop too.
            // After waking up to 18 and destroying the first three, floorsWoken is 15 and still
            // marks the same next chunk.
            if (index < floorsWoken)
                floorsWoken--;
            if (index < trapsWoken)
                trapsWoken--;
            if (index < pickupsWoken)
                pickupsWoken--;
            // Done before Destroy, while the chunk's particle systems still exist; inactive ones
            // are included.
            foreach (var particles in chunk.Object.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
                particles.recycleAllParticles(true);
            SceneObject.Destroy(chunk.Object);
        }

        toDestroy.Clear();
    }

    /// <summary>After a respawn or a teleport: chunks well behind the hero off, a full window from there on, the rest off.</summary>
    private void Rebuild()
    {
        if (chunkNodes == null || chunkNodesBase == null)
        {
            Log.Error("chunkNodes == null");
            return;
        }

        if (!FindPlayer())
            return;
        // Nearer than the timed pass's line: with length 16 and the hero at z = 100 this is 68, so
        // chunks rooted up to 64 go off and the window starts at the one rooted at 80.
        var behind = player!.Transform.Position.Z - RespawnBehindChunks * defLength;
        var n = chunkNodesBase.Count;
        var end = n;
        var firstFound = false;
        for (var idx = 0; idx < end; idx++)
        {
            var chunk = chunkNodesBase[idx];
            if (!chunk.IsLive())
                continue;
            // Ends any fade in progress, so chunks shown again are not left on the shared
            // transparency.
            MaterialFadeManager.SwitchToSolidMaterial(chunk.MeshRenderers);
            if (chunk.Transform.Position.Z < behind)
            {
                if (chunk.CanBeDisabled && chunk.Object.ActiveSelf)
                    chunk.Object.SetActive(false);
                continue;
            }

            if (!firstFound)
            {
                firstFound = true;
                firstActiveChunk = idx;
                // Shortens the running loop as well. If no chunk is far enough forward, end stays
                // n and firstActiveChunk is unchanged.
                end = Math.Min(n, idx + CUR_VISIBLE_CHUNK_NUMBER);
            }

            chunk.Object.SetActive(true);
            SetFloorsAndPlatforms(chunk, true);
            EnableTraps(chunk.traps);
            SetAll(chunk.pickups, true);
        }

        for (var idx = end; idx < n; idx++)
        {
            if (chunkNodesBase[idx].IsLive())
                chunkNodesBase[idx].Object.SetActive(false);
        }

        // Every chunk in the window has just had its floors, traps and pickups woken, including
        // pickups beyond their own shorter window, so all three counts agree.
        floorsWoken = trapsWoken = pickupsWoken = end;
        var ender = cc?.GetEnder();
        if (ender != null && n > 0)
            ender.SetActive(chunkNodesBase[^1].IsLive() && chunkNodesBase[^1].Object.ActiveSelf);
        DisableNotVisibleWalls();
    }

    /// <summary>The fade of the newest chunk: opaque exactly when the next chunk crosses the switch-off line.</summary>
    private void CalculateMinDistance()
    {
        if (!player.IsLive() || chunkNodesBase == null)
            return;
        var line = player!.Transform.Position.Z - BehindChunks * defLength;
        float d;
        if (chunkHasFadedIn)
        {
            // Starts a new fade: the nearest chunk root still ahead of the line becomes the target
            // and its gap the full length.
            d = float.MaxValue;
            foreach (var chunk in chunkNodesBase)
            {
                if (!chunk.IsLive())
                    continue;
                var gap = chunk.Transform.Position.Z - line;
                if (gap > 0f && gap < d)
                {
                    d = gap;
                    nextClosestTransform = chunk.Transform;
                }
            }

            nextClosestDistance = d;
        }
        else if (nextClosestTransform != null && nextClosestTransform.Object.IsLive())
        {
            d = nextClosestTransform.Position.Z - line;
        }
        else
        {
            d = float.MaxValue;
        }

        chunkHasFadedIn = false;
        // If the gap was 16 at the start and is now 12, r is 0.75 and alpha 0.25. Once the target
        // crosses the line r is negative and alpha is 1.
        var r = d / nextClosestDistance;
        var alpha = r < 0f ? 1f : 1f - MathF.Min(r, 1f);
        MaterialFadeManager.SetGlobalTransparency(alpha);
    }
}
