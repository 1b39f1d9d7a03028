using Wembo.Content.Kit;
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Content.Characters;

/// <summary>The blood the hero can leave, all round cartoon drops: the wound decal, the spurt, three floor pools, the
/// screen splat the pool lends, and the blob shadow under him.</summary>
public static class BloodAssets
{
    public const string BlobPath = CharStateMachine.BlobTemplate;
    public const string SplatDecalPath = "Prefabs/BloodSplatDecal";

    public static readonly Color Blood = Color.Hex("#C8283A");

    public static void Register()
    {
        Templates.Register(CharSkin.BloodDamagePath, () => Flat("BloodDamage", WemboGoreLook.Splat("BloodDamage", 3, 5), 0.35f));
        Templates.Register(CharSkin.BloodSpurtPath, Spurt);
        for (var i = 1; i <= 3; i++)
        {
            var seed = i;
            var name = "bloodSplatter" + seed.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Templates.Register("Prefabs/" + name, () => Flat(name, WemboGoreLook.Splat(name, seed * 7, 4 + seed), 1f));
        }

        Templates.Register(SplatDecalPath, ScreenSplat);
        Templates.Register(BlobPath, Blob);
    }

    private static SceneObject Flat(string name, Mesh mesh, float scale)
    {
        var root = new SceneObject(name);
        var look = new SceneObject("Splat", root);
        look.Transform.LocalScale = Vector3.One * scale;
        look.Add<MeshHolder>(h => h.Mesh = mesh);
        look.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, name));
        return root;
    }

    /// <summary>Round red drops thrown up and out of the wound, falling back under gravity.</summary>
    private static SceneObject Spurt()
    {
        var root = new SceneObject("BloodSpurrParticle");
        root.Add<ParticleSystem>(p =>
        {
            p.ImageMaterial = EffectAssets.ParticleMaterial("Blood drops");
            p.Colors = [Blood, Blood with { A = 0.9f }, Color.Hex("#8E1426") with { A = 0f }];
            p.Speed = new Vector3(0f, 3.2f, 0f);
            p.RndSpeed = new Vector3(1.4f, 1.2f, 1.4f);
            p.Force = new Vector3(0f, -8.8f, 0f);
            p.Scale = Vector3.One * 0.12f;
            p.RndScaleSpeed = Vector3.One * 0.05f;
            p.LifeTime = 0.8f;
            p.RndLifeTime = 0.3f;
            p.MaxParticlesCount = 24;
            p.Emit = false;
        });
        return root;
    }

    /// <summary>A splat thrown on the screen, its colour faded by "_TintColor".</summary>
    private static SceneObject ScreenSplat()
    {
        var root = new SceneObject("BloodSplat");
        var material = new Material(Shader.Find(Shader.GuiAlphaName), "Screen blood");
        material.SetColor("_TintColor", Blood);
        root.Add<MeshHolder>(h => h.Mesh = WemboGoreLook.Splat("Screen blood", 11, 6));
        root.Add<MeshRenderer>(r => r.SharedMaterial = material);
        // The splat lies flat in xz; turn it to face a camera looking along +z.
        root.Transform.Rotation = Rotation.Euler(-90f, 0f, 0f);
        root.Add<BloodSplat>();
        return root;
    }

    /// <summary>Size of the blob under a hand, against the body's.</summary>
    private const float HandBlobSize = 0.35f;

    /// <summary>A soft dark disc that lays itself on the floor under the hero.</summary>
    private static SceneObject Blob()
    {
        var root = new SceneObject("Blob");
        var b = new MeshBuilder("Blob") { Ambient = AmbientShade.Soft };
        b.Paint(Color.Hex("#140C1E")).Cylinder(0.5f, 0.005f, Place.At(0f, 0f, 0f), segments: 16);
        var material = new Material(Shader.Find(Shader.GuiAlphaName), "Blob") { Color = new Color(1f, 1f, 1f, 0.45f) };
        root.Add<MeshHolder>(h => h.Mesh = b.Build());
        root.Add<MeshRenderer>(r => r.SharedMaterial = material);
        root.Add<BlobShadow>();
        // A smaller blob under each hand, cast straight down whatever the hand is doing, so a tumbling or
        // reaching hero's hands are seen over the floor as well as his body.
        foreach (var hand in (string[])["leftHand", "rightHand"])
        {
            var under = new SceneObject(hand + " blob", root);
            under.Add<MeshHolder>(h => h.Mesh = b.Build());
            under.Add<MeshRenderer>(r => r.SharedMaterial = material);
            under.Add<BlobShadow>(s =>
            {
                s.FollowBone = hand;
                s.Size = HandBlobSize;
            });
            // After the blob has laid itself on the floor: a projector's blob keeps one world orientation.
            under.Add<BlobPrjHands>();
        }

        return root;
    }
}
