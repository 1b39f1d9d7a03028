using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using Wembo.Game.World;

namespace Wembo.Tests.Content.Track;

[Collection("Runtime")]
public sealed class TrackKitTests() : FreshRun(17)
{
    private static List<(Vector3 At, RouteMove Move)> Route(TrackBuilder track)
    {
        var route = new List<(Vector3, RouteMove)>();
        foreach (var chunk in track.Root.GetComponentsInChildren<ChunkRoute>(includeInactive: true))
        {
            foreach (var mark in chunk.marks)
                route.Add((chunk.World(mark), mark.Move));
        }

        return route;
    }

    [Fact]
    public void Every_pit_is_taken_off_for_just_before_it_and_the_route_runs_on_over_it()
    {
        var track = TrackBuilder.Level(new CastleLook());
        track.Run(2).Gap(length: 6).Gap(length: 12).Run().StepDown().Gap(length: 14).RampUp().Run();
        var route = Route(track);
        for (var i = 1; i < route.Count; i++)
            Assert.True(route[i].At.Z >= route[i - 1].At.Z, "the route never runs back");

        var pits = 0;
        foreach (var chunk in track.Root.GetComponentsInChildren<LevelFloorBase>(includeInactive: true))
        {
            var collision = chunk.floor!.GetComponent<Wembo.Engine.Physics.MeshCollider>()!.Mesh!;
            if (collision.TriangleCount != 4)
                continue;
            pits++;
            // The pit's near edge is where the first strip of floor ends.
            var nearEdge = float.NegativeInfinity;
            foreach (var v in collision.Vertices)
            {
                var world = chunk.floor.Transform.TransformPoint(v);
                if (world.Z < chunk.Transform.Position.Z)
                    nearEdge = MathF.Max(nearEdge, world.Z);
            }

            Assert.Contains(route, r => r.Move == RouteMove.Jump && r.At.Z < nearEdge && r.At.Z >= nearEdge - 4f);
        }

        Assert.Equal(3, pits);
    }

    [Fact]
    public void A_step_down_lowers_the_floors_after_it_by_4_and_a_ramp_climbs_4_over_one_chunk()
    {
        var track = TrackBuilder.Level(new CastleLook());
        track.Run().StepDown().Run().RampUp().Run();
        var floors = track.Root.GetComponentsInChildren<LevelFloor>(includeInactive: true);
        Assert.Equal(0f, floors[0].EndHeight, 3);
        Assert.Equal(-4f, floors[1].EndHeight, 3);
        Assert.Equal(-4f, floors[2].EndHeight, 3);
        Assert.Equal(0f, floors[3].EndHeight, 3);
        Assert.Equal(0f, floors[4].EndHeight, 3);
        Assert.Equal(-1, floors[1].Object.Parent!.GetComponent<LevelFloorBase>()!.frontWall!.segmentLen);
    }
}
