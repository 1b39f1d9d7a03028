using Wembo.Content;
using Wembo.Content.Traps;
using Wembo.Game.PlayerData;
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
            data.Add(path, Tag.TAG_TRAP, Traps, MostTrapDraws);
        string[] devices =
        [
            ObstacleTemplates.Barrel, Tag.TAG_TRAP, ObstacleTemplates.BarrelTrigger, Tag.TAG_TRAP, ObstacleTemplates.Rock, Tag.TAG_TRAP,
            ObstacleTemplates.RockTrigger, Tag.TAG_TRAP, ObstacleTemplates.Stalactite, Tag.TAG_TRAP, ObstacleTemplates.StalactiteTrigger, Tag.TAG_TRAP,
            ObstacleTemplates.HayCart, Tag.TAG_TRAP, ObstacleTemplates.CondemnedBoards, Tag.TAG_TRAP, ObstacleTemplates.IronGate, Tag.TAG_TRAP,
            BoosterTemplates.Accelerator, Tag.TAG_TRAP, BoosterTemplates.AerealAccelerator, Tag.TAG_AEREAL_ACCELERATOR,
            BoosterTemplates.WingsActivator, Tag.TAG_TRAP, BoosterTemplates.Bouncer, "Bouncer", BoosterTemplates.Catapult, Tag.TAG_TRAP,
            BoosterTemplates.Teleporter, Tag.TAG_TRAP, BoosterTemplates.Portal, Tag.TAG_TRAP, BoosterTemplates.Plank, Tag.TAG_PLATFORM,
            BoosterTemplates.Stick, Tag.TAG_PLATFORM, BoosterTemplates.Armor, Tag.TAG_TRAP, BoosterTemplates.MoveablePlatform, Tag.TAG_PLATFORM,
            BoosterTemplates.VerticalCaveTrigger, Tag.TAG_TRAP, BoosterTemplates.FallTrigger, Untagged, FireTemplates.FlameWall, Tag.TAG_TRAP,
            FireTemplates.IceFlameWall, Tag.TAG_TRAP, FireTemplates.FireBlower, Tag.TAG_TRAP, FireTemplates.DragonHead, Tag.TAG_TRAP,
            FireTemplates.FireBall, Tag.TAG_TRAP, FireTemplates.Ballista, Tag.TAG_TRAP, CritterTemplates.Pigeon, Tag.TAG_DECORATION,
            CritterTemplates.Skeleton, Tag.TAG_DECORATION, CritterTemplates.Moon, Untagged, "Extras/IceBlock", Untagged,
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
