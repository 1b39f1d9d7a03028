using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Tests.Game.World;

[Collection("Runtime")]
public sealed class StepWallTests() : FreshRun(13)
{
    private static LevelFloorBase Chunk()
    {
        var chunk = new SceneObject("Chunk0").Add<LevelFloorBase>();
        chunk.floor = new SceneObject("floor", chunk.Object).Add<LevelFloor>();
        chunk.floor.Transform.Position = new Vector3(0f, 8f, 0f);
        return chunk;
    }

    [Theory]
    [InlineData(10f, 2, 4f)]
    [InlineData(-8f, -2, -4f)]
    public void A_step_wall_stops_the_hero_across_the_track_for_whole_segments_of_4_on_the_chunk_s_start_edge(float height,
        int segments, float centreY)
    {
        var chunk = Chunk();
        LevelBuilderUtil.AddFrontWall(chunk, height, 0f);
        var wall = chunk.frontWall!;
        Assert.Equal(segments, wall.segmentLen);
        // The hero's floor checks take it for a step, not for a wall he dies against.
        Assert.Equal(Tag.TAG_STAIRS, wall.Object.Tag);
        Assert.Equal(Math.Abs(segments) * 2, wall.GetComponent<MeshHolder>()!.Mesh!.TriangleCount);

        // From the other chunk's floor, whole segments of 4 toward this one's; run at from behind, it stops him
        // across the track's width, on the chunk's start edge, and nowhere past the segments.
        var from = 8f - height;
        var (low, high) = (MathF.Min(from, from + (4f * segments)), MathF.Max(from, from + (4f * segments)));
        Assert.Equal(from + centreY, (low + high) / 2f);
        var box = wall.GetComponent<BoxCollider>()!;
        foreach (var x in new[] { -7.5f, 0f, 7.5f })
        {
            foreach (var y in new[] { low + 0.25f, high - 0.25f })
            {
                Assert.True(Physics.Raycast(new Vector3(x, y, -20f), Vector3.UnitZ, out var hit, 40f), $"nothing at ({x}, {y})");
                Assert.Same(box, hit.Collider);
                Assert.InRange(hit.Point.Z, -8.5f, -7.5f);
            }

            Assert.False(Physics.Raycast(new Vector3(x, high + 0.25f, -20f), Vector3.UnitZ, out _, 40f), $"a wall above the segments at {x}");
        }
    }

    [Fact]
    public void Less_than_a_segment_removes_the_wall_and_a_chunk_frees_the_walls_it_was_given()
    {
        var chunk = Chunk();
        LevelBuilderUtil.AddFrontWall(chunk, 8f, 0f);
        var first = chunk.frontWall!.GetComponent<MeshHolder>()!.Mesh!;
        LevelBuilderUtil.AddFrontWall(chunk, 4f, 0f);
        var second = chunk.frontWall!.GetComponent<MeshHolder>()!.Mesh!;
        LevelBuilderUtil.AddFrontWall(chunk, 3f, 0f);
        Assert.Null(chunk.frontWall);
        Assert.Null(chunk.Transform.Find("frontWall"));

        SceneObject.DestroyImmediate(chunk.Object);
        Assert.True(first.IsReleased);
        Assert.True(second.IsReleased);
    }
}
