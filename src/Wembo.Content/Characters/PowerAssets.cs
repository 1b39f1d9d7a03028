using Wembo.Content.Characters.Clips;
using Wembo.Content.Kit;
using Wembo.Engine.Animation;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Characters;

/// <summary>
/// The two powers the hero can wear and the pickups that hand them out: a brass jetpack with twin tanks whose
/// nozzles burn orange in flight, blue-white in a sprint and sputter grey when the fuel runs out; and feathered
/// wings that unfold from his back. Both sit where they belong on a hero standing at the origin.
/// </summary>
public static class PowerAssets
{
    public const string JetpackPickup = "Pickups/Jetpack";
    public const string WingsPickup = "Pickups/Wings";
    public const string FuelCan = "Pickups/JetpackFuel";
    public const string Updraft = "Extras/WingsBlower";
    public const string WingsEnd = "Extras/NoWings";

    /// <summary>The rising air's column over a street: across the lane, a chunk deep, and tall from the street up.</summary>
    public static readonly Vector3 UpdraftSize = new(10f, 30f, 12f);

    /// <summary>Where the powers hang on a hero at the origin facing +z: high on his back.</summary>
    private static readonly Vector3 JetpackAt = new(0f, 1.42f, -0.42f);

    private static readonly Vector3 WingsAt = new(0f, 1.65f, -0.3f);

    private static readonly Color Brass = Color.Hex("#C9A04A");
    private static readonly Color BrassDark = Color.Hex("#8A6A2A");
    private static readonly Color Iron = Color.Hex("#4A4656");
    private static readonly Color Strap = Color.Hex("#6B3A2A");
    private static readonly Color Feather = Color.Hex("#F5E6C8");
    private static readonly Color FeatherShade = Color.Hex("#D8C8A8");
    private static readonly Color Helps = Color.Hex("#4DE3C1");

    public static void Register()
    {
        Templates.Register(CharHelper.JetpackTemplate, Jetpack);
        Templates.Register(CharHelper.WingsTemplate, Wings);
        Templates.Register(JetpackPickup, () => Pickup<JetpackItem>("JetpackItem", JetpackMesh()));
        Templates.Register(WingsPickup, () => Pickup<WingsItem>("WingsItem", FoldedWingsMesh()));
        Templates.Register(FuelCan, MakeFuelCan);
        Templates.Register(Updraft, MakeUpdraft);
        Templates.Register(WingsEnd, MakeWingsEnd);
    }

    /// <summary>A red jerrycan of fuel spinning over the track: it fills the jetpack's tank.</summary>
    private static SceneObject MakeFuelCan()
    {
        // Turned so that its own z axis, about which it spins, stands upright; the can is modelled along that axis.
        var root = new SceneObject("JetpackFuel") { Layer = Layer.PickupsNum };
        root.Transform.LocalRotation = Rotation.Euler(-90f, 0f, 0f);
        root.Add<Wembo.Engine.Physics.SphereCollider>(c =>
        {
            c.Radius = 1.4f;
            c.IsTrigger = true;
        });
        var upright = Place.Origin.Turned(90f, 0f, 0f);
        var mesh = new MeshBuilder("Fuel can") { Ambient = AmbientShade.Soft };
        mesh.Group(upright, b => b
            .Paint(Color.Hex("#B5283A")).Box(new Vector3(0.5f, 0.62f, 0.26f), bevel: 0.06f)
            .Paint(Iron).Box(new Vector3(0.36f, 0.06f, 0.08f), Place.At(0f, 0.36f, 0f), bevel: 0.02f)
            .Paint(Brass).Cylinder(0.06f, 0.14f, Place.At(0.17f, 0.36f, 0f), segments: 8)
            .Paint(Color.Hex("#F5E6C8")).Box(new Vector3(0.3f, 0.18f, 0.28f), Place.At(0f, -0.04f, 0f), bevel: 0.02f));
        root.Add<MeshHolder>(h => h.Mesh = mesh.Build());
        root.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, "Fuel can"));
        root.Add<JetpackFuel>();
        return root;
    }

    /// <summary>A column of warm air rising from a chimney's vent between the roofs: pale streaks drift up through
    /// it, and a hero gliding into it is carried up.</summary>
    private static SceneObject MakeUpdraft()
    {
        var root = new SceneObject("WingsBlower") { Layer = Layer.TrapsNum };
        root.Add<Wembo.Engine.Physics.BoxCollider>(c =>
        {
            c.Size = UpdraftSize;
            c.IsTrigger = true;
        });
        var streaks = new SceneObject("Streaks", root);
        streaks.Transform.LocalPosition = new Vector3(0f, -UpdraftSize.Y * 0.5f, 0f);
        streaks.Add<ParticleSystem>(p =>
        {
            p.ImageMaterial = EffectAssets.ParticleMaterial("Updraft streaks");
            p.Colors = [Feather with { A = 0.6f }, Helps with { A = 0f }];
            p.StartArea = new Vector3(UpdraftSize.X * 0.35f, 0f, UpdraftSize.Z * 0.35f);
            p.Speed = new Vector3(0f, 12f, 0f);
            p.RndSpeed = new Vector3(0.4f, 3f, 0.4f);
            p.Scale = new Vector3(0.1f, 0.8f, 0.1f);
            p.LifeTime = 2.2f;
            p.RndLifeTime = 0.3f;
            p.MaxParticlesCount = 16;
        });
        root.Add<WingsBlower>();
        return root;
    }

    /// <summary>The point past which the wings are taken away; its marker plane shows only while the level is built.</summary>
    private static SceneObject MakeWingsEnd()
    {
        var root = new SceneObject("NoWings");
        var plane = new SceneObject("Marker", root);
        plane.Add<MeshHolder>(h => h.Mesh = new MeshBuilder("No wings marker").Paint(Helps).Box(new Vector3(16f, 8f, 0.05f), Place.At(0f, 4f, 0f)).Build());
        plane.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiOpaqueName), "No wings marker"));
        root.Add<NoWings>(n => n.editorPlane = plane);
        return root;
    }

    private static SceneObject Jetpack()
    {
        var root = new SceneObject("Jetpack");
        root.Transform.Position = JetpackAt;
        root.Add<MeshHolder>(h => h.Mesh = JetpackMesh());
        root.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, "Jetpack"));
        var normal = new ParticleSystem[2];
        var turbo = new ParticleSystem[2];
        var fuelOut = new ParticleSystem[2];
        for (var side = 0; side < 2; side++)
        {
            var nozzle = new SceneObject("Nozzle", root);
            nozzle.Transform.LocalPosition = new Vector3(side == 0 ? -0.16f : 0.16f, -0.42f, 0f);
            normal[side] = Flame(nozzle, "Flame", Color.Hex("#FFB347"), Color.Hex("#B5283A"), speed: 6f, size: 0.22f);
            turbo[side] = Flame(nozzle, "Turbo flame", Color.Hex("#E8FFFF"), Color.Hex("#4DE3C1"), speed: 10f, size: 0.32f);
            fuelOut[side] = Flame(nozzle, "Sputter", Color.Hex("#8A8496"), Color.Hex("#3A3448"), speed: 1.5f, size: 0.3f);
        }

        var pop = new SceneObject("Pop", root);
        pop.Add<ParticleSystem>(p =>
        {
            p.ImageMaterial = EffectAssets.ParticleMaterial("Jetpack pop");
            p.Colors = [Color.Hex("#FFC933"), Color.Hex("#5E586B") with { A = 0f }];
            p.RndSpeed = new Vector3(4f, 4f, 4f);
            p.Scale = Vector3.One * 0.35f;
            p.LifeTime = 0.6f;
            p.MaxParticlesCount = 24;
            p.OneShot = true;
        });
        root.Add<Jetpack>(j =>
        {
            j.psNormal = normal;
            j.psTurbo = turbo;
            j.psFuelOut = fuelOut;
            j.explosion = pop;
        });
        return root;
    }

    /// <summary>A nozzle's jet: particles thrown down out of it, shrinking as they cool.</summary>
    private static ParticleSystem Flame(SceneObject nozzle, string name, Color hot, Color cool, float speed, float size)
    {
        var flame = new SceneObject(name, nozzle);
        return flame.Add<ParticleSystem>(p =>
        {
            p.ImageMaterial = EffectAssets.ParticleMaterial(name);
            p.Colors = [hot, cool with { A = 0f }];
            p.Speed = new Vector3(0f, -speed, 0f);
            p.RndSpeed = new Vector3(0.4f, speed * 0.2f, 0.4f);
            p.Scale = Vector3.One * size;
            p.ScaleSpeed = Vector3.One * -size;
            p.LifeTime = 0.35f;
            p.RndLifeTime = 0.1f;
            p.MaxParticlesCount = 30;
        });
    }

    /// <summary>Twin brass tanks with domed ends on an iron back plate, leather straps and flared nozzles.</summary>
    private static Mesh JetpackMesh(Place? at = null)
    {
        var builder = new MeshBuilder("Jetpack") { Ambient = AmbientShade.Soft };
        builder.Group(at ?? Place.Origin, b => JetpackParts(b));
        return builder.Build();
    }

    private static void JetpackParts(MeshBuilder b)
    {
        b.Paint(Iron).Box(new Vector3(0.5f, 0.62f, 0.1f), Place.At(0f, 0f, 0.1f), bevel: 0.04f);
        foreach (var x in (ReadOnlySpan<float>)[-0.16f, 0.16f])
        {
            b.Paint(Brass).Lathe([new(0f, -0.3f), new(0.1f, -0.28f), new(0.13f, -0.2f), new(0.13f, 0.2f), new(0.1f, 0.3f), new(0f, 0.33f)],
                Place.At(x, 0f, 0f), segments: 12);
            b.Paint(BrassDark).Ring(0.135f, 0.03f, Place.At(x, 0.12f, 0f), segments: 12)
                .Ring(0.135f, 0.03f, Place.At(x, -0.12f, 0f), segments: 12);
            b.Paint(Iron).Lathe([new(0.05f, -0.3f), new(0.06f, -0.36f), new(0.09f, -0.42f), new(0.07f, -0.43f)], Place.At(x, 0f, 0f), segments: 10);
        }

        b.Paint(Strap).Box(new Vector3(0.08f, 0.7f, 0.04f), Place.At(-0.24f, 0.02f, 0.16f), bevel: 0.015f)
            .Box(new Vector3(0.08f, 0.7f, 0.04f), Place.At(0.24f, 0.02f, 0.16f), bevel: 0.015f);
        b.Paint(Helps).Sphere(0.05f, Place.At(0f, 0.22f, -0.04f));
    }

    /// <summary>The wings object: feathered segments on the wing skeleton, which its clips fold and spread.</summary>
    private static SceneObject Wings()
    {
        var root = new SceneObject("Wings");
        root.Transform.Position = WingsAt;
        var material = new Material(Shader.Lit, "Wings");
        var rig = new SceneObject("Wing rig", root);
        var bones = new Dictionary<string, SceneObject>();
        foreach (var bone in WingClips.Skeleton.Bones)
        {
            var part = new SceneObject(bone.Name, bone.Parent == null ? rig : bones[bone.Parent]);
            part.Transform.LocalPosition = bone.Rest;
            bones[bone.Name] = part;
            var left = bone.Name.StartsWith("left", StringComparison.Ordinal);
            var mesh = WingPiece(bone.Name, left, bone.Name.EndsWith('2') ? 2 : bone.Name.EndsWith('1') ? 1 : 0);
            part.Add<MeshHolder>(h => h.Mesh = mesh);
            part.Add<MeshRenderer>(r => r.SharedMaterial = material);
        }

        var clips = rig.Add<ClipPlayer>();
        foreach (var clip in WingClips.All())
            clips.AddClip(clip);
        root.Add<Wings>(w => w.unfoldAndFoldSpeed = WingClips.UnfoldSpeed);
        return root;
    }

    /// <summary>One segment of a wing: a bony edge along its top and a row of rounded feathers hanging from it,
    /// longer toward the tip, whose last feathers are tipped in cyan.</summary>
    private static Mesh WingPiece(string name, bool left, int segment)
    {
        var b = new MeshBuilder("Wing/" + name) { Ambient = AmbientShade.Soft };
        var length = segment == 0 ? 0.3f : WingClips.SegmentLength;
        b.Group(left ? Place.Origin : Place.Origin.MirroredX(), g =>
        {
            g.Paint(FeatherShade).Box(new Vector3(length, 0.07f, 0.07f), Place.At(-length * 0.5f, 0f, 0f), bevel: 0.03f, taper: 0.2f);
            var feathers = segment == 0 ? 2 : 4;
            for (var i = 0; i < feathers; i++)
            {
                // Longer toward the tip, each overlapping the next and swept outward, so the edge reads as one wing.
                var drop = 0.26f + 0.1f * segment + 0.04f * i;
                var x = -length * (i + 0.5f) / feathers;
                var sweep = -12f - 8f * segment - 4f * i;
                g.Paint(segment == 2 && i >= 2 ? Helps : i % 2 == 0 ? Feather : FeatherShade)
                    .Sphere(new Vector3(length / feathers * 0.85f, drop * 0.5f, 0.025f),
                        Place.At(x - drop * 0.2f, -drop * 0.45f, -0.012f * i).Turned(0f, 0f, sweep), segments: 8, rings: 5);
            }
        });
        return b.Build();
    }

    /// <summary>The wings pickup's look: a pair of folded wings standing on end.</summary>
    private static Mesh FoldedWingsMesh()
    {
        var b = new MeshBuilder("Wings pickup") { Ambient = AmbientShade.Soft };
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Paint(Feather).Sphere(new Vector3(0.22f, 0.55f, 0.06f), Place.At(side * 0.2f, 0f, 0f).Turned(0f, 0f, side * -15f), segments: 10, rings: 6);
            b.Paint(Helps).Sphere(new Vector3(0.14f, 0.25f, 0.07f), Place.At(side * 0.28f, -0.35f, 0f).Turned(0f, 0f, side * -25f), segments: 8, rings: 5);
        }

        return b.Build();
    }

    /// <summary>A pickup hovering over the track: its model spins in a cyan ring and the hero takes it by running through.</summary>
    private static SceneObject Pickup<T>(string name, Mesh look)
        where T : Component, new()
    {
        var root = new SceneObject(name) { Layer = Layer.PickupsNum };
        root.Add<Wembo.Engine.Physics.SphereCollider>(c =>
        {
            c.Radius = 1.6f;
            c.IsTrigger = true;
        });
        // The jetpack hides its own renderer when taken; the wings spin their model, so theirs sits on a child.
        var model = typeof(T) == typeof(JetpackItem) ? root : new SceneObject("Model", root);
        model.Transform.LocalPosition = model == root ? root.Transform.LocalPosition : new Vector3(0f, HoverHeight, 0f);
        var shown = model == root ? JetpackMesh(Place.At(0f, HoverHeight, 0f).Turned(0f, 180f, 0f)) : look;
        model.Add<MeshHolder>(h => h.Mesh = shown);
        model.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, name));
        var ring = new SceneObject("Ring", root);
        ring.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        ring.Add<MeshHolder>(h => h.Mesh = new MeshBuilder(name + " ring").Paint(Helps).Ring(0.9f, 0.08f, Place.Origin, segments: 20).Build());
        ring.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiOpaqueName), name + " ring"));
        var taken = new SceneObject("Shine", root);
        taken.Add<ParticleSystem>(p =>
        {
            p.ImageMaterial = EffectAssets.ParticleMaterial(name + " shine");
            p.Colors = [Helps, Color.Hex("#F5E6C8") with { A = 0f }];
            p.Speed = new Vector3(0f, 2f, 0f);
            p.RndSpeed = new Vector3(3f, 2f, 3f);
            p.Scale = Vector3.One * 0.3f;
            p.LifeTime = 0.6f;
            p.MaxParticlesCount = 20;
            p.OneShot = true;
        });
        root.Add<T>();
        if (root.GetComponent<JetpackItem>() is { } jetpack)
            jetpack.Shine = taken;
        if (root.GetComponent<WingsItem>() is { } wings)
        {
            wings.Shine = taken;
            wings.wingsPickup = model.Transform;
        }

        return root;
    }

    /// <summary>Height of a pickup's model over the track, in units.</summary>
    private const float HoverHeight = 1.2f;


}
