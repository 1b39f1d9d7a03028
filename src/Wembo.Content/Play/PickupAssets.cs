using Wembo.Content.Characters;
using Wembo.Content.Kit;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Play;

/// <summary>
/// The things the hero collects: gold and silver skull coins ("skullies"), the sprint token and the burst of
/// sparkle each leaves behind. Coins stand upright facing the hero, turn with the level's shared spin and glint
/// together, because they all share one material of the shine look.
/// </summary>
public static class PickupAssets
{
    public const string GoldSkully = PickeableItem.GoldSkully;
    public const string SilverSkully = PickeableItem.SilverSkully;
    public const string SuperSprint = "Pickups/SuperSprint";
    public const string GoldFlash = "Pickups/GoldFlash";
    public const string SilverFlash = "Pickups/SilverFlash";

    /// <summary>The soft glint every pickup's sparkle is drawn with.</summary>
    public const string SparkleTexture = "Textures/sparkle";

    /// <summary>Tag every coin carries; the coin counter and the path tools look for it.</summary>
    public const string PickupTag = Tag.TAG_PICKUP;

    /// <summary>Radius of a coin's face and of its touch volume, in units.</summary>
    public const float CoinRadius = 0.5f;

    /// <summary>Radius of the touch volume: a little fatter than the coin, so a coin brushed at 20 units a second counts.</summary>
    private const float TouchRadius = 0.8f;

    /// <summary>Thickness of a coin at its rim, in units.</summary>
    private const float CoinThickness = 0.14f;

    /// <summary>Sides round a coin's rim and face: a dozen coins can be in view at once, and at a unit across more
    /// would not show.</summary>
    private const int CoinSegments = 16;

    private static readonly Dictionary<string, Material> shineMaterials = new(StringComparer.Ordinal);

    private static readonly CoinLook Gold = new("#FFC933", "#C8901E", "#FFE9A0", "#6B3F0E");
    private static readonly CoinLook Silver = new("#D5DBE5", "#8C95A6", "#F6F8FC", "#3E4452");

    /// <summary>The shine-look materials of every pickup, for the level's glint.</summary>
    public static Material[] ShineMaterials()
    {
        var all = new Material[shineMaterials.Count];
        shineMaterials.Values.CopyTo(all, 0);
        return all;
    }

    public static void Register()
    {
        // The shared materials exist before any level asks for them, so a level's glint reaches every pickup even
        // when its templates are first built after the glint was set up.
        foreach (var name in (string[])["GoldSkully", "SilverSkully", "SuperSprint", "GrimmyIdol", "MisteryBox", "Treasure"])
            ShineMaterial(name);
        Templates.Register(GoldFlash, () => Flash("GoldFlash", Color.Hex("#FFE27A")));
        Templates.Register(SilverFlash, () => Flash("SilverFlash", Color.Hex("#F6F8FC")));
        Templates.Register(GoldSkully, () => Coin("GoldSkully", Gold, PickeableItem.ItemType.GOLD, GoldFlash));
        Templates.Register(SilverSkully, () => Coin("SilverSkully", Silver, PickeableItem.ItemType.SILVER, SilverFlash));
        Templates.Register(SuperSprint, SprintToken);
    }

    /// <summary>The material shared by every pickup of a look; made once, so one glint reaches all of them.</summary>
    public static Material ShineMaterial(string name)
    {
        if (!shineMaterials.TryGetValue(name, out var material))
        {
            material = new Material(Shader.Find(Shader.ShineName), name);
            material.SetFloat("_ShineValue", 0f);
            shineMaterials.Add(name, material);
        }

        return material;
    }

    private static SceneObject Coin(string name, CoinLook look, PickeableItem.ItemType type, string flash)
    {
        var coin = new SceneObject(name) { Tag = PickupTag, Layer = Layer.PickupsNum };
        coin.Add<MeshHolder>(h => h.Mesh = CoinMesh(name, look));
        coin.Add<MeshRenderer>(r => r.SharedMaterial = ShineMaterial(name));
        coin.Add<SphereCollider>(c =>
        {
            c.Radius = TouchRadius;
            c.IsTrigger = true;
        });
        coin.Add<PickeableItem>(p =>
        {
            p.itemType = type;
            p.Shine = Templates.Get(flash);
        });
        return coin;
    }

    /// <summary>
    /// A thick disc round the y axis with a raised rim and a grinning skull on each face, its crown toward +z. The
    /// pickup's spin tilts it a quarter turn about x, which stands it up with a face toward the oncoming hero.
    /// </summary>
    internal static Mesh CoinMesh(string name, CoinLook look)
    {
        var r = CoinRadius;
        var h = CoinThickness * 0.5f;
        var builder = new MeshBuilder(name) { Ambient = AmbientShade.Soft };
        builder.Paint(look.Rim).Lathe(
            [new(0f, -h + 0.02f), new(r - 0.1f, -h + 0.02f), new(r - 0.06f, -h), new(r, -h * 0.4f), new(r, h * 0.4f),
             new(r - 0.06f, h), new(r - 0.1f, h + 0.0f), new(0f, h - 0.02f)], segments: CoinSegments, smooth: false);
        builder.Paint(look.Face).Cylinder(r - 0.09f, CoinThickness - 0.02f, segments: CoinSegments);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            Skull(builder, look, side, h);
        return builder.Build();
    }

    /// <summary>A skull in relief on one face: a round cranium, a squarish jaw with teeth, dark eyes and a nose.
    /// The bumps are domes, since their lower halves would lie inside the coin or the cranium.</summary>
    private static void Skull(MeshBuilder builder, CoinLook look, float side, float h)
    {
        var y = side * h;
        var face = side * (CoinThickness - 0.02f) * 0.5f;
        Place Up(float x, float atY, float z) => side > 0f ? Place.At(x, atY, z) : Place.At(x, atY, z).Turned(180f, 0f, 0f);
        builder.Paint(look.Skull)
            .Dome(new Vector3(0.22f, 0.05f + MathF.Abs(y - face), 0.2f), Up(0f, face, 0.05f), segments: 10, rings: 2)
            .Box(new Vector3(0.24f, 0.07f, 0.12f), Place.At(0f, y, -0.17f), bevel: 0.02f);
        builder.Paint(look.Socket)
            .Dome(new Vector3(0.065f, 0.03f, 0.07f), Up(-0.09f, y + side * 0.035f, 0.04f), segments: 6, rings: 2)
            .Dome(new Vector3(0.065f, 0.03f, 0.07f), Up(0.09f, y + side * 0.035f, 0.04f), segments: 6, rings: 2)
            .Dome(new Vector3(0.03f, 0.02f, 0.035f), Up(0f, y + side * 0.04f, -0.06f), segments: 6, rings: 2);
        for (var i = -1; i <= 1; i++)
            builder.Box(new Vector3(0.012f, 0.02f, 0.07f), Place.At(i * 0.05f, y + side * 0.035f, -0.18f), bevel: 0f);
    }

    /// <summary>A cyan lightning bolt on a spinning disc: the super sprint token.</summary>
    private static SceneObject SprintToken()
    {
        var token = new SceneObject("SuperSprint") { Tag = PickupTag, Layer = Layer.PickupsNum };
        var builder = new MeshBuilder("SuperSprint") { Ambient = AmbientShade.Soft };
        builder.Paint("#1F6470").Cylinder(CoinRadius, CoinThickness, segments: 20, bevel: 0.03f);
        builder.Paint("#4DE3C1").Extrude(
            [new(0.06f, 0.34f), new(-0.16f, -0.02f), new(-0.02f, -0.02f), new(-0.08f, -0.34f), new(0.16f, 0.04f), new(0.02f, 0.04f)],
            CoinThickness + 0.06f, Place.At(0f, 0f, 0f).Turned(90f, 0f, 0f), bevel: 0.015f);
        token.Add<MeshHolder>(h => h.Mesh = builder.Build());
        token.Add<MeshRenderer>(r => r.SharedMaterial = ShineMaterial("SuperSprint"));
        token.Add<SphereCollider>(c =>
        {
            c.Radius = TouchRadius;
            c.IsTrigger = true;
        });
        token.Add<PickeableItem>(p =>
        {
            p.itemType = PickeableItem.ItemType.SUPER_SPRINT;
            p.Shine = Templates.Get(GoldFlash);
        });
        return token;
    }

    /// <summary>A quick pop of sparkle where a pickup was taken.</summary>
    internal static SceneObject Flash(string name, Color color)
    {
        var root = new SceneObject(name);
        root.Add<ParticleSystem>(p =>
        {
            var material = EffectAssets.ParticleMaterial(name);
            material.MainTexture = Resources.Load<Texture>(SparkleTexture);
            p.ImageMaterial = material;
            p.Colors = [color, color with { A = 0f }];
            p.Speed = new Vector3(0f, 1.5f, 0f);
            p.RndSpeed = new Vector3(3f, 2f, 3f);
            p.Scale = Vector3.One * 0.22f;
            p.ScaleSpeed = Vector3.One * -0.3f;
            p.LifeTime = 0.45f;
            p.RndLifeTime = 0.1f;
            p.MaxParticlesCount = 12;
            p.OneShot = true;
        });
        return root;
    }

    /// <summary>The four colours of a coin: its face, its rim, the skull and the skull's hollows.</summary>
    internal sealed record CoinLook(string Face, string Rim, string Skull, string Socket);
}
