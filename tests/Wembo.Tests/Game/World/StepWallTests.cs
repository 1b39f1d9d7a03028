using Wembo.Engine.Physics;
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
    public void A_step_wall_is_whole_segments_of_4_on_the_chunk_s_start_edge(float height, int segments, float centreY)
    {
        var chunk = Chunk();
        LevelBuilderUtil.AddFrontWall(chunk, height, 0f);
        var wall = chunk.frontWall!;
        Assert.Equal(segments, wall.segmentLen);
        Assert.Equal("Stairs", wall.Object.Tag);
        var box = wall.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector3(16f, 8f, 0.5f), box.Size);
        Assert.Equal(new Vector3(0f, centreY, -8f), box.Center);
        Assert.Equal(8f - height, wall.Transform.Position.Y);
        Assert.Equal(Math.Abs(segments) * 2, wall.GetComponent<MeshHolder>()!.Mesh!.TriangleCount);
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
