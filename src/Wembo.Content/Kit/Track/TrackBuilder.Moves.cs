using Wembo.Content.Traps;
using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

// Pieces whose route asks for more than running and jumping: lanes past swinging and punching machines, the double
// jump, the powers' sprints and flights, and the devices that throw, push or carry him.
public sealed partial class TrackBuilder
{
    /// <summary>Longest pit a double jump clears with room to land, in units: it flies 34 from a take-off 3 before
    /// the edge.</summary>
    private const float LongestDoubleGap = 26f;

    /// <summary>A machine from its template in the middle of the second of three chunks, at sideways
    /// <paramref name="trapX"/>, and the route on <paramref name="passLane"/> past it: a lane the machine's swing,
    /// slide or punch never reaches, so he passes whatever its phase. The route leaves its lane on the first chunk
    /// and comes back on the third.</summary>
    public TrackBuilder Past(string template, float passLane, float trapX = 0f)
    {
        Begin();
        passLane = Math.Clamp(passLane, -ChunkShape.HalfWidth + 1.5f, ChunkShape.HalfWidth - 1.5f);
        var into = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        var at = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        var outOf = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Mark(into, -ChunkShape.Half, RouteMove.Run);
        MarkAt(into, 2f, passLane);
        Place(template, at, trapX, 0f);
        MarkAt(at, 0f, passLane);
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

    /// <summary>A green speed pad in the middle of one chunk on the route's lane: he bursts into a sprint over it.</summary>
    public TrackBuilder SpeedPad()
    {
        Begin();
        var chunk = Chunk(0f, 0f, 0f, hasFloor: true);
        Place(BoosterTemplates.Accelerator, chunk, lane, 0f);
        return this;
    }

    /// <summary>A spring bouncer on the lane that throws him up onto a ledge <paramref name="steps"/> steps of 4
    /// high (up to 2) at the start of the next chunk, too high to climb.</summary>
    public TrackBuilder Bounce(int steps = 2)
    {
        Begin();
        var pad = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Place(BoosterTemplates.Bouncer, pad, lane, 2f);
        Mark(pad, -ChunkShape.Half, RouteMove.Run);
        Mark(pad, 1f, RouteMove.Ride);
        var top = height;
        height += Math.Clamp(steps, 1, 2) * Step;
        var ledge = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Mark(ledge, -ChunkShape.Half + 4f, RouteMove.Run);
        Mark(ledge, ChunkShape.Half, RouteMove.Run);
        ledge.floor!.generateFrontWall = true;
        ledge.floor.generateFrontWallInverse = true;
        LevelBuilderUtil.defMaterial = look.Material;
        LevelBuilderUtil.AddFrontWall(ledge, height - top, 0f);
        LevelBuilderUtil.ModifyFrontWallToClimbeable(ledge.frontWall, false);
        return this;
    }

    /// <summary>A catapult on the lane that flings him over a pit <paramref name="length"/> long (up to 30) that no
    /// jump clears.</summary>
    public TrackBuilder Catapult(float length = 24f)
    {
        Begin();
        length = Math.Clamp(length, 8f, 30f);
        var pad = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Place(BoosterTemplates.Catapult, pad, lane, -2f);
        Mark(pad, -ChunkShape.Half, RouteMove.Run);
        Mark(pad, -3.5f, RouteMove.Ride);
        var pit = Chunk(0f, -ChunkShape.Half - 1f, ChunkShape.Half + 1f, hasFloor: length > ChunkShape.Length, marks: false);
        var left = length - ChunkShape.Length;
        var landing = pit;
        if (left > 0f)
            landing = Chunk(0f, -ChunkShape.Half - 1f, -ChunkShape.Half + left, hasFloor: true, marks: false);
        Mark(landing, ChunkShape.Half, RouteMove.Run);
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
        if (wings)
            Place(BoosterTemplates.WingsActivator, start, lane, -2f);
        Mark(start, -3f, wings ? RouteMove.Ride : RouteMove.Fly, wings ? 3.5f : 0f);
        var middle = new List<LevelFloorBase>();
        for (var i = 0; i < chunks; i++)
            middle.Add(Chunk(0f, 0f, 0f, hasFloor: false, marks: false));
        for (var i = 0; i < middle.Count; i++)
            MarkAt(middle[i], 0f, lane, wings ? RouteMove.Ride : RouteMove.Fly, 4f);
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
}
