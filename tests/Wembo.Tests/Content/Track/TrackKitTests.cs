/*
 * Builds tracks with the castle look through TrackBuilder and checks the result by reading the
 * scene tree: route marks, floor heights, collision meshes and fall triggers. Most of the numbers
 * are world positions, so local vertices and marks are converted before they are compared. Whole
 * levels come from TrackBuilder.Level, while an endless track's unit is registered as a template,
 * instantiated and joined on by LevelRandomManager. The last test swaps the tiles of a floor that
 * is already laid.
 */
using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using Wembo.Game.World;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Content.Track;

[Collection("Runtime")]
public sealed class TrackKitTests() : FreshRun(17)
{
    /// <summary>
    /// Marks are returned in the order of the tree and not sorted, so a caller can check that the
    /// route itself runs forward.
    /// </summary>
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
    public void Every_pit_is_taken_off_for_with_the_jump_topping_out_over_it_and_the_route_runs_on_over_it()
    {
        var track = TrackBuilder.Level(new CastleLook());
        track.Run(2).Gap(length: 6).Gap(length: 12).Run().StepDown().Gap(length: 14).RampUp().Run();
        var route = Route(track);
        for (var i = 1; i < route.Count; i++)
            Assert.True(route[i].At.Z >= route[i - 1].At.Z, "the route never runs back");

        var pits = 0;
        foreach (var chunk in track.Root.GetComponentsInChildren<LevelFloorBase>(includeInactive: true))
        {
            // A floor broken by a pit collides as two flat strips of two triangles each, so 4
            // triangles tell a pit chunk from the rest.
            var collision = chunk.floor!.GetComponent<Wembo.Engine.Physics.MeshCollider>()!.Mesh!;
            if (collision.TriangleCount != 4)
                continue;
            pits++;
            // The pit's near edge is where the first strip of floor ends, its far edge where the second begins.
            var nearEdge = float.NegativeInfinity;
            var farEdge = float.PositiveInfinity;
            // The chunk's origin lies between the strips, so the farthest vertex before it is the
            // near lip and the nearest one after it the far lip. With lips at 29 and 35, a jump
            // must start between 19.25 and 25.25, for its top comes 9.75 later.
            foreach (var v in collision.Vertices)
            {
                var world = chunk.floor.Transform.TransformPoint(v);
                if (world.Z < chunk.Transform.Position.Z)
                    nearEdge = MathF.Max(nearEdge, world.Z);
                else
                    farEdge = MathF.Min(farEdge, world.Z);
            }

            // A jump at a run is 19.5 long: its top comes over the pit, so a take-off early or late is forgiven alike,
            // and it leaves at least 3 before the edge.
            Assert.Contains(route, r => r.Move == RouteMove.Jump && r.At.Z <= nearEdge - 2.99f
                                        && r.At.Z + 19.5f * 0.5f >= nearEdge && r.At.Z + 19.5f * 0.5f <= farEdge);
        }

        // One for each Gap call above; without this count the test would pass if no chunk were
        // recognised as a pit.
        Assert.Equal(3, pits);
    }

    [Fact]
    public void A_step_down_lowers_the_floors_after_it_by_4_and_a_ramp_climbs_4_over_one_chunk()
    {
        var track = TrackBuilder.Level(new CastleLook());
        track.Run().StepDown().Run().RampUp().Run();
        var floors = track.Root.GetComponentsInChildren<LevelFloor>(includeInactive: true);
        // Floors come in the order of the calls above, one to each, so index 1 is the step down
        // and 3 the ramp.
        Assert.Equal(0f, floors[0].EndHeight, 3);
        Assert.Equal(-4f, floors[1].EndHeight, 3);
        Assert.Equal(-4f, floors[2].EndHeight, 3);
        Assert.Equal(0f, floors[3].EndHeight, 3);
        Assert.Equal(0f, floors[4].EndHeight, 3);
        Assert.Equal(-1, floors[1].Object.Parent!.GetComponent<LevelFloorBase>()!.frontWall!.segmentLen);
    }

    [Fact]
    public void A_fall_into_a_plain_pit_ends_in_its_shaft_and_a_pit_with_a_trap_is_left_to_the_deep_trigger()
    {
        var track = TrackBuilder.Level(new CastleLook());
        // The step down puts the first pit at -4, and the two steps near the end take the last
        // floor to -4 - 8 = -12.
        track.Run(2).StepDown().Gap(length: 6).Run().Gap(length: 8).Trap("Traps/Carltrop").Run().StepDown(steps: 2).Run();
        track.End();
        var shallow = new List<(float Top, float Bottom)>();
        var deep = 0;
        foreach (var trigger in track.Root.GetComponentsInChildren<FallTrigger>(includeInactive: true))
        {
            var box = trigger.GetComponent<Wembo.Engine.Physics.BoxCollider>()!;
            var top = trigger.Transform.Position.Y + box.Size.Y * 0.5f;
            // A pit's own trigger is known by its name and shares its parent with the shaft, which
            // is how the bottom belonging to it is found. Any other trigger counts as deep.
            if (trigger.Object.Name == "pitFallTrigger")
                shallow.Add((top, trigger.Object.Parent!.Transform.Find("pitShaft")!.Find("pitBottom")!.Position.Y));
            else
                deep++;
        }

        // The first pit lies at -4: its trigger starts 2.5 under its lips, past the hero's step and the last of a
        // jump, above the bottom he comes to rest on; the pit with the caltrops has none, and one deep trigger lies
        // under the lowest floor, at -12, for the rest.
        var pit = Assert.Single(shallow);
        // The lips at -4 less 2.5.
        Assert.Equal(-6.5f, pit.Top, 2);
        Assert.True(pit.Bottom < pit.Top - 2f, "the bottom lies under the trigger's top");
        Assert.Equal(1, deep);
    }
    [Fact]
    public void An_endless_track_unit_s_pit_keeps_its_wall_bottom_and_trigger_under_its_floor_where_it_is_laid()
    {
        var look = new CastleLook();
        // Registers the unit under this name; it is fetched from the templates and instantiated
        // further down.
        TrackBuilder.Unit(look, "Tests/PitUnit", t => t.Run().Gap(length: 8).Run());
        var level = new SceneObject("Level");
        for (var i = 0; i < 3; i++)
        {
            var start = new SceneObject($"Chunk{i}", level).Add<LevelFloorBase>();
            start.Transform.Position = new Vector3(0f, 0f, 16f * i);
            start.floor = new SceneObject("floor", start.Object).Add<LevelFloor>();
        }

        // Raises the last of the three floors, so the unit has to join at height 10. Pit parts
        // left at the heights they were built with would then show up as wrong.
        level.Transform.GetChild(2).Object.GetComponent<LevelFloorBase>()!.floor!.Transform.Position = new Vector3(0f, 10f, 32f);
        level.Add<LevelRandomAssets>();
        var track = level.Add<LevelRandomManager>(m => m.MIN_CHUNK_COUNT = -1);
        track.putGO(SceneObject.Instantiate(Wembo.Engine.Scenes.Templates.Get("Tests/PitUnit")!), disableGOs: false);

        var pit = track.chunkNodeBases.Find(c => c.Transform.Find("pitShaft") != null)!;
        var floor = pit.floor!.Transform.Position.Y;
        Assert.Equal(10f, floor, 3);
        Assert.Equal(floor - look.PitBottom - 0.5f, pit.Transform.Find("pitShaft/pitBottom")!.Position.Y, 3);
        Assert.True(pit.Transform.Find("pitShaft/pitWall")!.Position.Y < floor);
        // The trigger is looked for under the track's last chunk, not under the pit's, and is told
        // from others by reachesBottom.
        var trigger = Assert.Single(track.chunkNodeBases[^1].Object.GetComponentsInChildren<FallTrigger>(includeInactive: true), t => t.reachesBottom);
        var box = trigger.GetComponent<Wembo.Engine.Physics.BoxCollider>()!;
        Assert.True(trigger.check);
        // The top lies at 10 - 2.5 = 7.5, the same depth under the lips as in a level's pit.
        Assert.Equal(floor - 2.5f, trigger.Transform.Position.Y + box.Size.Y * 0.5f, 3);
        Assert.True(trigger.Transform.Position.Y - box.Size.Y * 0.5f < floor - look.PitBottom, "the trigger reaches into the bottom");
    }

    [Fact]
    public void A_level_s_tile_table_reshapes_a_floor_with_the_heights_walls_and_colliders_of_its_tile()
    {
        var track = TrackBuilder.Level(new CastleLook());
        track.Run(2);
        var chain = track.Root.GetComponent<ChunkChain>()!;
        // The table is indexed by the tile's number, so it needs one slot more than the number of
        // STAIRS.
        Assert.Equal(LevelTileChunkHelper.ToInt(LevelTileChunk.STAIRS) + 1, chain.chunks.Length);
        var floor = track.Root.GetComponentsInChildren<LevelFloor>(includeInactive: true)[1];

        chain.ChangeChunkTo(floor.Object, LevelTileChunk.START_RAMP, LevelTileTex.FLAVOR1);
        Assert.Equal((0f, 4f, false), (floor.startYPos, floor.endYPos, floor.generateFrontWall));
        // The drawn ramp climbs along the track in the world, as the heights say.
        var ramp = floor.GetComponent<MeshHolder>()!.Mesh!;
        // Low is the least height before the floor's middle and high the greatest after it, so
        // direction counts: a ramp with vertices only at its ends, drawn high end first, would
        // give -4 and not 4.
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var v in ramp.Vertices)
        {
            var world = floor.Transform.TransformPoint(v);
            if (world.Z < floor.Transform.Position.Z)
                low = MathF.Min(low, world.Y);
            else
                high = MathF.Max(high, world.Y);
        }

        Assert.Equal(4f, high - low, 3);

        chain.ChangeChunkTo(floor.Object, LevelTileChunk.NARROW_TUNNEL_1, LevelTileTex.FLAVOR1);
        Assert.Equal((0f, 0f, true), (floor.startYPos, floor.endYPos, floor.generateFrontWall));
        // The tunnel brings two children, and the first carries a collider of its own.
        Assert.Equal(2, floor.Transform.ChildCount);
        Assert.NotNull(floor.Transform.GetChild(0).Object.GetComponent<Wembo.Engine.Physics.MeshCollider>());
        Assert.NotNull(chain.chunks[(int)LevelTileChunk.NARROW_TUNNEL_1][0].GetComponent<LevelTileDarker>());
        Assert.Null(chain.chunks[(int)LevelTileChunk.PLANE][0].GetComponent<LevelTileDarker>());

        // The broken bridge is drawn whole but stood on only at its two ends.
        chain.ChangeChunkTo(floor.Object, LevelTileChunk.BRIDGE_BROKEN, LevelTileTex.FLAVOR1);
        var collider = floor.GetComponent<Wembo.Engine.Physics.MeshCollider>()!.Mesh!;
        // What is drawn and what is stood on must be separate meshes here, as the collider has
        // only two strips of two triangles, like a pit's floor.
        Assert.NotSame(floor.GetComponent<MeshHolder>()!.Mesh, collider);
        Assert.Equal(4, collider.TriangleCount);
        // The tunnel's two children must be gone, or its walls would still stand around the
        // bridge.
        Assert.Equal(0, floor.Transform.ChildCount);
    }
}
