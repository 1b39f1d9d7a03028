using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;

namespace Wembo.Tests.Content.Track;

[Collection("Runtime")]
public sealed class CastleLookTests() : FreshRun(1)
{
    /// <summary>About twelve chunks stand in the camera's view at once; they share 40,000 triangles a frame with the
    /// hero and the traps. The whole frame is measured by the playtest.</summary>
    private const int ChunkTriangleBudget = 2800;

    public static TheoryData<float, float, float, bool> Shapes => new()
    {
        { 0f, 0f, 0f, true },
        { 0f, -5f, 5f, true },
        { -14f, 0f, 0f, true },
        { 0f, 0f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_chunk_look_keeps_within_its_share_of_the_frame(float slope, float pitStart, float pitEnd, bool floor)
    {
        var look = new CastleLook();
        for (var index = 0; index < 6; index++)
        {
            var chunk = look.ChunkLook(new ChunkShape(index, 0f, slope, pitStart, pitEnd, floor));
            var triangles = chunk.Lit.TriangleCount + (chunk.Glow?.TriangleCount ?? 0);
            Assert.True(triangles <= ChunkTriangleBudget, $"chunk {index} of slope {slope} has {triangles} triangles");
        }
    }
}
