/*
 * Checks how the endless track is put together: drawing a unit from a pattern row, joining its
 * chunks to the end of the chain, tilting its slopes and varying its traps. Unit builds a template
 * and Track a level of three start chunks with a manager. putGO then moves a unit's chunks into
 * the manager's chunkNodeBases, whose last entry decides where the next unit goes. Heights follow
 * from the last floor's y plus its endYPos, so most expected numbers come from those two.
 */
using Wembo.Game.World;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Game.World;

[Collection("Runtime")]
public sealed class RandomTrackTests() : FreshRun(5)
{
    /// <summary>
    /// Each row gives the setting, the pattern row, the draw and the unit expected. The limit
    /// belongs to the lower unit: in castle row 0 a draw of 0.4 still takes CON0, and 0.41 takes
    /// GRP0.
    /// </summary>
    public static TheoryData<SettingId, int, float, LevelRandomUnitType> Draws => new()
    {
        { SettingId.CASTLE, 0, 0.4f, LevelRandomUnitType.CON0 },
        { SettingId.CASTLE, 0, 0.41f, LevelRandomUnitType.GRP0 },
        { SettingId.CASTLE, 7, 0.5f, LevelRandomUnitType.GRP4 },
        { SettingId.CASTLE, 12, 0.1f, LevelRandomUnitType.GRP4 },
        // Rooftop row 7 sums to 1.1: its last group only comes above 0.95.
        { SettingId.ROOFTOP, 7, 0.94f, LevelRandomUnitType.GRP3 },
        { SettingId.ROOFTOP, 7, 0.96f, LevelRandomUnitType.GRP4 },
        // Cave row 5 sums to just under 1: a draw of 1 falls off the end and takes the last unit.
        { SettingId.CAVE, 5, 1f, LevelRandomUnitType.GRP3 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_draw_takes_the_first_unit_whose_running_sum_reaches_it(SettingId setting, int row, float r, LevelRandomUnitType expected) =>
        Assert.Equal(expected, new LevelRandomPattern(setting).Pick(row, r));

    /// <summary>A unit of chunks with flat floors, a trap on each, and walls at the template's own height.</summary>
    private static SceneObject Unit(int chunks)
    {
        var root = new SceneObject("unit");
        for (var i = 0; i < chunks; i++)
        {
            var chunk = new SceneObject($"Chunk{i}", root).Add<LevelFloorBase>();
            chunk.Transform.LocalPosition = new Vector3(0f, 0f, 16f * i);
            chunk.floor = new SceneObject("floor", chunk.Object).Add<LevelFloor>();
            chunk.leftWall = new SceneObject("leftWall", chunk.Object).Add<LevelWall>();
            var trap = new SceneObject("trap", chunk.Object);
            // Half a unit above its floor, so a trap that isn't lifted along with the floor shows
            // up.
            trap.Transform.LocalPosition = new Vector3(2f, 0.5f, 0f);
            chunk.traps = [trap];
        }

        // The group goes on last, when the chunks it works with already hang under the root.
        root.Add<LevelRandomGroup>();
        return root;
    }

    /// <summary>
    /// Start chunks stand at z = 0, 16 and 32. The last floor's height and endYPos set where the
    /// next unit must join: 10 and 2 give 12.
    /// </summary>
    private static LevelRandomManager Track(float lastFloorY, float endYPos)
    {
        var root = new SceneObject("Level");
        for (var i = 0; i < 3; i++)
        {
            var chunk = new SceneObject($"Chunk{i}", root).Add<LevelFloorBase>();
            chunk.Transform.Position = new Vector3(0f, 0f, 16f * i);
            chunk.floor = new SceneObject("floor", chunk.Object).Add<LevelFloor>();
        }

        var last = root.Transform.GetChild(2).Object.GetComponent<LevelFloorBase>()!.floor!;
        last.Transform.Position = new Vector3(0f, lastFloorY, 32f);
        last.endYPos = endYPos;
        root.Add<LevelRandomAssets>();
        // Far ahead of any hero, so it adds nothing by itself.
        root.Add<LevelRandomManager>(m => m.MIN_CHUNK_COUNT = -1);
        return root.GetComponent<LevelRandomManager>()!;
    }

    [Fact]
    public void A_unit_is_moved_to_the_end_of_the_chain_and_lifted_to_join_the_last_floor()
    {
        var track = Track(lastFloorY: 10f, endYPos: 2f);
        track.putGO(Unit(3), disableGOs: true);

        Assert.Equal(6, track.chunkNodeBases.Count);
        for (var i = 0; i < 3; i++)
        {
            var chunk = track.chunkNodeBases[3 + i];
            // The numbering of added chunks starts at 2, so the name runs one behind the list
            // index: entry 3 is Chunk2.
            Assert.Equal($"Chunk{2 + i}", chunk.Name);
            // The last start chunk is at 32 and a chunk is 16 long, so the unit begins at 48.
            Assert.Equal(48f + 16f * i, chunk.Transform.Position.Z);
            Assert.Equal(12f, chunk.floor!.Transform.Position.Y, 4);
            // The trap rises with its floor: 0.5 + 12.
            Assert.Equal(12.5f, chunk.traps![0].Transform.Position.Y, 4);
            // Walls only move in steps of 35, and a lift of 12 is less than one step.
            Assert.Equal(0f, chunk.leftWall!.Transform.Position.Y);
            Assert.False(chunk.Object.ActiveSelf);
            Assert.Same(track.Object, chunk.Object.Parent);
        }
    }

    [Fact]
    public void A_unit_s_fall_trigger_is_armed_lifted_and_hung_on_its_last_chunk_so_it_leaves_with_it()
    {
        var track = Track(lastFloorY: 10f, endYPos: 2f);
        var unit = Unit(3);
        var fall = new SceneObject("fall", unit).Add<Wembo.Game.World.Traps.FallTrigger>();
        fall.Transform.Position = new Vector3(0f, -9f, 16f);
        track.putGO(unit, disableGOs: true);

        Assert.True(fall.check);
        Assert.Same(track.chunkNodeBases[^1].Object, fall.Object.Parent);
        // The same lift of 12 as the floors: -9 + 12 = 3.
        Assert.Equal(3f, fall.Transform.Position.Y, 4);
        // As a child of the last chunk, the trigger is destroyed with it and can't stay behind on
        // a track that has moved on.
        SceneObject.DestroyImmediate(track.chunkNodeBases[^1].Object);
        Assert.False(fall.IsLive());
    }

    /// <summary>
    /// Steps are cut towards zero, not down: 30 gives 0 and -40 gives -35, where rounding down
    /// would give -70.
    /// </summary>
    [Theory]
    [InlineData(40f, 35f)]
    [InlineData(70f, 70f)]
    [InlineData(30f, 0f)]
    [InlineData(-40f, -35f)]
    public void Side_walls_snap_to_whole_steps_of_35_under_the_lifted_floor(float floorY, float wallY)
    {
        var track = Track(lastFloorY: floorY, endYPos: 0f);
        track.putGO(Unit(1), disableGOs: false);
        Assert.Equal(wallY, track.chunkNodeBases[^1].leftWall!.Transform.Position.Y);
    }

    [Theory]
    [InlineData(SlopeDir.UP, -20, -5)]
    [InlineData(SlopeDir.DOWN, 0, 35)]
    [InlineData(SlopeDir.ANY, -20, 35)]
    public void A_unit_s_slopes_are_tilted_by_one_drawn_angle_and_its_floors_joined_again(SlopeDir dir, int lowest, int highest)
    {
        var seen = new HashSet<float>();
        for (var seed = 1UL; seed < 40; seed++)
        {
            var unit = Unit(3);
            var group = unit.GetComponent<LevelRandomGroup>()!;
            var floors = group.Bases.ConvertAll(b => b.floor!);
            floors[1].canChangeSlopeAtRT = floors[2].canChangeSlopeAtRT = true;
            // The first floor may tilt as far as its flag goes, yet it must stay flat, as the
            // check on its rotation shows.
            floors[0].canChangeSlopeAtRT = true;
            group.RandomizeSlope(dir, new Rng(seed));

            var angle = floors[1].rotation;
            Assert.Equal(0f, floors[0].rotation);
            Assert.Equal(angle, floors[2].rotation);
            Assert.InRange(angle, lowest, highest);
            // Angles come in whole steps of 5 degrees.
            Assert.Equal(0f, angle % 5f);
            // A tilted floor covers less of the track, so it is stretched by 1 / cos to span its
            // chunk again: about 1.22 times at 35 degrees.
            Assert.Equal(1f / MathF.Cos(angle * Mathx.Deg2Rad), floors[1].Transform.LocalScale.Y, 4);
            // Joined again: each tilted floor drops by the slope's run over the half chunks either side of the seam.
            var drop = 8f * MathF.Tan(angle * Mathx.Deg2Rad);
            Assert.Equal(-drop, floors[1].Transform.Position.Y, 3);
            // The second floor's centre is one drop down. Its far half and the next floor's near
            // half add two more, so the third is three drops down: about 16.8 at 35 degrees.
            Assert.Equal(-3f * drop, floors[2].Transform.Position.Y, 3);
            seen.Add(angle);
        }

        // One fixed angle would pass every check above, so several different ones must turn up
        // over the seeds.
        Assert.True(seen.Count > 2);
    }

    [Fact]
    public void The_connection_test_unit_is_group_0_s_tenth_and_goes_on_at_the_end()
    {
        var track = Track(0f, 0f);
        var assets = track.GetComponent<LevelRandomAssets>()!;
        track.rndAsset = assets;
        assets.group0 = new SceneObject?[10];
        var test = Unit(2);
        // Index 9 is the tenth place; the other nine stay null and must not matter.
        assets.group0[9] = test;

        track.putConnectorTest();
        Assert.Equal(5, track.chunkNodeBases.Count);

        // With one unit in the group, index 9 is past its end: the lookup must log and give null,
        // not throw.
        assets.group0 = [test];
        Assert.Null(assets.GetConnectorTest());
        Assert.Contains("Error. Cannot find: Group: 0 Idx: 9", Errors);
    }

    [Fact]
    public void A_missing_unit_or_one_without_a_group_is_logged_and_skipped()
    {
        var track = Track(0f, 0f);
        var assets = track.GetComponent<LevelRandomAssets>()!;
        assets.connectors = [null];
        track.putGO(assets.GetConnector(0, Rng.Shared), disableGOs: true);
        track.putGO(new SceneObject("no group"), disableGOs: true);
        Assert.Equal(3, track.chunkNodeBases.Count);
        // One error for the null unit and one for the unit without a group, with the chain left at
        // its three start chunks.
        Assert.Equal(2, Errors.Count);
    }

    [Fact]
    public void A_reset_keeps_the_three_start_chunks_and_rebuilds_at_the_next_step()
    {
        var track = Track(0f, 0f);
        track.putGO(Unit(4), disableGOs: true);
        // Track turned building off with -1; from here on the manager fills the track up by
        // itself.
        track.MIN_CHUNK_COUNT = 14;
        track.GetComponent<LevelRandomAssets>()!.connectors = [Unit(3)];
        track.GetComponent<LevelRandomAssets>()!.group0 = [Unit(3)];
        track.ResetLevel();
        // The four added chunks go at once, but nothing new is built until the next tick.
        Assert.Equal(3, track.chunkNodeBases.Count);
        Runtime.Tick();
        // Five checks, but after four units of three the last chunk lies 14 lengths ahead and the fifth adds none.
        Assert.Equal(3 + 4 * 3, track.chunkNodeBases.Count);
        // The numbering starts again at 2 after a reset, and doesn't go on from the chunks that
        // were dropped.
        Assert.Equal("Chunk2", track.chunkNodeBases[3].Name);
    }

    [Fact]
    public void A_placer_varies_the_saw_and_the_wrecking_ball_it_carries()
    {
        var speeds = new List<float>();
        var hops = new HashSet<bool>();
        var turns = new HashSet<bool>();
        for (var i = 0; i < 24; i++)
        {
            var sawUnit = new SceneObject("Saw unit");
            // The saw must exist before the placer is added, since the placer varies it then: its
            // values are read below without a tick.
            var saw = new SceneObject("Saw", sawUnit).Add<HallSawWheel>();
            sawUnit.Add<LevelRandomObjectPlacer>(p => p.randomizeHallSaw = true);
            speeds.Add(saw.speed);
            hops.Add(saw.wheelJump);

            var ballUnit = new SceneObject("Ball unit");
            var ball = new SceneObject("Ball", ballUnit).Add<WrackBall>();
            ballUnit.Add<LevelRandomObjectPlacer>(p => p.randomizeWreckBall = true);
            turns.Add(ball.clockWise);
        }

        Assert.All(speeds, speed => Assert.InRange(speed, 0.75f, 1.25f));
        Assert.True(speeds.Max() - speeds.Min() > 0.1f, "the saws run at different speeds");
        // Both values of each switch must turn up; with even odds, 24 units all alike would be
        // about a 1 in 8 million chance.
        Assert.Equal(2, hops.Count);
        Assert.Equal(2, turns.Count);
    }
}
