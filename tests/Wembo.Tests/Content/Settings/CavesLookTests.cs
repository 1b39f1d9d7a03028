/*
 * Checks the geometry that CavesLook draws for a chunk by reading the vertices and triangles of
 * the lit mesh it returns for a given ChunkShape. One test makes sure no triangle covers a pit at
 * floor level, the other that a sloped chunk's floor reaches its end height.
 */
using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Caves;

namespace Wembo.Tests.Content.Settings;

[Collection("Runtime")]
public sealed class CavesLookTests() : FreshRun(1)
{
    [Theory]
    [InlineData(-5f, 5f, true)]
    [InlineData(-3f, 4f, true)]
    [InlineData(-8f, 8f, false)]
    public void Nothing_is_drawn_at_floor_level_over_a_pit(float pitStart, float pitEnd, bool floor)
    {
        var look = new CavesLook();
        for (var index = 0; index < 8; index++)
        {
            var lit = look.ChunkLook(new ChunkShape(index, 0f, 0f, pitStart, pitEnd, floor)).Lit;
            var v = lit.Vertices;
            foreach (var indices in lit.SubMeshes)
            {
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    // Each triangle is judged by its centroid. For a pit from -5 to 5, centroids
                    // with z between -4.4 and 4.4 count as over it.
                    var centre = (v[indices[i]] + v[indices[i + 1]] + v[indices[i + 2]]) / 3f;
                    // The lip stones may lean out a little; the walls' foot stands at x = +-8 and beyond.
                    var overPit = centre.Z > pitStart + 0.6f && centre.Z < pitEnd - 0.6f && MathF.Abs(centre.X) < 7f;
                    Assert.False(overPit && centre.Y > -1f && centre.Y < 2f, $"chunk {index} draws at {centre} over its pit");
                }
            }
        }
    }

    [Fact]
    public void A_sloped_chunk_climbs_with_its_floor()
    {
        var shape = new ChunkShape(0, 0f, -14f, 0f, 0f, true);
        var lit = new CavesLook().ChunkLook(shape).Lit;
        var highest = float.NegativeInfinity;
        foreach (var p in lit.Vertices)
        {
            // Keeps to points near the far end, around the middle and not far above the floor,
            // which leaves walls and roof out. If none qualifies, highest stays at negative
            // infinity and the range check fails.
            if (p.Z > 7f && MathF.Abs(p.X) < 4f && p.Y < shape.EndHeight + 1f)
                highest = MathF.Max(highest, p.Y);
        }

        // Near the chunk's far end the drawn floor lies at the climbed height, not at the start's.
        Assert.InRange(highest, shape.EndHeight - 0.5f, shape.EndHeight + 1f);
    }
}
