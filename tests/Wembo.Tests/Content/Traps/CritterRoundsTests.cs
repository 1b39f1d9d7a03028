using Wembo.Content;
using Wembo.Content.Settings.Castle;
using Wembo.Content.Traps;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Critters;

namespace Wembo.Tests.Content.Traps;

/// <summary>The level's path followers go their rounds: the castle's ghost drifts along its loop and a pigeon struts
/// along its path. Both are carried by their paths through a character controller, which each must have.</summary>
[Collection("Runtime")]
public sealed class CritterRoundsTests : IDisposable
{
    public CritterRoundsTests()
    {
        Runtime.Start(seed: 5);
        WemboContent.Register();
    }

    public void Dispose()
    {
        Profile.profilePerf = PerformanceScore.GREAT;
        Runtime.Shutdown();
    }

    [Fact]
    public void The_castle_ghost_drifts_along_its_loop()
    {
        CastleGhost.Add();
        var ghost = SceneObject.Find("Ghost")!;
        var start = ghost.Transform.Position;
        var far = 0f;
        for (var tick = 0; tick < 3 * 60; tick++)
        {
            Runtime.Tick();
            far = MathF.Max(far, Vector3.Distance(start, ghost.Transform.Position));
        }

        // At its drift speed three seconds carry it several units along the loop.
        Assert.True(far > 3f, $"the ghost went {far} units from where it started");
    }

    [Fact]
    public void A_pigeon_that_thinks_walks_its_path()
    {
        var group = SceneObject.Instantiate(Templates.Get(CritterTemplates.Pigeon)!);
        var pigeon = group.GetComponentInChildren<Pigeon>()!;
        var path = group.GetComponentInChildren<WayPath>()!;
        Assert.Equal(3, path.point.Length);
        Runtime.Tick();
        var start = pigeon.Transform.Position;
        // Seen by a camera, the pigeon resumes its path and walks until its next choice.
        pigeon.Think(true);
        for (var tick = 0; tick < 20; tick++)
            Runtime.Tick();

        Assert.True(Vector3.Distance(start, pigeon.Transform.Position) > 0.05f, "the pigeon never left its place");
    }
}
