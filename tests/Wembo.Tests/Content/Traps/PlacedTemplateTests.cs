using Wembo.Content;
using Wembo.Content.Traps;
using Wembo.Game.World;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Content.Traps;

/// <summary>Every trap, obstacle, booster, fire trap, critter and prop template the track places by path: there,
/// tagged for the streamer as what it is, carrying its behaviour, and light enough that a screenful of them fits the
/// frame's 150 draws and 40,000 triangles.</summary>
[Collection("Runtime")]
public sealed class PlacedTemplateTests : IDisposable
{
    private const int MostTriangles = 4000;

    /// <summary>Draws of one spike or machine trap, of which a stretch of track may show many.</summary>
    private const int MostTrapDraws = 10;

    /// <summary>Draws of one of the other devices, which stand further apart.</summary>
    private const int MostDeviceDraws = 14;

    /// <summary>Long fall volumes, the moon and the ice block are never streamed.</summary>
    private const string Untagged = "Untagged";

    /// <summary>Where the devices' behaviours live: the world's namespace and those below it.</summary>
    private static readonly string World = typeof(Moon).Namespace!;

    /// <summary>Where the spike and machine traps' behaviours live.</summary>
    private static readonly string Traps = typeof(HeroTrap).Namespace!;

    public PlacedTemplateTests()
    {
        Runtime.Start(seed: 1);
        WemboContent.Register();
    }

    public void Dispose() => Runtime.Shutdown();

    public static TheoryData<string, string, string, int> Paths()
    {
        var data = new TheoryData<string, string, string, int>();
        foreach (var (path, _, _, _) in SpikeAndMachineTemplates.All)
            data.Add(path, "Trap", Traps, MostTrapDraws);
        string[] devices =
        [
            ObstacleTemplates.Barrel, "Trap", ObstacleTemplates.BarrelTrigger, "Trap", ObstacleTemplates.Rock, "Trap",
            ObstacleTemplates.RockTrigger, "Trap", ObstacleTemplates.Stalactite, "Trap", ObstacleTemplates.StalactiteTrigger, "Trap",
            ObstacleTemplates.HayCart, "Trap", ObstacleTemplates.CondemnedBoards, "Trap", ObstacleTemplates.IronGate, "Trap",
            BoosterTemplates.Accelerator, "Trap", BoosterTemplates.AerealAccelerator, "AerealAccelerator",
            BoosterTemplates.WingsActivator, "Trap", BoosterTemplates.Bouncer, "Bouncer", BoosterTemplates.Catapult, "Trap",
            BoosterTemplates.Teleporter, "Trap", BoosterTemplates.Portal, "Trap", BoosterTemplates.Plank, "Platform",
            BoosterTemplates.Stick, "Platform", BoosterTemplates.Armor, "Trap", BoosterTemplates.MoveablePlatform, "Platform",
            BoosterTemplates.VerticalCaveTrigger, "Trap", BoosterTemplates.FallTrigger, Untagged, FireTemplates.FlameWall, "Trap",
            FireTemplates.IceFlameWall, "Trap", FireTemplates.FireBlower, "Trap", FireTemplates.DragonHead, "Trap",
            FireTemplates.FireBall, "Trap", FireTemplates.Ballista, "Trap", CritterTemplates.Pigeon, "Decoration",
            CritterTemplates.Skeleton, "Decoration", CritterTemplates.Moon, Untagged, "Extras/IceBlock", Untagged,
        ];
        for (var i = 0; i < devices.Length; i += 2)
            data.Add(devices[i], devices[i + 1], World, MostDeviceDraws);
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_template_is_registered_tagged_and_within_its_share_of_the_frame(string path, string tag, string behaviours,
        int mostDraws)
    {
        var template = Templates.Get(path);
        Assert.NotNull(template);
        Assert.Equal(tag, template.Tag);
        Assert.NotEmpty(template.GetComponentsInChildren<Component>(includeInactive: true).FindAll(c =>
            c.GetType().Namespace is { } space && space.StartsWith(behaviours, StringComparison.Ordinal)));
        var triangles = 0;
        var draws = 0;
        foreach (var holder in template.GetComponentsInChildren<MeshHolder>(includeInactive: true))
        {
            foreach (var indices in holder.Mesh?.SubMeshes ?? [])
            {
                triangles += indices.Length / 3;
                draws += indices.Length > 0 ? 1 : 0;
            }
        }

        Assert.InRange(triangles, 1, MostTriangles);
        Assert.InRange(draws, 1, mostDraws);
    }
}
