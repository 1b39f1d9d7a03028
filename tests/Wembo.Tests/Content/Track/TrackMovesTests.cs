/*
 * Builds short castle tracks with TrackBuilder and holds the route they produce against the world
 * positions of the things placed on them. Route flattens the marks of all chunks into one list,
 * and XAt reads from that list how far sideways the runner is at a given z. Each test registers
 * the content before it builds, because the builder places templates by path. Nothing is ticked in
 * these tests: poses are read as built, except that the pendulum is turned by hand.
 */
using Wembo.Content;
using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using Wembo.Content.Traps;
using Wembo.Engine.Animation;
using Wembo.Engine.Physics;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Content.Track;

/// <summary>The pieces whose route asks for more than running: the marks lie where the thing they are for can be
/// passed or taken.</summary>
[Collection("Runtime")]
public sealed class TrackMovesTests() : FreshRun(23)
{
    /// <summary>Half the hero's width and his height, in units.</summary>
    private const float HeroRadius = 0.33f;

    private const float HeroHeight = 2.1f;

    /// <summary>
    /// Marks keep their order within a chunk, so the list runs forward along the track only as long
    /// as each chunk lists its own marks by rising z.
    /// </summary>
    private static List<(Vector3 At, RouteMove Move)> Route(TrackBuilder track)
    {
        var chunks = track.Root.GetComponentsInChildren<ChunkRoute>(includeInactive: true);
        // Both XAt and the checks on neighbouring marks treat list neighbours as track neighbours,
        // so the chunks must be in z order before their marks are joined.
        chunks.Sort(static (a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        var route = new List<(Vector3, RouteMove)>();
        foreach (var chunk in chunks)
        {
            foreach (var mark in chunk.marks)
                route.Add((chunk.World(mark), mark.Move));
        }

        return route;
    }

    /// <summary>
    /// Takes the first pair of neighbouring marks that encloses z and interpolates between them:
    /// marks at x 0, z 10 and x 6, z 20 give 0 + 6 * 5 / 10 = 3 at z 15. A z outside the route
    /// throws, so a route that is too short fails the test instead of yielding a made-up lane.
    /// </summary>
    private static float XAt(List<(Vector3 At, RouteMove Move)> route, float z)
    {
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var (a, b) = (route[i].At, route[i + 1].At);
            // Two marks at nearly the same z would divide by almost zero, so the later mark's x is
            // taken for them.
            if (z >= a.Z && z <= b.Z)
                return b.Z - a.Z < 0.01f ? b.X : a.X + (b.X - a.X) * (z - a.Z) / (b.Z - a.Z);
        }

        throw new InvalidOperationException($"the route does not reach z = {z}");
    }

    [Fact]
    public void A_pendulum_passed_by_the_wall_never_swings_its_blade_low_enough_to_touch_him()
    {
        WemboContent.Register();
        var track = TrackBuilder.Level(new CastleLook());
        track.Run(2).Past("Traps/Pendulum", passLane: 6.5f).Run();
        var route = Route(track);
        var pendulum = track.Root.GetComponentsInChildren<Pendulum>(includeInactive: true)[0];
        var blade = pendulum.Object.GetComponent<BoxCollider>()!;
        var lane = XAt(route, pendulum.Transform.Position.Z);
        // The sweep below measures around this lane, so it must first be shown to be the one asked
        // for.
        Assert.Equal(6.5f, lane, 2);

        // Sweep the swing over a whole period and look all over the blade's touch volume: no part may come within
        // his reach over the lane, allowing a bot's sideways slack.
        var keys = MachineTraps.SwingClip().Track("").Rotations!;
        var lowest = float.PositiveInfinity;
        for (var k = 0; k + 1 < keys.Length; k++)
        {
            // Eight poses for each pair of keys, s from 0 to 0.875; the pose at 1 is the one that
            // opens the next pair.
            for (var s = 0f; s < 1f; s += 0.125f)
            {
                // Reach works out its points through this transform, so the pose has to be set
                // before each call.
                pendulum.Transform.LocalRotation = Quaternion.Slerp(keys[k].Value, keys[k + 1].Value, s);
                Reach();
            }
        }

        void Reach()
        {
            // The bound lies a little above 1 because repeated steps of 0.1 gather rounding error,
            // which could otherwise drop the blade's far edge.
            for (var u = -1f; u <= 1.001f; u += 0.1f)
            {
                for (var v = -1f; v <= 1.001f; v += 0.25f)
                {
                    // With the closing half, u and v of -1 to 1 span the collider from edge to
                    // edge: u = 1 is half its width from the centre. The points lie in the
                    // collider's middle plane, at local z 0.
                    var world = pendulum.Transform.TransformPoint(blade.Center + new Vector3(u * blade.Size.X, v * blade.Size.Y, 0f) * 0.5f);
                    // Counts points less than 0.33 + 0.6 = 0.93 units to either side of the lane.
                    if (MathF.Abs(world.X - lane) < HeroRadius + 0.6f)
                        lowest = MathF.Min(lowest, world.Y);
                }
            }
        }

        Assert.True(lowest > HeroHeight, $"the blade comes down to {lowest} over his lane");
    }

    [Fact]
    public void The_route_swings_out_through_the_idol_the_chests_and_the_gift_spots_and_back_to_its_lane()
    {
        WemboContent.Register();
        var track = TrackBuilder.Level(new CastleLook());
        track.Run(2).Idol(x: 5f).Chest(x: -5f).Run().Chest(x: 4f).GiftSpot(x: -4f).Idol(x: -5f, above: 3f).Run();
        var route = Route(track);
        // Idols are added first, so index 1 is the second idol found, which the jump check below
        // takes as the high one.
        var things = new List<Transform>();
        foreach (var idol in track.Root.GetComponentsInChildren<GrimmyIdol>(includeInactive: true))
            things.Add(idol.Transform);
        var chests = track.Root.GetComponentsInChildren<Treasure>(includeInactive: true);
        foreach (var chest in chests)
            things.Add(chest.Transform);
        foreach (var gift in track.Root.GetComponentsInChildren<Gift>(includeInactive: true))
            things.Add(gift.Transform);
        // Two idols, two chests and one gift; a missing piece would otherwise slip past the loop
        // below unnoticed.
        Assert.Equal(5, things.Count);
        foreach (var thing in things)
            Assert.InRange(XAt(route, thing.Position.Z) - thing.Position.X, -0.5f, 0.5f);

        // A high idol is jumped for: the take-off lies before it, on its side lane, near enough to peak under it.
        var high = things[1].Position;
        Assert.Contains(route, r => r.Move == RouteMove.Jump && MathF.Abs(r.At.X - high.X) < 0.5f && high.Z - r.At.Z is > 6f and < 12f);
        Assert.Equal([0, 1], [chests[0].Id, chests[1].Id]);
        // The track was built from the default lane, so the last mark must be back at x 0 after
        // the swings.
        Assert.Equal(0f, route[^1].At.X, 2);
    }

    [Fact]
    public void A_spring_throws_him_over_the_flame_wall_and_the_route_lands_on_floor()
    {
        WemboContent.Register();
        var track = TrackBuilder.Level(new CastleLook());
        track.Run(2).Bounce(steps: 0, over: "Traps/FlameWall").Run().Catapult(length: 48f).Run();
        var route = Route(track);
        var wall = track.Root.GetComponentsInChildren<FlameWall>(includeInactive: true)[0].Transform.Position;
        // The ride over the wall: the marks either side of it are high above its 5 units of fire.
        var over = float.NegativeInfinity;
        foreach (var (at, move) in route)
        {
            // If no ride mark lies within 6 units of the wall, the height stays at negative
            // infinity and the check below fails.
            if (move == RouteMove.Ride && MathF.Abs(at.Z - wall.Z) < 6f)
                over = MathF.Max(over, at.Y - wall.Y);
        }

        Assert.True(over > 12f, $"he rides only {over} over the flames");

        // Every ride ends on a running mark over a strip of solid floor.
        var strips = new List<(float From, float To)>();
        foreach (var chunk in track.Root.GetComponentsInChildren<LevelFloorBase>(includeInactive: true))
        {
            // A chunk whose floor has no collision mesh adds no strip, so a landing there counts
            // as missing the floor.
            if (chunk.floor!.GetComponent<MeshCollider>()?.Mesh is not { } mesh)
                continue;
            // The vertices are read in groups of four, and the first two of each group give the z
            // ends of one strip.
            for (var q = 0; q + 3 < mesh.Vertices.Length; q += 4)
            {
                // Either vertex may be the farther one once in world space, hence the Min and Max
                // when the strip is stored.
                var a = chunk.floor.Transform.TransformPoint(mesh.Vertices[q]).Z;
                var b = chunk.floor.Transform.TransformPoint(mesh.Vertices[q + 1]).Z;
                strips.Add((MathF.Min(a, b), MathF.Max(a, b)));
            }
        }

        for (var i = 0; i + 1 < route.Count; i++)
        {
            // Neighbouring ride marks belong to one flight, so only the step from a ride mark to
            // another kind of move is a landing.
            if (route[i].Move != RouteMove.Ride || route[i + 1].Move == RouteMove.Ride)
                continue;
            var landing = route[i + 1].At;
            // Only z is compared, with both ends included, so a landing right on the seam of two
            // strips counts as solid.
            var solid = strips.Exists(s => landing.Z >= s.From && landing.Z <= s.To);
            Assert.True(solid, $"the ride ending at z = {landing.Z} lands over no floor");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void A_moving_platform_keeps_his_lane_on_its_slab_all_along_its_slide_and_he_jumps_on_and_off_it(float lane)
    {
        WemboContent.Register();
        var track = TrackBuilder.Level(new CastleLook());
        track.Lane(lane).Run(2).MovingPlatform().Run();
        var route = Route(track);
        var platform = track.Root.GetComponentsInChildren<MoveablePlatform>(includeInactive: true).Single();
        var slab = platform.Object.GetComponent<BoxCollider>()!;
        var start = platform.Transform.Position;
        var end = platform.dstGO!.Transform.Position;
        // The slab has to slide sideways, or checking the lane at both ends of the slide would
        // test one position twice.
        Assert.NotEqual(start.X, end.X);
        var jumps = route.FindAll(r => r.Move == RouteMove.Jump);
        Assert.Equal(2, jumps.Count);
        // The running mark between the two jumps is where he stands on the slab.
        var onSlab = route.Find(r => r.Move == RouteMove.Run && r.At.Z > jumps[0].At.Z && r.At.Z < jumps[1].At.Z).At;
        // The lane is fixed while he stands there, so if it fits the slab at both ends of a
        // straight slide, it fits at the positions between them.
        foreach (var at in new[] { start, end })
        {
            var half = slab.Size.X * 0.5f;
            // The lane must stay his radius plus one unit, 1.33 in all, inside each edge: a slab 8
            // wide centred on x 0 allows -2.67 to 2.67.
            Assert.InRange(XAt(route, onSlab.Z), at.X - half + HeroRadius + 1f, at.X + half - HeroRadius - 1f);
            Assert.Equal(onSlab.Y, at.Y, 0.01f);
        }

        // He lands on the slab and takes off from it: both marks lie along its length.
        var near = start.Z - slab.Size.Z * 0.5f;
        var far = start.Z + slab.Size.Z * 0.5f;
        Assert.InRange(onSlab.Z, near, far);
        // The second take-off may not come before the mark he stands on, nor past the slab's far
        // end.
        Assert.InRange(jumps[1].At.Z, onSlab.Z, far);
        Assert.True(jumps[0].At.Z < near, "he takes off onto the slab from before its pit");
    }
}
