using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;
using Wembo.Game.World.Traps;

namespace Wembo.Content.Kit.Track;

/// <summary>
/// Lays a track chunk by chunk from pieces that read like a description of the level: runs, gaps, steps, slopes,
/// beams, platforms, checkpoints and trap slots. Every piece records its own safe route on its chunks; coins are
/// laid along it and the playtest bot follows it. The same pieces build hand-built levels, the units of the random
/// track and the tutorial's sections.
/// </summary>
public sealed partial class TrackBuilder
{
    /// <summary>Template path of the silver and gold coins.</summary>
    public const string SilverCoin = PickeableItem.SilverSkully;

    public const string GoldCoin = PickeableItem.GoldSkully;

    /// <summary>Template path of the invisible gate that takes a checkpoint.</summary>
    public const string CheckpointGate = "Play/Checkpoint";

    /// <summary>Height of one step, in units.</summary>
    public const float Step = LevelBuilderUtil.INC_STEP;

    /// <summary>Side walls: far taller than any climb, so the random track's wall snapping never opens a hole.</summary>
    private const float WallHeight = 80f;

    private const float WallThickness = 0.5f;

    /// <summary>The least take-off before a pit's near edge, in units: over a wide pit the jump's own length leaves no more.</summary>
    private const float TakeOffBefore = 3f;

    /// <summary>Coins along a route lie this far apart and this high above the floor, in units.</summary>
    private const float CoinSpacing = 6f;

    /// <summary>Most coins a row lays: a row says where to go; it need not pave the way.</summary>
    private const int CoinsPerRow = 5;

    /// <summary>Chunks whose coins are out at once: they come on about 48 units ahead, in the fog, and keep a
    /// frame within its draws and triangles.</summary>
    private const int PickupChunks = 8;

    /// <summary>Chunks whose traps are out at once: they come on about 64 ahead, seen well before they matter,
    /// and keep a frame of heavy machines within its triangles.</summary>
    private const int TrapChunks = 8;

    /// <summary>Chunks shown at once, four of them behind him: the far ones come on about 136 ahead, deep in the fog.</summary>
    private const int ShownChunks = 13;

    private const float CoinHeight = 1.1f;

    /// <summary>Peak of a coin arc over a jump, in units above the take-off: the jump's own height.</summary>
    private const float ArcHeight = 4.2f;

    /// <summary>Length of a coin arc: the jump's own length at running speed, in units.</summary>
    private const float ArcLength = 19.5f;

    /// <summary>Running speed the coins over a drop are laid for, in units a second, and the fall's gravity in units
    /// a second squared: as he really falls off an edge, about 7.5 units on for a drop of 8.</summary>
    private const float DropSpeed = 19.6f;

    private const float Gravity = 105f;

    /// <summary>His running speed and a speed pad's sprint, in units a second: a jump or a drop taken at a sprint
    /// carries him that much further on.</summary>
    private const float RunSpeed = 20f;

    private const float SprintSpeed = 30f;

    /// <summary>Where a speed pad has him at the sprint's top speed, in units past the pad's chunk's start: up to
    /// speed 16 on, kept to about 64 on, and back to a run by 110 on. Between, his speed is nobody's to lay for.</summary>
    private const float SprintFrom = 16f;

    private const float SprintUntil = 64f;

    private const float SprintFade = 110f;

    /// <summary>Units run per unit of sidestep: 20 forward against 12.5 aside.</summary>
    private const float SteerSlope = 1.6f;

    /// <summary>How far before a lane change he leaves the old lane, in units: a little more than the bot's and a
    /// player's look ahead.</summary>
    private const float LeaveAhead = 4.5f;

    /// <summary>Units run before a sidestep gets going.</summary>
    private const float SteerRunUp = 2f;

    /// <summary>How far under the lowest floor the fall trigger lies, in units: past the point of no return.</summary>
    private const float FallBelow = 9f;

    /// <summary>How far under its own floor a plain pit's fall trigger begins, in units: just past the point of no
    /// return (a foot this far under the lips is beyond the hero's step and the last of a jump), and high enough that
    /// the camera, which stops where he dies, still stands over the track, looking at the far lip with him dropping
    /// away below it.</summary>
    private const float PitDeathBelow = 2.5f;

    /// <summary>A pit's far wall stands solid from this far under the floor, in units, so a hero who fell in drops
    /// down the shaft instead of running on under the far floor; above it the floor's own edge holds a foot that
    /// only just made it.</summary>
    private const float FarWallFrom = 2.5f;

    private const float FarWallTo = 14f;

    private readonly ITrackLook look;
    private readonly SceneObject root;
    private readonly bool unit;
    private readonly List<LevelFloorBase> chunks = [];
    private float height;

    /// <summary>Start of the last speed pad's chunk, in world units along the track.</summary>
    private float padZ = float.NegativeInfinity;
    private float lane;
    private int pieceStart;
    private int pieceEnd;
    private int coinCount;
    private readonly List<(SceneObject Coin, LevelFloorBase Chunk)> lastRow = [];

    /// <summary>The shaft of the last plain pit (its far wall and bottom), its fall trigger, and the chunk it lies in.</summary>
    private (SceneObject Shaft, SceneObject Trigger, LevelFloorBase Chunk)? lastPit;
    private int lastRowEnd = -1;

    private TrackBuilder(ITrackLook look, SceneObject root, bool unit)
    {
        this.look = look;
        this.root = root;
        this.unit = unit;
    }

    /// <summary>The level's root.</summary>
    public SceneObject Root => root;

    /// <summary>Chunks laid so far.</summary>
    public int ChunkCount => chunks.Count;

    /// <summary>Coins laid so far; the route's coins when the coin templates are registered.</summary>
    public int CoinCount => coinCount;

    /// <summary>A hand-built level: a chain of chunks, streamed around the hero, closed by the setting's end.</summary>
    public static TrackBuilder Level(ITrackLook look)
    {
        look.Light();
        var root = new SceneObject("Level") { Tag = "LevelRoot" };
        root.Add<ChunkChain>(c =>
        {
            c.mat = look.Material;
            c.chunks = TileTable.Build();
        });
        root.Add<ChunkRelocator>(Windows);
        return new TrackBuilder(look, root, unit: false);
    }

    /// <summary>The endless track's root with its three start chunks; <paramref name="assets"/> fills its unit lists.</summary>
    public static TrackBuilder Survival(ITrackLook look, SettingId setting, Action<LevelRandomAssets> assets)
    {
        look.Light();
        var root = new SceneObject("Level") { Tag = "LevelRoot" };
        // The units must exist before the builder's creation hook draws the first of them.
        assets(root.Add<LevelRandomAssets>());
        root.Add<LevelRandomManager>(m =>
        {
            m.sid = setting;
            m.defMaterial = look.Material;
        });
        root.Add<ChunkRelocator>(r =>
        {
            Windows(r);
            r.destroyPreviousChunks = true;
        });
        var track = new TrackBuilder(look, root, unit: false);
        track.Run(3);
        foreach (var chunk in track.chunks)
            chunk.CanBeDisabled = false;
        return track;
    }

    /// <summary>The tutorial's root with its two start chunks; <paramref name="assets"/> fills its sections.</summary>
    public static TrackBuilder Tutorial(ITrackLook look, Action<LevelTutorialAssets> assets)
    {
        look.Light();
        var root = new SceneObject("Level") { Tag = "LevelRoot" };
        assets(root.Add<LevelTutorialAssets>());
        root.Add<LevelTutorialManager>(m => m.mat = look.Material);
        root.Add<ChunkRelocator>(Windows);
        return new TrackBuilder(look, root, unit: false);
    }

    private static void Windows(ChunkRelocator streamer)
    {
        streamer.VISIBLE_CHUNK_NUMBER = ShownChunks;
        streamer.VISIBLE_FLOORS_AND_PLATFORMS_NUMBER = ShownChunks;
        streamer.VISIBLE_TRAPS_NUMBER = TrapChunks;
        streamer.VISIBLE_PICKUPS_NUMBER = PickupChunks;
    }

    /// <summary>Registers a unit or section template: a group of chunks the random or tutorial track appends.</summary>
    public static void Unit(ITrackLook look, string path, Action<TrackBuilder> build) => Templates.Register(path, () =>
    {
        var root = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
        var group = root.Add<LevelRandomGroup>();
        var track = new TrackBuilder(look, root, unit: true);
        build(track);
        group.chunkCount = track.chunks.Count;
        track.FallVolume();
        return root;
    });

    /// <summary>Moves the route sideways to <paramref name="x"/> over the next piece. He leaves the old lane before
    /// the piece ends, so the last coins of a row just laid that he could no longer reach are taken away.</summary>
    public TrackBuilder Lane(float x)
    {
        var to = Math.Clamp(x, -ChunkShape.HalfWidth + 1.5f, ChunkShape.HalfWidth - 1.5f);
        LeaveLane(to);
        lane = to;
        return this;
    }

    /// <summary>He is about to steer from the lane toward <paramref name="to"/>: the last coins of a row just laid
    /// that he could no longer reach are taken away.</summary>
    private void LeaveLane(float to)
    {
        if (lastRowEnd == chunks.Count && chunks.Count > 0)
        {
            var endZ = chunks[^1].Transform.Position.Z + ChunkShape.Half;
            var leaves = MathF.Max(LeaveAhead, MathF.Abs(to - lane) * SteerSlope * 0.5f);
            foreach (var (coin, chunk) in lastRow)
            {
                if (MathF.Abs(coin.Transform.Position.X - to) < 1f || coin.Transform.Position.Z < endZ - leaves)
                    continue;
                chunk.pickups?.Remove(coin);
                SceneObject.DestroyImmediate(coin);
                coinCount--;
            }
        }

        lastRow.Clear();
    }

    /// <summary>Flat floor for <paramref name="chunks"/> chunks.</summary>
    public TrackBuilder Run(int chunks = 1)
    {
        Begin();
        for (var i = 0; i < chunks; i++)
            Chunk(0f, 0f, 0f, hasFloor: true);
        return this;
    }

    /// <summary>A pit <paramref name="length"/> long across the middle of one chunk, jumped from
    /// <paramref name="takeOff"/> before its near edge: by default where the jump's top comes over the pit's middle,
    /// which forgives a take-off early or late alike (about 5 either way over a pit of 8); about 8 for a short one
    /// with a trapdoor or spikes in it, to be at the top of the jump over it.</summary>
    public TrackBuilder Gap(float length = 10f, float? takeOff = null)
    {
        Begin();
        var half = Math.Clamp(length, 2f, 14f) * 0.5f;
        var before = takeOff ?? MathF.Max(ArcLength * 0.5f - half, TakeOffBefore);
        var from = -half - Math.Clamp(before, 1f, ArcLength - 2f * half - 2f);
        var previous = chunks.Count > 0 ? chunks[^1] : null;
        var chunk = Chunk(0f, -half, half, hasFloor: true, marks: false);
        // A take-off before the chunk's start lies on the chunk before.
        if (from < -ChunkShape.Half && previous != null)
            Mark(previous, from + ChunkShape.Length, RouteMove.Jump);
        else
            Mark(chunk, MathF.Max(from, -ChunkShape.Half), RouteMove.Jump);
        Mark(chunk, -ChunkShape.Half, RouteMove.Run);
        Mark(chunk, half + 1f, RouteMove.Run);
        Mark(chunk, ChunkShape.Half, RouteMove.Run);
        PitShaft(chunk, -half, half);
        return this;
    }

    /// <summary>A pit gets a solid far wall and bottom, and its own fall trigger a little under the floor: a fall
    /// ends in the shaft, on the setting's bottom, not far below the track in the fog.</summary>
    private void PitShaft(LevelFloorBase chunk, float from, float to)
    {
        var floor = shapes[^1].StartHeight;
        var shaft = new SceneObject("pitShaft", chunk.Object) { Tag = Tag.TAG_DECORATION };
        var wall = new SceneObject("pitWall", shaft) { Layer = Layer.FloorNum };
        wall.Transform.LocalPosition = new Vector3(0f, floor - (FarWallFrom + FarWallTo) * 0.5f, to + 0.5f);
        wall.Add<BoxCollider>(c => c.Size = new Vector3(ChunkShape.HalfWidth * 2f, FarWallTo - FarWallFrom, 1f));
        // The near wall as deep: a body that fell in stays in the shaft, and the camera behind him stays in front
        // of the stone rather than under the floor he left.
        var near = new SceneObject("pitNearWall", shaft) { Layer = Layer.FloorNum };
        near.Transform.LocalPosition = new Vector3(0f, floor - (FarWallFrom + FarWallTo) * 0.5f, from - 0.5f);
        near.Add<BoxCollider>(c => c.Size = new Vector3(ChunkShape.HalfWidth * 2f, FarWallTo - FarWallFrom, 1f));
        // The bottom he comes to rest on, dead already: the trigger lies above it.
        var bottom = new SceneObject("pitBottom", shaft) { Layer = Layer.FloorNum };
        bottom.Transform.LocalPosition = new Vector3(0f, floor - look.PitBottom - 0.5f, (from + to) * 0.5f);
        bottom.Add<BoxCollider>(c => c.Size = new Vector3(ChunkShape.HalfWidth * 2f, 1f, to - from + 1f));
        // The random track lifts a unit's chunk by what it lists, and its fall triggers on their own: the shaft rides
        // with the chunk's look, the trigger beside it with the unit's others.
        if (unit)
            (chunk.decorations ??= []).Add(shaft);
        var fall = new SceneObject("pitFallTrigger", chunk.Object) { Layer = Layer.FallTriggerNum };
        // It reaches down into the bottom, so a hero it let pass alive (in the quiet after a death, or an entry
        // ignored after a respawn) is caught standing there.
        var depth = MathF.Max(4f, look.PitBottom - PitDeathBelow + 0.5f);
        fall.Transform.LocalPosition = new Vector3(0f, floor - PitDeathBelow - depth * 0.5f, (from + to) * 0.5f);
        fall.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(ChunkShape.HalfWidth * 2f, depth, to - from);
        });
        fall.Add<FallTrigger>(t => t.reachesBottom = true);
        lastPit = (shaft, fall, chunk);
    }

    /// <summary>A drop of <paramref name="steps"/> steps of 4 at the start of the next chunk.</summary>
    public TrackBuilder StepDown(int steps = 1) => Stepped(-steps, climb: false);

    /// <summary>A wall of <paramref name="steps"/> steps of 4 to climb at the start of the next chunk.</summary>
    public TrackBuilder StepUp(int steps = 1) => Stepped(steps, climb: true);

    private TrackBuilder Stepped(int steps, bool climb)
    {
        Begin();
        var top = height;
        height += steps * Step;
        var chunk = Chunk(0f, 0f, 0f, hasFloor: true);
        if (steps < 0)
            MarkAt(chunk, -ChunkShape.Half, lane, RouteMove.Drop, top - height);
        chunk.floor!.generateFrontWall = true;
        chunk.floor.generateFrontWallInverse = true;
        LevelBuilderUtil.defMaterial = look.Material;
        LevelBuilderUtil.AddFrontWall(chunk, steps * Step, 0f);
        LevelBuilderUtil.ModifyFrontWallToClimbeable(chunk.frontWall, climb);
        return this;
    }

    /// <summary>Floors sloped <paramref name="degrees"/> (negative climbs) for <paramref name="chunks"/> chunks.</summary>
    public TrackBuilder Slope(float degrees, int chunks = 1)
    {
        Begin();
        for (var i = 0; i < chunks; i++)
            Chunk(degrees, 0f, 0f, hasFloor: true);
        return this;
    }

    /// <summary>A ramp that climbs <paramref name="steps"/> steps of 4 over as many chunks, at about 14 degrees.</summary>
    public TrackBuilder RampUp(int steps = 1) => Slope(-MathF.Atan(Step / ChunkShape.Length) * Mathx.Rad2Deg, steps);

    public TrackBuilder RampDown(int steps = 1) => Slope(MathF.Atan(Step / ChunkShape.Length) * Mathx.Rad2Deg, steps);

    /// <summary>A beam <paramref name="width"/> wide over a bottomless pit for <paramref name="chunks"/> chunks,
    /// along the route's lane.</summary>
    public TrackBuilder Beam(int chunks = 1, float width = 3f)
    {
        Begin();
        for (var i = 0; i < chunks; i++)
        {
            var chunk = Chunk(0f, 0f, 0f, hasFloor: false);
            var beam = Platform(chunk, new Vector3(width, 0.6f, ChunkShape.Length), new Vector3(lane, 0f, 0f));
            beam.Name = "beam";
        }

        return this;
    }

    /// <summary>A block <paramref name="rise"/> high and <paramref name="length"/> long on the lane, with a jump onto
    /// it when it is more than a stride high.</summary>
    public TrackBuilder Block(float rise = 2f, float length = 10f)
    {
        Begin();
        var chunk = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        var start = -length * 0.5f;
        Platform(chunk, new Vector3(6f, rise, length), new Vector3(lane, rise, 0f));
        Mark(chunk, -ChunkShape.Half, RouteMove.Run);
        if (rise > 1f)
            Mark(chunk, start - 4f, RouteMove.Jump);
        Mark(chunk, start + 2f, RouteMove.Run, rise);
        Mark(chunk, -start - 1f, RouteMove.Run, rise);
        Mark(chunk, ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>A checkpoint arch over the next chunk, with the 30 clear units a checkpoint wants after it.</summary>
    public TrackBuilder Checkpoint()
    {
        Begin();
        var chunk = Chunk(0f, 0f, 0f, hasFloor: true);
        var arch = new SceneObject("checkpoint", chunk.Object) { Tag = Tag.TAG_DECORATION, Layer = Layer.DecorationsNum };
        arch.Transform.LocalPosition = new Vector3(0f, chunk.floor!.Transform.LocalPosition.Y, 0f);
        arch.Add<MeshHolder>(h => h.Mesh = look.CheckpointArch());
        arch.Add<MeshRenderer>(r => r.SharedMaterial = look.Material);
        List(chunk, arch);
        Place(CheckpointGate, chunk, 0f, 0f);
        Run(2);
        return this;
    }

    /// <summary>A trap from its template, on the current chunk, at sideways <paramref name="x"/> and
    /// <paramref name="z"/> along the chunk.</summary>
    public TrackBuilder Trap(string template, float x = 0f, float z = 0f)
    {
        if (chunks.Count == 0)
            Run();
        // A trap in a pit's chunk may live in the pit (spikes at its foot, a trapdoor or a plank over it): the pit
        // is left open to the level's own fall trigger, deep under it, so the trap always has its say first.
        if (lastPit is { } pit && pit.Chunk == chunks[^1])
        {
            pit.Chunk.decorations?.Remove(pit.Shaft);
            SceneObject.DestroyImmediate(pit.Shaft);
            SceneObject.DestroyImmediate(pit.Trigger);
            lastPit = null;
        }

        Place(template, chunks[^1], x, z);
        return this;
    }

    /// <summary>A low obstacle from its template across the route in the middle of one chunk, jumped from
    /// <paramref name="takeOff"/> before it: 5 for what trips, about 9 to be at the top of the jump over it, for a
    /// saw whose teeth stand high.</summary>
    public TrackBuilder Hurdle(string template, float takeOff = 5f)
    {
        Begin();
        var chunk = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Place(template, chunk, lane, 0f);
        Mark(chunk, -ChunkShape.Half, RouteMove.Run);
        Mark(chunk, -Math.Clamp(takeOff, 2f, ChunkShape.Half), RouteMove.Jump);
        Mark(chunk, ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>Traps on alternate sides over a run of chunks, with the route weaving between them.</summary>
    public TrackBuilder Slalom(string template, int count, float spacing = 16f, float offset = 4f)
    {
        var length = count * spacing + 8f;
        var chunkCount = (int)MathF.Ceiling(length / ChunkShape.Length);
        Begin();
        var first = chunks.Count;
        for (var i = 0; i < chunkCount; i++)
            Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        for (var i = 0; i < count; i++)
        {
            var along = 8f + i * spacing;
            var chunk = chunks[first + (int)(along / ChunkShape.Length)];
            var z = along % ChunkShape.Length - ChunkShape.Half;
            var side = i % 2 == 0 ? -offset : offset;
            Place(template, chunk, side, z);
            // Half the offset on the far side keeps him clear of the trap and the weave within his sidestep.
            MarkAt(chunk, z, -side * 0.5f);
        }

        Mark(chunks[^1], ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>Coins along the last piece's route: on it, to either side, or arched over its jumps.</summary>
    public TrackBuilder Coins(Line line = Line.Centre, bool gold = false)
    {
        lastRow.Clear();
        var template = Templates.Get(gold ? GoldCoin : SilverCoin);
        var laid = 0;
        foreach (var (at, chunk) in CoinPoints(line))
        {
            if (laid++ == CoinsPerRow)
                break;
            // Until the coins exist the route keeps their places and nothing is laid.
            if (template == null)
                continue;
            var coin = SceneObject.Instantiate(template, chunk.Object);
            coin.Transform.Position = at;
            List(chunk, coin);
            lastRow.Add((coin, chunk));
            coinCount++;
        }

        lastRowEnd = pieceEnd;

        return this;
    }

    /// <summary>Closes a hand-built level with the setting's end after the last chunk.</summary>
    public SceneObject End()
    {
        Run(2);
        var last = chunks[^1];
        var ender = look.End(root);
        var end = ender.GetComponent<LevelEnd>();
        var offset = end?.translationOffset ?? Vector3.Zero;
        ender.Transform.Position = new Vector3(offset.X, height + offset.Y, last.Transform.Position.Z + offset.Z);
        if (root.GetComponent<ChunkChain>() is { } chain)
            chain.ender = ender;
        FallVolume();
        return ender;
    }

    /// <summary>Fills the level's records: its id.</summary>
    public TrackBuilder LevelId(int levelId)
    {
        new SceneObject("LevelProps", root).Add<LevelProps>(p => p.LevelId = levelId);
        return this;
    }

    /// <summary>One fall trigger under all the chunks laid, a little below the lowest floor: whoever falls into a
    /// pit is counted lost there, unless a safety spring saves him.</summary>
    private void FallVolume()
    {
        if (chunks.Count == 0)
            return;
        var lowest = float.PositiveInfinity;
        foreach (var shape in shapes)
            lowest = MathF.Min(lowest, MathF.Min(shape.StartHeight, shape.EndHeight));
        var first = chunks[0].Transform.LocalPosition.Z - ChunkShape.Half;
        var length = chunks.Count * ChunkShape.Length;
        var fall = new SceneObject("fallTrigger", root) { Layer = Layer.FallTriggerNum };
        fall.Transform.LocalPosition = new Vector3(0f, lowest - FallBelow, first + length * 0.5f);
        fall.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(ChunkShape.HalfWidth * 2f, 4f, length);
        });
        fall.Add<FallTrigger>();
        // The ragdoll trigger rides on the fall volume under the track; touching it changes nothing, the fall trigger
        // beside it does the work.
        fall.Add<TriggerEnableRagdoll>();
    }

    private void Begin()
    {
        pieceStart = chunks.Count;
        pieceEnd = pieceStart;
    }
}
