using Wembo.Content.Gallery;
using Wembo.Game.World.Traps;

namespace Wembo.Content.Traps;

/// <summary>
/// Registers the templates of the cutting, pinning, swinging and crushing traps and the wall obstacles under
/// "Traps/...", where the track places them by path, and lists each in the gallery.
/// </summary>
public static class SpikeAndMachineTemplates
{
    /// <summary>Every template path with its recipe, the turns it is pictured from and how far it is tipped toward
    /// the camera so that what lies on the floor can be seen.</summary>
    public static readonly (string Path, Func<SceneObject> Recipe, float[] Views, float Tilt)[] All =
    [
        ("Traps/AbyssSpikes", SpikeTraps.AbyssSpikes, [195f, 160f], 40f),
        ("Traps/BearTrap", SpikeTraps.BearTrap, [200f, 155f], 35f),
        ("Traps/Bones", SpikeTraps.Bones, [200f], 30f),
        ("Traps/Carltrop", SpikeTraps.Carltrop, [200f], 40f),
        ("Traps/Holer", SpikeTraps.Holer, [200f], 40f),
        ("Traps/HolerWarned", SpikeTraps.HolerWarned, [160f], 40f),
        ("Traps/SpikeFive", SpikeTraps.SpikeFive, [200f], 30f),
        ("Traps/SpikeFiveWarned", SpikeTraps.SpikeFiveWarned, [160f], 30f),
        ("Traps/SpikeRoll", SpikeTraps.SpikeRoll, [200f, 155f], 20f),
        ("Traps/StaticBlade", SpikeTraps.StaticBlade, [200f, 150f], 10f),
        ("Traps/ToothPickTosser", SpikeTraps.ToothPickTosser, [200f, 155f], 10f),
        ("Traps/Pendulum", MachineTraps.Pendulum, [180f, 210f], 5f),
        ("Traps/WrackBall", MachineTraps.WrackBall, [200f, 155f], 25f),
        ("Traps/HallSaw", MachineTraps.HallSaw, [200f, 150f], 20f),
        ("Traps/LongAxe", MachineTraps.LongAxe, [200f, 155f], 10f),
        ("Traps/Crusher", MachineTraps.Crusher, [200f, 150f], 10f),
        ("Traps/SpikeWall", MachineTraps.SpikeWall, [150f, 165f], 10f),
        ("Traps/Vent", MachineTraps.Vent, [180f, 210f], 5f),
        ("Traps/StoneWall", WallTraps.StoneWall, [200f], 15f),
        ("Traps/LowCrate", WallTraps.LowCrate, [200f], 25f),
        ("Traps/ColumnWall", WallTraps.ColumnWall, [200f], 10f),
        ("Traps/Column", WallTraps.Column, [200f], 10f),
        ("Traps/KickPot", WallTraps.KickPot, [200f], 20f),
    ];

    /// <summary>Traps pictured once more as they look when sprung.</summary>
    private static readonly (string Path, string Pose, Action<SceneObject> Spring, float Tilt)[] Sprung =
    [
        ("Traps/BearTrap", "snapped", SnapJaws, 30f),
        ("Traps/Holer", "open", OpenDoor, 45f),
        ("Traps/SpikeFive", "risen", RaiseSpikes, 20f),
        ("Traps/LongAxe", "fallen", FellAxe, 35f),
        ("Traps/Crusher", "down", DropCrusher, 10f),
        ("Traps/SpikeWall", "thrust", ThrustPlate, 25f),
    ];

    public static void Register()
    {
        Templates.Register(WallTraps.BloodSplatPath, WallTraps.BloodSplat);
        foreach (var (path, recipe, views, tilt) in All)
        {
            Templates.Register(path, recipe);
            var template = path;
            Showcase.Model(path, () => Still(template, tilt, null), views);
        }

        foreach (var (path, pose, spring, tilt) in Sprung)
        {
            var template = path;
            Showcase.Model($"{path} {pose}", () => Still(template, tilt, spring), 200f);
        }

        Showcase.Clip("Traps/Pendulum swing", () => Still("Traps/Pendulum", 5f, null), MachineTraps.SwingClip());
    }

    /// <summary>A copy of a template for a picture, tipped toward the camera by <paramref name="tilt"/> degrees and
    /// posed by <paramref name="spring"/>: its machinery is switched off, so nothing moves or asks for the hero.</summary>
    private static SceneObject Still(string path, float tilt, Action<SceneObject>? spring)
    {
        var stand = new SceneObject(path);
        var copy = SceneObject.Instantiate(Templates.Get(path)!, stand);
        // Turned to face +z as the gallery expects, its top first tipped toward its front (the hero's side).
        copy.Transform.LocalRotation = Rotation.Euler(0f, 180f, 0f) * Rotation.Euler(-tilt, 0f, 0f);
        foreach (var component in copy.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (component.GetType().Namespace == typeof(HeroTrap).Namespace)
                component.IsEnabled = false;
        }

        spring?.Invoke(copy);
        return stand;
    }

    private static Transform Part(SceneObject trap, string path) => trap.Transform.Find(path)!;

    private static void SnapJaws(SceneObject trap)
    {
        var jaws = trap.GetComponent<BearTrap>()!;
        jaws.part1!.Transform.LocalRotation = Quaternion.Normalize(jaws.part1End);
        jaws.part2!.Transform.LocalRotation = Quaternion.Normalize(jaws.part2End);
    }

    private static void OpenDoor(SceneObject trap)
    {
        Part(trap, "Door/LeafL").LocalRotation = Rotation.Euler(0f, 0f, -100f);
        Part(trap, "Door/LeafR").LocalRotation = Rotation.Euler(0f, 0f, 100f);
        Part(trap, "Door/Bed").LocalPosition = new Vector3(0f, -2.3f, 0f);
    }

    private static void RaiseSpikes(SceneObject trap) => Part(trap, "Spikes").LocalPosition = Vector3.Zero;

    private static void FellAxe(SceneObject trap) => Part(trap, "Axe").LocalRotation = TriggerLongAxe.FlatTurn;

    private static void DropCrusher(SceneObject trap) => Part(trap, "Crusher").LocalPosition = new Vector3(0f, 4.1f, 0f);

    private static void ThrustPlate(SceneObject trap) => Part(trap, "Plate").LocalPosition = new Vector3(-0.5f, 0f, 0f);
}
