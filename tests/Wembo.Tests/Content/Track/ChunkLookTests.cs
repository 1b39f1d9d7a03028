using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using Wembo.Content.Settings.Caves;
using Wembo.Content.Settings.Rooftop;

namespace Wembo.Tests.Content.Track;

/// <summary>Every setting's chunk looks over the shapes its tracks lay: each keeps within its share of the frame's
/// 40,000 triangles, which it shares with the hero, the traps and the coins, and fits 16-bit indices. The whole frame
/// is measured by the playtest.</summary>
[Collection("Runtime")]
public sealed class ChunkLookTests() : FreshRun(1)
{
    public enum Setting
    {
        Castle,
        Caves,
        Rooftop,
    }

    public static TheoryData<Setting, float, float, float, bool> Shapes => new()
    {
        { Setting.Castle, 0f, 0f, 0f, true },
        { Setting.Castle, 0f, -5f, 5f, true },
        { Setting.Castle, -14f, 0f, 0f, true },
        { Setting.Castle, 0f, 0f, 0f, false },
        { Setting.Caves, 0f, 0f, 0f, true },
        { Setting.Caves, 0f, -5f, 5f, true },
        { Setting.Caves, 0f, -1.5f, 1.5f, true },
        { Setting.Caves, -14f, 0f, 0f, true },
        { Setting.Caves, 14f, 0f, 0f, true },
        { Setting.Caves, 0f, 0f, 0f, false },
        { Setting.Rooftop, 0f, 0f, 0f, true },
        { Setting.Rooftop, 0f, -6f, 6f, true },
        { Setting.Rooftop, -14f, 0f, 0f, true },
        { Setting.Rooftop, 14f, -3f, 3f, true },
        { Setting.Rooftop, 0f, 0f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_chunk_look_keeps_within_its_share_of_the_frame(Setting setting, float slope, float pitStart, float pitEnd,
        bool floor)
    {
        var (look, chunks, most, average, everyChunkGlows) = Budget(setting);
        var total = 0;
        var glowing = 0;
        for (var index = 0; index < chunks; index++)
        {
            var chunk = look.ChunkLook(new ChunkShape(index, 0f, slope, pitStart, pitEnd, floor));
            var triangles = chunk.Lit.TriangleCount + (chunk.Glow?.TriangleCount ?? 0);
            total += triangles;
            Assert.True(triangles <= most, $"chunk {index} of slope {slope} has {triangles} triangles");
            Assert.True(chunk.Lit.Vertices.Length < ushort.MaxValue, "a chunk's look fits 16-bit indices");
            if (chunk.Glow is { TriangleCount: > 0 })
                glowing++;
        }

        Assert.True(total / chunks <= average, $"chunks of slope {slope} average {total / chunks} triangles");
        if (everyChunkGlows)
            Assert.Equal(chunks, glowing);
    }

    /// <summary>A setting's look, how many of its chunks to build, and the triangles one chunk may take at most and
    /// on average.</summary>
    private static (ITrackLook Look, int Chunks, int Most, int Average, bool EveryChunkGlows) Budget(Setting setting) =>
        setting switch
        {
            // About twelve chunks stand in the camera's view at once.
            Setting.Castle => (new CastleLook(), 6, 2800, 2800, false),
            // About eight chunks stand inside the caves camera's sight at once, and crystals, lanterns, mushrooms or
            // lava light every one of them.
            Setting.Caves => (new CavesLook(), 8, 3000, 3000, true),
            // Some eighteen chunk looks pass the frustum at once on the rooftops, for the town below reaches far out.
            _ => (new RooftopLook(), 8, 2600, 1800, false),
        };
}
