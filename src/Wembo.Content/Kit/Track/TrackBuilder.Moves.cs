using Wembo.Content.Traps;
using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

// Pieces whose route asks for more than running and jumping: lanes past swinging and punching machines, the double
// jump, the powers' sprints and flights, and the devices that throw, push or carry him.
public sealed partial class TrackBuilder
{
    /// <summary>Longest pit a double jump clears with room to land, in units: it flies 34 from a take-off 3 before
    /// the edge.</summary>
    private const float LongestDoubleGap = 26f;

    /// <summary>The lane against a side wall, in units from the middle: his shoulder all but touches the stone, so a
    /// hand late off the key pushes him into the wall rather than out into the hall.</summary>
    public const float WallLane = ChunkShape.HalfWidth - 0.8f;

    /// <summary>Where the bouncer and the catapult stand along their chunk.</summary>
    private const float BouncerZ = 2f;

    private const float CatapultZ = -2f;

    /// <summary>Length of the balance beam's template, in units.</summary>
    private const float BeamLength = 24f;

    /// <summary>How far the feather gate of a flight is tipped forward, in degrees.</summary>
    private const float WingGateTip = 70f;

    /// <summary>A wall-run strip's face stands this far in from the side wall's line, in units; he runs a unit off
    /// it, lifted half a unit off the floor he met it at.</summary>
    private const float StripInset = 1f;

    private const float StripGap = 1f;
    private const float StripLift = 0.5f;
    private const float StripThickness = 0.75f;

    /// <summary>The strip runs from this far under the floor to its top, in units.</summary>
    private const float StripBelow = 0.5f;

    private const float StripHeight = 3.5f;

    /// <summary>The flights the bouncer and the catapult give a running hero, measured from the device.</summary>
    private static readonly Throw BouncerThrow = new(Vertex: 19.8f, HalfWidth: 21.2f, Peak: 21.45f);

    private static readonly Throw CatapultThrow = new(Vertex: 54f, HalfWidth: 47f, Peak: 21.4f);

    /// <summary>A flight as a parabola along the track: its top <see cref="Vertex"/> on from where it starts,
    /// <see cref="Peak"/> above the take-off, and <see cref="HalfWidth"/> from the top back to take-off height.</summary>
    private readonly record struct Throw(float Vertex, float HalfWidth, float Peak)
    {
        public float HeightAt(float along)
        {
            var u = (along - Vertex) / HalfWidth;
            return Peak * (1f - u * u);
        }
    }

    /// <summary>A machine from its template in the middle of the second of three chunks, at sideways
    /// <paramref name="trapX"/> and <paramref name="above"/> the floor (for what hangs on a wall), and the route on
    /// <paramref name="passLane"/> past it: a lane the machine's swing,
    /// slide or punch never reaches, so he passes whatever its phase. The route leaves its lane on the first chunk,
    /// keeps the pass lane for <paramref name="reach"/> more chunks after the machine's (for barrels that roll at
    /// him from beyond their tripwire) and comes back on the last.</summary>
    public TrackBuilder Past(string template, float passLane, float trapX = 0f, float above = 0f, int reach = 0)
    {
        Begin();
        passLane = Math.Clamp(passLane, -WallLane, WallLane);
        LeaveLane(passLane);
        var into = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        var at = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Mark(into, -ChunkShape.Half, RouteMove.Run);
        MarkAt(into, 2f, passLane);
        Place(template, at, trapX, 0f, above);
        MarkAt(at, 0f, passLane);
        for (var i = 0; i < reach; i++)
            MarkAt(Chunk(0f, 0f, 0f, hasFloor: true, marks: false), 0f, passLane);
        var outOf = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        MarkAt(outOf, -2f, passLane);
        Mark(outOf, ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>A pit <paramref name="length"/> long (up to 26) that only the double jump clears: taken off 3
    /// before its edge, with the second jump at the top of the first.</summary>
    public TrackBuilder LongGap(float length = 22f)
    {
        Begin();
        length = Math.Clamp(length, 8f, LongestDoubleGap);
        // The pit opens 2 into its first chunk and runs on over as many chunks as it needs.
        const float Opens = -2f;
        var first = Chunk(0f, Opens, ChunkShape.Half + 1f, hasFloor: true, marks: false);
        var left = length - (ChunkShape.Half - Opens);
        while (left > ChunkShape.Length)
        {
            Chunk(0f, 0f, 0f, hasFloor: false, marks: false);
            left -= ChunkShape.Length;
        }

        var landing = Chunk(0f, -ChunkShape.Half - 1f, -ChunkShape.Half + left, hasFloor: true, marks: false);
        Mark(first, -ChunkShape.Half, RouteMove.Run);
        Mark(first, Opens - TakeOffBefore, RouteMove.DoubleJump);
        Mark(landing, -ChunkShape.Half + left + 2f, RouteMove.Run);
        Mark(landing, ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>A moving platform over a bottomless pit: a slab 16 long and 8 wide at floor height that slides 4 to
    /// either side of the route's lane and back, over and over, so the lane always lies on it. He jumps onto it from 5
    /// before the pit's edge, 6 short of the slab, runs along it as it slides beneath him, and jumps off 2 before its
    /// end, over 6 more to the floor beyond.</summary>
    public TrackBuilder MovingPlatform()
    {
        Begin();
        const float Opens = 2f;
        const float Lands = -2f;
        var first = Chunk(0f, Opens, ChunkShape.Half + 1f, hasFloor: true, marks: false);
        var over = Chunk(0f, 0f, 0f, hasFloor: false, marks: false);
        var landing = Chunk(0f, -ChunkShape.Half - 1f, Lands, hasFloor: true, marks: false);
        Place(BoosterTemplates.MoveablePlatform, over, lane - BoosterTemplates.PlatformTravel * 0.5f, 0f);
        var slabEnd = BoosterTemplates.PlatformLength * 0.5f;
        Mark(first, -ChunkShape.Half, RouteMove.Run);
        Mark(first, Opens - 5f, RouteMove.Jump);
        Mark(over, -slabEnd + 9f, RouteMove.Run);
        Mark(over, slabEnd - 2f, RouteMove.Jump);
        Mark(landing, Lands + 4f, RouteMove.Run);
        Mark(landing, ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>A balance beam 24 long and half a unit wide over a pit, on the route's lane: he steps on at its
    /// near end and keeps dead on the lane to its far end.</summary>
    public TrackBuilder BalanceBeam()
    {
        Begin();
        const float Opens = -4f;
        var first = Chunk(0f, Opens, ChunkShape.Half + 1f, hasFloor: true, marks: false);
        var second = Chunk(0f, -ChunkShape.Half - 1f, Opens + BeamLength - ChunkShape.Length, hasFloor: true, marks: false);
        Place(BoosterTemplates.Stick, first, lane, Opens);
        Mark(first, -ChunkShape.Half, RouteMove.Run);
        // On the beam the beam carries him: hands still from end to end.
        Mark(first, Opens, RouteMove.Ride);
        Mark(second, Opens + BeamLength - ChunkShape.Length, RouteMove.Ride);
        Mark(second, ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>A wall-run strip along the <paramref name="right"/> (or left) wall over a bottomless pit
    /// <paramref name="chunks"/> chunks long: he steps over beside the wall on a chunk of floor, catches the strip as
    /// it starts and runs along it at the height he met it, then jumps off it over the far edge and drifts back
    /// toward the middle as he lands on the floor beyond.</summary>
    public TrackBuilder WallRun(int chunks = 2, bool right = true)
    {
        Begin();
        var back = lane;
        var side = right ? 1f : -1f;
        var along = side * (ChunkShape.HalfWidth - StripInset - StripGap);
        LeaveLane(along);
        var runUp = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        MarkAt(runUp, -ChunkShape.Half, back);
        MarkAt(runUp, ChunkShape.Half - 2f, along);
        const float Opens = 2f;
        const float Lands = -2f;
        var strip = new List<LevelFloorBase> { Chunk(0f, Opens, ChunkShape.Half + 1f, hasFloor: true, marks: false) };
        for (var i = 0; i < chunks; i++)
            strip.Add(Chunk(0f, 0f, 0f, hasFloor: false, marks: false));
        var landing = Chunk(0f, -ChunkShape.Half - 1f, Lands, hasFloor: true, marks: false);
        strip.Add(landing);
        foreach (var chunk in strip)
        {
            Strip(chunk, side);
            // He runs the strip lifted off the floor he met it at.
            MarkAt(chunk, -ChunkShape.Half, along, RouteMove.Run, StripLift);
        }

        MarkAt(landing, Lands + 2f, along, RouteMove.Jump, StripLift);
        var runOut = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        MarkAt(runOut, ChunkShape.Half - 4f, back);
        MarkAt(runOut, ChunkShape.Half, back);
        lane = back;
        return this;
    }

    /// <summary>One chunk's length of wall-run strip, standing against its side wall from just under the floor to
    /// above his head.</summary>
    private void Strip(LevelFloorBase chunk, float side)
    {
        var shape = shapes[chunks.IndexOf(chunk)];
        var size = new Vector3(StripThickness, StripHeight, ChunkShape.Length);
        var x = side * (ChunkShape.HalfWidth - StripInset + StripThickness * 0.5f);
        var go = new SceneObject("wallRun", chunk.Object) { Tag = Tag.TAG_WALL_RUN, Layer = Layer.WallRunNum };
        go.Transform.LocalPosition = new Vector3(x, shape.HeightAt(0f) + StripHeight - StripBelow, 0f);
        go.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = new Vector3(0f, -size.Y * 0.5f, 0f);
        });
        go.Add<MeshHolder>(h => h.Mesh = look.Beam(size));
        go.Add<MeshRenderer>(r => r.SharedMaterial = look.Material);
    }

    /// <summary>A green speed pad in the middle of one chunk on the route's lane: he bursts into a sprint over it.</summary>
    public TrackBuilder SpeedPad()
    {
        Begin();
        var chunk = Chunk(0f, 0f, 0f, hasFloor: true);
        Place(BoosterTemplates.Accelerator, chunk, lane, 0f);
        padZ = chunk.Transform.Position.Z - ChunkShape.Half;
        return this;
    }

    /// <summary>A spring bouncer on the lane that throws him 21 up and 37 on, onto a ledge <paramref name="steps"/>
    /// steps of 4 high (0 to 2) at the start of the next chunk, too high to climb; <paramref name="over"/> is a
    /// template that stands across the track under the top of his flight, such as a flame wall no jump clears. The
    /// route rides his flight.</summary>
    public TrackBuilder Bounce(int steps = 2, string? over = null)
    {
        Begin();
        var pad = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Place(BoosterTemplates.Bouncer, pad, lane, BouncerZ);
        Mark(pad, -ChunkShape.Half, RouteMove.Run);
        var floor = height;
        height += Math.Clamp(steps, 0, 2) * Step;
        var ledge = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        if (height > floor)
        {
            ledge.floor!.generateFrontWall = true;
            ledge.floor.generateFrontWallInverse = true;
            LevelBuilderUtil.defMaterial = look.Material;
            LevelBuilderUtil.AddFrontWall(ledge, height - floor, 0f);
            LevelBuilderUtil.ModifyFrontWallToClimbeable(ledge.frontWall, false);
        }

        var landing = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        if (over != null)
            Place(over, ledge, 0f, BouncerZ + BouncerThrow.Vertex - ChunkShape.Length);
        RideMarks(pad.Transform.Position.Z + BouncerZ, floor, BouncerThrow);
        Mark(landing, ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>A catapult on the lane that flings him 21 up and 100 on, over a pit <paramref name="length"/> long
    /// (up to 80) after its chunk and <paramref name="over"/>, a template standing across the floor after the pit;
    /// he lands on the floor beyond. The route rides his flight.</summary>
    public TrackBuilder Catapult(float length = 48f, string? over = null)
    {
        Begin();
        length = Math.Clamp(length, 8f, 80f);
        var pad = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Place(BoosterTemplates.Catapult, pad, lane, CatapultZ);
        Mark(pad, -ChunkShape.Half, RouteMove.Run);
        var left = length;
        while (left > ChunkShape.Length)
        {
            Chunk(0f, 0f, 0f, hasFloor: false, marks: false);
            left -= ChunkShape.Length;
        }

        Chunk(0f, -ChunkShape.Half - 1f, -ChunkShape.Half + left, hasFloor: true, marks: false);
        var beyond = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        var reach = CatapultThrow.Vertex + CatapultThrow.HalfWidth + ChunkShape.Length;
        var from = pad.Transform.Position.Z + CatapultZ;
        while (chunks[^1].Transform.Position.Z + ChunkShape.Half < from + reach)
            Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        if (over != null)
            Place(over, beyond, 0f, 0f);
        RideMarks(from, height, CatapultThrow);
        Mark(chunks[^1], ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>A teleporter arch on the lane whose far arch stands 30 on, across a pit no jump clears: he walks in
    /// and comes out beyond it.</summary>
    public TrackBuilder Teleport()
    {
        Begin();
        var entry = Chunk(0f, 2f, ChunkShape.Half + 1f, hasFloor: true, marks: false);
        Place(BoosterTemplates.Teleporter, entry, lane, -2f);
        Mark(entry, -ChunkShape.Half, RouteMove.Run);
        Mark(entry, -2f, RouteMove.Ride);
        Chunk(0f, 0f, 0f, hasFloor: false, marks: false);
        var exit = Chunk(0f, -ChunkShape.Half - 1f, -6f, hasFloor: true, marks: false);
        Mark(exit, -3f, RouteMove.Run);
        Mark(exit, ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>A sprint: the power's sprint is spent at the start of the next chunk, and the route runs on over
    /// <paramref name="chunks"/> chunks at its speed.</summary>
    public TrackBuilder Sprint(int chunks = 4)
    {
        Begin();
        for (var i = 0; i < chunks; i++)
        {
            var chunk = Chunk(0f, 0f, 0f, hasFloor: true);
            if (i == 0)
                Mark(chunk, -ChunkShape.Half + 1f, RouteMove.Sprint);
        }

        return this;
    }

    /// <summary>A flight over a bottomless hall <paramref name="chunks"/> chunks long, on the power picked up before
    /// it: the jetpack's thrust held from its start, or wings spread by a feather gate there and carried on
    /// through air rings; the route lands on the floor after it.</summary>
    public TrackBuilder Flight(int chunks = 4, bool wings = false, int rings = 0)
    {
        Begin();
        var start = Chunk(0f, 0f, ChunkShape.Half + 1f, hasFloor: true, marks: false);
        Mark(start, -ChunkShape.Half, RouteMove.Run);
        // The gate lifts along its up: tipped forward, it sends him on down the hall.
        if (wings && Place(BoosterTemplates.WingsActivator, start, lane, -2f) is { } gate)
            gate.Transform.LocalRotation = Rotation.Euler(WingGateTip, 0f, 0f);
        Mark(start, -3f, RouteMove.Fly, wings ? 3.5f : 0f);
        var middle = new List<LevelFloorBase>();
        for (var i = 0; i < chunks; i++)
            middle.Add(Chunk(0f, 0f, 0f, hasFloor: false, marks: false));
        for (var i = 0; i < middle.Count; i++)
            MarkAt(middle[i], 0f, lane, RouteMove.Fly, 4f);
        for (var r = 0; r < rings && r < middle.Count; r++)
        {
            var ringChunk = middle[(r + 1) * middle.Count / (rings + 1)];
            Place(BoosterTemplates.AerealAccelerator, ringChunk, lane, 0f, 4f);
        }

        var landing = Chunk(0f, -ChunkShape.Half - 1f, -ChunkShape.Half + 1f, hasFloor: true, marks: false);
        Mark(landing, -ChunkShape.Half + 4f, RouteMove.Run);
        Mark(landing, ChunkShape.Half, RouteMove.Run);
        return this;
    }

    /// <summary>Marks his flight from <paramref name="fromZ"/> (world) off a floor at <paramref name="floorY"/>, a mark
    /// every few units, each on the chunk it passes over, from his take-off until he is back down on the floor under
    /// him, where a running mark lands him.</summary>
    private void RideMarks(float fromZ, float floorY, Throw flight)
    {
        var takeOff = MathF.Max(flight.Vertex - flight.HalfWidth, 0f);
        for (var along = takeOff; along <= flight.Vertex + flight.HalfWidth + ChunkShape.Length; along += 1f)
        {
            var z = fromZ + along;
            var index = ChunkIndexAt(z);
            if (index < 0)
                break;
            var local = z - chunks[index].Transform.Position.Z;
            var ground = shapes[index].Solid(local) ? shapes[index].HeightAt(local) : float.NegativeInfinity;
            var y = floorY + flight.HeightAt(along);
            var floorHere = shapes[index].HeightAt(local);
            if (along > flight.Vertex && y <= ground)
            {
                MarkAt(chunks[index], local, lane, RouteMove.Run);
                break;
            }

            // A mark every coin's spacing along the flight; the steps between only look for the landing.
            if ((int)(along - takeOff) % (int)CoinSpacing == 0)
                MarkAt(chunks[index], local, lane, RouteMove.Ride, y - floorHere);
        }
    }

    private int ChunkIndexAt(float z)
    {
        for (var i = chunks.Count - 1; i >= 0; i--)
        {
            if (MathF.Abs(chunks[i].Transform.Position.Z - z) <= ChunkShape.Half)
                return i;
        }

        return -1;
    }
}
