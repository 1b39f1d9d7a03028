/*
 * Compares the trap templates the caves setting substitutes with the shared ones they stand for.
 * CavesLook.Template maps a shared path to a dressed one, and both are fetched from Templates once
 * WemboContent.Register has run. The dressed trap must match in name, tag and components, yet use
 * no material with the castle's texture. A second test looks at the frost wall's particle systems.
 */
using Wembo.Content;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Levels.Caves;
using Wembo.Content.Settings.Caves;
using Wembo.Content.Traps;
using Wembo.Engine.Physics;

namespace Wembo.Tests.Content.Settings;

/// <summary>The mine places its own dress of the traps it shares with the castle: the same trap, drawn in the mine's
/// stone.</summary>
[Collection("Runtime")]
public sealed class CavesTrapDressTests() : FreshRun(3)
{
    public static TheoryData<string> Shared => new()
    {
        CavesTraps.AbyssSpikes, CavesTraps.Holer, CavesTraps.HolerWarned, CavesTraps.SpikeFive, CavesTraps.ToothPickTosser,
        CavesTraps.Boulder, CavesTraps.Stalactites, CavesTraps.Shaft, CavesTraps.IceFlameWall, BoosterTemplates.Teleporter,
        BoosterTemplates.Catapult, BoosterTemplates.Accelerator,
    };

    [Theory]
    [MemberData(nameof(Shared))]
    public void Each_shared_trap_keeps_its_parts_and_behaviour_but_draws_nothing_on_the_castle_stone(string path)
    {
        WemboContent.Register();
        var dressed = new CavesLook().Template(path);
        // A different path shows that the setting has a dress of its own for this trap and did not
        // hand the shared path back.
        Assert.NotEqual(path, dressed);
        var castle = Templates.Get(path)!;
        var caves = Templates.Get(dressed);
        Assert.NotNull(caves);
        Assert.Equal(castle.Name, caves.Name);
        Assert.Equal(castle.Tag, caves.Tag);
        // Describes each component as object, type and trigger flag; the flag is blank for
        // anything but a collider. The lists are compared in order, so moved parts fail too.
        static List<string> Parts(SceneObject o) => o.GetComponentsInChildren<Component>(includeInactive: true)
            .ConvertAll(c => $"{c.Object.Name}:{c.GetType().Name}:{(c as Collider)?.IsTrigger}");
        Assert.Equal(Parts(castle), Parts(caves));

        foreach (var renderer in caves.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            Assert.False(Array.Exists(renderer.SharedMaterials, m => m.MainTexture?.Name == CastleAtlas.Texture), $"{renderer.Object.Name} is drawn on the castle's stone");
    }

    [Fact]
    public void The_frost_wall_puffs_round_icy_sprites()
    {
        WemboContent.Register();
        var systems = Templates.Get(FireTemplates.IceFlameWall)!.GetComponentsInChildren<Wembo.Game.Framework.ParticleSystem>(includeInactive: true);
        // Without this, a template with no particle systems would pass the loop unchecked.
        Assert.NotEmpty(systems);
        foreach (var system in systems)
        {
            Assert.NotNull(system.ImageMaterial?.MainTexture);
            // The first colour must have blue at least level with red and green; a tie passes.
            var first = system.Colors[0];
            Assert.True(first.B >= first.R && first.B >= first.G, $"{system.Object.Name} starts {first}, not icy");
        }
    }
}
