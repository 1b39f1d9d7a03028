using Wembo.Content.Gallery;
using Wembo.Game.World.Traps;

namespace Wembo.Content.Traps;

/// <summary>
/// Registers the templates of the cutting, pinning, swinging and crushing traps and the wall obstacles under
/// "Traps/...", where the track places them by path, and lists each in the gallery.
/// </summary>
public static class SpikeAndMachineTemplates
{
    /// <summary>Every template path with its recipe and the turns it is pictured from.</summary>
    public static readonly (string Path, Func<SceneObject> Recipe, float[] Views)[] All =
    [
        ("Traps/AbyssSpikes", SpikeTraps.AbyssSpikes, [200f, 160f]),
        ("Traps/BearTrap", SpikeTraps.BearTrap, [210f, 120f]),
        ("Traps/Bones", SpikeTraps.Bones, [200f]),
        ("Traps/Carltrop", SpikeTraps.Carltrop, [200f]),
        ("Traps/Holer", SpikeTraps.Holer, [200f]),
        ("Traps/HolerWarned", SpikeTraps.HolerWarned, [200f]),
        ("Traps/SpikeFive", SpikeTraps.SpikeFive, [200f]),
        ("Traps/SpikeFiveWarned", SpikeTraps.SpikeFiveWarned, [200f]),
        ("Traps/SpikeRoll", SpikeTraps.SpikeRoll, [200f, 110f]),
        ("Traps/StaticBlade", SpikeTraps.StaticBlade, [200f, 150f]),
        ("Traps/ToothPickTosser", SpikeTraps.ToothPickTosser, [200f, 120f]),
        ("Traps/Pendulum", MachineTraps.Pendulum, [180f, 120f]),
        ("Traps/WrackBall", MachineTraps.WrackBall, [200f, 120f]),
        ("Traps/HallSaw", MachineTraps.HallSaw, [200f, 150f]),
        ("Traps/LongAxe", MachineTraps.LongAxe, [200f, 110f]),
        ("Traps/Crusher", MachineTraps.Crusher, [200f, 150f]),
        ("Traps/SpikeWall", MachineTraps.SpikeWall, [200f, 250f]),
        ("Traps/Vent", MachineTraps.Vent, [180f, 140f]),
        ("Traps/StoneWall", WallTraps.StoneWall, [200f]),
        ("Traps/LowCrate", WallTraps.LowCrate, [200f]),
        ("Traps/ColumnWall", WallTraps.ColumnWall, [200f]),
        ("Traps/Column", WallTraps.Column, [200f]),
        ("Traps/KickPot", WallTraps.KickPot, [200f]),
    ];

    public static void Register()
    {
        Templates.Register(WallTraps.BloodSplatPath, WallTraps.BloodSplat);
        foreach (var (path, recipe, views) in All)
        {
            Templates.Register(path, recipe);
            var template = path;
            Showcase.Model(path, () => Still(template), views);
        }

        Showcase.Clip("Traps/Pendulum swing", () => Still("Traps/Pendulum"), MachineTraps.SwingClip());
    }

    /// <summary>A copy of a template for a picture: its machinery switched off, so nothing moves or asks for the hero.</summary>
    private static SceneObject Still(string path)
    {
        var copy = SceneObject.Instantiate(Templates.Get(path)!);
        foreach (var component in copy.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (component.GetType().Namespace == typeof(HeroTrap).Namespace)
                component.IsEnabled = false;
        }

        return copy;
    }
}
