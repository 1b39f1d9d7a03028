using Wembo.Content.Kit;
using Wembo.Engine.Physics;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Play;

/// <summary>
/// The rest of what a level lays out for play: the reaper idol, the mystery box, the treasure chest and the
/// checkpoint gate. The idol and the chest glint with the coins; the box wobbles in purple and gold.
/// </summary>
public static class PlayAssets
{
    public const string Idol = "Pickups/GrimmyIdol";
    public const string MysteryBox = "Pickups/MisteryBox";
    public const string Chest = "Pickups/Treasure";
    public const string Checkpoint = "Play/Checkpoint";

    /// <summary>The gate's size: the track's width, the hero's height and more, and thin along the run.</summary>
    public static readonly Vector3 CheckpointSize = new(24f, 8f, 1f);

    public static void Register()
    {
        Templates.Register(Idol, BuildIdol);
        Templates.Register(MysteryBox, BuildBox);
        Templates.Register(Chest, BuildChest);
        Templates.Register(Checkpoint, BuildCheckpoint);
    }

    /// <summary>A little gold figure of the reaper on a round plinth, 1.1 high, turning about its own axis.</summary>
    private static SceneObject BuildIdol()
    {
        var idol = new SceneObject("GrimmyIdol") { Layer = Layer.PickupsNum };
        // The idol spins about its local z, so its figure stands along +z of the mesh, lifted a quarter turn.
        idol.Transform.LocalRotation = Rotation.Euler(-90f, 0f, 0f);
        var b = new MeshBuilder("GrimmyIdol") { Ambient = AmbientShade.Soft };
        var up = Place.At(0f, 0f, 0f).Turned(90f, 0f, 0f);
        b.Group(up, g =>
        {
            g.Paint("#8A5A1E").Cylinder(0.36f, 0.16f, Place.At(0f, 0.08f, 0f), segments: 14, bevel: 0.04f);
            g.Paint("#FFC933").Lathe([new(0.3f, 0.16f), new(0.26f, 0.5f), new(0.18f, 0.72f), new(0.16f, 0.78f)], segments: 12, smooth: false);
            g.Sphere(new Vector3(0.22f, 0.21f, 0.22f), Place.At(0f, 0.9f, 0f), segments: 12, rings: 7);
            g.Paint("#FFE9A0").Sphere(new Vector3(0.15f, 0.14f, 0.06f), Place.At(0f, 0.89f, 0.18f), segments: 10, rings: 5);
            g.Paint("#6B3F0E")
                .Sphere(new Vector3(0.04f, 0.05f, 0.02f), Place.At(-0.055f, 0.92f, 0.235f), segments: 6, rings: 3)
                .Sphere(new Vector3(0.04f, 0.05f, 0.02f), Place.At(0.055f, 0.92f, 0.235f), segments: 6, rings: 3);
            g.Paint("#C8901E").Tube([new(0.24f, 0.3f, 0f), new(0.3f, 0.8f, -0.05f), new(0.32f, 1.15f, -0.1f)], [0.03f, 0.03f, 0.025f])
                .Extrude([new(0f, 0f), new(0.2f, 0.08f), new(0.36f, -0.06f), new(0.18f, 0f)], 0.04f, Place.At(0.32f, 1.12f, -0.1f).Turned(0f, -90f, 0f), bevel: 0.01f);
        });
        idol.Add<MeshHolder>(h => h.Mesh = b.Build());
        idol.Add<MeshRenderer>(r => r.SharedMaterial = PickupAssets.ShineMaterial("GrimmyIdol"));
        idol.Add<SphereCollider>(c =>
        {
            c.Radius = 1f;
            c.Center = new Vector3(0f, 0f, 0.5f);
            c.IsTrigger = true;
        });
        idol.Add<GrimmyIdol>();
        return idol;
    }

    /// <summary>A purple present with a gold ribbon and bow and a big question mark: the mystery box.</summary>
    private static SceneObject BuildBox()
    {
        var box = new SceneObject("MisteryBox") { Tag = PickupAssets.PickupTag, Layer = Layer.PickupsNum };
        var b = new MeshBuilder("MisteryBox") { Ambient = AmbientShade.Soft };
        // Built standing along +z: the pickup's spin tilts it up a quarter turn about x.
        b.Group(Place.At(0f, 0f, 0f).Turned(90f, 0f, 0f), g =>
        {
            g.Paint("#6B3FA0").Box(new Vector3(1f, 1f, 1f), Place.At(0f, 0f, 0f), bevel: 0.08f);
            g.Paint("#FFC933").Box(new Vector3(1.04f, 1.04f, 0.18f), Place.At(0f, 0f, 0f), bevel: 0.03f)
                .Box(new Vector3(0.18f, 1.04f, 1.04f), Place.At(0f, 0f, 0f), bevel: 0.03f)
                .Ring(0.14f, 0.06f, Place.At(-0.14f, 0.58f, 0f).Turned(90f, 0f, 0f), segments: 8, sides: 4)
                .Ring(0.14f, 0.06f, Place.At(0.14f, 0.58f, 0f).Turned(90f, 0f, 0f), segments: 8, sides: 4);
            g.Paint("#F5E6C8").Extrude([new(-0.12f, 0.12f), new(0.05f, 0.22f), new(0.14f, 0.1f), new(0.02f, -0.02f), new(0.02f, -0.1f), new(-0.06f, -0.1f), new(-0.06f, 0.02f), new(0.06f, 0.1f), new(0.02f, 0.14f), new(-0.06f, 0.08f)],
                0.04f, Place.At(-0.28f, 0.1f, -0.52f), bevel: 0.01f);
        });
        box.Add<MeshHolder>(h => h.Mesh = b.Build());
        box.Add<MeshRenderer>(r => r.SharedMaterial = PickupAssets.ShineMaterial("MisteryBox"));
        box.Add<SphereCollider>(c =>
        {
            c.Radius = 1f;
            c.IsTrigger = true;
        });
        box.Add<PickeableItem>(p =>
        {
            p.itemType = PickeableItem.ItemType.GIFT;
            p.Shine = Templates.Get(PickupAssets.GoldFlash);
        });
        return box;
    }

    /// <summary>A stout wooden chest with iron bands and a gold lock, spilling a few skullies.</summary>
    private static SceneObject BuildChest()
    {
        var chest = new SceneObject("Treasure") { Layer = Layer.PickupsNum };
        var b = new MeshBuilder("Treasure") { Ambient = AmbientShade.Standing };
        // The chest's spin is a quarter turn about y, so it is built with its front toward +x.
        b.Paint("#7A5230").Box(new Vector3(0.9f, 0.6f, 1.3f), Place.At(0f, 0.3f, 0f), bevel: 0.05f, taper: 0.04f, jitter: 0.02f, seed: 5);
        b.Paint("#8F6238").Lathe([new(0.45f, -0.65f), new(0.45f, 0.65f)], Place.At(0f, 0.62f, 0f).Turned(90f, 0f, 0f), segments: 8, smooth: false);
        b.Paint("#3E4452")
            .Box(new Vector3(0.95f, 0.64f, 0.1f), Place.At(0f, 0.32f, -0.45f), bevel: 0.02f)
            .Box(new Vector3(0.95f, 0.64f, 0.1f), Place.At(0f, 0.32f, 0.45f), bevel: 0.02f);
        b.Paint("#FFC933").Box(new Vector3(0.08f, 0.22f, 0.2f), Place.At(0.47f, 0.55f, 0f), bevel: 0.02f);
        b.Paint("#FFE27A")
            .Cylinder(0.16f, 0.05f, Place.At(0.55f, 0.03f, 0.3f), segments: 10)
            .Cylinder(0.16f, 0.05f, Place.At(0.62f, 0.03f, -0.15f).Turned(0f, 0f, 12f), segments: 10);
        chest.Add<MeshHolder>(h => h.Mesh = b.Build());
        chest.Add<MeshRenderer>(r => r.SharedMaterial = PickupAssets.ShineMaterial("Treasure"));
        chest.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(1.6f, 1.6f, 1.8f);
            c.Center = new Vector3(0f, 0.6f, 0f);
            c.IsTrigger = true;
        });
        chest.Add<Treasure>(t => t.Shine = Templates.Get(PickupAssets.GoldFlash));
        return chest;
    }

    /// <summary>The checkpoint gate: an invisible trigger across the track. Its box shows in the editor only; it
    /// hides itself when the level starts.</summary>
    private static SceneObject BuildCheckpoint()
    {
        var gate = new SceneObject("Checkpoint");
        gate.Add<MeshHolder>(h => h.Mesh = new MeshBuilder("Checkpoint").Paint("#4DE3C1").Box(CheckpointSize, Place.At(0f, CheckpointSize.Y / 2f, 0f), bevel: 0f).Build());
        gate.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, "Checkpoint"));
        gate.Add<BoxCollider>(c =>
        {
            c.Size = CheckpointSize;
            c.Center = new Vector3(0f, CheckpointSize.Y / 2f, 0f);
            c.IsTrigger = true;
        });
        gate.Add<CheckPointTrigger>();
        return gate;
    }
}
